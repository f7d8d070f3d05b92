/*
 * Flies bullets and explosions from SkillManager in a headless scene and checks where they are,
 * when they leave the registries and which settings stop them. Scene time moves with _host.Step,
 * 0.01 s a call; tests wait with StepTo and compare places with Near. The clean-up tests instead
 * set ZyGlobal.NowTicks, in milliseconds, and call CollectGarbageOnce themselves. Registries,
 * records and settings are static, so the constructor resets shared state through the fixture
 * before it adds the pools and the timer manager.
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
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Objects;

/// <summary>Bullet flights, the registries of bullets and explosions, and their clean-up, on pooled views in a stepped scene.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class BulletTests : IDisposable
{
    private const float Frame = 1f / 100f;
    private readonly HeadlessHost _host = new(Frame);
    private readonly GameObject _pools;

    public BulletTests(StaticRootsFixture roots)
    {
        roots.Reset();
        _pools = WorldPools.Add().GameObject;
        new GameObject(nameof(ZyTimerManager)).AddComponent<ZyTimerManager>();
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private static Vector2 At(Component c) => new(c.Transform.Position.X, c.Transform.Position.Y);

    /// <summary>
    /// Counts from since, not from now. The 1e-4 keeps rounding from adding a frame: at 0.49999 s
    /// elapsed, a wait for 0.5 s is over.
    /// </summary>
    private void StepTo(float seconds, float since)
    {
        while (_host.Clock.GameTime - since + 1e-4f < seconds) _host.Step();
    }

    private static void Near(Vector2 expected, Vector2 actual, float within)
    {
        Assert.True(Vector2.Distance(expected, actual) <= within, $"expected {expected}, was {actual}");
    }

    [Fact]
    public void A_linear_bullet_crosses_in_its_life_time_and_with_comeback_flies_back()
    {
        var b = SkillManager.CreateBullet(null, 0f, 1, 0, Vector2.Zero, new Vector2(100, 0), 100f, 1f, true, false)!;
        var start = _host.Clock.GameTime;
        // Speed 100 over 100 units takes 1 s. At 0.5 s the bullet is at 50 going out, at 1.5 s at
        // 50 coming back, and by 2.1 s it is gone. One frame of travel, 1 unit, is allowed as
        // error, and two after the turn.
        StepTo(0.5f, start);
        Near(new Vector2(50, 0), At(b), 100 * Frame);
        StepTo(1.5f, start);
        Near(new Vector2(50, 0), At(b), 100 * Frame * 2);
        StepTo(2.1f, start);
        Assert.False(SkillManager.Bullets.ContainsKey(1));
    }

    [Theory]
    [InlineData(true, false, false, Direction.RIGHT, Direction16.None, Direction32.None)]
    [InlineData(false, false, true, Direction.NONE, Direction16.None, Direction32.Right)]
    [InlineData(false, true, false, Direction.NONE, Direction16.Right, Direction32.None)]
    public void A_flight_to_the_right_faces_right_in_the_facings_its_record_uses(bool use8, bool use16, bool use32, Direction d8, Direction16 d16, Direction32 d32)
    {
        // The record is found by the resource id 3 given to CreateBullet. Facings it does not use
        // must stay at None.
        Loader.BulletActionSetXML.ResDatas[3] = new BulletResData { ResID = 3, Use8Dir = use8, Use16Dir = use16, Use32Dir = use32 };
        var b = SkillManager.CreateBullet(null, 0f, 1, 3, Vector2.Zero, new Vector2(100, 0), 100f, 1f, false, false)!;
        _host.Step();
        Assert.Equal((d8, d16, d32), (b.Direction8, b.Direction, b.Direction32));
    }

    [Fact]
    public void A_throw_rises_an_arc_of_at_most_150_above_the_higher_end()
    {
        var caster = new GSprite { PosX = 0, PosY = 0 };
        var b = SkillManager.CreateBulletThrowing(caster, 0f, 2, 0, new Vector2(400, 0), 1f, 30f, false)!;
        var start = _host.Clock.GameTime;
        // Half of the 1 s flight puts it midway at x = 200 and at the top of the arc. Both ends
        // are at height 0, so the top is the limit of 150 itself.
        StepTo(0.5f, start);
        Near(new Vector2(200, 150), At(b), 400 * Frame);
    }

    [Theory]
    [InlineData(60, 50f, 25f)]
    [InlineData(10, 0f, 0f)]
    public void A_trap_drops_from_its_start_height_over_its_fall_time(int startHeight, float above, float halfway)
    {
        Loader.BulletConfigs[4] = new BulletConfig { ID = 4, StartHeight = startHeight, LifeTime = 18 };
        var b = SkillManager.CreateBulletStatic(null, 0f, 3, 4, new Vector2(10, 20), 5f, true, true)!;
        // Read before any step, so the start place must be set on creation: a start height of 60
        // puts the trap 50 above its place, at y = 70, and it is halfway down at 45 after 0.5 s. A
        // start height of 10 leaves nothing to fall.
        Near(new Vector2(10, 20 + above), At(b), 1f);
        var start = _host.Clock.GameTime;
        StepTo(0.5f, start);
        Near(new Vector2(10, 20 + halfway), At(b), 1f);
    }

    [Fact]
    public void A_circle_turns_clockwise_round_its_centre()
    {
        // A radius of 100 has a circumference of 200 pi, so 50 pi a second is a quarter turn in 1
        // s. From (100, 0) clockwise that ends at (0, -100).
        var b = SkillManager.CreateBulletFlyByCircle(null, 0f, 4, 0, 2f, 100f, Vector2.UnitX, Vector2.Zero, Vector2.Zero, false, 50f * MathF.PI, false)!;
        var start = _host.Clock.GameTime;
        StepTo(1f, start);
        Near(new Vector2(0, -100), At(b), 50f * MathF.PI * Frame * 1.5f);
    }

    [Fact]
    public void A_slow_chase_is_not_made()
    {
        Assert.Null(SkillManager.CreateBulletChaseTarget(null, 0f, 5, 0, Vector2.Zero, Vector2.One, new GameObject("target"), 10f, 1f, false));
        Assert.Empty(SkillManager.Bullets);
    }

    [Fact]
    public void A_bullet_under_a_flying_id_replaces_it_at_once_and_id_minus_one_is_never_kept()
    {
        var old = SkillManager.CreateBulletStatic(null, 0f, 6, 0, Vector2.Zero, 9f, true, false)!;
        var destroyed = 0;
        old.Destroyed += () => destroyed++;
        var replacement = SkillManager.CreateBulletStatic(null, 0f, 6, 0, Vector2.Zero, 9f, true, false)!;
        SkillManager.CreateBulletStatic(null, 0f, -1, 0, Vector2.Zero, 9f, true, false);

        // Checked before any step: the old bullet is gone by the time the second call returns. The
        // three steps further down show that nothing left over from the old one removes its
        // successor under the same id.
        Assert.Equal(1, destroyed);
        Assert.Same(replacement, Assert.Single(SkillManager.Bullets).Value);
        _host.Step(3);
        Assert.Same(replacement, SkillManager.Bullets[6]);
    }

    [Fact]
    public void Hidden_bullets_still_remove_the_old_one_and_low_quality_makes_none()
    {
        SkillManager.CreateBulletStatic(null, 0f, 6, 0, Vector2.Zero, 9f, true, false);
        // With this set the next call returns null, yet it still removes the bullet already under
        // id 6, so the registry ends up empty.
        ZySystemSetting.HideSkillBullet = true;
        Assert.Null(SkillManager.CreateBulletStatic(null, 0f, 6, 0, Vector2.Zero, 9f, true, false));
        Assert.Empty(SkillManager.Bullets);

        // Switched back so that the nulls below come from the low quality at 10 FPS and not from
        // this setting.
        ZySystemSetting.HideSkillBullet = false;
        var main = new GameObject(nameof(MainGame)).AddComponent<MainGame>();
        main.FPS = 10;
        main.UpdateRenderQuality();
        Assert.Null(SkillManager.CreateBullet(null, 0f, 7, 0, Vector2.Zero, Vector2.One, 10f, 1f, false, false));
        Assert.Null(SkillManager.CreateExplosion(0f, 5, Vector2.Zero, null, -1));
        GameObject.Destroy(main.GameObject);
    }

    [Theory]
    [InlineData(true, 30000, 32000)]
    [InlineData(false, 20000, 22000)]
    public void The_clean_up_removes_what_the_server_never_removed(bool trap, long keptUntil, long goneBy)
    {
        // The life time of 999 s and the absence of steps leave the removal to CollectGarbageOnce.
        // Ages count from 1000: a trap is still there at 30,000 ms and gone at 32,000, another
        // bullet is there at 20,000 and gone at 22,000.
        ZyGlobal.NowTicks = 1000;
        SkillManager.CreateBulletStatic(null, 0f, 8, 0, Vector2.Zero, 999f, true, trap);
        ZyGlobal.NowTicks = 1000 + keptUntil;
        SkillManager.CollectGarbageOnce();
        Assert.True(SkillManager.Bullets.ContainsKey(8));
        ZyGlobal.NowTicks = 1000 + goneBy;
        SkillManager.CollectGarbageOnce();
        Assert.Empty(SkillManager.Bullets);
    }

    [Fact]
    public void A_delayed_explosion_on_a_target_goes_by_the_clean_up_in_3_to_5_seconds()
    {
        var target = new GameObject("target");
        // The explosion's own delay of 10 s is not up in this test. At 4000 it is 3 s old and
        // kept; at 6000 it is 5 s old and removed, along with the entry for its target.
        ZyGlobal.NowTicks = 1000;
        var boom = SkillManager.CreateExplosion(10f, 5, Vector2.Zero, target, -1)!;
        ZyGlobal.NowTicks = 4000;
        SkillManager.CollectGarbageOnce();
        Assert.Same(boom, SkillManager.ExplodeEffects[target][5]);
        ZyGlobal.NowTicks = 6000;
        SkillManager.CollectGarbageOnce();
        Assert.Empty(SkillManager.ExplodeEffects);
    }

    [Fact]
    public void A_replaced_explosion_leaves_its_successor_registered_and_its_late_destroy_spares_a_reuse()
    {
        var target = new GameObject("target");
        var first = SkillManager.CreateExplosion(0.2f, 5, Vector2.Zero, target, -1)!;
        var second = SkillManager.CreateExplosion(0.2f, 5, Vector2.Zero, target, -1)!;
        Assert.NotSame(first, second);
        // The registry slot is now held by second, so destroying first must not clear it.
        first.Destroy();
        Assert.Same(second, SkillManager.ExplodeEffects[target][5]);

        // The pool hands the first object out again before its delayed destroy runs.
        var reuse = SkillManager.CreateExplosion(5f, 6, Vector2.Zero, null, -1)!;
        var start = _host.Clock.GameTime;
        // 0.3 s passes the 0.2 s delay of the first explosion, while the reused object's own delay
        // of 5 s is still running.
        StepTo(0.3f, start);
        Assert.True(reuse.GameObject.ActiveInHierarchy);
        Assert.Equal(6, reuse.ResID);
    }

    [Fact]
    public void An_explosion_on_a_moving_target_follows_it()
    {
        var target = new GameObject("target");
        var boom = SkillManager.CreateExplosion(0f, 5, new Vector2(9, 9), target, -1)!;
        target.Transform.Position = new Vector3(40, 30, 0);
        _host.Step();
        Near(new Vector2(40, 30), At(boom), 0.01f);
    }

    [Fact]
    public void One_sound_name_plays_once_at_a_time_at_the_skill_volume()
    {
        ZySystemSetting.SkillVolume = 50;
        var clip = Karsu.Engine.Audio.AudioClip.Create("hit", 800, 1, 8000);
        Assert.True(SkillManager.CreateStandaloneAudioPlayer("hit", clip));
        // No step lies between the two calls, so the first sound still counts as playing and its
        // name blocks the second.
        Assert.False(SkillManager.CreateStandaloneAudioPlayer("hit", clip));
        Assert.Equal(0.5f, SkillManager.PlayingSounds["hit"].Volume);
    }

    [Fact]
    public void Refresh_clears_every_bullet_and_explosion()
    {
        SkillManager.CreateBulletStatic(null, 0f, 9, 0, Vector2.Zero, 999f, true, false);
        SkillManager.CreateBulletStatic(null, 0f, 10, 0, Vector2.Zero, 999f, true, false);
        SkillManager.CreateExplosion(0f, 5, Vector2.Zero, new GameObject("target"), -1);

        SkillManager.Refresh();

        Assert.Empty(SkillManager.Bullets);
        Assert.Empty(SkillManager.ExplodeEffects);
    }

    [Fact]
    public void An_effect_takes_its_record_and_owner_and_an_unknown_id_makes_none()
    {
        Loader.ListEffects[7] = new StateEffectXML { ID = 7 };
        var owner = new GameObject("owner");
        var effect = SkillManager.CreateEffect(7, owner)!;
        Assert.Equal((7, owner), (effect.Data!.ID, effect.Owner));
        Assert.Null(SkillManager.CreateEffect(8, owner));
    }

    [Theory]
    [InlineData(60f, false, true)]
    [InlineData(60f, true, false)]
    [InlineData(30f, false, false)]
    public void A_trail_shows_only_at_high_quality_and_when_not_turned_off(float fps, bool disabled, bool shown)
    {
        Loader.BulletActionSetXML.ResDatas[3] = new BulletResData { ResID = 3, UseTrailEffect = true, TrailPeriod = 2, TrailDuration = 9 };
        ZySystemSetting.DisableTrailEffect = disabled;
        var main = new GameObject(nameof(MainGame)).AddComponent<MainGame>();
        main.FPS = fps;
        main.UpdateRenderQuality();
        var b = SkillManager.CreateBullet(null, 0f, 1, 3, Vector2.Zero, new Vector2(100, 0), 100f, 1f, false, false)!;

        // The trail object exists in all three cases and only Enable differs. Its duration is 0.5,
        // not the 9 of the record.
        Assert.Equal(shown, b.Trail_Body!.Enable);
        Assert.Equal(0.5f, b.Trail_Body.Duration);
        GameObject.Destroy(main.GameObject);
    }

    [Fact]
    public void A_linear_bullet_flies_in_world_places_whatever_its_pool_is_moved_turned_or_scaled_to()
    {
        // Set before the bullet is made, so its whole flight is under the changed pool. If world
        // places were written as local ones, the scale of 2 alone would turn x = 25 into 50.
        _pools.Transform.LocalPosition = new Vector3(30, -40, 0.5f);
        _pools.Transform.LocalRotation = 90f;
        _pools.Transform.LocalScale = new Vector3(2f, 0.5f, 4f);
        var b = SkillManager.CreateBullet(null, 0f, 1, 0, Vector2.Zero, new Vector2(100, 0), 100f, 1f, false, false)!;
        var start = _host.Clock.GameTime;
        StepTo(0.25f, start);
        Near(new Vector2(25, 0), At(b), 100 * Frame + 1e-3f);
        StepTo(0.5f, start);
        Near(new Vector2(50, 0), At(b), 100 * Frame + 1e-3f);
        // The depth is the pool's z and four times the bullet's own, its height on screen over 10,000: 0 here.
        Assert.Equal(0.5f, b.Transform.Position.Z, 5);
    }

    [Fact]
    public void A_bullet_over_a_blur_cell_is_half_see_through_until_it_leaves_and_sits_at_the_depth_of_its_height()
    {
        var map = new GMapData { GridSizeX = 10, GridSizeY = 10, BlurPositions = new byte[32, 32] };
        // With cells of 10 units, (55, 55) falls in cell (5, 5). The later place (75, 130) is in
        // cell (7, 13), which stays clear.
        map.BlurPositions[5, 5] = 1;
        Global.CurrentMapData = map;
        var b = SkillManager.CreateBulletStatic(null, 0f, 9, 0, new Vector2(55, 55), 60f, true, false)!;
        var picture = b.Model!.GetComponent<Karsu.Engine.Rendering.SpriteRenderer>()!;

        StepTo(0.3f, _host.Clock.GameTime);
        Assert.Equal((0.5f, 0.5f), (b.groupColor!.Alpha, picture.Color.A));
        Assert.Equal(55f / 10000f, b.Transform.LocalPosition.Z, 6);
        b.Transform.Position = new Vector3(75, 130, b.Transform.Position.Z);
        StepTo(0.3f, _host.Clock.GameTime);
        Assert.Equal((1f, 1f), (b.groupColor.Alpha, picture.Color.A));
        Assert.Equal(130f / 10000f, b.Transform.LocalPosition.Z, 6);
    }

    [Fact]
    public void A_flying_bullet_turns_see_through_over_blur_cells_on_its_way_and_its_depth_follows_its_height()
    {
        var map = new GMapData { GridSizeX = 10, GridSizeY = 10, BlurPositions = new byte[32, 32] };
        // Cells 5 to 9 cover 50 to 100 on both axes. The bullet gains 100 in x and 50 in y each
        // second: it enters at x = 50 after 0.5 s and leaves at y = 100 after 0.9 s.
        for (var x = 5; x < 10; x++)
        {
            for (var y = 5; y < 10; y++) map.BlurPositions[x, y] = 1;
        }
        Global.CurrentMapData = map;
        // Inside the blurred square from 0.5 s to 0.9 s of its flight.
        var b = SkillManager.CreateBullet(null, 0f, 1, 0, new Vector2(0, 55), new Vector2(200, 155), 100f, 2f, false, false)!;
        var start = _host.Clock.GameTime;

        StepTo(0.3f, start);
        Assert.Equal(1f, b.groupColor!.Alpha);
        // This is 0.35 s after entering, and the next wait ends 0.4 s after leaving, which gives
        // the bullet's periodic update time to see the new cell.
        StepTo(0.85f, start);
        Assert.Equal(0.5f, b.groupColor.Alpha);
        StepTo(1.3f, start);
        Assert.Equal(1f, b.groupColor.Alpha);
        // Set at most one period of the step ago, 0.2 s at 50 a second upwards.
        Assert.InRange(b.Transform.LocalPosition.Z * 10000f, At(b).Y - 11f, At(b).Y);
    }
}
