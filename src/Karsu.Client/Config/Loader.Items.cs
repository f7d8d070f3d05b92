using System.Collections;
using System.Xml.Linq;
using Karsu.Client.Update;
using Karsu.Engine.Assets;

namespace Karsu.Client.Config;

public static partial class Loader
{
    /// <summary>Every item kind by item id; a missing id is a normal "not found".</summary>
    public static Dictionary<int, ItemData> Items { get; } = new();

    /// <summary>
    /// The item task of the loading order: the item files one a frame, each reporting its percent through
    /// the loading component, then the suites and the fixed equipment and element tables. When an item
    /// fails, the loading component is told to stop: its box stays up and the loading does not complete.
    /// </summary>
    public static IEnumerator LoadItems(Bundle bundle, LoadConfig loader)
    {
        var task = new LoadItemsTask(entry => ReadEntry(bundle, entry), loader.Report);
        yield return task;
        if (task.Failed) loader.StopLoading();
    }

    /// <summary>Reads one item file of the bundle into <see cref="Items"/>; false when an item in it fails.</summary>
    public static bool LoadItemFromPath(Bundle bundle, string path) => LoadItemFile(ReadEntry(bundle, path), path);

    private static XElement? ReadEntry(Bundle bundle, string entry) =>
        AttributeReader.Tag(ResourceLoader.LoadXMLFromBundle(bundle, entry), entry);
}
