using Karsu.Client.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

/// <summary>One item of another player's stall, with its price and a buy button.</summary>
public sealed class UIPlayerShop_Buy_Item : StallItemRow
{
    public Button? UIButton_Buy { get; set; }

    public Action? Buy { get; set; }

    protected override void Awake()
    {
        if (UIButton_Buy is { } buy) buy.Clicked += () => Buy?.Invoke();
    }

    protected override void ItemClicked() => ZyGlobal.ShowItemInfo(Data);
}
