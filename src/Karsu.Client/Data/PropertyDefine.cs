using System.Globalization;
using System.Xml.Linq;
using Karsu.Client.Core;

namespace Karsu.Client.Data;

/// <summary>
/// The definitions of the magic properties, loaded once from "PropertyDictionary.xml". The file is a root
/// element holding one <c>Property</c> element per property:
/// <code>
/// &lt;PropertyDictionary&gt;
///   &lt;Property ID="85" Name="Sinh lực" SymbolName="lifemax_v" Description="Sinh lực tối đa: {0}" Type="1" IsPercent="false" /&gt;
/// &lt;/PropertyDictionary&gt;
/// </code>
/// <c>ID</c> (0 to 65535) is required; the other attributes may be absent and read as "" or false.
/// A row with a bad id is skipped with a log line; a later row with the same id or symbol replaces the earlier one.
/// </summary>
public static class PropertyDefine
{
    public sealed class Property
    {
        public ushort ID { get; set; }

        public string Name { get; set; } = "";

        public string SymbolName { get; set; } = "";

        /// <summary>Description with numbered placeholders for the attribute's values.</summary>
        public string Description { get; set; } = "";

        public string Type { get; set; } = "";

        public bool IsPercent { get; set; }
    }

    public static Dictionary<string, Property> PropertiesBySymbolName { get; } = new(StringComparer.Ordinal);

    public static Dictionary<ushort, Property> PropertiesByID { get; } = [];

    /// <summary>Replaces every definition with those under <paramref name="root"/>.</summary>
    public static void Parse(XElement root)
    {
        PropertiesBySymbolName.Clear();
        PropertiesByID.Clear();
        foreach (XElement element in root.Elements("Property"))
        {
            string? idText = (string?)element.Attribute("ID");
            if (!ushort.TryParse(idText, NumberStyles.Integer, CultureInfo.InvariantCulture, out ushort id))
            {
                ZyDebug.LogWarning("PropertyDictionary.xml: property with bad ID '{0}' skipped", idText);
                continue;
            }

            var property = new Property
            {
                ID = id,
                Name = (string?)element.Attribute("Name") ?? "",
                SymbolName = (string?)element.Attribute("SymbolName") ?? "",
                Description = (string?)element.Attribute("Description") ?? "",
                Type = (string?)element.Attribute("Type") ?? "",
                IsPercent = IsTrue((string?)element.Attribute("IsPercent")),
            };
            PropertiesByID[id] = property;
            if (property.SymbolName.Length > 0) PropertiesBySymbolName[property.SymbolName] = property;
        }
    }

    private static bool IsTrue(string? text) =>
        text is not null && (text.Trim() == "1" || text.Trim().Equals("true", StringComparison.OrdinalIgnoreCase));
}
