/*
 * Pins ZyGlobal's conversions between 16-way and 8-way directions and its mirroring of 8-way ones,
 * including the results for numbers out of range.
 */
using Karsu.Client.Core;

namespace Karsu.Client.Tests.Core;

public sealed class ZyGlobalDirectionTests
{
    /// <summary>
    /// Multiples of four halve, as 12 gives 6; numbers between them share one odd result, so 5 and
    /// 7 both give 3. Out of range gives 7.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(7, 3)]
    [InlineData(8, 4)]
    [InlineData(9, 5)]
    [InlineData(11, 5)]
    [InlineData(12, 6)]
    [InlineData(13, 7)]
    [InlineData(15, 7)]
    [InlineData(16, 7)]
    [InlineData(-1, 7)]
    public void Dir16ToDir8(int dir16, int expected)
    {
        Assert.Equal(expected, ZyGlobal.Dir16ToDir8(dir16));
    }

    /// <summary>
    /// In range the value doubles; 8 and -1 fall back to 14.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(5, 10)]
    [InlineData(6, 12)]
    [InlineData(7, 14)]
    [InlineData(8, 14)]
    [InlineData(-1, 14)]
    public void Dir8ToDir16(int dir8, int expected)
    {
        Assert.Equal(expected, ZyGlobal.Dir8ToDir16(dir8));
    }

    /// <summary>
    /// Directions 5 to 7 mirror to 8 minus themselves, so 5 gives 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    [InlineData(5, 3)]
    [InlineData(6, 2)]
    [InlineData(7, 1)]
    [InlineData(8, -1)]
    [InlineData(-1, -1)]
    public void GetAutoFlipDirection(int direction, int expected)
    {
        Assert.Equal(expected, ZyGlobal.GetAutoFlipDirection(direction));
    }
}
