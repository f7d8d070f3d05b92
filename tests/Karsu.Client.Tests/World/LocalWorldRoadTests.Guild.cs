/*
 * Founds a guild on a local world the way a player does: guild button, guild list, creation form,
 * main window. The world's answers open the next window, so the test waits for it before going on.
 * At the end it compares the role's guild data with the world's and counts the commands sent.
 */
using Karsu.Client.Core;
using Karsu.Client.PlayZones;

namespace Karsu.Client.Tests.World;

/// <summary>On the local world: a guildless role founds a guild from the guild button and sees it in the guild main window.</summary>
public sealed partial class LocalWorldRoadTests
{
    private const int CreateGuildCmd = 50100, GetGuildInfoCmd = 50101;

    [Fact]
    public void The_guild_button_lists_the_guilds_and_a_founded_guild_opens_in_the_main_window()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var zone = PlayZone.Instance!;
        var role = Global.Data!.RoleData!;
        // Zero or less means no guild; with one, the button would not be tested on its way to the
        // list.
        Assert.True(role.GuildID <= 0);

        var bar = zone.UIBottomBar!;
        bar.ShowUIControlButtons(true);
        Step();
        Tap(bar.UIControlButtons!.UIButton_GuildManager!.UIButton!);
        Pump(() => zone.UIGuildList is { } list && list.GuildRows.Any(), "the guild list with the world's guild");
        var guilds = zone.UIGuildList!;
        Assert.Equal(Karsu.LocalWorld.Game.ScriptedGuild.GuildName, guilds.GuildRows.First().UIText_GuildName!.Text);

        Tap(guilds.UIButton_CreateGuild!);
        Pump(() => zone.UICreateGuild is not null, "the creation form");
        var form = zone.UICreateGuild!;
        // The form has to show the item that founding requires, checked by the name its goods id
        // gives.
        Assert.Equal("Lệnh Bài Kiến Bang", Karsu.Client.UI.Social.GuildParts.ItemName(form.UIItem_RequireItem!.Data!.GoodsID));
        form.UIInput_GuildName!.Text = "HoaSen";
        Tap(form.UIButton_Accept!);

        Pump(() => zone.UIGuild?.UIText_GuildName?.Text == "HoaSen", "the main window of the new guild");
        Assert.Null(zone.UICreateGuild);
        Assert.Null(zone.UIGuildList);
        // The client's guild id must equal the one the world keeps, and the founder holds rank 1.
        Assert.Equal((world.Game.GuildOf(role.RoleID), 1), (role.GuildID, role.GuildRank));
        // The founder is the only member, out of 25 places.
        Assert.Equal("1/25", zone.UIGuild!.UIText_MemberCount!.Text);
        Assert.Equal(1, world.Game.Received.Count(r => r.CmdId == CreateGuildCmd));
        Assert.Equal(1, world.Game.Received.Count(r => r.CmdId == GetGuildInfoCmd));
        lock (_errors) Assert.Empty(_errors);
    }
}
