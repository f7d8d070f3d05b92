using System.Xml.Linq;
using Karsu.Client.Config.Records;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Records.WeaponEnhanceConfigXML;

namespace Karsu.Client.Tests.Config;

public sealed class WeaponGlowColorTests
{
    [Theory]
    [InlineData("#FF000080", 255, 0, 0, 128)]
    [InlineData("#00ff7f", 0, 255, 127, 255)]
    [InlineData("#12345678", 0x12, 0x34, 0x56, 0x78)]
    public void Six_or_eight_hex_digits_after_the_number_sign(string text, int r, int g, int b, int a)
    {
        var detail = Parse(text);
        var expected = Color.FromRgba((byte)r, (byte)g, (byte)b, (byte)a);
        Assert.Equal((expected, expected, expected), (detail.BodyGlowColorFrom, detail.BodyGlowColorTo, detail.StarColor));
    }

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
    public void Anything_else_is_the_zero_colour_and_the_detail_still_reads(string? text)
    {
        var detail = Parse(text);
        Assert.Equal((default(Color), default(Color), default(Color)), (detail.BodyGlowColorFrom, detail.BodyGlowColorTo, detail.StarColor));
        Assert.Equal((7, 0.55f, 0.4f), (detail.BodyGlowThreshold, detail.BodyAlpha, detail.StarAlpha));
    }

    private static EffectDetails Parse(string? color)
    {
        var element = new XElement("Detail", new XAttribute("Level", 3), new XAttribute("BodyGlowThreshold", 7),
            new XAttribute("BodyAlpha", 55), new XAttribute("StarAlpha", 40));
        if (color is not null)
        {
            foreach (var name in new[] { "BodyGlowColorFrom", "BodyGlowColorTo", "StarColor" }) element.SetAttributeValue(name, color);
        }
        return EffectDetails.Parse(element)!;
    }
}
