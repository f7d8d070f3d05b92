using System.Collections;
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.Settings;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;

namespace Karsu.Client.Update;

/// <summary>
/// Fetches one remote file into the persistent data folder per <see cref="Run"/>, reporting progress every
/// 0.1 s and a result at the end. It never retries: retry policies belong to its callers. The body goes to
/// "{target}.part" and replaces the target only when it arrived whole, so a failure keeps the old file.
/// </summary>
public sealed class DownloadManager : GuardedBehaviour
{
    private const float ProgressInterval = 0.1f;

    // The task of each download under way, so that its caller can stop it.
    private readonly Dictionary<InnerDownloader, TaskHandle> _running = [];

    public static DownloadManager? Instance { get; private set; }

    /// <summary>A fresh downloader with every field empty.</summary>
    public static Downloader Create() => new InnerDownloader();

    /// <summary>Clears the end state and starts the download task; several may run at once.</summary>
    public void Run(Downloader downloader)
    {
        ArgumentNullException.ThrowIfNull(downloader);
        if (downloader is not InnerDownloader inner) throw new ArgumentException("Downloaders come from DownloadManager.Create.", nameof(downloader));
        inner.IsCompleted = false;
        inner.IsHasError = false;
        // A manager that is not running starts no task; its caller would otherwise wait for good.
        if (!IsActiveAndEnabled)
        {
            End(inner, 0, "The download manager is not running.");
            return;
        }
        var task = StartTask(Download(inner));
        if (!task.IsDone) _running[inner] = task;
    }

    /// <summary>Stops a download under way; its part file is dropped and it never completes.</summary>
    public void Cancel(Downloader downloader)
    {
        if (downloader is InnerDownloader inner && _running.Remove(inner, out var task)) StopTask(task);
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private IEnumerator Download(InnerDownloader downloader)
    {
        try
        {
            yield return Transfer(downloader);
        }
        finally
        {
            _running.Remove(downloader);
        }
    }

    private static IEnumerator Transfer(InnerDownloader downloader)
    {
        // Output names come from the server's update list: a rooted name or one that climbs out of the
        // persistent folder is refused before anything is opened.
        if (OutputPath(downloader.OutputFileDir) is not { } path)
        {
            ZyDebug.LogError("DownloadManager: refused output path \"{0}\"", downloader.OutputFileDir);
            End(downloader, 0, "Refused output path: " + downloader.OutputFileDir);
            yield break;
        }

        var handler = new DownloadHandlerToFile(path, ZyDebug.LogError);
        var request = new WebRequest(downloader.URL, handler)
        {
            StallTimeout = TimeSpan.FromSeconds(Math.Max(1, ClientSettings.Current.Update.DownloadStallSeconds)),
        };
        try
        {
            request.SendWebRequest();
            while (!request.IsDone)
            {
                var progress = request.DownloadProgress * 100f;
                if (downloader.PreportProgress is { } report) Callbacks.Guard(() => report(progress));
                yield return Wait.Seconds(ProgressInterval);
            }
        }
        finally
        {
            // A download stopped with its host ends its transfer; the handler then drops the part file.
            if (!request.IsDone) request.Dispose();
        }

        var code = (int)request.ResponseCode;
        string? error = null;
        if (code != 200) error = "Error code: " + code.ToString(CultureInfo.InvariantCulture);
        else if (request.Error is { } text) error = text;
        else if (!handler.Committed) error = handler.Error ?? "The download was not written.";
        request.Dispose();
        End(downloader, code, error);
    }

    /// <summary>The absolute path of a file strictly inside the persistent folder, or null.</summary>
    private static string? OutputPath(string? name)
    {
        if (string.IsNullOrWhiteSpace(name) || !Global.IsResourceName(name)) return null;
        var root = Path.GetFullPath(Global.PersistentDataPath).TrimEnd(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);
        var path = Path.GetFullPath(Path.Combine(root, name));
        var inside = path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
                     && !Path.EndsInDirectorySeparator(name);
        return inside ? path : null;
    }

    private static void End(InnerDownloader downloader, int code, string? error)
    {
        if (error is not null)
        {
            downloader.IsHasError = true;
            if (downloader.Faild is { } faild) Callbacks.Guard(() => faild(error));
        }
        downloader.ResCode = code;
        downloader.IsCompleted = true;
        if (downloader.Complete is { } complete) Callbacks.Guard(complete);
    }
}
