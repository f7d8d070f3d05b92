/*
 * Checks what MainGame does in each frame and at both ends of its life: the queue of actions for
 * the main thread, timers, frame rate and render quality, the resource key, the stored clock,
 * creation and quitting. Most tests build a StartupWorld and call Host.Step, with a chosen frame
 * length where time matters. Settings that are read during the build or the first frame go into
 * the beforeBuild callback, since setting them later would be too late. The queue, the key and the
 * clock are static, so the tests share them.
 */
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Karsu.Client.Settings;
using Karsu.Client.Tests.Net;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.LocalWorld.Net;

namespace Karsu.Client.Tests.World;

[Collection(StaticRootsCollection.Name)]
public sealed class MainGameTests
{
    /// <summary>
    /// The actions A, C and D are queued by a worker, and A queues B while it runs. The first frame
    /// gives A, D and the timer: C throws, is logged and does not stop D, and B has to wait. The
    /// second frame gives B, then the timer. Holding B back keeps an action that queues itself
    /// again from locking up a frame.
    /// </summary>
    [Fact]
    public void One_frame_runs_the_queued_actions_in_order_then_the_due_timers()
    {
        using var world = new StartupWorld();
        world.Host.Step();
        var ran = new List<string>();
        var timer = new DispatcherTimer("probe") { Interval = TimeSpan.FromMilliseconds(100) };
        timer.Tick += (_, _) => ran.Add("timer");
        timer.Start();

        var worker = new Thread(() =>
        {
            MainGame.QueueOnMainThread(() =>
            {
                ran.Add("A");
                MainGame.QueueOnMainThread(() => ran.Add("B"));
            });
            MainGame.QueueOnMainThread(() => throw new InvalidOperationException("C failed"));
            MainGame.QueueOnMainThread(() => ran.Add("D"));
        });
        worker.Start();
        // Waiting for the worker to end makes the order certain and proves that queueing alone
        // runs nothing.
        Assert.True(worker.Join(TimeSpan.FromSeconds(10)));
        Assert.Empty(ran);

        world.Host.Step();
        Assert.Equal(["A", "D", "timer"], ran);
        Assert.Contains(world.Log, l => l.Contains("C failed", StringComparison.Ordinal));

        world.Host.Step();
        Assert.Equal(["A", "D", "timer", "B", "timer"], ran);
    }

    [Fact]
    public void Actions_from_four_threads_each_run_once_in_their_threads_order()
    {
        // The plain list needs no lock, because the actions all run on the test's thread inside
        // ProcessMainThreadQueue. Order is promised only within a thread, so the entries are
        // compared thread by thread.
        const int perThread = 2500;
        var seen = new List<(int Thread, int Index)>();
        var threads = Enumerable.Range(0, 4).Select(t => new Thread(() =>
        {
            for (var i = 0; i < perThread; i++)
            {
                // A lambda captures the loop variable itself, so without this copy the actions
                // would see a later value of i.
                var index = i;
                MainGame.QueueOnMainThread(() => seen.Add((t, index)));
            }
        })).ToArray();
        foreach (var thread in threads) thread.Start();
        Assert.All(threads, thread => Assert.True(thread.Join(TimeSpan.FromSeconds(20))));

        // The return value is the number of actions run, here 4 times 2500, or 10000. It fits only
        // if the static queue was empty at the start.
        Assert.Equal(4 * perThread, MainGame.ProcessMainThreadQueue());

        Assert.Equal(0, MainGame.PendingMainThreadActions);
        for (var t = 0; t < 4; t++)
            Assert.Equal(Enumerable.Range(0, perThread), seen.Where(s => s.Thread == t).Select(s => s.Index));
    }

    /// <summary>
    /// The upper limit of Medium belongs to Medium: 40 still counts as Medium and 40.5 is High.
    /// Before the first update the quality is None.
    /// </summary>
    [Theory]
    [InlineData(20f, RenderQuality.Low)]
    [InlineData(40f, RenderQuality.Medium)]
    [InlineData(40.5f, RenderQuality.High)]
    [InlineData(0f, RenderQuality.Low)]
    public void Render_quality_follows_the_frame_rate(float fps, RenderQuality expected)
    {
        using var world = new StartupWorld();
        Assert.Equal(RenderQuality.None, world.Game.GetRenderQuality());
        world.Game.FPS = fps;
        world.Game.UpdateRenderQuality();
        Assert.Equal(expected, world.Game.GetRenderQuality());
    }

    [Fact]
    public void The_frame_rate_is_measured_each_second()
    {
        // Frames of 0.04 s make 25 frames one second, so the rate comes out as 25, which lies in
        // the Medium range.
        using var world = new StartupWorld(delta: 0.04f);
        world.Host.Step(25);
        Assert.Equal(25f, world.Game.FPS, 0.01f);
        Assert.Equal(RenderQuality.Medium, world.Game.GetRenderQuality());
    }

