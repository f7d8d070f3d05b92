using Karsu.Client.Core;
using Karsu.Client.Net.Login;
using Karsu.Client.PlayZones;
using Karsu.LocalWorld;
using Karsu.LocalWorld.Game;
using Karsu.SampleData;

namespace Karsu.Client.Tests.World;

/// <summary>A change of server on two local worlds: sent to the other one, the role plays on its map, then home again.</summary>
public sealed partial class LocalWorldRoadTests
{
    [Fact]
    public void Sent_to_another_server_the_role_logs_in_there_and_plays_on_its_map_and_sent_home_it_plays_on_the_home_map_again()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var home = _world!;
        EnterWithMonsters(home);
        using var other = WorldHost.Start(new WorldOptions { Spawn = new SpawnPoint(MapSet.Village.ID, 500, 500) });
        var zone = PlayZone.Instance!;
        var roleId = Global.Data!.RoleData!.RoleID;

        // The home world sends the role to the other one (14000): the client logs in there with 100 and 104 alone.
        Assert.True(home.SendToServer(roleId, other));
        Pump(() => Entry(other, 0).Contains(124), "the map entered on the other server");
        Assert.Equal([100, 104, 106, 675, 124], Entry(other, 0));
        Pump(() => zone.scene is { MapLoadingCompleted: true, Leader: not null } && zone.scene.MapCode == MapSet.Village.ID
            && Global.Data is { WaitingForMapChange: false }, "the leader on the other server's map");
        Assert.Same(zone, PlayZone.Instance);
        Assert.True(KuaFuLoginManager.IsKuaFuServer);
        Assert.False(KuaFuLoginManager.ChangingServer);
        Assert.Equal(roleId, Global.Data!.RoleData!.RoleID);
        Assert.Equal((500, 500), (zone.scene!.Leader!.PosX, zone.scene.Leader.PosY));
        Assert.Null(Window<UILoginGame>());
        Assert.Null(Window<UIRoleManager>());
        Pump(() => home.Game.PositionOf(roleId) is null, "the home connection closed");
        // Play goes on there: the leader's position reports reach the other world.
        int reports = other.Game.Received.Count(r => r.CmdId == 112);
        Pump(() => other.Game.Received.Count(r => r.CmdId == 112) > reports, "a position report on the other server");
        lock (_errors) Assert.Empty(_errors);

        // The other world sends it home (14000 with no role): the same road back to the chosen line.
        int before = home.Game.Received.Count;
        Assert.True(other.SendHome(roleId));
        Pump(() => Entry(home, before).Contains(124), "the map entered at home again");
        Assert.Equal([100, 104, 106, 675, 124], Entry(home, before));
        Pump(() => zone.scene is { MapLoadingCompleted: true, Leader: not null } && zone.scene.MapCode == WorldHost.SampleSpawn.MapCode
            && Global.Data is { WaitingForMapChange: false }, "the leader on the home map");
        Assert.False(KuaFuLoginManager.IsKuaFuServer);
        Assert.False(KuaFuLoginManager.ChangingServer);
        Assert.Same(zone, PlayZone.Instance);
        Assert.Null(Window<UILoginGame>());
        Assert.Null(Box());
        lock (_errors) Assert.Empty(_errors);
        output.WriteLine($"Home, other server, home: {_frames} frames, {_clock.Elapsed.TotalSeconds:0.00} s");
    }

    [Fact]
    public void An_other_server_that_cannot_be_reached_opens_the_connection_lost_window_and_its_reconnect_button_resumes_play_at_home()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var home = _world!;
        EnterWithMonsters(home);
        var zone = PlayZone.Instance!;
        var roleId = Global.Data!.RoleData!.RoleID;
        var other = WorldHost.Start(new WorldOptions { Spawn = new SpawnPoint(MapSet.Village.ID, 500, 500) });
        Assert.True(home.SendToServer(roleId, other));
        // Gone before the client, which hears of the change at its next command, tries it.
        other.Dispose();

        Pump(() => zone.UIDisconnected is { GameObject.ActiveInHierarchy: true }, "the connection-lost window");
        Assert.False(KuaFuLoginManager.IsKuaFuServer);
        Assert.Null(Window<UILoginGame>());
        // The refused connection is logged as the socket's error, and nothing else is.
        lock (_errors)
        {
            Assert.All(_errors, e => Assert.Contains(nameof(System.Net.Sockets.SocketException), e));
            _errors.Clear();
        }

        int before = home.Game.Received.Count;
        zone.UIDisconnected!.UIButton_Reconnect!.Click();
        Pump(() => Entry(home, before).Contains(124), "the map entered at home");
        Assert.Equal([100, 104, 106, 675, 124], Entry(home, before));
        Pump(() => zone.scene is { MapLoadingCompleted: true, Leader: not null } && zone.scene.MapCode == WorldHost.SampleSpawn.MapCode
            && Global.Data is { WaitingForMapChange: false }, "the leader on the home map");
        Assert.Same(zone, PlayZone.Instance);
        Assert.Null(zone.UIDisconnected);
        Assert.Equal(roleId, Global.Data!.RoleData!.RoleID);
        Assert.Null(Box());
        lock (_errors) Assert.Empty(_errors);
    }

    private static List<int> Entry(WorldHost world, int from) =>
        world.Game.Received.Skip(from).Select(r => r.CmdId).Where(id => id is 100 or 101 or 104 or 106 or 675 or 124).ToList();
}
