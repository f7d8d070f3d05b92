/*
 * Checks reading and writing of WAV data and the sample access of clips. Wav builds small files
 * byte by byte, so the reader is tested against a header that does not come from the engine's own
 * writer; one test goes through Write and back instead.
 */
using Karsu.Engine.Audio;

namespace Karsu.Engine.Tests.Audio;

public sealed class WavFormatTests
{
    // Each row: format, bits, the bytes of two samples, the values they stand for (worked out by hand).
    [Theory]
    [InlineData(1, 8, new byte[] { 0x80, 0xC0 }, 0f, 0.5f)]
    [InlineData(1, 16, new byte[] { 0x00, 0x40, 0x00, 0x80 }, 0.5f, -1f)]
    [InlineData(1, 24, new byte[] { 0x00, 0x00, 0xC0, 0x00, 0x00, 0x40 }, -0.5f, 0.5f)]
    [InlineData(1, 32, new byte[] { 0, 0, 0, 0x40, 0, 0, 0, 0xE0 }, 0.5f, -0.25f)]
    [InlineData(3, 32, new byte[] { 0, 0, 0x80, 0x3E, 0, 0, 0x80, 0xBF }, 0.25f, -1f)]
    public void Sample_formats_decode_to_the_right_values(int format, int bits, byte[] data, float first, float second)
    {
        var clip = WavFormat.Read("x", Wav(format, bits, channels: 1, 8000, data));
        Assert.Equal((2, 1, 8000), (clip.Samples, clip.Channels, clip.Frequency));
        var samples = new float[2];
        clip.GetData(samples, 0);
        // For example, 8-bit samples are unsigned around 128, so 0xC0 gives (192 - 128) / 128 =
        // 0.5. The 16-bit bytes 00 40 are little-endian 16384, and 16384 / 32768 = 0.5.
        Assert.Equal(first, samples[0], 5);
        Assert.Equal(second, samples[1], 5);
        Assert.Equal(2f / 8000, clip.Length, 6);
    }

    [Fact]
    public void Written_clip_reads_back_with_its_shape()
    {
        var clip = AudioClip.Create("tone", 4, 2, 44100);
        // Eight interleaved values fill four frames of two channels; 2 and -2 lie out of range on
        // purpose.
        clip.SetData([0f, 0.5f, -0.5f, 1f, 2f, -2f, 0.25f, -0.25f], 0);
        var back = WavFormat.Read("tone", WavFormat.Write(clip));
        var samples = new float[8];
        back.GetData(samples, 0);
        Assert.Equal((4, 2, 44100), (back.Samples, back.Channels, back.Frequency));
        // Out-of-range samples are clipped to full scale.
        Assert.Equal([0f, 0.5f, -0.5f, 1f, 1f, -1f, 0.25f, -0.25f], samples.Select(v => MathF.Round(v, 3)));
    }

    [Fact]
    public void A_data_chunk_cut_short_keeps_what_arrived()
    {
        var file = Wav(1, 16, 1, 8000, [0, 0x40, 0, 0x40, 0, 0x40]);
        // The header still declares six data bytes, but three are left: one whole 16-bit sample
        // and half of another, which is dropped.
        var clip = WavFormat.Read("cut", file[..^3]);
        Assert.Equal(1, clip.Samples);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(30)]
    [InlineData(40)]
    public void Truncated_or_foreign_files_fail_with_a_message(int length)
    {
        var file = Wav(1, 16, 1, 8000, [0, 0x40]);
        // The whole file is 46 bytes. The cuts leave nothing, part of the 12-byte RIFF header,
        // part of the format chunk, and a data tag without its size.
        var e = Assert.Throws<InvalidDataException>(() => WavFormat.Read("voice", file[..length]));
        Assert.Contains("'voice'", e.Message);
    }

    [Fact]
    public void Unsupported_sample_format_is_named()
    {
        var e = Assert.Throws<InvalidDataException>(() => WavFormat.Read("a", Wav(2, 4, 1, 8000, [0, 0])));
        Assert.Contains("format 2", e.Message);
    }

    [Fact]
    public void Get_and_set_data_work_in_sample_frames_and_refuse_offsets_past_the_end()
    {
        var clip = AudioClip.Create("c", 3, 2, 100);
        // Offsets count frames, not floats: offset 1 in a stereo clip starts at index 2.
        Assert.True(clip.SetData([1f, 2f], 1));
        var all = new float[6];
        clip.GetData(all, 0);
        Assert.Equal([0f, 0f, 1f, 2f, 0f, 0f], all);
        var tail = new float[4];
        // One frame, or two floats, remains from frame 2, yet asking for four still succeeds. Only
        // a start past the end is refused, as with offset 4 below.
        Assert.True(clip.GetData(tail, 2));
        Assert.Equal([0f, 0f, 0f, 0f], tail);
        Assert.False(clip.SetData([1f], 4));
        Assert.Equal(0.03f, clip.Length, 6);
    }

    /// <summary>
    /// Builds a file with a 44-byte header and one data chunk. Format and bits are written as
    /// given, without a check, so tests can ask for combinations the reader must refuse.
    /// </summary>
    private static byte[] Wav(int format, int bits, int channels, int frequency, byte[] data)
    {
        using var s = new MemoryStream();
        using var w = new BinaryWriter(s);
        w.Write("RIFF"u8);
        // The RIFF size leaves out the first 8 bytes of the file: 44 - 8 = 36, plus the data.
        w.Write(36 + data.Length);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)format);
        w.Write((short)channels);
        w.Write(frequency);
        w.Write(frequency * channels * bits / 8);
        w.Write((short)(channels * bits / 8));
        w.Write((short)bits);
        w.Write("data"u8);
        w.Write(data.Length);
        w.Write(data);
        return s.ToArray();
    }
}
