/*
 * Drives a character view through its sprite and role data in a stepped world and checks the parts
 * attached to it. The constructor fills the static loader tables with the few effects, titles and
 * the mask that the tests refer to by id. Other() builds a started sprite with its view; a test
 * then changes role data or settings, calls the view, and steps the host where the result is due
 * on a later frame. The loader tables and several settings are shared static state, so Dispose
 * puts those back for the next test.
 */
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.Tests.Factory;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Objects;

/// <summary>The character view's effects and halo, mask layer, header and minimap marker, settings and reach square.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class CharacterViewPartsTests : IDisposable
{
    private readonly CharacterWorld _w = new();

    public CharacterViewPartsTests()
    {
        WorldPools.Add();
        _w.Host.Step();
        // The leader has id 1, so the roles made by Other(), with id 5 by default, count as other
        // players.
        Global.Data = new GData { RoleData = new RoleData { RoleID = 1 } };
        // Effects 10 and 11 form a pair: 10 loops, while 11 runs once for 5 seconds.
        Loader.ListEffects[10] = new StateEffectXML { ID = 10, Loop = true, Duration = 1f };
        Loader.ListEffects[11] = new StateEffectXML { ID = 11, Duration = 5f };
        Loader.ListEffects[60] = new StateEffectXML { ID = 60, Loop = true };
        Loader.ListEffects[70] = new StateEffectXML { ID = 70, Loop = true };
        // Titles 6 and 7 share effect 60 and title 8 has its own, which allows a title change both
        // with and without a change of halo.
        Loader.RoleTitles[6] = new ZyTitleXML { ID = 6, StateEffectID = 60 };
        Loader.RoleTitles[7] = new ZyTitleXML { ID = 7, StateEffectID = 60 };
        Loader.RoleTitles[8] = new ZyTitleXML { ID = 8, StateEffectID = 70 };
        // Item 500 leads to the mask through MaskResID, so a role that has the item in its mask
        // slot can be given "mask_wolf" without naming it.
        Loader.Items[500] = new ItemData { ItemID = 500, MaskResID = "mask_wolf" };
        Loader.MonsterActionSetXML = new MonsterActionSetXML();
        // The offset (3, 12) is the place where the mask object must end up relative to the
        // figure.
        Loader.MonsterActionSetXML.Monsters["mask_wolf"] = new MonsterActionSetXML.Component { ID = "mask_wolf", PosX = 3, PosY = 12 };
    }

    public void Dispose()
    {
        Loader.ListEffects.Clear();
        Loader.RoleTitles.Clear();
        Loader.Items.Clear();
        Loader.MonsterActionSetXML = new MonsterActionSetXML();
        (ZySystemSetting.HideOtherHPBar, ZySystemSetting.HideOtherName, ZySystemSetting.HideWeaponEnhanceEffect) = (false, false, false);
        _w.Dispose();
    }

    /// <summary>
    /// Builds a started sprite of another player with its view. The role is entered in OtherRoles
    /// and the view is attached before Start runs, and two frames pass so that the header, marker
    /// and animation exist when a test reads them.
    /// </summary>
    private (GSprite Sprite, Character View, RoleData Role) Other(int roleID = 5, int sex = 0)
    {
        var role = new RoleData { RoleID = roleID, RoleName = "Lan", RoleSex = sex, CurrentHP = 100, MaxHP = 100, MoveSpeed = 10, TeamID = -1 };
        Global.Data!.OtherRoles[roleID] = role;
        var sprite = new GSprite { SpriteType = GSpriteTypes.Other, RoleID = roleID, RoleData = role };
        var view = CharacterWorld.NewView();
        sprite.Role2D = view.GameObject;
        sprite.Start();
        _w.Host.Step(2);
        return (sprite, view, role);
    }

    [Fact]
    public void A_looping_effect_already_shown_is_kept_and_any_other_is_played_afresh()
    {
        var (_, view, _) = Other();
        view.AddEffect(10, EffectType.Buff);
        view.AddEffect(11, EffectType.CastEffect);
        _w.Host.Step();
        // These instances are kept so that the later checks can tell a kept effect from a new one
        // under the same id.
        var (looping, once) = (view.listEffects[10], view.listEffects[11]);
        Assert.Equal((EffectType.Buff, EffectType.CastEffect), (looping.Type, once.Type));
        Assert.Same(view.GameObject, looping.Owner);

        // Asking again for looping effect 10 must leave the same object in place, while one-shot
        // effect 11 is replaced by a new object.
        view.AddEffect(10, EffectType.Buff);
        view.AddEffect(11, EffectType.CastEffect);
        _w.Host.Step(3);
        Assert.Same(looping, view.listEffects[10]);
        Assert.NotSame(once, view.listEffects[11]);
        // The replaced effect has let go of its owner, so it no longer belongs to the view.
        Assert.Null(once.Owner);

        // An id the skill manager cannot make is asked for but never shown; a removed one is destroyed.
        view.AddEffect(99, EffectType.Buff);
        view.RemoveEffect(10);
        _w.Host.Step();
        Assert.Equal([11], view.listEffects.Keys);
        // Effects holds what was asked for and listEffects what is shown: 99 has no loader entry,
        // so it stays in the first and never reaches the second.
        Assert.Equal([11, 99], view.Effects.Keys.Order());
        Assert.False(looping.IsPlaying);
    }

    [Fact]
    public void An_effect_ends_by_itself_leaves_the_view_and_one_removed_before_the_start_never_shows()
    {
        // The sprite is built by hand because Other() starts it at once, and here the effects must
        // be asked for before Start.
        var sprite = new GSprite { SpriteType = GSpriteTypes.Other, RoleID = 5, RoleData = new RoleData { RoleID = 5 } };
        var view = CharacterWorld.NewView();
        sprite.Role2D = view.GameObject;
        view.AddEffect(11, EffectType.Buff);
        view.AddEffect(10, EffectType.Buff);
        // Removing the effect before the start has to cancel the pending request, or effect 10
        // would appear with the first frames.
        view.RemoveEffect(10);
        sprite.Start();
        _w.Host.Step(3);
        Assert.Equal([11], view.listEffects.Keys);

        // Nothing removes effect 11 here; it has to leave when its 5 seconds are over.
        _w.StepUntil(() => view.listEffects.Count == 0, 400);
        // The request must go together with the shown effect, not just the picture.
        Assert.Empty(view.Effects);
    }

    [Fact]
    public void The_halo_follows_the_current_title_and_a_shared_halo_stays()
    {
        var (_, view, role) = Other();
        role.SelfCurrentTitleID = 6;
        view.UpdateHalo(-1);
        _w.Host.Step();
        Assert.Equal([60], view.listEffects.Keys);

        role.SelfCurrentTitleID = 7;
        // The argument is the title worn before the change. Titles 6 and 7 both point to effect
        // 60, so taking off the old halo must not take away the new one.
        view.UpdateHalo(6);
        _w.Host.Step();
        Assert.Equal([60], view.listEffects.Keys);

        role.SelfCurrentTitleID = 8;
        view.UpdateHalo(7);
        _w.Host.Step();
        // Titles 7 and 8 have different effects, so 60 is gone and 70 is the one left.
        Assert.Equal([70], view.listEffects.Keys);
        Assert.Equal((8, EffectType.Buff), (view.HaloTitleID, view.listEffects[70].Type));
    }

    [Fact]
    public void A_worn_mask_plays_the_actions_in_place_of_the_body_until_taken_off()
    {
        var (sprite, view, role) = Other();
        view.SetMaskID("mask_wolf");
        _w.Host.Step(2);
        // The run starts once the mask is on, so the mask's animation has to receive it in place
        // of the body's.
        sprite.DoRun();
        sprite.OnFrameRender();
        _w.Host.Step();

        Assert.True(view.IsActiveMask);
        Assert.Equal((true, false), (view.Mask!.ActiveSelf, view.Body!.ActiveSelf));
        Assert.Equal(("mask_wolf", MonsterActionType.Run), (view.maskAnimation!.ResID, view.maskAnimation.LastAction));
        Assert.Equal(new Vector3(3, 12, 0), view.Mask.Transform.LocalPosition);
        Assert.True(view.UIHeader!.MaskMark);

        view.SetMaskID("");
        _w.Host.Step(2);
        Assert.Equal((false, true, false), (view.IsActiveMask, view.Body.ActiveSelf, view.Mask.ActiveSelf));
        Assert.False(view.UIHeader.MaskMark);

        // A role that keeps its mask hidden shows its body; the hidden mark follows the mask it has on.
        role.IsHiddenMask = true;
        view.SetMaskID("mask_wolf");
        Assert.False(view.IsActiveMask);
        // Lifting the hidden mark changes nothing yet, because the role has no mask item to show.
        view.HiddenMark(false);
        Assert.False(view.IsActiveMask);
        // With item 500 in the mask slot the same call finds "mask_wolf" and puts it on.
        role.GoodsDataList = [new GoodsData { GoodsID = 500, Using = (int)KE_EQUIP_POSITION.emEQUIPPOS_MASK }];
        view.HiddenMark(false);
        Assert.True(view.IsActiveMask);
        view.HiddenMark(true);
        Assert.False(view.IsActiveMask);
    }

    [Theory]
    [InlineData(0, false, Character.ReducedManResID)]
    [InlineData(1, false, Character.ReducedWomanResID)]
    [InlineData(1, true, Character.ReducedWomanResID)]
    public void Plain_figures_wear_the_figure_of_their_sex_and_return_to_their_own_mask_or_body(int sex, bool masked, string plain)
    {
        var (_, view, role) = Other(sex: sex);
        if (masked) role.GoodsDataList = [new GoodsData { GoodsID = 500, Using = (int)KE_EQUIP_POSITION.emEQUIPPOS_MASK }];

        view.SetReducedGraphicalCharacters(true);
        // The plain figure is drawn as a mask, so IsActiveMask is true even for a role that wears
        // none.
        Assert.Equal((true, plain), (view.IsActiveMask, view.maskAnimation!.ResID));

        view.SetReducedGraphicalCharacters(false);
        // Turning the setting off falls back to what the role has on: the third case returns to
        // its own mask, the first two to the body.
        Assert.Equal(masked, view.IsActiveMask);
        Assert.Equal(!masked, view.Body!.ActiveSelf);
        if (masked) Assert.Equal("mask_wolf", view.maskAnimation.ResID);
    }

    [Fact]
    public void The_header_and_minimap_marker_follow_the_player_and_the_settings_and_go_with_the_view()
    {
        var (sprite, view, _) = Other();
        // Header and marker are held in locals because Destroy clears the view's reference, and
        // the last check reads their state afterwards.
        var header = view.UIHeader!;
        var minimap = view.UIMinimapReference!;
        Assert.Equal(("Lan", 100, "Other Icon"), (header.Name, header.HPPercent, minimap.SpriteName));
        Assert.Same(view.GameObject, minimap.ReferenceObject);

        sprite.RoleData!.CurrentHP = 40;
        view.UpdateHP();
        (ZySystemSetting.HideOtherHPBar, ZySystemSetting.HideOtherName, ZySystemSetting.SkillVolume) = (true, true, 30);
        view.ExecuteSetting();
        Assert.Equal((40, false, false), (header.HPPercent, header.SystemSettingShowHPBar, header.SystemSettingShowName));
        // The volume setting is a percentage, so 30 becomes 0.3 on the player.
        Assert.Equal(0.3f, view.GetComponent<AudioPlayer>()!.Volume, 3);

        sprite.Coordinate = new Karsu.Drawing.Point(400, 300);
        // The marker follows the coordinate at once, without a frame being stepped.
        Assert.Equal(ZyGlobal.WorldPositionToWorldNavigationMapPosition(new Vector2(400, 300)), minimap.Position);

        view.Destroy();
        Assert.Null(view.UIMinimapReference);
        Assert.Equal(("", false), (header.Name, minimap.ShowIcon));
    }

    [Fact]
    public void The_setting_pauses_a_lit_weapon_glow_and_lights_it_again_but_lights_no_other()
    {
        var (_, view, _) = Other();
        var (left, right) = (view.animation!.LeftWeaponEnhanceEffects!, view.animation.RightWeaponEnhanceEffects!);
        // The left glow is never lit and serves as the control.
        right.Play();
        ZySystemSetting.HideWeaponEnhanceEffect = true;
        view.ExecuteSetting();
        Assert.Equal((false, false), (left.IsPlaying, right.IsPlaying));
        Assert.False(right.Weapon!.Glow);

        ZySystemSetting.HideWeaponEnhanceEffect = false;
        view.ExecuteSetting();
        // The view has to remember which glow it paused. If it lit both on return, the left weapon
        // would start to glow without having done so before.
        Assert.Equal((false, true), (left.IsPlaying, right.IsPlaying));
        Assert.True(right.Weapon.Glow);
    }

    [Theory]
    [InlineData(60f, false, true)]
    [InlineData(30f, false, false)]
    [InlineData(60f, true, false)]
    public void Trails_draw_on_every_layer_only_at_high_quality_while_allowed_and_the_next_action_ends_them(float fps, bool disabled, bool drawn)
    {
        var main = new GameObject(nameof(MainGame)).AddComponent<MainGame>();
        // The frame rate decides the quality: 60 allows trails and 30 does not.
        // UpdateRenderQuality must run before the trails are asked for.
        main.FPS = fps;
        main.UpdateRenderQuality();
        ZySystemSetting.DisableTrailEffect = disabled;
        var (_, view, _) = Other();

        view.ActivateTrailEffect(true);
        // Twelve is the number of trails enabled when they are drawn; otherwise the count stays
        // zero.
        Assert.Equal(drawn ? 12 : 0, view.Trails.Values.Count(t => t.Enable));
        // Being hurt is the next action, and it ends the trails in all three cases.
        view.Hurt(0.5f);
        Assert.False(view.IsTrailEffectOn);
        Assert.DoesNotContain(view.Trails.Values, t => t.Enable);
        GameObject.Destroy(main.GameObject);
    }

    [Fact]
    public void An_untimed_reach_square_stays_and_a_timed_one_goes_five_seconds_after_it_was_last_asked_for()
    {
        var (_, view, _) = Other();
        var square = view.AttackRangeDeco!;
        // The clock is set by hand in milliseconds, so the square's age is exact and does not
        // depend on frames.
        ZyGlobal.NowTicks = 1_000;
        view.ShowAttackRange(200, isNotTime: true);
        ZyGlobal.NowTicks = 60_000;
        // The square is 59 seconds old by now, yet neither of these calls may hide an untimed one;
        // ForcusAttackRange does.
        view.HideAttackRange();
        view.ForcusAttackRangeUseTime();
        Assert.True(square.GameObject.ActiveSelf);
        view.ForcusAttackRange();
        Assert.False(square.GameObject.ActiveSelf);

        view.ShowAttackRange(300, isNotTime: false);
        ZyGlobal.NowTicks = 63_000;
        // Asking again at 63 000 restarts the five seconds but keeps the first radius: the square
        // still has 300 at 67 999 and is hidden at 68 001, just past 68 000.
        view.ShowAttackRange(500, isNotTime: false);
        ZyGlobal.NowTicks = 67_999;
        view.HideAttackRange();
        Assert.Equal((true, 300f), (square.GameObject.ActiveSelf, square.Radius));
        ZyGlobal.NowTicks = 68_001;
        view.HideAttackRange();
        Assert.False(square.GameObject.ActiveSelf);
    }
}
