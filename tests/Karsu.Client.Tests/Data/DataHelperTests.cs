/*
 * Fixes the byte format that DataHelper writes and reads: a record is encoded as protobuf, turned
 * into zlib only when it is over 256 bytes and gets shorter, and recognised again on decoding.
 * Much of the effort goes into bodies whose first bytes could be either format, and into damaged
 * or oversized input, which yields null and a log line instead of an exception. The tests swap the
 * process-wide log sink and settings, so the constructor and Dispose must stay a pair.
 */
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Settings;
using Karsu.Client.Tests.Data;
using ProtoBuf;
using Server.Data;

namespace Karsu.Client.Tests.Data;

/// <summary>
/// The member numbers fix the leading bytes the tests expect: field 1 gives key 0x0A and field 2
/// gives 0x12.
/// </summary>
[ProtoContract]
public sealed class TextRecord
{
    [ProtoMember(1)]
    public string? Text { get; set; }

    [ProtoMember(2)]
    public byte[]? Data { get; set; }
}

/// <summary>
/// Field 15 as a number has the key 15 * 8 + 0 = 0x78, the byte a zlib stream commonly begins with.
/// </summary>
[ProtoContract]
public sealed class FifteenRecord
{
    [ProtoMember(15)]
    public int Value { get; set; }
}

/// <summary>
/// 300 zero bytes are over the size limit and would shrink well, so an unchanged result shows that
/// compression was skipped for this kind of record.
/// </summary>
public sealed class FixedBytesRecord : Brask.Contract.IProtoBuffData
{
    public byte[] toBytes() => new byte[300];
}

