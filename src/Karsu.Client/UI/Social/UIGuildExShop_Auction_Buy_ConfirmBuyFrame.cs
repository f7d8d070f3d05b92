/*
 * Prepares a bid or a refund on one listing and passes it on through Bid or Refund. Show loads the
 * listing with no increase; setting IncreaseBid then moves MeBid by the change, and OwnBid
 * recovers what was bid before. PressBid tests the limits, the least step and the Đồng carried,
 * then sends only the amount added. ShowBid reloads the numbers after a bid comes back, and Hide
 * drops the listing.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>
/// The bid frame of one listing: the current price, the player's whole bid (the amount added now included),
/// the least step, and the bid and refund buttons. Bids are paid in Đồng.
/// </summary>
public sealed class UIGuildExShop_Auction_Buy_ConfirmBuyFrame : Behaviour
{
    public const string IncreaseInputText = "Nhập giá khởi điểm.";
    public const string IncreaseTooHighText = "Giá đấu không được vượt quá 500 vạn đồng.";
    public const string BidTooHighText = "Giá đấu của bạn không được vượt quá 1000 vạn đồng.";
    public const string BidTooLowText = "Giá đấu phải lớn hơn giá đấu hiện tại ít nhất ";
    public const string NotEnoughTokenText = "Đồng trên người không đủ để thực hiện đấu giá.";
    public const string NoBidText = "Bạn chưa tham gia giá đấu.";
    /// <summary>
    /// MaxIncrease limits one added amount and MaxBid the player's whole bid; both limits are
    /// themselves allowed.
    /// </summary>
    public const int MaxIncrease = 5000000, MaxBid = 10000000;

    private GuildAuctionGoodsData? _data;
    /// <summary>
    /// _meBid includes _increaseBid, so the two must change together; the IncreaseBid setter does
    /// this.
    /// </summary>
    private int _currentBid, _meBid, _minAuctionPrice, _increaseBid;
    private bool _wired;

    public Button? UIButton_Close { get; set; }
    public UIItemBox? UIItemBox { get; set; }
    public Label? UIText_ItemName { get; set; }
    public Label? UIText_CurrentBid { get; set; }
    public Label? UIText_MeBid { get; set; }
    public Label? UIText_MinAuctionPrice { get; set; }
    public Label? UIText_IncreaseBid { get; set; }
    public Button? UIButton_IncreaseBid { get; set; }
    public Button? UIButton_Bid { get; set; }
    public Button? UIButton_Refund { get; set; }

    /// <summary>The amount added now.</summary>
    public Action<int>? Bid { get; set; }

    public Action? Refund { get; set; }

    /// <summary>The listing shown; none while the frame is hidden.</summary>
    public GuildAuctionGoodsData? Data => _data;

    public int CurrentBid
    {
        get => _currentBid;
        set
        {
            _currentBid = value;
            GuildAuction.SetMoney(UIText_CurrentBid, value);
        }
    }

    /// <summary>The player's whole bid on the listing, the amount added now included.</summary>
    public int MeBid
    {
        get => _meBid;
        set
        {
            _meBid = value;
            GuildAuction.SetMoney(UIText_MeBid, value);
            // Depends on OwnBid, not on the new value: with 2000 bid earlier and 500 typed now,
            // 2500 - 500 leaves 2000 to refund. With nothing bid earlier, typing an amount does
            // not enable the button.
            GuildParts.SetInteractable(UIButton_Refund, OwnBid > 0);
        }
    }

    /// <summary>What the player bid before this frame's increase.</summary>
    public int OwnBid => _meBid - _increaseBid;

    public int MinAuctionPrice
    {
        get => _minAuctionPrice;
        set
        {
            _minAuctionPrice = value;
            HudParts.SetText(UIText_MinAuctionPrice, GuildAuction.Money(value) + " đồng");
        }
    }

    /// <summary>The amount added now; setting it moves <see cref="MeBid"/> by the change.</summary>
    public int IncreaseBid
    {
        get => _increaseBid;
        set
        {
            int old = _increaseBid;
            // Must be stored before MeBid is set, because that setter reads OwnBid, which
            // subtracts this field.
            _increaseBid = value;
            // Takes the old increase out and puts the new one in: a whole bid of 2500 with 500
            // added becomes 2500 - 500 + 800 = 2800 when 800 is typed. The sum is done in long and
            // clamped, so it cannot wrap around in int.
            MeBid = (int)Math.Clamp((long)_meBid - old + value, int.MinValue, int.MaxValue);
            GuildAuction.SetMoney(UIText_IncreaseBid, value);
            GuildParts.SetInteractable(UIButton_Bid, value > 0);
        }
    }

    public void Show(GuildAuctionGoodsData listing)
    {
        Wire();
        _data = listing;
        // The increase has to be cleared before MeBid is loaded. With an old increase of 500 still
        // standing, loading 2000 first and clearing afterwards would leave 2000 - 500 = 1500.
        IncreaseBid = 0;
        MeBid = 0;
        CurrentBid = 0;
        GuildAuction.ShowItem(listing, UIItemBox, UIText_ItemName, () => ZyGlobal.ShowItemInfo(GuildAuction.Goods(listing)));
        CurrentBid = listing.CurrentAuctionPrice;
        MeBid = listing.MeAuctionPrice;
        MinAuctionPrice = listing.MinAuctionPrice;
        GameObject.SetActive(true);
    }

    /// <summary>A bid on the listing shown came back: its price and the own bid; the amount added now starts again.</summary>
    public void ShowBid(int currentPrice, int ownBid)
    {
        // Cleared first for the same reason as in Show. Only the frame's own numbers change here;
        // the listing record is written by the row or the window.
        IncreaseBid = 0;
        CurrentBid = currentPrice;
        MeBid = ownBid;
    }

    public void Hide()
    {
        // With no listing held, the window's UpdateBid and RemoveItem pass over the hidden frame,
        // since they match on Data.Id.
        _data = null;
        GameObject.SetActive(false);
    }

    /// <summary>
    /// The number typed replaces the earlier increase and is not added to it: 300 and then 500
    /// gives an increase of 500.
    /// </summary>
    public void PressIncrease() => ZyGlobal.ShowInputNumber(IncreaseInputText, 1, MaxIncrease, 1, v => IncreaseBid = v);

    public void PressBid()
    {
        // The player pays in Đồng, so the Đồng carried is what must cover the amount added.
        long token = Global.Data?.RoleData?.Token ?? 0;
        // The first failing test gives the message. At a price of 10000 and a step of 500 the
        // whole bid must reach 10500, so a player with 2000 already bid must add at least 8500.
        // The cast to long keeps price plus step from overflowing. Missing role data counts as 0
        // Đồng, which refuses a positive increase that gets this far.
        string? refusal = _increaseBid > MaxIncrease ? IncreaseTooHighText
            : _meBid > MaxBid ? BidTooHighText
            : _meBid < (long)_currentBid + _minAuctionPrice ? BidTooLowText + GuildAuction.Money(_minAuctionPrice) + " đồng."
            : token < _increaseBid ? NotEnoughTokenText
            : null;
        if (refusal is not null)
        {
            GuildParts.Notify(refusal);
            return;
        }
        // Sends the increase, not the whole bid. The frame does not close itself here; the
        // window's handler hides it.
        Bid?.Invoke(_increaseBid);
    }

    public void PressRefund()
    {
        // An amount typed but not yet sent does not count as a bid, so it cannot open the way to a
        // refund.
        if (OwnBid <= 0)
        {
            GuildParts.Notify(NoBidText);
            return;
        }
        Refund?.Invoke();
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        GuildParts.On(UIButton_Close, Hide);
        GuildParts.On(UIButton_IncreaseBid, PressIncrease);
        GuildParts.On(UIButton_Bid, PressBid);
        GuildParts.On(UIButton_Refund, PressRefund);
    }

    internal static void Build(UiNode window) =>
        GuildRowParts.Popup<UIGuildExShop_Auction_Buy_ConfirmBuyFrame>(window, "UIGuildExShop_Auction_Buy_ConfirmBuyFrame", "Đấu giá", 400, 360, f =>
        {
            UIItemBox.Slot(f, "UIItemBox", UIItemBox.SlotSize, s => s.Anchor(0, 0).At(20, 50));
            f.Label("UIText_ItemName", "", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(110, 60).Size(270, 40));
            GuildRowParts.Details(f, 20, 136, ("UIText_CurrentBid", "Giá hiện tại"), ("UIText_MinAuctionPrice", "Bước giá"), ("UIText_MeBid", "Giá của bạn"),
                ("UIText_IncreaseBid", "Thêm"));
            // Placed by fixed coordinates, apart from the Details block, so moving that block
            // means moving this button as well.
            f.Button("UIButton_IncreaseBid", "Nhập", 80, 30, b => b.Anchor(0, 0).At(290, 218));
            f.Button("UIButton_Bid", "Đấu giá", 140, 40, b => b.Anchor(0, 1).At(40, -12));
            f.Button("UIButton_Refund", "Rút giá", 140, 40, b => b.Anchor(1, 1).At(-40, -12));
        });
}
