namespace Karsu.Engine.Platform;

/// <summary>Reading "file://" addresses as the paths they name.</summary>
public static class FileAddress
{
    /// <summary>
    /// The rooted local path of a "file://" address, or null when it is none. Parsed as a URI, so
    /// "file:///C:/..." and "file:///home/..." both give a rooted path; '%', '#' and '?' are taken as the
    /// letters of a folder or file name, not as escapes, a fragment or a query.
    /// </summary>
    public static string? ToLocalPath(string address)
    {
        if (!address.StartsWith("file:", StringComparison.OrdinalIgnoreCase)) return null;
        var literal = address.Replace("%", "%25", StringComparison.Ordinal)
            .Replace("#", "%23", StringComparison.Ordinal)
            .Replace("?", "%3F", StringComparison.Ordinal);
        return Uri.TryCreate(literal, UriKind.Absolute, out var uri) && uri.IsFile ? uri.LocalPath : null;
    }
}
