/*
 * Builds the start-up scene on a headless host and replaces its outside links with recorders the
 * tests can read. The constructor installs the static hooks first, then runs beforeBuild, creates
 * the host and builds the scene, so start-up already meets the test's network, data folder and
 * log. Each instance keeps its data in a temporary folder of its own, which Dispose removes.
 */
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;

namespace Karsu.Client.Tests.World;

/// <summary>The start-up scene on a headless host, with the network, the browser and quitting under the test's hand.</summary>
public sealed class StartupWorld : IDisposable
{
    private readonly StaticRootsFixture _roots = new();
    private readonly string _data = Path.Combine(Path.GetTempPath(), "karsu-startup-" + Guid.NewGuid().ToString("N"));

    public StartupWorld(NetworkReachability network = NetworkReachability.ReachableViaLocalAreaNetwork, float delta = 0.1f,
        DateTime? start = null, Action? beforeBuild = null)
    {
        Directory.CreateDirectory(_data);
        Global.PersistentDataPath = _data;
        // The list is locked because lines may be logged from more than one thread.
        ZyDebug.Sink = (_, line) => { lock (Log) Log.Add(line); };
        Reachability.Probe = () => network;
        UrlOpener.Launcher = url =>
        {
            Opened.Add(url);
            return true;
        };
        Application.QuitHandler = () => Quits++;
        // A test's own preparation runs after the hooks are set, so it can override them, but
        // before there is a host.
        beforeBuild?.Invoke();
        Host = new HeadlessHost(delta, start);
        Game = StartupScene.Build(new Vector2(1280, 720));
        // Creation switches logging off; the tests read the log.
        ZyDebug.EnableDebug = true;
    }

    public HeadlessHost Host { get; }

    public MainGame Game { get; }

    public List<string> Log { get; } = [];

    public List<string> Opened { get; } = [];

    public int Quits { get; private set; }

    public UIMessageBox[] Boxes => CanvasManager.Instance!.StaticUIRoot!.GameObject.GetComponentsInChildren<UIMessageBox>();

    /// <summary>
    /// Fails unless exactly one box is found.
    /// </summary>
    public UIMessageBox Box => Assert.Single(Boxes);

    public static T? Find<T>(string name) where T : class => GameObject.Find(name)?.GetComponent<T>();

    public void Dispose()
    {
        Host.Dispose();
        _roots.Dispose();
        // Back to the platform's folder for the tests that follow.
        Global.PersistentDataPath = null!;
        // The folder goes last, after the host and the roots have been disposed.
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
    }
}
