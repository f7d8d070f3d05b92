/*
 * Turns clicks on a stalled item into two callbacks, ItemClick for the row or its item box and
 * Remove for the button, both read at the moment of the click.
 */
using Karsu.Client.UI.Hud;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

/// <summary>One item on the own stall, with its price.</summary>
public sealed class UIPlayerShop_Sell_Item : StallItemRow
{
    public Button? UIButton_Remove { get; set; }

    public Action? ItemClick { get; set; }

    public Action? Remove { get; set; }

    public bool EnableRemove
    {
        get => HudParts.IsShown(UIButton_Remove);
        set => HudParts.Show(UIButton_Remove, value);
    }

    protected override void Awake()
    {
        if (UIButton_Remove is { } remove) remove.Clicked += () => Remove?.Invoke();
        // This is the Button on the row's own object, added by the window's template, and not the
        // remove button.
        if (GetComponent<Button>() is { } row) row.Clicked += () => ItemClick?.Invoke();
    }

    protected override void ItemClicked() => ItemClick?.Invoke();
}
