/*
 * Builds the skill window's node tree: a framed vertical stack with one row template, which
 * UISetExpSkill.Rebuild clones for each skill. The parts inside the row bear the names of the
 * properties in UISetExpSkill_Button, so rename them together.
 */
using Karsu.Client.Factory;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

public sealed partial class UISetExpSkill
{
    public Button? UIButton_Close { get; set; }
    public UISetExpSkill_Button? UISetExpSkill_Button { get; set; }

    /// <summary>A column of skill rows, the one earning experience marked on its left.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Luyện kỹ năng", 560, 480);
        content.VerticalStack("UIList_Skills", 6, default, list =>
        {
            list.Stretch();
            list.RowTemplate<UISetExpSkill_Button>("UISetExpSkill_Button", row =>
            {
                // The Button sits on the row itself because UISetExpSkill_Button.Awake looks for
                // it on its own object.
                row.Size(536, 56).With<Image>(i => i.Color = UiBlocks.RowColor).With<Button>();
                // Starts hidden and is switched by IsCurrent. It is 6 wide and ends before the
                // icon, which starts at 12.
                row.Panel("UIImage_Current", UiBlocks.AccentColor, m => m.Anchor(0, 0).Pivot(0, 0).Size(6, 56)).Hidden();
                row.Picture("UIImage_Icon", null, i => i.Anchor(0, 0.5f).Pivot(0, 0.5f).At(12, 0).Size(48, 48).With<SpriteFromAssetBundle>(s => (s.PixelPerfect, s.Decoration) = (false, true)));
                // Starts at 70, clear of the icon's right edge at 12 + 48 = 60, and ends at 290,
                // before the level at 300.
                row.Label("UIText_Name", "", 18, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).At(70, 0).Size(220, 40));
                row.Label("UIText_Level", "", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).At(300, 0).Size(90, 40));
                row.Label("UIText_Exp", "", 16, TextAnchor.MiddleRight, build: t => t.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-10, 0).Size(140, 40));
            });
        });
    }
}
