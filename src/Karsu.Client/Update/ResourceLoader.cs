using System.Xml;
using System.Xml.Linq;
using Karsu.Client.Core;
using Karsu.Client.Settings;
using Karsu.Engine.Assets;
using Karsu.Engine.Platform;

namespace Karsu.Client.Update;

/// <summary>Opens bundle files, and reads the entries of an opened bundle as XML or bytes.</summary>
public static class ResourceLoader
{
    private const string MissingEntry = "AssetBundle do not contains item - ";

    // Entries are downloaded and never checked: no document types (no entity expansion, no outside references).
    private static readonly XmlReaderSettings s_entrySettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
    };

    /// <summary>
    /// The bundle at <paramref name="path"/> (a local path, a "file:///" address or a web address), read whole
    /// into memory through the web request, unscrambled in place when asked, then opened from memory. Null
    /// when the read fails or the bytes are no bundle. Blocks the main thread until the read has ended, so
    /// it serves the loading screens only.
    /// </summary>
    public static Bundle? LoadAssetBundle(string? path, bool unscramble)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var update = ClientSettings.Current.Update;
        byte[]? bytes;
        using (var request = new WebRequest(path, new DownloadHandlerBuffer(Math.Max(1, update.MaxBundleReadBytes)))
               {
                   Timeout = TimeSpan.FromSeconds(Math.Max(1, update.FetchTimeoutSeconds)),
                   StallTimeout = TimeSpan.FromSeconds(Math.Max(1, update.DownloadStallSeconds)),
               })
        {
            request.SendWebRequest();
            while (!request.IsDone) Thread.Sleep(1);
            bytes = request.Error is null ? request.Data : null;
        }
        if (bytes is null) return null;
        if (unscramble) ResourceCrypto.Decrypt(bytes);
        return Bundle.LoadFromMemory(bytes, path);
    }

    /// <summary>
    /// The entry parsed as an XML document's root, or null (logged) when the bundle lacks it or it does not
    /// parse. The bundle is downloaded and never checked, so document types are refused outright (no entity
    /// expansion, no outside references) and the size is capped.
    /// </summary>
    public static XElement? LoadXMLFromBundle(Bundle bundle, string name)
    {
        var bytes = LoadBytesFromBundle(bundle, name);
        return bytes is null ? null : ParseXml(bytes, name);
    }

    /// <summary>An entry's bytes parsed as <see cref="LoadXMLFromBundle"/> does; null (logged with the entry name) when refused.</summary>
    public static XElement? ParseXml(byte[] bytes, string name)
    {
        var cap = ClientSettings.Current.MaxConfigEntryBytes;
        if (bytes.Length > cap)
        {
            ZyDebug.LogError("{0}: refused: larger than {1} bytes", name, cap);
            return null;
        }
        try
        {
            // Read straight from the bytes (the reader takes a byte-order mark itself): decoding through a
            // text reader first costs a third more time and memory over the whole loading order.
            using var reader = XmlReader.Create(new MemoryStream(bytes, writable: false), s_entrySettings);
            return XDocument.Load(reader).Root;
        }
        catch (XmlException e)
        {
            ZyDebug.LogError("{0}: refused: {1}", name, e.Message);
            return null;
        }
    }

    /// <summary>The entry's raw bytes, or null (logged) when the bundle lacks it.</summary>
    public static byte[]? LoadBytesFromBundle(Bundle bundle, string name)
    {
        var asset = bundle.Contains(name) ? bundle.LoadAsset<TextAsset>(name) : null;
        if (asset is null)
        {
            ZyDebug.LogError(MissingEntry + name);
            return null;
        }
        var bytes = asset.Bytes;
        // Each entry is read once; the bundle need not keep its asset.
        asset.Destroy();
        return bytes;
    }
}
