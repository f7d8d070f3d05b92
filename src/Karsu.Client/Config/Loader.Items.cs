using System.Collections;
using Karsu.Engine.Assets;

namespace Karsu.Client.Config;

public static partial class Loader
{
    /// <summary>Every item kind by item id; a missing id is a normal "not found".</summary>
    public static Dictionary<int, ItemData> Items { get; } = new();

    /// <summary>The item task of the loading order; for now it only fills the element relations.</summary>
    public static IEnumerator LoadItems(Bundle bundle, LoadConfig loader)
    {
        LoadAccrueSeries();
        yield break;
    }
}
