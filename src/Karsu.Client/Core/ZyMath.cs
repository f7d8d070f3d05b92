using System.Numerics;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Core;

/// <summary>
/// Direction and geometry helpers of the world. Angles are measured from the x axis on the world's y-up axes,
/// 0 to 360 degrees, so 270 is <see cref="Direction.DOWN"/>. The 64 fine directions count from down (0) through
/// left (16) and up (32) to right (48); the ground is seen at a slant, so a distance sideways is worth half a
/// distance up or down: the length ratio of a direction is 1 up or down and 2 sideways.
/// </summary>
public static partial class ZyMath
{
    private const int FineDirections = 64;
    private const double FineSector = 360.0 / FineDirections;

    private static readonly float[] LengthRatios = BuildLengthRatios();

    private static float[] BuildLengthRatios()
    {
        var ratios = new float[FineDirections];
        for (int i = 0; i < FineDirections; i++)
        {
            double sin = Math.Sin(i * FineSector * Math.PI / 180.0);
            ratios[i] = (float)Math.Sqrt(1 + 3 * sin * sin);
        }
        // The four axes exactly, so reach tests at those directions do not lose a pixel to rounding.
        ratios[0] = ratios[32] = 1f;
        ratios[16] = ratios[48] = 2f;
        return ratios;
    }

    /// <summary>The angle of the vector from the x axis, 0 to 360 degrees; 0 for the zero vector.</summary>
    public static float GetAngle360WithXAxis(float dx, float dy)
    {
        double angle = Math.Atan2(dy, dx) * 180.0 / Math.PI;
        return (float)(angle < 0 ? angle + 360.0 : angle);
    }

    public static float GetAngle360WithXAxis(Vector2 v) => GetAngle360WithXAxis(v.X, v.Y);

    /// <summary>The eight-way facing of an angle, by 45-degree sectors centred on the axes and diagonals.</summary>
    public static Direction GetDirectionByAngle360(float angle) => angle switch
    {
        >= 22.5f and < 67.5f => Direction.UP_RIGHT,
        >= 67.5f and < 112.5f => Direction.UP,
        >= 112.5f and < 157.5f => Direction.UP_LEFT,
        >= 157.5f and < 202.5f => Direction.LEFT,
        >= 202.5f and < 247.5f => Direction.DOWN_LEFT,
        >= 247.5f and < 292.5f => Direction.DOWN,
        >= 292.5f and < 337.5f => Direction.DOWN_RIGHT,
        _ => Direction.RIGHT,
    };

    /// <summary>The fine direction (0..63) of a ground vector; its y is doubled for the slant of the view.</summary>
    public static int g_GetDir(float dx, float dy)
    {
        double angle = GetAngle360WithXAxis(dx, 2 * dy);
        int dir = (int)Math.Round((270.0 - angle) / FineSector, MidpointRounding.AwayFromZero);
        return ((dir % FineDirections) + FineDirections) % FineDirections;
    }

    public static int g_GetDir(Vector2 v) => g_GetDir(v.X, v.Y);

    /// <summary>The length ratio of a fine direction; indices outside 0..63 wrap.</summary>
    public static float g_Dir2LengthRadio(int dir) => LengthRatios[((dir % FineDirections) + FineDirections) % FineDirections];

    /// <summary>The length ratio of the direction from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static float GetRadioByVector(Vector2 from, Vector2 to) => g_Dir2LengthRadio(g_GetDir(to - from));

    public static int Dir64ToDir8(int dir) => ((dir + 4) / 8) % 8;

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

    /// <summary>
    /// <paramref name="point"/> moved <paramref name="distance"/> along <paramref name="direction"/> made unit
    /// length; the point itself when the direction is too short to have one.
    /// </summary>
    public static Vector2 FindPointInVectorWithDistance(Vector2 point, Vector2 direction, float distance)
    {
        var length = direction.Length();
        if (length <= 1e-5f) return point;
        return point + direction / length * distance;
    }

    /// <summary>
    /// The sixteen-way direction of an angle, in the order of <see cref="Direction16"/>: 0 faces down (270°),
    /// 4 left, 8 up and 12 right, each sector 22.5° wide and centred on its direction.
    /// </summary>
    public static Direction16 GetDirection16ByAngle360(float angle)
    {
        var sector = (int)Math.Round((270.0 - angle) / 22.5, MidpointRounding.AwayFromZero);
        return (Direction16)(((sector % 16) + 16) % 16);
    }

    /// <summary>The unit vector at the centre of a sixteen-way sector; <see cref="Direction16.None"/> and other values outside 0..15 give zero.</summary>
    public static Vector2 Dir16ToDirVector(Direction16 direction)
    {
        if (direction < Direction16.Down || direction >= Direction16.Count) return Vector2.Zero;
        var radians = (270.0 - 22.5 * (int)direction) * Math.PI / 180.0;
        return new Vector2((float)Math.Cos(radians), (float)Math.Sin(radians));
    }
}
