/*
 * Exercises GuardedBehaviour tasks: coroutines that may hold a named lock, keep their exception
 * instead of letting it escape, and pass the lock on when they end. Tests start tasks on one
 * component, advance the host frame by frame and compare _steps, the order in which the routines
 * ran. A started task runs up to its first yield inside the starting call, so some steps appear
 * before any frame. _log collects debug lines and shows which endings are reported and which stay
 * quiet. The last test covers the play zone's forwarding to its scene.
 */
using System.Collections;
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.World;

[Collection(StaticRootsCollection.Name)]
public sealed class GuardedBehaviourTests : IDisposable
{
    private const string Lock = "bag";

    private readonly StaticRootsFixture _roots = new();
    /// <summary>
    /// The wait times below are measured against this frame length: a wait of 0.5 is still open
    /// after four steps and over after six.
    /// </summary>
    private readonly HeadlessHost _host = new(0.1f);
    private readonly List<string> _log = [];
    private readonly List<string> _steps = [];
    private readonly Guarded _component;

    public GuardedBehaviourTests()
    {
        ZyDebug.EnableDebug = true;
        ZyDebug.Sink = (_, line) => _log.Add(line);
        _component = new GameObject("guarded").AddComponent<Guarded>();
    }

    public void Dispose()
    {
        _host.Dispose();
        _roots.Dispose();
    }

    private sealed class Guarded : GuardedBehaviour;

    /// <summary>
    /// Needs one more move than it has frames: with 2 it records 1 and 2, then "end" on the third.
    /// With 0 it ends on the first move.
    /// </summary>
    private IEnumerator Steps(string name, int frames)
    {
        for (var i = 1; i <= frames; i++)
        {
            _steps.Add(name + i);
            yield return null;
        }
        _steps.Add(name + " end");
    }

    /// <summary>
    /// Does not end by itself, so its lock stays taken until the task is stopped or the host goes
    /// away.
    /// </summary>
    private IEnumerator Forever(string name)
    {
        while (true)
        {
            _steps.Add(name);
            yield return null;
        }
    }

    /// <summary>
    /// Fails on the second move, so the exception comes from a later frame, while a lock is already
    /// held.
    /// </summary>
    private IEnumerator Throws(string message)
    {
        _steps.Add("before throw");
        yield return null;
        throw new InvalidOperationException(message);
    }

    [Fact]
    public void Tasks_of_one_lock_started_in_one_frame_run_one_after_the_other()
    {
        var first = _component.StartGuardedTask<bool>(Steps("A", 2), Lock, 10f);
        var second = _component.StartGuardedTask<bool>(Steps("B", 2), Lock, 10f);
        var other = _component.StartGuardedTask<bool>(Steps("C", 1), "other", 10f);

        _host.Step(6);

        // C has a lock of its own and runs between A's steps. B shares A's lock, so B1 has to wait
        // for "A end" although both were started in the same frame.
        Assert.Equal(["A1", "C1", "A2", "C end", "A end", "B1", "B2", "B end"], _steps);
        Assert.True(first.handle!.IsDone && second.handle!.IsDone && other.handle!.IsDone);
        // The lock's entry is gone once its last task has left, not kept as an empty list.
        Assert.False(_component.LockedTaskQueue!.Contains(Lock));
        Assert.Null(second.e);
    }

    [Fact]
    public void Zero_wait_while_the_lock_is_held_ends_without_running_or_failing()
    {
        _component.StartGuardedTask<bool>(Forever("holder"), Lock, 1f);
        // A wait of 0 means giving up at once. That counts as a quiet refusal: the task is done,
        // has no exception, and Value is the default false.
        var refused = _component.StartGuardedTask<bool>(Steps("late", 1), Lock, 0f);

        _host.Step(3);

        Assert.DoesNotContain(_steps, s => s.StartsWith("late", StringComparison.Ordinal));
        Assert.True(refused.handle!.IsDone);
        Assert.Null(refused.e);
        Assert.False(refused.Value);
        Assert.Empty(_log);
    }

    [Fact]
    public void A_yielded_result_ends_the_task_with_that_value()
    {
        IEnumerator Answer()
        {
            yield return null;
            // A yielded value of another type does not end the task; the bool on the next line
            // does, so the step after it is not reached.
            yield return "not a bool";
            yield return true;
            _steps.Add("after the result");
        }

        var task = _component.StartGuardedTask<bool>(Answer());
        // Reading Value before the end gives the default and does not throw.
        Assert.False(task.Value);
        _host.Step(3);

        Assert.True(task.handle!.IsDone);
        Assert.True(task.Value);
        Assert.Empty(_steps);
    }

