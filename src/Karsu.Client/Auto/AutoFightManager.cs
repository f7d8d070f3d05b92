using System.Diagnostics;
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.Auto;

/// <summary>
/// Plays the leader by itself with the player's bot settings: auto-train farms the monsters round a start
/// point, auto-PK fights other players. It sends nothing of its own; it picks targets, asks the leader's skill
/// use to cast and walks the leader. Members are virtual so tests can record them.
/// </summary>
public partial class AutoFightManager : GuardedBehaviour
{
    public const int EM_HealHPSkillID = 10175;

    private TaskHandle? _fightTask;

    public static AutoFightManager? Instance { get; set; }

    public bool IsAutoFighting { get; protected set; }

    /// <summary>1: the fight was on when the connection dropped; 2: it resumes now that play started again.</summary>
    public int DisconnectAutoFightState { get; set; }

    /// <summary>Where the fight began: the centre of the farm area and the place to return to.</summary>
    public Vector2 StartPos { get; protected set; }

    /// <summary>The role the last counter-attack was asked against; -1 for none.</summary>
    public int ForcedTargetID { get; protected set; } = -1;

    public Stopwatch TrainResetRadius { get; } = new();

    public Stopwatch AutoTime { get; } = new();

    public Stopwatch TrigerTime { get; } = Stopwatch.StartNew();

    public Vector2 TmpPostion { get; set; }

    public float AutoFight_TickSec { get; set; } = 0.2f;

    public int AutoFight_MissTickToChangeEnemy { get; set; } = 5000;

    public int AutoFight_NotifyNoSkillTick { get; set; } = 5000;

    public int AutoFight_CheckAndAutoActivatePositiveBuffs { get; set; } = 10000;

    public int AutoFight_AutoEMBuffEveryTick { get; set; } = 1000;

    public int AutoFight_AutoUseMedicineEveryTick { get; set; } = 1000;

    public int AutoFight_AutoEatX2Tick { get; set; } = 10000;

    public int AutoFight_AutoUseMedicalBagTick { get; set; } = 10000;

    public int AutoFight_AutoPickUpItemsEveryTick { get; set; } = 500;

    public int AutoFight_CheckNearbyFireCampEveryTick { get; set; } = 2000;

    public int AutoFight_CheckSellFullItemEveryTick { get; set; } = 10000;

    public int AutoFight_CheckBuyItemEveryTick { get; set; } = 10000;

    public int AutoFight_CheckBackToCityEveryTick { get; set; } = 500;

    public int AutoFight_AutoClearListIgnoreGoodsPack { get; set; } = 60000;

    public int AutoFight_CheckNearbyPlayersToInviteToTeamEveryTick { get; set; } = 5000;

    public int AutoFight_CheckCreateOrLeaveTeamEveryTick { get; set; } = 30000;

    public GSprite? AutoFightLastTarget { get; set; }

    public int AutoFightLastTargetHP { get; set; }

    /// <summary>Consecutive rounds in which the leader did not move.</summary>
    public int BugPostion { get; set; }

    public long AutoFightLastSuccessAttackTick { get; set; }

    public long AutoFightLastCheckAutoEMBuff { get; set; }

    public long LastArletNoTarget { get; set; }

    public long AutoFightLastCheckAutoSell { get; set; }

    /// <summary>Dropped goods the pick-up filter turned down, by id.</summary>
    public HashSet<int> ListIgnoreGoodsPack { get; } = [];

    protected override void Awake() => Instance = this;

    protected override void Start() => StartSupportTasks();

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>Starts the fight in the mode the settings name; <paramref name="IsSkipReset"/> keeps the start point.</summary>
    public virtual void StartAuto(bool IsSkipReset)
    {
        StopTask(_fightTask);
        PlayZone.Instance?.ShowTextAutoAttack();
        ListIgnoreGoodsPack.Clear();
        IsAutoFighting = true;
        AutoTime.Restart();
        // The marks go up before the fight's first round, which runs at once: a fight that stops there (an open
        // stall, no leader) then takes them down again instead of leaving them shown over no fight.
        ShowAutoFightMarks(IsSkipReset);
        _fightTask = StartTask(ProcessAutoFight(IsSkipReset));
    }

    public virtual void StopAutoFight()
    {
        StopTask(_fightTask);
        _fightTask = null;
        ListIgnoreGoodsPack.Clear();
        if (PlayZone.Instance is { } zone)
        {
            zone.HideTextAutoAttack();
            SetMainButtons(zone, auto: false, autoPK: false);
        }
        IsAutoFighting = false;
        ZyGlobal.BtnUsedSkill = -1;
        ZyGlobal.BtnUsedSkillFlag = -1;
        Global.Data?.GameScene?.RemoveFarmAreaDeco();
        Global.Data?.Leader?.ComponentCharacter?.ForcusAttackRange();
    }

    public System.Collections.IEnumerator ProcessAutoFight(bool SkipResetStartPoint) =>
        ZyAutoAttackSetting.Config.EnableAutoPK ? ProcessAutoPK(false) : ProcessAutoTrain(SkipResetStartPoint);

