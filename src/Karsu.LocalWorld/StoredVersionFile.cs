using System.Xml.Linq;
using Karsu.Client.Update;
using Karsu.Engine.Platform;

namespace Karsu.LocalWorld;

/// <summary>
/// The version file a former run downloaded into the persistent folder names the world it came from. The client
/// reads that copy before the shipped one, so once the world runs on another port (a setting changed, or any free
/// port taken) the client would ask a world that is gone and report its files as damaged. Pointing the copy at the
/// running world keeps what it says of the downloaded versions.
/// </summary>
public static class StoredVersionFile
{
    // A version file is a few hundred bytes; anything near this is not one.
    private const int MaxBytes = 64 * 1024;

    /// <summary>Rewrites every address of the stored copy under its old root to <paramref name="root"/>; true when it changed.</summary>
    public static bool Retarget(string persistentDataPath, string root)
    {
        var path = Path.Combine(persistentDataPath, LoadVersion.VersionFileName);
        if (!File.Exists(path)) return false;
        try
        {
            var config = UpdateXml.ParseRoot(File.ReadAllBytes(path), MaxBytes);
            var oldRoot = config.Attribute("URL")?.Value;
            if (string.IsNullOrEmpty(oldRoot) || oldRoot == root) return false;
            foreach (var attribute in config.DescendantsAndSelf().Attributes())
            {
                if (attribute.Value.StartsWith(oldRoot, StringComparison.Ordinal)) attribute.Value = root + attribute.Value[oldRoot.Length..];
            }
            StoredFile.ReplaceBytes(path, UpdateXml.ToBytes(config));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            // A copy that cannot be read is the client's to report; the world still starts.
            return false;
        }
    }
}
