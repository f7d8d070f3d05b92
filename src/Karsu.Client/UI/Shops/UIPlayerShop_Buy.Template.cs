/*
 * Lays out the window for buying from another player's stall: the frame, a scrolled-over list with
 * one row template, and the purchase dialog on top. The window class copies the row for each
 * priced item and fills in the labels left blank here. Node names match property names of the
 * window, row or dialog class, or the UiPart name where the two differ, so a rename has to be made
 * on both sides. The dialog is assembled first, then given its component, bound and hidden.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

public sealed partial class UIPlayerShop_Buy
{
    public const string TemplateName = "MainGame/PlayerShop/UIPlayerShop_Buy";

    public Button? UIButton_Close { get; set; }
    public Label? UIText_Title { get; set; }
    [UiPart("UIPlayerShop_Buy_Item")] public UIPlayerShop_Buy_Item? RowTemplate { get; set; }
    public UIPlayerShop_Buy_ConfirmBuyFrame? UI_BuyItemConfirmFrame { get; set; }

    /// <summary>Another player's stall: its title, a row per item with its price, and the purchase dialog over them.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "", 640, 560);
        ShopTemplates.List<UIPlayerShop_Buy_Item>(content, "transformItemsList", "UIPlayerShop_Buy_Item", row =>
        {
            row.Size(600, 64).With<Image>(i => i.Color = UiBlocks.RowColor);
            // The 56-unit icon starts at 6 and ends at 62, so text at 72 leaves a gap of 10. The
            // name takes 4 to 32 downwards and the price begins at 32. Text ends at 432, clear of
            // the button, which starts at 600 - 10 - 100 = 490.
            UIItemBox.Slot(row, "UIItemBox", 56, s => s.Anchor(0, 0.5f).Pivot(0, 0.5f).At(6, 0));
            row.Label("UIText_ItemName", "", 18, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 0).Pivot(0, 0).At(72, 4).Size(360, 28));
            row.Label("UIText_ItemPrice", "", 18, TextAnchor.MiddleLeft, UiBlocks.AccentColor, l => l.Anchor(0, 0).Pivot(0, 0).At(72, 32).Size(360, 28));
            row.Button("UIButton_Buy", "Mua", 100, 40, b => b.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-10, 0));
        }, l => l.Stretch(10, 10, 10, 10));
        var confirm = content.Panel("UI_BuyItemConfirmFrame", UiBlocks.FrameColor, d =>
        {
            d.Anchor(0.5f, 0.5f).Size(440, 260);
            d.Button("UIButton_Close", "X", 36, 36, b => b.Anchor(1, 0).Pivot(1, 0).At(-4, 4));
            UIItemBox.Slot(d, "UIItemBox", UIItemBox.SlotSize, s => s.Anchor(0, 0).Pivot(0, 0).At(20, 24));
            d.Label("UIText_ItemName", "", 20, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 0).Pivot(0, 0).At(100, 24).Size(300, 30));
            d.Label("UIText_ItemPrice", "", 18, TextAnchor.MiddleLeft, UiBlocks.AccentColor, l => l.Anchor(0, 0).Pivot(0, 0).At(100, 60).Size(300, 30));
            d.Button("UIButton_Buy", "Mua", 140, 44, b => b.Anchor(0.5f, 1).Pivot(0.5f, 1).At(0, -20));
        });
        confirm.With<UIPlayerShop_Buy_ConfirmBuyFrame>();
        // Binding needs both the component and the finished child nodes, so it comes after the
        // panel is built.
        WidgetBinder.Bind(confirm.Get<UIPlayerShop_Buy_ConfirmBuyFrame>(), confirm.GameObject);
        confirm.Hidden();
    }
}
