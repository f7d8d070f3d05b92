/*
 * Covers tasks on a host behaviour: where in the frame they resume, how long their waits last,
 * what stops them, and what happens when a task, an update or a draw stage throws. The first class
 * steps frames of 0.1 seconds and reads the Probe journal, into which a draw stage also writes
 * "draw", so the position of drawing can be asserted. StartTask runs a task up to its first yield
 * at once; later steps happen inside _host.Step. The second class also captures the engine log,
 * which is shared state, and therefore runs in its own collection.
 */
using System.Collections;
using Karsu.Engine.Core;

namespace Karsu.Engine.Tests.Core;

public sealed class TaskTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.1f);
    private readonly Probe _probe;

    public TaskTests()
    {
        _probe = new GameObject("h").AddComponent<Probe>();
        // Marks the point of drawing in the journal, which separates tasks resumed after the
        // updates from those resumed at the end of the frame.
        _host.Scene.AddDrawStage(() => Probe.Journal.Add("draw"));
        _host.Step(); // h has started
        Probe.ResetJournal();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Next_frame_resumes_after_the_updates_and_before_the_late_updates()
    {
        _probe.StartTask(_probe.Steps("t", null, null));
        // No frame has been stepped yet: StartTask itself ran the code before the first yield.
        Assert.Equal(new[] { "t.begin" }, Probe.Take());

        _host.Step();
        Assert.Equal(new[] { "h.Update", "t.after null", "h.LateUpdate", "draw" }, Probe.Take());
        _host.Step();
        Assert.Equal(new[] { "h.Update", "t.after null", "t.end", "h.LateUpdate", "draw" }, Probe.Take());
    }

    [Fact]
    public void End_of_frame_resumes_after_drawing_the_same_frame()
    {
        // Starting the task from an Update puts its first wait in the middle of a frame, so it can
        // end in that same frame.
        _probe.OnUpdate = () =>
        {
            // Cleared first, or the second frame would start another task.
            _probe.OnUpdate = null;
            _probe.StartTask(_probe.Steps("t", Wait.EndOfFrame, Wait.EndOfFrame));
        };
        _host.Step();
        // Only the first of the two waits ends here. The second one begins after drawing and lasts
        // until the next frame has been drawn.
        Assert.Equal(new[] { "h.Update", "t.begin", "h.LateUpdate", "draw", "t.after eof" }, Probe.Take());
        _host.Step();
        Assert.Equal(new[] { "h.Update", "h.LateUpdate", "draw", "t.after eof", "t.end" }, Probe.Take());
    }

    [Fact]
    public void End_of_frame_waits_keep_their_turn_when_one_of_them_is_stopped_and_after_frames_without_any()
    {
        var stopped = _probe.StartTask(_probe.Steps("s", Wait.EndOfFrame));
        _probe.StartTask(_probe.Steps("t", Wait.EndOfFrame));
        // The stopped task was first in line, so t must still get its turn once the entry before
        // it is gone.
        _probe.StopTask(stopped);
        _host.Step();
        Assert.Equal(new[] { "s.begin", "t.begin", "h.Update", "h.LateUpdate", "draw", "t.after eof", "t.end" }, Probe.Take());

        // Three frames with nobody waiting for the end of the frame, to show that later waits
        // still work.
        _host.Step(3);
        Probe.ResetJournal();
        _probe.StartTask(_probe.Steps("u", null, Wait.EndOfFrame));
        _host.Step();
        // Both waits of u end in one frame: the null wait after the updates, then the end-of-frame
        // wait it began there, after drawing.
        Assert.Equal(new[] { "u.begin", "h.Update", "u.after null", "h.LateUpdate", "draw", "u.after eof", "u.end" }, Probe.Take());
    }

    [Theory]
    // Started at game time 0.1 (after the set-up frame), delta 0.1: a wait of s ends on the first frame
    // whose time reaches 0.1 + s, and never on the frame it began.
    [InlineData(0.5f, 5)]
    [InlineData(0.05f, 1)]
    [InlineData(0f, 1)]
    [InlineData(1f, 10)]
    public void Seconds_wait_counts_game_time(float seconds, int framesUntilResumed)
    {
        var handle = _probe.StartTask(_probe.Steps("t", Wait.Seconds(seconds)));
        // Checks the frames before the expected one. For 0.5 seconds, frames 1 to 4 must leave the
        // task waiting and the fifth ends it; when 1 is expected the loop is skipped.
        for (var frame = 1; frame < framesUntilResumed; frame++)
        {
            _host.Step();
            Assert.False(handle.IsDone, $"resumed early, on frame {frame}");
        }
        _host.Step();
        Assert.True(handle.IsDone);
    }


    [Theory]
    // The clock reads 100 when the task waits; each case moves it before the frames step (-1: left as it is).
    [InlineData(150L, new long[] { 120, 149, 150 }, 3)] // reaches the end on the third frame
    [InlineData(150L, new long[] { 400 }, 1)]
    [InlineData(100L, new long[] { -1 }, 1)] // an end already reached still waits for the next frame
    [InlineData(150L, new long[] { 99 }, 1)] // set back: the task wakes to plan again
    [InlineData(150L, new long[] { -1, -1, 140 }, -1)] // game time alone never ends it
    public void Ticks_wait_follows_its_own_clock_not_game_time(long until, long[] readings, int framesUntilResumed)
    {
        var clock = new TickClock { Now = 100 };
        var wait = new WaitForTicks(clock) { Until = until };
        var handle = _probe.StartTask(_probe.Steps("t", wait));
        // The values are taken at the yield: a later change of the wait object is not seen.
        wait.Until = 0;
        for (var frame = 1; frame <= readings.Length; frame++)
        {
            // A negative reading leaves the clock alone, so the frame advances game time only.
            if (readings[frame - 1] >= 0) clock.Now = readings[frame - 1];
            _host.Step();
            // Frames count from 1, so an expected value of -1 matches none of them and the task
            // must still be waiting after the last reading.
            Assert.Equal(frame == framesUntilResumed, handle.IsDone);
            // Steps ends after its single yield without looking at the clock again, so there is
            // nothing left to check once it has woken.
            if (handle.IsDone) return;
        }
    }
    [Fact]
    public void Nested_enumerator_runs_inline_and_a_handle_is_waited_for()
    {
        IEnumerator Outer()
        {
            Probe.Journal.Add("outer.begin");
            // Yielding an enumerator continues into it as part of the same task, so inner.begin is
            // written before StartTask returns and Outer goes on in the frame in which inner ends.
            yield return _probe.Steps("inner", new object?[] { null });
            Probe.Journal.Add("outer.after inner");
            var other = _probe.StartTask(_probe.Steps("other", null, null));
            // Here the other task is listed on its own and Outer only waits for its handle, which
            // is done by the time Outer resumes.
            yield return other;
            Probe.Journal.Add($"outer.after other done={other.IsDone}");
        }

        var handle = _probe.StartTask(Outer());
        Assert.Equal(new[] { "outer.begin", "inner.begin" }, Probe.Take());
        // inner ends in the first frame and other begins there; its two null yields take the
        // second and third, and Outer has resumed by the fourth.
        _host.Step(4);
        Assert.True(handle.IsDone);
        Assert.Equal(
            new[] { "inner.after null", "inner.end", "outer.after inner", "other.begin", "other.after null", "other.after null", "other.end", "outer.after other done=True" },
            Probe.Take().Where(e => !e.StartsWith("h.") && e != "draw"));
    }

    /// <summary>
    /// Different ways to end a task, each with the name shown when its case fails. The actions take
    /// the probe, so LastHandle is read when the action runs, after the test has set it.
    /// </summary>
    public static TheoryData<string, Action<Probe>> Stoppers => new()
    {
        { "StopTask", p => p.StopTask(p.LastHandle) },
        { "StopAllTasks", p => p.StopAllTasks() },
        { "disable host", p => p.Enabled = false },
        { "deactivate parent", p => p.Transform.Parent!.GameObject.SetActive(false) },
        { "destroy host", p => GameObject.Destroy(p.GameObject) },
    };

    [Theory]
    [MemberData(nameof(Stoppers))]
    public void Task_stops_and_runs_its_finally_when_stopped_or_its_host_goes(string how, Action<Probe> stop)
    {
        var parent = new GameObject("parent");
        var host = new GameObject("x");
        // The "deactivate parent" case reaches the host through this parent, so the host must not
        // be a root.
        host.Transform.SetParent(parent.Transform);
        var probe = host.AddComponent<Probe>();
        var cleaned = false;
        var steps = 0;

        IEnumerator Forever()
        {
            try
            {
                // The loop has no way out, so the finally block can run only if the engine
                // disposes the enumerator when it stops the task.
                while (true)
                {
                    steps++;
                    yield return null;
                }
            }
            finally
            {
                cleaned = true;
            }
        }

        // The first step runs here and the second in the frame below, so the task is waiting at
        // its yield when it is stopped.
        probe.LastHandle = probe.StartTask(Forever());
        _host.Step();
        stop(probe);
        // Taken after the stop, so the three frames that follow must not add a step.
        var stepsAtStop = steps;
        _host.Step(3);

        // IsDone is also true for a task that was stopped, not just for one that ran to its end.
        Assert.True(probe.LastHandle!.IsDone, how);
        Assert.Equal(stepsAtStop, steps);
        Assert.True(cleaned, how);
    }

    [Fact]
    public void Task_on_a_disabled_host_never_runs()
    {
        _probe.Enabled = false;
        var ran = false;
        IEnumerator Body()
        {
            ran = true;
            yield break;
        }

        var handle = _probe.StartTask(Body());
        // The caller gets a finished handle instead of null, so code that waits on it does not
        // hang, and the body is not entered.
        Assert.True(handle.IsDone);
        Assert.False(ran);
    }

    // The resumed tasks' own entries, without the frame's callbacks and drawing.
    private static string[] TaskEntries() => Probe.Take().Where(e => !e.StartsWith("h.", StringComparison.Ordinal) && e != "draw").ToArray();

    [Fact]
    public void Tasks_resume_in_the_order_they_were_listed_whatever_they_waited_for()
    {
        // One wait object is yielded by two tasks, a and e; both must still sleep for the full two
        // frames.
        var sleeper = Wait.Seconds(0.2f);
        _probe.StartTask(_probe.Steps("a", sleeper, null));
        _probe.StartTask(_probe.Steps("b", null, null, null));
        // The array is written out because a lone null would be passed as the params array itself
        // and not as one yield.
        var other = _probe.StartTask(_probe.Steps("c", new object?[] { null }));
        _probe.StartTask(_probe.Steps("d", other, null));
        _probe.StartTask(_probe.Steps("e", sleeper, null));
        Probe.ResetJournal();

        _host.Step();
        Assert.Equal(["b.after null", "c.after null", "c.end", "d.after TaskHandle"], TaskEntries());
        _host.Step();
        // a and e wake in this frame but keep their places: a resumes before b, which never slept,
        // and e after d.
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
        // The nested start finishes its first step before Outer writes its own entry, and the same
        // order holds when both resume.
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
            _probe.StopTask(later);
            // Started while a pass is running: it writes new.begin at once, but its first null
            // yield ends only in the next frame.
            _probe.StartTask(_probe.Steps("new", null, Wait.Seconds(0f), null));
            Probe.Journal.Add("first.stopped later");
            yield return null;
        }

        _probe.StartTask(First());
        var sleeping = _probe.StartTask(_probe.Steps("sleeping", Wait.Seconds(0.1f)));
        later = _probe.StartTask(_probe.Steps("later", null, null));
        // Stopped before its wait could end, so none of the frames below may show an entry from
        // it.
        _probe.StopTask(sleeping);
        Probe.ResetJournal();

        _host.Step();
        Assert.Equal(["new.begin", "first.stopped later"], TaskEntries());
        _host.Step(4);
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
        // Taken before the tasks are started, so the final comparison does not depend on what the
        // scheduler already holds.
        var before = scheduler.Count;
        // Each start runs LongWait into its try block, which is what makes the finally block due
        // later. ToList forces the starts to happen here.
        var handles = Enumerable.Range(0, 200).Select(_ => _probe.StartTask(LongWait())).ToList();
        _host.Step();
        foreach (var handle in handles) _probe.StopTask(handle);
        _host.Step();

        // One finally per task: more would mean a double clean-up, fewer a task dropped without
        // one.
        Assert.Equal(200, cleaned);
        Assert.Equal(before, scheduler.Count);
        Assert.DoesNotContain("woke", Probe.Journal);
    }
}

