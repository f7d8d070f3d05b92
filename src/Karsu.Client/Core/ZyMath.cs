using System.Numerics;

namespace Karsu.Client.Core;

/// <summary>Direction and geometry helpers of the world.</summary>
public static class ZyMath
{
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
}
