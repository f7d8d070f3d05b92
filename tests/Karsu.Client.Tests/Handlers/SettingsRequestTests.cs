/*
 * Checks which requests depend on the session being in play. Saving the system or auto settings
 * sends nothing until PlayGame is true, while the go-back and map-change requests leave in either
 * state. The constructor puts both settings strings into the role data, the send methods read them
 * from there, and the assertions take the recorded requests in the order they were sent.
 */
using System.Text;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Handlers;

/// <summary>Saving the settings kept on the server, the route walker's map change and the way back.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class SettingsRequestTests : RequestPeerTest
{
    public SettingsRequestTests()
    {
        // Â lies outside ASCII, so this string reveals which encoding the sender uses.
        Global.Data!.RoleData = new RoleData { RoleID = 7, SystemSettings = "1|0|1|Â", AutoSettings = "CgIIAQ==" };
    }

    [Fact]
    public void Settings_are_not_saved_while_not_in_play()
    {
        Zy_TCPHandler.SendSaveSystemSettings();
        Zy_TCPHandler.SendSaveAutoSettings();

        AssertNothingSentBefore();
    }

    [Fact]
    public void In_play_the_settings_go_out_as_they_stand_in_ascii()
    {
        GameInstance.Game.CurrentSession.PlayGame = true;

        Zy_TCPHandler.SendSaveSystemSettings();
        Zy_TCPHandler.SendSaveAutoSettings();

        // ASCII encoding replaces the one character it cannot hold, so 1|0|1|Â arrives as 1|0|1|?.
        AssertNextText(CMD_C2G_SAVESYSTEMSETTINGS, "1|0|1|?", Encoding.ASCII);
        AssertNextText(CMD_C2G_SAVEAUTOSETTINGS, "CgIIAQ==", Encoding.ASCII);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_go_back_and_map_change_requests_go_out_in_any_state(bool playing)
    {
        GameInstance.Game.CurrentSession.PlayGame = playing;

        Zy_TCPHandler.SendAutoGoBackOldLocation();
        Zy_TCPHandler.SendAutoPathChangeMap(12, 345, useNPC: true);

        // The go-back request carries no body; the command number is the whole message.
        AssertNext(CMD_SPR_GO_BACK_OLD_LOCATION, []);
        (TCPGameServerCmds cmd, byte[] payload) = NextRequest();
        Assert.Equal(CMD_C2G_AUTOPATH_CHANGEMAP, cmd);
        var change = DataHelper.BytesToObject<C2G_AutoPathChangeMap>(payload, 0, payload.Length)!;
        Assert.Equal((12, 345, true), (change.ToMapCode, change.ItemID, change.UseNPC));
    }
}
