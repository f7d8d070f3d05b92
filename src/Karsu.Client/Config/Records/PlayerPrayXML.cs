using System.Globalization;
using System.Xml.Linq;
using Karsu.Client.Core;

namespace Karsu.Client.Config.Records;

/// <summary>A prayer result: its words, the reputation it gives and the items and buffs it grants.</summary>
public sealed class PlayerPrayXML
{
    public string Result { get; set; } = "";
    public int Repute { get; set; }
    public string PrayWord { get; set; } = "";
    public string PrayThing { get; set; } = "";
    /// <summary>(item id, count) pairs.</summary>
    public List<(int, int)> Items { get; set; } = new();
    /// <summary>(buff id, level) pairs.</summary>
    public List<(int, int)> Buffs { get; set; } = new();

    public static PlayerPrayXML? Parse(XElement e)
    {
        var r = new AttributeReader(e);
        var pray = new PlayerPrayXML { Result = r.Text("Result"), Repute = r.Int("Repute"), PrayWord = r.Text("PrayWord"), PrayThing = r.Text("PrayThing") };
        var items = r.Text("Items");
        var buffs = r.Text("Buffs");
        if (r.Failed) return null;
        pray.Items = Pairs(e, items);
        pray.Buffs = Pairs(e, buffs);
        return pray;
    }

    /// <summary>"id_n" pairs separated by ";"; a pair that does not read is left out (logged).</summary>
    public static List<(int, int)> Pairs(XElement e, string text)
    {
        var pairs = new List<(int, int)>();
        foreach (var piece in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = piece.Split('_');
            if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var first)
                && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var second))
                pairs.Add((first, second));
            else
                ZyDebug.LogError("{0}: <{1}> pair \"{2}\" does not read; left out", AttributeReader.FileOf(e), e.Name.LocalName, piece.Length > 20 ? piece[..20] + "..." : piece);
        }
        return pairs;
    }
}
