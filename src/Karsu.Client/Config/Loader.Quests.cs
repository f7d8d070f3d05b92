using Karsu.Client.Config.Records;

namespace Karsu.Client.Config;

public static partial class Loader
{
    /// <summary>System tasks by id.</summary>
    public static Dictionary<int, TaskDataXML> Tasks { get; set; } = new();

    /// <summary>Monster and NPC kinds by id (the two tables share one list).</summary>
    public static Dictionary<int, MonsterDataXML> ListMonsters { get; set; } = new();

    public static AutoPathXML AutoPaths { get; set; } = new();
}
