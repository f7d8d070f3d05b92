/*
 * Builds the dialog window as a vertical stack of three boxes: the text, the items with their
 * accept button, and the choices. The item cell and the choice row are made as templates, which
 * the dialog's code copies for each entry. The height constants belong to the three arrangements
 * the dialog switches between as boxes are shown or hidden.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

public sealed partial class UINPCDialog
{
    public const string TemplateName = "MainGame/UINPCDialog";

    public const float WindowWidth = 640;
    public const float WindowHeight = 540;

    /// <summary>The text box's heights: laid out beside items, with choices only, and alone.</summary>
    public const float TextHeightWithItems = 120;
    /// <summary>
    /// Without the item box the text can grow: 200 + 4 + 198 = 402 with the choices, against 120 +
    /// 4 + 150 + 4 + 198 = 476 with all three boxes.
    /// </summary>
    public const float TextHeightChoicesOnly = 200;
    public const float TextHeightAlone = 300;

    public const float SelectionRowHeight = 40;

    public static readonly Color MarkerColor = Color.FromRgba(0x40, 0xe0, 0x60);

    public Button? UIButton_Close { get; set; }

    /// <summary>The drawn dialog: title bar, the text box, the item box with its caption, then the choices.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "", WindowWidth, WindowHeight);
        content.With<StackLayout>(s => (s.Axis, s.Spacing, s.StretchCross) = (StackAxis.Vertical, 4, true));
        content.Child("UI_ContentBox", box =>
        {
            // Awake reads this height as the one to return to whenever items are shown.
            box.Size(0, TextHeightWithItems);
            box.With<Image>(i => i.Color = UiBlocks.InputColor);
            box.Label("UIText_Content", "", 18, TextAnchor.UpperLeft, build: t =>
            {
                t.Stretch(8, 6, 8, 6);
            });
        });
        content.Child("UI_ItemSelections", box =>
        {
            box.Size(0, 150);
            box.Label("UIText_ItemHeader", "", 17, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).Pivot(0, 0).Size(480, 24));
            box.Label("UIText_ItemBoxTitle", "", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).Pivot(0, 0).At(0, 26).Size(480, 24));
            box.HorizontalStack("UIList_Items", 6, default, list =>
            {
                // The header covers 0 to 24, the caption 26 to 50 and the cells 56 to 136, inside
                // the box's 150.
                list.Anchor(0, 0).Pivot(0, 0).At(0, 56).Size(480, 80);
                list.RowTemplate<UINPCDialog_ItemSelection>("UINPCDialog_ItemSelection", cell =>
                {
                    // The cell is 12 larger than the slot, which leaves a margin of 6 on each side
                    // where the marker behind it shows.
                    cell.Size(UIItemBox.SlotSize + 12, UIItemBox.SlotSize + 12);
                    // The marker covers the whole cell, so it must not catch the clicks meant for
                    // the slot. It starts hidden, as nothing is picked yet.
                    cell.Panel("UI_SelectAnimation", MarkerColor, m => m.Stretch().Get<Image>().RaycastTarget = false).Hidden();
                    UIItemBox.Slot(cell, "UIItemBox_Item", UIItemBox.SlotSize, s => s.Anchor(0.5f, 0.5f));
                });
            });
            box.Button("UIButton_Accept", "Xác nhận", 112, 40, b => b.Anchor(1, 1).Pivot(1, 1));
        });
        content.Child("UI_Selections", box =>
        {
            // Four rows take 4 × 40 + 3 × 4 = 172 of this height.
            box.Size(0, 198);
            box.VerticalStack("UIList_Selections", 4, default, list =>
            {
                list.Stretch();
                list.Get<StackLayout>().StretchCross = true;
                list.RowTemplate<UINPCDialog_Selection>("UINPCDialog_Selection", row =>
                {
                    row.Size(0, SelectionRowHeight);
                    row.Button("UIButton_Selection", "", 0, SelectionRowHeight, b =>
                    {
                        b.Stretch();
                        b.Get<Image>().Color = UiBlocks.RowColor;
                        b.Label("UIText_Text", "", 18, TextAnchor.MiddleLeft, build: t => t.Stretch(12, 0, 12, 0));
                    });
                });
            });
        });
    }
}
