using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.LocalWorld.Game;
using Server.Data;

namespace Karsu.Client.Tests.World;

public sealed partial class LocalWorldRoadTests
{
    private const int InviteToTeamCmd = 50016;

    [Fact]
    public void A_typed_line_comes_back_to_the_mini_chat_the_passer_by_fills_a_nearby_slot_and_the_panel_invites_it_into_the_team()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        StartNewRole(world);
        // The list is shown once the map stands, while the passer-by is still near; every frame is watched, as the
        // passer-by only stays a moment.
        Pump(() => PlayZone.Instance?.scene is { MapLoadingCompleted: true, Leader: not null } && Global.Data is { WaitingForMapChange: false },
            "the scene of the sample city");
        var zone = PlayZone.Instance!;
        zone.ShowUINearbyPlayers();
        var list = zone.UINearbyPlayer!;
        string? listedName = null;
        bool Listed()
        {
            var row = list.Slots.FirstOrDefault(s => s.RoleData?.RoleID == ScriptedObjects.PasserByRoleId);
            if (row is not null) listedName = row.UIText_PlayerName!.Text;
            return row is not null;
        }
        // The world's start of play may still come and hide the list (as on every map change): it is shown again.
        Pump(() =>
        {
            if (!list.Visible) zone.ShowUINearbyPlayers();
            return Listed();
        }, "the passer-by in a nearby slot");
        Assert.Equal(ScriptedObjects.PasserByName, listedName);
        Pump(() => !Listed(), "the passer-by gone from the list");
        Assert.False(Global.Data!.OtherRoles.ContainsKey(ScriptedObjects.PasserByRoleId));

        // A typed line goes to the world and comes back under the role's own name.
        var chat = zone.UIChatBoxMini_!;
        chat.UIInput_ChatMessage!.Text = "Chào bạn";
        chat.UIButton_SendChat!.Click();
        var roleName = Global.Data.RoleData!.RoleName;
        Pump(() => chat.Messages.Any(m => m.Content == "Chào bạn"), "the line back in the mini chat");
        var line = chat.Messages.Single(m => m.Content == "Chào bạn");
        Assert.Equal((Global.Data.RoleData.RoleID, roleName), (line.FromRoleID, line.FromRoleName));

        // With a team made, the panel's invite asks the world, whose passer-by joins and shows on the team page.
        var team = zone.UIMiniTaskAndTeamFrame!.UITeamFrame!;
        team.CreateTeam!();
        Pump(() => team.Rows.Any(), "the own row on the team page");
        // The panel as the passer-by's face had opened it before it walked away; the sample has no avatar table, which
        // the panel logs.
        zone.ShowBrowseOtherRoleInfo(new RoleData { RoleID = ScriptedObjects.PasserByRoleId, RoleName = ScriptedObjects.PasserByName, TeamID = -1 });
        var panel = zone.UIBrowseOtherRoleInfo!;
        Assert.True(panel.UIButton_InviteToTeam!.GameObject.ActiveSelf);
        panel.UIButton_InviteToTeam.Click();
        Pump(() => team.Rows.Any(r => r.Data?.RoleID == ScriptedObjects.PasserByRoleId), "the passer-by on the team page");
        Assert.Contains(world.Game.Received, r => r.CmdId == InviteToTeamCmd);
        Assert.False(panel.Visible);
        lock (_errors) Assert.All(_errors, e => Assert.Equal("Can not find RoleAvarta ID = 0", e));
    }
}
