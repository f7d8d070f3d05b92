/*
 * Feeds small XML snippets to the static Loader's Load methods, then checks the tables they fill
 * and the log lines they leave. Each snippet passes through Root, which ties it to an entry name
 * that the log lines quote. A record that does not read is dropped with one line while its
 * neighbours still load, and several tests place a good record after a bad one to show it. Since
 * the results live in static tables, these are cleared both before and after each test.
 */
using System.Xml.Linq;
using Karsu.Client.Config;
using Enum = Karsu.Client.Config.Enum;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;

namespace Karsu.Client.Tests.Config;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which matters here because every test
/// writes the same static tables.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class LoaderReaderTests : IDisposable
{
    /// <summary>
    /// Made and disposed by this class for each test. Field initializers run before the constructor
    /// body, so the roots and the log are in place when the tables are cleared.
    /// </summary>
    private readonly StaticRootsFixture _roots = new();
    private readonly ConfigTestLog _log = new();

    public LoaderReaderTests() => ConfigTables.Clear();

    /// <summary>
    /// Undoes the set-up in reverse order: tables, then log, then roots.
    /// </summary>
    public void Dispose()
    {
        ConfigTables.Clear();
        _log.Dispose();
        _roots.Dispose();
    }

    /// <summary>
    /// Tags the parsed snippet with the entry name, which then starts each log line about it, as in
    /// "Assets/Config/Faction.xml: &lt;Faction&gt; ...". A missing entry is not built here; the
    /// test for it passes null to the Load method.
    /// </summary>
    private static XElement Root(string entry, string xml) => AttributeReader.Tag(XElement.Parse(xml), entry)!;

    [Fact]
    public void The_later_record_of_a_key_wins()
    {
        // A repeated ID neither throws nor adds an entry: three records leave the two keys 3 and
        // 4.
        Loader.LoadFaction(Root("Faction.xml", """<Factions><Faction ID="3" Name="f" Series="1" Gender="-1" /><Faction ID="4" Name="f" Series="1" Gender="-1" /><Faction ID="3" Name="f" Series="1" Gender="-1" /></Factions>"""));

        Assert.Equal([3, 4], Loader.Factions.Keys.Order());
    }

    [Fact]
    public void Monsters_and_NPCs_share_one_table_and_the_NPC_read_later_stays()
    {
        // The call order decides the outcome. Both methods write to ListMonsters, so NPC 10
        // replaces monster 10, while monster 11 stays because LoadNPCs does not clear the table
        // first.
        Loader.LoadMonsters(Root("Monster.xml", """<Monsters><Monster ID="10" ResName="wolf" Name="Sói" /><Monster ID="11" ResName="bear" Name="Gấu" /></Monsters>"""));
        Loader.LoadNPCs(Root("Npc.xml", """<NPCs><NPC ID="10" ResName="npc_smith" Name="Thợ rèn" /></NPCs>"""));

        Assert.Equal(("npc_smith", "Thợ rèn"), (Loader.ListMonsters[10].ResID, Loader.ListMonsters[10].Name));
        Assert.Equal("bear", Loader.ListMonsters[11].ResID);
    }

    [Fact]
    public void NPCs_are_read_from_an_NPCs_element_below_the_root_too()
    {
        // Only children of the NPCs element count: NPC 6 stands beside it and is ignored. In the
        // test above, NPCs is the root itself.
        Loader.LoadNPCs(Root("Npc.xml", """<Config><NPCs><NPC ID="5" ResName="guard" Name="Vệ binh" /></NPCs><NPC ID="6" /></Config>"""));

        Assert.Equal([5], Loader.ListMonsters.Keys);
    }

    [Fact]
    public void A_bad_number_is_logged_with_file_element_and_attribute_and_the_rest_loads()
    {
        Loader.LoadFaction(Root("Assets/Config/Faction.xml", """<Factions><Faction ID="1" Name="f" Series="1" Gender="-1" /><Faction ID="x2" Name="f" Series="1" Gender="-1" /><Faction /><Faction ID="3" Name="f" Series="1" Gender="-1" /></Factions>"""));

        Assert.Equal([1, 3], Loader.Factions.Keys.Order());
        // The lines come in document order. The record with no attributes at all gives one line,
        // for its ID, and none for the others it lacks.
        Assert.Collection(_log.Lines,
            l => Assert.Equal("Assets/Config/Faction.xml: <Faction> attribute ID=\"x2\" does not read; skipped", l),
            l => Assert.Equal("Assets/Config/Faction.xml: <Faction> without attribute ID skipped", l));
    }

    /// <summary>
    /// In the first case the faction's own ID fails, so the faults nested below it are not
    /// reported. In the second, the faction and its Sub read well and the first Skill fails; the
    /// second Skill is not reported, and the whole faction is dropped rather than just the skill.
    /// </summary>
    [Theory]
    [InlineData("""<Faction ID="x1" Name="f" Series="1" Gender="-1"><Sub ID="y" Name="s"><Skill ID="z" /></Sub></Faction>""", "<Faction> attribute ID=\"x1\"")]
    [InlineData("""<Faction ID="1" Name="f" Series="1" Gender="-1"><Sub ID="2" Name="s"><Skill ID="z" /><Skill /></Sub></Faction>""", "<Skill> attribute ID=\"z\"")]
    public void A_record_failing_in_several_rows_is_logged_once_at_its_first_fault(string faction, string logged)
    {
        Loader.LoadFaction(Root("Faction.xml", $"<Factions>{faction}<Faction ID=\"3\" Name=\"f\" Series=\"1\" Gender=\"-1\" /></Factions>"));

        Assert.Equal([3], Loader.Factions.Keys);
        Assert.Contains(logged, Assert.Single(_log.Lines));
    }

    [Fact]
    public void A_missing_entry_leaves_a_keyed_table_empty_and_a_single_record_new()
    {
        Loader.LoadFaction(Root("Faction.xml", """<Factions><Faction ID="3" Name="f" Series="1" Gender="-1" /></Factions>"""));
        // All five elements are listed because a shorter table is refused, and the check below
        // needs a filled record to show that the null call replaces it.
        Loader.LoadElement(Root("Element.xml", """<Elements BundleDir="el"><Element ID="1" /><Element ID="2" /><Element ID="5" /><Element ID="3" /><Element ID="4" /></Elements>"""));
        Assert.Equal("el", Loader.ElementXML.BundleDir);

        Loader.LoadFaction(null);
        Loader.LoadElement(null);

        Assert.Empty(Loader.Factions);
        Assert.Equal("", Loader.ElementXML.BundleDir);
    }

    [Fact]
    public void The_template_of_the_weapon_glow_is_copied_for_each_derived_category_with_its_adjustments()
    {
        // Category -1 is the template, and each WeaponDiv names a category to derive from it.
        // Alphas are written in percent and stored as fractions: 55 becomes 0.55, and adding 25
        // gives 0.80; 40 less 10 gives 0.30. The threshold is added as it is, 10 + 2 = 12.
        Loader.LoadWeaponEnhanceEffectConfig(Root("WeaponEnhanceConfig.xml", """
            <WeaponEnhanceConfig>
              <ConfigDiv>
                <WeaponDiv Category="3" BodyGlowThresholdAdd="2" BodyAlphaAdd="25" StarAlphaAdd="-10" />
              </ConfigDiv>
              <Weapon Category="-1">
                <Effect Series="1"><Detail Level="5" BodyGlowThreshold="10" BodyAlpha="55" StarAlpha="40" /></Effect>
              </Weapon>
            </WeaponEnhanceConfig>
            """));

        var template = Loader.WeaponEnhanceConfigXMLs[-1].EffectsBySeries[Enum.Elemental.METAL].EffectsByLevel[5];
        var derived = Loader.WeaponEnhanceConfigXMLs[3];
        var detail = derived.EffectsBySeries[Enum.Elemental.METAL].EffectsByLevel[5];
        Assert.Equal(3, derived.Category);
        // The template must keep its own values. If the derived category shared its detail
        // objects, the adjustments would show up here.
        Assert.Equal((10, 0.55f, 0.40f), (template.BodyGlowThreshold, template.BodyAlpha, template.StarAlpha));
        Assert.Equal(12, detail.BodyGlowThreshold);
        // Compared to five decimals, since a sum of floats need not equal the literal exactly.
        Assert.Equal(0.80f, detail.BodyAlpha, 5);
        Assert.Equal(0.30f, detail.StarAlpha, 5);
    }

    [Fact]
    public void A_derived_weapon_category_without_a_template_is_skipped_with_a_log_line()
    {
        Loader.LoadWeaponEnhanceEffectConfig(Root("WeaponEnhanceConfig.xml", """
            <WeaponEnhanceConfig>
              <ConfigDiv><WeaponDiv Category="3" BodyGlowThresholdAdd="0" BodyAlphaAdd="25" StarAlphaAdd="0" /></ConfigDiv>
              <Weapon Category="7" />
            </WeaponEnhanceConfig>
            """));

        // Weapon 7 is kept although it has no effects; only the derived category 3 is left out,
        // and the one log line names the template category it needed.
        Assert.Equal([7], Loader.WeaponEnhanceConfigXMLs.Keys);
        Assert.Contains("Category=\"-1\"", Assert.Single(_log.Lines), StringComparison.Ordinal);
    }

    [Fact]
    public void Folder_lists_root_attributes_and_sections_reach_their_store()
    {
        // The ranks are listed as 2, 1 to show that titles keep their document order instead of
        // being sorted by ID.
        Loader.LoadOfficeTitles(Root("OfficeTitle.xml", """<Titles><Config BundleDir="ui/office" AtlasName="office" /><Rank ID="2" AnimationSpeed="0.1" EffectID="0" /><Rank ID="1" AnimationSpeed="0.1" EffectID="0" /></Titles>"""));
        Loader.LoadSkillData(Root("SkillData.xml", $"""<Skills SkillCastSoundBundleDir="snd/cast">{SkillXml.Element()}</Skills>"""));
        // A system task reads whole: every number and its title.
        Loader.LoadTasks(Root("SystemTasks.xml", """<Config><Tasks><Task ID="9" Title="t" TaskClass="0" PrevTask="0" NextTask="0" MinLevel="0" MaxLevel="0" SexCondition="0" OccupCondition="0" SourceNPC="0" SourceMapCode="0" DestMapCode="0" DestNPC="0" TargetType="0" TargetNPC="0" FallPercent="0" TargetNum="0" TargetMapCode="0" BacKhoa="0" Bac="0" DongKhoa="0" Experienceaward="0" Point1="0" Point2="0" Point3="0" Point4="0" Point5="0" GoodsEndTime="0" BuffID="0" /></Tasks></Config>"""));
        Loader.LoadBulletActionSetXML(Root("BulletActionSet.xml", """<Bullets><Sound BundleDir="snd/bullet" /></Bullets>"""));

        Assert.Equal(("ui/office", "office"), (Loader.OfficeTitlesBundleDir, Loader.OfficeTitlesAtlasName));
        Assert.Equal([2, 1], Loader.OfficeTitles.Select(t => t.ID));
        Assert.Equal("snd/cast", Loader.SkillCastSoundBundleDir);
        Assert.Equal([100], Loader.Skills.Keys);
        Assert.Equal([9], Loader.Tasks.Keys);
        Assert.Equal("snd/bullet", Loader.BulletActionSetXML.SoundBundleDir);
    }

    [Fact]
    public void The_element_table_takes_the_first_five_elements_in_their_order()
    {
        // The IDs run 1, 2, 5, 3, 4, matching the slots metal, wood, earth, water and fire, so
        // earth comes third. The sixth element, with ID 9, reaches no slot.
        Loader.LoadElement(Root("Element.xml", """
            <Elements BundleDir="ui/element" AtlasName="element">
              <Element ID="1" Name="Kim" BigImage="kim_big" /><Element ID="2" Name="Mộc" /><Element ID="5" Name="Thổ" />
              <Element ID="3" Name="Thủy" /><Element ID="4" Name="Hỏa" SmallImage="hoa_s" /><Element ID="9" Name="?" />
            </Elements>
            """));

        var table = Loader.ElementXML;
        Assert.Equal(("ui/element", "element"), (table.BundleDir, table.AtlasName));
        Assert.Equal(["Kim", "Mộc", "Thổ", "Thủy", "Hỏa"], new[] { table.Metal, table.Wood, table.Earth, table.Water, table.Fire }.Select(e => e.Name));
        Assert.Equal(("kim_big", "hoa_s"), (table.Metal.BigImage, table.Fire.SmallImage));

        // Two elements are too few. The record is then replaced as a whole: neither the earlier
        // "ui/element" nor the new "x" remains.
        Loader.LoadElement(Root("Element.xml", """<Elements BundleDir="x"><Element ID="1" /><Element ID="2" /></Elements>"""));
        Assert.Equal("", Loader.ElementXML.BundleDir);
        Assert.Single(_log.Lines);
    }

    [Fact]
    public void The_guild_rules_read_their_scalars_level_ups_skills_and_dedication()
    {
        Loader.LoadGuildConfig(Root("GuildConfig.xml", """
            <GuildConfig ChangeQuestCost="5000" MaxQuestPerDay="10" RequireItem="345" RequireMoney="1000000" RequireAdditionString="Cần cấp 50">
              <LevelUp Level="2" RequireExp="100" RequireMoney="50"><Item ItemID="7" Quantity="2" /></LevelUp>
              <LevelUp Level="2" RequireExp="999" RequireMoney="0" />
              <LevelUp Level="3" RequireExp="x" RequireMoney="0" />
              <Skill ID="1" Name="Tăng công" Icon="i1" Desc="d"><Level Level="1" RequireMoney="10"><Property Type="lifemax_v" Value1="5" Value2="0" Value3="0" /></Level></Skill>
              <Dedication PointPerGold="0.5"><Item ItemID="8" Point="3" /></Dedication>
            </GuildConfig>
            """));

        var guild = Loader.GuildConfig;
        Assert.Equal((5000, 10, 345, 1000000, "Cần cấp 50"), (guild.ChangeQuestCost, guild.MaxQuestPerDay, guild.RequireItem, guild.RequireMoney, guild.RequireAdditionString));
        // Level 2 is listed twice and the first entry answers, 100 rather than 999, unlike the
        // keyed tables where a later record replaces an earlier one.
        Assert.Equal(100, guild.GetLevelRequireExp(2));
        // The level 3 entry was dropped because its RequireExp does not read, and a level without
        // an entry answers 0.
        Assert.Equal(0, guild.GetLevelRequireExp(3));
        Assert.Equal((7, 2), (guild.LevelUps[0].RequireItems[0].ItemID, guild.LevelUps[0].RequireItems[0].Quantity));
        Assert.Equal("lifemax_v", guild.Skills.Single().LevelData.Single().SkillProperties.Single().Type);
        Assert.Equal((0.5, 8, 3), (guild.Dedication.PointPerGold, guild.Dedication.PointForItems[0].ItemID, guild.Dedication.PointForItems[0].Point));
        // The one line belongs to the unreadable level 3; the repeated level 2 is not logged.
        Assert.Single(_log.Lines);
    }
}
