/*
 * Drives several client windows in one continuous run and checks them against what the local world
 * answers or records. It starts in the city, where the bag leads to the sell window and the chest
 * keeper to the storehouse, then moves to the field map, where a click on the map picture sends
 * the role to a special monster. Pump holds each stage until its result shows, and logged errors
 * are checked once, at the end.
 */
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Factory;
using Karsu.Client.PlayZones;
using Karsu.Client.World;
using Karsu.Engine.UI;
using Karsu.SampleData;

namespace Karsu.Client.Tests.World;

/// <summary>On the local world: the bag's stall button, the storehouse's sort, and the map window on the field map.</summary>
public sealed partial class LocalWorldRoadTests
{
    [Fact]
    public void The_bag_opens_the_own_stall_the_chest_sorts_and_the_field_map_window_shows_its_special_monsters_and_walks_there()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var role = Global.Data!.RoleData!;
        var zone = PlayZone.Instance!;

        zone.UIBottomBar!.UIControlButtons!.OpenBag!();
        Pump(() => zone.UIBag is not null, "the bag window");
        zone.UIBag!.UIButton_StartMyselfShop!.Click();
        Pump(() => zone.UIPlayerShop_Sell is not null, "the sell window from the world's stall answer");
        Assert.Null(zone.UIBag);
        Assert.Equal(role.RoleID, Global.Data.StallDataItem!.RoleID);
        zone.CloseUIPlayerShop_Sell();

        var registry = ZyObjectsManager.Instance!;
        Pump(() => registry.FindObject(TownSet.ChestKeeper.ID) is GSprite, "the chest keeper in the scene");
        Global.Data.TargetNpcID = TownSet.ChestKeeper.ID;
        zone.scene!.NPCClick((GSprite)registry.FindObject(TownSet.ChestKeeper.ID)!);
        // An open window is not enough: First below throws on a grid without goods, so the wait
        // also asks for a filled slot.
        Pump(() => zone.UIPortableBag is { BagGrid: { } c } && c.Slots.Any(s => s.Data is not null), "the storehouse on chest 1 with its goods");
        var store = zone.UIPortableBag!;
        var first = store.BagGrid!.Slots.First(s => s.Data is not null).Data!;
        // Taken out of the grid by hand, so that finding its Id again shows the grid was refilled
        // after the sort; left in place, it would end the wait at once.
        store.BagGrid.RemoveItem(first);
        store.UIButton_SortBag!.Click();
        Pump(() => store.BagGrid.FindItemByDbID(first.Id) is not null, "the chest back from the world's answer to the sort");
        Assert.Contains(world.Game.Received, r => r.CmdId == (int)TCPGameServerCmds.CMD_SPR_RESETPORTABLEBAG);
        zone.CloseUIPortableBag();

        // Counted before the conversion, so that only a step added afterwards can end the wait.
        int steps = zone.SceneUISteps.Count;
        zone.MapConversion(MapSet.Field.ID, 400, 400, 0, 0);
        Pump(() => zone.scene is { MapLoadingCompleted: true, MapCode: var code } && code == MapSet.Field.ID && zone.SceneUISteps.Count > steps
            && Global.CurrentMap?.LocalMapSprite is not null, "the field entered with its minimap");

        zone.UIRadarMap!.UIButton_ToLocalMap!.Click();
        Pump(() => zone.UILocalMap is { SpecialMonsters.Count: 2 }, "the map window with the field's two special monsters");
        var map = zone.UILocalMap!;
        Assert.Equal(SpecialMonsterSet.Field.Select(m => m.Name), map.SpecialMonsters.Select(m => m.Name));
        var wolf = SpecialMonsterSet.Field[1];
        var mark = map.Marks.Single(m => m.Name == "Mark_SpecialMonster_" + wolf.Name).GetComponent<RectTransform>()!.AnchoredPosition;
        map.LocalMapPicture_Clicked(mark);
        // The position comes from the world's record of the role, not from the client's sprite;
        // within two cells counts as arrived.
        Pump(() => world.Game.PositionOf(role.RoleID) is { } p && Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(wolf.PosX, wolf.PosY)) <= MapSet.CellSize * 2,
            $"the world's goal at the wolf's ({wolf.PosX}, {wolf.PosY}), now {world.Game.PositionOf(role.RoleID)}");
        lock (_errors) Assert.Empty(_errors);
    }
}
