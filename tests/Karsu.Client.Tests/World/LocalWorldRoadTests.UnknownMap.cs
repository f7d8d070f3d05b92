/*
 * Covers a map code the client has no map for, met in two ways: as a map change pushed during
 * play, and as the spawn point of a new role. Both end in the same message box, but its OK button
 * resumes play in the first case and quits in the second. The quit is seen through the error list,
 * where the handler set by StartRun records it.
 */
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.Net.Login;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.LocalWorld;
using Karsu.LocalWorld.Game;
using Server.Data;

namespace Karsu.Client.Tests.World;

/// <summary>On the local world: a role record naming a map this client does not have.</summary>
public sealed partial class LocalWorldRoadTests
{
    private const int UnknownMapCode = 1855771586;

    private static string UnknownMapText => string.Format(Map.UnknownMapText, UnknownMapCode);

    [Fact]
    public void A_map_change_to_a_map_this_client_lacks_keeps_the_leader_on_its_map_and_play_goes_on_after_the_box()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var scene = PlayZone.Instance!.scene!;
        var (leader, role) = (scene.Leader!, Global.Data!.RoleData!);
        var change = new SCMapChange { RoleID = role.RoleID, MapCode = UnknownMapCode, PosX = 100, PosY = 100, ErrorCode = -1 };
        Assert.True(world.Game.Push(role.RoleID, (int)TCPGameServerCmds.CMD_SPR_MAPCHANGE, DataHelper.ObjectToBytes(change)));

        Pump(() => Box()?.Content == UnknownMapText, "the box of the unknown map");
        Assert.Equal(Map.FatalTitle, Box()!.Title);
        Assert.Same(leader, scene.Leader);
        // The same reference could still point to a destroyed object, so existence is checked
        // separately.
        Assert.True(GameObject.Exists(leader));
        Assert.Equal((WorldHost.SampleSpawn.MapCode, true), (scene.MapCode, scene.MapLoadingCompleted));
        Assert.Equal(WorldHost.SampleSpawn.MapCode, role.MapCode);
        Assert.Null(Window<UILoadingMap>());

        Box()!.PressOK();
        Assert.Null(Box());
        // Play goes on: the leader still reports its place on the city.
        var reports = world.Game.Received.Count(r => r.CmdId == (int)TCPGameServerCmds.CMD_SPR_POSITION);
        // The count was taken after the box closed, so only a newer report ends this wait.
        Pump(() => world.Game.Received.Count(r => r.CmdId == (int)TCPGameServerCmds.CMD_SPR_POSITION) > reports, "a position report after the box");
        lock (_errors) Assert.Empty(_errors);
    }

    [Fact]
    public void Entering_with_a_role_on_a_map_this_client_lacks_shows_the_map_box_whose_OK_quits()
    {
        StartRun(httpPort: 0, gamePort: 0, spawn: new SpawnPoint(UnknownMapCode, 2000, 2000));
        // EnterWithMonsters would time out here, since it waits for a loaded scene.
        StartNewRole(_world!);

        Pump(() => Box()?.Content == UnknownMapText, "the box of the unknown map");
        Assert.Equal(Map.FatalTitle, Box()!.Title);
        Assert.Null(PlayZone.Instance);
        // This must come before OK is pressed, as quitting adds an entry to the same list.
        lock (_errors) Assert.Empty(_errors);
        // Nothing to play on: OK quits, as the box says.
        Box()!.PressOK();
        lock (_errors) Assert.Equal(["the client quit"], _errors);
    }
}
