using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>One signet level: the experience that reaches it and its value.</summary>
public sealed class SingNetExp
{
    public short Level { get; set; }
    public int UpgardeExp { get; set; }
    public int Value { get; set; }

    /// <summary>Null (logged) when an attribute is missing or does not read.</summary>
    public static SingNetExp? Parse(XElement element) =>
        AttributeReader.Build(element, r => new SingNetExp { Level = r.Number<short>("Level"), UpgardeExp = r.Int("UpgardeExp"), Value = r.Int("Value") });
}
