using System.Xml.Linq;

namespace Karsu.Client.Config;

/// <summary>One office rank title: its frames and the effect shown over its holder.</summary>
public sealed class OfficeTitleXML
{
    public int ID { get; set; }

    public float AnimationSpeed { get; set; }

    public int EffectID { get; set; }

    public List<string> SpriteNames { get; set; } = new();

    public static OfficeTitleXML? Parse(XElement e) =>
        ConfigXml.TryKey(e, "ID", out var id) && ConfigXml.TryFloat(e, "AnimationSpeed", out var speed) && ConfigXml.TryKey(e, "EffectID", out var effect)
        && ConfigXml.TryChildTexts(e, "Sprite", "Name", out var sprites)
            ? new OfficeTitleXML { ID = id, AnimationSpeed = speed, EffectID = effect, SpriteNames = sprites }
            : null;
}
