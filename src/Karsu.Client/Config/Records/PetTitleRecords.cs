using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>The rules of pets: limits, feeding, experience, skill scrolls.</summary>
public sealed class PetConfigXML
{
    /// <summary>The skill a pet casts when none of its own skills can go.</summary>
    public int BaseAttackSkillID { get; set; }

    /// <summary>The whole file; null (logged) without a "Base" element or its base attack skill.</summary>
    public static PetConfigXML? Parse(XElement root)
    {
        var r = new AttributeReader(root);
        if (r.Child("Base") is not { } section) return null;
        var read = new AttributeReader(section);
        var config = new PetConfigXML { BaseAttackSkillID = read.Int("BaseAttackSkillID") };
        return read.Failed ? null : config;
    }
}

/// <summary>A pet kind by id.</summary>
public sealed class PetDataXML
{
    public int ID { get; set; }

    public static PetDataXML? Parse(XElement element) =>
        ConfigXml.TryKey(element, "ID", out var id) ? new PetDataXML { ID = id } : null;
}

/// <summary>A face picture a role may take, by id.</summary>
public sealed class RoleAvartaXML
{
    public int ID { get; set; }

    public static RoleAvartaXML? Parse(XElement element) =>
        ConfigXml.TryKey(element, "ID", out var id) ? new RoleAvartaXML { ID = id } : null;
}

/// <summary>The introduction of a faction on the role creation screen, by faction id.</summary>
public sealed class FactionIntroXML
{
    public int ID { get; set; }

    public static FactionIntroXML? Parse(XElement element) =>
        ConfigXml.TryKey(element, "ID", out var id) ? new FactionIntroXML { ID = id } : null;
}

/// <summary>An activity of the calendar, by id.</summary>
public sealed class ActivityXML
{
    public int ID { get; set; }

    public static ActivityXML? Parse(XElement element) =>
        ConfigXml.TryKey(element, "ID", out var id) ? new ActivityXML { ID = id } : null;
}

/// <summary>An animated mantle title.</summary>
public sealed class MantleTitleXML
{
    public static MantleTitleXML? Parse(XElement element) => new();
}

/// <summary>An animated star over a role.</summary>
public sealed class StarAnimXML
{
    public static StarAnimXML? Parse(XElement element) => new();
}

/// <summary>A role title by id.</summary>
public sealed class ZyTitleXML
{
    public int ID { get; set; }

    public static ZyTitleXML? Parse(XElement element) =>
        ConfigXml.TryKey(element, "ID", out var id) ? new ZyTitleXML { ID = id } : null;
}

/// <summary>The seashell wheel of the activity window.</summary>
public sealed class ZySeashellCircle
{
    public static ZySeashellCircle? Parse(XElement root) => new();
}

/// <summary>The reputation camps and their classes.</summary>
public sealed class Repute
{
    public static Repute? Parse(XElement root) => new();
}

/// <summary>A prayer result, by its result text.</summary>
public sealed class PlayerPrayXML
{
    public string Result { get; set; } = "";

    public static PlayerPrayXML? Parse(XElement element) =>
        ConfigXml.TryTextKey(element, "Result", out var result) ? new PlayerPrayXML { Result = result } : null;
}

/// <summary>A tab of the black market, by id.</summary>
public sealed class BlackMarketTabXML
{
    public int ID { get; set; }

    public static BlackMarketTabXML? Parse(XElement element) =>
        ConfigXml.TryKey(element, "ID", out var id) ? new BlackMarketTabXML { ID = id } : null;
}
