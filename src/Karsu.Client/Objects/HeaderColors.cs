using System.Globalization;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>Colours as the overhead headers take them: "#rrggbb".</summary>
internal static class HeaderColors
{
    public static string Hex(Color color)
    {
        var (r, g, b, _) = color.ToRgba();
        return string.Create(CultureInfo.InvariantCulture, $"#{r:x2}{g:x2}{b:x2}");
    }
}
