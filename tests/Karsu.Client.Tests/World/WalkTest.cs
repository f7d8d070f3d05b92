using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.Objects;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.World;
using Karsu.Drawing;
using Server.Data;

namespace Karsu.Client.Tests.World;

/// <summary>
/// A leader (role 7, speed 10) on an 8 × 8 map of 10-unit cells, every cell open unless a test blocks it, with
/// the play zone up and stepping the scene, the real mover plugged in and requests read back by the loopback server.
/// </summary>
public abstract class WalkTest : GameReplyTest
{
    protected const int Size = 8;

    protected WalkTest()
    {
        // The play zone's first frame would load the role's map; without a role it starts idle.
        Global.Data!.RoleData = null;
        Step();
        Global.Data.RoleData = Role;
        var open = new byte[Size, Size];
        for (var x = 0; x < Size; x++)
        {
            for (var y = 0; y < Size; y++) open[x, y] = 1;
        }
        Map = new GMapData
        {
            MapWidth = Size * 10, MapHeight = Size * 10, GridSizeX = 10, GridSizeY = 10,
            GridSizeXNum = Size, GridSizeYNum = Size, OriginGridSizeXNum = Size, OriginGridSizeYNum = Size,
            Obstructions = open, BlurPositions = new byte[Size, Size],
        };
        Scene = new GScene { CurrentMapData = Map, MapLoadingCompleted = true };
        Global.CurrentMapData = Map;
        Global.Data.GameScene = Scene;
        Zone.scene = Scene;
        Role.CurrentHP = 100;
        Role.MoveSpeed = 10;
        Leader = new GSprite { RoleID = OwnRoleID, RoleData = Role, SpriteType = GSpriteTypes.Leader, PosX = 5, PosY = 5 };
        Scene.Leader = Leader;
        GameInstance.Game.CurrentSession.RoleID = OwnRoleID;
        ZyLeaderMovingManager.Mover = new LeaderMover();
        Board = new Karsu.Engine.Core.GameObject(nameof(StoryBoard)).AddComponent<StoryBoard>();
        // Well past the quiet time after a forced move.
        ZyGlobal.NowTicks = 100_000;
    }

    public override void Dispose()
    {
        Karsu.Engine.Core.GameObject.Destroy(Board.GameObject);
        ZyLeaderMovingManager.Mover = new LeaderMover();
        ZyLeaderMovingManager.Done = null;
        ZyLeaderMovingManager.LeaderPositiveMoveToPos = Vector2.Zero;
        ZyLeaderMovingManager.LastForceChangePosTick = 0;
        AutoFightManager.Instance = null;
        ZyGlobal.NowTicks = 0;
        ZyGlobal.IsClickOnTarget = false;
        SkillManager.IsWaitingToUseSkill = false;
        base.Dispose();
    }

    protected GMapData Map { get; }

    protected StoryBoard Board { get; }

    protected GScene Scene { get; }

    protected GSprite Leader { get; }

    /// <summary>Blocks every cell, then opens the listed ones.</summary>
    protected void OpenOnly(params (int X, int Y)[] cells)
    {
        var grid = Map.Obstructions!;
        Array.Clear(grid);
        foreach (var (x, y) in cells) grid[x, y] = 1;
    }

    /// <summary>The 4 × 4 bend: open down column 0 to row 3, then along row 3 to column 3.</summary>
    protected void OpenBend() => OpenOnly((0, 0), (0, 1), (0, 2), (0, 3), (1, 3), (2, 3), (3, 3));

    /// <summary>The next request is a route (107); it is returned decoded.</summary>
    protected SpriteMoveData NextMove()
    {
        var (cmd, payload) = NextRequest();
        Assert.Equal(TCPGameServerCmds.CMD_SPR_MOVE, cmd);
        return Assert.IsType<SpriteMoveData>(DataHelper.BytesToObject<SpriteMoveData>(payload, 0, payload.Length));
    }

    protected SpriteStopMove NextStop()
    {
        var (cmd, payload) = NextRequest();
        Assert.Equal(TCPGameServerCmds.CMD_SPR_STOPMOVE, cmd);
        return Assert.IsType<SpriteStopMove>(DataHelper.BytesToObject<SpriteStopMove>(payload, 0, payload.Length));
    }

    protected static List<(float X, float Y)> Points(IEnumerable<Vector2>? points) => points?.Select(p => (p.X, p.Y)).ToList() ?? [];

    /// <summary>An auto-fight that is on.</summary>
    protected sealed class RunningFight : AutoFightManager
    {
        public RunningFight() => IsAutoFighting = true;
    }

    /// <summary>Records what the scene asks of the mover.</summary>
    protected sealed class RecordingMover : ZyLeaderMovingManager.ILeaderMover
    {
        public List<(Vector2 Direction, float Distance)> DirectionWalks { get; } = [];
        public List<(Point Goal, Action? Arrived)> Walks { get; } = [];
        public int Stops { get; private set; }

        public void StopMove(bool removeFromStoryBoard, bool sendToGS) => Stops++;
        public void StopChasingTarget() { }
        public void AutoFindRoad(Point worldPoint, Action? arrived) => Walks.Add((worldPoint, arrived));
        public void MoveByDirVector(Vector2 dirVector, float distance, Action? moveDone) => DirectionWalks.Add((dirVector, distance));
        public void StopMoveImmediately(bool removeFromStoryBoard, bool sendToGS) => Stops++;
        public void ChaseTarget(GSprite target, int distance, Action? arrived) { }
    }
}
