using Karsu.Client.World;

namespace Karsu.Client.Update;

/// <summary>The update list check: works out which files and packs must be fetched and reports once.</summary>
public sealed class DownloadResource : GuardedBehaviour
{
    /// <summary>The local list, then the list to fetch.</summary>
    public Action<UpdateFiles, UpdateFiles>? Done { get; set; }

    /// <summary>Why the check failed.</summary>
    public Action<string>? Faild { get; set; }
}
