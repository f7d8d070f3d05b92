using Karsu.Client.Core;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>
/// The one item slot of an attribute-row window, filled from its bag grid: a bag item that fits is offered
/// "Đặt lên", the filled slot "Tháo xuống"; both run the window's redraw.
/// </summary>
internal sealed class OneItemSlot
{
    private readonly UIItemBox? _slot;
    private readonly UIBag_Grid? _grid;
    private readonly Func<GoodsData, bool> _fits;
    private readonly Func<GoodsData, bool>? _predicate;
    private readonly string _filledText;
    private readonly Action _changed;

    public OneItemSlot(UIItemBox? slot, UIBag_Grid? grid, Func<GoodsData, bool> fits, Func<GoodsData, bool>? predicate, string filledText, Action changed)
    {
        (_slot, _grid, _fits, _predicate, _filledText, _changed) = (slot, grid, fits, predicate, filledText, changed);
        if (grid is not null) grid.BagItemClicked = BagItem_Clicked;
        if (slot is not null) slot.Click = () => InputSlotList.OfferTakeOff(slot, _grid, _changed);
    }

    public GoodsData? Item => _slot?.Data;

    private void BagItem_Clicked(GoodsData item)
    {
        if (item is null) return;
        if ((_predicate is { } predicate && !predicate(item)) || !_fits(item))
        {
            ZyGlobal.ShowItemInfo(item);
            return;
        }
        InputSlotList.OfferPutOn(item, () =>
        {
            if (_slot is not { } slot) return;
            if (slot.Data is not null)
            {
                ZyGlobal.AddNotification(_filledText);
                return;
            }
            InputSlotList.Place(slot, item, _grid);
            ZyGlobal.CloseItemInfo();
            _changed();
        });
    }
}

/// <summary>The rows of a list copied from a hidden row template, whose parent is the list.</summary>
internal sealed class RowList<TRow>(TRow? template) where TRow : Behaviour
{
    public List<TRow> Rows { get; } = [];

    public void Clear()
    {
        foreach (var row in Rows) GameObject.Destroy(row.GameObject);
        Rows.Clear();
    }

    public TRow? Add()
    {
        if (template is null || UiTemplates.Instantiate(template.GameObject, template.Transform.Parent) is not { } copy) return null;
        copy.SetActive(true);
        if (copy.GetComponent<TRow>() is not { } row) return null;
        Rows.Add(row);
        template.Transform.Parent?.GameObject.GetComponent<LayoutGroup>()?.MarkForRebuild();
        return row;
    }
}
