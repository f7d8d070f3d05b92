namespace Karsu.Client.Update;

/// <summary>
/// The caller's view of one download: fill in the address, the output path and the callbacks, hand it to
/// <see cref="DownloadManager.Run"/>, then poll <see cref="Completed"/> once per frame. Callbacks run on the
/// main thread.
/// </summary>
public abstract class Downloader
{
    /// <summary>Kept for the caller; the manager does not read it.</summary>
    public bool IsBackground { get; set; }

    public string URL { get; set; } = "";

    /// <summary>Output path relative to the persistent data folder ("Temp/" plus a name, for example).</summary>
    public string OutputFileDir { get; set; } = "";

    /// <summary>The download has ended, well or not.</summary>
    public bool Completed { get; protected set; }

    public bool HasError { get; protected set; }

    /// <summary>The HTTP status; 0 when no response came.</summary>
    public int ResponseCode { get; protected set; }

    /// <summary>Called once when the download ends.</summary>
    public Action? Complete { get; set; }

    /// <summary>Called before <see cref="Complete"/> when the download fails.</summary>
    public Action<string>? Faild { get; set; }

    /// <summary>Progress in percent, 0 to 100; 0 until the length is known.</summary>
    public Action<float>? PreportProgress { get; set; }
}

/// <summary>The downloader the manager makes; it sets the state the caller reads.</summary>
internal sealed class InnerDownloader : Downloader
{
    public bool IsCompleted
    {
        get => Completed;
        set => Completed = value;
    }

    public bool IsHasError
    {
        get => HasError;
        set => HasError = value;
    }

    public int ResCode
    {
        get => ResponseCode;
        set => ResponseCode = value;
    }
}
