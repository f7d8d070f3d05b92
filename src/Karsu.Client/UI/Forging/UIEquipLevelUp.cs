/*
 * Collects equipment, a recipe and crystal stones from the bag grid, previews the product, cost
 * and rate, and passes the choice to the EquipLevelUp callback. Each change of a slot and each
 * product toggle switched on ends in Recalculate, which looks up the matching products, fills the
 * product slot and sets which controls are usable. The button handler relies on that state: it
 * reads the product from its slot and the rate from successPercent without computing them again.
 * Awake creates the stone list that Start then fills.
 */
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>
/// The equipment level-up window: a piece of equipment, a refine recipe and crystal stones give one of the recipe's
/// products for that piece. The window shows the preview; the server's answer closes it.
/// </summary>
public sealed partial class UIEquipLevelUp : Behaviour
{
    public const int CrystalStoneSlots = 15;
    /// <summary>
    /// Highest rate that may still be sent: 120 passes, 121 is refused.
    /// </summary>
    public const int WastefulRate = 120;

    public const string StonesFullText = "Ô Huyền Tinh đã đầy!";
    public const string TooManyStonesText = "Bạn đã đặt vào quá nhiều Huyền Tinh, xin đừng lãng phí!";

    private InputSlotList? _stones;
    /// <summary>
    /// Rebuilt by each Recalculate. Index 0 belongs to the first product toggle and index 1 to the
    /// second, so later rows cannot be chosen.
    /// </summary>
    private List<EquipRefineXML> _products = [];

    public Action? Close { get; set; }

    /// <summary>Raised with the equipment, the recipe, the stones in slot order and the chosen product's goods id.</summary>
    public Action<GoodsData, GoodsData, List<GoodsData>, int>? EquipLevelUp { get; set; }

    /// <summary>The rate last computed, in percent.</summary>
    public int successPercent { get; private set; }

    public List<GoodsData> CrystalStones => _stones?.Collect() ?? [];

    public IEnumerable<UIItemBox> StoneSlots => _stones?.Slots ?? [];

    protected override void Awake()
    {
        LeastWindow.HookClose(UIButton_Close, () => Close);
        _stones = new InputSlotList(UIItemBox_MaterialTemplate);
    }

    protected override void Start()
    {
        if (UIBag_Grid is { } grid) grid.BagItemClicked = BagItem_Clicked;
        if (UI_EquipBox is { } equip) equip.Click = () => InputSlotList.OfferTakeOff(equip, UIBag_Grid, Recalculate);
        if (UI_RecipeBox is { } recipe) recipe.Click = () => InputSlotList.OfferTakeOff(recipe, UIBag_Grid, Recalculate);
        if (UIButton_EquipLevelUp is { } button) button.Clicked += ButtonEquipLevelUp_Clicked;
        // Only the toggle that comes on recalculates; the one going off is ignored, so a switch is
        // not handled from both sides.
        if (UIToggle_Product1 is { } first) first.ValueChanged += on => { if (on) Recalculate(); };
        if (UIToggle_Product2 is { } second) second.ValueChanged += on => { if (on) Recalculate(); };
        _stones?.Make(CrystalStoneSlots, slot => InputSlotList.OfferTakeOff(slot, UIBag_Grid, Recalculate));
        // Sets the starting state: with empty slots there is no product, so the button and both
        // toggles are disabled and the figures read zero.
        Recalculate();
    }

    private void BagItem_Clicked(GoodsData item)
    {
        if (item is null) return;
        if (ZyGlobal.IsEquip(item.GoodsID))
            InputSlotList.OfferPutOn(item, () => PutEquip(item));
        else if (IsRecipe(item.GoodsID) && UI_RecipeBox is { Data: null } recipe)
            InputSlotList.OfferPutOn(item, () => Put(recipe, item));
        else if (UIEnhance.IsCrystalStoneKind(item.GoodsID))
            InputSlotList.OfferPutOn(item, () => PutStone(item));
        else
            ZyGlobal.ShowItemInfo(item);
    }

