using Karsu.Client.Config;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>One position of a bag grid; a medicine or script item that loses count in place flashes its use.</summary>
public sealed class UIBag_Item : BagSlot
{
    private int _lastItemID = -1;
    private int _lastItemCount = -1;

    public override GoodsData? Data
    {
        get => base.Data;
        set
        {
            base.Data = value;
            if (value is null)
            {
                (_lastItemID, _lastItemCount) = (-1, -1);
                return;
            }
            // Only the same kind losing count in place was used: a new kind or a growing stack was not.
            if (_lastItemID != -1 && _lastItemID == value.GoodsID && _lastItemCount > value.GCount
                && Loader.Items.TryGetValue(_lastItemID, out var kind) && (kind.IsMedicine || kind.IsScriptItem))
                UIItemBox?.PlayUseItemSuccessfullyEffect();
            (_lastItemID, _lastItemCount) = (value.GoodsID, value.GCount);
        }
    }
}
