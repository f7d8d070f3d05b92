/*
 * Drives the pooled Monster view through its look, clicks, hide setting, figure, trail, colours
 * and effects. The Sprite helper takes a view from the pool named after the sprite's kind, ties it
 * to a GSprite through Role2D and steps the host so the view starts. Tests then change the sprite,
 * the view or a static setting, step frames of 0.02 s and read the header, minimap marker,
 * animation or effects. Settings, loader tables and the selected target are static, so Dispose
 * puts back the ones it lists before the host and roots go.
 */
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.Tests.Factory;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Input;
using Karsu.Engine.Rendering;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Objects;

/// <summary>The monster view's boss look, minimap sprite, colours, life bar, figure, effects, trail, clicks by kind and the hide setting.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class MonsterViewTests : IDisposable
{
    private readonly StaticRootsFixture _roots = new();
    private readonly HeadlessHost _host = new(0.02f);
    private readonly ClickScene _scene = new();

    /// <summary>
    /// The pools have to be added before any test calls Sprite, which takes its view from
    /// ObjectPoolManager. The scene stub goes into Global.Data because clicks are delivered to the
    /// scene found there.
    /// </summary>
    public MonsterViewTests()
    {
        WorldPools.Add();
        _host.Step();
        Global.Data = new GData { GameScene = _scene };
    }

    public void Dispose()
    {
        // Loader's tables outlive a test, so the sample rows are removed by id. Removing an id
        // that the test never added does nothing.
        foreach (var id in new[] { Figure, OtherFigure }) Loader.ListMonsters.Remove(id);
        foreach (var id in new[] { LoopingEffect, ShortEffect }) Loader.ListEffects.Remove(id);
        ZySystemSetting.HideNPC = false;
        SkillManager.SelectedTarget = null;
        _host.Dispose();
        _roots.Dispose();
    }

    /// <summary>
    /// Records NPC clicks without calling the base method, so a click can be checked without
    /// setting off the real scene's handling.
    /// </summary>
    private sealed class ClickScene : GScene
    {
        public List<GSprite> NPCClicks { get; } = [];

        public override void NPCClick(GSprite npc) => NPCClicks.Add(npc);
    }

    /// <summary>
    /// The monster data is set before Role2D and before the two frames, so the view already has its
    /// record when it starts. The kind's name doubles as the pool name, so a kind without a pool
    /// cannot be used here.
    /// </summary>
    private GSprite Sprite(GSpriteTypes type, MonsterData? monster = null, int roleID = 9)
    {
        var view = ObjectPoolManager.Instance!.Instantiate<Monster>(type.ToString())!;
        var sprite = new GSprite { RoleID = roleID, SpriteType = type, MonsterData = monster, Role2D = view.GameObject };
        _host.Step(2);
        return sprite;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(5, false)]
    [InlineData(6, false)]
    [InlineData(8, false)]
    [InlineData(9, false)]
    [InlineData(10, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(7, true)]
    public void Only_the_strong_kinds_look_like_bosses(int monsterType, bool boss)
    {
        var sprite = Sprite(GSpriteTypes.Monster, new MonsterData { MonsterType = monsterType, HP = 2, MaxHP = 3 });
        Assert.Equal(boss, sprite.ComponentMonster!.UIHeader!.IsBoss);
        // Type 3 counts as a boss by itself, but a pet or carriage record on the same sprite
        // overrides it.
        Assert.False(Monster.IsBossLook(new GSprite { MonsterData = new MonsterData { MonsterType = 3 }, PetData = new PetDataMini() }));
        Assert.False(Monster.IsBossLook(new GSprite { MonsterData = new MonsterData { MonsterType = 3 }, TraderCarriageData = new TraderCarriageData() }));
    }

    [Theory]
    [InlineData(GSpriteTypes.NPC, 0, "NPC Minimap")]
    [InlineData(GSpriteTypes.Monster, 10, "NPC Minimap")]
    [InlineData(GSpriteTypes.Monster, 1, "Monster Icon")]
    [InlineData(GSpriteTypes.GrowPoint, 0, "GrowPoint Icon")]
    [InlineData(GSpriteTypes.TraderCarriage, 0, "GrowPoint Icon")]
    [InlineData(GSpriteTypes.Pet, 0, "")]
    public void The_minimap_marker_shows_the_kind_and_the_life_bar_is_truncated(GSpriteTypes type, int monsterType, string spriteName)
    {
        var sprite = Sprite(type, new MonsterData { MonsterType = monsterType, HP = 2, MaxHP = 3 });
        var view = sprite.ComponentMonster!;
        Assert.Equal(spriteName, view.UIMinimapReference!.SpriteName);
        Assert.Equal((Monster.MinimapBundleDir, Monster.MinimapAtlas), (view.UIMinimapReference.BundleDir, view.UIMinimapReference.AtlasName));
        // 2 of 3 life is 66.67 percent. The bar shows 66, so the value is cut and not rounded to
        // 67.
        Assert.Equal(66, view.UIHeader!.HPPercent);
    }

    [Fact]
    public void A_dynamic_NPC_ignores_clicks_an_NPC_click_reaches_the_scene_and_a_monster_becomes_the_target()
    {
        // Type 10 is the monster kind that also carries the NPC marker on the minimap. Its click
        // must neither select a target nor reach the scene.
        Sprite(GSpriteTypes.Monster, new MonsterData { MonsterType = 10 }).ComponentMonster!.OnClick();
        Assert.Null(SkillManager.SelectedTarget);
        Assert.Empty(_scene.NPCClicks);

        var npc = Sprite(GSpriteTypes.NPC);
        npc.ComponentMonster!.OnClick();
        Assert.Same(npc, Assert.Single(_scene.NPCClicks));
        // The click request goes out with the game data's target NPC: the tapped one, not none or the last one.
        Assert.Equal(npc.RoleID, Global.Data!.TargetNpcID);
        // A second NPC with another role id shows that the target id is replaced at each click and
        // does not stick to the first one.
        var other = Sprite(GSpriteTypes.NPC, roleID: 31);
        other.ComponentMonster!.OnClick();
        Assert.Equal(31, Global.Data.TargetNpcID);

        var monster = Sprite(GSpriteTypes.Monster, new MonsterData { MonsterType = 1 });
        monster.ComponentMonster!.OnClick();
        Assert.Same(monster, SkillManager.SelectedTarget);
    }

    [Fact]
    public void Hidden_by_the_settings_the_body_hides_the_header_stays_and_nothing_plays_until_shown_again()
    {
        var sprite = Sprite(GSpriteTypes.Monster, new MonsterData { MonsterType = 1, RoleName = "Sói" });
        var view = sprite.ComponentMonster!;
        ZySystemSetting.HideNPC = true;
        // The setting does nothing to the view until ExecuteSetting reads it. It then switches off
        // the body and pauses the animation, while the header is left alone.
        view.ExecuteSetting();
        _host.Step(2);
        Assert.False(view.Body!.ActiveSelf);
        Assert.True(view.UIHeader!.GameObject.ActiveSelf);
        Assert.Equal("Sói", view.UIHeader.Name);
        Assert.True(view.animation!.IsPausing);

        // An action asked for while hidden is still remembered in PlayingAction, but neither call
        // may lift the pause.
        view.Stand();
        view.ResumeActions();
        _host.Step(2);
        Assert.Null(view.animation.LastResID);
        Assert.True(view.animation.IsPausing);
        Assert.Equal(MonsterActionType.NormalStand, view.PlayingAction);

        ZySystemSetting.HideNPC = false;
        view.ExecuteSetting();
        Assert.True(view.Body.ActiveSelf);
        Assert.False(view.animation.IsPausing);
    }

    [Fact]
    public void A_resumed_action_with_no_replay_of_its_own_plays_nothing_until_the_next_action()
    {
        // A jump, like a walk, has no monster action to replay.
        var sprite = Sprite(GSpriteTypes.Monster, new MonsterData { MonsterType = 1 });
        // DoFly only queues the jump. ProcessAction makes it the current action, which
        // ResumeCurrentAction then looks at.
        sprite.DoFly(1f);
        sprite.ProcessAction();
        Assert.Equal(KE_NPC_DOING.do_jump, sprite.CurrentAction);
        var view = sprite.ComponentMonster!;
        view.ResumeCurrentAction();
        Assert.Equal(MonsterActionType.None, view.PlayingAction);
    }

    /// <summary>
    /// Ids for sample rows in the static loader tables. OtherFigure is never given a row, which
    /// makes it the unknown template.
    /// </summary>
    private const int Figure = 700_001;
    private const int OtherFigure = 700_002;
    private const int LoopingEffect = 700_011;
    private const int ShortEffect = 700_012;

    [Fact]
    public void The_template_gives_the_figure_and_an_action_asked_before_plays_again_with_it()
    {
        Loader.ListMonsters[Figure] = new MonsterDataXML { ID = Figure, ResID = "figure_a" };
        var sprite = Sprite(GSpriteTypes.Monster, new MonsterData { MonsterType = 1 });
        var view = sprite.ComponentMonster!;
        // The stand comes before any figure is known, so nothing can play yet. The view has to
        // keep the request and play it once StaticID supplies the resource.
        view.Stand();
        _host.Step(2);
        Assert.Null(view.animation!.LastResID);

        view.StaticID = Figure;
        _host.Step(2);
        Assert.Equal(("figure_a", "figure_a"), (view.ResID, view.animation.ResID));
        Assert.Equal(("figure_a", MonsterActionType.NormalStand), (view.animation.LastResID, view.animation.LastAction));

        // A template without a row keeps the figure.
        view.StaticID = OtherFigure;
        // An id missing from ListMonsters must not clear ResID, or a view that already has its
        // figure would lose it.
        Assert.Equal("figure_a", view.ResID);
    }

    [Theory]
    [InlineData(KE_NPC_DOING.do_walk, false)]
    [InlineData(KE_NPC_DOING.do_stand, true)]
    public void A_resumed_walk_plays_nothing_while_a_resumed_stand_plays_again(KE_NPC_DOING action, bool replays)
    {
        var sprite = Sprite(GSpriteTypes.Monster, new MonsterData { MonsterType = 1 });
        var view = sprite.ComponentMonster!;
        // The figure is set on the view and handed on by UpdateData before the action starts, so
        // both rows begin by playing figure_a.
        view.ResID = "figure_a";
        view.UpdateData();
        if (action == KE_NPC_DOING.do_walk) sprite.DoWalk();
        else sprite.DoStand(true);
        sprite.ProcessAction();
        _host.Step(2);
        Assert.Equal(action, sprite.CurrentAction);
        Assert.Equal("figure_a", view.animation!.LastResID);

        // A replay would load the new figure; a walk has no replay and keeps what it plays.
        view.animation.ResID = "figure_b";
        view.ResumeCurrentAction();
        _host.Step(2);
        Assert.Equal(replays ? "figure_b" : "figure_a", view.animation.LastResID);
    }

    [Fact]
    public void The_settings_pass_over_the_world_hides_monsters_and_NPCs_keeps_their_names_and_plays_nothing()
    {
        var registry = new GameObject(nameof(ZyObjectsManager)).AddComponent<ZyObjectsManager>();
        var work = new GameObject(nameof(BackgroundWorkManager)).AddComponent<BackgroundWorkManager>();
        var monster = Sprite(GSpriteTypes.Monster, new MonsterData { MonsterType = 1, RoleName = "Sói" }, roleID: 11);
        var npc = Sprite(GSpriteTypes.NPC, roleID: 12);
        GSprite[] both = [monster, npc];
        // No frame runs between UpdateData and the hide setting below. One in between could let
        // the figure play, and the later check that LastResID is still null would then mean
        // nothing.
        foreach (var s in both)
        {
            registry.AddObject(s);
            s.ComponentMonster!.ResID = "figure_a";
            s.ComponentMonster.UpdateData();
        }

        ZySystemSetting.HideNPC = true;
        work.ExecuteSystemSettingOnWorldObjects();
        _host.Step(4);
        foreach (var s in both)
        {
            var view = s.ComponentMonster!;
            Assert.True(view.IsHiddenBySetting);
            Assert.False(view.Body!.ActiveSelf);
            Assert.True(view.UIHeader!.GameObject.ActiveSelf);
            // Both views have a figure by now, so only the hide setting stands between this call
            // and a playing animation.
            view.Stand();
        }
        Assert.Equal("Sói", monster.ComponentMonster!.UIHeader!.Name);
        _host.Step(2);
        Assert.All(both, s => Assert.Null(s.ComponentMonster!.animation!.LastResID));

        ZySystemSetting.HideNPC = false;
        work.ExecuteSystemSettingOnWorldObjects();
        _host.Step(4);
        Assert.All(both, s => Assert.True(s.ComponentMonster!.Body!.ActiveSelf));
        // Once shown again, each view plays with its figure although the test asks for no new
        // action after the setting is lifted.
        Assert.All(both, s => Assert.Equal("figure_a", s.ComponentMonster!.animation!.LastResID));
        GameObject.Destroy(work.GameObject);
        GameObject.Destroy(registry.GameObject);
    }

    [Fact]
    public void A_blur_cell_halves_the_body_until_the_figure_leaves_it()
    {
        // With 10-unit cells, (55, 55) falls in cell [5, 5] with value 1 and (75, 55) in cell [7,
        // 5] with value 2.
        var map = new GMapData { GridSizeX = 10, GridSizeY = 10, BlurPositions = new byte[32, 32] };
        map.BlurPositions[5, 5] = 1;
        map.BlurPositions[7, 5] = 2;
        Global.CurrentMapData = map;
        var sprite = Sprite(GSpriteTypes.Monster, new MonsterData { MonsterType = 1 });
        var view = sprite.ComponentMonster!;
        view.MaxAlpha = 0.8f;
        float Alpha() => view.Body!.GetComponent<SpriteRenderer>()!.Color.A;

        sprite.Coordinate = new Karsu.Drawing.Point(55, 55);
        _host.Step(11);
        // Half of MaxAlpha, 0.8 × 0.5 = 0.4, and not a fixed 0.5. The eleven frames before it give
        // the view 0.22 s to notice its new cell.
        Assert.Equal(0.4f, Alpha(), 3);
        // Only the lowest bit blurs.
        sprite.Coordinate = new Karsu.Drawing.Point(75, 55);
        _host.Step(11);
        Assert.Equal(0.8f, Alpha(), 3);
        sprite.Coordinate = new Karsu.Drawing.Point(55, 55);
        _host.Step(11);
        // The view goes back to its pool while still in the blurred cell, so Destroy has to
        // restore the alpha. Otherwise the next sprite to use the view would start half faded.
        view.Destroy();
        Assert.Equal(view.MaxAlpha, Alpha(), 3);
    }

    [Theory]
    [InlineData(60f, false, true)]
    [InlineData(30f, false, false)]
    [InlineData(60f, true, false)]
    public void The_trail_draws_only_at_high_quality_while_trails_are_allowed_and_every_action_ends_it(float fps, bool disabled, bool drawn)
    {
        var main = new GameObject(nameof(MainGame)).AddComponent<MainGame>();
        main.FPS = fps;
        // Render quality is worked out from FPS only by this call, so it has to come before the
        // trail is switched on. Of the rows with trails allowed, 60 gives a drawn trail and 30
        // does not.
        main.UpdateRenderQuality();
        ZySystemSetting.DisableTrailEffect = disabled;
        var view = Sprite(GSpriteTypes.Monster, new MonsterData { MonsterType = 1 }).ComponentMonster!;

        view.ActivateTrailEffect(true);
        // The flag says that a trail was asked for and is true in all three rows. Whether one is
        // drawn shows in Trail_Body, which may also be null, hence the pattern in the checks.
        Assert.True(view.IsTrailEffectOn);
        Assert.Equal(drawn, view.Trail_Body is { Enable: true });
        view.Hurt(0.5f);
        Assert.False(view.IsTrailEffectOn);
        Assert.False(view.Trail_Body is { Enable: true });
        GameObject.Destroy(main.GameObject);
    }

    [Fact]
    public void Pets_and_carriages_take_the_colours_of_their_side()
    {
        var registry = new GameObject(nameof(ZyObjectsManager)).AddComponent<ZyObjectsManager>();
        Global.Data!.RoleData = new RoleData { RoleID = 1, Camp = 1 };
        // Owner 50 is registered and therefore in sight, while 99, used below, is in no registry.
        var owner = new GSprite { RoleID = 50, SpriteType = GSpriteTypes.Other };
        registry.AddObject(owner);

        // Unlike Sprite, this fills in the pet, carriage or monster record before attaching the
        // view and steps no frames, so all four sprites settle together in the shared steps below.
        GSprite Take(GSpriteTypes type, int roleID, Action<GSprite> record)
        {
            var view = ObjectPoolManager.Instance!.Instantiate<Monster>(type.ToString())!;
            var sprite = new GSprite { RoleID = roleID, SpriteType = type };
            record(sprite);
            sprite.Role2D = view.GameObject;
            return sprite;
        }
        // A carriage whose owner is out of sight may be robbed; pets side with their owners.
        var carriage = Take(GSpriteTypes.TraderCarriage, 21, s => s.TraderCarriageData = new TraderCarriageData { OwnerID = 99 });
        var strayPet = Take(GSpriteTypes.Pet, 22, s => s.PetData = new PetDataMini { RoleID = 99 });
        var strangersPet = Take(GSpriteTypes.Pet, 23, s => s.PetData = new PetDataMini { RoleID = 50 });
        var monster = Take(GSpriteTypes.Monster, 24, s => s.MonsterData = new MonsterData { MonsterType = 1, Camp = 5 });
        _host.Step(12);

        Assert.Equal(HeaderColors.Hex(ZyGlobal.DangerousPlayerNameColor), carriage.ComponentMonster!.UIHeader!.HPBarColor);
        Assert.Equal("GrowPoint Icon", carriage.ComponentMonster.UIMinimapReference!.SpriteName);
        // An owner who cannot be found makes the pet look friendly, where the carriage with the
        // same missing owner gets the dangerous colour. An owner who is present but no teammate
        // gives the "Other Icon".
        Assert.Equal(("", "Teammate Icon"), (strayPet.ComponentMonster!.UIHeader!.HPBarColor, strayPet.ComponentMonster.UIMinimapReference!.SpriteName));
        Assert.Equal(("", "Other Icon"), (strangersPet.ComponentMonster!.UIHeader!.HPBarColor, strangersPet.ComponentMonster.UIMinimapReference!.SpriteName));
        Assert.Equal(("", "Monster Icon"), (monster.ComponentMonster!.UIHeader!.HPBarColor, monster.ComponentMonster.UIMinimapReference!.SpriteName));

        // Only the team list changes, and the pet itself is not touched. The marker must follow
        // within eleven frames, so the view has to look at its owner again while it lives.
        Global.Data.Teammates.Add(new RoleDataMini { RoleID = 50 });
        _host.Step(11);
        Assert.Equal("Teammate Icon", strangersPet.ComponentMonster.UIMinimapReference.SpriteName);
        GameObject.Destroy(registry.GameObject);
    }

    [Fact]
    public void Effects_wait_for_the_start_a_looping_one_stays_another_one_starts_afresh_and_an_ended_one_leaves()
    {
        Loader.ListEffects[LoopingEffect] = new StateEffectXML { ID = LoopingEffect, Loop = true, Duration = 0.3f, PosX = 4, PosY = 6 };
        Loader.ListEffects[ShortEffect] = new StateEffectXML { ID = ShortEffect, Duration = 0.3f };
        var view = ObjectPoolManager.Instance!.Instantiate<Monster>("Monster")!;
        // The view has had no frame yet, so the effect is only noted in Effects. It appears in
        // ShownEffects after the view has started.
        view.AddEffect(LoopingEffect, EffectType.Buff);
        Assert.Empty(view.ShownEffects);
        _host.Step(2);
        var loop = view.ShownEffects[LoopingEffect];
        Assert.Equal((EffectType.Buff, true), (loop.Type, loop.IsPlaying));
        Assert.Same(view.GameObject, loop.Owner);
        Assert.Equal(new System.Numerics.Vector3(4, 6, 0), loop.Model!.Transform.LocalPosition);
        // Asking again for a looping effect must keep the same object, or the loop would jump back
        // to its beginning.
        view.AddEffect(LoopingEffect, EffectType.Buff);
        _host.Step(3);
        Assert.Same(loop, view.ShownEffects[LoopingEffect]);

        // 0.2 s into a 0.3 s effect it is asked again: it plays 0.3 s from then.
        view.AddEffect(ShortEffect, EffectType.Buff);
        _host.Step(11);
        Assert.True(view.ShownEffects.ContainsKey(ShortEffect));
        view.AddEffect(ShortEffect, EffectType.Buff);
        // By now 19 frames, 0.38 s, have passed since the first request and only 0.16 s since the
        // second, so the effect survives only if its time was restarted. Ten more frames bring the
        // second run to 0.36 s, past its 0.3 s.
        _host.Step(8);
        Assert.True(view.ShownEffects.ContainsKey(ShortEffect));
        _host.Step(10);
        Assert.False(view.ShownEffects.ContainsKey(ShortEffect));
        // An effect that runs out must leave both tables, the requested and the shown one.
        Assert.False(view.Effects.ContainsKey(ShortEffect));

        // An id without a record is not made.
        view.AddEffect(700_099, EffectType.Buff);
        _host.Step(2);
        Assert.False(view.ShownEffects.ContainsKey(700_099));

        view.RemoveEffect(LoopingEffect);
        // Removal takes effect at once: no frame is stepped before the check.
        Assert.Empty(view.ShownEffects);
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void The_click_box_reaches_the_view_once_a_click_and_again_after_the_view_went_back_to_its_pool()
    {
        var npc = Sprite(GSpriteTypes.NPC);
        var view = npc.ComponentMonster!;
        view.GameObject.GetComponent<BoxCollider>()!.Click();
        Assert.Same(npc, Assert.Single(_scene.NPCClicks));

        // The view returns to the pool and a view is taken out again. A click handler lost on the
        // way would record nothing, and one attached a second time would record the new click
        // twice.
        view.Destroy();
        var again = Sprite(GSpriteTypes.NPC, roleID: 10);
        again.ComponentMonster!.GameObject.GetComponent<BoxCollider>()!.Click();
        Assert.Equal([npc, again], _scene.NPCClicks);
    }
}
