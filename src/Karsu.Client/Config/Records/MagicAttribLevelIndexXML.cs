using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>The description of one magic attribute and the equipment it may appear on.</summary>
public sealed class MagicAttribLevelIndexXML
{
    public int MAGIC_ID { get; set; }
    public string MagicName { get; set; } = "";
    public string Desc { get; set; } = "";
    public string FitEquip { get; set; } = "";

    /// <summary>Null (logged) when an attribute is missing or does not read.</summary>
    public static MagicAttribLevelIndexXML? Parse(XElement element) => AttributeReader.Build(element, r => new MagicAttribLevelIndexXML
    {
        MAGIC_ID = r.Int("MAGIC_ID"),
        MagicName = r.Text("MagicName"),
        Desc = r.Text("Desc"),
        FitEquip = r.Text("FitEquip"),
    });
}
