using System.Diagnostics;
using System.Text;
using Karsu.Client.Core;
using Karsu.Client.Settings;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Karsu.LocalWorld.Http;

namespace Karsu.Client.Tests.Update;

/// <summary>
/// A headless scene with a download manager, the loopback update server, and the client's shipped and
/// persistent folders in a scratch folder of this test. Frames are stepped against a real-time limit,
/// since the transfers run on real sockets.
/// </summary>
internal sealed class UpdateWorld : IDisposable
{
    private readonly StaticRootsFixture _roots;
    private readonly string _scratch = Path.Combine(Path.GetTempPath(), "karsu-update-" + Guid.NewGuid().ToString("N"));

    public UpdateWorld(StaticRootsFixture roots)
    {
        _roots = roots;
        roots.Reset();
        Shipped = Directory.CreateDirectory(Path.Combine(_scratch, "shipped")).FullName;
        AppPaths.Configure(shippedDataPath: Shipped);
        Persistent = Global.PersistentDataPath;
        Directory.CreateDirectory(Persistent);
        ZyDebug.EnableDebug = true;
        ZyDebug.Sink = (_, text) =>
        {
            lock (Log) Log.Add(text);
        };
        EngineLines = ErrorLog.CaptureEngine();
        Host = new HeadlessHost();
        Server = LocalHttpServer.Start(settings: ClientSettings.Current);
        Manager = new GameObject("DownloadManager").AddComponent<DownloadManager>();
    }

    public HeadlessHost Host { get; }

    public LocalHttpServer Server { get; }

    public DownloadManager Manager { get; }

    public string Shipped { get; }

    public string Persistent { get; }

    public List<string> Log { get; } = [];

    /// <summary>The engine's lines of this test's thread.</summary>
    public List<string> EngineLines { get; }

    /// <summary>A folder of this test for files served as "file:///" addresses.</summary>
    public string Folder(string name) => Directory.CreateDirectory(Path.Combine(_scratch, name)).FullName;

    /// <summary>Steps frames until the condition holds; fails the test after <paramref name="seconds"/> of real time.</summary>
    public void Pump(Func<bool> done, double seconds = 10)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > seconds) throw new TimeoutException($"Not done after {seconds} s.");
            Host.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Runs one download to its end and says what the callbacks saw, in order.</summary>
    public (Downloader Downloader, List<string> Events) Download(string url, string output)
    {
        var downloader = DownloadManager.Create();
        var events = new List<string>();
        downloader.URL = url;
        downloader.OutputFileDir = output;
        downloader.Faild = e => events.Add("faild: " + e);
        downloader.Complete = () => events.Add("complete");
        downloader.PreportProgress = p => events.Add("progress " + p.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Manager.Run(downloader);
        Pump(() => downloader.Completed);
        return (downloader, events);
    }

    /// <summary>Runs a version check to its end; exactly one callback must fire.</summary>
    // A loader destroys its own object as it finishes; that must not show up as an exception in the log.
    private void AssertEndedQuietly()
    {
        Host.Step();
        lock (EngineLines) Assert.Empty(EngineLines);
        lock (Log) Assert.DoesNotContain(Log, l => l.Contains("Exception:", StringComparison.Ordinal));
    }

    public ((GameInfo Info, LoadVersionResult Result)? Done, string? Failed) RunVersionCheck()
    {
        (GameInfo, LoadVersionResult)? done = null;
        string? failed = null;
        var calls = 0;
        var holder = new GameObject(nameof(LoadVersion));
        var loader = holder.AddComponent<LoadVersion>();
        loader.Done = (info, result) => (calls, done) = (calls + 1, (info, result));
        loader.Faild = error => (calls, failed) = (calls + 1, error);
        Pump(() => !holder.IsAlive);
        AssertEndedQuietly();
        Assert.Equal(1, calls);
        return (done, failed);
    }

    /// <summary>Runs an update list check on the stored version record to its end; exactly one callback must fire.</summary>
    public ((UpdateFiles Local, UpdateFiles ToFetch)? Done, string? Failed) RunListCheck(GameInfo info)
    {
        MainGame.GameInfo = info;
        (UpdateFiles, UpdateFiles)? done = null;
        string? failed = null;
        var calls = 0;
        var holder = new GameObject(nameof(DownloadResource));
        var loader = holder.AddComponent<DownloadResource>();
        loader.Done = (local, toFetch) => (calls, done) = (calls + 1, (local, toFetch));
        loader.Faild = error => (calls, failed) = (calls + 1, error);
        Pump(() => !holder.IsAlive);
        AssertEndedQuietly();
        Assert.Equal(1, calls);
        return (done, failed);
    }

    public static void WriteText(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text, new UTF8Encoding(false));
    }

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
        MainGame.GameInfo = null;
        GameInfo.PickCdn = GameInfo.DefaultPickCdn;
        AppPaths.Reset();
        _roots.Reset();
        try
        {
            Directory.Delete(_scratch, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
