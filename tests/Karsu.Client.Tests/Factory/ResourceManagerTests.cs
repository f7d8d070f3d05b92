/*
 * Drives the bundle and asset cache through its immediate and its queued loads, and through
 * holders, scene changes and failing files. Each test starts from reset static roots and a new
 * fixture with one bundle that contains a text "note", a sound "beep" and a sheet of three
 * sprites. Queued loads are started with Run and move on only when the host is stepped, so
 * whatever is checked before Settle or Step shows the state while they wait. Messages logged as
 * errors gather in the fixture's Errors list, which several tests compare exactly.
 */
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.Assets;
using Karsu.Engine.Audio;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Tests.Factory;

[Collection(StaticRootsCollection.Name)]
public sealed class ResourceManagerTests : IDisposable
{
    private readonly CacheFixture _f;

    public ResourceManagerTests(StaticRootsFixture roots)
    {
        // The static roots are cleared before the fixture builds its cache, so nothing from an
        // earlier test is left when the new cache is set up.
        roots.Reset();
        _f = new CacheFixture();
        _f.WriteBundle("Resources/Sprites/ab.bundle");
    }

    private ResourceManager Cache => _f.Cache;

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Two_requests_for_one_bundle_in_a_frame_share_one_load_and_make_two_holders()
    {
        var first = _f.Run(Cache.LoadAssetBundleAsync("Resources/Sprites/ab.bundle", false, ResourceCacheType.CachedForSeconds));
        var second = _f.Run(Cache.LoadAssetBundleAsync("Resources/Sprites/ab.bundle", true, ResourceCacheType.CachedForSeconds));
        // No frame has run yet, so the first request is still queued. The second has joined it
        // instead of adding an item of its own.
        Assert.Single(Cache.WaitToBeLoadedItems);

        _f.Settle(() => first.IsDone && second.IsDone);

        var entry = Cache.Cache_AssetBundles["Resources/Sprites/ab.bundle"];
        // One load, but one holder for each requester, so each of them has to release the bundle
        // once before it can expire.
        Assert.Equal(2, entry.ReferenceCount);
        Assert.NotNull(entry.Bundle);
        // The lookup by name must be emptied when the load ends, or a later request would join a
        // load that is already over.
        Assert.Empty(Cache.WaitToBeLoadedItemsByName);
        Assert.Equal("Name: Resources/Sprites/ab.bundle, CacheType: CachedForSeconds, RefCount: 2", entry.ToString());
    }

    [Fact]
    public void The_request_that_loads_an_asset_calls_back_true_and_later_or_joining_requests_false()
    {
        _f.LoadBundle("Resources/Sprites/ab.bundle", ResourceCacheType.CachedForSeconds);
        var calls = new List<string>();

        var first = _f.Run(Cache.LoadAssetAsync<TextAsset>("Resources/Sprites/ab.bundle", "note", false, ok => calls.Add("first " + ok), ResourceCacheType.CachedForSeconds));
        var joined = _f.Run(Cache.LoadAssetAsync<TextAsset>("Resources/Sprites/ab.bundle", "note", false, ok => calls.Add("joined " + ok), ResourceCacheType.CachedForSeconds));
        _f.Settle(() => first.IsDone && joined.IsDone);
        // The asset is cached by now, so this request ends inside Run. IsDone is checked below
        // without another frame.
        var later = _f.Run(Cache.LoadAssetAsync<TextAsset>("Resources/Sprites/ab.bundle", "note", false, ok => calls.Add("later " + ok), ResourceCacheType.CachedForSeconds));

        Assert.True(later.IsDone);
        // The flag tells whether this very request put the asset in the cache, not whether the
        // asset can be used: the two that got False can read it as well. Sorting the calls keeps
        // the check free of the order in which they came.
        Assert.Equal(["first True", "joined False", "later False"], calls.Order());
        Assert.Equal("xin chào", Cache.GetAsset<TextAsset>("Resources/Sprites/ab.bundle", "note")!.Text);
        // Asking for a cached asset as another type gives null and no cast failure.
        Assert.Null(Cache.GetAsset<AudioClip>("Resources/Sprites/ab.bundle", "note"));
    }

