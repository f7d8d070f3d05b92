using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>The magic attributes the bots may look for on dropped equipment, by magic id.</summary>
public static class AutoMagicAttribXML
{
    /// <summary>Every "MagicAttrib" child by its "MAGIC_ID"; a later id replaces an earlier one.</summary>
    public static Dictionary<int, MagicAttrib> Parse(XElement root)
    {
        var table = new Dictionary<int, MagicAttrib>();
        foreach (var element in root.Elements("MagicAttrib"))
        {
            if (MagicAttrib.Parse(element) is { } attrib) table[attrib.MAGIC_ID] = attrib;
        }
        return table;
    }

    public sealed class MagicAttrib
    {
        public int MAGIC_ID { get; set; }

        public static MagicAttrib? Parse(XElement element) =>
            ConfigXml.TryKey(element, "MAGIC_ID", out var id) ? new MagicAttrib { MAGIC_ID = id } : null;
    }
}