    [Fact]
    public void A_thrown_exception_is_kept_reported_once_and_frees_the_lock()
    {
        var failing = _component.StartGuardedTask<bool>(Throws("broken bag"), Lock, 5f);
        var next = _component.StartGuardedTask<bool>(Steps("next", 1), Lock, 5f);
        var handled = 0;
        // This overload takes no lock and has a callback, which the failure calls once.
        var unlocked = _component.StartGuardedTask<object>(Throws("broken shop"), () => handled++);

        _host.Step(4);

        // Value throws the kept exception again, while the e field gives it without throwing.
        var thrown = Assert.Throws<InvalidOperationException>(() => failing.Value);
        Assert.Equal("broken bag", thrown.Message);
        // Both failing routines record their first step when started. "next" appears after them
        // because it waits for the lock that the failure gives up.
        Assert.Equal(["before throw", "before throw", "next1", "next end"], _steps);
        Assert.Equal(1, handled);
        Assert.IsType<InvalidOperationException>(unlocked.e);
        Assert.Contains(_log, l => l.Contains("broken bag", StringComparison.Ordinal));
    }

    [Fact]
    public void Waiting_past_the_wait_time_fails_with_a_time_out_naming_the_lock()
    {
        _component.StartGuardedTask<bool>(Forever("holder"), Lock, 1f);
        var waiting = _component.StartGuardedTask<bool>(Steps("late", 1), Lock, 0.5f);

        _host.Step(4);
        Assert.Null(waiting.e);
        _host.Step(2);

        var timeout = Assert.IsType<TimeoutException>(waiting.e);
        Assert.Contains("\"bag\"", timeout.Message, StringComparison.Ordinal);
        Assert.Contains(" bailing! due to timeout: ", timeout.Message, StringComparison.Ordinal);
        Assert.StartsWith("GuardedTask<Boolean>", timeout.Message, StringComparison.Ordinal);
        // The log holds a line equal to the exception's message, so a time-out is reported, unlike
        // the refusal with zero wait.
        Assert.Contains(timeout.Message, _log);
        Assert.Throws<TimeoutException>(() => waiting.Value);
        Assert.DoesNotContain(_steps, s => s.StartsWith("late", StringComparison.Ordinal));
        // The remaining entry is the holder's: a task that times out must leave the queue, or it
        // would later block the tasks behind it.
        Assert.Single(_component.LockedTaskQueue!.LockedTasks[Lock]);
    }

    [Fact]
    public void A_holder_stopped_from_outside_hands_the_lock_on()
    {
        var holder = _component.StartGuardedTask<bool>(Forever("holder"), Lock, 1f);
        _component.StartGuardedTask<bool>(Steps("next", 1), Lock, 60f);
        _host.Step();

        // The routine gets no chance to finish, so the lock has to be released by the stop itself.
        // "next" was queued with a long wait and takes over within two steps.
        _component.StopTask(holder.handle);
        _host.Step(2);

        // The first "holder" comes from the starting call and the second from the single step
        // before the stop.
        Assert.Equal(["holder", "holder", "next1", "next end"], _steps);
        Assert.False(_component.LockedTaskQueue!.Contains(Lock));
    }

    [Fact]
    public void A_failure_inside_a_nested_task_is_guarded_too()
    {
        IEnumerator Outer()
        {
            // Yielding an enumerator runs it as a nested task. Its exception ends the outer
            // routine as well, so the line after it is not reached.
            yield return Throws("deep");
            _steps.Add("outer went on");
        }

        var task = _component.StartGuardedTask<bool>(Outer());
        _host.Step(2);

        Assert.Equal("deep", Assert.IsType<InvalidOperationException>(task.e).Message);
        Assert.Equal(["before throw"], _steps);
    }

    [Fact]
    public void Lock_queue_keeps_one_entry_per_task_and_drops_empty_locks()
    {
        var queue = new LockQueue();
        // These two serve merely as distinct entries; the queue under test is separate from the
        // component's own.
        var a = _component.StartGuardedTask<bool>(Steps("a", 0));
        var b = _component.StartGuardedTask<bool>(Steps("b", 0));

        queue.Add(Lock, a);
        // Adding the same task again changes nothing, so one Remove is enough to take it out.
        queue.Add(Lock, a);
        queue.Add(Lock, b);

        Assert.Equal([a, b], queue.LockedTasks[Lock]);
        // True for the task at the head of the lock, which is the one whose turn it is.
        Assert.True(queue.First(Lock, a));
        Assert.False(queue.First(Lock, b));
        // Remove tells whether it took something out; an unknown lock or a task already gone gives
        // false without throwing.
        Assert.False(queue.Remove("none", a));
        Assert.True(queue.Remove(Lock, a));
        Assert.False(queue.Remove(Lock, a));
        Assert.True(queue.Remove(Lock, b));
        Assert.False(queue.Contains(Lock));
        // Asking about a lock that has been dropped gives false, not an exception.
        Assert.False(queue.First(Lock, b));
    }

