using System.Buffers.Binary;
using Karsu.Engine.Audio;

namespace Karsu.Client.Core;

/// <summary>Voice clips of the chat as compressed 16-bit samples, the form the server relays.</summary>
public static partial class ZyGlobal
{
    private const float SampleScale = 32767f;

    /// <summary>All samples of all channels as 16-bit little-endian values, gzip-compressed.</summary>
    public static byte[] AudioClipToBytes(AudioClip clip)
    {
        var samples = new float[(long)clip.Samples * clip.Channels];
        clip.GetData(samples, 0);
        var bytes = new byte[samples.Length * 2];
        for (int i = 0; i < samples.Length; i++)
        {
            // A sample beyond -1..1 is held at the limit instead of wrapping round to the other sign.
            float scaled = Math.Clamp(samples[i] * SampleScale, short.MinValue, short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), (short)scaled);
        }
        return Compress(bytes);
    }

    /// <summary>
    /// A clip named "clip" from voice bytes, each sample scaled by <paramref name="gain"/>. Bad gzip data and
    /// channel counts or frequencies the engine cannot play fail to the caller. The engine's clips carry no
    /// positional flag, so <paramref name="threeDimensional"/> only documents the caller's intent.
    /// </summary>
    public static AudioClip BytesToAudioClip(byte[] data, int channels, int frequency, bool threeDimensional, float gain)
    {
        byte[] bytes = Decompress(data);
        int n = bytes.Length / 2;
        var samples = new float[n];
        for (int i = 0; i < n; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(i * 2)) / SampleScale * gain;
        }
        int perChannel = channels == 0 ? 0 : n / channels;
        var clip = AudioClip.Create("clip", perChannel, channels, frequency);
        clip.SetData(samples, 0);
        return clip;
    }
}
