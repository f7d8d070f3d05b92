using System.Collections;
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Handlers;
using Karsu.Engine.Core;

namespace Karsu.Client.UI.Hud;

/// <summary>The aura slot and its chooser, and the two delayed saves, which die with the bar.</summary>
public sealed partial class UISkillBar
{
    /// <summary>Seconds after the last change of the quick keys before they are saved.</summary>
    public const float QuickKeySaveDelay = 10f;

    /// <summary>Seconds after the last change of the aura before it is saved.</summary>
    public const float AuraSaveDelay = 1f;

    private TaskHandle? _quickKeySave;
    private TaskHandle? _auraSave;

    public UISkillBar_SelectAuraSkill? UISelectAuraSkill { get; set; }

    /// <summary>The chosen aura; -1 when none.</summary>
    public int AruaSkillID { get; private set; } = -1;

    public bool ActivateArua { get; private set; }

    /// <summary>The aura slot was tapped; the bar has switched the aura already.</summary>
    public Action? AruaButtonClicked { get; set; }

    /// <summary>Puts an aura on the aura slot and saves it a second later; an unknown skill empties the slot and saves nothing.</summary>
    public void AddAruaSkill(int skillID)
    {
        if (UI_SkillButton_AruaSkill is not { } slot) return;
        slot.IsAura = true;
        slot.Hold = OpenAuraChooser;
        if (Loader.Skills.TryGetValue(skillID, out var skill))
        {
            slot.ShowSkill(skill);
            slot.Click = ToggleAura;
            slot.ActivateAruaEffect = ActivateArua;
            AruaSkillID = skillID;
            if (Role is { } role) role.OtherQuickBarKeys = AuraKey(skillID);
            RestartAuraSave();
            return;
        }
        slot.ShowEmpty();
        slot.ActivateAruaEffect = false;
    }

    /// <summary>Reloads the aura from the role's aura key ("skill_on"); a key that does not read changes nothing but the redraw.</summary>
    public void RefreshAruaIcon()
    {
        var parts = (Role?.OtherQuickBarKeys ?? "").Split('_');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id)
            && int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var on))
        {
            AruaSkillID = id;
            ActivateArua = on == 1;
        }
        AddAruaSkill(AruaSkillID);
    }

    private void ToggleAura()
    {
        if (UI_SkillButton_AruaSkill is not { } slot) return;
        slot.ActivateAruaEffect = !slot.ActivateAruaEffect;
        ActivateArua = slot.ActivateAruaEffect;
        if (Role is { } role) role.OtherQuickBarKeys = AuraKey(AruaSkillID);
        AruaButtonClicked?.Invoke();
    }

    private void OpenAuraChooser() => UISelectAuraSkill?.Show();

    private string AuraKey(int skillID) => string.Format(CultureInfo.InvariantCulture, "{0}_{1}", skillID, ActivateArua ? 1 : 0);

    private void RestartQuickKeySave()
    {
        StopTask(_quickKeySave);
        _quickKeySave = IsActiveAndEnabled ? StartTask(SaveQuickKeysLater()) : null;
    }

    private void RestartAuraSave()
    {
        StopTask(_auraSave);
        _auraSave = IsActiveAndEnabled ? StartTask(SaveAuraLater()) : null;
    }

    private IEnumerator SaveQuickKeysLater()
    {
        yield return Wait.Seconds(QuickKeySaveDelay);
        _quickKeySave = null;
        ZyTCPSkillManager.SendSaveQuickKey(_skills.ToArray());
    }

    private IEnumerator SaveAuraLater()
    {
        yield return Wait.Seconds(AuraSaveDelay);
        _auraSave = null;
        ZyTCPSkillManager.SendSaveAndActivateAruaKey(AruaSkillID, ActivateArua ? 1 : 0);
    }
}
