/*
 * Covers four windows the play zone opens: the task box, the challenge, the captcha and the revive
 * frame. The constructor loads a reward item and three tasks into the static Loader, and Dispose
 * takes them out again. Tests open a window through Zone, act on its controls and compare the
 * request sent or the last notice. The captcha and the revive frame depend on time, which Step
 * advances by frames, with 60 to the second, so their countdowns are checked without waiting.
 */
using System.Text;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.UI.Events;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Events;

/// <summary>The task box, the challenge, the captcha and the revive frame as the play zone opens and binds them.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class TaskBoxAndTimedWindowsTests : GameReplyTest
{
    private const int Reward = 3001;

    public TaskBoxAndTimedWindowsTests()
    {
        // The play zone's first frame starts play; the windows below come after it.
        Step();
        // Taken off here, so that a test reads only the requests it causes.
        Assert.Equal((CMD_PLAY_GAME, CMD_SPR_PUSH_VERSION), (NextRequest().Cmd, NextRequest().Cmd));
        Loader.Items[Reward] = new ItemData { ItemID = Reward, Name = "Thưởng", Genre = 1 };
        // Tasks 1 and 2 name each other as the next one and so form a loop, while 1200 stands
        // alone in the other class and has a target of 10. The award text holds one good entry,
        // 3001 with a count of 2, and a broken one after the # sign.
        foreach (var (id, next, cls) in new[] { (1, 2, 0), (2, 1, 0), (1200, 0, 1) })
            Loader.Tasks[id] = new TaskDataXML
            {
                ID = id, NextTask = next, TaskClass = cls, Title = "Nhiệm vụ " + id, MinLevel = 10, MaxLevel = 20,
                TargetNum = id == 1200 ? 10 : 0, Experienceaward = 500, BacKhoa = 12345, Taskaward = Reward + ",2#oops",
            };
    }

    public override void Dispose()
    {
        foreach (int id in new[] { 1, 2, 1200 }) Loader.Tasks.Remove(id);
        Loader.Items.Remove(Reward);
        // The sink is static, so an error log captured by one test would go on collecting in the
        // next.
        ZyDebug.Sink = null;
        base.Dispose();
    }

    [Fact]
    public void A_looping_chain_logs_once_and_the_box_still_opens_with_both_categories()
    {
        // Captured before the box opens, because the chain is walked while it is being opened.
        var errors = ErrorLog.Capture();
        Role.TaskDataList = [new TaskData { DbID = 3, DoingTaskID = 1 }];

        Zone.ShowUITaskBox();

        var box = Zone.UITaskBox!;
        Assert.Single(errors, e => e.StartsWith(UITaskBox.LoopText, StringComparison.Ordinal));
        Assert.Equal(["Chính tuyến", "Phụ tuyến"], box.Categories.Values.Select(c => c.Name));
        // The walk goes from 1 to 2 and stops when 2 leads back to 1, so neither is listed twice.
        // Only task 1 is in hand, and only it is enabled.
        Assert.Equal([1, 2], box.Categories[UITaskBox.MainCategoryID].Tasks.Keys);
        Assert.Equal([true, false], box.Categories[UITaskBox.MainCategoryID].Tasks.Values.Select(t => t.Enable));
        // Task 1200 is loaded but not in the role's list, so the side category exists and stays
        // empty.
        Assert.Empty(box.Categories[UITaskBox.SideCategoryID].Tasks);
    }

    [Fact]
    public void Picking_a_task_shows_its_level_range_rewards_and_progress_and_abandon_sends_role_db_and_task()
    {
        Role.RoleID = 42;
        // Level 25 meets the minimum of 10 and is over the maximum of 20, so the range shows one
        // bound in each colour.
        Role.Level = 25;
        Role.TaskDataList = [new TaskData { DbID = 9, DoingTaskID = 1200, DoingTaskVal1 = 3 }];
        Zone.ShowUITaskBox();
        var box = Zone.UITaskBox!;
        // Nothing is picked yet, so there is no task to abandon and nothing may be sent.
        box.Abandon();
        AssertNothingSentBefore();

        // Switching the toggle on is what picks the task and fills the texts checked below.
        box.Categories[UITaskBox.SideCategoryID].Tasks[1200].UIToggle!.IsOn = true;

        Assert.Equal("<color=#93ff0f>10</color> - <color=#ff0f0f>20</color>", box.UIText_Requiration!.Text);
        // 12345 is split at ten thousand, into 1 Vạn and 2345.
        Assert.Equal("Kinh nghiệm: <color=#faed00>500</color>, Bạc khóa: <color=#faed00>1 Vạn 2345</color>", box.UIText_AwardMoneyAndExp!.Text);
        Assert.Equal("<color=#fdc091>Tiến độ:</color> 3/10", box.UIText_TaskProgress!.Text);
        // Only the well-formed award gives a cell; the "oops" entry is dropped without harming it.
        Assert.Equal([(Reward, 2)], box.AwardCells.Select(c => (c.Data!.GoodsID, c.Data.GCount)));
        // The picked task is on display, so its progress text has to change from 3/10 to 4/10
        // without a new pick.
        box.UpdateTask(new TaskData { DbID = 9, DoingTaskID = 1200, DoingTaskVal1 = 4 });
        Assert.Equal("<color=#fdc091>Tiến độ:</color> 4/10", box.UIText_TaskProgress.Text);

        box.UIButton_Abandon!.Click();
        AssertNextText(CMD_SPR_ABANDONTASK, "42:9:1200");
        // Removing the task clears its texts and disables the button, so it can't be abandoned
        // twice.
        box.DoAbandonTask(Role.TaskDataList[0]);
        Assert.Equal(("", false), (box.UIText_TaskProgress.Text, box.UIButton_Abandon.Interactable));
    }

    /// <summary>
    /// The role's level is 10, which just meets the minimum. A maximum of -1 means no upper limit
    /// and is left out; a maximum of 9 is already passed and is shown in the other colour.
    /// </summary>
    [Theory]
    [InlineData(-1, "<color=#93ff0f>10</color>")]
    [InlineData(9, "<color=#93ff0f>10</color> - <color=#ff0f0f>9</color>")]
    public void The_level_range_leaves_out_an_open_top(int max, string expected) =>
        Assert.Equal(expected, UITaskBox.LevelRange(new TaskDataXML { MinLevel = 10, MaxLevel = max }, 10));

    [Fact]
    public void The_challenge_stake_is_bounded_and_the_buttons_follow_the_ready_states()
    {
        // The own team is found by this role ID, which is listed in team 2.
        Role.RoleID = OwnRoleID;
        var data = new RoleChallengeData
        {
            TeamPlayers = new() { [1] = [new() { RoleID = 77, RoleName = "Khách" }], [2] = [new() { RoleID = OwnRoleID, RoleName = "Ta", IsTeamLeader = true }] },
            TeamReadyStates = new() { [1] = false, [2] = false },
        };
        Zone.OpenUIChallenge(data);
        var window = Zone.UIChallenge!;
        Assert.Equal(2, window.OwnTeam);

        window.UIButton_Fight!.Click();
        window.FightClicked();
        Assert.Equal(UIChallenge.SelfNotConfirmedText, Notices[^1]);
        Templates.Unregister(CanvasManager.TemplateRoot + UIInputNumber.TemplateName);
        UIInputNumber.RegisterTemplate();
        // 5000 is sent as typed, while 20000000 is held to the upper limit of 10000000. The 1
        // before the colon marks a stake; starting the fight sends a plain 0.
        foreach (var (typed, sent) in new[] { ("5000", "1:5000"), ("20000000", "1:10000000") })
        {
            window.UIButton_InputSelfMoney!.Click();
            Step();
            var input = Box<UIInputNumber>();
            Assert.Equal(UIChallenge.StakePrompt, input.Text);
            input.UIInput_Number!.Text = typed;
            input.PressOK();
            AssertNextText(CMD_DO_CHALLENGE_COMMAND, sent, Encoding.ASCII);
            // Lets a frame pass after the answer before the next round opens its own input box.
            Step();
        }

        // Own team 2 is ready and team 1 is not: the stake is now fixed, and the fight is refused
        // because of the opponent.
        window.UpdateReadyState(new() { [1] = false, [2] = true });
        window.StakeClicked();
        Assert.Equal(UIChallenge.StakeConfirmedText, Notices[^1]);
        window.FightClicked();
        Assert.Equal(UIChallenge.OpponentNotConfirmedText, Notices[^1]);
        window.UpdateReadyState(new() { [1] = true, [2] = true });
        // With both teams ready the fight is sent and the window closes itself.
        window.FightClicked();
        AssertNextText(CMD_DO_CHALLENGE_COMMAND, "0", Encoding.ASCII);
        Assert.Null(Zone.UIChallenge);
        AssertNothingSentBefore();
    }

    [Fact]
    public void The_captcha_picks_the_first_answer_a_frame_later_counts_down_and_submits_the_pick()
    {
        Zone.ShowUICaptcha(new G2C_Captcha { Answers = ["12", "34"], Data = Png(200, 80), Width = 200, Height = 80 });
        var captcha = Zone.UICaptcha!;
        Step();
        Assert.Equal("0:29", captcha.UIText_Countdown!.Text);
        // The first answer is picked only in the second frame, so tests that need a pick have to
        // step twice.
        Step();
        Assert.Equal("12", captcha.SelectedAnswer?.Text);
        Assert.True(captcha.UIImage_Captcha!.GameObject.ActiveSelf);
        Assert.Equal((200, 80), (captcha.Picture!.Width, captcha.Picture.Height));

        captcha.UIButton_Submit!.Click();
        AssertNextText(CMD_CAPTCHA, "12");
        // Now 1742 frames have passed, about 29 seconds; less than one is left and shows as 0:00.
        Step(29 * 60);
        Assert.Equal("0:00", captcha.UIText_Countdown.Text);
        // Passes the 30 seconds. The text is emptied but the window stays, as running out of time
        // does not close it.
        Step(60 + 2);
        Assert.Equal("", captcha.UIText_Countdown.Text);
        Assert.NotNull(Zone.UICaptcha);
    }

    /// <summary>
    /// Each case carries a label that only names it, the bytes, and the size the server claims. Two
    /// are valid pictures whose claimed size is wrong, one of them very large. In the garbage case
    /// the cast keeps the low byte of i * 37, so the bytes are the same on each run.
    /// </summary>
    public static TheoryData<string, byte[]?, short, short> BadPictures => new()
    {
        { "truncated", Png(200, 80)[..40], 200, 80 },
        { "garbage", Enumerable.Range(0, 300).Select(i => (byte)(i * 37)).ToArray(), 200, 80 },
        { "too big", Png(8, 8), 4096, 4096 },
        { "not the size said", Png(8, 8), 200, 80 },
        { "none", null, 200, 80 },
    };

    [Theory]
    [MemberData(nameof(BadPictures))]
    public void A_picture_that_cannot_be_shown_stays_hidden_and_the_answers_still_work(string _, byte[]? png, short width, short height)
    {
        Zone.ShowUICaptcha(new G2C_Captcha { Answers = ["7"], Data = png, Width = width, Height = height });
        // Two frames, so that the first answer has been picked by the time it is checked.
        Step(2);
        var captcha = Zone.UICaptcha!;
        Assert.False(captcha.UIImage_Captcha!.GameObject.ActiveSelf);
        Assert.Null(captcha.Picture);
        Assert.Equal("7", captcha.SelectedAnswer?.Text);
        captcha.UIButton_Submit!.Click();
        AssertNextText(CMD_CAPTCHA, "7");
    }

    [Fact]
    public void A_captcha_without_answers_refuses_the_submit()
    {
        Zone.ShowUICaptcha(new G2C_Captcha());
        Step(2);
        // Without answers there is no pick, so the handler is called directly and must refuse with
        // a notice.
        Zone.UICaptcha!.SubmitClicked();
        Assert.Equal(UICaptcha.NothingPickedText, Notices[^1]);
        AssertNothingSentBefore();
    }

    [Fact]
    public void A_revive_frame_left_alone_asks_once_for_the_city_after_five_minutes()
    {
        Zone.ShowReviveFrame("Trọng thương", false);
        var frame = Zone.UIReviveFrame!;
        Step();
        Assert.Equal("5:00", frame.UIText_CountDown!.Text);
        // Together with the first frame this is just over 299 seconds, still short of five
        // minutes.
        Step(299 * 60);
        AssertNothingSentBefore();
        // Brings the total to 18003 frames, just past the 18000 of five minutes.
        Step(62);
        var (cmd, payload) = NextRequest();
        Assert.Equal(CMD_C2G_CLIENTREVIVE, cmd);
        Assert.Equal(1, Karsu.Client.Data.DataHelper.BytesToObject<C2G_ClientRevive>(payload, 0, payload.Length)!.SelectedID);
        // Two more seconds show that the request isn't repeated while the frame waits for an
        // answer.
        Step(120);
        AssertNothingSentBefore();
    }

    /// <summary>A plain grey PNG of that size.</summary>
    internal static byte[] Png(int width, int height) =>
        Karsu.Engine.Rendering.PngEncoder.Encode(width, height, Enumerable.Repeat((byte)128, width * height * 4).ToArray());
}
