using System.Globalization;
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>
/// The skill bar of the play screen: the main skill button, nine sub skill buttons and the aura slot, filled
/// from the role's quick keys and kept on the server by delayed saves, with the main-skill mark the fight stick
/// and the bots cast, and the mount, jump, sit, walk, find-enemy and pick-up buttons whose intents the play zone binds.
/// </summary>
public sealed partial class UISkillBar : Behaviour
{
    /// <summary>How many quick keys the role keeps: ten buttons, two banks.</summary>
    public const int KeyCount = 20;

    public const int ButtonCount = 10;

    public const int JumpSkillID = 10;

    /// <summary>Skills that never carry the main-skill mark.</summary>
    public static readonly IReadOnlySet<int> NeverMainSkills = new HashSet<int> { 10043, 10157 };

    public const string MainLookSprite = "Circle_MainSkill";
    public const string SubLookSprite = "Circle_SubSkill";
    public const float MainButtonMarkedSize = 215, MainButtonSize = 165, SubButtonMarkedSize = 140, SubButtonSize = 120;

    private const string EnemyTarget = "enemy";

    private readonly int[] _skills = new int[KeyCount];

    public UISkillBar_SkillButton? UI_SkillButton_Main { get; set; }
    public UISkillBar_SkillButton? UI_SkillButton_SubSkill1 { get; set; }
    public UISkillBar_SkillButton? UI_SkillButton_SubSkill2 { get; set; }
    public UISkillBar_SkillButton? UI_SkillButton_SubSkill3 { get; set; }
    public UISkillBar_SkillButton? UI_SkillButton_SubSkill4 { get; set; }
    public UISkillBar_SkillButton? UI_SkillButton_SubSkill5 { get; set; }
    public UISkillBar_SkillButton? UI_SkillButton_SubSkill6 { get; set; }
    public UISkillBar_SkillButton? UI_SkillButton_SubSkill7 { get; set; }
    public UISkillBar_SkillButton? UI_SkillButton_SubSkill8 { get; set; }
    public UISkillBar_SkillButton? UI_SkillButton_SubSkill9 { get; set; }

    public UISkillBar_SkillButton? UI_SkillButton_AruaSkill { get; set; }

    /// <summary>The quick keys: entries 0 to 9 on buttons 0 to 9, 10 to 19 a second bank on the same buttons; -1 empty.</summary>
    public IReadOnlyList<int> skills => _skills;

    /// <summary>Set once the player has dropped the aim marker; every skill click passes it on.</summary>
    public bool AutoFightSpecifiedPostion { get; set; }

    /// <summary>A filled slot was released: its skill and whether the aim marker stands.</summary>
    public Action<int, bool>? SkillButtonClicked { get; set; }

    /// <summary>Not used by the bar.</summary>
    public Action<int>? SkillButtonHeld { get; set; }

    /// <summary>Not raised by the bar.</summary>
    public Action? OpenAutoSetting { get; set; }

    /// <summary>The ten skill slots by index: 0 the main button, 1 to 9 the sub buttons.</summary>
    public UISkillBar_SkillButton?[] SkillButtons =>
    [
        UI_SkillButton_Main, UI_SkillButton_SubSkill1, UI_SkillButton_SubSkill2, UI_SkillButton_SubSkill3, UI_SkillButton_SubSkill4,
        UI_SkillButton_SubSkill5, UI_SkillButton_SubSkill6, UI_SkillButton_SubSkill7, UI_SkillButton_SubSkill8, UI_SkillButton_SubSkill9,
    ];

    private static RoleData? Role => Global.Data?.RoleData;

