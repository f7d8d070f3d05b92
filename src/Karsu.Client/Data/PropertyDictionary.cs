using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Xml.Linq;
using Karsu.Client.Core;

namespace Karsu.Client.Data;

/// <summary>
/// A bag of property values keyed by the 16-bit property id of <see cref="PropertyDefine"/>: the magic
/// attributes of one skill level, of an enchantment or of a buff effect.
/// </summary>
public sealed class PropertyDictionary : IEnumerable<KeyValuePair<ushort, object>>
{
    private readonly Dictionary<ushort, object> _values = [];

    public int Count => _values.Count;

    public IEnumerable<ushort> Keys => _values.Keys;

    public void Set(ushort id, object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        _values[id] = value;
    }

    public bool ContainsKey(ushort id) => _values.ContainsKey(id);

    /// <summary>The value of <paramref name="id"/>, or the default when it is absent or of another type.</summary>
    public T? Get<T>(ushort id) => _values.TryGetValue(id, out object? value) && value is T typed ? typed : default;

    public bool TryGetValue<T>(ushort id, out T value)
    {
        if (_values.TryGetValue(id, out object? stored) && stored is T typed)
        {
            value = typed;
            return true;
        }
        value = default!;
        return false;
    }

    /// <summary>
    /// Adds every value of <paramref name="other"/> into this bag. Where both hold the same id the values are
    /// summed when they can be (numbers, or a type with a + operator such as the magic attributes, so two
    /// enchantments of one property stack); otherwise the added value replaces the old one.
    /// </summary>
    public void AddProperties(PropertyDictionary? other)
    {
        if (other is null) return;
        foreach ((ushort id, object value) in other._values)
            _values[id] = _values.TryGetValue(id, out object? current) ? Sum(current, value) : value;
    }

    /// <summary>
    /// Reads a bag from an element whose children are the attributes:
    /// <code>&lt;Property Type="1" TargetType="0"&gt;&lt;Attrib Symbol="lifemax_v" Value1="100" Value2="0" Value3="0" /&gt;&lt;/Property&gt;</code>
    /// A child names its property by <c>Symbol</c> (looked up in <see cref="PropertyDefine"/>) or by <c>ID</c>;
    /// absent values read as 0. Each value is made by <paramref name="makeValue"/> from the id and the three
    /// values, or stored as the int array of the three when none is given. Unknown symbols and bad numbers are
    /// logged and skipped.
    /// </summary>
    public static PropertyDictionary Parse(XElement element, Func<ushort, int[], object>? makeValue = null)
    {
        var bag = new PropertyDictionary();
        foreach (XElement child in element.Elements("Attrib"))
        {
            if (!TryReadId(child, out ushort id)) continue;

            var values = new int[3];
            bool valid = true;
            for (int i = 0; i < values.Length && valid; i++)
            {
                string? text = (string?)child.Attribute("Value" + (i + 1).ToString(CultureInfo.InvariantCulture));
                if (text is null) continue;
                valid = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i]);
                if (!valid) ZyDebug.LogWarning("Property {0}: bad value '{1}' skipped", id, text);
            }
            if (valid) bag.Set(id, makeValue?.Invoke(id, values) ?? values);
        }
        return bag;
    }

    public IEnumerator<KeyValuePair<ushort, object>> GetEnumerator() => _values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static bool TryReadId(XElement child, out ushort id)
    {
        string? symbol = (string?)child.Attribute("Symbol");
        if (symbol is not null)
        {
            if (PropertyDefine.PropertiesBySymbolName.TryGetValue(symbol, out PropertyDefine.Property? property))
            {
                id = property.ID;
                return true;
            }
            ZyDebug.LogWarning("Property symbol '{0}' not found", symbol);
            id = 0;
            return false;
        }

        string? idText = (string?)child.Attribute("ID");
        if (ushort.TryParse(idText, NumberStyles.Integer, CultureInfo.InvariantCulture, out id)) return true;
        ZyDebug.LogWarning("Property with bad ID '{0}' skipped", idText);
        return false;
    }

    private static object Sum(object current, object added)
    {
        switch (current, added)
        {
            case (int a, int b): return a + b;
            case (long a, long b): return a + b;
            case (float a, float b): return a + b;
            case (double a, double b): return a + b;
            case (int[] a, int[] b) when a.Length == b.Length:
                var sum = new int[a.Length];
                for (int i = 0; i < a.Length; i++) sum[i] = a[i] + b[i];
                return sum;
        }

        Type type = current.GetType();
        if (type == added.GetType())
        {
            MethodInfo? plus = type.GetMethod("op_Addition", BindingFlags.Public | BindingFlags.Static, [type, type]);
            if (plus is not null && plus.Invoke(null, [current, added]) is { } result) return result;
        }
        return added;
    }
}
