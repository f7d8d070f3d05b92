using System.Collections;
using System.Globalization;
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Objects;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Auto;

/// <summary>
/// Plays the player's own summoned pet: it picks the pet's skill, chases the pet's target, brings the pet back to
/// its owner and reports where the pet stands. The server decides every hit; the pet skill replies set the skill fields.
/// </summary>
public sealed class AutoPetManager : GuardedBehaviour
{
    public const int MaxDistanceToOwner = 800;
    public const int ContinueWorkingOnDistanceToOwner = 300;
    public const int IdleRadiusNearByOwner = 100;

    /// <summary>The pet gathers round its owner on a point drawn this far at most from the owner.</summary>
    private const float BackToOwnerSpread = 90f;

    /// <summary>Moves of this many units or less count as standing still.</summary>
    private const float MoveTolerance = 10f;

    private const float LogicInterval = 0.2f;
    private const float ReportInterval = 0.5f;

    /// <summary>A skill that adds no attack-speed cooldown still holds the next one back this long (ms).</summary>
    private const long NoAffectAtkSpeedGap = 99;

    private readonly Dictionary<int, long> _petUsedSkillTicks = [];
    private bool _isStarted;
    private GSprite? _pet;
    private GSprite? _target;
    // A task that ends in its first step is over before its handle is stored: ask the handle, not the field.
    private TaskHandle? _chase;
    private TaskHandle? _backToOwner;
    private TaskHandle? _logic;
    private TaskHandle? _report;
    private Vector2 _lastOwnerPos;
    private Vector2 _lastReportedPos;

    public static AutoPetManager? Instance { get; set; }

    /// <summary>Draws the point round the owner a returning pet heads for.</summary>
    public Random Random { get; set; } = Random.Shared;

    /// <summary>The player's pet sprite, or none; the scene sets it when the pet comes or goes.</summary>
    public GSprite? Pet
    {
        get => _pet;
        set
        {
            _target = null;
            LastUseSkillID = -1;
            LastUseSkillTick = 0;
            LastUseSkillNoAffectAtkSpeedTick = 0;
            IsWaitingToUseSkill = false;
            StopChaseTarget();
            _pet = value;
            if (value is null)
            {
                Owner = null;
                _petUsedSkillTicks.Clear();
                return;
            }
            Owner = value.PetData is { } record ? ZyGlobal.FindSpriteByID(record.RoleID) : null;
        }
    }

    /// <summary>The sprite of the role that owns the pet.</summary>
    public GSprite? Owner { get; private set; }

    /// <summary>What the pet attacks; a new target stops the chase and the pet's walk first.</summary>
    public GSprite? Target
    {
        get => _target;
        set
        {
            if (ReferenceEquals(_target, value)) return;
            StopChaseTarget();
            _pet?.StopMove(true, true);
            _target = value;
        }
    }

    /// <summary>The pet's last skill played; -1 for none.</summary>
    public int LastUseSkillID { get; set; } = -1;

    public long LastUseSkillTick { get; set; }

    public long LastUseSkillNoAffectAtkSpeedTick { get; set; }

    /// <summary>Set while the pet waits for the server to start a requested skill.</summary>
    public bool IsWaitingToUseSkill { get; set; }

    /// <summary>Whether a chase runs.</summary>
    public bool IsChasing => _chase is { IsDone: false };

    /// <summary>Whether the pet is on its way back to its owner.</summary>
    public bool IsBackingToOwner => _backToOwner is { IsDone: false };

    /// <summary>The player's record of the pet out in the world, with its skills; the world id is the pet id plus a base.</summary>
    private PetData? PetRecord =>
        _pet?.PetData is { } mini
            ? Global.Data?.RoleData?.Pets?.Find(p => p is not null && p.ID == unchecked(mini.ID - GSprite.PetRoleIDBase))
            : null;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        _isStarted = true;
        Restart();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>The pet's skill action has run its course, so that a new skill may go out.</summary>
    public bool FinishedUseSkillAction
    {
        get
        {
            if (IsWaitingToUseSkill) return false;
            var now = ZyGlobal.GetCurrentTimeMilis();
            if (now - LastUseSkillNoAffectAtkSpeedTick < NoAffectAtkSpeedGap) return false;
            if (_pet is null || !Loader.Skills.TryGetValue(LastUseSkillID, out var skill)) return true;
            var speed = skill.IsPhysical ? _pet.AttackSpeed : _pet.CastSpeed;
            return now - LastUseSkillTick >= (long)(1000 * ZyGlobal.AttackSpeedToFrameDuration(speed));
        }
    }

