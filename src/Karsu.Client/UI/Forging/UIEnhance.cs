/*
 * Lets the player move one piece of equipment and crystal stones out of the bag grid into slots,
 * then asks for an enhancement through the Enhance callback. A bag click offers the item, and
 * accepting runs PutStone or PutEquip, which place it, close the item pop-up and call
 * RecalculateRate. Taking an item off ends in the same recalculation, so the figures follow the
 * slots. Awake must create the stone list before Start fills it with slots. EquipRefusal is the
 * shared test for placing, previewing and sending, and the button handler repeats the whole
 * calculation before it raises Enhance.
 */
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>
/// The window that raises one piece of equipment's enhancement level with crystal stones. The money and the rate
/// it shows are the client's preview; the server decides, and its answer empties the stones.
/// </summary>
public sealed partial class UIEnhance : Behaviour
{
    public const int CrystalStoneSlots = 15;
    /// <summary>
    /// Inclusive lower bound: a rate of 10 may be sent, 9 is refused.
    /// </summary>
    public const int MinRate = 10;
    /// <summary>
    /// Exclusive upper bound: 119 may be sent, 120 is refused as a waste of stones.
    /// </summary>
    public const int WastefulRate = 120;

    public const string StonesFullText = "Túi Huyền Tinh đã đầy, không thể đặt thêm vào!";
    public const string TakeOffFirstText = "Hãy gỡ trang bị hiện tại xuống trước!";
    public const string UnknownEquipText = "Trang bị không tồn tại!";
    public const string CannotEnhanceText = "Trang bị này không thể cường hóa!";
    public const string MaxLevelText = "Trang bị này đã cường hóa tới cấp độ tối đa!";
    public const string NoEquipText = "Hãy đặt vào trang bị cần cường hóa!";
    public const string NoStoneText = "Hãy đặt vào Huyền Tinh!";
    public const string RateTooLowText = "Tỷ lệ cường hóa quá thấp!";
    public const string RateTooHighText = "Tỷ lệ cường hóa quá cao, xin đừng lãng phí Huyền Tinh!";
    public const string NoBoundMoneyText = "Số bạc khóa mang theo không đủ để cường hóa!";
    public const string NoMoneyText = "Số bạc mang theo không đủ để cường hóa!";

    /// <summary>
    /// Null until Awake runs, which is why the readers of the stones fall back to an empty list.
    /// </summary>
    private InputSlotList? _stones;

    public Action? Close { get; set; }

    /// <summary>Raised with the equipment, the stones in slot order and whether bound silver pays.</summary>
    public Action<GoodsData, List<GoodsData>, bool>? Enhance { get; set; }

    /// <summary>The equipment being enhanced, or none.</summary>
    public GoodsData? Equip => UIItemBox_Equip?.Data;

    /// <summary>The crystal stones put into the stone grid, in slot order.</summary>
    public List<GoodsData> CrystalStones => _stones?.Collect() ?? [];

    /// <summary>The stone slots in child order.</summary>
    public IEnumerable<UIItemBox> StoneSlots => _stones?.Slots ?? [];

    /// <summary>Whether the success animation is playing.</summary>
    public bool IsSuccessEffectShown => UIImage_EnhanceSuccessEffect is { GameObject.ActiveSelf: true };

    protected override void Awake()
    {
        LeastWindow.HookClose(UIButton_Close, () => Close);
        _stones = new InputSlotList(UIItemBox_CrystalStoneTemplate);
        if (UIImage_EnhanceSuccessEffect is { } effect)
        {
            effect.GameObject.SetActive(false);
            // Hides the effect once it has played through, which also turns IsSuccessEffectShown
            // back to false.
            effect.Completed += () => effect.GameObject.SetActive(false);
        }
    }

    protected override void Start()
    {
        if (UIBag_Grid is { } grid) grid.BagItemClicked = BagItem_Clicked;
        if (UIItemBox_Equip is { } equip) equip.Click = EquipSlot_Clicked;
        if (UIButton_Enhance is { } enhance) enhance.Clicked += ButtonEnhance_Clicked;
        _stones?.Make(CrystalStoneSlots, StoneSlot_Clicked);
        ShowFigures(0, 0);
        if (UIItemBox_Equip is { } slot) slot.Data = null;
    }

    /// <summary>
    /// Empties the stones but leaves the equipment in its slot, so the player can add new stones
    /// for the next level. The figures return to zero because nothing is left to compute them from.
    /// </summary>
    public void EmptyCrystalStoneGrid()
    {
        _stones?.Clear();
        ShowFigures(0, 0);
    }

    public void PlayEquipEnhanceSuccessEffect() => UIImage_EnhanceSuccessEffect?.PlayOnce();

    /// <summary>Redraws the equipment slot from its item, whose level the server has raised.</summary>
    public void RefreshEnhanceEquip() => UIItemBox_Equip?.Refresh();

    /// <summary>
    /// Stones are tested first, then equipment; an item of neither kind only has its details shown.
    /// Placing happens in the callback given to OfferPutOn, so the click alone moves nothing.
    /// </summary>
    private void BagItem_Clicked(GoodsData item)
    {
        if (item is null) return;
        if (IsCrystalStoneKind(item.GoodsID))
            InputSlotList.OfferPutOn(item, () => PutStone(item));
        else if (ZyGlobal.IsEquip(item.GoodsID))
            InputSlotList.OfferPutOn(item, () => PutEquip(item));
        else
            ZyGlobal.ShowItemInfo(item);
    }

