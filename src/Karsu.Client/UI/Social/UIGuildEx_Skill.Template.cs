/*
 * Builds the node tree of the guild skill window: the skill list on the left, and on the right the
 * two level texts, the cost rows, the required items and the level-up button. The names given to
 * the labels, the level-up button and the row templates equal the property names declared here, so
 * a rename has to change both. Each list gets only a template row at build time; the other half of
 * the class adds the real rows from it.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UIGuildEx_Skill
{
    public const float Width = 800, Height = 540;

    public Button? UIButton_Close { get; set; }
    public UIGuildEx_Skill_ButtonSkill? UIGuildEx_Skill_ButtonSkill_Template { get; set; }
    public Label? UIText_CurrentLevelLabel { get; set; }
    public Label? UIText_CurrentLevelProperties { get; set; }
    public Label? UIText_NextLevelLabel { get; set; }
    public Label? UIText_NextLevelProperties { get; set; }
    public Label? UIText_LevelUpRequireMoney { get; set; }
    public Label? UIText_LevelUpRequireGuildLevel { get; set; }
    public UIItemBox? UIItemBox_RequireItemTemplate { get; set; }
    public Button? UIButton_LevelUp { get; set; }

    /// <summary>The skills on the left; the chosen one's levels, its cost and the level-up button on the right.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Kỹ năng bang hội", Width, Height);
        content.VerticalStack("UIList_Skills", 4, default, list =>
        {
            list.Anchor(0, 0).At(0, 0).Size(300, 440);
            list.RowTemplate<UIGuildEx_Skill_ButtonSkill>("UIGuildEx_Skill_ButtonSkill_Template", UIGuildEx_Skill_ButtonSkill.BuildRow);
        });
        // The right column starts at x 320, 20 past the end of the 300-wide list, and its width of
        // 440 takes it to 760, within the 800 of Width.
        content.Label("UIText_CurrentLevelLabel", "", 17, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).At(320, 0).Size(440, 28));
        content.Label("UIText_CurrentLevelProperties", "", 15, TextAnchor.UpperLeft, build: t => t.Anchor(0, 0).At(320, 30).Size(440, 90));
        content.Label("UIText_NextLevelLabel", "", 17, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).At(320, 126).Size(440, 28));
        content.Label("UIText_NextLevelProperties", "", 15, TextAnchor.UpperLeft, build: t => t.Anchor(0, 0).At(320, 156).Size(440, 90));
        GuildRowParts.Details(content, 320, 252, ("UIText_LevelUpRequireMoney", "Cần bạc"), ("UIText_LevelUpRequireGuildLevel", "Cấp bang"));
        content.HorizontalStack("UIList_RequireItems", 6, default, list =>
        {
            list.Anchor(0, 0).At(320, 314).Size(440, UIItemBox.SlotSize);
            list.RowTemplate<UIItemBox>("UIItemBox_RequireItemTemplate", slot => UIItemBox.BuildParts(slot.Size(UIItemBox.SlotSize, UIItemBox.SlotSize)));
        });
        // Centred under the right column: 450 plus half of 180 is 540, the same as 320 plus half
        // of 440.
        content.Button("UIButton_LevelUp", "Thăng cấp", 180, 40, b => b.Anchor(0, 0).At(450, 400));
    }
}
