namespace Karsu.Engine.Platform;

/// <summary>Process-wide application switches; the host acts on them.</summary>
public static class Application
{
    private static int _quitting;

    /// <summary>Set by the host: closes the window and ends the frame loop. Runs on the caller's thread.</summary>
    public static Action? QuitHandler { get; set; }

    public static bool IsQuitting => Volatile.Read(ref _quitting) != 0;

    /// <summary>Frames per second the host aims for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Keep stepping frames while the window is not focused.</summary>
    public static bool RunInBackground { get; set; } = true;

    /// <summary>Seconds before the screen may sleep; negative: never. Desktop hosts leave this to the system.</summary>
    public static int SleepTimeout { get; set; } = -1;

    /// <summary>Charge of the device's battery from 0 to 1; 1 where the platform reports none (a desktop on mains).</summary>
    public static float BatteryLevel { get; set; } = 1f;

    /// <summary>Asks the host to close. A second call does nothing.</summary>
    public static void Quit()
    {
        if (Interlocked.Exchange(ref _quitting, 1) != 0) return;
        QuitHandler?.Invoke();
    }

    /// <summary>For tests and a host that starts over.</summary>
    public static void ResetQuit() => Volatile.Write(ref _quitting, 0);
}
