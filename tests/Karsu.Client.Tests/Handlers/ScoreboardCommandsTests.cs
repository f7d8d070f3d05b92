/*
 * Checks how ranking and scoreboard replies decide between opening a board, refreshing the open
 * one and merely showing a notice, and which requests ask for that data. Reply hands a receiver a
 * record and EmptyReply hands it none; the tests then look at the zone's windows, the notices and
 * the loading frame. An empty result is generally announced with the same notice instead of an
 * empty board. Requests are read back in the order they were sent, as command and payload.
 */
using System.Text;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.UI.Events;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Handlers;

/// <summary>Player ranking pages, battle rankings and event scoreboards.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class ScoreboardCommandsTests : GameReplyTest
{
    /// <summary>
    /// The receivers show this exact text, so it has to be changed together with theirs.
    /// </summary>
    private const string NotUpdated = "Bảng xếp hạng chưa cập nhật!";

    /// <summary>
    /// One page shared by the ranking tests, which send it as a reply and do not alter it.
    /// </summary>
    private static readonly Ranking Page = new() { Type = 2, TotalPlayers = 30, Players = [new PlayerRanking { RoleID = 40 }] };

    [Fact]
    public void An_empty_team_battle_list_tells_that_the_ranking_is_not_updated_and_opens_nothing()
    {
        // A list that arrives but holds no rows counts as no ranking; the same receiver opens the
        // board once a row is present.
        Reply(Zy_TCPHandler.ReceiveTeamBattleRanking, new List<TeamBattleInfo>());

        Assert.Null(Zone.UITeamBattleRankingBoard);
        Assert.Equal([NotUpdated], Notices);

        Reply(Zy_TCPHandler.ReceiveTeamBattleRanking, new List<TeamBattleInfo> { new() { ID = 3, Name = "Đội" } });
        Assert.Equal(3, Assert.Single(Zone.UITeamBattleRankingBoard!.Data!).ID);
    }

    [Fact]
    public void A_player_ranking_page_with_the_ranking_window_closed_changes_nothing()
    {
        var frame = LoadingFrame();
        // The frame is showing before the reply, so the last assertion can tell that a page
        // without a window to go to does not hide it.
        ZyGlobal.ShowLoadingFrame("Đang tải dữ liệu bảng xếp hạng...");

        Reply(Zy_TCPHandler.ReceivePlayerRanking, Page);

        Assert.Null(Zone.UIRanking);
        Assert.True(frame.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_page_asked_for_behind_the_loading_frame_reaches_the_open_window_and_hides_the_frame()
    {
        var frame = LoadingFrame();
        // Hidden first, so that finding it active below shows that the page request brought it up.
        frame.Hide();
        Zone.ShowUIRanking();
        // The window's callback makes the request: its arguments 2 and 1 become the last two
        // fields of "7:2:1".
        Zone.UIRanking!.QueryPage!(2, 1);

        AssertNextText(CMD_QUERY_PLAYERRANKING, "7:2:1", Encoding.ASCII);
        Assert.Equal((true, "Đang tải dữ liệu bảng xếp hạng..."), (frame.GameObject.ActiveSelf, frame.Hint));
        // A reply without a page leaves the frame up; it is the real page further down that hides
        // it.
        EmptyReply(Zy_TCPHandler.ReceivePlayerRanking);
        Assert.True(frame.GameObject.ActiveSelf);

        Reply(Zy_TCPHandler.ReceivePlayerRanking, Page);

        Assert.False(frame.GameObject.ActiveSelf);
        Assert.Equal((30, 1), (Zone.UIRanking!.Data!.TotalPlayers, Zone.UIRanking.Refreshes));
    }

    /// <summary>
    /// State 1 opens the rounds and state 0 the ranking. Any other state, here 2, opens neither and
    /// shows no notice.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(0, false, true)]
    [InlineData(2, false, false)]
    public void A_faction_battle_record_opens_the_rounds_or_the_ranking_by_its_state(int state, bool rounds, bool ranking)
    {
        Reply(Zy_TCPHandler.ReceiveFactionBattleData, new FACTION_PVP_RANKING_INFO
        {
            State = state, PlayRank = 4, PlayerRanks = [new FACTION_PVP_RANKING { Rank = 4, PlayerName = "Lan" }],
        });

        // The rounds board receives the whole record, whereas the ranking board below receives
        // just its list of players.
        Assert.Equal(rounds, Zone.UIFactionBattleRoundInfo is { Data.PlayRank: 4 });
        Assert.Equal(ranking, Zone.UIFactionBattleRanking is { Data: [{ PlayerName: "Lan" }] });
        // Each board says it will close by itself.
        string[] expected = rounds ? [UIFactionBattle_Round.AutoCloseText] : ranking ? [UIFactionBattle_Ranking.AutoCloseText] : [];
        Assert.Equal(expected, Notices);
    }

    /// <summary>
    /// Same choice as for the faction battle, with -1 as the state that opens nothing.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(0, false, true)]
    [InlineData(-1, false, false)]
    public void A_chaos_battle_record_follows_the_same_rule(int state, bool rounds, bool ranking)
    {
        Reply(Zy_TCPHandler.ReceiveChaosBattleData, new ChaosPVPRankingInfo
        {
            State = state, PlayRank = 4, PlayerRanks = [new ChaosPVPRanking { Rank = 4 }],
        });

        Assert.Equal(rounds, Zone.UIChaosBattleRoundInfo is not null);
        Assert.Equal(ranking, Zone.UIChaosBattleRanking is { Data.Count: 1 });
    }

    [Fact]
    public void No_battle_record_tells_that_the_ranking_is_not_updated()
    {
        EmptyReply(Zy_TCPHandler.ReceiveFactionBattleData);
        EmptyReply(Zy_TCPHandler.ReceiveChaosBattleData);

        // One notice for each of the two replies.
        Assert.Equal([NotUpdated, NotUpdated], Notices);
        Assert.Null(Zone.UIFactionBattleRanking);
        Assert.Null(Zone.UIChaosBattleRoundInfo);
    }

    [Fact]
    public void Scoreboards_without_rows_only_tell_and_with_rows_open_then_refresh()
    {
        // Three replies without rows: one with no record, and two whose record has a rank of its
        // own but no Records. A rank alone does not open a board, so each adds a notice.
        EmptyReply(Zy_TCPHandler.ReceiveFortressAttackScoreboard);
        Reply(Zy_TCPHandler.ReceiveFortressAttackScoreboard, new FortressAttackScoreboardData { SelfRank = 3 });
        Reply(Zy_TCPHandler.ReceiveFHLCScoreboard, new FHLCScoreboardData { SelfRank = 3 });
        Assert.Equal([NotUpdated, NotUpdated, NotUpdated], Notices);
        Assert.Null(Zone.UIFortressAttackScoreboard);
        Assert.Null(Zone.UIFHLCScoreboard);

        Reply(Zy_TCPHandler.ReceiveFortressAttackScoreboard, new FortressAttackScoreboardData { SelfRank = 1, Records = [new() { Rank = 1 }] });
        // Kept to show that the second reply refreshes this same board instead of building
        // another.
        var board = Zone.UIFortressAttackScoreboard;
        Reply(Zy_TCPHandler.ReceiveFortressAttackScoreboard, new FortressAttackScoreboardData { SelfRank = 2, Records = [new() { Rank = 2 }] });
        Reply(Zy_TCPHandler.ReceiveFHLCScoreboard, new FHLCScoreboardData { SelfRank = 5, Records = [new() { Rank = 5 }] });

        Assert.Same(board, Zone.UIFortressAttackScoreboard);
        Assert.Equal(2, board!.Data!.SelfRank);
        Assert.Equal(5, Zone.UIFHLCScoreboard!.Data!.SelfRank);
    }

    [Fact]
    public void The_camp_battle_board_opens_with_its_record()
    {
        // Here a missing record simply opens nothing.
        EmptyReply(Zy_TCPHandler.ReceiveSongJinRankingInfo);
        Assert.Null(Zone.UISongJinRankingBoard);

        Reply(Zy_TCPHandler.ReceiveSongJinRankingInfo, new SongJinBattleRankingInfo { SongTotalScore = "120", JinTotalScore = "80" });

        Assert.Equal(("120", "80"), (Zone.UISongJinRankingBoard!.Data!.SongTotalScore, Zone.UISongJinRankingBoard.Data.JinTotalScore));
    }

    [Fact]
    public void Board_requests_are_empty_and_the_token_shop_is_asked_for_only_in_play()
    {
        Zy_TCPHandler.SendOpenSongJinRankingBoard();
        Zy_TCPHandler.SendGetFactionBattleData();
        Zy_TCPHandler.SendGetChaosBattleData();
        Zy_TCPHandler.SendGetFortressAttackScoreboard();
        Zy_TCPHandler.SendGetFHLCScoreboard();
        // Play ends just before the token shop call, so that request alone is expected to be held
        // back.
        GameInstance.Game.CurrentSession.PlayGame = false;
        Zy_TCPHandler.SendOpenTokenShop();

        // The commands are listed in the order of the calls above, since each read takes the next
        // request.
        foreach (var cmd in new[] { CMD_SONGJINBATTLE_RANKING, CMD_FACTION_PVP_RANKING_INFO, CMD_CHAOS_PVP_RANKING_INFO, CMD_FORTRESS_ATTACK_SCOREBOARD, CMD_FHLC_SCOREBOARD })
            AssertNext(cmd, []);
        // With the five board requests read, a token shop request that had slipped out would be
        // found here.
        AssertNothingSentBefore();

        GameInstance.Game.CurrentSession.PlayGame = true;
        Zy_TCPHandler.SendOpenTokenShop();
        AssertNext(CMD_OPEN_TOKENSHOP, []);
    }

    /// <summary>
    /// Builds a loading frame and assigns it to the canvas manager, where the client's show and
    /// hide calls find it. CanvasManager.Instance must already exist, or the assignment throws.
    /// </summary>
    private static UILoadingProgress LoadingFrame()
    {
        var frame = new Karsu.Engine.Core.GameObject("UILoadingProgress").AddComponent<UILoadingProgress>();
        CanvasManager.Instance!.UILoadingProgress = frame;
        return frame;
    }
}