    /// <summary>Pet, owner and target none, the skill state reset and every task stopped; the scene is cleared.</summary>
    public void Clear()
    {
        StopAllTasks();
        (_chase, _backToOwner, _logic, _report) = (null, null, null, null);
        Pet = null;
    }

    /// <summary>Starts the position report and the logic again once the component has started.</summary>
    public void Restart()
    {
        if (!_isStarted) return;
        StopTask(_logic);
        StopTask(_report);
        _lastOwnerPos = Vector2.Zero;
        _lastReportedPos = Vector2.Zero;
        _logic = StartGuardedTask<object>(Every(LogicInterval, LogicStep)).handle;
        _report = StartGuardedTask<object>(Every(ReportInterval, ReportStep)).handle;
    }

    private static IEnumerator Every(float seconds, Action step)
    {
        var wait = Wait.Seconds(seconds);
        while (true)
        {
            yield return wait;
            step();
        }
    }

    /// <summary>One round of the pet: back to a walking or far owner, else the next skill.</summary>
    internal void LogicStep()
    {
        if (Owner is not { } owner || _pet is not { } pet || IsWaitingToUseSkill || !pet.CanDoLogic || pet.IsMoving
            || !FinishedUseSkillAction) return;
        var ownerPos = owner.PositionInVector2;
        var ownerToPet = Vector2.Distance(ownerPos, pet.PositionInVector2);
        if (Vector2.Distance(ownerPos, _lastOwnerPos) > MoveTolerance
            && !(SkillManager.IsValidTarget(_target) && ownerToPet < ContinueWorkingOnDistanceToOwner))
        {
            _lastOwnerPos = ownerPos;
            StopChaseTarget();
            BackToOwner();
            return;
        }
        if (ownerToPet >= MaxDistanceToOwner)
        {
            StopChaseTarget();
            BackToOwner();
            return;
        }
        if (!IsChasing) DoUseSkill(ChooseSkill(), false);
    }

    /// <summary>Of the pet's usable skills off cooldown, the one of the longest cooldown; else the pets' base attack.</summary>
    private int ChooseSkill()
    {
        var best = -1;
        var bestCooldown = -9999;
        if (PetRecord?.Skills is { } skills)
        {
            foreach (var skillID in skills.Keys)
            {
                if (!Loader.Skills.TryGetValue(skillID, out var skill) || skill.Type is 3 or 4 || IsSkillCooldown(skillID)) continue;
                var cooldown = GetSkillCooldown(skillID);
                if (cooldown > bestCooldown)
                {
                    best = skillID;
                    bestCooldown = cooldown;
                }
            }
        }
        return best != -1 ? best : Loader.PetConfig.BaseAttackSkillID;
    }

    /// <summary>The skill's cooldown in ms at the pet's level of it; -1 when the pet or the skill does not allow one.</summary>
    public int GetSkillCooldown(int skillID)
    {
        if (PetRecord?.Skills is not { } skills || !Loader.Skills.TryGetValue(skillID, out var skill)
            || !skills.TryGetValue(skillID, out var level) || level <= 0 || level >= skill.Properties.Count) return -1;
        return SkillManager.GetSkillCooldown(skill, level);
    }

    public bool IsSkillCooldown(int skillID) =>
        _petUsedSkillTicks.TryGetValue(skillID, out var used) && ZyGlobal.GetCurrentTimeMilis() - used < GetSkillCooldown(skillID);

    public void PetUseSkillSuccess(int skillID) => _petUsedSkillTicks[skillID] = ZyGlobal.GetCurrentTimeMilis();

    /// <summary>Casts the skill on the target, chasing it into reach first; <paramref name="isSubPhrase"/> marks the cast after a chase.</summary>
    public void DoUseSkill(int skillID, bool isSubPhrase)
    {
        if (_pet is not { } pet || !Loader.Skills.TryGetValue(skillID, out var skill)) return;
        pet.StopMove(true, true);
        if (SkillManager.IsSkillNoNeedTarget(skill))
        {
            Send(pet, skillID, -1);
            return;
        }
        var level = PetRecord?.Skills?.GetValueOrDefault(skillID, 1) ?? 1;
        // The same reach as the leader's: the level's reach attribute, when it has one, replaces the record's.
        var range = skill.Properties.TryGetValue(level, out var properties) ? SkillManager.ReachOf(skill, properties) : skill.AttackRadius;
        if (!SkillManager.IsValidTarget(_target))
        {
            Target = null;
            return;
        }
        var target = _target!;
        var distance = Vector2.Distance(pet.PositionInVector2, target.PositionInVector2);
        if (distance > (isSubPhrase ? range + 100 : range))
        {
            if (!pet.CanPositiveMove)
            {
                IsWaitingToUseSkill = false;
                return;
            }
            ChaseTarget(target, range - 20, () => DoUseSkill(skillID, true));
            return;
        }
        Send(pet, skillID, target.RoleID);
        // Hit once from the edge of the second try's reach, then let it go.
        if (distance > range) Target = null;
    }

