using System.Reflection;
using Brask.Contract;
using ProtoBuf;
using Server.Data;

namespace Karsu.Client.Tests.Data;

public sealed class SelfEncodingRecordTests
{
    private static IProtoBuffData Make(string name, int[] values)
    {
        Type type = typeof(SCModGoods).Assembly.GetType("Server.Data." + name)!;
        object record = Activator.CreateInstance(type)!;
        PropertyInfo[] members = Members(type);
        Assert.Equal(members.Length, values.Length);
        for (int i = 0; i < values.Length; i++) members[i].SetValue(record, values[i]);
        return (IProtoBuffData)record;
    }

    private static PropertyInfo[] Members(Type type) =>
        type.GetProperties().OrderBy(p => p.GetCustomAttribute<ProtoMemberAttribute>()!.Tag).ToArray();

    private static int[] Values(object record) => Members(record.GetType()).Select(p => (int)p.GetValue(record)!).ToArray();

    private static int FromBytes(object record, byte[] data, int offset, int count) =>
        (int)record.GetType().GetMethod("fromBytes")!.Invoke(record, [data, offset, count])!;

    [Theory]
    [InlineData("CSPropAddPoint", new[] { 7, 0, 3, 0, -2 })]
    [InlineData("CSPropAddPoint", new[] { int.MaxValue, int.MinValue, 1, 127, 128 })]
    [InlineData("SCModGoods", new[] { 1, 2, -1, 0, 300, 99, 0, 1 })]
    [InlineData("SCModGoods", new[] { 0, 0, 0, 0, 0, 0, 0, 16384 })]
    [InlineData("SC_SprUseGoods", new[] { -3, 123456, 1 })]
    [InlineData("SC_SprUseGoods", new[] { 0, 0, 0 })]
    public void The_hand_encoding_equals_the_serializer_and_reads_back(string name, int[] values)
    {
        IProtoBuffData record = Make(name, values);
        using var stream = new MemoryStream();
        Serializer.NonGeneric.Serialize(stream, record);
        byte[] serialized = stream.ToArray();

        Assert.Equal(serialized, record.toBytes());

        byte[] frame = [0xEE, 0xEE, 0xEE, .. serialized, 0x08, 0x05];
        object decoded = Activator.CreateInstance(record.GetType())!;
        Assert.Equal(3 + serialized.Length, FromBytes(decoded, frame, 3, serialized.Length));
        Assert.Equal(values, Values(decoded));
    }

    [Theory]
    // Field 9 is no member of the record.
    [InlineData("48 01", 2, "error!!!")]
    // Field 1 sent as a length-delimited member.
    [InlineData("0A 01 05", 3, "int member from bytes error, type error!!!")]
    // The last varint runs past the four bytes of the record into what follows.
    [InlineData("08 05 10 FF 01", 4, "record member runs past the record's end")]
    [InlineData("08", 1, "record data ends inside a member")]
    public void A_damaged_goods_change_is_refused_with_an_argument_error(string hex, int count, string text)
    {
        byte[] data = Convert.FromHexString(hex.Replace(" ", ""));

        var error = Assert.Throws<ArgumentException>(() => new SCModGoods().fromBytes(data, 0, count));
        Assert.Equal(text, error.Message);
    }
}
