using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>
/// The window that composes crystal stones into a stone of a higher level. The products, rates and fee are the
/// client's preview; the server decides, and its answer empties the window.
/// </summary>
public sealed partial class UICrystalStoneSynthesis : Behaviour
{
    public const int CrystalStoneSlots = 15;

    public const string NoStoneText = "Hãy đặt vào Huyền Tinh!";
    public const string TooFewStonesText = "Hãy đặt vào tối thiểu 2 viên Huyền Tinh để tiến hành ghép!";
    public const string NoBoundMoneyText = "Bạc khóa mang theo không đủ để ghép Huyền Tinh!";
    public const string NoMoneyText = "Bạc mang theo không đủ để ghép Huyền Tinh!";

    private InputSlotList? _stones;

    public Action? Close { get; set; }

    /// <summary>Raised with the stones in slot order and whether bound silver pays.</summary>
    public Action<List<GoodsData>, bool>? Synthesis { get; set; }

    /// <summary>The stones put in, in slot order.</summary>
    public List<GoodsData> CrystalStones => _stones?.Collect() ?? [];

    public IEnumerable<UIItemBox> StoneSlots => _stones?.Slots ?? [];

    private bool UseBoundMoney => UIToggle_UseBoundMoney?.IsOn ?? false;

    protected override void Awake()
    {
        LeastWindow.HookClose(UIButton_Close, () => Close);
        _stones = new InputSlotList(UIItem_CrystalStoneTemplate);
    }

    protected override void Start()
    {
        if (UIBag_Grid is { } grid) grid.BagItemClicked = BagItem_Clicked;
        if (UIButton_Synthesis is { } button) button.Clicked += ButtonSynthesis_Clicked;
        if (UIToggle_UseMoney is { } money) money.ValueChanged += _ => Recalculate();
        if (UIToggle_UseBoundMoney is { } bound) bound.ValueChanged += _ => Recalculate();
        _stones?.Make(CrystalStoneSlots, slot => InputSlotList.OfferTakeOff(slot, UIBag_Grid, Recalculate));
        Recalculate();
    }

    /// <summary>After a composition went through: no products, no fee and every slot empty again.</summary>
    public void EmptyFrame()
    {
        ShowNothing();
        _stones?.Clear();
    }

    private void BagItem_Clicked(GoodsData item)
    {
        if (item is null) return;
        if (!UIEnhance.IsCrystalStoneKind(item.GoodsID))
        {
            ZyGlobal.ShowItemInfo(item);
            return;
        }
        InputSlotList.OfferPutOn(item, () =>
        {
            if (_stones?.FirstEmpty() is not { } slot)
            {
                ZyGlobal.AddNotification(UIEnhance.StonesFullText);
                return;
            }
            InputSlotList.Place(slot, item, UIBag_Grid);
            ZyGlobal.CloseItemInfo();
            Recalculate();
        });
    }

    // The compose rule charges a single stone a fee too, though the server refuses fewer than two: such a
    // product is shown as nothing, so that no doomed request goes out.
    private Equip_Level.ComposeItem? Product(List<GoodsData> stones)
    {
        if (stones.Count < 2) return null;
        var p = ZyGlobal.GetComposeCrystalStonesProduct(stones, UseBoundMoney);
        return p.nFee > 0 ? p : null;
    }

    private void Recalculate()
    {
        if (Product(CrystalStones) is not { } p)
        {
            ShowNothing();
            return;
        }
        if (UIText_MoneyNeed is { } money) money.Text = ZyGlobal.GetDisplayMoney(p.nFee);
        ShowProduct(UIItemBox_Product1, UIText_SuccessPercent1, p.nItemMinLevel, p.nMinLevelRate);
        ShowProduct(UIItemBox_Product2, UIText_SuccessPercent2, p.nItemMaxLevel, p.nMaxLevelRate);
    }

    // A level the stone table lacks leaves its slot empty.
    private void ShowProduct(UIItemBox? slot, Karsu.Engine.UI.Label? rateText, ItemData? kind, int rate)
    {
        var preview = ZyGlobal.CreateItemPreview(kind);
        if (preview is not null) preview.Binding = UseBoundMoney ? 1 : 0;
        if (slot is not null) slot.Data = preview;
        if (rateText is not null) rateText.Text = preview is null ? "" : string.Format(CultureInfo.InvariantCulture, "{0}%", rate);
    }

    private void ShowNothing()
    {
        if (UIText_MoneyNeed is { } money) money.Text = "0";
        ShowProduct(UIItemBox_Product1, UIText_SuccessPercent1, null, 0);
        ShowProduct(UIItemBox_Product2, UIText_SuccessPercent2, null, 0);
    }

    private void ButtonSynthesis_Clicked()
    {
        var stones = CrystalStones;
        var role = Global.Data?.RoleData;
        bool bound = UseBoundMoney;
        var p = Product(stones);
        string? refused = stones.Count == 0 ? NoStoneText
            : p is null ? TooFewStonesText
            : bound && (role?.BoundMoney ?? 0) < p.nFee ? NoBoundMoneyText
            : !bound && (role?.Money ?? 0) < p.nFee ? NoMoneyText
            : null;
        if (refused is not null)
        {
            ZyGlobal.AddNotification(refused);
            return;
        }
        Synthesis?.Invoke(stones, bound);
    }
}
