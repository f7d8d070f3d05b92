/*
 * Draws the quick-key chooser: a framed list containing a single template row, which Refresh
 * copies once for each skill it lists.
 */
using Karsu.Client.Factory;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

public sealed partial class UISkillQuickKeyChooser
{
    public Button? UIButton_Close { get; set; }
    public UISkillQuickKeyChooser_Item? UISkillQuickKeyChooser_Item { get; set; }

    /// <summary>A column of skill rows.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Chọn kỹ năng", 420, 520);
        content.VerticalStack("UIList_Skills", 6, default, list =>
        {
            list.Stretch();
            // The row has to stay directly under the list, because Refresh rebuilds the layout of
            // the template's parent.
            list.RowTemplate<UISkillQuickKeyChooser_Item>("UISkillQuickKeyChooser_Item", row =>
            {
                // The Button belongs on the row itself: the item's Awake looks for it on its own
                // object.
                row.Size(396, 56).With<Image>(i => i.Color = UiBlocks.RowColor).With<Button>();
                row.Picture("UIImage_Icon", null, i => i.Anchor(0, 0.5f).Pivot(0, 0.5f).At(4, 0).Size(48, 48).With<SpriteFromAssetBundle>(s => (s.PixelPerfect, s.Decoration) = (false, true)));
                row.Label("UIText_Name", "", 18, TextAnchor.MiddleLeft, build: t => t.Stretch(64, 0, 8, 0));
            });
        });
    }
}