    private void Send(GSprite pet, int skillID, int targetID)
    {
        IsWaitingToUseSkill = true;
        PetUseSkillSuccess(skillID);
        Zy_TCPHandler.SendPetUseSkill(PetRecord?.ID ?? -1, skillID, targetID, (int)pet.Direction, pet.PosX, pet.PosY);
    }

    /// <summary>Follows the target until within <paramref name="stopRadius"/>, then runs <paramref name="complete"/>; replaces a running chase.</summary>
    public void ChaseTarget(GSprite target, float stopRadius, Action? complete)
    {
        StopChaseTarget();
        _chase = StartGuardedTask<object>(Chase(target, stopRadius, complete)).handle;
    }

    public void StopChaseTarget()
    {
        StopTask(_chase);
        _chase = null;
    }

    private IEnumerator Chase(GSprite target, float stopRadius, Action? complete)
    {
        Vector2? lastPath = null;
        while (_pet is { } pet)
        {
            if (Vector2.Distance(pet.PositionInVector2, target.PositionInVector2) <= stopRadius)
            {
                complete?.Invoke();
                yield break;
            }
            if (lastPath is { } last && Vector2.Distance(last, target.PositionInVector2) <= MoveTolerance)
            {
                yield return Wait.Seconds(LogicInterval);
                continue;
            }
            lastPath = target.PositionInVector2;
            var waiting = true;
            FindPath(target.PositionInVector2, () => waiting = false, () => waiting = false);
            if (!waiting)
            {
                yield return Wait.Seconds(LogicInterval);
                continue;
            }
            while (waiting) yield return null;
        }
    }

    /// <summary>Walks the pet back to a point near its owner and stops it there; replaces a running return.</summary>
    public void BackToOwner()
    {
        StopTask(_backToOwner);
        var offset = ZyMath.GetRandomPointAroundPos(Vector2.Zero, BackToOwnerSpread, Random);
        _backToOwner = StartGuardedTask<object>(Back(offset)).handle;
    }

    private IEnumerator Back(Vector2 offset)
    {
        while (_pet is { } pet && Owner is { } owner)
        {
            if (Vector2.Distance(pet.PositionInVector2, owner.PositionInVector2) <= IdleRadiusNearByOwner)
            {
                pet.StopMove(true, true);
                break;
            }
            FindPath(owner.PositionInVector2 + offset, null, null);
            yield return Wait.Seconds(LogicInterval);
        }
        StopChaseTarget();
    }

    /// <summary>Walks the pet to the point by the scene's path; <paramref name="failed"/> runs when there is none.</summary>
    public void FindPath(Vector2 toPos, Action? complete, Action? failed)
    {
        if (_pet is not { } pet) return;
        var to = new Vector2(MathF.Truncate(toPos.X), MathF.Truncate(toPos.Y));
        var route = Global.Data?.GameScene?.FindPath(pet, pet.PositionInVector2, to);
        if (route is not { Count: > 0 } || StoryBoard.Instance is not { } board)
        {
            failed?.Invoke();
            return;
        }
        board.AddOrUpdate(pet, RouteText(route), complete, KE_NPC_DOING.do_run, true);
    }

    /// <summary>A route as the story board reads it: "x_y" points joined by '|', start first.</summary>
    internal static string RouteText(IEnumerable<Vector2> route) =>
        string.Join("|", route.Select(p => string.Create(CultureInfo.InvariantCulture, $"{(int)p.X}_{(int)p.Y}")));

    /// <summary>Tells the server where the pet stands once it has moved more than a little.</summary>
    internal void ReportStep()
    {
        if (_pet is not { } pet || Vector2.Distance(pet.PositionInVector2, _lastReportedPos) <= MoveTolerance) return;
        _lastReportedPos = pet.PositionInVector2;
        Zy_TCPHandler.SendSyncPetPos(pet.RoleID, pet.PosX, pet.PosY);
    }
}
