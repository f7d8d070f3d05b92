using System.Collections;
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>
/// The five quick item slots of the bottom bar: two medicines and three other usable items, used with one tap
/// and counted from the bag every second. A changed slot is saved five seconds after the last change.
/// </summary>
public sealed class BottomBar_QuickItemsBox : Behaviour
{
    public const int SlotCount = 5;
    /// <summary>Slots below this hold medicine; the others any usable item.</summary>
    public const int MedicineSlots = 2;
    public const string EmptyPart = "-1";
    public const string ChooserTitle = "Chọn vật phẩm sử dụng nhanh";
    public const float RecountSeconds = 1f;
    public const float SaveDelaySeconds = 5f;

    /// <summary>The expand toggle's two arrows in the play screen's own atlas: folded it offers to open, open to fold.</summary>
    public const string ExpandSprite = "QuickItems_Expand", CollapseSprite = "QuickItems_Collapse";

    public static readonly string EmptyQuickItems = string.Join("|", Enumerable.Repeat(EmptyPart, SlotCount));

    private readonly List<int> _recounts = [];
    private readonly int[] _lastKinds = Enumerable.Repeat(-1, SlotCount).ToArray();
    private readonly int[] _lastTotals = new int[SlotCount];
    private TaskHandle? _recountTask;
    private TaskHandle? _saveTask;
    private int _choosingSlot = -1;

    public UIItemBox[] UIItemBox_Items { get; } = new UIItemBox[SlotCount];

    public UISelectItem? UISelectItem { get; set; }

    public GameObject? UIExpandableItems { get; set; }

    public Toggle? UIToggle_ExpandItems { get; set; }

    public Action<GoodsData>? UseItem { get; set; }

    public Action<List<GoodsData>>? ItemSelected { get; set; }

    /// <summary>Item kinds the server reported used, oldest first.</summary>
    public IReadOnlyList<int> Recounts => _recounts;

    /// <summary>True while a change waits to be saved.</summary>
    public bool SavePending => _saveTask is { IsRunning: true };

    protected override void Awake()
    {
        for (var i = 0; i < SlotCount; i++)
        {
            var slot = WidgetBinder.FindDescendant(Transform, "UIItemBox_Item" + i)?.GetComponent<UIItemBox>();
            if (slot is null) continue;
            UIItemBox_Items[i] = slot;
            var index = i;
            slot.Click = () => ItemClicked(index);
            if (slot.UIButton is { } button) button.PointerEntered += () => OpenChooser(index);
        }
        UISelectItem?.GameObject.SetActive(false);
        if (UISelectItem is { } chooser) chooser.ItemSelected = Choose;
        if (UIToggle_ExpandItems is { } expand)
        {
            expand.ValueChanged += on => UIExpandableItems?.SetActive(on);
            UIExpandableItems?.SetActive(expand.IsOn);
        }
    }

    protected override void OnEnable() => _recountTask = StartTask(RecountEverySecond());

    protected override void OnDisable()
    {
        if (_recountTask is { } task) StopTask(task);
        _recountTask = null;
    }

    /// <summary>The role's quick item kinds, one per slot; a malformed text is replaced by five empty slots.</summary>
    public static int[] ReadKinds(RoleData role)
    {
        var parts = (role.QuickItems ?? "").Split('|');
        if (parts.Length != SlotCount)
        {
            role.QuickItems = EmptyQuickItems;
            parts = EmptyQuickItems.Split('|');
        }
        return parts.Select(p => Utils.ParseNumber(p, -1)).ToArray();
    }

    /// <summary>Shows each slot's kind with the bag's total of it; a kind the bag no longer holds empties its slot.</summary>
    public void RefreshCounts()
    {
        if (Global.Data?.RoleData is not { } role) return;
        var kinds = ReadKinds(role);
        for (var i = 0; i < SlotCount; i++)
        {
            if (UIItemBox_Items[i] is not { } slot) continue;
            var kind = kinds[i];
            if (kind == -1)
            {
                if (slot.Data is not null) slot.Data = null;
                _lastKinds[i] = -1;
                continue;
            }
            if (slot.Data?.GoodsID != kind) slot.Data = new GoodsData { GoodsID = kind };
            if (role.GoodsDataList is null || !Loader.Items.ContainsKey(kind)) continue;
            var total = Total(role, kind);
            if (total <= 0)
            {
                EmptySlot(role, i);
                continue;
            }
            slot.Data!.GCount = total;
            slot.Quantity = total;
            if (i >= MedicineSlots && _lastKinds[i] == kind && total < _lastTotals[i]) slot.PlayUseItemSuccessfullyEffect();
            _lastKinds[i] = kind;
            _lastTotals[i] = total;
        }
    }

