/*
 * Declares the window's parts and builds their node tree in code. BuildTemplate gives the nodes it
 * adds the same names as the properties, so a rename has to be made in both places.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

public sealed partial class UIYouLong
{
    public const string TemplateName = "MainGame/UIYouLong";

    public Button? UIButton_Close { get; set; }
    public Button? UIButton_Get { get; set; }
    public Button? UIButton_Exchange { get; set; }
    public Button? UIButton_Exit { get; set; }
    public Button? UIButton_TryAgain { get; set; }
    public Button? UIButton_NextRound { get; set; }
    public Label? UIText_Items { get; set; }
    public Label? UIText_Award { get; set; }
    public Label? UIText_Coin { get; set; }

    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Du Long Các", 760, 460);
        content.Label("UIText_Items", "", 17, TextAnchor.UpperLeft, build: l => l.Anchor(0, 0).Pivot(0, 0).Size(700, 160));
        // Starts at 170, just past the 160 units of the item list; the coin label at 216 likewise
        // clears this label's 40 units.
        content.Label("UIText_Award", "", 20, TextAnchor.MiddleLeft, UiBlocks.TitleColor, l => l.Anchor(0, 0).Pivot(0, 0).At(0, 170).Size(700, 40));
        content.Label("UIText_Coin", "", 18, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 0).Pivot(0, 0).At(0, 216).Size(700, 40));
        // Names and captions are paired by index, so both arrays need the same length and order.
        string[] buttons = ["UIButton_Get", "UIButton_Exchange", "UIButton_TryAgain", "UIButton_NextRound", "UIButton_Exit"];
        string[] captions = ["Nhận", "Đổi tiền", "Thử lại", "Vòng sau", "Thoát"];
        for (int i = 0; i < buttons.Length; i++)
        {
            // A step of 140 leaves 10 units between buttons 130 wide. The fifth starts at 560 and
            // ends at 690, within the 700 units of the labels.
            int x = i * 140;
            content.Button(buttons[i], captions[i], 130, 44, b => b.Anchor(0, 1).Pivot(0, 1).At(x, 0));
        }
    }
}
