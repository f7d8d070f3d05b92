using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>A pet kind: its base points, how points turn into fight values, growth per level and skills.</summary>
public sealed class PetDataXML
{
    private static readonly string[] Numbers =
    [
        "HP", "Str", "Dex", "Sta", "Int", "StrToPAtk", "DexToHit", "DexToDodge", "StaToHP", "IntToMAtk",
        "StrPerLevel", "DexPerLevel", "StaPerLevel", "IntPerLevel",
    ];

    public int ID { get; set; }
    public string ResID { get; set; } = "";
    public string Name { get; set; } = "";
    public string TypeDesc { get; set; } = "";
    public int HP { get; set; }
    public int Str { get; set; }
    public int Dex { get; set; }
    public int Sta { get; set; }
    public int Int { get; set; }
    public int StrToPAtk { get; set; }
    public int DexToHit { get; set; }
    public int DexToDodge { get; set; }
    public int StaToHP { get; set; }
    public int IntToMAtk { get; set; }
    public int StrPerLevel { get; set; }
    public int DexPerLevel { get; set; }
    public int StaPerLevel { get; set; }
    public int IntPerLevel { get; set; }
    public List<int> Skills { get; set; } = new();

    public static PetDataXML? Parse(XElement e)
    {
        var n = new int[Numbers.Length];
        for (var i = 0; i < Numbers.Length; i++)
        {
            if (!ConfigXml.TryKey(e, Numbers[i], out n[i])) return null;
        }
        if (!ConfigXml.TryKey(e, "ID", out var id) || !ConfigXml.TryText(e, "ResID", out var resId) || !ConfigXml.TryText(e, "Name", out var name)
            || !ConfigXml.TryText(e, "TypeDesc", out var typeDesc) || !ConfigXml.TryIntList(e, "Skills", ';', out var skills))
            return null;
        return new PetDataXML
        {
            ID = id, ResID = resId, Name = name, TypeDesc = typeDesc, Skills = skills,
            HP = n[0], Str = n[1], Dex = n[2], Sta = n[3], Int = n[4], StrToPAtk = n[5], DexToHit = n[6], DexToDodge = n[7],
            StaToHP = n[8], IntToMAtk = n[9], StrPerLevel = n[10], DexPerLevel = n[11], StaPerLevel = n[12], IntPerLevel = n[13],
        };
    }
}

/// <summary>A face picture a role may take.</summary>
public sealed class RoleAvartaXML
{
    public int ID { get; set; }
    public string Name { get; set; } = "";
    public int Sex { get; set; }
    /// <summary>Offered to every new role of that sex.</summary>
    public bool IsDefaultTake { get; set; }
    public string BundleDir { get; set; } = "";
    public string AtlasName { get; set; } = "";
    public string SpriteName { get; set; } = "";

    public static RoleAvartaXML? Parse(XElement e) =>
        ConfigXml.TryKey(e, "ID", out var id) && ConfigXml.TryText(e, "Name", out var name) && ConfigXml.TryKey(e, "Sex", out var sex)
        && ConfigXml.TryFlag(e, "IsDefaultTake", out var isDefault) && ConfigXml.TryText(e, "BundleDir", out var bundle)
        && ConfigXml.TryText(e, "AtlasName", out var atlas) && ConfigXml.TryText(e, "Sprite", out var sprite)
            ? new RoleAvartaXML { ID = id, Name = name, Sex = sex, IsDefaultTake = isDefault, BundleDir = bundle, AtlasName = atlas, SpriteName = sprite }
            : null;
}

/// <summary>The introduction of a faction on the role creation screen: texts, pictures and its video.</summary>
public sealed class FactionIntroXML
{
    public int ID { get; set; }
    public string Description { get; set; } = "";
    public string TypeDesc { get; set; } = "";
    public int DiffRate { get; set; }
    public string Icon { get; set; } = "";
    public string ActiveIcon { get; set; } = "";
    public string Logo { get; set; } = "";
    public string VideoBundle { get; set; } = "";
    public string Video { get; set; } = "";

