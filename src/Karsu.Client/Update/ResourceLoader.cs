using System.Xml;
using System.Xml.Linq;
using Karsu.Client.Core;
using Karsu.Client.Settings;
using Karsu.Engine.Assets;

namespace Karsu.Client.Update;

/// <summary>Reads the entries of an opened bundle as XML or bytes.</summary>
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
    /// The bundle file at a local path or "file://" address, unscrambled first when asked, or null when it
    /// cannot be read or opened.
    /// </summary>
    public static Bundle? LoadAssetBundle(string? path, bool unscramble)
    {
        if (path is null) return null;
        if (path.StartsWith("file:", StringComparison.OrdinalIgnoreCase) && Uri.TryCreate(path, UriKind.Absolute, out var uri))
            path = uri.LocalPath;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return null;
        }
        if (unscramble) bytes = ResourceCrypto.Decrypt(bytes);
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
