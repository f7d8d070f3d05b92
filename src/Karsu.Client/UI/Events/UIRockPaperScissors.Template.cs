/*
 * Builds the window's parts in code and declares the properties through which the rest of the
 * class reaches them. The names given to the main nodes repeat the property names, so a rename has
 * to cover both. BuildTemplate places everything by fixed offsets and calls StakeGrid and Hand
 * once for each side. The opponent's lock mark, the result picture and the closing button start
 * hidden, and RefreshRockPaperScissorsData shows them when the game record calls for it.
 */
using Karsu.Client.Factory;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

public sealed partial class UIRockPaperScissors
{
    /// <summary>The table and the stakes, then the own bag grid at the right.</summary>
    public static readonly float WindowWidth = 640 + BagGridTemplate.Width;
    public const float WindowHeight = 540;

    public Button? UIButton_Close { get; set; }
    public UIBag_Grid? UIBagGrid { get; set; }
    public UIRockPaperScissorsBagGrid? UIRockPaperScissors_SelfBag { get; set; }
    public UIRockPaperScissorsBagGrid? UIRockPaperScissors_EnemyBag { get; set; }
    public Label? UIText_SelfMoney { get; set; }
    public Label? UIText_EnemyMoney { get; set; }
    public Label? UIText_EnemyName { get; set; }
    public Button? UIButton_SelfLock { get; set; }
    public Button? UIButton_InputMoney { get; set; }
    public Image? UIImage_EnemyConfirm { get; set; }
    public Button? UIButton_SelfConfirm { get; set; }
    public Button? UIButton_CloseDone { get; set; }
    public Toggle? UIToggle_Paper { get; set; }
    public Toggle? UIToggle_Scissors { get; set; }
    public Toggle? UIToggle_Rock { get; set; }
    public SpriteFromAssetBundle? UIImage_Results { get; set; }
    public SpriteFromAssetBundle? UIImage_SelectedBox { get; set; }
    public SpriteFromAssetBundle? UIImage_EnemySelectedBox { get; set; }

    /// <summary>The opponent's side on top, the own side below it, the own bag on the right.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Oẳn tù tì", WindowWidth, WindowHeight);
        content.Label("UIText_EnemyName", "", 18, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).Pivot(0, 0).Size(300, 28));
        StakeGrid(content, "UIRockPaperScissors_EnemyBag", 32);
        content.Label("UIText_EnemyMoney", "0", 17, TextAnchor.MiddleLeft, UiBlocks.AccentColor, t => t.Anchor(0, 0).Pivot(0, 0).At(0, 110).Size(200, 26));
        Hand(content, "UIImage_EnemySelectedBox", 400, 32);
        content.Panel("UIImage_EnemyConfirm", Color.FromRgba(0x40, 0xe0, 0x60), m => m.Anchor(0, 0).Pivot(0, 0).At(210, 110).Size(110, 26)
            .Label("Text", "Đã khóa", 16, TextAnchor.MiddleCenter)).Hidden();
        content.Picture("UIImage_Results", null, p => p.Anchor(0, 0).Pivot(0, 0).At(480, 32).Size(90, 70).With<SpriteFromAssetBundle>()).Hidden();

        // The own side repeats the opponent's layout 138 lower: the grid and the hand move from 32
        // to 170, the silver from 110 to 248. Move both sides together to keep them aligned.
        StakeGrid(content, "UIRockPaperScissors_SelfBag", 170);
        content.Label("UIText_SelfMoney", "0", 17, TextAnchor.MiddleLeft, UiBlocks.AccentColor, t => t.Anchor(0, 0).Pivot(0, 0).At(0, 248).Size(200, 26));
        Hand(content, "UIImage_SelectedBox", 400, 170);
        content.Toggle("UIToggle_Paper", "Bao", build: t => t.Anchor(0, 0).Pivot(0, 0).At(0, 286));
        content.Toggle("UIToggle_Scissors", "Kéo", build: t => t.Anchor(0, 0).Pivot(0, 0).At(110, 286));
        content.Toggle("UIToggle_Rock", "Búa", build: t => t.Anchor(0, 0).Pivot(0, 0).At(220, 286));
        // The four buttons are 120 wide and start 128 apart (0, 128, 256, 384), which leaves gaps
        // of 8.
        content.Button("UIButton_InputMoney", "Đặt bạc", 120, 40, b => b.Anchor(0, 1).Pivot(0, 1));
        content.Button("UIButton_SelfLock", "Khóa", 120, 40, b => b.Anchor(0, 1).Pivot(0, 1).At(128, 0));
        content.Button("UIButton_SelfConfirm", "Xác nhận", 120, 40, b => b.Anchor(0, 1).Pivot(0, 1).At(256, 0));
        content.Button("UIButton_CloseDone", "Đóng", 120, 40, b => b.Anchor(0, 1).Pivot(0, 1).At(384, 0)).Hidden();
        // The own bag, its items laid on the table by a tap.
        BagGridTemplate.BagGrid(content, "UIBagGrid", countLabel: false, place: bag => bag.Anchor(1, 0).Pivot(1, 0));
    }

    /// <summary>
    /// The template cell must be called "UIItemBox_Template", because UIRockPaperScissorsBagGrid
    /// looks its template up under that name and makes its five boxes from it. Without a match the
    /// grid stays without boxes.
    /// </summary>
    private static void StakeGrid(UiNode parent, string name, float y) =>
        parent.HorizontalStack(name, 6, default, grid =>
        {
            grid.Anchor(0, 0).Pivot(0, 0).At(0, y).Size(360, UIItemBox.SlotSize + 8);
            grid.RowTemplate<UIItemBox>("UIItemBox_Template", cell =>
            {
                cell.Size(UIItemBox.SlotSize, UIItemBox.SlotSize);
                UIItemBox.BuildParts(cell);
            });
            grid.With<UIRockPaperScissorsBagGrid>();
        });

    /// <summary>
    /// The frame takes the suffixed name so that the picture inside can keep the plain name of its
    /// property. An inset of 4 on each side leaves the picture 62 by 62 within the 70 by 70 frame.
    /// </summary>
    private static void Hand(UiNode parent, string name, float x, float y) =>
        parent.Panel(name + "_Frame", UiBlocks.InputColor, f =>
        {
            f.Anchor(0, 0).Pivot(0, 0).At(x, y).Size(70, 70);
            f.Picture(name, null, p => p.Stretch(4, 4, 4, 4).With<SpriteFromAssetBundle>());
        });
}
