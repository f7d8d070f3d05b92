/*
 * Computes child rectangles and content sizes with plain arithmetic, touching no scene objects.
 * StackLayout.Place calls Stack and GridLayout.Place calls Grid. LayoutGroup then writes the
 * rectangles to the children in the same index order, and uses the content size when it fits
 * itself or reports a preferred size.
 */
using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public static Padding All(float v) => new(v, v, v, v);
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}

public enum StackAxis { Vertical, Horizontal }

/// <summary>Where stacks and grids put their children, in container-local units (top-left origin, y down).</summary>
public static class StackMath
{
    /// <param name="crossAlign">0 start, 0.5 centre, 1 end of the cross axis.</param>
    /// <param name="stretchCross">children take the full inner cross size.</param>
    /// <returns>The child rectangles and the size that would fit them exactly.</returns>
    public static (Rect[] Children, Vector2 ContentSize) Stack(StackAxis axis, Vector2 container, Padding pad,
        float spacing, IReadOnlyList<Vector2> childSizes, float crossAlign = 0, bool stretchCross = false)
    {
        var rects = new Rect[childSizes.Count];
        var vertical = axis == StackAxis.Vertical;
        var innerCross = vertical ? container.X - pad.Horizontal : container.Y - pad.Vertical;
        var along = vertical ? pad.Top : pad.Left;
        var maxCross = 0f;
        for (var i = 0; i < childSizes.Count; i++)
        {
            var s = childSizes[i];
            var mainSize = vertical ? s.Y : s.X;
            var crossSize = stretchCross ? innerCross : (vertical ? s.X : s.Y);
            // The free cross space is shared out by crossAlign: inner 180, child 60 and left
            // padding 10 give 10 + 120 * 0.5 = 70 when centred. A stretched child leaves no free
            // space, so alignment has no effect on it.
            var cross = (vertical ? pad.Left : pad.Top) + (innerCross - crossSize) * crossAlign;
            rects[i] = vertical
                ? new Rect(cross, along, crossSize, mainSize)
                : new Rect(along, cross, mainSize, crossSize);
            // Measures the child's given size, not the stretched one, so content does not simply
            // echo the container.
            maxCross = Math.Max(maxCross, vertical ? s.X : s.Y);
            // Spacing goes only between children: heights 20 and 30, spacing 5, top 4 and bottom 6
            // end at 65.
            along += mainSize + (i < childSizes.Count - 1 ? spacing : 0);
        }
        var end = along + (vertical ? pad.Bottom : pad.Right);
        var content = vertical
            ? new Vector2(maxCross + pad.Horizontal, end)
            : new Vector2(end, maxCross + pad.Vertical);
        return (rects, content);
    }

    /// <param name="columns">fixed column count, or 0 to fit as many as the container's width allows.</param>
    public static (Rect[] Children, Vector2 ContentSize) Grid(Vector2 container, Padding pad, Vector2 cell,
        Vector2 spacing, int count, int columns = 0)
    {
        if (columns <= 0)
        {
            var inner = container.X - pad.Horizontal;
            // N cells need N - 1 gaps, so one gap is added before dividing: inner 210, cell 64,
            // spacing 8 gives 218 / 72, so 3 columns.
            columns = cell.X + spacing.X > 0 ? (int)MathF.Floor((inner + spacing.X) / (cell.X + spacing.X)) : 1;
            // At least one column, even in a too narrow container; the modulo and division below
            // need it.
            columns = Math.Max(1, columns);
        }
        var rects = new Rect[count];
        for (var i = 0; i < count; i++)
        {
            var col = i % columns;
            var row = i / columns;
            rects[i] = new Rect(pad.Left + col * (cell.X + spacing.X), pad.Top + row * (cell.Y + spacing.Y), cell.X, cell.Y);
        }
        var usedCols = Math.Min(columns, count);
        // Rounds up: 7 cells in 3 columns make 3 rows.
        var rows = count == 0 ? 0 : (count + columns - 1) / columns;
        var content = new Vector2(
            pad.Horizontal + usedCols * cell.X + Math.Max(0, usedCols - 1) * spacing.X,
            pad.Vertical + rows * cell.Y + Math.Max(0, rows - 1) * spacing.Y);
        return (rects, content);
    }
}