    public static FactionIntroXML? Parse(XElement e) =>
        ConfigXml.TryKey(e, "ID", out var id) && ConfigXml.TryText(e, "Description", out var description)
        && ConfigXml.TryText(e, "TypeDesc", out var typeDesc) && ConfigXml.TryKey(e, "DiffRate", out var diffRate)
        && ConfigXml.TryText(e, "Icon", out var icon) && ConfigXml.TryText(e, "ActiveIcon", out var activeIcon)
        && ConfigXml.TryText(e, "Logo", out var logo) && ConfigXml.TryText(e, "VideoBundle", out var videoBundle)
        && ConfigXml.TryText(e, "Video", out var video)
            ? new FactionIntroXML
            {
                ID = id, Description = description, TypeDesc = typeDesc, DiffRate = diffRate, Icon = icon, ActiveIcon = activeIcon,
                Logo = logo, VideoBundle = videoBundle, Video = video,
            }
            : null;
}

/// <summary>An animated mantle title: its frames by resource id.</summary>
public sealed class MantleTitleXML
{
    public int ResID { get; set; }
    public float AnimationSpeed { get; set; }
    public List<string> SpriteNames { get; set; } = new();

    public static MantleTitleXML? Parse(XElement e) =>
        ConfigXml.TryKey(e, "ResID", out var resId) && ConfigXml.TryFloat(e, "AnimationSpeed", out var speed)
        && ConfigXml.TryChildTexts(e, "Sprite", "Name", out var sprites)
            ? new MantleTitleXML { ResID = resId, AnimationSpeed = speed, SpriteNames = sprites }
            : null;
}

/// <summary>An animated star over a role: its frames by resource id.</summary>
public sealed class StarAnimXML
{
    public int ResID { get; set; }
    public float AnimationSpeed { get; set; }
    public List<string> SpriteNames { get; set; } = new();

    public static StarAnimXML? Parse(XElement e) =>
        ConfigXml.TryKey(e, "ResID", out var resId) && ConfigXml.TryFloat(e, "AnimationSpeed", out var speed)
        && ConfigXml.TryChildTexts(e, "Sprite", "Name", out var sprites)
            ? new StarAnimXML { ResID = resId, AnimationSpeed = speed, SpriteNames = sprites }
            : null;
}

/// <summary>A role title: its text, the state effect it shows, how long it lasts and the properties it gives.</summary>
public sealed class ZyTitleXML
{
    public int ID { get; set; }
    public int StateEffectID { get; set; }
    public string Text { get; set; } = "";
    public string Description { get; set; } = "";
    public int Duration { get; set; }
    public List<Props> PropsAttr { get; set; } = new();

    public sealed class Props
    {
        public int PropID { get; set; }
        public string PropType { get; set; } = "";
        public int PropValue { get; set; }
    }

    public static ZyTitleXML? Parse(XElement e)
    {
        if (!ConfigXml.TryKey(e, "ID", out var id) || !ConfigXml.TryKey(e, "StateEffectID", out var effect) || !ConfigXml.TryText(e, "Text", out var text)
            || !ConfigXml.TryText(e, "Description", out var description) || !ConfigXml.TryKey(e, "Duration", out var duration))
            return null;
        var title = new ZyTitleXML { ID = id, StateEffectID = effect, Text = text, Description = description, Duration = duration };
        foreach (var p in e.Elements("Props"))
        {
            if (!ConfigXml.TryKey(p, "PropID", out var propId) || !ConfigXml.TryText(p, "PropType", out var type) || !ConfigXml.TryKey(p, "PropValue", out var value))
                return null;
            title.PropsAttr.Add(new Props { PropID = propId, PropType = type, PropValue = value });
        }
        return title;
    }
}

/// <summary>A tab of the black market.</summary>
public sealed class BlackMarketTabXML
{
    public int ID { get; set; }
    public string Name { get; set; } = "";

    public static BlackMarketTabXML? Parse(XElement e) =>
        ConfigXml.TryKey(e, "ID", out var id) && ConfigXml.TryText(e, "Name", out var name) ? new BlackMarketTabXML { ID = id, Name = name } : null;
}
