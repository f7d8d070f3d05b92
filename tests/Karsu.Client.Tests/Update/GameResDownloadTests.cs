/*
 * Runs the in-game pack window against zip archives laid out in a local folder that is addressed
 * through a file URL. The constructor builds the scene, the static tables and two good packs; a
 * test may then hide, damage or replace a pack, call Open for a window with its panel showing,
 * click the download button and step frames through Pump until an expected state is reached.
 * Results are read from the window's texts, the message boxes, the shared progress fields in
 * Global.Data and the files under the persistent folder. Dispose clears static state that would
 * otherwise outlive the test.
 */
using System.IO.Compression;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.Tests.Update;

/// <summary>The in-game pack window: every missing map pack fetched from a "file:///" CDN, unpacked off the main thread.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class GameResDownloadTests : IDisposable
{
    /// <summary>
    /// The same relative name is used under the CDN's Zip folder and under the persistent Temp
    /// folder, where the tests look for the fetched archive.
    /// </summary>
    private const string PackA = "Data/Resources/Map/a.zip";
    private const string PackB = "Data/Resources/Map/b.zip";
    private readonly LoadingWorld _world;
    private readonly string _cdn;
    private readonly PlayZone _zone;
    private int _claims;

    public GameResDownloadTests(StaticRootsFixture roots)
    {
        _world = new LoadingWorld(roots);
        _cdn = _world.World.Folder("cdn");
        // Has to run after LoadingWorld's constructor, which puts the loopback server's record
        // here. AbsoluteUri turns the folder path into an escaped file URL ending in a slash.
        MainGame.GameInfo = new GameInfo { CdnUrl = new Uri(_cdn + "/").AbsoluteUri };
        Global.Data = new GData();
        new GameObject(nameof(ZyTimerManager)).AddComponent<ZyTimerManager>();
        _zone = new GameObject("PlayZone").AddComponent<PlayZone>();
        _world.Canvas.UINotificationTip = new GameObject("Tips").AddComponent<UINotificationTip>();
        // A map's ID equals the Flag of its pack in Packs, and its image folder is the one the
        // pack's single entry unpacks into, below Data.
        Loader.Maps[101] = new Map { ID = 101, ImageFolder = "Resources/Map/a/Image" };
        Loader.Maps[102] = new Map { ID = 102, ImageFolder = "Resources/Map/b/Image" };
        // Only 900 and 901 get records. The reward built in Open also names item 7, which is left
        // without one on purpose.
        Loader.Items[900] = new ItemData { ItemID = 900 };
        Loader.Items[901] = new ItemData { ItemID = 901 };
        Publish(PackA, "a");
        Publish(PackB, "b");
    }

    public void Dispose()
    {
        PlayZone.Instance = null;
        Loader.Items.Clear();
        _world.Dispose();
    }

    /// <summary>
    /// The sizes are declared figures, not those of the tiny archives Publish writes. 1 &lt;&lt; 20
    /// is 1 MB (shown as 1024KB) and 2 &lt;&lt; 20 is 2 MB, which gives the 3MB total in the
    /// expected texts.
    /// </summary>
    private static List<UpdateZipFile> Packs() =>
    [
        new() { ID = 1, FileName = PackA, FileSize = 1 << 20, Flag = 101, IsMap = true },
        new() { ID = 2, FileName = PackB, FileSize = 2 << 20, Flag = 102, IsMap = true },
    ];

    private void Publish(string fileName, string pack)
    {
        var path = Path.Combine(_cdn, Global.GetDeviceForWebURL(), "Zip", fileName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Opening a zip in Create mode throws when the path exists, while File.Delete is silent
        // when there is no such file.
        File.Delete(path);
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        // Declared after the archive, so it is disposed before it: the text is flushed into the
        // entry first, then the archive writes its directory.
        using var entry = new StreamWriter(zip.CreateEntry($"Data/Resources/Map/{pack}/Image/1.bundle").Open());
        entry.Write("part");
    }

    // The sample's broken pack: whole entries, but a blank directory.
    private void Corrupt(string fileName) =>
        File.WriteAllBytes(Path.Combine(_cdn, Global.GetDeviceForWebURL(), "Zip", fileName), Karsu.SampleData.LaterMapPacks.Broken);

    /// <summary>
    /// Opens the window through the play zone and returns it with its panel showing. The panel
    /// starts hidden, so one click on the window's button is needed before the panel's own buttons
    /// are used. Leaving out packs offers both.
    /// </summary>
    private UIGameResDownload Open(bool canRevice, List<UpdateZipFile>? packs = null)
    {
        _zone.OpenGameResDownload(new BonusDownload
        {
            CanRevice = canRevice,
            BonusItems = [new BonusItem { ItemID = 900, Number = 2 }, new BonusItem { ItemID = 901, Number = 5 }, new BonusItem { ItemID = 7, Number = 1 }],
        }, packs ?? Packs());
        var window = _zone.UIGameResDownload!;
        // Replaces the handler, so a claim does no more than raise the counter a test checks.
        window.GetAwards = () => _claims++;
        Assert.False(window.UI_DownloadBox!.Visible);
        window.UIButton!.Click();  // the player opens the panel
        Assert.True(window.UI_DownloadBox.Visible);
        return window;
    }

    /// <summary>
    /// Steps frames until the condition holds, emptying the main-thread queue before each check so
    /// that work queued by then has taken effect when the condition is read.
    /// </summary>
    private void Pump(Func<bool> done, double seconds = 20)
    {
        try
        {
            _world.Pump(() =>
            {
                MainGame.ProcessMainThreadQueue();
                return done();
            }, seconds);
        }
        catch (TimeoutException)
        {
            // A bare timeout says nothing about where the download stopped, so the log and the
            // window's texts are added. The null checks cover a window that has already closed.
            throw new TimeoutException(string.Join("\n", _world.World.Log) + " | " + _zone.UIGameResDownload?.ProgressText + " | " + _zone.UIGameResDownload?.UI_DownloadBox?.UIText_DownloadedFiles?.Text);
        }
    }

    private static string Files(UIGameResDownload w) => w.UI_DownloadBox!.UIText_DownloadedFiles!.Text;

    [Fact]
    public void Both_packs_download_and_unpack_and_the_reward_becomes_claimable()
    {
        var window = Open(canRevice: true);
        var box = window.UI_DownloadBox!;
        Assert.Equal(("0%", "Tổng số đã tải: 0/2 (0B/3MB)", UIGameResDownload_Box.ToFetchText), (window.ProgressText, Files(window), box.UIText_DownloadInfo!.Text));
        Assert.Equal(2, box.AwardSlots.Count());
        // Three items were offered, but item 7 has no record, so two slots are expected, in reward
        // order.
        Assert.Equal([(900, 2, 1), (901, 5, 1)], box.AwardSlots.Select(s => (s.Data!.GoodsID, s.Data.GCount, s.Data.Binding)));

        box.UIButton_Download!.Click();
        var seen = new List<(string Files, string Percent)>();
        Pump(() =>
        {
            // Adds a row only when the file text changes, so each row pairs a new count with the
            // percentage shown in that same frame.
            if (seen.Count == 0 || seen[^1].Files != Files(window)) seen.Add((Files(window), window.ProgressText));
            return box.Completed;
        });

        // The percentage goes by packs, not bytes: one of two gives 50%, though 1 MB of 3 MB is
        // about a third.
        Assert.Contains(("Tổng số đã tải: 1/2 (1024KB/3MB)", "50%"), seen);
        Assert.Equal(("100%", UIGameResDownload_Box.AllDownloadedText, UIGameResDownload_Box.ClaimableText), (window.ProgressText, Files(window), box.UIText_DownloadInfo!.Text));
        Assert.True(ResourceChecker.IsMapResExist(101) && ResourceChecker.IsMapResExist(102));
        // A good unpacking removes its archive from Temp; the corrupt pack's test expects the
        // opposite.
        Assert.False(File.Exists(Path.Combine(_world.World.Persistent, "Temp", PackB)));
        // An empty name with progress 100 is the idle state of the shared fields. Other tests wait
        // for it as the end of the work.
        Assert.Equal(("", 100), (Global.Data!.CurrentDownloadingMapName, Global.Data.CurrentDownloadingMapProgress));
        Assert.Empty(window.NeedDownloadFiles);

        box.UIButton_GetAward!.Click();
        Assert.Equal(1, _claims);
    }

    [Fact]
    public void The_panels_close_and_later_buttons_hide_it_and_a_missing_reward_record_offers_nothing()
    {
        var window = Open(canRevice: true);
        var box = window.UI_DownloadBox!;
        box.UIButton_DownloadLater!.Click();
        Assert.False(box.Visible);
        window.UIButton!.Click();
        Assert.True(box.Visible);
        box.UIButton_Close!.Click();
        Assert.False(box.Visible);
        Assert.True(GameObject.Exists(window));

        // Without the reward record the panel only says the data is bad: no button to fetch, wait or claim.
        window.Data = null;
        window.Refresh();
        Assert.Equal(UIGameResDownload_Box.BadDataText, box.UIText_DownloadInfo!.Text);
        // The panel was closed above, so each button's own active flag is read, which does not
        // depend on the panel showing.
        Assert.All(new[] { box.UIButton_Download!, box.UIButton_DownloadLater, box.UIButton_GetAward! }, b => Assert.False(b.GameObject.ActiveSelf));
        Assert.Empty(box.AwardSlots);
    }

    [Fact]
    public void Without_a_reward_to_claim_the_window_closes_five_seconds_after_the_download()
    {
        var window = Open(canRevice: false);
        window.UI_DownloadBox!.UIButton_Download!.Click();
        // Waits on the text because Completed stays false when there is no reward to claim, as
        // checked below; waiting for it would time out.
        Pump(() => window.UI_DownloadBox!.UIText_DownloadedFiles!.Text == UIGameResDownload_Box.AllDownloadedText);
        Assert.Contains(UIGameResDownload_Box.AutoCloseText, Notifications());
        Assert.True(GameObject.Exists(window));
        window.UI_DownloadBox.UIButton_GetAward!.Click();
        Assert.Equal(0, _claims);
        Assert.False(window.UI_DownloadBox.Completed);  // nothing to claim: the button stays disabled

        var start = Time.Now;
        Pump(() => !GameObject.Exists(window), 30);
        // The clock is read only after the finished text was seen, so part of the five seconds may
        // already have passed; 4.9 allows for that.
        Assert.True((Time.Now - start).TotalSeconds >= 4.9);
        Assert.Null(_zone.UIGameResDownload);
    }

    [Fact]
    public void A_missing_pack_asks_once_ok_fetches_again_and_cancel_closes_the_window()
    {
        var hidden = Path.Combine(_cdn, Global.GetDeviceForWebURL(), "Zip", PackB);
        File.Move(hidden, hidden + ".away");
        var window = Open(canRevice: true);
        window.UI_DownloadBox!.UIButton_Download!.Click();
        Pump(() => _world.VisibleBoxes.Length > 0);
        // Ten more frames give a repeated question time to appear, so the single box below shows
        // that it was asked once.
        _world.World.Host.Step(10);
        var question = Assert.Single(_world.VisibleBoxes);
        Assert.Equal(("Lỗi tải tài nguyên", "Có lỗi khi tải xuống File Data/Resources/Map/b.zip, có muốn tải lại không?"), (question.Title, question.Content));

        // The pack must be back in place before OK is pressed, since OK starts the fetch again.
        File.Move(hidden + ".away", hidden);
        question.PressOK();
        Pump(() => window.UI_DownloadBox.Completed);
        Assert.True(ResourceChecker.IsMapResExist(102));

        // Removing the unpacked folder makes b count as missing again, and deleting the published
        // archive makes its next fetch fail.
        Directory.Delete(Path.Combine(_world.World.Persistent, "Data/Resources/Map/b"), recursive: true);
        File.Delete(hidden);
        var again = Open(canRevice: true);
        again.UI_DownloadBox!.UIButton_Download!.Click();
        Pump(() => _world.VisibleBoxes.Length > 0);
        _world.VisibleBoxes.Single().PressCancel();
        Assert.False(GameObject.Exists(again));
        Assert.Null(_zone.UIGameResDownload);
    }

    [Fact]
    public void A_corrupt_pack_keeps_its_archive_and_stays_offered_while_a_present_or_shared_pack_counts_without_a_fetch()
    {
        Corrupt(PackB);
        // An empty folder is enough for pack a to count as present.
        Directory.CreateDirectory(Path.Combine(_world.World.Persistent, "Data/Resources/Map/a"));
        var window = Open(canRevice: true);
        window.UI_DownloadBox!.UIButton_Download!.Click();
        var seen = new List<(string, string)>();
        Pump(() =>
        {
            seen.Add((Files(window), window.ProgressText));
            return _world.VisibleBoxes.Length > 0;
        });
        // a is on the device: counted at once, without a fetch.
        Assert.Contains(("Tổng số đã tải: 1/2 (1024KB/3MB)", "50%"), seen);
        var box = _world.VisibleBoxes.Single();
        Assert.Equal(("Lỗi giải nén", "Giải nén Data/Resources/Map/b.zip bị lỗi. Hãy thử tải lại vào lần đăng nhập tiếp theo."), (box.Title, box.Content));
        // The box can show before the shared fields return to idle, so the files and the offered
        // list are checked only after that.
        Pump(() => Global.Data!.CurrentDownloadingMapName == "" && Global.Data.CurrentDownloadingMapProgress == 100);
        Assert.True(File.Exists(Path.Combine(_world.World.Persistent, "Temp", PackB)));
        Assert.Equal([PackB], window.NeedDownloadFiles.Select(z => z.FileName));
        Assert.False(window.UI_DownloadBox.Completed);
        box.PressOK();
        Assert.False(GameObject.Exists(window));

        // The map view is fetching b: the window counts it, fetches nothing, and b stays offered until it is in.
        File.Delete(Path.Combine(_world.World.Persistent, "Temp", PackB));
        Global.Data!.CurrentDownloadingMapName = "b";
        var shared = Open(canRevice: true, [Packs()[1]]);
        shared.UI_DownloadBox!.UIButton_Download!.Click();
        Pump(() => Global.Data.CurrentDownloadingMapProgress == 100);
        // The archive kept by the failed unpacking was deleted before this window opened, so a
        // file here could only come from a new fetch.
        Assert.False(File.Exists(Path.Combine(_world.World.Persistent, "Temp", PackB)));
        Assert.Equal(("0%", false), (shared.ProgressText, shared.UI_DownloadBox.Completed));
    }

    [Fact]
    public void A_pack_that_fails_part_way_through_its_unpacking_stays_offered_though_its_folder_was_made()
    {
        // The entry's deflated data begins with a reserved block type: the reader fails once the folder is made.
        var path = Path.Combine(_cdn, Global.GetDeviceForWebURL(), "Zip", PackB);
        var bytes = File.ReadAllBytes(path);
        // A zip's local header has 30 fixed bytes, with the name length at offset 26 and the extra
        // field length at 28; the data follows both. The 35-character entry name without an extra
        // field would put it at 65.
        var data = 30 + BitConverter.ToUInt16(bytes, 26) + BitConverter.ToUInt16(bytes, 28);
        // The low three bits of 0xFF mark a final block of type 3, which deflate reserves. The
        // archive's directory is untouched, so it still opens and fails only on reading the entry.
        bytes[data] = 0xFF;
        File.WriteAllBytes(path, bytes);
        var window = Open(canRevice: true);
        window.UI_DownloadBox!.UIButton_Download!.Click();

        Pump(() => _world.VisibleBoxes.Length > 0 && Global.Data!.CurrentDownloadingMapProgress == 100 && Global.Data.CurrentDownloadingMapName == "");

        Assert.Equal("Lỗi giải nén", _world.VisibleBoxes.Single().Title);
        // The folder exists although the unpacking failed, so its presence alone must not take b
        // off the offered list.
        Assert.True(Directory.Exists(Path.Combine(_world.World.Persistent, "Data/Resources/Map/b")));
        Assert.Equal([PackB], window.NeedDownloadFiles.Select(z => z.FileName));
        Assert.False(window.UI_DownloadBox.Completed);
    }

    [Fact]
    public void A_pack_name_that_climbs_out_of_the_data_folder_writes_nothing_outside_it()
    {
        // Seen from Temp, "../../escaped.zip" climbs over Temp and the persistent folder into
        // their parent, which is the place this path names.
        var outside = Path.Combine(_world.World.Persistent, "..", "escaped.zip");
        var window = Open(canRevice: true, [new UpdateZipFile { ID = 9, FileName = "../../escaped.zip", FileSize = 10, Flag = 101, IsMap = true }]);
        window.UI_DownloadBox!.UIButton_Download!.Click();
        // Any message box ends the wait; its text is not checked, only that no file was written.
        Pump(() => _world.VisibleBoxes.Length > 0);
        Assert.False(File.Exists(outside));
        Assert.False(File.Exists(Path.GetFullPath(Path.Combine(_world.World.Persistent, "Temp", "../../escaped.zip"))));
    }

    private IEnumerable<string> Notifications() => _world.Canvas.UINotificationTip!.Pending;
}
