using System.Collections.Concurrent;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using EngineColor = Karsu.Engine.Core.Color;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Karsu.Engine.MonoGame;

/// <summary>
/// The MonoGame DesktopGL host: a resizable window, one engine frame per MonoGame update at the target
/// frame rate, and the frame's drawing as the last draw stage of the scene. Everything here runs on the
/// thread that called <see cref="Game.Run()"/>; other threads use <see cref="Post"/> and <see cref="InvokeAsync{T}"/>.
/// </summary>
public sealed class GameHost : Game
{
    /// <summary>Draw-stage order of the host's output: after the renderers' own stages.</summary>
    public const int HostDrawOrder = 1_000_000;

    // A long stall (debugger, window drag) must not turn into one giant step of game time.
    private const double MaxDelta = 0.25;

    private readonly GraphicsDeviceManager _graphics;
    private readonly byte[] _fontData;
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<(long Frame, TaskCompletionSource Done)> _frameWaits = new();
    private readonly List<Drawer> _drawers = new();
    private SpriteBatch? _batch;
    private HostText? _text;
    private Scene _scene = new();
    private IDisposable? _drawStage;
    private long _frames;
    private int _threadId;
    private bool _resizing;

    public GameHost(HostOptions options, byte[] fontData)
    {
        ArgumentNullException.ThrowIfNull(options);
        _fontData = fontData ?? throw new ArgumentNullException(nameof(fontData));
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Math.Max(320, options.Width),
            PreferredBackBufferHeight = Math.Max(240, options.Height),
            SynchronizeWithVerticalRetrace = options.VSync,
        };
        IsFixedTimeStep = true;
        ApplyApplicationSwitches();
        IsMouseVisible = true;
        Window.Title = options.Title;
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += OnClientSizeChanged;
    }

    /// <summary>Raised once on the game thread when the device and font are ready, before the first frame.</summary>
    public event Action<GameHost>? Started;

    /// <summary>Set once <see cref="Started"/> has been raised.</summary>
    public bool IsReady { get; private set; }

    public HostText Text => _text ?? throw new InvalidOperationException("The host has not started yet.");

    public Scene Scene => _scene;

    public EngineColor ClearColor { get; set; } = EngineColor.Black;

    /// <summary>When set, frames are drawn into this target (then shown in the window) so they can be read back.</summary>
    public RenderTarget2D? FrameTarget { get; set; }

    /// <summary>Frames stepped so far.</summary>
    public long FrameCount => Interlocked.Read(ref _frames);

    public bool IsGameThread => Environment.CurrentManagedThreadId == _threadId;

    /// <summary>Runs the scene from now on (game thread): it becomes current and the host draws at its end.</summary>
    public void SetScene(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        _drawStage?.Dispose();
        _scene = scene;
        Scene.Current = scene;
        _drawStage = scene.AddDrawStage(DrawFrame, HostDrawOrder);
    }

    /// <summary>Adds something drawn every frame, lower orders first. Dispose the result to stop it.</summary>
    public IDisposable AddDrawer(Action<HostCanvas> draw, int order = 0)
    {
        ArgumentNullException.ThrowIfNull(draw);
        var drawer = new Drawer(draw, order, this);
        lock (_drawers)
        {
            var at = _drawers.FindIndex(d => d.Order > order);
            _drawers.Insert(at < 0 ? _drawers.Count : at, drawer);
        }
        return drawer;
    }

    /// <summary>Drops every drawer (tests end a scene with it).</summary>
    internal void RemoveAllDrawers()
    {
        lock (_drawers)
        {
            foreach (var drawer in _drawers.ToArray()) drawer.Dispose();
        }
    }

    /// <summary>Queues an action for the start of the next frame, from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action ?? throw new ArgumentNullException(nameof(action)));

    public Task<T> InvokeAsync<T>(Func<T> func)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Post(() =>
        {
            try
            {
                done.SetResult(func());
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        });
        return done.Task;
    }

    public Task InvokeAsync(Action action) => InvokeAsync(() =>
    {
        action();
        return true;
    });

    /// <summary>Completes after <paramref name="count"/> more frames have been stepped and drawn.</summary>
    public Task WaitFramesAsync(int count)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_frameWaits) _frameWaits.Add((FrameCount + Math.Max(1, count), done));
        return done.Task;
    }

    /// <summary>
    /// The pixels of <see cref="FrameTarget"/> (game thread), once the GPU has finished the frames drawn so far: a
    /// loaded machine steps several frames between two presents, and a read-back there must not catch one half drawn.
    /// </summary>
    public FrameImage CaptureFrameTarget()
    {
        var target = FrameTarget ?? throw new InvalidOperationException("No frame target is set.");
        var pixels = new XnaColor[target.Width * target.Height];
        GpuFinish.Wait();
        target.GetData(pixels);
        return ToImage(target.Width, target.Height, pixels);
    }

    /// <summary>The pixels of the window's back buffer (game thread). Offscreen drivers keep it at a fixed size.</summary>
    public FrameImage CaptureBackBuffer()
    {
        var parameters = GraphicsDevice.PresentationParameters;
        var pixels = new XnaColor[parameters.BackBufferWidth * parameters.BackBufferHeight];
        GpuFinish.Wait();
        GraphicsDevice.GetBackBufferData(pixels);
        return ToImage(parameters.BackBufferWidth, parameters.BackBufferHeight, pixels);
    }

    protected override void Initialize()
    {
        _threadId = Environment.CurrentManagedThreadId;
        base.Initialize();
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _text = new HostText(_fontData);
        SetScene(_scene);
        IsReady = true;
        Started?.Invoke(this);
    }

    protected override void Update(GameTime gameTime)
    {
        while (_posted.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                EngineLog.Exception(e, "Posted action");
            }
        }

        ApplyApplicationSwitches();
        var delta = Math.Clamp(gameTime.ElapsedGameTime.TotalSeconds, 0.0, MaxDelta);
        Scene.Current = _scene;
        _scene.Step((float)delta);
        Interlocked.Increment(ref _frames);
        CompleteFrameWaits();
        base.Update(gameTime);
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        _scene.ApplicationQuit();
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _drawStage?.Dispose();
            _batch?.Dispose();
            _text?.Dispose();
        }
        base.Dispose(disposing);
    }

    /// <summary>The game may change the frame rate and background running at any time (it does at start-up).</summary>
    private void ApplyApplicationSwitches()
    {
        var target = TimeSpan.FromSeconds(1.0 / Math.Clamp(Application.TargetFrameRate, 1, 1000));
        if (TargetElapsedTime != target) TargetElapsedTime = target;
        var sleep = Application.RunInBackground ? TimeSpan.Zero : TimeSpan.FromMilliseconds(100);
        if (InactiveSleepTime != sleep) InactiveSleepTime = sleep;
    }

    private void DrawFrame()
    {
        if (_batch is null || _text is null) return;
        var device = GraphicsDevice;
        var target = FrameTarget is { IsDisposed: false } t ? t : null;
        device.SetRenderTarget(target);
        device.Clear(HostText.ToXna(ClearColor));
        var width = target?.Width ?? device.PresentationParameters.BackBufferWidth;
        var height = target?.Height ?? device.PresentationParameters.BackBufferHeight;
        var canvas = new HostCanvas(device, _batch, _text, width, height);

        Drawer[] drawers;
        lock (_drawers) drawers = _drawers.ToArray();
        canvas.BeginBatch();
        foreach (var drawer in drawers)
        {
            if (drawer.Removed) continue;
            try
            {
                drawer.Draw(canvas);
            }
            catch (Exception e)
            {
                EngineLog.Exception(e, "Host drawer");
            }
        }
        _batch.End();

        if (target is not null)
        {
            // Show the captured frame in the window too, scaled to fit.
            device.SetRenderTarget(null);
            device.Clear(XnaColor.Black);
            _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp);
            _batch.Draw(target, new Rectangle(0, 0, device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight), XnaColor.White);
            _batch.End();
        }
    }

    private void CompleteFrameWaits()
    {
        var frame = FrameCount;
        List<TaskCompletionSource>? due = null;
        lock (_frameWaits)
        {
            for (var i = _frameWaits.Count - 1; i >= 0; i--)
            {
                if (_frameWaits[i].Frame > frame) continue;
                (due ??= new()).Add(_frameWaits[i].Done);
                _frameWaits.RemoveAt(i);
            }
        }
        if (due is null) return;
        foreach (var done in due) done.TrySetResult();
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        if (_resizing) return;
        var bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0) return; // minimised
        _resizing = true;
        try
        {
            _graphics.PreferredBackBufferWidth = bounds.Width;
            _graphics.PreferredBackBufferHeight = bounds.Height;
            _graphics.ApplyChanges();
        }
        finally
        {
            _resizing = false;
        }
    }

    private static FrameImage ToImage(int width, int height, XnaColor[] pixels)
    {
        var bytes = new byte[pixels.Length * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            bytes[i * 4] = p.R;
            bytes[i * 4 + 1] = p.G;
            bytes[i * 4 + 2] = p.B;
            bytes[i * 4 + 3] = p.A;
        }
        return new FrameImage(width, height, bytes);
    }

    private sealed class Drawer(Action<HostCanvas> draw, int order, GameHost host) : IDisposable
    {
        public Action<HostCanvas> Draw { get; } = draw;
        public int Order { get; } = order;
        public bool Removed { get; private set; }

        public void Dispose()
        {
            Removed = true;
            lock (host._drawers) host._drawers.Remove(this);
        }
    }
}