    [Fact]
    public void A_load_with_the_remove_bundle_flag_keeps_the_entry_and_its_asset_but_not_the_bundle()
    {
        _f.LoadBundle("Resources/Sprites/ab.bundle", ResourceCacheType.CachedForSeconds);
        // The fourth argument, true, is the flag that lets go of the bundle once the asset has
        // been read from it.
        var task = _f.Run(Cache.LoadAssetAsync<AudioClip>("Resources/Sprites/ab.bundle", "beep", true, null, ResourceCacheType.CachedForSeconds));
        _f.Settle(() => task.IsDone);

        // The entry has to outlive its bundle, because the cached asset is still looked up through
        // it.
        Assert.True(Cache.HasBundle("Resources/Sprites/ab.bundle"));
        Assert.Null(Cache.GetAssetBundle("Resources/Sprites/ab.bundle"));
        Assert.NotNull(Cache.GetAsset<AudioClip>("Resources/Sprites/ab.bundle", "beep"));

        // Later loads from it end at once: nothing is left to load from.
        var called = new List<bool>();
        var after = _f.Run(Cache.LoadAssetAsync<TextAsset>("Resources/Sprites/ab.bundle", "note", false, called.Add, ResourceCacheType.CachedForSeconds));
        _f.Settle(() => after.IsDone);
        Assert.False(Cache.HasAsset("Resources/Sprites/ab.bundle", "note"));
        Assert.False(Cache.LoadAsset<TextAsset>("Resources/Sprites/ab.bundle", "note", false, ResourceCacheType.CachedForSeconds));
    }

    [Fact]
    public void A_sprite_sheet_keeps_only_its_sprites_by_their_names()
    {
        _f.LoadBundle("Resources/Sprites/ab.bundle", ResourceCacheType.CachedForSeconds);
        var task = _f.Run(Cache.LoadAssetWithSubAssetsAsync<Sprite>("Resources/Sprites/ab.bundle", "sheet", true, null, ResourceCacheType.CachedForSeconds));
        _f.Settle(() => task.IsDone);

        var parts = Cache.GetSubAssets("Resources/Sprites/ab.bundle", "sheet")!;
        // The keys are exactly the sprite names, so the texture the sprites are cut from is not
        // listed as a part. The keys are sorted because a dictionary promises no order.
        Assert.Equal(["f0", "f1", "f2"], parts.Keys.Order());
        Assert.All(parts.Values, p => Assert.IsType<Sprite>(p));
        Assert.Equal(3, Cache.GetTotalSubAssets("Resources/Sprites/ab.bundle", "sheet"));
        Assert.Equal("f1", Cache.GetSubAsset<Sprite>("Resources/Sprites/ab.bundle", "sheet", "f1")!.Name);
        // The part exists but is a Sprite, so asking for a Texture gives null. That is not logged,
        // as the empty error list below shows.
        Assert.Null(Cache.GetSubAsset<Texture>("Resources/Sprites/ab.bundle", "sheet", "f1"));
        Assert.Empty(_f.Errors);
    }

    [Fact]
    public void Loads_at_once_report_what_they_cached()
    {
        Cache.LoadAssetBundle("Resources/Sprites/ab.bundle", false, ResourceCacheType.CachedUntilChangeScene);
        const string ab = "Resources/Sprites/ab.bundle";

        // The immediate loads return true only when this call added something to the cache. An
        // asset that is cached already and one that cannot be found both give false, and the
        // logged message tells them apart.
        Assert.True(Cache.LoadAssetWithSubAssets<Sprite>(ab, "sheet", false, ResourceCacheType.CachedForSeconds));
        Assert.Equal(3, Cache.GetTotalSubAssets(ab, "sheet"));
        Assert.False(Cache.LoadAssetWithSubAssets<Sprite>(ab, "sheet", false, ResourceCacheType.CachedForSeconds));  // cached already
        Assert.False(Cache.LoadAssetWithSubAssets<Sprite>(ab, "missing", false, ResourceCacheType.CachedForSeconds));
        Assert.Contains($"Can not find SubAssets, Bundle = {ab}, Asset = missing, Type = Sprite, FullName = {ab}_missing", _f.Errors);

        Assert.False(Cache.LoadAsset<TextAsset>(ab, "nothing", false, ResourceCacheType.CachedForSeconds));
        // This has to be the last load from the bundle, since its true flag drops the bundle and
        // leaves the entry with none.
        Assert.True(Cache.LoadAsset<TextAsset>(ab, "note", true, ResourceCacheType.CachedForSeconds));
        Assert.Null(Cache.Cache_AssetBundles[ab].Bundle);

        // Loading an asset does not load its bundle on the way: without an entry for the bundle
        // the call logs the error and returns false.
        Assert.False(Cache.LoadAsset<TextAsset>("other.bundle", "note", false, ResourceCacheType.CachedForSeconds));
        Assert.Contains("Load asset note from bundle other.bundle error -> No corresponding Bundle found.", _f.Errors);
    }

