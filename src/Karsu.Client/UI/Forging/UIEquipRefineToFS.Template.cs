/*
 * Declares the controls of the window that turns equipment into FS and builds its node tree.
 * BuildTemplate makes the frame, then a left panel with the input slot, an arrow, the result slot
 * and the button, and finally the bag grid on the right.
 */
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Forging;

public sealed partial class UIEquipRefineToFS
{
    public const string TemplateName = "MainGame/UIEquipRefineToFS";

    public Button? UIButton_Close { get; set; }

    public UIItemBox? UI_Equip { get; set; }

    /// <summary>Shows the FS the piece gives as the count of an FS preview.</summary>
    public UIItemBox? UI_FS { get; set; }

    /// <summary>
    /// Source of the pieces to refine; a piece taken off its slot is added back here.
    /// </summary>
    public UIBag_Grid? UIBag_Grid { get; set; }

    public Button? UIButton_OK { get; set; }

    /// <summary>The equipment slot, the FS it gives and the button beside the bag grid.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Luyện thành FS", ForgingTemplates.Width, ForgingTemplates.Height);
        content.Child("UI_Left", left =>
        {
            left.Anchor(0, 0).Pivot(0, 0).Size(ForgingTemplates.PanelWidth, ForgingTemplates.Height - 64);
            left.Label("UIText_EquipCaption", "Trang bị", 18, TextAnchor.MiddleCenter, UiBlocks.HintColor,
                l => l.Anchor(0, 0).Pivot(0, 0).At(60, 40).Size(120, 30));
            // The two columns sit 200 apart: slots at 88 and 288, captions at 60 and 260. The
            // captions are centred on 120 and 320, and the arrow, 190 plus half of 60, on 220
            // midway. Move a slot and its caption together.
            UIItemBox.Slot(left, "UI_Equip", UIItemBox.SlotSize, s => s.Anchor(0, 0).Pivot(0, 0).At(88, 80));
            left.Label("UIText_Arrow", "→", 32, TextAnchor.MiddleCenter, UiBlocks.TitleColor,
                l => l.Anchor(0, 0).Pivot(0, 0).At(190, 90).Size(60, 44));
            left.Label("UIText_FSCaption", "FS nhận được", 18, TextAnchor.MiddleCenter, UiBlocks.HintColor,
                l => l.Anchor(0, 0).Pivot(0, 0).At(260, 40).Size(120, 30));
            UIItemBox.Slot(left, "UI_FS", UIItemBox.SlotSize, s => s.Anchor(0, 0).Pivot(0, 0).At(288, 80));
            left.Button("UIButton_OK", "Luyện", 160, 44, b => b.Anchor(0.5f, 1).Pivot(0.5f, 1).At(0, -4));
        });
        BagGridTemplate.BagGrid(content, place: g => g.Anchor(1, 0).Pivot(1, 0));
    }
}
