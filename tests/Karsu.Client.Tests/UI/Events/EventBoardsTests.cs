/*
 * Tests the event buttons and the scoreboards that the play zone opens from server data. Each
 * board test hands a record to the zone, takes the board from the zone's property and compares its
 * rows and own rank, then refreshes it or steps frames until it closes. Two of the boards count
 * down and close themselves, so time is given in frames at 60 a second. In the ranking lists the
 * player's own entry comes last and feeds the rank label in place of a row.
 */
using Karsu.Client.Tests.Handlers;
using Karsu.Client.UI.Events;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Events;

/// <summary>The event scoreboards as the play zone opens them: their rows, own ranks and closing by themselves.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class EventBoardsTests : GameReplyTest
{
    private const int FramesPerSecond = 60;

    public EventBoardsTests()
    {
        Step();
        // The zone's own start requests are read and checked here, so they are out of the way
        // before a test begins.
        Assert.Equal((CMD_PLAY_GAME, CMD_SPR_PUSH_VERSION), (NextRequest().Cmd, NextRequest().Cmd));
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(26, true)]
    [InlineData(23, false)]
    [InlineData(24, false)]
    public void Only_the_five_events_with_a_board_get_a_button(int eventID, bool shown)
    {
        var bar = new GameObject("Bar").AddComponent<UISpecialEventButtons>();
        bar.SetButtonState(eventID, true);
        // For an event without a board, switching its button on must have no effect instead of
        // failing.
        Assert.Equal(shown, bar.IsOn(eventID));
        bar.HideAllButtons();
        Assert.False(bar.IsOn(eventID));
    }

    [Fact]
    public void The_chaos_ranking_keeps_the_own_last_entry_for_the_rank_and_closes_after_ten_seconds()
    {
        Zone.OpenUIChaosBattleRanking(
        [
            new() { Rank = 1, PlayerName = "Lan", Score = 90 },
            new() { Rank = 2, PlayerName = "Huệ", Score = 80 },
            new() { Rank = 7, PlayerName = "Ta", Score = 10 },
        ]);
        var board = Zone.UIChaosBattleRanking!;

        // The last entry's rank stands before the slash and the number of entries sent, the own
        // one included, after it: 7 and 3.
        Assert.Equal("7/3", board.UIText_MyRank!.Text);
        Assert.Equal([("1", "Lan"), ("2", "Huệ")], board.Rows.Select(r => (r.Columns[0], r.Columns[1])));
        Assert.Equal([UIChaosBattle_Ranking.AutoCloseText], Notices);
        Step(9 * FramesPerSecond);
        Assert.NotNull(Zone.UIChaosBattleRanking);
        // 540 frames have passed; 62 more make 602, two beyond the ten seconds, so rounding in the
        // frame times cannot keep the board open.
        Step(FramesPerSecond + 2);
        Assert.Null(Zone.UIChaosBattleRanking);
    }

    [Fact]
    public void A_round_entry_fills_its_match_and_one_outside_the_rounds_is_skipped()
    {
        Zone.OpenUIChaosBattleRoundInfo(new ChaosPVPRankingInfo
        {
            EliminationScore =
            [
                new() { ROUNDID = 2, ARENAID = 3, Player_1 = "Lan", Player_2 = "Huệ" },
                new() { ROUNDID = 1, ARENAID = 0, Player_1 = "Sai", Player_2 = "Sai" },
                new() { ROUNDID = 5, ARENAID = 1, Player_1 = "Sai", Player_2 = "Sai" },
                new() { ROUNDID = 4, ARENAID = 2, Player_1 = "Sai", Player_2 = "Sai" },
            ],
        });
        var board = Zone.UIChaosBattleRoundInfo!;

        Assert.Equal([8, 4, 2, 1], board.Rounds.Select(r => r.Count));
        // Round 2, match 3 lands at the indexes [1][2].
        Assert.Equal(("Lan", "Huệ"), (board.Rounds[1][2].Role1, board.Rounds[1][2].Role2));
        // Counting the filled pairs over all rounds shows that a skipped entry did not slip into
        // some other match.
        Assert.Equal(1, board.Rounds.SelectMany(r => r).Count(p => p.Role1 != ""));
        Assert.Equal([UIChaosBattle_Round.AutoCloseText], Notices);
        Step(10 * FramesPerSecond + 2);
        Assert.Null(Zone.UIChaosBattleRoundInfo);
    }

    [Fact]
    public void A_fortress_board_without_an_own_rank_says_so_and_closes_when_refreshed_with_nothing()
    {
        Zone.ShowUIFortressAttackScoreboard(new FortressAttackScoreboardData
        {
            SelfRank = -1, Records = [new() { Rank = 1, RoleName = "Lan", Score = 1234 }],
        });
        var board = Zone.UIFortressAttackScoreboard!;
        Assert.Equal(UIFortressAttackScoreboard.NoRankText, board.UIText_SelfRank!.Text);
        Assert.Equal("Lan", Assert.Single(board.Rows).Columns[1]);

        board.Data = new FortressAttackScoreboardData { SelfRank = 4 };
        // A record without any entries still updates the own rank and clears the old rows.
        Assert.Equal(("4", 0), (board.UIText_SelfRank.Text, board.Rows.Count));
        // Assigning null closes the board, unlike a record that is merely empty.
        board.Data = null;
        Assert.Null(Zone.UIFortressAttackScoreboard);
    }

    [Fact]
    public void An_empty_camp_list_gives_no_rows_and_leaves_the_own_rank()
    {
        Zone.ShowUISongJinRankingBoard();
        var board = Zone.UISongJinRankingBoard!;
        board.Data = new SongJinBattleRankingInfo
        {
            SongTotalScore = "120", JinTotalScore = "80",
            PlayerRanks = [new() { Rank = 1, PlayerName = "Lan" }, new() { Rank = 5, PlayerName = "Ta" }],
        };
        // The last of the two entries is the player's, which gives rank 5 and leaves one row.
        Assert.Equal(("5", 1), (board.UIText_MyRank!.Text, board.Rows.Count));

        board.Data = new SongJinBattleRankingInfo { SongTotalScore = "130", JinTotalScore = "90", PlayerRanks = [] };
        // With no entries there is no new own rank to read, so the 5 stays while both camp scores
        // and the rows are renewed.
        Assert.Equal(("5", "130", "90", 0), (board.UIText_MyRank.Text, board.UIText_SongScore!.Text, board.UIText_JinScore!.Text, board.Rows.Count));
        // A record whose list was not set at all must also leave the board open and without rows.
        board.Data = new SongJinBattleRankingInfo();
        Assert.Empty(board.Rows);
        Assert.NotNull(Zone.UISongJinRankingBoard);
    }
}
