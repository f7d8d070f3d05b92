using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>A magic attribute a signet may carry.</summary>
public sealed class SignetAttr
{
    public int MagicID { get; set; }

    public static SignetAttr? Parse(XElement element) =>
        ConfigXml.TryKey(element, "MagicID", out var id) ? new SignetAttr { MagicID = id } : null;
}
