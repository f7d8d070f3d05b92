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

    /// <summary>The bundle file at a local path or "file://" address, or null when it cannot be read or opened.</summary>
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
        if (bytes is null) return null;
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = ClientSettings.Current.MaxConfigEntryChars,
            IgnoreComments = true,
            IgnoreProcessingInstructions = true,
        };
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(bytes, writable: false), settings);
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
