using System.Xml.Linq;
using Karsu.Client.Data;

namespace Karsu.Client.Config;

/// <summary>An enchantment that adds properties to the skills related to it.</summary>
public sealed class EnchantSkill
{
    public int ID { get; set; }
    public string Name { get; set; } = "";
    /// <summary>The skills this enchantment adds to, by skill id.</summary>
    public Dictionary<int, RelatedSkill> RelatedSkills { get; set; } = new();

    public static EnchantSkill? Parse(XElement element) =>
        ConfigXml.TryKey(element, "ID", out var id) ? new EnchantSkill { ID = id } : null;
}

/// <summary>What an enchantment adds to one related skill, by enchant level.</summary>
public sealed class RelatedSkill
{
    public int ID { get; set; }
    public Dictionary<int, PropertyDictionary> Properties { get; set; } = new();
}
