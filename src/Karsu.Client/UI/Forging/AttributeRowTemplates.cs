using System.Numerics;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Forging;

/// <summary>The drawn parts of the attribute-row windows: the item slot, their texts, two columns of rows, the button.</summary>
internal static class AttributeRowTemplates
{
    public const float RowWidth = 210, RowHeight = 56;

    /// <summary>
    /// The slot <paramref name="slot"/>, the labels <paramref name="labels"/> beside it, under them the rows copied from
    /// "UI_RowTemplate" (a <typeparamref name="TRow"/> that <paramref name="row"/> draws) in two columns, and OK.
    /// </summary>
    public static void Window<TRow>(UiNode root, string title, string slot, string[] labels, Action<UiNode> row) where TRow : Component, new()
    {
        var content = UiBlocks.StandardFrame(root, title, ForgingTemplates.Width, ForgingTemplates.Height);
        content.Child("UI_Left", left =>
        {
            left.Anchor(0, 0).Pivot(0, 0).Size(ForgingTemplates.PanelWidth, ForgingTemplates.Height - 64);
            UIItemBox.Slot(left, slot, UIItemBox.SlotSize, s => s.Anchor(0, 0).Pivot(0, 0).At(4, 4));
            for (int i = 0; i < labels.Length; i++)
            {
                float top = 4 + i * 26;
                left.Label(labels[i], "", 16, TextAnchor.MiddleLeft, i == 0 ? UiBlocks.TitleColor : UiBlocks.HintColor,
                    l => l.Anchor(0, 0).Pivot(0, 0).At(80, top).Size(ForgingTemplates.PanelWidth - 84, 24));
            }
            left.Child("UI_Rows", list =>
            {
                list.Anchor(0, 0).Pivot(0, 0).At(4, 140).Size(ForgingTemplates.PanelWidth - 8, 4 * RowHeight);
                list.With<GridLayout>(g => (g.CellSize, g.Spacing, g.Columns) = (new Vector2(RowWidth, RowHeight), new Vector2(8, 4), 2));
                list.RowTemplate<TRow>("UI_RowTemplate", r =>
                {
                    r.Size(RowWidth, RowHeight);
                    r.With<Image>(i => i.Color = UiBlocks.RowColor);
                    row(r);
                });
            });
            left.Button("UIButton_OK", "Xác nhận", 160, 44, b => b.Anchor(0.5f, 1).Pivot(0.5f, 1).At(0, -4));
        });
        BagGridTemplate.BagGrid(content, place: g => g.Anchor(1, 0).Pivot(1, 0));
    }

    /// <summary>A label of a row at <paramref name="left"/>, <paramref name="top"/>.</summary>
    public static void Cell(UiNode row, string name, float left, float top, float width) =>
        row.Label(name, "", 15, TextAnchor.MiddleLeft, UiBlocks.TitleColor, l => l.Anchor(0, 0).Pivot(0, 0).At(left, top).Size(width, 24));
}
