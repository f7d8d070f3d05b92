namespace Karsu.Engine.Assets;

/// <summary>
/// How much a bundle or picture from a file may cost before it is read. Files come from downloads, and a
/// small zip can declare gigabytes of entries, a small PNG gigapixels; past these they are refused.
/// </summary>
public sealed class AssetLimits
{
    /// <summary>The limits in force; the host sets them from its settings at start-up, tests per case.</summary>
    public static AssetLimits Current { get; set; } = new();

    /// <summary>Largest declared size of one bundle entry.</summary>
    public long MaxBundleEntryBytes { get; set; } = 64L * 1024 * 1024;

    /// <summary>Largest declared size of all entries of one bundle together.</summary>
    public long MaxBundleBytes { get; set; } = 256L * 1024 * 1024;

    /// <summary>Largest width or height of a picture read from a file (8192 × 8192 RGBA is 256 MiB of pixels).</summary>
    public int MaxTextureSide { get; set; } = 8192;
}
