using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.World;

namespace Karsu.Client.Objects;

/// <summary>Target choice for the leader and the bots: attackable sprites in reach, nearest first, players ahead.</summary>
public static partial class SkillManager
{
    /// <summary>The search reach that -1 stands for.</summary>
    private const int DefaultSearchReach = 1100;

    private const int MonsterTypeElite = 1;
    private const int MonsterTypePirate = 4;

    /// <summary>
    /// Attackable sprites in reach of the point, nearest first (ties keep the registry's order), other players
    /// ahead of the rest. A reach of -1 means 1100, any other reach of 0 or less no limit.
    /// </summary>
    public static List<GSprite> FindNearestEnemies(Vector2 point, int maxDistance)
    {
        if (maxDistance == -1) maxDistance = DefaultSearchReach;
        var found = new List<(GSprite Sprite, float Distance)>();
        foreach (var obj in ZyObjectsManager.Instance?.GetObjects() ?? [])
        {
            if (obj is not GSprite sprite || !IsValidTarget(sprite)) continue;
            var position = sprite.PositionInVector2;
            float distance = Vector2.Distance(point, position);
            if (maxDistance > 0 && distance > ZyMath.GetRadioByVector(point, position) * maxDistance * 0.5f) continue;
            found.Add((sprite, distance));
        }
        var nearest = found.OrderBy(f => f.Distance).Select(f => f.Sprite).ToList();
        return [.. nearest.Where(s => s.SpriteType == GSpriteTypes.Other), .. nearest.Where(s => s.SpriteType != GSpriteTypes.Other)];
    }

    public static GSprite? FindNearestEnemy(GSprite sprite) => FindNearestEnemy(sprite, null, -1);

    /// <summary>
    /// The first enemy that passes the predicate. A farming fight searches about where it began, at least as far
    /// as its scan range; with boss priority an elite or pirate monster further on wins over the nearer ones.
    /// </summary>
    public static GSprite? FindNearestEnemy(GSprite sprite, Predicate<GSprite>? predicate, int maxRange)
    {
        var centre = sprite.PositionInVector2;
        var farm = ZyAutoAttackSetting.Config.Farm;
        if (farm is { FarmAround: true } && AutoFightManager.Instance is { IsAutoFighting: true } fight)
        {
            centre = fight.StartPos;
            maxRange = Math.Max(maxRange, farm.ScanRange);
        }
        GSprite? first = null;
        foreach (var enemy in FindNearestEnemies(centre, maxRange))
        {
            if (predicate is not null && !predicate(enemy)) continue;
            if (farm is not { BossPriority: true }) return enemy;
            first ??= enemy;
            if (Global.Data?.SystemMonsters.GetValueOrDefault(enemy.RoleID) is { MonsterType: MonsterTypeElite or MonsterTypePirate })
                return enemy;
        }
        return first;
    }

    /// <summary>The first hostile player by the auto-PK order that passes the predicate (the first at all without one).</summary>
    public static GSprite? FindNearestEnemyIsOtherPlayer(GSprite sprite, Predicate<GSprite>? predicate, int maxRange) =>
        OrderedEnemyPlayers(sprite, maxRange).FirstOrDefault(p => predicate is null || predicate(p));

    /// <summary>Up to <paramref name="maxPlayers"/> hostile players by the auto-PK order that pass the predicate.</summary>
    public static List<GSprite> GetNearestEnemyIsOtherPlayers(GSprite sprite, Predicate<GSprite>? predicate, int maxPlayers, int maxRange) =>
        OrderedEnemyPlayers(sprite, maxRange).Where(p => predicate is null || predicate(p)).Take(Math.Max(0, maxPlayers)).ToList();

    /// <summary>Nearest first; then, by the settings, series by series in the chosen order, then lowest life first.</summary>
    private static IEnumerable<GSprite> OrderedEnemyPlayers(GSprite sprite, int maxRange)
    {
        IEnumerable<GSprite> players = FindNearestEnemies(sprite.PositionInVector2, maxRange).Where(s => s.SpriteType == GSpriteTypes.Other).ToList();
        var pk = ZyAutoAttackSetting.Config.PK;
        if (pk is { SeriesConquarePriority: true })
        {
            var list = players.ToList();
            players = (pk.SeriesPriorityList ?? []).Distinct().SelectMany(series => list.Where(p => p.RoleData?.Series == series)).ToList();
        }
        if (pk is { LowHPTargetPriority: true }) players = players.OrderBy(p => p.HP).ToList();
        return players;
    }
}
