/*
 * Runs the training loop, the auto-PK loop and the held-button loop as coroutines. A pass of
 * either fight loop first checks that the leader may act, then picks a skill with ChooseMainSkill,
 * lets WaitBeforeCasting turn a failed choice into a pause, settles on a target and casts through
 * SkillManager. Training adds buffs, team work, pick-up and the walk back to StartPos around its
 * attack step, TrainAttack. The loops share AutoFightLastTarget, its last seen HP and the time of
 * the last hit, so both clear these before their first pass.
 */
using System.Collections;
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Client.World;
using Karsu.Drawing;
using Karsu.Engine.Core;

namespace Karsu.Client.Auto;

/// <summary>The fight rounds of auto-train and auto-PK.</summary>
public partial class AutoFightManager
{
    /// <summary>
    /// The placeholder takes the configured scan range, not the shorter distance that HasStrayed
    /// works out from it.
    /// </summary>
    public const string StrayedNotice = "Quay về vị trí bắt đầu auto vì chạy quá xa bán kinh đánh quái : Phạm vi <color=red>{0}</color>";

    /// <summary>
    /// Callers may use the chosen skill after Ready alone; the other two values become a pause in
    /// WaitBeforeCasting.
    /// </summary>
    private enum SkillChoice
    {
        Ready,
        Unknown,
        HorseToggled,
    }

    /// <summary>
    /// The skill of this round: the one the player pressed on the skill bar, else the main skill. A skill that
    /// cannot be cast on horseback asks the server to dismount instead.
    /// </summary>
    private static SkillChoice ChooseMainSkill(bool pkMode, out SkillDataEx? skill)
    {
        skill = null;
        // Equal values mean that an earlier auto-PK round already took the pressed skill, so the
        // press is used up here. With 105 pressed, one PK choice returns 105 and sets the flag to
        // 105; the next choice resets both to -1 and returns to the main skill.
        if (ZyGlobal.BtnUsedSkillFlag != -1 && ZyGlobal.BtnUsedSkillFlag == ZyGlobal.BtnUsedSkill)
        {
            ZyGlobal.BtnUsedSkill = -1;
            ZyGlobal.BtnUsedSkillFlag = -1;
        }
        // The main skill must read even when a button was pressed, because a press replaces its id
        // only after this check.
        if (MainSkillID() is not { } skillID) return SkillChoice.Unknown;
        if (ZyGlobal.BtnUsedSkill != -1)
        {
            skillID = ZyGlobal.BtnUsedSkill;
            // Auto-PK marks the press and drops it at the next choice, while training drops it at
            // once.
            if (pkMode) ZyGlobal.BtnUsedSkillFlag = ZyGlobal.BtnUsedSkill;
            else ZyGlobal.BtnUsedSkill = -1;
        }
        if (!Loader.Skills.TryGetValue(skillID, out skill)) return SkillChoice.Unknown;
        if (skill.HorseLimit && Global.Data?.RoleData is { IsRiding: true })
        {
            Zy_TCPHandler.SendChangeToggleHorseState();
            return SkillChoice.HorseToggled;
        }
        return SkillChoice.Ready;
    }

    /// <summary>
    /// Callers need a new enumerator for each wait, since one that has run to its end yields
    /// nothing more.
    /// </summary>
    private IEnumerator Round()
    {
        yield return Wait.Seconds(AutoFight_TickSec);
    }

    // What a round waits when its skill cannot be cast now: a round for a main skill that does not read, half a
    // second after asking to dismount; none when the skill is ready.
    private IEnumerator? WaitBeforeCasting(SkillChoice choice) => choice switch
    {
        SkillChoice.Unknown => Round(),
        SkillChoice.HorseToggled => HalfSecond(),
        _ => null,
    };

