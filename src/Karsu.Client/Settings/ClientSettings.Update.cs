namespace Karsu.Client.Settings;

public sealed partial class ClientSettings
{
    /// <summary>Resource scrambler, text cipher and update fetch limits; shared with the publishing tools.</summary>
    public UpdateSettings Update { get; set; } = new();
}

/// <summary>
/// Values that must match the tools that publish resources and encipher server data: the scrambler key and
/// its run-time replacement, the scrambled header, and the text cipher's password, salt, vector and code
/// table. None of them may reach a log line, an exception text or a ToString.
/// </summary>
public sealed class UpdateSettings
{
    /// <summary>The stored scrambler key: 256 hexadecimal digits, before the replacement below.</summary>
    public string KeyGame { get; set; } =
        "136cb94838da83a906263ec23d03dce95d736c644f3e0ef3ffbd50720ece384f9ec95ee991269d3e2ee05d82245d9e36f2d40c91b868a1086269e4a899df1741e338ecaab5ea3ed1b2adbeb198827c155f321d14a71864793e42e9c7b3784be7e91e362f4c8fbe1d07973cd474e5f28ce207287f5c8ed0435d08fa7952903212";

    /// <summary>The 10 digits of <see cref="KeyGame"/> replaced at start-up by <see cref="KeyReplaceTo"/>.</summary>
    public string KeyReplaceFrom { get; set; } = "0c91b868a1";

    public string KeyReplaceTo { get; set; } = "e212cf9ba8";

    /// <summary>Leading bytes of a scrambled resource that are left as they are.</summary>
    public int ScramblerHeaderSize { get; set; } = 16;

    /// <summary>The password of texts deciphered without one of their own (server list addresses).</summary>
    public string CipherPassword { get; set; } = "5b2e91c07fa4d36e28b0c9f1a7e4d502";

    /// <summary>16 characters; their ASCII bytes salt the key derivation.</summary>
    public string CipherSalt { get; set; } = "fuwenbih38641zok";

    /// <summary>16 characters; their ASCII bytes are the block cipher's initialisation vector.</summary>
    public string CipherIV { get; set; } = "k4u8sej2v9n1qtyc";

    /// <summary>
    /// The byte of each password character, in the order "A".."Z", "0".."9", "_", "/", ".", as 78
    /// hexadecimal digits; by default each character is its ASCII byte.
    /// </summary>
    public string CipherCodeTable { get; set; } = "4142434445464748494A4B4C4D4E4F505152535455565758595A303132333435363738395F2F2E";

    /// <summary>Longest fetch of a version file or update list.</summary>
    public int FetchTimeoutSeconds { get; set; } = 15;

    /// <summary>A download that receives nothing for this long fails.</summary>
    public int DownloadStallSeconds { get; set; } = 30;

    /// <summary>Largest version file or update list read into memory.</summary>
    public int MaxXmlBytes { get; set; } = 4 * 1024 * 1024;

    /// <summary>Values of this section never reach the log.</summary>
    public override string ToString() => nameof(UpdateSettings);
}
