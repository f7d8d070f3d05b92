using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.World;

namespace Karsu.Client.Objects;

/// <summary>The skill rules the pet automation shares with the leader's skill use.</summary>
public static partial class SkillManager
{
    /// <summary>The per-level attribute of the shortest time between two casts, in frames of 1/18 s.</summary>
    private const ushort MinTimePerCastProperty = 1283;

    /// <summary>The cooldown in ms at that level; 0 when the level has no cast time.</summary>
    public static int GetSkillCooldown(SkillDataEx skillData, int level)
    {
        ArgumentNullException.ThrowIfNull(skillData);
        if (!skillData.Properties.TryGetValue(level, out var properties)) return 0;
        var frames = properties.Get<KMagicAttrib>(MinTimePerCastProperty)?.nValue is { Length: > 0 } values ? values[0] : 0;
        return frames * 1000 / 18;
    }

    public static bool IsSkillNoNeedTarget(SkillDataEx skillData)
    {
        ArgumentNullException.ThrowIfNull(skillData);
        if (skillData.IsSkillNoTarget || skillData.Type == 4) return true;
        if (skillData.Type == 5) return false;
        return skillData.TargetType is not ("enemy" or "ally" or "revivable");
    }

    /// <summary>A live sprite with life left that may be attacked.</summary>
    public static bool IsValidTarget(GSprite? target)
    {
        return target is not null && !target.IsDeath && target.HasLifeLeft && ZyGlobal.CanAttack(target);
    }
}
