using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Client.World;
using Karsu.Engine.Input;
using Karsu.Engine.MonoGame;
using Karsu.LocalWorld.Game;
using Karsu.SampleData;
using Xunit.Abstractions;
using static Karsu.Client.Config.Enum;

namespace Karsu.Desktop.Tests.Window;

/// <summary>
/// The whole road in one window, as the desktop runs it with no server set: the world in process, a fresh data
/// folder, the engine's world drawer under the window canvas, every screen drawn and captured on the way.
/// </summary>
public sealed class WholeRoadWindowTests(ITestOutputHelper output)
{
    private const int Width = EmbeddedWorldOnWindow.Width;
    private const int Height = EmbeddedWorldOnWindow.Height;

    [WindowFact]
    public void A_player_updates_logs_in_makes_a_role_enters_the_city_sees_it_drawn_walks_and_strikes_a_monster()
    {
        using var run = new EmbeddedWorldOnWindow(output);
        var shared = run.Shared;
        var screens = 0;
        run.EnterCity(screen =>
        {
            run.Shot($"road-{++screens}-{screen}");
            if (screen != "download-prompt") return;
            // Its two buttons stand apart, each a button of its own.
            var (ok, cancel) = shared.Run(() =>
            {
                var box = EmbeddedWorldOnWindow.Box()!;
                return (run.Screen(box.UIButton_OK!), run.Screen(box.UIButton_Cancel!));
            });
            Assert.True(ok.XMax + 20 <= cancel.X, $"the buttons {ok} and {cancel} run into each other");
        });
        Assert.Equal(4, screens);

        // The view is centred on the leader (held inside the city at its edges) and every part of the city in it is drawn: no black hole in the ground.
        run.UntilViewOnLeader("the camera at rest on the leader");
        shared.WaitFrames(1);
        var city = run.Shot("road-5-city");
        Keep(city, "town");
        // Left of the pack window, the view lies wholly on the 2560-unit city around the leader at 2000.
        Assert.True(Black(city, 0, 0, 1100, Height) < 40, $"{Black(city, 0, 0, 1100, Height)} black pixels on the ground");
        var drawnAt = shared.Run(() => Global.MainCamera!.WorldToScreenPoint(new Vector3(PlayZone.Instance!.scene!.Leader!.PositionInVector2, 0f)));
        Assert.True(Figure(city, (int)drawnAt.X, Height - (int)drawnAt.Y) > 100, "the leader is not drawn where the view puts it");

        // A tap on the ground walks the leader there; the camera follows.
        var roleId = shared.Run(() => Global.Data!.RoleData!.RoleID);
        run.Tap(Width / 2 - 300, Height / 2);
        run.Until(() => run.World.Game.LastRouteOf(roleId) is not null, "the walk's route");
        run.Until(() => PlayZone.Instance!.scene!.Leader!.PosX < 1800 && !PlayZone.Instance.scene.Leader.IsMoving, "the walk's end");
        run.UntilViewOnLeader("the camera at rest on the leader after the walk");
        shared.WaitFrames(1);
        var walked = run.Shot("road-6-walked");
        Assert.True(Black(walked, 0, 0, 1100, Height) < 40, "black pixels on the ground after the walk");

        // A tap on the farthest monster's figure selects it; then the melee skill, as its key casts it: the leader
        // goes into reach and the world lowers the monster's life.
        var figure = shared.Run(() =>
        {
            var monster = (GSprite)ZyObjectsManager.Instance!.FindObject(ScriptedObjects.MonsterIds[^1])!;
            var box = monster.ComponentMonster!.GameObject.GetComponent<BoxCollider>()!;
            return Global.MainCamera!.WorldToScreenPoint(box.Transform.TransformPoint(new Vector3(box.LocalBox.Center, 0)));
        });
        Assert.InRange(figure.X, 0, Width);
        Assert.InRange(figure.Y, 0, Height);
        run.Tap((int)figure.X, Height - (int)figure.Y);
        run.Until(() => SkillManager.SelectedTarget?.RoleID == ScriptedObjects.MonsterIds[^1], "the monster selected by the tap");
        // The tap's own ground walk is let go a moment later; the skill key comes after it.
        run.Until(() => !ZyGlobal.IsClickOnTarget, "the tap settled");
        var life = shared.Run(() =>
        {
            Assert.True(SkillManager.LeaderUseSkill(ConfigSet.LeaderMeleeSkill, findNearestTarget: true, ignoreTarget: false, silentMode: false));
            return SkillManager.SelectedTarget!.MonsterData!.HP;
        });
        // Once in reach the leader stops running and strikes: its run gives way to the blow.
        var struck = false;
        run.Until(() =>
        {
            // The blow is a plain or, one time in two, a special attack.
            struck |= PlayZone.Instance!.scene!.Leader!.CurrentAction is KE_NPC_DOING.do_attack or KE_NPC_DOING.do_rushattack;
            return struck && ((GSprite)ZyObjectsManager.Instance!.FindObject(ScriptedObjects.MonsterIds[^1])!).MonsterData!.HP < life;
        }, "the blow and the monster's lower life");
        Keep(run.Shot("road-7-strike"), "fight");
        Assert.Empty(run.Errors);
        output.WriteLine($"The whole road: {run.Elapsed.TotalSeconds:0.0} s");
    }

    /// <summary>Keeps a picture for the README when KARSU_SCREENSHOTS names a folder (docs/screenshots).</summary>
    private static void Keep(FrameImage frame, string name)
    {
        var folder = Environment.GetEnvironmentVariable("KARSU_SCREENSHOTS");
        if (string.IsNullOrEmpty(folder)) return;
        Directory.CreateDirectory(folder);
        frame.SavePng(Path.Combine(folder, name + ".png"));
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

    private static int Black(FrameImage image, int left, int top, int width, int height)
    {
        var count = 0;
        for (var y = top; y < top + height; y++)
            for (var x = left; x < left + width; x++)
                if (image[x, y] is { R: 0, G: 0, B: 0 }) count++;
        return count;
    }
}
