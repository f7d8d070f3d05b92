using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>The icon of one signet attribute.</summary>
public sealed class SignetAttr
{
    public int MagicID { get; set; }
    public string Icon { get; set; } = "";

    /// <summary>Null (logged) when an attribute is missing or does not read.</summary>
    public static SignetAttr? Parse(XElement element) =>
        AttributeReader.Build(element, r => new SignetAttr { MagicID = r.Int("MagicID"), Icon = r.Text("Icon") });
}
