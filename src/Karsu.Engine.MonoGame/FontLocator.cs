namespace Karsu.Engine.MonoGame;

/// <summary>Finds a system TrueType font that has the Vietnamese letters.</summary>
public static class FontLocator
{
    private static readonly string[] FileNames =
    {
        "DejaVuSans.ttf",
        "NotoSans-Regular.ttf",
    };

    /// <summary>The folders searched, in order, on this machine.</summary>
    public static IReadOnlyList<string> SearchFolders()
    {
        var folders = new List<string>();
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
        {
            folders.Add(Environment.GetFolderPath(Environment.SpecialFolder.Fonts));
            var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            if (local.Length > 0) folders.Add(Path.Combine(local, "Microsoft", "Windows", "Fonts"));
        }
        else if (OperatingSystem.IsMacOS())
        {
            if (home.Length > 0) folders.Add(Path.Combine(home, "Library", "Fonts"));
            folders.Add("/Library/Fonts");
            folders.Add("/System/Library/Fonts/Supplemental");
            folders.Add("/System/Library/Fonts");
        }
        else
        {
            folders.Add("/usr/share/fonts/truetype/dejavu");
            folders.Add("/usr/share/fonts/truetype/noto");
            folders.Add("/usr/share/fonts/dejavu");
            folders.Add("/usr/share/fonts/TTF");
            folders.Add("/usr/share/fonts/noto");
            folders.Add("/usr/share/fonts/google-noto");
            folders.Add("/usr/local/share/fonts");
            if (home.Length > 0)
            {
                folders.Add(Path.Combine(home, ".local", "share", "fonts"));
                folders.Add(Path.Combine(home, ".fonts"));
            }
        }
        return folders.Where(f => !string.IsNullOrEmpty(f)).ToArray();
    }

    /// <summary>
    /// The font to use: <paramref name="configuredPath"/> when set (it must exist), else the first known
    /// font found in <paramref name="folders"/> (default: <see cref="SearchFolders"/>). Null when none is found.
    /// </summary>
    public static string? Find(string? configuredPath, IEnumerable<string>? folders = null)
    {
        if (!string.IsNullOrWhiteSpace(configuredPath)) return File.Exists(configuredPath) ? Path.GetFullPath(configuredPath) : null;
        var searched = (folders ?? SearchFolders()).ToArray();
        foreach (var name in FileNames)
        {
            foreach (var folder in searched)
            {
                var candidate = Path.Combine(folder, name);
                if (File.Exists(candidate)) return candidate;
            }
        }
        return null;
    }

    /// <summary>True when the bytes start like a TrueType or OpenType font (or a collection of them).</summary>
    public static bool LooksLikeFont(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12) return false;
        var tag = data[..4];
        return tag.SequenceEqual(new byte[] { 0, 1, 0, 0 }) || tag.SequenceEqual("true"u8) || tag.SequenceEqual("OTTO"u8) || tag.SequenceEqual("ttcf"u8);
    }

    /// <summary>What to tell the user when <see cref="Find"/> gave nothing.</summary>
    public static string NotFoundMessage(string? configuredPath) =>
        string.IsNullOrWhiteSpace(configuredPath)
            ? "No font with Vietnamese letters was found (looked for DejaVu Sans and Noto Sans in the system font folders). " +
              $"Install one (Debian: fonts-dejavu-core) or set {HostOptions.FontPathSetting} in settings.json, " +
              $"or pass --{HostOptions.FontPathSetting}=/path/to/font.ttf."
            : $"The font file set in {HostOptions.FontPathSetting} does not exist: '{configuredPath}'. " +
              $"Fix {HostOptions.FontPathSetting} in settings.json or on the command line, or leave it empty to use a system font.";
}
