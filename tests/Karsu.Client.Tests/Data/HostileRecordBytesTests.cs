using Karsu.Client.Data;
using Server.Data;

namespace Karsu.Client.Tests.Data;

/// <summary>Damaged and hostile payloads give the default or an argument error, never another exception.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class HostileRecordBytesTests
{
    private static byte[] FilledRoleData(bool compressed)
    {
        var role = (RoleData)new RecordFiller().Fill(typeof(RoleData));
        byte[] bytes = DataHelper.ObjectToBytes(role);
        Assert.Equal(0x78, bytes[0]);
        return compressed ? bytes : StripZlib(bytes);
    }

    private static byte[] StripZlib(byte[] zipped)
    {
        using var source = new MemoryStream(zipped);
        using var zlib = new System.IO.Compression.ZLibStream(source, System.IO.Compression.CompressionMode.Decompress);
        using var plain = new MemoryStream();
        zlib.CopyTo(plain);
        return plain.ToArray();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_cut_and_mutation_of_a_large_record_decodes_without_throwing(bool compressed)
    {
        byte[] bytes = FilledRoleData(compressed);
        var random = new Random(56);

        for (int length = 0; length < bytes.Length; length += 1 + length / 16)
            DataHelper.BytesToObject<RoleData>(bytes, 0, length);

        for (int round = 0; round < 400; round++)
        {
            byte[] copy = (byte[])bytes.Clone();
            for (int flips = 1 + random.Next(4); flips > 0; flips--)
                copy[random.Next(copy.Length)] = (byte)random.Next(256);
            DataHelper.BytesToObject<RoleData>(copy, 0, copy.Length);
        }
    }

    [Fact]
    public void Random_bytes_make_the_goods_change_reader_raise_only_argument_errors()
    {
        var random = new Random(131);
        for (int round = 0; round < 2000; round++)
        {
            byte[] data = new byte[1 + random.Next(24)];
            random.NextBytes(data);
            try
            {
                new SCModGoods().fromBytes(data, 0, data.Length);
            }
            catch (ArgumentException)
            {
                // The per-command guard logs these.
            }
        }
    }
}
