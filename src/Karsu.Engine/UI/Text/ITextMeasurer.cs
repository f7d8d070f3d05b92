namespace Karsu.Engine.UI;

/// <summary>Measures text for layout; the host supplies one backed by its font, tests a fixed one.</summary>
public interface ITextMeasurer
{
    float MeasureWidth(string text, float fontSize, bool bold);

    float LineHeight(float fontSize);
}
