using Karsu.Drawing;

namespace Karsu.Client.Tests.Data;

public sealed class PointTests
{
    [Theory]
    [InlineData("round", 2.5f, -2.5f, 2, -2)]
    [InlineData("round", 3.5f, 0.49f, 4, 0)]
    [InlineData("round", -0.5f, 1.5f, 0, 2)]
    [InlineData("ceiling", 1.1f, -1.9f, 2, -1)]
    [InlineData("ceiling", 2f, -0.0001f, 2, 0)]
    [InlineData("truncate", 1.9f, -1.9f, 1, -1)]
    public void Conversions_from_real_points(string how, float x, float y, int ex, int ey)
    {
        var value = new PointF(x, y);
        Point point = how switch
        {
            "round" => Point.Round(value),
            "ceiling" => Point.Ceiling(value),
            _ => Point.Truncate(value),
        };
        Assert.Equal(new Point(ex, ey), point);
    }

    [Theory]
    [InlineData(3e9f, 0f)]
    [InlineData(0f, -3e9f)]
    [InlineData(float.NaN, 0f)]
    public void A_conversion_outside_the_int_range_raises(float x, float y)
    {
        var value = new PointF(x, y);
        Assert.Throws<OverflowException>(() => Point.Ceiling(value));
        Assert.Throws<OverflowException>(() => Point.Round(value));
        Assert.Throws<OverflowException>(() => Point.Truncate(value));
    }

    [Theory]
    [InlineData(0x00020003, 3, 2)]
    [InlineData(-1, 65535, -1)]
    [InlineData(0x7FFF8000, 32768, 32767)]
    [InlineData(unchecked((int)0x80000001), 1, -32768)]
    public void A_packed_int_unpacks_to_an_unsigned_x_and_a_signed_y(int packed, int x, int y)
    {
        var point = new Point(packed);
        Assert.Equal((x, y), (point.X, point.Y));
    }

    [Fact]
    public void Points_compare_hash_and_print_by_their_coordinates()
    {
        var a = new Point(3, -4);
        Assert.Equal("(3,-4)", a.ToString());
        Assert.True(a == new Point(3, -4));
        Assert.True(a != new Point(-4, 3));
        Assert.True(a.Equals((object)new Point(3, -4)));
        Assert.False(a.Equals((object)new PointF(3, -4)));
        Assert.Equal(0, new Point(5, 5).GetHashCode());
        Assert.Equal(3 ^ -4, a.GetHashCode());
        Assert.True(new Point(0, 0).IsEmpty);
        Assert.False(new Point(0, 1).IsEmpty);
    }

    [Fact]
    public void Offset_moves_in_place_and_a_point_widens_to_a_real_point()
    {
        var point = new Point(1, 2);
        point.Offset(10, -5);
        Assert.Equal(new Point(11, -3), point);

        PointF real = point;
        Assert.Equal(new PointF(11f, -3f), real);
        Assert.False(real.Equals((object)point));
        Assert.True(new PointF(0f, 0f).IsEmpty);
        Assert.True(new PointF(1.5f, 0f) != new PointF(1.5f, 0.1f));
    }
}
