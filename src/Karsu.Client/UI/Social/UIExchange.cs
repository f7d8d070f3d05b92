/*
 * Shows a trade from the record in Global.Data.ExchangeDataItem and turns presses into callbacks.
 * RefreshExchangeData redraws both sides from that record, so it has to run after the record
 * changes, and PartnerID must be set before it. The press handlers check the same record, then
 * raise a callback or show a notification; they leave the record itself alone. A refresh that
 * finds both sides locked stamps Leader.LastTickTradeConfirm, and OnExchange measures the
 * inspection wait from that stamp.
 */
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>
/// The exchange with one partner: both sides' items, silver, Đồng and pet as the exchange record holds them, each
/// side's confirmation and the tax. The record is the server's; the window draws it and raises callbacks.
/// </summary>
public sealed partial class UIExchange : Behaviour
{
    public const int ExchangeMoneyTax = 10;
    /// <summary>
    /// Milliseconds that must pass after LastTickTradeConfirm before OnExchange raises its
    /// callback.
    /// </summary>
    public const long InspectMillis = 3000;
    public const string NoSessionText = "Dữ liệu phiên giao dịch không tồn tại!";
    public const string BadSessionText = "Dữ liệu phiên giao dịch bị lỗi!";
    public const string BothConfirmText = "Cần cả 2 bên xác nhận mới có thể tiến hành giao dịch!";
    public const string InspectText = "Hãy kiểm tra thật kỹ Vật phẩm, Bạc và Đồng của đối phương. Sau {0}s bạn mới có thể Xác Nhận Giao Dịch!";
    public const string ChoosePetText = "+ Nhấn để chọn tinh linh";
    public const string PartnerNoPetText = "Đối phương chưa chọn tinh linh";
    public const string OnePetText = "Mỗi lần chỉ được đặt vào một tinh linh.";
    public const string FightingPetText = "Tinh linh đang tham chiến, không thể giao dịch.";
    public const string NoPetToRemoveText = "Chưa đặt vào tinh linh, không thể gỡ xuống.";
    public const string PutOnLabel = "Đặt lên";
    public const string TakeOffLabel = "Gỡ xuống";

    private string _partnerName = "";

    public int PartnerID { get; set; }

    public string PartnerName
    {
        get => _partnerName;
        set
        {
            // Null is stored as an empty string. A name set while the label is still unbound
            // reaches only the field.
            _partnerName = value ?? "";
            if (UIText_PartnerName is { } label) label.Text = _partnerName;
        }
    }

    public Action? Close { get; set; }
    public Action? Confirm { get; set; }
    public Action? Exchange { get; set; }
    public Action<GoodsData>? AddItemToExchangeField { get; set; }
    public Action<GoodsData>? RemoveItemFromExchangeField { get; set; }
    public Action<int>? AddMoneyToExchangeField { get; set; }
    public Action<int>? AddGoldToExchangeField { get; set; }
    public Action<int>? SelfAddPet { get; set; }
    public Action<int>? SelfRemovePet { get; set; }

    /// <summary>Whether the own confirm button shows its active sprite.</summary>
    public bool SelfConfirmShown { get; private set; }

    /// <summary>Whether the partner's confirm image shows the active sprite.</summary>
    public bool PartnerConfirmShown { get; private set; }

    /// <summary>
    /// Falls back to -1 while no role is loaded, which IsSide rejects unless the record itself
    /// holds -1.
    /// </summary>
    private static int OwnID => Global.Data?.RoleData?.RoleID ?? -1;

