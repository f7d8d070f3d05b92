/*
 * Holds the tables behind fighting and fills them from XML roots handed over by the loading steps.
 * Most readers only name an element, a target table and a key for ReadKeyed, or replace one object
 * through ReadSingle. LoadWeaponEnhanceEffectConfig does more: it derives extra weapon categories
 * from a template record. Some results feed later loading steps, as with the sound folders for
 * LoadSoundBundles and ElementXML for LoadInitResource.
 */
using System.Xml.Linq;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Data;

namespace Karsu.Client.Config;

/// <summary>Readers of the fight tables: effects, factions, weapon glow, properties, skills, elements, bullets, action sets.</summary>
public static partial class Loader
{
    public static Dictionary<int, StateEffectXML> ListEffects { get; } = new();

    public static Dictionary<int, FactionIntroXML> FactionIntros { get; } = new();

    /// <summary>Weapon glow by weapon category; -1 is the template the derived categories are made from.</summary>
    public static Dictionary<int, WeaponEnhanceConfigXML> WeaponEnhanceConfigXMLs { get; } = new();

    /// <summary>
    /// Keyed by property name with ordinal comparison, so lookups are case-sensitive.
    /// </summary>
    public static Dictionary<string, SkillConfigAttribute> SkillAttributeLists { get; } = new(StringComparer.Ordinal);

    public static Dictionary<int, AutoSkill> AutoSkills { get; } = new();

    /// <summary>
    /// Set by LoadSkillData. While it is empty, LoadSoundBundles skips the skill cast sounds.
    /// </summary>
    public static string SkillCastSoundBundleDir { get; set; } = "";

    /// <summary>
    /// LoadInitResource takes the element names, the bundle folder and the picture names from here,
    /// so LoadElement has to run first.
    /// </summary>
    public static ElementXML ElementXML { get; set; } = new();

    public static Dictionary<int, BulletConfig> BulletConfigs { get; } = new();

    public static BulletActionSetXML BulletActionSetXML { get; set; } = new();

    public static MonsterActionSetXML MonsterActionSetXML { get; set; } = new();

    public static CharacterActionSetLayerSort CharacterActionSetLayerSort { get; set; } = new();

    public static WeaponActionTabXML WeaponActionXML { get; set; } = new();

    /// <summary>Buff definitions; no step of the loading order reads them, so the table stays empty.</summary>
    public static Dictionary<int, BuffXML> Buffs { get; } = new();

    public static void LoadMonsterActionSetXML(XElement? root) => MonsterActionSetXML = ReadSingle(root, MonsterActionSetXML.Parse);

    /// <summary>State effects join their table without emptying it.</summary>
    public static void LoadEffects(XElement? root) =>
        ReadKeyed(root, "StateEffect", ListEffects, StateEffectXML.Parse, static r => r.ID, clear: false);

    public static void LoadFaction(XElement? root) => ReadKeyed(root, "Faction", Factions, FactionXML.Parse, static r => r.ID);

    public static void LoadFactionIntro(XElement? root) => ReadKeyed(root, "Faction", FactionIntros, FactionIntroXML.Parse, static r => r.ID);

    public static void LoadPropertyDictionary(XElement? root)
    {
        // With no root, PropertyDefine is left untouched.
        if (root is not null) PropertyDefine.Parse(root);
    }

    public static void LoadSkillAttribute(XElement? root) =>
        ReadKeyed(root, "Skill", SkillAttributeLists, SkillConfigAttribute.Parse, static r => r.PropertyName);

    public static void LoadEnchantSkill(XElement? root) => ReadKeyed(root, "Skill", EnchantSkills, EnchantSkill.Parse, static r => r.ID);

    public static void LoadAutoSkill(XElement? root) => ReadKeyed(root, "AutoSkill", AutoSkills, AutoSkill.Parse, static r => r.ID);

