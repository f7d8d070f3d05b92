using System.Numerics;

namespace Karsu.Client.Objects;

/// <summary>What the map loading screen hands the map before it starts loading.</summary>
public sealed partial class Map
{
    /// <summary>The map to load, by its id in the map table.</summary>
    public int MapCode { get; set; }

    /// <summary>The leader's position in world units when the load began; kept for callers.</summary>
    public Vector2 LeaderPosition { get; set; }

    /// <summary>Progress of loading or downloading, in percent.</summary>
    public Action<int>? ReportProgress { get; set; }

    /// <summary>The loading screen's status text.</summary>
    public Action<string>? UpdateProgressText { get; set; }

    /// <summary>Run once when the map is ready.</summary>
    public Action? Finish { get; set; }

    /// <summary>Starts loading <see cref="MapCode"/>.</summary>
    public void Load()
    {
    }
}
