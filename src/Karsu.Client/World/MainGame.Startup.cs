/*
 * Carries start-up from the version check to the game loading screen as a chain of callbacks:
 * ReadVersionFile, ReadVersionCompleted, ReadUpdateListFile, ReadUpdateListFileComplete,
 * StartGame. Each loader reports through Done or Faild, and a failure ends in a message box whose
 * callback quits. The steps share the static GameInfo and UpdateFiles, filled in that order, and
 * ExportUpdateList needs both. BuildResourceKey stands outside the chain: Start calls it to
 * prepare the resource key.
 */
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Net;
using Karsu.Client.Settings;
using Karsu.Client.Update;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;

namespace Karsu.Client.World;

/// <summary>Start-up after the network check: version check, update list, optional download, then the game.</summary>
public sealed partial class MainGame
{
    internal const string NoNetworkTitle = "Lỗi kết nối";
    internal const string NoNetworkText = "Trò chơi yêu cầu có kết nối mạng, vui lòng kiểm tra và khởi động lại trò chơi.";
    internal const string MobileDataTitle = "Chú ý";
    internal const string MobileDataText =
        "Bạn đang sử dụng kết nốt trực tiếp từ các thiết bị di động. Điều này có thể làm bạn mất phí. Hệ thống khuyên bạn nên sử dụng kết nối WiFi để trải nghiệm trò chơi tốt hơn.";
    internal const string ReDownloadAppTitle = "Cập nhật ứng dụng";
    /// <summary>
    /// Passed to the message box as its only text, without a title.
    /// </summary>
    internal const string DownloadResourceText = "Có tài nguyên cần tải, ấn OK để bắt đầu tải xuống.";
    internal const string FatalTitle = "Lỗi nghiêm trọng";
    internal const string VersionFailedText =
        "Không tìm thấy File quy định phiên bản trò chơi, hãy gỡ và thử cài đặt lại. Nếu vẫn không được, xin hãy liên hệ với hỗ trợ để được trợ giúp!";
    internal const string UpdateListFailedText =
        "Không thể tải dữ liệu bản cập nhật, xin hãy thử khởi động lại trò trơi. Nếu vẫn không được, xin hãy liên hệ với hỗ trợ để được trợ giúp!";

    /// <summary>Screen sleep time-out: never sleep.</summary>
    private const int NeverSleep = -1;

    /// <summary>Writes the working update list to the file the version record names; the loading screen calls it after each download.</summary>
    public static void ExportUpdateList()
    {
        // Both records are set by the time the loading screen opens, since
        // ReadUpdateListFileComplete stores the local list first. An earlier call only logs and
        // writes no file.
        if (GameInfo is null || UpdateFiles is null)
        {
            ZyDebug.LogError("ExportUpdateList: no version record or no update list yet");
            return;
        }
        Utils.SaveXElementToFile(UpdateFiles.ToXML(), GameInfo.FileUpdateURL);
    }

    public void ReadVersionFile()
    {
        var loader = new GameObject(nameof(LoadVersion)).AddComponent<LoadVersion>();
        // The handlers are attached after AddComponent returns, so the loader must not report
        // before then: the result would reach nobody and start-up would stop here.
        loader.Done = ReadVersionCompleted;
        loader.Faild = ReadVersionFaild;
    }

    public void ReadVersionCompleted(GameInfo gameInfo, LoadVersionResult result)
    {
        GameInfo = gameInfo;
        switch (result)
        {
            case LoadVersionResult.PlayGame:
                ReadUpdateListFile();
                break;
            // Both callbacks quit, and the first opens the platform's download page before that,
            // so an outdated application never goes on to the update list.
            case LoadVersionResult.RequireReDownloadApp:
                Super.ShowMessageBox(ReDownloadAppTitle, gameInfo.NewVersionHint, () =>
                {
                    // The address comes from the server: only a web page is ever opened.
                    UrlOpener.Open(OperatingSystem.IsIOS() ? gameInfo.GameIoSURL : gameInfo.GameAndroidURL);
                    Application.Quit();
                }, Application.Quit);
                break;
            // Consent leads to the same step as PlayGame; the other callback quits.
            case LoadVersionResult.RequireDownloadResource:
                Super.ShowMessageBox(DownloadResourceText, ReadUpdateListFile, Application.Quit);
                break;
            // An unknown value counts as a failed check, so the game does not start on a result it
            // cannot interpret.
            default:
                ZyDebug.LogError("ReadVersionCompleted: unknown result {0}", (int)result);
                ReadVersionFaild("unknown version check result");
                break;
        }
    }

