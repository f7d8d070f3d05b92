using System.Xml.Linq;
using static Karsu.Client.Config.ConfigAttributes;
using static Karsu.Client.Config.ConfigXml;

namespace Karsu.Client.Config.Records;

/// <summary>The description of one magic attribute and the equipment it may appear on.</summary>
public sealed class MagicAttribLevelIndexXML
{
    public int MAGIC_ID { get; set; }
    public string MagicName { get; set; } = "";
    public string Desc { get; set; } = "";
    public string FitEquip { get; set; } = "";

    /// <summary>Null (logged) when an attribute is missing or does not read.</summary>
    public static MagicAttribLevelIndexXML? Parse(XElement element) => OrSkip(element, e => new MagicAttribLevelIndexXML
    {
        MAGIC_ID = Number<int>(e, "MAGIC_ID"),
        MagicName = RequiredText(e, "MagicName"),
        Desc = RequiredText(e, "Desc"),
        FitEquip = RequiredText(e, "FitEquip"),
    });
}
