/*
 * Covers the static helpers of Global: port and root-parameter lookup, null-tolerant string
 * replacement, two bit helpers, teleport parsing from XML, the 32-bit millisecond timer, and
 * carrying the role record over to a new game connection. Most of these read replaceable static
 * roots such as ClientSettings.Current, DeviceClock.Current and GameInstance.Game. The constructor
 * resets those roots through the fixture, and a test then swaps in its own settings, clock or
 * connection before it calls the helper.
 */
using System.Xml.Linq;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Settings;
using Karsu.Client.Tests.Net;
using Server.Data;

namespace Karsu.Client.Tests.Core;

[Collection(StaticRootsCollection.Name)]
public sealed class GlobalTests
{
    public GlobalTests(StaticRootsFixture roots) => roots.Reset();

    /// <summary>
    /// The default 4503 applies only when the key is absent. A value that is present but no valid
    /// int gives -1, as for empty text or 99999999999, which overflows; surrounding spaces are
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData(null, 4503)]
    [InlineData("4600", 4600)]
    [InlineData(" 4600 ", 4600)]
    [InlineData("abc", -1)]
    [InlineData("", -1)]
    [InlineData("99999999999", -1)]
    public void GetGameServerPort_reads_gameport_with_its_default(string? value, int expected)
    {
        if (value is not null) ClientSettings.Current.RootParams["gameport"] = value;

        Assert.Equal(expected, Global.GetGameServerPort());
    }

    [Theory]
    [InlineData(null, 4502)]
    [InlineData("4700", 4700)]
    [InlineData("abc", -1)]
    public void GetUserLoginPort_reads_loginport_with_its_default(string? value, int expected)
    {
        if (value is not null) ClientSettings.Current.RootParams["loginport"] = value;

        Assert.Equal(expected, Global.GetUserLoginPort());
    }

    [Fact]
    public void Root_parameters_come_from_the_current_settings()
    {
        ClientSettings.Current = new ClientSettings { RootParams = { ["serverip"] = "10.0.0.7" } };

        // The stored address wins over the fallback passed in as the second argument.
        Assert.Equal("10.0.0.7", Global.GetRootParam("serverip", "127.0.0.1"));
        Assert.Equal("", Global.GetRootParam("uid", ""));

        // Login replies write into the same table.
        Global.RootParams["token"] = "t1";
        Assert.Equal("t1", ClientSettings.Current.RootParams["token"]);
    }

    /// <summary>
    /// An empty search text leaves the input as it is, whereas string.Replace would throw for it.
    /// Null in any of the three arguments gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("a:b:c", ":", "", "abc")]
    [InlineData("ab", "x", "y", "ab")]
    [InlineData("ab", "", "y", "ab")]
    [InlineData(null, ":", "", "")]
    [InlineData("a:b", null, "", "")]
    [InlineData("a:b", ":", null, "")]
    public void StringReplaceAll_replaces_every_match_and_gives_empty_for_null(string? text, string? old, string? @new, string expected)
    {
        Assert.Equal(expected, Global.StringReplaceAll(text, old, @new));
    }

    /// <summary>
    /// n counts from 1, so 4 gives 1 &lt;&lt; 3 = 8 and 32 gives the sign bit. For 0 and 33 a bare
    /// shift would not give 0, because C# uses just the low five bits of the count: 1 &lt;&lt; 32
    /// is 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 8)]
    [InlineData(31, 0x40000000)]
    [InlineData(32, int.MinValue)]
    [InlineData(0, 0)]
    [InlineData(33, 0)]
    public void GetBitValue_is_two_to_the_power_n_minus_one(int n, int expected)
    {
        Assert.Equal(expected, Global.GetBitValue(n));
    }

    /// <summary>
    /// Here bits count from 0, unlike the overload above. Bit 37 is word 37 / 32 = 1, bit 37 % 32 =
    /// 5, mask 0x20. A bit past the last word or a negative index reads as false, even when the
    /// words are all ones.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0x20 }, 37, true)]
    [InlineData(new[] { 0, 0x10 }, 37, false)]
    [InlineData(new[] { -1 }, 37, false)]
    [InlineData(new[] { unchecked((int)0x80000000) }, 31, true)]
    [InlineData(new[] { 1 }, 0, true)]
    [InlineData(new[] { -1 }, -1, false)]
    public void GetBitValue_of_a_word_list_tests_one_bit(int[] words, int bit, bool expected)
    {
        Assert.Equal(expected, Global.GetBitValue([.. words], bit));
    }

    [Fact]
    public void GetTeleport_reads_every_attribute_and_a_code_of_minus_one_gives_none()
    {
        // No other attribute is read for a code of -1, so their absence does not fail.
        Assert.Null(Global.GetTeleport(new XElement("Teleport", new XAttribute("Code", "-1"))));

        // X and Y end up in PosX and PosY, and Name is "Teleport" followed by the key. ResID is a
        // fixed text that no attribute supplies.
        var element = XElement.Parse(
            "<Teleport Code=\"3\" Key=\"12\" To=\"25\" ToX=\"1200\" ToY=\"800\" X=\"300\" Y=\"400\" Radius=\"60\" Tip=\"Đi tới Tương Dương\" />");
        var teleport = Global.GetTeleport(element)!;

        Assert.Equal("teleport", teleport.ResID);
        Assert.Equal("Teleport12", teleport.Name);
        Assert.Equal((byte)12, teleport.Key);
        Assert.Equal((25, 1200, 800), (teleport.To, teleport.ToX, teleport.ToY));
        Assert.Equal((300, 400, 60), (teleport.PosX, teleport.PosY, teleport.Radius));
        Assert.Equal("Đi tới Tương Dương", teleport.Tip);
    }

    /// <summary>
    /// The rows fail for different reasons: Radius is missing, Key 300 does not fit in a byte, and
    /// Code is not a number.
    /// </summary>
    [Theory]
    [InlineData("<Teleport Code=\"3\" Key=\"12\" To=\"25\" ToX=\"1\" ToY=\"1\" X=\"1\" Y=\"1\" Tip=\"\" />")]
    [InlineData("<Teleport Code=\"3\" Key=\"300\" To=\"25\" ToX=\"1\" ToY=\"1\" X=\"1\" Y=\"1\" Radius=\"1\" Tip=\"\" />")]
    [InlineData("<Teleport Code=\"x\" />")]
    public void GetTeleport_fails_on_a_missing_or_malformed_attribute(string xml)
    {
        Assert.ThrowsAny<Exception>(() => Global.GetTeleport(XElement.Parse(xml)));
    }

    [Theory]
    // The time base starts at 1970-01-01 08:00:00 local time.
    [InlineData("1970-01-01T08:00:01.234", 1234)]
    [InlineData("1970-01-01T07:59:59", -1000)]
    // 25 days are 2,160,000,000 ms: past the 32-bit range, so the value wraps.
    [InlineData("1970-01-26T08:00:00", -2134967296)]
    public void GetMyTimer_counts_milliseconds_of_the_local_clock_in_32_bits(string localNow, int expected)
    {
        DeviceClock.Current = new ManualDeviceClock(DateTime.Parse(localNow, System.Globalization.CultureInfo.InvariantCulture));

        // For the last row, 2,160,000,000 - 4,294,967,296 = -2,134,967,296. A clock before the
        // base gives a negative count, so callers cannot take the sign for an error.
        Assert.Equal(expected, Global.GetMyTimer());
    }

    [Fact]
    public void The_role_record_survives_the_change_of_game_connection()
    {
        var lines = new List<(ZyLogLevel, string)>();
        ZyDebug.EnableDebug = true;
        ZyDebug.Sink = (level, text) => lines.Add((level, text));
        var role = new RoleData { RoleID = 42 };
        GameInstance.Game.CurrentSession.roleData = role;

        // The order matters: the record is backed up while the old connection is current, then the
        // connection is replaced, and its new session receives the backup.
        Global.CopyRoleData(role);
        GameInstance.Game = new TCPGame();
        Global.SetGameRoleData();

        // Exactly one line is expected, so copying logs at Error level even when it succeeds, and
        // restoring logs nothing.
        Assert.Equal([(ZyLogLevel.Error, "CopyRoleData")], lines);
        Assert.Same(role, GameInstance.Game.CurrentSession.roleData);
        // Restoring uses up the backup, so it cannot be handed to a later session by accident.
        Assert.Null(Global.RoleDataBackUp);
    }
}
