/*
 * Tests the small aids of the play screen on a local world: radar and quick slots, the NPC
 * shortcut, and the pick-up list. The tests enter the world, bring about a situation such as a
 * stocked slot, a leader near an NPC or a drop on the ground, and tap the control that the client
 * offers for it. They then wait for the command in the world's Received list and for the world's
 * answer in the bag, the scene or the window. Delays are measured on the client's clock, so the
 * time limits do not depend on the speed of the machine.
 */
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.PlayZones;
using Karsu.Client.Objects;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.LocalWorld;
using Karsu.LocalWorld.Game;
using Karsu.SampleData;

namespace Karsu.Client.Tests.World;

/// <summary>On the local world: the radar, the quick item slots, the NPC shortcut and the pick-up list.</summary>
public sealed partial class LocalWorldRoadTests
{
    /// <summary>
    /// ClickOnNpc has the same number as ClickNpc; both constants belong to this one partial class,
    /// so they need different names.
    /// </summary>
    private const int UseGoods = 160, SaveQuickItems = 39999, ClickOnNpc = 50004;

    [Fact]
    public void The_radar_names_the_city_and_the_spawns_cell_and_a_quick_slots_portal_is_used_emptied_and_saved_once_for_the_next_entry()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var zone = PlayZone.Instance!;
        var radar = zone.UIRadarMap!;
        Pump(() => radar.PositionText != "", "the radar's cell");
        Assert.Equal(MapSet.City.Name, radar.MapName);
        var spawn = WorldHost.SampleSpawn;
        // Whole-number division turns the spawn's position into a cell; the remainder within the
        // cell is dropped.
        Assert.Equal($"{spawn.PosX / MapSet.CellSize},{spawn.PosY / MapSet.CellSize}", radar.PositionText);
        // The play screen's atlas of the downloaded pack holds the radar's, chat's, slots' and shortcut's icons.
        GameObject[] windows = [radar.GameObject, zone.UIChatBoxMini_!.GameObject, zone.UIBottomBar!.GameObject, zone.UIShortcutNPCTalk!.GameObject];
        // The search takes in inactive children as well, and the filter then keeps only the icons
        // on show, so a hidden window's unloaded icon does not fail the test.
        var icons = windows.SelectMany(w => w.GetComponentsInChildren<SpriteFromAssetBundle>(true))
            .Where(p => p.BundleDir == UISkillBar.MainBundleDir && p.SpriteName.Length > 0 && p.GameObject.ActiveInHierarchy).ToList();
        Assert.Contains(icons, p => p.SpriteName == UIRadarMap.FrameSprite);
        Assert.Contains(icons, p => p.SpriteName == UIChatBoxMini.SendSprite);
        Assert.All(icons, p => Assert.True(p.Sprite is not null, p.SpriteName + " not loaded"));

        // The role comes with the portal on the third slot; a new role's bag holds one portal.
        int Count(int cmd) => world.Game.Received.Count(r => r.CmdId == cmd);
        var role = Global.Data!.RoleData!;
        // Five slots divided by bars, with -1 for an empty one; the portal stands third and so
        // appears at index 2 of UIItemBox_Items.
        role.QuickItems = "-1|-1|" + TownSet.TownPortalGoodsID + "|-1|-1";
        var box = zone.UIBottomBar!.UIQuickItemsBox!;
        var slot = box.UIItemBox_Items[2];
        Pump(() => slot.Data?.GoodsID == TownSet.TownPortalGoodsID, "the portal on slot 2");

        // Entering may already have saved the slots, so later counts are compared with this number
        // and not with 0.
        var saves = Count(SaveQuickItems);
        Tap(slot.UIButton!);
        Pump(() => Count(UseGoods) == 1, "the portal's use");
        // The world answers with the count left (none) and the trip to the city; the slot empties within a recount.
        Pump(() => role.GoodsDataList?.Any(g => g.GoodsID == TownSet.TownPortalGoodsID) != true, "the portal gone from the bag");
        long gone = ZyGlobal.GetCurrentTimeMilis();
        // PlayZone is read afresh with null checks in each frame, since the portal takes the role
        // through a map change meanwhile.
        Pump(() => PlayZone.Instance?.UIBottomBar?.UIQuickItemsBox?.UIItemBox_Items[2].Data is null
            && Global.Data!.WaitingForMapChange == false, "the emptied slot");
        Assert.InRange(ZyGlobal.GetCurrentTimeMilis() - gone, 0, 1_500);
        Assert.Equal(BottomBar_QuickItemsBox.EmptyQuickItems, Global.Data!.RoleData!.QuickItems);
        Pump(() => Count(SaveQuickItems) > saves, "the quick items saved");
        // The save comes late on purpose of the check: at least 4.5 and at most 6.5 seconds after
        // the portal left the bag, well after the slot was emptied.
        Assert.InRange(ZyGlobal.GetCurrentTimeMilis() - gone, 4_500, 6_500);
        // Give a second save the time to come: there is none.
        var until = ZyGlobal.GetCurrentTimeMilis() + 2_000;
        Pump(() => ZyGlobal.GetCurrentTimeMilis() >= until, "two seconds more");
        Assert.Equal(saves + 1, Count(SaveQuickItems));

