/*
 * Lays out the seashell circle window: a grid for the items, texts for pool, bet and result beside
 * it, and the action buttons along the bottom. Only one item is described, as a template; the
 * window's Awake copies it ItemCount times and the Play animation lights the copies in turn.
 * Changing ItemCount therefore changes both the number of cells and the positions the selection
 * accepts.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

public sealed partial class UISeashellCircle
{
    public const string TemplateName = "MainGame/UISeashellCircle";

    /// <summary>How many items stand round the circle.</summary>
    public const int ItemCount = 12;

    public Button? UIButton_Close { get; set; }
    public Button? UIButton_Bet { get; set; }
    public Button? UIButton_Start { get; set; }
    public Button? UIButton_Get { get; set; }
    public Button? UIButton_GetSeashell { get; set; }
    public Label? UIText_Bet { get; set; }
    public Label? UIText_Pool { get; set; }
    public Label? UIText_Result { get; set; }
    [UiPart("UISeashellCircle_Item")] public UISeashellCircle_Item? ItemTemplate { get; set; }

    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Vỏ sò", 900, 560);
        content.Child("UIList_Items", grid =>
        {
            // Four cells of 126 need 504 of the 540 units and a fifth would need 630, so at most
            // four fit across. Twelve items then take three rows, 270 of the 400 units in height.
            grid.Anchor(0, 0).Pivot(0, 0).Size(540, 400).With<GridLayout>(g => g.CellSize = new System.Numerics.Vector2(126, 90));
            grid.RowTemplate<UISeashellCircle_Item>("UISeashellCircle_Item", c =>
            {
                c.Size(126, 90).With<Image>(i => i.Color = UiBlocks.RowColor);
                // The highlight covers the whole cell and takes no pointer hits. It is built
                // visible, and the item's Awake hides it until the item is selected.
                c.Panel("UIImage_Selected", UiBlocks.AccentColor, p => p.Stretch().Get<Image>().RaycastTarget = false);
                c.Label("UIText_Name", "", 14, TextAnchor.MiddleCenter, build: l => l.Stretch(4, 4, 4, 4));
            });
        });
        // The three texts stack downwards in one 320-unit column: the pool ends at 40, the bet
        // runs from 50 to 90, and the result starts at 100.
        content.Label("UIText_Pool", "", 17, TextAnchor.MiddleLeft, build: l => l.Anchor(1, 0).Pivot(1, 0).Size(320, 40));
        content.Label("UIText_Bet", "", 17, TextAnchor.MiddleLeft, build: l => l.Anchor(1, 0).Pivot(1, 0).At(0, 50).Size(320, 40));
        content.Label("UIText_Result", "", 16, TextAnchor.UpperLeft, build: l => l.Anchor(1, 0).Pivot(1, 0).At(0, 100).Size(320, 200));
        content.Button("UIButton_Bet", "Đặt cược", 140, 44, b => b.Anchor(0, 1).Pivot(0, 1));
        content.Button("UIButton_Start", "Quay", 140, 44, b => b.Anchor(0, 1).Pivot(0, 1).At(150, 0));
        content.Button("UIButton_Get", "Nhận", 140, 44, b => b.Anchor(0, 1).Pivot(0, 1).At(300, 0));
        content.Button("UIButton_GetSeashell", "Đổi vỏ sò", 140, 44, b => b.Anchor(0, 1).Pivot(0, 1).At(450, 0));
    }
}
