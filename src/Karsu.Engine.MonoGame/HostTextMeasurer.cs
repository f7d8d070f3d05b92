using Karsu.Engine.UI;

namespace Karsu.Engine.MonoGame;

/// <summary>Measures label text with the host's font, so layout and drawing agree to the pixel.</summary>
public sealed class HostTextMeasurer(HostText text) : ITextMeasurer
{
    /// <summary>Line height as a multiple of the font size; the host draws lines this far apart.</summary>
    public const float LineSpacing = 1.25f;

    public float MeasureWidth(string s, float fontSize, bool bold)
    {
        if (s.Length == 0)
            return 0;
        var w = text.Measure(s, fontSize).X;
        return bold ? w + UiRenderer.BoldOffset(fontSize) : w;
    }

    public float LineHeight(float fontSize) => fontSize * LineSpacing;
}
