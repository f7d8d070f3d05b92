/*
 * Drives the UILoadingResources screen with update lists and checks its texts, message boxes,
 * stored files and saved list. A test sets faults on the loopback server, opens the screen through
 * LoadingWorld, then pumps frames until a condition holds. The NextSteps and Failures counters
 * tell how the screen ended: it either leads on or calls the failure action once OK is pressed.
 * Faults go in before the screen opens, since its requests start as frames are stepped.
 */
using System.Xml.Linq;
using Karsu.Client.Core;
using Karsu.Client.Settings;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.LocalWorld.Http;
using Karsu.SampleData;

namespace Karsu.Client.Tests.Update;

/// <summary>The resource loading screen against the loopback update server: progress, retries, packs and the saved list.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class UILoadingResourcesTests : IDisposable
{
    private const string ConfigPath = "Zip/" + UpdateSetGenerator.ConfigBundleName;
    private readonly LoadingWorld _world;

    public UILoadingResourcesTests(StaticRootsFixture roots) => _world = new LoadingWorld(roots);

    public void Dispose() => _world.Dispose();

    private static string Path(string name) => LocalHttpServer.PathOf(name);

    private XElement SavedList() => XElement.Parse(_world.Saved(UpdateSetGenerator.UpdateListFile));

    [Fact]
    public void An_empty_list_is_done_at_once_and_leads_on_one_second_later()
    {
        var screen = _world.Open(new UpdateFiles());
        _world.World.Host.Step();

        Assert.Equal("Tổng số đã tải: 0/0", screen.UIText_TotalDownloadedProgress!.Text);
        Assert.Equal(0f, screen.UISlider_TotalDownloadedProgress!.Value);
        Assert.Equal(UILoadingResources.SuccessHint, screen.UIText_Hint!.Text);

        _world.World.Host.Step(52);
        // With the first step, 53 frames have run and the one-second wait is not over; ten more
        // frames carry it past the end. Counting frames on both sides leaves some slack around the
        // exact frame.
        Assert.Equal(0, _world.NextSteps);
        _world.World.Host.Step(10);
        Assert.Equal(1, _world.NextSteps);
        Assert.False(screen.IsAlive);
    }

    [Fact]
    public void Progress_shows_percent_and_speed_and_moves_the_byte_total_on_from_the_items_start()
    {
        var screen = _world.Open(new UpdateFiles { Files = [new UpdateFile { ID = 9, FileName = "a.bundle", FileSize = 20480 }] });
        var start = ZyGlobal.NowTicks;
        // The reporter measures speed from the clock, so the start tick is read just before it is
        // made and the test then moves ZyGlobal.NowTicks by hand.
        var report = screen.ProgressReporter(20480, 0);

        ZyGlobal.NowTicks = start + 1000;
        report(50f);

        // Half of 20480 bytes is 10240, which is 10KB in 1000 ms, hence 10KB/s.
        Assert.Equal("Tiến độ: 50% | Tốc độ: 10KB/s", screen.UIText_DownloadProgress!.Text);
        Assert.Equal("Tổng số đã tải: 10KB/20KB", screen.UIText_Hint!.Text);
        Assert.Equal(0.5f, screen.UISlider_CurrentProgress!.Value, 3);
        Assert.Equal(10240, screen.TotalDownloadedBytes);

        // Within the next second the speed stays and the byte total text is not rewritten before 500 ms.
        ZyGlobal.NowTicks = start + 1400;
        // This comes 400 ms after the first report. The byte count moves to 75% of 20480, which is
        // 15360, while both the speed and the hint text keep their earlier values.
        report(75f);
        Assert.Equal("Tiến độ: 75% | Tốc độ: 10KB/s", screen.UIText_DownloadProgress.Text);
        Assert.Equal(15360, screen.TotalDownloadedBytes);
        Assert.Equal("Tổng số đã tải: 10KB/20KB", screen.UIText_Hint.Text);
    }

    [Fact]
    public void A_file_failing_five_times_is_retried_with_numbered_boxes_then_done_and_saved_with_its_md5()
    {
        // The fault answers five requests with status 500 and then lets the file through, so the
        // last allowed retry succeeds: five boxes, six requests.
        _world.Server.Faults.Set(Path(ConfigPath), new HttpFault.Status(500, 5));
        var file = Assert.Single(_world.List().Files);
        _world.Open(_world.List());

        _world.Pump(() => _world.NextSteps > 0);

        var retries = Enumerable.Range(1, 5).Select(i =>
            $"Lỗi tải tài nguyên / Có lỗi khi tải xuống File Data/Config.bundle, đang thử lại {i}/5 lần.");
        Assert.Equal(retries, _world.Shown);
        Assert.Equal(6, _world.Server.RequestCount(Path(ConfigPath)));
        Assert.Equal(_world.Server.Updates.Download(file.FileName), File.ReadAllBytes(System.IO.Path.Combine(_world.World.Persistent, file.FileName)));
        var saved = Assert.Single(SavedList().Elements("File"));
        // The saved MD5 is the one from the server's list, which lets the next list comparison see
        // the file as up to date.
        Assert.Equal(file.MD5, (string?)saved.Attribute("MD5"));
        Assert.Equal(0, _world.Failures);
    }

    [Fact]
    public void A_sixth_failure_gives_up_and_OK_calls_the_failure_action()
    {
        // One fault more than the retries can absorb: the first attempt and all five retries fail,
        // so the sixth failure shows the box with an OK button in place of another numbered one.
        _world.Server.Faults.Set(Path(ConfigPath), new HttpFault.Status(500, 6));
        var screen = _world.Open(_world.List());

        _world.Pump(() => _world.VisibleBoxes.Any(b => b.ShowButtonOK));

        var box = _world.VisibleBoxes.Single(b => b.ShowButtonOK);
        Assert.Equal("Lỗi tải tài nguyên", box.Title);
        Assert.Equal("Có lỗi khi tải xuống File Data/Config.bundle, đã thử 6 lần nhưng không có tác dụng. Hãy liên hệ với Admin hoặc hỗ trợ để được trợ giúp!",
            box.Content);
        Assert.Equal(5, _world.Shown.Count(s => s.Contains("đang thử lại", StringComparison.Ordinal)));
        // The failure action runs from the button, so the count is read only after the press.
        box.PressOK();
        Assert.Equal(1, _world.Failures);

        // The screen stays on the failure for good.
        _world.World.Host.Step(300);
        Assert.Equal(0, _world.NextSteps);
        Assert.True(screen.IsAlive);
        Assert.False(File.Exists(System.IO.Path.Combine(_world.World.Persistent, UpdateSetGenerator.UpdateListFile)));
    }

    [Fact]
    public void A_missing_file_is_asked_for_once_and_reported()
    {
        var files = new UpdateFiles { Files = [new UpdateFile { ID = 7, FileName = "Data/Missing.bundle", FileSize = 10, MD5 = "m" }] };
        _world.Open(files);

        _world.Pump(() => _world.VisibleBoxes.Any(b => b.ShowButtonOK));

        var box = _world.VisibleBoxes.Single();
        Assert.Equal(("Lỗi tải tài nguyên", "Có lỗi khi tải xuống File Data/Missing.bundle, hãy liên hệ với Admin hoặc hỗ trợ để được xử lý"),
            (box.Title, box.Content));
        // A file the server does not have is not retried, unlike the status 500 cases: one
        // request, then straight to the final box.
        Assert.Equal(1, _world.Server.RequestCount(Path("Zip/Data/Missing.bundle")));
        box.PressOK();
        Assert.Equal(1, _world.Failures);
    }

    [Fact]
    public void A_failed_attempt_puts_the_byte_total_back_where_the_item_started()
    {
        // The shorter stall limit makes the client give up on the silent transfer after one
        // second, well before the pump runs out of time.
        ClientSettings.Current.Update.DownloadStallSeconds = 1;
        var file = _world.List().Files[0];
        _world.Server.Faults.Set(Path(ConfigPath), new HttpFault.Stall(file.FileSize / 2));
        var screen = _world.Open(_world.List());

        _world.Pump(() => screen.TotalDownloadedBytes > 0);
        // The fault may be cleared only once some bytes have been counted. Cleared earlier, the
        // first attempt could succeed and no retry would happen; left in place, the retry would
        // stall too.
        _world.Server.Faults.Clear(Path(ConfigPath));
        _world.Pump(() => _world.VisibleBoxes.Length > 0);

        Assert.Equal(0, screen.TotalDownloadedBytes);
        _world.Pump(() => _world.NextSteps > 0);
        // The total ends at exactly one file size. Had the half-received attempt stayed in the
        // sum, it would be about one and a half.
        Assert.Equal(file.FileSize, screen.TotalDownloadedBytes);
    }

    [Fact]
    public void Packs_are_unpacked_in_place_the_archive_goes_and_a_later_pack_is_listed_pending_without_a_fetch()
    {
        // The list holds the configuration file, the base pack for the first download and a map
        // pack for later, so one run covers all three kinds of item.
        var list = _world.List(true, BasePack.Name, UpdateSetGenerator.MapPackName);
        var basePack = list.ZipFiles.Single(z => z.FileName == BasePack.Name);
        var screen = _world.Open(list);
        var savedAfterFirstItem = "";

        // Read at the first frame after an item was counted. On a busy machine the pack may finish downloading
        // in the same frame as the file; it is still stored in the list only a frame later, after unpacking.
        _world.Pump(() =>
        {
            if (screen.TotalDownloadedFiles >= 1 && savedAfterFirstItem.Length == 0) savedAfterFirstItem = _world.Saved(UpdateSetGenerator.UpdateListFile);
            return _world.NextSteps > 0;
        });

        // The list is saved after each item: the file was in it before the pack was done.
        Assert.Contains(UpdateSetGenerator.ConfigBundleName, savedAfterFirstItem);
        Assert.DoesNotContain(BasePack.Name, savedAfterFirstItem);
        var persistent = _world.World.Persistent;
        foreach (var (path, bundle) in BasePack.Bundles()) Assert.Equal(bundle, File.ReadAllBytes(System.IO.Path.Combine(persistent, path)));
        Assert.False(File.Exists(System.IO.Path.Combine(persistent, "Temp", BasePack.Name)));
        // A pack for later costs no request here; it only gets a pending entry in the saved list,
        // which makes a later list check offer it again.
        Assert.Equal(0, _world.Server.RequestCount(Path("Zip/" + UpdateSetGenerator.MapPackName)));

        var zips = SavedList().Elements("Zip").ToDictionary(z => (string)z.Attribute("Name")!, z => (string)z.Attribute("MD5")!);
        Assert.Equal(basePack.MD5, zips[BasePack.Name]);
        Assert.Equal(UpdateZipFile.PendingMD5, zips[UpdateSetGenerator.MapPackName]);
        // Two of two: the file and the base pack. The pending map pack is not part of the count.
        Assert.Equal("Tổng số đã tải: 2/2", screen.UIText_TotalDownloadedProgress!.Text);
    }

    [Fact]
    public void A_pack_already_listed_for_later_is_marked_pending_in_place_not_listed_twice()
    {
        var later = _world.List(false, UpdateSetGenerator.MapPackName).ZipFiles[0];
        // The local list already holds this pack with its real MD5, so the screen has to find that
        // entry and change it. Adding a new one would break the Single check below.
        MainGame.UpdateFiles!.ZipFiles.Add(later.Clone());
        _world.Open(_world.List(false, UpdateSetGenerator.MapPackName));

        _world.Pump(() => _world.NextSteps > 0);

        var zip = Assert.Single(SavedList().Elements("Zip"));
        Assert.Equal(UpdateZipFile.PendingMD5, (string?)zip.Attribute("MD5"));
    }

    [Fact]
    public void A_pack_that_does_not_unpack_is_fetched_again_after_its_box()
    {
        // The transfer itself succeeds and the fault shows only when the archive is opened, so
        // this goes through the unpacking retry with its own box text, not the download retry.
        _world.Server.Faults.Set(Path("Zip/" + BasePack.Name), new CorruptBody(1));
        var screen = _world.Open(_world.List(false, BasePack.Name));

        _world.Pump(() => _world.NextSteps > 0);

        Assert.Equal(["Lỗi giải nén / Giải nén Data/Resources/Base.zip bị lỗi. Đang thử tải lại 1/5 lượt."], _world.Shown);
        Assert.Equal(2, _world.Server.RequestCount(Path("Zip/" + BasePack.Name)));
        Assert.True(File.Exists(System.IO.Path.Combine(_world.World.Persistent, "Data", "Resources", "UI", "Icon", "goods.bundle")));
        // The failed copy was taken off the totals before the pack came again.
        Assert.Equal("Tổng số đã tải: 1/1", screen.UIText_TotalDownloadedProgress!.Text);
    }

    [Fact]
    public void A_pack_that_never_unpacks_gives_up_on_the_sixth_try()
    {
        // Six bad copies use up the first try and the five retries. Failed unpacking thus has the
        // same limit as failed downloads, but ends with a different message.
        _world.Server.Faults.Set(Path("Zip/" + BasePack.Name), new CorruptBody(6));
        _world.Open(_world.List(false, BasePack.Name));

        _world.Pump(() => _world.VisibleBoxes.Any(b => b.ShowButtonOK));

        Assert.Equal(5, _world.Shown.Count(s => s.StartsWith("Lỗi giải nén", StringComparison.Ordinal)));
        var box = _world.VisibleBoxes.Single(b => b.ShowButtonOK);
        Assert.Equal(("Lỗi tải tài nguyên",
                "Có lỗi giải nén File Data/Resources/Base.zip, đã thử tải lại 6 lần nhưng không có tác dụng. Hãy liên hệ với Admin hoặc hỗ trợ để được trợ giúp!"),
            (box.Title, box.Content));
    }
}
