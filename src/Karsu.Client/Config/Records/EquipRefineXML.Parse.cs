using System.Xml.Linq;
using static Karsu.Client.Config.ConfigAttributes;
using static Karsu.Client.Config.ConfigXml;

namespace Karsu.Client.Config;

public sealed partial class EquipRefineXML
{
    /// <summary>One "Refine" row; null (logged) when an attribute is missing or does not read.</summary>
    public static EquipRefineXML? Parse(XElement element) => OrSkip(element, e => new EquipRefineXML
    {
        RecipeItemID = Number<int>(e, "RefineId"),
        SourceEquipID = Number<int>(e, "SourceItem"),
        ProductEquipID = Number<int>(e, "ProduceItem"),
        Fee = Number<int>(e, "Fee"),
    });
}
