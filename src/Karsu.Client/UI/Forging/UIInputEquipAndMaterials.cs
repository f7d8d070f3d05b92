/*
 * Gathers one piece of equipment and a set of materials from the bag grid and hands them to the OK
 * callback, then closes. A bag click offers the item, and the accepted item goes to the equipment
 * slot or the first free material slot depending on its kind. Awake creates the slot list and
 * Start fills it and connects the clicks. Texts, callbacks and the material requirement are set
 * from outside.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>A window into which the player puts one piece of equipment and up to fifteen materials for the server's recipe.</summary>
public sealed partial class UIInputEquipAndMaterials : Behaviour
{
    public const int MaterialSlots = 15;
    public const string MaterialsFullText = "Số lượng nguyên liệu đặt vào đã tối đa, không thể đặt thêm!";
    public const string NoEquipText = "Hãy đặt vào trang bị!";

    private readonly InputDialogTexts _texts = new();
    private InputSlotList? _slots;

    public string Title { get => _texts.Get(UIText_Title); set => _texts.Set(UIText_Title, value); }

    public string Description { get => _texts.Get(UIText_Description); set => _texts.Set(UIText_Description, value); }

    public string OtherDetail { get => _texts.Get(UIText_OtherDetail); set => _texts.Set(UIText_OtherDetail, value); }

    /// <summary>Whether the recipe needs at least one material beside the equipment.</summary>
    public bool MustIncludeMaterials { get; set; }

    /// <summary>Runs with the equipment and the materials put in.</summary>
    public Action<GoodsData, List<GoodsData>>? OK { get; set; }

    public Action? Close { get; set; }

    public IEnumerable<UIItemBox> MaterialSlotBoxes => _slots?.Slots ?? [];

    /// <summary>
    /// Start calls Make on this list, so it has to exist by then.
    /// </summary>
    protected override void Awake() => _slots = new InputSlotList(UI_ItemTemplate);

    protected override void Start()
    {
        LeastWindow.HookClose(UIButton_Close, () => Close);
        if (UIButton_OK is { } ok) ok.Clicked += ButtonOK_Clicked;
        if (UIBag_Grid is { } grid) grid.BagItemClicked = BagItem_Clicked;
        // No recalculation is passed along when an item is taken off, since this window shows no
        // figures that depend on the slots.
        if (UI_EquipBox is { } equip) equip.Click = () => InputSlotList.OfferTakeOff(equip, UIBag_Grid);
        _slots?.Make(MaterialSlots, slot => InputSlotList.OfferTakeOff(slot, UIBag_Grid));
        RebuildLayout();
    }

    /// <summary>
    /// Empties the slots without adding the items back to the bag grid, unlike taking them off by a
    /// click.
    /// </summary>
    public void ClearItemSlots()
    {
        _slots?.Clear();
        if (UI_EquipBox is { } equip) equip.Data = null;
    }

    /// <summary>Rebuilds the slot list's layout one frame after the dialog is shown.</summary>
    public void RebuildLayout()
    {
        // The task is started only while the object is active in the hierarchy; otherwise the call
        // does nothing and has to be repeated once the window is shown.
        if (GameObject.ActiveInHierarchy)
            StartTask(UIInputItems.ExecuteSkipFrames(1, () => InputDialogTemplate.RebuildLayout(transformMaterialList)));
    }

    private void BagItem_Clicked(GoodsData item)
    {
        if (item is null) return;
        InputSlotList.OfferPutOn(item, () =>
        {
            // The kind is tested inside the callback, so each item is offered. Equipment goes only
            // to its own slot and never counts as a material; anything else is taken as a material
            // without a further test of its kind.
            if (ZyGlobal.IsEquip(item.GoodsID))
            {
                if (UI_EquipBox is not { } equip) return;
                if (equip.Data is not null)
                {
                    ZyGlobal.AddNotification(UIEnhance.TakeOffFirstText);
                    return;
                }
                // The pop-up stays open, as the equipment slot sits beside it.
                InputSlotList.Place(equip, item, UIBag_Grid);
                return;
            }
            // Null when all fifteen slots are filled or when there is no slot list; the item then
            // stays where it is.
            if (_slots?.FirstEmpty() is not { } slot)
            {
                ZyGlobal.AddNotification(MaterialsFullText);
                return;
            }
            InputSlotList.Place(slot, item, UIBag_Grid);
            ZyGlobal.CloseItemInfo();
        });
    }

    private void ButtonOK_Clicked()
    {
        if (UI_EquipBox?.Data is not { } equip)
        {
            ZyGlobal.AddNotification(NoEquipText);
            return;
        }
        var materials = _slots?.Collect() ?? [];
        // An empty list is refused only when the recipe demands materials; otherwise the equipment
        // goes out with an empty list.
        if (MustIncludeMaterials && materials.Count == 0)
        {
            ZyGlobal.AddNotification(UIInputItems.NoItemText);
            return;
        }
        OK?.Invoke(equip, materials);
        // Reached only after OK has run. Both refusals return earlier, so the window stays open
        // for the player to correct the input.
        Close?.Invoke();
    }
}
