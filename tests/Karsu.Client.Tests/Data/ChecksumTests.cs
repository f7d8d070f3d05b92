/*
 * Holds the checksum and hash helpers to known values. CRC32 is an object that gathers state over
 * update calls, so the tests feed it the same data whole, in pieces and byte by byte, and expect
 * one result. The MD5 tests fix the text encoding and the letter case, since either would change
 * the string produced.
 */
using System.Text;
using Karsu.Client.Data;

namespace Karsu.Client.Tests.Data;

public sealed class ChecksumTests
{
    [Theory]
    [InlineData("123456789", 0xCBF43926u)]
    [InlineData("The quick brown fox jumps over the lazy dog", 0x414FA339u)]
    [InlineData("a", 0xE8B7BE43u)]
    public void CRC32_gives_the_standard_check_values(string text, uint expected)
    {
        byte[] data = Encoding.ASCII.GetBytes(text);
        var whole = new CRC32();
        whole.update(data, 0, data.Length);

        var split = new CRC32();
        // The zero-length call in the middle must leave the running value untouched.
        split.update(data, 0, 1);
        split.update(data, 1, 0);
        split.update(data, 1, data.Length - 1);

        var byByte = new CRC32();
        foreach (byte b in data) byByte.update(b | 0x7F00); // only the low 8 bits count

        Assert.Equal(expected, whole.getValue());
        Assert.Equal(expected, split.getValue());
        Assert.Equal(expected, byByte.getValue());
    }

    [Fact]
    public void CRC32_of_nothing_is_zero()
    {
        var crc = new CRC32();
        Assert.Equal(0u, crc.getValue());
        // An offset equal to the length is accepted as long as the count is zero.
        crc.update([1, 2, 3], 3, 0);
        Assert.Equal(0u, crc.getValue());
    }

    [Fact]
    public void CRC32_of_a_range_reads_only_that_range()
    {
        var crc = new CRC32();
        crc.update(Encoding.ASCII.GetBytes("xx123456789yy"), 2, 9);
        Assert.Equal(0xCBF43926u, crc.getValue());
        // 2 + 3 runs one past the four bytes, and the range is rejected with an exception.
        Assert.Throws<ArgumentOutOfRangeException>(() => crc.update(new byte[4], 2, 3));
    }

    /// <summary>
    /// The accented text tells UTF-8 apart from ASCII or UTF-16, which plain ASCII rows alone could
    /// not do for every encoding.
    /// </summary>
    [Theory]
    [InlineData("", "D41D8CD98F00B204E9800998ECF8427E")]
    [InlineData("abc", "900150983CD24FB0D6963F7D28E17F72")]
    [InlineData("Việt", "EA452354CA867AF6321B90E4375E690A")]
    public void get_md5_string_is_the_upper_case_md5_of_the_utf8_text(string text, string expected) =>
        Assert.Equal(expected, MD5Helper.get_md5_string(text));

    [Fact]
    public void MD5Core_hashes_text_in_the_encoding_asked_for()
    {
        Assert.Equal(MD5Core.GetHash("Việt"u8.ToArray()), MD5Core.GetHash("Việt"));
        // Encoding.Unicode is UTF-16, so the same text yields other bytes and another hash, while
        // the call without an encoding matches UTF-8.
        Assert.NotEqual(MD5Core.GetHash("Việt"), MD5Core.GetHash("Việt", Encoding.Unicode));
        Assert.Equal(16, MD5Core.GetHash([]).Length);
    }
}
