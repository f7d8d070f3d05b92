/*
 * Checks that the sample city's NPCs, once the client has built them, match the sample set in
 * number, id and position and are drawn with the NPC figure.
 */
using Karsu.Client.Factory;
using Karsu.Client.World;
using Karsu.SampleData;

namespace Karsu.Client.Tests.World;

/// <summary>The city's service NPCs as the local world shows them.</summary>
public sealed partial class LocalWorldRoadTests
{
    [Fact]
    public void The_citys_npcs_stand_in_the_scene_drawn_with_the_npc_figure()
    {
        StartRun(httpPort: 0, gamePort: 0);
        EnterWithMonsters(_world!);
        var registry = ZyObjectsManager.Instance!;
        List<GSprite> Npcs() => [.. registry.GetObjects(GSpriteTypes.NPC).OfType<GSprite>().OrderBy(n => n.PosX).ThenBy(n => n.PosY)];

        Pump(() => Npcs().Count == TownSet.CityNpcs.Count, "the city's NPCs");
        // Both sides are sorted by X, then Y, because the sequences are compared in order.
        Assert.Equal(TownSet.CityNpcs.OrderBy(n => n.X).ThenBy(n => n.Y).Select(n => (n.ID, n.X, n.Y)), Npcs().Select(n => (n.RoleID, n.PosX, n.PosY)));
        Assert.All(Npcs(), n => Assert.Equal(MonsterSets.Npc, n.ComponentMonster?.ResID));
        lock (_errors) Assert.Empty(_errors);
    }
}
