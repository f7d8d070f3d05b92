/*
 * Pins how sampled audio becomes compressed voice bytes and how such bytes become a clip again.
 * The first test undoes the compression to see the raw 16-bit samples, and the second compresses
 * samples of its own, so each direction is checked without leaning on the other.
 */
using Karsu.Client.Core;
using Karsu.Engine.Audio;

namespace Karsu.Client.Tests.Core;

public sealed class ZyGlobalVoiceTests
{
    [Fact]
    public void Samples_become_truncated_16_bit_little_endian_values()
    {
        var clip = AudioClip.Create("mic", 3, 2, 8000);
        clip.SetData([0f, 1f, -1f, 0.5f, -0.5f, 2f], 0);
        byte[] raw = ZyGlobal.Decompress(ZyGlobal.AudioClipToBytes(clip));
        // 0, 32767, -32767, 16383 (16383.5 truncated), -16383, and 2.0 held at 32767.
        Assert.Equal(new byte[] { 0x00, 0x00, 0xFF, 0x7F, 0x01, 0x80, 0xFF, 0x3F, 0x01, 0xC0, 0xFF, 0x7F }, raw);
    }

    [Fact]
    public void Voice_bytes_make_a_clip_scaled_by_the_gain()
    {
        // Nine bytes hold four whole samples and one odd byte, which is dropped; two channels then
        // leave two samples each.
        byte[] voice = ZyGlobal.Compress([0xFF, 0x7F, 0x01, 0x80, 0x00, 0x00, 0xFF, 0x3F, 0x7F]);
        var clip = ZyGlobal.BytesToAudioClip(voice, 2, 16000, false, 0.5f);
        Assert.Equal(("clip", 2, 2, 16000), (clip.Name, clip.Samples, clip.Channels, clip.Frequency));
        var samples = new float[4];
        clip.GetData(samples, 0);
        Assert.Equal(0.5f, samples[0], 5);
        Assert.Equal(-0.5f, samples[1], 5);
        Assert.Equal(0f, samples[2], 5);
        Assert.Equal(16383f / 32767f * 0.5f, samples[3], 5);
    }

    [Fact]
    public void Bad_voice_data_fails_to_the_caller()
    {
        Assert.ThrowsAny<InvalidDataException>(() => ZyGlobal.BytesToAudioClip([1, 2, 3], 1, 8000, false, 1f));
        // The data unpacks here, so the exception comes from the channel count of zero.
        Assert.Throws<ArgumentOutOfRangeException>(() => ZyGlobal.BytesToAudioClip(ZyGlobal.Compress([0, 0]), 0, 8000, false, 1f));
    }
}
