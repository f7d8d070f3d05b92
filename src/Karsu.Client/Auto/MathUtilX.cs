using System.Numerics;

namespace Karsu.Client.Auto;

/// <summary>A line through two points, as one coordinate given the other.</summary>
public delegate float CalcLineHandler(float value);

/// <summary>Straight-line helpers.</summary>
public static class MathUtilX
{
    public const string PerpendicularLineError = "两点所确定直线垂直于y轴，不能根据x值得到y值";

    /// <summary>
    /// The line through <paramref name="p1"/> and <paramref name="p2"/>: type 0 gives y for x, type 1 gives x
    /// for y, any other type gives none. A vertical line has no y for x and a horizontal one no x for y.
    /// </summary>
    public static CalcLineHandler? getLineFunc(Vector2 p1, Vector2 p2, int type)
    {
        if (type is not (0 or 1)) return null;
        if (p1.X == p2.X)
        {
            if (type == 0) throw new ArgumentException(PerpendicularLineError);
            var x = p1.X;
            return _ => x;
        }
        if (p1.Y == p2.Y)
        {
            if (type == 1) throw new ArgumentException(PerpendicularLineError);
            var y = p1.Y;
            return _ => y;
        }
        var a = (p1.Y - p2.Y) / (p1.X - p2.X);
        var b = p1.Y - a * p1.X;
        return type == 0 ? x => a * x + b : y => (y - b) / a;
    }

    public static float getSlope(Vector2 p1, Vector2 p2) => (p2.Y - p1.Y) / (p2.X - p1.X);
}
