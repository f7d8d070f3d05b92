/*
 * Runs the map pack window against a local HTTP server that is told to spoil one chosen pack. Both
 * tests enter through EnterToPackWindow, set the fault before pressing download, and then follow
 * the message boxes that VisibleBoxes finds. In the first, a missing file is fetched again and the
 * claim closes the window; in the second, a corrupt archive leaves its pack on the list and the
 * failure box closes the window with no claim sent.
 */
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Karsu.LocalWorld.Http;
using Karsu.SampleData;

namespace Karsu.Client.Tests.World;

/// <summary>In play on the local world: the download reward's pack window fetches the map packs the device lacks.</summary>
public sealed partial class LocalWorldRoadTests
{
    [Fact]
    public void In_play_the_reward_window_fetches_every_missing_map_pack_past_a_missing_file_and_the_claim_closes_it()
    {
        var (world, window) = EnterToPackWindow();
        var box = window.UI_DownloadBox!;
        string Files() => box.UIText_DownloadedFiles!.Text;

        // The field's pack and the two later maps' packs are still to fetch, in the list's order.
        var packs = world.Updates.List.ZipFiles.Where(z => z.IsMap).ToList();
        Assert.Equal([UpdateSetGenerator.MapPackName, LaterMapPacks.Hill.FileName, LaterMapPacks.Lake.FileName], packs.Select(z => z.FileName));
        Assert.Equal(packs.Select(z => z.FileName), window.NeedDownloadFiles.Select(z => z.FileName));
        // Nothing is fetched yet, so the text reads 0 of 3 files and 0B of the three sizes
        // together; the sizes are summed as long to keep the total clear of int overflow.
        Assert.Equal($"Tổng số đã tải: 0/3 (0B/{ZyGlobal.BytesToString(packs.Sum(z => (long)z.FileSize))})", Files());
        Assert.All(packs, z => Assert.False(ResourceChecker.IsMapResExist(z.Flag)));

        // The hill's pack is not on the server at the first ask: the player is asked once and fetches it again.
        var hill = LocalHttpServer.PathOf(UpdateSetGenerator.ZipFolder + LaterMapPacks.Hill.FileName);
        // The fault must stand before the download is pressed, or the first request would get the
        // real file and no question would appear.
        world.Http.Faults.Set(hill, new HttpFault.Status(404, 1));
        window.UIButton!.Click();
        box.UIButton_Download!.Click();
        Pump(() => VisibleBoxes().Length > 0, "the question about the missing pack");
        var question = Assert.Single(VisibleBoxes());
        Assert.Equal("Có lỗi khi tải xuống File Data/Resources/Map/hill.zip, có muốn tải lại không?", question.Content);
        question.PressOK();

        Pump(() => box.Completed, "every pack fetched and unpacked");
        Assert.Equal(("100%", UIGameResDownload_Box.AllDownloadedText), (window.ProgressText, Files()));
        Assert.All(packs, z => Assert.True(ResourceChecker.IsMapResExist(z.Flag)));
        // Two requests in all for the hill's pack: the one answered with 404 and the one sent
        // after OK.
        Assert.Equal(2, world.Http.RequestCount(hill));
        Assert.Empty(VisibleBoxes());

        // The claim goes out once; the world's answer (the reward gone, nothing to fetch) closes the window.
        box.UIButton_GetAward!.Click();
        Pump(() => PlayZone.Instance!.UIGameResDownload is null, "the window closed by the claim's answer");
        Assert.Single(world.Game.Received, r => r.CmdId == 50071);
        Assert.False(GameObject.Exists(window));
        // The doubled negative lets through only errors that name hill.zip, which the forced 404
        // may log; an empty log passes too.
        lock (_errors) Assert.DoesNotContain(_errors, e => !e.Contains("hill.zip", StringComparison.Ordinal));
        output.WriteLine($"Entry and the pack window's downloads: {_frames} frames, {_clock.Elapsed.TotalSeconds:0.00} s");
    }

    [Fact]
    public void A_pack_served_corrupt_keeps_its_archive_stays_offered_and_the_failure_box_closes_the_window()
    {
        var (world, window) = EnterToPackWindow();
        var lake = LaterMapPacks.Lake;
        world.Http.Faults.Set(LocalHttpServer.PathOf(UpdateSetGenerator.ZipFolder + lake.FileName), new CorruptBody(1));
        window.UIButton!.Click();
        window.UI_DownloadBox!.UIButton_Download!.Click();

        Pump(() => VisibleBoxes().Length > 0, "the unpack failure");
        var failure = Assert.Single(VisibleBoxes());
        Assert.Equal(("Lỗi giải nén", "Giải nén Data/Resources/Map/lake.zip bị lỗi. Hãy thử tải lại vào lần đăng nhập tiếp theo."), (failure.Title, failure.Content));
        // The box can be up before the list is trimmed, so the drop from three packs to one gets
        // its own wait.
        Pump(() => window.NeedDownloadFiles.Count == 1, "the packs that are in taken off the list");
        Assert.Equal([lake.FileName], window.NeedDownloadFiles.Select(z => z.FileName));
        Assert.False(ResourceChecker.IsMapResExist(lake.ID));
        Assert.True(ResourceChecker.IsMapResExist(LaterMapPacks.Hill.ID));
        // The archive kept in Temp has the pack's full length, so the download itself ran to its
        // end and the failure belongs to the unpacking.
        Assert.Equal(lake.PackBytes, new FileInfo(Path.Combine(AppPaths.PersistentDataPath, "Temp", lake.FileName)).Length);
        Assert.False(window.UI_DownloadBox.Completed);

        // No frame is pumped between the press and the checks, so the press itself has to remove
        // the window and clear the zone's reference to it.
        failure.PressOK();
        Assert.False(GameObject.Exists(window));
        Assert.Null(PlayZone.Instance!.UIGameResDownload);
        Assert.DoesNotContain(world.Game.Received, r => r.CmdId == 50071);
    }

    /// <summary>A new role in the sample city, until the world's download reward has opened the pack window.</summary>
    private (Karsu.LocalWorld.WorldHost World, UIGameResDownload Window) EnterToPackWindow()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        Pump(() => PlayZone.Instance!.UIGameResDownload is not null, "the pack window");
        return (world, PlayZone.Instance!.UIGameResDownload!);
    }

    /// <summary>
    /// Searches afresh on each call and leaves out boxes that are closed or hidden, so a box
    /// already answered does not count in the Single and Empty checks.
    /// </summary>
    private static UIMessageBox[] VisibleBoxes() =>
        CanvasManager.Instance!.OnTopUIRoot!.GameObject.GetComponentsInChildren<UIMessageBox>().Where(b => b.IsAlive && b.GameObject.ActiveInHierarchy).ToArray();
}
