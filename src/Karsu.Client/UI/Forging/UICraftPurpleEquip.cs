/*
 * Moves items between the bag grid and the slots of five operations, then hands the filled slots
 * to `OK` as an ordered list with a tag. A bag click passes `Predicate` and `Fits`, and the
 * offered put-on runs `Place`, which asks `Target` for a slot or a refusal. The tab number, the
 * boxes and the material list are shared state: `SelectTab` returns whatever the slots hold to the
 * bag, so a new tab starts empty. `Awake` has to come before `Start`, because it creates the
 * material list that `Start` fills with slots.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>
/// The purple equipment window: five operations on its tabs, each with its own slots, two also with up to twelve
/// extra materials. The confirm button hands the items on with the operation's tag; the server decides.
/// </summary>
public sealed partial class UICraftPurpleEquip : Behaviour
{
    public const int MaterialSlots = 12;

    /// <summary>
    /// Null until `Awake` runs; the public readers of the list answer with an empty sequence until
    /// then.
    /// </summary>
    private InputSlotList? _materials;

    public Action? Close { get; set; }

    /// <summary>Raised with the items in the order the server reads them and the operation's tag.</summary>
    public Action<List<GoodsData>, string>? OK { get; set; }

    /// <summary>When set, a bag item it refuses is shown without a button.</summary>
    public Func<GoodsData, bool>? Predicate { get; set; }

    public int TabType { get; private set; } = RefineTab;

    /// <summary>The extra materials, in slot order.</summary>
    public List<GoodsData> Materials => _materials?.Collect() ?? [];

    public IEnumerable<UIItemBox> MaterialSlotList => _materials?.Slots ?? [];

    /// <summary>
    /// `OfType` drops boxes that are null, so callers can loop over the result without a check.
    /// </summary>
    private IEnumerable<UIItemBox> FixedSlots => new[]
    {
        UI_RingBox, UI_PendantBox, UI_AmuletBox, UI_CrystalStone1Box, UI_CrystalStone2Box, UI_CrystalStone3Box,
        UI_PullEquipBox, UI_PullCrystalStoneBox, UI_PullStoneBox, UI_CraftEquipBox, UI_CraftCrystalStoneBox,
        UI_PushEquipBox, UI_PushCrystalStoneBox, UI_PushStoneBox,
    }.OfType<UIItemBox>();

    protected override void Awake()
    {
        // The lambda lets the hook read `Close` later, so a handler assigned after `Awake` can
        // still be found.
        LeastWindow.HookClose(UIButton_Close, () => Close);
        _materials = new InputSlotList(UIItemBox_MaterialTemplate);
    }

    protected override void Start()
    {
        BindTab(UIToggle_RefineCrystalStoneTab, RefineTab);
        BindTab(UIToggle_UpgradeCrystalStoneTab, UpgradeTab);
        BindTab(UIToggle_PullTab, PullTab);
        BindTab(UIToggle_CraftTab, CraftTab);
        BindTab(UIToggle_PushTab, SocketTab);
        if (UIButton_OK is { } ok) ok.Clicked += ButtonOK_Clicked;
        if (UIButton_Preview is { } preview) preview.Clicked += ButtonPreview_Clicked;
        if (UIBag_Grid is { } grid) grid.BagItemClicked = BagItem_Clicked;
        foreach (var slot in FixedSlots) slot.Click = () => InputSlotList.OfferTakeOff(slot, UIBag_Grid);
        _materials?.Make(MaterialSlots, slot => InputSlotList.OfferTakeOff(slot, UIBag_Grid));
        // Comes last because it walks the material slots made just above; it also gives captions
        // and panels their state for the starting tab.
        SelectTab(TabType);
    }

    /// <summary>Shows the server's list of possible results in the preview panel.</summary>
    public void ShowPreview(List<CraftPurpleMagicAttrb> data) => UICraftPurpleEquip_PreviewRate?.Show(data);

    private void BindTab(Toggle? toggle, int tab)
    {
        // Only turning on counts. A switch also turns the old toggle off, and reacting to that
        // would select the tab being left.
        if (toggle is not null) toggle.ValueChanged += on => { if (on) SelectTab(tab); };
    }

    private void SelectTab(int tab)
    {
        var (caption, description) = TabTexts[tab];
        if (UIText_Description is { } text) text.Text = description;
        if (UIText_Button_OK is { } okText) okText.Text = caption;
        TabType = tab;
        // Hands items back before the panels change. Otherwise they would stay in a hidden box,
        // absent from the bag grid, and could be collected when the user returns to that tab.
        foreach (var slot in FixedSlots.Concat(MaterialSlotList))
        {
            if (slot.Data is not { } item) continue;
            UIBag_Grid?.AddItem(item);
            slot.Data = null;
        }
        ZyGlobal.CloseItemInfo();
        Show(UI_RefineCrystalStoneItemsBox, tab == RefineTab);
        Show(UI_UpgradeCrystalStoneItemsBox, tab == UpgradeTab);
        Show(UI_PullItemsBox, tab == PullTab);
        Show(UI_CraftItemsBox, tab == CraftTab);
        Show(UI_PushItemsBox, tab == SocketTab);
        // One material list serves both pulling and socketing, so its contents must also be
        // emptied when moving directly between these two tabs.
        Show(UI_ListItemsBox, tab is PullTab or SocketTab);
        Show(UIButton_Preview, tab == SocketTab);
    }

    private static void Show(Component? part, bool shown) => part?.GameObject.SetActive(shown);

    private void BagItem_Clicked(GoodsData item)
    {
        if (item is null) return;
        if ((Predicate is { } predicate && !predicate(item)) || !Fits(item))
        {
            ZyGlobal.ShowItemInfo(item);
            return;
        }
        // The target slot is chosen when the callback runs, not at the click, so it reflects what
        // is filled at that moment.
        InputSlotList.OfferPutOn(item, () => Place(item));
    }

    /// <summary>
    /// Judges the item's kind only, to decide whether a put-on is offered. Stack size and free
    /// slots are left to `Target`: a stack of two crystal stones passes here on the upgrade tab and
    /// is refused there with a message.
    /// </summary>
    private bool Fits(GoodsData g)
    {
        int id = g.GoodsID;
        bool stone = ZyGlobal.IsCrystalStone(id);
        bool normal = ZyGlobal.IsNormalEquip(id, g.Kind) && !ZyGlobal.IsHorse(id);
        return TabType switch
        {
            RefineTab => ZyGlobal.IsJewelry(id),
            UpgradeTab => stone,
            PullTab => normal || stone || ZyGlobal.IsStone(id) || ZyGlobal.IsPurpleEquipMaterials(id),
            CraftTab => (normal && !ZyGlobal.IsJewelry(id)) || stone,
            _ => ZyGlobal.IsPurpleEquip(g.Kind) || stone || ZyGlobal.IsStoneProperty(id) || ZyGlobal.IsPurpleEquipMaterials(id),
        };
    }

    // Where the item goes on the current tab, or the refusal; (null, null) ignores the item.
    private (UIItemBox? Slot, string? Refusal) Target(GoodsData g)
    {
        int id = g.GoodsID;
        bool normal = ZyGlobal.IsNormalEquip(id, g.Kind);
        switch (TabType)
        {
            case RefineTab:
                // Stays null for an item that is not normal equipment or is none of the three
                // jewel kinds, and both end as unfit.
                var jewel = !normal ? null : ZyGlobal.IsRing(id) ? UI_RingBox : ZyGlobal.IsPendant(id) ? UI_PendantBox : ZyGlobal.IsAmulet(id) ? UI_AmuletBox : null;
                return jewel is null ? (null, UnfitText) : Single(jewel, g, null, TakeOffEquipText);
            case UpgradeTab:
                if (!ZyGlobal.IsCrystalStone(id)) return (null, UnfitText);
                // Three stones need three slots, one stone each, so a stack is turned away before
                // a free slot is looked for.
                if (g.GCount > 1) return (null, OneStoneText);
                // Takes the lowest free box: with boxes 1 and 3 filled, the stone goes to box 2.
                // The pattern also skips a box that is null.
                var free = new[] { UI_CrystalStone1Box, UI_CrystalStone2Box, UI_CrystalStone3Box }.FirstOrDefault(s => s is { Data: null });
                return free is null ? (null, TakeOffStoneText) : (free, null);
            case PullTab:
                // The first matching kind wins, so the order of these tests decides the slot for
                // an item that answers to more than one. A horse falls through to the tests below.
                if (normal && !ZyGlobal.IsHorse(id)) return Single(UI_PullEquipBox, g, null, TakeOffEquipText);
                if (ZyGlobal.IsCrystalStone(id)) return Single(UI_PullCrystalStoneBox, g, OneStoneText, TakeOffStoneText);
                if (ZyGlobal.IsStone(id)) return Single(UI_PullStoneBox, g, OneOreText, TakeOffOreText);
                if (ZyGlobal.IsPurpleEquipMaterials(id)) return Material();
                return (null, UnfitText);
            case CraftTab:
                if (normal && !ZyGlobal.IsJewelry(id) && !ZyGlobal.IsHorse(id)) return Single(UI_CraftEquipBox, g, null, TakeOffEquipText);
                if (ZyGlobal.IsCrystalStone(id)) return Single(UI_CraftCrystalStoneBox, g, OneStoneText, TakeOffStoneText);
                // `Fits` admits the same kinds on this tab, so an item normally gets here only if
                // the tab changed after the click; it is dropped without a notice.
                return (null, null);
            default:
                if (ZyGlobal.IsPurpleEquip(g.Kind)) return Single(UI_PushEquipBox, g, null, TakeOffEquipText);
                if (ZyGlobal.IsCrystalStone(id)) return Single(UI_PushCrystalStoneBox, g, OneStoneText, TakeOffStoneText);
                // No single-item text is passed, so a stack of property ore is accepted, unlike
                // the crystal stone above.
                if (ZyGlobal.IsStoneProperty(id)) return Single(UI_PushStoneBox, g, null, TakeOffPropertyOreText);
                if (ZyGlobal.IsPurpleEquipMaterials(id)) return Material();
                return (null, UnfitText);
        }
    }

    /// <summary>
    /// Checks the stack before the slot: with `oneOnly` set, a count of 3 is refused even when the
    /// slot is empty. A null `oneOnly` allows stacks. A null slot yields (null, null), which
    /// `Place` ignores.
    /// </summary>
    private static (UIItemBox?, string?) Single(UIItemBox? slot, GoodsData g, string? oneOnly, string filled) =>
        oneOnly is not null && g.GCount > 1 ? (null, oneOnly)
        : slot is { Data: not null } ? (null, filled)
        : (slot, null);

    private (UIItemBox?, string?) Material() => _materials?.FirstEmpty() is { } slot ? (slot, null) : (null, MaterialsFullText);

    private void Place(GoodsData item)
    {
        var (slot, refusal) = Target(item);
        if (refusal is not null)
        {
            ZyGlobal.AddNotification(refusal);
            return;
        }
        if (slot is null) return;
        InputSlotList.Place(slot, item, UIBag_Grid);
        ZyGlobal.CloseItemInfo();
    }

    /// <summary>The items of the current tab in the order the server reads them, or none with the first missing one shown.</summary>
    internal List<GoodsData>? Collect(int tab)
    {
        // A null return means the user has already been notified, so callers just stop. The order
        // of each `required` array is both the order of the result and the order in which missing
        // items are reported; rearranging it changes what the server reads.
        var items = new List<GoodsData>();
        (UIItemBox? Slot, string Missing)[] required = tab switch
        {
            RefineTab => [(UI_RingBox, "Chưa đặt vào nhẫn!"), (UI_PendantBox, "Chưa đặt vào ngọc bội!"), (UI_AmuletBox, "Chưa đặt vào dây chuyền!")],
            UpgradeTab => [],
            PullTab => [(UI_PullCrystalStoneBox, NoStoneText), (UI_PullStoneBox, NoOreText), (UI_PullEquipBox, "Chưa đặt vào Trang Bị Xanh!")],
            CraftTab => [(UI_CraftEquipBox, "Chưa đặt vào Trang Bị Trắng hoặc Xanh!"), (UI_CraftCrystalStoneBox, NoStoneText)],
            _ => [(UI_PushCrystalStoneBox, NoStoneText), (UI_PushStoneBox, NoOreText), (UI_PushEquipBox, "Chưa đặt vào Trang Bị Huyền Tinh!")],
        };
        if (tab == UpgradeTab)
        {
            // Empty boxes are skipped here, so the count tells how many stones are in: two give
            // one general message instead of one per box.
            items.AddRange(new[] { UI_CrystalStone1Box, UI_CrystalStone2Box, UI_CrystalStone3Box }.Select(s => s?.Data).OfType<GoodsData>());
            if (items.Count < 3)
            {
                ZyGlobal.AddNotification("Chưa đủ Huyền Tinh!");
                return null;
            }
            return items;
        }
        // Materials are optional and go first. Two of them on the pull tab give five items: both
        // materials, crystal stone, ore, equipment.
        if (tab is PullTab or SocketTab) items.AddRange(Materials);
        foreach (var (slot, missing) in required)
        {
            if (slot?.Data is not { } item)
            {
                ZyGlobal.AddNotification(missing);
                return null;
            }
            items.Add(item);
        }
        return items;
    }

    private void ButtonOK_Clicked() => ZyGlobal.ShowMessageBox(ConfirmTitle, ConfirmText, () =>
    {
        // Read once on confirmation, so the items and the tag belong to the same tab. If something
        // is missing, the window stays open with its slots untouched.
        int tab = TabType;
        if (Collect(tab) is not { } items) return;
        OK?.Invoke(items, TabTags[tab]);
        Close?.Invoke();
    });

    private void ButtonPreview_Clicked()
    {
        // Uses the same callback as the real operation, told apart only by the tag. It neither
        // asks for confirmation nor closes the window, and a missing item stops it just the same.
        if (Collect(SocketTab) is { } items) OK?.Invoke(items, PreviewTag);
    }
}
