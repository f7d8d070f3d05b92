namespace Karsu.Client.Config.Records;

public sealed partial class MapSetting
{
    /// <summary>Whether players may fight each other on this map.</summary>
    public bool AllowPK { get; set; }

    /// <summary>The map's PK kind; "GuildPK" and "ServerPK" have rules of their own.</summary>
    public string PKType { get; set; } = "";
}
