/*
 * Encodes and decodes protobuf members by hand in caller-supplied byte arrays. Writing takes two
 * passes that must agree: the size methods tell how many bytes to allocate, then the member
 * writers put a key and a value at offset and advance it. Reading goes the other way: GetTag
 * splits a key into field and wire type, and the matching member reader checks that type before
 * taking the value. Readers advance both offset, the position in the array, and total, the bytes
 * consumed so far, which lets a caller stop at a record's end. Malformed input raises
 * ArgumentException.
 */
using System.Buffers.Binary;
using System.Text;

namespace Karsu.Client.Data;

/// <summary>
/// Protocol-buffers primitives for the few records that encode themselves. The forms match the serializer's:
/// an int32 below zero is written as its sign-extended 64-bit varint (ten bytes).
/// </summary>
public static class ProtoUtil
{
    private const int WireVarint = 0;
    private const int WireFixed64 = 1;
    private const int WireLengthDelimited = 2;
    /// <summary>
    /// Ten groups of seven bits are needed to cover 64 bits; nine would hold only 63.
    /// </summary>
    private const int MaxVarintBytes = 10;

    /// <summary>
    /// The cast through long extends the sign, so -1 becomes 64 set bits and takes ten bytes
    /// instead of five.
    /// </summary>
    public static int IntToBytes(byte[] buf, int offset, int value) => WriteVarint(buf, offset, (ulong)(long)value);

    public static int IntFromBytes(byte[] buf, ref int offset, ref int total) => (int)ReadVarint(buf, ref offset, ref total);

    /// <summary>
    /// Must agree with IntToBytes: 300 takes two bytes, -1 takes ten.
    /// </summary>
    public static int CalcIntSize(int value) => value < 0 ? MaxVarintBytes : VarintSize((uint)value);

    public static int GetIntSize(int value, bool withTag, int field, bool skipDefault, int defaultValue)
    {
        // The same test stands in IntMemberToBytes; if the two differ, the computed size no longer
        // fits the bytes written.
        if (skipDefault && value == defaultValue) return 0;
        return TagSize(withTag, field) + CalcIntSize(value);
    }

    public static int LongToBytes(byte[] buf, int offset, long value) => WriteVarint(buf, offset, (ulong)value);

    public static long LongFromBytes(byte[] buf, ref int offset, ref int total) => (long)ReadVarint(buf, ref offset, ref total);

    /// <summary>
    /// A negative long has its top bit set once cast to ulong, so it too takes ten bytes.
    /// </summary>
    public static int CalcLongSize(long value) => VarintSize((ulong)value);

    public static int GetLongSize(long value, bool withTag, int field, bool skipDefault, long defaultValue)
    {
        if (skipDefault && value == defaultValue) return 0;
        return TagSize(withTag, field) + CalcLongSize(value);
    }

    public static int GetDoubleSize(bool withTag, int field, bool skipDefault, double value, double defaultValue)
    {
        // Equals, unlike ==, treats NaN as equal to NaN, so a NaN value with a NaN default is
        // skipped. DoubleMemberToBytes uses the same test.
        if (skipDefault && value.Equals(defaultValue)) return 0;
        return TagSize(withTag, field) + 8;
    }

    public static int GetStringSize(string? value, bool withTag, int field)
    {
        // Null takes no bytes at all, while "" still takes its tag and a length byte of 0, so the
        // two stay distinct on the wire.
        if (value is null) return 0;
        int length = Encoding.UTF8.GetByteCount(value);
        return TagSize(withTag, field) + VarintSize((uint)length) + length;
    }

    public static void GetTag(byte[] buf, ref int offset, out int field, out int wireType, ref int total)
    {
        // The low three bits are the wire type and the rest the field number: key 0x1A is 26,
        // giving field 3 and wire type 2.
        uint key = (uint)ReadVarint(buf, ref offset, ref total);
        field = (int)(key >> 3);
        wireType = (int)(key & 7);
    }

