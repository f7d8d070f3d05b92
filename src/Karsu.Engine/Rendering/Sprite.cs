using System.Numerics;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;

namespace Karsu.Engine.Rendering;

/// <summary>
/// A part of a texture drawn as one picture. <see cref="Rect"/> is in texture pixels measured from the
/// top-left of the image (as a sheet packer writes it); <see cref="Pivot"/> is in pixels from the rect's
/// bottom-left corner, the world being y-up; <see cref="Border"/> (left, bottom, right, top) in pixels keeps
/// the edges unstretched in sliced drawing. One world unit is one pixel.
/// </summary>
public sealed class Sprite : Asset
{
    private Sprite(string name, Texture texture, Rect rect, Vector2 pivot, Vector4 border) : base(name)
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        Border = border;
    }

    public Texture Texture { get; }

    public Rect Rect { get; }

    public Vector2 Pivot { get; }

    public Vector4 Border { get; }

    public Vector2 Size => new(Rect.Width, Rect.Height);

    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>Pivot as a fraction of the size (0.5, 0.5 is the centre).</summary>
    public Vector2 NormalizedPivot => new(Rect.Width > 0 ? Pivot.X / Rect.Width : 0, Rect.Height > 0 ? Pivot.Y / Rect.Height : 0);

    public static Sprite Create(Texture texture, Rect rect, Vector2 pivot, Vector4 border = default, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (rect.Width <= 0 || rect.Height <= 0 || rect.X < 0 || rect.Y < 0
            || rect.X + rect.Width > texture.Width || rect.Y + rect.Height > texture.Height)
            throw new ArgumentOutOfRangeException(nameof(rect), $"sprite rect {rect} lies outside texture {texture.Name} ({texture.Width}×{texture.Height})");
        if (border.X < 0 || border.Y < 0 || border.Z < 0 || border.W < 0
            || border.X + border.Z > rect.Width || border.Y + border.W > rect.Height)
            throw new ArgumentOutOfRangeException(nameof(border), $"sprite border {border} does not fit rect {rect}");
        return new Sprite(name ?? texture.Name, texture, rect, pivot, border);
    }

    /// <summary>The whole texture with its pivot at the centre.</summary>
    public static Sprite Create(Texture texture, string? name = null) =>
        Create(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(texture.Width / 2f, texture.Height / 2f), default, name);
}
