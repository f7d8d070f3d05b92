/*
 * Lays out the pet window and holds the widget properties that the other parts of the class use.
 * BuildTemplate places the pet list on the left, the name, values and buttons in the middle, and
 * the equipment, figure and skills on the right, then adds two hidden panels over them. PetList
 * and Equipment are also used by the window for another player's pets, so a change to them or to
 * the sizes shows in both. Positions count from the top left, with y growing downwards.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

public sealed partial class UIPet
{
    public const float WindowWidth = 960;
    public const float WindowHeight = 620;
    public const float ListWidth = 200;
    public const float PreviewSize = 200;
    public const float SlotSize = 56;
    /// <summary>
    /// The height left under the title, less 20; it is the height given to the pet list.
    /// </summary>
    public const float ContentHeight = WindowHeight - UiBlocks.TitleHeight - 20;

    public Button? UIButton_Close { get; set; }
    public Button? UIButton_ChangeName { get; set; }
    public Button? UIButton_GiveItems { get; set; }
    public Button? UIButton_FeedJoy { get; set; }
    public Button? UIButton_FeedLife { get; set; }
    public Button? UIButton_Advertise { get; set; }
    public Button? UIButton_Dispute { get; set; }
    public Button? UIButton_ResetAttributes { get; set; }
    public Button? UIButton_Call { get; set; }
    public Button? UIButton_CallBack { get; set; }
    public Button? UIButton_Release { get; set; }
    public Button? UIButton_OpenStudySkill { get; set; }
    public Button? UIButton_ShowMoreHint { get; set; }
    public Button? UIButton_CloseHint { get; set; }
    public InputField? UIInput_PetName { get; set; }
    public PetSheet? UI_PetSheet { get; set; }
    public UIItemBox? UIItem_Head { get; set; }
    public UIItemBox? UIItem_Armor { get; set; }
    public UIItemBox? UIItem_Belt { get; set; }
    public UIItemBox? UIItem_Boot { get; set; }
    public UIItemBox? UIItem_Weapon { get; set; }
    public UIItemBox? UIItem_Necklace { get; set; }
    public UIItemBox? UIItem_Cuff { get; set; }
    public UIItemBox? UIItem_Ring { get; set; }
    public UIPet_PetInfo? UIPet_PetInfo { get; set; }
    public UIPet_SkillInfo? UIPet_SkillInfo { get; set; }
    public GameObject? UI_ExpandedHint { get; set; }
    public Label? UIText_Hint { get; set; }
    public UIPet_AssignAttributes? UI_AssignAttributes { get; set; }
    public Image? UIImage_Preview { get; set; }

    /// <summary>The pet list; the name, values and buttons; the figure among the eight slots with the skills beneath; the point panel and the hint above all.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        // The frame and positions below share fixed sizes: the middle part runs from x 210 and
        // must end before the equipment at 600.
        var content = UiBlocks.StandardFrame(root, "Tinh linh", WindowWidth, WindowHeight);
        PetList(content, ListWidth, ContentHeight);
        const float mid = ListWidth + 10;
        content.Input("UIInput_PetName", "Tên tinh linh", 240, 36, i => i.Anchor(0, 0).Pivot(0, 0).At(mid, 0));
        // The input ends at mid + 240, so the button follows after a gap of 10.
        content.Button("UIButton_ChangeName", "Đổi tên", 100, 36, b => b.Anchor(0, 0).Pivot(0, 0).At(mid + 250, 0));
        // Starts 8 below the 36-high name row. The name label is left out because the input above
        // takes its place.
        PetSheet.Build(content, mid, 44, PetSheet.Sections.All, nameLabel: false);
        // The fifth button starts at 210 + 4 * 76 = 514 and ends at 586, just short of the
        // equipment at 600, so a sixth would run into it.
        ButtonRow(content, mid, 470, ("UIButton_Dispute", "Cộng điểm"), ("UIButton_ResetAttributes", "Tẩy điểm"), ("UIButton_GiveItems", "Tặng quà"),
            ("UIButton_FeedJoy", "Vui vẻ"), ("UIButton_FeedLife", "Tuổi thọ"));
        ButtonRow(content, mid, 516, ("UIButton_Call", "Xuất chiến"), ("UIButton_Release", "Phóng thích"), ("UIButton_OpenStudySkill", "Học kỹ năng"),
            ("UIButton_Advertise", "Quảng bá"), ("UIButton_ShowMoreHint", "Chú ý"));
        // Call-back takes the call button's place: only one of them is shown.
        ButtonRow(content, mid, 516, ("UIButton_CallBack", "Thu hồi"));

        Equipment(content);

        // This panel and the next are added after the other content so that they lie over it, and
        // start hidden until a button opens them.
        content.Panel("UI_ExpandedHint", UiBlocks.FrameColor, hint =>
        {
            hint.Anchor(0.5f, 0.5f).Size(680, 340);
            // The 60 kept free at the bottom holds the close button, which is 40 high and stands
            // 10 above the edge.
            hint.Label("UIText_Hint", "", 15, TextAnchor.UpperLeft, build: t => t.Stretch(16, 16, 16, 60));
            hint.Button("UIButton_CloseHint", "Đóng", 120, 40, b => b.Anchor(0.5f, 1).Pivot(0.5f, 1).At(0, -10));
        }).Hidden();
        content.Panel("UI_AssignAttributes", UiBlocks.FrameColor, panel =>
        {
            panel.Anchor(0.5f, 0.5f).Size(480, 400);
            // Shares its name with the window's own close button; the panel's component is bound
            // from its own object below, which keeps the two apart.
            panel.Button("UIButton_Close", "X", 36, 36, b => b.Anchor(1, 0).Pivot(1, 0).At(-4, 4));
            panel.Child("Content", c =>
            {
                c.Stretch(12, 48, 12, 12);
                // 456 is the panel's width of 480 less the 12 on either side, so it must change
                // along with them.
                AttributePointsPanel.BuildRows(c, 456);
                c.Button("UIButton_Cancel", "Làm mới", 140, 44, b => b.Anchor(0, 1).Pivot(0, 1));
                c.Button("UIButton_Accept", "Xác nhận", 140, 44, b => b.Anchor(1, 1).Pivot(1, 1));
            });
            // Runs after the children are built, since binding looks for them under the panel.
            panel.With<UIPet_AssignAttributes>(p => WidgetBinder.Bind(p, p.GameObject));
        }).Hidden();
    }

    /// <summary>The figure between two columns of four slots on the right, the skills beneath.</summary>
    internal static void Equipment(UiNode content)
    {
        const float right = 600;
        // The figure starts at 600 + 56 + 12 = 668 and ends at 868, leaving 12 on either side
        // before the slot columns.
        Figure(content, right + SlotSize + 12, 0);
        Slots(content, right, ["UIItem_Head", "UIItem_Armor", "UIItem_Belt", "UIItem_Boot"]);
        // The second column starts at 600 + 56 + 24 + 200 = 880 and ends at 936, which makes the
        // block 336 wide, the width given to the skill row.
        Slots(content, right + SlotSize + 24 + PreviewSize, ["UIItem_Weapon", "UIItem_Necklace", "UIItem_Cuff", "UIItem_Ring"]);
        // The row starts at 4 * 64 + 16 = 272, below the last slot, which ends at 3 * 64 + 56 =
        // 248.
        SkillList(content, right, 4 * (SlotSize + 8) + 16, 336);
    }

    /// <summary>A column of pet rows from the left edge.</summary>
    internal static void PetList(UiNode content, float width, float height) =>
        content.VerticalStack("UIList_Pets", 6, default, list =>
        {
            list.Anchor(0, 0).Pivot(0, 0).Size(width, height);
            // Puts the row template into the stack; the stack, not the row, decides where each pet
            // row stands.
            UIPet_PetInfo.Template(list, width);
        });

    /// <summary>A row of skill icons.</summary>
    internal static void SkillList(UiNode content, float x, float y, float width) =>
        content.HorizontalStack("UIList_Skills", 6, default, list =>
        {
            list.Anchor(0, 0).Pivot(0, 0).At(x, y).Size(width, UIPet_SkillInfo.RowSize);
            global::Karsu.Client.UI.Character.UIPet_SkillInfo.Template(list);
        });

    /// <summary>The picture the pet's preview camera draws into.</summary>
    internal static void Figure(UiNode content, float x, float y) =>
        content.Panel("UIImage_Preview", Color.Clear, p => p.Anchor(0, 0).Pivot(0, 0).At(x, y).Size(PreviewSize, PreviewSize));

    /// <summary>
    /// Stacks the named slots downwards with 8 between them, so four slots stand at y 0, 64, 128
    /// and 192. The names become node names and must match the item box properties.
    /// </summary>
    internal static void Slots(UiNode content, float x, string[] names)
    {
        for (int i = 0; i < names.Length; i++)
            UIItemBox.Slot(content, names[i], SlotSize, s => s.Anchor(0, 0).Pivot(0, 0).At(x, i * (SlotSize + 8)));
    }

    private static void ButtonRow(UiNode content, float x, float y, params (string Name, string Caption)[] buttons)
    {
        // Buttons are 72 wide and 76 apart, leaving a gap of 4. The layout lambda captures the
        // loop variable itself, so it has to run during the Button call to get the right place.
        for (int i = 0; i < buttons.Length; i++)
            content.Button(buttons[i].Name, buttons[i].Caption, 72, 38, b => b.Anchor(0, 0).Pivot(0, 0).At(x + i * 76, y));
    }
}
