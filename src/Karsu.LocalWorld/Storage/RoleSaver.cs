using Microsoft.Data.Sqlite;

namespace Karsu.LocalWorld.Storage;

/// <summary>
/// Writes changed roles to the world file: those marked as changed together every <see cref="SaveEvery"/>, one
/// at once when it leaves play, and all that are left when the world stops. A write that fails is logged and
/// the roles stay marked, so the next round tries them again.
/// </summary>
internal sealed class RoleSaver : IDisposable
{
    public static readonly TimeSpan SaveEvery = TimeSpan.FromSeconds(2);

    private readonly WorldStore _store;
    private readonly Func<int, RoleProgress?> _snapshot;
    private readonly Action<string> _log;
    private readonly object _gate = new();
    // Taking the snapshots and writing them is one step, so an older snapshot never lands after a newer one.
    private readonly object _writeGate = new();
    private readonly HashSet<int> _changed = [];
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _loop;
    private int _disposed;

    public RoleSaver(WorldStore store, Func<int, RoleProgress?> snapshot, Action<string> log)
    {
        _store = store;
        _snapshot = snapshot;
        _log = log;
        _loop = Task.Run(LoopAsync);
    }

    /// <summary>How many batches were written; tests wait on it.</summary>
    public int Batches { get; private set; }

    public void Changed(int roleId)
    {
        lock (_gate) _changed.Add(roleId);
    }

    /// <summary>Writes the role now, on the caller's thread.</summary>
    public void SaveNow(int roleId)
    {
        lock (_gate) _changed.Remove(roleId);
        Write([roleId]);
    }

    /// <summary>Writes every role marked as changed.</summary>
    public void Flush()
    {
        List<int> due;
        lock (_gate)
        {
            due = [.. _changed];
            _changed.Clear();
        }
        Write(due);
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref _disposed, 1) != 0) return;
        _stop.Cancel();
        try
        {
            _loop.Wait(TimeSpan.FromSeconds(2));
        }
        catch (AggregateException)
        {
        }
        Flush();
        _stop.Dispose();
    }

    private async Task LoopAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            try
            {
                await Task.Delay(SaveEvery, _stop.Token);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            Flush();
        }
    }

    private void Write(IReadOnlyCollection<int> roleIds)
    {
        if (roleIds.Count == 0) return;
        lock (_writeGate)
        {
            var batch = roleIds.Select(id => (id, _snapshot(id))).Where(p => p.Item2 is not null).Select(p => (p.id, p.Item2!)).ToList();
            try
            {
                _store.SaveProgress(batch);
                Batches++;
            }
            catch (Exception e) when (e is SqliteException or IOException or InvalidOperationException)
            {
                _log($"World file: {batch.Count} role(s) not written ({e.Message}); tried again in the next round");
                lock (_gate) _changed.UnionWith(roleIds);
            }
        }
    }
}
