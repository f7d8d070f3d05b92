/*
 * Checks the layout arithmetic on plain numbers, with no scene or canvas. RectMath.Resolve turns
 * anchors, pivot, position and size delta into a rectangle, RectMath.ScaleFactor compares a screen
 * with a reference size, and StackMath returns child rectangles together with the content size.
 * The y axis points down, so an anchor y of 0 is the top edge.
 */
using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Engine.Tests.UI;

public sealed class LayoutMathTests
{
    private static readonly Rect Screen = new(0, 0, 1280, 720);

    /// <summary>
    /// Size is the anchor span plus the size delta; the pivot says which point of the rectangle
    /// sits at the anchored position. For the top-right button, x is 1280 - 10 - 50 = 1220. With
    /// stretched anchors a negative delta becomes margins: 1280 - 20 = 1260 wide, 10 on each side.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Anchored => new()
    {
        // name, anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta, expected
        { "centred window", new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(400, 300), new Rect(440, 210, 400, 300) },
        { "top-right button", new(1, 0), new(1, 0), new(1, 0), new(-10, 10), new(50, 40), new Rect(1220, 10, 50, 40) },
        { "bottom-left joystick", new(0, 1), new(0, 1), new(0, 1), new(20, -20), new(200, 200), new Rect(20, 500, 200, 200) },
        { "full stretch with margins", Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, new(-20, -40), new Rect(10, 20, 1260, 680) },
        { "top bar stretched across", Vector2.Zero, new(1, 0), new(0.5f, 0), new(0, 5), new(0, 60), new Rect(0, 5, 1280, 60) },
    };

    [Theory]
    [MemberData(nameof(Anchored))]
    public void Anchored_rectangles_in_a_1280x720_parent(string name, Vector2 aMin, Vector2 aMax, Vector2 pivot, Vector2 pos, Vector2 size, Rect expected)
    {
        Assert.True(expected == RectMath.Resolve(Screen, aMin, aMax, pivot, pos, size), name);
    }

    /// <summary>
    /// Match 0 follows the width ratio and 1 the height ratio. Halfway, 2560×360 has ratios 2 and
    /// 0.5 and yields 1, their geometric mean, not 1.25. A zero width falls back to 1.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 1)]
    [InlineData(2560, 1440, 0.5f, 2)]
    [InlineData(1920, 720, 0, 1.5f)]
    [InlineData(1920, 720, 1, 1)]
    [InlineData(2560, 360, 0.5f, 1)]
    [InlineData(0, 720, 0.5f, 1)]
    public void Scale_factor_against_reference_1280x720(float w, float h, float match, float expected)
    {
        Assert.Equal(expected, RectMath.ScaleFactor(new Vector2(w, h), new Vector2(1280, 720), match), 4);
    }

    [Fact]
    public void Vertical_stack_with_padding_spacing_and_centred_children()
    {
        var (rects, content) = StackMath.Stack(StackAxis.Vertical, new Vector2(100, 0), new Padding(5, 10, 5, 10), 4,
            [new Vector2(50, 20), new Vector2(90, 30)], crossAlign: 0.5f);

        // The inner width is 100 - 10 = 90, so x is 5 + (90 - 50) / 2 = 25. The next row starts at
        // 10 + 20 + 4 = 34.
        Assert.Equal(new Rect(25, 10, 50, 20), rects[0]);
        Assert.Equal(new Rect(5, 34, 90, 30), rects[1]);
        Assert.Equal(new Vector2(100, 74), content);
    }

    [Fact]
    public void Horizontal_stack_stretches_height_when_asked()
    {
        var (rects, content) = StackMath.Stack(StackAxis.Horizontal, new Vector2(0, 50), Padding.All(2), 3,
            [new Vector2(10, 5), new Vector2(20, 8)], stretchCross: true);

        Assert.Equal(new Rect(2, 2, 10, 46), rects[0]);
        Assert.Equal(new Rect(15, 2, 20, 46), rects[1]);
        // Stretching changes the children, not the reported height, which stays at the tallest
        // natural child plus padding: 8 + 4 = 12.
        Assert.Equal(new Vector2(37, 12), content);
    }

    [Fact]
    public void Grid_fits_columns_to_width_and_reports_rows_used()
    {
        // 330 wide inside padding 10: (310 + 5) / (60 + 5) = 4.8 → 4 columns.
        var (rects, content) = StackMath.Grid(new Vector2(330, 0), Padding.All(10), new Vector2(60, 60), new Vector2(5, 5), 6);

        Assert.Equal(new Rect(205, 10, 60, 60), rects[3]);
        Assert.Equal(new Rect(10, 75, 60, 60), rects[4]);
        // The width covers the four columns and their gaps, not the 330 on offer.
        Assert.Equal(new Vector2(20 + 4 * 60 + 15, 20 + 125), content);
    }

    [Fact]
    public void Empty_stack_and_grid_are_padding_only()
    {
        // With no children no spacing is counted, leaving 2 + 2 on each axis.
        Assert.Equal(new Vector2(4, 4), StackMath.Stack(StackAxis.Vertical, Vector2.Zero, Padding.All(2), 5, []).ContentSize);
        Assert.Equal(new Vector2(4, 4), StackMath.Grid(Vector2.Zero, Padding.All(2), new Vector2(10), new Vector2(5), 0, 3).ContentSize);
    }
}
