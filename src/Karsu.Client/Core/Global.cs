using System.Globalization;
using System.Xml.Linq;
using Karsu.Client.Net;
using Karsu.Client.Settings;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Rendering;
using Server.Data;

namespace Karsu.Client.Core;

/// <summary>
/// The static root that lives for the whole run: the current game data and map data, the start-up
/// parameters, the server lines, and the functions that turn those parameters into ports and file locations.
/// Touched on the main thread only.
/// </summary>
public static partial class Global
{
    /// <summary>The end time of a goods record that never expires; only such items (and unbound) may be mailed.</summary>
    public const string ConstGoodsEndTime = "1900-01-01 12:00:00";

    /// <summary>The current login's game data; replaced (never cleared in place) at start-up, role selection and login.</summary>
    public static GData? Data { get; set; }

    /// <summary>The loaded map's grids; the scene replaces it on every map load.</summary>
    public static GMapData? CurrentMapData { get; set; }

    /// <summary>The window canvas, parent of every window; the canvas object registers itself when it is made.</summary>
    public static CanvasManager? MainCanvas => CanvasManager.Instance;

    /// <summary>Template camera that character and monster previews clone; set at start-up.</summary>
    public static Camera? ObjectPreviewCameraTemplate { get; set; }

    /// <summary>The radar-map camera; set at start-up.</summary>
    public static Camera? RadarMapCamera { get; set; }

    /// <summary>The world camera; set at start-up.</summary>
    public static Camera? MainCamera { get; set; }

    /// <summary>Start-up and login parameters; they come from the client settings, the login replies write into them.</summary>
    public static Dictionary<string, string> RootParams => ClientSettings.Current.RootParams;

    /// <summary>Server lines offered after login.</summary>
    public static List<LineData>? LineDataList { get; set; }

    /// <summary>The line in use.</summary>
    public static LineData? CurrentListData { get; set; }

    /// <summary>The role record kept while the game connection is rebuilt.</summary>
    public static RoleData? RoleDataBackUp { get; set; }

    /// <summary>Set while the play zone reloads the game, so role selection reconnects instead of starting afresh.</summary>
    public static bool g_bReconnRoleManager { get; set; }

    public static string GetRootParam(string key, string defaultValue)
    {
        if (key is not null && RootParams.TryGetValue(key, out var value) && value is not null) return value;
        return defaultValue;
    }

    /// <summary>The login server's port from "loginport" (default 4502); -1 when it is not a number.</summary>
    public static int GetUserLoginPort() => ParsePort(GetRootParam("loginport", "4502"));

    /// <summary>The game server's port from "gameport" (default 4503); -1 when it is not a number.</summary>
    public static int GetGameServerPort() => ParsePort(GetRootParam("gameport", "4503"));

    /// <summary>
    /// Every <paramref name="oldValue"/> in <paramref name="text"/> replaced; an empty text when any argument is null.
    /// Login fields go through this to lose their colons before they enter ':'-separated packets.
    /// </summary>
    public static string StringReplaceAll(string? text, string? oldValue, string? newValue)
    {
        if (text is null || oldValue is null || newValue is null) return string.Empty;
        // There is nothing to replace in an empty pattern; string.Replace would throw on it.
        if (oldValue.Length == 0) return text;
        return text.Replace(oldValue, newValue, StringComparison.Ordinal);
    }

    /// <summary>Milliseconds of the device's local clock since the time base's 1970 origin, truncated to 32 bits (death and revive timing).</summary>
    public static int GetMyTimer() =>
        unchecked((int)((DeviceClock.Current.LocalNow.Ticks - MyDateTime.Before1970Ticks) / 10000));

    /// <summary>2 to the power n-1 as a 32-bit integer (n = 1 gives 1, n = 32 the sign bit); 0 outside 1..32.</summary>
    public static int GetBitValue(int n)
    {
        if (n < 1 || n > 32) return 0;
        return unchecked(1 << (n - 1));
    }

    /// <summary>Whether bit <paramref name="bit"/> is set in a list of 32-bit words; false when there is no such word.</summary>
    public static bool GetBitValue(List<int>? words, int bit)
    {
        if (words is null || bit < 0) return false;
        var index = bit / 32;
        if (index >= words.Count) return false;
        return (words[index] & (1 << (bit % 32))) != 0;
    }

    /// <summary>Keeps the role record while the game connection is replaced; <see cref="SetGameRoleData"/> hands it on.</summary>
    public static void CopyRoleData(RoleData? role)
    {
        ZyDebug.LogError("CopyRoleData");
        RoleDataBackUp = role;
    }

    /// <summary>Hands the kept role record to the new connection's session and forgets it.</summary>
    public static void SetGameRoleData()
    {
        GameInstance.Game.CurrentSession.roleData = RoleDataBackUp;
        RoleDataBackUp = null;
    }

    /// <summary>
    /// Builds a teleport from one element of a map's teleport list; null when its "Code" is -1. A missing or
    /// malformed attribute throws, and the scene's loader logs it.
    /// </summary>
    public static GTeleport? GetTeleport(XElement element)
    {
        if (ReadInt(element, "Code") == -1) return null;
        var key = RequiredAttribute(element, "Key");
        return new GTeleport("teleport")
        {
            Name = string.Format(CultureInfo.InvariantCulture, "Teleport{0}", key),
            Key = byte.Parse(key, NumberStyles.Integer, CultureInfo.InvariantCulture),
            To = ReadInt(element, "To"),
            ToX = ReadInt(element, "ToX"),
            ToY = ReadInt(element, "ToY"),
            PosX = ReadInt(element, "X"),
            PosY = ReadInt(element, "Y"),
            Radius = ReadInt(element, "Radius"),
            Tip = RequiredAttribute(element, "Tip"),
        };
    }

    /// <summary>Back to the state of a fresh run; for tests.</summary>
    internal static void ResetState()
    {
        Data = null;
        CurrentMapData = null;
        ObjectPreviewCameraTemplate = null;
        RadarMapCamera = null;
        MainCamera = null;
        Recorder = null;
        LineDataList = null;
        CurrentListData = null;
        RoleDataBackUp = null;
        g_bReconnRoleManager = false;
        s_persistentNames.Clear();
        s_persistentDataPath = null;
        s_packagedDataPath = null;
    }

    private static int ParsePort(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var port) ? port : -1;

    private static string RequiredAttribute(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw new FormatException($"Teleport attribute \"{name}\" is missing");

    private static int ReadInt(XElement element, string name) =>
        int.Parse(RequiredAttribute(element, name), NumberStyles.Integer, CultureInfo.InvariantCulture);
}
