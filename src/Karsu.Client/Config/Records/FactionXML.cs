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

        internal static Sub Read(AttributeReader r)
        {
            return new Sub { ID = r.Int("ID"), Name = r.Text("Name"), SkillIDs = r.Children("Skill", s => s.Int("ID")) };
        }
    }

    /// <summary>The element is written as its number ("Series"); a route that does not read fails the faction.</summary>
    public static FactionXML? Parse(XElement e)
    {
        var r = new AttributeReader(e);
        var faction = new FactionXML { ID = r.Int("ID"), Name = r.Text("Name"), Elemental = (Enum.Elemental)r.Int("Series"), Gender = r.Int("Gender") };
        foreach (var sub in r.Children("Sub", Sub.Read)) faction.Subs[sub.ID] = sub;
        return r.Failed ? null : faction;
    }
}