    private void PutEquip(GoodsData item)
    {
        if (UI_EquipBox is not { } slot) return;
        if (slot.Data is not null)
        {
            ZyGlobal.AddNotification(UIEnhance.TakeOffFirstText);
            return;
        }
        Put(slot, item);
    }

    private void PutStone(GoodsData item)
    {
        if (_stones?.FirstEmpty() is not { } slot)
        {
            ZyGlobal.AddNotification(StonesFullText);
            return;
        }
        Put(slot, item);
    }

    /// <summary>
    /// Shared last step for all three kinds of input. Recalculate comes after Place because it
    /// reads the slots, not the item passed in.
    /// </summary>
    private void Put(UIItemBox slot, GoodsData item)
    {
        InputSlotList.Place(slot, item, UIBag_Grid);
        ZyGlobal.CloseItemInfo();
        Recalculate();
    }

    private static bool IsRecipe(int goodsID) => Loader.EquipRefineRecipes.Any(r => r.RecipeItemID == goodsID);

    /// <summary>The refine rows of the recipe for that piece, in table order: the products the toggles choose from.</summary>
    internal static List<EquipRefineXML> FindProducts(GoodsData? equip, GoodsData? recipe) =>
        equip is null || recipe is null
            ? []
            : [.. Loader.EquipRefineRecipes.Where(r => r.RecipeItemID == recipe.GoodsID && r.SourceEquipID == equip.GoodsID)];

    private void Recalculate()
    {
        var equip = UI_EquipBox?.Data;
        _products = FindProducts(equip, UI_RecipeBox?.Data);
        // With fewer than two products the second toggle has nothing to point at, so the choice
        // moves back to the first before the index is read.
        if (_products.Count < 2 && UIToggle_Product2 is { IsOn: true } && UIToggle_Product1 is { } first) first.IsOn = true;
        int chosen = UIToggle_Product2 is { IsOn: true } ? 1 : 0;
        // With two rows and the second toggle on, chosen is 1 and row 1 is previewed. With no
        // rows, 0 < 0 fails and the product is null, as it also is when the item table lacks the
        // product's id.
        var product = chosen < _products.Count && Loader.Items.TryGetValue(_products[chosen].ProductEquipID, out var kind)
            ? ZyGlobal.CreateItemPreview(kind)
            : null;
        if (UI_ProductBox is { } productBox) productBox.Data = product;
        SetInteractable(product is not null);

        long money = 0;
        successPercent = 0;
        // Cost and rate need only the equipment, so they appear before a recipe is placed; the
        // stone list may be empty at this point.
        if (equip is not null)
        {
            money = ZyGlobal.CalcRefineMoney(equip);
            successPercent = ZyGlobal.CalculateRefineRate(equip, CrystalStones);
        }
        if (UIText_MoneyNeed is { } moneyText) moneyText.Text = ZyGlobal.GetDisplayMoney(money);
        if (UIText_SuccessRate is { } rateText) rateText.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", successPercent);
    }

    private void SetInteractable(bool productShown)
    {
        if (UIButton_EquipLevelUp is { } button) button.Interactable = productShown;
        if (UIToggle_Product1 is { } first) first.Interactable = productShown;
        // The second toggle also needs a second row: a recipe with one product for this piece
        // leaves only the first usable.
        if (UIToggle_Product2 is { } second) second.Interactable = productShown && _products.Count > 1;
    }

    private void ButtonEquipLevelUp_Clicked()
    {
        // The product slot is filled by Recalculate alone, so a product there means the recipe
        // fits the piece. The return is silent because the button is disabled without one.
        if (UI_EquipBox?.Data is not { } equip || UI_RecipeBox?.Data is not { } recipe || UI_ProductBox?.Data is not { } product) return;
        if (successPercent > WastefulRate)
        {
            ZyGlobal.AddNotification(TooManyStonesText);
            return;
        }
        // The product is named by the goods id of its preview, which comes from the row the
        // toggles chose.
        EquipLevelUp?.Invoke(equip, recipe, CrystalStones, product.GoodsID);
    }
}
