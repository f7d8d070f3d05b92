/*
 * Turns the goal of a quest into movement of the leader. The walks to a kind of target pick its
 * nearest position on the current map and hand it to QuestAutoFindPath, which walks there. When
 * the goal lies on another map, each walk first calls QuestAutoFindPathToMap with a callback that
 * runs the same method again, so positions are read after the leader has reached the right map.
 * The movement state lives in the AutoPathManager instance and in ZyLeaderMovingManager, so one
 * walk runs at a time and BeginQuestWalk stops the previous one.
 */
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Handlers;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Toolkit;

namespace Karsu.Client.Core;

/// <summary>
/// Quest walking: to a map, a point, or the nearest NPC, monster or grow point of a kind, across maps
/// when needed, with a callback on arrival. Failures end with one short notification.
/// </summary>
public static partial class ZyGlobal
{
    /// <summary>From this straight-line distance on, a walk mounts the worn horse.</summary>
    public const float MountHorseDistance = 1000f;

    private const string CannotMoveText = "Bạn đang bị trạng thái khống chế, không thể di chuyển!";
    private const string NoRouteText = "Không tìm thấy đường đi tương ứng!";
    private const string PointUnreachableText = "Vị trí đích không thể đến được!";
    private const string NoTargetText = "Không tìm thấy mục tiêu!";
    private const string NoNpcText = "Không tìm thấy NPC tương ứng!";

    /// <summary>
    /// The message is dropped when there is no canvas manager or tip panel, so callers need no
    /// check of their own.
    /// </summary>
    public static void AddNotification(string msg) => CanvasManager.Instance?.UINotificationTip?.AddText(msg);

    /// <summary>
    /// With the leader on map 5, code 7 gives true, while 5 and 0 give false: 0 means no particular
    /// map. A negative code gives true when its group exists and does not hold map 5; an unknown
    /// group gives false.
    /// </summary>
    public static bool IsNeedFindPathToOtherMaps(int mapCode)
    {
        var currentMap = Global.Data?.RoleData?.MapCode ?? 0;
        if (mapCode < 0)
            return Loader.AutoPaths.MapGroups.TryGetValue(mapCode, out var group) && !group.Maps.Contains(currentMap);
        return mapCode != 0 && mapCode != currentMap;
    }

    /// <summary>Steps every walk starts with; false when the leader cannot move by itself.</summary>
    private static bool BeginQuestWalk()
    {
        // A missing leader passes this check; the later steps test for null themselves.
        var leader = Global.Data?.Leader;
        if (leader is not null && !leader.CanPositiveMove)
        {
            AddNotification(CannotMoveText);
            return false;
        }
        // Ends both the current move and any chase, so that neither competes with the new walk for
        // the leader.
        if (leader is { IsMoving: true })
        {
            ZyLeaderMovingManager.StopMove(true, true);
            ZyLeaderMovingManager.StopChasingTarget();
        }
        return true;
    }

    public static void QuestAutoFindPathToMap(int mapCode, Action? moveDone)
    {
        // Already there: the callback runs at once, inside this call, even for a leader who is
        // barred from moving. Callers must therefore not count on it running later.
        if (!IsNeedFindPathToOtherMaps(mapCode))
        {
            moveDone?.Invoke();
            return;
        }
        if (!BeginQuestWalk())
            return;

        var manager = AutoPathManager.Instance;
        var currentMap = Global.Data?.RoleData?.MapCode ?? 0;
        List<int>? route = null;
        // Reaching any map of the group is enough, so the whole list is passed as targets.
        if (mapCode < 0)
        {
            if (Loader.AutoPaths.MapGroups.TryGetValue(mapCode, out var group))
                route = WalkRoute(currentMap, group.Maps);
        }
        else
        {
            route = WalkRoute(currentMap, new List<int> { mapCode });
        }

        // The manager holds one callback, so this replaces the one of an earlier walk.
        if (manager is not null)
            manager.FinishMoveByPaths = moveDone;

        if (route is { Count: > 0 })
        {
            var names = route.Select(code => Fmt("<color=yellow>[{0}]</color>", QuestMapName(code)));
            AddNotificationChatBoxMini("Tự tìm đường: " + string.Join(" -> ", names));
            return;
        }
        // An empty route and a null one, as when there is no manager, are treated alike.
        manager?.StopAutoPath();
        AddNotification(NoRouteText);
    }

