namespace Karsu.Client.Data;

/// <summary>The standard CRC-32 (reflected polynomial 0xEDB88320), used for the check byte of outgoing packets.</summary>
public sealed class CRC32
{
    private static readonly uint[] Table = BuildTable();

    private uint _value;

    public CRC32()
    {
    }

    /// <summary>Continues over more bytes; consecutive calls give the checksum of the concatenation.</summary>
    public void update(byte[] buf, int offset, int count)
    {
        ArgumentNullException.ThrowIfNull(buf);
        if (offset < 0 || count < 0 || offset > buf.Length - count)
            throw new ArgumentOutOfRangeException(nameof(count), $"{count} bytes from {offset} exceed a buffer of {buf.Length}");

        uint c = ~_value;
        for (int i = offset; i < offset + count; i++)
            c = Table[(c ^ buf[i]) & 0xFF] ^ (c >> 8);
        _value = ~c;
    }

    public void update(int b)
    {
        uint c = ~_value;
        c = Table[(c ^ (uint)b) & 0xFF] ^ (c >> 8);
        _value = ~c;
    }

    public uint getValue() => _value;

    private static uint[] BuildTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
