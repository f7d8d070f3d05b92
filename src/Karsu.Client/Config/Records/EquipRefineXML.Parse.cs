using System.Xml.Linq;

namespace Karsu.Client.Config;

public sealed partial class EquipRefineXML
{
    /// <summary>One "Refine" row; null (logged) when an attribute is missing or does not read.</summary>
    public static EquipRefineXML? Parse(XElement element) => AttributeReader.Build(element, r => new EquipRefineXML
    {
        RecipeItemID = r.Int("RefineId"),
        SourceEquipID = r.Int("SourceItem"),
        ProductEquipID = r.Int("ProduceItem"),
        Fee = r.Int("Fee"),
    });
}
