using System.Numerics;

namespace Karsu.Client.Core;

/// <summary>Direction and geometry helpers of the world.</summary>
public static class ZyMath
{
    private const double DegreesPerDir64 = 360.0 / 64;

    /// <summary>
    /// The 64-way direction of the offset (world y up) with its y doubled: 0 is down, 16 left, 32 up, 48 right.
    /// </summary>
    public static int g_GetDir(float dx, float dy)
    {
        var angle = Math.Atan2(2.0 * dy, dx) * 180.0 / Math.PI;
        if (angle < 0) angle += 360.0;
        var dir = (int)Math.Round((270.0 - angle) / DegreesPerDir64);
        return ((dir % 64) + 64) % 64;
    }

    public static int g_GetDir(Vector2 offset) => g_GetDir(offset.X, offset.Y);

    /// <summary>The length ratio of a 64-way direction: 1 up or down, 2 sideways; any index wraps round.</summary>
    public static float g_Dir2LengthRadio(int dir)
    {
        var n = ((dir % 64) + 64) % 64;
        var sin = Math.Sin(n * DegreesPerDir64 * Math.PI / 180.0);
        return (float)Math.Sqrt(1 + 3 * sin * sin);
    }

    /// <summary>A point spread evenly over the disc of <paramref name="radius"/> round <paramref name="center"/>.</summary>
    public static Vector2 GetRandomPointAroundPos(Vector2 center, float radius, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var angle = random.NextDouble() * 2 * Math.PI;
        var distance = radius * Math.Sqrt(random.NextDouble());
        return center + new Vector2((float)(distance * Math.Cos(angle)), (float)(distance * Math.Sin(angle)));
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
}
