using System.Xml.Linq;

namespace Karsu.Client.Config;

/// <summary>The shapes every table reader follows; a missing entry (null root) leaves the table empty.</summary>
public static partial class Loader
{
    /// <summary>Each child named <paramref name="element"/>, in order, under its key; a later key replaces an earlier one.</summary>
    private static void ReadKeyed<TKey, T>(XElement? root, string element, Dictionary<TKey, T> table,
        Func<XElement, T?> parse, Func<T, TKey> key, bool clear = true)
        where TKey : notnull
        where T : class
    {
        if (clear) table.Clear();
        if (root is null) return;
        foreach (var child in root.Elements(element))
        {
            if (parse(child) is { } record) table[key(record)] = record;
        }
    }

    /// <summary>Each child named <paramref name="element"/> appended in order.</summary>
    private static void ReadList<T>(XElement? root, string element, List<T> list, Func<XElement, T?> parse)
        where T : class
    {
        list.Clear();
        if (root is null) return;
        foreach (var child in root.Elements(element))
        {
            if (parse(child) is { } record) list.Add(record);
        }
    }

    /// <summary>The whole root as one record; a missing entry or a record that fails gives a new, empty one.</summary>
    private static T ReadSingle<T>(XElement? root, Func<XElement, T?> parse)
        where T : class, new() =>
        root is not null && parse(root) is { } record ? record : new T();

    /// <summary>The "BundleDir" and "AtlasName" of the child "Config", then the list.</summary>
    private static (string BundleDir, string AtlasName) ReadFolderList<T>(XElement? root, string element, List<T> list,
        Func<XElement, T?> parse)
        where T : class
    {
        ReadList(root, element, list, parse);
        var config = root?.Element("Config");
        if (config is null) return ("", "");
        var r = new AttributeReader(config);
        return (r.OptionalText("BundleDir"), r.OptionalText("AtlasName"));
    }

    /// <summary>The child of the root named <paramref name="name"/>, or the root itself when it carries that name.</summary>
    private static XElement? Section(XElement? root, string name) =>
        root is null ? null : root.Name.LocalName == name ? root : root.Element(name);
}
