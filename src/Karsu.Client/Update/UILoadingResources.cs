using System.Collections;
using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.Update;

/// <summary>
/// The resource loading screen: downloads every plain file of the list, then every pack needed before the
/// first play and unpacks it into the data folder, saving the working local list after each item so an
/// interrupted run resumes where it stopped. Shows item and byte progress with a speed estimate.
/// </summary>
public sealed partial class UILoadingResources : Behaviour
{
    /// <summary>Retries shown to the player per item: the first attempt and five more.</summary>
    public const int MaxTriedRedownloadTimes = 5;

    internal const string DownloadFailedTitle = "Lỗi tải tài nguyên";
    internal const string UnpackFailedTitle = "Lỗi giải nén";
    internal const string StartHint = "Đang tải xuống tài nguyên...";
    internal const string AnalysingText = "Đang phân tích dữ liệu...";
    internal const string SuccessHint = "Tải tài nguyên thành công!";
    internal const string NotFoundText = "Có lỗi khi tải xuống File {0}, hãy liên hệ với Admin hoặc hỗ trợ để được xử lý";
    internal const string GaveUpText =
        "Có lỗi khi tải xuống File {0}, đã thử {1} lần nhưng không có tác dụng. Hãy liên hệ với Admin hoặc hỗ trợ để được trợ giúp!";
    internal const string RetryText = "Có lỗi khi tải xuống File {0}, đang thử lại {1}/{2} lần.";
    internal const string UnpackGaveUpText =
        "Có lỗi giải nén File {0}, đã thử tải lại {1} lần nhưng không có tác dụng. Hãy liên hệ với Admin hoặc hỗ trợ để được trợ giúp!";
    internal const string UnpackRetryText = "Giải nén {0} bị lỗi. Đang thử tải lại {1}/{2} lượt.";

    private const float RetryWaitSeconds = 2f;
    private const float FinishWaitSeconds = 1f;
    private const long ByteTotalRefreshMs = 499;
    private const long SpeedRefreshMs = 1000;

    // Set once a fatal box is up: the screen stays on it and only the player's OK leads on (to Faild).
    private bool _stopped;

    public Label? UIText_Hint { get; set; }

    public Slider? UISlider_CurrentProgress { get; set; }

    public Slider? UISlider_TotalDownloadedProgress { get; set; }

    public Label? UIText_DownloadInfo { get; set; }

    public Label? UIText_DownloadProgress { get; set; }

    public Label? UIText_TotalDownloadedProgress { get; set; }

    public int TotalDownloadedFiles { get; private set; }

    public long TotalDownloadedBytes { get; private set; }

    public long LastUpdateTotalDownloadedBytesTick { get; private set; }

    public Action? NextStep { get; set; }

    /// <summary>Run when the player acknowledges a fatal error.</summary>
    public Action? Faild { get; set; }

    public UpdateFiles? ToDownloadFiles { get; set; }

    private static long Now => ZyGlobal.GetCurrentTimeMilis();

    // Started here rather than when made, so the opener has set the list and the callbacks first.
    protected override void Start() => StartTask(Work());

    private IEnumerator Work()
    {
        TotalDownloadedFiles = 0;
        TotalDownloadedBytes = 0;
        LastUpdateTotalDownloadedBytesTick = 0;
        SetText(UIText_Hint, StartHint);
        ShowItemProgress(0, 0);
        SetText(UIText_DownloadInfo, AnalysingText);
        RefreshItemCounter();
        RefreshByteTotal();

        var files = ToDownloadFiles ?? new UpdateFiles();
        foreach (var file in files.Files.ToList())
        {
            yield return FetchFile(file);
            if (_stopped) yield break;
        }
        foreach (var pack in files.ZipFiles.ToList())
        {
            yield return FetchPack(pack);
            if (_stopped) yield break;
        }

        SetText(UIText_Hint, SuccessHint);
        yield return Wait.Seconds(FinishWaitSeconds);
        NextStep?.Invoke();
        GameObject.Destroy(GameObject);
    }

