namespace Karsu.Engine.Platform;

/// <summary>
/// Where the application keeps what it writes (persistent data: downloads, saved account, version file)
/// and where the files it shipped with live. The host may point both elsewhere at start-up.
/// </summary>
public static class AppPaths
{
    private const string AppFolder = "Karsu";
    private static readonly object Gate = new();
    private static string? _persistent;
    private static string? _shipped;

    /// <summary>
    /// A writable folder that survives restarts: the user's local application data folder + "Karsu"
    /// (~/.local/share/Karsu on Linux, %LOCALAPPDATA%\Karsu on Windows, ~/Library/Application Support/Karsu on macOS).
    /// Made on first use.
    /// </summary>
    public static string PersistentDataPath
    {
        get
        {
            lock (Gate)
            {
                _persistent ??= DefaultPersistent();
                Directory.CreateDirectory(_persistent);
                return _persistent;
            }
        }
    }

    /// <summary>The files shipped with the application: "StreamingAssets" beside the executable.</summary>
    public static string ShippedDataPath
    {
        get
        {
            lock (Gate) return _shipped ??= Path.Combine(DataPath, "StreamingAssets");
        }
    }

    /// <summary>The folder of the executable.</summary>
    public static string DataPath => AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);

    /// <summary>Replaces the folders (null keeps the current one); tests and the host's settings use it.</summary>
    public static void Configure(string? persistentDataPath = null, string? shippedDataPath = null)
    {
        lock (Gate)
        {
            if (!string.IsNullOrWhiteSpace(persistentDataPath)) _persistent = Path.GetFullPath(persistentDataPath);
            if (!string.IsNullOrWhiteSpace(shippedDataPath)) _shipped = Path.GetFullPath(shippedDataPath);
        }
    }

    /// <summary>Back to the platform's folders.</summary>
    public static void Reset()
    {
        lock (Gate)
        {
            _persistent = null;
            _shipped = null;
        }
    }

    private static string DefaultPersistent()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root)) root = Path.Combine(Path.GetTempPath(), "karsu-data");
        return Path.Combine(root, AppFolder);
    }
}
