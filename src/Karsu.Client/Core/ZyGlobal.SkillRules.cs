using Karsu.Client.Config;
using Karsu.Client.Data;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Core;

/// <summary>Whether the leader may use a skill, the newbie attack skill of the held weapon, and skill bonuses.</summary>
public static partial class ZyGlobal
{
    /// <summary>The newbie attack skills, one per weapon kind.</summary>
    public static readonly HashSet<int> ListNewbieAttackSkill = new() { 14000, 14001 };

    public const int NewbieHandAttackSkill = 14000;

    /// <summary>A skill of this type can never be used.</summary>
    private const int UnusableSkillType = 3;
    /// <summary>Weapon limit meaning "any weapon".</summary>
    private const int AnyWeaponCategory = (int)KE_EQUIP_WEAPON_CATEGORY.emKEQUIP_WEAPON_CATEGORY_ALL;
    /// <summary>Weapon limit meaning "hand": the skill also works with no weapon worn.</summary>
    private const int HandCategory = (int)KE_EQUIP_WEAPON_CATEGORY.emKEQUIP_WEAPON_CATEGORY_HAND;

    private static readonly MAGIC_ATTRIB[] AddDamageAttributes =
    {
        MAGIC_ATTRIB.magic_skilladdition_adddamagepercent,
        MAGIC_ATTRIB.magic_skilladdition_adddamagepercent2,
        MAGIC_ATTRIB.magic_skilladdition_adddamagepercent3,
        MAGIC_ATTRIB.magic_skilladdition_adddamagepercent4,
        MAGIC_ATTRIB.magic_skilladdition_adddamagepercent5,
        MAGIC_ATTRIB.magic_skilladdition_adddamagepercent6,
    };

    private static GoodsData? LeaderWeaponGoods() => GetEquipData(LeaderRoleData, (int)KE_EQUIP_POSITION.emEQUIPPOS_WEAPON);

    /// <summary>Whether the leader may use the skill: its type, the held weapon for newbie attacks, faction and route.</summary>
    public static bool IsCanUseSkill(SkillDataEx skillData)
    {
        if (skillData.Type == UnusableSkillType) return false;
        var limit = skillData.WeaponLimit ?? new List<int>();
        if (ListNewbieAttackSkill.Contains(skillData.ID) && !limit.Contains(AnyWeaponCategory))
        {
            var weapon = LeaderWeaponGoods();
            var weaponItem = weapon is null ? null : FindItemKind(weapon.GoodsID);
            // A weapon whose kind is not in the item table never refuses the skill.
            bool wrongWeapon = weaponItem is not null && !limit.Contains(weaponItem.Category);
            if (wrongWeapon) return false;
            if (!limit.Contains(HandCategory) && weapon is null) return false;
        }
        if (skillData.FactionID == 0) return true;
        var role = LeaderRoleData;
        if (role is null || role.FactionID != skillData.FactionID) return false;
        if (skillData.SubID != 0 && skillData.SubID != role.SubID) return false;
        return true;
    }

    /// <summary>The newbie attack skill that fits the weapon the leader holds, or null.</summary>
    public static SkillDataEx? GetNewbieSkillCorrespondingToCurrentWeapon()
    {
        if (LeaderWeaponGoods() is not { } weapon || FindItemKind(weapon.GoodsID) is not { } weaponItem) return null;
        foreach (int id in ListNewbieAttackSkill)
        {
            if (!Loader.Skills.TryGetValue(id, out var skill)) continue;
            var limit = skill.WeaponLimit ?? new List<int>();
            if (limit.Contains(AnyWeaponCategory) || limit.Contains(weaponItem.Category)) return skill;
        }
        return null;
    }

    public static string GetSeriesStateText(int state) => state switch
    {
        0 => "Làm chậm",
        2 => "Hỗn loạn",
        3 => "Choáng",
        4 => "Thọ thương",
        _ => "",
    };

    /// <summary>The enchant properties that the leader's other learned skills add to <paramref name="skill"/>.</summary>
    public static PropertyDictionary GetEnchantProperties(SkillDataEx skill)
    {
        var bag = new PropertyDictionary();
        foreach (var properties in CountedSkillProperties())
        {
            if (SkillAttributeValues(properties, MAGIC_ATTRIB.magic_addenchant) is not { } enchant) continue;
            int enchantID = enchant[0];
            int enchantLevel = enchant[1];
            if (enchantLevel <= 0) continue;
            if (!Loader.EnchantSkills.TryGetValue(enchantID, out var enchantSkill)) continue;
            if (!enchantSkill.RelatedSkills.TryGetValue(skill.ID, out var related)) continue;
            if (related.Properties.TryGetValue(enchantLevel, out var added)) bag.AddProperties(CopyOfProperties(added));
        }
        return bag;
    }

    /// <summary>The damage percentage that the leader's other learned skills append to <paramref name="skill"/>.</summary>
    public static int GetTotalAppendDamageByOtherSkills(SkillDataEx skill)
    {
        int total = 0;
        foreach (var properties in CountedSkillProperties())
        {
            foreach (var attribute in AddDamageAttributes)
            {
                if (SkillAttributeValues(properties, attribute) is { } values && values[0] == skill.ID) total += values[1];
            }
        }
        return total;
    }

    /// <summary>
    /// The properties, at the learned level, of every learned skill that counts for the leader:
    /// level above 0, a row in the skill table, and the leader's faction and route (or any).
    /// </summary>
    private static IEnumerable<PropertyDictionary> CountedSkillProperties()
    {
        var role = LeaderRoleData;
        if (role?.SkillDataList is not { } learned) yield break;
        foreach (var skillData in learned)
        {
            if (skillData is null || skillData.SkillLevel <= 0) continue;
            if (!Loader.Skills.TryGetValue(skillData.SkillID, out var row)) continue;
            if (row.FactionID != 0 && row.FactionID != role.FactionID) continue;
            if (row.SubID != 0 && row.SubID != role.SubID) continue;
            if (row.Properties.TryGetValue(skillData.SkillLevel, out var properties)) yield return properties;
        }
    }

    /// <summary>
    /// A copy whose attribute values are the bag's own: the caller may change the result without touching
    /// the enchant table, which lives for the whole run.
    /// </summary>
    private static PropertyDictionary CopyOfProperties(PropertyDictionary source)
    {
        var copy = new PropertyDictionary();
        foreach (var (id, value) in source)
        {
            copy.Set(id, value switch
            {
                KMagicAttrib magic => magic.Clone(),
                int[] values => values.Clone(),
                _ => value,
            });
        }
        return copy;
    }

    /// <summary>The first two values of an attribute in a bag, or null when the bag does not hold it.</summary>
    private static int[]? SkillAttributeValues(PropertyDictionary properties, MAGIC_ATTRIB attribute)
    {
        if (!properties.TryGetValue<KMagicAttrib>((ushort)attribute, out var magic)) return null;
        return magic.nValue is { Length: >= 2 } values ? values : null;
    }
}