    public void RefreshExchangeData()
    {
        // Without a record, or when either id is not one of its two sides, the window keeps what
        // it last showed.
        if (Global.Data?.ExchangeDataItem is not { } data || !IsSide(data, OwnID) || !IsSide(data, PartnerID)) return;
        int own = OwnID;
        // The grid is emptied first because the record holds the whole offer, not the changes
        // since the last refresh.
        UIExchangeBag_SelfBag?.Clear();
        foreach (var item in Entry(data.GoodsDict, own) ?? []) UIExchangeBag_SelfBag?.AddItem(item);
        ShowOwnPet(Entry(data.PetDict, own)?.FirstOrDefault());
        SetText(UIText_SelfMoney, Amount(data.MoneyDict, own));
        SetText(UIText_SelfGold, Amount(data.GoldDict, own));
        bool selfLocked = Locked(data, own);
        SelfConfirmShown = selfLocked;
        ShowConfirm(UIButton_SelfConfirm?.GetComponent<Image>(), selfLocked);
        // Follows the record both ways: a lock that the record no longer holds makes the button
        // pressable again after OnConfirm disabled it.
        if (UIButton_SelfConfirm is { } confirm) confirm.Interactable = !selfLocked;

        UIExchangeBag_PartnerBag?.Clear();
        foreach (var item in Entry(data.GoodsDict, PartnerID) ?? []) UIExchangeBag_PartnerBag?.AddItem(item);
        var partnerPet = Entry(data.PetDict, PartnerID)?.FirstOrDefault();
        // The first pet of the list stands for the side's offer; with no entry or an empty list
        // the placeholder text is shown and the check button is disabled.
        SetText(UIText_PartnerPetName, partnerPet?.Name ?? PartnerNoPetText);
        SetInteractable(UIButton_CheckPartnerPet, partnerPet is not null);
        SetText(UIText_PartnerMoney, Amount(data.MoneyDict, PartnerID));
        SetText(UIText_PartnerGold, Amount(data.GoldDict, PartnerID));
        int partnerMoney = data.MoneyDict?.GetValueOrDefault(PartnerID) ?? 0;
        // The tax is taken from the partner's silver, with the fraction dropped: 1234 gives 12340
        // / 100 = 123. The cast to long comes before the multiplication, since an int product
        // would overflow above 214,748,364.
        SetText(UIText_ExchangeTax, data.MoneyDict?.ContainsKey(PartnerID) == true ? ZyGlobal.GetDisplayMoney(partnerMoney * (long)ExchangeMoneyTax / 100) : "0");
        PartnerConfirmShown = Locked(data, PartnerID);
        ShowConfirm(UIImage_PartnerConfirm, PartnerConfirmShown);

        bool both = selfLocked && PartnerConfirmShown;
        // Also re-enables the button after OnExchange has disabled it, as long as both locks still
        // stand in the record.
        SetInteractable(UIButton_Exchange, both);
        // Any change the server sends after both locked restarts the inspection wait.
        if (both && Global.Data.Leader is { } leader) leader.LastTickTradeConfirm = ZyGlobal.GetCurrentTimeMilis();
        ShowBag();
    }

    /// <summary>An item of the own bag was pressed: its panel offers to put it on.</summary>
    public void OnBagItemClick(GoodsData item) => ZyGlobal.ShowItemInfo(item, [(PutOnLabel, () =>
    {
        // Only a grid that exists and is full blocks the offer; with no grid bound the pattern
        // does not match and the callback is raised. The item panel closes in either case.
        if (UIExchangeBag_SelfBag is { HasEmptySlot: false }) ZyGlobal.AddNotification(UIExchange_ExchangeBagGrid.FullText);
        else AddItemToExchangeField?.Invoke(item);
        ZyGlobal.CloseItemInfo();
    })]);

    public void OnConfirm()
    {
        if (Global.Data?.ExchangeDataItem is not { } data)
        {
            ZyGlobal.AddNotification(NoSessionText);
            return;
        }
        // A record that names other players, or a PartnerID that is not set to one of its sides,
        // stops here before the callback.
        if (!IsSide(data, OwnID) || !IsSide(data, PartnerID))
        {
            ZyGlobal.AddNotification(BadSessionText);
            return;
        }
        // The own lock is not set here: it shows only when a later refresh finds it in the record.
        // Until then the disabled buttons keep the player from confirming twice or changing
        // silver, Đồng or pet.
        Confirm?.Invoke();
        SetInteractable(UIButton_SelfConfirm, false);
        SetInteractable(UIButton_InputMoney, false);
        SetInteractable(UIButton_InputGold, false);
        SetInteractable(UIButton_RemoveSelfPet, false);
        SetInteractable(UIButton_SelectSelfPet, false);
    }

