namespace Karsu.Client.Settings;

public sealed partial class ClientSettings
{
    /// <summary>Key text of the map data cipher; its UTF-8 bytes must be 16 long and match the map publishing tool.</summary>
    public string MapKey { get; set; } = "7c09be51fd6a23e8";

    /// <summary>Initialisation vector of the same cipher, 16 bytes as 32 hexadecimal digits.</summary>
    public string MapIV { get; set; } = "3f9d07c2e85a1b64f0d7293ae6c814b5";
}
