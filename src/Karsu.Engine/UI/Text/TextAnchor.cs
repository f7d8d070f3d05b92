/*
 * Names nine text positions whose order matters, as Fractions computes from the number:
 * LowerCenter is 7, so column 1 gives 0.5 and row 2 gives 1.
 */
namespace Karsu.Engine.UI;

public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

internal static class TextAnchorExtensions
{
    /// <summary>Horizontal and vertical fraction: 0 left/top, 0.5 centre, 1 right/bottom.</summary>
    public static (float H, float V) Fractions(this TextAnchor a) =>
        ((int)a % 3 * 0.5f, (int)a / 3 * 0.5f);
}
