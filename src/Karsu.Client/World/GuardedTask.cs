using System.Collections;
using System.Globalization;
using System.Runtime.ExceptionServices;
using Karsu.Client.Core;
using Karsu.Engine.Core;

namespace Karsu.Client.World;

/// <summary>
/// A per-frame task run through a guard: its exception is kept in <see cref="e"/> instead of reaching the
/// engine, and a locked task first waits for its turn on the lock id.
/// </summary>
public abstract class GuardedTask
{
    private protected GuardedTask(IEnumerator task, string? lockID, float waitTime, LockQueue? lockedTasks,
        TaskExceptionHandler? taskException)
    {
        ArgumentNullException.ThrowIfNull(task);
        Task = task;
        this.lockID = lockID;
        this.waitTime = waitTime;
        this.lockedTasks = lockedTasks;
        lockable = lockID is not null && lockedTasks is not null;
        this.taskException = taskException;
    }

    /// <summary>The failure: an exception of the wrapped task, or a time-out while waiting for the lock.</summary>
    public Exception? e { get; private set; }

    public string? lockID { get; }

    /// <summary>Seconds of game time a locked task may wait for its turn.</summary>
    public float waitTime { get; }

    public LockQueue? lockedTasks { get; }

    public bool lockable { get; }

    /// <summary>The engine's handle of the running wrapper; stop it through its host.</summary>
    public TaskHandle? handle { get; internal set; }

    public TaskExceptionHandler? taskException { get; }

    private protected IEnumerator Task { get; }

    /// <summary>Reads a yielded value as the result when its run-time type is exactly the result type.</summary>
    private protected abstract bool TryTakeResult(object? value);

    internal IEnumerator Run()
    {
        // Nested enumerators are stepped here rather than by the engine, so their failures are guarded too.
        var stack = new Stack<IEnumerator>();
        try
        {
            if (lockable)
            {
                var lockId = lockID!;
                var table = lockedTasks!;
                if (!table.Contains(lockId))
                {
                    table.Add(lockId, this);
                }
                else
                {
                    // Zero means "only if free": give up quietly, without an error.
                    if (waitTime <= 0f) yield break;
                    var start = Now;
                    table.Add(lockId, this);
                    while (!table.First(lockId, this) && Now - start < waitTime) yield return null;
                    // Only a task that is still not first has timed out, however long the last frame was.
                    if (!table.First(lockId, this))
                    {
                        TimeOut(Now - start);
                        yield break;
                    }
                }
            }

            stack.Push(Task);
            while (stack.Count > 0)
            {
                var top = stack.Peek();
                bool moved;
                object? current = null;
                Exception? failure = null;
                try
                {
                    moved = top.MoveNext();
                    if (moved) current = top.Current;
                }
                catch (Exception ex)
                {
                    failure = ex;
                    moved = false;
                }
                if (failure is not null)
                {
                    Fail(failure);
                    yield break;
                }
                if (!moved)
                {
                    stack.Pop();
                    (top as IDisposable)?.Dispose();
                    continue;
                }
                if (stack.Count == 1 && TryTakeResult(current)) yield break;
                if (current is IEnumerator nested)
                {
                    stack.Push(nested);
                    continue;
                }
                yield return current;
            }
        }
        finally
        {
            // Ended, failed or stopped from outside: the lock goes to the next waiter in every case.
            LeaveLock();
            while (stack.Count > 0) (stack.Pop() as IDisposable)?.Dispose();
        }
    }

    private static double Now => Scene.Current.GameTimeExact;

    private void LeaveLock()
    {
        if (lockable) lockedTasks!.Remove(lockID!, this);
    }

    private void Fail(Exception failure)
    {
        e = failure;
        ZyDebug.LogException(failure);
        LeaveLock();
        taskException?.Invoke();
    }

    private void TimeOut(double waited)
    {
        var text = string.Format(CultureInfo.InvariantCulture, "{0} lock \"{1}\" bailing! due to timeout: {2:0.###}",
            TypeName(), lockID, waited);
        ZyDebug.LogError(text);
        e = new TimeoutException(text);
        LeaveLock();
        taskException?.Invoke();
    }

    private string TypeName()
    {
        var type = GetType();
        if (!type.IsGenericType) return type.Name;
        var name = type.Name;
        var tick = name.IndexOf('`', StringComparison.Ordinal);
        return (tick >= 0 ? name[..tick] : name) + "<" + string.Join(",", type.GetGenericArguments().Select(a => a.Name)) + ">";
    }
}

/// <summary>A guarded task whose result is the first value of type <typeparamref name="T"/> it yields.</summary>
public sealed class GuardedTask<T> : GuardedTask
{
    internal GuardedTask(IEnumerator task, string? lockID, float waitTime, LockQueue? lockedTasks,
        TaskExceptionHandler? taskException)
        : base(task, lockID, waitTime, lockedTasks, taskException)
    {
    }

    /// <summary>The result; the default of <typeparamref name="T"/> until one arrives.</summary>
    public T? returnVal { get; private set; }

    /// <summary>The result, or the failure rethrown.</summary>
    public T? Value
    {
        get
        {
            if (e is not null) ExceptionDispatchInfo.Capture(e).Throw();
            return returnVal;
        }
    }

    private protected override bool TryTakeResult(object? value)
    {
        if (value is null || value.GetType() != typeof(T)) return false;
        returnVal = (T)value;
        return true;
    }
}
