using System.Numerics;
using Karsu.Client.Core;

namespace Karsu.Client.Tests.Core;

public sealed class ZyMathDirectionTests
{
    [Theory]
    [InlineData(0, -5, 0)]  // down
    [InlineData(-3, 0, 16)] // left
    [InlineData(0, 7, 32)]  // up
    [InlineData(4, 0, 48)]  // right
    [InlineData(2, -2, 59)] // the doubled y leans a diagonal towards down: atan2(-4, 2) is 296.6°, 4.7 sectors past down
    public void The_64_way_direction_counts_from_down_through_left(float dx, float dy, int dir) =>
        Assert.Equal(dir, ZyMath.g_GetDir(dx, dy));

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(32, 1f)]
    [InlineData(16, 2f)]
    [InlineData(-16, 2f)]
    [InlineData(80, 2f)]
    public void The_length_ratio_is_1_up_or_down_and_2_sideways(int dir, float ratio) =>
        Assert.Equal(ratio, ZyMath.g_Dir2LengthRadio(dir), 5);

    [Fact]
    public void Random_points_round_a_centre_stay_within_the_radius_and_repeat_with_the_seed()
    {
        var a = new Random(3);
        var b = new Random(3);
        for (var i = 0; i < 200; i++)
        {
            var p = ZyMath.GetRandomPointAroundPos(new Vector2(10, 20), 90, a);
            Assert.InRange(Vector2.Distance(p, new Vector2(10, 20)), 0, 90.001f);
            Assert.Equal(p, ZyMath.GetRandomPointAroundPos(new Vector2(10, 20), 90, b));
        }
    }
}
