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

    public static KSpecialTitleXML? Parse(XElement e) =>
        ConfigXml.TryKey(e, "ID", out var id) && ConfigXml.TryLong(e, "Duration", out var duration) && ConfigXml.TryKey(e, "EffectID", out var effect)
        && ConfigXml.TryText(e, "BundleDir", out var bundle) && ConfigXml.TryText(e, "AtlasName", out var atlas)
        && ConfigXml.TryKey(e, "AnimationSpeed", out var speed) && ConfigXml.TryChildTexts(e, "Sprite", "Name", out var sprites)
            ? new KSpecialTitleXML
            {
                ID = id, Duration = duration, EffectID = effect, BundleDir = bundle, AtlasName = atlas, AnimationSpeed = speed, SpriteNames = sprites,
            }
            : null;
}
