/*
 * Follows objects from the server's announcement to a built sprite, and the requests the scene
 * sends back. Monsters, players, pets and dropped packs first wait in queues that the scene works
 * off as frames pass, while an NPC is built at once. Tests therefore announce, run frames to a
 * given number and then look in the registry. NextRecord reads the requests from the loopback peer
 * in the order they were sent. The constructor loads the field map first, since announcements to a
 * scene without a map are dropped.
 */
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.World;
using Karsu.LocalWorld.Net;
using Karsu.Engine.Core;
using Karsu.SampleData;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.World;

/// <summary>Objects the server announces, built at the scene's pace; the requests go to a loopback peer standing for the server.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class SceneObjectsTests : RequestPeerTest
{
    private readonly SceneWorld _w = new();

    public SceneObjectsTests()
    {
        // The peer's connection came with game data and a session of its own: the scene's take their place.
        Global.Data = _w.Data;
        _w.Data.RoleData = _w.Role;
        _w.Scene.LoadScene(MapSet.Field.ID, 1000, 800, 0);
        // A failed load would otherwise surface later as queues that stay empty.
        Assert.True(_w.Scene.MapLoadingCompleted);
    }

    public override void Dispose()
    {
        // The item table and the clock are static, so values set by the goods pack test would
        // reach later tests.
        Client.Config.Loader.Items.Clear();
        ZyGlobal.NowTicks = 0;
        base.Dispose();
        _w.Dispose();
    }

    /// <summary>
    /// Takes the next request and checks its command before decoding the whole payload, so a wrong
    /// request fails by its command and not as a garbled record. Calls must follow the order of
    /// sending.
    /// </summary>
    private T NextRecord<T>(TCPGameServerCmds expected)
    {
        var (cmd, payload) = NextRequest();
        Assert.Equal(expected, cmd);
        return DataHelper.BytesToObject<T>(payload, 0, payload.Length)!;
    }

    private int Count(GSpriteTypes type) => _w.Registry.GetObjects(type).Count;

    [Fact]
    public void Waiting_monsters_and_players_build_one_of_each_kind_every_fifth_frame_and_each_monster_is_confirmed()
    {
        // The frames expected below are absolute numbers, so the starting frame is pinned here.
        Assert.Equal(1, Time.FrameCount);
        for (int i = 1; i <= 3; i++) _w.Scene.ToLoadMonster(new MonsterData { RoleID = 100 + i, HP = 10, MaxHP = 10, MonsterType = i }, 100 * i, 50 * i, i);
        // The far player is queued first on purpose. With the leader at (1000, 800), only the sort
        // can bring the one at (1010, 810) to the front.
        _w.Scene.ToLoadOtherRole(new RoleData { RoleID = 201, RoleName = "Xa", CurrentHP = 5 }, 2500, 1900, 0);
        _w.Scene.ToLoadOtherRole(new RoleData { RoleID = 202, RoleName = "Gần", CurrentHP = 5 }, 1010, 810, 0);
        _w.Scene.SortingWaitToBeAddedRole();

        var built = new List<(int Frame, int Monsters, int Others)>();
        while (Time.FrameCount < 16)
        {
            _w.Host.Step();
            _w.Scene.OnRenderScene();
            var now = (Time.FrameCount, Count(GSpriteTypes.Monster), Count(GSpriteTypes.Other));
            // Notes a frame only when a count changes: the first entry once anything exists, later
            // ones when either count differs from the last entry.
            if (built.Count == 0 ? now.Item2 + now.Item3 > 0 : (now.Item2, now.Item3) != (built[^1].Monsters, built[^1].Others)) built.Add(now);
        }

        // Three monsters take frames 5, 10 and 15. The two players are used up by frame 10, so
        // frame 15 adds a monster alone.
        Assert.Equal([(5, 1, 1), (10, 2, 2), (15, 3, 2)], built);
        // The nearer player was built first.
        Assert.Equal("Gần", _w.Scene.FindSprite(202)!.RoleName);
        Assert.Equal(0, _w.Scene.WaitingCount);
        var second = _w.Scene.FindSprite(102)!;
        // Monster 102 was announced with direction 2 and type 2, which give LEFT and this name
        // colour.
        Assert.Equal(("Role_102", 200, 100, Direction.LEFT, "#f5ff2e"), (second.Name, second.PosX, second.PosY, second.Direction, second.ComponentMonster!.NameColor));

        for (int i = 1; i <= 3; i++)
        {
            // The confirmations arrive in building order with the announced position and
            // direction, and no request for a player comes between them.
            var confirm = NextRecord<LoadAlreadyData>(TCPGameServerCmds.CMD_SPR_LOADALREADY);
            Assert.Equal((100 + i, 100 * i, 50 * i, i), (confirm.RoleID, confirm.PosX, confirm.PosY, confirm.Direction));
        }
    }

    [Fact]
    public void A_re_announced_id_replaces_its_sprite_and_its_old_view_goes_back()
    {
        _w.Scene.ToLoadMonster(new MonsterData { RoleID = 101, HP = 10 }, 100, 100, 0);
        _w.RunTo(5);
        var first = _w.Scene.FindSprite(101)!;
        var firstView = first.Role2D!;
        // The same id returns with another type, so the name colour below tells which record the
        // surviving sprite was built from.
        _w.Scene.ToLoadMonster(new MonsterData { RoleID = 101, HP = 10, MonsterType = 9 }, 300, 300, 0);
        _w.RunTo(10);

        var second = Assert.Single(_w.Registry.GetObjects(GSpriteTypes.Monster));
        Assert.NotSame(first, second);
        Assert.Null(first.Role2D);
        // The pool's unavailable list holds views that are in use, so the old view's absence means
        // it was handed back.
        Assert.DoesNotContain(firstView, _w.Pools.listUnavailableSpawns.Keys);
        Assert.Equal("#fffb29", ((GSprite)second).ComponentMonster!.NameColor);
    }

    [Fact]
    public void Announcements_before_the_map_has_loaded_are_dropped_and_a_removal_also_drops_a_waiting_record()
    {
        // This scene has not loaded a map, so both calls must leave its queues empty.
        var fresh = new GScene();
        fresh.ServerNewPet(new PetDataMini { ID = 5 });
        fresh.ServerNewGrowPoint(new GrowPointObject { ID = 6 });
        Assert.Equal(0, fresh.WaitingCount);

        _w.Scene.ServerNewPet(new PetDataMini { ID = 5 });
        _w.Scene.ToLoadMonster(new MonsterData { RoleID = 7 }, 0, 0, 0);
        Assert.Equal(2, _w.Scene.WaitingCount);
        _w.Scene.ServerDelPet(5);
        _w.Scene.ServerRoleLeave(7);
        Assert.Equal(1, _w.Scene.WaitingCount);  // a role leaving is no monster
        _w.Scene.ServerDelNPC(7);
        Assert.Equal(1, _w.Scene.WaitingCount);  // nor is an NPC: NPCs never wait
        _w.Scene.ToLoadMonster(new MonsterData { RoleID = 8 }, 0, 0, 0);
        // One monster is built at frame 5, and 7 was queued before 8. Finding 7 proves that
        // neither removal call took it out of the queue.
        _w.RunTo(5);
        Assert.NotNull(_w.Scene.FindSprite(7));
        NextRecord<LoadAlreadyData>(TCPGameServerCmds.CMD_SPR_LOADALREADY);
    }

    [Fact]
    public void An_npc_is_built_at_once_and_removed_by_its_id()
    {
        _w.Scene.ServerNewNPC(new NPCRole { NPCID = 30, ResID = 300, Name = "Dược Sư", PosX = 1200, PosY = 900 });
        // No frame has been stepped since the announcement, so the sprite cannot have come from a
        // queue.
        var npc = _w.Scene.FindSprite(30)!;
        Assert.Equal((GSpriteTypes.NPC, "Dược Sư", 300, 1200), (npc.SpriteType, npc.RoleName, npc.ComponentMonster!.StaticID, npc.PosX));
        _w.Scene.ServerDelNPC(30);
        Assert.Null(_w.Scene.FindSprite(30));
    }

    /// <summary>
    /// The time already lain is taken off sixty seconds: 60000 - 55000 leaves 5000 ms, so the pack
    /// stays at 4999 and goes at 5000. At 60000 or more nothing is left and it goes on its first
    /// frame. A stillThereAt of -1 skips the check that it is still there.
    /// </summary>
    [Theory]
    [InlineData(55000, 4999, 5000)]
    [InlineData(60000, -1, 0)]
    [InlineData(70000, -1, 0)]
    public void A_dropped_pack_leaves_when_its_sixty_seconds_from_the_drop_are_up(long lainMs, int stillThereAt, int goneAt)
    {
        Client.Config.Loader.Items[900] = new Client.Config.ItemData { ItemID = 900 };
        // The clock is set by hand, and the pack takes its StartTick from it when built, so 1000
        // is the base for the times below.
        ZyGlobal.NowTicks = 1000;
        _w.Scene.ServerNewGoodsPack(new NewGoodsPackData { AutoID = 55, GoodsID = 900, PosX = 40, PosY = 50, LifeTime = lainMs, OwnerRoleIDs = "77,78" });
        _w.Scene.ServerNewGoodsPack(new NewGoodsPackData { AutoID = 56, GoodsID = 901 });  // goods the item table does not know
        Assert.Equal(1, _w.Scene.WaitingCount);
        _w.RunTo(5);
        var pack = Assert.IsType<GGoodsPack>(Assert.Single(_w.Registry.GetObjects(GSpriteTypes.GoodsPack)));
        Assert.Equal((40, 50, 1000L, true), (pack.PosX, pack.PosY, pack.StartTick, pack.OwnerRoleIDs.SetEquals([77, 78])));
        Assert.True(pack.Start());

        if (stillThereAt >= 0)
        {
            ZyGlobal.NowTicks = 1000 + stillThereAt;
            pack.OnFrameRender();
            Assert.Contains(pack, _w.Registry.GetObjects());
        }
        ZyGlobal.NowTicks = 1000 + goneAt;
        // The pack checks its own age while rendering and removes itself, giving up its view too.
        pack.OnFrameRender();
        Assert.Empty(_w.Registry.GetObjects(GSpriteTypes.GoodsPack));
        Assert.Null(pack.Role2D);
    }

    [Fact]
    public void A_map_change_by_code_makes_the_leader_stand_and_sends_one_request_for_that_map()
    {
        var leader = _w.Scene.Leader!;
        leader.IsMoving = true;

        _w.Scene.ToMapConversionByMapCode(2, 300, 400, 3, 0);

        // Movement stops within the call, but the standing action is only taken up in the next
        // OnFrameRender.
        Assert.False(leader.IsMoving);
        leader.OnFrameRender();
        Assert.Equal(KE_NPC_DOING.do_stand, leader.CurrentAction);
        var request = NextRecord<SCMapChange>(TCPGameServerCmds.CMD_SPR_MAPCHANGE);
        // A change by map code carries -1 as its teleport id; the second request below carries the
        // teleport's own code.
        Assert.Equal((77, 2, 300, 400, 3, -1), (request.RoleID, request.MapCode, request.PosX, request.PosY, request.Direction, request.TeleportID));

        _w.Scene.ToMapConversionByTeleportCode(1, 2, 2300, 2300, 0);
        Assert.Equal(1, NextRecord<SCMapChange>(TCPGameServerCmds.CMD_SPR_MAPCHANGE).TeleportID);
    }

    [Fact]
    public void A_leader_standing_on_the_fields_teleport_asks_for_the_city_at_the_next_two_second_check()
    {
        var teleport = Assert.Single(_w.Scene.listTeleport);
        Assert.NotNull(teleport.Role2D);
        _w.Scene.Leader!.Coordinate = new Karsu.Drawing.Point(MapSet.Field.TeleportX, MapSet.Field.TeleportY + 60);
        // RunTo takes an absolute frame number, hence the addition. The 101 frames are enough for
        // the scene to check the leader's place against the teleport.
        _w.RunTo(Time.FrameCount + 101);
        var request = NextRecord<SCMapChange>(TCPGameServerCmds.CMD_SPR_MAPCHANGE);
        Assert.Equal((ConfigSet.SpawnMapCode, MapSet.Field.ToX, MapSet.Field.ToY, teleport.Key), (request.MapCode, request.PosX, request.PosY, (byte)request.TeleportID));
    }
}
