/*
 * Covers what lies on the ground or marks it, such as dropped packs, teleports, effects and range
 * markers, along with the monster preview. The constructor writes the drop pictures as bundles,
 * then creates the ResourceManager and steps a frame; Kind and TakeItem supply item data and
 * pooled views on top of that. Tests advance game time with Run and set ZyGlobal.NowTicks by hand
 * where a rule counts ticks. RecordingScene captures the pickups and map changes that a view asks
 * the scene for. Dispose clears the loader tables, ticks and settings, which are static.
 */
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.Tests.World;
using Karsu.Client.World;
using Karsu.Drawing;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.SampleData;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Objects;

/// <summary>Dropped packs and their pictures, teleport points and their leader check, effects' lengths and the two markers.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class GroundViewsTests : IDisposable
{
    private readonly SceneWorld _w = new(sampleMaps: false);
    private readonly ResourceManager _cache;

    public GroundViewsTests()
    {
        // The bundles are on disk before the manager is created and takes its first frame.
        foreach (var (name, bundle) in DropPictures.Bundles()) _w.WriteData(name, bundle);
        _cache = new GameObject(nameof(ResourceManager)).AddComponent<ResourceManager>();
        _w.Host.Step();
    }

    public void Dispose()
    {
        Loader.Items.Clear();
        Loader.Skills.Clear();
        ZyGlobal.NowTicks = 0;
        ZyGlobal.LastUseSkillID = 0;
        ZySystemSetting.HideSkillBuffEffect = false;
        _w.Dispose();
    }

    /// <summary>Steps whole frames of 20 ms until <paramref name="seconds"/> of game time have passed.</summary>
    private void Run(float seconds)
    {
        // Rounding keeps a float quotient just under a whole number from losing a frame: 0.1 s is
        // 5 steps and 0.6 s is 30.
        for (int i = 0; i < (int)MathF.Round(seconds / 0.02f); i++) _w.Host.Step();
    }

    /// <summary>
    /// Registers an item under its id, where a drop finds it through GoodsID. The atlas name is
    /// fixed, so a test can make the picture or the bundle wrong and nothing else.
    /// </summary>
    private ItemData Kind(int id, string name, string picture, string bundleDir = "Item/Drop.bundle") =>
        Loader.Items[id] = new ItemData { ItemID = id, Name = name, Image = picture, MapSpriteBundleDir = bundleDir, MapSpriteAtlasName = DropPictures.Atlas };

    private Item TakeItem() => _w.Pools.Instantiate<Item>("Item")!;

    [Theory]
    [InlineData(100, 40, 25, 10)]
    [InlineData(40, 100, 10, 25)]
    [InlineData(20, 10, 20, 10)]
    [InlineData(25, 25, 25, 25)]
    public void A_picture_on_the_ground_is_shrunk_until_its_longer_side_is_25(float w, float h, float drawnW, float drawnH)
    {
        // Both sides are scaled by 25 over the longer one: 100 × 40 becomes 25 × 10. A picture
        // that already fits, such as 20 × 10, is not enlarged.
        var size = DropItemAnimation2D.FitSize(new Vector2(w, h));
        Assert.Equal(drawnW, size.X, 3);
        Assert.Equal(drawnH, size.Y, 3);
    }

    /// <summary>
    /// The last two cases fail in different places, a picture missing from a good bundle and a
    /// bundle that does not exist, and both must end in the 16 × 16 placeholder.
    /// </summary>
    [Theory]
    [InlineData(DropPictures.Wide, "Item/Drop.bundle", 25, 10, DropPictures.Wide)]
    [InlineData(DropPictures.Small, "Item/Drop.bundle", 20, 10, DropPictures.Small)]
    [InlineData("missing", "Item/Drop.bundle", 16, 16, DropPictures.PlaceholderSprite)]
    [InlineData(DropPictures.Wide, "Item/Nowhere.bundle", 16, 16, DropPictures.PlaceholderSprite)]
    public void The_drop_shows_the_items_picture_at_its_ground_size_or_the_placeholder(string picture, string bundleDir, float w, float h, string shown)
    {
        Kind(900, "Kiếm", picture, bundleDir);
        var item = TakeItem();
        item.Data = new GoodsData { GoodsID = 900, GCount = 1 };
        item.Play();

        // The picture is read straight after Play, with no frame in between, so it must be set by
        // then.
        var renderer = item.Body!.GetComponent<SpriteRenderer>()!;
        Assert.Equal(shown, renderer.Sprite?.Name);
        Assert.Equal(new Vector2(w, h), renderer.Size);
    }

    [Fact]
    public void The_drop_spins_from_135_to_0_degrees_in_five_jumps_of_a_tenth_of_a_second()
    {
        Kind(900, "Kiếm", DropPictures.Small);
        var item = TakeItem();
        item.Data = new GoodsData { GoodsID = 900 };
        item.Play();
        var body = item.Body!.Transform;
        // The first reading is taken before time passes and gives 135; the five later ones are 27
        // degrees apart, since 135 / 5 = 27.
        var seen = new List<float> { body.LocalRotation };
        for (int i = 0; i < 5; i++)
        {
            Run(0.1f);
            seen.Add(body.LocalRotation);
        }
        Assert.Equal([135f, 108f, 81f, 54f, 27f, 0f], seen.Select(a => MathF.Round(a, 2)));
    }

    [Fact]
    public void The_throw_rises_from_70_to_100_in_a_third_and_falls_to_the_landing_point()
    {
        // The throw takes half a second. It climbs from 70 to 100 in the first third, up to 1/6 s,
        // then drops evenly, so at 1/3 s half of the fall is done and the height is 50.
        Assert.Equal(70f, Item.ThrowHeight(0f), 3);
        Assert.Equal(100f, Item.ThrowHeight(1f / 6f), 2);
        Assert.Equal(50f, Item.ThrowHeight(1f / 3f), 2);
        Assert.Equal(0f, Item.ThrowHeight(0.5f), 3);

        Kind(900, "Kiếm", DropPictures.Small);
        var item = TakeItem();
        // The position the item has when Play is called is its landing point, so it must be set
        // before.
        item.Transform.LocalPosition = new Vector3(300, 400, 0);
        item.Data = new GoodsData { GoodsID = 900 };
        item.Play();
        // Play lifts the item at once: 400 + 70 = 470.
        Assert.Equal(470f, item.Transform.LocalPosition.Y, 1);
        // 0.6 s is past the end of the half-second throw, so the item must rest at its landing
        // point.
        Run(0.6f);
        Assert.Equal(400f, item.Transform.LocalPosition.Y, 1);
    }

    [Theory]
    [InlineData(3, "Kiếm Gỗ - SL: 3")]
    [InlineData(1, "Kiếm Gỗ")]
    [InlineData(0, "Kiếm Gỗ")]
    public void The_header_names_the_item_and_its_count_above_one(int count, string expected)
    {
        Kind(900, "Kiếm Gỗ", DropPictures.Small);
        var item = TakeItem();
        item.Data = new GoodsData { GoodsID = 900, GCount = count };
        item.NameColor = Color.FromHex("#ff0000");
        // Two frames pass so that the header can take over the name and colour.
        Run(0.04f);
        Assert.Equal(expected, item.UIHeader!.Name);
        Assert.Equal(Color.FromHex("#ff0000"), item.UIHeader.NameColor);
    }

    [Fact]
    public void A_pack_starts_once_and_a_pack_without_its_view_is_neither_timed_nor_registered()
    {
        ZyGlobal.NowTicks = 1000;
        var pack = new GGoodsPack { BaseID = 5, Role2D = TakeItem().GameObject };
        Assert.True(pack.Start());
        ZyGlobal.NowTicks = 2000;
        // The second Start reports success but changes nothing: the tick stays at 1000 and the
        // registry still holds one pack.
        Assert.True(pack.Start());
        Assert.Equal(1000, pack.StartTick);
        Assert.Single(_w.Registry.GetObjects(GSpriteTypes.GoodsPack));

        var bare = new GGoodsPack { BaseID = 6 };
        // Without a view Start returns false and logs an error. InitStatus is set all the same,
        // while the tick stays at zero and the registry does not grow.
        Assert.False(bare.Start());
        Assert.True(bare.InitStatus);
        Assert.Equal(0, bare.StartTick);
        Assert.Single(_w.Registry.GetObjects(GSpriteTypes.GoodsPack));
        Assert.Contains(_w.Errors, e => e.Contains("started without its view"));
    }

    /// <summary>
    /// Makes a started teleport. Key, To, ToX and ToY are the values the scene must later receive
    /// as (3, 2, 500, 600).
    /// </summary>
    private GTeleport StartTeleport(int radius = 50, int x = 1000, int y = 1000)
    {
        var teleport = new GTeleport("tele") { BaseID = 70, Name = "Teleport_70", Key = 3, Tip = "Ra ngoại thành", Radius = radius, To = 2, ToX = 500, ToY = 600 };
        teleport.Coordinate = new Point(x, y);
        Assert.True(teleport.Start());
        return teleport;
    }

    /// <summary>
    /// Notes what the views ask for. Neither override calls the base, so no pickup or map change is
    /// carried out.
    /// </summary>
    private sealed class RecordingScene : GScene
    {
        public List<(int Code, int Map, int X, int Y)> Sent { get; } = [];

        public List<GGoodsPack> Picked { get; } = [];

        public override void DropItemClick(GGoodsPack pack) => Picked.Add(pack);

        public override void ToMapConversionByTeleportCode(int teleportCode, int toMapCode, int mapX, int mapY, int direction) =>
            Sent.Add((teleportCode, toMapCode, mapX, mapY));
    }

    /// <summary>
    /// The teleport stands at (1000, 1000) with radius 50. An offset of (30, 40) is exactly 50 away
    /// and still counts as inside; (31, 40) is about 50.6 away and does not.
    /// </summary>
    [Theory]
    [InlineData(1030, 1040, true)]
    [InlineData(1031, 1040, false)]
    [InlineData(1000, 1000, true)]
    public void A_leader_within_the_radius_is_sent_through_at_the_next_two_second_check(int leaderX, int leaderY, bool sent)
    {
        var scene = new RecordingScene { Leader = new GSprite { SpriteType = GSpriteTypes.Leader } };
        scene.Leader.Coordinate = new Point(leaderX, leaderY);
        // The scene with its leader is in place before the teleport starts, so the first check
        // already finds them.
        _w.Data.GameScene = scene;
        var teleport = StartTeleport();
        var view = teleport.Role2D!.GetComponent<Teleport>()!;
        // Gives the view a few frames to fill its header and marker.
        Run(0.1f);
        Assert.Equal(("Ra ngoại thành", "#60ff38", false, false), (view.UIHeader!.Name, view.UIHeader.NameColor, view.UIHeader.ShowHPBar, view.UIHeader.ShowElemental));
        var marker = view.UIMinimapReference!;
        Assert.Equal(("Ra ngoại thành", "TeleportSymbol", new Vector2(50, 50), true), (marker.Name, marker.SpriteName, marker.IconSize, marker.ShowIcon));
        Assert.Equal(new Vector2(50, 50), view.MinimapIconSize);
        // 1.9 s have passed in total, so even a leader standing on the spot has not been sent yet.
        Run(1.8f);
        Assert.Empty(scene.Sent);
        // This takes the total to 2.1 s, past the first check. The list must then hold a single
        // request, or none for the leader outside.
        Run(0.2f);
        Assert.Equal(sent ? [(3, 2, 500, 600)] : [], scene.Sent);
    }

    [Fact]
    public void A_teleport_starts_once_and_destroying_one_whose_view_is_gone_only_unregisters_it()
    {
        var teleport = StartTeleport();
        var view = teleport.Role2D!;
        Assert.True(teleport.Start());
        Assert.Single(_w.Registry.GetObjects(GSpriteTypes.Teleport));
        Assert.Same(view, teleport.Role2D);

        // The view goes first, so the teleport's own Destroy finds it already gone and still has
        // to take itself out of the registry.
        view.GetComponent<Teleport>()!.Destroy();
        teleport.Destroy();
        Assert.Empty(_w.Registry.GetObjects(GSpriteTypes.Teleport));
        Assert.Null(teleport.Role2D);
        // A second Destroy must pass without an exception in the log.
        teleport.Destroy();
        Assert.DoesNotContain(_w.Errors, e => e.Contains("Exception"));
    }

    [Fact]
    public void A_teleport_view_taken_again_from_the_pool_stands_without_a_task_warning()
    {
        // The engine's log is captured before the first teleport, so a warning from either use of
        // the view is caught.
        var engine = ErrorLog.CaptureEngine();
        var first = StartTeleport();
        // Destroying the view hands it back to the pool, from which the next teleport takes its
        // own.
        first.Role2D!.GetComponent<Teleport>()!.Destroy();
        first.Destroy();

        var again = StartTeleport();
        Run(0.1f);

        var view = again.Role2D!.GetComponent<Teleport>()!;
        Assert.True(view.IsPlaying);
        // The animation has to be active again after its time in the pool, or its task could not
        // start.
        Assert.True(view.animation!.IsActiveAndEnabled);
        Assert.DoesNotContain(engine, l => l.Contains("Task not started", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(-1, true, 0, 0, 0, 0.6f)]
    [InlineData(-1, true, 100, 0, 0, 0.3f)]
    [InlineData(2, false, 0, 2, 9, 1.0f)]
    public void A_cast_effect_lasts_as_long_as_the_leaders_action_of_the_skill(int fixedCount, bool physical, int attackSpeed, int style, int wait, float seconds)
    {
        Loader.Skills[40] = new SkillDataEx { ID = 40, FixedAttackActionCount = fixedCount, IsPhysical = physical, GenerateStyle = style, WaitTime = wait, GenerateStyleData = 3 };
        _w.Role.AttackSpeed = attackSpeed;
        // The length depends on the leader's attack speed as well as on the skill: going from 0 to
        // 100 halves 0.6 s to 0.3 s.
        _w.Scene.Leader = new GSprite { SpriteType = GSpriteTypes.Leader, RoleData = _w.Role };
        Assert.Equal(seconds, Effect.PlayLength(EffectType.CastEffect, 2.5f, 40), 4);
        // Skill 41 is not in the loader, so the effect keeps the length it was given. A buff does
        // too, although skill 40 exists.
        Assert.Equal(2.5f, Effect.PlayLength(EffectType.CastEffect, 2.5f, 41));
        Assert.Equal(2.5f, Effect.PlayLength(EffectType.Buff, 2.5f, 40));
    }

    [Fact]
    public void A_looping_effect_outlives_its_length_and_another_one_ends_itself()
    {
        var once = _w.Pools.Instantiate<Effect>("Effect")!;
        var looping = _w.Pools.Instantiate<Effect>("Effect")!;
        int ended = 0;
        once.Data = new StateEffectXML { Duration = 0.5f };
        once.Destroyed = () => ended++;
        looping.Data = new StateEffectXML { Duration = 0.5f, Loop = true };
        once.Play();
        looping.Play();
        // The effect is still short of its 0.5 s here; the next 0.2 s carry it past the end.
        Run(0.4f);
        Assert.True(once.IsPlaying);
        Run(0.2f);
        Assert.False(once.IsPlaying);
        // The callback must have run exactly once, so an owner can drop the effect without
        // guarding against a second call.
        Assert.Equal(1, ended);
        Assert.True(looping.IsPlaying);
    }

    /// <summary>
    /// The target stands at y 400. The ring sits 150 above a monster and 170 above another player,
    /// and riding adds 40 more: 550, 570 and 610.
    /// </summary>
    [Theory]
    [InlineData(GSpriteTypes.Monster, false, 550)]
    [InlineData(GSpriteTypes.Other, false, 570)]
    [InlineData(GSpriteTypes.Other, true, 610)]
    public void The_ring_sits_over_its_target_higher_over_other_players_and_riders_and_its_picture_lies_round_the_feet(GSpriteTypes type, bool riding, float y)
    {
        foreach (var (name, bundle) in GroundMarkSets.Bundles()) _w.WriteData(name, bundle);
        var view = new GameObject("target");
        view.Transform.LocalPosition = new Vector3(300, 400, 0);
        var target = new GSprite { SpriteType = type, IsRiding = riding, Role2D = view };
        var ring = Object2DFactory.MakeSelectTargetDeco()!;
        ring.TargetSprite = target;
        _w.Host.Step();
        Assert.Equal((300f, y), (ring.Transform.Position.X, ring.Transform.Position.Y));
        var picture = ring.Ring!.GetComponent<SpriteRenderer>()!;
        Assert.Equal(SelectTargetDeco.RingSprite, picture.Sprite?.Name);
        // The picture ignores the ring's height and stays at the target's own position.
        Assert.Equal((300f, 400f), (picture.Transform.Position.X, picture.Transform.Position.Y));
        Assert.Equal(new Vector2(GroundMarkSets.RingWidth, GroundMarkSets.RingHeight), picture.Size);
        // Clearing the target puts the ring back at zero at once, without waiting for a frame.
        ring.TargetSprite = null;
        Assert.Equal(Vector3.Zero, ring.Transform.LocalPosition);
    }

    [Fact]
    public void The_attack_range_square_is_stale_5000_ms_after_it_was_shown()
    {
        var square = new GameObject("range").AddComponent<AttackRangeDeco>();
        square.Square = square.GameObject.AddComponent<SpriteRenderer>();
        square.Radius = 200;
        // The square is twice the radius wide but just one radius high, so 200 gives 400 × 200.
        Assert.Equal(new Vector2(400, 200), square.Square.Size);
        ZyGlobal.NowTicks = 10_000;
        square.Show();
        ZyGlobal.NowTicks = 14_999;
        Assert.False(square.IsTimeout);
        // The limit itself counts as stale: 4999 ms after Show the square is still valid, at 5000
        // ms it is not.
        ZyGlobal.NowTicks = 15_000;
        Assert.True(square.IsTimeout);
        // Hiding also clears the time of the last Show, so no old tick is left behind.
        square.Hide();
        Assert.Equal((0L, false), (square.LastTime, square.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_farm_area_draws_its_ring_at_the_radius_and_a_square_twice_as_wide()
    {
        var area = new GameObject("farm");
        // The line renderer and circle maker are on the object before the deco is added; the test
        // never sets Maker, so the deco finds it on its own object.
        area.AddComponent<LineRenderer>();
        area.AddComponent<CircleMaker>();
        var deco = area.AddComponent<AutoFarmAreaDeco>();
        deco.Square = area.AddComponent<SpriteRenderer>();
        deco.Radius = 300;
        deco.Position = new Vector2(1000, 800);
        // Refresh carries the radius and position over to the parts: the ring gets 300 and the
        // square 600 × 300.
        deco.Refresh();
        Assert.Equal((300f, new Vector2(600, 300), new Vector3(1000, 800, 0)), (deco.Maker!.Radius, deco.Square.Size, area.Transform.LocalPosition));
        deco.Hide();
        Assert.False(area.ActiveSelf);
        deco.Show();
        Assert.True(area.ActiveSelf);
    }

    [Fact]
    public void A_preview_renders_through_its_own_512_pixel_camera_made_after_the_template_and_gone_with_it()
    {
        var template = new GameObject("PreviewTemplate").AddComponent<Camera>();
        template.OrthographicSize = 200;
        // The template has to be set before the step in which the preview starts, since its camera
        // is made from it.
        Global.ObjectPreviewCameraTemplate = template;
        var preview = new GameObject("MonsterPreview");
        preview.Transform.LocalPosition = new Vector3(5000, 0, 0);
        var monster = preview.AddComponent<MonsterPreview>();
        bool started = false;
        monster.OnStart = () => started = true;
        _w.Host.Step();

        var camera = monster.ReferenceCamera!;
        Assert.True(started);
        // The orthographic size of 200 comes from the template, while the 512 × 512 target with 16
        // depth bits is the preview's own.
        Assert.Equal((512, 512, 16, 200f), (camera.TargetTexture!.Width, camera.TargetTexture.Height, camera.TargetTexture.DepthBits, camera.OrthographicSize));
        Assert.Equal(new Vector3(5000, 0, 0), camera.Transform.LocalPosition);
        GameObject.Destroy(preview);
        // Destruction takes effect with the next frame, and the camera must go although the test
        // destroys just the preview.
        _w.Host.Step();
        Assert.False(camera.IsAlive);
    }

    [Fact]
    public void A_tap_on_a_dropped_picture_asks_the_scene_to_pick_its_pack_up()
    {
        var scene = new RecordingScene();
        _w.Data.GameScene = scene;
        var item = TakeItem();
        // With no pack behind the picture a tap has to be ignored, not fail.
        item.Body!.GetComponent<FitCollider2D>()!.OnClick!();
        Assert.Empty(scene.Picked);
        var pack = new GGoodsPack { BaseID = 9, Role2D = item.GameObject };
        // RefObject is what ties the view to its pack; from here on the same tap reaches the
        // scene.
        item.RefObject = pack;
        item.Body.GetComponent<FitCollider2D>()!.OnClick!();
        Assert.Same(pack, Assert.Single(scene.Picked));
    }

    [Fact]
    public void A_buff_effect_hides_while_the_settings_hide_buffs_and_plays_again_after()
    {
        var effect = _w.Pools.Instantiate<Effect>("Effect")!;
        effect.Type = EffectType.Buff;
        effect.Data = new StateEffectXML { Duration = 5f, PosX = 4, PosY = 60 };
        effect.RefreshAction();
        effect.Play();
        // The model is moved by the PosX and PosY of the effect's data.
        Assert.Equal(new Vector3(4, 60, 0), effect.Model!.Transform.LocalPosition);

        ZySystemSetting.HideSkillBuffEffect = true;
        // 0.22 s is 11 frames, enough for the running effect to notice the changed setting by
        // itself.
        Run(0.22f);
        Assert.False(effect.Body!.ActiveSelf);
        ZySystemSetting.HideSkillBuffEffect = false;
        Run(0.22f);
        Assert.True(effect.Body.ActiveSelf);
        // Hiding switches off the body, not the effect: after 0.44 s of its 5 s it is still
        // playing.
        Assert.True(effect.IsPlaying);
    }
}
