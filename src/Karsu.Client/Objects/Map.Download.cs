using System.Collections;
using Karsu.Client.Core;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using MapRecord = Karsu.Client.Config.Records.Map;

namespace Karsu.Client.Objects;

/// <summary>
/// Fetching a map's pack the first time the player enters the map: download with retries, unpack into the
/// persistent data folder, and record the pack as fetched in the update list.
/// </summary>
public sealed partial class Map
{
    public const string DownloadingText = "Đang tải xuống: {0}";
    public const string DownloadFailedTitle = "Lỗi tải tài nguyên";
    public const string UnpackFailedTitle = "Lỗi giải nén";
    public const string PackNotListedText =
        "Thông tin bản đồ ID '{0}', {1} không tìm thấy, hãy thoát game và liên hệ với hỗ trợ để được xử lý!";
    public const string NotFoundText = "Có lỗi khi tải xuống File {0}, liên hệ với Admin hoặc hõ trợ để được giúp đỡ.";
    public const string RetryText = "Có lỗi khi tải xuống File {0}, đang thử lại {1}/{2} lần.";
    public const string GaveUpText =
        "Có lỗi khi tải xuống File {0}, đã thử {1} lần nhưng không có tác dụng. Hãy liên hệ với Admin hoặc hỗ trợ để được trợ giúp!";
    public const string UnpackRetryText = "Giải nén {0} bị lỗi. Đang thử tải lại, số lần thử: {1}/{2}.";
    public const string UnpackGaveUpText =
        "Giải nén {0} bị lỗi. Đã thử tải lại {1} lượt nhưng không có tác dụng. Hãy liên hệ với hỗ trợ để được xử lý.";

    private const float RetryWaitSeconds = 2f;

    // A download is tried once and retried until this many attempts were made.
    private const int MaxDownloadAttempts = MaxTriedDownloadTimes + 1;

    private int totalTriedDownloadTimes;

    // The pack this map is fetching and the download under way, so that destroying the map stops both.
    private string? _fetchingPack;
    private Downloader? _downloader;
    private bool _showingRetryBox;

    /// <summary>Downloads tried for this load.</summary>
    public int TotalTriedDownloadTimes => totalTriedDownloadTimes;

