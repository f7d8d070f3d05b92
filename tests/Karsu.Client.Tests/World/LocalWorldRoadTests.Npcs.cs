using Karsu.Client.Factory;
using Karsu.Client.World;
using Karsu.SampleData;

namespace Karsu.Client.Tests.World;

/// <summary>The city's service NPCs as the local world shows them.</summary>
public sealed partial class LocalWorldRoadTests
{
    [Fact]
    public void The_citys_five_service_npcs_stand_in_the_scene_drawn_with_the_npc_figure()
    {
        StartRun(httpPort: 0, gamePort: 0);
        EnterWithMonsters(_world!);
        var registry = ZyObjectsManager.Instance!;
        List<GSprite> Npcs() => [.. registry.GetObjects(GSpriteTypes.NPC).OfType<GSprite>().OrderBy(n => n.PosX)];

        Pump(() => Npcs().Count == TownSet.Npcs.Count, "the city's NPCs");
        Assert.Equal(TownSet.Npcs.Select(n => (n.ID, n.X, n.Y)), Npcs().Select(n => (n.RoleID, n.PosX, n.PosY)));
        Assert.All(Npcs(), n => Assert.Equal(MonsterSets.Npc, n.ComponentMonster?.ResID));
        lock (_errors) Assert.Empty(_errors);
    }
}
