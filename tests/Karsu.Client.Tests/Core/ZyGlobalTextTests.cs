/*
 * Pins ZyGlobal's text helpers and small lookups: money, time, number and size formats, names of
 * money types, guild ranks and sexes, approval rights, signs, tag removal, hashing and
 * compression. Tests pass literal input and compare the complete result, so spacing, accents,
 * separators and list order are all part of what callers can rely on. The class needs no fixture
 * and does not join the static-roots collection.
 */
using static Karsu.Client.Config.Enum;
using System.Text;
using Karsu.Client.Core;

namespace Karsu.Client.Tests.Core;

public sealed class ZyGlobalTextTests
{
    /// <summary>
    /// Splits at 10,000 (Vạn) and 100,000,000 (Ức): 123456789 is 1 Ức, 2345 Vạn and 6789. Empty
    /// groups are left out and the rest are not padded, so 10005 ends in a plain 5. The top group
    /// has no upper unit and may grow past four digits, and a minus sign appears once in front.
    /// </summary>
    [Theory]
    [InlineData(0L, "0")]
    [InlineData(7L, "7")]
    [InlineData(9999L, "9999")]
    [InlineData(10000L, "1 Vạn")]
    [InlineData(10005L, "1 Vạn 5")]
    [InlineData(12345L, "1 Vạn 2345")]
    [InlineData(99999999L, "9999 Vạn 9999")]
    [InlineData(100000000L, "1 Ức")]
    [InlineData(100000001L, "1 Ức 1")]
    [InlineData(123456789L, "1 Ức 2345 Vạn 6789")]
    [InlineData(2147483648L, "21 Ức 4748 Vạn 3648")]
    [InlineData(9876543210123L, "98765 Ức 4321 Vạn 123")]
    [InlineData(-12345L, "-1 Vạn 2345")]
    public void GetDisplayMoney_groups_by_van_and_uc(long amount, string expected)
    {
        Assert.Equal(expected, ZyGlobal.GetDisplayMoney(amount));
    }

