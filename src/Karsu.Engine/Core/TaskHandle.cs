using System.Collections;

namespace Karsu.Engine.Core;

/// <summary>A running task: an enumerator hosted on a behaviour. Yield it from another task to wait for it.</summary>
public sealed class TaskHandle
{
    internal enum WaitKind
    {
        NextFrame,
        Seconds,
        EndOfFrame,
        Task,
        Ticks,
    }

    // The enumerator that runs now is kept apart from the ones it is nested in: most tasks never nest, and the
    // frame pass then reaches it without going through the stack.
    private readonly Stack<IEnumerator> _stack = new();

    internal TaskHandle(Behaviour host, IEnumerator routine)
    {
        Host = host;
        Top = routine;
    }

    public Behaviour Host { get; }

    /// <summary>True once the task ran to its end, was stopped, or threw.</summary>
    public bool IsDone { get; private set; }

    public bool IsRunning => !IsDone;

    /// <summary>The exception that ended the task, if one did.</summary>
    public Exception? Fault { get; private set; }

    /// <summary>The innermost running enumerator; null once the task has no more to run.</summary>
    internal IEnumerator? Top { get; private set; }

    /// <summary>Runs <paramref name="nested"/> inline: it becomes the top until it ends.</summary>
    internal void Push(IEnumerator nested)
    {
        _stack.Push(Top!);
        Top = nested;
    }

    /// <summary>The top has ended: the one it was nested in resumes.</summary>
    internal void Pop() => Top = _stack.Count > 0 ? _stack.Pop() : null;

    internal WaitKind Waiting { get; set; }

    internal int WaitFrame { get; set; }

    internal double WaitUntil { get; set; }

    internal TaskHandle? WaitingOn { get; set; }

    /// <summary>For a wait on ticks: the clock, and what it read when the wait began (<see cref="WaitUntil"/> holds the end).</summary>
    internal TickClock? WaitClock { get; set; }

    internal long WaitSince { get; set; }

    /// <summary>The scheduler that lists the task; told once when it is done.</summary>
    internal TaskScheduler? Owner { get; set; }

    internal void Fail(Exception exception)
    {
        Fault = exception;
        Finish();
    }

    /// <summary>Set by the scheduler while it runs one of this task's steps.</summary>
    internal bool Stepping { get; set; }

    private bool _disposeAfterStep;

    internal void Finish()
    {
        if (IsDone) return;
        IsDone = true;
        Owner?.ListedTaskDone();
        // Stopped from inside its own step (the code it runs destroyed its host): its iterators are still on the
        // call stack, and disposing them now would clear what the running frames still use.
        if (Stepping)
        {
            _disposeAfterStep = true;
            return;
        }
        DisposeStack();
    }

    /// <summary>Ends a step; a stop that came during it now releases the iterators.</summary>
    internal void EndStep()
    {
        Stepping = false;
        if (!_disposeAfterStep) return;
        _disposeAfterStep = false;
        DisposeStack();
    }

    private void DisposeStack()
    {
        while (Top is not null)
        {
            var top = Top;
            Pop();
            // Disposing runs the iterators' finally blocks, so a stopped task still releases what it held.
            if (top is IDisposable disposable)
            {
                try
                {
                    disposable.Dispose();
                }
                catch (Exception e)
                {
                    EngineLog.Exception(e, $"Stopping a task of {Host}");
                }
            }
        }
    }
}
