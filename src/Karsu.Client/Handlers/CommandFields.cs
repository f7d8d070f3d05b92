using System.Globalization;
using System.Numerics;
using Karsu.Client.Core;
using Server.Data;

namespace Karsu.Client.Handlers;

/// <summary>
/// Reading the text fields of a command, and the player's own role record they are compared with. A field that
/// is missing, is no decimal number or does not fit its type refuses the command
/// (<see cref="CommandRefusedException"/>): the handler ends there, before it changed anything.
/// </summary>
internal static class CommandFields
{
    // A refusal line quotes at most this much of a field: a hostile field may be ten thousand characters long.
    private const int QuotedChars = 24;

    /// <summary>Field <paramref name="index"/> as a decimal 32-bit integer.</summary>
    public static int Int(string[] fields, int index) => Number<int>(fields, index, NumberStyles.Integer, "32-bit integer");

    /// <summary>Field <paramref name="index"/> as a decimal 64-bit integer.</summary>
    public static long Long(string[] fields, int index) => Number<long>(fields, index, NumberStyles.Integer, "64-bit integer");

    /// <summary>Field <paramref name="index"/> as a decimal number from 0 to 255.</summary>
    public static byte Byte(string[] fields, int index) => Number<byte>(fields, index, NumberStyles.Integer, "number from 0 to 255");

    /// <summary>Field <paramref name="index"/> as it is.</summary>
    public static string Text(string[] fields, int index) =>
        index < fields.Length ? fields[index] : throw Missing(fields, index);

    /// <summary>Refuses a command whose fields are fewer than <paramref name="count"/>.</summary>
    public static void AtLeast(string[] fields, int count)
    {
        if (fields.Length < count) throw Missing(fields, count - 1);
    }

    /// <summary>Refuses the command with a reason of the handler's own.</summary>
    public static CommandRefusedException Refuse(string reason) => new(reason);

    /// <summary>The player's own role record, or none before the game data has one.</summary>
    public static RoleData? Own => Global.Data?.RoleData;

    /// <summary>Whether the id is the player's own role.</summary>
    public static bool IsOwn(int roleID) => Own is { } own && own.RoleID == roleID;

    internal static T Number<T>(string[] fields, int index, NumberStyles styles, string kind) where T : IBinaryInteger<T>
    {
        string text = Text(fields, index);
        if (T.TryParse(text, styles, CultureInfo.InvariantCulture, out T? value)) return value;
        throw new CommandRefusedException($"field {index} \"{Quote(text)}\" is no {kind}");
    }

    internal static CommandRefusedException Missing(string[] fields, int index) =>
        new($"{fields.Length} fields came, field {index} is read");

    /// <summary>The text as a refusal line quotes it: its start only.</summary>
    public static string Quote(string text) => text.Length <= QuotedChars ? text : text[..QuotedChars] + "…";
}
