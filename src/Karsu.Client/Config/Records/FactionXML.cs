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
    }

    public static FactionXML? Parse(XElement element) =>
        ConfigXml.TryKey(element, "ID", out var id) ? new FactionXML { ID = id } : null;
}
