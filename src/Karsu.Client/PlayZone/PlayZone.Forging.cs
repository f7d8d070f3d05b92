using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.UI.Forging;
using Karsu.Client.UI.Shops;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The forging windows and the item windows the server opens: one slot each, empty while closed.</summary>
public sealed partial class PlayZone
{
    public UIEnhance? UIEnhance => Windows.UIEnhance.Current;

    public UIEquipLevelUp? UIEquipLevelUp => Windows.UIEquipLevelUp.Current;

    public UICrystalStoneSynthesis? UICrystalStoneSynthesis => Windows.UICrystalStoneSynthesis.Current;

    public UISplitEquipCrystalStones? UISplitEquipCrystalStones => Windows.UISplitEquipCrystalStones.Current;

    public UISplitCrystalStone? UISplitCrystalStone => Windows.UISplitCrystalStone.Current;

    public UIEquipRefineToFS? UIEquipRefineToFS => Windows.UIEquipRefineToFS.Current;

    public UICrafting? UICrafting => Windows.UICrafting.Current;

    public UIGiftCode? UIGiftCode => Windows.UIGiftCode.Current;

    public UICraftPurpleEquip? UICraftPurpleEquip => Windows.UICraftPurpleEquip.Current;

    public UISignetEnhance? UISignetEnhance => Windows.UISignetEnhance.Current;

    public UIReforgeGoldFactionEquip? UIReforgeGoldFactionEquip => Windows.UIReforgeGoldFactionEquip.Current;

    public UIUpgradePlatinaEquip? UIUpgradePlatinaEquip => Windows.UIUpgradePlatinaEquip.Current;

    public UIInputEquipAndMaterials? UIInputEquipAndMaterials => Windows.UIInputEquipAndMaterials.Current;

    // Bound silver is money type 0, silver 1.
    public void OpenUIEnhance() => Windows.UIEnhance.Open(bind: w =>
        w.Enhance = (equip, stones, bound) => Zy_TCPHandler.SendEquipEnhance(equip, stones, bound ? 0 : 1));

    public void OpenUIEquipLevelUp() => Windows.UIEquipLevelUp.Open(bind: w => w.EquipLevelUp = Zy_TCPHandler.SendEquipRefine);

    public void OpenUICrystalStoneSynthesis() => Windows.UICrystalStoneSynthesis.Open(bind: w =>
        w.Synthesis = (stones, bound) => Zy_TCPHandler.SendComposeCrystalStones(stones, bound ? 0 : 1));

    // Money type -1 names a split of equipment, -2 a split of a stone.
    public void OpenUISplitEquipCrystalStones(int minLevelToSplit, double productRate) =>
        Windows.UISplitEquipCrystalStones.Open(w => (w.MinLevelToSplit, w.ProductRate) = (minLevelToSplit, (float)productRate),
            w => w.Split = equip => Zy_TCPHandler.SendSplitCrystalStones(equip, -1));

    public void OpenUISplitCrystalStone(int minLevelToSplit, double productRate) =>
        Windows.UISplitCrystalStone.Open(w => (w.MinLevelToSplit, w.ProductRate) = (minLevelToSplit, (float)productRate),
            w => w.Split = stone => Zy_TCPHandler.SendSplitCrystalStones(stone, -2));

    public void OpenUIEquipRefineToFS() => Windows.UIEquipRefineToFS.Open(bind: w => w.Refine = Zy_TCPHandler.SendEquipRefineIntoFS);

    public void ShowUICrafting() => Windows.UICrafting.Open(bind: w => w.Craft = recipe => Zy_TCPHandler.SendCraftItem(recipe.ID));

    /// <summary>
    /// A code the request could not carry (it holds ':') is sent nowhere: the window stays open with it, rather
    /// than closing as if it had gone.
    /// </summary>
    public void OpenUIGiftCode() => Windows.UIGiftCode.Open(bind: w => w.Enter = code =>
    {
        if (!RequestText.IsFreeText(code)) return;
        Zy_TCPHandler.SendInputGiftCode(code);
        CloseUIGiftCode();
    });

