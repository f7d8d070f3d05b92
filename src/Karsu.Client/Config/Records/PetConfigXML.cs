/*
 * Reads the pet rules from one XML root into a single object that is either complete or null.
 * Parse opens each required section with ReadChild; single values are copied directly, while
 * repeated entries go through Rows, which gives each entry its own reader and reports its failures
 * back to the section. Feed is a thin layer over Rows for the three kinds of food. Item tables
 * become dictionaries keyed by item id, and the experience and rate tables stay lists in document
 * order.
 */
using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>The rules of pets: limits, fight and feeding rules, item ids, experience, skill scrolls and skill rates.</summary>
public sealed class PetConfigXML
{
    public int MaxCanTake { get; set; }
    public int MaxLevel { get; set; }
    public int MaxSkill { get; set; }
    public int MaxJoy { get; set; }
    public int MaxLife { get; set; }

    public int BaseAttackSkillID { get; set; }
    public int LevelUpRemainPoints { get; set; }
    public int DieLoseLife { get; set; }
    /// <summary>Joy a pet needs to be called to fight.</summary>
    public int CallFightRequireJoyOver { get; set; }
    /// <summary>Life a pet needs to be called to fight.</summary>
    public int CallFightRequireLifeOver { get; set; }
    public int CallFightCostJoy { get; set; }
    public int SubJoyInterval { get; set; }
    public int OwnerExpP { get; set; }

    public int ResetAttributesItemID { get; set; }
    public int SkillStudyMedicineItemID { get; set; }

    /// <summary>
    /// The key equals the ItemID inside the entry, as in the other feed tables and SkillScrolls.
    /// </summary>
    public Dictionary<int, FeedItem> FeedJoyItems { get; set; } = new();
    public Dictionary<int, FeedItem> FeedLifeItems { get; set; } = new();
    public Dictionary<int, FeedItem> FeedEnlightenmentItems { get; set; } = new();

    /// <summary>The experience of each level, in order.</summary>
    public List<int> LevelUpExps { get; set; } = new();

    public Dictionary<int, SkillScroll> SkillScrolls { get; set; } = new();
    /// <summary>
    /// The rows carry no level of their own, so their position is the only link to one; keep the
    /// document order.
    /// </summary>
    public List<SkillLevelUpData> SkillLevelUps { get; set; } = new();
    public List<int> SkillStudyRates { get; set; } = new();

    public sealed class FeedItem
    {
        public int ItemID { get; set; }
        public int Point { get; set; }
    }

    public sealed class SkillScroll
    {
        public int ItemID { get; set; }
        public int SkillID { get; set; }
    }

    public sealed class SkillLevelUpData
    {
        public int Rate { get; set; }
        public int RequireEnlightenment { get; set; }
    }

    /// <summary>The whole table; a missing section or a bad value fails it (logged).</summary>
    public static PetConfigXML? Parse(XElement root)
    {
        var r = new AttributeReader(root);
        var c = new PetConfigXML();
        // The tuples are matched by position, not by name. All five are ints, so a swapped pair
        // would compile and silently exchange two limits; edit both sides together.
        r.ReadChild("Limitation", l =>
            (c.MaxCanTake, c.MaxLevel, c.MaxSkill, c.MaxJoy, c.MaxLife) = (l.Int("MaxCanTake"), l.Int("MaxLevel"), l.Int("MaxSkill"), l.Int("MaxJoy"), l.Int("MaxLife")));
        r.ReadChild("Base", b =>
        {
            c.BaseAttackSkillID = b.Int("BaseAttackSkillID");
            c.LevelUpRemainPoints = b.Int("LevelUpRemainPoints");
            c.DieLoseLife = b.Int("DieLoseLife");
            // The file spells the two fight rules with the letter "ị"; a plain "i" is not the same attribute.
            c.CallFightRequireJoyOver = b.Int("CallFightRequịreJoyOver");
            c.CallFightRequireLifeOver = b.Int("CallFightRequịreLifeOver");
            c.CallFightCostJoy = b.Int("CallFightCostJoy");
            c.SubJoyInterval = b.Int("SubJoyInterval");
            c.OwnerExpP = b.Int("OwnerExpP");
        });
        r.ReadChild("Items", i => (c.ResetAttributesItemID, c.SkillStudyMedicineItemID) = (i.Int("ResetAttributesItemID"), i.Int("SkillStudyMedicineItemID")));
        // Feed is itself a section with three required sections inside it, so a missing Joyful,
        // Life or Enlightenment fails the table just as a missing Feed does.
        r.ReadChild("Feed", feed =>
        {
            Feed(feed, "Joyful", c.FeedJoyItems);
            Feed(feed, "Life", c.FeedLifeItems);
            Feed(feed, "Enlightenment", c.FeedEnlightenmentItems);
        });
        Rows(r, "ExpList", "Exp", e => c.LevelUpExps.Add(e.Int("Value")));
        // Assigning through the indexer means that a repeated ItemID replaces the earlier scroll,
        // where Add would throw.
        Rows(r, "Scrolls", "Scroll", e => c.SkillScrolls[e.Int("ItemID")] = new SkillScroll { ItemID = e.Int("ItemID"), SkillID = e.Int("SkillID") });
        Rows(r, "SkillLevelUp", "LevelUpData", e => c.SkillLevelUps.Add(new SkillLevelUpData { Rate = e.Int("Rate"), RequireEnlightenment = e.Int("RequireEnlightenment") }));
        Rows(r, "SkillStudyRates", "Data", e => c.SkillStudyRates.Add(e.Int("StudyNewRate")));
        // Callbacks store values before failure is tested, so c may hold entries from bad rows;
        // returning null keeps them from the caller.
        return r.Failed ? null : c;
    }

    /// <summary>Each <paramref name="entry"/> of the required child <paramref name="list"/>.</summary>
    private static void Rows(AttributeReader r, string list, string entry, Action<AttributeReader> read) =>
        r.ReadChild(list, section =>
        {
            // A section that is present but has no such entries is accepted and leaves its
            // collection empty.
            foreach (var element in section.Element.Elements(entry))
            {
                var row = new AttributeReader(element);
                read(row);
                // Passes the row's failure up to the section. Without it a bad row would stay in
                // the table and Parse would still return it.
                section.Include(row);
            }
        });

    /// <summary>
    /// For kind "Life" this reads the Item children of Feed's Life element into the given
    /// dictionary; the last of two items with the same id wins.
    /// </summary>
    private static void Feed(AttributeReader feed, string kind, Dictionary<int, FeedItem> items) =>
        Rows(feed, kind, "Item", e => items[e.Int("ItemID")] = new FeedItem { ItemID = e.Int("ItemID"), Point = e.Int("Point") });
}
