using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Engine.UI;

public enum ImageType { Simple, Sliced, Filled }

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>A sprite (or, without one, a plain colour) filling its rectangle.</summary>
public sealed class Image : Graphic
{
    private float _fill = 1f;
    private readonly UiCommandCache _drawn = new();
    private UiMesh? _radial;
    private (Texture?, Rect, Rect, float, bool, Color, Rect?) _radialKey;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;
    /// <summary>Radial fills start at the top and run clockwise unless this is false.</summary>
    public bool FillClockwise { get; set; } = true;
    public float FillAmount { get => _fill; set => _fill = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f); }
    public bool PreserveAspect { get; set; }

    /// <summary>Sizes the rectangle to the sprite's pixels (one canvas unit per pixel) times <paramref name="scale"/>.</summary>
    public void SetNativeSize(float scale = 1f)
    {
        if (Sprite is { } s)
            RectTransform.Size = s.Size * scale;
    }

    internal override void Emit(in UiDrawContext ctx)
    {
        _drawn.Begin();
        var rect = RectTransform.WorldRect;
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        var color = ctx.Tint(Color);
        if (color.A <= 0)
            return;
        var sprite = Sprite;
        var source = sprite?.Rect ?? new Rect(0, 0, 1, 1);
        if (sprite is not null && PreserveAspect)
            rect = FitAspect(rect, sprite.Size);

        switch (Type)
        {
            case ImageType.Sliced when sprite is { HasBorder: true }:
                EmitSliced(ctx, sprite, rect, color);
                break;
            case ImageType.Filled when FillMethod == FillMethod.Radial360:
                if (_fill > 0)
                    ctx.List.Add(RadialMesh(sprite?.Texture, ctx.ToScreen(rect), source, color, ctx.Clip));
                break;
            case ImageType.Filled:
                if (_fill <= 0)
                    break;
                var (d, s) = FillMethod == FillMethod.Horizontal
                    ? (rect with { Width = rect.Width * _fill }, source with { Width = source.Width * _fill })
                    // Vertical bars fill from the bottom, as HP and cooldown bars do.
                    : (new Rect(rect.X, rect.Y + rect.Height * (1 - _fill), rect.Width, rect.Height * _fill),
                       new Rect(source.X, source.Y + source.Height * (1 - _fill), source.Width, source.Height * _fill));
                ctx.List.Add(_drawn.Quad(sprite?.Texture, s, ctx.ToScreen(d), color, ctx.Clip));
                break;
            default:
                ctx.List.Add(_drawn.Quad(sprite?.Texture, source, ctx.ToScreen(rect), color, ctx.Clip));
                break;
        }
    }

    // A cooldown sweep at rest keeps its triangles; only a change of fill, place or look builds new ones.
    private UiMesh RadialMesh(Texture? texture, Rect screen, Rect source, Color color, Rect? clip)
    {
        var key = (texture, screen, source, _fill, FillClockwise, color, clip);
        if (_radial is { } kept && _radialKey.Equals(key))
            return kept;
        _radialKey = key;
        return _radial = new UiMesh(texture, RadialFill.Build(screen, source, texture, _fill, FillClockwise), color, clip);
    }

    private static Rect FitAspect(Rect r, Vector2 size)
    {
        if (size.X <= 0 || size.Y <= 0)
            return r;
        var k = Math.Min(r.Width / size.X, r.Height / size.Y);
        var w = size.X * k;
        var h = size.Y * k;
        return new Rect(r.X + (r.Width - w) / 2, r.Y + (r.Height - h) / 2, w, h);
    }

    // Nine parts: corners keep their pixel size (one canvas unit per pixel), edges stretch one way, the middle both.
    private void EmitSliced(in UiDrawContext ctx, Sprite sprite, Rect dest, Color color)
    {
        // Border is (left, bottom, right, top) in pixels.
        var b = sprite.Border;
        float l = b.X, r = b.Z, t = b.W, bo = b.Y;
        var kx = l + r > dest.Width && l + r > 0 ? dest.Width / (l + r) : 1f;
        var ky = t + bo > dest.Height && t + bo > 0 ? dest.Height / (t + bo) : 1f;
        Span<float> dx = [dest.X, dest.X + l * kx, dest.X + dest.Width - r * kx, dest.X + dest.Width];
        Span<float> dy = [dest.Y, dest.Y + t * ky, dest.Y + dest.Height - bo * ky, dest.Y + dest.Height];
        var s = sprite.Rect;
        Span<float> sx = [s.X, s.X + l, s.X + s.Width - r, s.X + s.Width];
        Span<float> sy = [s.Y, s.Y + t, s.Y + s.Height - bo, s.Y + s.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                var d = new Rect(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
                var src = new Rect(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                if (d.Width > 0 && d.Height > 0 && src.Width > 0 && src.Height > 0)
                    ctx.List.Add(_drawn.Quad(sprite.Texture, src, ctx.ToScreen(d), color, ctx.Clip));
            }
        }
    }
}
