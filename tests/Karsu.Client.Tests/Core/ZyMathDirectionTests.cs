/*
 * Pins the conventions that tie offsets, angles and facings together: 64 fine directions start at
 * down and run through left, up and right, while angles start at right and run through up. The
 * ratio and eight-way tests build on the fine direction, so a change to its origin or rounding
 * shows up in several tests. A last test covers seeded random points.
 */
using System.Numerics;
using Karsu.Client.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Core;

public sealed class ZyMathDirectionTests
{
    [Theory]
    [InlineData(0, -5, 0)]
    [InlineData(-3, 0, 16)]
    [InlineData(0, 7, 32)]
    [InlineData(4, 0, 48)]
    // The y half counts double: 45 degrees on the ground is a fine direction nearer the side.
    [InlineData(2, -1, 56)]
    public void Fine_directions_count_from_down_through_left_up_and_right(float dx, float dy, int dir)
    {
        Assert.Equal(dir, ZyMath.g_GetDir(dx, dy));
    }

    /// <summary>
    /// Directions wrap modulo 64, so -16 is 48 and 64 + 16 is 16, which are both sideways.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(32, 1f)]
    [InlineData(16, 2f)]
    [InlineData(-16, 2f)]
    [InlineData(48, 2f)]
    [InlineData(64 + 16, 2f)]
    public void Length_ratios_are_one_up_and_down_and_two_sideways(int dir, float ratio)
    {
        Assert.Equal(ratio, ZyMath.g_Dir2LengthRadio(dir));
    }

    /// <summary>
    /// Sectors are 45 degrees wide, so the first edge lies at 22.5 and the last at 337.5, after
    /// which RIGHT begins again.
    /// </summary>
    [Theory]
    [InlineData(22.4f, Direction.RIGHT)]
    [InlineData(22.6f, Direction.UP_RIGHT)]
    [InlineData(90f, Direction.UP)]
    [InlineData(270f, Direction.DOWN)]
    [InlineData(337.6f, Direction.RIGHT)]
    public void Angles_fall_in_eight_sectors_centred_on_the_axes(float angle, Direction direction)
    {
        Assert.Equal(direction, ZyMath.GetDirectionByAngle360(angle));
    }

    [Fact]
    public void Ratios_between_points_and_eight_way_facings_follow_the_fine_direction()
    {
        Assert.Equal(2f, ZyMath.GetRadioByVector(new Vector2(500, 500), new Vector2(700, 500)));
        Assert.Equal(1f, ZyMath.GetRadioByVector(new Vector2(500, 500), new Vector2(500, 601)));
        Assert.Equal(Direction.RIGHT, (Direction)ZyMath.Dir64ToDir8(48));
        // 63 is one step short of a full turn and rounds up to it, which wraps to DOWN.
        Assert.Equal(Direction.DOWN, (Direction)ZyMath.Dir64ToDir8(63));
        Assert.Equal(180f, ZyMath.GetAngle360WithXAxis(-1, 0));
        Assert.Equal(270f, ZyMath.GetAngle360WithXAxis(0, -1));
    }
    [Fact]
    public void Random_points_round_a_centre_stay_within_the_radius_and_repeat_with_the_seed()
    {
        var a = new Random(3);
        // Both generators must be drawn from once per pass, or the equality below compares
        // different points.
        var b = new Random(3);
        for (var i = 0; i < 200; i++)
        {
            var p = ZyMath.GetRandomPointAroundPos(new Vector2(10, 20), 90, a);
            Assert.InRange(Vector2.Distance(p, new Vector2(10, 20)), 0, 90.001f);
            Assert.Equal(p, ZyMath.GetRandomPointAroundPos(new Vector2(10, 20), 90, b));
        }
    }
}
