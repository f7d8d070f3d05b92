namespace Karsu.Client.Settings;

public sealed partial class ClientSettings
{
    /// <summary>The map publishing tool's key text; used when the setting is unfit.</summary>
    public const string DefaultMapKey = "7c09be51fd6a23e8";

    /// <summary>The map publishing tool's initialisation vector; used when the setting is unfit.</summary>
    public const string DefaultMapIV = "3f9d07c2e85a1b64f0d7293ae6c814b5";

    /// <summary>Key text of the map data cipher; its UTF-8 bytes must be 16 long and match the map publishing tool.</summary>
    public string MapKey { get; set; } = DefaultMapKey;

    /// <summary>Initialisation vector of the same cipher, 16 bytes as 32 hexadecimal digits.</summary>
    public string MapIV { get; set; } = DefaultMapIV;

    /// <summary>Seconds between two asks for the map's special monsters while the map window shows its local tab.</summary>
    public float LocalMapMonsterRefreshSeconds { get; set; } = 5;
}
