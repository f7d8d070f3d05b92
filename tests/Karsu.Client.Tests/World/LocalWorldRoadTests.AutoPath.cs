using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.SampleData;

namespace Karsu.Client.Tests.World;

/// <summary>The route walker on the local world: across two maps to a point of the third, by the leader's own walks.</summary>
public sealed partial class LocalWorldRoadTests
{
    [Fact]
    public void A_quest_walk_to_the_village_crosses_the_field_by_the_transfer_npc_and_the_gate_and_ends_at_its_point()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var roleId = Global.Data!.RoleData!.RoleID;
        List<int?> MapChanges() => world.Game.Received.Where(r => r.CmdId == 50038).Select(r => r.ObjectId).ToList();
        var finished = 0;

        ZyGlobal.QuestAutoFindPath(MapSet.Village.ID, 500, 500, () => finished++);
        Assert.Equal([ConfigSet.SpawnMapCode, MapSet.Field.ID, MapSet.Village.ID], AutoPathManager.Instance!.CurrentPaths);

        // The city's transfer NPC at (1800, 1800): the leader walks there, then asks for the field once.
        Pump(() => MapChanges().Count == 1, "the transfer NPC's map change");
        Assert.Equal([MapSet.Field.ID], MapChanges());
        var cityWalk = world.Game.LastRouteOf(roleId)!.Split('|')[^1].Split('_').Select(int.Parse).ToArray();
        Assert.True(Vector2.Distance(new Vector2(cityWalk[0], cityWalk[1]), new Vector2(1800, 1800)) <= AutoPathManager.ExitReach);
        Pump(() => PlayZone.Instance?.scene is { MapLoadingCompleted: true, MapCode: 4 } && Global.Data is { WaitingForMapChange: false }, "the field");
        Assert.Equal((400, 400), (Global.Data.RoleData.PosX, Global.Data.RoleData.PosY));

        // The field's gate at (2000, 1000) lies beyond its middle wall: the walk goes round it, then asks for the village.
        Pump(() => MapChanges().Count == 2, "the gate's map change");
        Assert.Equal([MapSet.Field.ID, MapSet.Village.ID], MapChanges());
        Pump(() => finished == 1, "the end of the walk");
        var scene = PlayZone.Instance!.scene!;
        Assert.Equal(MapSet.Village.ID, scene.MapCode);
        Assert.True(Vector2.Distance(scene.Leader!.PositionInVector2, new Vector2(500, 500)) <= 20);
        Assert.Null(AutoPathManager.Instance!.CurrentPaths);
        // The walker rests: no further map change and the end action ran once.
        var frames = _frames;
        Pump(() => _frames - frames >= 60, "three more seconds");
        Assert.Equal((2, 1), (MapChanges().Count, finished));
        lock (_errors) Assert.Empty(_errors);
        output.WriteLine($"City to village: {_frames} frames, {_clock.Elapsed.TotalSeconds:0.00} s");
    }
}
