/*
 * Stands in for a microphone: Start hands back a mono clip already filled from SampleAt, so a
 * reader can check recorded samples against that function, and End just keeps the name it was
 * given.
 */
using Karsu.Engine.Audio;

namespace Karsu.Client.Tests.Factory;

/// <summary>A device whose buffer holds a known ramp of samples.</summary>
internal sealed class FakeMicrophone : IMicrophoneDevice
{
    public string? EndedDevice { get; private set; }

    /// <summary>
    /// Repeats every 1000 samples: index 1250 gives 0.25.
    /// </summary>
    public static float SampleAt(int i) => (i % 1000) / 1000f;

    public IReadOnlyList<string> Devices => ["fake"];

    public AudioClip? Start(string? deviceName, bool loop, int lengthSec, int frequency)
    {
        var clip = AudioClip.Create("mic", lengthSec * frequency, 1, frequency);
        var samples = new float[clip.Samples];
        for (var i = 0; i < samples.Length; i++) samples[i] = SampleAt(i);
        clip.SetData(samples, 0);
        return clip;
    }

    public void End(string? deviceName) => EndedDevice = deviceName;

    public bool IsRecording(string? deviceName) => false;

    public int GetPosition(string? deviceName) => 0;
}
