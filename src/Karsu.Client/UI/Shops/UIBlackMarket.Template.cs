/*
 * Builds the node tree of the market window: one toggle group for the categories, and below it a
 * body with tabs, rows, page buttons and the purchase dialog. Names such as UIToggle_MeBlackMarket
 * and UI_ConfirmBuyFrame repeat property names or UiPart names of the class's other half, so
 * rename both sides together. The tab and row are drawn once as templates, which the window hides
 * in Awake and copies when it needs them.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

public sealed partial class UIBlackMarket
{
    public const string TemplateName = "MainGame/UIBlackMarket";

    public Button? UIButton_Close { get; set; }

    /// <summary>The drawn market: category toggles on top, shop tabs on the left, the page of listings and its buttons.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Chợ đen", 980, 700);
        content.Child("UI_Categories", bar =>
        {
            bar.Anchor(0, 0).Pivot(0, 0).Size(900, 40);
            var group = bar.GameObject.AddComponent<ToggleGroup>();
            (string Name, string Caption)[] categories =
            [
                ("UIToggle_EquipsBlackMarket", "Trang bị"), ("UIToggle_OthersBlackMarket", "Khác"),
                ("UIToggle_MoneysBlackMarket", "Tiền tệ"), ("UIToggle_MeBlackMarket", "Của tôi"),
            ];
            for (int i = 0; i < categories.Length; i++)
            {
                // A fresh local in each pass, so each lambda keeps its own offset. Toggles 140
                // wide at steps of 150 leave gaps of 10, and the fourth ends at 590 of the bar's
                // 900.
                float x = i * 150;
                bar.Toggle(categories[i].Name, categories[i].Caption, group, t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).At(x, 0).Size(140, 36));
            }
        });
        content.Child("UI_MainBlackMarket_Frame", body =>
        {
            body.Stretch(0, 48, 0, 0);
            ShopTemplates.TabList(body, "UIList_ShopTabs", l => l.Anchor(0, 0).Pivot(0, 0).Size(180, 560));
            ShopTemplates.List<UIBlackMarket_Item>(body, "UIList_Items", "UIBlackMarket_Item", row =>
            {
                ShopTemplates.ItemRow<UIBlackMarket_Item_CountDown>(row, buyCaption: "");
                row.Size(ShopTemplates.RowWidth, 58);
                // The market shows no limits, only the countdown inside the limit area.
                WidgetBinder.FindDescendant(row.GameObject.Transform, "UITransform_Limitation")?.SetActive(true);
                // Starts hidden because only the player's own listings offer it;
                // UIBlackMarket_Item.Refresh switches it on for those.
                row.Button("UIButton_Chat", "Chat", 70, 36, b => b.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-118, 0)).Hidden();
            }, l => l.Anchor(0, 0).Pivot(0, 0).At(192, 0).Size(ShopTemplates.RowWidth, 540));
            ShopTemplates.PageButtons(body, p => p.Anchor(0.5f, 1).Pivot(0.5f, 1).At(90, 0));
            ShopTemplates.ListingFrame<UIBlackMarket_ConfirmBuyFrame>(body, "UI_ConfirmBuyFrame", buyText: true);
        });
    }
}
