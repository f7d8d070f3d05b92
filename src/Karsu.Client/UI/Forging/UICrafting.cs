namespace Karsu.Client.UI.Forging;

/// <summary>The crafting window of the life skills.</summary>
public sealed partial class UICrafting
{
}