        // Entering once more replaces what the client held, so the empty slots read next must come
        // from the saved state.
        EnterAgain();
        Assert.Equal(BottomBar_QuickItemsBox.EmptyQuickItems, Global.Data!.RoleData!.QuickItems);
        lock (_errors) Assert.Empty(_errors);
    }

    [Fact]
    public void Near_the_chest_keeper_the_shortcut_names_it_and_a_tap_talks_to_it_in_the_world()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var leader = Global.Data!.Leader!;
        var shortcut = PlayZone.Instance!.UIShortcutNPCTalk!;
        var keeper = TownSet.ChestKeeper;
        // A walk order needs a leader who is ready to move and has no skill action still running.
        Pump(() => leader.IsReadyToMove && ZyGlobal.FinishedUseSkillAction, "the leader free to walk");
        // At the spawn, 300 below the NPCs' row, none is offered.
        Assert.Null(shortcut.TargetNPC);

        ZyLeaderMovingManager.AutoFindRoad(new Karsu.Drawing.Point(keeper.X, keeper.Y + 60), null);
        // The leader may stop up to 10 short of the point 60 below the keeper, which is still near
        // enough for the shortcut to appear.
        Pump(() => !leader.IsMoving && Vector2.Distance(leader.PositionInVector2, new Vector2(keeper.X, keeper.Y + 60)) < 10, "the leader below the chest keeper");
        Pump(() => shortcut.TargetNPC is not null, "the shortcut");
        Assert.Equal((keeper.ID, keeper.Name), (shortcut.TargetNPC!.RoleID, shortcut.UIText_NPCName!.Text));
        Assert.True(shortcut.rectTransform!.GameObject.ActiveInHierarchy);

        Tap(shortcut.UIButton!);
        // The tap sets the target at once, so this is checked without waiting; the command to the
        // world needs the Pump that follows.
        Assert.Equal(keeper.ID, Global.Data.TargetNpcID);
        Pump(() => world.Game.Received.Any(r => r.CmdId == ClickOnNpc), "the talk to the chest keeper");
        lock (_errors) Assert.Empty(_errors);
    }

    [Fact]
    public void The_pick_up_list_shows_a_killed_monsters_drop_and_a_row_tap_picks_it_up_and_the_row_goes()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var registry = ZyObjectsManager.Instance!;
        // Leaves one pack on the ground; the same object must turn up in the list's
        // ListGoodsPacks_Old.
        var (_, pack) = KillForDrop();

        var zone = PlayZone.Instance!;
        zone.OpenUICollectItemInfo();
        var list = zone.UICollectItemInfo!;
        Pump(() => list.listItem.Count == 1, "the drop's row");
        Assert.Same(pack, Assert.Single(list.ListGoodsPacks_Old));
        var row = list.listItem[0];
        Assert.Equal(TownSet.DropGoodsID, row.GetComponentInChildren<UIItemBox>()!.Data?.GoodsID);

        // The fight for the drop may still keep the leader busy, so the tap waits until no skill
        // is running or queued.
        Pump(() => Global.Data!.Leader!.IsReadyToMove && ZyGlobal.FinishedUseSkillAction && !SkillManager.IsWaitingToUseSkill, "the leader free to act");
        Tap(row.GetComponent<Karsu.Engine.UI.Button>()!);
        Pump(() => world.Game.Received.Any(r => r.CmdId == GetThing), "the pick-up");
        // The pack, the goods and the row are awaited one after another, so a failure names the
        // step that did not happen.
        Pump(() => registry.FindObject(pack.BaseID) is null, "the pack gone on the world's answer");
        Pump(() => Global.Data!.RoleData!.GoodsDataList?.Any(g => g.GoodsID == TownSet.DropGoodsID) == true, "the goods in the bag");
        Pump(() => list.listItem.Count == 0, "the row gone");
        // The row must be destroyed, not only taken out of listItem.
        Assert.False(GameObject.Exists(row));
        lock (_errors) Assert.Empty(_errors);
    }
}
