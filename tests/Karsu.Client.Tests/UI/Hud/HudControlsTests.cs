/*
 * Exercises the play screen's controls inside a SkillBarWorld, which supplies the play zone, the
 * role, the HUD canvas, pointer presses and the stepped clock. Controls come either from the
 * zone's own Init calls or from HudFaces, and some are then parented to the HUD. A test acts,
 * steps frames and reads back visible state, recorded callbacks or the request that was sent.
 * Expected values rest on a frame of 0.125 seconds, so durations such as 0.5 divide into whole
 * frames.
 */
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Tests.Net;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Hud;

/// <summary>The bottom bar's slides and window buttons, the top row, the bot switches, the sticks, the faces and the progress bar.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class HudControlsTests : NetStateTest
{
    private readonly SkillBarWorld _w;

    /// <summary>
    /// An eighth of a second is exact in binary, so summed frame times meet limits such as 0.5
    /// without rounding drift.
    /// </summary>
    public HudControlsTests() => _w = new SkillBarWorld(WaitUntil, 0.125f);

    public override void Dispose()
    {
        // The world goes first because it was built on the base class's WaitUntil.
        _w.Dispose();
        base.Dispose();
    }

    private Karsu.Client.PlayZones.PlayZone Zone => _w.Skills.World.Zone;

    /// <summary>
    /// Has the zone build its bottom bar, puts it under the HUD and runs one frame. The zone's
    /// reference is cleared first, so the bar returned can only be one set by InitBottomBar.
    /// </summary>
    private UIBottomBar Bar()
    {
        Zone.UIBottomBar = null;
        Zone.InitBottomBar();
        var bar = Zone.UIBottomBar!;
        bar.Transform.SetParent(_w.Hud.Transform, worldPositionStays: false);
        _w.Step();
        return bar;
    }

    /// <summary>
    /// Gives the bar round numbers to slide by: half a second, the skill bar hiding 200 down and
    /// the buttons hiding 300 up. Both completion callbacks write to the same list, so their order
    /// and number can be checked.
    /// </summary>
    private static UIBottomBar Slides(UIBottomBar bar, List<string> raised)
    {
        (bar.AnimationTime, bar.UISkillBar_InitOffset, bar.UISkillBar_InvisibleOffset) = (0.5f, Vector2.Zero, new Vector2(0, -200));
        (bar.UIControlButton_InitOffset, bar.UIControlButton_InvisibleOffset) = (Vector2.Zero, new Vector2(0, 300));
        bar.UISkillBarVisible = () => raised.Add("skill bar");
        bar.UIControlButtonVisible = () => raised.Add("buttons");
        return bar;
    }

    [Fact]
    public void The_window_buttons_slide_in_a_quarter_of_the_way_a_frame_and_say_so_once_at_the_end()
    {
        var raised = new List<string>();
        var bar = Slides(Bar(), raised);
        var ys = new List<float>();
        // Passing false makes the switch play out over frames, which the loop below samples one at
        // a time.
        bar.ShowUIControlButtons(false);
        for (var i = 0; i < 4; i++)
        {
            _w.Step();
            ys.Add(bar.UISkillBar_RectTransform!.AnchoredPosition.Y);
            // Four frames of 0.125 fill the 0.5 second slide, moving 200 / 4 = 50 each. The
            // callback arrives with the fourth frame and not before.
            Assert.Equal(i == 3 ? ["buttons"] : [], raised);
        }
        Assert.Equal([-50f, -100f, -150f, -200f], ys);
    }

    [Fact]
    public void A_second_switch_midway_ends_in_its_own_state_and_only_it_is_raised()
    {
        var raised = new List<string>();
        var bar = Slides(Bar(), raised);
        bar.ShowUIControlButtons(false);
        // Two frames are 0.25 seconds, which leaves the first slide half done when the opposite
        // switch starts.
        _w.Step(2);
        bar.ShowUISkillBar(false);
        // Eight frames are a full second, twice the slide's length. A first slide that was still
        // running would have ended by now and added "buttons" to the list.
        _w.Step(8);
        Assert.Equal(Vector2.Zero, bar.UISkillBar_RectTransform!.AnchoredPosition);
        Assert.Equal(new Vector2(0, 300), bar.UIControlButtons_RectTransform!.AnchoredPosition);
        Assert.Equal(["skill bar"], raised);
    }

    /// <summary>
    /// Rank 2 is refused as well as 0, so the test is for exactly 1 and not for 1 or higher.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void Only_a_game_master_of_rank_1_sees_the_gm_button_on_either_panel(int auth, bool shown)
    {
        _w.Role.GMAuth = auth;
        var bar = Bar();
        bar.ShowUIControlButtons(true);
        Assert.Equal(shown, bar.UIControlButtons!.ShowButtonGMCommand);
        bar.ShowUISkillBar(true);
        Assert.Equal(shown, bar.UIControlButtons.ShowButtonGMCommand);
    }

    [Fact]
    public void Function_button_states_reach_only_the_buttons_of_their_own_panel()
    {
        var panel = Bar().UIControlButtons!;
        panel.ChangeButtonState(FunctionButtonType.OpenBag, FunctionButtonAction.Disable);
        // A disabled button stays on screen; only its Enable flag drops.
        Assert.Equal((true, false, false), (panel.UIButton_Bag!.Visible, panel.UIButton_Bag.Enable, panel.UIButton_Bag.Hint));
        // This panel has no button for OpenLifeSkill, so hiding it must leave the others visible.
        // The top row is checked the same way with OpenTopRanking further down.
        panel.ChangeButtonState(FunctionButtonType.OpenLifeSkill, FunctionButtonAction.Hide);
        Assert.All(panel.GameObject.GetComponentsInChildren<UIHintButton>(), b => Assert.True(b.Visible));

        HudTemplates.RegisterAll();
        var top = Karsu.Engine.UI.UiTemplates.Load<UITopFunctionButtons>(HudTemplates.TopFunctionButtons)!;
        top.ChangeButtonState(FunctionButtonType.OpenGiftCode, FunctionButtonAction.Hint);
        Assert.Equal((true, true, true), (top.UIButton_OpenGiftCode!.Visible, top.UIButton_OpenGiftCode.Enable, top.UIButton_OpenGiftCode.Hint));
        top.ChangeButtonState(FunctionButtonType.OpenTopRanking, FunctionButtonAction.Hide);
        Assert.All(top.GameObject.GetComponentsInChildren<UIHintButton>(), b => Assert.True(b.Visible));
    }

    /// <summary>
    /// A guild id of 0 means no guild and sends an empty text. With guild 7 the text is the role id
    /// and the guild id joined by a colon, "42:7".
    /// </summary>
    [Theory]
    [InlineData(0, TCPGameServerCmds.CMD_GUILD_OTHER_LIST, "")]
    [InlineData(7, TCPGameServerCmds.CMD_GUILD_GETINFO, "42:7")]
    public void The_guild_button_asks_for_the_list_without_a_guild_and_for_the_guild_with_one(int guild, TCPGameServerCmds cmd, string text)
    {
        // The session and the role data carry the same id, so the expected text holds whichever of
        // them the request reads.
        GameInstance.Game.CurrentSession.RoleID = 42;
        _w.Role.RoleID = 42;
        _w.Role.GuildID = guild;
        var panel = Bar().UIControlButtons!;
        _w.Press(panel.UIButton_GuildManager!.UIButton!);
        _w.Release(panel.UIButton_GuildManager.UIButton!);
        _w.Step();
        _w.Skills.Requests.AssertNextText(cmd, text);
    }

    [Fact]
    public void The_window_buttons_reach_their_play_zone_calls()
    {
        var panel = Bar().UIControlButtons!;
        foreach (var button in new[] { panel.UIButton_Bag, panel.UIButton_SkillTree, panel.UIButton_QuestManager, panel.UIButton_Setting })
        {
            _w.Press(button!.UIButton!);
            _w.Release(button.UIButton!);
            _w.Step();
        }
        // No call was left pending, and the four windows checked next exist, so each click went
        // through to its window.
        Assert.Empty(Zone.PendingWindowCalls);
        Assert.NotNull(Zone.UISkillTree);
        Assert.NotNull(Zone.UIBag);
        Assert.NotNull(Zone.UITaskBox);
        Assert.NotNull(Zone.UISystemSetting);
    }

    [Fact]
    public void Auto_pk_while_auto_train_is_on_sends_one_pk_activation_and_shows_train_off()
    {
        var buttons = HudFaces.MainButtons();
        _w.Step();
        // Set before the callback is attached, so the starting state does not appear in the
        // recorded list.
        buttons.ActiveAuto = true;
        var seen = new List<(bool, bool)>();
        // Records the call and then passes it to the play zone's real handler, so the effect on
        // the settings can be checked too.
        buttons.OnAutoActivated = (pk, on) =>
        {
            seen.Add((pk, on));
            Karsu.Client.PlayZones.PlayZone.OnAutoActivated(pk, on);
        };

        buttons.PressAutoPK();
        // One entry proves that switching auto train off as a side effect raises no activation of
        // its own.
        Assert.Equal([(true, true)], seen);
        Assert.Equal((UIMainButtons.AutoPKOnSprite, UIMainButtons.AutoOffSprite), (buttons.UIToggle_Auto_PK_Sprite, buttons.UIToggle_Auto_Sprite));
        Assert.True(ZyAutoAttackSetting.Config.EnableAutoPK);
        buttons.PressAutoPK();
        Assert.Equal((true, false), seen[^1]);
    }

    [Fact]
    public void The_fight_stick_holds_after_the_hold_time_lets_go_the_frame_after_release_and_lights_while_pressed()
    {
        var stick = HudFaces.Load<UIJoyStickFight>(HudTemplates.JoyStickFight);
        stick.Transform.SetParent(_w.Hud.Transform, worldPositionStays: false);
        Zone.UIJoyStickFight = stick;
        var scene = Global.Data!.GameScene!;
        _w.Step();
        // At rest the thumb is as unseen as its ring.
        Assert.Equal((0f, 0f), (stick.UIImage_JoyStickBackground!.Alpha, stick.UIImage_ThumbBackground!.Alpha));

        _w.Press(stick);
        Assert.Equal((1f, 1f), (stick.UIImage_JoyStickBackground.Alpha, stick.UIImage_ThumbBackground.Alpha));
        // One frame after the press is too short to count as a hold, while the second, at 0.25
        // seconds, is enough.
        _w.Wait(0.125f);
        Assert.False(scene.IsHoldJoystickFight);
        _w.Wait(0.125f);
        Assert.True(scene.IsHoldJoystickFight);
        _w.Release(stick);
        // The hold is dropped by the frame update, so a step is needed between the release and the
        // check.
        _w.Step();
        Assert.False(scene.IsHoldJoystickFight);
        Assert.Equal((0f, 0f), (stick.UIImage_JoyStickBackground.Alpha, stick.UIImage_ThumbBackground.Alpha));
    }

    [Fact]
    public void The_move_stick_lights_while_pressed()
    {
        var stick = HudFaces.Load<UIJoyStick>(HudTemplates.JoyStick);
        stick.Transform.SetParent(_w.Hud.Transform, worldPositionStays: false);
        _w.Step();
        // The move stick rests at 0.3 alpha, where the fight stick rests at 0. No frame is stepped
        // after the press or the release, so the change must be immediate.
        var alphas = new List<float> { stick.UIImage_ThumbBackground!.Alpha };
        _w.Press(stick);
        alphas.Add(stick.UIImage_ThumbBackground.Alpha);
        _w.Release(stick);
        alphas.Add(stick.UIImage_JoyStickBackground!.Alpha);
        Assert.Equal([0.3f, 1f, 0.3f], alphas);
    }

    [Fact]
    public void A_player_face_closes_within_a_fifth_of_a_second_of_the_player_leaving()
    {
        var face = HudFaces.Load<UIOtherRoleFace>(HudTemplates.OtherRoleFace);
        var role = new RoleData { RoleID = 300, RoleName = "Hoàng Lan" };
        Global.Data!.OtherRoles[300] = role;
        (face.Data, face.RoleID) = (role, 300);
        // Half a second with the player still listed shows that the face does not close by itself.
        _w.Wait(0.5f);
        Assert.True(face.Visible);
        Global.Data.OtherRoles.Remove(300);
        // Two frames make 0.25 seconds, just over the fifth of a second allowed for noticing the
        // absence.
        _w.Wait(0.25f);
        Assert.False(face.Visible);
        Assert.Null(face.Data);
    }

    [Fact]
    public void An_unknown_element_hides_the_monster_portrait()
    {
        var face = HudFaces.Load<UIMonsterFace>(HudTemplates.MonsterFace);
        // No element has the value 99, so there is no portrait to show and its object is switched
        // off.
        face.Elemental = 99;
        Assert.False(face.UIImage_Avarta!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The same pet stands in SystemPets in both cases; only CurrentPetID changes, and with -1 the
    /// panel's content stays hidden.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(-1, false)]
    public void The_own_pet_panel_shows_the_pet_out_among_the_pets_around(int petID, bool shown)
    {
        Global.Data!.SystemPets[2135293957] = new PetDataMini { RoleID = 2135293957, Name = "Tiểu Hổ", Level = 3, HP = 40, MaxHP = 80 };
        _w.Role.CurrentPetID = petID;
        var part = HudFaces.Load<UIPetPart>(HudTemplates.PetPart);
        _w.Step(2);
        Assert.Equal(shown, part.UIRect_Content!.ActiveSelf);
        if (shown) Assert.Equal(("Tiểu Hổ", "40/80"), (part.UIText_PetName!.Text, part.UIText_PetHP!.Text));
    }

    [Fact]
    public void Showing_a_monsters_face_hides_the_other_faces()
    {
        Zone.InitTargetFaces();
        var monster = new GSprite { RoleID = 900, SpriteType = GSpriteTypes.Monster, MonsterData = new MonsterData { RoleID = 900, RoleName = "Sói", Level = 4, HP = 5, MaxHP = 10 } };
        // Shown beforehand, so that its being hidden below is a real change.
        Zone.UIOtherRoleFace!.Visible = true;
        Zone.ShowObjectRoleFace(monster);
        Assert.Equal((true, false, false), (Zone.UIMonsterFace!.Visible, Zone.UIOtherRoleFace.Visible, Zone.UIPetFace!.Visible));
        Assert.Equal((GSpriteTypes.Monster, 900, "5/10"), (Zone.objectFaceType, Zone.objectFaceRoleID, Zone.UIMonsterFace.UIText_HP!.Text));
    }

    [Fact]
    public void The_progress_bar_counts_up_by_frame_time_and_completes_once()
    {
        var bar = HudFaces.Load<UIProgressBar>(HudTemplates.ProgressBar);
        // Frames of a quarter of the bar's length.
        var percents = new List<int>();
        var completes = 0;
        bar.Complete = () => completes++;
        bar.Duration = 0.5f;
        bar.StartProgress();
        percents.Add(bar.Percent);
        // Each 0.125 second frame adds 25 percent of the 0.5 second length. Six frames run two
        // past the end, which would expose a second completion.
        for (var i = 0; i < 6; i++)
        {
            _w.Step();
            if (percents[^1] != bar.Percent) percents.Add(bar.Percent);
        }
        Assert.Equal([0, 25, 50, 75, 100], percents);
        Assert.Equal(1, completes);
    }

    [Fact]
    public void A_bar_of_no_length_is_full_and_complete_at_once_and_a_closed_one_never_completes()
    {
        var bar = HudFaces.Load<UIProgressBar>(HudTemplates.ProgressBar);
        var completes = 0;
        bar.Complete = () => completes++;
        // With no duration set, the bar fills and raises Complete inside StartProgress, before any
        // frame runs.
        bar.StartProgress();
        Assert.Equal((100, 1), (bar.Percent, completes));

        bar.Duration = 1;
        bar.StartProgress();
        bar.CloseProgress();
        // Two seconds would have been ample for the one-second bar, so a count still at 1 comes
        // from the first run alone.
        _w.Wait(2f);
        Assert.Equal(1, completes);
    }
}
