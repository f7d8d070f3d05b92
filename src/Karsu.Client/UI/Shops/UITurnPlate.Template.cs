/*
 * Lays out the turn plate with one box pattern and the start and claim buttons. UITurnPlate hides
 * the pattern and makes a box from it for each prize in Items, so the prizes decide how many boxes
 * are shown.
 */
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

public sealed partial class UITurnPlate
{
    public const string TemplateName = "MainGame/UITurnPlate";

    public Button? UIButton_Close { get; set; }
    public Button? UIButton_Start { get; set; }
    public Button? UIButton_Get { get; set; }
    [UiPart("UITurnPlate_ItemBox")] public UITurnPlate_ItemBox? BoxTemplate { get; set; }

    /// <summary>Eight boxes in two rows, the buttons under them.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Vòng quay", 600, 460);
        // The 60 keeps a strip free for the buttons.
        WheelTemplates.Cells<UITurnPlate_ItemBox>(content, "UIList_Boxes", "UITurnPlate_ItemBox", g => g.Stretch(0, 0, 0, 60));
        WheelTemplates.Buttons(content, "Quay", "Nhận");
    }
}
