namespace Karsu.Client.Core;

/// <summary>Speeds of the records turned into pixel speeds and frame durations, and the leader's skill timing.</summary>
public static partial class ZyGlobal
{
    /// <summary>Animations run at 18 frames a second; the speed tables of the server assume it.</summary>
    private const float FramesPerSecond = 18f;

    public static int MoveSpeedToPixel(int moveSpeed) => moveSpeed * 18;

    /// <summary>Frame duration in seconds of the walk or run animation; <paramref name="dir"/> is not used.</summary>
    public static float MoveSpeedToFrameDuration(int moveSpeed, int dir)
    {
        int speed = Math.Clamp(moveSpeed, 0, 30);
        int q = speed == 0 ? 0 : 150 / speed;
        return Math.Max(q / FramesPerSecond, 0.1f);
    }

    /// <summary>Duration in seconds of one attack action; negative speeds count as 0.</summary>
    public static float AttackSpeedToFrameDuration(int attackSpeed)
    {
        int s = Math.Max(0, attackSpeed) + 100;
        return 1800 / s / FramesPerSecond;
    }
}
