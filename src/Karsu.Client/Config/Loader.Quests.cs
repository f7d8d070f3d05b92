using Karsu.Client.Config.Records;

namespace Karsu.Client.Config;

public static partial class Loader
{
    /// <summary>Monster and NPC kinds by id (the two tables share one list).</summary>
    public static Dictionary<int, MonsterDataXML> ListMonsters { get; set; } = new();

    public static AutoPathXML AutoPaths { get; set; } = new();
}
