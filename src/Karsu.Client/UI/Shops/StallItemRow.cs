using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>A stall row: the item's slot and name, and its price in Bạc in money format.</summary>
public abstract class StallItemRow : Behaviour
{
    private GoodsData? _data;
    private int _price;

    public UIItemBox? UIItemBox { get; set; }
    public Label? UIText_ItemName { get; set; }
    public Label? UIText_ItemPrice { get; set; }

    public GoodsData? Data
    {
        get => _data;
        set
        {
            _data = value;
            StallRows.ShowItem(UIItemBox, UIText_ItemName, value, ItemClicked);
        }
    }

    public int Price
    {
        get => _price;
        set
        {
            _price = value;
            HudParts.SetText(UIText_ItemPrice, ZyGlobal.GetDisplayMoney(value));
        }
    }

    /// <summary>What a tap on the slot does.</summary>
    protected abstract void ItemClicked();
}
