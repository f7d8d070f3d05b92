/*
 * Registers the window template of the nearby-goods list: a close button and a horizontal stack
 * with one row template. UICollectItem hides that row in Awake and clones it for each pack in
 * Rebuild.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UICollectItem
{
    public const string TemplateName = "MainGame/UICollectItemInfo";

    /// <summary>Registers the list's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UICollectItem>(TemplateName, root =>
        {
            // Beside the skill bar's pick-up button.
            root.Anchor(1, 1).Pivot(1, 1).At(-320, -500).Size(360, 96);
            root.With<Image>(i => i.Color = UiBlocks.FrameColor);
            root.Button("UIButton_Close", "X", 28, 28, b => b.Anchor(1, 0).Pivot(1, 0).At(-2, 2));
            root.HorizontalStack("parentItem", 6, new Padding(8, 8, 8, 8), list =>
            {
                // The 32 kept free on the right holds the close button, 28 wide and 2 from the
                // edge.
                list.Stretch(0, 0, 32, 0);
                list.RowTemplate("ItemCollect", row =>
                {
                    row.Size(UIItemBox.SlotSize + 8, UIItemBox.SlotSize + 8);
                    row.With<Image>(i => i.Color = UiBlocks.RowColor);
                    // Rebuild looks for this button on the row itself, so taps on the rim around
                    // the slot collect too.
                    row.With<Button>();
                    UIItemBox.Slot(row, "UIItemBox_Item", UIItemBox.SlotSize, s => s.Anchor(0.5f, 0.5f));
                });
            });
        });
    }
}
