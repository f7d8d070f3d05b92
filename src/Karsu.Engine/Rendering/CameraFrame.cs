using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.Rendering;

/// <summary>
/// What one camera draws this frame: its target, how to clear it, the world rectangle it shows and the
/// quads in drawing order. The host draws it; headless tests read it. Rebuilt in place every frame.
/// </summary>
public sealed class CameraFrame
{
    internal CameraFrame(Camera camera)
    {
        Camera = camera;
    }

    public Camera Camera { get; }

    /// <summary>Null: the screen.</summary>
    public RenderTexture? Target { get; internal set; }

    public int PixelWidth { get; internal set; }

    public int PixelHeight { get; internal set; }

    public CameraClearFlags ClearFlags { get; internal set; }

    public Color ClearColor { get; internal set; }

    /// <summary>World point at the view's bottom-left corner.</summary>
    public Vector2 ViewMin { get; internal set; }

    /// <summary>Pixels per world unit.</summary>
    public float PixelsPerUnit { get; internal set; }

    /// <summary>Null when the camera has no glow, or it is switched off: the plain image is drawn.</summary>
    public GlowSettings? Glow { get; internal set; }

    public List<DrawItem> Items { get; } = [];

    /// <summary>The renderers behind <see cref="Items"/>, in drawing order.</summary>
    public List<Renderer> Renderers { get; } = [];

    /// <summary>Target pixel (top-left origin, y down) of a world point.</summary>
    public Vector2 WorldToTargetPixel(Vector2 world) =>
        new((world.X - ViewMin.X) * PixelsPerUnit, PixelHeight - (world.Y - ViewMin.Y) * PixelsPerUnit);
}

/// <summary>The soft glow of a camera: a copy of its image, shrunk by <see cref="Downsample"/>, added back at <see cref="Intensity"/>.</summary>
public readonly record struct GlowSettings(float Intensity, int Downsample);
