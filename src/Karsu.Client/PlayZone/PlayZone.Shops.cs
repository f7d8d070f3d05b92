using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The shop windows: the NPC shop, the black market and the token shop.</summary>
public sealed partial class PlayZone
{
    /// <summary>Shows one black-market item (one linked in chat).</summary>
    public void OpenBlackMarketItem(BlackMarketGoodsData item)
    {
    }
}
