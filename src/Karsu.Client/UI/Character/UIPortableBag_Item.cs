namespace Karsu.Client.UI.Character;

/// <summary>One position of a chest grid: it keeps no history of what it showed.</summary>
public sealed class UIPortableBag_Item : BagSlot
{
}
