using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>The reputation camps, their classes and the levels of each class ("repute.xml", lower-case names).</summary>
public sealed class Repute
{
    public List<ReputeCamp> Camp { get; set; } = new();

    /// <summary>Any camp, class or level that does not read fails the table (logged).</summary>
    public static Repute? Parse(XElement root)
    {
        var r = new AttributeReader(root);
        var repute = new Repute();
        foreach (var camp in root.Elements("camp"))
        {
            var c = new AttributeReader(camp);
            repute.Camp.Add(ReputeCamp.Read(c));
            r.Include(c);
        }
        return r.Failed ? null : repute;
    }
}

public sealed class ReputeCamp
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public List<ReputeClass> Class { get; set; } = new();

    internal static ReputeCamp Read(AttributeReader r)
    {
        var camp = new ReputeCamp { Id = r.Int("id"), Name = r.Text("name") };
        foreach (var element in r.Element.Elements("class"))
        {
            var c = new AttributeReader(element);
            camp.Class.Add(ReputeClass.Read(c));
            r.Include(c);
        }
        return camp;
    }
}

public sealed class ReputeClass
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public int DefaultLevel { get; set; }
    public int DailyLimit { get; set; }
    public string Tips { get; set; } = "";
    public List<ReputeLevel> Level { get; set; } = new();

    internal static ReputeClass Read(AttributeReader r)
    {
        var reputeClass = new ReputeClass
        {
            Id = r.Int("id"), Name = r.Text("name"), DefaultLevel = r.Int("default_level"), DailyLimit = r.Int("daily_limit"),
            Tips = r.OptionalText("tips"),
        };
        foreach (var element in r.Element.Elements("level"))
        {
            var l = new AttributeReader(element);
            reputeClass.Level.Add(new ReputeLevel { Id = l.Int("id"), Name = l.Text("name"), LevelUp = l.Int("level_up"), RequireLevel = l.Int("require_level") });
            r.Include(l);
        }
        return reputeClass;
    }
}

public sealed class ReputeLevel
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public int LevelUp { get; set; }
    public int RequireLevel { get; set; }
}
