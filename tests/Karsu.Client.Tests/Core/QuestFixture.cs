/*
 * Builds the statics the quest walking rules read and puts recorders in place of the parts that
 * would move the leader. The constructor wires role, leader and scene into Global.Data, installs
 * path manager, auto quest and mover, and fills the Loader tables; Dispose has to run, since those
 * statics outlive the test. No walk is carried out: the mover stores the request, and the test
 * plays the arrival by invoking the stored action. Answers such as Route or Blocked are set before
 * the rule is called.
 */
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Drawing;
using Server.Data;

namespace Karsu.Client.Tests.Core;

/// <summary>
/// A small world for the quest rules: a leader on map 1 at (100, 100), a few task, monster, map and
/// item rows, and recording stand-ins for the walkers.
/// </summary>
public sealed class QuestFixture : IDisposable
{
    public GData Data { get; } = new();
    public RoleData Role { get; } = new() { MapCode = 1, Level = 20 };
    public GSprite Leader { get; } = new() { PosX = 100, PosY = 100 };
    public RecordingScene Scene { get; } = new();
    public RecordingPathManager Paths { get; } = Views.New<RecordingPathManager>();
    public RecordingMover Mover { get; } = new();
    public RecordingAutoQuest AutoQuest { get; } = Views.New<RecordingAutoQuest>();
    public UINotificationTip Tip { get; }
    private readonly CanvasManager _canvas;

    public QuestFixture()
    {
        Data.RoleData = Role;
        Scene.Leader = Leader;
        // The points serve the nearest-position rule, measured from the leader at (100,100): both
        // points of 501 are 200 away, while 601 lists its far point first and the one 50 away
        // second. Kind 602 has an entry without positions, which is not the same case as a kind
        // with no entry.
        Scene.CurrentMapData = new GMapData
        {
            NpcListByID = new() { [501] = [new Point(300, 100), new Point(100, 300)] },
            MonsterListByID = new() { [601] = [new Point(900, 900), new Point(150, 100)], [602] = [] },
            GrowPointListByID = new() { [701] = [new Point(100, 1100)] },
        };
        Data.GameScene = Scene;
        Global.Data = Data;
        AutoPathManager.Instance = Paths;
        Karsu.Client.Auto.AutoQuest.Instance = AutoQuest;
        ZyLeaderMovingManager.Mover = Mover;
        _canvas = new Karsu.Engine.Core.GameObject("MainCanvas").AddComponent<CanvasManager>();
        Tip = _canvas.GameObject.AddComponent<UINotificationTip>();
        _canvas.UINotificationTip = Tip;

        Loader.Maps.Clear();
        Loader.Maps[1] = new Map { ID = 1, Name = "Tương Dương" };
        Loader.Maps[2] = new Map { ID = 2, Name = "Biện Kinh" };
        Loader.AutoPaths = new AutoPathXML();
        // Group -5 holds the leader's map 1 and group -6 does not. Map 3 has no row in
        // Loader.Maps, so a route through it has no name to show.
        Loader.AutoPaths.MapGroups[-5] = new MapGroup { ID = -5, Name = "Thành thị", Maps = [2, 1] };
        Loader.AutoPaths.MapGroups[-6] = new MapGroup { ID = -6, Name = "Thôn", Maps = [3] };
        Loader.ListMonsters.Clear();
        Loader.ListMonsters[501] = new MonsterDataXML { ID = 501, ResID = "npc_01", Name = "Lão Bộc" };
        Loader.ListMonsters[601] = new MonsterDataXML { ID = 601, ResID = "ani_wolf", Name = "Sói Xám" };
        Loader.ListMonsters[602] = new MonsterDataXML { ID = 602, ResID = "bandit", Name = "Sơn Tặc" };
        Loader.ListMonsters[701] = new MonsterDataXML { ID = 701, ResID = "grow", Name = "Cỏ Thuốc" };
        Loader.Items.Clear();
        Loader.Items[12] = new ItemData { ItemID = 12, Name = "Da Sói" };
        Loader.Tasks.Clear();
    }

