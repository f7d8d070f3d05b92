using Karsu.Engine.Platform;

namespace Karsu.Client.Core;

/// <summary>Where resource files and folders are read from: a persistent (downloaded) copy wins over the packaged one.</summary>
public static partial class Global
{
    private static readonly string[] s_addressSchemes = ["http://", "ftp://", "https://", "file://", "jar:file://"];

    // Names whose persistent copy was seen once; the copy is not tested again for the rest of the run.
    private static readonly HashSet<string> s_persistentNames = new(StringComparer.Ordinal);

    private static readonly System.Buffers.SearchValues<char> s_refusedNameChars = System.Buffers.SearchValues.Create(":\0\\%?#");

    private static string? s_persistentDataPath;
    private static string? s_packagedDataPath;

    /// <summary>The folder of downloaded and updated files: the platform's persistent folder unless set.</summary>
    public static string PersistentDataPath
    {
        get => s_persistentDataPath ?? AppPaths.PersistentDataPath;
        set => s_persistentDataPath = value;
    }

    /// <summary>The folder of the files shipped with the client: the platform's shipped folder ("StreamingAssets" beside the executable) unless set.</summary>
    public static string PackagedDataPath
    {
        get => s_packagedDataPath ?? AppPaths.ShippedDataPath;
        set => s_packagedDataPath = value;
    }

    /// <summary>
    /// The location of a resource file (or folder, with <paramref name="isDirectory"/>): the persistent copy when
    /// one exists, else the packaged copy as a file address. Names come partly from downloaded tables, so a rooted
    /// name or one that climbs out of the data folder is refused: logged, and null returned.
    /// </summary>
    public static string? WebPath(string name, bool isDirectory = false)
    {
        if (!IsResourceName(name))
        {
            ZyDebug.LogError("WebPath: refused resource name \"{0}\"", name ?? "(null)");
            return null;
        }

        var persistent = PersistentDataPath.TrimEnd('/', '\\') + "/" + name;
        if (!s_persistentNames.Contains(name))
        {
            var exists = isDirectory ? Directory.Exists(persistent) : File.Exists(persistent);
            if (!exists) return Confined(PackagedDataPath, name, PackagedAddress(name));
            s_persistentNames.Add(name);
        }
        return Confined(PersistentDataPath, name, ToAddress(persistent));
    }

    /// <summary>The device word of download addresses.</summary>
    public static string GetDeviceForWebURL() => OperatingSystem.IsIOS() ? "ios" : "androidsub";

    private static string PackagedAddress(string name)
    {
        if (OperatingSystem.IsAndroid()) return PackagedDataPath.TrimEnd('/', '\\') + "/" + name;
        return FileAddressOf(PackagedDataPath) + name;
    }

    /// <summary>The "file:///" address of a folder, ending in '/'.</summary>
    private static string FileAddressOf(string folder) =>
        // "file:///" and an absolute path make one well-formed address on every desktop.
        "file:///" + folder.TrimEnd('/', '\\').Replace('\\', '/').TrimStart('/') + "/";

    private static string ToAddress(string path)
    {
        foreach (var scheme in s_addressSchemes)
        {
            if (path.StartsWith(scheme, StringComparison.Ordinal)) return path;
        }
        return OperatingSystem.IsAndroid() || OperatingSystem.IsIOS() ? "file://" + path : path;
    }

    /// <summary>
    /// A relative name whose normalised path stays inside the data folder. Only '/' separates: a '\\' is a
    /// separator on Windows but a plain letter on Linux, so no one check could fit both.
    /// </summary>
    internal static bool IsResourceName(string? name)
    {
        if (name is null) return false;
        if (name.Length > 0 && name[0] == '/') return false;
        // A colon makes a drive or a stream name on Windows; a NUL cuts the path short; '%', '?' and '#' mean
        // something else in a "file:///" address ("%2e%2e" is "..").
        if (name.AsSpan().IndexOfAny(s_refusedNameChars) >= 0 || Path.IsPathRooted(name)) return false;
        var depth = 0;
        foreach (var segment in name.Split('/'))
        {
            if (segment.Length == 0 || segment == ".") continue;
            if (segment == "..")
            {
                if (--depth < 0) return false;
            }
            else
            {
                depth++;
            }
        }
        return true;
    }

    /// <summary>
    /// The address when the file it names lies inside <paramref name="folder"/>, read both as the file system reads
    /// the path and as a reader of the address reads it (<see cref="ToLocalPath"/>); else null.
    /// </summary>
    private static string? Confined(string folder, string name, string address)
    {
        if (LiesInside(folder, name, address)) return address;
        ZyDebug.LogError("WebPath: refused resource name \"{0}\": it reaches outside its folder", name);
        return null;
    }

    private static bool LiesInside(string folder, string name, string address)
    {
        // A folder that is itself an address (an Android package) has no file-system path to compare with.
        if (folder.Contains("://", StringComparison.Ordinal)) return true;
        try
        {
            var root = Path.GetFullPath(folder);
            if (!IsWithin(root, Path.GetFullPath(Path.Combine(root, name)))) return false;

            // Read as every reader of the address reads it (ToLocalPath), and the folder the same way.
            var addressPath = ToLocalPath(address);
            var rootAsAddress = ToLocalPath(FileAddressOf(folder));
            if (addressPath is null || rootAsAddress is null) return false;
            return IsWithin(Path.GetFullPath(rootAsAddress), Path.GetFullPath(addressPath));
        }
        catch (Exception e) when (e is UriFormatException or ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }

    private static bool IsWithin(string root, string path)
    {
        var comparison = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        root = Path.TrimEndingDirectorySeparator(root);
        path = Path.TrimEndingDirectorySeparator(path);
        return path.Equals(root, comparison)
            || (path.StartsWith(root, comparison) && (path[root.Length] == Path.DirectorySeparatorChar || path[root.Length] == Path.AltDirectorySeparatorChar));
    }
}
