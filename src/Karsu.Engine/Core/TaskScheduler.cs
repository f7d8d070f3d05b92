using System.Collections;

namespace Karsu.Engine.Core;

/// <summary>
/// Runs the tasks of one scene at their two points of the frame, in the order they were listed (started).
/// Each listed task has a slot holding what it waits for, side by side in one array: the frame pass reads the
/// slots of tasks that still sleep without touching the tasks themselves.
/// </summary>
internal sealed class TaskScheduler
{
    private readonly Scene _scene;
    private Slot[] _slots = new Slot[16];
    private int _count;
    private bool _inEndOfFrame;

    // Tasks that may be waiting for the end of a frame; the end-of-frame pass skips the list when there are none.
    // A task stopped while it waits is counted until the next pass recounts.
    private int _endOfFrameWaits;

    // Listed tasks that are done but still hold a slot. While there are any, the frame pass looks at every
    // task to drop them; otherwise it drops only those it resumes.
    private int _doneListed;

    public TaskScheduler(Scene scene) => _scene = scene;

    public int Count => _count;

    public void Start(TaskHandle handle)
    {
        Advance(handle, _scene.Clock.FrameCount);
        // Its first step may have destroyed or disabled its own host while the task was not yet listed to be
        // stopped with it: it must not go on past that yield on a host that no longer runs.
        if (!handle.IsDone && !handle.Host.IsActiveAndEnabled) handle.Finish();
        if (handle.IsDone) return;
        handle.Owner = this;
        if (_count == _slots.Length) Array.Resize(ref _slots, _count * 2);
        _slots[_count++] = new Slot(handle);
    }

    public void StopAll(Behaviour host)
    {
        // Finally blocks run while stopping and may start other tasks: those are appended past n and left
        // running. In a frame pass that is packing the slots, a task may be met twice; stopping it again does nothing.
        for (int i = 0, n = _count; i < n; i++)
        {
            var task = _slots[i].Task;
            if (task.Host == host) task.Finish();
        }
    }

    /// <summary>A listed task is done; its slot goes in the next frame pass.</summary>
    internal void ListedTaskDone() => _doneListed++;

    /// <summary>After the Updates: tasks waiting for a frame, for time or for another task.</summary>
    public void ResumeFrameTasks()
    {
        var frame = _scene.Clock.FrameCount;
        var due = _scene.GameTimeExact + Core.Wait.GameTimeSlack;
        var sweep = _doneListed > 0;
        // Tasks started while resuming are appended past n and first run next frame. Kept slots are packed to the
        // front as the pass goes. A task stopped behind the pass (by one resumed after it) is dropped next frame.
        // The pass has no exception handler of its own, so its counters stay in registers; a step whose clean-up
        // throws closes up the slots in AdvanceInPass before the exception goes on.
        int n = _count, kept = 0, i = 0;
        for (; i < n; i++)
        {
            // Read through the field each time: a task started during a step may have grown the array.
            ref var slot = ref _slots[i];
            var ready = slot.Kind switch
            {
                TaskHandle.WaitKind.NextFrame => frame > slot.WaitFrame,
                TaskHandle.WaitKind.Seconds => frame > slot.WaitFrame && due >= slot.WaitUntil,
                TaskHandle.WaitKind.Task => slot.WaitOn is null || ((TaskHandle)slot.WaitOn).IsDone,
                TaskHandle.WaitKind.Ticks => frame > slot.WaitFrame && ((TickClock)slot.WaitOn!).Now is var now
                    && (now >= slot.WaitUntil || now < slot.WaitSince),
                _ => false,
            };
            if (ready || sweep)
            {
                var task = slot.Task;
                if (task.IsDone)
                {
                    _doneListed--;
                    continue;
                }
                if (ready)
                {
                    AdvanceInPass(task, frame, i, kept);
                    if (task.IsDone)
                    {
                        _doneListed--;
                        continue;
                    }
                    _slots[i].Refresh();
                }
            }
            if (kept != i) _slots[kept] = _slots[i];
            kept++;
        }
        CloseUp(i, kept);
    }

    private void AdvanceInPass(TaskHandle task, int frame, int i, int kept)
    {
        try
        {
            Advance(task, frame);
        }
        catch
        {
            CloseUp(i, kept);
            throw;
        }
    }

    /// <summary>
    /// The slots from <paramref name="i"/> on (those appended during the pass, or all not yet visited when a step's
    /// clean-up threw) close up behind the <paramref name="kept"/> ones.
    /// </summary>
    private void CloseUp(int i, int kept)
    {
        if (kept == i) return;
        var rest = _count - i;
        Array.Copy(_slots, i, _slots, kept, rest);
        Array.Clear(_slots, kept + rest, i - kept);
        _count = kept + rest;
    }

