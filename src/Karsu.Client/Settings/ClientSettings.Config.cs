namespace Karsu.Client.Settings;

public sealed partial class ClientSettings
{
    /// <summary>
    /// Code table of the three binary sound lists of the configuration bundle: code byte n stands for the
    /// n-th character. The tool that writes those lists must use the same table.
    /// </summary>
    public string SoundListCharTable { get; set; } = DefaultSoundListCharTable;

    /// <summary>Largest configuration entry, in bytes, that is parsed; a bigger one is refused as damaged.</summary>
    public int MaxConfigEntryBytes { get; set; } = 32 * 1024 * 1024;

    public const string DefaultSoundListCharTable = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789_./";
}
