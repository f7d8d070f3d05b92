using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>The five elements' names and pictures: the first five "Element" children, in this order.</summary>
public sealed class ElementXML
{
    private const int ElementCount = 5;

    public string BundleDir { get; set; } = "";

    public string AtlasName { get; set; } = "";

    public ElementDataXML Metal { get; set; } = new();

    public ElementDataXML Wood { get; set; } = new();

    public ElementDataXML Earth { get; set; } = new();

    public ElementDataXML Water { get; set; } = new();

    public ElementDataXML Fire { get; set; } = new();

    /// <summary>A bad element keeps its place as an empty entry, so the others still get their own element.</summary>
    public static ElementXML? Parse(XElement root)
    {
        var table = new ElementXML { BundleDir = ConfigXml.Text(root, "BundleDir"), AtlasName = ConfigXml.Text(root, "AtlasName") };
        var entries = root.Elements("Element").Take(ElementCount).Select(e => ElementDataXML.Parse(e) ?? new ElementDataXML()).ToArray();
        if (entries.Length > 0) table.Metal = entries[0];
        if (entries.Length > 1) table.Wood = entries[1];
        if (entries.Length > 2) table.Earth = entries[2];
        if (entries.Length > 3) table.Water = entries[3];
        if (entries.Length > 4) table.Fire = entries[4];
        return table;
    }

    public sealed class ElementDataXML
    {
        public int ID { get; set; }
        public string Name { get; set; } = "";
        public string SmallImage { get; set; } = "";
        public string NormalImage { get; set; } = "";
        public string BigImage { get; set; } = "";

        public static ElementDataXML? Parse(XElement element) =>
            ConfigXml.TryKey(element, "ID", out var id)
                ? new ElementDataXML
                {
                    ID = id,
                    Name = ConfigXml.Text(element, "Name"),
                    SmallImage = ConfigXml.Text(element, "SmallImage"),
                    NormalImage = ConfigXml.Text(element, "NormalImage"),
                    BigImage = ConfigXml.Text(element, "BigImage"),
                }
                : null;
    }
}
