/*
 * Runs the last loading step of LoadConfig against base pack bundles written to temporary folders,
 * and checks what ends up in Loader.Elements, in the ResourceManager cache and in message boxes.
 * The constructor sets up the static state that the step reads: the two data paths, the canvas,
 * the cache and the element and title tables. Dispose takes it down again. Three tests call
 * LoadInitResource directly, while the last steps the headless host so that the loader's own task
 * runs and fails on the way.
 */
using System.Text;
using System.Xml.Linq;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Karsu.SampleData;
using Elemental = Karsu.Client.Config.Enum.Elemental;

namespace Karsu.Client.Tests.Config;

/// <summary>The last loading step: element pictures, icons and titles from the base pack's bundles, and the loading task's failure box.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class LoadInitResourceTests : IDisposable
{
    private readonly StaticRootsFixture _roots;
    private readonly string _root = Directory.CreateTempSubdirectory("karsu-init-").FullName;
    private readonly HeadlessHost _host = new();
    private readonly CanvasManager _canvas;
    private readonly ResourceManager _cache;

    public LoadInitResourceTests(StaticRootsFixture roots)
    {
        _roots = roots;
        roots.Reset();
        Global.PersistentDataPath = Path.Combine(_root, "persistent");
        // A shipped folder whose name must be read literally from its "file:///" address.
        Global.PackagedDataPath = Path.Combine(_root, "shipped data #2");
        UIMessageBox.RegisterTemplate();
        _canvas = new GameObject("MainCanvas").AddComponent<CanvasManager>();
        _canvas.OnTopUIRoot = new GameObject("OnTopUIRoot").Transform;
        // Hangs below the canvas because Boxes searches only the canvas object's children; a box
        // under a detached root would not be found.
        _canvas.OnTopUIRoot.SetParent(_canvas.Transform, false);
        _cache = new GameObject("ResourceManager").AddComponent<ResourceManager>();
        // Keyed by entry name, so a duplicate name throws here and a missing table throws at its
        // lookup below, before a test body runs.
        var tables = ConfigSet.Entries().Where(e => e.IsText).ToDictionary(e => e.Name, e => XElement.Parse(Encoding.UTF8.GetString(e.Data)));
        Loader.LoadElement(tables[Consts.XML_ELEMENT_FILE]);
        Loader.LoadMantleTitles(tables[Consts.XML_MANTLE_TITLE]);
        Loader.LoadOfficeTitles(tables[Consts.XML_OFFICE_TITLE]);
        // Empties only the picture table. Loader.ElementXML stays loaded, so the entries a test
        // finds in Elements come from its own LoadInitResource call.
        Loader.Elements.Clear();
    }

    public void Dispose()
    {
        // Unloads the bundles before the host and the static roots go away. An entry may hold no
        // bundle, hence the null check.
        foreach (var entry in _cache.Cache_AssetBundles.Values) entry.Bundle?.Unload(true);
        Loader.Elements.Clear();
        _host.Dispose();
        _roots.Reset();
        Global.PackagedDataPath = null!;
        Global.PersistentDataPath = null!;
        // Goes last and recursively, since WriteBasePack leaves nested folders below both data
        // paths.
        Directory.Delete(_root, recursive: true);
    }

    /// <summary>
    /// Writes each bundle to its own relative path below the folder. The filter sees that relative
    /// path, and without a filter the whole pack is written.
    /// </summary>
    private static void WriteBasePack(string folder, Func<string, bool>? keep = null)
    {
        foreach (var (path, bundle) in BasePack.Bundles().Where(b => keep?.Invoke(b.Path) ?? true))
        {
            var file = Path.Combine(folder, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bundle);
        }
    }

    /// <summary>
    /// Searches again at each access, so a test sees the boxes present at that moment.
    /// </summary>
    private UIMessageBox[] Boxes => _canvas.GameObject.GetComponentsInChildren<UIMessageBox>();

    private static LoadConfig NewLoader() => new GameObject(LoadConfig.ObjectName).AddComponent<LoadConfig>();

    [Fact]
    public void Each_element_gets_only_the_pictures_its_entry_names()
    {
        WriteBasePack(Global.PersistentDataPath);

        NewLoader().LoadInitResource();

        // The comparison is ordered: earth comes before water and fire.
        Assert.Equal([Elemental.METAL, Elemental.WOOD, Elemental.EARTH, Elemental.WATER, Elemental.FIRE], Loader.Elements.Keys);
        var fire = Loader.Elements[Elemental.FIRE];
        Assert.Equal(Elemental.FIRE, fire.ElementType);
        Assert.Equal(Loader.ElementXML.Fire.BigImage, fire.BigSprite!.Name);
        Assert.Equal(Loader.ElementXML.Fire.SmallImage, fire.SmallSprite!.Name);
        // Catches a picture handed to the wrong element. An empty slot in another element passes,
        // because fire's big picture is known to be set by now.
        Assert.All(Loader.Elements.Values.Where(e => e != fire),
            e => Assert.DoesNotContain(fire.BigSprite, new[] { e.SmallSprite, e.NormalSprite, e.BigSprite }));
        Assert.Equal(Loader.ElementXML.Metal.NormalImage, Loader.Elements[Elemental.METAL].NormalSprite!.Name);
        // The bundle is closed but its pictures stay.
        Assert.True(fire.BigSprite.IsAlive);
    }

    /// <summary>
    /// Only one of the two folders is filled per case, so the shipped case passes only if the
    /// loader falls back when the downloaded folder has nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Icons_and_titles_are_cached_for_the_whole_run_from_the_downloaded_or_the_shipped_folder(bool shipped)
    {
        WriteBasePack(shipped ? Global.PackagedDataPath : Global.PersistentDataPath);

        NewLoader().LoadInitResource();

        Assert.Empty(Boxes);
        foreach (var (file, sprites) in BasePack.Icons)
        {
            var bundle = "Resources/UI/Icon/" + file;
            var atlas = Path.GetFileNameWithoutExtension(file);
            var entry = _cache.Cache_Resources[ResourceManager.FullName(bundle, atlas)];
            Assert.Equal(ResourceCacheType.CachedPermenently, entry.CacheType);
            // The cached names are sorted before comparing, so the lists in BasePack.Icons have to
            // be in sorted order themselves.
            Assert.Equal(sprites, entry.SubAssets!.Keys.Order());
        }
        Assert.True(_cache.HasAsset("Resources/UI/" + Loader.MantleTitlesBundleDir, Loader.MantleTitlesAtlasName));
        Assert.True(_cache.HasAsset("Resources/UI/" + Loader.OfficeTitlesBundleDir, Loader.OfficeTitlesAtlasName));
        _cache.OnSceneChanged();
        // One entry per icon file plus the mantle and the office title atlas. Counting after the
        // scene change shows that none was dropped, and that no element picture was left in this
        // cache.
        Assert.Equal(BasePack.Icons.Count + 2, _cache.Cache_Resources.Count);
    }

    [Fact]
    public void A_missing_icon_folder_is_told_and_the_titles_still_load()
    {
        WriteBasePack(Global.PersistentDataPath, path => !path.Contains("/Icon/", StringComparison.Ordinal));

        NewLoader().LoadInitResource();

        // One box for the whole folder, not one for each icon file that is missing.
        var box = Assert.Single(Boxes);
        // The message names the shipped folder, although this test wrote its bundles to the
        // downloaded one. Backslashes are replaced because the message uses forward slashes on
        // every platform.
        var folder = Path.Combine(Global.PackagedDataPath, "Data", "Resources", "UI", "Icon").Replace('\\', '/');
        Assert.Equal($"Không tìm thấy tài nguyên: '{folder}'. Hãy liên hệ với Admin để báo cáo.", box.Content);
        Assert.True(_cache.HasAsset("Resources/UI/" + Loader.MantleTitlesBundleDir, Loader.MantleTitlesAtlasName));
    }

    [Fact]
    public void A_throwing_step_stops_the_loading_with_a_box_whose_OK_quits_and_the_engine_log_has_it()
    {
        var engineLog = new List<string>();
        EngineLog.Sink = (_, text) => engineLog.Add(text);
        var quits = 0;
        Application.QuitHandler = () => quits++;
        try
        {
            var path = Path.Combine(Global.PersistentDataPath, "Data", Consts.GAME_CONFIG_FILE);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Encrypt takes no key argument, so the key has to be set before the file is written.
            ResourceCrypto.SetKey(Karsu.Client.Settings.UpdateSettings.DefaultKeyGame);
            File.WriteAllBytes(path, ResourceCrypto.Encrypt(new Karsu.Engine.Assets.BundleWriter().AddText("Assets/Config/none.xml", "<a/>").ToArray()));
            var loader = NewLoader();
            var finished = 0;
            loader.OnProgressBarReport = percent =>
            {
                // Throws from inside the loading task, through its progress callback, once 3
                // percent is reported.
                if (percent == 3) throw new InvalidOperationException("a reader broke");
            };
            loader.OnLoadFinish = () => finished++;

            _host.Step(10);

            var box = Assert.Single(Boxes);
            Assert.Equal(("Lỗi tải dữ liệu", "Không thể tải dữ liệu từ file Config.bundle. Hãy kiểm tra!", true), (box.Title, box.Content, box.ShowButtonOK));
            Assert.Contains(engineLog, l => l.Contains("a reader broke", StringComparison.Ordinal));
            Assert.Null(loader.GameConfigAssetBundle);
            // Keeps stepping well past the failure to show that the task does not resume and never
            // reports a finish.
            _host.Step(60);
            Assert.Equal(0, finished);
            box.PressOK();
            Assert.Equal(1, quits);
        }
        finally
        {
            // The sink is static; left in place, it would go on collecting other tests' log lines
            // into this list.
            EngineLog.Sink = null;
        }
    }
}