    public void OpenUICraftPurpleEquip() => Windows.UICraftPurpleEquip.Open(bind: w => w.OK = Zy_TCPHandler.SendCraftPurpleEquip);

    /// <summary>The possible results of a socketing fill the open purple window's preview panel; closed, they are dropped.</summary>
    public void OpenUICraftPurpleEquipPreview(List<CraftPurpleMagicAttrb> data) => UICraftPurpleEquip?.ShowPreview(data);

    public void OpenUISignetEnhance() => Windows.UISignetEnhance.Open(bind: w => w.OK = Zy_TCPHandler.SendSignetEnhance);

    // The tag says which items fit: exquisite gold equipment is reforged under a tag of its own.
    public void OpenUIReforgeGoldFactionEquip(string title, string description, string otherDetail, string tag) =>
        Windows.UIReforgeGoldFactionEquip.Open(w => (w.Title, w.Description, w.OtherDetail, w.Tag) = (title, description, otherDetail, tag),
            w => w.OK = Zy_TCPHandler.SendReforgeGoldFactionEquip);

    public void OpenUIUpgradePlatinaEquip(string title, string description, string otherDetail, string tag) =>
        Windows.UIUpgradePlatinaEquip.Open(w => (w.Title, w.Description, w.OtherDetail, w.Tag) = (title, description, otherDetail, tag),
            w => w.OK = Zy_TCPHandler.SendUpgradePlatinaEquip);

    /// <summary>
    /// The server asks for items: the shared item input box hands what the player put in back with the server's
    /// tag, which names the purpose on the server's side.
    /// </summary>
    public void OpenUIInputItems(string title, string description, string otherDetail, string tag) =>
        ZyGlobal.ShowInputItems(title, description, otherDetail, static _ => true, items => Zy_TCPHandler.SendInputItems(items, tag));

    /// <summary>As <see cref="OpenUIInputItems"/>, for one piece of equipment and materials.</summary>
    public void OpenUIInputEquipAndMaterials(string title, string description, string otherDetail, bool mustIncludeMaterials, string tag)
    {
        Windows.UIInputEquipAndMaterials.Open(
            w => (w.Title, w.Description, w.OtherDetail, w.MustIncludeMaterials) = (title, description, otherDetail, mustIncludeMaterials),
            w => w.OK = (equip, materials) => Zy_TCPHandler.SendInputEquipAndMaterials(equip, materials, tag));
    }

    /// <summary>A signet enhancement went through: the open signet window shows the signet and the raised attribute.</summary>
    public void onHandleSignetEnhance(GoodsData? signet, int magicID)
    {
        if (UISignetEnhance is null) return;
        UISignetEnhance.Signet = signet;
        UISignetEnhance.MagicID = magicID;
    }

    public void CloseUIEnhance() => Windows.UIEnhance.Close();

    public void CloseUIEquipLevelUp() => Windows.UIEquipLevelUp.Close();

    public void CloseUICrystalStoneSynthesis() => Windows.UICrystalStoneSynthesis.Close();

    public void CloseUISplitEquipCrystalStones() => Windows.UISplitEquipCrystalStones.Close();

    public void CloseUISplitCrystalStone() => Windows.UISplitCrystalStone.Close();

    public void CloseUIInputEquipAndMaterials() => Windows.UIInputEquipAndMaterials.Close();

    public void CloseUIEquipRefineToFS() => Windows.UIEquipRefineToFS.Close();

    public void CloseUICrafting() => Windows.UICrafting.Close();

    public void CloseUIGiftCode() => Windows.UIGiftCode.Close();

    public void CloseUICraftPurpleEquip() => Windows.UICraftPurpleEquip.Close();

    public void CloseUISignetEnhance() => Windows.UISignetEnhance.Close();

    public void CloseUIReforgeGoldFactionEquip() => Windows.UIReforgeGoldFactionEquip.Close();

    public void CloseUIUpgradePlatinaEquip() => Windows.UIUpgradePlatinaEquip.Close();
}
