namespace Karsu.Client.Config;

public static partial class Loader
{
    /// <summary>Every item kind by item id; a missing id is a normal "not found".</summary>
    public static Dictionary<int, ItemData> Items { get; } = new();
}
