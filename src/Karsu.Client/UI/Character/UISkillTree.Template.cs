/*
 * Draws the skill window and holds references to its widgets. The tab and the skill box are drawn
 * once as templates; AddTab and ShowTab copy them, and the layout rebuilds go to the templates'
 * parents. The foot shows the points left, which Spend keeps up to date.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

public sealed partial class UISkillTree
{
    public const float WindowWidth = 760;
    public const float WindowHeight = 620;

    public Button? UIButton_Close { get; set; }
    /// <summary>
    /// A plain GameObject, as a tab has no class of its own: AddTab and ShowTab fetch its Button,
    /// Image and label from each copy.
    /// </summary>
    public GameObject? UIButton_TabTemplate { get; set; }
    public RectTransform? UITransform_Root { get; set; }
    public SkillTree_SkillItemBox? UISkillTree_SkillItemBox { get; set; }
    public Button? UIButton_Accept { get; set; }
    public Label? UIText_SkillPoints { get; set; }
    public Button? UIButton_SetHandSkill { get; set; }
    public Button? UIButton_SetExpSkill { get; set; }

    /// <summary>The tab strip, the skill boxes beneath it, then the free points and the three buttons at the foot.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Kỹ năng", WindowWidth, WindowHeight);
        const float width = WindowWidth - 24;
        content.HorizontalStack("UITransform_Root", 6, default, tabs =>
        {
            tabs.Anchor(0, 0).Pivot(0, 0).Size(width, 40);
            tabs.RowTemplate("UIButton_TabTemplate", tab =>
            {
                tab.Size(130, 40).With<Image>(i => i.Color = UiBlocks.ButtonColor).With<Button>();
                // AddTab finds this label by the name "Text"; under another name the tabs would
                // stay without captions.
                tab.Label("Text", "", 17, TextAnchor.MiddleCenter);
            });
        });
        content.VerticalStack("UIList_Skills", 6, default, list =>
        {
            // Starts below the 40 high tab strip and is 620 - 190 = 430 high, so it ends at 478
            // and leaves room for the foot.
            list.Anchor(0, 0).Pivot(0, 0).At(0, 48).Size(width, WindowHeight - 190);
            // The box template is named after its class, as the window's part is.
            list.RowTemplate<SkillTree_SkillItemBox>("UISkillTree_SkillItemBox", row => SkillTree_SkillItemBox.Parts(row, width));
        });
        content.Label("UIText_SkillPointsCaption", "Điểm kỹ năng", 17, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 1).Pivot(0, 1).Size(120, 44));
        content.Label("UIText_SkillPoints", "0", 20, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 1).Pivot(0, 1).At(124, 0).Size(80, 44));
        // Offsets run leftwards from the right edge: Accept covers the last 140, the next button
        // spans 290 to 150 from the edge, and this one 430 to 300, with gaps of 10.
        content.Button("UIButton_SetHandSkill", "Phím tắt", 130, 44, b => b.Anchor(1, 1).Pivot(1, 1).At(-300, 0));
        content.Button("UIButton_SetExpSkill", "Luyện kỹ năng", 140, 44, b => b.Anchor(1, 1).Pivot(1, 1).At(-150, 0));
        content.Button("UIButton_Accept", "Xác nhận", 140, 44, b => b.Anchor(1, 1).Pivot(1, 1));
    }
}
