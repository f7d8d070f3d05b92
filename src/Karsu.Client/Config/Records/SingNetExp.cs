using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>The experience of one signet level.</summary>
public sealed class SingNetExp
{
    public short Level { get; set; }

    public static SingNetExp? Parse(XElement element)
    {
        if (!ConfigXml.TryKey(element, "Level", out var level)) return null;
        if (level is < short.MinValue or > short.MaxValue)
        {
            ConfigXml.Refuse(element, "Level", level.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return null;
        }
        return new SingNetExp { Level = (short)level };
    }
}
