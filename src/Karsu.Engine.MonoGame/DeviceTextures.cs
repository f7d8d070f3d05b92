using Karsu.Engine.Rendering;
using Texture = Karsu.Engine.Rendering.Texture;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Karsu.Engine.MonoGame;

/// <summary>
/// Device copies of engine textures, kept on the texture itself (<see cref="Texture.DeviceTexture"/>) so they
/// die with it; the world and the UI share them, so a render texture (the radar) shows in the HUD as drawn.
/// Pictures are uploaded with premultiplied alpha, which SpriteBatch's blending expects.
/// </summary>
internal static class DeviceTextures
{
    private sealed class Copy(Texture2D texture, int version) : IDisposable
    {
        public Texture2D Texture { get; } = texture;
        public int Version { get; } = version;

        public void Dispose() => Texture.Dispose();
    }

    /// <summary>The device texture of a picture, uploading it when new or changed; null when it cannot be made.</summary>
    public static Texture2D? Resolve(GraphicsDevice device, Texture texture)
    {
        if (!texture.IsAlive) return null;
        if (texture is RenderTexture rt) return ResolveTarget(device, rt);
        if (texture.DeviceTexture is Copy copy && copy.Version == texture.Version && !copy.Texture.IsDisposed) return copy.Texture;
        byte[] pixels;
        try
        {
            pixels = texture.GetPixels32();
        }
        catch (Exception e) when (e is InvalidDataException or InvalidOperationException or ObjectDisposedException)
        {
            Core.EngineLog.Error($"texture '{texture.Name}': {e.Message}");
            texture.DeviceTexture = new Copy(OnePixel(device, XnaColor.Transparent), texture.Version);
            return ((Copy)texture.DeviceTexture).Texture;
        }
        var premultiplied = new byte[pixels.Length];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var a = pixels[i + 3];
            premultiplied[i] = (byte)((pixels[i] * a + 127) / 255);
            premultiplied[i + 1] = (byte)((pixels[i + 1] * a + 127) / 255);
            premultiplied[i + 2] = (byte)((pixels[i + 2] * a + 127) / 255);
            premultiplied[i + 3] = a;
        }
        var upload = new Texture2D(device, texture.Width, texture.Height, false, SurfaceFormat.Color);
        upload.SetData(premultiplied);
        texture.DeviceTexture?.Dispose();
        texture.DeviceTexture = new Copy(upload, texture.Version);
        return upload;
    }

    /// <summary>The render target behind a render texture, made on first use and kept between frames.</summary>
    public static RenderTarget2D ResolveTarget(GraphicsDevice device, RenderTexture texture)
    {
        if (texture.DeviceTexture is Copy { Texture: RenderTarget2D target } && !target.IsDisposed) return target;
        var made = new RenderTarget2D(device, texture.Width, texture.Height, false, SurfaceFormat.Color,
            texture.DepthBits >= 16 ? DepthFormat.Depth16 : DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        texture.DeviceTexture?.Dispose();
        texture.DeviceTexture = new Copy(made, texture.Version);
        return made;
    }

    /// <summary>A texture of one pixel in one colour: what plain quads and tints are drawn with.</summary>
    public static Texture2D OnePixel(GraphicsDevice device, XnaColor color)
    {
        var t = new Texture2D(device, 1, 1);
        t.SetData([color]);
        return t;
    }
}
