using System.Diagnostics;
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Net.Login;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Client.Update;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Input;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Platform;
using Karsu.Engine.UI;
using Karsu.LocalWorld;
using Karsu.LocalWorld.Game;
using Karsu.Client.Factory;
using Microsoft.Xna.Framework.Graphics;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>
/// The desktop's launch with no server set, on the shared window: the world in process, a fresh data folder,
/// the engine's world drawer under the window canvas, the frames captured from a render target. It drives the
/// screens into the sample city as a new player does and waits on what it needs, saying what it saw when it gives up.
/// </summary>
internal sealed class EmbeddedWorldOnWindow : IDisposable
{
    public const int Width = StartupOnWindow.Width;
    public const int Height = StartupOnWindow.Height;

    private readonly WindowHost _shared = WindowHost.Shared;
    private readonly ITestOutputHelper _output;
    private readonly string _data = Directory.CreateTempSubdirectory("karsu-world-window-").FullName;
    private readonly List<string> _errors = [];
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private WorldHost? _world;
    private RenderTarget2D? _target;
    private DesktopStartup? _startup;

    public EmbeddedWorldOnWindow(ITestOutputHelper output)
    {
        _output = output;
        var game = _shared.Game;
        _shared.Run(() =>
        {
            // Earlier window tests leave paths and screens of their own in the shared statics.
            ResetStatics();
            AppPaths.Configure(_data);
            DeviceId.Reset();
            ZyDebug.Sink = (level, line) =>
            {
                if (level == ZyLogLevel.Error) lock (_errors) _errors.Add(line);
            };
            EngineLog.Sink = (level, line) =>
            {
                if (level == EngineLogLevel.Error) lock (_errors) _errors.Add(line);
            };
            _world = EmbeddedWorld.Start(AppPaths.PersistentDataPath, 0, 0);
            _target = new RenderTarget2D(game.GraphicsDevice, Width, Height);
            game.FrameTarget = _target;
            game.ClearColor = Color.Black;
            game.SetScene(new Scene());
            WorldRenderer.Attach(game);
            _startup = DesktopStartup.Run(game);
        });
    }

    public WindowHost Shared => _shared;

    public WorldHost World => _world!;

