using System.Xml.Linq;

namespace Karsu.Client.Config;

/// <summary>One faction: its element, the sex it admits and its routes.</summary>
public sealed class FactionXML
{
    public int ID { get; set; }
    public string Name { get; set; } = "";
    public Enum.Elemental Elemental { get; set; }
    /// <summary>A sex value: 0 man, 1 woman, -1 any.</summary>
    public int Gender { get; set; }
    /// <summary>Routes of the faction by route id.</summary>
    public Dictionary<int, Sub> Subs { get; set; } = new();

    /// <summary>One route of a faction and the skills it teaches.</summary>
    public sealed class Sub
    {
        public int ID { get; set; }
        public string Name { get; set; } = "";
        public List<int> SkillIDs { get; set; } = new();

        public static Sub? Parse(XElement e)
        {
            if (!ConfigXml.TryKey(e, "ID", out var id) || !ConfigXml.TryText(e, "Name", out var name)) return null;
            var sub = new Sub { ID = id, Name = name };
            foreach (var skill in e.Elements("Skill"))
            {
                if (!ConfigXml.TryKey(skill, "ID", out var skillId)) return null;
                sub.SkillIDs.Add(skillId);
            }
            return sub;
        }
    }

    /// <summary>The element is written as its number ("Series"); a route that does not read fails the faction.</summary>
    public static FactionXML? Parse(XElement e)
    {
        if (!ConfigXml.TryKey(e, "ID", out var id) || !ConfigXml.TryText(e, "Name", out var name) || !ConfigXml.TryKey(e, "Series", out var series)
            || !ConfigXml.TryKey(e, "Gender", out var gender))
            return null;
        var faction = new FactionXML { ID = id, Name = name, Elemental = (Enum.Elemental)series, Gender = gender };
        foreach (var element in e.Elements("Sub"))
        {
            if (Sub.Parse(element) is not { } sub) return null;
            faction.Subs[sub.ID] = sub;
        }
        return faction;
    }
}
