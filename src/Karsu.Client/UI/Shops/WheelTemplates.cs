/*
 * Builds the node trees the wheel windows have in common. Cells makes a grid with a cell template
 * to copy for each prize, and Buttons adds the start and claim buttons. The part names inside a
 * cell match the properties of WheelCell, which fills and lights them.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

/// <summary>The drawn parts the wheels share: a grid of prize cells and the start and claim buttons.</summary>
internal static class WheelTemplates
{
    /// <summary>
    /// Partly transparent, like the next colour, so the prize stays visible under the overlay.
    /// </summary>
    private static readonly Color HighlightColor = Color.FromRgba(0xff, 0xe0, 0x60, 0x90);
    private static readonly Color ActiveColor = Color.FromRgba(0x3c, 0xc8, 0x50, 0xa0);

    /// <summary>A wrapping grid named <paramref name="list"/> whose first child is the hidden cell template.</summary>
    public static void Cells<TCell>(UiNode parent, string list, string cell, Action<UiNode> place) where TCell : Component, new() =>
        parent.Child(list, grid =>
        {
            // The caller positions and sizes the grid, and its width decides how many cells fit: n
            // columns need 130 * n - 10, so five need 640.
            place(grid);
            grid.With<GridLayout>(g =>
            {
                g.CellSize = new System.Numerics.Vector2(120, 150);
                g.Spacing = new System.Numerics.Vector2(10, 10);
            });
            grid.RowTemplate<TCell>(cell, c =>
            {
                c.Size(120, 150).With<Image>(i => i.Color = UiBlocks.RowColor);
                UIItemBox.Slot(c, "UIItemBox", 64, s => s.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 8));
                c.Label("UIText_Name", "", 14, TextAnchor.MiddleCenter, build: l => l.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 76).Size(116, 36));
                c.Label("UIText_Quantity", "", 14, TextAnchor.MiddleCenter, UiBlocks.HintColor, l => l.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 114).Size(116, 26));
                // Both overlays come last and cover the whole cell, so they take no raycasts and
                // leave taps to the item slot. WheelCell.Awake sets their first visibility.
                c.Panel("UIImage_Highlight", HighlightColor, p => p.Stretch().Get<Image>().RaycastTarget = false);
                c.Panel("UIImage_Active", ActiveColor, p => p.Stretch().Get<Image>().RaycastTarget = false);
            });
        });

    public static void Buttons(UiNode parent, string start, string get)
    {
        // Opposite pivots put the buttons 10 to each side of the centre line, 20 apart.
        parent.Button("UIButton_Start", start, 160, 48, b => b.Anchor(0.5f, 1).Pivot(1, 1).At(-10, 0));
        parent.Button("UIButton_Get", get, 160, 48, b => b.Anchor(0.5f, 1).Pivot(0, 1).At(10, 0));
    }
}
