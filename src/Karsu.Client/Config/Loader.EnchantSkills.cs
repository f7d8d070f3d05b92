namespace Karsu.Client.Config;

public static partial class Loader
{
    /// <summary>Enchant skills by enchant skill id.</summary>
    public static Dictionary<int, EnchantSkill> EnchantSkills { get; } = new();
}