    private IEnumerator FetchFile(UpdateFile file)
    {
        var outcome = new Outcome();
        yield return Download(file.FileName, file.FileSize, file.FileName, outcome);
        if (!outcome.Succeeded) yield break;
        var local = WorkingList();
        if (local.Files.Find(f => f.ID == file.ID) is { } entry)
        {
            entry.FileName = file.FileName;
            entry.FileSize = file.FileSize;
            entry.IsEncryption = file.IsEncryption;
            entry.MD5 = file.MD5;
        }
        else
        {
            local.Files.Add(file);
        }
        MainGame.ExportUpdateList();
    }

    private IEnumerator FetchPack(UpdateZipFile pack)
    {
        if (!pack.IsFirstDownload)
        {
            // Fetched later in play; recorded as known but not yet fetched.
            var later = pack.Clone();
            later.MD5 = UpdateZipFile.PendingMD5;
            StorePack(later);
            MainGame.ExportUpdateList();
            yield break;
        }

        var output = "Temp/" + pack.FileName;
        for (var tries = 1; ; tries++)
        {
            var filesBefore = TotalDownloadedFiles;
            var bytesBefore = TotalDownloadedBytes;
            var outcome = new Outcome { Tries = tries };
            yield return Download(pack.FileName, pack.FileSize, output, outcome);
            if (!outcome.Succeeded) yield break;
            tries = outcome.Tries;

            SetText(UIText_DownloadInfo, string.Format("Đang giải nén {0}.", pack.FileName));
            yield return null;
            var archive = Path.Combine(Global.PersistentDataPath, output);
            if (ZyZipFileManager.UnZipFile(archive, Global.PersistentDataPath))
            {
                DeleteArchive(archive);
                StorePack(pack);
                MainGame.ExportUpdateList();
                yield break;
            }

            if (tries >= MaxTriedRedownloadTimes + 1)
            {
                Fatal(string.Format(UnpackGaveUpText, pack.FileName, tries));
                yield break;
            }
            // The pack is fetched again, so what its failed copy added to the totals goes back.
            TotalDownloadedFiles = filesBefore;
            TotalDownloadedBytes = bytesBefore;
            RefreshItemCounter();
            Super.ShowMessageBox(UnpackFailedTitle, string.Format(UnpackRetryText, pack.FileName, tries, MaxTriedRedownloadTimes));
            yield return Wait.Seconds(RetryWaitSeconds);
            Super.HideMessageBox();
        }
    }

    /// <summary>
    /// Downloads one item with the retry policy, starting at <see cref="Outcome.Tries"/>; on success the
    /// totals count it. A 404 or a sixth failure puts up the fatal box and stops the screen.
    /// </summary>
    private IEnumerator Download(string fileName, int fileSize, string output, Outcome outcome)
    {
        var webRoot = MainGame.GameInfo?.URL ?? "";
        var url = string.Format("{0}{1}/Zip/{2}", webRoot, Global.GetDeviceForWebURL(), fileName);
        long currentDownloadedBytes;
        for (var tries = Math.Max(1, outcome.Tries); ; tries++)
        {
            outcome.Tries = tries;
            SetText(UIText_DownloadInfo, string.Format("Đang tải: {0}.", fileName));
            currentDownloadedBytes = TotalDownloadedBytes;
            var downloader = DownloadManager.Create();
            downloader.URL = url;
            downloader.OutputFileDir = output;
            downloader.PreportProgress = ProgressReporter(fileSize, currentDownloadedBytes);
            if (DownloadManager.Instance is not { } manager)
            {
                ZyDebug.LogError("UILoadingResources: there is no download manager");
                _stopped = true;
                yield break;
            }
            manager.Run(downloader);
            while (!downloader.Completed) yield return null;

            if (downloader.HasError && downloader.ResponseCode == 404)
            {
                Fatal(string.Format(NotFoundText, fileName));
                yield break;
            }
            if (!downloader.HasError) break;
            if (tries >= MaxTriedRedownloadTimes + 1)
            {
                Fatal(string.Format(GaveUpText, fileName, tries));
                yield break;
            }
            Super.ShowMessageBox(DownloadFailedTitle, string.Format(RetryText, fileName, tries, MaxTriedRedownloadTimes));
            TotalDownloadedBytes = currentDownloadedBytes;
            yield return Wait.Seconds(RetryWaitSeconds);
            Super.HideMessageBox();
        }

        ShowItemProgress(100, 0);
        TotalDownloadedBytes = currentDownloadedBytes + fileSize;
        RefreshByteTotal();
        TotalDownloadedFiles++;
        RefreshItemCounter();
        outcome.Succeeded = true;
    }