    [Fact]
    public void Reading_what_is_not_cached_gives_none_and_names_what_is_missing()
    {
        const string ab = "Resources/Sprites/ab.bundle";
        Assert.Null(Cache.GetSubAsset<Sprite>(ab, "sheet", "f0"));
        Assert.Equal(0, Cache.GetTotalSubAssets(ab, "sheet"));
        // Both reads above log the missing bundle, one message each, before they return null and
        // 0.
        Assert.Equal([$"No bundle -> {ab} found", $"No bundle -> {ab} found"], _f.Errors);
        Assert.Null(Cache.GetAsset<Sprite>(ab, "sheet"));

        Cache.LoadAssetBundle(ab, false, ResourceCacheType.CachedForSeconds);
        Cache.LoadAssetWithSubAssets<Sprite>(ab, "sheet", false, ResourceCacheType.CachedForSeconds);
        // The list is compared whole and in order below, so it must hold only the messages of the
        // four reads that follow.
        _f.Errors.Clear();
        Assert.Null(Cache.GetSubAsset<Sprite>(ab, "other", "f0"));
        Assert.Null(Cache.GetSubAssets(ab, "other"));
        Assert.Equal(0, Cache.GetTotalSubAssets(ab, "other"));
        // Here the parent sheet is found and only the part is missing, so the message names f9 and
        // the sheet instead of a missing parent.
        Assert.Null(Cache.GetSubAsset<Sprite>(ab, "sheet", "f9"));
        Assert.Equal(
        [
            $"Get SubAsset -> f0 faild -> No corresponding parent Asset {ab}_other found.",
            $"Get SubAssets faild -> No corresponding parent Asset {ab}_other found.",
            $"Get Total SubAssets faild -> No corresponding parent Asset {ab}_other found.",
            $"Get SubAsset -> f9 faild -> No corresponding SubAsset found inside Asset {ab}_sheet.",
        ], _f.Errors);
    }

    [Fact]
    public void Holders_count_up_and_down_and_never_below_zero()
    {
        const string ab = "Resources/Sprites/ab.bundle";
        Cache.LoadAssetBundle(ab, false, ResourceCacheType.CachedForSeconds);
        Cache.LoadAssetBundle(ab, false, ResourceCacheType.CachedForSeconds);
        // GetAssetBundle counts as taking the bundle. Two loads and this call make the three
        // holders checked below.
        Assert.NotNull(Cache.GetAssetBundle(ab));
        var entry = Cache.Cache_AssetBundles[ab];
        Assert.Equal(3, entry.ReferenceCount);

        // Five releases against three holders. If the count went on to -2, the next taker would
        // bring it to -1 and a bundle in use would look unheld.
        for (var i = 0; i < 5; i++) Cache.ReleaseBundle(ab);
        // An empty, null or unknown name is ignored without an exception, so a caller may release
        // a bundle it did not get.
        Cache.ReleaseBundle("");
        Cache.ReleaseBundle(null);
        Cache.ReleaseBundle("unknown.bundle");
        Assert.Equal(0, entry.ReferenceCount);
        // An entry with no holders stays cached until it expires, and taking it brings the count
        // from 0 to 1.
        Assert.NotNull(Cache.GetAssetBundle(ab));
        Assert.Equal(1, entry.ReferenceCount);
    }

    [Fact]
    public void A_scene_change_drops_all_but_permanent_entries_and_ends_waiting_loads()
    {
        _f.WriteBundle("keep.bundle");
        const string ab = "Resources/Sprites/ab.bundle";
        Cache.LoadAssetBundle(ab, false, ResourceCacheType.CachedUntilChangeScene);
        Cache.LoadAssetBundle("keep.bundle", false, ResourceCacheType.CachedPermenently);
        Cache.LoadAssetWithSubAssets<Sprite>(ab, "sheet", false, ResourceCacheType.CachedUntilChangeScene);
        Cache.LoadAsset<AudioClip>("keep.bundle", "beep", false, ResourceCacheType.CachedPermenently);
        // The sprite is fetched while it is cached, because after the scene change the cache can
        // no longer hand it out to be checked.
        var sheet = Cache.GetAsset<Sprite>(ab, "sheet")!;
        // No frame runs between this request and the scene change, so the load is still in the
        // queue when the queue is cleared.
        var queued = _f.Run(Cache.LoadAssetAsync<TextAsset>("keep.bundle", "note", false, null, ResourceCacheType.CachedForSeconds));
        Cache.WaitToBeRunInMainThread.Enqueue(() => throw new InvalidOperationException("must not run"));

        Cache.OnSceneChanged();
        _f.Host.Step(3);

        Assert.False(Cache.HasBundle(ab));
        Assert.False(Cache.HasAsset(ab, "sheet"));
        // Dropping the entry also destroys its assets, down to the texture behind the sprites.
        Assert.False(sheet.IsAlive);
        Assert.False(sheet.Texture.IsAlive);
        Assert.True(Cache.HasBundle("keep.bundle"));
        Assert.NotNull(Cache.GetAsset<AudioClip>("keep.bundle", "beep"));
        // A requester whose load was thrown away must still end, or whoever waits for it would
        // wait for ever. Its bundle is permanent and stays, yet the note was not loaded.
        Assert.True(queued.IsDone);
        Assert.False(Cache.HasAsset("keep.bundle", "note"));
        Assert.Empty(Cache.WaitToBeLoadedItems);
        Assert.Empty(Cache.WaitToBeRunInMainThread);
    }

