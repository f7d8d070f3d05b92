using System.Numerics;

namespace Karsu.Client.Auto;

/// <summary>A line through two points, as one coordinate given the other.</summary>
public delegate float CalcLineHandler(float value);

/// <summary>Straight-line helpers for the path finder's line-of-sight test.</summary>
public static class MathUtilX
{
    public const string PerpendicularLineError = "两点所确定直线垂直于y轴，不能根据x值得到y值";

    /// <summary>
    /// The line through <paramref name="p1"/> and <paramref name="p2"/>: type 0 gives y for x, type 1 gives x
    /// for y, any other type gives none. A vertical line has no y for x and a horizontal one no x for y.
    /// </summary>
    public static CalcLineHandler? getLineFunc(Vector2 p1, Vector2 p2, int type) =>
        type is 0 or 1 ? Line.Through(p1, p2, type).Evaluate : null;

    public static float getSlope(Vector2 p1, Vector2 p2) => (p2.Y - p1.Y) / (p2.X - p1.X);

    /// <summary>The line of <see cref="getLineFunc"/> as a value, for callers that evaluate it in a loop.</summary>
    internal readonly struct Line
    {
        private readonly float _a;
        private readonly float _b;
        private readonly float _constant;
        private readonly int _type;
        private readonly bool _isConstant;

        private Line(float a, float b, float constant, int type, bool isConstant)
        {
            _a = a;
            _b = b;
            _constant = constant;
            _type = type;
            _isConstant = isConstant;
        }

        public static Line Through(Vector2 p1, Vector2 p2, int type)
        {
            if (p1.X == p2.X)
            {
                if (type == 0) throw new ArgumentException(PerpendicularLineError);
                return new Line(0, 0, p1.X, type, true);
            }
            if (p1.Y == p2.Y)
            {
                if (type == 1) throw new ArgumentException(PerpendicularLineError);
                return new Line(0, 0, p1.Y, type, true);
            }
            var a = (p1.Y - p2.Y) / (p1.X - p2.X);
            return new Line(a, p1.Y - a * p1.X, 0, type, false);
        }

        public float Evaluate(float value)
        {
            if (_isConstant) return _constant;
            return _type == 0 ? _a * value + _b : (value - _b) / _a;
        }
    }
}
