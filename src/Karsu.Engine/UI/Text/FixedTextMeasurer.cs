using System.Globalization;

namespace Karsu.Engine.UI;

/// <summary>
/// A font-free measurer: every visible character is <see cref="CharWidth"/> × size wide (bold adds
/// <see cref="BoldExtra"/>), lines are <see cref="LineSpacing"/> × size high. Combining accents take no room,
/// so "ễ" written decomposed measures like one letter. Used headless and as the fallback before a font loads.
/// </summary>
public sealed class FixedTextMeasurer : ITextMeasurer
{
    public static readonly FixedTextMeasurer Default = new();

    public float CharWidth { get; init; } = 0.5f;
    public float BoldExtra { get; init; } = 0.1f;
    public float LineSpacing { get; init; } = 1.25f;

    public float MeasureWidth(string text, float fontSize, bool bold)
    {
        var count = 0;
        foreach (var c in text)
        {
            var cat = CharUnicodeInfo.GetUnicodeCategory(c);
            if (cat is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Control
                || char.IsLowSurrogate(c))
                continue;
            count++;
        }
        return count * fontSize * (CharWidth + (bold ? BoldExtra : 0));
    }

    public float LineHeight(float fontSize) => fontSize * LineSpacing;
}