    /// <summary>The per-frame task that fetches the map's pack; <paramref name="done"/> runs once it is unpacked.</summary>
    public IEnumerator StartDownload(MapRecord mapData, Action done)
    {
        ArgumentNullException.ThrowIfNull(mapData);
        UpdateProgressText?.Invoke(string.Format(DownloadingText, mapData.Name));
        var pack = ResourceChecker.MapPackName(mapData.ImageFolder);
        var fileName = PackFileName(mapData);

        if (Global.Data is { } other && other.CurrentDownloadingMapName == pack)
        {
            // Another map is fetching this pack: follow its progress. When it gave up without the pack (it was
            // destroyed), this map fetches the pack itself.
            while (Global.Data is { } data && data.CurrentDownloadingMapName == pack)
            {
                ReportProgress?.Invoke(data.CurrentDownloadingMapProgress);
                yield return null;
            }
            if (!NeedsPack(mapData))
            {
                done();
                yield break;
            }
        }

        SetDownloading(pack, 0);
        _fetchingPack = pack;
        var entry = MainGame.UpdateFiles?.ZipFiles.Find(z => z.FileName == fileName);
        if (entry is null)
        {
            Fatal(FatalTitle, string.Format(PackNotListedText, mapData.ID, fileName));
            yield break;
        }

        var output = "Temp/" + entry.FileName;
        var url = string.Format("{0}{1}/Zip/{2}", MainGame.GameInfo?.CdnUrl ?? "", Global.GetDeviceForWebURL(), entry.FileName);
        while (true)
        {
            ReportProgress?.Invoke(0);
            totalTriedDownloadTimes++;
            if (DownloadManager.Instance is not { } manager)
            {
                ZyDebug.LogError("Map {0}: there is no download manager", mapData.ID);
                ReleaseDownloading();
                yield break;
            }
            var downloader = DownloadManager.Create();
            downloader.URL = url;
            downloader.OutputFileDir = output;
            downloader.PreportProgress = percent =>
            {
                var value = (int)percent;
                ReportProgress?.Invoke(value);
                if (Global.Data is { } data) data.CurrentDownloadingMapProgress = value;
            };
            _downloader = downloader;
            manager.Run(downloader);
            while (!downloader.Completed) yield return null;
            _downloader = null;

            if (downloader.HasError && downloader.ResponseCode == 404)
            {
                Fatal(DownloadFailedTitle, string.Format(NotFoundText, entry.FileName));
                yield break;
            }
            if (downloader.HasError)
            {
                if (totalTriedDownloadTimes >= MaxDownloadAttempts)
                {
                    Fatal(DownloadFailedTitle, string.Format(GaveUpText, entry.FileName, MaxTriedDownloadTimes));
                    yield break;
                }
                yield return RetryBox(DownloadFailedTitle, string.Format(RetryText, entry.FileName, totalTriedDownloadTimes, MaxTriedDownloadTimes));
                continue;
            }

            ReportProgress?.Invoke(100);
            yield return null;
            var archive = Path.Combine(Global.PersistentDataPath, output);
            if (ZyZipFileManager.UnZipFile(archive, Global.PersistentDataPath))
            {
                DeleteArchive(archive);
                RecordFetched(entry);
                ReleaseDownloading();
                Asset.UnloadUnusedAssets();
                done();
                yield break;
            }

            if (totalTriedDownloadTimes > MaxTriedDownloadTimes - 1)
            {
                Fatal(UnpackFailedTitle, string.Format(UnpackGaveUpText, entry.FileName, MaxTriedDownloadTimes));
                yield break;
            }
            DeleteArchive(archive);
            yield return RetryBox(UnpackFailedTitle, string.Format(UnpackRetryText, entry.FileName, totalTriedDownloadTimes, MaxTriedDownloadTimes));
        }
    }

    /// <summary>The shared box for the retry wait; a map destroyed meanwhile takes it down.</summary>
    private IEnumerator RetryBox(string title, string text)
    {
        Super.ShowMessageBox(title, text);
        _showingRetryBox = true;
        yield return Wait.Seconds(RetryWaitSeconds);
        Super.HideMessageBox();
        _showingRetryBox = false;
    }

    /// <summary>The fetched pack's MD5 goes to the update list's entry and the pack leaves the later list; the list is saved.</summary>
    private static void RecordFetched(UpdateZipFile entry)
    {
        var later = MainGame.ListUpdateLaterFiles;
        if (later?.ZipFiles.Find(z => z.FileName == entry.FileName) is not { } fetched) return;
        entry.MD5 = fetched.MD5;
        later.ZipFiles.Remove(fetched);
        MainGame.ExportUpdateList();
    }

    /// <summary>A box whose only button quits; the pack is no longer being fetched.</summary>
    private void Fatal(string title, string text)
    {
        ReleaseDownloading();
        Super.ShowMessageBox(title, text, Application.Quit);
    }

    private static void SetDownloading(string pack, int progress)
    {
        if (Global.Data is not { } data) return;
        data.CurrentDownloadingMapName = pack;
        data.CurrentDownloadingMapProgress = progress;
    }

    /// <summary>Clears the shared fetch marks while they still name this map's pack.</summary>
    private void ReleaseDownloading()
    {
        if (_fetchingPack is { } pack && Global.Data is { } data && data.CurrentDownloadingMapName == pack) SetDownloading("", 0);
        _fetchingPack = null;
    }

    /// <summary>A destroyed map stops its download, so another map entering the same pack fetches it instead of waiting.</summary>
    private void CancelDownload()
    {
        if (_downloader is { } downloader) DownloadManager.Instance?.Cancel(downloader);
        _downloader = null;
        if (_showingRetryBox) Super.HideMessageBox();
        _showingRetryBox = false;
        ReleaseDownloading();
    }

    private static void DeleteArchive(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ZyDebug.LogError("Map: the archive {0} stays: {1}", path, e.Message);
        }
    }
}
