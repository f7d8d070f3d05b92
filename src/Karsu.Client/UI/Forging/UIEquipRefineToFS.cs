using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>
/// The window that refines one piece of equipment into FS. The amount shown is the client's preview; the server's
/// answer empties the window.
/// </summary>
public sealed partial class UIEquipRefineToFS : Behaviour
{
    /// <summary>The item kind counted in the FS slot.</summary>
    public const int FSItemID = 506;

    public const string TakeOffText = "Gỡ xuống";
    public const string NoEquipText = "Hãy đặt vào trang bị!";

    public Action? Close { get; set; }

    /// <summary>Raised with the equipment to refine.</summary>
    public Action<GoodsData>? Refine { get; set; }

    /// <summary>The equipment to refine, or none.</summary>
    public GoodsData? Equip => UI_Equip?.Data;

    /// <summary>The FS the placed piece gives.</summary>
    public int FSAmount => UI_FS?.Data?.GCount ?? 0;

    protected override void Awake() => LeastWindow.HookClose(UIButton_Close, () => Close);

    protected override void Start()
    {
        if (UIButton_OK is { } ok) ok.Clicked += ButtonOK_Clicked;
        if (UIBag_Grid is { } grid) grid.BagItemClicked = BagItem_Clicked;
        if (UI_Equip is { } equip) equip.Click = EquipSlot_Clicked;
        // Without kind 506 the slot stays empty and the amount reads 0.
        if (UI_FS is { } fs)
        {
            if (!Loader.Items.TryGetValue(FSItemID, out var kind)) ZyDebug.LogWarning("The item table has no FS kind {0}", FSItemID);
            var preview = ZyGlobal.CreateItemPreview(kind);
            if (preview is not null) preview.GCount = 0;
            fs.Data = preview;
        }
        SetOK(false);
        RecalculateFS();
    }

    /// <summary>After the server's answer: the slot is empty, the amount 0 and the button usable again.</summary>
    public void ClearData()
    {
        if (UI_Equip is { } equip) equip.Data = null;
        RecalculateFS();
        SetOK(true);
    }

    private void SetOK(bool usable)
    {
        if (UIButton_OK is { } ok) ok.Interactable = usable;
    }

    private void RecalculateFS()
    {
        if (UI_FS is not { Data: { } fs } slot) return;
        fs.GCount = Equip is { } equip ? ZyGlobal.CalculateTotalFSByRefiningEquip(equip) : 0;
        slot.RefreshQuantity();
    }

    private void BagItem_Clicked(GoodsData item)
    {
        if (item is null) return;
        if (!ZyGlobal.IsEquip(item.GoodsID) || !ZyGlobal.IsEquipAbleToRefineIntoFS(item))
        {
            ZyGlobal.ShowItemInfo(item);
            return;
        }
        InputSlotList.OfferPutOn(item, () =>
        {
            if (UI_Equip is not { } slot) return;
            if (slot.Data is not null)
            {
                ZyGlobal.AddNotification(UIEnhance.TakeOffFirstText);
                return;
            }
            InputSlotList.Place(slot, item, UIBag_Grid);
            RecalculateFS();
            ZyGlobal.CloseItemInfo();
            SetOK(true);
        });
    }

    private void EquipSlot_Clicked()
    {
        if (UI_Equip is not { Data: { } item } slot) return;
        ZyGlobal.ShowItemInfo(item, [(TakeOffText, () =>
        {
            UIBag_Grid?.AddItem(item);
            slot.Data = null;
            RecalculateFS();
            ZyGlobal.CloseItemInfo();
            SetOK(false);
        })]);
    }

    private void ButtonOK_Clicked()
    {
        if (Equip is not { } equip)
        {
            ZyGlobal.AddNotification(NoEquipText);
            return;
        }
        Refine?.Invoke(equip);
    }
}
