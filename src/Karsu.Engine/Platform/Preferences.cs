using System.Globalization;
using System.Text.Json;
using Karsu.Engine.Core;

namespace Karsu.Engine.Platform;

/// <summary>
/// Small named values that survive restarts (last server, volumes, toggles), kept as one JSON object in
/// the persistent data folder. Every change is written at once through a temporary file, so a crash never
/// leaves half a file; a damaged file is set aside beside itself and the store starts empty.
/// </summary>
public static class Preferences
{
    internal const string FileName = "preferences.json";
    private static readonly object Gate = new();
    private static Dictionary<string, string>? _values;
    // Set when the file exists but cannot be read: writing then would replace values we never saw.
    private static bool _unreadable;

    public static int GetInt(string key, int defaultValue = 0) =>
        Read(key) is { } text && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        Read(key) is { } text && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public static string GetString(string key, string defaultValue = "") => Read(key) ?? defaultValue;

    public static void SetInt(string key, int value) => Write(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => Write(key, value.ToString("R", CultureInfo.InvariantCulture));

    public static void SetString(string key, string value) => Write(key, value ?? "");

    public static bool HasKey(string key) => Read(key) is not null;

    public static void DeleteKey(string key)
    {
        lock (Gate)
        {
            if (Values.Remove(key)) Store();
        }
    }

    /// <summary>Forgets what was read so the next access goes to the file again (tests, changed folders).</summary>
    public static void Reset()
    {
        lock (Gate)
        {
            _values = null;
            _unreadable = false;
        }
    }

    private static Dictionary<string, string> Values => _values ??= Load();

    private static string? Read(string key)
    {
        lock (Gate) return Values.GetValueOrDefault(key);
    }

    private static void Write(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate)
        {
            if (Values.TryGetValue(key, out var old) && old == value) return;
            Values[key] = value;
            Store();
        }
    }

    private static string? FilePath()
    {
        try
        {
            return Path.Combine(AppPaths.PersistentDataPath, FileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"No persistent folder for preferences ({e.Message}); they last for this run only.");
            return null;
        }
    }

    private static Dictionary<string, string> Load()
    {
        if (FilePath() is not { } path || !File.Exists(path)) return new Dictionary<string, string>();
        try
        {
            var read = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path));
            if (read is not null) return read;
        }
        catch (JsonException)
        {
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Cannot read the preferences ({e.Message}); defaults are used and nothing is stored this run.");
            _unreadable = true;
            return new Dictionary<string, string>();
        }
        SetAside(path);
        return new Dictionary<string, string>();
    }

    // A damaged file is kept for a look by hand rather than overwritten by the next change.
    private static void SetAside(string path)
    {
        var aside = path + ".damaged";
        try
        {
            File.Move(path, aside, overwrite: true);
            EngineLog.Warning($"The preferences file is damaged; it was kept as {Path.GetFileName(aside)} and defaults are used.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The preferences file is damaged and cannot be set aside ({e.Message}); defaults are used.");
        }
    }

    private static void Store()
    {
        if (_unreadable || FilePath() is not { } path) return;
        try
        {
            StoredFile.ReplaceText(path, JsonSerializer.Serialize(Values));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Cannot store the preferences ({e.Message}); changes last for this run only.");
        }
    }
}