    /// <summary>Reloads the ten slots from the role's quick keys; a text of other than 20 keys leaves them as they were.</summary>
    public void RefreshSkillIcon()
    {
        ReadKeys(Role?.MainQuickBarKeys);
        // Newbie attack skills follow the weapon in hand.
        if (Loader.Skills.ContainsKey(ZyGlobal.NewbieHandAttackSkill))
        {
            for (var i = 0; i < KeyCount; i++)
            {
                if (_skills[i] != -1 && ZyGlobal.ListNewbieAttackSkill.Contains(_skills[i])) _skills[i] = WeaponNewbieSkill();
            }
            if (_skills[0] == -1) _skills[0] = WeaponNewbieSkill();
        }
        var buttons = SkillButtons;
        for (var i = 0; i < ButtonCount; i++)
        {
            if (buttons[i] is { } button) ItemToSkillButton(_skills[i], button, i);
        }
    }

    /// <summary>Copies every learnt skill's cooldown into the slots that show it.</summary>
    public void RefreshCooldowns()
    {
        if (Role?.SkillDataList is not { } learned) return;
        foreach (var skill in learned)
        {
            if (skill is not null) ShowCooldown(skill);
        }
    }

    /// <summary>Copies one learnt skill's cooldown into the slots that show it.</summary>
    public void UpdateSkillCooldown(int skillID)
    {
        if (Role?.SkillDataList?.FirstOrDefault(s => s is not null && s.SkillID == skillID) is { } skill) ShowCooldown(skill);
    }

    /// <summary>Puts a skill on a key (0 to 19) and saves the keys 10 s after the last change; an unknown skill or key does nothing.</summary>
    public void AddSkill(int skillID, int index)
    {
        if (index is < 0 or >= KeyCount || !Loader.Skills.ContainsKey(skillID)) return;
        _skills[index] = skillID;
        if (SkillButtons[index % ButtonCount] is { } button) ItemToSkillButton(skillID, button, index % ButtonCount);
        UpdateSkillCooldown(skillID);
        WriteKeys();
        RestartQuickKeySave();
    }

    /// <summary>Empties the bar: the hand attack on the main button, no aura.</summary>
    public void ResetSkill()
    {
        Array.Fill(_skills, 0);
        var buttons = SkillButtons;
        if (buttons[0] is { } main) ItemToSkillButton(ZyGlobal.NewbieHandAttackSkill, main, 0);
        for (var i = 1; i < ButtonCount; i++)
        {
            if (buttons[i] is { } button) ItemToSkillButton(-1, button, i);
        }
        _skills[0] = ZyGlobal.NewbieHandAttackSkill;
        WriteKeys();
        RestartQuickKeySave();
        AddAruaSkill(-1);
        AruaSkillID = -1;
        if (Role is { } role) role.OtherQuickBarKeys = AuraKey(-1);
        RestartAuraSave();
    }

    /// <summary>Moves the main-skill mark back to the main button.</summary>
    public void SetMainSkillToMainButton()
    {
        if (ReadMark() is { Slot: >= 1 and < ButtonCount } mark) SetMainSkill(mark.Slot, false);
        ZyGlobal.MainSkill = SlotKey(0, MainButtonSkill);
        SetMainSkill(0, true);
    }

    /// <summary>The main or sub look of a slot: marked slots are larger and drawn on the main circle.</summary>
    public void SetMainSkill(int index, bool marked)
    {
        if (index is < 0 or >= ButtonCount || SkillButtons[index] is not { } button) return;
        float size = index == 0 ? marked ? MainButtonMarkedSize : MainButtonSize : marked ? SubButtonMarkedSize : SubButtonSize;
        button.SetLook(marked ? MainLookSprite : SubLookSprite, size);
    }

    protected override void Awake()
    {
        BindControls();
        Array.Fill(_skills, -1);
        for (var i = 0; i < ButtonCount; i++) SetMainSkill(i, i == 0);
        RefreshSkillIcon();
        RefreshCooldowns();
        ZyGlobal.MainSkill = SlotKey(0, MainButtonSkill);
        if (UI_SkillButton_AruaSkill is { } aura)
        {
            aura.IsAura = true;
            aura.SetLook(SubLookSprite, SubButtonSize);
        }
    }

