using System.Globalization;

namespace Karsu.Client.Handlers;

/// <summary>How reply handlers read the text fields of a reply.</summary>
internal static class ReplyFields
{
    /// <summary>
    /// Field <paramref name="index"/> as a 32-bit decimal integer. A missing field or one that is no number throws,
    /// which ends the handler there; the dispatcher logs it and goes on with the next command.
    /// </summary>
    public static int Int(string[] fields, int index)
    {
        if (index >= fields.Length)
            throw new FormatException($"the reply has {fields.Length} fields, field {index} is read");
        return int.Parse(fields[index], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
    }

    /// <summary>Field <paramref name="index"/> as it is; a missing field throws as in <see cref="Int"/>.</summary>
    public static string Text(string[] fields, int index) =>
        index < fields.Length ? fields[index] : throw new FormatException($"the reply has {fields.Length} fields, field {index} is read");
}
