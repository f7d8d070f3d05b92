using Karsu.Engine.Core;

namespace Karsu.Engine.Platform;

/// <summary>
/// This installation's identifier: a GUID made once and kept in the persistent data folder, so it stays
/// the same across restarts without reading anything from the machine itself.
/// </summary>
public static class DeviceId
{
    internal const string FileName = "device-id";
    private static readonly object Gate = new();
    private static string? _value;

    /// <summary>The identifier as 32 lower-case hex digits.</summary>
    public static string Value
    {
        get
        {
            lock (Gate) return _value ??= LoadOrCreate();
        }
    }

    /// <summary>Forgets the cached value so the next read goes to the file again (tests, changed folders).</summary>
    public static void Reset()
    {
        lock (Gate) _value = null;
    }

    private static string LoadOrCreate()
    {
        string path;
        try
        {
            path = Path.Combine(AppPaths.PersistentDataPath, FileName);
        }
        catch (Exception e)
        {
            EngineLog.Warning($"No persistent folder for the device id ({e.Message}); this run uses a temporary one.");
            return NewId();
        }

        try
        {
            if (File.Exists(path))
            {
                var text = File.ReadAllText(path).Trim();
                if (Guid.TryParseExact(text, "N", out var stored)) return stored.ToString("N");
                EngineLog.Warning("The stored device id is damaged; a new one is made.");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Cannot read the device id ({e.Message}); a new one is made.");
        }

        var id = NewId();
        try
        {
            StoredFile.ReplaceText(path, id);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Cannot store the device id ({e.Message}); it lasts for this run only.");
        }
        return id;
    }

    private static string NewId() => Guid.NewGuid().ToString("N");
}
