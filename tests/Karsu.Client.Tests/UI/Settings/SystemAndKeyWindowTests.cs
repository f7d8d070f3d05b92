/*
 * Drives the system settings window and the second-password windows through their buttons and
 * compares the exact text each one sends. System settings travel as one string of fields joined by
 * bars, which the window unpacks when it opens and packs again when it saves. Account actions
 * first raise a message box, and nothing happens until ConfirmLastBox presses its OK. Password
 * requests start with a command number, followed by the typed keys after colons. The windows are
 * looked up on Zone, where a closed one reads as null.
 */
using System.Text;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.UI.Settings;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Settings;

/// <summary>The system settings window and the four second-password windows, as the server opens them.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class SystemAndKeyWindowTests : GameReplyTest
{
    /// <summary>
    /// The leading fields are music volume, effect volume and field of view; the rest are switches
    /// written as 0 or 1. The single 1 is the switch that hides other players' health bars.
    /// </summary>
    private const string Stored = "53|100|450|0|1|0|0|0|0|0|0|0|0|0|0|0|0|0";

    /// <summary>
    /// In expressions within this class the name System means this property and not the namespace,
    /// so a call such as System.Math.Abs would need global:: in front.
    /// </summary>
    private UISystemSetting System => Zone.UISystemSetting ?? throw new InvalidOperationException("the system window is not open");

    /// <summary>
    /// Accepts the newest message box, so the action that raises it has to come directly before.
    /// </summary>
    private void ConfirmLastBox()
    {
        var box = Boxes<UIMessageBox>()[^1];
        box.OK!();
    }

    [Fact]
    public void The_stored_options_show_and_an_untouched_save_stores_the_same_text_once_and_stays_open()
    {
        Role.SystemSettings = Stored;
        Zone.ShowSystemSetting();
        Assert.Equal(("53%", "100%", "450"), (System.UIText_MusicVolume!.Text, System.UIText_EffectSoundVolume!.Text, System.UIText_FieldOfView!.Text));
        Assert.True(System.HideOtherHPBar);
        Assert.False(System.HideOtherName);
        // Volumes are stored as whole percent while the slider runs on fractions: 53 becomes 0.53,
        // compared to three decimals because of float rounding.
        Assert.Equal(0.53f, System.UISlider_MusicVolume!.Value, 3);

        // With nothing touched, the packed text must equal the unpacked one exactly, which catches
        // a field that is lost, reordered or rounded on the way.
        System.SaveSetting!();

        AssertNextText(CMD_C2G_SAVESYSTEMSETTINGS, Stored, Encoding.ASCII);
        AssertNothingSentBefore();
        Assert.Equal(Stored, Role.SystemSettings);
        Assert.Equal("Lưu thiết lập hệ thống thành công!", Notices[^1]);
        Assert.NotNull(Zone.UISystemSetting);
    }

    [Fact]
    public void A_moved_slider_and_switch_are_stored_and_labelled()
    {
        Role.SystemSettings = Stored;
        Zone.ShowSystemSetting();
        System.UISlider_EffectSoundVolume!.Value = 0.35f;
        System.UIToggle_HideMask!.IsOn = true;
        Assert.Equal("35%", System.UIText_EffectSoundVolume!.Text);

        System.SaveSetting!();

        // Only two fields differ from the stored text: the second, where 0.35 became 35, and the
        // last but one, where the mask switch became 1.
        AssertNextText(CMD_C2G_SAVESYSTEMSETTINGS, "53|35|450|0|1|0|0|0|0|0|0|0|0|0|0|0|1|0", Encoding.ASCII);
        Assert.Equal(35, ZySystemSetting.SkillVolume);
    }

    [Fact]
    public void Each_account_action_asks_first_and_a_cancel_leaves_the_window_open_with_nothing_sent()
    {
        var quits = 0;
        // Replaces the host's quit with a counter, so the test process survives and an unwanted
        // quit can be seen.
        Application.QuitHandler = () => quits++;
        Zone.ShowSystemSetting();
        // The loop depends on the window staying open after each cancel, since the next button
        // belongs to the same window.
        foreach (var button in new[] { System.UIButton_QuitGame, System.UIButton_BackToLogin, System.UIButton_OfflineLive, System.UIButton_OutMap })
        {
            button!.Click();
            Boxes<UIMessageBox>()[^1].Cancel!();
        }
        Assert.NotNull(Zone.UISystemSetting);
        AssertNothingSentBefore();
        Assert.Equal(0, quits);
    }

    /// <summary>
    /// The player stands at (1000, 1000) and the distance is a straight line. A stall at (1060,
    /// 1080) is 60 and 80 away, which makes exactly 100 and is refused, as is (1100, 1000). At 101
    /// the request goes out.
    /// </summary>
    [Theory]
    [InlineData(1060, 1080, false)]
    [InlineData(1100, 1000, false)]
    [InlineData(1101, 1000, true)]
    public void Offline_mode_is_refused_within_a_hundred_of_a_stall(int stallX, int stallY, bool sent)
    {
        (Role.PosX, Role.PosY) = (1000, 1000);
        Global.Data!.StallBots[5] = new StallBotData { RoleID = 5, PosX = stallX, PosY = stallY };
        Zone.ShowSystemSetting();
        System.UIButton_OfflineLive!.Click();
        Assert.Equal(("Ủy Thác Miễn Phí", "Xác nhận ủy thác và thoát game không?\n\nChú ý: \nMỗi lần ủy thác tối đa 12h"),
            (Boxes<UIMessageBox>()[^1].Title, Boxes<UIMessageBox>()[^1].Content));
        // The stall check shows its result only after the confirmation, so the box appears in the
        // refused cases too.
        ConfirmLastBox();

        if (sent)
        {
            AssertNextText(CMD_SPR_OFFLINE_LIVE, "");
            Assert.Null(Zone.UISystemSetting);
        }
        else
        {
            Assert.Equal("Vị trí này đã có người bày bán, hãy tìm chỗ khác!", Notices[^1]);
            Assert.NotNull(Zone.UISystemSetting);
        }
        AssertNothingSentBefore();
    }

    /// <summary>
    /// Leaving the map sends an empty request and closes the window, which is why it is opened
    /// again for the quit button. Quitting ends in the host's handler instead of a request.
    /// </summary>
    [Fact]
    public void Out_map_closes_and_asks_and_quit_ends_through_the_host()
    {
        var quits = 0;
        Application.QuitHandler = () => quits++;
        Zone.ShowSystemSetting();
        System.UIButton_OutMap!.Click();
        ConfirmLastBox();
        AssertNextText(CMD_SPR_OUT_MAP, "");
        Assert.Null(Zone.UISystemSetting);

        Zone.ShowSystemSetting();
        System.UIButton_QuitGame!.Click();
        Assert.Equal("Xác nhận thoát khỏi Game?", Boxes<UIMessageBox>()[^1].Content);
        ConfirmLastBox();
        Assert.Equal(1, quits);
    }

    /// <summary>
    /// Length is judged before content: seven or nine digits get the length notice, while eight
    /// characters with a wrong one among them get the other. The sign case would pass a plain
    /// number parse, and the full-width digits would pass char.IsDigit, so both guard against
    /// loosening the check to either.
    /// </summary>
    [Theory]
    [InlineData("", "Hãy nhập khóa an toàn!")]
    [InlineData("1234567", "Khóa an toàn phải có 8 chữ số!")]
    [InlineData("123456789", "Khóa an toàn phải có 8 chữ số!")]
    [InlineData("-1234567", "Khóa an toàn không hợp lệ!")]
    [InlineData("１２３４５６７８", "Khóa an toàn không hợp lệ!")]
    [InlineData("1234567a", "Khóa an toàn không hợp lệ!")]
    public void A_key_that_is_not_eight_ascii_digits_is_refused_and_nothing_is_sent(string key, string notice)
    {
        Zone.OpenUISecondPassword_Input(0);
        var window = Zone.UISecondPassword_Input!;
        window.UIInput_Password!.Text = key;
        window.UIButton_Submit!.Click();
        Assert.Equal(notice, Notices[^1]);
        Assert.NotNull(Zone.UISecondPassword_Input);
        AssertNothingSentBefore();
    }

    [Fact]
    public void Keys_go_out_in_their_requests_the_windows_close_and_reopen_empty()
    {
        Zone.OpenUISecondPassword_Set();
        var set = Zone.UISecondPassword_Set!;
        (set.UIInput_Password!.Text, set.UIInput_ReinputPassword!.Text) = ("12345678", "12345679");
        set.UIButton_Submit!.Click();
        Assert.Equal("Khóa an toàn không khớp!", Notices[^1]);
        set.UIInput_ReinputPassword.Text = "12345678";
        set.UIButton_Submit.Click();
        AssertNextText(CMD_DO_SECONDPASSWORD_CMD, "5:12345678:12345678", Encoding.ASCII);
        Assert.Null(Zone.UISecondPassword_Set);

        Zone.OpenUISecondPassword_Change();
        var change = Zone.UISecondPassword_Change!;
        change.UIInput_OldPassword!.Text = "12345678";
        change.UIButton_Submit!.Click();
        Assert.Equal("Hãy nhập mật mã mới!", Notices[^1]);
        (change.UIInput_NewPassword!.Text, change.UIInput_ReinputNewPassword!.Text) = ("00001234", "00001234");
        change.UIButton_Submit.Click();
        AssertNextText(CMD_DO_SECONDPASSWORD_CMD, "2:12345678:00001234:00001234", Encoding.ASCII);

        Zone.OpenUISecondPassword_Input(0);
        Zone.UISecondPassword_Input!.UIInput_Password!.Text = "00001234";
        Zone.UISecondPassword_Input.UIButton_Submit!.Click();
        AssertNextText(CMD_DO_SECONDPASSWORD_CMD, "1:00001234", Encoding.ASCII);

        Zone.OpenUISecondPassword_Main(0);
        Zone.UISecondPassword_Main!.UIButton_Change!.Click();
        AssertNextText(CMD_DO_SECONDPASSWORD_CMD, "0:2", Encoding.ASCII);
        Zone.OpenUISecondPassword_Main(0);
        Zone.UISecondPassword_Main!.UIButton_RequestRemove!.Click();
        AssertNextText(CMD_DO_SECONDPASSWORD_CMD, "3", Encoding.ASCII);
        // Opened with 60 seconds of a removal still to run, the state in which there is a removal
        // to cancel.
        Zone.OpenUISecondPassword_Input(60);
        Zone.UISecondPassword_Input!.UIButton_CancelRemove!.Click();
        AssertNextText(CMD_DO_SECONDPASSWORD_CMD, "4", Encoding.ASCII);
        AssertNothingSentBefore();

        // All three windows were filled with keys earlier in this test, so an empty box here shows
        // that no typed key is carried over to the next opening.
        Zone.OpenUISecondPassword_Set();
        Zone.OpenUISecondPassword_Change();
        Zone.OpenUISecondPassword_Input(0);
        Assert.Equal(["", "", "", "", "", ""],
            new[] { Zone.UISecondPassword_Set!.UIInput_Password!, Zone.UISecondPassword_Set.UIInput_ReinputPassword!, Zone.UISecondPassword_Change!.UIInput_OldPassword!,
                Zone.UISecondPassword_Change.UIInput_NewPassword!, Zone.UISecondPassword_Change.UIInput_ReinputNewPassword!, Zone.UISecondPassword_Input!.UIInput_Password! }.Select(i => i.Text));
        Assert.True(Zone.UISecondPassword_Input.UIInput_Password!.Masked);
    }

    [Fact]
    public void A_pending_removal_counts_down_each_second_then_offers_the_request_again()
    {
        // 3662 seconds minus the one stepped below is 3661, which is 3600 + 60 + 1 and reads as
        // one hour, one minute and one second.
        Zone.OpenUISecondPassword_Main(3662);
        var main = Zone.UISecondPassword_Main!;
        Assert.True(main.UIButton_CancelRemove!.GameObject.ActiveSelf);
        Assert.False(main.UIButton_RequestRemove!.GameObject.ActiveSelf);
        StepSeconds(1);
        Assert.Equal("Thời gian xóa còn lại: <color=green>1 giờ 1 phút 1 giây</color>", main.UIText_RemoveCountDown!.Text);

        // Opening again restarts the countdown in the same window, so the reference held in main
        // stays valid. At zero the text empties and the two buttons swap places.
        Zone.OpenUISecondPassword_Main(2);
        StepSeconds(2);
        Assert.Equal("", main.UIText_RemoveCountDown.Text);
        Assert.True(main.UIButton_RequestRemove.GameObject.ActiveSelf);
        Assert.False(main.UIButton_CancelRemove.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Runs whole frames until the game clock has advanced by the given time. The small tolerance
    /// absorbs float rounding, which could otherwise cost one frame too many.
    /// </summary>
    private void StepSeconds(float seconds)
    {
        float until = Time.GameTime + seconds;
        while (Time.GameTime < until - 0.0001f) Step();
    }
}
