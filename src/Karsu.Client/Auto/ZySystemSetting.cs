using System.Globalization;
using Karsu.Client.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Auto;

/// <summary>
/// The player's display and sound settings, kept on the server in the role record as 18 values joined by
/// "|" (numbers in decimal, switches as "1" or "0"). The map is rebuilt whenever the record's text changes.
/// </summary>
public static partial class ZySystemSetting
{
    private const int DefaultVolume = 100;
    private const int InitialFieldOfView = 300;
    private const int UnreadFieldOfView = 450;

    // The values in force; also what the accessors use while there is no role record.
    private static Dictionary<SystemSettingIndex, int> _values = InitialValues();

    // The text the map was last built from; none until the first read, so an empty text is read too.
    private static string? settingData;

    /// <summary>The settings of the role record; none without game data or a role record.</summary>
    public static IReadOnlyDictionary<SystemSettingIndex, int>? Settings => Current();

    /// <summary>Back to the values before any role record was read.</summary>
    public static void ResetState()
    {
        _values = InitialValues();
        settingData = null;
    }

    private static Dictionary<SystemSettingIndex, int>? Current()
    {
        if (Global.Data?.RoleData is not { } role) return null;
        role.SystemSettings ??= "";
        if (role.SystemSettings != settingData)
        {
            settingData = role.SystemSettings;
            Rebuild(settingData);
        }
        return _values;
    }

    private static void Rebuild(string text)
    {
        var parts = text.Split('|');
        var values = new Dictionary<SystemSettingIndex, int>();
        if (parts.Length != (int)SystemSettingIndex.Count)
        {
            for (var i = SystemSettingIndex.MusicVolume; i < SystemSettingIndex.Count; i++) values[i] = 0;
            values[SystemSettingIndex.MusicVolume] = DefaultVolume;
            values[SystemSettingIndex.SkillVolume] = DefaultVolume;
            values[SystemSettingIndex.FieldOfView] = UnreadFieldOfView;
        }
        else
        {
            for (var i = SystemSettingIndex.MusicVolume; i < SystemSettingIndex.Count; i++)
            {
                if (i != SystemSettingIndex.HidePlayerChat) values[i] = Read(i, parts[(int)i]);
            }
            values[SystemSettingIndex.HidePlayerChat] = Read(SystemSettingIndex.HidePlayerChat, parts[(int)SystemSettingIndex.HidePlayerChat]);
        }
        // The character views hear of a change through the accessor, so the old value stays until it is set.
        var reduced = values[SystemSettingIndex.ReducedGraphicalCharacters];
        values[SystemSettingIndex.ReducedGraphicalCharacters] = _values[SystemSettingIndex.ReducedGraphicalCharacters];
        _values = values;
        SetReduced(reduced != 0);
    }

    private static int Read(SystemSettingIndex index, string part) => index switch
    {
        SystemSettingIndex.MusicVolume or SystemSettingIndex.SkillVolume => Utils.ParseNumber(part, DefaultVolume),
        SystemSettingIndex.FieldOfView => Utils.ParseNumber(part, InitialFieldOfView),
        // A switch is on only when its part reads exactly 1.
        _ => Utils.ParseNumber(part, 0) == 1 ? 1 : 0,
    };

    private static Dictionary<SystemSettingIndex, int> InitialValues()
    {
        var values = new Dictionary<SystemSettingIndex, int>();
        for (var i = SystemSettingIndex.MusicVolume; i < SystemSettingIndex.Count; i++) values[i] = 0;
        values[SystemSettingIndex.MusicVolume] = DefaultVolume;
        values[SystemSettingIndex.SkillVolume] = DefaultVolume;
        values[SystemSettingIndex.FieldOfView] = InitialFieldOfView;
        return values;
    }

    /// <summary>Writes the values in force into the role record and sends them to the server.</summary>
    public static void SaveSettings()
    {
        var values = Current() ?? _values;
        var text = string.Join("|", Enumerable.Range(0, (int)SystemSettingIndex.Count)
            .Select(i => values[(SystemSettingIndex)i].ToString(CultureInfo.InvariantCulture)));
        if (Global.Data?.RoleData is not { } role) return;
        role.SystemSettings = text;
        settingData = text;
        Handlers.Zy_TCPHandler.SendSaveSystemSettings();
    }

    /// <summary>
    /// Puts the settings on the screen: the main camera's view size and its glow (off while weapon enhancement
    /// effects are hidden), then every world object, a few a frame.
    /// </summary>
    public static void Apply()
    {
        if (Global.MainCamera is { } camera)
        {
            if (camera.GameObject.GetComponent<PostProcessGlow>() is { } glow) glow.Enabled = !HideWeaponEnhanceEffect;
            camera.OrthographicSize = FieldOfView;
        }
        BackgroundWorkManager.Instance?.ExecuteSystemSettingOnWorldObjects();
    }
}
