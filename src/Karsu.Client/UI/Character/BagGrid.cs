using System.Collections;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>
/// What the bag grid and the chest grid share: one list of positions copied from a hidden slot template (child 0
/// of the list, never a position), position k being child k+1, and the item shown at each. The positions are made
/// when the grid is first shown; a later reload reuses them.
/// </summary>
public abstract class BagGrid<TSlot> : Behaviour where TSlot : BagSlot
{
    // Positions the window took out to put into a slot of its own: a server change does not bring them back.
    private readonly HashSet<int> _takenOut = [];
    private Transform? _slotList;

    /// <summary>The parent of every position: the slot template's parent.</summary>
    public Transform? UITransform_SlotList => _slotList;

    /// <summary>Raised with the item of a filled position the player taps.</summary>
    public Action<GoodsData>? BagItemClicked { get; set; }

    /// <summary>The hidden position every position is copied from.</summary>
    protected abstract TSlot? SlotTemplate { get; }

    /// <summary>The positions made at first show.</summary>
    protected abstract int SlotCount { get; }

    /// <summary>The positions opened by a refresh.</summary>
    protected abstract int OpenCount { get; }

    /// <summary>The list the grid mirrors, or none.</summary>
    protected abstract List<GoodsData>? SourceList { get; }

    /// <summary>Whether an item of the list is one the grid shows.</summary>
    protected abstract bool Shows(GoodsData item);

    /// <summary>The positions in order, the template left out.</summary>
    public IEnumerable<TSlot> Slots
    {
        get
        {
            if (_slotList is not { } list) yield break;
            for (int i = 1; i < list.ChildCount; i++)
                if (list.GetChild(i).GameObject.GetComponent<TSlot>() is { } slot) yield return slot;
        }
    }

    protected override void Awake() => _slotList = SlotTemplate?.Transform.Parent;

    protected override void Start()
    {
        OnFirstShow();
        ClearSlotList();
        MakeDefaultSlot();
        RefreshBagData();
        StartTask(RebuildNextFrame());
    }

    protected virtual void OnFirstShow()
    {
    }

    /// <summary>After an item was put in or taken out of a position.</summary>
    protected virtual void OnItemsChanged()
    {
    }

    public void Reload() => RefreshBagData();

    /// <summary>Every position emptied, the positions opened, then every shown item of the list in list order.</summary>
    public void RefreshBagData()
    {
        _takenOut.Clear();
        EmptyBag();
        // Positions past the last one do not exist, so a claimed number of places beyond them opens nothing more.
        int open = Math.Min(OpenCount, SlotCount);
        for (int i = 0; i < open; i++) OpenSlot(i);
        if (SourceList is not { } list) return;
        foreach (var item in list.ToArray())
            if (item is not null && Shows(item)) AddItem(item);
    }

    /// <summary>Puts the item into the position of its bag index, over what it showed; nothing without such a position.</summary>
    public void AddItem(GoodsData itemGD)
    {
        if (itemGD is null) return;
        _takenOut.Remove(itemGD.Id);
        if (GetItemSlot(itemGD.BagIndex) is not { } slot) return;
        Show(slot, itemGD);
        OnItemsChanged();
    }

    /// <summary>Empties the position that shows the item; the window holds it in a slot of its own meanwhile.</summary>
    public void RemoveItem(GoodsData itemGD)
    {
        if (itemGD is null || FindItemByDbID(itemGD.Id) is not { } slot) return;
        _takenOut.Add(itemGD.Id);
        RefreshSlot(slot);
    }

