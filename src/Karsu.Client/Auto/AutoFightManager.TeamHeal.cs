/*
 * Spaced by a time stamp and interval kept on the manager, AutoEMBuff compares each teammate's
 * life, then the leader's own, with one percentage from the support settings. Whoever falls below
 * it goes to HealOn. The cast call takes no target, so HealOn hands it over through the shared
 * SkillManager.SelectedTarget.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.World;

namespace Karsu.Client.Auto;

/// <summary>The healer faction's team heal during auto-train.</summary>
public partial class AutoFightManager
{
    public const int HealerFactionID = 5;
    public const int TeamHealReach = 600;

    /// <summary>Heals the teammates, then the leader, whose life fell below the set share, at most once a second.</summary>
    public void AutoEMBuff()
    {
        var support = ZyAutoAttackSetting.Config.Support;
        if (Global.Data is not { Leader: { } leader, RoleData: { FactionID: HealerFactionID } role } data || support is not { EM_AutoHeal: true }) return;
        if (Elapsed(AutoFightLastCheckAutoEMBuff) < AutoFight_AutoEMBuffEveryTick) return;
        // Stamped before the search, so a round that heals nobody still uses up the interval.
        AutoFightLastCheckAutoEMBuff = ZyGlobal.GetCurrentTimeMilis();
        foreach (var own in role.SkillDataList ?? [])
        {
            if (own.SkillID != EM_HealHPSkillID || own.SkillLevel <= 0 || !Loader.Skills.TryGetValue(own.SkillID, out var skill)) continue;
            if (!SkillManager.IsAbleToUseSkill(skill, own.SkillLevel, false)) continue;
            if (role.TeamID != -1)
            {
                foreach (var mate in data.Teammates.Where(m => m.RoleID != role.RoleID && Percent(m.HP, m.MaxHP) < support.EM_AutoHealHPPercent))
                {
                    // A teammate without a sprite in the world is skipped, however low the team
                    // record's HP.
                    var sprite = Factory.ZyObjectsManager.Instance?.FindObject<GSprite>(s => s.SpriteType == GSpriteTypes.Other && s.RoleID == mate.RoleID);
                    if (sprite is null || sprite.IsDeath || sprite.HP <= 0) continue;
                    if ((sprite.PositionInVector2 - leader.PositionInVector2).Length() >= TeamHealReach) continue;
                    HealOn(sprite);
                }
            }
            if (Percent(role.CurrentHP, role.MaxHP) < support.EM_AutoHealHPPercent)
            {
                HealOn(leader);
                break;
            }
        }
    }

    /// <summary>
    /// 100L makes the product a long, so a large hp cannot overflow. Division truncates: 299 of
    /// 1000 gives 29, below a share of 30.
    /// </summary>
    private static int Percent(int hp, int maxHP) => maxHP == 0 ? 0 : (int)(hp * 100L / maxHP);

    private static void HealOn(GSprite target)
    {
        // Kept and put back after the cast, so the fight's own selection survives the heal.
        var saved = SkillManager.SelectedTarget;
        SkillManager.SelectedTarget = target;
        SkillManager.LeaderUseSkill(EM_HealHPSkillID, false, false, false);
        SkillManager.SelectedTarget = saved;
    }
}