    /// <summary>
    /// The progress callback of one item: percent and speed, with the speed estimated at most once a second
    /// from the item's size, and the byte total moved on from where it stood when the item started.
    /// </summary>
    public Action<float> ProgressReporter(long fileSize, long currentDownloadedBytes)
    {
        var lastReportSpeedTicks = Now;
        long lastSpeed = 0;
        double lastDownloadedBytes = 0;
        return percent =>
        {
            var now = Now;
            var estimated = fileSize * (double)percent / 100;
            if (now - lastReportSpeedTicks >= SpeedRefreshMs)
            {
                lastSpeed = (long)((estimated - lastDownloadedBytes) / ((now - lastReportSpeedTicks) / 1000.0));
                lastDownloadedBytes = estimated;
                lastReportSpeedTicks = now;
            }
            ShowItemProgress((int)percent, lastSpeed);
            TotalDownloadedBytes = currentDownloadedBytes + (long)estimated;
            RefreshByteTotal();
        };
    }

    private void ShowItemProgress(int percent, long speed)
    {
        UISlider_CurrentProgress?.SetValueWithoutNotify(percent / 100f);
        // The percent is shown as a number; only the speed is a byte size.
        SetText(UIText_DownloadProgress, string.Format("Tiến độ: {0}% | Tốc độ: {1}/s", percent, ZyGlobal.BytesToString(speed)));
    }

    private void RefreshItemCounter()
    {
        var count = ToDownloadFiles?.Count ?? 0;
        SetText(UIText_TotalDownloadedProgress, string.Format("Tổng số đã tải: {0}/{1}", TotalDownloadedFiles, count));
        UISlider_TotalDownloadedProgress?.SetValueWithoutNotify(count == 0 ? 0 : TotalDownloadedFiles * 100 / count / 100f);
    }

    private void RefreshByteTotal()
    {
        var now = Now;
        if (now - LastUpdateTotalDownloadedBytesTick <= ByteTotalRefreshMs) return;
        LastUpdateTotalDownloadedBytesTick = now;
        SetText(UIText_Hint, string.Format("Tổng số đã tải: {0}/{1}",
            ZyGlobal.BytesToString(TotalDownloadedBytes), ZyGlobal.BytesToString(ToDownloadFiles?.TotalBytes ?? 0)));
    }

    private void Fatal(string text)
    {
        _stopped = true;
        Super.ShowMessageBox(DownloadFailedTitle, text, () => Faild?.Invoke());
    }

    /// <summary>The pack's entry of the working local list gets its fields; a pack not yet listed is added.</summary>
    private static void StorePack(UpdateZipFile pack)
    {
        var local = WorkingList();
        if (local.ZipFiles.Find(z => z.ID == pack.ID) is not { } entry)
        {
            local.ZipFiles.Add(pack);
            return;
        }
        entry.FileName = pack.FileName;
        entry.FileSize = pack.FileSize;
        entry.Flag = pack.Flag;
        entry.IsFirstDownload = pack.IsFirstDownload;
        entry.IsMap = pack.IsMap;
        entry.MD5 = pack.MD5;
    }

    private static UpdateFiles WorkingList() => MainGame.UpdateFiles ??= new UpdateFiles();

    private static void DeleteArchive(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ZyDebug.LogError("UILoadingResources: the unpacked archive {0} stays: {1}", path, e.Message);
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }

    /// <summary>How one item's download went, and where its try count stands.</summary>
    private sealed class Outcome
    {
        public int Tries { get; set; } = 1;

        public bool Succeeded { get; set; }
    }
}
