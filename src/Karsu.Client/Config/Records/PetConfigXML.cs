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

    public Dictionary<int, FeedItem> FeedJoyItems { get; set; } = new();
    public Dictionary<int, FeedItem> FeedLifeItems { get; set; } = new();
    public Dictionary<int, FeedItem> FeedEnlightenmentItems { get; set; } = new();

    /// <summary>The experience of each level, in order.</summary>
    public List<int> LevelUpExps { get; set; } = new();

    public Dictionary<int, SkillScroll> SkillScrolls { get; set; } = new();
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
        var config = new PetConfigXML();
        return ReadLimitation(root, config) && ReadBase(root, config) && ReadItems(root, config)
            && ReadFeed(root, "Joyful", config.FeedJoyItems) && ReadFeed(root, "Life", config.FeedLifeItems)
            && ReadFeed(root, "Enlightenment", config.FeedEnlightenmentItems)
            && ReadValues(root, "ExpList", "Exp", "Value", config.LevelUpExps)
            && ReadScrolls(root, config)
            && ReadLevelUps(root, config)
            && ReadValues(root, "SkillStudyRates", "Data", "StudyNewRate", config.SkillStudyRates)
            ? config
            : null;
    }

    private static XElement? Section(XElement parent, string name)
    {
        var section = parent.Element(name);
        if (section is null) Core.ZyDebug.LogError("{0}: <{1}> without <{2}>; table skipped", ConfigXml.FileOf(parent), parent.Name.LocalName, name);
        return section;
    }

    private static bool ReadLimitation(XElement root, PetConfigXML c)
    {
        if (Section(root, "Limitation") is not { } e) return false;
        if (!ConfigXml.TryKey(e, "MaxCanTake", out var maxCanTake) || !ConfigXml.TryKey(e, "MaxLevel", out var maxLevel)
            || !ConfigXml.TryKey(e, "MaxSkill", out var maxSkill) || !ConfigXml.TryKey(e, "MaxJoy", out var maxJoy)
            || !ConfigXml.TryKey(e, "MaxLife", out var maxLife))
            return false;
        (c.MaxCanTake, c.MaxLevel, c.MaxSkill, c.MaxJoy, c.MaxLife) = (maxCanTake, maxLevel, maxSkill, maxJoy, maxLife);
        return true;
    }

    private static bool ReadBase(XElement root, PetConfigXML c)
    {
        if (Section(root, "Base") is not { } e) return false;
        // The file spells the two fight rules with the letter "ị"; a plain "i" is not the same attribute.
        if (!ConfigXml.TryKey(e, "BaseAttackSkillID", out var skill) || !ConfigXml.TryKey(e, "LevelUpRemainPoints", out var points)
            || !ConfigXml.TryKey(e, "DieLoseLife", out var dieLoseLife) || !ConfigXml.TryKey(e, "CallFightRequịreJoyOver", out var joyOver)
            || !ConfigXml.TryKey(e, "CallFightRequịreLifeOver", out var lifeOver) || !ConfigXml.TryKey(e, "CallFightCostJoy", out var costJoy)
            || !ConfigXml.TryKey(e, "SubJoyInterval", out var subJoy) || !ConfigXml.TryKey(e, "OwnerExpP", out var ownerExp))
            return false;
        (c.BaseAttackSkillID, c.LevelUpRemainPoints, c.DieLoseLife, c.CallFightRequireJoyOver) = (skill, points, dieLoseLife, joyOver);
        (c.CallFightRequireLifeOver, c.CallFightCostJoy, c.SubJoyInterval, c.OwnerExpP) = (lifeOver, costJoy, subJoy, ownerExp);
        return true;
    }

    private static bool ReadItems(XElement root, PetConfigXML c)
    {
        if (Section(root, "Items") is not { } e) return false;
        if (!ConfigXml.TryKey(e, "ResetAttributesItemID", out var reset) || !ConfigXml.TryKey(e, "SkillStudyMedicineItemID", out var medicine))
            return false;
        (c.ResetAttributesItemID, c.SkillStudyMedicineItemID) = (reset, medicine);
        return true;
    }

    private static bool ReadFeed(XElement root, string kind, Dictionary<int, FeedItem> items)
    {
        if (Section(root, "Feed") is not { } feed || Section(feed, kind) is not { } list) return false;
        foreach (var e in list.Elements("Item"))
        {
            if (!ConfigXml.TryKey(e, "ItemID", out var id) || !ConfigXml.TryKey(e, "Point", out var point)) return false;
            items[id] = new FeedItem { ItemID = id, Point = point };
        }
        return true;
    }

    private static bool ReadScrolls(XElement root, PetConfigXML c)
    {
        if (Section(root, "Scrolls") is not { } list) return false;
        foreach (var e in list.Elements("Scroll"))
        {
            if (!ConfigXml.TryKey(e, "ItemID", out var id) || !ConfigXml.TryKey(e, "SkillID", out var skill)) return false;
            c.SkillScrolls[id] = new SkillScroll { ItemID = id, SkillID = skill };
        }
        return true;
    }

    private static bool ReadLevelUps(XElement root, PetConfigXML c)
    {
        if (Section(root, "SkillLevelUp") is not { } list) return false;
        foreach (var e in list.Elements("LevelUpData"))
        {
            if (!ConfigXml.TryKey(e, "Rate", out var rate) || !ConfigXml.TryKey(e, "RequireEnlightenment", out var need)) return false;
            c.SkillLevelUps.Add(new SkillLevelUpData { Rate = rate, RequireEnlightenment = need });
        }
        return true;
    }

    private static bool ReadValues(XElement root, string section, string entry, string attribute, List<int> values)
    {
        if (Section(root, section) is not { } list) return false;
        foreach (var e in list.Elements(entry))
        {
            if (!ConfigXml.TryKey(e, attribute, out var value)) return false;
            values.Add(value);
        }
        return true;
    }
}
