/*
 * Holds the records for entries of several configuration tables: pets, role faces, faction
 * introductions, two kinds of sprite animation, role titles and black market tabs. The records do
 * not refer to one another and share no state; every top-level one pairs plain settable properties
 * with a static Parse that turns one XML element into one record. Parse reads attributes by name
 * through an AttributeReader, which remembers failures, so a bad element yields null rather than a
 * half-filled record. Most leave that check to AttributeReader.Build, while the title, which has
 * nested property elements, does it by hand.
 */
using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>A pet kind: its base points, how points turn into fight values, growth per level and skills.</summary>
public sealed class PetDataXML
{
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

    /// <summary>
    /// The strings are the attribute names in the XML, so renaming a property here does not change
    /// what is read, but changing a string does. One attribute that is missing or does not read
    /// costs the whole pet: with a good ID and HP but no StaPerLevel, the result is null, so
    /// callers must handle null.
    /// </summary>
    public static PetDataXML? Parse(XElement e) => AttributeReader.Build(e, r => new PetDataXML
    {
        ID = r.Int("ID"), ResID = r.Text("ResID"), Name = r.Text("Name"), TypeDesc = r.Text("TypeDesc"),
        HP = r.Int("HP"), Str = r.Int("Str"), Dex = r.Int("Dex"), Sta = r.Int("Sta"), Int = r.Int("Int"),
        StrToPAtk = r.Int("StrToPAtk"), DexToHit = r.Int("DexToHit"), DexToDodge = r.Int("DexToDodge"), StaToHP = r.Int("StaToHP"),
        IntToMAtk = r.Int("IntToMAtk"), StrPerLevel = r.Int("StrPerLevel"), DexPerLevel = r.Int("DexPerLevel"),
        StaPerLevel = r.Int("StaPerLevel"), IntPerLevel = r.Int("IntPerLevel"), Skills = r.IntList("Skills"),
    });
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

    /// <summary>
    /// The sprite name is stored in the attribute "Sprite", not "SpriteName"; the other strings
    /// match their properties.
    /// </summary>
    public static RoleAvartaXML? Parse(XElement e) => AttributeReader.Build(e, r => new RoleAvartaXML
    {
        ID = r.Int("ID"), Name = r.Text("Name"), Sex = r.Int("Sex"), IsDefaultTake = r.Flag("IsDefaultTake"),
        BundleDir = r.Text("BundleDir"), AtlasName = r.Text("AtlasName"), SpriteName = r.Text("Sprite"),
    });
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

    /// <summary>
    /// DiffRate is the only number besides ID, and a missing picture or video attribute rejects the
    /// introduction just as a bad number does.
    /// </summary>
    public static FactionIntroXML? Parse(XElement e) => AttributeReader.Build(e, r => new FactionIntroXML
    {
        ID = r.Int("ID"), Description = r.Text("Description"), TypeDesc = r.Text("TypeDesc"), DiffRate = r.Int("DiffRate"),
        Icon = r.Text("Icon"), ActiveIcon = r.Text("ActiveIcon"), Logo = r.Text("Logo"), VideoBundle = r.Text("VideoBundle"),
        Video = r.Text("Video"),
    });
}

/// <summary>An animated mantle title: its frames by resource id.</summary>
public sealed class MantleTitleXML
{
    public int ResID { get; set; }
    public float AnimationSpeed { get; set; }
    public List<string> SpriteNames { get; set; } = new();

    /// <summary>
    /// The frames are not an attribute of the element itself: ChildTexts gathers the Name of its
    /// Sprite children. The speed is read as a real number, so a fraction is kept.
    /// </summary>
    public static MantleTitleXML? Parse(XElement e) =>
        AttributeReader.Build(e, r => new MantleTitleXML { ResID = r.Int("ResID"), AnimationSpeed = r.Real("AnimationSpeed"), SpriteNames = r.ChildTexts("Sprite", "Name") });
}

/// <summary>An animated star over a role: its frames by resource id.</summary>
public sealed class StarAnimXML
{
    public int ResID { get; set; }
    public float AnimationSpeed { get; set; }
    public List<string> SpriteNames { get; set; } = new();

    /// <summary>
    /// Reads the same layout as MantleTitleXML, so a change to how frames are written in the XML
    /// concerns both.
    /// </summary>
    public static StarAnimXML? Parse(XElement e) =>
        AttributeReader.Build(e, r => new StarAnimXML { ResID = r.Int("ResID"), AnimationSpeed = r.Real("AnimationSpeed"), SpriteNames = r.ChildTexts("Sprite", "Name") });
}

/// <summary>A role title: its text, the state effect it shows, how long it lasts and the properties it gives.</summary>
public sealed class ZyTitleXML
{
    public int ID { get; set; }
    public int StateEffectID { get; set; }
    public string Text { get; set; } = "";
    public string Description { get; set; } = "";
    public int Duration { get; set; }
    /// <summary>
    /// One entry per Props child, in document order. Nothing merges entries, so two with the same
    /// PropID both stay; a title without such children keeps the empty list.
    /// </summary>
    public List<Props> PropsAttr { get; set; } = new();

    public sealed class Props
    {
        public int PropID { get; set; }
        public string PropType { get; set; } = "";
        public int PropValue { get; set; }
    }

    public static ZyTitleXML? Parse(XElement e)
    {
        // This reader covers only the title's own attributes. A failure here does not stop the
        // method; it is remembered until the check at the end.
        var r = new AttributeReader(e);
        var title = new ZyTitleXML
        {
            ID = r.Int("ID"), StateEffectID = r.Int("StateEffectID"), Text = r.Text("Text"), Description = r.Text("Description"),
            Duration = r.Int("Duration"),
        };
        foreach (var element in e.Elements("Props"))
        {
            // Each child element needs a reader of its own, because a reader looks up attributes
            // on the element it was given.
            var p = new AttributeReader(element);
            title.PropsAttr.Add(new Props { PropID = p.Int("PropID"), PropType = p.Text("PropType"), PropValue = p.Int("PropValue") });
            // Carries the child's failure over to the title's reader. Without it, a Props with an
            // unreadable PropValue would stay in the list and the title would still be returned.
            r.Include(p);
        }
        // Must come after the loop, so that it also counts the children: with three Props of which
        // the second fails, all three are visited and the whole title is then dropped.
        return r.Failed ? null : title;
    }
}

/// <summary>A tab of the black market.</summary>
public sealed class BlackMarketTabXML
{
    public int ID { get; set; }
    public string Name { get; set; } = "";

    public static BlackMarketTabXML? Parse(XElement e) =>
        AttributeReader.Build(e, r => new BlackMarketTabXML { ID = r.Int("ID"), Name = r.Text("Name") });
}
