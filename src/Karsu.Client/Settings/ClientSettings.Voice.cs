namespace Karsu.Client.Settings;

public sealed partial class ClientSettings
{
    /// <summary>The voice server's default API key; the voice server must know the same value.</summary>
    public const string DefaultVoiceApiKey = "Qm7uT[58(%21";

    /// <summary>The "Key" form field of every voice message upload and download. A shared secret: never logged.</summary>
    public string VoiceApiKey { get; set; } = DefaultVoiceApiKey;
}
