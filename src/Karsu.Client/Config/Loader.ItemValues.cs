namespace Karsu.Client.Config;

public static partial class Loader
{
    /// <summary>The value tables of equipment; empty tables until the configuration is loaded.</summary>
    public static ItemValueCaculation ItemValues { get; set; } = new();
}
