/*
 * Checks ZyGlobal's shared static values: the map cipher settings, the clock and server time, and
 * the values other code starts from. Cipher tests swap ClientSettings.Current and read the
 * properties again, while clock tests write NowTicks and the server difference directly. All of
 * this is static, so the class runs in the static-roots collection and resets the clock itself in
 * Dispose.
 */
using Karsu.Client.Core;
using Karsu.Client.Settings;

namespace Karsu.Client.Tests.Core;

[Collection(StaticRootsCollection.Name)]
public sealed class ZyGlobalStaticsTests : IDisposable
{
    private readonly StaticRootsFixture _roots = new();

    public void Dispose()
    {
        ZyGlobal.NowTicks = 0;
        ZyGlobal.LastDiffTimeToServer = 0;
        _roots.Dispose();
    }

    [Fact]
    public void Map_cipher_key_and_iv_come_from_the_settings_as_16_bytes()
    {
        Assert.Equal("7c09be51fd6a23e8"u8.ToArray(), ZyGlobal.MapKey);
        Assert.Equal(new byte[] { 0x3f, 0x9d, 0x07, 0xc2, 0xe8, 0x5a, 0x1b, 0x64, 0xf0, 0xd7, 0x29, 0x3a, 0xe6, 0xc8, 0x14, 0xb5 }, ZyGlobal.MapIV);
        ZyGlobal.MapKey[0] = 0;  // a copy: the next read is intact
        Assert.Equal((byte)'7', ZyGlobal.MapKey[0]);

        // Replacing the settings takes effect on the next read, so the key must not be cached.
        ClientSettings.Current = new ClientSettings { MapKey = "0123456789abcdef" };
        Assert.Equal("0123456789abcdef"u8.ToArray(), ZyGlobal.MapKey);
    }

    /// <summary>
    /// The second key has 16 characters, but its last one takes two bytes in UTF-8, making 17; its
    /// IV has the right length but is not hex. Null counts as unfit too.
    /// </summary>
    [Theory]
    [InlineData("short", "3f9d")]
    [InlineData("0123456789abcdeé", "zz9d07c2e85a1b64f0d7293ae6c814b5")]
    [InlineData(null, null)]
    public void Unfit_map_cipher_settings_are_logged_and_the_built_in_ones_used(string? key, string? iv)
    {
        var lines = new List<string>();
        ZyDebug.EnableDebug = true;
        ZyDebug.Sink = (_, text) => lines.Add(text);
        ClientSettings.Current = new ClientSettings { MapKey = key!, MapIV = iv! };

        Assert.Equal("7c09be51fd6a23e8"u8.ToArray(), ZyGlobal.MapKey);
        Assert.Equal(Convert.FromHexString("3f9d07c2e85a1b64f0d7293ae6c814b5"), ZyGlobal.MapIV);
        // One line for each of the two properties read, so both rejections are reported.
        Assert.Equal(2, lines.Count);
        // The rejected values are secrets of the publishing tool and stay out of the log.
        Assert.DoesNotContain(lines, l => key is not null && l.Contains(key) || iv is not null && l.Contains(iv));
    }

    [Fact]
    public void Server_time_is_the_client_clock_plus_the_last_difference()
    {
        ZyGlobal.NowTicks = 1_000_000;
        // A negative difference means the server is behind: 1_000_000 - 2_500 = 997_500.
        ZyGlobal.LastDiffTimeToServer = -2_500;
        Assert.Equal(1_000_000, ZyGlobal.GetCurrentTimeMilis());
        Assert.Equal(997_500, ZyGlobal.GetServerTime());
    }

    [Fact]
    public void ConvertDateTimeInt_counts_seconds_from_the_local_1970()
    {
        // The epoch is converted to local time so that the test does not depend on the machine's
        // time zone. One day, hour, minute and second make 86_400 + 3_600 + 60 + 1 = 90_061, and
        // the extra 0.9 s is cut off, not rounded.
        var local1970 = TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, TimeZoneInfo.Local);
        Assert.Equal(0, ZyGlobal.ConvertDateTimeInt(local1970));
        Assert.Equal(90_061, ZyGlobal.ConvertDateTimeInt(local1970.AddDays(1).AddHours(1).AddMinutes(1).AddSeconds(1.9)));
    }

    /// <summary>
    /// Holds only while nothing has written to these statics since the fixture set them up.
    /// </summary>
    [Fact]
    public void Start_values_of_the_shared_statics()
    {
        Assert.Equal(-1, ZyGlobal.LastChangeMapSuccessfulTicks);
        Assert.Equal("0_14000", ZyGlobal.MainSkill);
        Assert.Equal((-1, -1, -1), (ZyGlobal.AttackSkill, ZyGlobal.BtnUsedSkill, ZyGlobal.BtnUsedSkillFlag));
        Assert.Equal(6, ZyGlobal.MoneySpriteName.Count);
    }
}
