/*
 * Checks how a colour attribute is read: a number sign with exactly six or eight hex digits, and
 * the default colour for anything else, without an exception.
 */
using System.Xml.Linq;
using Karsu.Client.Config;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.Config;

public sealed class HtmlColorTests
{
    /// <summary>
    /// Alpha comes last, so the 80 in #FF000080 is an alpha of 128; with six digits alpha is 255.
    /// </summary>
    [Theory]
    [InlineData("#FF000080", 255, 0, 0, 128)]
    [InlineData("#00ff7f", 0, 255, 127, 255)]
    [InlineData("#12345678", 0x12, 0x34, 0x56, 0x78)]
    public void Six_or_eight_hex_digits_after_the_number_sign(string text, int r, int g, int b, int a) =>
        Assert.Equal(Color.FromRgba((byte)r, (byte)g, (byte)b, (byte)a), Read(text));

    [Theory]
    [InlineData("#FFF")]
    [InlineData("FF0000")]
    [InlineData("FF000080")]
    [InlineData("red")]
    [InlineData(" #FF0000")]
    [InlineData("#FF0000 ")]
    [InlineData("#+F0000")]
    [InlineData("#GG0000")]
    [InlineData("#FF00000")]
    [InlineData("")]
    [InlineData(null)]
    public void Anything_else_is_the_zero_colour(string? text) => Assert.Equal(default, Read(text));

    /// <summary>
    /// A null text leaves the attribute out altogether, which tests a missing attribute apart from
    /// an empty one.
    /// </summary>
    private static Color Read(string? text)
    {
        var element = new XElement("Detail");
        if (text is not null) element.SetAttributeValue("StarColor", text);
        return ConfigAttributes.HtmlColor(element, "StarColor");
    }
}
