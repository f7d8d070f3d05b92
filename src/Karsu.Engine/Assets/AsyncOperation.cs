using System.Collections;
using Karsu.Engine.Core;

namespace Karsu.Engine.Assets;

/// <summary>
/// A load that completes on the main thread in a later frame than the one that started it. A task can
/// wait for it with <c>yield return operation;</c> (it is an enumerator that runs until done), or listen to
/// <see cref="Completed"/>.
/// </summary>
public abstract class AsyncOperation : IEnumerator
{
    private Action<AsyncOperation>? _completed;

    protected AsyncOperation()
    {
        StartFrame = AsyncOperations.CurrentFrame;
        AsyncOperations.Add(this);
    }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1f : 0f;

    /// <summary>Raised once on the main thread; a handler added after completion runs at once.</summary>
    public event Action<AsyncOperation>? Completed
    {
        add
        {
            if (IsDone) Invoke(value);
            else _completed += value;
        }
        remove => _completed -= value;
    }

    internal long StartFrame { get; }

    object? IEnumerator.Current => null;

    bool IEnumerator.MoveNext() => !IsDone;

    void IEnumerator.Reset()
    {
    }

    /// <summary>Called on the main thread; true once the result is in place.</summary>
    internal abstract bool TryFinish();

    internal void Finish()
    {
        IsDone = true;
        var handlers = _completed;
        _completed = null;
        Invoke(handlers);
    }

    private void Invoke(Action<AsyncOperation>? handlers)
    {
        if (handlers is null) return;
        foreach (var handler in handlers.GetInvocationList().Cast<Action<AsyncOperation>>())
        {
            try
            {
                handler(this);
            }
            catch (Exception e)
            {
                // One failing listener must not keep the others, or the frame, from going on.
                EngineLog.Error($"a load completion handler failed: {e}");
            }
        }
    }
}

/// <summary>The main-thread side of asynchronous loads: the frame loop pumps it once per frame.</summary>
public static class AsyncOperations
{
    private static readonly List<AsyncOperation> s_pending = [];
    private static long s_manualFrame;

    /// <summary>Where the frame number comes from; the frame loop sets it, tests may too.</summary>
    internal static Func<long>? FrameSource { get; set; }

    internal static long CurrentFrame => FrameSource?.Invoke() ?? s_manualFrame;

    public static int PendingCount => s_pending.Count;

    internal static void Add(AsyncOperation operation) => s_pending.Add(operation);

    /// <summary>Completes every operation that has its result and was started in an earlier frame.</summary>
    public static void Pump()
    {
        if (FrameSource is null) s_manualFrame++;
        var frame = CurrentFrame;
        for (var i = 0; i < s_pending.Count;)
        {
            var op = s_pending[i];
            if (op.StartFrame < frame && op.TryFinish())
            {
                s_pending.RemoveAt(i);
                op.Finish();
            }
            else
            {
                i++;
            }
        }
    }

    /// <summary>Drops loads still waiting (a test reset, application quit).</summary>
    internal static void Clear() => s_pending.Clear();
}
