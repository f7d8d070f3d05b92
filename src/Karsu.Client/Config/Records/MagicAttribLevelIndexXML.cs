using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>The name and description of a magic attribute and the equipment it fits.</summary>
public sealed class MagicAttribLevelIndexXML
{
    public static MagicAttribLevelIndexXML? Parse(XElement element) => new();
}
