using System.Collections;
using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.Update;

/// <summary>
/// The small window of the play screen that fetches every missing map pack in one go and leads to the one-time
/// reward for having done so. A pack needed to enter a map is fetched by the map view itself.
/// </summary>
public sealed partial class UIGameResDownload : Behaviour
{
    public const string DownloadFailedTitle = "Lỗi tải tài nguyên";
    public const string DownloadFailedText = "Có lỗi khi tải xuống File {0}, có muốn tải lại không?";
    public const string UnpackFailedTitle = "Lỗi giải nén";
    public const string UnpackFailedText = "Giải nén {0} bị lỗi. Hãy thử tải lại vào lần đăng nhập tiếp theo.";

    private bool _wired;
    private bool _isPausing;
    private bool _waitingZip;
    private Downloader? _downloader;

    // Packs whose unpacking failed: a failure part-way leaves the map's folder behind, so the folder alone cannot clear them.
    private readonly HashSet<UpdateZipFile> _failedUnpacks = [];

    public Button? UIButton { get; set; }

    public Label? UIText_ProgressText { get; set; }

    public UIGameResDownload_Box? UI_DownloadBox { get; set; }

    public BonusDownload? Data { get; set; }

    public List<UpdateZipFile> NeedDownloadFiles { get; set; } = [];

    /// <summary>Destroys the window (the play zone's close).</summary>
    public Action? Close { get; set; }

    public Action? GetAwards { get; set; }

    public string ProgressText => UIText_ProgressText?.Text ?? "";

    /// <summary>Wires the panel to this window's record and list, and shows the state of both.</summary>
    public void Refresh()
    {
        if (!_wired && UI_DownloadBox is { } box)
        {
            _wired = true;
            if (UIButton is not null) UIButton.Clicked += () => box.Visible = !box.Visible;
            box.Close = () => box.Visible = false;
            box.Download = () => StartTask(StartDownload());
            box.GetAwards = () => GetAwards?.Invoke();
            box.CloseWindow = () => Close?.Invoke();
        }
        SetProgress(NeedDownloadFiles.Count > 0 ? 0 : 100);
        if (UI_DownloadBox is not { } panel) return;
        panel.Completed = NeedDownloadFiles.Count == 0;
        panel.Data = Data;
        panel.NeedDownloadFiles = NeedDownloadFiles;
        panel.Refresh();
    }

    protected override void OnDestroy()
    {
        if (_downloader is { } downloader) DownloadManager.Instance?.Cancel(downloader);
        if (Global.Data is { } data && _downloader is not null) data.CurrentDownloadingMapName = "";
    }

    public IEnumerator StartDownload()
    {
        var box = UI_DownloadBox;
        if (NeedDownloadFiles.Count == 0)
        {
            if (box is not null) box.Completed = true;
            SetProgress(100);
            yield break;
        }
        if (box is not null) box.Completed = false;
        SetProgress(0);
        int files = 0;
        long bytes = 0;
        int count = NeedDownloadFiles.Count;
        foreach (var pack in NeedDownloadFiles.ToArray())
        {
            var name = PackName(pack.FileName);
            bool skip = ResourceChecker.IsMapResExist(pack.Flag)
                || (name.Length > 0 && name == Global.Data?.CurrentDownloadingMapName);
            if (!skip)
            {
                var fetched = Fetch(pack, name);
                while (fetched.MoveNext()) yield return fetched.Current;
                if (!IsAlive) yield break;
            }
            files++;
            bytes += pack.FileSize;
            box?.UpdateTotalDownloadedFiles(files, bytes);
            SetProgress(files * 100 / count);
            if (skip) continue;
            yield return null;
            _waitingZip = true;
            Unpack(pack);
            while (_waitingZip) yield return null;
        }

        // A pack whose unpacking failed stays offered, so the reward opens only once every map is on the device.
        NeedDownloadFiles.RemoveAll(z => !_failedUnpacks.Contains(z) && ResourceChecker.IsMapResExist(z.Flag));
        if (NeedDownloadFiles.Count == 0)
        {
            if (box is not null) box.Completed = true;
            SetProgress(100);
        }
        else
        {
            SetProgress((count - NeedDownloadFiles.Count) * 100 / count);
        }
        box?.Refresh();
        if (Global.Data is { } data)
        {
            data.CurrentDownloadingMapProgress = 100;
            data.CurrentDownloadingMapName = "";
        }
    }

