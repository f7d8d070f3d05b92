using Karsu.Client.World;

namespace Karsu.Client.Update;

/// <summary>The version check: compares the shipped, local and server version files and reports once.</summary>
public sealed class LoadVersion : GuardedBehaviour
{
    /// <summary>The server's version record and what it requires.</summary>
    public Action<GameInfo, LoadVersionResult>? Done { get; set; }

    /// <summary>Why the check failed.</summary>
    public Action<string>? Faild { get; set; }
}
