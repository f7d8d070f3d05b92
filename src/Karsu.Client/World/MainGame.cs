using System.Collections.Concurrent;
using Karsu.Client.Core;

namespace Karsu.Client.World;

/// <summary>
/// The application root. Socket completions run on pool threads and hand their work over through
/// <see cref="QueueOnMainThread"/>; the frame loop drains that queue once per frame.
/// </summary>
public sealed class MainGame
{
    // First in, first out: commands must reach the game in the order the server sent them.
    private static readonly ConcurrentQueue<Action> waitToBeProcess = new();

    public static MainGame? Instance { get; private set; }

    /// <summary>The version record the version check returned; the update list check reads it.</summary>
    public static Update.GameInfo? GameInfo { get; set; }

    public MainGame()
    {
        Instance = this;
    }

    /// <summary>Number of actions waiting for the next frame.</summary>
    public static int PendingMainThreadActions => waitToBeProcess.Count;

    /// <summary>Appends an action for the main thread; safe from any thread.</summary>
    public static void QueueOnMainThread(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        waitToBeProcess.Enqueue(action);
    }

    /// <summary>The per-frame step of the root.</summary>
    public void Update() => ProcessMainThreadQueue();

    /// <summary>
    /// Runs every action queued before this call; an action's exception is logged and the rest still run.
    /// Actions queued meanwhile wait for the next frame, so an action that requeues itself cannot stall a frame.
    /// </summary>
    public static int ProcessMainThreadQueue()
    {
        int count = waitToBeProcess.Count;
        int ran = 0;
        while (ran < count && waitToBeProcess.TryDequeue(out Action? action))
        {
            ran++;
            try
            {
                action();
            }
            catch (Exception ex)
            {
                ZyDebug.LogException(ex);
            }
        }
        return ran;
    }

    /// <summary>Drops every queued action (the application quits or a test starts afresh).</summary>
    public static void ClearMainThreadQueue() => waitToBeProcess.Clear();

    /// <summary>Clears <see cref="Instance"/> when the root object goes away.</summary>
    public void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
