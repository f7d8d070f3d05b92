namespace Karsu.Client.Config;

public static partial class Loader
{
    /// <summary>The refine recipes, in file order.</summary>
    public static List<EquipRefineXML> EquipRefineRecipes { get; } = new();
}
