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
    public const string DefaultKeyGame =
        "f3a157bc4cc60420ae83061d15dd42a0ce53a15f5fac58ec20f8dd7d698ea6133e38469ab826c084bc320805c5a43d55" +
        "fed2e732b3c012dbb15824e2efa27dcd39bbe45be43255c51677a11975b1840025a180b3eb05a052edc992dab21e7a24" +
        "b05f151c3a949cd5f44cd76e44e3034c1b718a9f8085fa2d2da0666f83ace4ac";

    public const string DefaultKeyGameFind = "5fac58ec20";

    public const string DefaultKeyGameReplace = "82722fd759";

    /// <summary>The stored key text: 256 hexadecimal digits.</summary>
    public string KeyGame { get; set; } = DefaultKeyGame;

    /// <summary>The 10 digits replaced, wherever they occur in <see cref="KeyGame"/>, to build the real key.</summary>
    public string KeyGameFind { get; set; } = DefaultKeyGameFind;

    /// <summary>The 10 digits put in their place.</summary>
    public string KeyGameReplace { get; set; } = DefaultKeyGameReplace;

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

    /// <summary>Largest file a pack may unpack; a bigger entry fails the whole unpack.</summary>
    public long MaxUnpackEntryBytes { get; set; } = 256L * 1024 * 1024;

    /// <summary>Largest bundle file read into memory to be opened there.</summary>
    public long MaxBundleReadBytes { get; set; } = 256L * 1024 * 1024;

    /// <summary>Values of this section never reach the log.</summary>
    public override string ToString() => nameof(UpdateSettings);
}
