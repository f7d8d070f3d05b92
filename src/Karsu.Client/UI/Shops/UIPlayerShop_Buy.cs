using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>Another player's stall, to buy from.</summary>
public sealed class UIPlayerShop_Buy
{
    public StallData? Data { get; set; }

    /// <summary>The item was sold or taken off the stall.</summary>
    public void RemoveItem(int itemDbID) => Data?.GoodsList?.RemoveAll(g => g.Id == itemDbID);
}
