using Karsu.Client.World;

namespace Karsu.Client.Update;

/// <summary>Which map packs the device still lacks.</summary>
public static partial class ResourceChecker
{
    /// <summary>
    /// The map packs of the update list that are left for later: the first download brings every other pack,
    /// so these are the ones not yet on the device. Empty before the update list is read.
    /// </summary>
    public static List<UpdateZipFile> GetListMissingMapResources() =>
        MainGame.ListUpdateLaterFiles?.ZipFiles.Where(z => z is not null && z.IsMap).ToList() ?? [];
}
