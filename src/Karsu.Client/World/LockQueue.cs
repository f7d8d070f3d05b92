namespace Karsu.Client.World;

/// <summary>
/// Lock id → the guarded tasks holding or waiting for it, in start order; the first one holds the lock.
/// Main thread only: it orders tasks, not threads.
/// </summary>
public sealed class LockQueue
{
    /// <summary>A lock id is present only while its list is not empty.</summary>
    public Dictionary<string, List<GuardedTask>> LockedTasks { get; } = new(StringComparer.Ordinal);

    public bool Contains(string lockID) => LockedTasks.ContainsKey(lockID);

    public void Add(string lockID, GuardedTask task)
    {
        if (!LockedTasks.TryGetValue(lockID, out var list))
        {
            list = [];
            LockedTasks.Add(lockID, list);
        }
        if (!list.Contains(task)) list.Add(task);
    }

    /// <summary>True when the task was in the lock's list; the lock id goes once its list is empty.</summary>
    public bool Remove(string lockID, GuardedTask task)
    {
        if (!LockedTasks.TryGetValue(lockID, out var list)) return false;
        var removed = list.Remove(task);
        if (list.Count == 0) LockedTasks.Remove(lockID);
        return removed;
    }

    public bool First(string lockID, GuardedTask task) =>
        LockedTasks.TryGetValue(lockID, out var list) && list.Count > 0 && ReferenceEquals(list[0], task);
}
