namespace Karsu.Engine.Platform;

/// <summary>
/// Streams the body into "{target}.part" and moves it over the target only when it arrived whole with
/// status 200, so a failed or cut download keeps the old file and leaves no part behind. A download always
/// starts from byte 0; nothing is resumed.
/// </summary>
public sealed class DownloadHandlerToFile : DownloadHandler
{
    public const string PartSuffix = ".part";

    private readonly Action<string>? _logError;
    private FileStream? _fileStream;
    private long _totalDownloadedBytes;
    private long _totalBytes;
    private volatile bool _success;
    private volatile bool _committed;

    /// <summary>Opens the part file at once; a failure is logged through <paramref name="logError"/> and the handler refuses data.</summary>
    public DownloadHandlerToFile(string outputDir, Action<string>? logError = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(outputDir);
        OutputDir = Path.GetFullPath(outputDir);
        _logError = logError;
        try
        {
            StoredFile.MakeParent(OutputDir);
            // A part left by a crash is stale: it belongs to no running download.
            _fileStream = new FileStream(PartPath, FileMode.Create, FileAccess.ReadWrite, FileShare.Read);
            _success = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Fail("Cannot open " + PartPath, e);
        }
    }

    /// <summary>Absolute path of the target file.</summary>
    public string OutputDir { get; }

    public string PartPath => OutputDir + PartSuffix;

    /// <summary>False once opening, writing or moving the file failed.</summary>
    public bool Success => _success;

    /// <summary>True once the whole body replaced the target.</summary>
    public bool Committed => _committed;

    public long TotalDownloadedBytes => Interlocked.Read(ref _totalDownloadedBytes);

    /// <summary>The announced length; 0 until the header arrives.</summary>
    public long TotalBytes => Interlocked.Read(ref _totalBytes);

    public override float Progress
    {
        get
        {
            var total = TotalBytes;
            return total <= 0 ? 0f : Math.Min(1f, (float)((double)TotalDownloadedBytes / total));
        }
    }

    /// <summary>The written target read back, once it replaced the old one; null before or without it.</summary>
    public override byte[]? Data => _committed && File.Exists(OutputDir) ? File.ReadAllBytes(OutputDir) : null;

    protected internal override bool ReceiveContentLength(long length)
    {
        Interlocked.Exchange(ref _totalBytes, length);
        return _success;
    }

    protected internal override bool ReceiveData(byte[] data, int length)
    {
        if (data is null || length <= 0 || !_success || _fileStream is null) return false;
        try
        {
            _fileStream.Write(data, 0, length);
            Interlocked.Add(ref _totalDownloadedBytes, length);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail("Cannot write " + PartPath, e);
            return false;
        }
    }

    protected internal override void CompleteContent(bool whole)
    {
        Close();
        if (whole && _success)
        {
            try
            {
                StoredFile.Promote(PartPath, OutputDir);
                _committed = true;
                return;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Fail("Cannot replace " + OutputDir, e);
            }
        }
        DiscardPart();
    }

    public override void Dispose()
    {
        // A handler dropped before its end keeps nothing half-written.
        if (_fileStream is not null)
        {
            Close();
            DiscardPart();
        }
        base.Dispose();
    }

    private void Close()
    {
        var stream = Interlocked.Exchange(ref _fileStream, null);
        try
        {
            stream?.Dispose();
        }
        catch (IOException e)
        {
            Fail("Cannot close " + PartPath, e);
        }
    }

    private void DiscardPart()
    {
        try
        {
            StoredFile.Discard(PartPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _logError?.Invoke($"Cannot delete {PartPath}: {e.Message}");
        }
    }

    private void Fail(string what, Exception e)
    {
        _success = false;
        Error = $"{what}: {e.Message}";
        _logError?.Invoke(Error);
    }
}
