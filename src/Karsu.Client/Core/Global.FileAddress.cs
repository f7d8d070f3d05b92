namespace Karsu.Client.Core;

/// <summary>Turning the addresses that <see cref="WebPath"/> gives into paths the file system opens.</summary>
public static partial class Global
{
    /// <summary>
    /// The local path of a "file://" address (the packaged copy of a resource); any other location, such as
    /// the plain path of a persistent copy, comes back as it is, and null stays null. The address is parsed
    /// as a URI so "file:///C:/..." and "file:///home/..." both give a rooted path; '%', '#' and '?' in a
    /// folder or file name are taken literally, not as escapes, fragment or query.
    /// </summary>
    public static string? ToLocalPath(string? address)
    {
        if (address is null || !address.StartsWith("file://", StringComparison.OrdinalIgnoreCase)) return address;
        var literal = address.Replace("%", "%25", StringComparison.Ordinal)
            .Replace("#", "%23", StringComparison.Ordinal)
            .Replace("?", "%3F", StringComparison.Ordinal);
        return Uri.TryCreate(literal, UriKind.Absolute, out var uri) && uri.IsFile ? uri.LocalPath : null;
    }
}
