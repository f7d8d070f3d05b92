/*
 * Checks how skill, buff, effect, bullet, weapon and monster records are read from XML, either by
 * calling a record's `Parse` or through `Loader`, whose static tables are then looked up. The
 * constructor clears those tables and defines two property symbols that the property tests build
 * on; `Dispose` clears them again, so no test sees another's rows. Much of the arithmetic concerns
 * per-level values, which are given at a few anchor levels and filled in up to level 50.
 * Unreadable input is expected to cost the smallest record that holds it, and several tests check
 * that the log names the attribute.
 */
using System.Xml.Linq;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Config;

/// <summary>
/// Classes in the same xUnit collection do not run in parallel, which these tests need because they
/// share static tables.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class SkillRecordTests : IDisposable
{
    private readonly StaticRootsFixture _roots = new();
    private readonly ConfigTestLog _log = new();

    public SkillRecordTests()
    {
        // The clear comes before the definitions so that the test starts with these two symbols in
        // place. A symbol without a definition, such as magic_not_defined below, cannot become a
        // property.
        ConfigTables.Clear();
        PropertyDefine.Parse(XElement.Parse("""
            <PropertyDictionary>
              <Property ID="1301" Name="Tầm đánh" SymbolName="magic_skill_attackradius" />
              <Property ID="1281" Name="Tiêu hao" SymbolName="magic_skill_cost_v" />
            </PropertyDictionary>
            """));
    }

    public void Dispose()
    {
        ConfigTables.Clear();
        _log.Dispose();
        _roots.Dispose();
    }

    private static XElement Root(string entry, string xml) => AttributeReader.Tag(XElement.Parse(xml), entry)!;

    /// <summary>
    /// Returns the three-number value that one attribute has at one level. It expects the attribute
    /// to be there: a missing one ends in a null reference and fails the test.
    /// </summary>
    private static int[] Values(SkillDataEx skill, int level, MAGIC_ATTRIB attribute) =>
        skill.Properties[level].Get<KMagicAttrib>((ushort)attribute)!.nValue!;

    [Fact]
    public void A_skill_takes_its_properties_by_level_from_the_named_attribute_entry()
    {
        // The attribute table goes in before the skill that names its entry. The anchors 300 at
        // level 1 and 390 at level 10 give a slope of 10 per level.
        Loader.LoadSkillAttribute(Root("SkillPropertiesLua.xml", """
            <SkillPropertiesLua>
              <Skill Name="props">
                <Symbol Name="magic_skill_attackradius">
                  <Value ID="1"><SkillLevelValue Level="1" Value="300" /><SkillLevelValue Level="10" Value="390" /></Value>
                </Symbol>
                <Symbol Name="magic_not_defined"><Value ID="1"><SkillLevelValue Level="1" Value="5" /></Value></Symbol>
              </Skill>
            </SkillPropertiesLua>
            """));
        Loader.LoadSkillData(Root("SkillData.xml", $"<Skills>{SkillXml.Element()}</Skills>"));

        var skill = Loader.Skills[100];
        // Level 5 is 300 + 4 * 10 = 340. The value has ID 1 and so lands in the first of the three
        // slots, and the other two stay 0.
        Assert.Equal([340, 0, 0], Values(skill, 5, MAGIC_ATTRIB.magic_skill_attackradius));
        // Past the last anchor the slope carries on: 390 + 10 * 10 = 490 at level 20.
        Assert.Equal([490, 0, 0], Values(skill, 20, MAGIC_ATTRIB.magic_skill_attackradius));
        Assert.Equal(Enumerable.Range(1, 50), skill.Properties.Keys.Order());
        // The unknown symbol adds nothing; the defined cost symbol is simply not in this entry.
        Assert.All(skill.Properties.Values, bag => Assert.Equal(1, bag.Count));
        Assert.Equal((7, 9, "cast_f", true), (skill.CastEffectID, skill.CastActionID, skill.FemaleCastSound, skill.IsPhysical));
    }

    [Fact]
    public void A_skill_without_an_attribute_entry_has_fifty_empty_bags()
    {
        // Naming an entry that was not loaded is no reason to refuse the skill. It still gets a
        // bag for each of the fifty levels, so a lookup by level finds an empty bag and not a
        // missing key.
        var skill = SkillDataEx.Parse(SkillXml.Element(("Properties", "nowhere")))!;

        Assert.Equal(50, skill.Properties.Count);
        Assert.All(skill.Properties.Values, bag => Assert.Equal(0, bag.Count));
    }

    /// <summary>
    /// A null text stands for a missing attribute. Missing and empty both read as a list holding
    /// only 0, so the list itself is not empty even when there is no limit.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { 0 })]
    [InlineData("", new[] { 0 })]
    [InlineData("12;13", new[] { 12, 13 })]
    [InlineData("11", new[] { 11 })]
    public void Weapon_limits_read_in_order_and_none_means_any_weapon(string? text, int[] expected)
    {
        var skill = SkillDataEx.Parse(SkillXml.Element(("WeaponLimit", text)))!;

        Assert.Equal(expected, skill.WeaponLimit);
    }

    /// <summary>
    /// A null value stands for a missing attribute. One bad piece in a list ("12;x") refuses the
    /// whole skill, and the single log line has to name the attribute at fault.
    /// </summary>
    [Theory]
    [InlineData("ID", null)]
    [InlineData("TargetType", null)]
    [InlineData("IsPhysical", "yes")]
    [InlineData("AttackRadius", "far")]
    [InlineData("WeaponLimit", "12;x")]
    public void A_skill_with_a_missing_or_unreadable_attribute_is_skipped_and_logged(string attribute, string? value)
    {
        Assert.Null(SkillDataEx.Parse(SkillXml.Element((attribute, value))));
        Assert.Contains(attribute, Assert.Single(_log.Lines), StringComparison.Ordinal);
    }

    /// <summary>
    /// Any readable number is accepted, so "2" is a plain false and does not refuse the skill.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("2", false)]
    public void Integer_flags_are_true_only_for_one(string text, bool expected)
    {
        Assert.Equal(expected, SkillDataEx.Parse(SkillXml.Element(("IsBullet", text)))!.IsBullet);
    }

    [Fact]
    public void Skill_attribute_symbols_of_one_name_keep_the_later()
    {
        // The two symbols share a name but use different value IDs, which shows whether the later
        // one replaces the earlier or merges with it.
        var entry = SkillConfigAttribute.Parse(XElement.Parse("""
            <Skill Name="p">
              <Symbol Name="s"><Value ID="1"><SkillLevelValue Level="1" Value="1" /></Value></Symbol>
              <Symbol Name="s"><Value ID="2"><SkillLevelValue Level="1" Value="10" /><SkillLevelValue Level="3" Value="20" /></Value></Symbol>
            </Skill>
            """))!;

        var symbol = Assert.Single(entry.Symbols.Values);
        // The arguments are value ID and then level. ID 1 came only with the first symbol, so null
        // here proves a replacement and not a merge.
        Assert.Null(symbol.ValueAt(1, 1));
        // The slope is (20 - 10) / (3 - 1) = 5, which gives 15 at level 2 and 20 + 5 * 47 = 255 at
        // level 50.
        Assert.Equal(15, symbol.ValueAt(2, 2));
        Assert.Equal(20 + 5 * 47, symbol.ValueAt(2, 50));
    }

    [Fact]
    public void A_skill_attribute_entry_with_a_level_past_a_byte_is_skipped()
    {
        // 300 is above 255, the largest byte. The whole entry is refused, not just the one level.
        Assert.Null(SkillConfigAttribute.Parse(XElement.Parse(
            """<Skill Name="p"><Symbol Name="s"><Value ID="1"><SkillLevelValue Level="300" Value="1" /></Value></Symbol></Skill>""")));
    }

    [Fact]
    public void Enchant_skills_fill_integer_levels_with_the_largest_slope_and_build_related_properties()
    {
        Loader.LoadEnchantSkill(Root("EnchantSkill.xml", """
            <EnchantSkills>
              <Skill ID="800" Name="Cường hóa">
                <RelatedSkill ID="700">
                  <Symbol Name="magic_skill_cost_v">
                    <Value ID="2" Type="4"><SkillLevelValue Level="1" Value="10" /><SkillLevelValue Level="4" Value="20" /></Value>
                  </Symbol>
                </RelatedSkill>
              </Skill>
            </EnchantSkills>
            """));

        var related = Loader.EnchantSkills[800].RelatedSkills[700];
        var value = related.Attribute.Symbols["magic_skill_cost_v"].Values[2];
        // Between the anchors 10 at level 1 and 20 at level 4 the slope is 10 / 3, cut to the
        // whole number 3, so level 2 holds 13. Each filled level also carries the type of its
        // value element and its own level number.
        Assert.Equal((13, (short)4, (short)2), (value[2].Value, value[2].Type, value[2].Level));
        // From the last anchor on it is 20 + 46 * 3 = 158.
        Assert.Equal(158, value[50].Value);
        // Level 5 is 20 + 3 = 23. The value has ID 2, so it fills the middle slot, where an ID of
        // 1 would fill the first.
        Assert.Equal([0, 23, 0], related.Properties[5].Get<KMagicAttrib>((ushort)MAGIC_ATTRIB.magic_skill_cost_v)!.nValue!);
    }

    [Fact]
    public void Auto_skills_read_per_level_texts_and_skill_lists()
    {
        var element = XElement.Parse("""
            <AutoSkill ID="1" Type="2" Name="Phản đòn" CastPercent="{1,10}{5,50}" CastSkillID="101" CastSkillLevel="3"
              ParentSkillID="100" DelayPerCast="{1,18}" MaxCastCount="1" ActivateIfLostBuff="0" ActivateIfHitTarget="True"
              ActivateWhenHPPercentDropBelow="30" ActivateWhenBeHit="false" ActivateWhenDoCritHit="False" ActivateWhenBeCritHit="False"
              ActivateAfterDie="False" ActivateAfterDoTotalCritHit="0" ActivateIfNoUseSkillForFrame="0"
              ActivateIfNoUseSkillCauseLostInvisibilityForFrame="0" ActivateEachFrame="0" ActivateWhenBeHitBySkills="100;101"
              ActivateWhenHitWithSkills="" />
            """);

        var skill = AutoSkill.Parse(element)!;
        // Three forms of text: "{1,10}{5,50}" has a slope of 10 and gives 40 at level 4, the bare
        // "3" holds for all levels, and the single anchor "{1,18}" keeps 18 up to level 50.
        Assert.Equal((40, 3, 18), (skill.CastPercentByLevel[4], skill.CastSkillLevelByLevel[50], skill.DelayPerCastByLevel[50]));
        Assert.Equal([100, 101], skill.ActivateWhenBeHitBySkills);
        Assert.Empty(skill.ActivateWhenHitWithSkills);
        Assert.True(skill.ActivateIfHitTarget);

        // 99999999999 does not fit an int, so the per-level text does not read and the skill is
        // refused. The single log line also shows that the first parse logged nothing.
        element.SetAttributeValue("CastPercent", "{1,99999999999}");
        Assert.Null(AutoSkill.Parse(element));
        Assert.Contains("CastPercent", Assert.Single(_log.Lines), StringComparison.Ordinal);
    }

    [Fact]
    public void Buffs_read_their_limits_and_property_lists()
    {
        var buff = BuffXML.Parse(XElement.Parse("""
            <Buff ID="5" StateEffectID="3" IsPositive="1" Name="Hộ thể" Desc="Giảm sát thương" GroupID="1" GroupOrder="2"
                  Duration="4.5" ActivatePeriod="18" KeepOnDeath="0" MP="20">
              <Activate><Property Type="0" TargetType="2"><Attrib ID="1301" Value1="7" /></Property></Activate>
              <SupportBuff><Timeout><Property Type="0" TargetType="1" /></Timeout></SupportBuff>
            </Buff>
            """))!;

        // A limit that is not given reads as -1 and not as 0, which keeps it apart from a limit
        // set to zero.
        Assert.Equal((-1, 20, -1), (buff.HP, buff.MP, buff.MinHPPercent));
        // Duration is taken as written, 4.5 stays 4.5, unlike the state effects, whose numbers are
        // in tenths.
        Assert.Equal((4.5f, 18f, true, false), (buff.Duration, buff.ActivatePeriod, buff.IsPositive, buff.KeepOnDeath));
        var activate = Assert.Single(buff.Activate);
        Assert.Equal(BuffTargetType.Teammate, activate.TargetType);
        // Only `Value1` is given; the two missing values are filled with 0, so the array always
        // has three places here.
        Assert.Equal([7, 0, 0], activate.Properties.Get<int[]>(1301)!);
        // The timeout list is read from one level deeper, inside `SupportBuff`, while the absent
        // `Period` element below gives an empty list and not null.
        Assert.Equal(BuffTargetType.Enemy, Assert.Single(buff.SupportTimeoutBuff).TargetType);
        Assert.Empty(buff.Period);
    }

    [Fact]
    public void State_effects_read_scale_and_duration_in_tenths_and_clone_every_field()
    {
        var effect = StateEffectXML.Parse(XElement.Parse("""
            <StateEffect Id="4" PosType="Head" PosX="1" PosY="-2" Scale="12" Duration="15" Layer="3" EffectBundle="fx/4"
                         IconBundle="ui/buff" IconName="b4" Loop="1" Buff="0" Tip="Choáng" />
            """))!;

        // Duration 15 becomes 1.5 and Scale 12 becomes 1.2, both divided by ten.
        Assert.Equal((1.5f, 1.2f, true, false, "Choáng"), (effect.Duration, effect.Scale, effect.Loop, effect.IsBuff, effect.Description));
        var copy = effect.Clone();
        Assert.NotSame(effect, copy);
        // Compares the public members one by one. A member that `Clone` leaves out shows up only
        // if the sample gives it a value other than its default, so a new one needs such a value
        // in the element above.
        Assert.Equivalent(effect, copy);
    }

    [Fact]
    public void Bullet_sets_skip_a_bad_entry_and_keep_the_rest()
    {
        // The two bullets share these attributes, so the one changed in the second is the only
        // possible reason for its loss.
        var attributes = string.Join(" ", new[]
        {
            "Name=\"b\" BundleDir=\"fx/b\"", "Anim2PosX=\"1\" Anim2PosY=\"2\" Anim3PosX=\"0\" Anim3PosY=\"0\" Anim4PosX=\"0\" Anim4PosY=\"0\"",
            "Anim2File=\"fly\" Anim2Frame=\"4\" Anim2Interval=\"2\" Anim3File=\"f\" Anim3Frame=\"1\" Anim3Interval=\"1\"",
            "Anim4File=\"x\" Anim4Frame=\"1\" Anim4Interval=\"1\" Use8Dir=\"1\" Use16Dir=\"0\" Use32Dir=\"0\" AutoRotate=\"0\"",
            "UseTrailEffect=\"0\" TrailDuration=\"0\" TrailPeriod=\"0\" IsWq=\"0\"",
        });
        // 70000 is past what a 16-bit number can hold, and the bullet with that frame count is
        // left out while the set itself is kept.
        var set = BulletActionSetXML.Parse(XElement.Parse($"""
            <BulletActionSet><Sound BundleDir="snd/b" />
              <Bullet ID="1" {attributes} Scale="15" />
              <Bullet ID="2" {attributes.Replace("Anim2Frame=\"4\"", "Anim2Frame=\"70000\"")} Scale="15" />
            </BulletActionSet>
            """))!;

        Assert.Equal("snd/b", set.SoundBundleDir);
        var bullet = Assert.Single(set.ResDatas.Values);
        Assert.Equal((1, 1.5f, 4, true), (bullet.ResID, bullet.Scale, bullet.Anim2Frame, bullet.Use8Dir));
    }

    [Fact]
    public void Weapon_actions_map_every_action_key_by_resource_and_the_later_entry_wins()
    {
        // Writes one attribute per action type, with the prefix and the action name as its value.
        // `GetValues` sorts by number, so `Skip(1)` drops the lowest member, and a type added to
        // the enum joins the rows by itself.
        string Row(int resID, string prefix) => $"ResID=\"{resID}\" " + string.Join(" ",
            System.Enum.GetValues<PlayerActionType>().Skip(1).Select(a => $"{a}=\"{prefix}{a}\""));
        var table = WeaponActionTabXML.Parse(XElement.Parse($"""
            <WeaponActionTab>
              <MainMan><Normal {Row(2, "N_")} /><Ride {Row(2, "R_")} /><Normal {Row(2, "M_")} /></MainMan>
              <MainLady><Normal ResID="3" FightStand="x" /></MainLady>
            </WeaponActionTab>
            """))!;

        // Two `Normal` rows use resource 2, with prefixes N_ and M_. The M_ names below show that
        // the later row replaced the earlier one, while the `Ride` row of the same resource sits
        // in its own map and stays.
        var normal = table.MainMan.Normal[2];
        // Fourteen is the number of action types without the skipped one, so this count has to
        // change along with the enum.
        Assert.Equal(14, normal.Action.Count);
        Assert.Equal(("M_FightStand", "M_JunpFly"), (normal.Action[PlayerActionType.FightStand], normal.Action[PlayerActionType.JunpFly]));
        Assert.Equal("R_Magic", table.MainMan.Ride[2].Action[PlayerActionType.Magic]);
        // The row for resource 3 names a single action. The others are missing, so the row is left
        // out instead of being stored half filled.
        Assert.Empty(table.MainLady.Normal);
    }

    [Fact]
    public void Monster_sets_read_placement_and_flags()
    {
        var sets = MonsterActionSetXML.Parse(XElement.Parse("""
            <MonsterActionSet>
              <Set ID="wolf" Use8Dir="True" BundleDir="res/wolf" PosX="-3" PosY="10" Height="80" AutoFlip="true" isAfterFix="False" isOstra="FALSE" />
              <Set ID="bear" Use8Dir="True" BundleDir="res/bear" PosX="0" PosY="0" Height="40000" AutoFlip="True" isAfterFix="False" isOstra="False" />
            </MonsterActionSet>
            """))!;

        // Only the wolf remains: the bear's height of 40000 is above 32767, the largest short. The
        // wolf's flags are written true, False and FALSE, so case does not matter.
        var wolf = Assert.Single(sets.Monsters.Values);
        Assert.Equal(("wolf", (short)-3, (short)80, true, false), (wolf.ID, wolf.PosX, wolf.Height, wolf.AutoFlip, wolf.isOstra));
    }
}
