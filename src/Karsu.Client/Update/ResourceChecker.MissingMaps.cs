using Karsu.Client.World;

namespace Karsu.Client.Update;

/// <summary>Which map packs the device still lacks.</summary>
public static partial class ResourceChecker
{
    /// <summary>
    /// The map packs of the current update list whose map is not unpacked on the device, in list order. A pack
    /// counts as present by its unpacked folder alone. Empty before the update list is read.
    /// </summary>
    public static List<UpdateZipFile> GetListMissingMapResources() =>
        MainGame.UpdateFiles?.ZipFiles.Where(z => z is { IsMap: true } && !IsMapResExist(z.Flag)).ToList() ?? [];
}
