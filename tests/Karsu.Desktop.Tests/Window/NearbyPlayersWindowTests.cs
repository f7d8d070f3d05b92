/*
 * Shows two filled rows of the nearby-player list and the panel for another player, then checks
 * their text, spacing and buttons. The viewer's role data goes into Global first, because the
 * buttons depend on how the viewer's team and guild relate to the other player's. Both widgets are
 * loaded and given a few frames before they are filled, and a few more pass before the capture.
 * Names are checked in the picture, while HP texts and button states are read from the widgets.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Server.Data;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>The nearby-player list's rows and the other-player panel, drawn by the real host.</summary>
public sealed class NearbyPlayersWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void The_nearby_rows_draw_names_and_hp_and_the_panel_its_player_and_only_the_buttons_that_apply()
    {
        var shared = WindowHost.Shared;
        CanvasOnWindow? screen = null;
        try
        {
            UINearbyPlayer? list = null;
            UIBrowseOtherRoleInfo? panel = null;
            shared.Run(() =>
            {
                screen = new CanvasOnWindow(shared.Game, 1280, 720);
                // The viewer's id equals the team leader's id, which makes the viewer leader of
                // team 4, and guild 0 stands for having none.
                Global.Data = new GData { RoleData = new RoleData { RoleID = 1, TeamID = 4, TeamLeaderRoleID = 1, GuildID = 0 } };
                UINearbyPlayer.RegisterTemplate();
                UIBrowseOtherRoleInfo.RegisterTemplate();
                list = screen.Manager.LoadUITemplate<UINearbyPlayer>(UINearbyPlayer.TemplateName)!;
                screen.Manager.AddMainUI(list);
                panel = screen.Manager.LoadUITemplate<UIBrowseOtherRoleInfo>(UIBrowseOtherRoleInfo.TemplateName)!;
                screen.Manager.AddMainUI(panel);
            });
            shared.WaitFrames(2);
            shared.Run(() =>
            {
                list!.Show();
                // The rows are filled directly, so no players have to stand in a scene. Index 0
                // gives role 10 at level 30, and index 1 gives role 11 at level 31.
                foreach (var (slot, i) in list.Slots.Take(2).Select((s, i) => (s, i)))
                {
                    slot.GameObject.SetActive(true);
                    slot.RoleData = new RoleData { RoleID = 10 + i, RoleName = i == 0 ? "Lan Hương" : "Đức Thắng", Level = 30 + i, CurrentHP = 40, MaxHP = 80, TeamID = -1 };
                }
                panel!.RoleData = new RoleData { RoleID = 20, RoleName = "Khách Qua Đường", Level = 12, TeamID = -1, GuildID = 3, GuildRank = 0 };
            });
            shared.WaitFrames(4);
            var image = shared.Run(shared.Game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(image, "hud-nearby-players"));

            var (names, hp, invite, panelName, shown) = shared.Run(() =>
            {
                var rows = list!.Slots.Take(2).ToArray();
                // The rows' invite buttons are read with ActiveInHierarchy, so a hidden row or
                // list would fail too. The panel's buttons are read with ActiveSelf, which reports
                // their own switch whatever their parents do.
                return (rows.Select(r => screen!.Screen(r.UIText_PlayerName!)).ToArray(), rows.Select(r => r.UIText_HP!.Text).ToArray(),
                    rows.Select(r => r.UIButton_InviteToTeam!.GameObject.ActiveInHierarchy).ToArray(), screen!.Screen(panel!.UIText_RoleName!),
                    new[] { panel.UIButton_InviteToTeam, panel.UIButton_AskToJoinTeam, panel.UIButton_AskToJoinGuild, panel.UIButton_InviteToGuild, panel.UIButton_Challenge }
                        .Select(b => b!.GameObject.ActiveSelf).ToArray());
            });
            foreach (var name in names.Append(panelName))
                Assert.True(Ink.Find(image, (int)name.X, (int)name.Y, (int)name.Width, (int)name.Height, 170).Pixels > 30, $"no name drawn at {name}");
            // The second name must start at least one row height below the first.
            Assert.True(names[1].Y >= names[0].Y + UINearbyPlayer.RowHeight, $"rows overlap: {names[0].Y} {names[1].Y}");
            Assert.Equal(["40/80", "40/80"], hp);
            Assert.Equal([true, true], invite);
            // The viewer leads a team and has no guild; the player is alone in a guild as a member.
            Assert.Equal([true, false, true, false, true], shown);
        }
        finally
        {
            // Global.Data is static, so the viewer is removed before another test can see it.
            shared.Run(() =>
            {
                Global.Data = null;
                screen?.Dispose();
            });
        }
    }
}
