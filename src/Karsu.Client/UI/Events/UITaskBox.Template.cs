/*
 * Lays out the quest window in code and declares the properties for its parts, whose names match
 * the node names given in BuildTemplate. BuildTemplate sets the tree and the details side by side
 * and uses Line for each captioned text. Category builds the template for one group of the tree,
 * and that template contains a further one for the task rows, so the tree is made of templates on
 * two levels. The completion marks start hidden.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

public sealed partial class UITaskBox
{
    public const float WindowWidth = 820;
    public const float WindowHeight = 560;
    public const float TreeWidth = 260;

    public static readonly Color CompletedColor = Color.FromRgba(0x40, 0xe0, 0x60);

    public Button? UIButton_Close { get; set; }
    public Button? UIButton_Abandon { get; set; }
    public Button? UIButton_DoTask { get; set; }
    public UITaskBox_TaskCategory? UIToggle_CategoryTemplate { get; set; }
    public Label? UIText_TaskName { get; set; }
    public Label? UIText_Requiration { get; set; }
    public Label? UIText_TaskDescription { get; set; }
    public Label? UIText_TaskDetail { get; set; }
    public Label? UIText_AwardMoneyAndExp { get; set; }
    public Label? UIText_TaskProgress { get; set; }
    public Image? UIImage_QuestCompletedMark { get; set; }
    public UIItemBox? UIItem_AwardTemplate { get; set; }

    /// <summary>
    /// The attribute carries the node's name because the property is named differently; the same
    /// goes for the reward layout below.
    /// </summary>
    [UiPart("UI_LeftLayout")] public Transform? transformLeftLayout { get; set; }

    [UiPart("UI_AwardItemLayout")] public Transform? transformAwardItemLayout { get; set; }

    /// <summary>The task tree on the left; the picked task's details, rewards and buttons on the right.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Nhiệm vụ", WindowWidth, WindowHeight);
        content.Panel("UI_Tree", UiBlocks.InputColor, tree =>
        {
            tree.Anchor(0, 0).Pivot(0, 0).Size(TreeWidth, WindowHeight - UiBlocks.TitleHeight - 20);
            tree.VerticalStack("UI_LeftLayout", 4, default, list =>
            {
                list.Stretch(4, 4, 4, 4);
                // Rows are declared with width 0 and get their real width from this stretching.
                list.Get<StackLayout>().StretchCross = true;
                list.RowTemplate<UITaskBox_TaskCategory>("UIToggle_CategoryTemplate", Category);
            });
        });
        content.Child("UI_Details", d =>
        {
            // The details start at 272, the tree's width of 260 plus a gap of 12.
            d.Stretch(TreeWidth + 12, 0, 0, 0);
            d.Label("UIText_TaskName", "", 22, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).Pivot(0, 0).Size(420, 30));
            d.Panel("UIImage_QuestCompletedMark", CompletedColor, m => m.Anchor(1, 0).Pivot(1, 0).Size(90, 28)
                .Label("Text", "Hoàn thành", 16, TextAnchor.MiddleCenter)).Hidden();
            // The blocks are stacked by hand with a gap of 4: 36 + 26 ends at 62 and the next
            // starts at 66, then 136 and 140, then 196 and 200. Making one taller means moving all
            // that follow.
            Line(d, "Cấp yêu cầu:", "UIText_Requiration", 36, 26);
            Line(d, "Mô tả:", "UIText_TaskDescription", 66, 70);
            Line(d, "Mục tiêu:", "UIText_TaskDetail", 140, 56);
            d.Label("UIText_TaskProgress", "", 17, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).Pivot(0, 0).At(0, 200).Size(520, 26));
            d.Label("Caption_Award", "Phần thưởng:", 17, TextAnchor.MiddleLeft, UiBlocks.AccentColor, t => t.Anchor(0, 0).Pivot(0, 0).At(0, 232).Size(520, 26));
            d.Label("UIText_AwardMoneyAndExp", "", 17, TextAnchor.UpperLeft, build: t => t.Anchor(0, 0).Pivot(0, 0).At(0, 260).Size(520, 48));
            d.HorizontalStack("UI_AwardItemLayout", 6, default, list =>
            {
                // The rewards start 4 below the money and experience text, which ends at 260 + 48
                // = 308.
                list.Anchor(0, 0).Pivot(0, 0).At(0, 312).Size(520, UIItemBox.SlotSize);
                list.RowTemplate<UIItemBox>("UIItem_AwardTemplate", cell =>
                {
                    cell.Size(UIItemBox.SlotSize, UIItemBox.SlotSize);
                    UIItemBox.BuildParts(cell);
                });
            });
            d.Button("UIButton_Abandon", "Hủy nhiệm vụ", 150, 42, b => b.Anchor(0, 1).Pivot(0, 1));
            d.Button("UIButton_DoTask", "Làm nhiệm vụ", 150, 42, b => b.Anchor(1, 1).Pivot(1, 1));
        });
    }

    /// <summary>
    /// The caption takes 110, the value starts at 112 and is 408 wide, so it ends at 520, level
    /// with the full-width texts below. Only the value label carries the bare name; the caption
    /// gets a prefix to keep the two apart.
    /// </summary>
    private static void Line(UiNode parent, string caption, string name, float y, float height)
    {
        parent.Label("Caption_" + name, caption, 17, TextAnchor.UpperLeft, UiBlocks.AccentColor, t => t.Anchor(0, 0).Pivot(0, 0).At(0, y).Size(110, height));
        parent.Label(name, "", 17, TextAnchor.UpperLeft, build: t => t.Anchor(0, 0).Pivot(0, 0).At(112, y).Size(408, height));
    }

    // A category: its header toggle, then its task rows, folded away with the header.
    private static void Category(UiNode row)
    {
        row.Size(0, 40);
        // FitHeight lets the category grow and shrink with its task list, so the categories below
        // move when it is folded. The 40 set above is only a starting height.
        row.With<StackLayout>(s => (s.Axis, s.Spacing, s.StretchCross, s.FitHeight) = (StackAxis.Vertical, 2, true, true));
        row.Toggle("UIToggle_Header", "", build: t =>
        {
            t.Size(0, 36);
            t.Get<Image>().Color = UiBlocks.ButtonColor;
            t.Label("UIText_Name", "", 18, TextAnchor.MiddleLeft, UiBlocks.TitleColor, l => l.Stretch(40, 0, 30, 0));
            // The mark lies over the header toggle, so it must not catch taps meant for the
            // toggle. It reaches 6 + 14 = 20 in from the right, within the 30 that the name leaves
            // free.
            t.Panel("UIImage_MainTaskMark", UiBlocks.AccentColor, m => m.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-6, 0).Size(14, 14).Get<Image>().RaycastTarget = false).Hidden();
        });
        row.VerticalStack("UI_TaskList", 2, default, list =>
        {
            list.Get<StackLayout>().StretchCross = true;
            // The inner list has to fit its rows too, since the category takes its own height from
            // it.
            list.Get<StackLayout>().FitHeight = true;
            // Sits inside the category template, so each category made from that has its own task
            // row to copy.
            list.RowTemplate<UITaskBox_Task>("UITaskBox_Task", task =>
            {
                task.Size(0, 34);
                task.Toggle("UIToggle", "", build: t =>
                {
                    t.Stretch();
                    t.Get<Image>().Color = UiBlocks.RowColor;
                    t.Label("UIText_Title", "", 17, TextAnchor.MiddleLeft, build: l => l.Stretch(40, 0, 30, 0));
                });
                // Added after the toggle so that it is drawn on top, and closed to taps so that
                // the whole row stays tappable.
                task.Panel("UIImage_CompletedMark", CompletedColor, m => m.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-6, 0).Size(14, 14).Get<Image>().RaycastTarget = false).Hidden();
            });
        });
    }
}
