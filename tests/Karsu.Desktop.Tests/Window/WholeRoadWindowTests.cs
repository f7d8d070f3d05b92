using System.Diagnostics;
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Net.Login;
using Karsu.Client.Net;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Input;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Platform;
using Karsu.Engine.UI;
using Karsu.LocalWorld.Game;
using Karsu.LocalWorld;
using Karsu.SampleData;
using Microsoft.Xna.Framework.Graphics;
using Xunit.Abstractions;
using static Karsu.Client.Config.Enum;

namespace Karsu.Desktop.Tests.Window;

/// <summary>
/// The whole road in one window, as the desktop runs it with no server set: the world in process, a fresh data
/// folder, the engine's world drawer under the window canvas, every screen drawn and captured on the way.
/// </summary>
public sealed class WholeRoadWindowTests(ITestOutputHelper output) : IDisposable
{
    private const int Width = StartupOnWindow.Width;
    private const int Height = StartupOnWindow.Height;
    private readonly WindowHost _shared = WindowHost.Shared;
    private readonly string _data = Directory.CreateTempSubdirectory("karsu-road-window-").FullName;
    private readonly List<string> _errors = [];
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private WorldHost? _world;
    private RenderTarget2D? _target;
    private DesktopStartup? _startup;

    [WindowFact]
    public void A_player_updates_logs_in_makes_a_role_enters_the_city_sees_it_drawn_walks_and_strikes_a_monster()
    {
        Start();
        Until(() => Box()?.Content == MainGame.DownloadResourceText, "the download prompt");
        Shot("road-1-download-prompt");
        // Its two buttons stand apart, each a button of its own.
        var (ok, cancel) = _shared.Run(() => (Screen(Box()!.UIButton_OK!), Screen(Box()!.UIButton_Cancel!)));
        Assert.True(ok.XMax + 20 <= cancel.X, $"the buttons {ok} and {cancel} run into each other");
        _shared.Run(() => Box()!.PressOK());
        Until(() => Window<UILoginGame>() is not null, "the login window");
        Shot("road-2-login");
        _shared.Run(() =>
        {
            var login = Window<UILoginGame>()!;
            login.Input_LoginUserName!.Text = "demo";
            login.Input_LoginPassword!.Text = "demo";
            login.Login();
        });
        Until(() => Window<UISelectServer>() is { Servers.Count: 1 }, "the server list");
        Shot("road-3-servers");
        _shared.Run(() => Window<UISelectServer>()!.Choose(Window<UISelectServer>()!.Servers[0]));
        Until(() => _world!.Game.Received.Any(r => r.CmdId == 101) && Box() is null && Window<UIRoleManager>() is not null, "the role window");
        _shared.Run(() =>
        {
            var roles = Window<UIRoleManager>()!;
            roles.Input_RoleName!.Text = "Hòa";
            roles.CreateRole();
        });
        Until(() => Window<UIRoleManager>()!.Roles.Any(r => r.RoleName == "Hòa"), "the new role");
        Shot("road-4-roles");
        _shared.Run(() => Window<UIRoleManager>()!.StartGame());
        Until(() => PlayZone.Instance?.scene is { MapLoadingCompleted: true, Leader: not null } && Global.Data is { WaitingForMapChange: false }
            && ZyObjectsManager.Instance!.FindObject(ScriptedObjects.MonsterIds[^1]) is GSprite, "the city with its monsters");

        // The view is centred on the leader (held inside the city at its edges) and every part of the city in it is drawn: no black hole in the ground.
        Until(() => Global.CurrentMap?.SpriteLoading is { Count: 0 } && Global.CurrentMap.ListMapSprites!.Count >= 6, "the parts in view");
        Until(CameraAtRest, "the camera at rest on the leader");
        _shared.WaitFrames(1);
        var city = Shot("road-5-city");
        // Left of the pack window, the view lies wholly on the 2560-unit city around the leader at 2000.
        Assert.True(Black(city, 0, 0, 1100, Height) < 40, $"{Black(city, 0, 0, 1100, Height)} black pixels on the ground");
        var drawnAt = _shared.Run(() => Global.MainCamera!.WorldToScreenPoint(new Vector3(PlayZone.Instance!.scene!.Leader!.PositionInVector2, 0f)));
        Assert.True(Figure(city, (int)drawnAt.X, Height - (int)drawnAt.Y) > 100, "the leader is not drawn where the view puts it");

        // A tap on the ground walks the leader there; the camera follows.
        var roleId = _shared.Run(() => Global.Data!.RoleData!.RoleID);
        Tap(Width / 2 - 300, Height / 2);
        Until(() => _world!.Game.LastRouteOf(roleId) is not null, "the walk's route");
        Until(() => PlayZone.Instance!.scene!.Leader!.PosX < 1800 && !PlayZone.Instance.scene.Leader.IsMoving, "the walk's end");
        Until(CameraAtRest, "the camera at rest on the leader after the walk");
        _shared.WaitFrames(1);
        var walked = Shot("road-6-walked");
        Assert.True(Black(walked, 0, 0, 1100, Height) < 40, "black pixels on the ground after the walk");

        // A tap on the farthest monster's figure selects it; then the melee skill, as its key casts it: the leader
        // goes into reach and the world lowers the monster's life.
        var figure = _shared.Run(() =>
        {
            var monster = (GSprite)ZyObjectsManager.Instance!.FindObject(ScriptedObjects.MonsterIds[^1])!;
            var box = monster.ComponentMonster!.GameObject.GetComponent<BoxCollider>()!;
            return Global.MainCamera!.WorldToScreenPoint(box.Transform.TransformPoint(new Vector3(box.LocalBox.Center, 0)));
        });
        Assert.InRange(figure.X, 0, Width);
        Assert.InRange(figure.Y, 0, Height);
        Tap((int)figure.X, Height - (int)figure.Y);
        Until(() => SkillManager.SelectedTarget?.RoleID == ScriptedObjects.MonsterIds[^1], "the monster selected by the tap");
        // The tap's own ground walk is let go a moment later; the skill key comes after it.
        Until(() => !ZyGlobal.IsClickOnTarget, "the tap settled");
        var life = _shared.Run(() =>
        {
            Assert.True(SkillManager.LeaderUseSkill(ConfigSet.LeaderMeleeSkill, findNearestTarget: true, ignoreTarget: false, silentMode: false));
            return SkillManager.SelectedTarget!.MonsterData!.HP;
        });
        // Once in reach the leader stops running and strikes: its run gives way to the blow.
        var struck = false;
        Until(() =>
        {
            // The blow is a plain or, one time in two, a special attack.
            struck |= PlayZone.Instance!.scene!.Leader!.CurrentAction is KE_NPC_DOING.do_attack or KE_NPC_DOING.do_rushattack;
            return struck && ((GSprite)ZyObjectsManager.Instance!.FindObject(ScriptedObjects.MonsterIds[^1])!).MonsterData!.HP < life;
        }, "the blow and the monster's lower life");
        Shot("road-7-strike");
        lock (_errors) Assert.Empty(_errors);
        output.WriteLine($"The whole road: {_clock.Elapsed.TotalSeconds:0.0} s");
    }

