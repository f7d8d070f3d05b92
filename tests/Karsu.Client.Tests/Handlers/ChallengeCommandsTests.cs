/*
 * Feeds challenge and active-fight replies to the handlers of Zy_TCPHandler and checks the boxes
 * they show, the requests they send back, and what they leave in Zone.UIChallenge and
 * ZyGlobal.ActiveFightWith. The bot settings and the opponent set are statics, so the constructor
 * and Dispose both replace them, and the class belongs to the static roots collection. Tests that
 * change the window open it first with an information record, because stake, ready and close
 * commands do not create one. Expected requests are read back in the order they were sent.
 */
using System.Text;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Toolkit;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Handlers;

/// <summary>Challenge invitations, the challenge window's commands and the set of active-fight opponents.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class ChallengeCommandsTests : GameReplyTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case starts with default bot
    /// settings and no opponents, whatever an earlier class left in these statics.
    /// </summary>
    public ChallengeCommandsTests()
    {
        ZyAutoAttackSetting.Config = new AutoSettingData();
        ZyGlobal.ActiveFightWith = [];
    }

    /// <summary>
    /// The statics are replaced before the base class tears down its own part, so neither a
    /// refusing bot nor an opponent reaches the next test.
    /// </summary>
    public override void Dispose()
    {
        ZyAutoAttackSetting.Config = new AutoSettingData();
        ZyGlobal.ActiveFightWith = [];
        base.Dispose();
    }

    [Fact]
    public void The_bot_setting_refuses_a_challenge_at_once_without_a_box()
    {
        ZyAutoAttackSetting.Config = new AutoSettingData { General = new AutoSettingData.AutoGeneral { RefuseChallenge = true } };

        Reply(Zy_TCPHandler.ReceiveAskChallenge, "77:Lan");

        Assert.Empty(Boxes<UIMessageBox>());
        // The answer is the id taken from the invitation, then 1 to agree or 0 to refuse; the
        // bot's refusal has the same form as a press of Cancel.
        AssertNextText(CMD_C2G_RESPONSE_CHALLENGE, "77:0", Encoding.ASCII);
    }

    [Theory]
    [InlineData(true, "77:1")]
    [InlineData(false, "77:0")]
    public void The_invitation_box_answers_the_inviter_it_was_shown_for(bool agree, string answer)
    {
        Reply(Zy_TCPHandler.ReceiveAskChallenge, "77:Lan");
        // The second invitation comes before the first is answered. The first box must still
        // answer 77; a handler that kept only the latest inviter would send 78.
        Reply(Zy_TCPHandler.ReceiveAskChallenge, "78:Hoa");

        UIMessageBox box = Boxes<UIMessageBox>()[0];
        Assert.Equal(("Mời thách đấu", "Người chơi <color=#66daf4>[Lan]</color> muốn thách đấu với bạn, đồng ý không?"), (box.Title, box.Content));
        Assert.True(box.ShowButtonOK && box.ShowButtonCancel);
        AssertNothingSentBefore();

        if (agree) box.PressOK();
        else box.PressCancel();

        AssertNextText(CMD_C2G_RESPONSE_CHALLENGE, answer, Encoding.ASCII);
    }

    [Fact]
    public void An_invitation_outside_play_is_dropped_unanswered()
    {
        GameInstance.Game.CurrentSession.PlayGame = false;
        // With this setting on, an invitation during play would be answered "77:0". Silence here
        // shows that the play check comes before the setting, not merely that no box appeared.
        ZyAutoAttackSetting.Config = new AutoSettingData { General = new AutoSettingData.AutoGeneral { RefuseChallenge = true } };

        Reply(Zy_TCPHandler.ReceiveAskChallenge, "77:Lan");

        Assert.Empty(Boxes<UIMessageBox>());
        AssertNothingSentBefore();
    }

    /// <summary>
    /// The fields are sub-command 2, then the flag of side 1 and that of side 2. In "2:1:2" side 2
    /// sends 2, which is not 1, so it reads as not ready.
    /// </summary>
    [Theory]
    [InlineData("2:1:2", true, false)]
    [InlineData("2:1:1", true, true)]
    [InlineData("2:0:1", false, true)]
    public void Ready_flags_count_only_1_as_ready(string command, bool side1, bool side2)
    {
        OpenChallenge();

        Reply(Zy_TCPHandler.ReceiveDoChallengeCommand, command);

        Assert.Equal(new Dictionary<int, bool> { [1] = side1, [2] = side2 }, Zone.UIChallenge!.ReadyStates);
    }

    [Fact]
    public void Stakes_reach_the_window_and_a_close_closes_it()
    {
        OpenChallenge();

        // Sub-command 1 carries the two stakes in side order. The -3 arrives unchanged, so the
        // handler neither clamps nor rejects a negative amount.
        Reply(Zy_TCPHandler.ReceiveDoChallengeCommand, "1:5000:-3");
        Assert.Equal(new Dictionary<int, int> { [1] = 5000, [2] = -3 }, Zone.UIChallenge!.Moneys);

        Reply(Zy_TCPHandler.ReceiveDoChallengeCommand, "0");
        Assert.Null(Zone.UIChallenge);
    }

    /// <summary>
    /// One row for each sub-command the window takes: close, stakes and ready flags. None may throw
    /// or open a window.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("1:5000:100")]
    [InlineData("2:1:1")]
    public void With_the_window_closed_no_challenge_command_changes_anything(string command)
    {
        Reply(Zy_TCPHandler.ReceiveDoChallengeCommand, command);

        Assert.Null(Zone.UIChallenge);
    }

    [Fact]
    public void A_command_with_too_few_fields_fails_before_the_window_changes()
    {
        OpenChallenge();

        // "2:1" lacks the flag of side 2. The fields must be read before the window is touched, or
        // side 1 would already be marked ready when the exception comes.
        Assert.Throws<CommandRefusedException>(() => Reply(Zy_TCPHandler.ReceiveDoChallengeCommand, "2:1"));

        Assert.Empty(Zone.UIChallenge!.ReadyStates);
    }

    [Fact]
    public void Challenge_information_opens_the_window_then_refreshes_it_and_no_record_only_tells()
    {
        EmptyReply(Zy_TCPHandler.ReceiveNewChallengeInfo);
        Assert.Null(Zone.UIChallenge);
        Assert.Equal(["Có lỗi khi nhận dữ liệu thách đấu, hãy thử lại!"], Notices);

        Reply(Zy_TCPHandler.ReceiveNewChallengeInfo, new RoleChallengeData { TeamMoneys = new() { [1] = 10 } });
        var window = Zone.UIChallenge;
        Reply(Zy_TCPHandler.ReceiveNewChallengeInfo, new RoleChallengeData { TeamMoneys = new() { [1] = 20 } });

        // The second record must go into the open window; building a new one would lose the
        // instance that the first record created.
        Assert.Same(window, Zone.UIChallenge);
        Assert.Equal(20, window!.Data!.TeamMoneys![1]);
    }

    [Fact]
    public void An_active_fight_keeps_one_entry_per_player_and_a_stop_of_a_stranger_does_nothing()
    {
        // Player 40 begins twice but is stopped once further down, and is then gone: the set holds
        // ids and does not count fights.
        Reply(Zy_TCPHandler.ReceiveBeginActiveFight, "40");
        Reply(Zy_TCPHandler.ReceiveBeginActiveFight, "40");
        Reply(Zy_TCPHandler.ReceiveBeginActiveFight, "41");
        Reply(Zy_TCPHandler.RecieveStopActiveFight, "99");
        // Sorting keeps the check independent of the order in which the collection lists its
        // entries.
        Assert.Equal([40, 41], ZyGlobal.ActiveFightWith.Order());

        Reply(Zy_TCPHandler.RecieveStopActiveFight, "40");
        Assert.Equal([41], ZyGlobal.ActiveFightWith);
    }

    // A record without members encodes to no bytes, which is no record at all.
    private static void OpenChallenge() =>
        Reply(Zy_TCPHandler.ReceiveNewChallengeInfo, new RoleChallengeData { TeamMoneys = new() { [1] = 0, [2] = 0 } });

    [Fact]
    public void Active_fight_commands_outside_play_change_nothing()
    {
        // With 40 already present, both faults would show: a begin that was applied would add 41,
        // and a stop that was applied would remove 40.
        ZyGlobal.ActiveFightWith = [40];
        GameInstance.Game.CurrentSession.PlayGame = false;

        Reply(Zy_TCPHandler.ReceiveBeginActiveFight, "41");
        Reply(Zy_TCPHandler.RecieveStopActiveFight, "40");

        Assert.Equal([40], ZyGlobal.ActiveFightWith);
    }

    /// <summary>
    /// Sub-command numbers differ by direction: a sent 0 begins the challenge, while a received 0
    /// closes the window. Stakes go as 1 with the amount, ready as 2 and cancel as -1. The
    /// invitation and the active fight have commands of their own and carry only the player's id.
    /// </summary>
    [Fact]
    public void Challenge_requests_carry_their_sub_command_first()
    {
        Zy_TCPHandler.SendAskChallenge(77);
        Zy_TCPHandler.SendSetChallengeMoney(5000);
        Zy_TCPHandler.SendChallengeReadyState();
        Zy_TCPHandler.SendBeginChallenge();
        Zy_TCPHandler.SendCancelChallenge();
        Zy_TCPHandler.SendActiveFight(78);

        AssertNextText(CMD_ASK_CHALLENGE, "77", Encoding.ASCII);
        AssertNextText(CMD_DO_CHALLENGE_COMMAND, "1:5000", Encoding.ASCII);
        AssertNextText(CMD_DO_CHALLENGE_COMMAND, "2", Encoding.ASCII);
        AssertNextText(CMD_DO_CHALLENGE_COMMAND, "0", Encoding.ASCII);
        AssertNextText(CMD_DO_CHALLENGE_COMMAND, "-1", Encoding.ASCII);
        AssertNextText(CMD_ASK_ACTIVEFIGHT, "78", Encoding.ASCII);
    }
}