    /// <summary>
    /// Returns the key value itself and writes nothing; field 1 gives 10.
    /// </summary>
    public static int GetDictionaryMemberHeader(int field) => (field << 3) | WireLengthDelimited;

    public static void IntMemberToBytes(byte[] buf, int field, ref int offset, int value, bool skipDefault, int defaultValue)
    {
        if (skipDefault && value == defaultValue) return;
        offset += WriteKey(buf, offset, field, WireVarint);
        offset += IntToBytes(buf, offset, value);
    }

    public static void LongMemberToBytes(byte[] buf, int field, ref int offset, long value, bool skipDefault, long defaultValue)
    {
        if (skipDefault && value == defaultValue) return;
        offset += WriteKey(buf, offset, field, WireVarint);
        offset += LongToBytes(buf, offset, value);
    }

    public static void DoubleMemberToBytes(byte[] buf, int field, ref int offset, double value, double defaultValue, bool skipDefault)
    {
        if (skipDefault && value.Equals(defaultValue)) return;
        offset += WriteKey(buf, offset, field, WireFixed64);
        // The slice throws when fewer than eight bytes remain, so the buffer must already have
        // been sized for the member.
        BinaryPrimitives.WriteDoubleLittleEndian(buf.AsSpan(offset, 8), value);
        offset += 8;
    }

    public static void StringMemberToBytes(byte[] buf, int field, ref int offset, string? value)
    {
        if (value is null) return;
        offset += WriteKey(buf, offset, field, WireLengthDelimited);
        // The length prefix counts UTF-8 bytes, not characters, and has to be known before the
        // text is written behind it.
        int length = Encoding.UTF8.GetByteCount(value);
        offset += WriteVarint(buf, offset, (uint)length);
        offset += Encoding.UTF8.GetBytes(value, buf.AsSpan(offset, length));
    }

    /// <summary>
    /// The encoding of a self-encoding record whose members are all ints numbered 1, 2, … in order: the sizes
    /// of the members (tag included, zeros skipped) are summed, exactly that many bytes are allocated and the
    /// members are written in field order.
    /// </summary>
    public static byte[] IntMembersToBytes(ReadOnlySpan<int> members)
    {
        // Members { 5, 0, -1 } need 2 + 0 + 11 = 13 bytes: 08 05, nothing for the zero, then 18
        // and the ten bytes of -1.
        int size = 0;
        for (int i = 0; i < members.Length; i++) size += GetIntSize(members[i], true, i + 1, true, 0);
        byte[] data = new byte[size];
        int offset = 0;
        for (int i = 0; i < members.Length; i++) IntMemberToBytes(data, i + 1, ref offset, members[i], true, 0);
        return data;
    }

    /// <summary>
    /// Reads such a record from <paramref name="count"/> bytes at <paramref name="offset"/>: field n goes to
    /// <c>members[n - 1]</c>, an unknown field raises "error!!!". Returns the offset after the record.
    /// </summary>
    public static int IntMembersFromBytes(byte[] data, int offset, int count, Span<int> members)
    {
        // Counts from the record's start, whereas offset is a position in the whole array, so a
        // record may lie anywhere in data.
        int total = 0;
        while (total < count)
        {
            GetTag(data, ref offset, out int field, out int wireType, ref total);
            if (field < 1 || field > members.Length) throw new ArgumentException("error!!!");
            // Zeros are not written, so a missing field leaves its slot as the caller passed it;
            // the span should start zeroed. A repeated field keeps its last value.
            members[field - 1] = IntMemberFromBytes(data, wireType, ref offset, ref total);
        }

        // A member that runs past the record's own bytes belongs to a damaged record.
        if (total > count) throw new ArgumentException("record member runs past the record's end");
        return offset;
    }

