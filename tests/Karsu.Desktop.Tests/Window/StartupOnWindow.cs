using System.Net;
using System.Net.Sockets;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Platform;
using Karsu.Engine.UI;
using Microsoft.Xna.Framework.Graphics;

namespace Karsu.Desktop.Tests.Window;

/// <summary>
/// The start-up scene on the shared window, drawn into a render target, with its own data folder. The version
/// check reads a local version file and then waits on an update server that never answers, so nothing but the
/// test moves the screens on.
/// </summary>
internal sealed class StartupOnWindow : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly WindowHost _shared = WindowHost.Shared;
    private readonly string _data = Path.Combine(Path.GetTempPath(), "karsu-window-" + Guid.NewGuid().ToString("N"));
    private readonly TcpListener _silentServer = new(IPAddress.Loopback, 0);
    private RenderTarget2D? _target;

    public StartupOnWindow(NetworkReachability network)
    {
        _silentServer.Start();
        Directory.CreateDirectory(_data);
        var local = new GameInfo { URL = $"http://127.0.0.1:{((IPEndPoint)_silentServer.LocalEndpoint).Port}/", Version = "1", ResourceVersion = "1" };
        File.WriteAllBytes(Path.Combine(_data, MainGame.VersionFileName), UpdateXml.ToBytes(local.ToXML()));
        var game = _shared.Game;
        _shared.Run(() =>
        {
            // The device id is written to the data folder: never the player's own here.
            AppPaths.Configure(_data);
            DeviceId.Reset();
            Reachability.Probe = () => network;
            _target = new RenderTarget2D(game.GraphicsDevice, Width, Height);
            game.FrameTarget = _target;
            game.ClearColor = Color.Black;
            game.SetScene(new Scene());
            Startup = DesktopStartup.Run(game);
        });
    }

    public DesktopStartup? Startup { get; private set; }

    public WindowHost Shared => _shared;

    /// <summary>A part's rectangle in screen pixels.</summary>
    public Rect Screen(Component part) => Startup!.Canvas.CanvasToScreenRect(part.GetComponent<RectTransform>()!.WorldRect);

    public FrameImage Capture() => _shared.Run(_shared.Game.CaptureFrameTarget);

    public void Dispose()
    {
        var game = _shared.Game;
        _shared.Run(() =>
        {
            Startup?.Dispose();
            game.Scene.Clear();
            game.RemoveAllDrawers();
            game.FrameTarget = null;
            _target?.Dispose();
            game.SetScene(new Scene());
            Reachability.Probe = null;
            AppPaths.Reset();
            DeviceId.Reset();
            Application.ResetQuit();
        });
        _silentServer.Stop();
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
    }
}
