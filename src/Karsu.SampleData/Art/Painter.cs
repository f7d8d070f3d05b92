using SkiaSharp;

namespace Karsu.SampleData.Art;

/// <summary>
/// One picture of the sample set being painted: a Skia canvas with what every picture shares, the outline and
/// soft-shadow pass for shapes, a grey fractal-noise grain, and the way out as straight RGBA or PNG bytes.
/// </summary>
public sealed class Painter : IDisposable
{
    private readonly SKSurface _surface;

    public Painter(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        _surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"no {width}×{height} surface");
        Canvas.Clear(SKColors.Transparent);
    }

    public int Width { get; }

    public int Height { get; }

    public SKCanvas Canvas => _surface.Canvas;

    /// <summary>A filling paint, anti-aliased like every stroke of the set.</summary>
    public static SKPaint Fill(SKColor colour) => new() { Color = colour, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor colour, float width) =>
        new() { Color = colour, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>
    /// A shape as the set draws solid things: a blurred shadow below right, the fill, then a dark outline, so
    /// it stands off whatever ground or panel it lies on. A zero <paramref name="shadow"/> leaves the shadow out.
    /// </summary>
    public void Shape(SKPath path, SKColor fill, float outline = 1f, float shadow = 2f, SKShader? shader = null)
    {
        if (shadow > 0)
        {
            using var shade = Fill(Palette.Shadow);
            shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow * 0.6f);
            Canvas.Save();
            Canvas.Translate(shadow * 0.5f, shadow);
            Canvas.DrawPath(path, shade);
            Canvas.Restore();
        }
        using (var paint = Fill(fill))
        {
            if (shader is not null) paint.Shader = shader;
            Canvas.DrawPath(path, paint);
        }
        if (outline > 0)
        {
            using var line = Stroke(Palette.Shade(fill, 0.65f), outline);
            Canvas.DrawPath(path, line);
        }
    }

    /// <summary>A limb, rail or handle: a round-ended stroke with a dark outline round it.</summary>
    public void Limb((float X, float Y) from, (float X, float Y) to, float width, SKColor colour)
    {
        using (var outline = Stroke(Palette.Shade(colour, 0.65f), width + 2f)) Canvas.DrawLine(from.X, from.Y, to.X, to.Y, outline);
        using var fill = Stroke(colour, width);
        Canvas.DrawLine(from.X, from.Y, to.X, to.Y, fill);
    }

    /// <summary>
    /// Grey grain over <paramref name="area"/> (in the canvas's current units): Skia's fractal noise made grey,
    /// laid over what is there so it lightens and darkens without changing the hue. The noise is rendered once
    /// as a seamless tile and repeated: noise per pixel over a whole map would take most of the set's time.
    /// </summary>
    public void Grain(SKRect area, GrainTile tile, byte strength)
    {
        using var paint = new SKPaint
        {
            Shader = tile.Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat),
            BlendMode = SKBlendMode.Overlay,
            Color = new SKColor(255, 255, 255, strength),
        };
        Canvas.DrawRect(area, paint);
    }

    public SKImage Snapshot() => _surface.Snapshot();

    /// <summary>The picture as straight (not premultiplied) RGBA, rows from the top.</summary>
    public byte[] Rgba() => Rgba(Snapshot(), new SKRectI(0, 0, Width, Height));

    /// <summary>A region of a picture as straight RGBA, rows from the top.</summary>
    public static byte[] Rgba(SKImage image, SKRectI region)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(region.Width, region.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var pixmap = bitmap.PeekPixels();
        if (!image.ReadPixels(pixmap, region.Left, region.Top))
            throw new InvalidOperationException($"could not read {region} of a {image.Width}×{image.Height} picture");
        return bitmap.Bytes;
    }

    public byte[] Png() => Png(Width, Height, Rgba());

    /// <summary>Straight RGBA as PNG through Skia's encoder, at a quick compression: packs are zipped again.</summary>
    public static byte[] Png(int width, int height, byte[] rgba)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        System.Runtime.InteropServices.Marshal.Copy(rgba, 0, bitmap.GetPixels(), Math.Min(rgba.Length, bitmap.ByteCount));
        using var pixmap = bitmap.PeekPixels();
        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 4))
            ?? throw new InvalidOperationException($"could not encode a {width}×{height} picture");
        return data.ToArray();
    }

    public void Dispose() => _surface.Dispose();
}
