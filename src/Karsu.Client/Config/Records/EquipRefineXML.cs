using System.Xml.Linq;

namespace Karsu.Client.Config;

/// <summary>One refine recipe: the recipe item turns the source equipment into the product.</summary>
public sealed class EquipRefineXML
{
    public int RecipeItemID { get; set; }
    public int SourceEquipID { get; set; }
    public int ProductEquipID { get; set; }
    public int Fee { get; set; }

    public static EquipRefineXML? Parse(XElement element) => new();
}