/// <summary>
/// Shows that a fault or a self-inflicted destroy in one place stays there: the task ends, the
/// frame goes on and an exception reaches the log. EngineLog.Sink is static, so these tests join
/// the collection that does not run in parallel with others.
/// </summary>
[Collection(EngineLogCollection.Name)]
public sealed class FaultTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.1f);
    /// <summary>
    /// Creating the capture replaces the log sink, so lines are recorded from here on.
    /// </summary>
    private readonly LogCapture _log = new();

    public FaultTests() => Probe.ResetJournal();

    public void Dispose()
    {
        // The sink is put back before the host goes, so whatever the host logs while closing
        // reaches the previous sink and not this capture.
        _log.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void A_task_whose_own_step_destroys_its_host_finishes_that_step_and_then_cleans_up()
    {
        var host = new GameObject("self-destroying");
        var probe = host.AddComponent<Probe>();
        IEnumerator Body()
        {
            try
            {
                yield return null;
                // The task destroys the host it is running on. The step in progress must still
                // reach the next line, and clean-up follows once it is over.
                GameObject.Destroy(host);
                Probe.Journal.Add("after destroy");
            }
            finally
            {
                Probe.Journal.Add("body finally");
            }
        }

        // A wrapper that steps its own stack, as guarded tasks do: it is still running when the host goes.
        IEnumerator Wrapper()
        {
            var stack = new Stack<IEnumerator>([Body()]);
            try
            {
                while (stack.Count > 0)
                {
                    // False means the enumerator on top has finished, with its finally block
                    // already run, so it is popped and the one below, if present, goes on without
                    // a yield.
                    if (!stack.Peek().MoveNext())
                    {
                        stack.Pop();
                        continue;
                    }
                    yield return stack.Peek().Current;
                }
            }
            finally
            {
                // The number tells how the loop ended: 0 means Body ran out and was popped, while
                // 1 would mean the wrapper was cut off with Body still on the stack.
                Probe.Journal.Add($"wrapper finally {stack.Count}");
            }
        }

        var handle = probe.StartTask(Wrapper());
        _host.Step(2);

        Assert.True(handle.IsDone);
        // Losing its host is not recorded as a fault of the task, and the log stays empty too.
        Assert.Null(handle.Fault);
        // The probe's callback entries contain a dot and the task's own entries do not, so this
        // filter keeps only the latter.
        Assert.Equal(["after destroy", "body finally", "wrapper finally 0"], Probe.Take().Where(e => !e.Contains('.', StringComparison.Ordinal)));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_task_whose_first_step_destroys_its_host_goes_no_further_than_that_step()
    {
        var host = new GameObject("gone at once");
        var probe = host.AddComponent<Probe>();
        IEnumerator Body()
        {
            try
            {
                // This runs inside StartTask, before the first yield, and destroys just the
                // component. The step still goes on to its yield, but the task must not be resumed
                // from there.
                Component.Destroy(probe);
                yield return null;
                Probe.Journal.Add("ran on a destroyed host");
            }
            finally
            {
                Probe.Journal.Add("body finally");
            }
        }

        var handle = probe.StartTask(Body());
        _host.Step(2);

        Assert.True(handle.IsDone);
        // The clean-up entry alone: the enumerator was disposed at its yield without running the
        // line after it.
        Assert.Equal(["body finally"], Probe.Take().Where(e => !e.Contains('.', StringComparison.Ordinal)));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Throwing_task_ends_alone_and_is_logged()
    {
        var probe = new GameObject("h").AddComponent<Probe>();
        IEnumerator Bad()
        {
            yield return null;
            throw new InvalidOperationException("boom in task");
        }

        var bad = probe.StartTask(Bad());
        // Listed after the failing task, so its turn in the first frame comes right after the
        // exception. Its three yields end in the third frame.
        var good = probe.StartTask(probe.Steps("good", null, null, null));
        _host.Step(4);

        Assert.True(bad.IsDone);
        // The exception is kept on the handle as well as logged, so a caller can tell a failed
        // task from a finished one.
        Assert.IsType<InvalidOperationException>(bad.Fault);
        Assert.True(good.IsDone);
        Assert.Null(good.Fault);
        Assert.Contains("good.end", Probe.Journal);
        // The host behaviour is not switched off by the fault of its task: it is updated in all
        // four frames.
        Assert.Equal(4, Probe.Journal.Count(e => e == "h.Update"));
        Assert.Contains(_log.Lines, l => l.Level == EngineLogLevel.Error && l.Text.Contains("boom in task"));
    }

    [Fact]
    public void Throwing_update_is_logged_and_the_frame_goes_on()
    {
        // Created first, so it throws before the second object has had its update in the frame.
        var first = new GameObject("first").AddComponent<Probe>();
        new GameObject("second").AddComponent<Probe>();
        first.OnUpdate = () => throw new InvalidOperationException("boom in update");
        _host.Step(2);

        Assert.Equal(2, Probe.Journal.Count(e => e == "second.Update"));
        // The behaviour that threw still gets its LateUpdate in both frames.
        Assert.Equal(2, Probe.Journal.Count(e => e == "first.LateUpdate"));
        // One line per frame: the behaviour stays enabled after the first exception and throws
        // again in the second frame.
        Assert.Equal(2, _log.Lines.Count(l => l.Text.Contains("boom in update")));
    }

    [Fact]
    public void Throwing_draw_stage_does_not_stop_later_stages_or_end_of_frame_tasks()
    {
        var probe = new GameObject("h").AddComponent<Probe>();
        _host.Scene.AddDrawStage(() => throw new InvalidOperationException("boom in draw"));
        var later = false;
        // Sets a flag after the throwing stage has had its turn, so it stays false if the
        // exception ends the drawing.
        _host.Scene.AddDrawStage(() => later = true, order: 1);
        var handle = probe.StartTask(probe.Steps("t", Wait.EndOfFrame));
        _host.Step();

        Assert.True(later);
        // The wait ends only after drawing, so a finished handle shows that the frame got past the
        // failed stage.
        Assert.True(handle.IsDone);
        Assert.Contains(_log.Lines, l => l.Text.Contains("boom in draw"));
    }
}
