namespace Karsu.Client.UI.Forging;

/// <summary>The kinds of equipment star; only compared for equality.</summary>
public enum EquipStarType
{
    None,
    Bronze,
    Silver,
    Gold,
}
