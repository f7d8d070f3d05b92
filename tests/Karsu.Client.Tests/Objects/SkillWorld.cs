using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.Objects;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Objects;

/// <summary>
/// The leader (role 1, at (500, 500), 100 life and mana) in play on a field map that allows skills, a headless
/// frame loop, the game connection talking to a loopback peer and a mover that records chases. Everything it sets
/// goes back on dispose.
/// </summary>
internal sealed class SkillWorld : IDisposable
{
    public const int Camp = 5;

    private readonly ZyLeaderMovingManager.ILeaderMover _savedMover = ZyLeaderMovingManager.Mover;

    public SkillWorld(Action<Func<bool>, string> waitUntil, float frameTime = 1f / 16)
    {
        Host = new HeadlessHost(frameTime);
        World = new CommandWorld();
        _notices = Toolkit.NoticeLog.On(World.Tip);
        Requests = new LoopbackRequests(waitUntil);
        GameInstance.Game.CurrentSession.PlayGame = true;
        World.Data.RoleData = World.Leader.RoleData;
        Role.CurrentHP = Role.MaxHP = 100;
        Role.CurrentMP = Role.MaxMP = 100;
        Role.CurrentStamina = 100;
        Role.SkillDataList = [];
        World.Fixture.Setting.AllowUseSkill = true;
        // Far from the last cast, so the skill action gap is over.
        ZyGlobal.NowTicks = 1_000_000;
        ZyLeaderMovingManager.Mover = Mover;
        ZyAutoAttackSetting.Config = ZyAutoAttackSetting.Empty();
        PropertyDefine.Parse(System.Xml.Linq.XElement.Parse("""<PropertyDictionary><Property ID="1301" SymbolName="magic_skill_attackradius" /></PropertyDictionary>"""));
    }

    private readonly Toolkit.NoticeLog _notices;

    public HeadlessHost Host { get; }

    public CommandWorld World { get; }

    public LoopbackRequests Requests { get; }

    public RecordingChaser Mover { get; } = new();

    public GSprite Leader => World.Leader;

    public RoleData Role => World.Role;

    // The trips of these tests outlast a notification line, so every line shown counts.
    public IReadOnlyList<string> Notices => _notices.All;

    /// <summary>A learned level-1 skill whose level properties hold the cost, cooldown and reach given.</summary>
    public SkillDataEx AddSkill(int id, int type = 1, int form = 0, string targetType = "enemy", int reach = 200,
        int? cost = null, int costType = 1, int? cooldownFrames = null, int? levelReach = null)
    {
        var level = new PropertyDictionary();
        if (cost is { } c) level.Set((ushort)MAGIC_ATTRIB.magic_skill_cost_v, new KMagicAttrib(MAGIC_ATTRIB.magic_skill_cost_v, c, 0, 0));
        if (cooldownFrames is { } f) level.Set((ushort)MAGIC_ATTRIB.magic_skill_mintimepercast_v, new KMagicAttrib(MAGIC_ATTRIB.magic_skill_mintimepercast_v, f, 0, 0));
        if (levelReach is { } r) level.Set((ushort)MAGIC_ATTRIB.magic_skill_attackradius, new KMagicAttrib(MAGIC_ATTRIB.magic_skill_attackradius, r, 0, 0));
        var skill = new SkillDataEx
        {
            ID = id, Type = type, Form = form, TargetType = targetType, AttackRadius = reach, SkillCostType = costType,
            FixedAttackActionCount = -1, CastActionID = 9, CastEffectID = 7, Properties = { [1] = level },
        };
        Loader.Skills[id] = skill;
        Role.SkillDataList!.Add(new SkillData { SkillID = id, SkillLevel = 1 });
        return skill;
    }

    /// <summary>A live monster of <see cref="Camp"/> at the point, in the registry and the game data.</summary>
    public GSprite AddMonster(int id, int x, int y, int monsterType = 0)
    {
        var monster = World.Fixture.AddMonster(id, Camp, monsterType);
        monster.MonsterData!.HP = monster.MonsterData.MaxHP = 50;
        monster.PosX = x;
        monster.PosY = y;
        World.Data.SystemMonsters[id] = monster.MonsterData;
        return monster;
    }

    /// <summary>Another player the leader is at war with, at the point.</summary>
    public GSprite AddEnemyPlayer(int id, int x, int y, int hp = 80, int series = 0)
    {
        var player = World.Fixture.AddPlayer(id, new RoleData { CurrentHP = hp, MaxHP = 100, Series = series }, x, y);
        ZyGlobal.ActiveFightWith.Add(id);
        return player;
    }

    /// <summary>The next request the server receives, read as a skill use.</summary>
    public C2G_UseSkill NextUseSkill()
    {
        var (cmd, payload) = Requests.Next();
        Assert.Equal(TCPGameServerCmds.CMD_C2G_USESKILL, cmd);
        return DataHelper.BytesToObject<C2G_UseSkill>(payload, 0, payload.Length)!;
    }

    public void Dispose()
    {
        ZyLeaderMovingManager.Mover = _savedMover;
        ZyAutoAttackSetting.Config = ZyAutoAttackSetting.Empty();
        ZySystemSetting.HideSkillCastEffect = false;
        SkillManager.SelectedTarget = null;
        SkillManager.LastWaitingTarget = null;
        SkillManager.CurrentWaitingSkillID = -1;
        PropertyDefine.PropertiesByID.Clear();
        PropertyDefine.PropertiesBySymbolName.Clear();
        Loader.Items.Clear();
        Requests.Dispose();
        World.Dispose();
        Host.Dispose();
    }

    /// <summary>Records the chases and stops it is asked for; a chase marks the leader as moving.</summary>
    public sealed class RecordingChaser : ZyLeaderMovingManager.ILeaderMover
    {
        public List<(GSprite Target, int Distance, Action? Arrived)> Chases { get; } = [];
        public int ImmediateStops { get; private set; }

        public void StopMove(bool removeFromStoryBoard, bool sendToGS) { }
        public void StopChasingTarget() { }
        public void AutoFindRoad(Karsu.Drawing.Point worldPoint, Action? arrived) { }
        public void MoveByDirVector(Vector2 dirVector, float distance, Action? moveDone) { }
        public void StopMoveImmediately(bool removeFromStoryBoard, bool sendToGS) => ImmediateStops++;

        public void ChaseTarget(GSprite target, int distance, Action? arrived)
        {
            Chases.Add((target, distance, arrived));
            if (Global.Data?.Leader is { } leader) leader.IsMoving = true;
        }
    }
}

/// <summary>An auto-fight whose state a test sets.</summary>
internal sealed class FightingAutoFight : AutoFightManager
{
    public FightingAutoFight(Vector2 startPos)
    {
        IsAutoFighting = true;
        StartPos = startPos;
    }
}
