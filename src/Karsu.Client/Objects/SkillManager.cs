using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.PlayZones;
using Karsu.Client.World;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Objects;

/// <summary>
/// The leader's skill use: the wish to cast becomes one request to the server after the checks, the choice of a
/// target and, when it is out of reach, a chase. The server stays the authority: nothing here changes life, mana
/// or cooldowns; the client only refuses early and says why.
/// </summary>
public static partial class SkillManager
{
    /// <summary>These two are sent without a target when none is found.</summary>
    private const int BlinkSkillID = 10043;
    private const int UntimedSkillID = 10157;

    /// <summary>A skill of this type takes no nearest enemy by itself.</summary>
    private const int SkillTypeNoAutoTarget = 2;

    /// <summary>Type 1 with form 4 or 6: a skill that is cast toward its target whatever the distance.</summary>
    private const int SkillTypeRanged = 1;

    /// <summary>The leader may stray this far past the farm area before the fight stops choosing targets.</summary>
    private const int FarmFenceSlack = 50;

    /// <summary>The smallest reach of a fight round about the leader.</summary>
    private const int MinTamDanhReach = 50;

    /// <summary>A chase stops this much short of the reach limit.</summary>
    private const int ChaseMargin = 5;

    private const string TextDead = "Các hạ đã tử nạn, không thể sử dụng kỹ năng!";
    private const string TextStall = "Trong trạng thái bán hàng không thể sử dụng kỹ năng!";
    private const string TextControlled = "Bạn đang trong trạng thái bị khống chế, không thể sử dụng kỹ năng!";
    private const string TextUnknownSkill = "Kỹ năng không tồn tại!";
    private const string TextCooldown = "Kỹ năng đang trong trạng thái phục hồi!";
    private const string TextNoSkillData = "Dữ liệu kỹ năng không tồn tại!";
    private const string TextNoTarget = "Không tìm thấy mục tiêu xung quanh!";

    /// <summary>Set while a cast is awaited; every new use request is refused meanwhile. Nothing here sets it.</summary>
    public static bool IsWaitingToUseSkill { get; set; }

    /// <summary>The leader's current skill target; the scene's selection and the bots set it too.</summary>
    public static GSprite? SelectedTarget { get; set; }

    /// <summary>The skill of the last targeted request: the one a chase finishes.</summary>
    public static int CurrentWaitingSkillID { get; set; } = -1;

    /// <summary>The target chased for <see cref="CurrentWaitingSkillID"/>; none while no chase runs.</summary>
    public static GSprite? LastWaitingTarget { get; set; }

    /// <summary>
    /// The player's or a bot's cast: the checks, the target (the selected one, or the nearest enemy with
    /// <paramref name="findNearestTarget"/>), the chase when it is out of reach, the request. True when a request
    /// went out or a chase began. <paramref name="silentMode"/> keeps the notices back, except those of the map,
    /// the mount and a missing target.
    /// </summary>
    public static bool LeaderUseSkill(int skillID, bool findNearestTarget, bool ignoreTarget, bool silentMode)
    {
        if (!PassesUseChecks(skillID, !silentMode, !silentMode, out var leader, out var skill, out var properties)) return false;

        if (IsSkillNoNeedTarget(skill) || ignoreTarget) return SendWithoutTarget(skillID);

        int reach = ReachOf(skill, properties);
        CurrentWaitingSkillID = skillID;

        var candidate = SelectedTarget;
        if (candidate is null && findNearestTarget && skill.Type != SkillTypeNoAutoTarget)
        {
            int maxRange = IsRangedCast(skill) ? reach : -1;
            candidate = FindNearestEnemy(leader, s => !s.IsDeath && GetTargetTrueHP(s) > 0, maxRange);
            SelectedTarget = candidate;
        }
        if (candidate is null)
        {
            if (skillID is UntimedSkillID or BlinkSkillID) return SendWithoutTarget(skillID);
            return NoTargetAround();
        }

        if (ZyGlobal.FindSpriteByID(candidate.RoleID) is not { } target) return NoTargetAround();

        if (!IsValidTarget(target))
        {
            if (IsRangedCast(skill)) return SendWithoutTarget(skillID);
            DropTarget();
            return false;
        }

        var leaderPos = leader.PositionInVector2;
        var setting = ZyAutoAttackSetting.Config;
        var fight = AutoFightManager.Instance;
        bool autoFighting = fight is { IsAutoFighting: true };
        if (setting.Farm is { FarmAround: true } farm && autoFighting && !setting.EnableAutoPK)
        {
            float fence = ZyMath.GetRadioByVector(fight!.StartPos, leaderPos) * farm.ScanRange * 0.5f + FarmFenceSlack;
            if (Vector2.Distance(leaderPos, fight.StartPos) > fence)
            {
                DropTarget();
                return false;
            }
        }

        SelectAndShowFace(target);
        int rangeReach = FightReach(reach, autoFighting);
        if (!autoFighting) leader.ComponentCharacter?.ShowAttackRange(reach, false);

        float distance = Vector2.Distance(leaderPos, target.PositionInVector2);
        int limit = ReachLimit(leaderPos, target.PositionInVector2, rangeReach);
        if (distance > limit)
        {
            if (IsRangedCast(skill)) return SendWithTarget(skillID);
            LastWaitingTarget = target;
            ZyLeaderMovingManager.ChaseTarget(target, limit - ChaseMargin, () =>
            {
                LastWaitingTarget = null;
                LeaderUseSkill(CurrentWaitingSkillID, findNearestTarget, false, false);
            });
            return true;
        }

        ZyLeaderMovingManager.StopChasingTarget();
        return SendWithTarget(skillID);
    }

