namespace Karsu.Client.Config;

public static partial class Loader
{
    /// <summary>Every skill by skill id.</summary>
    public static Dictionary<int, SkillDataEx> Skills { get; } = new();
}
