using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>
/// A fixed number of item slots copied from a slot template, filled in slot order: the offer grids of the exchange
/// and the new mail. A slot shows an item <c>Id</c> once.
/// </summary>
internal sealed class ItemSlots
{
    private readonly List<UIItemBox> _boxes = [];
    private readonly int _count;

    public ItemSlots(int count) => _count = count;

    /// <summary>Raised with the item of a filled slot that is pressed.</summary>
    public Action<GoodsData>? ItemClick { get; set; }

    public IReadOnlyList<UIItemBox> Boxes => _boxes;

    public bool HasEmpty => _boxes.Exists(static b => b.Data is null);

    /// <summary>Makes the slots once, from the hidden template.</summary>
    public void Make(UIItemBox? template)
    {
        if (_boxes.Count > 0 || template is null) return;
        template.GameObject.SetActive(false);
        for (int i = 0; i < _count; i++)
        {
            if (HudParts.NewRow(template) is not { } box) return;
            box.Data = null;
            box.Click = () =>
            {
                if (box.Data is { } item) ItemClick?.Invoke(item);
            };
            _boxes.Add(box);
        }
        HudParts.MarkLayout(template);
    }

    /// <summary>Puts the item into the first empty slot; false when every slot is taken. An item shown already stays where it is.</summary>
    public bool Add(GoodsData item)
    {
        if (IsDuplicate(item)) return true;
        if (_boxes.Find(static b => b.Data is null) is not { } free) return false;
        free.Data = item;
        return true;
    }

    public void Remove(GoodsData item)
    {
        if (_boxes.Find(b => b.Data?.Id == item.Id) is { } box) box.Data = null;
    }

    public bool IsDuplicate(GoodsData item) => _boxes.Exists(b => b.Data?.Id == item.Id);

    public List<GoodsData> Items() => [.. _boxes.Select(static b => b.Data).OfType<GoodsData>()];

    /// <summary>Shows these items in slot order, as many as there are slots; the bag's grid shows the bag so.</summary>
    public void Show(IEnumerable<GoodsData> items)
    {
        Clear();
        using var next = items.GetEnumerator();
        foreach (var box in _boxes)
        {
            if (!next.MoveNext()) break;
            box.Data = next.Current;
        }
    }

    public void Clear()
    {
        foreach (var box in _boxes) box.Data = null;
    }
}
