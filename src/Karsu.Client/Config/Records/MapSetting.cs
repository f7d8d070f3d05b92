namespace Karsu.Client.Config.Records;

/// <summary>The rules of one map, read from its bundle's "MapSetting.xml".</summary>
public sealed partial class MapSetting : IDisposable
{
    public HashSet<int> BanSkills { get; set; } = [];

    public HashSet<int> BanItems { get; set; } = [];

    public void Dispose()
    {
        BanSkills.Clear();
        BanItems.Clear();
    }
}
