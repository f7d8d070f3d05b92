using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Hud;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.World;

/// <summary>On the local world: the role panel's name, life and ping, its PK chooser, and the guild button.</summary>
public sealed partial class LocalWorldRoadTests
{
    private const int UpdatePKMode = 151, GetGuildList = 60004;

    [Fact]
    public void The_role_panel_shows_the_role_and_a_ping_Moral_reaches_the_world_and_comes_back_as_its_icon_and_the_guild_button_asks_for_the_list()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        int Count(int cmd) => world.Game.Received.Count(r => r.CmdId == cmd);
        var zone = PlayZone.Instance!;
        var face = zone.UIRolePart!;
        var role = Global.Data!.RoleData!;
        Assert.Equal(role.RoleName, face.UIText_RoleName!.Text);
        Assert.Equal($"{role.CurrentHP}/{role.MaxHP}", face.UIText_HPValue!.Text);

        // The ping check is answered within five seconds of entry.
        var ping = zone.UIBottomBar!.UI_PingInfo!;
        var entered = ZyGlobal.GetCurrentTimeMilis();
        Pump(() => ping.Ping is > 0 and < UIRolePart_PingInfo.NoReplyPing || ZyGlobal.GetCurrentTimeMilis() - entered > 5_000, "a ping reply");
        Assert.InRange(ping.Ping, 1, UIRolePart_PingInfo.NoReplyPing - 1);
        Assert.Contains($"Ping: {ping.Ping}ms", ping.UIText_PingInfo!.Text);

        // The PK button opens the chooser; Moral goes to the world, whose answer sets the mode and its icon.
        Assert.NotEqual((int)PKMode.Moral, role.PKMode);
        Tap(face.UIButton_PKStatus!);
        Pump(() => face.UIRect_PKDetailBox!.GameObject.ActiveSelf, "the PK chooser");
        Tap(face.UIRect_PKDetailBox!.UIButton_Moral!);
        Assert.False(face.UIRect_PKDetailBox.GameObject.ActiveSelf);
        Pump(() => Count(UpdatePKMode) == 1, "the PK mode sent");
        Pump(() => role.PKMode == (int)PKMode.Moral && face.PKStatusSprite == "PK_Moral", "Moral's icon");

        // A guildless role's guild button asks for the list of guilds.
        Assert.True(role.GuildID <= 0);
        var bar = zone.UIBottomBar!;
        bar.ShowUIControlButtons(true);
        Step();
        Tap(bar.UIControlButtons!.UIButton_GuildManager!.UIButton!);
        Pump(() => Count(GetGuildList) == 1, "the guild list asked for");
        lock (_errors) Assert.Empty(_errors);
    }
}
