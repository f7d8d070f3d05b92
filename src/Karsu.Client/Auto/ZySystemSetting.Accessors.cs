/*
 * Gives each display and sound setting a typed property over one shared map from setting index to
 * integer. Access goes through Current, which rebuilds the map when the role record's text has
 * changed; without a record the map in memory serves. Writes change only memory: SaveSettings must
 * follow to store and send them, and Apply to update the camera and world objects.
 * ReducedGraphicalCharacters also tells the affected characters at once.
 */
using Karsu.Client.Factory;
using Karsu.Client.World;

namespace Karsu.Client.Auto;

/// <summary>One read/write accessor per display and sound setting.</summary>
public static partial class ZySystemSetting
{
    /// <summary>Volume of the map music, 0 to 100.</summary>
    public static int MusicVolume { get => Get(SystemSettingIndex.MusicVolume); set => Set(SystemSettingIndex.MusicVolume, value); }

    /// <summary>Volume of the skill sounds, 0 to 100.</summary>
    public static int SkillVolume { get => Get(SystemSettingIndex.SkillVolume); set => Set(SystemSettingIndex.SkillVolume, value); }

    /// <summary>Half the height of the main camera's view, in world units.</summary>
    public static int FieldOfView { get => Get(SystemSettingIndex.FieldOfView); set => Set(SystemSettingIndex.FieldOfView, value); }

    public static bool HideOtherName { get => On(SystemSettingIndex.HideOtherName); set => Set(SystemSettingIndex.HideOtherName, value); }

    public static bool HideOtherHPBar { get => On(SystemSettingIndex.HideOtherHPBar); set => Set(SystemSettingIndex.HideOtherHPBar, value); }

    /// <summary>The player's own figure is not drawn.</summary>
    public static bool HideRole { get => On(SystemSettingIndex.HideRole); set => Set(SystemSettingIndex.HideRole, value); }

    /// <summary>Other players' figures are not drawn.</summary>
    public static bool HideOtherRole { get => On(SystemSettingIndex.HideOtherRole); set => Set(SystemSettingIndex.HideOtherRole, value); }

    /// <summary>Monster-like figures (NPCs, monsters, pets) are not drawn.</summary>
    public static bool HideNPC { get => On(SystemSettingIndex.HideNPC); set => Set(SystemSettingIndex.HideNPC, value); }

    /// <summary>The flash a skill shows on its caster is not drawn.</summary>
    public static bool HideSkillCastEffect { get => On(SystemSettingIndex.HideSkillCastEffect); set => Set(SystemSettingIndex.HideSkillCastEffect, value); }

    public static bool HideSkillExplodeEffect { get => On(SystemSettingIndex.HideSkillExplodeEffect); set => Set(SystemSettingIndex.HideSkillExplodeEffect, value); }

    public static bool HideSkillBullet { get => On(SystemSettingIndex.HideSkillBullet); set => Set(SystemSettingIndex.HideSkillBullet, value); }

    public static bool HideSkillBuffEffect { get => On(SystemSettingIndex.HideSkillBuffEffect); set => Set(SystemSettingIndex.HideSkillBuffEffect, value); }

    public static bool DisableTrailEffect { get => On(SystemSettingIndex.DisableTrailEffect); set => Set(SystemSettingIndex.DisableTrailEffect, value); }

    /// <summary>
    /// Apply turns the main camera's glow off while this is on, so a change shows there only once
    /// Apply runs.
    /// </summary>
    public static bool HideWeaponEnhanceEffect { get => On(SystemSettingIndex.HideWeaponEnhanceEffect); set => Set(SystemSettingIndex.HideWeaponEnhanceEffect, value); }

    public static bool AutoPlayAudioOfMaster { get => On(SystemSettingIndex.AutoPlayAudioOfMaster); set => Set(SystemSettingIndex.AutoPlayAudioOfMaster, value); }

    public static bool HidePlayerChat { get => On(SystemSettingIndex.HidePlayerChat); set => Set(SystemSettingIndex.HidePlayerChat, value); }

    public static bool HideMask { get => On(SystemSettingIndex.HideMask); set => Set(SystemSettingIndex.HideMask, value); }

    /// <summary>Other players' and offline bots' figures are drawn in their plain form.</summary>
    public static bool ReducedGraphicalCharacters
    {
        get => On(SystemSettingIndex.ReducedGraphicalCharacters);
        set
        {
            // Takes in a changed record text first; otherwise the next read would rebuild the map
            // and overwrite the value set here.
            Current();
            SetReduced(value);
        }
    }

    /// <summary>
    /// Current may put a new map in _values, so fetch it for every access and keep no reference to
    /// it.
    /// </summary>
    private static Dictionary<SystemSettingIndex, int> Values => Current() ?? _values;

    /// <summary>
    /// InitialValues and Rebuild fill every index below Count; Count itself has no entry and would
    /// throw.
    /// </summary>
    private static int Get(SystemSettingIndex index) => Values[index];

    private static bool On(SystemSettingIndex index) => Values[index] != 0;

    /// <summary>
    /// A record text that changes before SaveSettings runs rebuilds the map and drops this value.
    /// </summary>
    private static void Set(SystemSettingIndex index, int value) => Values[index] = value;

    /// <summary>
    /// Stored as 1 or 0 because Read takes only 1 as on when the saved text comes back.
    /// </summary>
    private static void Set(SystemSettingIndex index, bool value) => Values[index] = value ? 1 : 0;

    /// <summary>
    /// Rebuild calls this too, after carrying the old value into the new map: with 0 in force and 1
    /// in the text, the two differ, the characters are told, then 1 is stored.
    /// </summary>
    private static void SetReduced(bool value)
    {
        var now = value ? 1 : 0;
        // Keeps a rebuild caused by another setting from telling every character again.
        if (_values[SystemSettingIndex.ReducedGraphicalCharacters] == now) return;
        if (ZyObjectsManager.Instance is { } registry)
        {
            foreach (var obj in registry.GetObjects(GSpriteTypes.Other).Concat(registry.GetObjects(GSpriteTypes.OfflineBot)))
            {
                if (obj is GSprite { ComponentCharacter: { } character }) character.SetReducedGraphicalCharacters(value);
            }
        }
        // Reached without a registry too, so the choice is kept even when there was no character
        // to tell.
        _values[SystemSettingIndex.ReducedGraphicalCharacters] = now;
    }
}
