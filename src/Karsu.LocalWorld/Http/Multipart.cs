/*
 * Walks a form body from delimiter to delimiter and copies each named part into a dictionary,
 * after taking the boundary from the Content-Type. A closing delimiter ends the walk with the
 * parts found so far; a break in the structure before it gives null, so a truncated form yields no
 * partial result.
 */
using System.Text;

namespace Karsu.LocalWorld.Http;

/// <summary>Reads a multipart/form-data body by the boundary its Content-Type names: each part's name and bytes.</summary>
internal static class Multipart
{
    /// <summary>The parts by name (the last of repeated names wins); null when the body is no such form.</summary>
    public static Dictionary<string, byte[]>? Parse(string contentType, byte[] body)
    {
        if (Boundary(contentType) is not { } boundary) return null;
        var delimiter = Encoding.ASCII.GetBytes("--" + boundary);
        var parts = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        var span = body.AsSpan();
        // Bytes before the first delimiter are skipped.
        var at = span.IndexOf(delimiter);
        if (at < 0) return null;
        while (true)
        {
            var rest = span[(at + delimiter.Length)..];
            if (rest.StartsWith("--"u8)) return parts;
            if (!rest.StartsWith("\r\n"u8)) return null;
            rest = rest[2..];
            var headEnd = rest.IndexOf("\r\n\r\n"u8);
            if (headEnd < 0) return null;
            var head = Encoding.UTF8.GetString(rest[..headEnd]);
            var content = rest[(headEnd + 4)..];
            // The line break before a delimiter belongs to the delimiter, so it is left out of the
            // content, and boundary text in the middle of a line does not end the part.
            var next = content.IndexOf([.. "\r\n"u8, .. delimiter]);
            if (next < 0) return null;
            // A part without a name is passed over and the walk goes on.
            if (PartName(head) is { } name) parts[name] = content[..next].ToArray();
            // Since content runs to the end of body, the length difference is its start. With 100
            // bytes in body, 60 in content and next at 10, at becomes 52, the first dash of the
            // next delimiter.
            at = body.Length - content.Length + next + 2;
        }
    }

    private static string? Boundary(string contentType)
    {
        var pieces = contentType.Split(';', StringSplitOptions.TrimEntries);
        if (!pieces[0].Equals("multipart/form-data", StringComparison.OrdinalIgnoreCase)) return null;
        var value = Parameter(pieces.Skip(1), "boundary");
        return string.IsNullOrEmpty(value) ? null : value;
    }

    private static string? PartName(string head)
    {
        foreach (var line in head.Split("\r\n"))
        {
            var colon = line.IndexOf(':');
            if (colon <= 0 || !line[..colon].Trim().Equals("Content-Disposition", StringComparison.OrdinalIgnoreCase)) continue;
            return Parameter(line[(colon + 1)..].Split(';', StringSplitOptions.TrimEntries).Skip(1), "name");
        }
        return null;
    }

    /// <summary>
    /// Cuts at the first equals sign, so a value may itself contain more of them; name="file" gives
    /// file without its quotes.
    /// </summary>
    private static string? Parameter(IEnumerable<string> pieces, string name)
    {
        foreach (var piece in pieces)
        {
            var eq = piece.IndexOf('=');
            if (eq <= 0 || !piece[..eq].Trim().Equals(name, StringComparison.OrdinalIgnoreCase)) continue;
            return piece[(eq + 1)..].Trim().Trim('"');
        }
        return null;
    }
}
