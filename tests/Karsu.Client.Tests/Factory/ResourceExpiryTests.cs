/*
 * Steps a bundle cache through simulated time and checks which entries the expiry pass removes.
 * Each test gets freshly reset static roots and its own cache on a clock of half a second a frame,
 * loads and releases bundles, then moves to moments chosen around the passes. An entry counts down
 * only while it has no holder, so the time of its last release and the passes after it decide when
 * it goes.
 */
using Karsu.Client.Factory;
using Karsu.Engine.Assets;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Tests.Factory;

/// <summary>The expiry pass on the stepped clock, with the default tick (10 s) and keep time (180 s).</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class ResourceExpiryTests : IDisposable
{
    private readonly CacheFixture _f;

    public ResourceExpiryTests(StaticRootsFixture roots)
    {
        roots.Reset();
        _f = new CacheFixture(delta: 0.5f);
    }

    private ResourceManager Cache => _f.Cache;

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_released_bundle_goes_about_three_minutes_later_and_taking_it_again_restarts_the_countdown()
    {
        _f.WriteBundle("a.bundle");
        _f.WriteBundle("b.bundle");
        _f.LoadBundle("a.bundle", ResourceCacheType.CachedForSeconds);
        _f.LoadBundle("b.bundle", ResourceCacheType.CachedForSeconds);
        // Loading must be over before 5 s, or the releases below would not happen at the time the
        // later moments are worked out from.
        Assert.True(_f.Now < 5f);
        var bundleA = Cache.Cache_AssetBundles["a.bundle"].Bundle!;

        _f.StepTo(5f);
        // From the release at 5 s the entry loses 10 s at each pass from 10 s on. The 18th pass,
        // at 180 s, uses up the 180 s, so the entry is present at 175 s and gone at 186 s.
        Cache.ReleaseBundle("a.bundle");
        Cache.ReleaseBundle("b.bundle");
        _f.StepTo(105f);
        // Taking the bundle adds a holder and gives up the time already counted. Released again at
        // 106 s, it needs 18 new passes, from 110 s to 280 s, so it is present at 276 s and gone
        // at 286 s.
        Assert.NotNull(Cache.GetAssetBundle("b.bundle"));
        _f.StepTo(106f);
        Cache.ReleaseBundle("b.bundle");

        _f.StepTo(175f);
        Assert.True(Cache.HasBundle("a.bundle"));
        _f.StepTo(186f);
        Assert.False(Cache.HasBundle("a.bundle"));
        Assert.False(bundleA.IsLoaded);
        Assert.True(Cache.HasBundle("b.bundle"));

        _f.StepTo(276f);
        Assert.True(Cache.HasBundle("b.bundle"));
        _f.StepTo(286f);
        Assert.False(Cache.HasBundle("b.bundle"));
    }

    [Fact]
    public void Only_unheld_bundles_kept_for_seconds_expire()
    {
        _f.WriteBundle("held.bundle");
        _f.WriteBundle("scene.bundle");
        _f.WriteBundle("always.bundle");
        _f.LoadBundle("held.bundle", ResourceCacheType.CachedForSeconds);
        _f.LoadBundle("scene.bundle", ResourceCacheType.CachedUntilChangeScene);
        _f.LoadBundle("always.bundle", ResourceCacheType.CachedPermenently);
        Cache.ReleaseBundle("scene.bundle");
        Cache.ReleaseBundle("always.bundle");

        _f.StepTo(1000f);
        Assert.True(Cache.HasBundle("held.bundle"));
        Assert.True(Cache.HasBundle("scene.bundle"));
        Assert.True(Cache.HasBundle("always.bundle"));

        // A scene change goes by cache type alone: held.bundle still has its holder and is dropped
        // all the same.
        Cache.OnSceneChanged();
        Assert.False(Cache.HasBundle("held.bundle"));
        Assert.False(Cache.HasBundle("scene.bundle"));
        Assert.True(Cache.HasBundle("always.bundle"));
    }

    [Fact]
    public void A_bundle_takes_its_own_assets_with_it_and_leaves_those_of_a_bundle_whose_name_ends_like_it()
    {
        _f.WriteBundle("ab");
        _f.WriteBundle("xab");
        _f.LoadBundle("ab", ResourceCacheType.CachedForSeconds);
        _f.LoadBundle("xab", ResourceCacheType.CachedForSeconds);
        Assert.True(Cache.LoadAssetWithSubAssets<Sprite>("ab", "sheet", true, ResourceCacheType.CachedForSeconds));
        // The note has to be loaded before the sheet, because the true flag on the sheet load
        // drops the bundle that the note is read from.
        Assert.True(Cache.LoadAsset<TextAsset>("xab", "note", false, ResourceCacheType.CachedForSeconds));
        Assert.True(Cache.LoadAssetWithSubAssets<Sprite>("xab", "sheet", true, ResourceCacheType.CachedForSeconds));
        var ownSheet = Cache.GetAsset<Sprite>("ab", "sheet")!;
        Cache.ReleaseBundle("ab");

        _f.StepTo(200f);

        Assert.False(Cache.HasBundle("ab"));
        // Assets are keyed as bundle name, underscore, asset name. "xab_sheet" ends in "ab_sheet",
        // so a loose match on the name would take the wrong sheet along.
        Assert.False(Cache.HasAsset("ab", "sheet"));
        Assert.False(ownSheet.IsAlive);
        Assert.True(Cache.HasAsset("xab", "sheet"));
        Assert.True(Cache.HasAsset("xab", "note"));
        Assert.True(Cache.GetSubAsset<Sprite>("xab", "sheet", "f2")!.IsAlive);
    }

    [Fact]
    public void A_pass_examines_a_limited_number_of_bundles_a_frame()
    {
        Cache.MaxGCProcessPerFrame = 2;
        for (var i = 0; i < 5; i++)
        {
            _f.WriteBundle($"n{i}.bundle");
            Cache.LoadAssetBundle($"n{i}.bundle", false, ResourceCacheType.CachedForSeconds);
            Cache.ReleaseBundle($"n{i}.bundle");
        }

        // The pass at 10 s: two names in its first frame, three (the paused one uncounted) in the next.
        _f.StepTo(10f);
        // Stops on the first frame of the pass, when n0 has gone from 180 to 170 but the frame's
        // limit has kept the pass from the later names.
        _f.Host.StepUntil(() => Cache.Cache_AssetBundles["n0.bundle"].UnloadTick < 180f, 40);
        Assert.Equal([170f, 170f, 180f, 180f, 180f], Ticks());
        _f.Host.Step();
        Assert.Equal([170f, 170f, 170f, 170f, 170f], Ticks());

        float[] Ticks() => Enumerable.Range(0, 5).Select(i => Cache.Cache_AssetBundles[$"n{i}.bundle"].UnloadTick).ToArray();
    }
}