    private int MainButtonSkill => UI_SkillButton_Main?.SkillID ?? -1;

    // Exactly 20 keys are read; counting the separators first keeps an oversized text from being split at all.
    private void ReadKeys(string? text)
    {
        if (string.IsNullOrEmpty(text) || text.Count(c => c == '|') != KeyCount - 1) return;
        var parts = text.Split('|');
        for (var i = 0; i < KeyCount; i++)
            _skills[i] = int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id) ? id : -1;
    }

    private void WriteKeys()
    {
        if (Role is { } role) role.MainQuickBarKeys = string.Join("|", _skills.Select(s => s.ToString(CultureInfo.InvariantCulture)));
    }

    private static int WeaponNewbieSkill() => ZyGlobal.GetNewbieSkillCorrespondingToCurrentWeapon()?.ID ?? ZyGlobal.NewbieHandAttackSkill;

    private void ItemToSkillButton(int skillID, UISkillBar_SkillButton button, int index)
    {
        var mark = ReadMark();
        if (Loader.Skills.TryGetValue(skillID, out var skill))
        {
            // A slot given another skill shows that skill's cooldown, not what is left of the last one's.
            bool changed = button.SkillID != skillID;
            if (changed) (button.CooldownTick, button.CurrentCountDownTime) = (0, 0);
            button.ShowSkill(skill);
            button.ResetPressState();
            if (changed) UpdateSkillCooldown(skillID);
            if (mark.Slot == index && mark.Skill != skillID && CanBeMain(skill)) ZyGlobal.MainSkill = SlotKey(index, skillID);
            button.Click = () =>
            {
                SwitchMainSkill(index, skill);
                SkillButtonClicked?.Invoke(skillID, AutoFightSpecifiedPostion);
            };
            button.Hold = () => SwitchMainSkill(index, skill);
            return;
        }
        button.ShowEmpty();
        button.Hold = null;
        if (mark.Slot != index) return;
        // The marked slot went empty: the mark goes back to the main button.
        SetMainSkill(index, false);
        ZyGlobal.MainSkill = SlotKey(0, MainButtonSkill);
        SetMainSkill(0, true);
    }

    private void SwitchMainSkill(int index, SkillDataEx skill)
    {
        var key = SlotKey(index, skill.ID);
        if (ZyGlobal.MainSkill == key || ZyAutoAttackSetting.Config.PK is not { SupportChangeMainSkill: true }) return;
        var mark = ReadMark();
        if (mark.Skill == skill.ID || !CanBeMain(skill)) return;
        if (mark.Slot is >= 0 and < ButtonCount) SetMainSkill(mark.Slot, false);
        ZyGlobal.MainSkill = key;
        SetMainSkill(index, true);
    }

    private static bool CanBeMain(SkillDataEx skill) => !skill.IsArua && skill.TargetType == EnemyTarget && !NeverMainSkills.Contains(skill.ID);

    /// <summary>The mark's slot and skill; a mark that is not two whole numbers reads as the main button's.</summary>
    private (int Slot, int Skill) ReadMark()
    {
        var parts = (ZyGlobal.MainSkill ?? "").Split('_');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var slot)
            && int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var skill))
            return (slot, skill);
        return (0, MainButtonSkill);
    }

    private static string SlotKey(int index, int skillID) => string.Format(CultureInfo.InvariantCulture, "{0}_{1}", index, skillID);

    // Seconds, as real numbers: a 2.5 s cooldown must not show as 2 s, nor one under a second as none.
    private void ShowCooldown(SkillData skill)
    {
        float full = skill.CooldownTick / 1000f;
        float left = (skill.LastUsedTick + skill.CooldownTick - ZyGlobal.GetServerTime()) / 1000f;
        foreach (var button in SkillButtons)
        {
            if (button is null || button.SkillID != skill.SkillID) continue;
            button.CooldownTick = full;
            button.CurrentCountDownTime = left;
        }
    }
}
