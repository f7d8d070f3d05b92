using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.Rendering;

public enum BlendMode
{
    /// <summary>Ordinary transparency.</summary>
    Alpha,

    /// <summary>Adds light (glows).</summary>
    Additive,
}

/// <summary>
/// One textured quad of a camera's draw list, in world units (y up). The quad of <see cref="Size"/> is placed
/// so that the point <see cref="Origin"/> (a fraction of the quad, 0,0 = bottom-left) sits on
/// <see cref="Position"/>, turned <see cref="Rotation"/> degrees counter-clockwise about it.
/// </summary>
public struct DrawItem
{
    /// <summary>Null draws a white pixel stretched over the quad (lines).</summary>
    public Texture? Texture;

    /// <summary>Texture pixels, measured from the image's top-left.</summary>
    public Rect Source;

    public Vector2 Position;
    public Vector2 Size;
    public Vector2 Origin;
    public float Rotation;
    public Color Color;
    public BlendMode Blend;
    public bool FlipX;
    public bool FlipY;
}
