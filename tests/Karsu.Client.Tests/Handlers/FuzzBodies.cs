using System.Text;
using Karsu.Client.Tests.Data;

namespace Karsu.Client.Tests.Handlers;

/// <summary>
/// Seeded bad command bodies of every kind a hostile server can send: empty, too few and too many fields, random
/// text with Vietnamese letters and 10,000-character fields, numbers past 32 and 64 bits, random bytes, mutated
/// records, deeply nested records and huge repeated counts.
/// </summary>
internal static class FuzzBodies
{
    // Ids and values a handler acts on: the player (1), the other player (2), none (0, -1), items and tasks.
    private static readonly string[] Small = ["0", "1", "2", "-1", "7", "77", "1001", "3", "10001"];
    private static readonly string[] Odd = ["True", "", " ", "1_2|3_4", "Lữ Khách"];
    private static readonly string[] Big =
    [
        "2147483648", "-2147483649", "4294967295", "9223372036854775808", "-9223372036854775809", "18446744073709551616",
        "99999999999999999999999999", "256", "929", "-0", "+5", " 5", "1e5", "0x10", "٣",
    ];
    private const string Letters = "aăâbcdđeêghiklmnoôơpqrstuưvxyàảãáạằẳẵắặầẩẫấậèẻẽéẹềểễếệìỉĩíịòỏõóọồổỗốộờởỡớợùủũúụừửữứựỳỷỹýỵ0123456789 |_,$:;.-";

    // Every record type once, filled: the mutated bodies are damaged copies.
    private static readonly byte[][] FilledRecords =
        [.. RecordContract.Records.OrderBy(r => r.Key, StringComparer.Ordinal).Select(r => Serialized(new RecordFiller().Fill(r.Value)))];

    /// <summary><paramref name="perKind"/> bodies of each kind, the same for the same seed.</summary>
    public static List<(string Kind, byte[] Body)> Make(int seed, int perKind)
    {
        var random = new Random(seed);
        var bodies = new List<(string, byte[])> { ("empty", []), ("empty", ":"u8.ToArray()) };
        for (int i = 0; i < perKind; i++) bodies.Add(("counts", Text(Fields(random, i % 16, Small))));
        for (int i = 0; i < perKind; i++) bodies.Add(("words", Text(Words(random))));
        for (int i = 0; i < perKind; i++) bodies.Add(("numbers", Text(Numbers(random))));
        for (int i = 0; i < perKind; i++) bodies.Add(("bytes", RandomBytes(random)));
        for (int i = 0; i < perKind; i++) bodies.Add(("mutated", Mutated(random)));
        for (int i = 0; i < perKind; i++) bodies.Add(("nested", Nested(random, random.Next(2) == 0 ? random.Next(2, 64) : random.Next(64, 4000))));
        for (int i = 0; i < perKind; i++) bodies.Add(("repeated", Repeated(random)));
        return bodies;
    }

    public static byte[] Serialized(object record)
    {
        using var buffer = new MemoryStream();
        ProtoBuf.Serializer.NonGeneric.Serialize(buffer, record);
        return buffer.ToArray();
    }

    /// <summary>A record inside a record inside a record…, <paramref name="depth"/> deep, each in member <paramref name="field"/>.</summary>
    public static byte[] Nested(Random random, int depth, int? field = null)
    {
        int member = field ?? random.Next(1, 13);
        // Written inside out, back to front, then turned round.
        var reversed = new List<byte>(depth * 4);
        if (random.Next(2) == 0) reversed.AddRange([0x01, 0x08]);
        Span<byte> varint = stackalloc byte[10];
        for (int i = 0; i < depth; i++)
        {
            AddReversed(reversed, varint[..WriteVarint(varint, (ulong)reversed.Count)]);
            AddReversed(reversed, varint[..WriteVarint(varint, (ulong)((member << 3) | 2))]);
        }
        reversed.Reverse();
        return [.. reversed];
    }

    private static byte[] Text(IEnumerable<string> fields) => Encoding.UTF8.GetBytes(string.Join(":", fields));

    private static IEnumerable<string> Fields(Random random, int count, string[] pool)
    {
        for (int i = 0; i < count; i++) yield return pool[random.Next(pool.Length)];
    }

    private static IEnumerable<string> Words(Random random)
    {
        int count = random.Next(1, 9);
        for (int i = 0; i < count; i++)
        {
            int length = random.Next(10) == 0 ? 10_000 : random.Next(0, 24);
            var word = new StringBuilder(length);
            for (int c = 0; c < length; c++) word.Append(Letters[random.Next(Letters.Length)]);
            yield return word.ToString();
        }
    }

    private static IEnumerable<string> Numbers(Random random)
    {
        int count = random.Next(1, 9);
        for (int i = 0; i < count; i++)
        {
            string[] pool = random.Next(3) switch { 0 => Big, 1 => Small, _ => Odd };
            yield return pool[random.Next(pool.Length)];
        }
    }

    private static byte[] RandomBytes(Random random)
    {
        byte[] bytes = new byte[random.Next(random.Next(8) == 0 ? 3000 : 40)];
        random.NextBytes(bytes);
        return bytes;
    }

    private static byte[] Mutated(Random random)
    {
        byte[] copy = (byte[])FilledRecords[random.Next(FilledRecords.Length)].Clone();
        if (copy.Length == 0) return copy;
        for (int flips = random.Next(0, 4); flips > 0; flips--) copy[random.Next(copy.Length)] = (byte)random.Next(256);
        return random.Next(3) == 0 ? copy[..random.Next(copy.Length + 1)] : copy;
    }

    private static byte[] Repeated(Random random)
    {
        int field = random.Next(1, 13);
        int count = random.Next(2) == 0 ? random.Next(1000, 20_000) : random.Next(1, 100);
        var bytes = new List<byte>(count * 4);
        Span<byte> varint = stackalloc byte[10];
        switch (random.Next(3))
        {
            case 0: // many empty entries of a list
                for (int i = 0; i < count; i++)
                {
                    bytes.AddRange(varint[..WriteVarint(varint, (ulong)((field << 3) | 2))]);
                    bytes.Add(0);
                }
                break;
            case 1: // a declared length far past the body
                bytes.AddRange(varint[..WriteVarint(varint, (ulong)((field << 3) | 2))]);
                bytes.AddRange(varint[..WriteVarint(varint, (ulong)random.NextInt64(1L << 20, 1L << 35))]);
                bytes.AddRange([1, 2, 3]);
                break;
            default: // many numbers in one member
                for (int i = 0; i < count; i++)
                {
                    bytes.AddRange(varint[..WriteVarint(varint, (ulong)(field << 3))]);
                    bytes.AddRange(varint[..WriteVarint(varint, (ulong)random.NextInt64())]);
                }
                break;
        }
        return [.. bytes];
    }

    private static void AddReversed(List<byte> list, ReadOnlySpan<byte> bytes)
    {
        for (int i = bytes.Length - 1; i >= 0; i--) list.Add(bytes[i]);
    }

    private static int WriteVarint(Span<byte> buffer, ulong value)
    {
        int n = 0;
        while (value >= 0x80)
        {
            buffer[n++] = (byte)(value | 0x80);
            value >>= 7;
        }
        buffer[n++] = (byte)value;
        return n;
    }
}
