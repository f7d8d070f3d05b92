using Karsu.Engine.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using EngineColor = Karsu.Engine.Core.Color;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Karsu.Engine.MonoGame;

/// <summary>
/// Draws a camera's draw list with one SpriteBatch into whatever target is set. The list is regrouped by
/// texture where no quad covers another (<see cref="DrawBatcher"/>), so SpriteBatch sends each run of one
/// texture as one batch; the batch restarts where the blending changes.
/// </summary>
internal sealed class FramePainter : IDisposable
{
    /// <summary>Adds premultiplied light: the glow copies and the post-processing glow.</summary>
    public static readonly BlendState AddLight = new()
    {
        Name = "AddLight",
        ColorSourceBlend = Blend.One,
        ColorDestinationBlend = Blend.One,
        AlphaSourceBlend = Blend.One,
        AlphaDestinationBlend = Blend.One,
    };

    private readonly GraphicsDevice _device;
    /// <summary>One white pixel: quads without a picture, and the world renderer's plain fills.</summary>
    public Texture2D White { get; }
    private readonly DrawBatcher _batcher = new();
    private readonly List<int> _order = [];

    public FramePainter(GraphicsDevice device)
    {
        _device = device;
        White = DeviceTextures.OnePixel(device, XnaColor.White);
    }

    /// <summary>SpriteBatch restarts (blend changes) of the last paint.</summary>
    public int LastBatchCount { get; private set; }

    /// <summary>Texture runs of the last paint.</summary>
    public int LastTextureRuns => _batcher.GroupCount;

    /// <summary>Draws the frame's quads; <paramref name="scale"/> shrinks the whole picture (glow copies).</summary>
    public void Paint(SpriteBatch batch, CameraFrame frame, float scale = 1f)
    {
        var items = frame.Items;
        _batcher.Order(items, _order);
        var ppu = frame.PixelsPerUnit * scale;
        var height = frame.PixelHeight * scale;
        var min = frame.ViewMin;
        var begun = false;
        var blend = BlendMode.Alpha;
        LastBatchCount = 0;
        foreach (var index in _order)
        {
            var item = items[index];
            if (!begun || item.Blend != blend)
            {
                if (begun) batch.End();
                blend = item.Blend;
                // Nearest-texel sampling: one world unit is one pixel, and a stretched middle of a sliced
                // sprite or a frame of a sheet must not pick up the colours of its neighbours in the texture.
                batch.Begin(SpriteSortMode.Deferred, blend == BlendMode.Additive ? AddLight : BlendState.AlphaBlend, SamplerState.PointClamp);
                begun = true;
                LastBatchCount++;
            }
            var texture = item.Texture is null ? White : DeviceTextures.Resolve(_device, item.Texture);
            if (texture is null) continue;
            var src = item.Texture is null
                ? new Rectangle(0, 0, 1, 1)
                : new Rectangle((int)MathF.Round(item.Source.X), (int)MathF.Round(item.Source.Y), Math.Max(1, (int)MathF.Round(item.Source.Width)), Math.Max(1, (int)MathF.Round(item.Source.Height)));
            var position = new Vector2((item.Position.X - min.X) * ppu, height - (item.Position.Y - min.Y) * ppu);
            var size = new Vector2(item.Size.X * ppu / src.Width, item.Size.Y * ppu / src.Height);
            var origin = new Vector2(item.Origin.X * src.Width, (1f - item.Origin.Y) * src.Height);
            var effects = (item.FlipX ? SpriteEffects.FlipHorizontally : 0) | (item.FlipY ? SpriteEffects.FlipVertically : 0);
            batch.Draw(texture, position, src, Premultiply(item.Color), -item.Rotation * (MathF.PI / 180f), origin, size, effects, 0f);
        }
        if (begun) batch.End();
    }

    public static XnaColor Premultiply(EngineColor c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        return new XnaColor(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }

    public void Dispose() => White.Dispose();
}
