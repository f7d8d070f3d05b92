/*
 * Checks both directions of Zy_TCPHandler for rankings, player lookup, the black market, the cargo
 * task, the captcha and the local map. Outgoing tests call a Send method and then compare the
 * queued packets in sending order, text encoding included. Incoming tests pass a record, a text or
 * an empty body to a Receive method through Reply or EmptyReply, then look at the zone's windows,
 * the notices and the leader's effects. Several tests send replies in sequence, because the result
 * depends on whether a window is already open.
 */
using System.Text;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.Objects;
using Karsu.Client.UI.Settings;
using Karsu.Client.World;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Handlers;

/// <summary>Top rankings, the player search and other players' information, the cargo task, the captcha and the local map.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class WorldInfoCommandsTests : GameReplyTest
{
    private readonly Character _leaderView = Views.New<Character>();

    public WorldInfoCommandsTests()
    {
        // The cargo handlers play their effects on the scene's leader, so a scene whose leader has
        // a character view must exist before any reply is handled.
        Global.Data!.GameScene = new GScene { Leader = new GSprite { RoleID = OwnRoleID, RoleData = Role, ComponentCharacter = _leaderView } };
    }

    /// <summary>
    /// Text packets join their fields with colons, as in 7:3:2, so a typed colon would read as the
    /// start of another field. Both senders drop such input whole instead of stripping it.
    /// </summary>
    [Fact]
    public void A_search_or_an_answer_typed_with_a_colon_sends_nothing()
    {
        Zy_TCPHandler.SendBrowsePlayer("a:b");
        Zy_TCPHandler.SendAnswerCaptcha("x:y");

        AssertNothingSentBefore();
    }

    [Fact]
    public void Lookup_requests_go_out_as_the_server_reads_them()
    {
        Zy_TCPHandler.SendBrowsePlayer("Hoàng");
        Zy_TCPHandler.SendAnswerCaptcha("đáp");
        Zy_TCPHandler.SendQueryPlayerRanking(3, 2);
        Zy_TCPHandler.SendGetTopRankingAward(1, 4);
        Zy_TCPHandler.RequestGetOtherPlayerEquipInfo(40);
        Zy_TCPHandler.SendGetTopRankingInfo();

        // The assertions take packets in the order they were sent, so they have to follow the
        // order of the calls above.
        AssertNextText(CMD_BROWSE_PLAYER, "Hoàng");
        // ASCII has no đ or á, and .NET writes a question mark for each, so đáp goes out as ??p.
        // The search name above keeps its accent because it is not sent as ASCII.
        AssertNextText(CMD_CAPTCHA, "??p", Encoding.ASCII);
        // The caller passes only 3 and 2; the sender itself puts the 7 in front.
        AssertNextText(CMD_QUERY_PLAYERRANKING, "7:3:2", Encoding.ASCII);
        AssertNextText(CMD_TOPRANKING_GETAWARD, "1:4");
        AssertNextText(CMD_OTHER_ROLE_DATA, "40", Encoding.ASCII);
        // This request has no fields, so its body is empty.
        AssertNext(CMD_TOPRANKING_INFO, []);
    }

    [Fact]
    public void The_black_market_is_asked_for_only_in_play()
    {
        // With PlayGame false both requests are dropped, not held back: once play starts, the
        // first packet found is the one sent afterwards.
        GameInstance.Game.CurrentSession.PlayGame = false;
        Zy_TCPHandler.SendOpenBlackMarket();
        Zy_TCPHandler.SendGetItemsBlackMarketByTab(2, 3);
        AssertNothingSentBefore();

        GameInstance.Game.CurrentSession.PlayGame = true;
        Zy_TCPHandler.SendGetItemsBlackMarketByTab(2, 3);
        AssertNextText(CMD_CHANGE_TAB_BLACKMARKET, "2:3", Encoding.ASCII);
    }

    [Fact]
    public void The_quick_item_bar_goes_out_whole_as_plain_text()
    {
        // The value contains a colon, a bar and an accented letter, all of which must go out
        // unchanged; the colon check of the search does not apply here.
        Role.QuickItems = "12:-1|Hồi";

        Zy_TCPHandler.SendSaveQuickItems();

        AssertNextText(CMD_C2G_SET_QUICK_ITEMS, "12:-1|Hồi");
    }

    /// <summary>
    /// Text 2:300 sets the remaining time to 300, 1 means completed and 0 ends the task. Without a
    /// window the time has nowhere to go and must not open one, while the completion effect belongs
    /// to the leader and needs no window.
    /// </summary>
    [Fact]
    public void A_cargo_time_update_with_the_window_closed_is_dropped_while_a_completion_still_plays_its_effect()
    {
        Reply(Zy_TCPHandler.ReceiveUpdateCargoCarriageTaskState, "2:300");
        Assert.Null(Zone.UICargoCarriageTaskInfo);

        Reply(Zy_TCPHandler.ReceiveUpdateCargoCarriageTaskState, "1");

        Assert.Null(Zone.UICargoCarriageTaskInfo);
        Assert.True(_leaderView.Effects.ContainsKey(ZyGlobal.RoleCompleteTaskEffect));
    }

    [Fact]
    public void A_cargo_task_opens_with_the_received_effect_and_its_updates_reach_the_open_window()
    {
        Reply(Zy_TCPHandler.ReceiveTakeNewCargoCarriageTask, new G2C_CargoCarriageTaskData { SourceNPCName = "Xa Phu" });
        Assert.True(_leaderView.Effects.ContainsKey(ZyGlobal.RoleReceiveTaskEffect));

        Reply(Zy_TCPHandler.ReceiveUpdateCargoCarriageTaskState, "2:300");
        Reply(Zy_TCPHandler.ReceiveUpdateCargoCarriageTaskState, "1");
        var window = Zone.UICargoCarriageTaskInfo!;
        // Completion sets its own flag and leaves the last remaining time, 300, in place.
        Assert.Equal(("Xa Phu", 300, true), (window.Data!.SourceNPCName, window.TimeLeft, window.Completed));

        Reply(Zy_TCPHandler.ReceiveUpdateCargoCarriageTaskState, "0");
        Assert.Null(Zone.UICargoCarriageTaskInfo);
    }

    [Fact]
    public void A_cargo_task_without_a_record_closes_the_window()
    {
        Reply(Zy_TCPHandler.ReceiveTakeNewCargoCarriageTask, new G2C_CargoCarriageTaskData { Type = 1 });

        // An empty body stands for having no cargo task, so it closes a window that an earlier
        // record opened.
        EmptyReply(Zy_TCPHandler.ReceiveTakeNewCargoCarriageTask);

        Assert.Null(Zone.UICargoCarriageTaskInfo);
    }

    [Fact]
    public void An_empty_local_map_monster_list_never_clears_the_list_shown()
    {
        Zone.ShowWorldNavigationWindow();
        var map = Zone.UILocalMap!;
        Reply(Zy_TCPHandler.ReceiveUpdateLocalMapSpecialMonster, new List<LocalMapMonsterData> { new() { Name = "Hổ", IsBoss = true } });

        // An empty list is ignored, so the monsters received before it stay on the map.
        Reply(Zy_TCPHandler.ReceiveUpdateLocalMapSpecialMonster, new List<LocalMapMonsterData>());

        Assert.Equal("Hổ", Assert.Single(map.SpecialMonsters).Name);
    }

    [Fact]
    public void A_hidden_local_map_takes_no_monster_list()
    {
        Zone.ShowWorldNavigationWindow();
        Zone.CloseWorldNavigationWindow();
        // The map object is still reachable after closing, so a null check alone would let the
        // list through; the handler has to respect that the map is hidden.
        var map = Zone.UILocalMap!;

        Reply(Zy_TCPHandler.ReceiveUpdateLocalMapSpecialMonster, new List<LocalMapMonsterData> { new() { Name = "Hổ" } });

        Assert.Empty(map.SpecialMonsters);
    }

    [Fact]
    public void A_search_opens_the_window_and_says_when_nobody_was_found()
    {
        // An empty answer still opens the window, with Players left null, and adds the notice.
        // Later results and location reports go to that same window.
        EmptyReply(Zy_TCPHandler.ReceiveBrowsePlayer);
        Assert.NotNull(Zone.UIBrowsePlayer);
        Assert.Null(Zone.UIBrowsePlayer!.Players);
        Assert.Equal(["Không tìm thấy người chơi nào phù hợp với tên yêu cầu tìm kiếm!"], Notices);

        Reply(Zy_TCPHandler.ReceiveBrowsePlayer, new List<RoleDataMini> { new() { RoleID = 40, RoleName = "Lan" } });
        Reply(Zy_TCPHandler.ReceiveCheckPlayerLocation, new RoleDataMini { RoleID = 40, MapCode = 3 });

        Assert.Equal(40, Assert.Single(Zone.UIBrowsePlayer.Players!).RoleID);
        Assert.Equal(3, Zone.UIBrowsePlayer.LocationReport!.MapCode);
    }

    [Fact]
    public void A_second_equipment_reply_while_the_other_role_window_is_open_is_dropped()
    {
        EmptyReply(Zy_TCPHandler.ReceiveGetOtherPlayerEquipInfo);
        Assert.Null(Zone.UIOtherRoleInfo);
        Assert.Equal(["Kiểm tra thông tin người chơi thất bại, hãy thử lại sau giây lát!"], Notices);

        Reply(Zy_TCPHandler.ReceiveGetOtherPlayerEquipInfo, new RoleData { RoleID = 40 });
        // The first reply decides whose equipment is shown. Role 41 arrives while 40 is open and
        // must not replace it.
        Reply(Zy_TCPHandler.ReceiveGetOtherPlayerEquipInfo, new RoleData { RoleID = 41 });

        Assert.Equal(40, Zone.UIOtherRoleInfo!.Data!.RoleID);
    }

    [Fact]
    public void Top_rankings_open_or_refresh_their_window_and_an_award_is_marked_on_it()
    {
        EmptyReply(Zy_TCPHandler.ReceiveTopRankingInfo);
        Assert.Equal(["Lấy thông tin đua top thất bại. Hãy thử lại sau!"], Notices);
        // An award reply before any list has arrived neither opens the window nor is remembered:
        // TakenAwards at the end holds only the later (2, 0).
        Reply(Zy_TCPHandler.ReceiveGetTopRankingAward, "1:2");
        Assert.Null(Zone.UITopRanking);

        Reply(Zy_TCPHandler.ReceiveTopRankingInfo, new List<TopRankingConfig> { new() { RankType = 1 } });
        var window = Zone.UITopRanking!;
        // A second list replaces the data inside the existing window. The same instance must
        // survive, since other code may hold it.
        Reply(Zy_TCPHandler.ReceiveTopRankingInfo, new List<TopRankingConfig> { new() { RankType = 2 } });
        Reply(Zy_TCPHandler.ReceiveGetTopRankingAward, "2:0");

        Assert.Same(window, Zone.UITopRanking);
        Assert.Equal(2, Assert.Single(window.Data!).RankType);
        Assert.Equal([(2, 0)], window.TakenAwards);
    }

    [Fact]
    public void A_captcha_is_shown_only_with_its_image()
    {
        // Answers and a size without image bytes are not enough to open the window.
        Reply(Zy_TCPHandler.ReceiveCaptcha, new G2C_Captcha { Answers = ["a", "b"], Width = 40 });
        Assert.Null(Zone.UICaptcha);

        Reply(Zy_TCPHandler.ReceiveCaptcha, new G2C_Captcha { Data = [1, 2, 3], Answers = ["a", "b"] });
        Assert.Equal([1, 2, 3], Zone.UICaptcha!.Data!.Data);
    }
}
