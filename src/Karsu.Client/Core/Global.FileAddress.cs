using Karsu.Engine.Platform;

namespace Karsu.Client.Core;

/// <summary>Turning the addresses that <see cref="WebPath"/> gives into paths the file system opens.</summary>
public static partial class Global
{
    /// <summary>
    /// The local path of a "file://" address (the packaged copy of a resource), read as the engine's web
    /// request reads it; any other location, such as the plain path of a persistent copy, comes back as it
    /// is, and null stays null. Cutting "file:///" off instead would leave a relative path on Linux.
    /// </summary>
    public static string? ToLocalPath(string? address)
    {
        if (address is null || !address.StartsWith("file:", StringComparison.OrdinalIgnoreCase)) return address;
        return FileAddress.ToLocalPath(address);
    }
}
