using System.Numerics;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Core;

/// <summary>A downward-open parabola y = a (x − h)² + k, the arc of a thrown bullet.</summary>
public readonly record struct Parabola(float A, float H, float K)
{
    public float Y(float x) => A * (x - H) * (x - H) + K;
}

/// <summary>The geometry of bullet flights: picture facings, turns and throwing arcs.</summary>
public static partial class ZyMath
{
    /// <summary>
    /// The picture facing (0..<paramref name="count"/> − 1) of a 64-way direction for a set drawn in
    /// <paramref name="count"/> facings (8, 16 or 32), each facing centred on its direction.
    /// </summary>
    public static int DirToImageDir(int dir, int count)
    {
        if (count <= 0 || FineDirections % count != 0) return -1;
        var step = FineDirections / count;
        return (((dir + step / 2) / step) % count + count) % count;
    }

    /// <summary>The 32-way facing of an angle: 0 faces down (270°), 8 left, 16 up and 24 right.</summary>
    public static Direction32 GetDirection32ByAngle360(float angle) => (Direction32)AngleSector(angle, 32);

    /// <summary>The sector (0..<paramref name="count"/> − 1) of an angle, counted from down (270°) through left, each centred on its direction.</summary>
    internal static int AngleSector(float angle, int count)
    {
        var width = 360.0 / count;
        var sector = (int)Math.Round((270.0 - angle) / width, MidpointRounding.AwayFromZero);
        return ((sector % count) + count) % count;
    }

    /// <summary>The angle rounded to the nearest sixteenth of a turn (22.5°), so turned pictures snap to their facings.</summary>
    public static float GetDir16Angle(float angle) => MathF.Round(angle / 22.5f, MidpointRounding.AwayFromZero) * 22.5f;

    /// <summary>The vector turned counter-clockwise by <paramref name="degrees"/> (world y points up).</summary>
    public static Vector2 RotateVector(Vector2 v, float degrees)
    {
        var radians = degrees * Math.PI / 180.0;
        var cos = Math.Cos(radians);
        var sin = Math.Sin(radians);
        return new Vector2((float)(v.X * cos - v.Y * sin), (float)(v.X * sin + v.Y * cos));
    }

    /// <summary>
    /// The parabola through both points whose top lies at height <paramref name="vertexY"/> between them; none when
    /// the points share an x or the top is not above both.
    /// </summary>
    public static Parabola? GetParabolFromTwoPointsAndVertexY(Vector2 p1, Vector2 p2, float vertexY)
    {
        if (MathF.Abs(p2.X - p1.X) < 1e-4f || vertexY <= p1.Y || vertexY <= p2.Y) return null;
        var s1 = MathF.Sqrt(vertexY - p1.Y);
        var s2 = MathF.Sqrt(vertexY - p2.Y);
        var h = (p1.X * s2 + p2.X * s1) / (s1 + s2);
        var a = -(vertexY - p1.Y) / ((p1.X - h) * (p1.X - h));
        return float.IsFinite(a) ? new Parabola(a, h, vertexY) : null;
    }
}
