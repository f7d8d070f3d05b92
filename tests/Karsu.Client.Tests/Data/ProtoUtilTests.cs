using Karsu.Client.Data;

namespace Karsu.Client.Tests.Data;

public sealed class ProtoUtilTests
{
    private static byte[] Hex(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    [Theory]
    [InlineData(0, "00")]
    [InlineData(1, "01")]
    [InlineData(127, "7F")]
    [InlineData(128, "80 01")]
    [InlineData(300, "AC 02")]
    [InlineData(int.MaxValue, "FF FF FF FF 07")]
    [InlineData(-1, "FF FF FF FF FF FF FF FF FF 01")]
    [InlineData(-2, "FE FF FF FF FF FF FF FF FF 01")]
    [InlineData(int.MinValue, "80 80 80 80 F8 FF FF FF FF 01")]
    public void Ints_are_varints_with_negatives_sign_extended_to_ten_bytes(int value, string hex)
    {
        byte[] expected = Hex(hex);
        byte[] buf = new byte[12];

        int written = ProtoUtil.IntToBytes(buf, 1, value);

        Assert.Equal(expected.Length, written);
        Assert.Equal(expected, buf[1..(1 + written)]);
        Assert.Equal(expected.Length, ProtoUtil.CalcIntSize(value));

        int offset = 1, total = 5;
        Assert.Equal(value, ProtoUtil.IntFromBytes(buf, ref offset, ref total));
        Assert.Equal(1 + written, offset);
        Assert.Equal(5 + written, total);
    }

    [Theory]
    // The five-byte form of a negative int: the fifth byte carries bits 28 to 31.
    [InlineData("FF FF FF FF 0F", -1)]
    [InlineData("80 80 80 80 08", int.MinValue)]
    public void A_five_byte_varint_fills_the_top_bits_of_an_int(string hex, int expected)
    {
        int offset = 0, total = 0;
        Assert.Equal(expected, ProtoUtil.IntFromBytes(Hex(hex), ref offset, ref total));
        Assert.Equal(5, offset);
    }

    [Theory]
    [InlineData(0L, "00")]
    [InlineData(150L, "96 01")]
    [InlineData(1L << 35, "80 80 80 80 80 01")]
    [InlineData(long.MaxValue, "FF FF FF FF FF FF FF FF 7F")]
    [InlineData(-1L, "FF FF FF FF FF FF FF FF FF 01")]
    [InlineData(long.MinValue, "80 80 80 80 80 80 80 80 80 01")]
    public void Longs_are_varints(long value, string hex)
    {
        byte[] expected = Hex(hex);
        byte[] buf = new byte[10];

        Assert.Equal(expected.Length, ProtoUtil.LongToBytes(buf, 0, value));
        Assert.Equal(expected, buf[..expected.Length]);
        Assert.Equal(expected.Length, ProtoUtil.GetLongSize(value, false, 1, false, 0));

        int offset = 0, total = 0;
        Assert.Equal(value, ProtoUtil.LongFromBytes(buf, ref offset, ref total));
        Assert.Equal(expected.Length, total);
    }

    [Theory]
    [InlineData(0, true, 1, true, 0, 0)]
    [InlineData(0, true, 1, false, 0, 2)]
    [InlineData(7, true, 7, true, 7, 0)]
    [InlineData(300, true, 15, true, 0, 3)]
    [InlineData(300, true, 16, true, 0, 4)]
    [InlineData(-1, false, 1, true, 0, 10)]
    [InlineData(-1, true, 2, true, 0, 11)]
    public void GetIntSize_counts_tag_and_value_and_skips_defaults(int value, bool withTag, int field, bool skipDefault, int defaultValue, int expected) =>
        Assert.Equal(expected, ProtoUtil.GetIntSize(value, withTag, field, skipDefault, defaultValue));

    [Fact]
    public void Members_are_written_with_their_keys_and_read_back()
    {
        byte[] buf = new byte[64];
        int offset = 0;
        ProtoUtil.IntMemberToBytes(buf, 1, ref offset, 0, true, 0);
        ProtoUtil.IntMemberToBytes(buf, 1, ref offset, -1, true, 0);
        ProtoUtil.LongMemberToBytes(buf, 20, ref offset, 5, true, 0);
        ProtoUtil.DoubleMemberToBytes(buf, 3, ref offset, 1.0, 0, true);
        ProtoUtil.DoubleMemberToBytes(buf, 3, ref offset, 0.0, 0, true);
        ProtoUtil.StringMemberToBytes(buf, 4, ref offset, null);
        ProtoUtil.StringMemberToBytes(buf, 4, ref offset, "");
        ProtoUtil.StringMemberToBytes(buf, 5, ref offset, "Việt");

        Assert.Equal(
            Hex("08 FF FF FF FF FF FF FF FF FF 01" + "A0 01 05" + "19 00 00 00 00 00 00 F0 3F" + "22 00" + "2A 06 56 69 E1 BB 87 74"),
            buf[..offset]);
        Assert.Equal(ProtoUtil.GetIntSize(-1, true, 1, true, 0) + ProtoUtil.GetLongSize(5, true, 20, true, 0)
            + ProtoUtil.GetDoubleSize(true, 3, true, 1.0, 0) + ProtoUtil.GetDoubleSize(true, 3, true, 0.0, 0)
            + ProtoUtil.GetStringSize(null, true, 4) + ProtoUtil.GetStringSize("", true, 4) + ProtoUtil.GetStringSize("Việt", true, 5), offset);

        int end = offset, read = 0, total = 0;
        ProtoUtil.GetTag(buf, ref read, out int field, out int wire, ref total);
        Assert.Equal((1, 0), (field, wire));
        Assert.Equal(-1, ProtoUtil.IntMemberFromBytes(buf, wire, ref read, ref total));
        ProtoUtil.GetTag(buf, ref read, out field, out wire, ref total);
        Assert.Equal((20, 0), (field, wire));
        Assert.Equal(5L, ProtoUtil.LongMemberFromBytes(buf, wire, ref read, ref total));
        ProtoUtil.GetTag(buf, ref read, out field, out wire, ref total);
        Assert.Equal(1.0, ProtoUtil.DoubleMemberFromBytes(buf, wire, ref read, ref total));
        ProtoUtil.GetTag(buf, ref read, out field, out wire, ref total);
        Assert.Equal("", ProtoUtil.StringMemberFromBytes(buf, wire, ref read, ref total));
        ProtoUtil.GetTag(buf, ref read, out field, out wire, ref total);
        Assert.Equal((5, 2), (field, wire));
        Assert.Equal("Việt", ProtoUtil.StringMemberFromBytes(buf, wire, ref read, ref total));
        Assert.Equal(end, read);
        Assert.Equal(end, total);
    }

    [Theory]
    [InlineData("int", 2, "int member from bytes error, type error!!!")]
    [InlineData("long", 1, "long member from bytes error, type error!!!")]
    [InlineData("double", 0, "double from bytes error, type error!!!")]
    [InlineData("string", 0, "string from bytes error, type error!!!")]
    public void A_member_of_the_wrong_wire_type_is_refused_with_its_text(string reader, int wireType, string text)
    {
        byte[] buf = new byte[16];
        int offset = 0, total = 0;
        Action read = reader switch
        {
            "int" => () => ProtoUtil.IntMemberFromBytes(buf, wireType, ref offset, ref total),
            "long" => () => ProtoUtil.LongMemberFromBytes(buf, wireType, ref offset, ref total),
            "double" => () => ProtoUtil.DoubleMemberFromBytes(buf, wireType, ref offset, ref total),
            _ => () => ProtoUtil.StringMemberFromBytes(buf, wireType, ref offset, ref total),
        };

        Assert.Equal(text, Assert.Throws<ArgumentException>(read).Message);
        Assert.Equal(0, offset);
    }

    [Theory]
    [InlineData("80")]
    [InlineData("FF FF FF FF FF FF FF FF FF FF 01")]
    public void A_truncated_or_overlong_varint_is_an_argument_error(string hex)
    {
        int offset = 0, total = 0;
        Assert.Throws<ArgumentException>(() => ProtoUtil.IntFromBytes(Hex(hex), ref offset, ref total));
    }

    [Theory]
    [InlineData("05 41")]
    [InlineData("FF FF FF FF 0F")]
    [InlineData("08 00 00 00")]
    public void A_string_or_double_longer_than_the_data_is_an_argument_error(string hex)
    {
        byte[] buf = Hex(hex);
        int offset = 0, total = 0;
        Assert.Throws<ArgumentException>(() => ProtoUtil.StringMemberFromBytes(buf, 2, ref offset, ref total));
        offset = 0;
        Assert.Throws<ArgumentException>(() => ProtoUtil.DoubleMemberFromBytes(buf, 1, ref offset, ref total));
    }

    [Fact]
    public void The_header_of_a_map_member_is_a_length_delimited_key() =>
        Assert.Equal(0x1A, ProtoUtil.GetDictionaryMemberHeader(3));
}
