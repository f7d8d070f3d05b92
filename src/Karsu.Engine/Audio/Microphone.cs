namespace Karsu.Engine.Audio;

/// <summary>A recording device. Where the machine has none, <see cref="Microphone"/> answers "no device".</summary>
public interface IMicrophoneDevice
{
    IReadOnlyList<string> Devices { get; }

    /// <summary>Starts recording into a clip of <paramref name="lengthSec"/> seconds; null when there is no device.</summary>
    AudioClip? Start(string? deviceName, bool loop, int lengthSec, int frequency);

    void End(string? deviceName);

    bool IsRecording(string? deviceName);

    /// <summary>Sample frames written so far into the clip.</summary>
    int GetPosition(string? deviceName);
}

/// <summary>The microphone facade; the default has no device, which the voice chat reports to the player.</summary>
public static class Microphone
{
    public static IMicrophoneDevice Device { get; set; } = new NoMicrophone();

    public static IReadOnlyList<string> Devices => Device.Devices;

    public static AudioClip? Start(string? deviceName, bool loop, int lengthSec, int frequency) => Device.Start(deviceName, loop, lengthSec, frequency);

    public static void End(string? deviceName) => Device.End(deviceName);

    public static bool IsRecording(string? deviceName) => Device.IsRecording(deviceName);

    public static int GetPosition(string? deviceName) => Device.GetPosition(deviceName);
}

public sealed class NoMicrophone : IMicrophoneDevice
{
    public IReadOnlyList<string> Devices => [];

    public AudioClip? Start(string? deviceName, bool loop, int lengthSec, int frequency) => null;

    public void End(string? deviceName)
    {
    }

    public bool IsRecording(string? deviceName) => false;

    public int GetPosition(string? deviceName) => 0;
}
