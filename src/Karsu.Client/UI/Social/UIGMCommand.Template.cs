/*
 * Lays out the command window and ties its life cycle to the command logic. Awake connects the
 * process and close buttons, Start builds the rows from the command list, and OnEnable empties the
 * input. The rows are copies made from the row template inside a scrolling stack.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UIGMCommand
{
    public Button? UIButton_Close { get; set; }
    public InputField? UIInput_Command { get; set; }
    public Button? UIButton_Process { get; set; }
    public UIGMCommand_Item? UIGMCommand_Item { get; set; }

    internal static void BuildTemplate(UiNode root)
    {
        var c = UiBlocks.StandardFrame(root, "Lệnh GM", 900, 600);
        c.Input("UIInput_Command", "Lệnh GM", 720, 40, i => i.Anchor(0, 0));
        c.Button("UIButton_Process", "Thực hiện", 140, 40, b => b.Anchor(1, 0).Pivot(1, 0));
        c.Child("UIScroll_Commands", s =>
        {
            // The mask cuts off rows outside the scroll area, which starts 50 down to leave room
            // for the input line.
            s.Stretch(0, 50, 0, 0).With<RectMask>();
            var scroll = s.GameObject.AddComponent<ScrollList>();
            s.VerticalStack("UIList_Commands", 2, default, list =>
            {
                // The height is given as 0 and left to the ContentFitter, as the number of
                // commands is not fixed here.
                list.Anchor(0, 0).Pivot(0, 0).Size(870, 0).With<ContentFitter>();
                // The scroll list moves this stack, so the assignment is needed for the rows to
                // scroll.
                scroll.Content = list.Rect;
                list.RowTemplate<UIGMCommand_Item>("UIGMCommand_Item", row =>
                {
                    row.Size(870, 56).With<Image>(i => i.Color = UiBlocks.RowColor);
                    row.Label("UIText_Command", "", 15, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).At(6, 2).Size(760, 22));
                    row.Label("UIText_Description", "", 13, TextAnchor.UpperLeft, build: t => t.Anchor(0, 0).At(6, 24).Size(760, 30));
                    row.Button("UIButton_Paste", "Dán", 80, 36, b => b.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-6, 0));
                });
            });
        });
    }

    protected override void Awake()
    {
        if (UIButton_Process is { } process) process.Clicked += OnProcess;
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
    }

    protected override void Start() => BuildRows();

    /// <summary>
    /// Runs each time the window is shown again, so a command typed earlier does not remain in the
    /// input.
    /// </summary>
    protected override void OnEnable() => UIInput_Command?.Clear();
}
