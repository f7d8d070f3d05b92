using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>The table of magic attributes that equipment can roll, by magic id.</summary>
public static class AutoMagicAttribXML
{
    /// <summary>Every "MagicAttrib" child of the root; a later row with the same id replaces the earlier one.</summary>
    public static Dictionary<int, MagicAttrib> Parse(XElement root)
    {
        var table = new Dictionary<int, MagicAttrib>();
        foreach (var element in root.Elements("MagicAttrib"))
        {
            if (MagicAttrib.Parse(element) is { } attrib) table[attrib.MAGIC_ID] = attrib;
        }
        return table;
    }

    /// <summary>One magic attribute that equipment can roll, with the range of its first value.</summary>
    public sealed class MagicAttrib
    {
        public string Name { get; set; } = "";
        public int MAGIC_ID { get; set; }
        public string MagicName { get; set; } = "";
        public int MA1Min { get; set; }
        public int MA1Max { get; set; }

        /// <summary>Null (logged) when an attribute is missing or does not read.</summary>
        public static MagicAttrib? Parse(XElement element) => AttributeReader.Build(element, r => new MagicAttrib
        {
            Name = r.Text("Name"),
            MAGIC_ID = r.Int("MAGIC_ID"),
            MagicName = r.Text("MagicName"),
            MA1Min = r.Int("MA1Min"),
            MA1Max = r.Int("MA1Max"),
        });
    }
}
