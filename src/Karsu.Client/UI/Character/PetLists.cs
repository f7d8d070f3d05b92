using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Character;

/// <summary>The lists and slots every pet window fills the same way: pet rows, skill rows and the eight equipment slots.</summary>
public static class PetLists
{
    /// <summary>The pet equipment positions, in the order the slots are named.</summary>
    public static readonly KE_EQUIP_PET_POSTION[] Positions =
    [
        KE_EQUIP_PET_POSTION.emEQUIPPOS_HEAD, KE_EQUIP_PET_POSTION.emEQUIPPOS_BODY, KE_EQUIP_PET_POSTION.emEQUIPPOS_BELT,
        KE_EQUIP_PET_POSTION.emEQUIPPOS_WEAPON, KE_EQUIP_PET_POSTION.emEQUIPPOS_FOOT, KE_EQUIP_PET_POSTION.emEQUIPPOS_CUFF,
        KE_EQUIP_PET_POSTION.emEQUIPPOS_AMULET, KE_EQUIP_PET_POSTION.emEQUIPPOS_RING,
    ];

    /// <summary>The slots' names, position for position.</summary>
    public static readonly string[] SlotNames = ["UIItem_Head", "UIItem_Armor", "UIItem_Belt", "UIItem_Weapon", "UIItem_Boot", "UIItem_Cuff", "UIItem_Necklace", "UIItem_Ring"];

    /// <summary>The window's eight slots by position.</summary>
    public static Dictionary<int, UIItemBox?> Slots(GameObject window)
    {
        var slots = new Dictionary<int, UIItemBox?>();
        for (int i = 0; i < Positions.Length; i++)
            slots[(int)Positions[i]] = WidgetBinder.FindDescendant(window.Transform, SlotNames[i])?.GetComponent<UIItemBox>();
        return slots;
    }

    /// <summary>
    /// Empties the slots, then puts in each of the pet's pieces that <paramref name="goods"/> holds by database id and
    /// whose kind is pet equipment; a position without a slot is skipped.
    /// </summary>
    public static void FillEquips(IReadOnlyDictionary<int, UIItemBox?> slots, PetData? pet, IEnumerable<GoodsData?>? goods)
    {
        foreach (var slot in slots.Values)
            if (slot is not null) slot.Data = null;
        if (pet?.Equips is not { } equips || goods is null) return;
        var byID = new Dictionary<int, GoodsData>();
        foreach (var item in goods)
            if (item is not null) byID.TryAdd(item.Id, item);
        foreach (var (position, itemID) in equips)
        {
            if (!slots.TryGetValue(position, out var slot) || slot is null || !byID.TryGetValue(itemID, out var item)) continue;
            if (Loader.Items.TryGetValue(item.GoodsID, out var kind) && ZyGlobal.IsPetEquip(kind.Genre)) slot.Data = item;
        }
    }

    /// <summary>Replaces <paramref name="rows"/> with one row per pet; a tap on a row runs <paramref name="select"/>.</summary>
    public static void PetRows(Behaviour host, UIPet_PetInfo? template, List<UIPet_PetInfo> rows, IEnumerable<PetData?> pets, Action<PetData> select, bool showStatus)
    {
        foreach (var row in rows) GameObject.Destroy(row.GameObject);
        rows.Clear();
        foreach (var pet in pets)
        {
            if (pet is null || template is null || UiTemplates.Instantiate(template.GameObject) is not { } copy) continue;
            copy.SetActive(true);
            if (copy.GetComponent<UIPet_PetInfo>() is not { } row) continue;
            row.ShowStatus = showStatus;
            row.Set(pet);
            row.Select = () => select(pet);
            rows.Add(row);
        }
        ListLayout.RebuildNextFrame(host, template?.Transform.Parent);
    }

    /// <summary>Replaces <paramref name="rows"/> with one row per skill of the pet (none for no pet).</summary>
    public static void SkillRows(Behaviour host, UIPet_SkillInfo? template, List<UIPet_SkillInfo> rows, PetData? pet, bool hideUnknownIcon = false)
    {
        foreach (var row in rows) GameObject.Destroy(row.GameObject);
        rows.Clear();
        foreach (var (skillID, level) in pet?.Skills ?? [])
        {
            if (template is null || UiTemplates.Instantiate(template.GameObject) is not { } copy) break;
            copy.SetActive(true);
            if (copy.GetComponent<UIPet_SkillInfo>() is not { } row) continue;
            row.HideUnknownIcon = hideUnknownIcon;
            row.Set(skillID, level);
            rows.Add(row);
        }
        ListLayout.RebuildNextFrame(host, template?.Transform.Parent);
    }
}
