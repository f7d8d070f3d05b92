using Karsu.Client.Core;
using Karsu.Client.Net.Login;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Toolkit;
using Karsu.LocalWorld;

namespace Karsu.Client.Tests.World;

/// <summary>Entering, changing map and a lost connection on the local world: play goes on on the same map, on a new connection.</summary>
public sealed partial class LocalWorldRoadTests
{
    [Fact]
    public void The_role_enters_a_map_change_starts_play_again_and_the_reconnect_button_resumes_play_on_a_new_connection()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var zone = PlayZone.Instance!;
        var roleId = Global.Data!.RoleData!.RoleID;
        List<int> Seen(params int[] ids) => world.Game.Received.Select(r => r.CmdId).Where(ids.Contains).ToList();

        // Entry: the start of play and the version after the role record, the map entered once play began.
        Assert.Equal([104, 106, 675, 124], Seen(104, 106, 675, 124));
        Assert.Same(zone.scene, Global.Data.GameScene);
        Assert.Same(CanvasManager.Instance!.MainUIRoot, zone.UIRadarMap!.Transform.Parent);
        Assert.Equal(Karsu.Client.Config.Loader.Maps[WorldHost.SampleSpawn.MapCode].Name, zone.UIRadarMap.MapName);

        // A map change the world makes (123, ErrorCode -1) loads the map and asks for play again.
        zone.MapConversion(WorldHost.SampleSpawn.MapCode, WorldHost.SampleSpawn.PosX, WorldHost.SampleSpawn.PosY, 0, 0);
        Pump(() => Seen(106).Count == 2 && Seen(675).Count == 2 && Global.Data is { WaitingForMapChange: false }, "the start of play after the map change");
        Assert.Equal([106, 675, 124, 106, 675], Seen(106, 675, 124).Take(5));

        // The world drops the connection: the connection-lost window counts down from 60 s.
        Pump(() => Seen(124).Count == 2, "the map entered again");
        var firstConnection = world.Game.Received.Last(r => r.CmdId == 106).Connection;
        Assert.True(world.Game.DropConnectionOf(roleId));
        Pump(() => zone.UIDisconnected is { GameObject.ActiveInHierarchy: true }, "the connection-lost window");
        Assert.InRange(zone.UIDisconnected!.SecondsLeft, 55f, 60f);

        // Its reconnect button: the login check and the entry on a new connection, then play on the same map.
        int before = world.Game.Received.Count;
        zone.UIDisconnected.UIButton_Reconnect!.Click();
        Pump(() => world.Game.Received.Skip(before).Count(r => r.CmdId == 124) == 1, "the map entered on the new connection");
        var again = world.Game.Received.Skip(before).ToList();
        Assert.Equal([100, 104, 106, 675, 124], again.Select(r => r.CmdId).Where(id => id is 100 or 104 or 106 or 675 or 124));
        Assert.All(again, r => Assert.NotEqual(firstConnection, r.Connection));
        Assert.Same(zone, PlayZone.Instance);
        Assert.Null(zone.UIDisconnected);
        Assert.Null(Window<UILoginGame>());
        Pump(() => zone.scene is { MapLoadingCompleted: true, Leader: not null }, "the leader on the map again");
        Assert.Equal(WorldHost.SampleSpawn.MapCode, zone.scene!.MapCode);
        Assert.Equal(roleId, Global.Data!.RoleData!.RoleID);
        Assert.Null(Box());
        lock (_errors) Assert.Empty(_errors);
    }
}
