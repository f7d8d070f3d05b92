using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>
/// The sprite's fighting actions, its move-task slot, its readiness to act, and the leader's own prediction of
/// the skill it asked for, played at once instead of waiting for the server's word.
/// </summary>
public sealed partial class GSprite
{
    /// <summary>A skill with this cast action plays the magic action.</summary>
    public const int CastActionMagic = 11;

    /// <summary>A skill with this cast action plays an attack.</summary>
    public const int CastActionAttack = 9;

    /// <summary>A skill of this type does not turn its caster toward the target.</summary>
    private const int SkillTypeNoTurn = 1;

    /// <summary>Attack rolls below this (of 1..99) play the special attack.</summary>
    private const int SpecialAttackRoll = 51;

    private static readonly Random AttackRoll = new();

    /// <summary>The running move task (a walk, or a server-driven dash or jump); none when the sprite stands.</summary>
    public TaskHandle? MoveTask { get; set; }

    /// <summary>Stops the running move task and empties its slot.</summary>
    public void StopMoveTask()
    {
        MoveTask?.Host.StopTask(MoveTask);
        MoveTask = null;
    }

    /// <summary>
    /// The leader's own cast of a skill it has just asked the server for: it faces the target point and plays the
    /// skill's action, cast sound and cast effect. Acts on the game data's leader whatever sprite it is called on. The target
    /// point is (x, y) unless both are -1, else the target's position.
    /// </summary>
    public void UseSkill(int skillID, GSprite? target, float x, float y)
    {
        var leader = Global.Data?.Leader;
        if (leader is null || leader.IsDeath || !Loader.Skills.TryGetValue(skillID, out var skill)) return;

        Vector2? point = x != -1 && y != -1 ? new Vector2(x, y) : target is null ? null : RecordedPosition(target);
        if (point is { } p && skill.Type != SkillTypeNoTurn)
            leader.Direction = (Direction)ZyMath.Dir64ToDir8(ZyMath.g_GetDir(p - leader.PositionInVector2));

        if (leader.CurrentAction is not (KE_NPC_DOING.do_jump or KE_NPC_DOING.do_runattack))
        {
            if (skill.CastActionID == CastActionMagic)
            {
                leader.DoMagic(skill.IsPhysical, skill.IsSkillNoAddAttackSpeedCooldown);
            }
            else if (skill.CastActionID == CastActionAttack)
            {
                leader.PlaySkillAttack(skill, AttackRoll.Next(1, 100) < SpecialAttackRoll);
            }
        }

        if (leader.RoleData is { } role) SkillManager.PlayCastSound(skill, role.RoleSex);
        if (!ZySystemSetting.HideSkillCastEffect) leader.ComponentCharacter?.AddEffect(skill.CastEffectID, EffectType.CastEffect);
    }

    /// <summary>The attack a skill plays: one hit by the attack or cast speed, or its fixed number of hits.</summary>
    public void PlaySkillAttack(SkillDataEx skill, bool special)
    {
        if (skill.FixedAttackActionCount == -1)
        {
            if (special) DoSpecialAttack(skill.IsPhysical, skill.IsSkillNoAddAttackSpeedCooldown);
            else DoNormalAttack(skill.IsPhysical, skill.IsSkillNoAddAttackSpeedCooldown);
            return;
        }
        int frames = ZyMath.GetMissleGenerateTime(0, 0, skill.WaitTime, skill.GenerateStyle, skill.GenerateStyleData);
        DoAttackMultipleTimes(frames / 18f, skill.FixedAttackActionCount, special);
    }

    // The game data's record of a player or monster is the freshest position; else the sprite's own.
    private static Vector2 RecordedPosition(GSprite target)
    {
        var data = Global.Data;
        if (data is not null && data.OtherRoles.TryGetValue(target.BaseID, out var role)) return new Vector2(role.PosX, role.PosY);
        if (data is not null && data.SystemMonsters.TryGetValue(target.BaseID, out var monster)) return new Vector2(monster.PosX, monster.PosY);
        return target.PositionInVector2;
    }
}
