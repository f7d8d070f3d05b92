/*
 * Lays out nine captioned function buttons in a grid, with the hide and show buttons sharing one
 * corner.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;
using static Karsu.Client.UI.Hud.HudTemplates;

namespace Karsu.Client.UI.Hud;

public sealed partial class UITopFunctionButtons
{
    internal static void BuildTemplate(UiNode root)
    {
        // Left of the radar, clear of the target faces: three columns of three.
        root.Anchor(1, 0).At(-240, 8).Size(328, 190);
        // Names and captions pair by index, so both arrays must keep the same order and length.
        string[] names = ["OpenTokenShop", "OpenLuckyCircle", "OpenWelfareFirstRecharge", "OpenWelfare", "OpenActivityList",
            "OpenRanking", "OpenTopRanking", "OpenBlackMarket", "OpenGiftCode"];
        string[] captions = ["Tiệm", "Vòng quay", "Nạp đầu", "Phúc lợi", "Hoạt động", "Xếp hạng", "Top", "Chợ đen", "Quà"];
        for (var i = 0; i < names.Length; i++)
        {
            // Cells fill row by row: i = 5 gives column 2, row 1, placed at x = 188, y = 66.
            var (col, row) = (i % 3, i / 3);
            UIHintButton.Build(root, "UIButton_" + names[i], captions[i], 88, 56, b => b.Anchor(0, 0).At(4 + col * 92, 4 + row * 62));
        }
        root.Button("UIButton_Hide", "▲", 44, 44, b => b.Anchor(1, 0).At(-4, 4));
        root.Button("UIButton_Show", "▼", 44, 44, b => b.Anchor(1, 0).At(-4, 4).Hidden());
    }
}
