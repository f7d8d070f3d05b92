/*
 * Builds the widget trees of the shop windows in code: rows, countdowns, prices, dialogs, tab
 * lists and page buttons. The methods only lay out and name the parts; text, icons and visibility
 * are mostly filled in later by components such as ShopItemRow and ShopTabList, which reach the
 * parts by name. Where a method attaches a component itself, it creates the children first, then
 * adds the component, binds it with WidgetBinder and hides the node. Names given here therefore
 * have to stay equal to the property names of those components.
 */
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

/// <summary>The drawn parts the shop windows share: an item row, a purchase dialog, a tab list and page buttons.</summary>
internal static class ShopTemplates
{
    public const float RowHeight = 72;
    public const float RowWidth = 700;

    // Opaque and a shade lighter than the window, so the list does not show through the dialog over it.
    private static readonly Color DialogColor = Color.FromRgba(0x2e, 0x34, 0x44);

    /// <summary>A vertical list named <paramref name="name"/> whose first child is the row template <paramref name="row"/>.</summary>
    public static UiNode List<TRow>(UiNode parent, string name, string rowName, Action<UiNode> row, Action<UiNode>? place = null)
        where TRow : Component, new() =>
        parent.VerticalStack(name, 6, default, list =>
        {
            // Meant for placing the list only: a child added here would come before the row
            // template, which has to be the first child.
            place?.Invoke(list);
            list.RowTemplate<TRow>(rowName, row);
        });

