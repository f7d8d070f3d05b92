/*
 * Lays out the NPC shop window: a frame, a header bar with two toggles in one group, and two pages
 * that share the space below the bar. Each page gets its children first, then its tab component,
 * and last a WidgetBinder.Bind call for that component, so the nodes exist when the binding runs.
 * The node names match the property names of the tab classes or the names in their UiPart
 * attributes, so a rename has to be made on both sides. Neither page is hidden here;
 * UIShop.ShowPage, first called from Awake, leaves one of them active.
 */
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Shops;

public sealed partial class UIShop
{
    public const string TemplateName = "MainGame/UIShop";

    public Button? UIButton_Close { get; set; }

    /// <summary>The drawn shop: title bar, the two page headers, then the buy page or the sell page.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        // The title starts empty because the shop's name is known only when UIShop.Data is set.
        var content = UiBlocks.StandardFrame(root, "", 860, 620);
        content.Child("UI_Headers", headers =>
        {
            headers.Anchor(0, 0).Pivot(0, 0).Size(400, 40);
            var group = headers.GameObject.AddComponent<ToggleGroup>();
            headers.Toggle("UITabHeader_BuyTab", "Mua", group, t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).Size(120, 36));
            // The first toggle is 120 wide, so starting at 140 leaves a gap of 20.
            headers.Toggle("UITabHeader_SellAndBuyBackTab", "Bán / Mua lại", group, t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).At(140, 0).Size(180, 36));
        });
        var buy = content.Child("UI_BuyTab", page =>
        {
            // The 48 clears the 40-high header bar and leaves 8 between the bar and the page.
            page.Stretch(0, 48, 0, 0);
            // The purse stands at the right of the page headers, above the list.
            new UiNode(UIMoneyBox.Create(page, "UIMoneyBox", MoneyType.Bac).GameObject).Anchor(1, 0).Pivot(1, 1).At(-10, -6);
            ShopTemplates.List<UIShop_BuyTab_Item>(page, "UIList_Items", "UIShop_BuyTab_Item", r => ShopTemplates.ItemRow<UIShop_BuyTab_Item_CountDown>(r),
                l => l.Stretch(14, 0, 14, 0));
            ShopTemplates.ConfirmFrame<UIShop_BuyTab_ConfirmBuyFrame>(page, "UIConfirmBuyFrame", withCoupon: false);
        });
        buy.With<UIShop_BuyTab>();
        WidgetBinder.Bind(buy.Get<UIShop_BuyTab>(), buy.GameObject);
        var sell = content.Child("UI_SellAndBuyBackTab", page =>
        {
            page.Stretch(0, 48, 0, 0);
            BagGridTemplate.BagGrid(page, place: g => g.Anchor(0, 0).Pivot(0, 0));
            // The list is inset by the bag grid's width plus 12, which puts it beside the grid
            // instead of under it.
            ShopTemplates.List<UIShop_SellAndBuyBackTab_Item>(page, "UIList_BuyBack", "UIShop_SellAndBuyBackTab_Item", row =>
            {
                row.Size(380, ShopTemplates.RowHeight).With<Image>(i => i.Color = UiBlocks.RowColor);
                UIItemBox.Slot(row, "UIItemBox_Item", 56, s => s.Anchor(0, 0.5f).Pivot(0, 0.5f).At(8, 0));
                row.Label("UIText_ItemName", "", 17, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 0).Pivot(0, 0).At(72, 6).Size(200, 26));
                ShopTemplates.Price(row, "UI_Price", "UIText_Price", "UIImage_MoneyIcon", p => p.Anchor(0, 0).Pivot(0, 0).At(72, 36));
                // Across the 380-wide row, the name ends at 72 + 200 = 272 and the button begins
                // at 380 - 8 - 90 = 282, so a wider name would run into it.
                row.Button("UIButton_Buy", "Mua lại", 90, 40, b => b.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-8, 0));
            }, l => l.Stretch(BagGridTemplate.Width + 12, 0, 0, 0));
        });
        sell.With<UIShop_SellAndBuyBackTab>();
        WidgetBinder.Bind(sell.Get<UIShop_SellAndBuyBackTab>(), sell.GameObject);
    }
}
