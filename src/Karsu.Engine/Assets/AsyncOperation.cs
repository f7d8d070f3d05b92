using System.Collections;
using System.Runtime.CompilerServices;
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
        StartFrame = AsyncOperations.Add(this).Frame;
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

/// <summary>
/// The main-thread side of asynchronous loads. Each scene keeps its own pending list, pumped by a stage of
/// its frame just before the cameras, so results appear on the thread that steps the scene.
/// </summary>
public static class AsyncOperations
{
    private static readonly ConditionalWeakTable<Scene, Pending> s_pending = new();

    /// <summary>Loads of the current scene still waiting.</summary>
    public static int PendingCount => s_pending.TryGetValue(Scene.Current, out var p) ? p.Operations.Count : 0;

    internal static (Scene Scene, long Frame) Add(AsyncOperation operation)
    {
        var scene = Scene.Current;
        s_pending.GetValue(scene, s => new Pending(s)).Operations.Add(operation);
        return (scene, scene.Clock.FrameCount);
    }

    /// <summary>Completes the current scene's loads that have their result and began in an earlier frame.</summary>
    public static void Pump()
    {
        if (s_pending.TryGetValue(Scene.Current, out var pending)) pending.Pump();
    }

    private sealed class Pending
    {
        private readonly Scene _scene;

        public Pending(Scene scene)
        {
            _scene = scene;
            scene.AddBeforeDrawStage(Pump, int.MinValue);
        }

        public List<AsyncOperation> Operations { get; } = [];

        public void Pump()
        {
            var frame = _scene.Clock.FrameCount;
            for (var i = 0; i < Operations.Count;)
            {
                var op = Operations[i];
                if (op.StartFrame < frame && op.TryFinish())
                {
                    Operations.RemoveAt(i);
                    op.Finish();
                }
                else
                {
                    i++;
                }
            }
        }
    }
}
