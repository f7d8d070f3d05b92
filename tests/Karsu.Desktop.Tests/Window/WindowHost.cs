using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Microsoft.Xna.Framework.Graphics;

namespace Karsu.Desktop.Tests.Window;

/// <summary>
/// The one MonoGame host of the test process, on its own background thread: a second Game in one process
/// is not safe. Tests hand it a scene, let it run a few frames into a render target and get the pixels back.
/// Started on first use; when no GL device can be made, <see cref="UnavailableReason"/> says why.
/// </summary>
public sealed class WindowHost
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan CallTimeout = TimeSpan.FromSeconds(30);
    private static readonly Lazy<WindowHost> Instance = new(StartHost, LazyThreadSafetyMode.ExecutionAndPublication);

    private GameHost? _game;

    private WindowHost()
    {
    }

    public static WindowHost Shared => Instance.Value;

    /// <summary>Null when the host runs; otherwise why window tests are skipped.</summary>
    public string? UnavailableReason { get; private set; }

    public GameHost Game => _game ?? throw new InvalidOperationException(UnavailableReason ?? "The window host is not running.");

    /// <summary>PNGs written by window tests go here.</summary>
    public static string OutputFolder => Path.Combine(AppContext.BaseDirectory, "test-output");

    /// <summary>Runs <paramref name="func"/> on the game thread at the start of the next frame.</summary>
    public T Run<T>(Func<T> func) => Game.InvokeAsync(func).WaitAsync(CallTimeout).GetAwaiter().GetResult();

    public void Run(Action action) => Run(() =>
    {
        action();
        return true;
    });

    public void WaitFrames(int frames) => Game.WaitFramesAsync(frames).WaitAsync(CallTimeout).GetAwaiter().GetResult();

    /// <summary>
    /// Lets frames run until <paramref name="condition"/>, read on the game thread between frames, holds: at once on
    /// a quick machine, and up to <paramref name="bound"/> (by default <see cref="WaitBound"/>) on a loaded one. Giving up,
    /// it fails naming <paramref name="what"/> and what <paramref name="seen"/> (also read on the game thread) reports.
    /// </summary>
    public void Until(Func<bool> condition, string what, Func<string>? seen = null, TimeSpan? bound = null)
    {
        var limit = bound ?? WaitBound;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!Run(condition))
        {
            if (clock.Elapsed > limit)
                throw new TimeoutException($"No {what} after {clock.Elapsed.TotalSeconds:0.0} s; seen: {(seen is null ? "nothing reported" : Run(seen))}");
            WaitFrames(1);
        }
    }

    /// <summary>How long a window test waits for one state: generous, for a CI machine running other suites at once.</summary>
    public static TimeSpan WaitBound => TimeSpan.FromSeconds(60);

    /// <summary>
    /// Makes a fresh scene, lets <paramref name="build"/> fill it on the game thread, runs
    /// <paramref name="frames"/> frames into a <paramref name="width"/>×<paramref name="height"/> render target
    /// and returns its pixels. The scene, its drawers and the target are gone afterwards.
    /// </summary>
    public FrameImage RenderScene(int width, int height, Action<GameHost> build, int frames = 3, Color? clear = null) =>
        Render(width, height, build, clear, () => WaitFrames(frames));

    /// <summary>
    /// As <see cref="RenderScene(int, int, Action{GameHost}, int, Color?)"/>, but runs frames until
    /// <paramref name="condition"/> holds (as <see cref="Until"/> waits, saying what <paramref name="seen"/> reports
    /// when it gives up) and returns the first frame drawn after that: a loaded machine steps several frames
    /// between two it draws, and what loads in the background takes its own time.
    /// </summary>
    public FrameImage RenderSceneUntil(int width, int height, Action<GameHost> build, Func<bool> condition, string what,
        Func<string>? seen = null, Color? clear = null)
    {
        long draws = 0;
        return Render(width, height, host =>
        {
            host.AddDrawer(_ => draws++);
            build(host);
        }, clear, () =>
        {
            Until(condition, what, seen);
            var held = Run(() => draws);
            Until(() => draws > held, "a frame drawn after " + what);
        });
    }

    private FrameImage Render(int width, int height, Action<GameHost> build, Color? clear, Action wait)
    {
        var game = Game;
        RenderTarget2D? target = null;
        Run(() =>
        {
            target = new RenderTarget2D(game.GraphicsDevice, width, height);
            game.FrameTarget = target;
            game.ClearColor = clear ?? Color.Black;
            game.SetScene(new Scene());
            build(game);
        });
        try
        {
            wait();
            return Run(game.CaptureFrameTarget);
        }
        finally
        {
            Run(() =>
            {
                game.Scene.Clear();
                game.RemoveAllDrawers();
                game.FrameTarget = null;
                target?.Dispose();
                game.SetScene(new Scene());
            });
        }
    }

    /// <summary>Saves the image under <see cref="OutputFolder"/> and returns the path.</summary>
    public static string SavePng(FrameImage image, string name)
    {
        var path = Path.Combine(OutputFolder, name + ".png");
        image.SavePng(path);
        return path;
    }

    private static WindowHost StartHost()
    {
        var host = new WindowHost();
        var fontPath = FontLocator.Find(Environment.GetEnvironmentVariable("KARSU_TEST_FONT"));
        if (fontPath is null)
        {
            host.UnavailableReason = "No font for the window host: " + FontLocator.NotFoundMessage(null);
            return host;
        }

        var font = File.ReadAllBytes(fontPath);
        var ready = new ManualResetEventSlim();
        var thread = new Thread(() =>
        {
            try
            {
                var game = new GameHost(new HostOptions { Title = "Karsu tests", Width = 640, Height = 480, VSync = false }, font);
                game.Started += _ =>
                {
                    host._game = game;
                    ready.Set();
                };
                game.Run();
            }
            catch (Exception e)
            {
                host.UnavailableReason ??= $"No GL device could be made ({e.GetType().Name}: {e.Message})";
            }
            finally
            {
                ready.Set();
            }
        })
        {
            IsBackground = true,
            Name = "Karsu window host",
        };
        thread.Start();
        if (!ready.Wait(StartTimeout)) host.UnavailableReason = $"The window host did not start within {StartTimeout.TotalSeconds} s.";
        else if (host._game is null) host.UnavailableReason ??= "The window host stopped before its first frame.";
        return host;
    }
}
