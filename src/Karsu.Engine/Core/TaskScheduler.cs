using System.Collections;

namespace Karsu.Engine.Core;

/// <summary>Runs the tasks of one scene at their two points of the frame.</summary>
internal sealed class TaskScheduler
{
    // Game time sums float deltas; without a little slack 60 steps of 1/60 s could miss a one-second wait.
    private const double TimeSlack = 1e-6;

    private readonly Scene _scene;
    private readonly List<TaskHandle> _tasks = new();
    private bool _inEndOfFrame;

    // Tasks that may be waiting for the end of a frame; the end-of-frame pass skips the list when there are none.
    // A task stopped while it waits is counted until the next pass recounts.
    private int _endOfFrameWaits;

    public TaskScheduler(Scene scene) => _scene = scene;

    public int Count => _tasks.Count;

    public void Start(TaskHandle handle)
    {
        Advance(handle);
        // Its first step may have destroyed or disabled its own host while the task was not yet listed to be
        // stopped with it: it must not go on past that yield on a host that no longer runs.
        if (!handle.IsDone && !handle.Host.IsActiveAndEnabled) handle.Finish();
        if (!handle.IsDone) _tasks.Add(handle);
    }

    public void StopAll(Behaviour host)
    {
        // Finally blocks run while stopping and may start other tasks: those are appended past n and left
        // running. The list only shrinks after a resume pass, so no copy is needed.
        for (int i = 0, n = _tasks.Count; i < n; i++)
        {
            var task = _tasks[i];
            if (task.Host == host) task.Finish();
        }
    }

    /// <summary>After the Updates: tasks waiting for a frame, for time or for another task.</summary>
    public void ResumeFrameTasks()
    {
        var frame = _scene.Clock.FrameCount;
        var now = _scene.GameTimeExact;
        // Tasks started while resuming are appended past n and first run next frame.
        var anyDone = false;
        for (int i = 0, n = _tasks.Count; i < n; i++)
        {
            var task = _tasks[i];
            if (task.IsDone)
            {
                anyDone = true;
                continue;
            }
            var ready = task.Waiting switch
            {
                TaskHandle.WaitKind.NextFrame => frame > task.WaitFrame,
                TaskHandle.WaitKind.Seconds => frame > task.WaitFrame && now + TimeSlack >= task.WaitUntil,
                TaskHandle.WaitKind.Task => task.WaitingOn is null || task.WaitingOn.IsDone,
                _ => false,
            };
            if (!ready) continue;
            Advance(task);
            anyDone |= task.IsDone;
        }
        // A task stopped behind the pass (by one resumed after it) is dropped in the next one; until then every
        // step passes it over.
        if (anyDone) _tasks.RemoveAll(t => t.IsDone);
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
            for (int i = 0, n = _tasks.Count; i < n; i++)
            {
                var task = _tasks[i];
                if (task.IsDone || task.Waiting != TaskHandle.WaitKind.EndOfFrame) continue;
                // Advance counts the task again if it waits for another end of frame.
                if (frame >= task.WaitFrame) Advance(task);
                else _endOfFrameWaits++;
            }
        }
        finally
        {
            _inEndOfFrame = false;
        }
        _tasks.RemoveAll(t => t.IsDone);
    }

    private void Advance(TaskHandle task)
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

            var frame = _scene.Clock.FrameCount;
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
}