    public TimeSpan Elapsed => _clock.Elapsed;

    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (_errors) return [.. _errors];
        }
    }

    /// <summary>
    /// From the first screen into the sample city with a new role, until its monsters stand built and the parts in
    /// view are drawn. <paramref name="onScreen"/> hears each screen on the way once it stands: "download-prompt",
    /// "login", "servers" and "roles" (with the new role listed).
    /// </summary>
    public GScene EnterCity(Action<string>? onScreen = null)
    {
        Until(() => Box()?.Content == MainGame.DownloadResourceText, "the download prompt");
        onScreen?.Invoke("download-prompt");
        _shared.Run(() => Box()!.PressOK());
        Until(() => Window<UILoginGame>() is not null, "the login window");
        onScreen?.Invoke("login");
        _shared.Run(() =>
        {
            var login = Window<UILoginGame>()!;
            (login.Input_LoginUserName!.Text, login.Input_LoginPassword!.Text) = ("demo", "demo");
            login.Login();
        });
        Until(() => Window<UISelectServer>() is { Servers.Count: 1 }, "the server list");
        onScreen?.Invoke("servers");
        _shared.Run(() => Window<UISelectServer>()!.Choose(Window<UISelectServer>()!.Servers[0]));
        Until(() => World.Game.Received.Any(r => r.CmdId == 101) && Box() is null && Window<UIRoleManager>() is not null, "the role window");
        _shared.Run(() =>
        {
            Window<UIRoleManager>()!.Input_RoleName!.Text = "Hòa";
            Window<UIRoleManager>()!.CreateRole();
        });
        Until(() => Window<UIRoleManager>()!.Roles.Any(r => r.RoleName == "Hòa"), "the new role");
        onScreen?.Invoke("roles");
        _shared.Run(() => Window<UIRoleManager>()!.StartGame());
        Until(() => PlayZone.Instance?.scene is { MapLoadingCompleted: true, Leader: not null } && Global.Data is { WaitingForMapChange: false }
            && ZyObjectsManager.Instance!.FindObject(ScriptedObjects.MonsterIds[^1]) is GSprite, "the city with its monsters");
        Until(() => Global.CurrentMap?.SpriteLoading is { Count: 0 } && Global.CurrentMap.ListMapSprites!.Count >= 6, "the parts in view");
        return _shared.Run(() => PlayZone.Instance!.scene!);
    }

    /// <summary>Waits until the follow camera has settled on the leader: centred on it, but held inside the map at its edges.</summary>
    public void UntilViewOnLeader(string what) => Until(() =>
    {
        var camera = Global.MainCamera!.Transform.Position;
        var resting = Global.MainCamera.GetComponent<SmoothCamera2D>()!.RestingCentre(PlayZone.Instance!.scene!.Leader!.PositionInVector2);
        return Vector2.Distance(new Vector2(camera.X, camera.Y), resting) < 0.5f;
    }, what);

    /// <summary>Where a part of the window canvas is drawn, in window pixels. Game thread only.</summary>
    public Rect Screen(Component part) => _startup!.Canvas.CanvasToScreenRect(part.GetComponent<RectTransform>()!.WorldRect);

    /// <summary>A left click at a window pixel (from the top left), as the window's pointer reports it.</summary>
    public void Tap(int x, int y)
    {
        // The host feeds the real pointer each frame: put it there first, so it does not drag the press away.
        _shared.Run(() => Microsoft.Xna.Framework.Input.Mouse.SetPosition(x, y));
        _shared.WaitFrames(2);
        _shared.Run(() =>
        {
            InputState.Current.MovePointerFromTopLeft(new Vector2(x, y), Height);
            InputState.Current.PressButton(0);
        });
        _shared.WaitFrames(2);
        _shared.Run(() => InputState.Current.ReleaseButton(0));
    }

    /// <summary>A left click where the world point is drawn now.</summary>
    public void Tap(Vector2 world)
    {
        var (x, y) = _shared.Run(() => Pixel(world));
        Assert.InRange(x, 0, Width - 1);
        Assert.InRange(y, 0, Height - 1);
        // A HUD piece over the point takes the tap before the world sees it.
        var over = _shared.Run(() => Karsu.Engine.UI.Canvas.Main?.Raycast(new Vector2(x, y))?.Name);
        Assert.True(over is null, $"the tap at ({x}, {y}) lands on the HUD's '{over}'");
        Tap(x, y);
    }

    /// <summary>The frame pixel (from the top left) the main camera draws the world point at. Game thread only.</summary>
    public static (int X, int Y) Pixel(Vector2 world)
    {
        var at = Global.MainCamera!.WorldToScreenPoint(new Vector3(world, 0f));
        return ((int)MathF.Round(at.X), Height - 1 - (int)MathF.Round(at.Y));
    }

    /// <summary>Saves the last drawn frame as a PNG.</summary>
    public FrameImage Shot(string name) => Shot(name, () => 0).Frame;

    /// <summary>
    /// Saves the last drawn frame as a PNG, with what <paramref name="measure"/> reads on the game thread before
    /// another frame is drawn (so it sees the camera the frame was drawn with).
    /// </summary>
    public (FrameImage Frame, T Measured) Shot<T>(string name, Func<T> measure)
    {
        var (frame, measured) = _shared.Run(() => (_shared.Game.CaptureFrameTarget(), measure()));
        _output.WriteLine(WindowHost.SavePng(frame, name));
        return (frame, measured);
    }

    /// <summary>
    /// Each state gets the shared bound of its own, as a loaded machine slows the whole road rather than one step of
    /// it; giving up, it says what stood on the screen, where the leader was and the errors so far.
    /// </summary>
    public void Until(Func<bool> condition, string what) => _shared.Until(condition, what, () =>
    {
        var shown = string.Join(", ", CanvasManager.Instance?.GameObject.GetComponentsInChildren<Behaviour>()
            .Where(b => b.IsAlive && b.GetType().Name.StartsWith("UI", StringComparison.Ordinal)).Select(b => b.GetType().Name).Distinct() ?? []);
        var leader = PlayZone.Instance?.scene?.Leader;
        return $"{Elapsed.TotalSeconds:0.0} s into the road; box: {Box()?.Content}; shown: {shown}; leader: {(leader is null ? "none" : $"{leader.PosX},{leader.PosY} {leader.CurrentAction}")}; "
            + $"target: {SkillManager.SelectedTarget?.RoleID.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "none"}. Errors:\n{string.Join("\n", Errors)}";
    });

    public void Dispose()
    {
        var game = _shared.Game;
        _shared.Run(() =>
        {
            _startup?.Dispose();
            game.Scene.Clear();
            game.RemoveAllDrawers();
            game.FrameTarget = null;
            _target?.Dispose();
            game.SetScene(new Scene());
            ZyDebug.Sink = null;
            EngineLog.Sink = null;
            Reachability.Probe = null;
            Application.ResetQuit();
            ResetStatics();
            AppPaths.Reset();
            DeviceId.Reset();
        });
        _world?.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    private static void ResetStatics()
    {
        Global.ResetState();
        MainGame.ResetState();
        Super.ResetState();
        PreGameTCPCmdHandler.ResetState();
        GameInstance.Game = new TCPGame();
    }

    public static UIMessageBox? Box()
    {
        var box = CanvasManager.Instance?.UIMessageBox;
        return box is not null && GameObject.Exists(box) && box.GameObject.ActiveSelf ? box : null;
    }

    public static T? Window<T>() where T : Behaviour =>
        CanvasManager.Instance?.DynamicUIRoot?.GameObject.GetComponentsInChildren<T>().FirstOrDefault(w => w.IsAlive);
}
