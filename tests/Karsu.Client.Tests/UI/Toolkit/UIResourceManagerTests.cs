/*
 * Loads window sprites from real bundle files in a temporary folder and follows how the manager
 * counts their users and frees them. Icon builds a widget that takes and releases a bundle, and
 * Clock moves the frames and the client time together so that the collector's rounds fall at known
 * seconds. The tests read the manager's bundle table, the reference counts and the captured error
 * log.
 */
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;

namespace Karsu.Client.Tests.Toolkit;

/// <summary>Window sprites from counted bundles: one read per holding, freed by the collector 10 to 20 s after the last release.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class UIResourceManagerTests : IDisposable
{
    /// <summary>
    /// An icon is given Dir, while the manager's table is keyed by the full Path. This constant
    /// hides the Path class, which is why the file calls below spell out System.IO.
    /// </summary>
    private const string Dir = "Game/MainUI/Main.bundle";
    private const string Path = SpriteFromAssetBundle.WindowRoot + "/" + Dir;

    private readonly StaticRootsFixture _roots = new();
    private readonly string _data = Directory.CreateTempSubdirectory("karsu-ui-sprites-").FullName;
    private readonly HeadlessHost _host = new(1f);
    private readonly List<string> _errors = ErrorLog.Capture();
    private readonly UIResourceManager _sprites;

    public UIResourceManagerTests()
    {
        Global.PackagedDataPath = _data;
        Global.PersistentDataPath = System.IO.Path.Combine(_data, "persistent");
        _sprites = new GameObject(nameof(UIResourceManager)).AddComponent<UIResourceManager>();
        // One picture of 4 by 2 pixels is cut into two sprites of 2 by 2, so two icons can share a
        // bundle without sharing a sprite.
        WriteBundle(Path, new BundleWriter().AddSprite("Main", PngEncoder.Solid(4, 2, 200, 10, 10),
            new SpriteDefinition("Icon_Bac", new Rect(0, 0, 2, 2), Vector2.One),
            new SpriteDefinition("Icon_Vang", new Rect(2, 0, 2, 2), Vector2.One)).ToArray());
        // The collector's rounds come every 10 s of game time from here; the clock of the releases follows it.
        Clock(0);
    }

    /// <summary>
    /// The client time is static and has to go back to zero. The folder is deleted last, after the
    /// host and the roots have been disposed of.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        ZyGlobal.NowTicks = 0;
        _roots.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    private void WriteBundle(string path, byte[] bytes)
    {
        var file = System.IO.Path.Combine(_data, "Data", path);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    // The collector starts in the first frame, at client time 0; each frame runs at the client time of its start.
    private void Clock(int seconds)
    {
        // Frames last one second and start at second 0, so reaching second n takes n + 1 frames:
        // Clock(0) runs one and a following Clock(1) runs one more. The 0.01 allows for rounding
        // in the summed float time.
        while (_host.Clock.GameTime < seconds + 1 - 0.01f)
        {
            ZyGlobal.NowTicks = (long)Math.Round(_host.Clock.GameTime * 1000);
            _host.Step();
        }
        ZyGlobal.NowTicks = seconds * 1000L;
    }

    private static SpriteFromAssetBundle Icon(string sprite, string name = "Icon")
    {
        var node = UiNode.Create(name).With<Image>();
        var icon = node.GameObject.AddComponent<SpriteFromAssetBundle>();
        (icon.BundleDir, icon.AtlasName, icon.SpriteName, icon.PixelPerfect, icon.Scale) = (Dir, "Main", sprite, true, 2f);
        return icon;
    }

    /// <summary>
    /// The columns are the second of hiding, a round at which the bundle is still held (0 skips
    /// that check) and the round that frees it. Hidden at 1, it has waited only 9 s at round 10 and
    /// goes at 20; hidden at 0, it has waited the full 10 s at round 10.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 20)]
    [InlineData(0, 0, 10)]
    public void Two_icons_read_the_bundle_once_and_once_hidden_it_stays_a_round_and_goes_at_the_next(int hiddenAt, int keptAt, int freedAt)
    {
        var a = Icon("Icon_Bac");
        var b = Icon("Icon_Vang");
        Assert.True(a.Load());
        // The second icon reads no file: it is gone from the disk.
        File.Delete(System.IO.Path.Combine(_data, "Data", Path));
        Assert.True(b.Load());

        var bundle = _sprites.listBundles[Path];
        Assert.Equal(2, bundle.ReferenceCount);
        // The sprite is 2 by 2 and the icon's scale is 2, so the pixel-perfect size is 4 by 4.
        Assert.Equal(new Vector2(4, 4), a.GetComponent<RectTransform>()!.SizeDelta);
        Assert.Same(bundle.Sprites["main_Icon_Bac"], a.GetComponent<Image>()!.Sprite);

        // A new sprite of the same bundle lets go and takes again: the count stands, no file is read.
        b.SpriteName = "Icon_Bac";
        Assert.True(b.Load());
        Assert.Equal(2, bundle.ReferenceCount);

        Clock(hiddenAt);
        a.GameObject.SetActive(false);
        b.GameObject.SetActive(false);
        // Hiding an icon gives back its hold at once, but the bundle stays in the table until a
        // collector round removes it.
        Assert.Equal(0, bundle.ReferenceCount);
        Clock(keptAt);
        if (keptAt > 0) Assert.True(_sprites.listBundles.ContainsKey(Path), $"freed at the round of {keptAt} s");
        Clock(freedAt);
        Assert.False(_sprites.listBundles.ContainsKey(Path), $"still held at the round of {freedAt} s");
        Assert.Empty(bundle.Sprites);
        Assert.Empty(_errors);
    }

    [Fact]
    public void The_atlas_is_found_in_any_case_the_sprite_only_in_its_own()
    {
        Assert.True(_sprites.LoadBundle(Path));
        // The lookup key lowers the atlas name and keeps the sprite name as written, so MAIN finds
        // the sprite and Icon_bac does not. The logged text shows that key.
        Assert.NotNull(_sprites.GetSprite(Path, "MAIN", "Icon_Bac"));
        Assert.Null(_sprites.GetSprite(Path, "Main", "Icon_bac"));
        Assert.Equal(["UISprite not found -> main_Icon_bac."], _errors);
    }

    [Fact]
    public void A_bundle_the_asset_cache_holds_is_served_from_there_and_never_counted()
    {
        var cache = new GameObject(nameof(ResourceManager)).AddComponent<ResourceManager>();
        // The bundle and its sprites must both be in the asset cache before the icon loads. The
        // icon then takes no hold, so hiding it has nothing to release and its lastBundleDir stays
        // empty.
        cache.LoadAssetBundle(Path, false, ResourceCacheType.CachedUntilChangeScene);
        cache.LoadAssetWithSubAssets<Sprite>(Path, "Main", false, ResourceCacheType.CachedUntilChangeScene);
        var icon = Icon("Icon_Bac");

        Assert.True(icon.Load());
        icon.GameObject.SetActive(false);

        Assert.Empty(_sprites.listBundles);
        Assert.Equal("", icon.lastBundleDir);
        Assert.Same(cache.GetSubAsset<Sprite>(Path, "Main", "Icon_Bac"), icon.Sprite);
        Assert.Empty(_errors);
    }

    /// <summary>
    /// Each case gives a bundle folder and the bytes to write there, where null writes no file: a
    /// path that climbs out, a bundle cut after 40 bytes, bytes that are no bundle, and a missing
    /// file.
    /// </summary>
    public static TheoryData<string, byte[]?> BadBundles => new()
    {
        { "../../../../x", null },
        { "Game/Cut.bundle", new BundleWriter().AddSprite("Main", PngEncoder.Solid(2, 2, 1, 2, 3)).ToArray()[..40] },
        { "Game/Garbage.bundle", [1, 2, 3, 4, 5, 6, 7, 8, 9] },
        { "Game/Missing.bundle", null },
    };

    [Theory]
    [MemberData(nameof(BadBundles))]
    public void A_bundle_that_cannot_be_read_is_logged_holds_nothing_and_throws_nothing(string dir, byte[]? bytes)
    {
        if (bytes is not null) WriteBundle(SpriteFromAssetBundle.WindowRoot + "/" + dir, bytes);
        var icon = Icon("Icon_Bac");
        icon.BundleDir = dir;

        Assert.False(icon.Load());
        // Hiding runs the release after a failed load, which must cope with holding nothing.
        icon.GameObject.SetActive(false);

        Assert.Empty(_sprites.listBundles);
        Assert.Equal("", icon.lastBundleDir);
        // Two messages are expected: the manager names the bundle path and the icon names its own
        // object.
        Assert.Contains(UIResourceManager.BundleNotFound + SpriteFromAssetBundle.WindowRoot + "/" + dir, _errors);
        Assert.Contains(SpriteFromAssetBundle.NoPictureText + "Icon", _errors);
    }
}
