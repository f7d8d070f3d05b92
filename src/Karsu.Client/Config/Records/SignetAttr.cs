using System.Xml.Linq;
using static Karsu.Client.Config.ConfigAttributes;
using static Karsu.Client.Config.ConfigXml;

namespace Karsu.Client.Config.Records;

/// <summary>The icon of one signet attribute.</summary>
public sealed class SignetAttr
{
    public int MagicID { get; set; }
    public string Icon { get; set; } = "";

    /// <summary>Null (logged) when an attribute is missing or does not read.</summary>
    public static SignetAttr? Parse(XElement element) => OrSkip(element, e => new SignetAttr
    {
        MagicID = Number<int>(e, "MagicID"),
        Icon = RequiredText(e, "Icon"),
    });
}
