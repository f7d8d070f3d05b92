using Karsu.Client.Config;
using Karsu.Client.Objects;
using Karsu.Client.World;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Core;

/// <summary>Speeds of the records turned into pixel speeds and frame durations, and the leader's skill timing.</summary>
public static partial class ZyGlobal
{
    /// <summary>Animations run at 18 frames a second; the speed tables of the server assume it.</summary>
    private const float FramesPerSecond = 18f;

    public static int MoveSpeedToPixel(int moveSpeed) => moveSpeed * 18;

    /// <summary>Frame duration in seconds of the walk or run animation; <paramref name="dir"/> is not used.</summary>
    public static float MoveSpeedToFrameDuration(int moveSpeed, int dir)
    {
        int speed = Math.Clamp(moveSpeed, 0, 30);
        int q = speed == 0 ? 0 : 150 / speed;
        return Math.Max(q / FramesPerSecond, 0.1f);
    }

    /// <summary>Duration in seconds of one attack action; negative speeds count as 0.</summary>
    public static float AttackSpeedToFrameDuration(int attackSpeed)
    {
        int s = Math.Max(0, attackSpeed) + 100;
        return 1800 / s / FramesPerSecond;
    }

    private const int LevelUpEffect = 1086;
    private const int AchievementEffect = 1088;

    /// <summary>The world id of a pet is its own pet id plus this base.</summary>
    public const int PetObjectBase = (int)Config.Enum.ObjectBaseID.Pet;

    /// <summary>A skill without attack-speed cooldown still holds the next one back this long (ms).</summary>
    private const long NoCooldownSkillGap = 100;

    /// <summary>When the leader last switched between running and walking (ms).</summary>
    public static long LastChangeActionRunOrWalk { get; set; }

    /// <summary>The last skill played by the leader whose action time follows the attack or cast speed.</summary>
    public static int LastUseSkillID { get; set; }

    /// <summary>When the leader last played a skill that adds no attack-speed cooldown (ms).</summary>
    public static long LastUseSkillNoAffectAtkSpeedTick { get; set; }

    /// <summary>When the last skill request was sent (ms).</summary>
    public static long TimeSendUseSkill { get; set; }

    /// <summary>When the last blink-skill request was sent (ms).</summary>
    public static long TimeSendUseBlinkSkill { get; set; }

    /// <summary>Minimum time after a blink request (ms).</summary>
    public static int TimeBlink { get; set; } = 500;

    /// <summary>Whether the leader's last skill action has run its course, so that a new request may go out.</summary>
    public static bool FinishedUseSkillAction
    {
        get
        {
            if (SkillManager.IsWaitingToUseSkill) return false;
            long now = GetCurrentTimeMilis();
            if (now - LastUseSkillNoAffectAtkSpeedTick < NoCooldownSkillGap) return false;
            float x = SkillActionSeconds(LastUseSkillID);
            return now - TimeSendUseBlinkSkill >= TimeBlink && x * 1000f <= now - TimeSendUseSkill;
        }
    }

    /// <summary>Duration in milliseconds of the action of <see cref="LastUseSkillID"/>; 0 for an unknown skill.</summary>
    public static float GetFrameDurationSkill
    {
        get => SkillActionSeconds(LastUseSkillID) * 1000f;
        // Derived from the skill table; nothing to store.
        set { }
    }

    public static void PlayRoleLevelUpEffect(GSprite sprite)
    {
        sprite.ComponentCharacter?.AddEffect(LevelUpEffect, EffectType.CastEffect);
    }

    public static void PlayPetLevelUpEffect()
    {
        var role = LeaderRoleData;
        if (role is null || role.CurrentPetID == -1) return;
        FindSpriteByID(role.CurrentPetID + PetObjectBase)?.ComponentMonster?.AddEffect(LevelUpEffect, EffectType.CastEffect);
    }

    public static void PlayRoleAchievementUpEffect()
    {
        Global.Data?.Leader?.ComponentCharacter?.AddEffect(AchievementEffect, EffectType.CastEffect);
    }

    /// <summary>The faction's name and the colour of its element; "" and white for an unknown faction.</summary>
    public static string GetFactionName(int factionID, out Color color)
    {
        if (Loader.Factions.TryGetValue(factionID, out var faction))
        {
            color = GetElementColor((int)faction.Elemental);
            return faction.Name;
        }
        color = Color.White;
        return "";
    }

    /// <summary>The name of the faction's element and its colour; "Vô" and white when either is unknown.</summary>
    public static string GetFactionElementString(int factionID, out Color color)
    {
        if (Loader.Factions.TryGetValue(factionID, out var faction))
            return GetElementString((int)faction.Elemental, out color);
        color = Color.White;
        return "Vô";
    }

    public static int GetFactionElement(int factionID)
    {
        return Loader.Factions.TryGetValue(factionID, out var faction) ? (int)faction.Elemental : 0;
    }

    /// <summary>Seconds the leader's action of a skill lasts; 0 for a skill not in the table.</summary>
    private static float SkillActionSeconds(int skillID)
    {
        if (!Loader.Skills.TryGetValue(skillID, out var skill)) return 0;
        if (skill.FixedAttackActionCount == -1)
        {
            var leader = Global.Data?.Leader;
            int speed = leader is null ? 0 : skill.IsPhysical ? leader.AttackSpeed : leader.CastSpeed;
            return AttackSpeedToFrameDuration(speed);
        }
        int frames = ZyMath.GetMissleGenerateTime(0, 0, skill.WaitTime, skill.GenerateStyle, skill.GenerateStyleData);
        return (float)frames * skill.FixedAttackActionCount / FramesPerSecond;
    }
}