    public static void QuestAutoFindPath(int mapCode, int posX, int posY, Action? moveDone)
    {
        if (!BeginQuestWalk())
            return;
        PlayZone.Instance?.ShowTextAutoFindPath();

        // The callback repeats this call with the same arguments. On arrival the map test gives
        // false, and the second pass walks to the point itself.
        if (IsNeedFindPathToOtherMaps(mapCode))
        {
            QuestAutoFindPathToMap(mapCode, () => QuestAutoFindPath(mapCode, posX, posY, moveDone));
            return;
        }

        // The point can be tested now because the leader is on the target map; without a scene the
        // test is skipped.
        var scene = Global.Data?.GameScene;
        var target = new Karsu.Drawing.Point(posX, posY);
        if (scene is not null && !scene.CanMoveByWorldPos(target))
        {
            AddNotification(PointUnreachableText);
            return;
        }

        // The distance is the straight line, not the length of the path. A leader on foot with a
        // worn horse mounts at 1000 but not at 999.
        var leader = Global.Data?.Leader;
        if (leader is not null
            && ShouldMountHorse(Vector2.Distance(leader.PositionInVector2, new Vector2(posX, posY)), HasWornHorse(), leader.IsRiding))
            Zy_TCPHandler.SendChangeToggleHorseState();

        // The text is hidden before moveDone runs, because moveDone may start another walk that
        // shows it again.
        ZyLeaderMovingManager.AutoFindRoad(target, () =>
        {
            PlayZone.Instance?.HideTextAutoFindPath();
            moveDone?.Invoke();
        });
    }

    /// <summary>Long walks mount the worn horse when the leader is on foot.</summary>
    public static bool ShouldMountHorse(float distance, bool hasWornHorse, bool isRiding) =>
        distance >= MountHorseDistance && hasWornHorse && !isRiding;

    private static bool HasWornHorse() => GetEquipData(LeaderRoleData, (int)Config.Enum.KE_EQUIP_POSITION.emEQUIPPOS_HORSE) is not null;

    public static void QuestAutoFindPathToNPC(int mapCode, int npcID, Action? moveDone) =>
        WalkToNearestOfKind(mapCode, npcID, moveDone, data => data.NpcListByID,
            () => QuestAutoFindPathToNPC(mapCode, npcID, moveDone));

    public static void QuestAutoFindPathToMonster(int mapCode, int monsterID, Action? moveDone) =>
        WalkToNearestOfKind(mapCode, monsterID, moveDone, data => data.MonsterListByID,
            () => QuestAutoFindPathToMonster(mapCode, monsterID, moveDone));

    public static void QuestAutoFindPathToGrowPoint(int mapCode, int growPointID, Action? moveDone) =>
        WalkToNearestOfKind(mapCode, growPointID, moveDone, data => data.GrowPointListByID,
            () => QuestAutoFindPathToGrowPoint(mapCode, growPointID, moveDone));

    /// <summary>
    /// Shared body of the NPC, monster and grow point walks: listOf picks the position table, and
    /// again repeats the public call after a change of map, so the table of the new map is read
    /// then.
    /// </summary>
    private static void WalkToNearestOfKind(int mapCode, int id, Action? moveDone,
        Func<GMapData, Dictionary<int, List<Karsu.Drawing.Point>>?> listOf, Action again)
    {
        if (!BeginQuestWalk())
            return;
        var scene = Global.Data?.GameScene;
        if (scene is null)
            return;
        if (IsNeedFindPathToOtherMaps(mapCode))
        {
            QuestAutoFindPathToMap(mapCode, again);
            return;
        }

        var mapData = scene.CurrentMapData;
        var positions = mapData is null ? null : listOf(mapData);
        if (positions is null || !positions.TryGetValue(id, out var list))
            return;
        if (list.Count == 0)
        {
            AddNotification(NoTargetText);
            return;
        }
        // NearestPosition returns null for a missing table, a missing id or an empty list; all
        // three have been ruled out above, so the value is present.
        var nearest = NearestPosition(positions, id)!.Value;
        QuestAutoFindPath(mapCode, nearest.X, nearest.Y, moveDone);
    }

    public static void QuestAutoFindPathToNPCAndClick(int mapCode, int npcID) =>
        QuestAutoFindPathToNPC(mapCode, npcID, () => ArriveAndTalk(npcID));

    /// <summary>On arrival: stop the quest walk and talk to the nearest NPC of that kind.</summary>
    private static void ArriveAndTalk(int npcID)
    {
        // The auto quest and the map walk are stopped before the NPC is clicked, so that neither
        // moves the leader away during the talk.
        StopQuestWalk();
        var npc = FindNearestNPCByResID(npcID);
        if (npc is null)
        {
            AddNotification(NoNpcText);
            return;
        }
        // The target id is set before the click, so it is already in place when NPCClick runs.
        if (Global.Data is { } data)
        {
            data.TargetNpcID = npc.RoleID;
            data.GameScene?.NPCClick(npc);
        }
    }
}
