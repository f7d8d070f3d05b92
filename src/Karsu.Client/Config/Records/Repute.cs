using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>The reputation camps, their classes and the levels of each class ("repute.xml", lower-case names).</summary>
public sealed class Repute
{
    public List<ReputeCamp> Camp { get; set; } = new();

    public static Repute? Parse(XElement root)
    {
        var repute = new Repute();
        foreach (var e in root.Elements("camp"))
        {
            if (ReputeCamp.Parse(e) is not { } camp) return null;
            repute.Camp.Add(camp);
        }
        return repute;
    }
}

public sealed class ReputeCamp
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public List<ReputeClass> Class { get; set; } = new();

    public static ReputeCamp? Parse(XElement e)
    {
        if (!ConfigXml.TryKey(e, "id", out var id) || !ConfigXml.TryText(e, "name", out var name)) return null;
        var camp = new ReputeCamp { Id = id, Name = name };
        foreach (var c in e.Elements("class"))
        {
            if (ReputeClass.Parse(c) is not { } reputeClass) return null;
            camp.Class.Add(reputeClass);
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

    public static ReputeClass? Parse(XElement e)
    {
        if (!ConfigXml.TryKey(e, "id", out var id) || !ConfigXml.TryText(e, "name", out var name)
            || !ConfigXml.TryKey(e, "default_level", out var defaultLevel) || !ConfigXml.TryKey(e, "daily_limit", out var dailyLimit))
            return null;
        var reputeClass = new ReputeClass { Id = id, Name = name, DefaultLevel = defaultLevel, DailyLimit = dailyLimit, Tips = ConfigXml.Text(e, "tips") };
        foreach (var l in e.Elements("level"))
        {
            if (!ConfigXml.TryKey(l, "id", out var levelId) || !ConfigXml.TryText(l, "name", out var levelName)
                || !ConfigXml.TryKey(l, "level_up", out var levelUp) || !ConfigXml.TryKey(l, "require_level", out var requireLevel))
                return null;
            reputeClass.Level.Add(new ReputeLevel { Id = levelId, Name = levelName, LevelUp = levelUp, RequireLevel = requireLevel });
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
