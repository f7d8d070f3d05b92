using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>A prize cell of a wheel: the item's slot, name and count, lit while the selection passes and marked where it stops.</summary>
public class WheelCell : Behaviour
{
    private bool _highlight;
    private bool _active;

    public UIItemBox? UIItemBox { get; set; }
    public Label? UIText_Name { get; set; }
    public Label? UIText_Quantity { get; set; }
    public Image? UIImage_Highlight { get; set; }
    public Image? UIImage_Active { get; set; }

    public int ItemID { get; private set; }

    public int Quantity { get; private set; }

    /// <summary>Lit as the selection passes.</summary>
    public bool Highlight
    {
        get => _highlight;
        set
        {
            _highlight = value;
            HudParts.Show(UIImage_Highlight, value);
        }
    }

    /// <summary>Marked where the selection stopped.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            HudParts.Show(UIImage_Active, value);
        }
    }

    protected override void Awake()
    {
        Highlight = _highlight;
        Active = _active;
    }

    /// <summary>Shows an item the player does not own; an unknown kind shows its count only.</summary>
    public void SetItem(int itemID, int quantity)
    {
        (ItemID, Quantity) = (itemID, quantity);
        GoodsData? preview = Loader.Items.TryGetValue(itemID, out var kind) ? ZyGlobal.CreateItemPreview(kind) : null;
        if (preview is not null) preview.GCount = Math.Max(1, quantity);
        if (UIItemBox is { } slot) slot.Data = preview;
        HudParts.SetText(UIText_Name, preview is null ? "" : string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>",
            "#" + WheelText.ColorHex(preview), ZyGlobal.GetItemName(preview, false, false)));
        HudParts.SetText(UIText_Quantity, "SL: " + quantity.ToString(CultureInfo.InvariantCulture));
    }
}
