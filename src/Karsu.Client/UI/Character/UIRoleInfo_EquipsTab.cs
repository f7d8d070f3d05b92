using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>The role window's equipment: the fourteen worn pieces, name, rebirth, PK value and the hide-mask toggle.</summary>
public sealed class UIRoleInfo_EquipsTab : Behaviour
{
    public const string UnequipText = "Tháo xuống";
    public const string AdvertiseText = "Quảng bá";

    public UIItemBox? UIItemBox_Hat { get; set; }
    public UIItemBox? UIItemBox_Armor { get; set; }
    public UIItemBox? UIItemBox_Belt { get; set; }
    public UIItemBox? UIItemBox_Weapon { get; set; }
    public UIItemBox? UIItemBox_Shoe { get; set; }
    public UIItemBox? UIItemBox_Wristband { get; set; }
    public UIItemBox? UIItemBox_Amulet { get; set; }
    public UIItemBox? UIItemBox_Ring { get; set; }
    public UIItemBox? UIItemBox_Ring2 { get; set; }
    public UIItemBox? UIItemBox_Pendant { get; set; }
    public UIItemBox? UIItemBox_Horse { get; set; }
    public UIItemBox? UIItemBox_Mask { get; set; }
    public UIItemBox? UIItemBox_Coat { get; set; }
    public UIItemBox? UIItemBox_FiveElementSeal { get; set; }
    public Label? UIText_Name { get; set; }
    public Label? UIText_PK { get; set; }
    public Label? UIText_Rebirth { get; set; }
    public Toggle? UIToggle_HiddenMark { get; set; }
    public Button? UIButton_ChangeSubSet { get; set; }

    public string RoleName { get; private set; } = "";

    public int PKValue { get; private set; }

    public int Rebirth { get; private set; }

    public Action<GoodsData>? Unequip { get; set; }

    public Action<GoodsData>? Advertise { get; set; }

    /// <summary>Raised with 1 when the player hides the mask, 0 when the player shows it.</summary>
    public Action<int>? SendChangeHiddenMark { get; set; }

    public Action? ChangeSubSet { get; set; }

    /// <summary>The slots by equipment position.</summary>
    public IReadOnlyDictionary<int, UIItemBox?> Slots => EquipSlots.Find(GameObject, EquipSlots.RoleWindow);

    protected override void Awake()
    {
        if (UIToggle_HiddenMark is { } toggle) toggle.ValueChanged += HiddenMarkChanged;
        if (UIButton_ChangeSubSet is { } subSet) subSet.Clicked += () => ChangeSubSet?.Invoke();
    }

    /// <summary>Fills the slots, name, rebirth, PK value and hide-mask toggle from the leader's role data; sends nothing.</summary>
    public void RefreshEquips()
    {
        var slots = Slots;
        foreach (var slot in slots.Values)
            if (slot is not null) slot.Click = () => ShowEquipMenu(slot);
        var role = Global.Data?.RoleData;
        UpdateRoleData();
        // Only the player's own change of the toggle sends the mask state; a redraw of the pieces must not.
        UIToggle_HiddenMark?.SetIsOnWithoutNotify(role?.IsHiddenMask ?? false);
        EquipSlots.Fill(slots, role?.GoodsDataList);
    }

    /// <summary>The name, rebirth and PK value of the leader.</summary>
    public void UpdateRoleData()
    {
        if (Global.Data?.RoleData is not { } role) return;
        (RoleName, Rebirth, PKValue) = (role.RoleName ?? "", role.Rebirth, role.PKValue);
        Write(UIText_Name, RoleName);
        Write(UIText_Rebirth, Rebirth.ToString(CultureInfo.InvariantCulture));
        Write(UIText_PK, PKValue.ToString(CultureInfo.InvariantCulture));
    }

    private void ShowEquipMenu(UIItemBox slot)
    {
        if (slot.Data is not { } item) return;
        ZyGlobal.ShowItemInfo(item, [(UnequipText, () => Unequip?.Invoke(item)), (AdvertiseText, () => Advertise?.Invoke(item))]);
    }

    private void HiddenMarkChanged(bool hidden)
    {
        Global.Data?.Leader?.ComponentCharacter?.HiddenMark(hidden);
        if (Global.Data?.RoleData is { } role) role.IsHiddenMask = hidden;
        SendChangeHiddenMark?.Invoke(hidden ? 1 : 0);
    }

    private static void Write(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
