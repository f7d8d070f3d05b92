/*
 * Pins how attack and move speed turn into frame durations and pixel speed, and at which frame
 * each missile of a skill appears.
 */
using Karsu.Client.Core;

namespace Karsu.Client.Tests.Core;

public sealed class ZyGlobalSpeedTests
{
    /// <summary>
    /// Durations are whole frames of 1/18 s. Zero and negative speeds take the full 18 frames,
    /// while 260 takes 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1.0f)]
    [InlineData(-50, 1.0f)]
    [InlineData(100, 9f / 18)]
    [InlineData(260, 5f / 18)]
    [InlineData(80, 10f / 18)]
    public void AttackSpeedToFrameDuration(int speed, float expected)
    {
        Assert.Equal(expected, ZyGlobal.AttackSpeedToFrameDuration(speed), 6);
    }

    /// <summary>
    /// Positive speeds give 150 / speed whole frames but at least 5: 7 gives 21, 100 gives 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(-5, 0.1f)]
    [InlineData(1, 150f / 18)]
    [InlineData(10, 15f / 18)]
    [InlineData(30, 5f / 18)]
    [InlineData(100, 5f / 18)]
    [InlineData(7, 21f / 18)]
    public void MoveSpeedToFrameDuration(int speed, float expected)
    {
        Assert.Equal(expected, ZyGlobal.MoveSpeedToFrameDuration(speed, 3), 6);
    }

    [Fact]
    public void MoveSpeedToPixel_is_eighteen_per_point()
    {
        Assert.Equal(180, ZyGlobal.MoveSpeedToPixel(10));
    }

    /// <summary>
    /// Style 1 adds the data once, style 2 once per index (10 + 3 * 4 = 22), and style 5 by
    /// distance from the middle index, so 0 and 4 both give 18.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 0, 4, 10)]
    [InlineData(3, 5, 10, 1, 4, 14)]
    [InlineData(3, 5, 10, 2, 4, 22)]
    [InlineData(0, 5, 10, 5, 4, 18)]
    [InlineData(2, 5, 10, 5, 4, 10)]
    [InlineData(4, 5, 10, 5, 4, 18)]
    public void GetMissleGenerateTime_by_style(int index, int count, int wait, int style, int data, int expected)
    {
        Assert.Equal(expected, ZyMath.GetMissleGenerateTime(index, count, wait, style, data));
    }
}
