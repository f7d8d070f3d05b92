namespace Karsu.Client.Settings;

public sealed partial class ClientSettings
{
    /// <summary>
    /// Largest size a received compressed record may inflate to. A hostile or broken payload
    /// can expand a thousandfold; past this it is treated as a bad record instead of eating memory.
    /// </summary>
    public int MaxInflatedRecordBytes { get; set; } = 16 * 1024 * 1024;
}
