/*
 * Pins down the edge cases of colour parsing, rectangle bounds and frame time. The clock is tested
 * both through the static Time of a running host and directly on a manual GameClock.
 */
using Karsu.Engine.Core;

namespace Karsu.Engine.Tests.Core;

public sealed class ValueTests
{
    [Theory]
    [InlineData("#ff8000", 255, 128, 0, 255)]
    [InlineData("00FF00", 0, 255, 0, 255)]
    [InlineData("#11223344", 0x11, 0x22, 0x33, 0x44)]
    [InlineData(" #000000 ", 0, 0, 0, 255)]
    public void Hex_colours_parse(string hex, int r, int g, int b, int a)
    {
        // Six digits imply alpha 255, while eight carry alpha last, so #11223344 ends in 0x44. The
        // hash is optional and outer spaces are ignored.
        Assert.True(Color.TryParseHex(hex, out var color));
        Assert.Equal(((byte)r, (byte)g, (byte)b, (byte)a), color.ToRgba());
        Assert.Equal(color, Color.FromHex(hex));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("#fff")]
    [InlineData("#gg0000")]
    [InlineData("#ff00001")]
    [InlineData("#-f0000")]
    public void Bad_hex_colours_are_refused(string? hex)
    {
        Assert.False(Color.TryParseHex(hex, out _));
        // Null is checked only through TryParseHex.
        if (hex is not null) Assert.Throws<FormatException>(() => Color.FromHex(hex));
    }

    /// <summary>
    /// The rectangle starts at (10, 20) and is 30 by 40, so it covers x 10 up to 40 and y 20 up to
    /// 60.
    /// </summary>
    [Theory]
    [InlineData(10, 20, true)]
    [InlineData(39.9f, 59.9f, true)]
    [InlineData(40, 30, false)]
    [InlineData(20, 60, false)]
    [InlineData(9.9f, 30, false)]
    public void Rect_contains_its_low_edges_but_not_its_high_ones(float x, float y, bool inside) =>
        Assert.Equal(inside, new Rect(10, 20, 30, 40).Contains(x, y));

    [Fact]
    public void Time_reads_the_scene_clock()
    {
        var start = new DateTime(2026, 3, 1, 8, 0, 0);
        using var host = new HeadlessHost(0.25f, start);
        host.Step(3);

        Assert.Equal(3, Time.FrameCount);
        Assert.Equal(0.25f, Time.DeltaTime);
        Assert.Equal(0.75f, Time.GameTime, 5);
        Assert.Equal(0.75f, Time.RealTimeSinceStartup, 5);
        Assert.Equal(start.AddSeconds(0.75), Time.Now);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Broken_delta_does_not_move_time(float delta)
    {
        var clock = GameClock.Manual(DateTime.Now);
        clock.BeginFrame(0.5f);
        // The bad delta counts as a frame of length zero: FrameCount reaches 2 while GameTime
        // stays at 0.5.
        clock.BeginFrame(delta);
        Assert.Equal(0.5f, clock.GameTime);
        Assert.Equal(0f, clock.DeltaTime);
        Assert.Equal(2, clock.FrameCount);
    }
}
