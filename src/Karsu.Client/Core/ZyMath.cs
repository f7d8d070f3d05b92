namespace Karsu.Client.Core;

/// <summary>Direction and geometry helpers of the world.</summary>
public static partial class ZyMath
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
}
