/*
 * Follows questions, event notices and dialogs from the server into the client's windows, and the
 * player's answers back out. A question's type and parameters decide whether a number, text or
 * message box appears; the tests then invoke the box's OK or Cancel callback and read the request
 * it sends. An answer consists of question ID, type, button and value, such as "42:1:OK:-15", with
 * -1 where there is no value. The remaining tests cover the event board, streak notice, dialogs
 * and clicks, which depend on the zone having the needed piece or on being in play.
 */
using System.Text;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Handlers;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which these tests need because they
/// change static state such as the session and the item table.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class ServerQuestionTests : GameReplyTest
{
    /// <summary>
    /// Delivers a question with the fixed ID 42. Ask(type) gives an empty parameter list, while
    /// Ask(type, null) passes a null array and so leaves Params null; the tests use both.
    /// </summary>
    private static void Ask(int type, params string[]? parameters) =>
        Reply(Zy_TCPHandler.ReceiveMessageBox, new G2C_ShowMessageBox
        {
            ID = 42,
            MessageType = type,
            Title = "Hỏi",
            Text = "Nội dung",
            Params = parameters is null ? null : [.. parameters],
        });

    /// <summary>
    /// Parameters are minimum, maximum and initial value, and reading stops at the first that is no
    /// number. "5", "x" sets the minimum and keeps the other defaults; "y", "90", "12" keeps all
    /// three, although the later two are numbers.
    /// </summary>
    public static TheoryData<string[], int, int, int> NumberQuestions => new()
    {
        { new[] { "5", "x" }, 5, int.MaxValue, 0 },
        { Array.Empty<string>(), int.MinValue, int.MaxValue, 0 },
        { new[] { "-3", "90", "12" }, -3, 90, 12 },
        { new[] { "y", "90", "12" }, int.MinValue, int.MaxValue, 0 },
    };

    [Theory]
    [MemberData(nameof(NumberQuestions))]
    public void A_number_question_reads_its_limits_until_the_first_that_is_no_number(string[] parameters, int min, int max, int init)
    {
        Ask(Zy_TCPHandler.QuestionNumber, parameters);

        UIInputNumber box = Box<UIInputNumber>();
        Assert.Equal((min, max, init, "Nội dung"), (box.MinValue, box.MaxValue, box.InitValue, box.Text));
    }

    [Fact]
    public void A_number_answer_and_its_cancel_go_out_as_ascii()
    {
        Ask(Zy_TCPHandler.QuestionNumber);
        UIInputNumber box = Box<UIInputNumber>();

        // Both callbacks are invoked on one box, and each sends an answer of its own.
        box.OK!(-15);
        box.Cancel!();

        AssertNextText(CMD_SHOW_MESSAGEBOX, "42:1:OK:-15", Encoding.ASCII);
        AssertNextText(CMD_SHOW_MESSAGEBOX, "42:1:Cancel:-1", Encoding.ASCII);
    }

    [Fact]
    public void A_text_question_without_parameters_starts_empty_and_cancel_sends_no_typed_text()
    {
        Ask(Zy_TCPHandler.QuestionText, null);
        UIInputString box = Box<UIInputString>();
        // The question goes into the description; the text is the editable answer, empty here
        // because Params is null.
        Assert.Equal(("Nội dung", ""), (box.Description, box.Text));

        box.Cancel!();

        // Cancel puts -1 where the typed text would stand.
        AssertNextText(CMD_SHOW_MESSAGEBOX, "42:2:Cancel:-1");
    }

    [Fact]
    public void A_text_answer_goes_out_as_utf8_and_one_with_a_colon_sends_nothing()
    {
        // For a text question the first parameter is the answer filled in beforehand.
        Ask(Zy_TCPHandler.QuestionText, "tên");
        UIInputString box = Box<UIInputString>();
        Assert.Equal("tên", box.Text);

        // A colon would split the answer into further fields, so nothing is sent, and the same box
        // can still answer with other text afterwards.
        box.OK!("a:b");
        AssertNothingSentBefore();
        box.OK!("Hoàng");
        AssertNextText(CMD_SHOW_MESSAGEBOX, "42:2:OK:Hoàng");
    }

    [Fact]
    public void A_one_button_box_answers_ok_and_a_two_button_box_also_cancel()
    {
        // Parameter "0" asks for OK alone, "1" for OK and Cancel.
        Ask(Zy_TCPHandler.QuestionMessage, "0");
        UIMessageBox box = Box<UIMessageBox>();
        Assert.Equal(("Hỏi", "Nội dung", true, false), (box.Title, box.Content, box.ShowButtonOK, box.ShowButtonCancel));
        box.OK!();
        AssertNextText(CMD_SHOW_MESSAGEBOX, "42:0:OK:-1", Encoding.ASCII);

        Ask(Zy_TCPHandler.QuestionMessage, "1");
        // The last box in the list is the one just asked for.
        UIMessageBox second = Boxes<UIMessageBox>()[^1];
        Assert.True(second.ShowButtonCancel);
        second.Cancel!();
        AssertNextText(CMD_SHOW_MESSAGEBOX, "42:0:Cancel:-1", Encoding.ASCII);
    }

    /// <summary>
    /// A message question without parameters, one whose parameter is no number, and a type that
    /// matches none of the three kinds.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(0, "x")]
    [InlineData(3, "1")]
    public void Questions_that_cannot_be_read_show_nothing(int type, string? parameter)
    {
        // A parameter that is no number refuses the question; its row logs the refusal.
        Exception? refused = Record.Exception(() => Ask(type, parameter is null ? null : [parameter]));

        // Either a quiet return or a CommandRefusedException is accepted; another exception, such
        // as a null reference, fails the test with its text.
        Assert.True(refused is null or CommandRefusedException, refused?.ToString());
        Assert.Empty(Boxes<UIMessageBox>());
        Assert.Empty(Boxes<UIInputNumber>());
        Assert.Empty(Boxes<UIInputString>());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void Only_a_running_event_shows_its_board_in_place_of_the_task_frame(int state, bool running)
    {
        var board = Hud.HudNoticeTemplates.Board();
        // The leftover name tells whether the board was cleared: a running event empties it, and
        // the other states keep it.
        board.EventName = "cũ";
        var frame = Hud.HudNoticeTemplates.TaskFrame();
        var buttons = Views.New<UISpecialEventButtons>();
        // The button, like the board's visibility below, starts opposite to the expected result,
        // so a receiver that did nothing would fail.
        buttons.SetButtonState(20, !running);
        (Zone.UIEventBroadboardMini, Zone.UIMiniTaskAndTeamFrame, Zone.UISpecialEventButtons) = (board, frame, buttons);
        board.Visible = !running;

        Reply(Zy_TCPHandler.ReceiveEventStateChange, new G2C_EventState { EventID = 20, State = state });

        Assert.Equal(running, Global.Data!.ShowUIMiniEventBroadboard);
        // The board and the task frame trade places: exactly one of them is visible in each row.
        Assert.Equal((running, !running, running), (board.Visible, frame.Visible, buttons.IsOn(20)));
        Assert.Equal(running ? "" : "cũ", board.EventName);
    }

    [Fact]
    public void Event_notices_need_the_play_screens_pieces()
    {
        // The zone has neither board nor streak notice yet. Both replies must pass without an
        // exception, and even a running event must not set the board flag.
        Reply(Zy_TCPHandler.ReceiveEventStateChange, new G2C_EventState { EventID = 20, State = 1 });
        Reply(Zy_TCPHandler.ReceiveStreakKill, new G2C_KillStreak { KillNumber = 4 });
        Assert.False(Global.Data!.ShowUIMiniEventBroadboard);

        var board = Hud.HudNoticeTemplates.Board();
        var streak = Hud.HudNoticeTemplates.Streak();
        (Zone.UIEventBroadboardMini, Zone.UIStreakKillNotification) = (board, streak);
        Reply(Zy_TCPHandler.ReceiveEventNotification, new G2C_EventNotification { EventName = "Tống Kim", ShortDetail = "TIME", TotalInfo = ["a", "b"] });
        Reply(Zy_TCPHandler.ReceiveStreakKill, new G2C_KillStreak { KillNumber = 4 });

        // The two lines of TotalInfo become two entries on the board.
        Assert.Equal(("Tống Kim", "TIME", 2), (board.EventName, board.ShortDesc, board.CustomContents.Count));
        Assert.Equal((4, true), (streak.KillNumber, streak.Visible));
    }

    [Fact]
    public void Dialogs_and_tips_wait_for_play()
    {
        byte[] tip = Encoding.UTF8.GetBytes("Chúc mừng");
        var dialog = new G2C_LuaNPCDialog { ID = 3, NPCID = 12, Text = "Chào", Selections = new() { [1] = "Đi" } };
        // The same tip and dialog are delivered twice, first out of play and then in play, so the
        // flag alone explains the difference.
        GameInstance.Game.CurrentSession.PlayGame = false;
        Zy_TCPHandler.ReceiveShowNotificationTip(0, tip, tip.Length);
        Reply(Zy_TCPHandler.ReceiveOpenNPCDialog, dialog);
        Assert.Empty(Notices);
        Assert.Null(Zone.UINPCDialog);

        GameInstance.Game.CurrentSession.PlayGame = true;
        Zy_TCPHandler.ReceiveShowNotificationTip(0, tip, tip.Length);
        Reply(Zy_TCPHandler.ReceiveOpenNPCDialog, dialog);
        Assert.Equal(["Chúc mừng"], Notices);
        Assert.Equal((12, 3, "Chào", "Đi"), (Zone.UINPCDialog!.NPCID, Zone.UINPCDialog.DialogID, Zone.UINPCDialog.Text, Zone.UINPCDialog.Selections[1]));

        // An item dialog needs an item kind this client knows.
        Karsu.Client.Config.Loader.Items[300] = new Karsu.Client.Config.ItemData { ItemID = 300, Name = "Túi" };
        Reply(Zy_TCPHandler.ReceiveOpenItemDialog, new G2C_LuaItemDialog { ID = 4, ItemID = 300, DbID = 77, Text = "Dùng?" });
        // The item table is static, so the entry is removed before the assertions, where a failure
        // would otherwise leave it for later tests.
        Karsu.Client.Config.Loader.Items.Remove(300);
        // The item dialog uses the same window property as the NPC dialog and marks the absent NPC
        // with -1.
        Assert.Equal((-1, 300, 77, 4), (Zone.UINPCDialog.NPCID, Zone.UINPCDialog.ItemID, Zone.UINPCDialog.ItemDbID, Zone.UINPCDialog.DialogID));
        Zy_TCPHandler.ReceiveCloseDialog();
        Assert.Null(Zone.UINPCDialog);
    }

    [Fact]
    public void Clicks_on_npcs_and_grow_points_go_out_as_their_id_while_in_play()
    {
        Zy_TCPHandler.NPCClick(12);
        // A negative ID goes out with its sign.
        Zy_TCPHandler.GrowPointClick(-5);
        // The third click comes after play has ended, so two requests are expected and nothing
        // after them.
        GameInstance.Game.CurrentSession.PlayGame = false;
        Zy_TCPHandler.NPCClick(13);

        AssertNextText(CMD_CLICKON_NPC, "12");
        AssertNextText(CMD_C2G_GROWPOINT_CLICK, "-5");
        AssertNothingSentBefore();
    }
}