    private static IEnumerator HalfSecond()
    {
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>
    /// With SkipResetStartPoint set, StartPos keeps its earlier value, so the farm area and the
    /// walk home stay centred there rather than on the leader's present position.
    /// </summary>
    public IEnumerator ProcessAutoTrain(bool SkipResetStartPoint)
    {
        var now = ZyGlobal.GetCurrentTimeMilis();
        AutoFightLastCheckAutoSell = now;
        LastArletNoTarget = now;
        TrainResetRadius.Restart();
        if (Global.Data is not { Leader: { } startLeader } || Global.Data.StallDataItem is { Start: 1, IsBot: false })
        {
            StopAutoFight();
            yield break;
        }
        AutoFightLastTarget = null;
        // Zero differs from any living target's HP, so the first reading of at least 1 in
        // TrainAttack counts as a hit and starts the miss timer.
        AutoFightLastTargetHP = 0;
        BugPostion = 0;
        AutoFightLastSuccessAttackTick = 0;
        if (!SkipResetStartPoint) StartPos = startLeader.PositionInVector2;
        TmpPostion = startLeader.PositionInVector2;
        var ignoredTargets = new List<int>();
        var hitTargetList = new List<int>();

        while (true)
        {
            var data = Global.Data;
            if (data?.Leader is not { } leader || leader.IsDeath || data.StallDataItem is not null)
            {
                StopAutoFight();
                yield break;
            }
            if (!leader.CanDoLogic || data.WaitingForMapChange)
            {
                yield return null;
                continue;
            }
            // A wanted trip to town holds the whole round here, before buffs, pick-up and attacks,
            // and is looked at again every half second.
            if (IsComeBack)
            {
                yield return Wait.Seconds(0.5f);
                continue;
            }
            // Counts rounds in which the leader stayed within 0.00001 of TmpPostion; any larger
            // move sets it back to 0. Rounds last from one frame upwards, so this is a count and
            // not a time.
            BugPostion = (TmpPostion - leader.PositionInVector2).LengthSquared() < 1e-10f ? BugPostion + 1 : 0;
            yield return AutoActivatePositiveBuffs();
            ResetListIgnoreGoodsPack();
            ProcessCreateTeam();
            ProcessLeaveTeam();
            ProcessInviteToTeam();
            if (SkillManager.IsWaitingToUseSkill)
            {
                yield return null;
                continue;
            }

            // Goods and attacks wait until the leader stands still and the last skill has
            // finished, so a new order does not cut into a running one.
            if (!leader.IsMoving && leader.IsReadyToMove && ZyGlobal.FinishedUseSkillAction)
            {
                AutoEMBuff();
                if (!DoingBackToCity)
                {
                    // Pick-up comes before attacking, and a round that finds goods ends without a
                    // cast.
                    if (AutoPickUpItems() is { } pack)
                    {
                        PickUp(pack);
                        yield return Wait.Seconds(AutoFight_TickSec * 2);
                        continue;
                    }
                    if (WaitBeforeCasting(ChooseMainSkill(pkMode: false, out var skill)) is { } notReady)
                    {
                        yield return notReady;
                        continue;
                    }
                    var wait = TrainAttack(leader, skill!, ignoredTargets, hitTargetList);
                    if (wait is not null)
                    {
                        yield return wait;
                        continue;
                    }
                }
            }
            // Rounds that left through continue skip this line, so the next comparison is still
            // made with the older position.
            TmpPostion = leader.PositionInVector2;
            yield return Wait.Seconds(0.05f);
        }
    }

    // One attack step of auto-train; a wait to yield before the next round, or none to go on as usual.
    private IEnumerator? TrainAttack(GSprite leader, SkillDataEx skill, List<int> ignoredTargets, List<int> hitTargetList)
    {
        var config = ZyAutoAttackSetting.Config;
        var farm = config.Farm ?? new Server.Data.AutoSettingData.AutoFarm();
        // A target selected since the last round takes over, and this must happen before
        // AutoFightLastTarget is read below.
        if (SkillManager.SelectedTarget is { } selected && !ReferenceEquals(selected, AutoFightLastTarget)) ChangeAutoFightTarget(selected);

        var target = AutoFightLastTarget;
        if (target is null || !IsTargetAlive(target))
        {
            // Straying is checked only when there is no living target, so a fight in progress is
            // not broken off for distance.
            if (farm.FarmAround && HasStrayed(leader, farm.ScanRange)) return WalkBackToStart(leader, farm.ScanRange);
            var range = farm.FarmAround ? farm.ScanRange : skill.AttackRadius;
            // A living enemy found within the PK search scope goes before monsters, which are
            // searched within the farm range or else the skill's reach.
            target = FindBestTargetIsEnemy(null, false, config.PK?.ScopeOfFindingOpponents ?? 0) is { } enemy && IsTargetAlive(enemy)
                ? enemy
                : FindBestTargetIsMonster(null, false, range);
            if (target is null) return NoTarget();
        }
        if (target.IsDeath || target.HP < 1) return NoTarget();

        AutoFightLastTarget = target;
        SkillManager.SelectedTarget = target;
        SkillManager.LeaderUseSkill(skill.ID, findNearestTarget: false, ignoreTarget: false, silentMode: true);
        // The cast may clear the selection; there is then no target HP to compare, so the round
        // just waits.
        if (SkillManager.SelectedTarget is null) return Round();

        var hp = SkillManager.GetTargetTrueHP(target);
        var hit = false;
        // A hit is inferred from a change in HP, whoever caused it. With 500 stored, a reading of
        // 480 is a hit and is stored; another 480 is not.
        if (hp >= 1 && hp != AutoFightLastTargetHP)
        {
            hit = true;
            AutoFightLastSuccessAttackTick = ZyGlobal.GetCurrentTimeMilis();
            // A hit proves that targets can be reached, so those given up earlier may be tried
            // again.
            ignoredTargets.Clear();
            AutoFightLastTargetHP = hp;
        }
        var elapsed = Elapsed(AutoFightLastSuccessAttackTick);
        // Standing still means stuck after more than 100 rounds if hits have also stopped, but
        // only after 1000 if hits still land, since a leader fighting on one spot is normal.
        if ((elapsed >= AutoFight_MissTickToChangeEnemy && BugPostion > 100) || (elapsed < AutoFight_MissTickToChangeEnemy && BugPostion >= 1000))
        {
            BugPostion = 0;
            ignoredTargets.Add(target.RoleID);
            ChangeAutoFightTarget(ignoredTargets);
        }
        // Time and target are read again because the change above may have replaced them. This
        // check needs no count of still rounds, just a leader that is not moving.
        if (Elapsed(AutoFightLastSuccessAttackTick) >= AutoFight_MissTickToChangeEnemy && !leader.IsMoving && AutoFightLastTarget is { } stuck)
        {
            ignoredTargets.Add(stuck.RoleID);
            ChangeAutoFightTarget(ignoredTargets);
        }
        if (hit && farm.MultipleTarget && AutoFightLastTarget is { } spread)
        {
            // The list grows to six ids; the seventh hit empties it first and leaves its own id
            // alone, so earlier targets become eligible again.
            if (hitTargetList.Count > 5) hitTargetList.Clear();
            hitTargetList.Add(spread.RoleID);
            ChangeAutoFightTarget(hitTargetList);
        }
        return null;
    }

    private bool HasStrayed(GSprite leader, int scanRange)
    {
        // The limit is half the scan range scaled by a factor for the direction: with a factor of
        // 1 and a range of 800 the leader has strayed from 400 on. A range of 0 makes every
        // position count as strayed.
        var r = ZyMath.GetRadioByVector(leader.PositionInVector2, StartPos);
        return (leader.PositionInVector2 - StartPos).Length() >= r * scanRange * 0.5f;
    }

    private IEnumerator WalkBackToStart(GSprite leader, int scanRange)
    {
        // A leader that is casting or cannot move is left alone for a round; the training loop
        // comes back here if it still has no target.
        if (!ZyGlobal.FinishedUseSkillAction || (!leader.CanPositiveMove && !leader.IsReadyToMove))
        {
            yield return Round();
            yield break;
        }
        ZyLeaderMovingManager.StopMoveImmediately(true, true);
        yield return Round();
        ZyGlobal.AddNotification(string.Format(CultureInfo.InvariantCulture, StrayedNotice, scanRange));
        ZyLeaderMovingManager.AutoFindRoad(StartPoint(), null);
        yield return Round();
    }

    /// <summary>
    /// Not an iterator, unlike WalkBackToStart: the walk to StartPos is ordered during the call,
    /// and just the returned wait is left to the caller.
    /// </summary>
    private IEnumerator NoTarget()
    {
        PlayZone.Instance?.HideAllFace();
        ZyLeaderMovingManager.AutoFindRoad(StartPoint(), null);
        return Round();
    }

    /// <summary>
    /// The casts drop the fraction, so 120.9 becomes 120.
    /// </summary>
    private Point StartPoint() => new((int)StartPos.X, (int)StartPos.Y);

    /// <summary>Milliseconds since the time; a clock set back counts as long past, so nothing stalls on it.</summary>
    protected static long Elapsed(long since)
    {
        var elapsed = ZyGlobal.GetCurrentTimeMilis() - since;
        return elapsed < 0 ? long.MaxValue : elapsed;
    }

    public IEnumerator ProcessAutoPK(bool SkipResetStartPoint)
    {
        // Auto-PK has no home point, so StartPos is left as it was whatever the caller passes.
        _ = SkipResetStartPoint;
        LastArletNoTarget = ZyGlobal.GetCurrentTimeMilis();
        if (Global.Data is not { Leader: not null } || Global.Data.StallDataItem is { Start: 1, IsBot: false })
        {
            StopAutoFight();
            yield break;
        }
        AutoFightLastTarget = null;
        AutoFightLastTargetHP = 0;
        AutoFightLastSuccessAttackTick = 0;
        while (true)
        {
            var data = Global.Data;
            if (data?.Leader is not { } leader || leader.IsDeath || data.StallDataItem is not null)
            {
                StopAutoFight();
                yield break;
            }
            if (!leader.CanDoLogic || data.WaitingForMapChange || SkillManager.IsWaitingToUseSkill)
            {
                yield return null;
                continue;
            }
            if (!leader.IsMoving && leader.IsReadyToMove && ZyGlobal.FinishedUseSkillAction && !DoingBackToCity)
            {
                if (WaitBeforeCasting(ChooseMainSkill(pkMode: true, out var skill)) is { } notReady)
                {
                    yield return notReady;
                    continue;
                }
                if (!OwnsSkill(skill!, out var range))
                {
                    yield return Wait.Seconds(0.5f);
                    continue;
                }
                var target = SkillManager.SelectedTarget;
                if (target is not null && !ReferenceEquals(target, AutoFightLastTarget)) ChangeAutoFightTarget(target);
                // A target without RoleData counts as dead here and is replaced by a search within
                // the reach that OwnsSkill gave.
                if (target is null || target.RoleData is not { CurrentHP: > 0 } || target.IsDeath || target.HP <= 0)
                {
                    target = FindBestTargetIsEnemy(null, false, range);
                }
                // A search that found nobody stores null in both places, which keeps a dead target
                // from lingering.
                AutoFightLastTarget = target;
                SkillManager.SelectedTarget = target;
                SkillManager.AutoPKLeaderUseSkill(skill!.ID, isSubPhrase: true);
            }
            yield return null;
        }
    }

    // The role must have learned the skill at a level with properties; the reach is the level's own when it has one.
    private static bool OwnsSkill(SkillDataEx skill, out int range)
    {
        // Set first so that the base radius stands when the level has no such property or its
        // value list is empty.
        range = skill.AttackRadius;
        var own = Global.Data?.RoleData?.SkillDataList?.FirstOrDefault(s => s.SkillID == skill.ID);
        if (own is null || !skill.Properties.TryGetValue(own.SkillLevel, out var level)) return false;
        if (level.Get<KMagicAttrib>(1301) is { nValue: [var first, ..] }) range = first;
        return true;
    }

    /// <summary>Keeps casting the skill whose attack button is held.</summary>
    private IEnumerator AutoFightHoldButton()
    {
        while (true)
        {
            // -1 means that no button is held. Otherwise a cast is asked for every frame, with the
            // nearest target looked up by the call.
            if (ZyGlobal.AttackSkill == -1)
            {
                yield return Round();
                continue;
            }
            SkillManager.LeaderUseSkill(ZyGlobal.AttackSkill, findNearestTarget: true, ignoreTarget: false, silentMode: false);
            yield return null;
        }
    }
}
