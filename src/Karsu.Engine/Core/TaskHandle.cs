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
    }

    private readonly Stack<IEnumerator> _stack = new();

    internal TaskHandle(Behaviour host, IEnumerator routine)
    {
        Host = host;
        _stack.Push(routine);
    }

    public Behaviour Host { get; }

    /// <summary>True once the task ran to its end, was stopped, or threw.</summary>
    public bool IsDone { get; private set; }

    public bool IsRunning => !IsDone;

    /// <summary>The exception that ended the task, if one did.</summary>
    public Exception? Fault { get; private set; }

    internal Stack<IEnumerator> Stack => _stack;

    internal WaitKind Waiting { get; set; }

    internal int WaitFrame { get; set; }

    internal double WaitUntil { get; set; }

    internal TaskHandle? WaitingOn { get; set; }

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
        while (_stack.Count > 0)
        {
            // Disposing runs the iterators' finally blocks, so a stopped task still releases what it held.
            if (_stack.Pop() is IDisposable disposable)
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