    [Fact]
    public void A_bundle_whose_load_was_running_at_a_scene_change_is_not_cached_afterwards()
    {
        var task = _f.Run(Cache.LoadAssetBundleAsync("Resources/Sprites/ab.bundle", false, ResourceCacheType.CachedForSeconds));
        _f.Host.Step();
        Assert.Empty(Cache.WaitToBeLoadedItems);  // the worker has started the file load

        Cache.OnSceneChanged();
        // Lets the file load that was already running come to its end, since its late result is
        // what could bring the bundle back.
        _f.Settle(() => AsyncOperations.PendingCount == 0);

        Assert.True(task.IsDone);
        Assert.False(Cache.HasBundle("Resources/Sprites/ab.bundle"));
        // Leaving the bundle out of the cache is not enough: it must be unloaded too, as no entry
        // is left through which it could be released later.
        Assert.DoesNotContain(Bundle.AllLoadedBundles, b => b.Name.EndsWith("ab.bundle", StringComparison.Ordinal));
    }

    [Fact]
    public void Main_thread_actions_run_one_a_frame_and_a_failing_one_is_logged()
    {
        var ran = new List<int>();
        Cache.WaitToBeRunInMainThread.Enqueue(() => ran.Add(1));
        Cache.WaitToBeRunInMainThread.Enqueue(() => throw new InvalidOperationException("boom"));
        Cache.WaitToBeRunInMainThread.Enqueue(() => ran.Add(3));

        _f.Host.Step();
        Assert.Equal([1], ran);
        // The second frame runs the action that throws and the third runs the last one, so a
        // failure costs its own frame and does not stop the queue.
        _f.Host.Step(2);
        Assert.Equal([1, 3], ran);
        Assert.Contains(_f.Errors, e => e.Contains("boom"));
    }

    /// <summary>
    /// The four names stand for a path that climbs out of the folder, a file that is not there, a
    /// bundle cut to half its length and five bytes that are no bundle. Both damaged files are
    /// written in each case, but only the named one is requested.
    /// </summary>
    [Theory]
    [InlineData("../../x.bundle")]
    [InlineData("missing.bundle")]
    [InlineData("truncated.bundle")]
    [InlineData("garbage.bundle")]
    public void A_bundle_that_cannot_be_loaded_ends_its_requesters_with_no_entry_and_an_error(string name)
    {
        var whole = new BundleWriter().AddText("note", "x").ToArray();
        _f.WriteFile("truncated.bundle", whole[..(whole.Length / 2)]);
        _f.WriteFile("garbage.bundle", [1, 2, 3, 4, 5]);

        var first = _f.Run(Cache.LoadAssetBundleAsync(name, false, ResourceCacheType.CachedForSeconds));
        var second = _f.Run(Cache.LoadAssetBundleAsync(name, false, ResourceCacheType.CachedForSeconds));
        _f.Settle(() => first.IsDone && second.IsDone);

        // The failure reaches the requesters as a normal end without an exception. Both must end,
        // the one that started the load and the one that joined it.
        Assert.Null(first.Fault);
        Assert.Null(second.Fault);
        Assert.False(Cache.HasBundle(name));
        Assert.Empty(Cache.WaitToBeLoadedItemsByName);
        Assert.Contains(_f.Errors, e => e.Contains(name) && e.Contains("bundle"));

        // The immediate load fails in the same way, with no exception and no entry.
        Cache.LoadAssetBundle(name, false, ResourceCacheType.CachedForSeconds);
        Assert.False(Cache.HasBundle(name));
    }
}
