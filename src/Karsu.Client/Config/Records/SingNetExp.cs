using System.Xml.Linq;
using static Karsu.Client.Config.ConfigAttributes;
using static Karsu.Client.Config.ConfigXml;

namespace Karsu.Client.Config.Records;

/// <summary>One signet level: the experience that reaches it and its value.</summary>
public sealed class SingNetExp
{
    public short Level { get; set; }
    public int UpgardeExp { get; set; }
    public int Value { get; set; }

    /// <summary>Null (logged) when an attribute is missing or does not read.</summary>
    public static SingNetExp? Parse(XElement element) => OrSkip(element, e => new SingNetExp
    {
        Level = Number<short>(e, "Level"),
        UpgardeExp = Number<int>(e, "UpgardeExp"),
        Value = Number<int>(e, "Value"),
    });
}