    /// <summary>A cast aimed at a ground point by the skill joystick: the checks with notices, no target, no chase.</summary>
    public static bool JoyStickUseSkill(int skillID, Vector2 targetPos)
    {
        if (!PassesUseChecks(skillID, true, true, out _, out var skill, out _)) return false;
        IsWaitingToUseSkill = false;
        if (IsSkillNoNeedTarget(skill)) ZyTCPSkillManager.SendUseSkill(skillID, true);
        else ZyTCPSkillManager.SendUseSkillByJoyStick(skillID, targetPos);
        return true;
    }

    /// <summary>The auto-PK bot's silent cast on <see cref="SelectedTarget"/>; <paramref name="isSubPhrase"/> changes nothing.</summary>
    public static bool AutoPKLeaderUseSkill(int skillID, bool isSubPhrase)
    {
        if (!PassesUseChecks(skillID, false, true, out var leader, out var skill, out var properties)) return false;

        if (IsSkillNoNeedTarget(skill)) return SendWithoutTarget(skillID);

        int reach = ReachOf(skill, properties);
        CurrentWaitingSkillID = skillID;
        if (!IsValidTarget(SelectedTarget))
        {
            DropTarget();
            return false;
        }
        if (ZyGlobal.FindSpriteByID(SelectedTarget!.RoleID) is not { } target) return NoTargetAround();

        var leaderPos = leader.PositionInVector2;
        float distance = Vector2.Distance(leaderPos, target.PositionInVector2);
        if (distance > (ZyAutoAttackSetting.Config.PK?.ScopeOfFindingOpponents ?? 0))
        {
            DropTarget();
            return false;
        }

        SelectAndShowFace(target);
        int limit = ReachLimit(leaderPos, target.PositionInVector2, FightReach(reach, AutoFightManager.Instance is { IsAutoFighting: true }));
        // The bot allows 5 more than the player's own cast before it chases.
        if (distance <= limit + ChaseMargin)
        {
            ZyLeaderMovingManager.StopChasingTarget();
            return SendWithTarget(skillID);
        }
        if (ZyAutoAttackSetting.Config.PK is { NoChaseTarget: true })
        {
            DropTarget();
            return false;
        }
        LastWaitingTarget = target;
        ZyLeaderMovingManager.ChaseTarget(target, limit - ChaseMargin, () =>
        {
            LastWaitingTarget = null;
            AutoPKLeaderUseSkill(CurrentWaitingSkillID, false);
        });
        return true;
    }