    /// <summary>After drawing: tasks waiting for the end of the frame.</summary>
    public void ResumeEndOfFrameTasks()
    {
        if (_endOfFrameWaits == 0) return;
        _endOfFrameWaits = 0;
        var frame = _scene.Clock.FrameCount;
        _inEndOfFrame = true;
        try
        {
            for (int i = 0, n = _count; i < n; i++)
            {
                ref var slot = ref _slots[i];
                if (slot.Kind != TaskHandle.WaitKind.EndOfFrame || slot.Task.IsDone) continue;
                // Advance counts the task again if it waits for another end of frame.
                if (frame < slot.WaitFrame)
                {
                    _endOfFrameWaits++;
                    continue;
                }
                var task = slot.Task;
                Advance(task, frame);
                // A task that ended keeps its slot until the next frame pass drops it.
                if (!task.IsDone) _slots[i].Refresh();
            }
        }
        finally
        {
            _inEndOfFrame = false;
        }
    }

    private void Advance(TaskHandle task, int frame)
    {
        while (!task.IsDone && task.Top is { } top)
        {
            bool moved;
            task.Stepping = true;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                // Only this task ends; its host and every other task go on.
                EngineLog.Exception(e, $"Task of {task.Host}");
                task.Fail(e);
                return;
            }
            finally
            {
                task.EndStep();
            }
            if (task.IsDone) return; // stopped from inside its own step
            if (!moved)
            {
                task.Pop();
                (top as IDisposable)?.Dispose();
                continue;
            }

            var current = top.Current;
            // The common yield, "next frame", goes before the type tests.
            if (current is null)
            {
                Wait(task, TaskHandle.WaitKind.NextFrame, frame);
                return;
            }
            switch (current)
            {
                case IEnumerator nested:
                    task.Push(nested);
                    continue;
                case TaskHandle other when other == task:
                    EngineLog.Warning($"A task of {task.Host} waited on itself; it resumes next frame.");
                    Wait(task, TaskHandle.WaitKind.NextFrame, frame);
                    return;
                case TaskHandle other:
                    if (other.IsDone) continue;
                    Wait(task, TaskHandle.WaitKind.Task, frame);
                    task.WaitingOn = other;
                    return;
                case WaitSeconds seconds:
                    Wait(task, TaskHandle.WaitKind.Seconds, frame);
                    task.WaitUntil = _scene.GameTimeExact + seconds.Seconds;
                    return;
                case WaitForTicks ticks:
                    Wait(task, TaskHandle.WaitKind.Ticks, frame);
                    task.WaitClock = ticks.Clock;
                    task.WaitSince = ticks.Clock.Now;
                    task.WaitUntil = ticks.Until;
                    return;
                case WaitForEndOfFrame:
                    // Yielded while the end of this frame is already running: the next frame's end.
                    Wait(task, TaskHandle.WaitKind.EndOfFrame, _inEndOfFrame ? frame + 1 : frame);
                    _endOfFrameWaits++;
                    return;
                default:
                    // Anything unknown means "next frame" too.
                    Wait(task, TaskHandle.WaitKind.NextFrame, frame);
                    return;
            }
        }
        task.Finish();
    }

    private static void Wait(TaskHandle task, TaskHandle.WaitKind kind, int frame)
    {
        task.Waiting = kind;
        task.WaitFrame = frame;
        task.WaitingOn = null;
    }

    /// <summary>A listed task and a copy of what it waits for, refreshed after each step.</summary>
    private struct Slot(TaskHandle task)
    {
        public readonly TaskHandle Task = task;
        // The task waited for, or the clock of a wait on ticks: one field, so a slot stays small to walk.
        public object? WaitOn = WaitedOn(task);
        // Game seconds for a wait on time, the clock's reading for a wait on ticks (exact below 2^53 ms).
        public double WaitUntil = task.WaitUntil;
        public long WaitSince = task.WaitSince;
        public int WaitFrame = task.WaitFrame;
        public TaskHandle.WaitKind Kind = task.Waiting;

        public void Refresh()
        {
            Kind = Task.Waiting;
            WaitFrame = Task.WaitFrame;
            // The common wait, one frame, reads nothing more; what it waited on before is let go.
            if (Kind == TaskHandle.WaitKind.NextFrame)
            {
                if (WaitOn is not null) WaitOn = null;
                return;
            }
            WaitUntil = Task.WaitUntil;
            WaitSince = Task.WaitSince;
            // Most waits hold nothing, or the same clock again: the store is skipped rather than paid for every step.
            var on = WaitedOn(Task);
            if (!ReferenceEquals(WaitOn, on)) WaitOn = on;
        }

        private static object? WaitedOn(TaskHandle task) => task.Waiting == TaskHandle.WaitKind.Ticks ? task.WaitClock : task.WaitingOn;
    }
}
