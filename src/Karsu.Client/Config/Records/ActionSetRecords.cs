using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>Monster sprite-set placements by resource id.</summary>
public sealed class MonsterActionSetXML
{
    public static MonsterActionSetXML? Parse(XElement root) => new();
}

/// <summary>A state effect (buff picture) by effect id.</summary>
public sealed class StateEffectXML
{
    public int ID { get; set; }

    /// <summary>The file writes the id as "Id".</summary>
    public static StateEffectXML? Parse(XElement element) =>
        ConfigXml.TryKey(element, "Id", out var id) ? new StateEffectXML { ID = id } : null;
}

/// <summary>The magic attributes of a skill by level, under the name a skill's properties entry gives.</summary>
public sealed class SkillConfigAttribute
{
    public string PropertyName { get; set; } = "";

    /// <summary>The name is written as "Name".</summary>
    public static SkillConfigAttribute? Parse(XElement element) =>
        ConfigXml.TryTextKey(element, "Name", out var name) ? new SkillConfigAttribute { PropertyName = name } : null;
}

/// <summary>A skill the bots may use, by id.</summary>
public sealed class AutoSkill
{
    public int ID { get; set; }

    public static AutoSkill? Parse(XElement element) =>
        ConfigXml.TryKey(element, "ID", out var id) ? new AutoSkill { ID = id } : null;
}

/// <summary>One bullet kind by id.</summary>
public sealed class BulletConfig
{
    public int ID { get; set; }

    public static BulletConfig? Parse(XElement element) =>
        ConfigXml.TryKey(element, "ID", out var id) ? new BulletConfig { ID = id } : null;
}

/// <summary>Bullet sprite sets; <see cref="SoundBundleDir"/> is the one bundle of every bullet sound.</summary>
public sealed class BulletActionSetXML
{
    public string SoundBundleDir { get; set; } = "";

    public static BulletActionSetXML? Parse(XElement root)
    {
        var sound = root.Element("Sound");
        return new BulletActionSetXML { SoundBundleDir = sound is null ? "" : ConfigXml.Text(sound, "BundleDir") };
    }
}


/// <summary>Which sprite-set action each weapon plays, for men and women, on foot and riding.</summary>
public sealed class WeaponActionTabXML
{
    public static WeaponActionTabXML? Parse(XElement root) => new();
}

/// <summary>A buff definition by id.</summary>
public sealed class BuffXML
{
    public int ID { get; set; }

    public static BuffXML? Parse(XElement element) =>
        ConfigXml.TryKey(element, "ID", out var id) ? new BuffXML { ID = id } : null;
}
