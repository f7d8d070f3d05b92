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
    public List<GuildLevelUp> LevelUps { get; set; } = new();
    public List<GuildSkill> Skills { get; set; } = new();
    public GuildDedication Dedication { get; set; } = new();

    /// <summary>The experience of the first level-up row of that level; 0 when there is none.</summary>
    public int GetLevelRequireExp(int level) => LevelUps.FirstOrDefault(l => l.Level == level)?.RequireExp ?? 0;

    /// <summary>A bad row is left out (logged); the rest of the guild rules still load.</summary>
    public static GuildInfoXML? Parse(XElement root)
    {
        var config = new GuildInfoXML { RequireAdditionString = ConfigXml.Text(root, "RequireAdditionString") };
        int changeCost = 0, maxQuests = 0, item = 0, money = 0;
        if (!ConfigXml.TryInt(root, "ChangeQuestCost", ref changeCost) | !ConfigXml.TryInt(root, "MaxQuestPerDay", ref maxQuests)
            | !ConfigXml.TryInt(root, "RequireItem", ref item) | !ConfigXml.TryInt(root, "RequireMoney", ref money))
            return null;
        config.ChangeQuestCost = changeCost;
        config.MaxQuestPerDay = maxQuests;
        config.RequireItem = item;
        config.RequireMoney = money;
        config.LevelUps.AddRange(root.Elements("LevelUp").Select(GuildLevelUp.Parse).OfType<GuildLevelUp>());
        config.Skills.AddRange(root.Elements("Skill").Select(GuildSkill.Parse).OfType<GuildSkill>());
        if (root.Element("Dedication") is { } dedication) config.Dedication = GuildDedication.Parse(dedication) ?? new();
        return config;
    }

    internal static List<ItemRequest>? ParseItems(XElement element)
    {
        var items = new List<ItemRequest>();
        foreach (var child in element.Elements("Item"))
        {
            int quantity = 0;
            if (!ConfigXml.TryKey(child, "ItemID", out var id) || !ConfigXml.TryInt(child, "Quantity", ref quantity)) return null;
            items.Add(new ItemRequest { ItemID = id, Quantity = quantity });
        }
        return items;
    }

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

        public static GuildLevelUp? Parse(XElement element)
        {
            int exp = 0, money = 0;
            if (!ConfigXml.TryKey(element, "Level", out var level) || !ConfigXml.TryInt(element, "RequireExp", ref exp)
                || !ConfigXml.TryInt(element, "RequireMoney", ref money) || ParseItems(element) is not { } items)
                return null;
            return new GuildLevelUp { Level = level, RequireExp = exp, RequireMoney = money, RequireItems = items };
        }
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
            if (!ConfigXml.TryKey(element, "ID", out var id)) return null;
            var skill = new GuildSkill
            {
                ID = id,
                Name = ConfigXml.Text(element, "Name"),
                Icon = ConfigXml.Text(element, "Icon"),
                Desc = ConfigXml.Text(element, "Desc"),
            };
            foreach (var row in element.Elements("Level"))
            {
                if (GuildSkillLevelData.Parse(row) is not { } data) return null;
                skill.LevelData.Add(data);
            }
            return skill;
        }
    }

    public sealed class GuildSkillLevelData
    {
        public int Level { get; set; }
        public int RequireMoney { get; set; }
        public List<SkillProperty> SkillProperties { get; set; } = new();
        public List<ItemRequest> RequireItems { get; set; } = new();

        public static GuildSkillLevelData? Parse(XElement element)
        {
            int money = 0;
            if (!ConfigXml.TryKey(element, "Level", out var level) || !ConfigXml.TryInt(element, "RequireMoney", ref money)
                || ParseItems(element) is not { } items)
                return null;
            var data = new GuildSkillLevelData { Level = level, RequireMoney = money, RequireItems = items };
            foreach (var property in element.Elements("Property"))
            {
                int v1 = 0, v2 = 0, v3 = 0;
                if (!ConfigXml.TryInt(property, "Value1", ref v1) || !ConfigXml.TryInt(property, "Value2", ref v2)
                    || !ConfigXml.TryInt(property, "Value3", ref v3))
                    return null;
                data.SkillProperties.Add(new SkillProperty { Type = ConfigXml.Text(property, "Type"), Value1 = v1, Value2 = v2, Value3 = v3 });
            }
            return data;
        }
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
        public double PointPerGold { get; set; }
        public List<DedicationItem> PointForItems { get; set; } = new();

        public static GuildDedication? Parse(XElement element)
        {
            var dedication = new GuildDedication();
            var perGold = element.Attribute("PointPerGold")?.Value;
            if (perGold is not null)
            {
                if (!double.TryParse(perGold, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
                {
                    ConfigXml.Refuse(element, "PointPerGold", perGold);
                    return null;
                }
                dedication.PointPerGold = value;
            }
            foreach (var item in element.Elements("Item"))
            {
                int point = 0;
                if (!ConfigXml.TryKey(item, "ItemID", out var id) || !ConfigXml.TryInt(item, "Point", ref point)) return null;
                dedication.PointForItems.Add(new DedicationItem { ItemID = id, Point = point });
            }
            return dedication;
        }
    }

    public sealed class DedicationItem
    {
        public int ItemID { get; set; }
        public int Point { get; set; }
    }
}
