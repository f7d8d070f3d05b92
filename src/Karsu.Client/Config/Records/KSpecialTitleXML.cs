using System.Xml.Linq;

namespace Karsu.Client.Config;

/// <summary>One special title: how long it lasts, the effect shown over its holder (-1 for none) and its frames.</summary>
public sealed class KSpecialTitleXML
{
    public int ID { get; set; }

    public long Duration { get; set; }

    public int EffectID { get; set; } = -1;

    public string BundleDir { get; set; } = "";

    public string AtlasName { get; set; } = "";

    public int AnimationSpeed { get; set; }

    public List<string> SpriteNames { get; set; } = new();

    public static KSpecialTitleXML? Parse(XElement e) => AttributeReader.Build(e, r => new KSpecialTitleXML
    {
        ID = r.Int("ID"), Duration = r.Long("Duration"), EffectID = r.Int("EffectID"), BundleDir = r.Text("BundleDir"),
        AtlasName = r.Text("AtlasName"), AnimationSpeed = r.Int("AnimationSpeed"), SpriteNames = r.ChildTexts("Sprite", "Name"),
    });
}
