namespace Karsu.Client.Config;

/// <summary>One refine recipe: the recipe item turns the source equipment into the product.</summary>
public sealed partial class EquipRefineXML
{
    public int RecipeItemID { get; set; }
    public int SourceEquipID { get; set; }
    public int ProductEquipID { get; set; }
    public int Fee { get; set; }
}