    public static TheoryData<bool, bool, int, bool> SelfDestroyCases => new()
    {
        // whole object or only the component; locked; frames of work first; destroyed in a finally at the
        // end (as the start-up loaders do) or halfway, with a yield after it
        { true, false, 2, true },
        { true, true, 2, true },
        { false, false, 2, true },
        { false, true, 2, true },
        { true, true, 2, false },
        { false, false, 2, false },
        { true, true, 0, true },
        { false, true, 0, false },
    };

    [Theory]
    [MemberData(nameof(SelfDestroyCases))]
    public void A_task_that_destroys_its_own_host_ends_quietly_and_frees_the_lock(bool wholeObject, bool locked, int frames,
        bool inFinally)
    {
        void DestroyHost()
        {
            if (wholeObject) GameObject.Destroy(_component.GameObject);
            else Component.Destroy(_component);
        }

        IEnumerator DestroysHost()
        {
            try
            {
                // With 0 frames the routine destroys its host inside the starting call, before the
                // caller has the task in hand.
                for (var i = 0; i < frames; i++) yield return null;
                _steps.Add("work done");
                if (!inFinally)
                {
                    DestroyHost();
                    // The task must not be resumed after this yield, yet the finally block still
                    // has to run; the expected steps check both.
                    yield return null;
                    _steps.Add("ran on a destroyed host");
                }
            }
            finally
            {
                _steps.Add("finally");
                if (inFinally) DestroyHost();
            }
        }

        var engineLog = ErrorLog.CaptureEngine();
        var task = locked
            ? _component.StartGuardedTask<bool>(DestroysHost(), Lock, 5f)
            : _component.StartGuardedTask<bool>(DestroysHost());
        _host.Step(frames + 2);
        // Read after the host is destroyed, since the lock must be free even then. It is used in
        // the locked cases alone.
        var queue = _component.LockedTaskQueue;

        Assert.False(_component.IsAlive);
        Assert.True(task.handle!.IsDone);
        // Losing the host is an ordinary end: neither the handle nor the task may carry an
        // exception, and both logs stay empty.
        Assert.Null(task.handle.Fault);
        Assert.Null(task.e);
        Assert.Equal(["work done", "finally"], _steps);
        Assert.Empty(_log);
        Assert.Empty(engineLog);
        if (locked) Assert.False(queue!.Contains(Lock));
    }

    /// <summary>
    /// Stands in for the real scene and writes each forwarded call down as text, arguments in
    /// order, so a swapped argument shows up in the comparison.
    /// </summary>
    private sealed class RecordingScene : GScene
    {
        public List<string> Calls { get; } = [];

        public override void ToMapConversionByMapCode(int toMapCode, int mapX, int mapY, int direction, int relife) =>
            Calls.Add($"{toMapCode} {mapX} {mapY} {direction} {relife}");

        public override void LoadScene(int mapCode, int leaderX, int leaderY, double direction) =>
            Calls.Add($"load {mapCode} {leaderX} {leaderY} {direction}");
    }

    private sealed class Zone : BasePlayZone;

    [Fact]
    public void Map_conversion_waits_while_a_map_change_is_awaited()
    {
        var scene = new RecordingScene();
        var zone = new GameObject("zone").AddComponent<Zone>();
        zone.scene = scene;
        Global.Data = new GData { WaitingForMapChange = true };

        zone.MapConversion(2, 10, 20, 3, 0);
        // The call is dropped, not kept for later: after the flag is cleared, Calls holds one
        // conversion, the one from the repeated call.
        Assert.Empty(scene.Calls);

        Global.Data.WaitingForMapChange = false;
        zone.MapConversion(2, 10, 20, 3, 0);
        zone.LoadScene(5, 1, 2, 0);
        Assert.Equal(["2 10 20 3 0", "load 5 1 2 0"], scene.Calls);

        zone.Destroy();
        Assert.False(zone.IsAlive);
    }
}
