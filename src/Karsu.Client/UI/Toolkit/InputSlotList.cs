using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.UI.Character;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Toolkit;

/// <summary>
/// The input slots of a window that takes items out of its bag grid: copies of a hidden slot template placed under
/// the template's parent. The items handed on are always read back from the slots, so what the player sees is what
/// goes out.
/// </summary>
public sealed class InputSlotList
{
    public const string PutOnText = "Đặt lên";
    public const string TakeOffText = "Tháo xuống";

    private readonly UIItemBox? _template;

    public InputSlotList(UIItemBox? template)
    {
        _template = template;
        _template?.GameObject.SetActive(false);
    }

    /// <summary>The parent of the slots: the template's parent.</summary>
    public Transform? Parent => _template?.Transform.Parent;

    /// <summary>Every slot in child order, the template left out.</summary>
    public IEnumerable<UIItemBox> Slots
    {
        get
        {
            if (Parent is not { } parent) yield break;
            for (int i = 0; i < parent.ChildCount; i++)
            {
                var child = parent.GetChild(i).GameObject;
                if (_template is not null && ReferenceEquals(child, _template.GameObject)) continue;
                if (child.IsAlive && child.GetComponent<UIItemBox>() is { } slot) yield return slot;
            }
        }
    }

    /// <summary>Makes <paramref name="count"/> empty, shown slots; a tap on one runs <paramref name="clicked"/> with it.</summary>
    public void Make(int count, Action<UIItemBox> clicked)
    {
        if (_template is null) return;
        for (int i = 0; i < count; i++)
        {
            if (UiTemplates.Instantiate(_template.GameObject, Parent) is not { } copy) return;
            copy.SetActive(true);
            if (copy.GetComponent<UIItemBox>() is not { } slot) continue;
            slot.Data = null;
            slot.Click = () => clicked(slot);
        }
        Parent?.GameObject.GetComponent<LayoutGroup>()?.MarkForRebuild();
    }

    /// <summary>The first slot showing nothing, or none when every slot is full.</summary>
    public UIItemBox? FirstEmpty() => Slots.FirstOrDefault(s => s.Data is null);

    /// <summary>The items of the filled slots, in child order.</summary>
    public List<GoodsData> Collect() => [.. Slots.Select(s => s.Data).OfType<GoodsData>()];

    public void Clear()
    {
        foreach (var slot in Slots) slot.Data = null;
    }

    /// <summary>The item pop-up with "Đặt lên", which runs <paramref name="putOn"/>.</summary>
    public static void OfferPutOn(GoodsData item, Action putOn) => ZyGlobal.ShowItemInfo(item, [(PutOnText, putOn)]);

    /// <summary>
    /// For a filled slot: the item pop-up with "Tháo xuống", which gives the item back to the bag grid, empties the
    /// slot, closes the pop-up and then runs <paramref name="changed"/>. Nothing for an empty slot.
    /// </summary>
    public static void OfferTakeOff(UIItemBox slot, UIBag_Grid? grid, Action? changed = null)
    {
        if (slot.Data is not { } item) return;
        ZyGlobal.ShowItemInfo(item, [(TakeOffText, () =>
        {
            grid?.AddItem(item);
            slot.Data = null;
            ZyGlobal.CloseItemInfo();
            changed?.Invoke();
        })]);
    }

    public const int GridColumns = 5;
    public const float GridSpacing = 8;

    /// <summary>
    /// A grid of slots named <paramref name="name"/>, five a row and three rows high, whose first child is the hidden
    /// slot template <paramref name="template"/> that a window copies.
    /// </summary>
    public static UiNode Grid(UiNode parent, string name, string template, Action<UiNode> place) =>
        parent.Child(name, list =>
        {
            float width = GridColumns * UIItemBox.SlotSize + (GridColumns - 1) * GridSpacing;
            list.Size(width, 3 * UIItemBox.SlotSize + 2 * GridSpacing);
            place(list);
            list.With<GridLayout>(g =>
            {
                g.CellSize = new Vector2(UIItemBox.SlotSize, UIItemBox.SlotSize);
                g.Spacing = new Vector2(GridSpacing, GridSpacing);
                g.Columns = GridColumns;
            });
            list.RowTemplate<UIItemBox>(template, slot =>
            {
                slot.Size(UIItemBox.SlotSize, UIItemBox.SlotSize);
                UIItemBox.BuildParts(slot);
            });
        });

    /// <summary>Moves the item from the bag grid into the slot.</summary>
    public static void Place(UIItemBox slot, GoodsData item, UIBag_Grid? grid)
    {
        grid?.RemoveItem(item);
        slot.Data = item;
    }
}
