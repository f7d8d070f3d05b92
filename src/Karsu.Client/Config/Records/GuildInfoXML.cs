/*
 * Loads the guild rules from one XML root into a tree of plain records. GuildInfoXML.Parse reads
 * the root's attributes first, then hands the children to the Parse methods of the nested types,
 * which read their own sub-rows through ReadItems and Read. Failure is contained by level: an
 * unreadable root number gives null for everything, while a bad level-up or skill costs just that
 * row. Inside such a row nothing is salvaged, so one bad item or skill level removes the whole
 * level-up or skill.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>
/// The guild rules of "GuildConfig.xml": the root's attributes hold the creation and quest values; its
/// children are the level-ups ("LevelUp"), the guild skills ("Skill", each with "Level" rows) and the
/// dedication table ("Dedication" with "Item" rows). Required items are "Item" children with
/// "ItemID" and "Quantity".
/// </summary>
public sealed class GuildInfoXML
{
    public int ChangeQuestCost { get; set; }
    public int MaxQuestPerDay { get; set; }
    public int RequireItem { get; set; }
    public int RequireMoney { get; set; }
    public string RequireAdditionString { get; set; } = "";
    /// <summary>
    /// Kept in document order with duplicates; GetLevelRequireExp takes the first row of a level,
    /// so order decides between two rows of the same level.
    /// </summary>
    public List<GuildLevelUp> LevelUps { get; set; } = new();
    public List<GuildSkill> Skills { get; set; } = new();
    public GuildDedication Dedication { get; set; } = new();

    /// <summary>The experience of the first level-up row of that level; 0 when there is none.</summary>
    public int GetLevelRequireExp(int level) => LevelUps.FirstOrDefault(l => l.Level == level)?.RequireExp ?? 0;

    /// <summary>A bad row is left out (logged); the rest of the guild rules still load.</summary>
    public static GuildInfoXML? Parse(XElement root)
    {
        var r = new AttributeReader(root);
        // An absent number becomes 0 and does not count as a failure; a number that is present but
        // unreadable does.
        var config = new GuildInfoXML
        {
            RequireAdditionString = r.OptionalText("RequireAdditionString"),
            ChangeQuestCost = r.OptionalInt("ChangeQuestCost", 0),
            MaxQuestPerDay = r.OptionalInt("MaxQuestPerDay", 0),
            RequireItem = r.OptionalInt("RequireItem", 0),
            RequireMoney = r.OptionalInt("RequireMoney", 0),
        };
        // Checked before the children are read, so a bad root attribute gives up without parsing
        // any rows.
        if (r.Failed) return null;
        // Parse returns null for a bad row and OfType drops the nulls: of three rows with the
        // second bad, the first and third remain, in that order.
        config.LevelUps.AddRange(root.Elements("LevelUp").Select(GuildLevelUp.Parse).OfType<GuildLevelUp>());
        config.Skills.AddRange(root.Elements("Skill").Select(GuildSkill.Parse).OfType<GuildSkill>());
        // Element returns the first "Dedication" child, so a second one is ignored. When the child
        // is missing or bad, an empty GuildDedication stands in, with rate 0 and no items, and
        // Dedication is not null after loading.
        if (root.Element("Dedication") is { } dedication) config.Dedication = GuildDedication.Parse(dedication) ?? new();
        return config;
    }

    /// <summary>
    /// Shared by level-ups and skill levels. ItemID is required and Quantity falls back to 0. A bad
    /// item marks the passed reader as failed, which makes the enclosing row fail too.
    /// </summary>
    private static List<ItemRequest> ReadItems(AttributeReader r) =>
        r.Children("Item", c => new ItemRequest { ItemID = c.Int("ItemID"), Quantity = c.OptionalInt("Quantity", 0) });

    public sealed class ItemRequest
    {
        public int ItemID { get; set; }
        public int Quantity { get; set; }
    }

    public sealed class GuildLevelUp
    {
        public int Level { get; set; }
        public int RequireExp { get; set; }
        public int RequireMoney { get; set; }
        public List<ItemRequest> RequireItems { get; set; } = new();

        /// <summary>
        /// Level is the one required attribute, since rows are looked up by it. Absent costs become
        /// 0 and absent items an empty list.
        /// </summary>
        public static GuildLevelUp? Parse(XElement element) => AttributeReader.Build(element, r => new GuildLevelUp
        {
            Level = r.Int("Level"),
            RequireExp = r.OptionalInt("RequireExp", 0),
            RequireMoney = r.OptionalInt("RequireMoney", 0),
            RequireItems = ReadItems(r),
        });
    }

    public sealed class GuildSkill
    {
        public int ID { get; set; }
        public string Name { get; set; } = "";
        public string Icon { get; set; } = "";
        public string Desc { get; set; } = "";
        public List<GuildSkillLevelData> LevelData { get; set; } = new();

        public static GuildSkill? Parse(XElement element)
        {
            var r = new AttributeReader(element);
            var skill = new GuildSkill
            {
                ID = r.Int("ID"),
                Name = r.OptionalText("Name"),
                Icon = r.OptionalText("Icon"),
                Desc = r.OptionalText("Desc"),
            };
            // Without a readable ID the skill is dropped here, before its level rows are read.
            if (r.Failed) return null;
            // A failure in any level row is carried up to r, hence the second test of Failed
            // below: a skill with ten levels, one of them bad, is dropped whole rather than kept
            // with nine.
            skill.LevelData = r.Children("Level", GuildSkillLevelData.Read);
            return r.Failed ? null : skill;
        }
    }

    public sealed class GuildSkillLevelData
    {
        public int Level { get; set; }
        public int RequireMoney { get; set; }
        public List<SkillProperty> SkillProperties { get; set; } = new();
        public List<ItemRequest> RequireItems { get; set; } = new();

        /// <summary>
        /// Returns a record even when an attribute did not read; the caller has to test Failed on
        /// its own reader before using the result.
        /// </summary>
        internal static GuildSkillLevelData Read(AttributeReader r) => new()
        {
            Level = r.Int("Level"),
            RequireMoney = r.OptionalInt("RequireMoney", 0),
            RequireItems = ReadItems(r),
            SkillProperties = r.Children("Property", p => new SkillProperty
            {
                Type = p.OptionalText("Type"),
                Value1 = p.OptionalInt("Value1", 0),
                Value2 = p.OptionalInt("Value2", 0),
                Value3 = p.OptionalInt("Value3", 0),
            }),
        };
    }

    public sealed class SkillProperty
    {
        /// <summary>The property's symbol name.</summary>
        public string Type { get; set; } = "";
        public int Value1 { get; set; }
        public int Value2 { get; set; }
        public int Value3 { get; set; }
    }

    public sealed class GuildDedication
    {
        /// <summary>
        /// Stays 0 when the attribute is absent. It is a double, so fractional rates are possible.
        /// </summary>
        public double PointPerGold { get; set; }
        public List<DedicationItem> PointForItems { get; set; } = new();

        public static GuildDedication? Parse(XElement element)
        {
            var r = new AttributeReader(element);
            var dedication = new GuildDedication();
            // Null means the attribute is absent, which is allowed. An attribute present but empty
            // is not null, fails to parse and is rejected.
            var perGold = element.Attribute("PointPerGold")?.Value;
            if (perGold is not null)
            {
                // The invariant culture makes "0.5" read the same on a system that writes decimals
                // with a comma. NumberStyles.Float allows an exponent but no thousands separators,
                // so "1,5" is rejected instead of being read as 15.
                if (double.TryParse(perGold, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)) dedication.PointPerGold = value;
                else r.Reject("PointPerGold", perGold);
            }
            // Runs even after a rejected rate; the single test of Failed afterwards covers both
            // the rate and the items.
            dedication.PointForItems = r.Children("Item", c => new DedicationItem { ItemID = c.Int("ItemID"), Point = c.OptionalInt("Point", 0) });
            return r.Failed ? null : dedication;
        }
    }

    public sealed class DedicationItem
    {
        public int ItemID { get; set; }
        public int Point { get; set; }
    }
}
