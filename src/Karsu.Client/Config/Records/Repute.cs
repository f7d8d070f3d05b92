/*
 * Reads the reputation table as a tree of camps, classes and levels in one pass from the root
 * element. Repute.Parse starts it, and each stage passes the next one's reading function to
 * Children, down to the levels. Only the root returns null: the inner functions always return an
 * object and leave failures to the readers.
 */
using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>The reputation camps, their classes and the levels of each class ("repute.xml", lower-case names).</summary>
public sealed class Repute
{
    public List<ReputeCamp> Camp { get; set; } = new();

    /// <summary>Any camp, class or level that does not read fails the table (logged).</summary>
    public static Repute? Parse(XElement root)
    {
        return AttributeReader.Build(root, r => new Repute { Camp = r.Children("camp", ReputeCamp.Read) });
    }
}

public sealed class ReputeCamp
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public List<ReputeClass> Class { get; set; } = new();

    internal static ReputeCamp Read(AttributeReader r) =>
        new() { Id = r.Int("id"), Name = r.Text("name"), Class = r.Children("class", ReputeClass.Read) };
}

public sealed class ReputeClass
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public int DefaultLevel { get; set; }
    public int DailyLimit { get; set; }
    public string Tips { get; set; } = "";
    public List<ReputeLevel> Level { get; set; } = new();

    /// <summary>
    /// Tips is the one optional text, so a class without it still loads, while a missing
    /// daily_limit fails the whole table.
    /// </summary>
    internal static ReputeClass Read(AttributeReader r)
    {
        var reputeClass = new ReputeClass
        {
            Id = r.Int("id"), Name = r.Text("name"), DefaultLevel = r.Int("default_level"), DailyLimit = r.Int("daily_limit"),
            Tips = r.OptionalText("tips"),
        };
        // A level has no children, so it is built inline; a single bad level_up here makes
        // Repute.Parse return null.
        reputeClass.Level = r.Children("level", l => new ReputeLevel
        {
            Id = l.Int("id"), Name = l.Text("name"), LevelUp = l.Int("level_up"), RequireLevel = l.Int("require_level"),
        });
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
