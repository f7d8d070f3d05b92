namespace Karsu.Client.Config;

public static partial class Loader
{
    /// <summary>Factions by faction id.</summary>
    public static Dictionary<int, FactionXML> Factions { get; } = new();
}