    /// <summary>
    /// The checks every cast passes first, in their fixed order; the leader also stops where it stands. A notice
    /// shows only with <paramref name="notify"/>; <paramref name="ableNotification"/> goes to the cost and map checks.
    /// </summary>
    private static bool PassesUseChecks(int skillID, bool notify, bool ableNotification, out GSprite leader, out SkillDataEx skill,
        out Data.PropertyDictionary properties)
    {
        leader = null!;
        skill = null!;
        properties = null!;
        var data = Global.Data;
        if (data?.Leader is not { } found)
        {
            IsWaitingToUseSkill = false;
            return false;
        }
        leader = found;
        if (leader.IsDeath) return Refuse(TextDead, notify);
        if (data.StallDataItem is { Start: 1, IsBot: false }) return Refuse(TextStall, notify);
        if (!leader.IsReadyToMove) return false;
        if (!ZyGlobal.FinishedUseSkillAction)
        {
            IsWaitingToUseSkill = false;
            return false;
        }
        if (IsWaitingToUseSkill) return false;
        if (skillID == CurrentWaitingSkillID && LastWaitingTarget is not null && ReferenceEquals(LastWaitingTarget, SelectedTarget)
            && leader.IsMoving)
            return false;
        if (!leader.CanDoLogic) return Refuse(TextControlled, notify);

        ZyLeaderMovingManager.StopMoveImmediately(true, true);
        AutoPathManager.Instance?.StopAutoPath();

        if (!Loader.Skills.TryGetValue(skillID, out var row)) return Refuse(TextUnknownSkill, notify);
        skill = row;
        if (IsSkillCooldown(skillID)) return Refuse(TextCooldown, notify);
        var learned = LearnedSkill(skillID);
        if (learned is null || !skill.Properties.TryGetValue(learned.SkillLevel, out var bag)) return Refuse(TextNoSkillData, notify);
        properties = bag;
        if (!IsAbleToUseSkill(skill, learned.SkillLevel, ableNotification))
        {
            IsWaitingToUseSkill = false;
            return false;
        }
        return true;
    }

    /// <summary>Every notice path clears the waiting flag.</summary>
    private static bool Refuse(string text, bool notify)
    {
        IsWaitingToUseSkill = false;
        if (notify) ZyGlobal.AddNotification(text);
        return false;
    }

    // Shown even in silent mode: the bots rely on it to drop a cast with nothing around.
    private static bool NoTargetAround()
    {
        DropTarget();
        ZyGlobal.AddNotification(TextNoTarget);
        return false;
    }

    private static void DropTarget()
    {
        IsWaitingToUseSkill = false;
        SelectedTarget = null;
    }

    private static bool SendWithoutTarget(int skillID)
    {
        IsWaitingToUseSkill = false;
        ZyTCPSkillManager.SendUseSkill(skillID, true);
        return true;
    }

    private static bool SendWithTarget(int skillID)
    {
        IsWaitingToUseSkill = false;
        ZyTCPSkillManager.SendUseSkill(skillID, false);
        return true;
    }

    private static void SelectAndShowFace(GSprite target)
    {
        Global.Data?.GameScene?.SetSelectTarget(target);
        PlayZone.Instance?.NotifyRoleFace(target.RoleID, -1, true);
    }

    private static bool IsRangedCast(SkillDataEx skill) => skill.Type == SkillTypeRanged && skill.Form is 4 or 6;

    /// <summary>The skill's reach, replaced by the level's own reach attribute when it has one.</summary>
    internal static int ReachOf(SkillDataEx skill, Data.PropertyDictionary properties) =>
        FirstValue(properties, MAGIC_ATTRIB.magic_skill_attackradius) ?? skill.AttackRadius;

    /// <summary>During a fight round about the leader the reach shrinks to that round's range, at least 50.</summary>
    private static int FightReach(int reach, bool autoFighting) =>
        autoFighting && ZyAutoAttackSetting.Config.Farm is { TamDanhAround: true } farm
            ? Math.Min(reach, Math.Max(farm.ScanRange_TamDanh, MinTamDanhReach))
            : reach;

    /// <summary>Half the reach scaled by the direction's length ratio: the reach is an ellipse on the ground.</summary>
    private static int ReachLimit(Vector2 from, Vector2 to, int reach) => (int)(ZyMath.GetRadioByVector(from, to) * reach * 0.5f);

    private static int? FirstValue(Data.PropertyDictionary properties, MAGIC_ATTRIB attribute) =>
        properties.TryGetValue<KMagicAttrib>((ushort)attribute, out var magic) && magic.nValue is { Length: > 0 } values ? values[0] : null;
}