    /// <summary>The server used one of that kind: its slots show the new count, or empty at none.</summary>
    public void UpdateMedicineInBag(int goodsID)
    {
        _recounts.Add(goodsID);
        if (Global.Data?.RoleData is not { } role || !Loader.Items.ContainsKey(goodsID)) return;
        var kinds = ReadKinds(role);
        for (var i = 0; i < SlotCount; i++)
        {
            if (UIItemBox_Items[i] is not { Data: not null } slot || kinds[i] != goodsID) continue;
            var total = Total(role, goodsID);
            if (total <= 0) EmptySlot(role, i);
            else
            {
                slot.Data.GCount = total;
                slot.Quantity = total;
                _lastTotals[i] = total;
            }
            slot.PlayUseItemSuccessfullyEffect();
        }
    }

    /// <summary>A tap: an empty slot opens the chooser, a filled one uses the bag's first item of its kind.</summary>
    public void ItemClicked(int index)
    {
        if (index is < 0 or >= SlotCount || UIItemBox_Items[index] is not { } slot) return;
        if (slot.Data is not { GoodsID: > 0 } shown)
        {
            OpenChooser(index);
            return;
        }
        // A kind the bag no longer holds has nothing to use; the next recount empties the slot.
        var goods = Global.Data?.RoleData?.GoodsDataList?.FirstOrDefault(g => g is not null && g.GoodsID == shown.GoodsID);
        if (goods is not null) UseItem?.Invoke(goods);
    }

    /// <summary>Offers, once per kind, the bag's medicines for the first two slots and its usable items for the others.</summary>
    public void OpenChooser(int index)
    {
        if (index is < 0 or >= SlotCount || UISelectItem is not { } chooser) return;
        _choosingSlot = index;
        Func<int, bool> fits = index < MedicineSlots ? ZyGlobal.IsItemMedicine : ZyGlobal.IsItemCanUse;
        chooser.Title = ChooserTitle;
        chooser.Items = (Global.Data?.RoleData?.GoodsDataList ?? [])
            .Where(g => g is not null && fits(g.GoodsID))
            .GroupBy(g => g.GoodsID)
            .Select(k => k.First())
            .ToList();
        chooser.GameObject.SetActive(true);
    }

    /// <summary>The chooser's pick goes into the slot it was opened for, with the bag's total of its kind.</summary>
    public void Choose(GoodsData chosen)
    {
        var index = _choosingSlot;
        if (chosen is null || index is < 0 or >= SlotCount || UIItemBox_Items[index] is not { } slot) return;
        if (Global.Data?.RoleData is not { } role || !Loader.Items.ContainsKey(chosen.GoodsID)) return;
        var total = Total(role, chosen.GoodsID);
        slot.Data = new GoodsData { GoodsID = chosen.GoodsID, GCount = total, Binding = chosen.Binding };
        slot.Quantity = total;
        _lastKinds[index] = chosen.GoodsID;
        _lastTotals[index] = total;
        SetPart(role, index, chosen.GoodsID.ToString(CultureInfo.InvariantCulture));
        UISelectItem?.GameObject.SetActive(false);
    }

    private void EmptySlot(RoleData role, int index)
    {
        UIItemBox_Items[index].Data = null;
        _lastKinds[index] = -1;
        _lastTotals[index] = 0;
        SetPart(role, index, EmptyPart);
    }

    private void SetPart(RoleData role, int index, string part)
    {
        var parts = ReadKinds(role).Select(k => k.ToString(CultureInfo.InvariantCulture)).ToArray();
        parts[index] = part;
        role.QuickItems = string.Join("|", parts);
        StartDelayedSave();
    }

    /// <summary>Saves the slots five seconds after the last change; each change starts the wait again.</summary>
    private void StartDelayedSave()
    {
        if (_saveTask is { } pending) StopTask(pending);
        _saveTask = StartTask(SaveLater());
    }

    private IEnumerator SaveLater()
    {
        yield return Wait.Seconds(SaveDelaySeconds);
        _saveTask = null;
        ItemSelected?.Invoke(UIItemBox_Items.Select(s => s?.Data).OfType<GoodsData>().ToList());
    }

    private IEnumerator RecountEverySecond()
    {
        while (true)
        {
            try
            {
                RefreshCounts();
            }
            catch (Exception e)
            {
                ZyDebug.LogException(e);
            }
            yield return Wait.Seconds(RecountSeconds);
        }
    }

    private static int Total(RoleData role, int kind) =>
        role.GoodsDataList?.Where(g => g is not null && g.GoodsID == kind).Sum(g => g.GCount) ?? 0;
}
