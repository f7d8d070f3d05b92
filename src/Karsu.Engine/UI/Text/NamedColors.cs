/*
 * Turns the value of a colour tag into a Color for RichTextParser, which keeps the tag as visible
 * text when TryParse returns false. A name is looked up first, and a value that is no known name
 * must start with '#'. Both routes end in one uint with red in the top byte and alpha in the
 * lowest, which FromRgba32 splits into channels.
 */
using System.Globalization;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>Colour values accepted by rich text: the usual web names and #rgb / #rrggbb / #rrggbbaa.</summary>
public static class NamedColors
{
    /// <summary>
    /// The alpha byte must be written out: 0xff0000 without it would be read as red 0, green 255,
    /// blue 0, alpha 0.
    /// </summary>
    private static readonly Dictionary<string, uint> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = 0xff0000ff,
        ["yellow"] = 0xffff00ff,
        ["green"] = 0x008000ff,
        ["lime"] = 0x00ff00ff,
        ["orange"] = 0xffa500ff,
        ["white"] = 0xffffffff,
        ["black"] = 0x000000ff,
        ["blue"] = 0x0000ffff,
        ["lightblue"] = 0xadd8e6ff,
        ["cyan"] = 0x00ffffff,
        ["aqua"] = 0x00ffffff,
        ["magenta"] = 0xff00ffff,
        ["fuchsia"] = 0xff00ffff,
        ["purple"] = 0x800080ff,
        ["grey"] = 0x808080ff,
        ["gray"] = 0x808080ff,
        ["silver"] = 0xc0c0c0ff,
        ["brown"] = 0xa52a2aff,
        ["maroon"] = 0x800000ff,
        ["navy"] = 0x000080ff,
        ["olive"] = 0x808000ff,
        ["teal"] = 0x008080ff,
    };

    public static bool TryParse(string? value, out Color color)
    {
        color = default;
        if (string.IsNullOrWhiteSpace(value))
            return false;
        value = value.Trim();
        if (Names.TryGetValue(value, out var named))
        {
            color = FromRgba32(named);
            return true;
        }
        if (value[0] != '#')
            return false;
        var hex = value.AsSpan(1);
        // The hex style admits no sign or inner blank; a lone "#" and a value too large for 32
        // bits also fail here.
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var n))
            return false;
        switch (hex.Length)
        {
            case 3:
                var r = (n >> 8) & 0xf; var g = (n >> 4) & 0xf; var b = n & 0xf;
                // Times 17 doubles a hex digit, so #f80 becomes 255, 136, 0, the same as #ff8800,
                // with alpha 255.
                color = FromRgba32(((r * 17) << 24) | ((g * 17) << 16) | ((b * 17) << 8) | 0xff);
                return true;
            case 6:
                color = FromRgba32((n << 8) | 0xff);
                return true;
            case 8:
                color = FromRgba32(n);
                return true;
            default:
                return false;
        }
    }

    private static Color FromRgba32(uint v) =>
        Color.FromRgba((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
}
