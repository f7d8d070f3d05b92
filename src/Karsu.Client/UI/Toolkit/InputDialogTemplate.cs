using Karsu.Client.UI.Character;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

/// <summary>How the item input dialogs are drawn: the three texts and the slots on the left, the bag grid on the right.</summary>
public static class InputDialogTemplate
{
    public const float Width = 900;
    public const float Height = 580;
    public const float PanelWidth = 440;

    /// <summary>
    /// The window frame, whose title bar is the title, and its parts; <paramref name="slotsTop"/> leaves room above
    /// the slots for an equipment slot.
    /// </summary>
    public static UiNode Build(UiNode root, float slotsTop)
    {
        var content = UiBlocks.StandardFrame(root, "", Width, Height);
        content.Label("UIText_Description", "", 18, TextAnchor.UpperLeft, build: l => l.Anchor(0, 0).Pivot(0, 0).At(0, 36).Size(PanelWidth, 60));
        content.Label("UIText_OtherDetail", "", 16, TextAnchor.UpperLeft, UiBlocks.AccentColor,
            l => l.Anchor(0, 0).Pivot(0, 0).At(0, 100).Size(PanelWidth, 40));
        InputSlotList.Grid(content, "transformMaterialList", "UI_ItemTemplate",
            g => g.Anchor(0, 0).Pivot(0.5f, 0).At(PanelWidth / 2, slotsTop));
        content.Button("UIButton_OK", "Xác nhận", 160, 44, b => b.Anchor(0, 1).Pivot(0.5f, 1).At(PanelWidth / 2, -4));
        BagGridTemplate.BagGrid(content, place: g => g.Anchor(1, 0).Pivot(1, 0));
        return content;
    }

    /// <summary>Lays the slot list out at once.</summary>
    public static void RebuildLayout(Transform? list) => list?.GameObject.GetComponent<LayoutGroup>()?.RebuildNow();
}
