using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.Rendering;

public enum SpriteDrawMode
{
    /// <summary>The sprite at its own size (times the transform's scale).</summary>
    Simple,

    /// <summary>Stretched to <see cref="SpriteRenderer.Size"/>, keeping the sprite's border unstretched (nine parts).</summary>
    Sliced,
}

/// <summary>Draws a sprite at its transform; one world unit is one pixel of the sprite.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Vector2 _size;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>The drawn size in world units: <see cref="Sliced"/> uses the set size, simple mode the sprite's.</summary>
    public Vector2 Size
    {
        get => DrawMode == SpriteDrawMode.Sliced ? _size : Sprite?.Size ?? Vector2.Zero;
        set => _size = value;
    }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Outline glow: a copy grown by <see cref="GlowWidth"/> on each side, tinted <see cref="GlowColor"/> and added as light.</summary>
    public bool Glow { get; set; }

    /// <summary>The glow's tint; its alpha is the glow's strength.</summary>
    public Color GlowColor { get; set; } = Color.White;

    public float GlowWidth { get; set; } = 4f;

    internal override void Emit(List<DrawItem> items, in Rect view)
    {
        var sprite = Sprite;
        if (sprite is null || !sprite.IsAlive || !sprite.Texture.IsAlive || Color.A <= 0f && !Glow) return;
        var scale = Transform.LossyScale;
        var size = Size * new Vector2(scale.X, scale.Y);
        if (size.X == 0f || size.Y == 0f) return;
        var position = Transform.Position;
        var pivotWorld = new Vector2(position.X, position.Y);
        var rotation = Transform.Rotation;
        var origin = sprite.NormalizedPivot;

        // Conservative cull: the quad lies within a circle around the pivot.
        var reach = (MathF.Abs(size.X) + MathF.Abs(size.Y)) * (1f + MathF.Max(origin.X, origin.Y)) + (Glow ? GlowWidth * 2f : 0f);
        if (pivotWorld.X + reach < view.X || pivotWorld.X - reach > view.XMax || pivotWorld.Y + reach < view.Y || pivotWorld.Y - reach > view.YMax) return;

        var sliced = DrawMode == SpriteDrawMode.Sliced && sprite.HasBorder;
        if (Color.A > 0f)
        {
            if (sliced) EmitSliced(items, sprite, pivotWorld, size, origin, rotation, Color, BlendMode.Alpha);
            else items.Add(Quad(sprite, pivotWorld, size, origin, rotation, Color, BlendMode.Alpha));
        }
        if (Glow && GlowColor.A > 0f)
        {
            // The grown copy keeps the pivot's place, so the glow rings the sprite evenly.
            var grown = new Vector2(size.X + MathF.CopySign(GlowWidth * 2f, size.X), size.Y + MathF.CopySign(GlowWidth * 2f, size.Y));
            var grownOrigin = (origin * size + new Vector2(MathF.CopySign(GlowWidth, size.X), MathF.CopySign(GlowWidth, size.Y))) / grown;
            if (sliced) EmitSliced(items, sprite, pivotWorld, grown, grownOrigin, rotation, GlowColor, BlendMode.Additive);
            else items.Add(Quad(sprite, pivotWorld, grown, grownOrigin, rotation, GlowColor, BlendMode.Additive));
        }
    }

    private DrawItem Quad(Sprite sprite, Vector2 at, Vector2 size, Vector2 origin, float rotation, Color color, BlendMode blend)
    {
        var flipX = FlipX ^ size.X < 0f;
        var flipY = FlipY ^ size.Y < 0f;
        return new DrawItem
        {
            Texture = sprite.Texture,
            Source = sprite.Rect,
            Position = at,
            Size = new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y)),
            // A mirrored sprite turns about its pivot, so the pivot's fraction mirrors too.
            Origin = new Vector2(flipX ? 1f - origin.X : origin.X, flipY ? 1f - origin.Y : origin.Y),
            Rotation = rotation,
            Color = color,
            Blend = blend,
            FlipX = flipX,
            FlipY = flipY,
        };
    }

    private static void EmitSliced(List<DrawItem> items, Sprite sprite, Vector2 at, Vector2 size, Vector2 origin, float rotation, Color color, BlendMode blend)
    {
        size = new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y));
        var r = sprite.Rect;
        var b = sprite.Border; // left, bottom, right, top in pixels
        // Borders wider than the target shrink together, as they would on a button drawn too small.
        var fx = b.X + b.Z > size.X ? size.X / (b.X + b.Z) : 1f;
        var fy = b.Y + b.W > size.Y ? size.Y / (b.Y + b.W) : 1f;
        Span<float> dstW = [b.X * fx, size.X - (b.X + b.Z) * fx, b.Z * fx];
        Span<float> dstH = [b.Y * fy, size.Y - (b.Y + b.W) * fy, b.W * fy];
        Span<float> srcX = [r.X, r.X + b.X, r.X + r.Width - b.Z];
        Span<float> srcW = [b.X, r.Width - b.X - b.Z, b.Z];
        // Rows go up the world but down the image.
        Span<float> srcY = [r.Y + r.Height - b.Y, r.Y + b.W, r.Y];
        Span<float> srcH = [b.Y, r.Height - b.Y - b.W, b.W];
        var radians = rotation * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(radians);
        var corner = -origin * size;
        var y0 = 0f;
        for (var row = 0; row < 3; row++)
        {
            var x0 = 0f;
            for (var col = 0; col < 3; col++)
            {
                if (dstW[col] > 0f && dstH[row] > 0f && srcW[col] > 0f && srcH[row] > 0f)
                {
                    var local = corner + new Vector2(x0, y0);
                    items.Add(new DrawItem
                    {
                        Texture = sprite.Texture,
                        Source = new Rect(srcX[col], srcY[row], srcW[col], srcH[row]),
                        Position = at + new Vector2(local.X * cos - local.Y * sin, local.X * sin + local.Y * cos),
                        Size = new Vector2(dstW[col], dstH[row]),
                        Origin = Vector2.Zero,
                        Rotation = rotation,
                        Color = color,
                        Blend = blend,
                    });
                }
                x0 += dstW[col];
            }
            y0 += dstH[row];
        }
    }
}
