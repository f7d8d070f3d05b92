using Karsu.Client.Core;
using Karsu.Client.Update;

namespace Karsu.SampleData;

/// <summary>
/// What an update server publishes for one web root, and the version file shipped with the client. Server
/// names are relative to the platform folder ("Version.xml", the update list, "Zip/{FileName}").
/// </summary>
public sealed class UpdateSet
{
    internal UpdateSet(string webRoot, GameInfo shippedInfo, GameInfo serverInfo, UpdateFiles list, byte[] configBundle,
        IReadOnlyDictionary<string, byte[]> serverFiles)
    {
        WebRoot = webRoot;
        ShippedInfo = shippedInfo;
        ServerInfo = serverInfo;
        List = list;
        ConfigBundle = configBundle;
        ServerFiles = serverFiles;
    }

    /// <summary>The <c>URL</c> of both version files; ends with "/".</summary>
    public string WebRoot { get; }

    /// <summary>The platform folder the server files live under.</summary>
    public static string Device => Global.GetDeviceForWebURL();

    /// <summary>The copy in the client's shipped data: older resources than the server's.</summary>
    public GameInfo ShippedInfo { get; }

    public GameInfo ServerInfo { get; }

    /// <summary>The server's update list, with real sizes and lower-case MD5s of <see cref="ServerFiles"/>.</summary>
    public UpdateFiles List { get; }

    /// <summary>The configuration bundle before scrambling.</summary>
    public byte[] ConfigBundle { get; }

    /// <summary>Every file the server serves, by name below the platform folder.</summary>
    public IReadOnlyDictionary<string, byte[]> ServerFiles { get; }

    /// <summary>The shipped "Version.xml" as the client reads it.</summary>
    public byte[] ShippedVersionFile => UpdateXml.ToBytes(ShippedInfo.ToXML());

    /// <summary>The bytes of a list entry as the server serves them.</summary>
    public byte[] Download(string fileName) => ServerFiles[UpdateSetGenerator.ZipFolder + fileName];
}
