using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>The crafting skills, their experience and recipes.</summary>
public sealed class LifeSkill
{
    public static LifeSkill? Parse(XElement root) => new();
}
