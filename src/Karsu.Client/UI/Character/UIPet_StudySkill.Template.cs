/*
 * Holds the study window's widget properties and builds the tree of nodes behind them. The pet's
 * sheet, figure and skills are stacked on the left; the two item slots, the taught skill, the
 * requirement lines and the study button stand on the right. Nodes carry the names of the
 * properties meant for them, so rename both together. The taught skill and the item chooser are
 * built hidden, and the window's logic shows them when needed.
 */
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

public sealed partial class UIPet_StudySkill
{
    public Button? UIButton_Close { get; set; }
    public Button? UIButton_Study { get; set; }
    public PetSheet? UI_PetSheet { get; set; }
    /// <summary>
    /// The row template that the pet's skill list is made from, while UI_SkillInfo below is the
    /// single box for the skill the chosen book teaches.
    /// </summary>
    public UIPet_SkillInfo? UIPet_SkillInfo { get; set; }
    public UIPet_SkillInfo? UI_SkillInfo { get; set; }
    public UIItemBox? UIItem_Scroll { get; set; }
    public UIItemBox? UIItem_Medicine { get; set; }
    public Label? UIText_RequireEnlightenment { get; set; }
    public Label? UIText_SuccessRate { get; set; }
    public UISelectItem? UISelectItem { get; set; }
    public Image? UIImage_Preview { get; set; }

    /// <summary>The pet with its figure and skills on the left; the book, medicine, taught skill, need and rate on the right; the item chooser above.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Học kỹ năng tinh linh", 760, 560);
        PetSheet.Build(content, 0, 0, PetSheet.Sections.Growth, nameLabel: true);
        UIPet.Figure(content, 0, 200);
        UIPet.SkillList(content, 0, 420, 380);
        // Left edge of the right column. The skill list ends at 380, which leaves a gap of 40.
        const float x = 420;
        content.Label("UIText_ScrollCaption", "Sách kỹ năng", 15, TextAnchor.MiddleCenter, UiBlocks.HintColor, t => t.Anchor(0, 0).Pivot(0, 0).At(x, 0).Size(100, 24));
        UIItemBox.Slot(content, "UIItem_Scroll", UIItemBox.SlotSize, s => s.Anchor(0, 0).Pivot(0, 0).At(x + 18, 28));
        content.Label("UIText_MedicineCaption", "Lĩnh hội đan", 15, TextAnchor.MiddleCenter, UiBlocks.HintColor, t => t.Anchor(0, 0).Pivot(0, 0).At(x + 180, 0).Size(100, 24));
        // Both slots sit 18 in from their caption's left edge: 438 under the caption at 420, and
        // 618 under the one at 600.
        UIItemBox.Slot(content, "UIItem_Medicine", UIItemBox.SlotSize, s => s.Anchor(0, 0).Pivot(0, 0).At(x + 198, 28));
        // Made directly instead of through the row template, so it adds and binds its own
        // component. It stays hidden until ChooseBook accepts a book, and ClearBook hides it
        // again.
        content.Child("UI_SkillInfo", s =>
        {
            s.Anchor(0, 0).Pivot(0, 0).At(x + 120, 120).Size(UIPet_SkillInfo.RowSize, UIPet_SkillInfo.RowSize).With<Image>(i => i.Color = UiBlocks.RowColor).With<Button>();
            s.Picture("UIImage_Icon", null, i => i.Stretch(4, 4, 4, 4).With<global::Karsu.Client.Factory.SpriteFromAssetBundle>(p => (p.PixelPerfect, p.Decoration) = (false, true)));
            s.With<UIPet_SkillInfo>(r => WidgetBinder.Bind(r, r.GameObject));
        }).Hidden();
        Line(content, x, 200, "Lĩnh ngộ cần", "UIText_RequireEnlightenment");
        Line(content, x, 236, "Tỉ lệ thành công", "UIText_SuccessRate");
        content.Button("UIButton_Study", "Học", 140, 44, b => b.Anchor(1, 1).Pivot(1, 1));
        // Stays hidden until an empty slot is clicked, which first sets its title, callback and
        // items. Its children are built before Bind runs, so that they are there to be found.
        content.Child("UISelectItem", chooser =>
        {
            chooser.Anchor(0.5f, 0.5f);
            UISelectItem.Build(chooser);
            WidgetBinder.Bind(chooser.GameObject.AddComponent<UISelectItem>(), chooser.GameObject);
        }).Hidden();
    }

    private static void Line(UiNode content, float x, float y, string caption, string name)
    {
        // The caption node takes the value's name plus "Caption", which leaves the plain name to
        // the label that is rewritten later. With x at 420 the caption ends at 570 and the value
        // runs from 580 to 720.
        content.Label(name + "Caption", caption, 15, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).Pivot(0, 0).At(x, y).Size(150, 30));
        content.Label(name, "", 17, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).Pivot(0, 0).At(x + 160, y).Size(140, 30));
    }
}