    public static void LoadSkillData(XElement? root)
    {
        // The folder name is an attribute of the root itself, not of a Skill element. With no root
        // the earlier value stays.
        if (root is not null) SkillCastSoundBundleDir = new AttributeReader(root).OptionalText("SkillCastSoundBundleDir");
        ReadKeyed(root, "Skill", Skills, SkillDataEx.Parse, static r => r.ID);
    }

    public static void LoadElement(XElement? root) => ElementXML = ReadSingle(root, ElementXML.Parse);

    public static void LoadBulletConfig(XElement? root) => ReadKeyed(root, "Bullet", BulletConfigs, BulletConfig.Parse, static r => r.ID);

    public static void LoadBulletActionSetXML(XElement? root) => BulletActionSetXML = ReadSingle(root, BulletActionSetXML.Parse);

    public static void LoadCharacterActionSetLayerSort(XElement? root) =>
        CharacterActionSetLayerSort = ReadSingle(root, CharacterActionSetLayerSort.Parse);

    public static void LoadWeaponActionXML(XElement? root) => WeaponActionXML = ReadSingle(root, WeaponActionTabXML.Parse);

    public static void LoadBuffs(XElement? root) => ReadKeyed(root, "Buff", Buffs, BuffXML.Parse, static r => r.ID);

    /// <summary>
    /// The weapon records by category, then one copy of the template (category -1) for each "WeaponDiv" of
    /// "ConfigDiv", with that entry's glow threshold, body alpha and star alpha added to every detail.
    /// </summary>
    public static void LoadWeaponEnhanceEffectConfig(XElement? root)
    {
        // Cleared before the null check, so a missing root leaves an empty table and not the
        // records of an earlier load.
        WeaponEnhanceConfigXMLs.Clear();
        if (root is null) return;
        var derived = new List<(int Category, int GlowAdd, float BodyAlphaAdd, float StarAlphaAdd)>();
        // A missing ConfigDiv counts as an empty list; the Weapon records are still read.
        foreach (var div in root.Element("ConfigDiv")?.Elements("WeaponDiv") ?? [])
        {
            var r = new AttributeReader(div);
            var entry = (r.Int("Category"), r.OptionalInt("BodyGlowThresholdAdd", 0),
                r.OptionalHundredths("BodyAlphaAdd", 0f), r.OptionalHundredths("StarAlphaAdd", 0f));
            // An entry whose attributes could not be read is dropped alone; the others still
            // count.
            if (!r.Failed) derived.Add(entry);
        }

        // Has to come before the loop below, which looks up the template among the records read
        // here.
        ReadKeyed(root, "Weapon", WeaponEnhanceConfigXMLs, WeaponEnhanceConfigXML.Parse, static r => r.Category);

        foreach (var (category, glowAdd, bodyAlphaAdd, starAlphaAdd) in derived)
        {
            // Looked up for each entry, so a missing template logs one error per skipped category,
            // and the Weapon records already read stay usable.
            if (!WeaponEnhanceConfigXMLs.TryGetValue(-1, out var template))
            {
                ZyDebug.LogError("{0}: no template of Category=\"-1\"; WeaponDiv of category {1} skipped", Consts.XML_WEAPONENHANCEEFFECT_FILE, category);
                continue;
            }
            // The additions are written into the copy's details, so Clone must not share them with
            // the template. With a template threshold of 10 and additions of 2 and 3, two
            // categories should get 12 and 13; shared details would give the second one 15.
            var copy = template.Clone();
            copy.ChangeCategory(category);
            foreach (var series in copy.EffectsBySeries.Values)
            {
                // Every level of every series gets the same additions. An omitted addition is 0
                // and leaves that value as the template has it.
                foreach (var detail in series.EffectsByLevel.Values)
                    detail.ChangeValue(detail.BodyGlowThreshold + glowAdd, detail.BodyAlpha + bodyAlphaAdd, detail.StarAlpha + starAlphaAdd);
            }
            // Assigning by index replaces a Weapon record of the same category, and of two
            // WeaponDiv entries for one category the later wins; Add would throw instead.
            WeaponEnhanceConfigXMLs[category] = copy;
        }
    }
}
