namespace Karsu.Client.World;

/// <summary>A logical world character: what the game data root and the debug overlay need of it.</summary>
public partial class GSprite
{
    /// <summary>World x in map pixels.</summary>
    public int PosX { get; set; }

    /// <summary>World y in map pixels.</summary>
    public int PosY { get; set; }
}
