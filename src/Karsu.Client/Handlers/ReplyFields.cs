using System.Globalization;

namespace Karsu.Client.Handlers;

/// <summary>
/// How reply handlers read the text fields of a reply. A missing field or one that is no number refuses the
/// reply as <see cref="CommandFields"/> does; the row logs the refusal and the dispatch goes on.
/// </summary>
internal static class ReplyFields
{
    /// <summary>Field <paramref name="index"/> as a 32-bit decimal integer with an optional sign.</summary>
    public static int Int(string[] fields, int index) =>
        CommandFields.Number<int>(fields, index, NumberStyles.AllowLeadingSign, "32-bit integer");

    /// <summary>Field <paramref name="index"/> as it is.</summary>
    public static string Text(string[] fields, int index) => CommandFields.Text(fields, index);
}
