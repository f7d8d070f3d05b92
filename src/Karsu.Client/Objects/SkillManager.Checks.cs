using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.World;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Objects;

/// <summary>Whether the leader may use a skill now: cost, mount, weapon, faction, map; cooldowns; what a target needs.</summary>
public static partial class SkillManager
{
    private const int CostLife = 0;
    private const int CostMana = 1;
    private const int CostStamina = 2;

    /// <summary>After mounting or dismounting the leader waits this long before a skill that needs to dismount (ms).</summary>
    private const long HorseToggleWaitMillis = 5000;

    private const int UnusableSkillType = 3;
    private const int NoTargetSkillType = 4;
    private const int TargetedSkillType = 5;

    private const int AnyWeapon = (int)KE_EQUIP_WEAPON_CATEGORY.emKEQUIP_WEAPON_CATEGORY_ALL;
    private const int BareHanded = (int)KE_EQUIP_WEAPON_CATEGORY.emKEQUIP_WEAPON_CATEGORY_HAND;

    /// <summary>Cooldowns are written in frames of 1/18 s.</summary>
    private const int FramesPerSecond = 18;

    private static readonly HashSet<string> TargetedTargetTypes = new(StringComparer.Ordinal) { "enemy", "ally", "revivable" };

    /// <summary>The level's data, the cost, the wait after a mount change, then <see cref="ValidateUseSkill"/>.</summary>
    public static bool IsAbleToUseSkill(SkillDataEx skillData, int level, bool notification)
    {
        if (!skillData.Properties.TryGetValue(level, out var properties)) return Notice("Dữ liệu kỹ năng bị lỗi!", notification);

        var role = Global.Data?.RoleData;
        if (role is not null && FirstValue(properties, MAGIC_ATTRIB.magic_skill_cost_v) is { } cost)
        {
            var (current, text) = skillData.SkillCostType switch
            {
                CostLife => (role.CurrentHP, "Sinh lực không đủ!"),
                CostMana => (role.CurrentMP, "Nội lực không đủ!"),
                CostStamina => (role.CurrentStamina, "Thể lực không đủ!"),
                _ => (int.MaxValue, ""),
            };
            if (current < cost) return Notice(text, notification);
        }

        if (role is { IsRiding: true } && skillData.HorseLimit && Global.Data?.Leader is { } leader)
        {
            long since = TimeManager.GetCorrectLocalTime() - leader.LastTickToggleHorseState;
            if (since < HorseToggleWaitMillis)
            {
                long seconds = Math.Max(1, (leader.LastTickToggleHorseState - TimeManager.GetCorrectLocalTime() + HorseToggleWaitMillis) / 1000);
                return Notice($"Không thể xuống ngựa lúc này, hãy chờ {seconds} giây rồi thử lại!", true);
            }
        }

        return ValidateUseSkill(skillData, notification);
    }

    /// <summary>Usability, weapon, faction and map checks. The map refusals show whatever <paramref name="notification"/> says.</summary>
    public static bool ValidateUseSkill(SkillDataEx skillData, bool notification)
    {
        if (skillData.Type == UnusableSkillType) return Notice("Kỹ năng này không thể sử dụng!", notification);

        var role = Global.Data?.RoleData;
        var limit = skillData.WeaponLimit;
        if (!limit.Contains(AnyWeapon) && !WeaponFits(role, limit))
        {
            var names = limit.Select(ZyGlobal.GetWeaponKind).OfType<string>();
            return Notice("Kỹ năng này yêu cầu vũ khí " + string.Join(", ", names) + "!", notification);
        }

        if (skillData.FactionID != 0 && skillData.FactionID != role?.FactionID) return Notice("Môn phái không thích hợp!", notification);

        var leader = Global.Data?.Leader;
        var setting = Global.CurrentMapData?.Setting;
        bool safe = leader is not null && role is not null && ZyGlobal.IsInsideSafeZone(role.MapCode, leader.PosX, leader.PosY);
        if (safe || setting is { AllowUseSkill: false }) return Notice("Bản đồ hiện tại không cho phép sử dụng kỹ năng!", true);
        if (setting is not null && setting.BanSkills.Contains(skillData.ID)) return Notice("Bản đồ hiện tại không cho phép sử dụng kỹ năng này!", true);
        if (leader is { ForbidUsingSkill: true }) return Notice("Bạn hiện không thể sử dụng kỹ năng!", true);
        return true;
    }

    /// <summary>Whether the role's learned skill is still cooling down by the server's clock; false when not learned.</summary>
    public static bool IsSkillCooldown(int skillID) =>
        LearnedSkill(skillID) is { } learned && learned.LastUsedTick + learned.CooldownTick > ZyGlobal.GetServerTime();

    /// <summary>The level's cooldown in ms; 0 when the level has none.</summary>
    public static int GetSkillCooldown(SkillDataEx skillData, int level)
    {
        if (!skillData.Properties.TryGetValue(level, out var properties)) return 0;
        return FirstValue(properties, MAGIC_ATTRIB.magic_skill_mintimepercast_v) is { } frames
            ? (int)((long)frames * 1000 / FramesPerSecond)
            : 0;
    }

    public static bool IsSkillNoNeedTarget(SkillDataEx skillData)
    {
        if (skillData.IsSkillNoTarget) return true;
        if (skillData.Type == NoTargetSkillType) return true;
        if (skillData.Type == TargetedSkillType) return false;
        return !TargetedTargetTypes.Contains(skillData.TargetType);
    }

    /// <summary>Alive by the sprite and by the game data's record, and attackable under the map's rules.</summary>
    public static bool IsValidTarget(GSprite? target)
    {
        if (target is null || target.IsDeath || GetTargetTrueHP(target) <= 0) return false;
        return ZyGlobal.CanAttack(target);
    }

    /// <summary>The target's life in the game data: other roles, monsters, pets, carriages in that order; 0 when none.</summary>
    public static int GetTargetTrueHP(GSprite? target)
    {
        var data = Global.Data;
        if (target is null || data is null) return 0;
        int id = target.RoleID;
        if (data.OtherRoles.TryGetValue(id, out var role)) return role.CurrentHP;
        if (data.SystemMonsters.TryGetValue(id, out var monster)) return monster.HP;
        if (data.SystemPets.TryGetValue(id, out var pet)) return pet.HP;
        if (data.TraderCarriages.TryGetValue(id, out var carriage)) return carriage.HP;
        return 0;
    }

    private static SkillData? LearnedSkill(int skillID) =>
        Global.Data?.RoleData?.SkillDataList?.FirstOrDefault(s => s is not null && s.SkillID == skillID);

    // Worn weapon: its category must be listed (an unknown weapon kind passes); bare hands only where 11 is listed.
    private static bool WeaponFits(RoleData? role, List<int> limit)
    {
        var weapon = ZyGlobal.GetEquipData(role, (int)KE_EQUIP_POSITION.emEQUIPPOS_WEAPON);
        if (weapon is null) return limit.Contains(BareHanded);
        return !Loader.Items.TryGetValue(weapon.GoodsID, out var item) || limit.Contains(item.Category);
    }

    private static bool Notice(string text, bool show)
    {
        if (show) ZyGlobal.AddNotification(text);
        return false;
    }
}
