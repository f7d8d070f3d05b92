/*
 * Starts the client twice against one loopback server and one pair of scratch folders. The
 * constructor puts just the shipped version file in the packaged folder and leaves the persistent
 * one empty. Start resets the static state, builds the start-up scene and steps frames until the
 * game loading screen has come and gone, agreeing to the download on the way. The first run must
 * fill the persistent folder; the second must find it filled, ask nothing and not request the
 * configuration bundle again.
 */
using System.Diagnostics;
using System.Numerics;
using System.Xml.Linq;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Settings;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Karsu.LocalWorld.Http;
using Karsu.SampleData;

namespace Karsu.Client.Tests.Update;

/// <summary>
/// A fresh install started on the loopback update server, from the first frame to the end of the game
/// loading screen; then a second start that finds everything in place.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class LoadingEndToEndTests : IDisposable
{
    private readonly StaticRootsFixture _roots;
    private readonly string _scratch = Directory.CreateTempSubdirectory("karsu-e2e-").FullName;
    private readonly LocalHttpServer _server;
    private readonly List<string> _log = [];
    /// <summary>
    /// Not reset between the two starts, so the last check for zero covers both.
    /// </summary>
    private int _quits;

    public LoadingEndToEndTests(StaticRootsFixture roots)
    {
        _roots = roots;
        roots.Reset();
        _server = LocalHttpServer.Start(settings: ClientSettings.Current);
        Shipped = Directory.CreateDirectory(Path.Combine(_scratch, "shipped")).FullName;
        Persistent = Directory.CreateDirectory(Path.Combine(_scratch, "persistent")).FullName;
        File.WriteAllBytes(Path.Combine(Shipped, UpdateSetGenerator.VersionFile), _server.Updates.ShippedVersionFile);
    }

    private string Shipped { get; }

    private string Persistent { get; }

    public void Dispose()
    {
        _server.Dispose();
        // The static paths are cleared before the folder they point into is deleted.
        Global.PersistentDataPath = null!;
        Global.PackagedDataPath = null!;
        _roots.Reset();
        Directory.Delete(_scratch, recursive: true);
    }

    /// <summary>One run of the application on a fresh scene, up to the end of the game loading screen.</summary>
    private (bool ShowedResources, string[] Prompts) Start()
    {
        // Static state outlives a scene, so it is reset to make each call act like a new process.
        // What carries over to the second start is the server and the files on disk.
        MainGame.ResetState();
        Super.ResetState();
        Global.ResetState();
        Global.PersistentDataPath = Persistent;
        Global.PackagedDataPath = Shipped;
        Reachability.Probe = () => NetworkReachability.ReachableViaLocalAreaNetwork;
        Application.QuitHandler = () => _quits++;
        ZyDebug.Sink = (_, line) =>
        {
            // The lock keeps the list whole when lines are added from more than one thread.
            lock (_log) _log.Add(line);
        };
        var prompts = new List<string>();
        var showedResources = false;
        using var host = new HeadlessHost();
        StartupScene.Build(new Vector2(1280, 720));
        ZyDebug.EnableDebug = true;

        var clock = Stopwatch.StartNew();
        var sawGameScreen = false;
        while (true)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), "start-up did not reach the login step in time; log:\n" + string.Join("\n", _log));
            host.Step();
            // A short real pause per frame gives the server and background work time to get on.
            Thread.Sleep(1);
            var canvas = CanvasManager.Instance!;
            // Gathered with "or" over the frames, because the screen may be gone again by the time
            // the loop ends.
            showedResources |= canvas.GameObject.GetComponentsInChildren<UILoadingResources>().Length > 0;
            foreach (var box in canvas.GameObject.GetComponentsInChildren<UIMessageBox>())
            {
                // A box is noted in each frame it is up, hence the Distinct on return. Boxes other
                // than the download question are recorded but not answered.
                prompts.Add(box.Content);
                // The player agrees to the download.
                if (box.Content == MainGame.DownloadResourceText) box.PressOK();
            }
            var gameScreen = canvas.GameObject.GetComponentsInChildren<UILoadingGame>().Length > 0;
            sawGameScreen |= gameScreen;
            // Before the screen first shows, gameScreen is false as well, so its absence counts as
            // the end only once sawGameScreen is set.
            if (sawGameScreen && !gameScreen) break;
        }
        return (showedResources, prompts.Distinct().ToArray());
    }

    [Fact]
    public void A_fresh_install_downloads_unpacks_saves_its_lists_and_loads_the_tables_and_a_second_start_goes_straight_on()
    {
        var (showedResources, prompts) = Start();

        Assert.True(showedResources);
        Assert.Equal([MainGame.DownloadResourceText], prompts);
        Assert.Equal(0, _quits);
        var set = _server.Updates;
        // Both sides are compared as parsed XML, so differences in indentation do not matter.
        Assert.Equal(set.ServerInfo.ToXML().ToString(), XElement.Load(Path.Combine(Persistent, UpdateSetGenerator.VersionFile)).ToString());
        var saved = UpdateFiles.Parse(XElement.Load(Path.Combine(Persistent, UpdateSetGenerator.UpdateListFile)));
        Assert.Equal(set.List.Files.Single().MD5, saved.Files.Single().MD5);
        // Packs of the first download are saved with their real MD5, the others with the pending
        // mark, so the saved list shows which are still to be fetched.
        foreach (var pack in set.List.ZipFiles)
            Assert.Equal(pack.IsFirstDownload ? pack.MD5 : UpdateZipFile.PendingMD5, saved.ZipFiles.Single(z => z.ID == pack.ID).MD5);
        foreach (var (path, bundle) in BasePack.Bundles()) Assert.Equal(bundle, File.ReadAllBytes(Path.Combine(Persistent, path)));
        Assert.False(Directory.EnumerateFiles(Path.Combine(Persistent, "Temp"), "*.zip", SearchOption.AllDirectories).Any());
        // The scrambled configuration bundle opened: its tables were read, and the last step found their pictures.
        Assert.Equal("Resources/UI/Element.bundle", Loader.ElementXML.BundleDir);
        Assert.Equal(5, Loader.Elements.Count);
        Assert.All(Loader.Elements.Values, e => Assert.NotNull(e.BigSprite));
        Assert.Null(GameObject.Find(LoadConfig.ObjectName));

        // Counted between the two starts, so an equal count afterwards means the second one did
        // not ask for the bundle.
        var requests = _server.RequestCount(LocalHttpServer.PathOf("Zip/" + UpdateSetGenerator.ConfigBundleName));
        (showedResources, prompts) = Start();

        Assert.False(showedResources);
        Assert.Empty(prompts);
        Assert.Equal(requests, _server.RequestCount(LocalHttpServer.PathOf("Zip/" + UpdateSetGenerator.ConfigBundleName)));
        Assert.Equal(0, _quits);
    }
}
