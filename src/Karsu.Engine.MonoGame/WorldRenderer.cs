using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Karsu.Engine.MonoGame;

/// <summary>
/// Draws the scene's cameras through the host. Cameras that draw into textures, and the shrunken copies
/// that the soft glow adds back, are drawn in a draw stage before the host's frame begins, because the
/// host's frame target must not be left while it is being drawn. Screen cameras are then drawn as the
/// host's first drawer, under the UI's drawers.
/// </summary>
public sealed class WorldRenderer : IDisposable
{
    /// <summary>Drawer order of the screen cameras: below the UI's drawers (order 0 and up).</summary>
    public const int DrawerOrder = -1000;

    private readonly GameHost _host;
    private readonly FramePainter _painter;
    private readonly SpriteBatch _batch;
    private readonly Dictionary<Camera, GlowBuffers> _glow = [];
    private readonly IDisposable _drawer;
    private Scene? _stageScene;
    private IDisposable? _stage;

    private WorldRenderer(GameHost host)
    {
        _host = host;
        _painter = new FramePainter(host.GraphicsDevice);
        _batch = new SpriteBatch(host.GraphicsDevice);
        _drawer = host.AddDrawer(DrawScreenCameras, DrawerOrder);
        var pp = host.GraphicsDevice.PresentationParameters;
        Screen.Width = host.FrameTarget?.Width ?? pp.BackBufferWidth;
        Screen.Height = host.FrameTarget?.Height ?? pp.BackBufferHeight;
        EnsureStage();
    }

    /// <summary>Starts drawing the host's scenes (game thread, after the host has started).</summary>
    public static WorldRenderer Attach(GameHost host) => new(host);

    /// <summary>Batches the last screen frame took (a batch restarts where blending changes).</summary>
    public int LastBatchCount { get; private set; }

    public void Dispose()
    {
        _drawer.Dispose();
        _stage?.Dispose();
        foreach (var g in _glow.Values) g.Dispose();
        _glow.Clear();
        _painter.Dispose();
        _batch.Dispose();
    }

    private void EnsureStage()
    {
        if (_stageScene == _host.Scene) return;
        _stage?.Dispose();
        _stageScene = _host.Scene;
        _stage = _stageScene.AddDrawStage(DrawOffscreen, GameHost.HostDrawOrder - 1);
    }

    private void DrawOffscreen()
    {
        var device = _host.GraphicsDevice;
        var frames = RenderWorld.Of(_host.Scene).Frames;
        foreach (var frame in frames)
        {
            if (frame.Glow is { } glow) RenderGlowCopy(frame, glow);
            if (frame.Target is null) continue;
            device.SetRenderTarget(DeviceTextures.ResolveTarget(device, frame.Target));
            if (frame.ClearFlags == CameraClearFlags.SolidColor) device.Clear(FramePainter.Premultiply(frame.ClearColor));
            _painter.Paint(_batch, frame);
            if (frame.Glow is { } g) AddGlow(frame, g, frame.PixelWidth, frame.PixelHeight);
        }
        device.SetRenderTarget(null);
        DropGlowOfGoneCameras(frames);
    }

    private void DrawScreenCameras(HostCanvas canvas)
    {
        EnsureStage();
        Screen.Width = canvas.Width;
        Screen.Height = canvas.Height;
        var frames = RenderWorld.Of(_host.Scene).Frames;
        var any = false;
        foreach (var frame in frames)
        {
            if (frame.Target is not null || frame.PixelHeight <= 0) continue;
            if (!any)
            {
                canvas.Batch.End();
                any = true;
            }
            if (frame.ClearFlags == CameraClearFlags.SolidColor) canvas.Device.Clear(FramePainter.Premultiply(frame.ClearColor));
            // A resize shows up one frame late in the list; scale that frame to the canvas meanwhile.
            var scale = (float)canvas.Height / frame.PixelHeight;
            _painter.Paint(_batch, frame, scale);
            LastBatchCount = _painter.LastBatchCount;
            if (frame.Glow is { } glow) AddGlow(frame, glow, canvas.Width, canvas.Height);
        }
        if (any) canvas.BeginBatch();
    }

