using System.Globalization;
using System.Reflection;

namespace Karsu.LocalWorld;

public enum WireDirection
{
    ToServer,
    ToClient,
    Both,
}

public enum WireKind
{
    Text,
    Record,
}

/// <summary>
/// One row of "WireForms.tsv": a command id (or "http" with the version file's endpoint name), the name, who
/// sends it, whether the body is ':'-separated text or an encoded record, and the form in words.
/// </summary>
public sealed record WireForm(string Id, string Name, WireDirection Direction, WireKind Kind, string Form)
{
    /// <summary>The command id; null for the HTTP rows.</summary>
    public int? CommandId => int.TryParse(Id, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : null;

    public bool ToServer => Direction is WireDirection.ToServer or WireDirection.Both;

    public bool ToClient => Direction is WireDirection.ToClient or WireDirection.Both;
}

/// <summary>The table of wire forms that both the client's senders and the world follow; built into this assembly.</summary>
public static class WireForms
{
    public const string FileName = "WireForms.tsv";
    public const string HttpId = "http";

    private static readonly Lazy<IReadOnlyList<WireForm>> s_rows = new(() => Parse(ReadEmbedded()));

    public static IReadOnlyList<WireForm> Rows => s_rows.Value;

    /// <summary>The kind of what the client sends with this id; null when the table has no such row.</summary>
    public static WireKind? ToServerKind(int id) =>
        Rows.FirstOrDefault(r => r.ToServer && r.CommandId == id)?.Kind;

    /// <summary>Reads the table text: a header line, then five tab-separated columns per row. A malformed row throws.</summary>
    public static IReadOnlyList<WireForm> Parse(string text)
    {
        var rows = new List<WireForm>();
        var lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        for (var i = 1; i < lines.Length; i++)
        {
            var line = lines[i];
            if (line.Length == 0) continue;
            var cells = line.Split('\t');
            if (cells.Length != 5) throw new FormatException($"{FileName} line {i + 1}: {cells.Length} columns instead of 5");
            rows.Add(new WireForm(cells[0], cells[1], Direction(cells[2], i), Kind(cells[3], i), cells[4]));
        }
        return rows;
    }

    private static WireDirection Direction(string cell, int line) => cell switch
    {
        "to server" => WireDirection.ToServer,
        "to client" => WireDirection.ToClient,
        "both" => WireDirection.Both,
        _ => throw new FormatException($"{FileName} line {line + 1}: direction \"{cell}\" is not \"to server\", \"to client\" or \"both\""),
    };

    private static WireKind Kind(string cell, int line) => cell switch
    {
        "text" => WireKind.Text,
        "record" => WireKind.Record,
        _ => throw new FormatException($"{FileName} line {line + 1}: kind \"{cell}\" is not text or record"),
    };

    private static string ReadEmbedded()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(FileName)
            ?? throw new InvalidOperationException(FileName + " is not built into the assembly");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
