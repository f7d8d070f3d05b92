namespace Karsu.Client.Settings;

public sealed partial class ClientSettings
{
    /// <summary>
    /// Largest size a received compressed record (or voice clip) may inflate to. A hostile or broken payload
    /// can expand a thousandfold, and every two inflated bytes can cost a decoded record of a few hundred;
    /// past this it is treated as a bad record. 1 MiB holds a 10-second voice clip (882,000 bytes) and many
    /// times the largest record one frame carries in practice.
    /// </summary>
    public int MaxInflatedRecordBytes { get; set; } = 1024 * 1024;
}
