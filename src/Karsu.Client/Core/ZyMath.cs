using System.Numerics;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Core;

/// <summary>
/// Direction and geometry helpers of the world. World axes point right and up, so an angle of 270° faces
/// <see cref="Direction.DOWN"/>; the 64 directions count from <see cref="Direction.DOWN"/> through
/// <see cref="Direction.LEFT"/> (16) and <see cref="Direction.UP"/> (32) to <see cref="Direction.RIGHT"/> (48).
/// </summary>
public static class ZyMath
{
    private const float Dir64Step = 360f / 64f;

    // The ground is seen at a slant: one pixel up or down covers what two pixels sideways cover.
    private static readonly float[] s_dir2LengthRadio = BuildLengthRadio();

    /// <summary>The angle of the vector with the x axis in degrees, 0 up to (not including) 360.</summary>
    public static float GetAngle360WithXAxis(Vector2 v) => GetAngle360WithXAxis(v.X, v.Y);

    public static float GetAngle360WithXAxis(float dx, float dy)
    {
        var degrees = MathF.Atan2(dy, dx) * (180f / MathF.PI);
        if (degrees < 0f) degrees += 360f;
        return degrees >= 360f ? 0f : degrees;
    }

    /// <summary>The eight-way facing of an angle, by 45° sectors centred on the axes and diagonals.</summary>
    public static Direction GetDirectionByAngle360(float angle) => angle switch
    {
        > 22.5f and <= 67.5f => Direction.UP_RIGHT,
        > 67.5f and <= 112.5f => Direction.UP,
        > 112.5f and <= 157.5f => Direction.UP_LEFT,
        > 157.5f and <= 202.5f => Direction.LEFT,
        > 202.5f and <= 247.5f => Direction.DOWN_LEFT,
        > 247.5f and <= 292.5f => Direction.DOWN,
        > 292.5f and <= 337.5f => Direction.DOWN_RIGHT,
        _ => Direction.RIGHT,
    };

    /// <summary>The 64-way direction (0..63) of a ground vector; its y part counts double, as the ground is slanted.</summary>
    public static int g_GetDir(Vector2 v) => g_GetDir(v.X, v.Y);

    public static int g_GetDir(float dx, float dy)
    {
        var angle = GetAngle360WithXAxis(dx, 2f * dy);
        var sector = (int)MathF.Round((270f - angle) / Dir64Step);
        return ((sector % 64) + 64) % 64;
    }

    /// <summary>How far one step reaches in a 64-way direction: 1 up or down, 2 sideways; indices wrap.</summary>
    public static float g_Dir2LengthRadio(int direction) => s_dir2LengthRadio[((direction % 64) + 64) % 64];

    public static int Dir64ToDir8(int direction) => (direction + 4) / 8 % 8;

    /// <summary>The length ratio of the direction from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static float GetRadioByVector(Vector2 from, Vector2 to) => g_Dir2LengthRadio(g_GetDir(to - from));

    /// <summary>The point <paramref name="distance"/> away along <paramref name="vector"/>; a vector of no length leaves the point.</summary>
    public static Vector2 FindPointInVectorWithDistance(Vector2 point, Vector2 vector, float distance)
    {
        var length = vector.Length();
        return length <= 1e-5f ? point : point + vector / length * distance;
    }

    /// <summary>
    /// Frames (at 18 a second) until the bullet at <paramref name="index"/> of <paramref name="count"/> is made.
    /// Style 1 waits once more by the style data, style 2 staggers bullets one after another, style 5 fans out
    /// from the middle bullet; every other style makes all bullets after the plain wait.
    /// </summary>
    public static int GetMissleGenerateTime(int index, int count, int waitTime, int style, int styleData)
    {
        return style switch
        {
            1 => waitTime + styleData,
            2 => waitTime + index * styleData,
            5 => waitTime + styleData * Math.Abs(index - count / 2),
            _ => waitTime,
        };
    }

    private static float[] BuildLengthRadio()
    {
        var table = new float[64];
        for (var n = 0; n < 64; n++)
        {
            var s = MathF.Sin(n * Dir64Step * (MathF.PI / 180f));
            table[n] = MathF.Sqrt(1f + 3f * s * s);
        }
        return table;
    }
}
