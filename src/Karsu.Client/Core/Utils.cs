using System.Xml.Linq;
using Karsu.Engine.Platform;

namespace Karsu.Client.Core;

/// <summary>Small file helpers over the persistent data folder.</summary>
public static class Utils
{
    /// <summary>The whole number the text holds, or <paramref name="fallback"/> when it holds none.</summary>
    public static int ParseNumber(string? text, int fallback) =>
        int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// Writes the element as UTF-8 text to <paramref name="fileName"/> under the persistent data folder.
    /// Names can come from the server, so one that is rooted or climbs out of the folder is refused and
    /// logged; a write failure is logged too. True when the file was written.
    /// </summary>
    public static bool SaveXElementToFile(XElement element, string fileName)
    {
        ArgumentNullException.ThrowIfNull(element);
        if (!Global.IsResourceName(fileName) || string.IsNullOrWhiteSpace(fileName))
        {
            ZyDebug.LogError("SaveXElementToFile: refused file name \"{0}\"", fileName ?? "(null)");
            return false;
        }
        try
        {
            var path = Path.Combine(Global.PersistentDataPath, fileName);
            if (Path.GetDirectoryName(path) is { Length: > 0 } folder) Directory.CreateDirectory(folder);
            StoredFile.ReplaceText(path, element.ToString());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ZyDebug.LogError("SaveXElementToFile: cannot write \"{0}\": {1}", fileName, e.Message);
            return false;
        }
    }

    /// <summary>
    /// Whether the folder exists. <paramref name="path"/> may be an address from <see cref="Global.WebPath"/>:
    /// a "file:///" one is read as its local path, since cutting the prefix off would leave a relative path on Linux.
    /// </summary>
    public static bool IsFolderExist(string? path)
    {
        var local = Global.ToLocalPath(path);
        return !string.IsNullOrEmpty(local) && Directory.Exists(local);
    }

    /// <summary>A typed text made comparable: composed (NFC), ends trimmed, each run of white space one space.</summary>
    public static string BasicNormalizeString(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var composed = text.Normalize(System.Text.NormalizationForm.FormC);
        var sb = new System.Text.StringBuilder(composed.Length);
        var pendingSpace = false;
        foreach (var c in composed)
        {
            if (char.IsWhiteSpace(c))
            {
                pendingSpace = sb.Length > 0;
                continue;
            }
            if (pendingSpace) sb.Append(' ');
            pendingSpace = false;
            sb.Append(c);
        }
        return sb.ToString();
    }
}
