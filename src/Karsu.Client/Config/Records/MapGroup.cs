namespace Karsu.Client.Config.Records;

/// <summary>A named group of maps that automatic travel treats as one destination.</summary>
public sealed class MapGroup
{
    public int ID { get; set; }
    public string Name { get; set; } = "";
    public List<int> Maps { get; set; } = new();
}