    [Fact]
    public void The_scrambler_key_is_built_from_the_stored_text_at_the_first_frame()
    {
        using var world = new StartupWorld(beforeBuild: () => ClientSettings.Current.Update = new UpdateSettings
        {
            KeyGame = new string('0', 256),
            KeyGameFind = "0000000000",
            KeyGameReplace = "1111111111",
        });
        Assert.Equal(new string('0', 256), ResourceCrypto.Key);

        world.Host.Step();

        // The ten-character find text fits 25 times into 256 characters, so 250 are replaced and 6
        // stay. Read as hex pairs, that makes 125 changed bytes and 3 unchanged ones.
        Assert.Equal([.. Enumerable.Repeat((byte)0x11, 125), 0, 0, 0], ResourceCrypto.KeyBytesArray);
    }

    /// <summary>
    /// Both cases end with an odd number of hex digits. The first keeps its 255, since find and
    /// replace are equally long. In the second, 25 matches shrink from ten characters to three,
    /// leaving 75 + 6 = 81.
    /// </summary>
    [Theory]
    [InlineData(255, "7777777777", "8888888888")]
    [InlineData(256, "7777777777", "888")]
    public void An_unfit_key_falls_back_to_the_built_in_key_without_logging_it(int length, string find, string replace)
    {
        using var world = new StartupWorld(beforeBuild: () =>
        {
            ZyDebug.EnableDebug = true;
            ClientSettings.Current.Update = new UpdateSettings { KeyGame = new string('7', length), KeyGameFind = find, KeyGameReplace = replace };
        });
        world.Host.Step();

        var builtIn = UpdateSettings.DefaultKeyGame.Replace(UpdateSettings.DefaultKeyGameFind, UpdateSettings.DefaultKeyGameReplace,
            StringComparison.Ordinal);
        Assert.Equal(Convert.FromHexString(builtIn), ResourceCrypto.KeyBytesArray);
        Assert.Contains(world.Log, l => l.Contains("resource key", StringComparison.Ordinal));
        // Three digits in a row are enough to fail, so even a shortened piece of the rejected key
        // or its replacement would be noticed in the log.
        Assert.DoesNotContain(world.Log, l => l.Contains("777", StringComparison.Ordinal) || l.Contains("888", StringComparison.Ordinal));
    }

    [Fact]
    public void Each_frame_first_stores_the_wall_clock_in_milliseconds()
    {
        // A frame length of zero keeps the clock on the start time. The expected number is the
        // milliseconds from 1 January of year 1 to that date: 738885 days of 86400000 ms.
        using var world = new StartupWorld(delta: 0f, start: new DateTime(2024, 1, 1, 0, 0, 0));
        world.Host.Step();
        Assert.Equal(63839664000000L, ZyGlobal.NowTicks);
        Assert.Equal(63839664000000L, ZyGlobal.GetCurrentTimeMilis());
    }

    [Fact]
    public void Creation_sets_up_the_process_and_shares_the_cameras()
    {
        ZyDebug.EnableDebug = true;
        using var world = new StartupWorld();
        // Moves the camera away from its initial size, so the reset to 360 below has something to
        // undo.
        world.Game.MainCamera!.OrthographicSize = 200.7f;

        Assert.Same(world.Game, MainGame.Instance);
        Assert.Same(world.Game.MainCamera, Global.MainCamera);
        Assert.Same(world.Game.RadarMapCamera, Global.RadarMapCamera);
        Assert.Same(world.Game.ObjectPreviewCameraTemplate, Global.ObjectPreviewCameraTemplate);
        Assert.Equal(Karsu.Engine.Platform.DeviceId.Value, ZyGlobal.DeviceInfo);
        Assert.Equal(360, world.Game.InitCameraFieldOfView);
        Assert.False(string.IsNullOrEmpty(world.Game.Version));
        world.Game.ResetCameraFieldOfView();
        Assert.Equal(360f, world.Game.MainCamera.OrthographicSize);

        // Instance must be cleared by the destruction itself; no further frame is run before the
        // check.
        GameObject.Destroy(world.Game.GameObject);
        Assert.Null(MainGame.Instance);
    }

    [Fact]
    public void Quitting_closes_the_game_socket_and_unloads_every_bundle()
    {
        using var world = new StartupWorld();
        using var peer = new LoopbackPeer();
        var client = GameInstance.Game.tcpClient;
        Assert.True(client.Connect("127.0.0.1", peer.Port));
        peer.Accept();
        // Connect returning true does not yet mean the link is up, so the test waits up to five
        // seconds for it. Without this the later check for a closed socket could pass on one that
        // never opened.
        Assert.True(SpinWait.SpinUntil(() => client.Connected, TimeSpan.FromSeconds(5)));
        new GameObject("PlayZone").AddComponent<PlayZone>();
        var bundle = Bundle.LoadFromMemory(new BundleWriter().AddText("a", "b").ToArray());
        // A loaded bundle has to exist before the quit, or the empty list at the end would prove
        // nothing.
        Assert.NotNull(bundle);

        world.Host.Quit();

        Assert.False(client.Connected);
        Assert.True(peer.SeesClose());
        Assert.Empty(Bundle.AllLoadedBundles);
    }
}
