/*
 * Runs the bullet, explosion and effect players on a real asset cache and checks which sprites
 * they show, when, and when they call back. The constructor registers bullet resource 5 and writes
 * its three sprite sets as bundle files, which the players load through the cache. Loading takes
 * an unknown number of frames, so tests wait with Settle and measure times relative to the first
 * shown frame or the start callback. The clock advances 1/72 s per step, which makes the sets'
 * normal frame time of 1/18 s exactly four steps.
 */
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Factory;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Factory;

/// <summary>Bullet, explosion and effect sets through the asset cache, and the frame steps of their players.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class BulletAnimationTests : IDisposable
{
    /// <summary>
    /// Also serves as the tolerance of the timing checks, since a change can only be seen on a
    /// stepped frame.
    /// </summary>
    private const float Frame = 1f / 72f;
    private readonly CacheFixture _f;

    public BulletAnimationTests(StaticRootsFixture roots)
    {
        // The reset comes before the fixture, which then points the static data paths at its own
        // temporary folder and installs the log sink.
        roots.Reset();
        _f = new CacheFixture(Frame);
        Loader.BulletActionSetXML.ResDatas[5] = new BulletResData
        {
            ResID = 5, BundleDir = "Resources/Bullet/Fire", Anim2File = "fly", Anim2Frame = 9, Anim2Interval = 1,
            Anim3File = "fade", Anim3Frame = 9, Anim3Interval = 1, Anim4File = "boom", Anim4Frame = 9, Anim4Interval = 1,
        };
        WriteSet("Resources/Bullet/Fire/AnimFile/fly.bundle", "fly", 9);
        WriteSet("Resources/Bullet/Fire/AnimFile/fade.bundle", "fade", 9);
        WriteSet("Resources/Bullet/Fire/AnimFile/boom.bundle", "boom", 9);
    }

    public void Dispose() => _f.Dispose();

    private void WriteSet(string bundle, string asset, int frames)
    {
        // Sprites lie side by side on one sheet, each 2 by 2, named with a two-digit index: the
        // third sprite of "fly" is fly_02 at x = 4.
        var parts = Enumerable.Range(0, frames).Select(i => new SpriteDefinition($"{asset}_{i:00}", new Rect(i * 2, 0, 2, 2), Vector2.One)).ToArray();
        _f.WriteFile(bundle, new BundleWriter().AddSprite(asset, PngEncoder.Solid(frames * 2, 2, 200, 10, 10), parts).ToArray());
    }

    [Fact]
    public void A_bullet_set_loads_from_its_folder_under_the_animation_file_name()
    {
        Assert.Equal(("Resources/Bullet/Fire/AnimFile/fly.bundle", "fly"), BulletAnimationManager.SetOf(5, 2));
        var load = _f.Run(BulletAnimationManager.LoadFlySprites(5, Direction16.None, null));
        _f.Settle(() => load.IsDone);

        Assert.Equal(9, BulletAnimationManager.GetFlySprites(5)!.Count);
        BulletAnimationManager.UnloadFlySprites(5, Direction16.None);
        // Releasing the only holder brings the count to zero but leaves the entry in the cache;
        // the lookup would throw if it were gone.
        Assert.Equal(0, _f.Cache.Cache_AssetBundles["Resources/Bullet/Fire/AnimFile/fly.bundle"].ReferenceCount);
    }

    [Fact]
    public void An_animation_without_frames_has_no_set_and_its_loader_ends_at_once()
    {
        Loader.BulletActionSetXML.ResDatas[5].Anim2Frame = 0;
        var called = false;
        var load = _f.Run(BulletAnimationManager.LoadFlySprites(5, Direction16.None, () => called = true));

        Assert.True(load.IsDone);
        // The callback is not a completion signal here: the load ends without calling it.
        Assert.False(called);
        Assert.Null(BulletAnimationManager.GetFlySprites(5));
    }

    [Theory]
    [InlineData("")]
    [InlineData("../../x.bundle")]
    public void An_effect_with_an_empty_or_climbing_bundle_loads_and_releases_nothing(string bundle)
    {
        Loader.ListEffects[7] = new StateEffectXML { ID = 7, EffectBundle = bundle };
        var load = _f.Run(EffectAnimationManager.LoadSprites(7, null));
        _f.Host.Step(3);
        // The release is tried as well, because it has to cope with a set that was never held.
        EffectAnimationManager.UnloadSprites(7);

        Assert.True(load.IsDone);
        Assert.Empty(_f.Cache.Cache_AssetBundles);
        Assert.Empty(_f.Cache.WaitToBeLoadedItems);
    }

    [Theory]
    [InlineData(64, Direction.NONE, Direction16.None, (Direction32)3, 6, 2)]
    [InlineData(64, Direction.NONE, (Direction16)3, Direction32.None, 12, 4)]
    [InlineData(70, Direction.RIGHT, Direction16.None, Direction32.None, 48, 8)]
    [InlineData(70, (Direction)7, Direction16.None, Direction32.None, 56, 8)]
    [InlineData(5, Direction.NONE, Direction16.None, Direction32.None, 0, 5)]
    [InlineData(5, Direction.UP, Direction16.None, Direction32.None, 0, 0)]
    public void A_facing_takes_its_share_of_the_set(int n, Direction d8, Direction16 d16, Direction32 d32, int first, int count)
    {
        var entries = Enumerable.Range(0, n).Select(i => (Asset?)new TextAsset(i.ToString(), [])).ToList();
        // The set is cut into equal shares by whole division, and the facing's number picks one.
        // For 64 entries in 32 directions a share is 2, so direction 3 starts at 6. For 70 entries
        // in 8 directions a share is 8 and the last six entries go unused. With no facing the
        // whole set is taken; five entries over eight directions give an empty share.
        var frames = BulletAnimation2D.FramesOfFacing(entries, d8, d16, d32);
        Assert.Equal(Enumerable.Range(first, count).Select(i => i.ToString()), frames.Select(f => f!.Name));
    }

    private (BulletAnimation2D Player, List<(int Frame, float Time)> Shown, Func<float?> CalledBackAt) Bullet()
    {
        var player = new GameObject("Bullet").AddComponent<BulletAnimation2D>();
        player.Body = player.GameObject.AddComponent<SpriteRenderer>();
        player.ResID = 5;
        var shown = new List<(int, float)>();
        // Records the frame number together with the game time at each change, which lets tests
        // check order and spacing separately.
        player.OnFrameChanging = () => shown.Add((player.CurrentFrameID, _f.Now));
        return (player, shown, () => null);
    }

    [Theory]
    [InlineData(9, false, 2f, 9, 2f / 9)]      // spread over the life time
    [InlineData(9, true, 2f, 9, 1f / 18)]      // a repeating flight keeps its interval
    [InlineData(12, false, 0f, 12, 1f / 18)]   // more frames than the set: the extra ones draw nothing
    public void A_flight_shows_its_frames_at_its_frame_time(int duration, bool repeat, float lifeTime, int frames, float step)
    {
        var (player, shown, _) = Bullet();
        float? end = null;
        player.StartTask(player.DoFlyAsync(Direction.NONE, Direction16.None, Direction32.None, duration, 1, lifeTime, 2f, repeat, 0f, false, () => end = _f.Now));
        _f.Settle(() => shown.Count >= frames || end is not null);
        // A repeating flight does not end by itself, so the wait is for one frame beyond the set,
        // which shows that it went round; the others are awaited until they call back.
        _f.Settle(() => (repeat ? shown.Count > frames : end is not null));

        Assert.Equal(Enumerable.Range(0, frames), shown.Take(frames).Select(s => s.Frame));
        // Nine frames have eight gaps between them: with a life of 2 s that is 8 * 2/9, about 1.78
        // s. The margin of one and a half steps absorbs the rounding at both ends.
        Assert.InRange(shown[frames - 1].Time - shown[0].Time, step * (frames - 1) - Frame * 1.5f, step * (frames - 1) + Frame * 1.5f);
        // A flight that ends clears its picture, unlike the fade-out, which keeps its last one.
        if (!repeat) Assert.Null(player.Body!.Sprite);
    }

    [Fact]
    public void A_flight_draws_its_frames_at_their_scaled_size_a_hair_in_front()
    {
        var (player, shown, _) = Bullet();
        player.AdditionSortingOrder = 20;
        player.StartTask(player.DoFlyAsync(Direction.NONE, Direction16.None, Direction32.None, 9, 1, 0f, 2f, true, 0f, false, null));
        _f.Settle(() => shown.Count > 0);

        Assert.Equal("fly_00", player.Body!.Sprite!.Name);
        // A 2 by 2 sprite at scale 2 is drawn 4 by 4 through the renderer's size.
        Assert.Equal((SpriteDrawMode.Sliced, new Vector2(4, 4)), (player.Body.DrawMode, player.Body.Size));
        // Smaller depth is nearer: a sorting addition of 20 gives 0.002, and the constant hair
        // brings it to -0.002009.
        Assert.Equal(-(20 / 10000f + 0.000009f), player.Body.Transform.LocalPosition.Z, 1e-7f);
    }

    [Theory]
    [InlineData(9, 8)]
    [InlineData(1, 0)]
    public void A_fade_out_shows_one_frame_less_and_keeps_its_last_picture(int duration, int frames)
    {
        var (player, shown, _) = Bullet();
        var ended = false;
        player.StartTask(player.DoFadeOutAsync(Direction.NONE, Direction16.None, Direction32.None, duration, 1, false, 0f, false, () => ended = true));
        _f.Settle(() => ended);

        // A duration of 9 shows frames 0 to 7 and leaves fade_07 standing; a duration of 1 shows
        // none, so the renderer stays without a sprite.
        Assert.Equal(Enumerable.Range(0, frames), shown.Select(s => s.Frame));
        Assert.Equal(frames == 0 ? null : $"fade_{frames - 1:00}", player.Body!.Sprite?.Name);
    }

    [Fact]
    public void A_start_for_a_missing_fade_out_calls_back_and_holds_no_set()
    {
        Loader.BulletActionSetXML.ResDatas[5].Anim3Frame = 0;
        var (player, _, _) = Bullet();
        var ended = false;
        player.StartTask(player.DoFadeOutAsync(Direction.NONE, Direction16.None, Direction32.None, 9, 1, false, 0f, false, () => ended = true));

        // True without any step of the host, so the task reaches its callback inside StartTask
        // itself.
        Assert.True(ended);
        Assert.Equal(-1, player.LastResID);
        // Disabling the player must not release or request a set either, since it never held one.
        player.Enabled = false;
        Assert.Empty(_f.Cache.Cache_AssetBundles);
    }

    [Fact]
    public void An_explosion_calls_back_eight_eighteenths_of_a_second_after_it_starts()
    {
        var player = new GameObject("Boom").AddComponent<BulletExplodeEffectAnimation2D>();
        player.Body = player.GameObject.AddComponent<SpriteRenderer>();
        player.ResID = 5;
        float? started = null, ended = null;
        player.OnStart = () => started = _f.Now;
        player.StartTask(player.DoActionAsync(9, 1, false, 0f, false, () => ended = _f.Now));
        _f.Settle(() => ended is not null);

        // Timed from OnStart rather than from StartTask, so the bundle's loading time stays out.
        // Eight gaps of 1/18 s are about 0.444 s, or 32 steps, and the ninth picture is not shown.
        Assert.InRange(ended!.Value - started!.Value, 8f / 18 - Frame, 8f / 18 + Frame);
        Assert.Equal("boom_07", player.Body.Sprite!.Name);
    }

    [Theory]
    [InlineData("ground", 0f)]
    [InlineData("body", 0.000009f)]
    public void Ground_effects_draw_at_the_owners_depth_and_others_a_hair_in_front(string posType, float inFront)
    {
        Loader.ListEffects[7] = new StateEffectXML { ID = 7, EffectBundle = "Resources/Effect/glow.bundle", PosType = posType, Scale = 1f, Layer = 3 };
        WriteSet("Resources/Effect/glow.bundle", "glow", 4);
        var player = new GameObject("Effect").AddComponent<EffectAnimation2D>();
        player.Body = player.GameObject.AddComponent<SpriteRenderer>();
        player.Data = Loader.ListEffects[7];
        var ended = false;
        // Four sprites over eight steps give two steps for each. Unlike the explosion, the effect
        // reaches the last sprite of its set.
        player.StartTask(player.DoActionAsync(4 * Frame * 2, false, 0f, false, () => ended = true));
        _f.Settle(() => ended);

        Assert.Equal(("glow_03", 3), (player.Body.Sprite!.Name, player.Body.SortingOrder));
        Assert.Equal(-inFront, player.Body.Transform.LocalPosition.Z, 1e-8f);
    }

    [Fact]
    public void An_effect_without_a_set_calls_back_at_once()
    {
        var player = new GameObject("Effect").AddComponent<EffectAnimation2D>();
        player.Data = new StateEffectXML { ID = 99 };
        var ended = false;
        player.StartTask(player.DoActionAsync(1f, true, 0f, false, () => ended = true));
        // Two steps are far less than the requested second, so the callback cannot come from a
        // cycle that ran its course.
        _f.Host.Step(2);
        Assert.True(ended);
    }
}
