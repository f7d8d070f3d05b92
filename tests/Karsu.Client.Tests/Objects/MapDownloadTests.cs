/*
 * Drives Map through fetching, unpacking and recording the field pack against a loopback server
 * that counts requests and can be told to fail. The constructor prepares the static update lists,
 * Enter opens the map, and a pump runs the world until the map is built or a box with an OK action
 * appears. Tests then compare the boxes shown with the request count, which together reveal how
 * often the map tried. The last ones have two maps share one pack, coordinated through the current
 * download name and progress in Global.Data.
 */
using System.Xml.Linq;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.LocalWorld.Http;
using Karsu.SampleData;

namespace Karsu.Client.Tests.Objects;

/// <summary>Fetching the field map's pack from the loopback update server the first time the field is entered.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class MapDownloadTests : IDisposable
{
    private const string FieldPack = UpdateSetGenerator.MapPackName;
    private static readonly string s_fieldPath = LocalHttpServer.PathOf("Zip/" + FieldPack);
    private readonly MapWorld _world;
    private readonly int _field = MapPacks.Field.Map.ID;

    public MapDownloadTests(StaticRootsFixture roots)
    {
        _world = new MapWorld(roots);
        // As the start-up update leaves it: the field pack known but not fetched, and still to fetch later.
        var published = _world.World.Server.Updates.List;
        // A clone is changed, not the published entry, because the server's list must keep the
        // real MD5 that a test later compares with the saved one.
        var known = published.ZipFiles.Single(z => z.FileName == FieldPack).Clone();
        known.MD5 = UpdateZipFile.PendingMD5;
        MainGame.UpdateFiles = new UpdateFiles { ZipFiles = [known] };
        MainGame.ListUpdateLaterFiles = new UpdateFiles { ZipFiles = published.ZipFiles.Where(z => !z.IsFirstDownload).Select(z => z.Clone()).ToList() };
    }

    public void Dispose()
    {
        MainGame.ListUpdateLaterFiles = null;
        _world.Dispose();
    }

    private int Requests => _world.World.Server.RequestCount(s_fieldPath);

    private (Map Map, MapReports Reports) Enter()
    {
        var reports = new MapReports();
        return (_world.Open(_field, reports), reports);
    }

    private void PumpUntilBuilt(MapReports reports) => _world.Pump(() => reports.Finished == 1);

    /// <summary>
    /// Retry boxes must carry no OK action for this to work: in the tests with several failures the
    /// pump has to run past them and stop at the final box.
    /// </summary>
    private void PumpUntilQuitBox() => _world.Pump(() => _world.Loading.VisibleBoxes.Any(b => b.OK is not null));

    /// <summary>
    /// Builds the expected boxes in order, as title, separator and text. The format receives the
    /// pack name, the attempt and the limit, so the second download retry ends in 2/5.
    /// </summary>
    private static IEnumerable<string> Retries(string title, string format, int count) =>
        Enumerable.Range(1, count).Select(i => title + " / " + string.Format(format, FieldPack, i, 5));

    [Fact]
    public void A_fetched_pack_is_unpacked_recorded_as_fetched_and_not_fetched_again()
    {
        var (map, reports) = Enter();
        PumpUntilBuilt(reports);

        Assert.Equal("Đang tải xuống: Rừng Trúc Xanh", reports.Texts[0]);
        Assert.Contains("Chuyển đến: Rừng Trúc Xanh", reports.Texts);
        Assert.Equal(1, Requests);
        Assert.True(ResourceChecker.IsMapResExist(_field));
        Assert.False(File.Exists(Path.Combine(_world.Persistent, "Temp", FieldPack)));
        Assert.DoesNotContain(MainGame.ListUpdateLaterFiles!.ZipFiles, z => z.FileName == FieldPack);
        // The saved list must now hold the published MD5 in place of the pending mark, which is
        // how the fetch is remembered.
        var md5 = _world.World.Server.Updates.List.ZipFiles.Single(z => z.FileName == FieldPack).MD5;
        var saved = XElement.Parse(_world.Loading.Saved(UpdateSetGenerator.UpdateListFile));
        Assert.Equal(md5, saved.Descendants("Zip").Single(z => (string?)z.Attribute("Name") == FieldPack).Attribute("MD5")!.Value);
        // The shared download state has to be cleared after a fetch, since other maps look at it
        // to decide whether to wait.
        Assert.Equal(("", 0), (Global.Data!.CurrentDownloadingMapName, Global.Data.CurrentDownloadingMapProgress));
        Assert.Empty(_world.Loading.Shown);

        // The first map is destroyed before entering again, so the second build has to rely on the
        // unpacked files and the updated lists. The request count staying at 1 proves it.
        GameObject.Destroy(map.GameObject);
        var (_, again) = Enter();
        PumpUntilBuilt(again);
        Assert.Equal(1, Requests);
        Assert.DoesNotContain(again.Texts, t => t.StartsWith("Đang tải xuống", StringComparison.Ordinal));
    }

    [Fact]
    public void A_pack_on_the_device_and_not_left_for_later_is_never_fetched()
    {
        // Both conditions are set up: the pack is absent from the later list, and its bundles lie
        // under Data. The pending MD5 in UpdateFiles alone must not cause a fetch.
        MainGame.ListUpdateLaterFiles = new UpdateFiles();
        foreach (var (name, bundle) in MapPacks.FieldBundles(Karsu.Client.Settings.ClientSettings.Current))
        {
            var path = Path.Combine(_world.Persistent, "Data", name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bundle);
        }

        var (_, reports) = Enter();
        PumpUntilBuilt(reports);

        Assert.Equal(0, Requests);
    }

    [Fact]
    public void Five_failed_downloads_are_retried_with_numbered_boxes_and_the_sixth_builds_the_map()
    {
        // The first five requests get status 500 and the sixth is served, so five boxes go with
        // six requests and six counted tries.
        _world.World.Server.Faults.Set(s_fieldPath, new HttpFault.Status(500, 5));
        var (map, reports) = Enter();
        PumpUntilBuilt(reports);

        Assert.Equal(Retries(Map.DownloadFailedTitle, Map.RetryText, 5), _world.Loading.Shown);
        Assert.Equal("Lỗi tải tài nguyên / Có lỗi khi tải xuống File Data/Resources/Map/field.zip, đang thử lại 1/5 lần.", _world.Loading.Shown[0]);
        Assert.Equal(6, Requests);
        Assert.Equal(6, map.TotalTriedDownloadTimes);
        Assert.Empty(_world.Loading.VisibleBoxes);
    }

    [Fact]
    public void A_sixth_failure_ends_on_the_final_box_whose_ok_quits()
    {
        // One more failure than the retries cover: the first try plus five retries make six
        // requests, and the sixth failure brings the final box.
        _world.World.Server.Faults.Set(s_fieldPath, new HttpFault.Status(500, 6));
        var (_, reports) = Enter();
        PumpUntilQuitBox();

        var final = "Lỗi tải tài nguyên / Có lỗi khi tải xuống File Data/Resources/Map/field.zip, đã thử 5 lần nhưng không có tác dụng. " +
                    "Hãy liên hệ với Admin hoặc hỗ trợ để được trợ giúp!";
        Assert.Equal(Retries(Map.DownloadFailedTitle, Map.RetryText, 5).Append(final), _world.Loading.Shown);
        Assert.Equal(6, Requests);
        Assert.Equal(0, reports.Finished);
        Assert.Equal("", Global.Data!.CurrentDownloadingMapName);

        var box = Assert.Single(_world.Loading.VisibleBoxes);
        Assert.False(box.ShowButtonCancel);
        box.PressOK();
        Assert.Equal(1, _world.Quits);
    }

    [Fact]
    public void A_missing_pack_is_fatal_at_once()
    {
        // The fault covers a single request, so a retry would succeed. One request and a fatal box
        // show that 404 is not retried, unlike 500.
        _world.World.Server.Faults.Set(s_fieldPath, new HttpFault.Status(404, 1));
        Enter();
        PumpUntilQuitBox();

        Assert.Equal(["Lỗi tải tài nguyên / Có lỗi khi tải xuống File Data/Resources/Map/field.zip, liên hệ với Admin hoặc hõ trợ để được giúp đỡ."],
            _world.Loading.Shown);
        Assert.Equal(1, Requests);
    }

    [Fact]
    public void A_pack_missing_from_the_update_list_is_fatal_without_a_request()
    {
        // Without a list entry for the pack the map must stop before contacting the server, hence
        // zero requests.
        MainGame.UpdateFiles = new UpdateFiles();
        Enter();
        PumpUntilQuitBox();

        Assert.Equal(["Lỗi nghiêm trọng / Thông tin bản đồ ID '4', Data/Resources/Map/field.zip không tìm thấy, hãy thoát game và liên hệ với hỗ trợ để được xử lý!"],
            _world.Loading.Shown);
        Assert.Equal(0, Requests);
    }

    [Fact]
    public void A_pack_that_fails_to_unpack_four_times_is_fetched_again_each_time_then_builds()
    {
        // Each damaged body costs a whole new download: four failed unpacks and one good one make
        // five requests.
        _world.World.Server.Faults.Set(s_fieldPath, new CorruptBody(4));
        var (_, reports) = Enter();
        PumpUntilBuilt(reports);

        Assert.Equal(Retries(Map.UnpackFailedTitle, Map.UnpackRetryText, 4), _world.Loading.Shown);
        Assert.Equal("Lỗi giải nén / Giải nén Data/Resources/Map/field.zip bị lỗi. Đang thử tải lại, số lần thử: 1/5.", _world.Loading.Shown[0]);
        Assert.Equal(5, Requests);
    }

    [Fact]
    public void A_fifth_failed_unpack_is_final()
    {
        // The unpack limit counts tries, not retries: the fifth failure is final after five
        // requests, whereas failing downloads end after six.
        _world.World.Server.Faults.Set(s_fieldPath, new CorruptBody(5));
        Enter();
        PumpUntilQuitBox();

        Assert.Equal(Retries(Map.UnpackFailedTitle, Map.UnpackRetryText, 4)
            .Append("Lỗi giải nén / Giải nén Data/Resources/Map/field.zip bị lỗi. Đã thử tải lại 5 lượt nhưng không có tác dụng. Hãy liên hệ với hỗ trợ để được xử lý."),
            _world.Loading.Shown);
        Assert.Equal(5, Requests);
    }

    [Fact]
    public void A_pack_with_an_entry_that_climbs_out_writes_nothing_outside_and_is_an_unpack_failure()
    {
        // The map needs both a table record and an update entry, tied together by 70, before its
        // pack can be fetched.
        var record = MapWorld.Record(70, 1, 1, 512, 512);
        record.ImageFolder = "Resources/Map/escape/Image";
        Karsu.Client.Config.Loader.Maps[70] = record;
        MainGame.UpdateFiles!.ZipFiles.Add(new UpdateZipFile { ID = 9, FileName = MapPacks.EscapeFileName, IsMap = true, Flag = 70 });
        // GetFullPath resolves the climbing entry to the place it would land if it were written
        // unchecked.
        var outside = Path.GetFullPath(Path.Combine(_world.Persistent, MapPacks.EscapeEntry));

        _world.Open(70);
        _world.Pump(() => _world.Loading.Shown.Count > 0);

        Assert.Equal("Lỗi giải nén / Giải nén Data/Resources/Map/escape.zip bị lỗi. Đang thử tải lại, số lần thử: 1/5.", _world.Loading.Shown[0]);
        Assert.False(File.Exists(outside));
        // The pack's ordinary folder must be missing too, so a refused pack leaves nothing half
        // unpacked under Data.
        Assert.False(Directory.Exists(Path.Combine(_world.Persistent, "Data", "Resources", "Map", "escape")));
    }

    [Fact]
    public void A_second_map_waits_for_the_pack_another_is_fetching_and_fetches_it_itself_when_that_one_is_destroyed()
    {
        // A single failure parks the first map at its retry box while it still holds the download
        // name, which gives a steady moment for the second map to arrive.
        _world.World.Server.Faults.Set(s_fieldPath, new HttpFault.Status(500, 1));
        var (first, firstReports) = Enter();
        _world.Pump(() => _world.Loading.Shown.Count == 1);
        Assert.Equal("field", Global.Data!.CurrentDownloadingMapName);

        // The value is planted by hand, so finding 42 in the second map's reports shows that it
        // passes on the shared progress instead of fetching.
        Global.Data.CurrentDownloadingMapProgress = 42;
        var (_, second) = Enter();
        _world.Step(2);
        Assert.Equal(42, second.Progress[^1]);
        Assert.Equal(1, Requests);

        GameObject.Destroy(first.GameObject);
        _world.Step();
        // The retry box of the destroyed map is gone; the waiting map has taken the fetch over.
        Assert.Empty(_world.Loading.VisibleBoxes);
        PumpUntilBuilt(second);

        Assert.Equal(2, Requests);
        Assert.Equal(0, firstReports.Finished);
    }

    [Fact]
    public void A_map_waiting_for_another_builds_once_the_other_has_fetched_the_pack()
    {
        // Both maps are entered before any pumping, so the second finds the fetch already claimed
        // and must build from the first one's single request.
        var (_, firstReports) = Enter();
        var (_, secondReports) = Enter();
        PumpUntilBuilt(firstReports);
        PumpUntilBuilt(secondReports);

        Assert.Equal(1, Requests);
    }

    [Fact]
    public void A_map_destroyed_while_downloading_stops_the_transfer_and_frees_the_pack_for_the_next_map()
    {
        _world.World.Server.Faults.Set(s_fieldPath, new HttpFault.Stall(100));
        var (first, _) = Enter();
        var part = Path.Combine(_world.Persistent, "Temp", FieldPack) + Karsu.Engine.Platform.DownloadHandlerToFile.PartSuffix;
        // Waiting for the part file ensures the transfer is really under way before the map is
        // destroyed.
        _world.Pump(() => Requests == 1 && File.Exists(part));

        GameObject.Destroy(first.GameObject);
        _world.Step();
        Assert.Equal("", Global.Data!.CurrentDownloadingMapName);
        // The name is freed within one step, but removal of the part file may take longer and is
        // pumped for.
        _world.Pump(() => !File.Exists(part));

        // The stall has to be lifted first, or it could hold up the second map's own request.
        _world.World.Server.Faults.Clear(s_fieldPath);
        var (_, second) = Enter();
        PumpUntilBuilt(second);
        Assert.Equal(2, Requests);
    }
}