    /// <summary>The parts of a shop item row: slot, name, limit and countdown, price and buy button.</summary>
    public static void ItemRow<TCountDown>(UiNode row, string buyCaption = "Mua") where TCountDown : ShopCountDown, new()
    {
        row.Size(RowWidth, RowHeight).With<Image>(i => i.Color = UiBlocks.RowColor);
        UIItemBox.Slot(row, "UIItemBox_Item", 56, s => s.Anchor(0, 0.5f).Pivot(0, 0.5f).At(8, 0));
        row.Label("UIText_ItemName", "", 18, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 0).Pivot(0, 0).At(76, 6).Size(300, 26));
        // Hidden from the start; ShopItemRow.ShowLimit shows it for an item with a limit and picks
        // which of the two parts at x 94 is seen.
        row.Child("UITransform_Limitation", lim =>
        {
            lim.Anchor(0, 0).Pivot(0, 0).At(76, 38).Size(300, 26);
            lim.Label("UIText_LimitationType", "", 16, TextAnchor.MiddleLeft, UiBlocks.HintColor, l => l.Anchor(0, 0).Pivot(0, 0).Size(90, 26));
            lim.Child("UITransform_LimitCount", c =>
            {
                c.Anchor(0, 0).Pivot(0, 0).At(94, 0).Size(80, 26);
                c.Label("UIText_LimitCount", "", 16, TextAnchor.MiddleLeft);
            });
            // Shares its place with UITransform_LimitCount, so only one of them may be visible at
            // a time. The caption is 90 wide, which leaves a gap of 4 before either.
            CountDown<TCountDown>(lim, "UI_Timer", c => c.Anchor(0, 0).Pivot(0, 0).At(94, 0).Size(140, 26));
        }).Hidden();
        Price(row, "UI_Price", "UIText_Price", "UIImage_MoneyIcon", p => p.Anchor(0, 0.5f).Pivot(0, 0.5f).At(390, 0));
        row.Button("UIButton_Buy", buyCaption, 100, 40, b => BuyButton(b.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-10, 0), buyCaption));
    }

    // A button without a fixed caption gets a label its window writes.
    private static void BuyButton(UiNode button, string caption)
    {
        if (caption.Length == 0) button.Label("UIButton_BuyText", "", 18, TextAnchor.MiddleCenter);
    }

    public static void CountDown<TCountDown>(UiNode parent, string name, Action<UiNode> place) where TCountDown : ShopCountDown, new()
    {
        var node = parent.Child(name, c =>
        {
            place(c);
            c.Label("UIText_Timer", "", 16, TextAnchor.MiddleLeft, UiBlocks.AccentColor);
        });
        // The component comes after its label, so that the binder finds UIText_Timer when it fills
        // the countdown's property.
        node.With<TCountDown>();
        WidgetBinder.Bind(node.Get<TCountDown>(), node.GameObject);
        // Stays hidden until ShopCountDown.Visible is set to true, which also starts the count.
        node.Hidden();
    }

    /// <summary>A price: its label and its icon side by side.</summary>
    public static void Price(UiNode parent, string name, string label, string icon, Action<UiNode> place) =>
        parent.HorizontalStack(name, 4, default, p =>
        {
            place(p);
            // Set after the caller's placement, so a size given in place is overwritten by 220 by
            // 32.
            p.Size(220, 32);
            // The label takes the width of its text, so the icon stands right after it.
            p.Get<StackLayout>().ControlChildSize = true;
            // Without wrapping the price stays on one line, and the label's width can follow the
            // whole text, old price included.
            p.Label(label, "", 18, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 0.5f).Pivot(0, 0.5f).Size(170, 32)).Get<Label>().Wrap = false;
            p.Picture(icon, null, i => MoneyIcon.Build(i.Size(28, 28)));
        });

    /// <summary>A purchase dialog over the window, hidden until an item is chosen.</summary>
    public static void ConfirmFrame<TFrame>(UiNode parent, string name, bool withCoupon) where TFrame : Component, new()
    {
        // The whole panel, coupon chooser included, is built before the frame component is added
        // and bound below; a part added after the bind would not reach the frame's properties.
        var dialog = parent.Panel(name, DialogColor, d =>
        {
            d.Anchor(0.5f, 0.5f).Size(480, 400);
            ItemHead(d);
            d.Label("UIText_QuantityCaption", "Số lượng", 18, TextAnchor.MiddleLeft, UiBlocks.HintColor, l => l.Anchor(0, 0).Pivot(0, 0).At(20, 120).Size(100, 40));
            d.Button("UIButton_Sub", "-", 40, 40, b => b.Anchor(0, 0).Pivot(0, 0).At(120, 120));
            d.Button("UIButton_BuyCount", "", 100, 40, b =>
            {
                // Minus ends at x 160, this field runs from 166 to 266 and plus starts at 272,
                // which keeps gaps of 6. The quantity label has to repeat this position and size,
                // as it lies over the button without being its child.
                b.Anchor(0, 0).Pivot(0, 0).At(166, 120);
                b.Get<Image>().Color = UiBlocks.InputColor;
            });
            // Beside the slot, not under the button: the slot has a count label of the same name one level down.
            d.Label("UIText_Quantity", "1", 18, TextAnchor.MiddleCenter, build: l => l.Anchor(0, 0).Pivot(0, 0).At(166, 120).Size(100, 40));
            d.Button("UIButton_Add", "+", 40, 40, b => b.Anchor(0, 0).Pivot(0, 0).At(272, 120));
            d.Label("UIText_TotalCaption", "Tổng cộng", 18, TextAnchor.MiddleLeft, UiBlocks.HintColor, l => l.Anchor(0, 0).Pivot(0, 0).At(20, 180).Size(100, 32));
            Price(d, "UI_TotalPrice", "UIText_TotalPrice", "UIImage_TotalMoneyIcon", p => p.Anchor(0, 0).Pivot(0, 0).At(120, 180));
            // Without a coupon neither this slot nor the chooser exists in the dialog.
            if (withCoupon)
            {
                d.Label("UIText_CouponCaption", "Phiếu giảm giá", 16, TextAnchor.MiddleLeft, UiBlocks.HintColor, l => l.Anchor(0, 0).Pivot(0, 0).At(20, 236).Size(130, 32));
                UIItemBox.Slot(d, "UIItem_DiscountCoupon", 56, s => s.Anchor(0, 0).Pivot(0, 0).At(150, 224));
            }
            d.Button("UIButton_Buy", "Mua", 140, 44, b => b.Anchor(0.5f, 1).Pivot(0.5f, 1).At(0, -20));
            if (withCoupon) Chooser(d);
        });
        dialog.With<TFrame>();
        WidgetBinder.Bind(dialog.Get<TFrame>(), dialog.GameObject);
        dialog.Hidden();
    }

    /// <summary>A black-market listing's dialog: the item, its price and count, and the buy button.</summary>
    public static void ListingFrame<TFrame>(UiNode parent, string name, bool buyText) where TFrame : Component, new()
    {
        // Centred here because ListingParts sets the size but leaves the placement to its caller.
        var dialog = parent.Panel(name, DialogColor, d => ListingParts(d.Anchor(0.5f, 0.5f), buyText));
        dialog.With<TFrame>();
        WidgetBinder.Bind(dialog.Get<TFrame>(), dialog.GameObject);
        dialog.Hidden();
    }

    /// <summary>
    /// Adds the size and the children only. The caller has to place the node, attach and bind a
    /// component, and hide it where needed, as ListingFrame does.
    /// </summary>
    public static void ListingParts(UiNode d, bool buyText)
    {
        d.Size(480, 300);
        ItemHead(d);
        // Holds just the caption; the number beside it is a separate child of the dialog, so
        // hiding this node leaves the number visible.
        d.Child("UIItemQuantity_RectTransform", q =>
        {
            q.Anchor(0, 0).Pivot(0, 0).At(20, 120).Size(300, 40);
            q.Label("UIText_QuantityCaption", "Số lượng", 18, TextAnchor.MiddleLeft, UiBlocks.HintColor, l => l.Anchor(0, 0.5f).Pivot(0, 0.5f).Size(100, 40));
        });
        // Kept directly under the dialog, as in ConfirmFrame, since the item slot has a label of
        // the same name deeper down. The caption ends at x 120 and the number starts at 130.
        d.Label("UIText_Quantity", "", 18, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 0).Pivot(0, 0).At(130, 120).Size(120, 40));
        // With buyText the caption is empty, which makes BuyButton add the UIButton_BuyText label
        // for the window to write. The same choice is passed twice and has to agree, or the button
        // gets both texts or none.
        d.Button("UIButton_Buy", buyText ? "" : "Mua", 140, 44, b => BuyButton(b.Anchor(0.5f, 1).Pivot(0.5f, 1).At(0, -20), buyText ? "" : "Mua"));
    }

    /// <summary>
    /// Shared top of the purchase and listing dialogs. The price ends at y 90 (58 plus 32), and
    /// both bodies start at 120, so a taller head needs both moved.
    /// </summary>
    private static void ItemHead(UiNode d)
    {
        d.Button("UIButton_Close", "X", 36, 36, b => b.Anchor(1, 0).Pivot(1, 0).At(-4, 4));
        UIItemBox.Slot(d, "UIItemBox_Item", UIItemBox.SlotSize, s => s.Anchor(0, 0).Pivot(0, 0).At(20, 24));
        d.Label("UIText_ItemName", "", 20, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 0).Pivot(0, 0).At(100, 24).Size(320, 30));
        Price(d, "UI_Price", "UIText_Price", "UIImage_MoneyIcon", p => p.Anchor(0, 0).Pivot(0, 0).At(100, 58));
    }

    /// <summary>A list of tab toggles (first child the template) in a toggle group.</summary>
    public static void TabList(UiNode parent, string name, Action<UiNode> place) =>
        parent.VerticalStack(name, 4, default, list =>
        {
            place(list);
            // The group sits on the list itself because ShopTabList takes it from the template's
            // parent; it joins the copied tabs into one choice.
            list.With<ToggleGroup>();
            list.RowTemplate("UIToggle_ShopTab", row =>
            {
                row.Size(180, 40).With<Image>(i => i.Color = UiBlocks.RowColor);
                // Takes no pointer hits, so that a click on the mark still reaches the toggle
                // beneath it.
                var check = row.Panel("Checkmark", UiBlocks.ButtonColor, c => c.Stretch().Get<Image>().RaycastTarget = false);
                // ShopTabList.Build looks this label up by name to write the tab's caption.
                row.Label("UIText_ShopName", "", 17, TextAnchor.MiddleCenter, build: l => l.Stretch(6, 0, 6, 0));
                row.With<Toggle>(t => t.Checkmark = check.GameObject);
            });
        });

    /// <summary>Previous and next buttons with the page number between them.</summary>
    public static void PageButtons(UiNode parent, Action<UiNode> place) =>
        parent.Child("UI_Pages", p =>
        {
            place(p);
            // Of the 300 width, the buttons take 60 at each end and the centred number runs from
            // 90 to 210, leaving 30 free on both sides.
            p.Size(300, 44);
            p.Button("UIButton_PreviousPage", "<", 60, 40, b => b.Anchor(0, 0.5f).Pivot(0, 0.5f));
            p.Label("UIText_CurrentPageNumber", "", 18, TextAnchor.MiddleCenter, build: l => l.Anchor(0.5f, 0.5f).Size(120, 40));
            p.Button("UIButton_NextPage", ">", 60, 40, b => b.Anchor(1, 0.5f).Pivot(1, 0.5f));
        });

    /// <summary>
    /// The coupon list inside a purchase dialog. It attaches and binds its own UISelectItem, apart
    /// from the dialog's frame, and starts hidden.
    /// </summary>
    private static void Chooser(UiNode dialog) =>
        dialog.Panel("UISelectItem", UiBlocks.FrameColor, chooser =>
        {
            chooser.Anchor(0.5f, 0.5f).Size(360, 340);
            chooser.Label("UIText_Title", "", 18, TextAnchor.MiddleCenter, UiBlocks.TitleColor, t => t.Anchor(0.5f, 0).Pivot(0.5f, 0).Size(340, 32));
            // The dialog has a button of this name one level up; binding the chooser from its own
            // object gives it this one.
            chooser.Button("UIButton_Close", "X", 32, 32, b => b.Anchor(1, 0).Pivot(1, 0).At(-4, 2));
            chooser.VerticalStack("UIList_Items", 6, default, list =>
            {
                // Margins of 12 on both sides leave 336 of the 360 width, which is the row width
                // below; the 40 at the top clears the title and the close button, which ends at
                // 34.
                list.Stretch(12, 40, 12, 12);
                list.RowTemplate<UISelectItem_ButtonItem>("UIButton_ItemTemplate", row =>
                {
                    // The row itself carries the Button, so its whole area can be clicked.
                    row.Size(336, 44).With<Image>(i => i.Color = UiBlocks.RowColor).With<Button>();
                    row.Label("UIText_Name", "", 18, TextAnchor.MiddleLeft, build: t => t.Stretch(12, 0, 12, 0));
                });
            });
            chooser.With<UISelectItem>();
            WidgetBinder.Bind(chooser.Get<UISelectItem>(), chooser.GameObject);
        }).Hidden();
}
