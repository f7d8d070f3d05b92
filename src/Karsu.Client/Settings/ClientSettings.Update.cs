namespace Karsu.Client.Settings;

public sealed partial class ClientSettings
{
    /// <summary>Values shared with the tool that scrambles the published resources.</summary>
    public UpdateSettings Update { get; set; } = new();
}

/// <summary>
/// The resource scrambler's stored key and the replacement that turns it into the real key at start-up;
/// all three must match the publishing tool. Never written to the log.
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
}
