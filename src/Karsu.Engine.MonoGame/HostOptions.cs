namespace Karsu.Engine.MonoGame;

/// <summary>The host's settings: the "Host" section of settings.json and the command line.</summary>
public sealed class HostOptions
{
    /// <summary>The setting that names a font file, as written in settings.json or on the command line.</summary>
    public const string FontPathSetting = "Host:FontPath";

    public string Title { get; set; } = "Karsu";

    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    /// <summary>A TrueType font with Vietnamese letters; empty: look for DejaVu Sans or Noto Sans.</summary>
    public string? FontPath { get; set; }

    public bool VSync { get; set; } = true;

    /// <summary>Where persistent data goes; empty: the platform's per-user folder.</summary>
    public string? PersistentDataPath { get; set; }
}
