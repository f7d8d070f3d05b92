using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Karsu.Engine.MonoGame;

/// <summary>
/// What a drawer gets each frame: the device, a sprite batch already begun (alpha blended, drawn in call
/// order; a drawer that ends it must begin it again), the text drawer and the size of the frame.
/// </summary>
public sealed class HostCanvas
{
    internal HostCanvas(GraphicsDevice device, SpriteBatch batch, HostText text, int width, int height)
    {
        Device = device;
        Batch = batch;
        Text = text;
        Width = width;
        Height = height;
    }

    public GraphicsDevice Device { get; }

    public SpriteBatch Batch { get; }

    public HostText Text { get; }

    public int Width { get; }

    public int Height { get; }

    public Rectangle Bounds => new(0, 0, Width, Height);

    /// <summary>Begins the shared batch the way every drawer expects to find it; a rasterizer state adds clipping.</summary>
    public void BeginBatch(RasterizerState? rasterizer = null) =>
        Batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, null, rasterizer);
}
