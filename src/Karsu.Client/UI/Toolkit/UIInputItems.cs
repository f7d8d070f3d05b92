/*
 * Runs a dialog that takes goods from the bag grid into a fixed set of slots. Awake creates the
 * slot list and Start fills it and hooks the buttons and the grid. A bag tap is checked by
 * Predicate, then offered for placing; the OK button collects the placed goods, passes them to OK
 * and calls Close.
 */
using System.Collections;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Toolkit;

/// <summary>A window into which the player puts up to fifteen goods from the bag that pass <see cref="Predicate"/>.</summary>
public sealed partial class UIInputItems : Behaviour
{
    public const int ItemSlots = 15;
    public const string ItemsFullText = "Số lượng vật phẩm đặt vào đã tối đa, không thể đặt thêm!";
    public const string NoItemText = "Chưa đặt vào vật phẩm!";

    private readonly InputDialogTexts _texts = new();
    private InputSlotList? _slots;

    public string Title { get => _texts.Get(UIText_Title); set => _texts.Set(UIText_Title, value); }

    public string Description { get => _texts.Get(UIText_Description); set => _texts.Set(UIText_Description, value); }

    public string OtherDetail { get => _texts.Get(UIText_OtherDetail); set => _texts.Set(UIText_OtherDetail, value); }

    public Func<GoodsData, bool>? Predicate { get; set; }

    public Action<List<GoodsData>>? OK { get; set; }

    public Action? Close { get; set; }

    public IEnumerable<UIItemBox> ItemSlotBoxes => _slots?.Slots ?? [];

    protected override void Awake() => _slots = new InputSlotList(UI_ItemTemplate);

    protected override void Start()
    {
        // Close is passed as a lambda, so a handler assigned after Start is still found.
        LeastWindow.HookClose(UIButton_Close, () => Close);
        if (UIButton_OK is { } ok) ok.Clicked += ButtonOK_Clicked;
        if (UIBag_Grid is { } grid) grid.BagItemClicked = BagItem_Clicked;
        _slots?.Make(ItemSlots, slot => InputSlotList.OfferTakeOff(slot, UIBag_Grid));
        RebuildLayout();
    }

    public void ClearItemSlots() => _slots?.Clear();

    /// <summary>Rebuilds the slot list's layout one frame after the dialog is shown.</summary>
    public void RebuildLayout()
    {
        // An inactive dialog starts no task, and the request is not kept for later.
        if (GameObject.ActiveInHierarchy) StartTask(ExecuteSkipFrames(1, () => InputDialogTemplate.RebuildLayout(transformMaterialList)));
    }

    public static IEnumerator ExecuteSkipFrames(int skip, Action work)
    {
        // Each null waits one frame; with skip 0 the work runs on the first step.
        for (int i = 0; i < skip; i++) yield return null;
        work();
    }

    private void BagItem_Clicked(GoodsData item)
    {
        if (item is null) return;
        // Refused goods still open their information, but without the offer to place them. With no
        // Predicate, every item is accepted.
        if (Predicate is { } accepts && !accepts(item))
        {
            ZyGlobal.ShowItemInfo(item);
            return;
        }
        InputSlotList.OfferPutOn(item, () =>
        {
            // The free slot is looked up inside the callback, so slots filled since the tap count.
            // When none is left, the information pop-up stays open.
            if (_slots?.FirstEmpty() is not { } slot)
            {
                ZyGlobal.AddNotification(ItemsFullText);
                return;
            }
            InputSlotList.Place(slot, item, UIBag_Grid);
            ZyGlobal.CloseItemInfo();
        });
    }

    private void ButtonOK_Clicked()
    {
        var items = _slots?.Collect() ?? [];
        // An empty choice leaves the dialog open and calls neither OK nor Close.
        if (items.Count == 0)
        {
            ZyGlobal.AddNotification(NoItemText);
            return;
        }
        OK?.Invoke(items);
        Close?.Invoke();
    }
}
