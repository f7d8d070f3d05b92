/*
 * Sends a race through the server reply handler and checks the window that opens from it: places,
 * awards, countdown and claim buttons. Race builds the data and Open delivers it and returns the
 * zone's window. An award can be claimed once the time is zero, the player's place lies within its
 * ranks and the state is not 2.
 */
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Events;
using Server.Data;

namespace Karsu.Client.Tests.Social;

/// <summary>The top-ranking race: its players and awards, the countdown, and the one award the player's place may claim once it ends.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class TopRankingTests : SocialWindowTest
{
    /// <summary>
    /// The awards cover place 1 and places 2 to 5, so place 7 earns none. The second award list
    /// holds two malformed entries on purpose.
    /// </summary>
    private static TopRankingConfig Race(int secondsLeft, int selfIndex, int state = 0) => new()
    {
        RankType = 3,
        RankName = "Cấp độ",
        TimeLess = secondsLeft,
        SelfIndex = selfIndex,
        State = state,
        ListPlayer = [new PlayerRanking { RoleName = "A", Value = 1500 }, new PlayerRanking { RoleName = "B", Value = 900 }],
        AwardConfig =
        [
            new AwardConfig { RankStart = 1, RankEnd = 1, AwardList = "1001_1|2501_20", Index = 0 },
            new AwardConfig { RankStart = 2, RankEnd = 5, AwardList = "2501_5|x_1|3_", Index = 1 },
        ],
    };

    private UITopRanking Open(TopRankingConfig race)
    {
        Reply(Zy_TCPHandler.ReceiveTopRankingInfo, new List<TopRankingConfig> { race });
        Step();
        return Zone.UITopRanking!;
    }

    [Fact]
    public void The_race_shows_its_places_awards_and_time_and_no_award_may_be_claimed_while_it_runs()
    {
        var window = Open(Race(3700, 3));

        Assert.Equal(["1", "2"], window.Rows.Select(r => r.UIText_Rank!.Text));
        Assert.Equal(["Top 1", "Top 2 - 5"], window.Awards.Select(a => a.UIText_AwardName!.Text));
        // The first list gives two items. The second gives only 2501_5, since x_1 has no numeric
        // id and 3_ has no count.
        Assert.Equal([2, 1], window.Awards.Select(a => a.Items.Count));
        Assert.Equal("3 ", window.UIText_SelfRank!.Text);
        // 3700 seconds are 3600 + 60 + 40, hence one hour, one minute and forty seconds.
        Assert.Equal("1 giờ 1 phút 40 giây", window.UIText_CountDown!.Text);
        Assert.All(window.Awards, a => Assert.False(a.UIButton_Get!.Interactable));
    }

    /// <summary>
    /// The columns are the player's place, the race state and which of the two awards may be
    /// claimed. Place 3 opens the second award, but not in state 2, which means already taken.
    /// </summary>
    [Theory]
    [InlineData(3, 0, new[] { false, true })]
    [InlineData(1, 0, new[] { true, false })]
    [InlineData(7, 0, new[] { false, false })]
    [InlineData(3, 2, new[] { false, false })]
    public void At_the_end_only_the_award_holding_the_players_place_and_not_taken_may_be_claimed(int selfIndex, int state, bool[] claimable)
    {
        var window = Open(Race(0, selfIndex, state));

        Assert.Equal(UITopRanking.EndedText, window.UIText_CountDown!.Text);
        Assert.Equal(claimable, window.Awards.Select(a => a.UIButton_Get!.Interactable));
        Assert.Equal(state == 2, window.UIText_SelfRank!.Text.EndsWith(UITopRanking.TakenText, StringComparison.Ordinal));
    }

    [Fact]
    public void A_claim_sends_the_race_and_award_and_its_answer_marks_it_taken()
    {
        var window = Open(Race(0, 3));

        // The text 3:1 is the race's RankType and the award's Index. The answer comes back in the
        // same form and adds the taken text after the place.
        window.Awards[1].UIButton_Get!.Click();
        AssertNextText(TCPGameServerCmds.CMD_TOPRANKING_GETAWARD, "3:1", System.Text.Encoding.ASCII);
        Reply(Zy_TCPHandler.ReceiveGetTopRankingAward, "3:1");

        Assert.False(window.Awards[1].UIButton_Get!.Interactable);
        Assert.Equal("3 " + UITopRanking.TakenText, window.UIText_SelfRank!.Text);
    }

    [Fact]
    public void An_unranked_player_sees_no_place()
    {
        // A SelfIndex of -1 puts the unranked text where the number would be, and the space that
        // follows the place stays.
        var window = Open(Race(10, -1));

        Assert.Equal(UITopRanking.UnrankedText + " ", window.UIText_SelfRank!.Text);
    }
}
