/*
 * Pins the text form of a story board route, points written x_y and joined by '|', and the
 * conversion between angles, sixteen sectors and unit vectors. A route is read whole or not at
 * all: one unreadable point makes ParseRoute return null. Angles grow counter-clockwise from the
 * positive x axis with y pointing up, so 90 is up and 270 is down.
 */
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Auto;

public sealed class StoryBoardRouteTests
{
    [Theory]
    [InlineData("10_20")]                 // one point is no route
    [InlineData("")]
    [InlineData("10_20|30")]              // a point without its y
    [InlineData("10_20|x_40")]
    [InlineData("1_1|99999999999_1")]     // beyond an int
    [InlineData("10_20|30_40|")]          // a trailing empty point
    public void A_route_with_a_point_that_does_not_read_is_dropped_whole(string route) =>
        Assert.Null(StoryBoard.ParseRoute(route, skipFirstPath: false));

    [Fact]
    public void Extra_parts_of_a_point_are_ignored_and_the_start_can_be_left_out()
    {
        Assert.Equal([new Vector2(30, 40)], StoryBoard.ParseRoute("10_20|30_40_9", skipFirstPath: true));
        Assert.Equal([new Vector2(10, 20), new Vector2(-30, 40)], StoryBoard.ParseRoute("10_20|-30_40", skipFirstPath: false));
    }

    [Fact]
    public void Route_text_truncates_each_point_toward_zero()
    {
        // 5.9 and 5.1 become 5, and -0.5 becomes 0 without a minus sign. Reading the text back
        // with skipFirstPath then drops 5_5.
        var text = StoryBoard.ToRouteText([new Vector2(5.9f, 5.1f), new Vector2(-0.5f, 20f), new Vector2(35, 35)]);

        Assert.Equal("5_5|0_20|35_35", text);
        Assert.Equal([new Vector2(0, 20), new Vector2(35, 35)], StoryBoard.ParseRoute(text, skipFirstPath: true));
    }

    /// <summary>
    /// Each sector is 22.5 degrees wide, 11.25 to either side of its centre. Down therefore ends at
    /// 281.25, between the two close rows, and 359 wraps round to Right.
    /// </summary>
    [Theory]
    [InlineData(270f, Direction16.Down)]
    [InlineData(180f, Direction16.Left)]
    [InlineData(90f, Direction16.Up)]
    [InlineData(0f, Direction16.Right)]
    [InlineData(359f, Direction16.Right)]
    [InlineData(281.2f, Direction16.Down)]          // just inside the down sector
    [InlineData(281.3f, Direction16.Down_Down_Right)]
    [InlineData(225f, Direction16.Down_Left)]
    public void Angles_fall_into_sixteen_sectors_centred_on_their_directions(float angle, Direction16 expected) =>
        Assert.Equal(expected, ZyMath.GetDirection16ByAngle360(angle));

    [Theory]
    [InlineData(Direction16.Down, 0f, -1f)]
    [InlineData(Direction16.Left, -1f, 0f)]
    [InlineData(Direction16.Up, 0f, 1f)]
    [InlineData(Direction16.Right, 1f, 0f)]
    [InlineData(Direction16.None, 0f, 0f)]
    public void A_sector_turns_back_into_the_unit_vector_at_its_centre(Direction16 direction, float x, float y)
    {
        var v = ZyMath.Dir16ToDirVector(direction);

        Assert.Equal(x, v.X, 5);
        Assert.Equal(y, v.Y, 5);
        // None is left out because a zero vector has no angle to turn back into a sector.
        if (direction != Direction16.None)
            Assert.Equal(direction, ZyMath.GetDirection16ByAngle360(ZyMath.GetAngle360WithXAxis(v)));
    }
}
