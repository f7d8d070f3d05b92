/*
 * Checks route search over a small auto-path table and the walk along the found route. The
 * constructor loads maps and table into the static Loader, and each test then places the leader,
 * asks the manager for a route and calls Step by hand or through the host. A search that stores
 * its result leaves it in CurrentPaths, with the item it relies on in teleportItemUsing, and later
 * steps work from those two. The effects are read from Mover.Walks, the sent requests and
 * World.Tip. Loader and ZyGlobal outlive a test, so Dispose puts their values back.
 */
using System.Xml.Linq;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Tests.Handlers;
using Karsu.Drawing;
using Server.Data;

namespace Karsu.Client.Tests.Auto;

/// <summary>
/// Routes over the auto-path table and the walk along them: an NPC 1→2 at (500, 500), gates 1→2 at (900, 100) and
/// 2→3 at (100, 100), and teleport item 7001 that jumps from any map to 3.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class AutoPathManagerTests : AutoWorldTest
{
    /// <summary>
    /// Two different exits lead from 1 to 2, so a test can tell which one was chosen. No node
    /// leaves map 3 except the item's, which makes 3 to 1 a search that must fail.
    /// </summary>
    private const string Table = """
        <AutoPath>
          <TeleportItem><Item IDList="7001"><Node FromMapCode="0" ToMapCode="3" PosX="-1" PosY="-1" ToX="300" ToY="300" /></Item></TeleportItem>
          <TransferNPC><Node FromMapCode="1" ToMapCode="2" PosX="500" PosY="500" ToX="200" ToY="200" /></TransferNPC>
          <Teleport>
            <Node FromMapCode="1" ToMapCode="2" PosX="900" PosY="100" ToX="210" ToY="210" />
            <Node FromMapCode="2" ToMapCode="3" PosX="100" PosY="100" ToX="220" ToY="220" />
          </Teleport>
        </AutoPath>
        """;

    private readonly AutoPathManager _paths;

    public AutoPathManagerTests()
    {
        Loader.Maps = new() { [1] = new Map { ID = 1 }, [2] = new Map { ID = 2 }, [3] = new Map { ID = 3 } };
        UseTable(Table);
        _paths = World.AutoPath;
    }

    public override void Dispose()
    {
        Loader.AutoPaths = new AutoPathXML();
        ZyGlobal.LastChangeMapSuccessfulTicks = -1;
        base.Dispose();
    }

    /// <summary>
    /// PrepareData must follow the new table, since the manager searches what it prepared and not
    /// the XML. A test may call this again to replace the constructor's table.
    /// </summary>
    private void UseTable(string xml)
    {
        Loader.AutoPaths = AutoPathXML.Parse(XElement.Parse(xml))!;
        World.AutoPath.PrepareData();
    }

    /// <summary>
    /// Touches only map and position, never the stored route, so a test can move the leader on or
    /// off a route it has already found.
    /// </summary>
    private void Stand(int mapCode, int x, int y)
    {
        World.Role.MapCode = mapCode;
        (World.Leader.PosX, World.Leader.PosY) = (x, y);
    }

    /// <summary>
    /// Replaces the whole bag with this one item; Using = -1 marks it as carried rather than worn.
    /// </summary>
    private void HoldItem(int goodsID) => World.Role.GoodsDataList = [new GoodsData { Id = 1, GoodsID = goodsID, Using = -1 }];

    [Fact]
    public void Routes_go_by_NPC_and_gate_or_jump_with_a_teleport_item_that_has_a_searcher()
    {
        // SearchRoute only returns a route; CurrentPaths stays null until one of the FindPath
        // methods stores a result.
        Assert.Equal([1, 2, 3], _paths.SearchRoute(null, 1, [3]));
        Assert.Equal([1, 3], _paths.SearchRoute(7001, 1, [3]));
        Assert.Null(_paths.CurrentPaths);

        Assert.Equal([1, 2, 3], _paths.FindPathWithoutTeleportItem(1, 3));
        Assert.Equal(-1, _paths.teleportItemUsing);
        Assert.Equal([1, 2, 3], _paths.CurrentPaths);

        Assert.Equal([1, 3], _paths.FindPathWithTeleportItem(7001, 1, 3));
        Assert.Equal(7001, _paths.teleportItemUsing);

        // Item 7002 has no entry in the table, so the search falls back to the plain route and the
        // 7001 left by the call before is reset to -1.
        Assert.Equal([1, 2, 3], _paths.FindPathWithTeleportItem(7002, 1, [3]));
        Assert.Equal(-1, _paths.teleportItemUsing);

        // A failed search also wipes the route stored by the search before it, so no later step
        // can follow a stale one.
        Assert.Null(_paths.FindPathWithoutTeleportItem(3, 1));
        Assert.Null(_paths.CurrentPaths);
    }

    /// <summary>
    /// The limit of 10 is a straight-line distance and includes its end: (508, 506) is 8 and 6 off,
    /// and 64 + 36 = 100 gives exactly 10. (495, 505) is about 7.1 away. From (900, 105) the gate
    /// is only 5 away, yet the walk goes to the NPC.
    /// </summary>
    [Theory]
    [InlineData(900, 105, false)] // nearer the gate, yet the NPC is the cheaper way
    [InlineData(495, 505, true)]  // within 10 of the NPC
    [InlineData(508, 506, true)]  // exactly 10 away
    public void Walking_on_map_1_to_2_uses_the_NPC(int x, int y, bool atExit)
    {
        Stand(1, x, y);
        _paths.FindPathWithoutTeleportItem(1, 3);

        _paths.Step();

        if (atExit)
        {
            Assert.Empty(Mover.Walks);
            // The request names the next map 2, no teleport item (-1) and true; a jump by item
            // gives false in the last place.
            Assert.Equal((2, -1, true), NextChangeMap());
        }
        else
        {
            Assert.Equal([new Point(500, 500)], Mover.Walks);
        }
        Requests.AssertNothingSentBefore();
        Assert.True(World.Zone.IsTextAutoFindPathVisible);
    }

    [Fact]
    public void Of_two_equally_cheap_gates_the_nearer_is_taken()
    {
        UseTable("""
            <AutoPath><Teleport>
              <Node FromMapCode="1" ToMapCode="2" PosX="100" PosY="100" ToX="0" ToY="0" />
              <Node FromMapCode="1" ToMapCode="2" PosX="900" PosY="900" ToX="0" ToY="0" />
            </Teleport></AutoPath>
            """);
        // From (800, 800) the gate at (900, 900) is about 141 away and the other about 990. The
        // farther one stands first in the table, so table order cannot give the right answer by
        // chance.
        Stand(1, 800, 800);
        _paths.FindPathWithoutTeleportItem(1, 2);

        _paths.Step();

        Assert.Equal([new Point(900, 900)], Mover.Walks);
    }

    [Fact]
    public void A_held_teleport_item_jumps_at_once_and_a_lost_one_falls_back_to_the_plain_route()
    {
        Stand(1, 100, 900);
        HoldItem(7001);
        _paths.FindPathWithTeleportItem(7001, 1, 3);

        // (100, 900) is far from both exits of map 1, so a request on the first step shows that
        // the item needs no walk.
        _paths.Step();
        Assert.Equal((3, 7001, false), NextChangeMap());

        // The route still relies on 7001 when the bag is emptied. The next step notices, searches
        // again from map 1 without the item and sends nothing itself.
        World.Role.GoodsDataList = [];
        _paths.Step();

        Assert.Equal(["Không có truyền tống phù hoặc đã hết hạn sử dụng, chuyển qua tìm đường thường!"], World.Tip.Pending);
        Assert.Equal([1, 2, 3], _paths.CurrentPaths);
        Assert.Equal(-1, _paths.teleportItemUsing);
        Requests.AssertNothingSentBefore();
    }

    [Fact]
    public void A_map_with_no_exit_to_the_next_ends_the_route_with_a_notice()
    {
        _paths.FindPathWithoutTeleportItem(1, 3);
        // Throws if it is called, so a route that breaks off cannot pass for one that arrived.
        _paths.FinishMoveByPaths = () => throw new InvalidOperationException("not at the end");
        Stand(7, 0, 0); // off the route: the way to its first map is looked up from map 7

        _paths.Step();

        Assert.Equal(["Không tìm thấy đường đi, hãy thử lại!"], World.Tip.Pending);
        Assert.Null(_paths.CurrentPaths);
        Assert.False(World.Zone.IsTextAutoFindPathVisible);
    }

    [Fact]
    public void On_the_last_map_the_end_action_runs_once_and_the_route_ends()
    {
        var ends = 0;
        _paths.FindPathWithoutTeleportItem(1, 3);
        _paths.FinishMoveByPaths = () => ends++;
        Stand(3, 0, 0);

        // The first step on the last map leaves the action uncalled and the second runs it. The
        // third shows that it cannot run again, because route and action are both cleared by then.
        _paths.Step();
        Assert.Equal(0, ends);
        _paths.Step();
        _paths.Step();

        Assert.Equal(1, ends);
        Assert.Null(_paths.CurrentPaths);
        Assert.Null(_paths.FinishMoveByPaths);
        Assert.Empty(Mover.Walks);
    }

    [Fact]
    public void The_walk_waits_for_a_map_change_and_a_second_after_one_and_leaves_a_moving_leader_alone()
    {
        Stand(1, 495, 505);
        _paths.FindPathWithoutTeleportItem(1, 3);
        ZyGlobal.NowTicks = 50_000;

        World.Data.WaitingForMapChange = true;
        _paths.Step();
        World.Data.WaitingForMapChange = false;
        // At 50,000 a change at 49,001 is 999 ms old and still holds the walk back; one at 49,000
        // is exactly 1000 ms old and lets it go. The waiting flag is cleared first so that only
        // the clock can block this step.
        ZyGlobal.LastChangeMapSuccessfulTicks = 49_001;
        _paths.Step();
        ZyGlobal.LastChangeMapSuccessfulTicks = 49_000;
        _paths.Step();

        Assert.Equal((2, -1, true), NextChangeMap());
        Requests.AssertNothingSentBefore();
    }

    [Fact]
    public void The_play_zone_walker_runs_its_steps_once_a_second()
    {
        Stand(1, 900, 105);
        _paths.FindPathWithoutTeleportItem(1, 3);

        // Five host steps contain the first pass and the ten after them just one more.
        Host.Step(5);
        Assert.Single(Mover.Walks);
        Host.Step(10);

        Assert.Equal(2, Mover.Walks.Count);
    }
    [Fact]
    public void A_leader_on_foot_with_a_worn_mount_asks_to_ride_and_walks_on()
    {
        Stand(1, 900, 105);
        World.Role.GoodsDataList = [new GoodsData { Id = 1, GoodsID = 4001, Using = 10 }];
        _paths.FindPathWithoutTeleportItem(1, 3);

        _paths.Step();

        // The ride request and the walk come from the same step: the walk does not wait for the
        // server to answer.
        var (cmd, _) = Requests.Next();
        Assert.Equal(Karsu.Client.Net.TCPGameServerCmds.CMD_TOGGLE_HORSE_STATE, cmd);
        Assert.Equal([new Point(500, 500)], Mover.Walks);
    }

    [Fact]
    public void A_walking_route_stops_the_bot_fight()
    {
        Stand(1, 900, 105);
        World.AutoFight.StartAuto(false);
        _paths.FindPathWithoutTeleportItem(1, 3);

        _paths.Step();

        Assert.False(World.AutoFight.IsAutoFighting);
    }
    [Fact]
    public void An_end_action_that_sets_off_on_a_new_route_keeps_it()
    {
        _paths.FindPathWithoutTeleportItem(1, 2);
        // The action stores a new route while the old one is being ended. Ending the old route
        // must not clear CurrentPaths after the action has run, or the new route would be lost.
        _paths.FinishMoveByPaths = () => _paths.FindPathWithoutTeleportItem(2, 3);
        Stand(2, 0, 0);

        _paths.Step();
        _paths.Step();

        Assert.Equal([2, 3], _paths.CurrentPaths);
    }
}
