using System.Collections;
using Karsu.Engine.Core;

namespace Karsu.Client.World;

/// <summary>Called without arguments when a guarded task fails or gives up waiting for its lock.</summary>
public delegate void TaskExceptionHandler();

/// <summary>
/// The base of the client's own components: per-frame tasks whose exceptions are caught and kept, that
/// can hand back a typed result, and that can queue behind other tasks of the same lock id.
/// </summary>
public abstract class GuardedBehaviour : Behaviour
{
    /// <summary>The lock table of this component; made by the first locked task.</summary>
    public LockQueue? LockedTaskQueue { get; private set; }

    public GuardedTask<T> StartGuardedTask<T>(IEnumerator task) => Launch(new GuardedTask<T>(task, null, 0f, null, null));

    public GuardedTask<T> StartGuardedTask<T>(IEnumerator task, TaskExceptionHandler exceptionHandler) =>
        Launch(new GuardedTask<T>(task, null, 0f, null, exceptionHandler));

    /// <summary>
    /// Starts the task once every earlier task of <paramref name="lockID"/> on this component has ended,
    /// waiting at most <paramref name="waitTime"/> seconds of game time for its turn (0: run only if free).
    /// </summary>
    public GuardedTask<T> StartGuardedTask<T>(IEnumerator task, string lockID, float waitTime)
    {
        ArgumentNullException.ThrowIfNull(lockID);
        LockedTaskQueue ??= new LockQueue();
        return Launch(new GuardedTask<T>(task, lockID, waitTime, LockedTaskQueue, null));
    }

    private GuardedTask<T> Launch<T>(GuardedTask<T> wrapper)
    {
        wrapper.handle = StartTask(wrapper.Run());
        return wrapper;
    }
}
