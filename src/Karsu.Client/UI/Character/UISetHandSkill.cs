using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

/// <summary>
/// The skills on the two hands: the main skill, nine more and the aura. A slot opens the quick-key chooser and the
/// chosen skill goes onto the skill bar, whose own timers save the keys.
/// </summary>
public sealed partial class UISetHandSkill : Behaviour
{
    /// <summary>Main skill, nine more, then the aura.</summary>
    public const int SlotCount = 11;
    public const int AuraSlot = 10;

    public Action? Close { get; set; }

    /// <summary>The chosen skill ids, slot by slot; -1 for an empty slot.</summary>
    public int[] skills { get; } = Enumerable.Repeat(-1, SlotCount).ToArray();

    public UISetHandSkill_Button?[] Slots =>
    [
        UIButton_LeftHandMainSkill, UIButton_LeftHandSkill1, UIButton_LeftHandSkill2, UIButton_LeftHandSkill3, UIButton_LeftHandSkill4,
        UIButton_LeftHandSkill5, UIButton_LeftHandSkill6, UIButton_LeftHandSkill7, UIButton_LeftHandSkill8, UIButton_LeftHandSkill9, UIButton_AuraSkill,
    ];

    protected override void Awake()
    {
        LeastWindow.HookClose(UIButton_Close, () => Close);
        if (UIButton_ResetSkill is { } reset) reset.Clicked += ResetSkill;
        var slots = Slots;
        for (int i = 0; i < slots.Length; i++)
        {
            int slot = i;
            if (slots[i] is { } button) button.Click = () => OpenChooser(slot);
        }
        Refresh();
    }

    /// <summary>Fills the slots from the role's stored keys: entries 0 to 9 of the main keys, the aura from its key.</summary>
    public void Refresh()
    {
        var role = Global.Data?.RoleData;
        string[] keys = (role?.MainQuickBarKeys ?? "").Split('|');
        for (int i = 0; i < AuraSlot; i++) Show(i, i < keys.Length ? Read(keys[i]) : -1);
        Show(AuraSlot, Read((role?.OtherQuickBarKeys ?? "").Split('_')[0]));
    }

    /// <summary>Puts the skill into the slot and onto the skill bar (the aura slot onto the bar's aura).</summary>
    public void SetSkill(int slot, int skillID)
    {
        if (slot is < 0 or >= SlotCount) return;
        Show(slot, skillID);
        if (PlayZone.Instance?.UIBottomBar?.UISkillBar is not { } bar) return;
        if (slot == AuraSlot) bar.AddAruaSkill(skillID);
        else bar.AddSkill(skillID, slot);
    }

    /// <summary>Empties the bar and shows what it holds after.</summary>
    public void ResetSkill()
    {
        PlayZone.Instance?.UIBottomBar?.UISkillBar?.ResetSkill();
        Refresh();
    }

    private void OpenChooser(int slot) =>
        PlayZone.Instance?.ShowUIQuickKeyChooser(slot == AuraSlot ? UISkillQuickKeyChooser.AuraType : UISkillQuickKeyChooser.SkillType,
            skillID => SetSkill(slot, skillID));

    private void Show(int slot, int skillID)
    {
        var button = Slots[slot];
        button?.SetSkill(skillID);
        skills[slot] = button?.SkillID ?? -1;
    }

    private static int Read(string key) =>
        int.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int id) ? id : -1;
}
