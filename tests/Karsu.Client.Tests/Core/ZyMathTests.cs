/*
 * Checks the direction helpers on plain numbers: fine directions from offsets, the length ratio
 * for a direction, the fold from 64 ways to eight, facings from angles, and points along a vector.
 * Offsets use a y axis that points up, so a negative y means down.
 */
using System.Numerics;
using Karsu.Client.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Core;

public sealed class ZyMathTests
{
    /// <summary>
    /// In the last row y counts double, so (1, -0.5) is weighed as (1, -1), the exact diagonal
    /// between 48 and 64.
    /// </summary>
    [Theory]
    [InlineData(0f, -5f, 0)]
    [InlineData(-3f, 0f, 16)]
    [InlineData(0f, 7f, 32)]
    [InlineData(4f, 0f, 48)]
    [InlineData(1f, -0.5f, 56)] // halfway down-right on the slanted ground
    public void SixtyFourWayDirectionCountsFromDownThroughLeft(float dx, float dy, int expected)
    {
        Assert.Equal(expected, ZyMath.g_GetDir(dx, dy));
        Assert.Equal(expected, ZyMath.g_GetDir(new Vector2(dx, dy)));
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(32, 1f)]
    [InlineData(16, 2f)]
    [InlineData(-16, 2f)]
    [InlineData(48 + 64, 2f)]
    public void LengthRatioIsTheGroundEllipse(int direction, float expected) =>
        Assert.Equal(expected, ZyMath.g_Dir2LengthRadio(direction), 4);

    /// <summary>
    /// Folding rounds to the nearest multiple of 8: 60 / 8 is 7.5 and goes up to a full turn, which
    /// is DOWN, while 59 / 8 is 7.375 and stays at 7.
    /// </summary>
    [Theory]
    [InlineData(0, Direction.DOWN)]
    [InlineData(16, Direction.LEFT)]
    [InlineData(48, Direction.RIGHT)]
    [InlineData(63, Direction.DOWN)]
    [InlineData(60, Direction.DOWN)]
    [InlineData(59, Direction.DOWN_RIGHT)]
    public void SixtyFourWaysFoldToEight(int dir64, Direction expected) => Assert.Equal((int)expected, ZyMath.Dir64ToDir8(dir64));

    [Theory]
    [InlineData(22.4f, Direction.RIGHT)]
    [InlineData(22.6f, Direction.UP_RIGHT)]
    [InlineData(90f, Direction.UP)]
    [InlineData(180f, Direction.LEFT)]
    [InlineData(270f, Direction.DOWN)]
    [InlineData(337.6f, Direction.RIGHT)]
    public void AngleSectorsGiveTheFacing(float angle, Direction expected) =>
        Assert.Equal(expected, ZyMath.GetDirectionByAngle360(angle));

    [Fact]
    public void AnglesAndPointsAlongVectors()
    {
        Assert.Equal(270f, ZyMath.GetAngle360WithXAxis(0f, -1f), 3);
        Assert.Equal(0f, ZyMath.GetAngle360WithXAxis(0f, 0f));
        // (6, 8) has length 10, so 5 units along it add (3, 4).
        Assert.Equal(new Vector2(13f, 14f), ZyMath.FindPointInVectorWithDistance(new Vector2(10f, 10f), new Vector2(6f, 8f), 5f));
        // A zero vector has no direction to normalise; the start point comes back instead of NaN.
        Assert.Equal(new Vector2(10f, 10f), ZyMath.FindPointInVectorWithDistance(new Vector2(10f, 10f), Vector2.Zero, 5f));
        Assert.Equal(2f, ZyMath.GetRadioByVector(new Vector2(5f, 5f), new Vector2(9f, 5f)), 4);
    }
}