    /// <summary>A left click on the ground at a window pixel, as the window's pointer reports it.</summary>
    private void Tap(int x, int y)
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

    /// <summary>Pixels unlike the ground in a box above a figure's feet at (x, y).</summary>
    private static int Figure(FrameImage image, int x, int y)
    {
        var ground = image[x - 40, y - 80];
        var count = 0;
        for (var py = y - 80; py < y + 10; py++)
            for (var px = x - 40; px < x + 40; px++)
            {
                var p = image[px, py];
                if (Math.Abs(p.R - ground.R) + Math.Abs(p.G - ground.G) + Math.Abs(p.B - ground.B) > 90) count++;
            }
        return count;
    }

    // The follow camera has settled on the leader: centred on it, but held inside the map at its edges.
    private static bool CameraAtRest()
    {
        var camera = Global.MainCamera!.Transform.Position;
        var resting = Global.MainCamera.GetComponent<SmoothCamera2D>()!.RestingCentre(PlayZone.Instance!.scene!.Leader!.PositionInVector2);
        return Vector2.Distance(new Vector2(camera.X, camera.Y), resting) <= 2;
    }

    private static int Black(FrameImage image, int left, int top, int width, int height)
    {
        var count = 0;
        for (var y = top; y < top + height; y++)
            for (var x = left; x < left + width; x++)
                if (image[x, y] is { R: 0, G: 0, B: 0 }) count++;
        return count;
    }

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

    /// <summary>What the desktop does at launch with no server set, on the shared window.</summary>
    private void Start()
    {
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

    private static void ResetStatics()
    {
        Global.ResetState();
        MainGame.ResetState();
        Super.ResetState();
        PreGameTCPCmdHandler.ResetState();
        GameInstance.Game = new TCPGame();
    }

    private Rect Screen(Component part) => _startup!.Canvas.CanvasToScreenRect(part.GetComponent<RectTransform>()!.WorldRect);

    private FrameImage Shot(string name)
    {
        var frame = _shared.Run(_shared.Game.CaptureFrameTarget);
        output.WriteLine(WindowHost.SavePng(frame, name));
        return frame;
    }

    // Each state gets the shared bound of its own: a loaded machine slows the whole road, not one step of it.
    private void Until(Func<bool> condition, string what) => _shared.Until(condition, what, () =>
    {
        string errors;
        lock (_errors) errors = string.Join("\n", _errors);
        var shown = string.Join(", ", CanvasManager.Instance?.GameObject.GetComponentsInChildren<Behaviour>()
            .Where(b => b.IsAlive && b.GetType().Name.StartsWith("UI", StringComparison.Ordinal)).Select(b => b.GetType().Name).Distinct() ?? []);
        var leader = PlayZone.Instance?.scene?.Leader;
        return $"{_clock.Elapsed.TotalSeconds:0.0} s into the road; box: {Box()?.Content}; shown: {shown}; leader: {(leader is null ? "none" : $"{leader.PosX},{leader.PosY} {leader.CurrentAction}")}; "
            + $"target: {SkillManager.SelectedTarget?.RoleID.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "none"}. Errors:\n{errors}";
    });

    private static UIMessageBox? Box()
    {
        var box = CanvasManager.Instance?.UIMessageBox;
        return box is not null && GameObject.Exists(box) && box.GameObject.ActiveSelf ? box : null;
    }

    private static T? Window<T>() where T : Behaviour =>
        CanvasManager.Instance?.DynamicUIRoot?.GameObject.GetComponentsInChildren<T>().FirstOrDefault(w => w.IsAlive);
}