    private void PutStone(GoodsData item)
    {
        // No slot comes back when all fifteen are taken, and also when the stone list does not
        // exist; both end in the same message.
        if (_stones?.FirstEmpty() is not { } slot)
        {
            ZyGlobal.AddNotification(StonesFullText);
            return;
        }
        InputSlotList.Place(slot, item, UIBag_Grid);
        ZyGlobal.CloseItemInfo();
        RecalculateRate();
    }

    private void PutEquip(GoodsData item)
    {
        if (UIItemBox_Equip is not { } slot) return;
        // A filled slot is not swapped: the player has to take the old piece off first, which
        // returns it through EquipSlot_Clicked.
        if (slot.Data is not null)
        {
            ZyGlobal.AddNotification(TakeOffFirstText);
            return;
        }
        // Tested before Place, so a refused piece never enters the slot.
        if (EquipRefusal(item) is { } refusal)
        {
            ZyGlobal.AddNotification(refusal);
            return;
        }
        InputSlotList.Place(slot, item, UIBag_Grid);
        ZyGlobal.CloseItemInfo();
        RecalculateRate();
    }

    private void StoneSlot_Clicked(UIItemBox slot) => InputSlotList.OfferTakeOff(slot, UIBag_Grid, RecalculateRate);

    private void EquipSlot_Clicked()
    {
        if (UIItemBox_Equip is { } slot) InputSlotList.OfferTakeOff(slot, UIBag_Grid, RecalculateRate);
    }

    private void RecalculateRate()
    {
        var stones = CrystalStones;
        // Zeroes are written first so that each early return below leaves 0% and no cost, not the
        // figures of an earlier set of stones.
        ShowFigures(0, 0);
        if (Equip is not { } equip || stones.Count == 0 || EquipRefusal(equip) is not null) return;
        var r = ZyGlobal.GetEquipEnhanceRequirement(stones, equip);
        // The cast drops any fraction, so 57.9 would read 57%. The button compares the uncut rate,
        // not this text.
        ShowFigures(r.nMoney, (long)r.nTrueProb);
    }

    private void ButtonEnhance_Clicked()
    {
        if (Equip is not { } equip)
        {
            ZyGlobal.AddNotification(NoEquipText);
            return;
        }
        // Repeated here because the level of a placed piece can rise while it stays in the slot: a
        // piece accepted one level below its maximum is refused after a success.
        if (EquipRefusal(equip) is { } refusal)
        {
            ZyGlobal.AddNotification(refusal);
            return;
        }
        // One collected list serves both the calculation and the callback, so the checked stones
        // are the ones sent.
        var stones = CrystalStones;
        if (stones.Count == 0)
        {
            ZyGlobal.AddNotification(NoStoneText);
            return;
        }
        var r = ZyGlobal.GetEquipEnhanceRequirement(stones, equip);
        bool bound = UIToggle_UseBoundMoney?.IsOn ?? false;
        var role = Global.Data?.RoleData;
        // The arms run in order, so a bad rate is reported before a lack of money. The money tests
        // are strict: a cost of 5000 passes with 5000 carried and fails with 4999. Without role
        // data the balance counts as 0, so any positive cost is refused.
        string? refused = r.nTrueProb switch
        {
            < MinRate => RateTooLowText,
            >= WastefulRate => RateTooHighText,
            _ when bound && r.nMoney > (role?.BoundMoney ?? 0) => NoBoundMoneyText,
            _ when !bound && r.nMoney > (role?.Money ?? 0) => NoMoneyText,
            _ => null,
        };
        if (refused is not null)
        {
            ZyGlobal.AddNotification(refused);
            return;
        }
        // The slots keep their items here; EmptyCrystalStoneGrid has to be called to clear the
        // stones.
        Enhance?.Invoke(equip, stones, bound);
    }

    /// <summary>Why the equipment cannot take an enhancement, or none when it can.</summary>
    private static string? EquipRefusal(GoodsData equip)
    {
        // The item record must be found first, since both later tests read it. The level test uses
        // >=, so a piece already above its maximum is refused too.
        if (!Loader.Items.TryGetValue(equip.GoodsID, out var kind)) return UnknownEquipText;
        if (!ZyGlobal.CanEquipEnhance(kind)) return CannotEnhanceText;
        if (equip.Forge_level >= ZyGlobal.CalculateEquipMaxEnhanceLevel(kind)) return MaxLevelText;
        return null;
    }

    /// <summary>
    /// Also used by UIEquipLevelUp, so a change to this test affects which items both windows take
    /// as stones.
    /// </summary>
    internal static bool IsCrystalStoneKind(int goodsID) => ZyGlobal.ListCrystalStones.Any(s => s.ItemID == goodsID);

    private void ShowFigures(long money, long rate)
    {
        if (UIText_MoneyNeed is { } moneyText) moneyText.Text = ZyGlobal.GetDisplayMoney(money);
        if (UIText_SuccessPercent is { } rateText) rateText.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", rate);
    }
}