    public static int IntMemberFromBytes(byte[] buf, int wireType, ref int offset, ref int total)
    {
        if (wireType != WireVarint) throw new ArgumentException("int member from bytes error, type error!!!");
        return IntFromBytes(buf, ref offset, ref total);
    }

    public static long LongMemberFromBytes(byte[] buf, int wireType, ref int offset, ref int total)
    {
        if (wireType != WireVarint) throw new ArgumentException("long member from bytes error, type error!!!");
        return LongFromBytes(buf, ref offset, ref total);
    }

    public static double DoubleMemberFromBytes(byte[] buf, int wireType, ref int offset, ref int total)
    {
        if (wireType != WireFixed64) throw new ArgumentException("double from bytes error, type error!!!");
        // Checked first so that truncated data raises ArgumentException before anything is read
        // and before offset or total moves.
        RequireBytes(buf, offset, 8);
        double value = BinaryPrimitives.ReadDoubleLittleEndian(buf.AsSpan(offset, 8));
        offset += 8;
        total += 8;
        return value;
    }

    public static string StringMemberFromBytes(byte[] buf, int wireType, ref int offset, ref int total)
    {
        if (wireType != WireLengthDelimited) throw new ArgumentException("string from bytes error, type error!!!");
        ulong length = ReadVarint(buf, ref offset, ref total);
        // The length byte has already been consumed here, so offset and total stand at the next
        // member.
        if (length == 0) return "";
        // A length from the wire is checked before it is trusted as a slice.
        if (length > (ulong)(buf.Length - offset))
            throw new ArgumentException($"string member of {length} bytes runs past the end of the data");
        string value = Encoding.UTF8.GetString(buf, offset, (int)length);
        offset += (int)length;
        total += (int)length;
        return value;
    }

    /// <summary>
    /// The wire type fills the three low bits left at zero here, so it cannot change the size.
    /// Fields up to 15 take one byte; field 16 gives 128 and takes two.
    /// </summary>
    private static int TagSize(bool withTag, int field) => withTag ? VarintSize((uint)field << 3) : 0;

    private static int WriteKey(byte[] buf, int offset, int field, int wireType) =>
        WriteVarint(buf, offset, ((uint)field << 3) | (uint)wireType);

    private static int VarintSize(ulong value)
    {
        // Starts at one because even the value 0 occupies a byte.
        int size = 1;
        while (value >= 0x80)
        {
            value >>= 7;
            size++;
        }
        return size;
    }

    private static int WriteVarint(byte[] buf, int offset, ulong value)
    {
        int start = offset;
        while (value >= 0x80)
        {
            // The byte cast keeps the low seven bits plus the continuation flag: 300 is written as
            // AC 02.
            buf[offset++] = (byte)(value | 0x80);
            value >>= 7;
        }
        buf[offset++] = (byte)value;
        return offset - start;
    }

    // Takes the short positive forms and the ten-byte negative form alike; an int reader keeps the low 32 bits.
    private static ulong ReadVarint(byte[] buf, ref int offset, ref int total)
    {
        ulong value = 0;
        for (int i = 0; i < MaxVarintBytes; i++)
        {
            RequireBytes(buf, offset + i, 1);
            byte b = buf[offset + i];
            // Groups arrive lowest first: AC 02 gives 44 + (2 << 7) = 300. In the tenth byte the
            // shift is 63, so only its lowest bit survives.
            value |= (ulong)(b & 0x7F) << (7 * i);
            if ((b & 0x80) == 0)
            {
                // Both counters move only once the last byte is found, so a varint that fails
                // leaves them unchanged.
                offset += i + 1;
                total += i + 1;
                return value;
            }
        }
        throw new ArgumentException("varint longer than ten bytes");
    }

    private static void RequireBytes(byte[] buf, int offset, int count)
    {
        // Subtracting count from the length, rather than adding it to offset, keeps a large offset
        // from overflowing past the check.
        if (offset < 0 || offset > buf.Length - count)
            throw new ArgumentException("record data ends inside a member");
    }
}