    /// <summary>
    /// Follows a change of one item: one still shown here takes its new state in place; one that went (used up,
    /// put on, moved away) empties its position, which then shows another item of the list at that index.
    /// </summary>
    public void RefreshItem(GoodsData itemGD)
    {
        if (itemGD is null) return;
        var slot = FindItemByDbID(itemGD.Id);
        if (StaysInPlace(itemGD))
        {
            if (slot is not null)
            {
                if (itemGD.Using == -1) slot.Data = itemGD;
            }
            else if (ArrivesByRefresh && !_takenOut.Contains(itemGD.Id))
            {
                // An item that came here from elsewhere (a chest) is told only as a change.
                AddItem(itemGD);
            }
            return;
        }
        if (slot is null) return;
        int oldIndex = GetSlotIndex(slot);
        RefreshSlot(slot);
        if (SourceList?.FirstOrDefault(g => g is not null && g.Id != itemGD.Id && g.BagIndex == oldIndex && StaysInPlace(g)) is { } next)
            Show(slot, next);
        OnItemsChanged();
    }

    /// <summary>Whether a changed item keeps its position.</summary>
    protected virtual bool StaysInPlace(GoodsData item) => Shows(item);

    /// <summary>Whether an item no position shows, changed, is put in as new.</summary>
    protected virtual bool ArrivesByRefresh => false;

    public void OpenSlot(int position)
    {
        if (GetItemSlot(position) is { } slot) slot.Locked = false;
    }

    /// <summary>Every position empty; the locks stay.</summary>
    public void EmptyBag()
    {
        foreach (var slot in Slots) RefreshSlot(slot);
    }

    public void RefreshSlot(TSlot? slot)
    {
        if (slot is null) return;
        slot.Data = null;
        slot.Click = null;
    }

    /// <summary>The position of that bag index; none below 0 or past the last position.</summary>
    public TSlot? GetItemSlot(int position)
    {
        if (_slotList is not { } list || position < 0 || position + 1 >= list.ChildCount) return null;
        return list.GetChild(position + 1).GameObject.GetComponent<TSlot>();
    }

    /// <summary>The first empty position, locked or not.</summary>
    public TSlot? GetEmptySlot() => Slots.FirstOrDefault(s => s.Data is null);

    public TSlot? FindItemByDbID(int id) => Slots.FirstOrDefault(s => s.Data is { } shown && shown.Id == id);

    /// <summary>The slot's position counted from 0; -1 for a slot not of this grid.</summary>
    public int GetSlotIndex(TSlot slot)
    {
        int i = 0;
        foreach (var s in Slots)
        {
            if (ReferenceEquals(s, slot)) return i;
            i++;
        }
        return -1;
    }

    private void Show(TSlot slot, GoodsData item)
    {
        slot.Data = item;
        slot.Click = () => BagItem_Clicked(item);
    }

    // Goods the item table lacks are not the player's to act on.
    private void BagItem_Clicked(GoodsData item)
    {
        if (item is not null && Loader.Items.ContainsKey(item.GoodsID)) BagItemClicked?.Invoke(item);
    }

    private void ClearSlotList()
    {
        if (_slotList is not { } list) return;
        foreach (var child in list.Children.ToArray())
            if (!ReferenceEquals(child, SlotTemplate?.Transform)) GameObject.Destroy(child.GameObject);
    }

    private void MakeDefaultSlot()
    {
        if (SlotTemplate is not { } template || _slotList is not { } list) return;
        for (int i = 0; i < SlotCount; i++)
        {
            if (UiTemplates.Instantiate(template.GameObject, list) is not { } copy) return;
            // Shown first, so the item slot has set itself up before it is emptied.
            copy.SetActive(true);
            if (copy.GetComponent<TSlot>() is not { } slot) continue;
            slot.Data = null;
            slot.Click = null;
            slot.Locked = true;
        }
    }

    private IEnumerator RebuildNextFrame()
    {
        yield return null;
        if (_slotList is { IsAlive: true } list && list.GameObject.GetComponent<RectTransform>() is { } rect) LayoutRebuilder.ForceRebuild(rect);
    }

    /// <summary>The leader's role record, or none.</summary>
    protected static RoleData? Role => Global.Data?.RoleData;
}
