using Karsu.Client.Config.Records;

namespace Karsu.Client.Config;

public static partial class Loader
{
    /// <summary>Maps of "MapConfig.xml" by map code.</summary>
    public static Dictionary<int, Map> Maps { get; set; } = [];
}
