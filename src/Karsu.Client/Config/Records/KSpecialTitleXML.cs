using System.Xml.Linq;

namespace Karsu.Client.Config;

/// <summary>One special title and the effect shown over its holder; -1 for none.</summary>
public sealed class KSpecialTitleXML
{
    public int ID { get; set; }

    public int EffectID { get; set; } = -1;

    public static KSpecialTitleXML? Parse(XElement element) =>
        ConfigXml.TryKey(element, "ID", out var id) ? new KSpecialTitleXML { ID = id } : null;
}
