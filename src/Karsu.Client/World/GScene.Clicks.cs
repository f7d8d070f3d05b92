using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Drawing;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>
/// Clicks on world objects: the scene selects the object, walks the leader into reach when it is far, then sends
/// the matching request (talk, open a shop, pick up, gather).
/// </summary>
public partial class GScene
{
    /// <summary>Within this distance the leader acts on an object without walking.</summary>
    public const float ActDistance = 50f;

    /// <summary>A walk to an object stops this far short of it.</summary>
    public const float StopShortDistance = 45f;

    /// <summary>Bag goods at which a grow point can no longer be gathered.</summary>
    public const int BagFullCount = 60;

    public const string StallMoveNotice = "Trong trạng thái bán hàng không thể di chuyển!";
    public const string StallActNotice = "Trong trạng thái bán hàng không thể thao tác!";
    public const string HeldMoveNotice = "Đang trong trạng thái bị khống chế, không thể di chuyển!";
    public const string HeldActNotice = "Đang trong trạng thái bị khống chế, không thể thao tác!";
    public const string UnreachableObjectNotice = "Vị trí này không đến được!";
    public const string BagFullNotice = "Túi đồ đã đầy, không thể nhặt thêm!";

    /// <summary>Walks the leader into range of the NPC and opens its dialog.</summary>
    public virtual void NPCClick(GSprite npc)
    {
        WalkThenAct(npc, npc.PositionInVector2, () =>
        {
            SetSelectTarget(npc);
            PlayZone.Instance?.HideAllFace();
        }, null, () => NPCClick(npc), () =>
        {
            StopLeader();
            Zy_TCPHandler.NPCClick(Global.Data?.TargetNpcID ?? npc.RoleID);
        });
    }

    /// <summary>
    /// Walks to a player's stall and opens it; the request goes out on arrival without measuring again. Not for a
    /// sprite without a figure or for the leader's own role.
    /// </summary>
    public void PlayerShopClick(GSprite sprite)
    {
        if (sprite.ComponentCharacter is null || sprite.RoleID == Global.Data?.RoleData?.RoleID) return;
        void Open() => Zy_TCPHandler.SendOpenStall(sprite.RoleID);
        WalkThenAct(sprite, sprite.PositionInVector2, null, UnreachableObjectNotice, Open, () =>
        {
            StopLeader();
            Open();
        });
    }

    /// <summary>Walks to the dropped pack and picks it up.</summary>
    public virtual void DropItemClick(GGoodsPack pack)
    {
        WalkThenAct(pack, pack.PositionInVector2, null, UnreachableObjectNotice, () => DropItemClick(pack),
            () => GameInstance.Game.SpriteGetThing(pack.BaseID));
    }

    /// <summary>Walks to a pack of the collect list and picks it up; the list and its row go along unchanged.</summary>
    public void GoToItemCollect(List<GGoodsPack>? packs, GGoodsPack? pack, object? item)
    {
        if (pack is null) return;
        WalkThenAct(pack, pack.PositionInVector2, null, UnreachableObjectNotice, () => GoToItemCollect(packs, pack, item),
            () => GameInstance.Game.SpriteGetThing(pack.BaseID));
    }

    /// <summary>Walks to the grow point and gathers it, then runs <paramref name="done"/> when given; not with a full bag.</summary>
    public virtual void GrowPointClick(GSprite sprite, Action? done)
    {
        if (!LeaderAlive(out var leader) || !LeaderFree(leader, forMove: false) || !LeaderReady(leader)) return;
        var bagGoods = Global.Data?.RoleData?.GoodsDataList?.Count(g => g is not null && g.Using < 0) ?? 0;
        if (bagGoods >= BagFullCount)
        {
            ZyGlobal.AddNotification(BagFullNotice);
            return;
        }
        WalkThenAct(sprite, sprite.PositionInVector2, null, UnreachableObjectNotice, () => GrowPointClick(sprite, done), () =>
        {
            StopLeader();
            Zy_TCPHandler.GrowPointClick(sprite.RoleID);
            done?.Invoke();
        });
    }

