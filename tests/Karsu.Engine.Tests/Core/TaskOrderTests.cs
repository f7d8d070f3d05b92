/*
 * Starts tasks on one running Probe, steps frames of 0.1 seconds and compares the journal entries
 * the tasks wrote. StartTask runs a task to its first yield before returning, so "begin" entries
 * appear without a step, and tests that care only about resuming reset the journal after starting.
 */
using System.Collections;
using Karsu.Engine.Core;

namespace Karsu.Engine.Tests.Core;

/// <summary>The order tasks resume in within a frame, and tasks that are stopped or started while a pass runs.</summary>
public sealed class TaskOrderTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.1f);
    private readonly Probe _probe;

    public TaskOrderTests()
    {
        _probe = new GameObject("h").AddComponent<Probe>();
        // One frame gets the host's Start out of the way before the journal is emptied.
        _host.Step();
        Probe.ResetJournal();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Drops the callbacks of the host object, which is named "h", and keeps the order of the rest.
    /// </summary>
    private string[] TaskEntries() => Probe.Take().Where(e => !e.StartsWith("h.", StringComparison.Ordinal)).ToArray();

    [Fact]
    public void Tasks_resume_in_the_order_they_were_listed_whatever_they_waited_for()
    {
        var sleeper = Wait.Seconds(0.2f);
        _probe.StartTask(_probe.Steps("a", sleeper, null));
        _probe.StartTask(_probe.Steps("b", null, null, null));
        // A bare null would be taken as the params array itself, and Steps would fail when looping
        // over it. The explicit array holds one null yield.
        var other = _probe.StartTask(_probe.Steps("c", new object?[] { null }));
        _probe.StartTask(_probe.Steps("d", other, null));
        _probe.StartTask(_probe.Steps("e", sleeper, null));
        Probe.ResetJournal();

        _host.Step();
        // c ends in this frame and d, listed after it, resumes in the same pass. The 0.2 second
        // waits of a and e need two frames.
        Assert.Equal(["b.after null", "c.after null", "c.end", "d.after TaskHandle"], TaskEntries());
        _host.Step();
        Assert.Equal(["a.after 0.2s", "b.after null", "d.after null", "d.end", "e.after 0.2s"], TaskEntries());
        _host.Step();
        Assert.Equal(["a.after null", "a.end", "b.after null", "b.end", "e.after null", "e.end"], TaskEntries());
    }

    [Fact]
    public void A_task_started_by_the_first_step_of_another_is_listed_and_resumes_before_it()
    {
        IEnumerator Outer()
        {
            _probe.StartTask(_probe.Steps("inner", new object?[] { null }));
            Probe.Journal.Add("outer.begin");
            yield return null;
            Probe.Journal.Add("outer.after null");
        }

        _probe.StartTask(Outer());
        // Outer's first step runs inside StartTask and starts inner there, so inner is listed
        // before its starter.
        Assert.Equal(["inner.begin", "outer.begin"], TaskEntries());
        _host.Step();
        Assert.Equal(["inner.after null", "inner.end", "outer.after null"], TaskEntries());
    }

    [Fact]
    public void A_task_stopped_during_a_pass_does_not_resume_and_one_started_in_it_waits_for_the_next_frame()
    {
        TaskHandle? later = null;
        IEnumerator First()
        {
            yield return null;
            // "later" is listed after this task, so its turn in the running pass has not come when
            // it is stopped.
            _probe.StopTask(later);
            _probe.StartTask(_probe.Steps("new", null, Wait.Seconds(0f), null));
            Probe.Journal.Add("first.stopped later");
            yield return null;
        }

        _probe.StartTask(First());
        var sleeping = _probe.StartTask(_probe.Steps("sleeping", Wait.Seconds(0.1f)));
        later = _probe.StartTask(_probe.Steps("later", null, null));
        _probe.StopTask(sleeping);
        Probe.ResetJournal();

        _host.Step();
        Assert.Equal(["new.begin", "first.stopped later"], TaskEntries());
        _host.Step(4);
        // "new" needs three frames, one per yield, since a wait of zero seconds still takes a
        // frame. The fourth shows that nothing follows.
        Assert.Equal(["new.after null", "new.after 0s", "new.after null", "new.end"], TaskEntries());
        Assert.True(later.IsDone);
        Assert.True(sleeping.IsDone);
    }

    [Fact]
    public void Sleeping_tasks_that_are_stopped_run_their_finally_and_leave_the_list()
    {
        var cleaned = 0;
        IEnumerator LongWait()
        {
            try
            {
                yield return Wait.Seconds(1000f);
                Probe.Journal.Add("woke");
            }
            finally
            {
                cleaned++;
            }
        }

        var scheduler = _host.Scene.Tasks;
        var before = scheduler.Count;
        // ToList makes the lazy query start the tasks now, before the frame is stepped.
        var handles = Enumerable.Range(0, 200).Select(_ => _probe.StartTask(LongWait())).ToList();
        _host.Step();
        foreach (var handle in handles) _probe.StopTask(handle);
        // The count is compared after one more frame, so this does not require removal at the
        // moment of stopping.
        _host.Step();

        Assert.Equal(200, cleaned);
        Assert.Equal(before, scheduler.Count);
        Assert.DoesNotContain("woke", Probe.Journal);
    }
}
