/*
 * Holds a mutable pair of float coordinates compared by exact value: both Equals overloads and !=
 * go through ==, and the hash combines the same two values, so changing X or Y while the point is
 * a dictionary key loses the entry.
 */
namespace Karsu.Drawing;

/// <summary>A real-valued point, for positions between cells.</summary>
public struct PointF : IEquatable<PointF>
{
    public PointF(float x, float y)
    {
        X = x;
        Y = y;
    }

    public float X { get; set; }

    public float Y { get; set; }

    public readonly bool IsEmpty => X == 0f && Y == 0f;

    public static bool operator ==(PointF left, PointF right) => left.X == right.X && left.Y == right.Y;

    public static bool operator !=(PointF left, PointF right) => !(left == right);

    public readonly bool Equals(PointF other) => this == other;

    public override readonly bool Equals(object? obj) => obj is PointF other && this == other;

    public override readonly int GetHashCode() => HashCode.Combine(X, Y);
}
