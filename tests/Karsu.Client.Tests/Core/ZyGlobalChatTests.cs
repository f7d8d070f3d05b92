/*
 * Checks the rich-text lines that ZyGlobal builds for chat channels, the chat and mail shortcuts
 * that act on the play zone, and the buff a monster type receives. Formatting tests compare whole
 * strings, so colours, brackets and spacing are all pinned. A WorldFixture supplies the leader,
 * whose name decides how private lines read, and Dispose removes the play zone before that world.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Server.Data;
using Karsu.Client.PlayZones;

namespace Karsu.Client.Tests.Core;

[Collection(StaticRootsCollection.Name)]
public sealed class ZyGlobalChatTests : IDisposable
{
    /// <summary>
    /// The speaker's name as it must appear: a link around a coloured name. Sharing it keeps the
    /// expected strings in step.
    /// </summary>
    private const string An = "<link=\"SelectRole\"><color=#5dabfd>An</color></link>";
    private readonly WorldFixture _w = new();

    public void Dispose()
    {
        // Most tests create no play zone, so the instance may be null here.
        if (PlayZone.Instance is { } zone) Karsu.Engine.Core.GameObject.Destroy(zone.GameObject);
        PlayZone.Instance = null;
        _w.Dispose();
    }

    /// <summary>
    /// Channels 0, 1 and 11 show a tag without the speaker, and the unlisted values 12 and -1 fall
    /// back to the bare content. Channel 7 depends on who is speaking and has its own test.
    /// </summary>
    [Theory]
    [InlineData(0, "<color=#fd58fd>[Hệ thống]</color>: chào")]
    [InlineData(1, "<color=#fd58fd>[Hệ thống]</color>: chào")]
    [InlineData(2, "<color=#feb07c>[Bang hội]</color> " + An + ": chào")]
    [InlineData(3, "<color=#b67cfe>[Liên minh]</color> " + An + ": chào")]
    [InlineData(4, "<color=#a072fe>[Đội ngũ]</color> " + An + ": chào")]
    [InlineData(5, "<color=#bdfffe>[Lân cận]</color> " + An + ": chào")]
    [InlineData(6, "<color=#fef472>[Môn phái]</color> " + An + ": chào")]
    [InlineData(8, "<color=#5dfd6b>[Thế giới]</color> " + An + ": chào")]
    [InlineData(9, "<color=#f561e1>[Đặc biệt]</color> " + An + ": chào")]
    [InlineData(10, "<color=#9cff38>[Liên máy chủ]</color> " + An + ": chào")]
    [InlineData(11, "<color=#5dfd6b>[Chợ trời]</color>: chào")]
    [InlineData(12, "chào")]
    [InlineData(-1, "chào")]
    public void DisplayChat_by_channel(int channel, string expected)
    {
        var line = new SpriteChat { Channel = channel, FromRoleName = "An", ToRoleName = "Bình", Content = "chào" };
        Assert.Equal(expected, ZyGlobal.DisplayChat(line));
    }

    [Fact]
    public void A_guild_master_line_is_yellow()
    {
        // The {0} in the content must come out unchanged, which shows that player text is not used
        // as a format string.
        var line = new SpriteChat { Channel = 2, FromRoleName = "An", Content = "họp {0}", IsMasterGuild = true };
        Assert.Equal("<color=#feb07c>[Bang hội]</color> " + An + ": <color=yellow>họp {0}</color>", ZyGlobal.DisplayChat(line));
    }

    /// <summary>
    /// Lãnh Đạo is the fixture leader's name. The wording depends on whether the leader is sender
    /// or receiver, and a line between two others gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("Lãnh Đạo", "An", "<color=#fe9a9a>[Mật]</color> Bạn nói với " + An + ": chào")]
    [InlineData("An", "Lãnh Đạo", "<color=#fe9a9a>[Mật]</color> " + An + " nói với bạn: chào")]
    [InlineData("An", "Bình", "")]
    public void Private_lines_by_who_speaks(string from, string to, string expected)
    {
        var line = new SpriteChat { Channel = 7, FromRoleName = from, ToRoleName = to, Content = "chào" };
        Assert.Equal(expected, ZyGlobal.DisplayChat(line));
    }

    /// <summary>
    /// The text over a player's head leaves out the speaker's name; the team channel keeps its tag,
    /// while 5 and 8 show just the content.
    /// </summary>
    [Theory]
    [InlineData(4, "<color=#a072fe>[Đội ngũ]</color>: chào")]
    [InlineData(5, "chào")]
    [InlineData(8, "chào")]
    public void DisplayPlayerHeaderChat(int channel, string expected)
    {
        Assert.Equal(expected, ZyGlobal.DisplayPlayerHeaderChat(new SpriteChat { Channel = channel, FromRoleName = "An", Content = "chào" }));
    }

    [Fact]
    public void Chat_and_mail_shortcuts_go_through_the_play_zone()
    {
        // No play zone exists yet: both calls must get through without one, and the private chat
        // call still remembers the name.
        ZyGlobal.AddNotificationChatBoxMini("mất kết nối");
        ZyGlobal.OpenPrivateChatBoxWith("An");
        Assert.Equal("An", ZyGlobal.LastPrivateToRoleName);

        // The chat and mail windows open on the window canvas.
        var canvas = Views.New<Karsu.Client.UI.Toolkit.CanvasManager>();
        var zone = new Karsu.Engine.Core.GameObject("PlayZone").AddComponent<PlayZone>();
        zone.UIChatBoxMini_ = Views.New<UIChatBoxMini>();
        ZyGlobal.AddNotificationChatBoxMini("mất kết nối");
        // A single message proves that the notice sent before the zone existed was not queued. It
        // arrives on channel -1, wrapped in red.
        var notice = Assert.Single(zone.UIChatBoxMini_.Messages);
        Assert.Equal((-1, "<color=red>mất kết nối</color>"), (notice.Channel, notice.Content));

        ZyGlobal.OpenPrivateChatBoxWith("Bình");
        Assert.Equal("Bình", zone.UIChat!.PrivateToRoleName);
        ZyGlobal.OpenNewMailBox(42, "Bình");
        Assert.Equal((42, "Bình"), (zone.UINewMailBox!.ReceiverID, zone.UINewMailBox.ReceiverName));
        Karsu.Engine.Core.GameObject.Destroy(canvas.GameObject);
    }

    /// <summary>
    /// Types 2 and 4 share buff 73, and 3 and 7 share 74. An expected -1 means the type adds no
    /// buff.
    /// </summary>
    [Theory]
    [InlineData(1, 72)]
    [InlineData(2, 73)]
    [InlineData(4, 73)]
    [InlineData(3, 74)]
    [InlineData(7, 74)]
    [InlineData(0, -1)]
    [InlineData(5, -1)]
    public void PlayMonsterSpecialEffect_by_type(int monsterType, int buff)
    {
        var monster = _w.AddMonster(900, 1);
        ZyGlobal.PlayMonsterSpecialEffect(monster, monsterType);
        // The -1 compared here is the buff's Duration, not the marker for no buff used in the
        // table.
        if (buff == -1) Assert.Empty(monster.Buffs);
        else Assert.Equal(-1, Assert.Single(monster.Buffs, b => b.Key == buff).Value.Duration);
    }
}
