using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;
using Brask.Contract;
using Karsu.Client.Core;
using Karsu.Client.Settings;
using ProtoBuf;

namespace Karsu.Client.Data;

/// <summary>
/// Turns records into the bytes sent to the game server and back, compressing large encodings with zlib.
/// Never throws to callers: a failure is logged and gives an empty array or the default value.
/// </summary>
public static partial class DataHelper
{
    /// <summary>Encodings up to this many bytes are always sent plain.</summary>
    public static int MinZipBytesSize { get; set; } = 256;

    // zlib level 6 writes the 78 9C header; the server's decoder (and ours) only recognises 78 9C and 78 DA.
    private const int ZlibLevel = 6;

    /// <summary>Milliseconds of 1970-01-01 08:00 local time; kept for the server's time base.</summary>
    public static readonly long BaseTimeMs = ConvertToTicks("1970-01-01 08:00");

    public static byte[] ObjectToBytes<T>(T instance)
    {
        try
        {
            if (instance is null) return [];
            if (instance is IProtoBuffData self) return self.toBytes();

            using var buffer = new MemoryStream();
            Serializer.Serialize(buffer, instance);
            byte[] bytes = buffer.ToArray();
            if (bytes.Length > MinZipBytesSize)
            {
                byte[] zipped = Compress(bytes);
                if (zipped.Length < bytes.Length) return zipped;
            }
            return bytes;
        }
        catch (Exception ex)
        {
            DebugTextLog.LogException(ex);
            return [];
        }
    }

    public static T? BytesToObject<T>(byte[]? data, int offset, int count)
    {
        try
        {
            if (data is null || data.Length == 0) return default;
            ArgumentOutOfRangeException.ThrowIfNegative(offset);
            ArgumentOutOfRangeException.ThrowIfNegative(count);
            if (offset > data.Length - count)
                throw new ArgumentOutOfRangeException(nameof(count), $"{count} bytes from {offset} exceed the {data.Length} received");

            if (!IsZlibHeader(data, offset, count)) return DecodePlain<T>(data, offset, count);

            using var inflated = new MemoryStream();
            try
            {
                Inflate(data, offset, count, inflated, ClientSettings.Current.MaxInflatedRecordBytes);
            }
            catch (InvalidDataException notZlib)
            {
                // A plain record whose first member is a number in field 15 begins 78 9C or 78 DA too
                // (156 encodes as 78 9C 01): what is not a whole zlib stream is read as the plain record it is.
                try
                {
                    return DecodePlain<T>(data, offset, count);
                }
                catch (Exception notPlain)
                {
                    throw new InvalidDataException(
                        $"A record body is neither a whole zlib stream ({notZlib.Message}) nor a plain record ({notPlain.Message})", notPlain);
                }
            }
            inflated.Position = 0;
            return Serializer.Deserialize<T>(inflated);
        }
        catch (Exception ex)
        {
            // Damaged bodies come from outside and are expected now and then: one line, not a trace, so that a
            // burst of them cannot flood the log; the command that asked says what it refused.
            ZyDebug.LogWarning("A {0} record of {1} bytes does not decode: {2}", typeof(T).Name, count, ex.Message);
            return default;
        }
    }

    public static byte[] Compress(byte[] data)
    {
        using var buffer = new MemoryStream();
        // The compressor must be closed before copying out, or the Adler-32 trailer is missing.
        using (var zlib = new ZLibStream(buffer, new ZLibCompressionOptions { CompressionLevel = ZlibLevel }, leaveOpen: true))
        {
            zlib.Write(data, 0, data.Length);
        }
        return buffer.ToArray();
    }

    public static string Bytes2HexString(byte[] data) => Convert.ToHexString(data);

    public static void CopyBytes(byte[] src, int srcOffset, byte[] dst, int dstOffset, int count) =>
        Buffer.BlockCopy(src, srcOffset, dst, dstOffset, count);

    /// <summary>Milliseconds since 0001-01-01 of a local date and time; 0 when the text does not parse.</summary>
    public static long ConvertToTicks(string? text)
    {
        try
        {
            if (DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out DateTime moment))
                return moment.Ticks / TimeSpan.TicksPerMillisecond;
            return 0;
        }
        catch (Exception ex)
        {
            DebugTextLog.LogException(ex);
            return 0;
        }
    }

    private static T DecodePlain<T>(byte[] data, int offset, int count)
    {
        // A plain payload is read where it lies.
        using var plain = new MemoryStream(data, offset, count, writable: false);
        return Serializer.Deserialize<T>(plain);
    }

    private static bool IsZlibHeader(byte[] data, int offset, int count) =>
        count >= 2 && data[offset] == 0x78 && (data[offset + 1] == 0x9C || data[offset + 1] == 0xDA);

    private static void Inflate(byte[] data, int offset, int count, MemoryStream output, int limit)
    {
        using var source = new MemoryStream(data, offset, count, writable: false);
        using var zlib = new ZLibStream(source, CompressionMode.Decompress);
        CopyAtMost(zlib, output, limit);

        // The framework's inflater stops quietly at the end of a cut-short stream; the trailer catches it.
        if (count < 6 || Adler32(output.GetBuffer(), (int)output.Length) != BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(offset + count - 4, 4)))
            throw new InvalidDataException("A compressed record is cut short or damaged");
    }

    /// <summary>
    /// Copies a decompressing stream into <paramref name="output"/>, refusing (<see cref="InvalidDataException"/>)
    /// to grow past <paramref name="limit"/> bytes: compressed data from outside can expand a thousandfold.
    /// </summary>
    internal static void CopyAtMost(Stream source, MemoryStream output, int limit)
    {
        byte[] chunk = new byte[16 * 1024];
        int read;
        while ((read = source.Read(chunk, 0, chunk.Length)) > 0)
        {
            if (output.Length + read > limit)
                throw new InvalidDataException($"Compressed data inflates past {limit} bytes");
            output.Write(chunk, 0, read);
        }
    }

    private static uint Adler32(byte[] data, int length)
    {
        const uint Mod = 65521;
        uint a = 1, b = 0;
        for (int i = 0; i < length; i++)
        {
            a = (a + data[i]) % Mod;
            b = (b + a) % Mod;
        }
        return (b << 16) | a;
    }
}
