using System.Text.RegularExpressions;
using Karsu.Client.Config;
using Karsu.Client.Core;

namespace Karsu.Client.Update;

/// <summary>Whether a map's resources are unpacked on the device.</summary>
public static partial class ResourceChecker
{
    /// <summary>The archive a map pack is published as; {0} is the pack name.</summary>
    public const string MapPackFileFormat = "Data/Resources/Map/{0}.zip";

    private const string MapFolderFormat = "Data/Resources/Map/{0}";

    /// <summary>
    /// A map's unpacked folder exists, in the persistent or the shipped data. A map code that is not in the map
    /// table counts as present.
    /// </summary>
    public static bool IsMapResExist(int mapCode)
    {
        if (!Loader.Maps.TryGetValue(mapCode, out var map) || map is null) return true;
        var folder = Global.WebPath(string.Format(MapFolderFormat, MapPackName(map.ImageFolder)), true);
        return Utils.IsFolderExist(folder);
    }

    /// <summary>The pack a map's pictures come in: the folder name between "Resources/Map/" and "/Image"; "" without one.</summary>
    internal static string MapPackName(string? imageFolder)
    {
        var match = PackPattern().Match(imageFolder ?? "");
        return match.Success ? match.Groups[1].Value : "";
    }

    [GeneratedRegex(@"Resources\/Map\/(\w+)\/Image")]
    private static partial Regex PackPattern();
}
