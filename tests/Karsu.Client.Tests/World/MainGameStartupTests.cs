/*
 * Drives the start-up of MainGame from the first frame to the started game, and checks what the
 * player sees and what is stored at each stage. A StartupWorld builds the game. One Host.Step runs
 * the first frame, which either opens a box or creates a LoadVersion. The later stages are entered
 * by calling the completion methods (ReadVersionCompleted, ReadUpdateListFileComplete and their
 * failure twins) directly, so no server has to answer. Results are read from the current box, the
 * quit count, the log and static members of MainGame, Global and Super, which is why a world comes
 * before the static fields are set.
 */
using System.Xml.Linq;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Net;
using Karsu.Client.Tests.Net;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;

namespace Karsu.Client.Tests.World;

/// <summary>
/// MainGame, Global, Super and DeviceClock hold static state, so these tests must not run beside
/// others that use it. xUnit runs classes of one collection one after another; taking the attribute
/// off would let them overwrite each other's roots.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class MainGameStartupTests
{
    /// <summary>
    /// The same address goes into both store fields, so a test of the store link gives the same
    /// result whichever of the two the game picks. Version "3" comes back later as the VerCode
    /// written by StartGame.
    /// </summary>
    private static GameInfo Info(string androidUrl = "https://store.example/karsu") => new()
    {
        URL = "http://127.0.0.1/update/",
        Version = "3",
        ResourceVersion = "7",
        NewVersionHint = "Đã có phiên bản 1.2, hãy cập nhật.",
        GameAndroidURL = androidUrl,
        GameIoSURL = androidUrl,
        FileUpdateURL = "UpdateList.xml",
    };

    /// <summary>
    /// Being offline must stop only the version check, not the frame loop: the queue and the timers
    /// still have to run, or the box could be left on a dead game.
    /// </summary>
    [Fact]
    public void Without_network_the_player_is_told_and_nothing_is_checked_yet_the_frame_tasks_run()
    {
        using var world = new StartupWorld(NetworkReachability.NotReachable);
        world.Host.Step();

        var box = world.Box;
        Assert.Equal(("Lỗi kết nối", "Trò chơi yêu cầu có kết nối mạng, vui lòng kiểm tra và khởi động lại trò chơi."),
            (box.Title, box.Content));
        Assert.Equal((true, false), (box.ShowButtonOK, box.ShowButtonCancel));
        Assert.Null(StartupWorld.Find<LoadVersion>(nameof(LoadVersion)));
        Assert.Equal(UIFirstScreen.LoadingText, Super.FirstScreen!.UIText_Loading!.Text);

        // The timer is started before the action is queued, yet "queued" must come first. The
        // order therefore comes from the phases of the frame and not from the order of
        // registration.
        var ran = new List<string>();
        var timer = new DispatcherTimer("probe") { Interval = TimeSpan.FromMilliseconds(100) };
        timer.Tick += (_, _) => ran.Add("timer");
        timer.Start();
        MainGame.QueueOnMainThread(() => ran.Add("queued"));
        world.Host.Step();
        Assert.Equal(["queued", "timer"], ran);

        // The template's own button: runs the action, then the box goes.
        Assert.False(box.UIButton_Cancel!.GameObject.ActiveSelf);
        // Clicks the real button instead of calling PressOK, so the wiring from button to action
        // is covered too. Here OK means quit: the count goes to 1 and still no LoadVersion
        // appears, so it is no retry.
        box.UIButton_OK!.Click();
        Assert.Equal(1, world.Quits);
        Assert.False(box.IsAlive);
        Assert.Null(StartupWorld.Find<LoadVersion>(nameof(LoadVersion)));
    }

    /// <summary>
    /// Carrier data may cost the player money, so the check hangs on the OK action. The LoadVersion
    /// lookup is done on both sides of the press, with no Step between, which means the action
    /// creates the loader itself.
    /// </summary>
    [Fact]
    public void On_mobile_data_the_version_check_waits_for_the_players_ok()
    {
        using var world = new StartupWorld(NetworkReachability.ReachableViaCarrierDataNetwork);
        world.Host.Step();

        var box = world.Box;
        Assert.Equal("Chú ý", box.Title);
        Assert.StartsWith("Bạn đang sử dụng kết nốt trực tiếp", box.Content, StringComparison.Ordinal);
        Assert.Null(StartupWorld.Find<LoadVersion>(nameof(LoadVersion)));

        box.PressOK();

        Assert.NotNull(StartupWorld.Find<LoadVersion>(nameof(LoadVersion)));
        Assert.False(box.IsAlive);
        Assert.Equal(0, world.Quits);
    }

    [Fact]
    public void On_a_local_network_the_version_check_starts_at_once()
    {
        using var world = new StartupWorld();
        world.Host.Step();

        var loader = StartupWorld.Find<LoadVersion>(nameof(LoadVersion));
        Assert.NotNull(loader);
        Assert.Empty(world.Boxes);
        // Both callbacks have to be attached by the time the frame ends, since they are how the
        // loader reports back to the game.
        Assert.NotNull(loader.Done);
        Assert.NotNull(loader.Faild);
    }

    [Fact]
    public void Play_game_stores_the_version_record_before_the_update_list_check_starts()
    {
        using var world = new StartupWorld();
        world.Host.Step();
        var info = Info();

        world.Game.ReadVersionCompleted(info, LoadVersionResult.PlayGame);

        // Reference equality is meant: the game keeps the very record it was handed, so later
        // stages that read MainGame.GameInfo see the same object.
        Assert.Same(info, MainGame.GameInfo);
        var loader = StartupWorld.Find<DownloadResource>(nameof(DownloadResource));
        Assert.NotNull(loader);
        Assert.NotNull(loader.Done);
        Assert.Empty(world.Boxes);
    }

    /// <summary>
    /// The address comes from the downloaded version record, so its scheme decides whether it is
    /// opened. The https case is expected to give one opened page, the file and javascript cases
    /// not. The quit is expected in all three, because the installed application is out of date
    /// either way.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/karsu", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    public void A_new_application_version_opens_only_a_web_store_page_then_quits(string url, bool opened)
    {
        using var world = new StartupWorld();
        world.Host.Step();
        var info = Info(url);

        world.Game.ReadVersionCompleted(info, LoadVersionResult.RequireReDownloadApp);

        var box = world.Box;
        Assert.Equal(("Cập nhật ứng dụng", info.NewVersionHint, true, true), (box.Title, box.Content, box.ShowButtonOK, box.ShowButtonCancel));
        // No resources are fetched for an application that has to be replaced first.
        Assert.Null(StartupWorld.Find<DownloadResource>(nameof(DownloadResource)));
        box.PressOK();
        Assert.Equal(opened, world.Opened.Count == 1);
        Assert.Equal(1, world.Quits);
    }

    /// <summary>
    /// Runs the same box with both answers. With ok true a DownloadResource exists and quits stay
    /// 0; with ok false there is none and quits go to 1.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Resources_to_fetch_ask_first_and_cancel_quits(bool ok)
    {
        using var world = new StartupWorld();
        world.Host.Step();

        world.Game.ReadVersionCompleted(Info(), LoadVersionResult.RequireDownloadResource);

        var box = world.Box;
        Assert.Equal(("Thông báo", "Có tài nguyên cần tải, ấn OK để bắt đầu tải xuống."), (box.Title, box.Content));
        if (ok) box.PressOK();
        else box.PressCancel();
        Assert.Equal(ok, StartupWorld.Find<DownloadResource>(nameof(DownloadResource)) is not null);
        Assert.Equal(ok ? 0 : 1, world.Quits);
    }

    [Fact]
    public void Failed_checks_show_the_fixed_fatal_texts_and_keep_the_error_to_the_log()
    {
        using var world = new StartupWorld();
        world.Host.Step();

        world.Game.ReadVersionFaild("HTTP 404 at /update/Version.xml");
        var box = world.Box;
        Assert.Equal("Lỗi nghiêm trọng", box.Title);
        // The whole text is compared, not a part of it, so any error detail slipped into the box
        // would fail here. The detail must show up in the log instead.
        Assert.Equal("Không tìm thấy File quy định phiên bản trò chơi, hãy gỡ và thử cài đặt lại. Nếu vẫn không được, xin hãy liên hệ với hỗ trợ để được trợ giúp!",
            box.Content);
        Assert.Contains(world.Log, l => l.Contains("HTTP 404", StringComparison.Ordinal));
        box.PressOK();
        Assert.Equal(1, world.Quits);

        // The first box is answered before the second failure is raised, so world.Box now stands
        // for the new message.
        world.Game.ReadUpdateListFileFaild("bad list");
        Assert.Equal(("Lỗi nghiêm trọng", MainGame.UpdateListFailedText), (world.Box.Title, world.Box.Content));
    }

    /// <summary>
    /// The server list holds a single zip with IsFirstDownload false. Such a file does not hold up
    /// the start: it is put into ListUpdateLaterFiles and the game goes on without asking.
    /// </summary>
    [Fact]
    public void An_empty_update_list_starts_the_game_at_once()
    {
        using var world = new StartupWorld();
        world.Host.Step();
        // The version stage comes first because it fills MainGame.GameInfo, just as in a real
        // start.
        world.Game.ReadVersionCompleted(Info(), LoadVersionResult.PlayGame);
        var local = new UpdateFiles { Files = [new UpdateFile { ID = 1, MD5 = "a" }] };
        var later = new UpdateZipFile { ID = 9, IsFirstDownload = false };

        world.Game.ReadUpdateListFileComplete(local, new UpdateFiles { ZipFiles = [later] });

        Assert.True(world.Game.InitOK);
        Assert.Same(local, MainGame.UpdateFiles);
        Assert.Equal([later], MainGame.ListUpdateLaterFiles!.ZipFiles);
        Assert.Null(Super.FirstScreen);
    }

    [Fact]
    public void Start_game_keeps_one_entry_per_id_saves_the_version_and_makes_the_game_data()
    {
        var clock = new ManualDeviceClock(new DateTime(2026, 3, 1, 9, 0, 0), tickCount: 5000);
        // The clock has to be in place before the world is built, so that nothing in the build or
        // the first frame reads the real one.
        using var world = new StartupWorld(beforeBuild: () => DeviceClock.Current = clock);
        world.Host.Step();
        // A GData is planted beforehand to show that StartGame makes a new one even when one
        // already exists.
        var before = Global.Data = new GData();
        MainGame.GameInfo = Info();
        MainGame.UpdateFiles = new UpdateFiles
        {
            Files = [new UpdateFile { ID = 3, MD5 = "b" }, new UpdateFile { ID = 1 }, new UpdateFile { ID = 3, MD5 = "c" }],
            ZipFiles = [new UpdateZipFile { ID = 8, MD5 = "x" }, new UpdateZipFile { ID = 2 }, new UpdateZipFile { ID = 8, MD5 = "y" }],
        };
        Assert.False(world.Game.PreloadObjects!.GameObject.ActiveSelf);

        world.Game.StartGame();

        // Of entries with the same ID the first one wins, and the result is ordered by ID. Files 3
        // "b", 1, 3 "c" become 1, 3 "b"; zips 8 "x", 2, 8 "y" become 2, 8 "x".
        Assert.Equal([(1, ""), (3, "b")], MainGame.UpdateFiles.Files.Select(f => (f.ID, f.MD5)));
        Assert.Equal([(2, ""), (8, "x")], MainGame.UpdateFiles.ZipFiles.Select(z => (z.ID, z.MD5)));
        var saved = XElement.Load(Path.Combine(Global.PersistentDataPath, "Version.xml"));
        Assert.Equal(("Config", "3"), (saved.Name.LocalName, saved.Element("Application")!.Attribute("VerCode")!.Value));
        Assert.NotNull(Global.Data);
        Assert.NotSame(before, Global.Data);
        Assert.True(world.Game.InitOK);
        Assert.True(world.Game.PreloadObjects.GameObject.ActiveSelf);
        Assert.NotNull(RolePreviewManager.Instance);
        Assert.NotNull(MonsterPreviewManager.Instance);

        // The time base was anchored now: a later change of the wall clock moves nothing.
        clock.LocalNow = clock.LocalNow.AddHours(5);
        // The wall clock now says 14:00 while the tick count still stands at 5000. MyDateTime
        // counts from the anchor by ticks, so no time has passed and it stays at 9:00.
        Assert.Equal(new DateTime(2026, 3, 1, 9, 0, 0), MyDateTime.Now());
    }

    /// <summary>
    /// FileUpdateURL names the file to write and comes from the server's record, so it must not
    /// lead out of the data folder. A plain name and one in a subfolder are accepted; a climb to
    /// the parent and a rooted path are refused.
    /// </summary>
    [Theory]
    [InlineData("UpdateList.xml", true)]
    [InlineData("lists/UpdateList.xml", true)]
    [InlineData("../x", false)]
    [InlineData("/etc/x", false)]
    public void The_update_list_is_written_only_inside_the_data_folder(string name, bool written)
    {
        using var world = new StartupWorld();
        MainGame.GameInfo = Info();
        MainGame.GameInfo.FileUpdateURL = name;
        MainGame.UpdateFiles = new UpdateFiles
        {
            ZipFiles = [new UpdateZipFile { ID = 2, FileName = "Map/1.zip", IsFirstDownload = true, MD5 = "PENDING" }],
            Files = [new UpdateFile { ID = 1, FileName = "Config.bundle", MD5 = "m" }],
        };

        MainGame.ExportUpdateList();

        // Collects paths relative to the data folder with forward slashes, so they compare equal
        // to the given name on Windows too. The extra "x" catches a refused name that was cut down
        // to its last part and written inside after all.
        var inside = Directory.GetFiles(Global.PersistentDataPath, "*", SearchOption.AllDirectories)
            .Select(p => Path.GetRelativePath(Global.PersistentDataPath, p).Replace('\\', '/'))
            .Where(p => p.EndsWith(".xml", StringComparison.Ordinal) || p == "x");
        if (written)
        {
            Assert.Equal([name], inside);
            var list = XElement.Load(Path.Combine(Global.PersistentDataPath, name));
            // File elements come before Zip elements, although the object above sets ZipFiles
            // first. The flag is written as lowercase "true", unlike the text .NET gives for a
            // bool.
            Assert.Equal(["File", "Zip"], list.Elements().Select(e => e.Name.LocalName));
            Assert.Equal("true", list.Element("Zip")!.Attribute("IsFistDownload")!.Value);
        }
        else
        {
            Assert.Empty(inside);
            Assert.Contains(world.Log, l => l.Contains("refused", StringComparison.Ordinal));
            // For "../x" an escaped write would land right here, next to the data folder.
            Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(Global.PersistentDataPath)!, "x")));
        }
    }
}
