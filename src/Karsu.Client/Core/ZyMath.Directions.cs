using System.Numerics;

namespace Karsu.Client.Core;

/// <summary>
/// The 64-way directions of the ground and their length ratios. The ground is drawn squashed to half its height,
/// so a reach or a step covers twice as much sideways as up or down.
/// </summary>
public static partial class ZyMath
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
}