    /// <summary>
    /// Below an hour the text is minutes and padded seconds, with fractions cut, so 59.9 stays
    /// 0:59. From 3600 on only the largest whole unit remains: 200000 / 86400 is 2.3 and shows 2
    /// days.
    /// </summary>
    [Theory]
    [InlineData(59.9, "0:59")]
    [InlineData(0, "0:00")]
    [InlineData(65, "1:05")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "1 giờ")]
    [InlineData(86399, "23 giờ")]
    [InlineData(86400, "1 ngày")]
    [InlineData(200000, "2 ngày")]
    public void DisplayTime_picks_the_largest_unit(double seconds, string expected)
    {
        Assert.Equal(expected, ZyGlobal.DisplayTime(seconds));
    }

    /// <summary>
    /// Parts equal to zero are dropped in both forms. In the short form 3601 is 1 hour, 0 minutes
    /// and 1 second, which prints 1:1, and 7200.7 prints just 2. Zero seconds would leave no parts
    /// at all, so it has a text of its own.
    /// </summary>
    [Theory]
    [InlineData(0, true, "0 giây")]
    [InlineData(0, false, "00:00")]
    [InlineData(3661, true, "1 giờ 1 phút 1 giây")]
    [InlineData(3601, false, "1:1")]
    [InlineData(90061, true, "1 ngày 1 giờ 1 phút 1 giây")]
    [InlineData(86400, false, "1 ngày")]
    [InlineData(120, true, "2 phút")]
    [InlineData(7200.7, false, "2")]
    public void DisplayFullDateAndTime_lists_the_parts_present(double seconds, bool full, string expected)
    {
        Assert.Equal(expected, ZyGlobal.DisplayFullDateAndTime(seconds, full));
    }

    /// <summary>
    /// Here the short form keeps all three fields padded to two digits, unlike the method above.
    /// The full form still drops zero parts, so 3605 shows hours and seconds without minutes.
    /// 359999 is one second short of 100 hours.
    /// </summary>
    [Theory]
    [InlineData(59, false, "00:00:59")]
    [InlineData(359999, false, "99:59:59")]
    [InlineData(0, false, "00:00:00")]
    [InlineData(60, true, "1 phút")]
    [InlineData(0, true, "0 giây")]
    [InlineData(3605, true, "1 giờ 5 giây")]
    public void DisplayTimeHourMinuteSecondOnly(double seconds, bool full, string expected)
    {
        Assert.Equal(expected, ZyGlobal.DisplayTimeHourMinuteSecondOnly(seconds, full));
    }

    [Fact]
    public void DisplayDateOnly_counts_whole_days()
    {
        // One second short of a day still counts as 0 days, and the 5 seconds past three days are
        // ignored.
        Assert.Equal("0 ngày", ZyGlobal.DisplayDateOnly(86399));
        Assert.Equal("3 ngày", ZyGlobal.DisplayDateOnly(3 * 86400 + 5));
    }

    /// <summary>
    /// Dots separate groups of three counted from the right. The sign must not count as a digit, or
    /// -123456 would gain a dot straight after the minus.
    /// </summary>
    [Theory]
    [InlineData(0L, "0")]
    [InlineData(100L, "100")]
    [InlineData(1000L, "1.000")]
    [InlineData(1234567L, "1.234.567")]
    [InlineData(-123456L, "-123.456")]
    [InlineData(-12L, "-12")]
    public void GetDisplayNumber_groups_thousands(long value, string expected)
    {
        Assert.Equal(expected, ZyGlobal.GetDisplayNumber(value));
    }

    [Fact]
    public void GetDisplayNumber_without_a_value()
    {
        // The casts choose the overload. A missing whole number gives empty text, while a missing
        // real still gives the separator between its two empty halves.
        Assert.Equal("", ZyGlobal.GetDisplayNumber((long?)null));
        Assert.Equal(",", ZyGlobal.GetDisplayNumber((float?)null));
    }

    /// <summary>
    /// The fraction is printed as a plain number of hundredths: 0.5 is 50, but 0.05 is 5, so 12.05
    /// comes out as 12,5. The whole part is grouped as above.
    /// </summary>
    [Theory]
    [InlineData(1234.5f, "1.234,50")]
    [InlineData(0.1f, "0,10")]
    [InlineData(12.05f, "12,5")]
    [InlineData(7f, "7,0")]
    [InlineData(-1.25f, "-1,25")]
    public void GetDisplayNumber_of_a_real_keeps_two_decimals_unpadded(float value, string expected)
    {
        Assert.Equal(expected, ZyGlobal.GetDisplayNumber(value));
    }

    /// <summary>
    /// A unit is used only when the rounded value is above 1. 1025 / 1024 rounds to 1.00 and stays
    /// in bytes, while 1035 / 1024 rounds to 1.01 and becomes KB. A negative number of places acts
    /// as 0, so 1.5 rounds to 2, and an overlarge one is accepted.
    /// </summary>
    [Theory]
    [InlineData(1536L, 2, "1.5KB")]
    [InlineData(1024L, 2, "1024B")]
    [InlineData(1025L, 2, "1025B")]
    [InlineData(1035L, 2, "1.01KB")]
    [InlineData(500L, 2, "500B")]
    [InlineData(3L * 1024 * 1024, 2, "3MB")]
    [InlineData(5L * 1024 * 1024 * 1024 + 512L * 1024 * 1024, 1, "5.5GB")]
    [InlineData(2L << 40, 0, "2TB")]
    [InlineData(1536L, -1, "2KB")]
    [InlineData(1536L, 20, "1.5KB")]
    public void ToPrettySize_uses_the_first_unit_above_one(long value, int places, string expected)
    {
        Assert.Equal(expected, ZyGlobal.ToPrettySize(value, places));
    }

    [Fact]
    public void BytesToString_rounds_to_two_places()
    {
        // 1365 / 1024 is about 1.333.
        Assert.Equal("1.33KB", ZyGlobal.BytesToString(1365));
    }

    /// <summary>
    /// Types without a name, and numbers outside the enum, share one fallback word, whereas Goods
    /// gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(MoneyType.BacKhoa, "Bạc khóa")]
    [InlineData(MoneyType.Bac, "Bạc")]
    [InlineData(MoneyType.Dong, "Đồng")]
    [InlineData(MoneyType.DongKhoa, "Đồng khóa")]
    [InlineData(MoneyType.GuildMoney, "Cống hiến")]
    [InlineData(MoneyType.StoreMoney, "Unknow")]
    [InlineData(MoneyType.Fuyuan, "Phúc duyên")]
    [InlineData(MoneyType.Repute, "Danh vọng")]
    [InlineData(MoneyType.Accum, "Tích lũy")]
    [InlineData(MoneyType.Honor, "Vinh dự")]
    [InlineData(MoneyType.Respect, "Uy danh")]
    [InlineData(MoneyType.TongFu, "Unknow")]
    [InlineData(MoneyType.Goods, "")]
    [InlineData((MoneyType)(-1), "Unknow")]
    [InlineData((MoneyType)13, "Unknow")]
    public void GetMoneyName(MoneyType type, string expected)
    {
        Assert.Equal(expected, ZyGlobal.GetMoneyName(type));
        // Checks that the literals in this table use composed accents. As the result was just
        // found equal to the literal, this holds for the returned text as well.
        Assert.True(expected.IsNormalized(NormalizationForm.FormC));
    }

    [Fact]
    public void GetMoneyDisplayImage_has_icons_only_for_the_mapped_types()
    {
        // The three out values belong together as bundle path, atlas and sprite. A type without an
        // icon gives empty strings, not null, so callers can test for an empty path.
        ZyGlobal.GetMoneyDisplayImage(MoneyType.DongKhoa, out var path, out var atlas, out var sprite);
        Assert.Equal(("Game/MainUI/Main.bundle", "Main", "Icon_Vang_Khoa"), (path, atlas, sprite));
        ZyGlobal.GetMoneyDisplayImage(MoneyType.Honor, out path, out atlas, out sprite);
        Assert.Equal(("", "", ""), (path, atlas, sprite));
    }

    /// <summary>
    /// Zero and below count as an ordinary member, but a rank above 5 is reported as unknown.
    /// </summary>
    [Theory]
    [InlineData(-3, "Thành viên")]
    [InlineData(0, "Thành viên")]
    [InlineData(1, "Bang chủ")]
    [InlineData(2, "Phó bang chủ")]
    [InlineData(3, "Trưởng lão")]
    [InlineData(4, "Đường chủ")]
    [InlineData(5, "Tinh anh")]
    [InlineData(6, "Không rõ")]
    public void GetGuildRankName(int rank, string expected)
    {
        Assert.Equal(expected, ZyGlobal.GetGuildRankName(rank));
    }

    [Theory]
    [InlineData(0, "Nam")]
    [InlineData(1, "Nữ")]
    [InlineData(2, "Không rõ")]
    [InlineData(-1, "Không rõ")]
    public void SexToString(int sex, string expected)
    {
        Assert.Equal(expected, ZyGlobal.SexToString(sex));
    }

    [Fact]
    public void Guild_approvable_ranks_in_order_and_fresh_each_call()
    {
        // The lists run from the highest rank down, and comparing them checks that order too. Only
        // the master's list contains its own rank; the other two begin one rank lower, and elite
        // may approve nobody.
        Assert.Equal(
            [GuildRank.Master, GuildRank.ViceMaster, GuildRank.Ambassador, GuildRank.ViceAmbassador, GuildRank.Elite, GuildRank.Member],
            ZyGlobal.GetGuildApprovableRanks(GuildRank.Master));
        Assert.Equal([GuildRank.Ambassador, GuildRank.ViceAmbassador, GuildRank.Elite, GuildRank.Member],
            ZyGlobal.GetGuildApprovableRanks(GuildRank.ViceMaster));
        Assert.Equal([GuildRank.ViceAmbassador, GuildRank.Elite, GuildRank.Member],
            ZyGlobal.GetGuildApprovableRanks(GuildRank.Ambassador));
        Assert.Empty(ZyGlobal.GetGuildApprovableRanks(GuildRank.Elite));

        // Emptying one returned list must not affect the next call, so callers may change the list
        // they get.
        var first = ZyGlobal.GetGuildApprovableRanks(GuildRank.Master);
        first.Clear();
        Assert.Equal(6, ZyGlobal.GetGuildApprovableRanks(GuildRank.Master).Count);
    }

    /// <summary>
    /// Agrees with the lists above: a master may approve a master, while the lower ranks may
    /// approve only those beneath them.
    /// </summary>
    [Theory]
    [InlineData(GuildRank.Master, GuildRank.Master, true)]
    [InlineData(GuildRank.ViceMaster, GuildRank.ViceMaster, false)]
    [InlineData(GuildRank.ViceMaster, GuildRank.Ambassador, true)]
    [InlineData(GuildRank.Ambassador, GuildRank.Member, true)]
    [InlineData(GuildRank.Ambassador, GuildRank.Ambassador, false)]
    [InlineData(GuildRank.Member, GuildRank.Member, false)]
    public void CanApproveGuildRank(GuildRank rank, GuildRank target, bool expected)
    {
        Assert.Equal(expected, ZyGlobal.CanApproveGuildRank(rank, target));
    }

    /// <summary>
    /// The sign depends on whether the value is below zero, so negative zero and NaN both get a
    /// plus. The minimum values are included because negating them overflows, which would break a
    /// version that strips the sign by negation.
    /// </summary>
    [Fact]
    public void AttributeToString_signs_every_number_type()
    {
        Assert.Equal("+0", ZyGlobal.AttributeToString(0));
        Assert.Equal("-5", ZyGlobal.AttributeToString(-5));
        Assert.Equal("+12", ZyGlobal.AttributeToString(12));
        Assert.Equal("-2147483648", ZyGlobal.AttributeToString(int.MinValue));
        Assert.Equal("-32768", ZyGlobal.AttributeToString(short.MinValue));
        Assert.Equal("+255", ZyGlobal.AttributeToString((byte)255));
        Assert.Equal("-9223372036854775808", ZyGlobal.AttributeToString(long.MinValue));
        Assert.Equal("+1.5", ZyGlobal.AttributeToString(1.5f));
        Assert.Equal("-2.25", ZyGlobal.AttributeToString(-2.25));
        Assert.Equal("+0", ZyGlobal.AttributeToString(-0.0f));
        Assert.Equal("+NaN", ZyGlobal.AttributeToString(double.NaN));
    }

    /// <summary>
    /// Tags are matched one at a time. A match running from the first &lt; to the last &gt; would
    /// swallow the text between them, such as the bracketed name in the first row. A &lt; that no
    /// &gt; follows is ordinary text and stays.
    /// </summary>
    [Theory]
    [InlineData("<color=#fd58fd>[Hệ thống]</color>: xin chào", "[Hệ thống]: xin chào")]
    [InlineData("<link=\"SelectRole\"><color=#5dabfd>An</color></link>", "An")]
    [InlineData("a < b and 3<4", "a < b and 3<4")]
    [InlineData("<b>x</b><size=20>y</size>", "xy")]
    public void RemoveAllHTMLTags_removes_each_tag_separately(string text, string expected)
    {
        Assert.Equal(expected, ZyGlobal.RemoveAllHTMLTags(text));
    }

    [Fact]
    public void HashStr_is_upper_case_sha1_of_utf8()
    {
        // SHA-1 gives 20 bytes, printed here as 40 upper-case hex digits without separators.
        Assert.Equal("A9993E364706816ABA3E25717850C26C9CD0D89D", ZyGlobal.HashStr("abc"));
        Assert.Equal("DA39A3EE5E6B4B0D3255BFEF95601890AFD80709", ZyGlobal.HashStr(""));
    }

    [Fact]
    public void Compress_round_trips_and_bad_data_fails()
    {
        // The text is repeated 50 times so that packing really makes it smaller; short or random
        // data could grow.
        byte[] data = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("Đồng khóa ", 50)));
        byte[] packed = ZyGlobal.Compress(data);
        // 0x1f 0x8b is the gzip header, so the output must be gzip and not bare deflate data.
        Assert.Equal(0x1f, packed[0]);
        Assert.Equal(0x8b, packed[1]);
        Assert.True(packed.Length < data.Length);
        Assert.Equal(data, ZyGlobal.Decompress(packed));
        // Empty input must survive the round trip as well.
        Assert.Empty(ZyGlobal.Decompress(ZyGlobal.Compress([])));
        // ThrowsAny also accepts exceptions derived from InvalidDataException, so the test does
        // not depend on the exact type.
        Assert.ThrowsAny<InvalidDataException>(() => ZyGlobal.Decompress([1, 2, 3, 4, 5, 6, 7, 8, 9, 10]));
    }
}