    /// <summary>
    /// The defaults fit the constructor's rows: NPC 501, monster 601 and item 12 exist, and map 1
    /// is the leader's.
    /// </summary>
    public TaskDataXML AddTask(int id, int taskClass = 0, int targetType = 0, int targetNum = 1,
        int destNpc = 501, int destMap = 1, int targetNpc = 601, int targetMap = 1, string props = "12")
    {
        var row = new TaskDataXML
        {
            ID = id, TaskClass = taskClass, TargetType = targetType, TargetNum = targetNum,
            DestNPC = destNpc, DestMapCode = destMap, TargetNPC = targetNpc, TargetMapCode = targetMap, PropsName = props,
        };
        Loader.Tasks[id] = row;
        return row;
    }

    public void Dispose()
    {
        Global.Data = null;
        // The constructor creates no play zone, but a test may, so it is destroyed only when
        // present.
        if (Karsu.Client.PlayZones.PlayZone.Instance is { } zone) Karsu.Engine.Core.GameObject.Destroy(zone.GameObject);
        Karsu.Client.PlayZones.PlayZone.Instance = null;
        Karsu.Engine.Core.GameObject.Destroy(Paths.GameObject);
        Karsu.Engine.Core.GameObject.Destroy(AutoQuest.GameObject);
        AutoPathManager.Instance = null;
        Karsu.Client.Auto.AutoQuest.Instance = null;
        // The static gets a fresh recorder instead of null, so later callers still find a mover
        // and cannot add to this test's records.
        ZyLeaderMovingManager.Mover = new RecordingMover();
        Karsu.Engine.Core.GameObject.Destroy(_canvas.GameObject);
        Loader.Maps.Clear();
        Loader.ListMonsters.Clear();
        Loader.Items.Clear();
        Loader.Tasks.Clear();
        Loader.AutoPaths = new AutoPathXML();
    }

    public sealed class RecordingScene : GScene
    {
        public HashSet<(int X, int Y)> Blocked { get; } = [];
        public List<GSprite> Clicked { get; } = [];
        /// <summary>
        /// Refuses exact world points only: blocking (500,400) leaves (501,400) walkable.
        /// </summary>
        public override bool CanMoveByWorldPos(Point worldPos) => !Blocked.Contains((worldPos.X, worldPos.Y));
        public override void NPCClick(GSprite npc) => Clicked.Add(npc);
    }

    public sealed class RecordingPathManager : AutoPathManager
    {
        public List<int>? Route { get; set; } = [];
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Logs one line per request, such as "1 -&gt; 3" or "with 777: 1 -&gt; 3", and returns the
        /// preset Route without checking that it fits the maps asked for.
        /// </summary>
        public override List<int>? SearchRoute(int? teleportItemID, int fromMapCode, List<int> toMapCodes)
        {
            var item = teleportItemID is { } id ? $"with {id}: " : "";
            Calls.Add($"{item}{fromMapCode} -> {string.Join(",", toMapCodes)}");
            return Route;
        }

        public override void StopAutoPath()
        {
            Calls.Add("stop");
            base.StopAutoPath();
        }
    }

    public sealed class RecordingMover : ZyLeaderMovingManager.ILeaderMover
    {
        public List<Point> Walks { get; } = [];
        public List<Action?> Arrivals { get; } = [];
        public int Stops { get; private set; }

        public void StopMove(bool removeFromStoryBoard, bool sendToGS) => Stops++;
        public void StopChasingTarget() { }

        /// <summary>
        /// The arrived action is kept and not run, so Walks[i] and Arrivals[i] belong to the same
        /// call and the leader's position stays as it was.
        /// </summary>
        public void AutoFindRoad(Point worldPoint, Action? arrived)
        {
            Walks.Add(worldPoint);
            Arrivals.Add(arrived);
        }

        /// <summary>
        /// Shares its counter with StopMove, so Stops does not tell which of the two was called.
        /// </summary>
        public void StopMoveImmediately(bool removeFromStoryBoard, bool sendToGS) => Stops++;
        public void MoveByDirVector(System.Numerics.Vector2 dirVector, float distance, Action? moveDone) { }
        public void ChaseTarget(Karsu.Client.World.GSprite target, int distance, Action? arrived) { }
    }

    public sealed class RecordingAutoQuest : AutoQuest
    {
        public int Starts { get; private set; }
        /// <summary>
        /// The base method still runs, so a test sees the effects of a start and not just its
        /// count.
        /// </summary>
        public override void StartAutoQuest() { Starts++; base.StartAutoQuest(); }
    }
}
