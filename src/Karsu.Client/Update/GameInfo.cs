/*
 * Turns a version file into a flat record of strings and back. Parse gathers attributes from the
 * root and its child elements and keeps one server out of the comma-separated list. ToXML writes
 * the same element and attribute names, so its output can be parsed again and then offers a single
 * server. LoadVersion passes Parse to its reads of the shipped, local and server copies, then
 * compares the numbers in the resulting records.
 */
using System.Xml.Linq;
using static Karsu.Client.Update.UpdateXml;

namespace Karsu.Client.Update;

/// <summary>One "Version.xml": the update server's web root, the version numbers and the service addresses.</summary>
public sealed class GameInfo
{
    /// <summary>Picks one of the content servers: an index below the count. Tests fix it.</summary>
    internal static Func<int, int> PickCdn { get; set; } = DefaultPickCdn;

    /// <summary>
    /// LoadVersion builds the address of the server's version file from the local record's value,
    /// so the record chosen on the device decides where the check goes.
    /// </summary>
    public string URL { get; set; } = "";

    /// <summary>
    /// One entry of the published list, not the whole list. The pack window appends the device part
    /// directly behind it and adds no separator.
    /// </summary>
    public string CdnUrl { get; set; } = "";

    public string Name { get; set; } = "";

    /// <summary>
    /// Kept as text here; LoadVersion parses it as an integer, so a compared record holding "1.2"
    /// yields no result and the check fails.
    /// </summary>
    public string Version { get; set; } = "";

    public string ResourceName { get; set; } = "";

    /// <summary>
    /// Decides only when the application number is not below the server's: local 5 against server 6
    /// then asks for resources.
    /// </summary>
    public string ResourceVersion { get; set; } = "";

    public string GameIoSURL { get; set; } = "";

    public string GameAndroidURL { get; set; } = "";

    public string NewVersionHint { get; set; } = "";

    public string PushVoiceUrl { get; set; } = "";

    public string GetVoiceUrl { get; set; } = "";

    public string ServerListURL { get; set; } = "";

    public string LoginAccountSDK { get; set; } = "";

    public string RegisterAccountSDK { get; set; } = "";

    public string FileUpdateURL { get; set; } = "";

    /// <summary>
    /// Next excludes its upper bound, so three servers give 0, 1 or 2.
    /// </summary>
    internal static int DefaultPickCdn(int count) => Random.Shared.Next(count);

    /// <summary>Reads any root element; every element and attribute of the file is required.</summary>
    public static GameInfo Parse(XElement root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var application = Child(root, "Application");
        var resource = Child(root, "Resource");
        var store = Child(root, "Store");
        var info = Child(root, "UpdateInfo");
        // Split returns at least one piece even without a comma, so the last index used below is
        // never negative.
        var servers = Text(Child(root, "CdnUrl"), "Url").Split(',');
        // The clamp keeps a replaced PickCdn inside the list: with three servers, 5 becomes index
        // 2 and -1 becomes 0.
        return new GameInfo
        {
            URL = Text(root, "URL"),
            CdnUrl = servers[Math.Clamp(PickCdn(servers.Length), 0, servers.Length - 1)],
            Name = Text(application, "VerText"),
            Version = Text(application, "VerCode"),
            ResourceName = Text(resource, "VerText"),
            ResourceVersion = Text(resource, "VerCode"),
            GameIoSURL = Text(store, "AppsIosUrl"),
            GameAndroidURL = Text(store, "AppsAndroidUrl"),
            NewVersionHint = Text(store, "Msg"),
            PushVoiceUrl = Text(info, "PushVoiceUrl"),
            GetVoiceUrl = Text(info, "GetVoiceUrl"),
            ServerListURL = Text(info, "ServerListUrl"),
            LoginAccountSDK = Text(info, "LoginAccountSDK"),
            RegisterAccountSDK = Text(info, "RegisterAccountSDK"),
            FileUpdateURL = Text(info, "FileUpdateUrl"),
        };
    }

    /// <summary>The "Config" element, with only the chosen content server.</summary>
    public XElement ToXML() =>
        new("Config",
            new XAttribute("URL", URL),
            new XElement("CdnUrl", new XAttribute("Url", CdnUrl)),
            new XElement("Application", new XAttribute("VerText", Name), new XAttribute("VerCode", Version)),
            new XElement("Resource", new XAttribute("VerText", ResourceName), new XAttribute("VerCode", ResourceVersion)),
            new XElement("Store",
                new XAttribute("AppsIosUrl", GameIoSURL),
                new XAttribute("AppsAndroidUrl", GameAndroidURL),
                new XAttribute("Msg", NewVersionHint)),
            new XElement("UpdateInfo",
                new XAttribute("PushVoiceUrl", PushVoiceUrl),
                new XAttribute("GetVoiceUrl", GetVoiceUrl),
                new XAttribute("ServerListUrl", ServerListURL),
                new XAttribute("LoginAccountSDK", LoginAccountSDK),
                new XAttribute("RegisterAccountSDK", RegisterAccountSDK),
                new XAttribute("FileUpdateUrl", FileUpdateURL)));
}
