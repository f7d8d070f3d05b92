using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>
/// Rectangle layout in canvas units, origin top-left, y down. Anchors and pivot are fractions of the
/// parent (0,0 top-left, 1,1 bottom-right).
/// </summary>
public static class RectMath
{
    /// <summary>
    /// The child's rectangle: its anchors span a part of the parent; the size adds <paramref name="sizeDelta"/>
    /// to that span; the pivot lands <paramref name="anchoredPosition"/> away from the matching point of the span.
    /// </summary>
    public static Rect Resolve(Rect parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot,
        Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        var min = new Vector2(parent.X + parent.Width * anchorMin.X, parent.Y + parent.Height * anchorMin.Y);
        var max = new Vector2(parent.X + parent.Width * anchorMax.X, parent.Y + parent.Height * anchorMax.Y);
        var size = max - min + sizeDelta;
        var reference = Vector2.Lerp(min, max, pivot);
        var pivotAt = reference + anchoredPosition;
        var topLeft = pivotAt - size * pivot;
        return new Rect(topLeft.X, topLeft.Y, size.X, size.Y);
    }

    /// <summary>
    /// Scale from canvas units to screen pixels so the reference resolution fits the screen;
    /// <paramref name="matchHeight"/> 0 follows the width, 1 the height, between blends the two in log space
    /// so that a half-way blend of a 2× wider and 2× shorter screen stays at 1.
    /// </summary>
    public static float ScaleFactor(Vector2 screen, Vector2 reference, float matchHeight)
    {
        if (screen.X <= 0 || screen.Y <= 0 || reference.X <= 0 || reference.Y <= 0)
            return 1f;
        var lw = MathF.Log2(screen.X / reference.X);
        var lh = MathF.Log2(screen.Y / reference.Y);
        var m = Math.Clamp(matchHeight, 0f, 1f);
        return MathF.Pow(2, lw + (lh - lw) * m);
    }
}