/// <summary>
/// ClientSettings.Current and ZyDebug.Sink are static; xUnit runs the tests of one collection one
/// after another, which keeps them from overwriting each other's values.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class DataHelperTests : IDisposable
{
    private readonly List<string> _log = [];
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the settings from before
    /// the replacement below.
    /// </summary>
    private readonly ClientSettings _settings = ClientSettings.Current;

    /// <summary>
    /// xUnit creates a new instance for each test, so every test starts with an empty log and
    /// default settings.
    /// </summary>
    public DataHelperTests()
    {
        ZyDebug.EnableDebug = true;
        ZyDebug.Sink = (_, line) => _log.Add(line);
        ClientSettings.Current = new ClientSettings();
    }

    public void Dispose()
    {
        ZyDebug.Sink = null;
        ZyDebug.EnableDebug = false;
        ClientSettings.Current = _settings;
    }

    // A string of n bytes encodes as key 0x0A, a two-byte length and the text: n + 3 bytes for 128 <= n < 16384.
    private static TextRecord Repeated(int length) => new() { Text = new string('a', length) };

    /// <summary>
    /// Random bytes do not shrink under zlib, and the fixed seed keeps the content the same on each
    /// run. A length of 254 adds the key and two length bytes, 257 in all.
    /// </summary>
    private static TextRecord Incompressible(int length)
    {
        var data = new byte[length];
        new Random(5).NextBytes(data);
        return new TextRecord { Data = data };
    }

    [Fact]
    public void An_encoding_of_256_bytes_stays_plain_even_when_it_would_compress()
    {
        // 253 + 3 is exactly 256, the largest size that is left plain however well it would pack.
        byte[] bytes = DataHelper.ObjectToBytes(Repeated(253));

        Assert.Equal(256, bytes.Length);
        Assert.Equal(new byte[] { 0x0A, 0xFD, 0x01, (byte)'a' }, bytes[..4]);
    }

    [Fact]
    public void An_encoding_of_257_bytes_is_sent_as_zlib_when_that_is_shorter_and_decodes_back()
    {
        // 254 + 3 is 257, the first size at which compression is tried.
        byte[] bytes = DataHelper.ObjectToBytes(Repeated(254));

        Assert.True(bytes.Length < 257);
        Assert.Equal(new byte[] { 0x78, 0x9C }, bytes[..2]);
        Assert.Equal(new string('a', 254), DataHelper.BytesToObject<TextRecord>(bytes, 0, bytes.Length)!.Text);
    }

    [Fact]
    public void An_encoding_that_does_not_shrink_under_zlib_stays_plain()
    {
        TextRecord record = Incompressible(254);

        byte[] bytes = DataHelper.ObjectToBytes(record);

        Assert.Equal(257, bytes.Length);
        Assert.Equal(0x12, bytes[0]);
        Assert.Equal(record.Data, DataHelper.BytesToObject<TextRecord>(bytes, 0, bytes.Length)!.Data);
    }

    [Fact]
    public void A_self_encoding_record_is_sent_as_it_encodes_itself_never_compressed() =>
        Assert.Equal(new byte[300], DataHelper.ObjectToBytes(new FixedBytesRecord()));

    [Fact]
    public void Null_and_empty_map_to_each_other()
    {
        Assert.Empty(DataHelper.ObjectToBytes<TextRecord?>(null));
        Assert.Null(DataHelper.BytesToObject<TextRecord>([], 0, 0));
        Assert.Null(DataHelper.BytesToObject<TextRecord>(null, 0, 0));
    }

    [Fact]
    public void A_record_is_read_from_the_middle_of_a_frame()
    {
        // The 0xEE bytes lie outside the range of offset 2 and count 4; reading any of them would
        // spoil the record.
        byte[] frame = [0xEE, 0xEE, 0x0A, 0x02, (byte)'h', (byte)'i', 0xEE];

        Assert.Equal("hi", DataHelper.BytesToObject<TextRecord>(frame, 2, 4)!.Text);
    }

    /// <summary>
    /// The last row announces 80 bytes of text and supplies one, so it fails as a plain record
    /// without looking like zlib.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0x78, 0x9C, 0x01, 0x02, 0x03 })]
    // A valid stream cut short before its trailer.
    [InlineData(new byte[] { 0x78, 0x9C, 0x4B, 0x04, 0x00 })]
    [InlineData(new byte[] { 0x78, 0xDA, 0xFF })]
    // Looks compressed, and is no plain record either: field 15, then a key of field 0.
    [InlineData(new byte[] { 0x78, 0x9C, 0x01, 0x02 })]
    [InlineData(new byte[] { 0x0A, 0x50, 0x41 })]
    public void A_payload_that_is_not_what_it_claims_decodes_to_the_default_and_is_logged(byte[] payload)
    {
        Assert.Null(DataHelper.BytesToObject<FifteenRecord>(payload, 0, payload.Length));
        // A failed decode writes one line, even where the bytes might be tried as both formats.
        Assert.Single(_log);
    }

    // Field 15 as a varint has the key 0x78; 156 is 9C 01 and 218 is DA 01: plain encodings that look compressed.
    [Theory]
    [InlineData(156, "789C01")]
    [InlineData(218, "78DA01")]
    public void A_plain_record_beginning_like_a_zlib_header_decodes_as_the_plain_record(int series, string expectedHex)
    {
        byte[] bytes = DataHelper.ObjectToBytes(new BlackMarketGoodsData { Series = series });

        // The two leading bytes pass for a real zlib header, so a decoder that trusted the header
        // alone would lose these records.
        Assert.Equal(expectedHex, Convert.ToHexString(bytes));
        Assert.Equal(series, DataHelper.BytesToObject<BlackMarketGoodsData>(bytes, 0, bytes.Length)!.Series);
        Assert.Empty(_log);
    }

    [Fact]
    public void The_same_record_long_enough_to_compress_still_decodes_through_zlib()
    {
        // The 600 digits push the encoding past 256 bytes, so here 78 9C really does open a zlib
        // stream.
        var record = new BlackMarketGoodsData { Series = 156, ExpriedTime = new string('9', 600) };
        byte[] bytes = DataHelper.ObjectToBytes(record);

        Assert.True(bytes.Length < 100, $"{bytes.Length} bytes: not compressed");
        Assert.Equal("789C", Convert.ToHexString(bytes[..2]));
        BlackMarketGoodsData decoded = DataHelper.BytesToObject<BlackMarketGoodsData>(bytes, 0, bytes.Length)!;
        Assert.Equal((156, record.ExpriedTime), (decoded.Series, decoded.ExpriedTime));
    }

    /// <summary>
    /// Walks the record types by reflection, sets only the number in field 15 and sends each
    /// through both directions, so a newly added record is covered without a test of its own.
    /// </summary>
    [Fact]
    public void Every_record_with_a_number_in_field_15_survives_the_value_156()
    {
        var faults = new List<string>();
        int records = 0;
        foreach (Type type in RecordContract.Records.Values)
        {
            foreach ((System.Reflection.MemberInfo member, ProtoMemberAttribute attribute) in RecordContract.ProtoMembers(type))
            {
                Type memberType = RecordContract.MemberType(member);
                if (attribute.Tag != 15 || (memberType != typeof(int) && memberType != typeof(long))) continue;
                records++;
                // The boxed value must have the member's own type, because Equals on a boxed int
                // and a boxed long is false even for the same number.
                object value = Convert.ChangeType(156, memberType, System.Globalization.CultureInfo.InvariantCulture);
                object record = Activator.CreateInstance(type)!;
                RecordContract.SetValue(member, record, value);
                byte[] bytes = Encode(type, record);
                object? decoded = Decode(type, bytes);
                if (decoded is null || !Equals(RecordContract.GetValue(member, decoded), value))
                    faults.Add($"{type.Name}.{member.Name}: {Convert.ToHexString(bytes)} came back {(decoded is null ? "null" : RecordContract.GetValue(member, decoded))}");
            }
        }
        // The count guards against a filter that matches nothing and passes idly; it has to be
        // raised when another record gains a number in field 15.
        Assert.Equal(16, records);
        Assert.Empty(faults);
    }

    /// <summary>
    /// The type is known only at run time, so the generic method is closed by reflection. Looking
    /// it up by name alone works while the name has a single public overload.
    /// </summary>
    private static byte[] Encode(Type type, object record) =>
        (byte[])typeof(DataHelper).GetMethod(nameof(DataHelper.ObjectToBytes))!.MakeGenericMethod(type).Invoke(null, [record])!;

    private static object? Decode(Type type, byte[] bytes) =>
        typeof(DataHelper).GetMethod(nameof(DataHelper.BytesToObject))!.MakeGenericMethod(type).Invoke(null, [bytes, 0, bytes.Length]);

    /// <summary>
    /// The rows start before the array, run past its end (0 + 9 &gt; 3), and start at its end while
    /// still asking for two bytes.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0, 9)]
    [InlineData(3, 2)]
    public void A_range_outside_the_array_decodes_to_the_default(int offset, int count)
    {
        Assert.Null(DataHelper.BytesToObject<TextRecord>([0x0A, 0x01, 0x41], offset, count));
        Assert.Single(_log);
    }

    [Fact]
    public void A_payload_inflating_past_the_cap_is_refused()
    {
        byte[] bytes = DataHelper.ObjectToBytes(Repeated(5000));
        Assert.Equal(0x78, bytes[0]);
        Assert.Equal(5000, DataHelper.BytesToObject<TextRecord>(bytes, 0, bytes.Length)!.Text!.Length);

        // The same bytes decoded a moment ago, so lowering the cap is the only thing that changes
        // the outcome: 5003 inflated bytes exceed 4096.
        ClientSettings.Current = new ClientSettings { MaxInflatedRecordBytes = 4096 };

        Assert.Null(DataHelper.BytesToObject<TextRecord>(bytes, 0, bytes.Length));
        Assert.Contains("4096", Assert.Single(_log));
    }

    [Fact]
    public void Gzip_data_inflating_past_the_cap_is_refused()
    {
        byte[] packed = ZyGlobal.Compress(new byte[5000]);
        Assert.Equal(5000, ZyGlobal.Decompress(packed).Length);

        ClientSettings.Current = new ClientSettings { MaxInflatedRecordBytes = 4096 };

        // Unlike BytesToObject, which logs and returns null, this path throws, so its callers have
        // to handle the exception.
        Assert.Contains("4096", Assert.Throws<InvalidDataException>(() => ZyGlobal.Decompress(packed)).Message);
    }

    [Fact]
    public void Compress_writes_a_complete_zlib_stream()
    {
        // Called directly, Compress packs even these 17 bytes; the size limit belongs to
        // ObjectToBytes.
        byte[] zipped = DataHelper.Compress("hello hello hello"u8.ToArray());

        Assert.Equal(new byte[] { 0x78, 0x9C }, zipped[..2]);
        // The Adler-32 trailer of "hello hello hello", as an independent zlib computes it.
        Assert.Equal(new byte[] { 0x3A, 0x2E, 0x06, 0x7D }, zipped[^4..]);
    }

    [Theory]
    [InlineData(new byte[] { 0x0A, 0xFF }, "0AFF")]
    [InlineData(new byte[] { 0x00, 0xAB, 0x10 }, "00AB10")]
    [InlineData(new byte[0], "")]
    public void Bytes2HexString_writes_two_upper_case_digits_per_byte(byte[] data, string expected) =>
        Assert.Equal(expected, DataHelper.Bytes2HexString(data));

    [Fact]
    public void CopyBytes_copies_the_range_only()
    {
        byte[] dst = new byte[5];
        // Two bytes are taken from index 1 and placed at index 2; the zeros around them show that
        // nothing else was written.
        DataHelper.CopyBytes([1, 2, 3, 4], 1, dst, 2, 2);
        Assert.Equal(new byte[] { 0, 0, 2, 3, 0 }, dst);
    }

    /// <summary>
    /// The first row is the Unix epoch, 62135596800000 ms, plus 8 hours of 3600000 ms: the text is
    /// read as written, with no time zone shift. Text that does not parse gives 0.
    /// </summary>
    [Theory]
    [InlineData("1970-01-01 08:00", 62135625600000L)]
    [InlineData("0001-01-01 00:00:01", 1000L)]
    [InlineData("not a date", 0L)]
    [InlineData("", 0L)]
    [InlineData(null, 0L)]
    public void ConvertToTicks_gives_milliseconds_since_year_one(string? text, long expected) =>
        Assert.Equal(expected, DataHelper.ConvertToTicks(text));
}
