using System.Text;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using EngineColor = Karsu.Engine.Core.Color;

namespace Karsu.Engine.MonoGame;

/// <summary>
/// Plain text from one TrueType font at any size: measure and draw. Text is brought to NFC first, because
/// decomposed Vietnamese (a letter followed by combining marks) would otherwise draw its marks apart.
/// </summary>
public sealed class HostText : IDisposable
{
    private readonly FontSystem _fonts;
    private readonly HashSet<float> _sizesMade = [];

    public HostText(byte[] fontData)
    {
        _fonts = new FontSystem();
        _fonts.AddFont(fontData);
    }

    /// <summary>Font sizes whose glyphs have been made so far (whole pixel sizes only).</summary>
    internal int SizesMade => _sizesMade.Count;

    public Vector2 Measure(string text, float size)
    {
        var (font, scale) = Font(size);
        return font.MeasureString(Normalise(text)) * scale;
    }

    /// <summary>Draws with the top-left corner of the line box at <paramref name="position"/>.</summary>
    public void Draw(SpriteBatch batch, string text, Vector2 position, float size, EngineColor color)
    {
        var (font, scale) = Font(size);
        font.DrawText(batch, Normalise(text), position, ToXna(color), scale: new Vector2(scale));
    }

    /// <summary>Draws the text centred in <paramref name="area"/>, on whole pixels so it stays sharp.</summary>
    public void DrawCentered(SpriteBatch batch, string text, Rectangle area, float size, EngineColor color)
    {
        var normal = Normalise(text);
        var (font, scale) = Font(size);
        var measured = font.MeasureString(normal) * scale;
        var position = new Vector2(
            MathF.Round(area.X + (area.Width - measured.X) / 2f),
            MathF.Round(area.Y + (area.Height - measured.Y) / 2f));
        font.DrawText(batch, normal, position, ToXna(color), scale: new Vector2(scale));
    }

    public static string Normalise(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        return text.IsNormalized(NormalizationForm.FormC) ? text : text.Normalize(NormalizationForm.FormC);
    }

    public void Dispose() => _fonts.Dispose();

    // Every distinct size is a font of its own whose glyphs stay in the atlas for good, and a press zoom or
    // a window resize asks for endless fractional sizes. Glyphs are made at whole sizes and scaled the rest.
    private (SpriteFontBase Font, float Scale) Font(float size)
    {
        size = float.IsFinite(size) ? Math.Clamp(size, 1f, 512f) : 1f;
        var whole = MathF.Round(size);
        _sizesMade.Add(whole);
        return (_fonts.GetFont(whole), size / whole);
    }

    internal static Color ToXna(EngineColor color)
    {
        var (r, g, b, a) = color.ToRgba();
        return new Color(r, g, b, a);
    }
}
