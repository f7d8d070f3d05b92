using System.Globalization;
using Karsu.Client.Core;
using Server.Data;

namespace Karsu.Client.Handlers;

/// <summary>Reading the text fields of a command, and the player's own role record they are compared with.</summary>
internal static class CommandFields
{
    /// <summary>Field <paramref name="index"/> as a decimal 32-bit integer; a missing field or no number raises.</summary>
    public static int Int(string[] fields, int index) =>
        int.Parse(fields[index], NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>Field <paramref name="index"/> as a decimal 64-bit integer; a missing field or no number raises.</summary>
    public static long Long(string[] fields, int index) =>
        long.Parse(fields[index], NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>The player's own role record, or none before the game data has one.</summary>
    public static RoleData? Own => Global.Data?.RoleData;

    /// <summary>Whether the id is the player's own role.</summary>
    public static bool IsOwn(int roleID) => Own is { } own && own.RoleID == roleID;
}