    private void RenderGlowCopy(CameraFrame frame, GlowSettings glow)
    {
        var device = _host.GraphicsDevice;
        var w = Math.Max(1, frame.PixelWidth / glow.Downsample);
        var h = Math.Max(1, frame.PixelHeight / glow.Downsample);
        if (!_glow.TryGetValue(frame.Camera, out var buffers) || !buffers.Fits(w, h))
        {
            buffers?.Dispose();
            _glow[frame.Camera] = buffers = new GlowBuffers(device, w, h);
        }
        // The camera's own picture, shrunk, then halved twice more: each step spreads the light further.
        device.SetRenderTarget(buffers.Small);
        device.Clear(XnaColor.Transparent);
        _painter.Paint(_batch, frame, 1f / glow.Downsample);
        KeepBrightPart(buffers.Small);
        Shrink(buffers.Small, buffers.Smaller);
        Shrink(buffers.Smaller, buffers.Smallest);
    }

    /// <summary>
    /// Only light above <see cref="GlowThreshold"/> glows: it is taken off every channel of the shrunk copy (the target
    /// stops at zero). Without it the added copy lifts the whole picture, and every mid-tone washes out.
    /// </summary>
    private void KeepBrightPart(RenderTarget2D copy)
    {
        _batch.Begin(SpriteSortMode.Deferred, TakeOffLight, SamplerState.PointClamp);
        _batch.Draw(_painter.White, new Rectangle(0, 0, copy.Width, copy.Height), new XnaColor(GlowThreshold, GlowThreshold, GlowThreshold, 0f));
        _batch.End();
    }

    /// <summary>The brightness (0 to 1, each channel) below which nothing glows.</summary>
    internal const float GlowThreshold = 0.7f;

    // Target minus source on the colour channels; the copy's alpha stays.
    private static readonly BlendState TakeOffLight = new()
    {
        Name = "TakeOffLight",
        ColorBlendFunction = BlendFunction.ReverseSubtract,
        ColorSourceBlend = Blend.One,
        ColorDestinationBlend = Blend.One,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
    };

    private void Shrink(RenderTarget2D from, RenderTarget2D to)
    {
        var device = _host.GraphicsDevice;
        device.SetRenderTarget(to);
        device.Clear(XnaColor.Transparent);
        _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp);
        _batch.Draw(from, new Rectangle(0, 0, to.Width, to.Height), XnaColor.White);
        _batch.End();
    }

    private void AddGlow(CameraFrame frame, GlowSettings glow, int width, int height)
    {
        if (!_glow.TryGetValue(frame.Camera, out var buffers)) return;
        // Half the light from each of the two softest copies: a bright core and a wide halo. The copies hold only
        // the light above the threshold, so they are scaled back up: a white spot still glows at the full intensity. A
        // tint stops at 1, so a larger gain is drawn more than once.
        var gain = glow.Intensity * 0.5f / (1f - GlowThreshold);
        var draws = (int)MathF.Ceiling(gain);
        var part = gain / draws;
        var tint = new XnaColor(part, part, part, part);
        _batch.Begin(SpriteSortMode.Deferred, FramePainter.AddLight, SamplerState.LinearClamp);
        for (var i = 0; i < draws; i++)
        {
            _batch.Draw(buffers.Smaller, new Rectangle(0, 0, width, height), tint);
            _batch.Draw(buffers.Smallest, new Rectangle(0, 0, width, height), tint);
        }
        _batch.End();
    }

    private void DropGlowOfGoneCameras(IReadOnlyList<CameraFrame> frames)
    {
        if (_glow.Count == 0) return;
        foreach (var camera in _glow.Keys.ToArray())
        {
            if (frames.Any(f => f.Camera == camera && f.Glow is not null)) continue;
            _glow[camera].Dispose();
            _glow.Remove(camera);
        }
    }

    private sealed class GlowBuffers(GraphicsDevice device, int width, int height) : IDisposable
    {
        public RenderTarget2D Small { get; } = new(device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

        public RenderTarget2D Smaller { get; } = new(device, Math.Max(1, width / 2), Math.Max(1, height / 2), false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

        public RenderTarget2D Smallest { get; } = new(device, Math.Max(1, width / 4), Math.Max(1, height / 4), false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

        public bool Fits(int w, int h) => Small.Width == w && Small.Height == h;

        public void Dispose()
        {
            Small.Dispose();
            Smaller.Dispose();
            Smallest.Dispose();
        }
    }
}