    /// <summary>Makes the sprite the fight target without searching.</summary>
    public void ChangeAutoFightTarget(GSprite target)
    {
        AutoFightLastTarget = target;
        AutoFightLastSuccessAttackTick = ZyGlobal.GetCurrentTimeMilis();
        AutoFightLastTargetHP = SkillManager.GetTargetTrueHP(target);
    }

    /// <summary>Picks another monster, passing over the last target and the listed objects (by id).</summary>
    public virtual void ChangeAutoFightTarget(IReadOnlyCollection<int>? ignoredTargets)
    {
        var target = FindBestTargetIsMonster(ignoredTargets, true, -1);
        SkillManager.SelectedTarget = target;
        AutoFightLastTarget = target;
        AutoFightLastSuccessAttackTick = ZyGlobal.GetCurrentTimeMilis();
        AutoFightLastTargetHP = target is null ? 0 : SkillManager.GetTargetTrueHP(target);
    }

    public bool IsLastTarget(GSprite? target) => target is not null && ReferenceEquals(target, AutoFightLastTarget);

    /// <summary>Turns an auto-train fight on the player who attacked the leader, when the settings ask it.</summary>
    public virtual void ForceTaget(int roleID)
    {
        ForcedTargetID = roleID;
        var config = ZyAutoAttackSetting.Config;
        if (!IsAutoFighting || config.General is not { AutoReflect: true } || config.EnableAutoPK) return;
        var sprite = Factory.ZyObjectsManager.Instance?.FindObject<GSprite>(s => s.SpriteType == GSpriteTypes.Other && s.RoleID == roleID);
        if (sprite is null || (sprite.IsDeath && sprite.HP <= 0)) return;
        SkillManager.SelectedTarget = sprite;
        ChangeAutoFightTarget(sprite);
    }

    /// <summary>The nearest monster worth fighting; none while the fight is off.</summary>
    public GSprite? FindBestTargetIsMonster(IReadOnlyCollection<int>? ignoredTarget, bool ignoreLastTarget, int skillRange)
    {
        if (!IsAutoFighting || Global.Data is not { Leader: { } leader } data) return null;
        var farm = ZyAutoAttackSetting.Config.Farm;
        return SkillManager.FindNearestEnemy(leader, sprite =>
        {
            if (!data.SystemMonsters.TryGetValue(sprite.RoleID, out var monster)) return false;
            if (farm is { IgnoreBoss: true } && monster.MonsterType is not (0 or 5 or 6 or 8 or 9)) return false;
            if (sprite.IsDeath && monster.HP <= 0) return false;
            if (ignoreLastTarget && IsLastTarget(sprite)) return false;
            return ignoredTarget is null || !ignoredTarget.Contains(sprite.RoleID);
        }, skillRange);
    }

    /// <summary>The enemy player the fight should turn on; none while the fight is off.</summary>
    public GSprite? FindBestTargetIsEnemy(IReadOnlyCollection<int>? ignoredTarget, bool ignoreLastTarget, int skillRange)
    {
        _ = ignoredTarget;
        _ = ignoreLastTarget;
        if (!IsAutoFighting || Global.Data is not { Leader: { } leader } data) return null;
        var pk = ZyAutoAttackSetting.Config.PK ?? new AutoSettingData.AutoPK();
        return SkillManager.FindNearestEnemyIsOtherPlayer(leader, sprite =>
        {
            if (!data.OtherRoles.TryGetValue(sprite.RoleID, out var role) || role.CurrentHP <= 0 || !ZyGlobal.IsEnemy(sprite)) return false;
            var offset = new Vector2(role.PosX, role.PosY) - leader.PositionInVector2;
            var d = offset.Length();
            if (pk.NoChaseTarget && d > (int)(ZyMath.g_Dir2LengthRadio(ZyMath.g_GetDir(offset)) * skillRange * 0.5f) + 5) return false;
            if (d > pk.ScopeOfFindingOpponents) return false;
            return !(pk.NotSelectTargetMove && sprite.IsMoving);
        }, pk.ScopeOfFindingOpponents);
    }

    public bool IsEnemy(RoleData roleData) =>
        Factory.ZyObjectsManager.Instance?.FindObject<GSprite>(s => s.RoleID == roleData.RoleID) is { } sprite && ZyGlobal.IsEnemy(sprite);

    /// <summary>
    /// A living target: its record has life left, the sprite is not dead, and it is still the sprite of that id in
    /// the world. One that left the view keeps its last record, and chasing it would stall the fight.
    /// </summary>
    protected static bool IsTargetAlive(GSprite target)
    {
        var recordAlive = target.MonsterData is { } monster ? monster.HP > 0 : target.RoleData is { CurrentHP: > 0 };
        return recordAlive && !target.IsDeath && target.HP > 0 && ReferenceEquals(ZyGlobal.FindSpriteByID(target.RoleID), target);
    }
}
