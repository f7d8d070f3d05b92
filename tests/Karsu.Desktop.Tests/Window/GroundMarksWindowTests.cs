using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Factory;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.World;
using Karsu.Engine.Input;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Rendering;
using Karsu.LocalWorld.Game;
using Karsu.SampleData;
using Server.Data;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>The scene's ground marks drawn by the real host in the sample city: the target ring and the click-move mark.</summary>
public sealed class GroundMarksWindowTests(ITestOutputHelper output)
{
    /// <summary>Across the middle of the ring's band, left and right of the feet.</summary>
    private const float BandMiddle = (GroundMarkSets.RingWidth / 2f - 1f) - GroundMarkSets.RingBand / 2f;

    [WindowFact]
    public void A_tapped_monster_gets_a_red_ring_round_its_feet_that_follows_it_and_a_ground_tap_shows_the_cyan_mark_on_the_point()
    {
        using var run = new EmbeddedWorldOnWindow(output);
        var shared = run.Shared;
        var scene = run.EnterCity();
        // The role panel and the pet panel beside it stand over the far monster near the top-left corner; the shots look at the ground.
        shared.Run(() =>
        {
            var zone = Karsu.Client.PlayZones.PlayZone.Instance!;
            zone.UIRolePart!.GameObject.SetActive(false);
            zone.UIPetPart!.GameObject.SetActive(false);
        });
        var leader = shared.Run(() => scene.Leader!);
        run.UntilViewOnLeader("the view on the leader");

        // The farthest monster, tapped on its figure, gets the ring round its feet.
        var monster = shared.Run(() => (GSprite)ZyObjectsManager.Instance!.FindObject(ScriptedObjects.MonsterIds[^1])!);
        run.Tap(shared.Run(() =>
        {
            var box = monster.ComponentMonster!.GameObject.GetComponent<BoxCollider>()!;
            return Flat(box.Transform.TransformPoint(new Vector3(box.LocalBox.Center, 0)));
        }));
        run.Until(() => scene.IsSpriteSelected(monster) && scene.SelectTargetDeco?.Ring?.Sprite is not null, "the ring under the tapped monster");
        shared.WaitFrames(3);
        var (ringed, band) = run.Shot("ground-marks-1-ring", () => Band(monster.PositionInVector2));
        AssertRing(ringed, band.Left, "left of the monster's feet");
        AssertRing(ringed, band.Right, "right of the monster's feet");

        // The world moves it: the ring stands round the new place, and is gone from the old one.
        var to = shared.Run(() =>
        {
            var target = monster.PositionInVector2 + new Vector2(100, -60);
            var body = DataHelper.ObjectToBytes(new SpriteNotifyOtherMoveData
            {
                RoleID = monster.RoleID, FromX = monster.PosX, FromY = monster.PosY, ToX = (int)target.X, ToY = (int)target.Y,
            });
            PlayZoneCommands.ReceiveSpriteMove((int)TCPGameServerCmds.CMD_SPR_MOVE, body, body.Length);
            return target;
        });
        shared.WaitFrames(3);
        var (moved, (oldBand, newBand)) = run.Shot("ground-marks-2-ring-moved", () => (Band(monster.PositionInVector2 - new Vector2(100, -60)), Band(to)));
        Assert.Equal(to, shared.Run(() => monster.PositionInVector2));
        AssertRing(moved, newBand.Left, "left of the moved monster's feet");
        AssertRing(moved, newBand.Right, "right of the moved monster's feet");
        Assert.False(IsRing(moved[oldBand.Left.X, oldBand.Left.Y]), "the ring stayed behind");

        // A tap on the ground left of the leader: the mark's cyan dot stands on the point while the leader walks there.
        run.Until(() => !ZyGlobal.IsClickOnTarget, "the monster tap settled");
        var point = shared.Run(() => leader.PositionInVector2 - new Vector2(300, 0));
        run.Tap(point);
        run.Until(() => Vector2.Distance(scene.GetClickMovePos(), point) < 3 && scene.ClickMoveDeco!.animation!.Body!.Sprite is not null,
            "the mark on the tapped point");
        shared.WaitFrames(2);
        var (marked, (dot, ringGone)) = run.Shot("ground-marks-3-click-mark", () => (EmbeddedWorldOnWindow.Pixel(scene.GetClickMovePos()), Band(to)));
        var (r, g, b, _) = marked[dot.X, dot.Y];
        Assert.True(b >= 220 && b - r >= 100, $"the mark's cyan dot on the tapped point {dot}: {r},{g},{b}");
        Assert.False(IsRing(marked[ringGone.Left.X, ringGone.Left.Y]), "the ground tap let the target go, but its ring stayed");
        Assert.Empty(run.Errors);
        output.WriteLine($"Into the city, the ring and the mark: {run.Elapsed.TotalSeconds:0.0} s");
    }

    /// <summary>Frame pixels across the ring's white band on both sides of the feet. Game thread only.</summary>
    private static ((int X, int Y) Left, (int X, int Y) Right) Band(Vector2 feet) =>
        (EmbeddedWorldOnWindow.Pixel(feet - new Vector2(BandMiddle, 0)), EmbeddedWorldOnWindow.Pixel(feet + new Vector2(BandMiddle, 0)));

    // The ring's red as drawn, lightened by the glow of the bright ground round it; no ground of the city is that red.
    private static bool IsRing((byte R, byte G, byte B, byte A) p) => p.R >= 200 && p.R - p.G >= 100 && p.R - p.B >= 120;

    private static void AssertRing(FrameImage frame, (int X, int Y) at, string where)
    {
        Assert.InRange(at.X, 0, frame.Width - 1);
        Assert.InRange(at.Y, 0, frame.Height - 1);
        Assert.True(IsRing(frame[at.X, at.Y]), $"no ring {where} at {at}: {frame[at.X, at.Y]}");
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);
}
