using System.Xml.Linq;

namespace Karsu.Client.Update;

/// <summary>One version file: where the update server is, the version numbers and the store pages.</summary>
public sealed class GameInfo
{
    public string URL { get; set; } = "";
    public string CdnUrl { get; set; } = "";
    public string Name { get; set; } = "";
    public string Version { get; set; } = "";
    public string ResourceName { get; set; } = "";
    public string ResourceVersion { get; set; } = "";
    public string GameIoSURL { get; set; } = "";
    public string GameAndroidURL { get; set; } = "";
    public string NewVersionHint { get; set; } = "";
    public string PushVoiceUrl { get; set; } = "";
    public string GetVoiceUrl { get; set; } = "";
    public string ServerListURL { get; set; } = "";
    public string LoginAccountSDK { get; set; } = "";
    public string RegisterAccountSDK { get; set; } = "";

    /// <summary>Name of the update list, relative to the update server's folder and to the data folder.</summary>
    public string FileUpdateURL { get; set; } = "";

    /// <summary>The "Config" element that the next version check reads back.</summary>
    public XElement ToXML() => new("Config",
        new XAttribute("URL", URL),
        new XElement("CdnUrl", new XAttribute("Url", CdnUrl)),
        new XElement("Application", new XAttribute("VerText", Name), new XAttribute("VerCode", Version)),
        new XElement("Resource", new XAttribute("VerText", ResourceName), new XAttribute("VerCode", ResourceVersion)),
        new XElement("Store", new XAttribute("AppsIosUrl", GameIoSURL), new XAttribute("AppsAndroidUrl", GameAndroidURL),
            new XAttribute("Msg", NewVersionHint)),
        new XElement("UpdateInfo", new XAttribute("PushVoiceUrl", PushVoiceUrl), new XAttribute("GetVoiceUrl", GetVoiceUrl),
            new XAttribute("ServerListUrl", ServerListURL), new XAttribute("LoginAccountSDK", LoginAccountSDK),
            new XAttribute("RegisterAccountSDK", RegisterAccountSDK), new XAttribute("FileUpdateUrl", FileUpdateURL)));
}
