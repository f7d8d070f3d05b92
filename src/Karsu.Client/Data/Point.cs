using System.Globalization;

namespace Karsu.Drawing;

/// <summary>An integer point: a grid cell, a world position or a path step.</summary>
public struct Point : IEquatable<Point>
{
    public Point(int x, int y)
    {
        X = x;
        Y = y;
    }

    /// <summary>Unpacks a cell sent as one int: the low 16 bits (unsigned) are X, the high 16 bits (signed) are Y.</summary>
    public Point(int packed)
    {
        X = packed & 0xFFFF;
        Y = packed >> 16;
    }

    public int X { get; set; }

    public int Y { get; set; }

    public readonly bool IsEmpty => X == 0 && Y == 0;

    // The checked casts raise an overflow error for results outside the int range (and for NaN).
    public static Point Ceiling(PointF value) =>
        new(checked((int)Math.Ceiling(value.X)), checked((int)Math.Ceiling(value.Y)));

    public static Point Round(PointF value) =>
        new(checked((int)Math.Round(value.X, MidpointRounding.ToEven)), checked((int)Math.Round(value.Y, MidpointRounding.ToEven)));

    public static Point Truncate(PointF value) => new(checked((int)value.X), checked((int)value.Y));

    public void Offset(int dx, int dy)
    {
        X += dx;
        Y += dy;
    }

    public static bool operator ==(Point left, Point right) => left.X == right.X && left.Y == right.Y;

    public static bool operator !=(Point left, Point right) => !(left == right);

    public static implicit operator PointF(Point point) => new(point.X, point.Y);

    public readonly bool Equals(Point other) => this == other;

    public override readonly bool Equals(object? obj) => obj is Point other && this == other;

    public override readonly int GetHashCode() => X ^ Y;

    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, "({0},{1})", X, Y);
}