    public void OnExchange()
    {
        if (Global.Data?.ExchangeDataItem is not { } data)
        {
            ZyGlobal.AddNotification(NoSessionText);
            return;
        }
        long tick = Global.Data.Leader?.LastTickTradeConfirm ?? 0;
        long now = ZyGlobal.GetCurrentTimeMilis();
        // The wait is tested before the locks, so a press within it gets the countdown text even
        // if a lock has since been dropped.
        if (now - tick < InspectMillis)
        {
            // Whole seconds, rounded down but at least 1: 500 ms after the stamp leaves 2500 /
            // 1000 = 2, and 2500 ms after it leaves 500 / 1000 = 0, shown as 1.
            ZyGlobal.AddNotification(string.Format(InspectText, Math.Max(1, (tick + InspectMillis - now) / 1000)));
            return;
        }
        // The locks are read again from the record at the moment of the press, so the button's
        // state alone does not decide.
        if (Locked(data, OwnID) && Locked(data, PartnerID))
        {
            Exchange?.Invoke();
            SetInteractable(UIButton_Exchange, false);
        }
        else ZyGlobal.AddNotification(BothConfirmText);
    }

    private void OnSelectSelfPet()
    {
        // Missing dictionary, missing entry and empty list all fail the Count pattern and let the
        // choice go on.
        if (Entry(Global.Data?.ExchangeDataItem?.PetDict, OwnID) is { Count: > 0 })
        {
            ZyGlobal.AddNotification(OnePetText);
            return;
        }
        ZyGlobal.ShowSelectPet(petID =>
        {
            // Compared when the pet is picked, not when the list opens, so a pet that joined the
            // fight in between is still refused.
            if (Global.Data?.RoleData is { } own && own.CurrentPetID == petID) ZyGlobal.AddNotification(FightingPetText);
            else SelfAddPet?.Invoke(petID);
        });
    }

    private void OnRemoveSelfPet()
    {
        // The id passed on comes from the pet in the record, so the player picks nothing here.
        if (Entry(Global.Data?.ExchangeDataItem?.PetDict, OwnID)?.FirstOrDefault() is not { } pet)
        {
            ZyGlobal.AddNotification(NoPetToRemoveText);
            return;
        }
        SelfRemovePet?.Invoke(pet.ID);
    }

    private static void ShowPetInfo(int roleID)
    {
        // Works for either side's role id, and does nothing when that side has no pet or there is
        // no play zone.
        if (Entry(Global.Data?.ExchangeDataItem?.PetDict, roleID)?.FirstOrDefault() is { } pet) PlayZone.Instance?.ShowUIPetInfo(pet);
    }

    private void ShowOwnPet(PetData? pet)
    {
        SetText(UIText_SelfPetName, pet?.Name ?? ChoosePetText);
        // Select and remove swap places, so one of the two is active at a time; the info button
        // stays visible and is only disabled.
        UIButton_SelectSelfPet?.GameObject.SetActive(pet is null);
        UIButton_RemoveSelfPet?.GameObject.SetActive(pet is not null);
        SetInteractable(UIButton_SelfPetInfo, pet is not null);
    }

    private static bool IsSide(ExchangeData data, int roleID) => roleID == data.RequestRoleID || roleID == data.AgreeRoleID;

    /// <summary>
    /// Only the value 1 counts as locked. A missing dictionary gives null and a missing role gives
    /// 0, so both read as not locked.
    /// </summary>
    private static bool Locked(ExchangeData data, int roleID) => data.LockDict?.GetValueOrDefault(roleID) == 1;

    /// <summary>
    /// Returns null both for a missing dictionary and for a role without an entry, so callers need
    /// a fallback such as an empty list.
    /// </summary>
    private static List<T>? Entry<T>(Dictionary<int, List<T>>? dict, int roleID) => dict?.GetValueOrDefault(roleID);

    /// <summary>
    /// A side without an entry shows a plain "0" that does not go through GetDisplayMoney.
    /// </summary>
    private static string Amount(Dictionary<int, int>? dict, int roleID) =>
        dict is not null && dict.TryGetValue(roleID, out int amount) ? ZyGlobal.GetDisplayMoney(amount) : "0";

    private void ShowConfirm(Image? image, bool active)
    {
        if (image is not null) image.Color = active ? ConfirmActiveColor : ConfirmNormalColor;
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }

    private static void SetInteractable(Selectable? part, bool on)
    {
        if (part is not null) part.Interactable = on;
    }
}
