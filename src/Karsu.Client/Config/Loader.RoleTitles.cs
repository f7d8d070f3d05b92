using Karsu.Client.Config.Records;

namespace Karsu.Client.Config;

public static partial class Loader
{
    /// <summary>Role titles of "Title.xml" by title id.</summary>
    public static Dictionary<int, ZyTitleXML> RoleTitles { get; } = new();
}
