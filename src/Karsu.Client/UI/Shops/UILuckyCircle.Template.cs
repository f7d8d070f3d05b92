/*
 * Builds the lucky circle window, with one cell and one history box drawn as templates. The window
 * hides both in Awake and copies them at run time, a cell for each prize in the data and a box for
 * each finished spin. Node names repeat the property names or UiPart names above, so a rename has
 * to be made on both sides.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

public sealed partial class UILuckyCircle
{
    public const string TemplateName = "MainGame/UILuckyCircle";

    public Button? UIButton_Close { get; set; }
    public Button? UIButton_Start { get; set; }
    public Button? UIButton_Get { get; set; }
    public Label? UIText_Hint { get; set; }
    public Label? UIText_Result { get; set; }
    [UiPart("UILuckyCircle_Cell")] public UILuckyCircle_Cell? CellTemplate { get; set; }
    [UiPart("UILuckyCircle_HistoryBox")] public UILuckyCircle_HistoryBox? HistoryTemplate { get; set; }

    /// <summary>The cells on the left, the hint, result and earlier prizes on the right, the buttons under the cells.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Vòng quay may mắn", 1000, 600);
        WheelTemplates.Cells<UILuckyCircle_Cell>(content, "UIList_Cells", "UILuckyCircle_Cell", g => g.Anchor(0, 0).Pivot(0, 0).Size(660, 480));
        content.Label("UIText_Hint", "", 16, TextAnchor.UpperLeft, build: l => l.Anchor(1, 0).Pivot(1, 0).Size(300, 90));
        // The right column is stacked by hand: the hint takes 0 to 90, the result 96 to 156 and
        // the history 164 to 464, so a change of height means moving what lies below.
        content.Label("UIText_Result", "", 17, TextAnchor.MiddleLeft, build: l => l.Anchor(1, 0).Pivot(1, 0).At(0, 96).Size(300, 60));
        content.VerticalStack("UIList_History", 4, default, list =>
        {
            list.Anchor(1, 0).Pivot(1, 0).At(0, 164).Size(300, 300);
            list.RowTemplate<UILuckyCircle_HistoryBox>("UILuckyCircle_HistoryBox", row =>
            {
                row.Size(300, 40).With<Image>(i => i.Color = UiBlocks.RowColor);
                row.Label("UIText_Content", "", 14, TextAnchor.MiddleLeft, build: l => l.Stretch(6, 0, 6, 0));
            });
        });
        content.Button("UIButton_Start", "Rút thăm", 160, 48, b => b.Anchor(0, 1).Pivot(0, 1).At(160, 0));
        content.Button("UIButton_Get", "Nhận", 160, 48, b => b.Anchor(0, 1).Pivot(0, 1).At(340, 0));
    }
}
