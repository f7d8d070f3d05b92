using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>Another player's stall, to buy from.</summary>
public sealed partial class UIPlayerShop_Buy : Behaviour
{
    public Action? Close { get; set; }

    public StallData? Data { get; set; }

    /// <summary>The item was sold or taken off the stall.</summary>
    public void RemoveItem(int itemDbID) => Data?.GoodsList?.RemoveAll(g => g.Id == itemDbID);
}
