/*
 * Checks the two relations between the five elements, numbered 1 to 5, and the reverse lookup
 * tables that belong to them.
 */
using Karsu.Client.Config;

namespace Karsu.Client.Tests.Config;

public sealed class ElementRelationTests
{
    /// <summary>
    /// The five true rows form one cycle, 1, 2, 5, 3, 4 and back to 1. Numbers outside 1 to 5 must
    /// answer false, not throw.
    /// </summary>
    [Theory]
    [InlineData(1, 2, true)] // metal overcomes wood
    [InlineData(2, 5, true)]
    [InlineData(3, 4, true)]
    [InlineData(4, 1, true)]
    [InlineData(5, 3, true)]
    [InlineData(2, 1, false)]
    [InlineData(0, 0, false)] // no element relates to nothing, though entry 0 of the table holds 0
    [InlineData(6, 0, false)]
    [InlineData(-1, 2, false)]
    public void Conquer(int src, int dst, bool expected) => Assert.Equal(expected, Loader.g_IsConquer(src, dst));

    [Theory]
    [InlineData(1, 3, true)] // metal generates water
    [InlineData(2, 4, true)]
    [InlineData(3, 2, true)]
    [InlineData(4, 5, true)]
    [InlineData(5, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(0, 0, false)]
    public void Accrue(int src, int dst, bool expected) => Assert.Equal(expected, Loader.g_IsAccrue(src, dst));

    [Fact]
    public void Derived_tables_are_the_inverses()
    {
        // As 1 generates 3, the accrued table must hold 1 at index 3.
        for (int e = 1; e <= 5; e++)
        {
            Assert.Equal(e, Loader.g_nAccruedSeries[Loader.g_nAccrueSeries[e]]);
            Assert.Equal(e, Loader.g_nConqueredSeries[Loader.g_nConquerSeries[e]]);
        }
    }
}
