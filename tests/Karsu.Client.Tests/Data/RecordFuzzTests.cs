using System.IO.Compression;
using System.Reflection;
using Karsu.Client.Core;
using Karsu.Client.Data;

namespace Karsu.Client.Tests.Data;

/// <summary>
/// Seeded random and damaged bodies for every server record: <see cref="DataHelper.BytesToObject"/> answers each with
/// a record or the default and never lets an exception out, whether the body is plain, zlib, or plain dressed as zlib.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class RecordFuzzTests
{
    private static readonly MethodInfo BytesToObject = typeof(DataHelper).GetMethod(nameof(DataHelper.BytesToObject))!;

    public RecordFuzzTests(StaticRootsFixture roots)
    {
        roots.Reset();
        // Thousands of refusals would each write a log line; the log is not what is tested here.
        ZyDebug.EnableDebug = false;
    }

    private static byte[] Zlib(byte[] plain)
    {
        using var buffer = new MemoryStream();
        using (var zlib = new ZLibStream(buffer, CompressionLevel.Fastest, leaveOpen: true)) zlib.Write(plain);
        return buffer.ToArray();
    }

    private static byte[] Damaged(Random random, byte[] bytes)
    {
        byte[] copy = (byte[])bytes.Clone();
        if (copy.Length == 0) return copy;
        for (int flips = random.Next(1, 5); flips > 0; flips--) copy[random.Next(copy.Length)] = (byte)random.Next(256);
        return random.Next(3) == 0 ? copy[..random.Next(copy.Length + 1)] : copy;
    }

    [Fact]
    public void Random_and_damaged_bodies_of_every_record_type_never_throw()
    {
        KeyValuePair<string, Type>[] records = RecordContract.Records.OrderBy(r => r.Key, StringComparer.Ordinal).ToArray();
        int perType = FuzzRounds.Of(300);

        Parallel.For(0, records.Length, index =>
        {
            Type type = records[index].Value;
            var random = new Random(15_000 + index);
            MethodInfo decode = BytesToObject.MakeGenericMethod(type);
            byte[] plain = Plain(new RecordFiller().Fill(type));
            byte[] zipped = Zlib(plain);

            for (int round = 0; round < perType; round++)
            {
                byte[] body = (round % 5) switch
                {
                    0 => RandomBytes(random),
                    1 => Damaged(random, plain),
                    2 => Damaged(random, zipped),
                    3 => Zlib(Damaged(random, plain)),
                    // A zlib header over plain or random bytes: neither a stream nor, mostly, a record.
                    _ => [0x78, random.Next(2) == 0 ? (byte)0x9C : (byte)0xDA, .. random.Next(2) == 0 ? Damaged(random, plain) : RandomBytes(random)],
                };
                int offset = body.Length == 0 ? 0 : random.Next(Math.Min(3, body.Length));
                decode.Invoke(null, [body, offset, body.Length - offset]);
            }
        });
    }

    private static byte[] RandomBytes(Random random)
    {
        byte[] bytes = new byte[random.Next(random.Next(8) == 0 ? 2000 : 48)];
        random.NextBytes(bytes);
        return bytes;
    }

    private static byte[] Plain(object record)
    {
        using var buffer = new MemoryStream();
        ProtoBuf.Serializer.NonGeneric.Serialize(buffer, record);
        return buffer.ToArray();
    }
}
