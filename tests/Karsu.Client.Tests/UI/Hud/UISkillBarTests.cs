/*
 * Exercises the skill bar inside a SkillBarWorld, which supplies the role, the stepped clock, the
 * zone and the queue of requests sent to the server. The role's MainQuickBarKeys string holds
 * twenty skill IDs split by "|"; MakeBar and RefreshSkillIcon turn it into slots, and AddSkill
 * changes a slot and saves the string back after a delay. ZyGlobal.MainSkill names the marked
 * button and its skill as "button_skill", so "1_100" is skill 100 on sub button 1. Keys and table
 * entries are set before the bar is made or refreshed, since that is when they are read.
 */
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Tests.Net;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Tests.Hud.SkillBarWorld;

namespace Karsu.Client.Tests.Hud;

/// <summary>The skill bar's keys, saves, presses, cooldowns and main-skill mark, on a stepped clock against a loopback server.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class UISkillBarTests : NetStateTest
{
    private SkillBarWorld? _world;

    /// <summary>
    /// The first call makes the world and fixes its frame time; later calls return the same one and
    /// ignore the argument.
    /// </summary>
    private SkillBarWorld World(float frameTime = 0.125f) => _world ??= new SkillBarWorld(WaitUntil, frameTime);

    public override void Dispose()
    {
        // A test that needs no world, such as the one for pick-up names, leaves this null.
        _world?.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// One key and nineteen empty ones make the twenty parts the bar accepts.
    /// </summary>
    private static string Twenty(string first) => first + string.Concat(Enumerable.Repeat("|-1", 19));

    /// <summary>
    /// The first string just names the case. The huge number and the empty string each count as a
    /// single part, so they fail on the count like the others.
    /// </summary>
    public static TheoryData<string, string> KeptKeys => new()
    {
        { "19 keys", string.Join("|", Enumerable.Repeat("5", 19)) },
        { "21 keys", string.Join("|", Enumerable.Repeat("5", 21)) },
        { "10,000 keys", string.Join("|", Enumerable.Repeat("5", 10_000)) },
        { "one huge number", "99999999999" },
        { "nothing", "" },
    };

    [Theory]
    [MemberData(nameof(KeptKeys))]
    public void Keys_of_other_than_twenty_parts_leave_the_slots_as_they_were(string _, string keys)
    {
        var w = World();
        // Good keys come first, so the check can tell slots that were kept from slots that were
        // cleared.
        w.Role.MainQuickBarKeys = Keys(HandAttack, Strike);
        var bar = w.MakeBar();

        w.Role.MainQuickBarKeys = keys;
        bar.RefreshSkillIcon();

        Assert.Equal([HandAttack, Strike, -1], bar.skills.Take(3));
        Assert.Equal(Strike, bar.UI_SkillButton_SubSkill1!.SkillID);
    }

    [Fact]
    public void A_key_that_is_no_number_is_an_empty_slot_and_newbie_attacks_follow_the_weapon_in_hand()
    {
        var w = World();
        // Five parts and fifteen more make twenty, so the string is accepted and just the "x" in
        // slot 4 becomes -1.
        w.Role.MainQuickBarKeys = "100|-1|-1|-1|x" + string.Concat(Enumerable.Repeat("|-1", 15));
        var bar = w.MakeBar();
        Assert.Equal((-1, -1), (bar.skills[4], bar.UI_SkillButton_SubSkill4!.SkillID));
        Assert.False(bar.UI_SkillButton_SubSkill4.ShowIcon);

        // Bare-handed, twenty empty keys: the hand attack takes the main button and the mark.
        w.Role.MainQuickBarKeys = Twenty("-1");
        bar.RefreshSkillIcon();
        Assert.Equal((HandAttack, HandAttack), (bar.skills[0], bar.UI_SkillButton_Main!.SkillID));
        Assert.Equal("0_14000", ZyGlobal.MainSkill);

        // A sword in hand turns both hand attacks into the sword's.
        Loader.Items[77] = new ItemData { ItemID = 77, Category = SwordCategory };
        // The weapon counts as in hand through its equip position, and its category is found
        // through GoodsID 77 in the item table.
        w.Role.GoodsDataList = [new GoodsData { Id = 1, GoodsID = 77, Using = (int)Karsu.Client.Config.Enum.KE_EQUIP_POSITION.emEQUIPPOS_WEAPON }];
        w.Role.MainQuickBarKeys = "14000|-1|-1|14000" + string.Concat(Enumerable.Repeat("|-1", 16));
        bar.RefreshSkillIcon();
        // The role's keys still name 14000 in slots 0 and 3; the bar swaps in the sword's attack
        // while reading them, and the empty slots stay empty.
        Assert.Equal([SwordAttack, -1, -1, SwordAttack], bar.skills.Take(4));
        Assert.Equal((SwordAttack, SwordAttack), (bar.UI_SkillButton_Main.SkillID, bar.UI_SkillButton_SubSkill3!.SkillID));
    }

    [Fact]
    public void Three_assignments_are_saved_once_ten_seconds_after_the_last_and_bad_ones_change_nothing()
    {
        var w = World();
        var bar = w.MakeBar();
        var requests = w.Skills.Requests;

        // Skill 200 is not in the table yet, so the slot stays empty.
        bar.AddSkill(200, 3);
        Assert.Equal(-1, bar.skills[3]);
        // Slots run from 0 to 19, so index 20 is refused.
        bar.AddSkill(Strike, 20);
        Loader.Skills[200] = Loader.Skills[201] = Loader.Skills[202] = new SkillDataEx { TargetType = "self" };
        foreach (var (skill, index) in new[] { (200, 3), (201, 4), (202, 5) })
        {
            bar.AddSkill(skill, index);
            // Each assignment restarts the ten-second wait. The last comes 8 s after the first,
            // and this pause already covers 4 s of its wait.
            w.Wait(4f);
        }
        w.Wait(5.5f);
        // 4 + 5.5 = 9.5 s after the last assignment nothing has gone out; the next 0.75 s pass the
        // ten-second mark.
        requests.AssertNothingSentBefore();
        w.Wait(0.75f);

        // One message carries all three changes, and none of the refused ones.
        requests.AssertNextText(TCPGameServerCmds.CMD_C2G_SET_SKILL_TO_QUICKKEY, "14000|-1|-1|200|201|202" + string.Concat(Enumerable.Repeat("|-1", 14)));
        Assert.Equal("14000|-1|-1|200|201|202" + string.Concat(Enumerable.Repeat("|-1", 14)), w.Role.MainQuickBarKeys);
        w.Wait(11f);
        requests.AssertNothingSentBefore();
    }

    [Fact]
    public void A_save_still_waiting_when_the_bar_goes_is_not_sent()
    {
        var w = World();
        var bar = w.MakeBar();
        bar.AddSkill(Strike, 1);
        // Half of the ten seconds pass before the bar is destroyed, and the wait after it reaches
        // well past the moment the save was due.
        w.Wait(5f);

        GameObject.Destroy(w.BottomBar!.GameObject);
        w.Wait(10f);

        w.Skills.Requests.AssertNothingSentBefore();
    }

    [Fact]
    public void The_aura_is_saved_a_second_after_each_refresh_and_a_tap_sends_its_switch_at_once()
    {
        var w = World();
        // The string holds the aura's skill ID and its switch, 0 for off and 1 for on.
        w.Role.OtherQuickBarKeys = "1234_0";
        var bar = w.MakeBar(bind: true);
        var requests = w.Skills.Requests;
        // One frame of 0.125 s more than the second, so the delayed save has run.
        w.Wait(1.125f);
        requests.AssertNextText(TCPGameServerCmds.CMD_C2G_SET_AND_ACTIVATE_AURA, "1234_0");
        w.Wait(1f);

        // Press and release without a frame between them make a tap, not a hold.
        w.Press(bar.UI_SkillButton_AruaSkill!.UIButton_Skill!);
        w.Release(bar.UI_SkillButton_AruaSkill.UIButton_Skill!);

        // No time passes before this check, so the switch does not go through the one-second
        // delay. Being the next message, it also proves that the first save was not repeated.
        requests.AssertNextText(TCPGameServerCmds.CMD_C2G_SET_AND_ACTIVATE_AURA, "1234_1");
        Assert.Equal(("1234_1", true), (w.Role.OtherQuickBarKeys, bar.UI_SkillButton_AruaSkill.ActivateAruaEffect));
        // Three quiet seconds show that the tap does not start a delayed save as well.
        w.Wait(3f);
        requests.AssertNothingSentBefore();
    }

    [Fact]
    public void A_held_slot_repeats_its_hold_casts_for_the_bots_and_clicks_once_on_release()
    {
        var w = World(0.125f);
        w.Role.MainQuickBarKeys = Keys(HandAttack, Strike);
        var bar = w.MakeBar();
        var slot = bar.UI_SkillButton_SubSkill1!;
        var clicks = new List<int>();
        bar.SkillButtonClicked = (id, _) => clicks.Add(id);
        var holds = 0;
        slot.Hold = () => holds++;

        w.Press(slot.UIButton_Skill!);
        // Ten frames of 0.125 s are 1.25 s, long enough for the hold to fire twice.
        w.Step(10);
        // While the slot is held its skill stands in AttackSkill, and release puts -1 back.
        Assert.Equal((2, Strike), (holds, ZyGlobal.AttackSkill));
        w.Release(slot.UIButton_Skill!);

        Assert.Equal([Strike], clicks);
        Assert.Equal(-1, ZyGlobal.AttackSkill);

        // Disabled in the middle of a hold: the press ends without a click, and the bots stop casting.
        w.Press(slot.UIButton_Skill!);
        w.Step(5);
        Assert.Equal(Strike, ZyGlobal.AttackSkill);
        // The button is switched off while still pressed, so the release must clear AttackSkill
        // without adding a second click.
        slot.UIButton_Skill!.Interactable = false;
        w.Release(slot.UIButton_Skill);
        Assert.Equal([Strike], clicks);
        Assert.Equal(-1, ZyGlobal.AttackSkill);
    }

    [Fact]
    public void Holding_the_aura_lists_the_learnt_auras_only_and_a_press_on_an_empty_slot_opens_the_quick_key_window()
    {
        var w = World(0.125f);
        Loader.Skills[1235] = new SkillDataEx { ID = 1235, IsArua = true };
        // Each of the three skills tests one condition: 1234 is a learnt aura, 1235 is an aura at
        // level 0, and Strike is learnt but no aura. That leaves one row in the chooser.
        w.Role.SkillDataList = [new() { SkillID = Aura, SkillLevel = 2 }, new() { SkillID = 1235, SkillLevel = 0 }, new() { SkillID = Strike, SkillLevel = 1 }];
        w.Role.OtherQuickBarKeys = "1234_0";
        var bar = w.MakeBar(bind: true);
        w.Wait(1.5f);
        // Takes the save made after the refresh out of the queue, so the later check for silence
        // covers the hold alone.
        w.Skills.Requests.NextText(out _);
        var aura = bar.UI_SkillButton_AruaSkill!;

        w.Press(aura.UIButton_Skill!);
        // Five frames, 0.625 s, turn the press into a hold, so the release opens the chooser and
        // leaves the aura's switch at 0.
        w.Step(5);
        w.Release(aura.UIButton_Skill!);

        var chooser = bar.UISelectAuraSkill!;
        Assert.True(chooser.GameObject.ActiveSelf);
        Assert.Equal([Aura], chooser.Rows.Select(r => r.Data!.ID));
        Assert.Equal(("1234_0", false), (w.Role.OtherQuickBarKeys, bar.ActivateArua));
        w.Skills.Requests.AssertNothingSentBefore();

        Assert.Null(w.Skills.World.Zone.UISetHandSkill);
        w.Press(bar.UI_SkillButton_SubSkill2!.UIButton_Skill!);
        w.Release(bar.UI_SkillButton_SubSkill2.UIButton_Skill!);
        Assert.NotNull(w.Skills.World.Zone.UISetHandSkill);
    }

    [Fact]
    public void Two_slots_of_one_skill_count_its_cooldown_down_in_real_seconds()
    {
        var w = World(0.1f);
        w.Role.MainQuickBarKeys = Keys(HandAttack, Strike, Strike);
        var bar = w.MakeBar();
        // 1000 of 2500 ms are used, which leaves 1500. After one frame of 0.1 s it is 1400, so the
        // mask stands at 1400 / 2500 = 0.56 and the text shows the whole second, 1.
        w.Role.SkillDataList = [new SkillData { SkillID = Strike, SkillLevel = 1, CooldownTick = 2500, LastUsedTick = ZyGlobal.GetServerTime() - 1000 }];

        bar.RefreshCooldowns();
        w.Step();

        foreach (var slot in new[] { bar.UI_SkillButton_SubSkill1!, bar.UI_SkillButton_SubSkill2! })
        {
            Assert.Equal(0.56f, slot.UIImage_CooldownMask!.FillAmount, 0.001f);
            Assert.Equal(("1", true), (slot.UIText_Cooldown!.Text, slot.UIText_Cooldown.GameObject.ActiveSelf));
        }
        // The hand attack has no cooldown entry, so its mask stays empty.
        Assert.Equal(0f, bar.UI_SkillButton_Main!.UIImage_CooldownMask!.FillAmount);
        // Longer than the 1.4 s left, so mask and number must both be gone.
        w.Wait(1.8f);
        Assert.Equal(0f, bar.UI_SkillButton_SubSkill1!.UIImage_CooldownMask!.FillAmount);
        Assert.False(bar.UI_SkillButton_SubSkill1.UIText_Cooldown!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Both conditions must hold: the setting allows the move, and the skill may carry the mark.
    /// 10043 and 10157 may not, even with the setting on.
    /// </summary>
    [Theory]
    [InlineData(true, Strike, true)]
    [InlineData(false, Strike, false)]
    [InlineData(true, 10043, false)]
    [InlineData(true, 10157, false)]
    public void A_click_moves_the_main_mark_only_when_the_bots_allow_it_and_the_skill_may_carry_it(bool support, int skill, bool moves)
    {
        var w = World();
        Loader.Skills[skill] = new SkillDataEx { ID = skill, TargetType = "enemy" };
        ZyAutoAttackSetting.Config.PK!.SupportChangeMainSkill = support;
        w.Role.MainQuickBarKeys = Keys(HandAttack, skill);
        var bar = w.MakeBar();

        bar.UI_SkillButton_SubSkill1!.Click!();

        Assert.Equal(moves ? "1_" + skill : "0_14000", ZyGlobal.MainSkill);
        // The mark decides the size: with it the main button is 215 wide and a sub button 140,
        // without it they are 165 and 120.
        Assert.Equal(moves ? (165f, 140f) : (215f, 120f), (Side(bar.UI_SkillButton_Main!), Side(bar.UI_SkillButton_SubSkill1)));
        // A main button that has lost the mark also takes the background of a sub button.
        Assert.Equal(moves ? UISkillBar.SubLookSprite : UISkillBar.MainLookSprite, bar.UI_SkillButton_Main!.BackgroundSpriteName);
    }

    [Theory]
    [InlineData(false, "0_14000")]
    [InlineData(true, "1_100")]
    public void Saving_the_auto_play_window_gives_the_main_button_its_skill_back_only_while_the_bots_may_not_move_it(bool support, string mark)
    {
        var w = World();
        ZyAutoAttackSetting.Config = ZyAutoAttackSetting.Defaults();
        // The setting must be on at first, or the click below could not move the mark away from
        // the main button.
        ZyAutoAttackSetting.Config.PK!.SupportChangeMainSkill = true;
        w.Role.MainQuickBarKeys = Keys(HandAttack, Strike);
        var bar = w.MakeBar();
        bar.UI_SkillButton_SubSkill1!.Click!();
        Assert.Equal("1_100", ZyGlobal.MainSkill);

        var zone = w.Skills.World.Zone;
        zone.OpenUIAutoFight();
        var window = zone.UIAutoFight ?? throw new InvalidOperationException("the auto-play window did not open");
        window.AutoPK!.SupportChangeMainSkill = support;
        // Saving applies the window's value: turned off, the mark returns to the main button at
        // once; left on, it stays where the click put it.
        window.SaveSetting!();

        Assert.Equal(mark, ZyGlobal.MainSkill);
    }

    [Fact]
    public void Emptying_the_marked_slot_or_the_settings_window_puts_the_mark_back_on_the_main_button()
    {
        var w = World();
        ZyAutoAttackSetting.Config.PK!.SupportChangeMainSkill = true;
        w.Role.MainQuickBarKeys = Keys(HandAttack, Strike);
        var bar = w.MakeBar();
        bar.UI_SkillButton_SubSkill1!.Click!();
        Assert.Equal("1_100", ZyGlobal.MainSkill);

        // These keys leave slot 1 empty, so the marked button has no skill left and the refresh
        // moves the mark and both sizes back.
        w.Role.MainQuickBarKeys = Keys(HandAttack);
        bar.RefreshSkillIcon();
        Assert.Equal(("0_14000", 215f, 120f), (ZyGlobal.MainSkill, Side(bar.UI_SkillButton_Main!), Side(bar.UI_SkillButton_SubSkill1)));

        // Twenty slots share ten buttons: index 12 shows on sub button 2, whose slot 2 is empty.
        // The mark therefore reads "2_100", by button and not by slot.
        bar.AddSkill(Strike, 12);
        bar.UI_SkillButton_SubSkill2!.Click!();
        Assert.Equal("2_100", ZyGlobal.MainSkill);
        bar.SetMainSkillToMainButton();
        Assert.Equal(("0_14000", 215f, 120f), (ZyGlobal.MainSkill, Side(bar.UI_SkillButton_Main!), Side(bar.UI_SkillButton_SubSkill2)));

        // A mark that is no slot key reads as the main button's.
        ZyGlobal.MainSkill = "junk";
        bar.UI_SkillButton_SubSkill2.Click!();
        Assert.Equal(("2_100", 165f), (ZyGlobal.MainSkill, Side(bar.UI_SkillButton_Main!)));
    }

    [Fact]
    public void The_page_toggle_swaps_sub_skills_one_to_four_with_five_to_eight_and_keeps_nine()
    {
        var bar = World().MakeBar();
        // Skips the main button, which leaves the nine sub buttons in order.
        bool[] Shown() => bar.SkillButtons.Skip(1).Select(b => b!.GameObject.ActiveSelf).ToArray();
        Assert.Equal([true, true, true, true, false, false, false, false, true], Shown());

        bar.UIToggle_ChangeSubSkills!.IsOn = false;

        Assert.Equal([false, false, false, false, true, true, true, true, true], Shown());
    }

    /// <summary>
    /// Length counts letters as seen, spaces included, not chars. The second name spells its
    /// accents as separate marks, yet is cut after the same nine letters with its marks intact. The
    /// third has exactly twelve and stays whole.
    /// </summary>
    [Theory]
    [InlineData("Hoa Tuyết Liên", "Hoa Tuyết...")]
    [InlineData("Hoa Tuye\u0302\u0301t Lie\u0302n", "Hoa Tuye\u0302\u0301t...")]
    [InlineData("Nhân Sâm Núi", "Nhân Sâm Núi")]
    [InlineData("", "")]
    public void Pick_up_names_past_twelve_letters_keep_their_first_nine(string name, string shown)
    {
        Assert.Equal(shown, UISkillBar.ShortPickUpName(name));
    }

    [Fact]
    public void The_walk_and_mount_buttons_follow_the_role()
    {
        var w = World();
        var bar = w.MakeBar();
        (w.Role.IsWalking, w.Role.IsRiding) = (true, true);
        // The bar reads the role's flags as frames pass, so a step is enough. Each button shows
        // what a press would change to: a walking role sees "run", a riding one "rise-down".
        w.Step();
        Assert.Equal(("run", "Chạy", "rise-down"), (bar.WalkSpriteName, bar.UIText_LabelWalk!.Text, bar.RiseSpriteName));

        (w.Role.IsWalking, w.Role.IsRiding) = (false, false);
        w.Step();
        Assert.Equal(("walk", "Đi", "rise-up"), (bar.WalkSpriteName, bar.UIText_LabelWalk.Text, bar.RiseSpriteName));
    }

    /// <summary>
    /// The width of the background stands for the button's size, which tells a marked button from
    /// an unmarked one.
    /// </summary>
    private static float Side(UISkillBar_SkillButton slot) => slot.UIImage_Background_Rect!.SizeDelta.X;
}
