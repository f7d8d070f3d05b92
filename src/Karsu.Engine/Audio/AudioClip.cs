using Karsu.Engine.Assets;

namespace Karsu.Engine.Audio;

/// <summary>
/// Sound as interleaved float samples in -1..1. <see cref="Samples"/> counts sample frames (one value per
/// channel), as do the offsets of <see cref="GetData"/> and <see cref="SetData"/>.
/// </summary>
public sealed class AudioClip : Asset
{
    private float[] _data;

    private AudioClip(string name, int samples, int channels, int frequency) : base(name)
    {
        Samples = samples;
        Channels = channels;
        Frequency = frequency;
        _data = new float[(long)samples * channels];
    }

    public int Samples { get; }

    public int Channels { get; }

    public int Frequency { get; }

    /// <summary>Seconds.</summary>
    public float Length => Frequency > 0 ? (float)Samples / Frequency : 0f;

    /// <summary>Grows whenever the samples change, so the host knows to rebuild its device copy.</summary>
    public int Version { get; private set; }

    /// <summary>The host's device copy (a sound effect); disposed with the clip.</summary>
    public IDisposable? DeviceSound { get; set; }

    public static AudioClip Create(string name, int lengthSamples, int channels, int frequency)
    {
        if (lengthSamples < 0) throw new ArgumentOutOfRangeException(nameof(lengthSamples), "a clip cannot have a negative length");
        if (channels is < 1 or > 8) throw new ArgumentOutOfRangeException(nameof(channels), $"{channels} channels is not supported");
        if (frequency is < 1 or > 384_000) throw new ArgumentOutOfRangeException(nameof(frequency), $"{frequency} Hz is not supported");
        return new AudioClip(name, lengthSamples, channels, frequency);
    }

    /// <summary>Copies samples from frame <paramref name="offsetSamples"/> into <paramref name="data"/>, as many as fit.</summary>
    public bool GetData(float[] data, int offsetSamples)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (!IsAlive || offsetSamples < 0 || offsetSamples > Samples) return false;
        var start = (long)offsetSamples * Channels;
        var count = (int)Math.Min(data.Length, _data.Length - start);
        Array.Copy(_data, start, data, 0, count);
        return true;
    }

    /// <summary>Writes <paramref name="data"/> from frame <paramref name="offsetSamples"/>; what does not fit is dropped.</summary>
    public bool SetData(float[] data, int offsetSamples)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (!IsAlive || offsetSamples < 0 || offsetSamples > Samples) return false;
        var start = (long)offsetSamples * Channels;
        var count = (int)Math.Min(data.Length, _data.Length - start);
        Array.Copy(data, 0, _data, start, count);
        Version++;
        return true;
    }

    /// <summary>The samples themselves, for the mixer and WAV writer; do not keep it past a change.</summary>
    internal ReadOnlySpan<float> Data => _data;

    protected override void OnDestroyed()
    {
        _data = [];
        DeviceSound?.Dispose();
        DeviceSound = null;
    }
}
