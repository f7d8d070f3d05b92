/*
 * Converts WAV bytes to an AudioClip and back, holding no state between calls. Read walks the
 * chunks in file order, keeps the format fields and returns at the first data chunk, which Decode
 * scales to floats and copies into a new clip. Write goes the other way with a fixed 44-byte
 * header, after which WritePcm16 fills in the samples. Numbers are read and written as
 * little-endian whatever the machine's own byte order.
 */
using System.Buffers.Binary;

namespace Karsu.Engine.Audio;

/// <summary>
/// RIFF/WAVE reading (PCM of 8, 16, 24 or 32 bits and 32-bit float) and writing (16-bit PCM). A file that
/// is truncated or not a WAV fails with an <see cref="InvalidDataException"/> saying what is wrong.
/// </summary>
public static class WavFormat
{
    private const int FormatPcm = 1;
    private const int FormatFloat = 3;
    private const int FormatExtensible = 0xFFFE;

    public static AudioClip Read(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException($"'{name}' is not a WAV file");
        int format = 0, channels = 0, frequency = 0, bits = 0;
        var haveFormat = false;
        var pos = 12;
        while (pos + 8 <= file.Length)
        {
            var id = file.Slice(pos, 4);
            // Stays unsigned so that a size above int.MaxValue fails the next test instead of
            // turning negative; past that test it fits the int casts. The loop condition keeps
            // body within the file, so the subtraction there is never negative.
            var size = BinaryPrimitives.ReadUInt32LittleEndian(file.Slice(pos + 4, 4));
            var body = pos + 8;
            if (size > (uint)(file.Length - body))
            {
                // A data chunk cut short still plays what arrived; anything else is damage.
                if (!id.SequenceEqual("data"u8)) throw new InvalidDataException($"'{name}' is truncated inside a chunk");
                size = (uint)(file.Length - body);
            }
            var chunk = file.Slice(body, (int)size);
            if (id.SequenceEqual("fmt "u8))
            {
                if (chunk.Length < 16) throw new InvalidDataException($"'{name}' has a short format chunk");
                format = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
                frequency = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
                // The extensible form keeps the real format code at offset 24, at the start of its
                // sub-format field. With fewer than 26 bytes the code stays 0xFFFE and Decode
                // refuses it.
                if (format == FormatExtensible && chunk.Length >= 26) format = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);
                haveFormat = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (!haveFormat) throw new InvalidDataException($"'{name}' has its data before its format");
                return Decode(name, chunk, format, channels, frequency, bits);
            }
            // Chunks start on even offsets, and the pad byte is not counted in the size: a 5-byte
            // body at 20 puts the next chunk at 26.
            pos = body + (int)size + (int)(size & 1);
        }
        throw new InvalidDataException(haveFormat ? $"'{name}' has no data chunk (truncated?)" : $"'{name}' has no format chunk");
    }

    private static AudioClip Decode(string name, ReadOnlySpan<byte> data, int format, int channels, int frequency, int bits)
    {
        if (channels < 1 || frequency < 1) throw new InvalidDataException($"'{name}' declares {channels} channels at {frequency} Hz");
        var isFloat = format == FormatFloat && bits == 32;
        // Past this check bits is 8, 16, 24 or 32, so the divisor below is at least 1.
        if (!isFloat && (format != FormatPcm || bits is not (8 or 16 or 24 or 32)))
            throw new InvalidDataException($"'{name}' uses WAV format {format} with {bits} bits, which is not supported");
        var bytesPerSample = bits / 8;
        // Whole frames only: 10 bytes of 16-bit stereo give 2 frames, and the last 2 bytes are
        // ignored.
        var frames = data.Length / (bytesPerSample * channels);
        var clip = AudioClip.Create(name, frames, channels, frequency);
        var samples = new float[frames * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            var s = data.Slice(i * bytesPerSample, bytesPerSample);
            // Floats pass through unscaled. 8-bit samples are unsigned around 128, so 0 becomes
            // -1. For 24 bits, shifting up and back down by 8 copies the sign bit into the top
            // byte: FF FF FF becomes -1, not 16777215.
            samples[i] = isFloat
                ? BinaryPrimitives.ReadSingleLittleEndian(s)
                : bits switch
                {
                    8 => (s[0] - 128) / 128f,
                    16 => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                    24 => ((s[0] | (s[1] << 8) | (s[2] << 16)) << 8 >> 8) / 8388608f,
                    _ => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
                };
        }
        clip.SetData(samples, 0);
        return clip;
    }

    /// <summary>The clip as a 16-bit PCM WAV file; samples outside -1..1 are clipped.</summary>
    public static byte[] Write(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var samples = clip.Data;
        // Samples already count every channel, so only the two bytes per sample are multiplied in.
        var dataBytes = samples.Length * 2;
        var file = new byte[44 + dataBytes];
        var span = file.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own first 8 bytes, hence 36 and not 44.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], FormatPcm);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.Frequency);
        // Bytes per second, then bytes per frame: 44100 Hz stereo gives 176400 and 4.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.Frequency * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        WritePcm16(samples, span[44..]);
        return file;
    }

    /// <summary>Samples in −1..1 as 16-bit little-endian PCM, two bytes each.</summary>
    internal static void WritePcm16(ReadOnlySpan<float> samples, Span<byte> into)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            // Clamping comes before the cast so loud samples cannot wrap round. Full scale is
            // 32767 both ways, while Decode divides by 32768, so 1.0 reads back as about 0.99997.
            var v = (short)Math.Round(Math.Clamp(samples[i], -1f, 1f) * 32767f);
            BinaryPrimitives.WriteInt16LittleEndian(into[(i * 2)..], v);
        }
    }
}
