using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Input;
using Karsu.LocalWorld.Game;
using Karsu.SampleData;

namespace Karsu.Client.Tests.World;

/// <summary>On the local world's map: monsters die under the leader's blows, drop goods, and the goods are picked up.</summary>
public sealed partial class LocalWorldRoadTests
{
    // The host steps 1/20 s a frame: a minute of play is 1200 frames.
    private const int FramesPerMinute = 1200;

    private const int GetThing = 150, UseSkill = 45009, MapChange = 123;

    [Fact]
    public void Auto_train_kills_a_monster_of_the_world_and_picks_up_its_drop_within_a_minute_of_play()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        StartNewRole(world);
        Pump(() => PlayZone.Instance?.scene is { MapLoadingCompleted: true, Leader: not null } && Global.Data is { WaitingForMapChange: false }, "the scene of the sample city");
        var role = Global.Data!.RoleData!;
        Assert.DoesNotContain(role.GoodsDataList ?? [], g => g.GoodsID == TownSet.DropGoodsID);
        // The role's empty bot settings were read at entry as the defaults: pick up everything within reach, farm
        // round the start.
        Assert.True(ZyAutoAttackSetting.Config.PickAndSell is { EnableAutoPickUp: true, SelectedPickUpOption: 2 });

        var savedMainSkill = ZyGlobal.MainSkill;
        try
        {
            var registry = ZyObjectsManager.Instance!;
            var died = new HashSet<int>();
            bool WatchDeaths()
            {
                foreach (var id in ScriptedObjects.MonsterIds)
                {
                    if (registry.FindObject(id) is GSprite { IsDeath: true }) died.Add(id);
                }
                return true;
            }
            // The fight begins on the nearest monster, the one the world's script takes out of view once the client
            // has confirmed all three: the fight must let it go and carry on with the two left. The fight starts on
            // the frame the three stand built; by the time the world has recorded the confirmations its removal of
            // the first may already have been played.
            var fight = AutoFightManager.Instance!;
            bool StartedWithAllBuilt()
            {
                if (!ScriptedObjects.MonsterIds.All(id => registry.FindObject(id) is GSprite)) return false;
                // Set here: the skill bar puts its main button's skill back when it is built during the entry.
                ZyGlobal.MainSkill = "0_" + ConfigSet.LeaderMeleeSkill;
                fight.StartAuto(false);
                return true;
            }
            Pump(StartedWithAllBuilt, "the three monsters built");
            Assert.Equal(ScriptedObjects.MonsterIds[0], fight.AutoFightLastTarget?.RoleID);
            var start = _frames;
            Pump(() => registry.FindObject(ScriptedObjects.MonsterIds[0]) is null, "the first monster out of view");
            Pump(() => WatchDeaths() && world.Game.Received.Any(r => r.CmdId == GetThing), "the pick-up of the drop");
            Pump(() => role.GoodsDataList?.Any(g => g.GoodsID == TownSet.DropGoodsID) == true, "the drop in the bag");
            output.WriteLine($"Auto-train to the drop in the bag: {_frames - start} frames");
            Assert.InRange(_frames - start, 1, FramesPerMinute);
            // The blows fell on the monsters in view, and one of the two left died of them before the pick-up.
            var struck = world.Game.Received.Where(r => r.CmdId == UseSkill).Select(r => r.ObjectId!.Value).ToHashSet();
            Assert.Subset(ScriptedObjects.MonsterIds.ToHashSet(), struck);
            Assert.Contains(Assert.Single(died), ScriptedObjects.MonsterIds.Skip(1));
            Assert.Subset(struck, died);
            Assert.Empty(registry.GetObjects(GSpriteTypes.GoodsPack));
            lock (_errors) Assert.Empty(_errors);
        }
        finally
        {
            ZyGlobal.MainSkill = savedMainSkill;
        }
    }

    [Fact]
    public void A_monster_killed_by_hand_drops_a_pack_a_tap_on_it_sends_the_pick_up_and_the_pack_leaves_on_the_worlds_answer()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var registry = ZyObjectsManager.Instance!;
        var (monster, pack) = KillForDrop();
        Assert.True(monster.IsDeath);
        Assert.Equal(TownSet.DropGoodsID, pack.GoodsID);

        // The leader steps aside, clear of the picture; a tap on the middle of the picture walks it back to the
        // pack, and the pick-up goes out on arrival.
        var leader = Global.Data!.Leader!;
        var aside = new Karsu.Drawing.Point((int)pack.PositionInVector2.X + 200, (int)pack.PositionInVector2.Y);
        Pump(() => leader.IsReadyToMove && ZyGlobal.FinishedUseSkillAction && !SkillManager.IsWaitingToUseSkill, "the leader free to walk");
        ZyLeaderMovingManager.AutoFindRoad(aside, null);
        Pump(() => !leader.IsMoving && System.Numerics.Vector2.Distance(leader.PositionInVector2, pack.PositionInVector2) > 150, "the leader aside");
        Pump(() => leader.IsReadyToMove && ZyGlobal.FinishedUseSkillAction, "the leader free to act");
        // The pet follows its owner off the pack; standing on it, it would take the tap.
        Pump(() => registry.GetObjects(GSpriteTypes.Pet).OfType<GSprite>()
            .All(p => System.Numerics.Vector2.Distance(p.PositionInVector2, pack.PositionInVector2) > 100), "the pet off the pack");
        // The view trails the leader: the tap is aimed once it has caught up, at what the player sees.
        WaitForViewOnLeader(leader);
        var box = pack.ComponentItem!.GameObject.GetComponentInChildren<BoxCollider>()!;
        Tap(Flat(box.Transform.TransformPoint(new System.Numerics.Vector3(box.LocalBox.Center, 0))));
        Pump(() => world.Game.Received.Any(r => r.CmdId == GetThing), "the pick-up");
        Pump(() => registry.FindObject(pack.BaseID) is null, "the pack gone on the world's answer");
        Pump(() => Global.Data!.RoleData!.GoodsDataList?.Any(g => g.GoodsID == TownSet.DropGoodsID) == true, "the goods in the bag");
        Assert.True(GameObject.Exists(PlayZone.Instance!.GameObject));
        lock (_errors) Assert.Empty(_errors);
    }
    /// <summary>
    /// With the bot's pick-up off, blow after blow on the second monster (the first leaves view at once) until it
    /// dies and its dropped pack lies drawn on the ground.
    /// </summary>
    private (GSprite Monster, GGoodsPack Pack) KillForDrop()
    {
        // A player who picks up by hand: the bot's pick-up round the leader is off.
        ZyAutoAttackSetting.Config.PickAndSell!.EnableAutoPickUp = false;
        var registry = ZyObjectsManager.Instance!;
        Pump(() => registry.FindObject(ScriptedObjects.MonsterIds[0]) is null, "the first monster out of view");
        var monster = Assert.IsType<GSprite>(registry.FindObject(ScriptedObjects.MonsterIds[1]), exactMatch: false);
        GGoodsPack? Pack() => registry.GetObjects(GSpriteTypes.GoodsPack).OfType<GGoodsPack>().FirstOrDefault();
        Pump(() =>
        {
            if (!monster.IsDeath && !SkillManager.IsWaitingToUseSkill && ZyGlobal.FinishedUseSkillAction)
            {
                SkillManager.SelectedTarget = monster;
                SkillManager.LeaderUseSkill(ConfigSet.LeaderMeleeSkill, findNearestTarget: false, ignoreTarget: false, silentMode: true);
            }
            return Pack() is { ComponentItem: not null };
        }, "the dropped pack");
        return (monster, Pack()!);
    }

    [Fact]
    public void Walking_onto_the_citys_teleport_loads_the_field_and_shows_its_own_monsters()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var leader = Global.Data!.Leader!;
        Pump(() => leader.IsReadyToMove && ZyGlobal.FinishedUseSkillAction, "the leader free to walk");

        ZyLeaderMovingManager.AutoFindRoad(new Karsu.Drawing.Point(MapSet.City.TeleportX, MapSet.City.TeleportY), null);
        Pump(() => world.Game.Received.Any(r => r.CmdId == MapChange), "the map change through the teleport");
        Pump(() => PlayZone.Instance?.scene is { MapLoadingCompleted: true, MapCode: var code, Leader: not null } && code == MapSet.Field.ID
            && Global.Data is { WaitingForMapChange: false }, "the field loaded");
        var scene = PlayZone.Instance!.scene!;
        Assert.Equal((MapSet.City.ToX, MapSet.City.ToY), (scene.Leader!.PosX, scene.Leader.PosY));
        // The field's monsters, not the city's, stand there.
        var registry = ZyObjectsManager.Instance!;
        Pump(() => registry.GetObjects(GSpriteTypes.Monster).Count == 3, "the field's monsters built");
        Assert.Equal([2001, 2002, 2003], registry.GetObjects(GSpriteTypes.Monster).Select(m => ((GSprite)m).RoleID).Order());
        // The running leader's figure comes through the map change whole: nothing is asked of an unloaded bundle.
        lock (_errors) Assert.Empty(_errors);
    }
}
