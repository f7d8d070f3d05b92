/*
 * Lays out the token shop: two category toggles on top, shop tabs on the left, the item list with
 * its page buttons, and the purchase dialog. Only one tab toggle and one item row are meant as
 * patterns; UITokenShop hides both in Awake, makes its item rows in Start and its tabs in
 * SelectCategory.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

public sealed partial class UITokenShop
{
    public const string TemplateName = "MainGame/UITokenShop";

    public Button? UIButton_Close { get; set; }

    /// <summary>The drawn shop: the two category toggles, shop tabs on the left, the page of items and its buttons.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Tiệm Đồng", 980, 700);
        content.Child("UI_Categories", bar =>
        {
            bar.Anchor(0, 0).Pivot(0, 0).Size(600, 40);
            var group = bar.GameObject.AddComponent<ToggleGroup>();
            bar.Toggle("UIToggle_TokenShop", "Đồng", group, t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).Size(140, 36));
            bar.Toggle("UIToggle_BoundTokenShop", "Đồng khóa", group, t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).At(150, 0).Size(160, 36));
        });
        content.Child("UI_MainTokenShop_Frame", body =>
        {
            body.Stretch(0, 48, 0, 0);
            ShopTemplates.TabList(body, "UIList_ShopTabs", l => l.Anchor(0, 0).Pivot(0, 0).Size(180, 560));
            // The tab list is 180 wide and the items start at 192, which leaves 12 between them.
            ShopTemplates.List<UITokenShop_Item>(body, "UIList_Items", "UITokenShop_Item", row =>
            {
                ShopTemplates.ItemRow<UITokenShop_Item_CountDown>(row);
                // Set after ItemRow, so this height is the one that stays. Nine rows of 58 take
                // 522 of the list's 540, so a taller row or a larger ItemPerPage needs a new
                // layout.
                row.Size(ShopTemplates.RowWidth, 58);
            }, l => l.Anchor(0, 0).Pivot(0, 0).At(192, 0).Size(ShopTemplates.RowWidth, 540));
            ShopTemplates.PageButtons(body, p => p.Anchor(0.5f, 1).Pivot(0.5f, 1).At(90, 0));
            ShopTemplates.ConfirmFrame<UITokenShop_ConfirmBuyFrame>(body, "UI_ConfirmBuyFrame", withCoupon: true);
        });
    }
}
