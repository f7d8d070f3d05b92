using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Factory;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Client.World;
using Karsu.Engine.Input;
using Karsu.Engine.Rendering;
using Karsu.LocalWorld.Game;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.Client.Tests.World;

public sealed partial class LocalWorldRoadTests
{
    [Fact]
    public void A_tapped_monster_gets_the_sample_ring_at_its_feet_that_follows_it_and_a_ground_tap_plays_the_mark_until_the_walk_ends()
    {
        StartRun(httpPort: 0, gamePort: 0);
        EnterWithMonsters(_world!);
        var scene = PlayZone.Instance!.scene!;
        var leader = scene.Leader!;
        var monster = Assert.IsType<GSprite>(ZyObjectsManager.Instance!.FindObject(ScriptedObjects.MonsterIds[^1]), exactMatch: false);
        WaitForViewOnLeader(leader);

        // The ring comes from the first pack's world-mark bundle, through the asset cache, and lies round the feet.
        TapFigure(monster);
        Pump(() => scene.IsSpriteSelected(monster), "the ring on the tapped monster");
        Step();
        var ring = Assert.IsType<SpriteFromAssetBundle>(scene.SelectTargetDeco!.Ring);
        Assert.Equal(SelectTargetDeco.RingSprite, ring.GetComponent<SpriteRenderer>()!.Sprite?.Name);
        Assert.True(ResourceManager.Instance!.HasBundle(SelectTargetDeco.RingBundle));
        Assert.Equal(monster.PositionInVector2, Flat(ring.Transform.Position));

        // The world moves the monster: the ring goes with it.
        var to = monster.PositionInVector2 + new Vector2(120, -60);
        var move = new SpriteNotifyOtherMoveData { RoleID = monster.RoleID, FromX = monster.PosX, FromY = monster.PosY, ToX = (int)to.X, ToY = (int)to.Y };
        var body = DataHelper.ObjectToBytes(move);
        PlayZoneCommands.ReceiveSpriteMove((int)TCPGameServerCmds.CMD_SPR_MOVE, body, body.Length);
        Step();
        Assert.Equal(to, monster.PositionInVector2);
        Assert.Equal(to, Flat(ring.Transform.Position));

        // A tap on open ground left of the leader: the mark stands on the point and turns through its frames
        // while the leader walks there, and leaves the map when the walk ends.
        Pump(() => !ZyGlobal.IsClickOnTarget, "the monster tap settled");
        var point = leader.PositionInVector2 - new Vector2(200, 0);
        Tap(point);
        var mark = scene.ClickMoveDeco!;
        Pump(() => Vector2.Distance(scene.GetClickMovePos(), point) < 2 && leader.IsMoving, "the mark on the tapped point");
        Assert.False(scene.IsSpriteSelected(monster));
        var shown = new HashSet<string>();
        Pump(() =>
        {
            if (mark.animation!.Body!.Sprite is { } frame && scene.GetClickMovePos() != Flat(GScene.ParkedPosition)) shown.Add(frame.Name);
            return !leader.IsMoving;
        }, "the walk's end");
        Assert.True(shown.Count >= 3, "frames shown: " + string.Join(", ", shown));
        Assert.All(shown, name => Assert.StartsWith("clickmove_", name));
        Assert.Equal(Flat(GScene.ParkedPosition), scene.GetClickMovePos());
        // Parked, the mark no longer turns.
        var last = mark.animation!.Body!.Sprite;
        for (var i = 0; i < 10; i++) Step();
        Assert.Same(last, mark.animation!.Body!.Sprite);
        Assert.InRange(Vector2.Distance(leader.PositionInVector2, point), 0, 20);
        Assert.Equal(GroundMarkSets.ClickMoveFrames, EffectAnimationManager.GetSprites(GScene.ClickMoveEffectID)!.Count);
        lock (_errors) Assert.Empty(_errors);
    }

    private void WaitForViewOnLeader(GSprite leader) =>
        Pump(() => Vector2.Distance(Flat(Global.MainCamera!.Transform.Position),
            Global.MainCamera.GetComponent<SmoothCamera2D>()!.RestingCentre(leader.PositionInVector2)) < 0.5f, "the view on the leader");

    /// <summary>A press and release on the middle of the figure's click box, as the view draws it.</summary>
    private void TapFigure(GSprite sprite)
    {
        var box = sprite.ComponentMonster!.GameObject.GetComponent<BoxCollider>()!;
        var at = box.Transform.TransformPoint(new Vector3(box.LocalBox.Center, 0));
        Tap(Flat(at));
    }

    /// <summary>A press and release on the screen where the world point is drawn.</summary>
    private void Tap(Vector2 world)
    {
        var at = Global.MainCamera!.WorldToScreenPoint(new Vector3(world, 0));
        Assert.InRange(at.X, 0, 1280);
        Assert.InRange(at.Y, 0, 720);
        InputState.Current.MovePointer(new Vector2(at.X, at.Y));
        InputState.Current.PressButton(0);
        Step();
        InputState.Current.ReleaseButton(0);
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);
}
