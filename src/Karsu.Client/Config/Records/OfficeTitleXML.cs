using System.Xml.Linq;

namespace Karsu.Client.Config;

/// <summary>One office rank title and the effect shown over its holder.</summary>
public sealed class OfficeTitleXML
{
    public int ID { get; set; }

    public int EffectID { get; set; }

    public static OfficeTitleXML? Parse(XElement element)
    {
        int id = 0;
        return ConfigXml.TryInt(element, "ID", ref id) ? new OfficeTitleXML { ID = id } : null;
    }
}
