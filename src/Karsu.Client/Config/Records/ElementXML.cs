/*
 * Turns the element table's XML into five named records. Parse reads the "Element" children in
 * document order, passes each to ElementDataXML.Parse, and assigns the results by position to
 * Metal, Wood, Earth, Water and Fire. The root's bundle and atlas names are read last, once all
 * five entries exist. The caller gets a complete table or null, so it must test the result.
 */
using System.Xml.Linq;
using Karsu.Client.Core;

namespace Karsu.Client.Config.Records;

/// <summary>The five elements' names and pictures: the first five "Element" children, in this order.</summary>
public sealed class ElementXML
{
    /// <summary>
    /// Serves as both the cap on children read and the number required, and must match the five
    /// indexes used at the end of Parse.
    /// </summary>
    private const int ElementCount = 5;

    public string BundleDir { get; set; } = "";

    public string AtlasName { get; set; } = "";

    public ElementDataXML Metal { get; set; } = new();

    public ElementDataXML Wood { get; set; } = new();

    public ElementDataXML Earth { get; set; } = new();

    public ElementDataXML Water { get; set; } = new();

    public ElementDataXML Fire { get; set; } = new();

    /// <summary>Fewer than five elements, or a bad one, fail the whole table (logged).</summary>
    public static ElementXML? Parse(XElement root)
    {
        var entries = new List<ElementDataXML>(ElementCount);
        foreach (var element in root.Elements("Element").Take(ElementCount))
        {
            if (ElementDataXML.Parse(element) is not { } entry) return null;
            entries.Add(entry);
        }
        // Take stops at five, so only a short list is caught here: four children give 4 < 5 and
        // null. Past this check entries[0] to entries[4] exist.
        if (entries.Count < ElementCount)
        {
            ZyDebug.LogError("{0}: {1} <Element> of five; table skipped", AttributeReader.FileOf(root), entries.Count);
            return null;
        }
        var r = new AttributeReader(root);
        // Position alone picks the property and ID is not compared, so swapping the first two
        // elements in the XML swaps Metal and Wood.
        return new ElementXML
        {
            BundleDir = r.OptionalText("BundleDir"),
            AtlasName = r.OptionalText("AtlasName"),
            Metal = entries[0],
            Wood = entries[1],
            Earth = entries[2],
            Water = entries[3],
            Fire = entries[4],
        };
    }

    public sealed class ElementDataXML
    {
        public int ID { get; set; }
        public string Name { get; set; } = "";
        public string SmallImage { get; set; } = "";
        public string NormalImage { get; set; } = "";
        public string BigImage { get; set; } = "";

        /// <summary>
        /// Only ID is required; an absent name or image leaves an empty string.
        /// </summary>
        public static ElementDataXML? Parse(XElement element) => AttributeReader.Build(element, r => new ElementDataXML
        {
            ID = r.Int("ID"),
            Name = r.OptionalText("Name"),
            SmallImage = r.OptionalText("SmallImage"),
            NormalImage = r.OptionalText("NormalImage"),
            BigImage = r.OptionalText("BigImage"),
        });
    }
}
