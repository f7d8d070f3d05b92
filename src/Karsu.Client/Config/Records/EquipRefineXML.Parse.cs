using System.Xml.Linq;

namespace Karsu.Client.Config;

public sealed partial class EquipRefineXML
{
    public static EquipRefineXML? Parse(XElement element) => new();
}
