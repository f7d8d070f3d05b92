/*
 * Carries the display and sound options between ZySystemSetting and the window's controls, and
 * runs the account actions. ReadSettings goes through the property setters, so fields, sliders and
 * labels change together; WriteSettings reads the same properties back. The volumes and the field
 * of view are kept in fields, while the switches have no state but their toggles, so those must be
 * bound before ReadSettings is called. Pressing save only raises SaveSetting; the receiver has to
 * call WriteSettings for the options to be stored.
 */
using System.Globalization;
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

using static Karsu.Client.UI.Settings.SettingControls;

namespace Karsu.Client.UI.Settings;

/// <summary>
/// The display and sound options and the four account actions. The window shows the stored options and writes
/// them back when asked; the play zone stores and applies them. An action runs only after its confirmation.
/// </summary>
public sealed partial class UISystemSetting : Behaviour
{
    /// <summary>How near a stall the role may not start offline mode.</summary>
    public const float StallClearance = 100;

    /// <summary>
    /// The exact values, kept apart from the sliders, so options read and saved untouched do not
    /// depend on what a slider makes of its position.
    /// </summary>
    private float _musicVolume, _effectSoundVolume, _fieldOfView;

    public Action? Close { get; set; }
    public Action? SaveSetting { get; set; }
    public Action? QuitGame { get; set; }
    public Action? BackToLogin { get; set; }
    public Action? OfflineLive { get; set; }
    public Action? OutMap { get; set; }