    public void MonsterClick(GSprite sprite) => SelectOnly(sprite);

    public void PetClick(GSprite sprite) => SelectOnly(sprite);

    public void OtherRoleClick(GSprite sprite)
    {
        SelectOnly(sprite);
        if (!string.IsNullOrEmpty(sprite.RoleData?.StallName)) PlayerShopClick(sprite);
    }

    private void SelectOnly(GSprite sprite)
    {
        SetSelectTarget(sprite);
        ZyGlobal.IsClickOnTarget = true;
        PlayZone.Instance?.HideAllFace();
        PlayZone.Instance?.NotifyRoleFace(sprite.RoleID, -1, true);
    }

    /// <summary>
    /// The walk-then-act pattern: past <see cref="ActDistance"/> the leader walks to a point
    /// <see cref="StopShortDistance"/> short of the object (the object itself when that point is blocked) and runs
    /// <paramref name="arrived"/> there; nearer it acts at once.
    /// </summary>
    private void WalkThenAct(IObject target, Vector2 targetPos, Action? select, string? unreachableNotice, Action arrived, Action near)
    {
        if (!LeaderAlive(out var leader) || !LeaderFree(leader, forMove: false) || !LeaderReady(leader)) return;
        StopLeader();
        ZyGlobal.IsClickOnTarget = true;
        select?.Invoke();
        var leaderPos = leader.PositionInVector2;
        var d = Vector2.Distance(leaderPos, targetPos);
        if (d > ActDistance)
        {
            if (!leader.CanMove) return;
            var shortOf = ZyMath.FindPointInVectorWithDistance(leaderPos, targetPos - leaderPos, d - StopShortDistance);
            var goal = CanMoveByWorldPos(ToPoint(shortOf)) ? shortOf : targetPos;
            if (!CanMoveByWorldPos(ToPoint(goal)))
            {
                if (unreachableNotice is not null) ZyGlobal.AddNotification(unreachableNotice);
                return;
            }
            ZyLeaderMovingManager.AutoFindRoad(ToPoint(goal), arrived);
            return;
        }
        if (!leader.CanDoLogic) return;
        near();
    }

    private static void StopLeader()
    {
        ZyLeaderMovingManager.StopMove(true, true);
        ZyLeaderMovingManager.StopChasingTarget();
    }

    /// <summary>No leader, or one that jumps, is dead or has no life left: nothing happens.</summary>
    private bool LeaderAlive(out GSprite leader)
    {
        leader = Leader!;
        return Leader is { } l && l.CurrentAction != KE_NPC_DOING.do_jump && !l.IsDeath && l.HP >= 1;
    }

    /// <summary>The leader's own open stall or a hold on its will refuse with a notice.</summary>
    private static bool LeaderFree(GSprite leader, bool forMove)
    {
        if (Global.Data?.StallDataItem is { Start: 1, IsBot: false })
        {
            ZyGlobal.AddNotification(forMove ? StallMoveNotice : StallActNotice);
            return false;
        }
        if (!leader.CanPositiveMove)
        {
            ZyGlobal.AddNotification(forMove ? HeldMoveNotice : HeldActNotice);
            return false;
        }
        return true;
    }

    /// <summary>A leader still finishing a skill, or waiting to use one, takes no new order.</summary>
    private static bool LeaderReady(GSprite leader) =>
        leader.IsReadyToMove && ZyGlobal.FinishedUseSkillAction && !SkillManager.IsWaitingToUseSkill;

    /// <summary>A leader in a flight or drag, or just put somewhere by the server, is left alone for a moment.</summary>
    private static bool LeaderSettled(GSprite leader) =>
        leader.MoveTask is not { IsRunning: true }
        && ZyGlobal.GetCurrentTimeMilis() - ZyLeaderMovingManager.LastForceChangePosTick >= ForcedMoveQuietMillis;

