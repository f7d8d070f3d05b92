namespace Karsu.Client.Config.Records;

/// <summary>One map of "Assets/Config/MapConfig.xml"; the store keeps them by <see cref="ID"/> (the map code).</summary>
public sealed partial class Map
{
    public int ID { get; set; }

    public string Name { get; set; } = string.Empty;

    public int Width { get; set; }

    public int Height { get; set; }

    /// <summary>"city", "village", "faction" and the other kinds of map.</summary>
    public string MapType { get; set; } = string.Empty;

    public bool IsOstra { get; set; }
}
