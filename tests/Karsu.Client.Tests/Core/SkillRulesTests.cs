/*
 * Checks the skill rules of ZyGlobal: whether the leader may use a skill, which newbie skill fits
 * the held weapon, and what bonuses learned skills give to another skill. The constructor fills
 * the static item and skill tables, then a test sets a leader through Leader or LeaderWithSkills
 * and calls ZyGlobal, which reads that leader and those tables. The bonus tests share one skill
 * list that mixes skills that count with skills that must be left out for one reason each.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Core;

[Collection(StaticRootsCollection.Name)]
public sealed class SkillRulesTests : ItemTablesTestBase
{
    public SkillRulesTests(StaticRootsFixture roots) : base(roots)
    {
        AddItem(100).Category = 12; // sword
        AddItem(101).Category = 11; // hand wraps
        AddItem(102).Category = 21; // darts
        AddItem(103).Category = 16; // hammer
        // These two limits drive the weapon cases: 14000 takes categories 11 and 12, 14001 takes
        // 21. The hammer's category 16 is in neither, so no newbie skill matches it.
        AddSkill(14000, weaponLimit: new[] { 11, 12 });
        AddSkill(14001, weaponLimit: new[] { 21 });
        AddSkill(500, factionID: 4);
        AddSkill(501, factionID: 4, subID: 2);
        AddSkill(502, type: 3);
        AddSkill(503);
        AddSkill(504, factionID: 5);
    }

    /// <summary>
    /// Stores by id, so adding an id again replaces the earlier row. A missing weapon limit becomes
    /// an empty list, not null.
    /// </summary>
    private static SkillDataEx AddSkill(int id, int factionID = 0, int subID = 0, int type = 0, int[]? weaponLimit = null)
    {
        var skill = new SkillDataEx { ID = id, FactionID = factionID, SubID = subID, Type = type, WeaponLimit = weaponLimit?.ToList() ?? new List<int>() };
        Loader.Skills[id] = skill;
        return skill;
    }

    private static RoleData Leader(int factionID, int subID, int weaponID)
    {
        var role = SetLeader(new RoleData { FactionID = factionID, SubID = subID });
        // Weapon 0 means bare hands: nothing is worn. An id such as 999 is still worn although it
        // has no item row, which is how the missing-weapon cases arise.
        if (weaponID != 0) Wear(role, weaponID, (int)KE_EQUIP_POSITION.emEQUIPPOS_WEAPON);
        return role;
    }

    /// <summary>
    /// Bare hands pass for 14000 because its limit includes hand wraps, category 11, but fail for
    /// 14001, which lists only darts. Skill 501 is tied to route 2 and so is refused on route 1.
    /// </summary>
    [Theory]
    [InlineData(502, 0, 4, 1, false)] // a skill type that can never be used
    [InlineData(503, 0, 4, 1, true)]
    [InlineData(500, 0, 4, 1, true)] // a faction skill without a route fits every route
    [InlineData(500, 0, 4, 2, true)]
    [InlineData(501, 0, 4, 2, true)]
    [InlineData(501, 0, 4, 1, false)]
    [InlineData(504, 0, 4, 1, false)] // another faction's skill
    [InlineData(14000, 0, 4, 1, true)] // bare hands suit a hand skill
    [InlineData(14000, 100, 4, 1, true)]
    [InlineData(14000, 102, 4, 1, false)]
    [InlineData(14000, 999, 4, 1, true)] // a weapon missing from the item table never refuses
    [InlineData(14001, 0, 4, 1, false)] // a ranged newbie skill needs its weapon
    [InlineData(14001, 102, 4, 1, true)]
    [InlineData(14001, 100, 4, 1, false)]
    [InlineData(14001, 999, 4, 1, true)]
    public void Use_rule(int skillID, int weaponID, int factionID, int subID, bool expected)
    {
        Leader(factionID, subID, weaponID);
        Assert.Equal(expected, ZyGlobal.IsCanUseSkill(Loader.Skills[skillID]));
    }

    [Fact]
    public void Newbie_skill_with_any_weapon_skips_the_weapon_test()
    {
        Leader(0, 0, 0);
        // This replaces the constructor's 14001, which refuses bare hands. A limit of 0 stands for
        // any weapon, so the same leader now passes.
        Assert.True(ZyGlobal.IsCanUseSkill(AddSkill(14001, weaponLimit: new[] { 0 })));
    }

    [Theory]
    [InlineData(102, 14001)]
    [InlineData(100, 14000)]
    [InlineData(101, 14000)]
    [InlineData(103, 0)] // no newbie skill fits a hammer
    [InlineData(999, 0)] // a weapon missing from the item table
    [InlineData(0, 0)] // no weapon
    public void Newbie_skill_of_the_held_weapon(int weaponID, int expectedSkill)
    {
        Leader(0, 0, weaponID);
        // No match comes back as null, which is turned into 0 so that it fits the inline data.
        Assert.Equal(expectedSkill, ZyGlobal.GetNewbieSkillCorrespondingToCurrentWeapon()?.ID ?? 0);
    }

    [Theory]
    [InlineData(0, "Làm chậm")]
    [InlineData(1, "")]
    [InlineData(2, "Hỗn loạn")]
    [InlineData(3, "Choáng")]
    [InlineData(4, "Thọ thương")]
    [InlineData(7, "")]
    [InlineData(-1, "")]
    public void Series_state_texts(int state, string expected) => Assert.Equal(expected, ZyGlobal.GetSeriesStateText(state));

    /// <summary>
    /// The first value names the skill or enchant that is affected, and the second holds the
    /// percentage or the enchant level.
    /// </summary>
    private static KMagicAttrib Magic(MAGIC_ATTRIB type, int value0, int value1) => new(type, value0, value1, 0);

    /// <summary>A learned skill whose properties at <paramref name="level"/> hold the given attributes.</summary>
    private static void Learn(RoleData role, int id, int level, int factionID, int subID, params KMagicAttrib[] attributes)
    {
        var skill = AddSkill(id, factionID, subID);
        var bag = new PropertyDictionary();
        // The bag is keyed by attribute type, so a second attribute of the same type would replace
        // the first. That is why one skill uses numbered variants of the damage type below.
        foreach (var attribute in attributes) bag.Set((ushort)attribute.nAttribType, attribute);
        skill.Properties[level] = bag;
        skill.Properties[level + 1] = bag; // the learned level is read, never another one
        role.SkillDataList!.Add(new SkillData { SkillID = id, SkillLevel = level });
    }

    private static RoleData LeaderWithSkills()
    {
        var role = SetLeader(new RoleData { FactionID = 4, SubID = 2, SkillDataList = new List<SkillData>() });
        // For skill 700 this gives 15 + 5, and skill 601 adds 10, making 30. The skills that must
        // not count carry 100, 1000 and 10000, so a wrong total tells which one slipped in.
        Learn(role, 600, 3, 4, 0,
            Magic(MAGIC_ATTRIB.magic_skilladdition_adddamagepercent, 700, 15),
            Magic(MAGIC_ATTRIB.magic_skilladdition_adddamagepercent4, 700, 5),
            Magic(MAGIC_ATTRIB.magic_skilladdition_adddamagepercent2, 701, 9),
            Magic(MAGIC_ATTRIB.magic_addenchant, 800, 2));
        Learn(role, 601, 1, 0, 0,
            Magic(MAGIC_ATTRIB.magic_skilladdition_adddamagepercent6, 700, 10),
            Magic(MAGIC_ATTRIB.magic_addenchant, 801, 1));
        Learn(role, 602, 1, 5, 0, Magic(MAGIC_ATTRIB.magic_skilladdition_adddamagepercent, 700, 100),
            Magic(MAGIC_ATTRIB.magic_addenchant, 800, 2)); // another faction
        Learn(role, 603, 1, 4, 1, Magic(MAGIC_ATTRIB.magic_skilladdition_adddamagepercent, 700, 1000),
            Magic(MAGIC_ATTRIB.magic_addenchant, 800, 2)); // another route
        // Properties exist at levels 0 and 1 here, so it is the learned level of 0 that has to
        // keep this skill out.
        Learn(role, 604, 0, 0, 0, Magic(MAGIC_ATTRIB.magic_skilladdition_adddamagepercent, 700, 10000)); // not learned yet
        Learn(role, 606, 2, 0, 0, Magic(MAGIC_ATTRIB.magic_addenchant, 800, 0)); // enchant level 0
        Learn(role, 607, 1, 0, 0, Magic(MAGIC_ATTRIB.magic_addenchant, 999, 1)); // no such enchant
        // A second valid source of enchant 800 at level 2, beside skill 600; the stacking test
        // depends on having both.
        Learn(role, 608, 1, 0, 0, Magic(MAGIC_ATTRIB.magic_addenchant, 800, 2));
        role.SkillDataList!.Add(new SkillData { SkillID = 605, SkillLevel = 1 }); // no row in the skill table

        var related = new RelatedSkill { ID = 700 };
        var added = new PropertyDictionary();
        // Reached through enchant 800, related skill 700 and level 2, in that order; the level
        // must match the one in the magic_addenchant attributes above.
        added.Set(85, new KMagicAttrib((MAGIC_ATTRIB)85, 50, 1, 0));
        related.Properties[2] = added;
        Loader.EnchantSkills[800] = new EnchantSkill { ID = 800, RelatedSkills = { [700] = related } };
        // Enchant 801 does relate to skill 701 but has no properties at any level, so the result
        // for 701 must be an empty bag, not an error.
        Loader.EnchantSkills[801] = new EnchantSkill { ID = 801, RelatedSkills = { [701] = new RelatedSkill { ID = 701 } } };
        return role;
    }

    [Fact]
    public void Appended_damage_sums_the_counted_skills()
    {
        LeaderWithSkills();
        Assert.Equal(30, ZyGlobal.GetTotalAppendDamageByOtherSkills(new SkillDataEx { ID = 700 }));
        Assert.Equal(9, ZyGlobal.GetTotalAppendDamageByOtherSkills(new SkillDataEx { ID = 701 }));
        Assert.Equal(0, ZyGlobal.GetTotalAppendDamageByOtherSkills(new SkillDataEx { ID = 702 }));
    }

    [Fact]
    public void Enchant_properties_of_two_counted_skills_stack()
    {
        LeaderWithSkills();
        var bag = ZyGlobal.GetEnchantProperties(new SkillDataEx { ID = 700 });
        Assert.Equal(new ushort[] { 85 }, bag.Keys);
        // Skills 600 and 608 each bring {50, 1, 0}, and the values are added position by position:
        // 50 + 50 = 100, 1 + 1 = 2, 0 + 0 = 0.
        Assert.Equal(new[] { 100, 2, 0 }, bag.Get<KMagicAttrib>(85)!.nValue);
        Assert.Equal(0, ZyGlobal.GetEnchantProperties(new SkillDataEx { ID = 701 }).Count);
    }

    [Fact]
    public void Changing_the_enchant_properties_leaves_the_enchant_table_alone()
    {
        var role = LeaderWithSkills();
        // With 608 gone, skill 600 is the one source left and nothing is added up. This is the
        // case where the table's own object could be handed out by mistake.
        role.SkillDataList!.RemoveAll(s => s.SkillID == 608); // one enchant only: no sum makes a new value
        var bag = ZyGlobal.GetEnchantProperties(new SkillDataEx { ID = 700 });
        bag.Get<KMagicAttrib>(85)!.nValue![0] = 999;
        // The table must still hold 50 after the caller wrote 999, so the returned bag has to
        // carry its own copy of the value array.
        Assert.Equal(50, Loader.EnchantSkills[800].RelatedSkills[700].Properties[2].Get<KMagicAttrib>(85)!.nValue![0]);
    }

    [Fact]
    public void Bonuses_without_a_leader_are_empty()
    {
        // No leader is set in this test, so the bonuses must come back as 0 and an empty bag, and
        // the use check as false, without throwing.
        Assert.Equal(0, ZyGlobal.GetTotalAppendDamageByOtherSkills(new SkillDataEx { ID = 700 }));
        Assert.Equal(0, ZyGlobal.GetEnchantProperties(new SkillDataEx { ID = 700 }).Count);
        Assert.False(ZyGlobal.IsCanUseSkill(Loader.Skills[500]));
    }
}
