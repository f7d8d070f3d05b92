using Karsu.Client.World;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;

namespace Karsu.Client.Factory;

/// <summary>
/// Records a voice message from the default microphone into a ten-second buffer and trims it to the time
/// actually spoken. Without a microphone nothing is recorded and <see cref="Result"/> stays none.
/// </summary>
public sealed class AudioRecorder : GuardedBehaviour
{
    public const int BufferSeconds = 10;
    public const int Frequency = 44100;

    // The default microphone is asked for by an empty device name.
    private const string DefaultDevice = "";

    private AudioClip? _recording;
    private float _startRecordingTime;

    /// <summary>The last recording, trimmed once stopped.</summary>
    public AudioClip? Result => _recording;

    public void StartRecording()
    {
        _recording = Microphone.Start(DefaultDevice, false, BufferSeconds, Frequency);
        _startRecordingTime = Time.RealTimeSinceStartup;
    }

    /// <summary>
    /// Keeps the samples of the time since the start. A stop later than the buffer's length keeps the whole
    /// buffer: the device wrote no more than that.
    /// </summary>
    public void StopRecording()
    {
        Microphone.End(DefaultDevice);
        if (_recording is not { IsAlive: true } buffer) return;
        var seconds = Time.RealTimeSinceStartup - _startRecordingTime;
        var n = (int)Math.Clamp(seconds * buffer.Frequency, 0f, buffer.Samples);
        var samples = new float[(long)n * buffer.Channels];
        buffer.GetData(samples, 0);
        var trimmed = AudioClip.Create(buffer.Name, n, buffer.Channels, buffer.Frequency);
        trimmed.SetData(samples, 0);
        _recording = trimmed;
        buffer.Destroy();
    }

    public void Release()
    {
        _recording?.Destroy();
        _recording = null;
    }
}