    /// <summary>The error text goes to the log only; the player sees the fixed message.</summary>
    public void ReadVersionFaild(string error)
    {
        ZyDebug.LogError("Version check failed: {0}", error);
        Super.ShowMessageBox(FatalTitle, VersionFailedText, Application.Quit);
    }

    public void ReadUpdateListFile()
    {
        var loader = new GameObject(nameof(DownloadResource)).AddComponent<DownloadResource>();
        loader.Done = ReadUpdateListFileComplete;
        loader.Faild = ReadUpdateListFileFaild;
    }

    public void ReadUpdateListFileComplete(UpdateFiles localFiles, UpdateFiles updateFiles)
    {
        UpdateFiles = localFiles;
        // Filters the server's list, not the local one: of three packs with one marked
        // IsFirstDownload, two are kept for later. ToList makes a separate list, so later changes
        // to either pack list do not show in the other.
        ListUpdateLaterFiles = new UpdateFiles { ZipFiles = updateFiles.ZipFiles.Where(z => !z.IsFirstDownload).ToList() };
        if (updateFiles.Count > 0)
        {
            // The downloaded entries join the working list before StartGame, which then removes
            // duplicate IDs and sorts. If the second callback runs instead, the application quits
            // and nothing is merged.
            Super.ShowLoadingResources(updateFiles, () =>
            {
                UpdateFiles ??= new UpdateFiles();
                UpdateFiles.Files.AddRange(updateFiles.Files);
                UpdateFiles.ZipFiles.AddRange(updateFiles.ZipFiles);
                StartGame();
            }, Application.Quit);
        }
        else
        {
            StartGame();
        }
    }

    public void ReadUpdateListFileFaild(string error)
    {
        ZyDebug.LogError("Update list check failed: {0}", error);
        Super.ShowMessageBox(FatalTitle, UpdateListFailedText, Application.Quit);
    }

    public void StartGame()
    {
        Super.CloseFirstScreen();
        // The local variable is the same object as the static UpdateFiles, so replacing its lists
        // changes the working copy too. Entries with IDs 3, 1, 3 become 1, 3.
        var files = UpdateFiles ??= new UpdateFiles();
        // One entry per ID, the first listed, in ID order.
        files.Files = files.Files.DistinctBy(f => f.ID).OrderBy(f => f.ID).ToList();
        files.ZipFiles = files.ZipFiles.DistinctBy(z => z.ID).OrderBy(z => z.ID).ToList();
        // The version record is written only here, after the update step, so a run that quits
        // during the download does not record the new version. A missing record is logged and the
        // start goes on.
        if (GameInfo is null) ZyDebug.LogError("StartGame: no version record to save");
        else Utils.SaveXElementToFile(GameInfo.ToXML(), VersionFileName);
        // The order matters: InitOK promises that the game data exists, and the preloaded objects
        // stay inactive until it does, so Global.Data is set before both.
        Global.Data = new GData();
        MyDateTime.Init();
        InitOK = true;
        PreloadObjects?.GameObject.SetActive(true);
        Super.ShowLoadingGame();
        RolePreviewManager.NewInstance();
        MonsterPreviewManager.NewInstance();
    }

    /// <summary>
    /// The real scrambler key: the stored text with one 10-digit run replaced by another. A result that is
    /// not 256 hexadecimal digits is logged without its value and the built-in key is used.
    /// </summary>
    public static string BuildResourceKey(string stored, UpdateSettings settings)
    {
        var key = Global.StringReplaceAll(stored, settings.KeyGameFind, settings.KeyGameReplace);
        // The check comes after the replacement because that step can spoil a valid text: swapping
        // one 10-digit run for 9 digits leaves 255 and fails.
        if (ResourceCrypto.IsKeyText(key)) return key;
        ZyDebug.LogError("The resource key setting is not 256 hexadecimal digits; the built-in key is used");
        // The fallback takes the key, the find text and the replacement all from the built-in
        // defaults, because a configured find text need not occur in the built-in key.
        return Global.StringReplaceAll(UpdateSettings.DefaultKeyGame, UpdateSettings.DefaultKeyGameFind, UpdateSettings.DefaultKeyGameReplace);
    }
}
