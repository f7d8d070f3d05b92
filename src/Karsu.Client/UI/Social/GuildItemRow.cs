using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

/// <summary>A guild row about one item kind: its slot and name, for a kind the item table holds.</summary>
public abstract class GuildItemRow : Behaviour
{
    private int _itemID = -1;

    public UIItemBox? UIItemBox { get; set; }
    public Label? UIText_ItemName { get; set; }

    /// <summary>The item kind, -1 until set; a kind the item table lacks leaves the slot and name as they were.</summary>
    public int ItemID
    {
        get => _itemID;
        set
        {
            _itemID = value;
            GuildParts.ShowItem(UIItemBox, value);
            if (GuildParts.ItemName(value) is { Length: > 0 } name) HudParts.SetText(UIText_ItemName, name);
            ItemShown();
        }
    }

    protected virtual void ItemShown()
    {
    }

    /// <summary>Slot and name from the left, then the row's numbers, each of its width.</summary>
    internal static void BuildLine(UiNode row, float width, params (string Part, float Width)[] numbers)
    {
        row.Size(width, 44).With<Image>(i => i.Color = UiBlocks.RowColor);
        UIItemBox.Slot(row, "UIItemBox", 40, s => s.Anchor(0, 0.5f).At(4, 0));
        float nameWidth = width - 56 - numbers.Sum(static n => n.Width);
        row.Label("UIText_ItemName", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(52, 0).Size(nameWidth, 44));
        float x = 52 + nameWidth;
        foreach (var (part, w) in numbers)
        {
            float at = x;
            row.Label(part, "0", 15, TextAnchor.MiddleRight, build: t => t.Anchor(0, 0).At(at, 0).Size(w - 4, 44));
            x += w;
        }
    }
}

/// <summary>A row of the guild's store: an accepted kind and how many the guild holds.</summary>
public abstract class GuildStoreRow : GuildItemRow
{
    private int _quantity;

    public Label? UIText_Quantity { get; set; }

    public int Quantity
    {
        get => _quantity;
        set
        {
            _quantity = value;
            HudParts.SetText(UIText_Quantity, GuildParts.Number(value));
        }
    }

    internal static void BuildRow(UiNode row, float width) => BuildLine(row, width, ("UIText_Quantity", 90));
}
