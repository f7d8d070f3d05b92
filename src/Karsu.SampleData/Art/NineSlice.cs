using System.Numerics;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using SkiaSharp;

namespace Karsu.SampleData.Art;

/// <summary>
/// The frame maker for window skins: a panel, button, slot or bar painted at its smallest useful size with
/// corners that stay put when a window stretches it, and the sprite entry whose border tells the renderer which
/// margins not to stretch.
/// </summary>
public static class NineSlice
{
    /// <summary>How a frame looks: its face, rim and the corner it rounds, in pixels.</summary>
    public readonly record struct Style(SKColor Face, SKColor Rim, float Radius = 6f, float RimWidth = 2f, bool Bevel = true);

    /// <summary>One frame as straight RGBA, <paramref name="size"/> pixels square, and its border (left, bottom, right, top).</summary>
    public static (byte[] Rgba, Vector4 Border) Frame(int size, Style style)
    {
        using var painter = new Painter(size, size);
        Paint(painter, new SKRect(0, 0, size, size), style);
        var margin = MathF.Ceiling(style.Radius + style.RimWidth + 1f);
        return (painter.Rgba(), new Vector4(margin, margin, margin, margin));
    }

    /// <summary>A frame painted into <paramref name="area"/> of a larger picture, such as an atlas cell.</summary>
    public static void Paint(Painter painter, SKRect area, Style style)
    {
        var inset = style.RimWidth / 2f;
        var rect = new SKRect(area.Left + inset, area.Top + inset, area.Right - inset, area.Bottom - inset);
        using var face = Painter.Fill(style.Face);
        if (style.Bevel)
        {
            // The light falls off within the top border, so every corner is the same picture whatever the size.
            face.Shader = SKShader.CreateLinearGradient(new SKPoint(0, area.Top), new SKPoint(0, area.Top + style.Radius + style.RimWidth + 1f),
                [Palette.Shade(style.Face, -0.25f), style.Face], SKShaderTileMode.Clamp);
        }
        painter.Canvas.DrawRoundRect(rect, style.Radius, style.Radius, face);
        using var rim = Painter.Stroke(style.Rim, style.RimWidth);
        painter.Canvas.DrawRoundRect(rect, style.Radius, style.Radius, rim);
        if (style.Bevel)
        {
            // A thin light line inside the top edge reads as a raised face.
            using var light = Painter.Stroke(Palette.Shade(style.Face, -0.4f), 1f);
            painter.Canvas.DrawLine(rect.Left + style.Radius, rect.Top + style.RimWidth, rect.Right - style.Radius, rect.Top + style.RimWidth, light);
        }
    }

    /// <summary>A bundle holding one framed sprite, as an atlas of its own.</summary>
    public static byte[] Bundle(string atlas, string sprite, int size, Style style)
    {
        var (rgba, border) = Frame(size, style);
        return new BundleWriter().AddSprite(atlas, Painter.Png(size, size, rgba),
            new SpriteDefinition(sprite, new Rect(0, 0, size, size), new Vector2(size / 2f, size / 2f), border)).ToArray();
    }
}
