using Karsu.Client.Core;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>Parts the social windows share: the slot template of an item grid and the drawn view of the own bag.</summary>
internal static class SocialParts
{
    public const int BagSlots = 25;

    /// <summary>A grid of item slots copied from a hidden slot template named <c>UI_ItemTemplate</c>.</summary>
    public static UiNode SlotGrid(UiNode parent, string name, float x, float y, int columns, int rows = 3, Action<UiNode>? build = null) =>
        parent.Child(name, g =>
        {
            g.Anchor(0, 0).At(x, y).Size(columns * (UIItemBox.SlotSize + 4), rows * (UIItemBox.SlotSize + 4));
            g.With<GridLayout>(l => (l.CellSize, l.Spacing, l.Columns) = (new(UIItemBox.SlotSize, UIItemBox.SlotSize), new(4, 4), columns));
            g.RowTemplate<UIItemBox>("UI_ItemTemplate", s =>
            {
                s.Size(UIItemBox.SlotSize, UIItemBox.SlotSize);
                UIItemBox.BuildParts(s);
            });
            build?.Invoke(g);
        });

    /// <summary>The own bag: its data grid, and slots drawing its first items.</summary>
    public static void Bag(UiNode parent, float x, float y)
    {
        parent.Child("UIBagGrid", b => b.Anchor(0, 0).At(x, y).Size(1, 1).With<UIBag_Grid>());
        SlotGrid(parent, "UIBagGrid_Slots", x, y, 5, 5);
    }

    /// <summary>
    /// Draws the bag's items (the role's goods in the bag, not worn) into the slots, once the window's bag grid
    /// stands; an item placed in the window (<paramref name="placed"/>) is hidden until it is taken off again.
    /// </summary>
    public static void ShowBag(ItemSlots slots, UIBag_Grid? bag, IEnumerable<GoodsData>? placed = null)
    {
        if (bag is null) return;
        var hidden = (placed ?? []).Select(static i => i.Id).ToHashSet();
        var goods = Global.Data?.RoleData?.GoodsDataList ?? [];
        slots.Show(goods.Where(i => i is not null && UIBag_Grid.IsBagItem(i) && !hidden.Contains(i.Id)));
    }

    public static UIItemBox? SlotTemplate(GameObject? grid) =>
        grid?.Transform.Find("UI_ItemTemplate")?.GetComponent<UIItemBox>();

    public static void Show(GameObject? part, bool visible) => part?.SetActive(visible);

    public static string Money(long amount) => ZyGlobal.GetDisplayMoney(amount);
}
