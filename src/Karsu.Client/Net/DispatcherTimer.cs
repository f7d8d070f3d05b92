namespace Karsu.Client.Net;

/// <summary>
/// A named timer fired on the main thread by <see cref="DispatcherTimerDriver"/>: once at least one
/// <see cref="Interval"/> has passed since it started or last fired, and then the count starts again.
/// </summary>
public sealed class DispatcherTimer : IDisposable
{
    public DispatcherTimer(string name)
    {
        Name = name ?? "";
    }

    public string Name { get; }

    public TimeSpan Interval { get; set; }

    public event EventHandler? Tick;

    /// <summary>Whether the driver fires it.</summary>
    public bool IsEnabled { get; private set; }

    /// <summary>Milliseconds of the driver's clock when the count last started.</summary>
    internal double LastTime { get; set; }

    /// <summary>Starts counting from now; a started timer starts over.</summary>
    public void Start()
    {
        LastTime = DispatcherTimerDriver.NowMilliseconds;
        IsEnabled = true;
        DispatcherTimerDriver.Add(this);
    }

    /// <summary>Ends the timer; it never fires again unless started anew.</summary>
    public void Dispose()
    {
        IsEnabled = false;
        DispatcherTimerDriver.Remove(this);
    }

    internal void RaiseTick() => Tick?.Invoke(this, EventArgs.Empty);

    public override string ToString() => Name;
}
