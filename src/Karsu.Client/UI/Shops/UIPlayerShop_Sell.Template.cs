/*
 * Lays out the window where players set up their own stall, with the bag beside a column for the
 * shop name, status, goods and buttons, and a pricing dialog over both. The window class copies
 * the row template for the goods and fills the status; the dialog class fills the item, price, tax
 * and net labels. Nodes are matched to properties by name, or by the UiPart name where one is
 * given, so names must be changed on both sides. The dialog is completed and bound before it is
 * hidden.
 */
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

public sealed partial class UIPlayerShop_Sell
{
    public const string TemplateName = "MainGame/PlayerShop/UIPlayerShop_Sell";

    public Button? UIButton_Close { get; set; }
    public InputField? UIInput_ShopName { get; set; }
    public UIBag_Grid? UIBagGrid { get; set; }
    /// <summary>
    /// The property name differs from the node name, so the attribute supplies the name to look
    /// for.
    /// </summary>
    [UiPart("UIPlayerShop_Sell_Item")] public UIPlayerShop_Sell_Item? RowTemplate { get; set; }
    public UIPlayerShop_Sell_AddItemToSellFrame? UI_AddItemToSellFrame { get; set; }
    public Button? UIButton_Start { get; set; }
    public Button? UIButton_StartCommission { get; set; }
    public Button? UIButton_Cancel { get; set; }
    public Label? UIText_ShopStatus { get; set; }

    /// <summary>The own stall: the bag on the left, the name, status and stalled items on the right, the buttons under them.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Bày bán", 1000, 640);
        BagGridTemplate.BagGrid(content, nameof(UIBagGrid), place: g => g.Anchor(0, 0).Pivot(0, 0));
        content.Child("UI_Frame", frame =>
        {
            // The column begins 16 units past the bag grid's width and stretches over what is
            // left, so a wider grid narrows the column.
            frame.Stretch(BagGridTemplate.Width + 16, 0, 0, 0);
            frame.Label("UIText_NameCaption", "Tên cửa hàng", 18, TextAnchor.MiddleLeft, UiBlocks.HintColor, l => l.Anchor(0, 0).Pivot(0, 0).Size(130, 40));
            frame.Input("UIInput_ShopName", "Nhập tên cửa hàng", 300, 40, i => i.Anchor(0, 0).Pivot(0, 0).At(134, 0));
            frame.Label("UIText_ShopStatus", "", 18, TextAnchor.MiddleRight, build: l => l.Anchor(1, 0).Pivot(1, 0).Size(200, 40));
            ShopTemplates.List<UIPlayerShop_Sell_Item>(frame, "transformItemsList", "UIPlayerShop_Sell_Item", row =>
            {
                // The added Button makes the row itself clickable. UIPlayerShop_Sell_Item looks
                // for it on its own object in Awake; without it, clicks on the row outside the
                // item box and the remove button would do nothing.
                row.Size(ShopTemplates.RowWidth - 260, 64).With<Image>(i => i.Color = UiBlocks.RowColor).With<Button>();
                UIItemBox.Slot(row, "UIItemBox", 56, s => s.Anchor(0, 0.5f).Pivot(0, 0.5f).At(6, 0));
                row.Label("UIText_ItemName", "", 17, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 0).Pivot(0, 0).At(70, 4).Size(250, 28));
                row.Label("UIText_ItemPrice", "", 17, TextAnchor.MiddleLeft, UiBlocks.AccentColor, l => l.Anchor(0, 0).Pivot(0, 0).At(70, 32).Size(250, 28));
                // This button exists in the template, but the window hides it on the rows it adds,
                // where taking back goes through a click on the row.
                row.Button("UIButton_Remove", "Thu hồi", 90, 40, b => b.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-8, 0));
            }, l => l.Stretch(0, 50, 0, 60));
            // Three buttons of 140 stand at 0, 150 and 300, which leaves gaps of 10 between them.
            frame.Button("UIButton_Start", "Bày bán", 140, 44, b => b.Anchor(0, 1).Pivot(0, 1));
            frame.Button("UIButton_StartCommission", "Ủy thác", 140, 44, b => b.Anchor(0, 1).Pivot(0, 1).At(150, 0));
            frame.Button("UIButton_Cancel", "Dừng bán", 140, 44, b => b.Anchor(0, 1).Pivot(0, 1).At(300, 0));
        });
        var add = content.Panel("UI_AddItemToSellFrame", UiBlocks.FrameColor, d =>
        {
            d.Anchor(0.5f, 0.5f).Size(480, 340);
            d.Button("UIButton_Close", "X", 36, 36, b => b.Anchor(1, 0).Pivot(1, 0).At(-4, 4));
            UIItemBox.Slot(d, "UIItemBox", UIItemBox.SlotSize, s => s.Anchor(0, 0).Pivot(0, 0).At(20, 24));
            d.Label("UIText_ItemName", "", 20, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 0).Pivot(0, 0).At(100, 24).Size(340, 30));
            d.Label("UIText_Quantity", "", 17, TextAnchor.MiddleLeft, UiBlocks.HintColor, l => l.Anchor(0, 0).Pivot(0, 0).At(100, 58).Size(340, 28));
            d.Label("UIText_PriceCaption", "Giá bán", 18, TextAnchor.MiddleLeft, UiBlocks.HintColor, l => l.Anchor(0, 0).Pivot(0, 0).At(20, 116).Size(110, 40));
            // The price label sits inside the button, so the amount shown is also what the player
            // presses to change it. The background takes the input colour to look like a field,
            // though the number is typed in a separate prompt.
            d.Button("UIButton_SetPrice", "", 220, 40, b =>
            {
                b.Anchor(0, 0).Pivot(0, 0).At(140, 116);
                b.Get<Image>().Color = UiBlocks.InputColor;
                b.Label("UIText_Price", "", 18, TextAnchor.MiddleCenter, build: l => l.Stretch(6, 0, 6, 0));
            });
            // The 10% here is fixed text. The amounts come from
            // UIPlayerShop_Sell_AddItemToSellFrame, in Tax and in the Price setter, so a new rate
            // has to be changed in those places as well.
            d.Label("UIText_TaxCaption", "Thuế (10%)", 18, TextAnchor.MiddleLeft, UiBlocks.HintColor, l => l.Anchor(0, 0).Pivot(0, 0).At(20, 166).Size(110, 32));
            d.Label("UIText_Tax", "", 18, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 0).Pivot(0, 0).At(140, 166).Size(220, 32));
            d.Label("UIText_TrueMoneyCaption", "Thực nhận", 18, TextAnchor.MiddleLeft, UiBlocks.HintColor, l => l.Anchor(0, 0).Pivot(0, 0).At(20, 206).Size(110, 32));
            d.Label("UIText_TrueMoney", "", 18, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 0).Pivot(0, 0).At(140, 206).Size(220, 32));
            d.Button("UIButton_Sell", "Đặt lên", 140, 44, b => b.Anchor(0.5f, 1).Pivot(0.5f, 1).At(0, -20));
        });
        add.With<UIPlayerShop_Sell_AddItemToSellFrame>();
        // Binding follows the children and the component, since it connects the one to the other.
        WidgetBinder.Bind(add.Get<UIPlayerShop_Sell_AddItemToSellFrame>(), add.GameObject);
        add.Hidden();
    }
}
