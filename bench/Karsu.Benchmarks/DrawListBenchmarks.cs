/*
 * Measures how long the engine takes to build a camera's draw list and paint it, with plain
 * SpriteBatch calls as the baseline. Setup creates the graphics device, fills a scene with sprites
 * and builds the list once, then copies its items into an array that the baseline replays. Both
 * drawing benchmarks clear and fill the same render target and end in Finish, which reads a pixel
 * back; BuildListOnly leaves the device alone, so it shows the share of the list itself.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Rendering;
using Microsoft.Xna.Framework.Graphics;
using EngineTexture = Karsu.Engine.Rendering.Texture;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Karsu.Benchmarks;

/// <summary>
/// Building and drawing a camera's draw list against plain SpriteBatch calls for the same sprites in the
/// same order (the list's own order, so both switch textures alike). 64×64 sprites from four textures at
/// scattered positions and depths, drawn into a 1280×720 target; each run ends by reading one pixel back
/// so the GPU work is inside the measurement for both.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class DrawListBenchmarks
{
    private BenchGame? _game;
    private GraphicsDevice? _device;
    private SpriteBatch? _batch;
    private RenderTarget2D? _target;
    private FramePainter? _painter;
    private Scene? _scene;
    private Camera? _camera;
    private Plain[] _plain = [];
    private Texture2D[] _xnaTextures = [];
    /// <summary>
    /// Reused for every readback, so the measurement does not count an array per run.
    /// </summary>
    private readonly XnaColor[] _pixel = new XnaColor[1];

    [Params(1_000, 10_000)]
    public int Sprites { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _game = new BenchGame();
        // Running one frame initialises the game and creates its graphics device without entering
        // the game loop.
        _game.RunOneFrame();
        _device = _game.GraphicsDevice;
        _batch = new SpriteBatch(_device);
        // There is no depth buffer, so where sprites overlap the order of the draw calls decides.
        _target = new RenderTarget2D(_device, 1280, 720, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        _painter = new FramePainter(_device);

        _scene = new Scene(GameClock.Manual(new DateTime(2026, 1, 1)));
        Scene.Current = _scene;
        var cameraObject = new GameObject("camera");
        // The middle of the 1280×720 area over which the sprites are scattered, and in front of
        // their depths, which start at 0.
        cameraObject.Transform.LocalPosition = new Vector3(640, 360, -10);
        _camera = cameraObject.AddComponent<Camera>();
        _camera.TargetTexture = new RenderTexture(1280, 720);

        // The fixed seed gives every run the same scene.
        var random = new Random(7);
        var textures = new EngineTexture[4];
        for (var t = 0; t < 4; t++)
        {
            // The varying colour bytes run 0, 60, 120, 180 and 255, 195, 135, 75, so the four
            // textures differ and no value leaves the byte range.
            textures[t] = EngineTexture.FromPng($"t{t}", PngEncoder.Solid(64, 64, (byte)(60 * t), 200, (byte)(255 - 60 * t), 200));
        }
        var sprites = textures.Select(t => Sprite.Create(t)).ToArray();
        for (var i = 0; i < Sprites; i++)
        {
            var go = new GameObject("s" + i);
            var y = random.Next(0, 720);
            // Depth follows height, from 0 to 0.0719. As the heights are random, sorting by depth
            // mixes the textures instead of leaving them grouped.
            go.Transform.LocalPosition = new Vector3(random.Next(0, 1280), y, y / 10000f);
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = sprites[i % 4];
        }

        // Upload once, then record the sprites in the list's order for the plain baseline.
        RenderWorld.Of(_scene).Build();
        _painter.Paint(_batch, _camera.DrawList);
        _xnaTextures = textures.Select(t => DeviceTextures.Resolve(_device, t)!).ToArray();
        // Copied to an array, so later builds of the list cannot change what the baseline draws.
        // World y points up and SpriteBatch y points down, hence the flip: 700 becomes 20.
        _plain = _camera.DrawList.Items.Select(item => new Plain(
            _xnaTextures[Array.IndexOf(textures, item.Texture)],
            new XnaVector2(item.Position.X, 720 - item.Position.Y))).ToArray();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The game goes last because it owns the device that the other three were created on.
        _painter?.Dispose();
        _target?.Dispose();
        _batch?.Dispose();
        _game?.Dispose();
    }

    [Benchmark(Baseline = true)]
    public XnaColor PlainSpriteBatch()
    {
        _device!.SetRenderTarget(_target);
        _device.Clear(XnaColor.Black);
        // Half of 64, so each position marks the sprite's centre.
        var origin = new XnaVector2(32, 32);
        // Deferred mode keeps the order of the calls, which is the order recorded from the list.
        _batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        foreach (var p in _plain)
            _batch.Draw(p.Texture, p.Position, new XnaRectangle(0, 0, 64, 64), XnaColor.White, 0f, origin, XnaVector2.One, SpriteEffects.None, 0f);
        _batch.End();
        return Finish();
    }

    [Benchmark]
    public XnaColor BuildAndDrawList()
    {
        Scene.Current = _scene!;
        // Rebuilds the list on every run, although no sprite has moved, so the building is part of
        // the time.
        RenderWorld.Of(_scene!).Build();
        _device!.SetRenderTarget(_target);
        _device.Clear(XnaColor.Black);
        _painter!.Paint(_batch!, _camera!.DrawList);
        return Finish();
    }

    [Benchmark]
    public int BuildListOnly()
    {
        Scene.Current = _scene!;
        RenderWorld.Of(_scene!).Build();
        return _camera!.DrawList.Items.Count;
    }

    private XnaColor Finish()
    {
        // The target must be unbound before its pixels are read. GetData then waits until the GPU
        // has finished drawing.
        _device!.SetRenderTarget(null);
        _target!.GetData(0, new XnaRectangle(640, 360, 1, 1), _pixel, 0, 1);
        return _pixel[0];
    }

    private readonly record struct Plain(Texture2D Texture, XnaVector2 Position);
}