    private const long ForcedMoveQuietMillis = 500;

    private static Point ToPoint(Vector2 v) => new((int)v.X, (int)v.Y);

    // Searches over the registry's objects.

    /// <summary>Every dropped pack that satisfies the predicate (all of them without one), in registry order.</summary>
    public List<GGoodsPack> FindGoodsPacks(Func<GGoodsPack, bool>? predicate = null) =>
        ZyObjectsManager.Instance?.FindObjects<GGoodsPack>(p => predicate is null || predicate(p)) ?? [];

    /// <summary>The matching pack nearest the leader; the first in registry order among equals; none without a match or a leader.</summary>
    public GGoodsPack? FindNearestGoodsPack(Func<GGoodsPack, bool>? predicate)
    {
        if (Leader is not { } leader) return null;
        GGoodsPack? nearest = null;
        var best = float.MaxValue;
        foreach (var pack in FindGoodsPacks(predicate))
        {
            var d = Vector2.DistanceSquared(leader.PositionInVector2, pack.PositionInVector2);
            if (d < best) (nearest, best) = (pack, d);
        }
        return nearest;
    }

    /// <summary>The packs within the pick-up scan radius of (x, y), in registry order.</summary>
    public List<GGoodsPack> GetListCollectItem(float x, float y)
    {
        var packs = new List<GGoodsPack>();
        GetListCollectItem(x, y, packs);
        return packs;
    }

    /// <summary>The same packs put into <paramref name="into"/> (emptied first), for the HUD's look every frame.</summary>
    public void GetListCollectItem(float x, float y, List<GGoodsPack> into)
    {
        if (ZyObjectsManager.Instance is not { } registry)
        {
            into.Clear();
            return;
        }
        registry.FindObjects(into, (Centre: new Vector2(x, y), Radius: ScanRadius),
            static (p, around) => Vector2.Distance(new Vector2(p.PosX, p.PosY), around.Centre) <= around.Radius);
    }

    public List<GSprite> FindGrowPoints(Func<GSprite, bool>? predicate = null) =>
        ZyObjectsManager.Instance?.FindObjects<GSprite>(s => s.SpriteType == GSpriteTypes.GrowPoint && (predicate is null || predicate(s))) ?? [];

    /// <summary>
    /// The nearest grow point within the scan radius of (x, y), the first in registry order among equals, as
    /// <see cref="GetListGrowPoints"/> puts first; <paramref name="scratch"/> holds the search, so nothing is allocated.
    /// </summary>
    public GSprite? NearestGrowPoint(float x, float y, List<GSprite> scratch)
    {
        scratch.Clear();
        var centre = new Vector2(x, y);
        ZyObjectsManager.Instance?.FindObjects(scratch, (Centre: centre, Radius: ScanRadius),
            static (s, around) => s.SpriteType == GSpriteTypes.GrowPoint && Vector2.Distance(s.PositionInVector2, around.Centre) <= around.Radius);
        GSprite? nearest = null;
        var best = float.MaxValue;
        foreach (var point in scratch)
        {
            var d = Vector2.Distance(point.PositionInVector2, centre);
            if (d < best) (nearest, best) = (point, d);
        }
        return nearest;
    }

    /// <summary>The grow points within the scan radius of (x, y), nearest first; equal distances keep registry order.</summary>
    public List<GSprite> GetListGrowPoints(float x, float y)
    {
        var radius = ScanRadius;
        var centre = new Vector2(x, y);
        return FindGrowPoints(s => Vector2.Distance(s.PositionInVector2, centre) <= radius)
            .OrderBy(s => Vector2.Distance(s.PositionInVector2, centre))
            .ToList();
    }

    public IObject? FindName(string name) => ZyObjectsManager.Instance?.FindObject<IObject>(o => o.Name == name);

    public GSprite? FindSprite(string name) => FindName(name) as GSprite;

    private static float ScanRadius => ZyAutoAttackSetting.Config.PickAndSell?.ScanRadius ?? 0;
}
