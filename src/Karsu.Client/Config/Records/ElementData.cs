namespace Karsu.Client.Config;

/// <summary>One of the five elements as the windows show it.</summary>
public sealed class ElementData
{
    public Enum.Elemental ElementType { get; set; }
    public string Name { get; set; } = "";
}