    /// <summary>Downloads one pack; a failure asks the player once and waits for the answer. Ends when the pack is in.</summary>
    private IEnumerator Fetch(UpdateZipFile pack, string name)
    {
        if (Global.Data is { } data) (data.CurrentDownloadingMapName, data.CurrentDownloadingMapProgress) = (name, 0);
        _isPausing = false;
        if (DownloadManager.Instance is not { } manager)
        {
            ZyDebug.LogError("The pack window has no download manager");
            Close?.Invoke();
            yield break;
        }
        var downloader = DownloadManager.Create();
        downloader.URL = string.Format("{0}{1}/Zip/{2}", MainGame.GameInfo?.CdnUrl ?? "", Global.GetDeviceForWebURL(), pack.FileName);
        downloader.OutputFileDir = "Temp/" + pack.FileName;
        downloader.PreportProgress = percent =>
        {
            var value = (int)percent;
            UI_DownloadBox?.UpdateDownloadProgress(value);
            if (Global.Data is { } d) d.CurrentDownloadingMapProgress = value;
        };
        _downloader = downloader;
        manager.Run(downloader);
        while (true)
        {
            // A failed download is completed too, so the error is looked at first.
            if (!_isPausing && downloader.HasError)
            {
                _isPausing = true;
                ZyGlobal.ShowMessageBox(DownloadFailedTitle, string.Format(DownloadFailedText, pack.FileName),
                    () =>
                    {
                        if (!IsAlive) return;
                        _isPausing = false;
                        manager.Run(downloader);
                    },
                    () => Close?.Invoke());
            }
            else if (!_isPausing && downloader.Completed)
            {
                break;
            }
            yield return null;
        }
        _downloader = null;
    }

    /// <summary>Unpacks on a worker; the end, and a failure's message, come back on the main thread.</summary>
    private void Unpack(UpdateZipFile pack)
    {
        var persistent = Global.PersistentDataPath;
        var archive = Path.Combine(persistent, "Temp/" + pack.FileName);
        var fileName = pack.FileName;
        Task.Run(() =>
        {
            bool ok;
            try
            {
                ok = ZyZipFileManager.UnZipFile(archive, persistent);
                if (ok) File.Delete(archive);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The pack is unpacked; only its archive stays behind.
                ZyDebug.LogWarning("The archive {0} could not be deleted: {1}", fileName, e.Message);
                ok = true;
            }
            MainGame.QueueOnMainThread(() =>
            {
                if (!ok)
                {
                    _failedUnpacks.Add(pack);
                    ZyGlobal.ShowMessageBox(UnpackFailedTitle, string.Format(UnpackFailedText, fileName), () => Close?.Invoke());
                }
                _waitingZip = false;
            });
        });
    }

    private void SetProgress(int percent)
    {
        if (UIText_ProgressText is not null) UIText_ProgressText.Text = string.Format("{0}%", percent);
    }

    /// <summary>The {0} of "Data/Resources/Map/{0}.zip"; "" for a name of another form.</summary>
    internal static string PackName(string? fileName)
    {
        const string prefix = "Data/Resources/Map/";
        const string suffix = ".zip";
        if (fileName is null || !fileName.StartsWith(prefix, StringComparison.Ordinal) || !fileName.EndsWith(suffix, StringComparison.Ordinal)) return "";
        var name = fileName[prefix.Length..^suffix.Length];
        return name.Contains('/', StringComparison.Ordinal) ? "" : name;
    }
}
