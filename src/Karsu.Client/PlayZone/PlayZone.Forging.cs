using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.UI.Forging;
using Karsu.Client.UI.Shops;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The forging windows and the item windows the server opens: one field each, empty while closed.</summary>
public sealed partial class PlayZone
{
    public UIEnhance? UIEnhance { get; private set; }

    public UIEquipLevelUp? UIEquipLevelUp { get; private set; }

    public UICrystalStoneSynthesis? UICrystalStoneSynthesis { get; private set; }

    public UISplitEquipCrystalStones? UISplitEquipCrystalStones { get; private set; }

    public UISplitCrystalStone? UISplitCrystalStone { get; private set; }

    public UIEquipRefineToFS? UIEquipRefineToFS { get; private set; }

    public UICrafting? UICrafting { get; internal set; }

    public UIGiftCode? UIGiftCode { get; private set; }

    public UICraftPurpleEquip? UICraftPurpleEquip { get; private set; }

    public UICraftPurpleEquipPreview? UICraftPurpleEquipPreview { get; private set; }

    public UISignetEnhance? UISignetEnhance { get; private set; }

    public UIReforgeGoldFactionEquip? UIReforgeGoldFactionEquip { get; private set; }

    public UIUpgradePlatinaEquip? UIUpgradePlatinaEquip { get; private set; }

    public UIInputEquipAndMaterials? UIInputEquipAndMaterials { get; private set; }

    public void OpenUIEnhance() => UIEnhance ??= new UIEnhance();

    public void OpenUIEquipLevelUp() => UIEquipLevelUp ??= new UIEquipLevelUp();

    public void OpenUICrystalStoneSynthesis() => UICrystalStoneSynthesis ??= new UICrystalStoneSynthesis();

    public void OpenUISplitEquipCrystalStones(int minLevelToSplit, double productRate) =>
        UISplitEquipCrystalStones ??= new UISplitEquipCrystalStones { MinLevelToSplit = minLevelToSplit, ProductRate = productRate };

    public void OpenUISplitCrystalStone(int minLevelToSplit, double productRate) =>
        UISplitCrystalStone ??= new UISplitCrystalStone { MinLevelToSplit = minLevelToSplit, ProductRate = productRate };

    public void OpenUIEquipRefineToFS() => UIEquipRefineToFS ??= new UIEquipRefineToFS();

    public void ShowUICrafting() => UICrafting ??= new UICrafting();

    public void OpenUIGiftCode() => UIGiftCode ??= new UIGiftCode();

    public void OpenUICraftPurpleEquip() => UICraftPurpleEquip ??= new UICraftPurpleEquip();

    public void OpenUICraftPurpleEquipPreview(List<CraftPurpleMagicAttrb> data) =>
        UICraftPurpleEquipPreview ??= new UICraftPurpleEquipPreview { Data = data };

    public void OpenUISignetEnhance() => UISignetEnhance ??= new UISignetEnhance();

    // The reforge and platinum requests name the item and its lines; unlike the item input boxes they carry no tag.
    public void OpenUIReforgeGoldFactionEquip(string title, string description, string otherDetail, string tag) =>
        UIReforgeGoldFactionEquip ??= new UIReforgeGoldFactionEquip { Title = title, Description = description, OtherDetail = otherDetail };

    public void OpenUIUpgradePlatinaEquip(string title, string description, string otherDetail, string tag) =>
        UIUpgradePlatinaEquip ??= new UIUpgradePlatinaEquip { Title = title, Description = description, OtherDetail = otherDetail };

    /// <summary>
    /// The server asks for items: the shared item input box hands what the player put in back with the server's
    /// tag, which names the purpose on the server's side.
    /// </summary>
    public void OpenUIInputItems(string title, string description, string otherDetail, string tag) =>
        ZyGlobal.ShowInputItems(title, description, otherDetail, static _ => true, items => Zy_TCPHandler.SendInputItems(items, tag));

    /// <summary>As <see cref="OpenUIInputItems"/>, for one piece of equipment and materials.</summary>
    public void OpenUIInputEquipAndMaterials(string title, string description, string otherDetail, bool mustIncludeMaterials, string tag)
    {
        if (UIInputEquipAndMaterials is not null) return;
        UIInputEquipAndMaterials = new UIInputEquipAndMaterials
        {
            Title = title,
            Description = description,
            OtherDetail = otherDetail,
            MustIncludeMaterials = mustIncludeMaterials,
            OK = (equip, materials) => Zy_TCPHandler.SendInputEquipAndMaterials(equip, materials, tag),
            Close = CloseUIInputEquipAndMaterials,
        };
    }

    /// <summary>A signet enhancement went through: the open signet window shows the signet and the raised attribute.</summary>
    public void onHandleSignetEnhance(GoodsData? signet, int magicID)
    {
        if (UISignetEnhance is null) return;
        UISignetEnhance.Signet = signet;
        UISignetEnhance.MagicID = magicID;
    }

    public void CloseUIEnhance() => UIEnhance = null;

    public void CloseUIEquipLevelUp() => UIEquipLevelUp = null;

    public void CloseUICrystalStoneSynthesis() => UICrystalStoneSynthesis = null;

    public void CloseUISplitEquipCrystalStones() => UISplitEquipCrystalStones = null;

    public void CloseUISplitCrystalStone() => UISplitCrystalStone = null;

    public void CloseUIInputEquipAndMaterials() => UIInputEquipAndMaterials = null;
}
