using Karsu.Client.Config;

namespace Karsu.Client.Tests.Config;

public sealed class PerLevelValuesTests
{
    public static TheoryData<string, (int Level, int Value)[]> Texts => new()
    {
        // Largest slope 10 carries on from the last anchor.
        { "{1,10}{5,50}", [(1, 10), (2, 20), (3, 30), (4, 40), (5, 50), (6, 60), (7, 70), (50, 500)] },
        { "7", [(1, 7), (25, 7), (50, 7)] },
        // Slope 10 / 3 in whole numbers is 3.
        { "{1,10}{4,20}", [(2, 13), (3, 16), (4, 20), (5, 23), (50, 158)] },
        // A falling slope between anchors, the rising one onwards.
        { "{1,10}{3,30}{5,20}", [(4, 25), (5, 20), (50, 470)] },
        // Anchors in any order; one anchor keeps its value onwards.
        { "{5,50}{1,10}", [(3, 30), (50, 500)] },
        { "{3,30}", [(3, 30), (4, 30), (50, 30)] },
        // Every slope falling: the values stay at the last anchor.
        { "{1,30}{2,10}", [(2, 10), (50, 10)] },
        // An anchor past level 50 still shapes the line.
        { "{1,0}{101,100}", [(2, 1), (50, 49)] },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Per_level_texts_fill_levels_one_to_fifty(string text, (int Level, int Value)[] expected)
    {
        var values = PerLevelValues.FromText(text);

        Assert.NotNull(values);
        foreach (var (level, value) in expected) Assert.Equal(value, values[level]);
        Assert.All(values.Keys, level => Assert.InRange(level, 1, 50));
    }

    [Fact]
    public void Levels_below_the_first_anchor_stay_absent()
    {
        var values = PerLevelValues.FromText("{3,30}")!;

        Assert.False(values.ContainsKey(1));
        Assert.False(values.ContainsKey(2));
        Assert.Equal(48, values.Count);
    }

    [Theory]
    [InlineData("{1,99999999999}")]
    [InlineData("{99999999999,1}")]
    [InlineData("abc")]
    [InlineData("")]
    [InlineData("{1,2147483600}{2,2147483647}")]
    public void Texts_that_do_not_read_or_overflow_give_nothing(string text)
    {
        Assert.Null(PerLevelValues.FromText(text));
    }

    [Fact]
    public void Real_anchors_use_real_slopes_and_the_last_slope_onwards()
    {
        var halves = PerLevelValues.FillReals([(1, 1.0), (3, 2.0)]);
        var falling = PerLevelValues.FillReals([(1, 10), (3, 30), (5, 20)]);

        Assert.Equal(1.5, halves[2]);
        Assert.Equal(25, falling[4]);
        Assert.Equal(-205, falling[50]);
        Assert.Equal(7, PerLevelValues.FillReals([(1, 7)])[50]);
    }
}
