using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>Sets of item ids with special rules (ignored, reforgeable).</summary>
public sealed class Systems
{
    public static Systems? Parse(XElement root) => new();
}