    /// <summary>0 to 1.</summary>
    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = value;
            // Silent, since a notifying set would raise ValueChanged and come back into this
            // setter.
            UISlider_MusicVolume?.SetValueWithoutNotify(value);
            SetText(UIText_MusicVolume, Percent(value));
        }
    }

    /// <summary>0 to 1.</summary>
    public float EffectSoundVolume
    {
        get => _effectSoundVolume;
        set
        {
            _effectSoundVolume = value;
            UISlider_EffectSoundVolume?.SetValueWithoutNotify(value);
            SetText(UIText_EffectSoundVolume, Percent(value));
        }
    }

    /// <summary>The camera's view size; the slider spans <see cref="MinFieldOfView"/> to <see cref="MaxFieldOfView"/>.</summary>
    public float FieldOfView
    {
        get => _fieldOfView;
        set
        {
            _fieldOfView = value;
            // Inverse of the slider's handler: 450 gives (450 - 300) / 300 = 0.5. The field takes
            // a value outside 300 to 600 unclamped, which puts this result outside 0 to 1.
            UISlider_FieldOfView?.SetValueWithoutNotify((value - MinFieldOfView) / (MaxFieldOfView - MinFieldOfView));
            // Cut, not rounded, as WriteSettings does, so the label shows the number that would be
            // stored: 449.7 reads 449.
            SetText(UIText_FieldOfView, ((int)value).ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// The switches act on their toggles directly. A change made by the player is therefore visible
    /// here without a handler, but reaches ZySystemSetting only through WriteSettings.
    /// </summary>
    public bool HideOtherName { get => IsOn(UIToggle_HideOtherName); set => SetOn(UIToggle_HideOtherName, value); }
    public bool HideOtherHPBar { get => IsOn(UIToggle_HideOtherHPBar); set => SetOn(UIToggle_HideOtherHPBar, value); }
    public bool HideLeader { get => IsOn(UIToggle_HideLeader); set => SetOn(UIToggle_HideLeader, value); }
    public bool HideOtherRole { get => IsOn(UIToggle_HideOtherRole); set => SetOn(UIToggle_HideOtherRole, value); }
    public bool HideMonsterAndNPC { get => IsOn(UIToggle_HideMonsterAndNPC); set => SetOn(UIToggle_HideMonsterAndNPC, value); }
    public bool HideSkillCastEffect { get => IsOn(UIToggle_HideSkillCastEffect); set => SetOn(UIToggle_HideSkillCastEffect, value); }
    public bool HideSkillExplodeEffect { get => IsOn(UIToggle_HideSkillExplodeEffect); set => SetOn(UIToggle_HideSkillExplodeEffect, value); }
    public bool HideBullet { get => IsOn(UIToggle_HideBullet); set => SetOn(UIToggle_HideBullet, value); }
    public bool HideSkillBuffEffect { get => IsOn(UIToggle_HideSkillBuffEffect); set => SetOn(UIToggle_HideSkillBuffEffect, value); }
    public bool DisableTrailEffect { get => IsOn(UIToggle_DisableTrailEffect); set => SetOn(UIToggle_DisableTrailEffect, value); }
    public bool HideWeaponEnhanceEffect { get => IsOn(UIToggle_HideWeaponEnhanceEffect); set => SetOn(UIToggle_HideWeaponEnhanceEffect, value); }
    public bool AutoPlayAudioOfMaster { get => IsOn(UIToggle_AutoPlayAudioOfMaster); set => SetOn(UIToggle_AutoPlayAudioOfMaster, value); }
    public bool HidePlayerChat { get => IsOn(UIToggle_HidePlayerChat); set => SetOn(UIToggle_HidePlayerChat, value); }
    public bool HideMask { get => IsOn(UIToggle_HideMask); set => SetOn(UIToggle_HideMask, value); }
    public bool ReducedGraphicalCharacters { get => IsOn(UIToggle_ReducedGraphicalCharacters); set => SetOn(UIToggle_ReducedGraphicalCharacters, value); }

    /// <summary>Shows the stored options: volumes as their percentage over 100, the rest as stored.</summary>
    public void ReadSettings()
    {
        // The 100f forces a float division; in whole numbers 53 / 100 would be 0.
        MusicVolume = ZySystemSetting.MusicVolume / 100f;
        EffectSoundVolume = ZySystemSetting.SkillVolume / 100f;
        FieldOfView = ZySystemSetting.FieldOfView;
        HideOtherName = ZySystemSetting.HideOtherName;
        HideOtherHPBar = ZySystemSetting.HideOtherHPBar;
        // Some options bear another name in the store: HideLeader is HideRole there,
        // HideMonsterAndNPC is HideNPC, HideBullet is HideSkillBullet and EffectSoundVolume is
        // SkillVolume. WriteSettings must use the same pairs.
        HideLeader = ZySystemSetting.HideRole;
        HideOtherRole = ZySystemSetting.HideOtherRole;
        HideMonsterAndNPC = ZySystemSetting.HideNPC;
        HideSkillCastEffect = ZySystemSetting.HideSkillCastEffect;
        HideSkillExplodeEffect = ZySystemSetting.HideSkillExplodeEffect;
        HideBullet = ZySystemSetting.HideSkillBullet;
        HideSkillBuffEffect = ZySystemSetting.HideSkillBuffEffect;
        DisableTrailEffect = ZySystemSetting.DisableTrailEffect;
        HideWeaponEnhanceEffect = ZySystemSetting.HideWeaponEnhanceEffect;
        AutoPlayAudioOfMaster = ZySystemSetting.AutoPlayAudioOfMaster;
        HidePlayerChat = ZySystemSetting.HidePlayerChat;
        HideMask = ZySystemSetting.HideMask;
        ReducedGraphicalCharacters = ZySystemSetting.ReducedGraphicalCharacters;
    }

    /// <summary>
    /// Writes the options back. Volumes are rounded: 0.53 × 100 is 52.99… in floats, and cutting it would store
    /// a 53 read and saved untouched as 52.
    /// </summary>
    public void WriteSettings()
    {
        ZySystemSetting.MusicVolume = ToPercent(MusicVolume);
        ZySystemSetting.SkillVolume = ToPercent(EffectSoundVolume);
        // Keeps whole units only: a slider at 0.333 gives 399.9, which is stored as 399.
        ZySystemSetting.FieldOfView = (int)FieldOfView;
        ZySystemSetting.HideOtherName = HideOtherName;
        ZySystemSetting.HideOtherHPBar = HideOtherHPBar;
        ZySystemSetting.HideRole = HideLeader;
        ZySystemSetting.HideOtherRole = HideOtherRole;
        ZySystemSetting.HideNPC = HideMonsterAndNPC;
        ZySystemSetting.HideSkillCastEffect = HideSkillCastEffect;
        ZySystemSetting.HideSkillExplodeEffect = HideSkillExplodeEffect;
        ZySystemSetting.HideSkillBullet = HideBullet;
        ZySystemSetting.HideSkillBuffEffect = HideSkillBuffEffect;
        ZySystemSetting.DisableTrailEffect = DisableTrailEffect;
        ZySystemSetting.HideWeaponEnhanceEffect = HideWeaponEnhanceEffect;
        ZySystemSetting.AutoPlayAudioOfMaster = AutoPlayAudioOfMaster;
        ZySystemSetting.HidePlayerChat = HidePlayerChat;
        ZySystemSetting.HideMask = HideMask;
        ZySystemSetting.ReducedGraphicalCharacters = ReducedGraphicalCharacters;
    }

    /// <summary>Whether a stall of the map stands within <see cref="StallClearance"/> of the role.</summary>
    public static bool IsNearStall()
    {
        // Without data or a role no distance can be measured and the answer is false, so
        // AskOfflineLive goes on to raise OfflineLive.
        if (Global.Data is not { RoleData: { } role } data) return false;
        var here = new Vector2(role.PosX, role.PosY);
        // The limit itself counts as near: a role at (0, 0) and a stall at (60, 80) are exactly
        // 100 apart, which gives true. A map without stalls gives false.
        return data.StallBots.Values.Any(stall => Vector2.Distance(here, new Vector2(stall.PosX, stall.PosY)) <= StallClearance);
    }

    /// <summary>
    /// The stall check sits in the confirmation's callback, not before the message box, so a stall
    /// set up while the question is open still stops the action.
    /// </summary>
    private void AskOfflineLive() => Confirm("Ủy Thác Miễn Phí", "Xác nhận ủy thác và thoát game không?\n\nChú ý: \nMỗi lần ủy thác tối đa 12h", () =>
    {
        if (IsNearStall())
        {
            ZyGlobal.AddNotification("Vị trí này đã có người bày bán, hãy tìm chỗ khác!");
            return;
        }
        OfflineLive?.Invoke();
    });

    private static void Confirm(string title, string text, Action onOK) => ZyGlobal.ShowMessageBox(title, text, onOK, true);

    /// <summary>
    /// Shared by the label and the store, so both hold the same percentage. MathF.Round takes an
    /// exact half to the even number: 0.125 gives 12.5 and then 12, while 0.375 gives 37.5 and then
    /// 38.
    /// </summary>
    private static int ToPercent(float volume) => (int)MathF.Round(volume * 100);

    private static string Percent(float volume) => ToPercent(volume).ToString(CultureInfo.InvariantCulture) + "%";

    private static void SetText(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
