using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Server.Data;

namespace Karsu.Client.UI.Settings;

public sealed partial class UIAutoFight_AutoSupportTab
{
    private int _hpMedicineID = -1, _mpMedicineID = -1;

    public UIItemBox? UIItemBox_HPMedicine { get; set; }
    public UIItemBox? UIItemBox_MPMedicine { get; set; }

    /// <summary>Opens the window's item chooser on a list; the window sets it.</summary>
    public Action<List<GoodsData>, Action<GoodsData>>? SelectItem { get; set; }

    public int HPMedicineID { get => _hpMedicineID; set => ShowMedicine(UIItemBox_HPMedicine, _hpMedicineID = value); }
    public int MPMedicineID { get => _mpMedicineID; set => ShowMedicine(UIItemBox_MPMedicine, _mpMedicineID = value); }

    /// <summary>The bag's first item of each medicine kind, in the table's order; kinds not carried are left out.</summary>
    public static List<GoodsData> CarriedMedicines(IReadOnlyList<ItemData> kinds)
    {
        var bag = Global.Data?.RoleData?.GoodsDataList ?? [];
        var carried = new List<GoodsData>();
        foreach (var kind in kinds)
            if (bag.FirstOrDefault(g => g is not null && g.GoodsID == kind.ItemID) is { } goods) carried.Add(goods);
        return carried;
    }

    /// <summary>The team-heal prompt names the healing skill, or "Chưa rõ" where the skill table lacks it.</summary>
    public static string TeamHealPrompt() =>
        $"Nhập % sinh lực đồng đội để tự dùng <color=yellow>[{(Loader.Skills.TryGetValue(AutoFightManager.EM_HealHPSkillID, out var skill) ? skill.Name : "Chưa rõ")}]</color>.";

    /// <summary>Wires the tab's controls; the window does it when it opens, shown tab or not.</summary>
    internal void Wire()
    {
        if (UI_EM_AutoHealHPPercent is { } heal) heal.PromptSource = TeamHealPrompt;
        if (UIItemBox_HPMedicine is { } hp) hp.Click = () => SelectItem?.Invoke(CarriedMedicines(ZyGlobal.ListHPMedicines), g => HPMedicineID = g.GoodsID);
        if (UIItemBox_MPMedicine is { } mp) mp.Click = () => SelectItem?.Invoke(CarriedMedicines(ZyGlobal.ListMPMedicines), g => MPMedicineID = g.GoodsID);
    }

    // A medicine shows as a bound preview of its kind; an id the item table lacks (or -1) shows an empty slot and is kept.
    private static void ShowMedicine(UIItemBox? slot, int goodsID)
    {
        if (slot is null) return;
        slot.Data = null;
        if (ZyGlobal.CreateItemPreview(Loader.Items.GetValueOrDefault(goodsID)) is { } preview)
        {
            preview.Binding = 1;
            slot.Data = preview;
        }
    }

    private void ReadSpecial(AutoSettingData.AutoSupport part)
    {
        HPMedicineID = part.HPMedicine;
        MPMedicineID = part.MPMedicine;
    }

    private void WriteSpecial(AutoSettingData.AutoSupport part)
    {
        part.HPMedicine = HPMedicineID;
        part.MPMedicine = MPMedicineID;
    }
}
