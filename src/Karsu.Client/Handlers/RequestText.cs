using System.Globalization;
using System.Text;
using Server.Data;

namespace Karsu.Client.Handlers;

/// <summary>Text the player typed; a request carrying it is refused when it could shift the server's fields.</summary>
public readonly record struct TypedText(string Text);

/// <summary>A password the player typed: refused as typed text is, and refused when it is not plain ASCII.</summary>
public readonly record struct SecretText(string Text)
{
    // Never shown: a log line or exception text that formats a request field must not carry the password.
    public override string ToString() => "***";
}

/// <summary>
/// The text forms of requests: fields joined by ':', integers in invariant decimal, and the guards on text that
/// the player typed. The server splits every text request at ':', so a ':' typed into a name or an answer would
/// shift every field after it.
/// </summary>
public static class RequestText
{
    public const char Separator = ':';

    /// <summary>Whether typed text may travel in a request: false when it holds ':' (or is missing).</summary>
    public static bool IsFreeText(string? text) => text is not null && !text.Contains(Separator, StringComparison.Ordinal);

    public static TypedText Typed(string text) => new(text);

    public static SecretText Secret(string text) => new(text);

    /// <summary>
    /// The fields joined by ':': integers (and other numbers) in invariant decimal with a leading '-' when
    /// negative, enums as their number, texts as they are, none as empty.
    /// </summary>
    public static string Join(params object?[] fields)
    {
        var text = new StringBuilder();
        for (int i = 0; i < fields.Length; i++)
        {
            if (i > 0) text.Append(Separator);
            text.Append(Field(fields[i]));
        }
        return text.ToString();
    }

    /// <summary>The text as the server's ASCII commands read it: every character above 127 becomes '?'.</summary>
    public static string ToAscii(string text)
    {
        var ascii = new StringBuilder(text.Length);
        foreach (char c in text)
            ascii.Append(c > 127 ? '?' : c);
        return ascii.ToString();
    }

    /// <summary>
    /// The ASCII form of a password, refused (false) when any character is above 127: a password silently
    /// changed to '?' would be weaker than the one the player chose.
    /// </summary>
    public static bool TryToSecretAscii(string? text, out string ascii)
    {
        ascii = "";
        if (text is null) return false;
        foreach (char c in text)
        {
            if (c > 127) return false;
        }
        ascii = text;
        return true;
    }

    /// <summary>Items travel as their database ids, in the order given.</summary>
    public static List<int> GoodsIDs(IEnumerable<GoodsData?>? goods)
    {
        var ids = new List<int>();
        if (goods is null) return ids;
        foreach (GoodsData? item in goods)
        {
            if (item is not null) ids.Add(item.Id);
        }
        return ids;
    }

    private static string Field(object? field) => field switch
    {
        null => "",
        string s => s,
        TypedText typed => typed.Text,
        SecretText secret => secret.Text,
        Enum e => Convert.ToInt64(e, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => field.ToString() ?? "",
    };
}
