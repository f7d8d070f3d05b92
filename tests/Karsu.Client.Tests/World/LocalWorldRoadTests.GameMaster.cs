/*
 * Checks two rules of the play screen on a local world: who may use the game-master window, and
 * what a map change does to open windows. The first test runs once with the right and once without
 * it, and compares the client's window with the commands the world received. The second opens a
 * dialog and the chat on the client, moves to another map and looks at what is left.
 */
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Karsu.SampleData;

namespace Karsu.Client.Tests.World;

/// <summary>The game-master window against the local world, and the windows a map change closes.</summary>
public sealed partial class LocalWorldRoadTests
{
    private const int GMCommand = 50000;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_game_master_role_opens_the_game_master_window_and_its_command_reaches_the_world(bool gameMaster)
    {
        // With null no role gets the right; the GMAuth assert below proves that the set took
        // effect.
        StartRun(httpPort: 0, gamePort: 0, gameMasters: gameMaster ? new HashSet<string> { "Hoa" } : null);
        var world = _world!;
        StartNewRole(world);
        Pump(() => PlayZone.Instance?.scene is { MapLoadingCompleted: true, Leader: not null } && Global.Data is { WaitingForMapChange: false }, "the scene of the sample city");
        var zone = PlayZone.Instance!;
        Assert.Equal(gameMaster ? 1 : 0, Global.Data!.RoleData!.GMAuth);

        int Versions() => world.Game.Received.Count(r => r.CmdId == (int)TCPGameServerCmds.CMD_SPR_PUSH_VERSION);
        int versions = Versions();
        zone.ShowGMCommand();
        // For a plain role UIGMCommand stays null, so the command goes through the static PlayZone
        // method instead. This tests that the command itself is held back, beyond the window not
        // opening.
        if (gameMaster) zone.UIGMCommand!.ProcessGMCommand!("Heal");
        else PlayZone.ProcessGMCommand("Heal");
        // A command sent after it arrives after it: once the world has it, the game-master command had its chance.
        GameInstance.Game.SendVersion("sau");
        Pump(() => Versions() > versions, "the version sent after the command");

        Assert.Equal(gameMaster, zone.UIGMCommand is not null);
        Assert.Equal(gameMaster ? 1 : 0, world.Game.Received.Count(r => r.CmdId == GMCommand));
        lock (_errors) Assert.Empty(_errors);
    }

    [Fact]
    public void A_map_change_closes_the_open_npc_dialog_and_keeps_the_chat()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        StartNewRole(world);
        Pump(() => PlayZone.Instance?.scene is { MapLoadingCompleted: true, Leader: not null } && Global.Data is { WaitingForMapChange: false }, "the scene of the sample city");
        var zone = PlayZone.Instance!;
        Pump(() => zone.SceneUISteps.Count >= 3, "the start of play");
        zone.ShowNPCLuaDialog(1, 2, "Chào khách quan", [], [], false, "", []);
        zone.ShowUIChat();
        var chat = zone.UIChat!;
        // Taken once play has settled, so that a higher count later can only come from steps added
        // after this point.
        int steps = zone.SceneUISteps.Count;

        zone.MapConversion(MapSet.Field.ID, 400, 400, 0, 0);
        // The old scene is fully loaded as well, so the map code must match too, and the step
        // count must have grown.
        Pump(() => zone.scene is { MapLoadingCompleted: true, MapCode: var code } && code == MapSet.Field.ID && zone.SceneUISteps.Count > steps,
            "the field entered");

        Assert.Contains(world.Game.Received, r => r.CmdId == 123);
        Assert.Null(zone.UINPCDialog);
        Assert.Same(chat, zone.UIChat);
        Assert.True(chat.GameObject.ActiveSelf);
    }
}
