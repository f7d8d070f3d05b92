/*
 * Covers the arithmetic behind drawing things in flight: choosing a picture facing from a fine
 * direction or an angle, snapping and turning angles, and fitting an arc through two points under
 * a given top. The rows sit close to rounding edges and to the wrap at a full turn, where a
 * changed rule shows first.
 */
using System.Numerics;
using Karsu.Client.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Core;

public sealed class ZyMathFlightTests
{
    /// <summary>
    /// A facing spans 64 / count fine steps and halves round up: with 8 facings, 3 / 8 gives 0, 4 /
    /// 8 gives 1, and 63 / 8 rounds to 8, which wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(48, 8, 6)]   // right on an 8-facing set
    [InlineData(48, 32, 24)]
    [InlineData(48, 16, 12)]
    [InlineData(63, 8, 0)]   // just short of down wraps to down
    [InlineData(3, 8, 0)]
    [InlineData(4, 8, 1)]
    [InlineData(1, 32, 1)]
    public void Fine_directions_map_to_the_facing_they_are_nearest(int dir, int count, int facing) =>
        Assert.Equal(facing, ZyMath.DirToImageDir(dir, count));

    [Fact]
    public void The_eight_facing_picture_agrees_with_the_eight_way_rule_everywhere()
    {
        for (var d = 0; d < 64; d++) Assert.Equal(ZyMath.Dir64ToDir8(d), ZyMath.DirToImageDir(d, 8));
    }

    /// <summary>
    /// A facing is 11.25 degrees wide and reaches 5.625 to each side, so 5.5 is still Right, while
    /// 259 is 11 short of Down and falls to its neighbour.
    /// </summary>
    [Theory]
    [InlineData(0f, Direction32.Right)]
    [InlineData(270f, Direction32.Down)]
    [InlineData(180f, Direction32.Left)]
    [InlineData(90f, Direction32.Up)]
    [InlineData(259f, Direction32.Down_L)]
    [InlineData(5.5f, Direction32.Right)]
    public void Angles_give_their_thirty_two_way_facing(float angle, Direction32 facing) =>
        Assert.Equal(facing, ZyMath.GetDirection32ByAngle360(angle));

    /// <summary>
    /// The step is 22.5 degrees: 10 rounds down, 12 rounds up, and 350 becomes 360 without wrapping
    /// to 0.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f)]
    [InlineData(12f, 22.5f)]
    [InlineData(350f, 360f)]
    public void Turned_pictures_snap_to_sixteenths_of_a_turn(float angle, float snapped) => Assert.Equal(snapped, ZyMath.GetDir16Angle(angle));

    [Fact]
    public void Positive_turns_are_counter_clockwise()
    {
        var turned = ZyMath.RotateVector(Vector2.UnitX, 90f);
        Assert.Equal(0f, turned.X, 1e-5f);
        Assert.Equal(1f, turned.Y, 1e-5f);
    }

    [Fact]
    public void The_arc_passes_both_ends_with_its_top_between_them()
    {
        var arc = ZyMath.GetParabolFromTwoPointsAndVertexY(new Vector2(0, 0), new Vector2(300, 100), 200)!.Value;
        Assert.Equal(0f, arc.Y(0), 1e-3f);
        Assert.Equal(100f, arc.Y(300), 1e-3f);
        Assert.InRange(arc.H, 0f, 300f);
        Assert.Equal(200f, arc.Y(arc.H), 1e-3f);
    }

    /// <summary>
    /// Both cases return null, so a caller must test the result before using the arc.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 5f, 100f, 200f)]   // ends share an x
    [InlineData(0f, 0f, 100f, 50f, 50f)]   // top not above both
    public void No_arc_without_a_span_or_a_top_above_both_ends(float x1, float y1, float x2, float y2, float top) =>
        Assert.Null(ZyMath.GetParabolFromTwoPointsAndVertexY(new Vector2(x1, y1), new Vector2(x2, y2), top));
}
