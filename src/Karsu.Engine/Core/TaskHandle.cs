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

    internal void Finish()
    {
        if (IsDone) return;
        IsDone = true;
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
