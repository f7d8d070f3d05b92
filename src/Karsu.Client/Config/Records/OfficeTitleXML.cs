using System.Xml.Linq;

namespace Karsu.Client.Config;

/// <summary>One office rank title: its frames and the effect shown over its holder.</summary>
public sealed class OfficeTitleXML
{
    public int ID { get; set; }

    public float AnimationSpeed { get; set; }

    public int EffectID { get; set; }

    public List<string> SpriteNames { get; set; } = new();

    public static OfficeTitleXML? Parse(XElement e) => AttributeReader.Build(e, r => new OfficeTitleXML
    {
        ID = r.Int("ID"), AnimationSpeed = r.Real("AnimationSpeed"), EffectID = r.Int("EffectID"), SpriteNames = r.ChildTexts("Sprite", "Name"),
    });
}
