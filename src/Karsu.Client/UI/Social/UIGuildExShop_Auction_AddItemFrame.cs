/*
 * Collects the terms for putting one item up for guild auction and hands them on through Accept
 * once they pass the checks. Show stores the item, resets the three numbers to their defaults and
 * activates the frame. The number buttons then write through the property setters, which keep
 * field and label in step. PressAccept tests the numbers, reports the first one that fails, or
 * invokes Accept and hides the frame. Build lays out the controls under fixed names.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The listing frame: the chosen item, its start price, the least step of a bid and the hours it stays up.</summary>
public sealed class UIGuildExShop_Auction_AddItemFrame : Behaviour
{
    public const string StartBelowStepText = "Giá khởi điểm phải lớn hơn hoặc bằng mức giá nhỏ nhất mỗi lần đấu giá!";
    public const string StartRangeText = "Giá khởi điểm phải từ 500 đến 100 vạn đồng!";
    public const string StepRangeText = "Mức giá nhỏ nhất mỗi lần đấu giá phải từ 100 đến 10 vạn đồng!";
    public const string HoursRangeText = "Thời gian hết hạn phải từ 1 đến 12 giờ!";
    /// <summary>
    /// Both ends of each range are accepted. The lower end for hours has no constant: PressAccept
    /// refuses 0 and less, so 1 is the least.
    /// </summary>
    public const int MinStart = 500, MaxStart = 1000000, MinStep = 100, MaxStep = 100000, MaxHours = 12;

    private GoodsData? _goods;
    /// <summary>
    /// The same defaults are set again in Show, so a change here must be made there too.
    /// </summary>
    private int _initPrice = 1000, _minAuctionPrice = MinStep, _expireTime = 8;
    private bool _wired;

    public Button? UIButton_Close { get; set; }
    public UIItemBox? UIItemBox { get; set; }
    public Label? UIText_ItemName { get; set; }
    public Label? UIText_InitPrice { get; set; }
    public Button? UIButton_InitPrice { get; set; }
    public Label? UIText_MinAuctionPrice { get; set; }
    public Button? UIButton_MinAuctionPrice { get; set; }
    public Label? UIText_ExpireTime { get; set; }
    public Button? UIButton_ExpireTime { get; set; }
    public Button? UIButton_Accept { get; set; }

    /// <summary>The item, start price, least step and hours of an accepted listing.</summary>
    public Action<GoodsData, int, int, int>? Accept { get; set; }

    public GoodsData? Goods => _goods;

    public int InitPrice
    {
        get => _initPrice;
        set
        {
            // Stored without a range check: a number outside the limits is held and shown until
            // PressAccept refuses it.
            _initPrice = value;
            GuildAuction.SetMoney(UIText_InitPrice, value);
        }
    }

    public int MinAuctionPrice
    {
        get => _minAuctionPrice;
        set
        {
            _minAuctionPrice = value;
            GuildAuction.SetMoney(UIText_MinAuctionPrice, value);
        }
    }

    /// <summary>Hours the listing stays up.</summary>
    public int ExpireTime
    {
        get => _expireTime;
        set
        {
            _expireTime = value;
            HudParts.SetText(UIText_ExpireTime, GuildParts.Number(value) + " giờ");
        }
    }

    public void Show(GoodsData goods)
    {
        // Show and Awake both call Wire, so the buttons have their handlers whichever of the two
        // runs first.
        Wire();
        _goods = goods;
        if (UIItemBox is { } slot)
        {
            slot.Data = goods;
            slot.Refresh();
        }
        HudParts.SetText(UIText_ItemName, ZyGlobal.GetItemName(goods.GoodsID));
        // Goes through the properties, not the fields, so the labels are rewritten and the numbers
        // of an earlier listing are dropped.
        InitPrice = 1000;
        MinAuctionPrice = MinStep;
        ExpireTime = 8;
        GameObject.SetActive(true);
    }

    public void PressAccept()
    {
        if (_goods is not { } goods) return;
        // The first failing test gives the message. Start 300 with step 400 is refused as below
        // the step, start 300 with step 100 as out of range, and start 1000 with step 50 for the
        // step. Start 500 with step 500 passes, since equal prices are allowed.
        string? refusal = _initPrice < _minAuctionPrice ? StartBelowStepText
            : _initPrice is < MinStart or > MaxStart ? StartRangeText
            : _minAuctionPrice is < MinStep or > MaxStep ? StepRangeText
            : _expireTime is <= 0 or > MaxHours ? HoursRangeText
            : null;
        if (refusal is not null)
        {
            // A refusal leaves the frame open with the numbers as typed, so the player can correct
            // one of them.
            GuildParts.Notify(refusal);
            return;
        }
        Accept?.Invoke(goods, _initPrice, _minAuctionPrice, _expireTime);
        GameObject.SetActive(false);
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        GuildParts.On(UIButton_Close, () => GameObject.SetActive(false));
        GuildParts.On(UIButton_Accept, PressAccept);
        // The three dialogs take far wider numbers than a listing may have, so the limits rest on
        // PressAccept alone. The current value is read at the press, not when the handler is
        // wired.
        GuildParts.On(UIButton_InitPrice, () => ZyGlobal.ShowInputNumber("Nhập giá khởi điểm.", 0, int.MaxValue, _initPrice, v => InitPrice = v));
        GuildParts.On(UIButton_MinAuctionPrice, () => ZyGlobal.ShowInputNumber("Nhập mức giá nhỏ nhất mỗi lần đấu giá.", 0, int.MaxValue, _minAuctionPrice, v => MinAuctionPrice = v));
        GuildParts.On(UIButton_ExpireTime, () => ZyGlobal.ShowInputNumber("Nhập số giờ đấu giá.", 0, int.MaxValue, _expireTime, v => ExpireTime = v));
    }

    internal static void Build(UiNode window) =>
        GuildRowParts.Popup<UIGuildExShop_Auction_AddItemFrame>(window, "UIGuildExShop_Auction_AddItemFrame", "Đấu giá", 380, 330, f =>
        {
            UIItemBox.Slot(f, "UIItemBox", UIItemBox.SlotSize, s => s.Anchor(0, 0).At(20, 50));
            f.Label("UIText_ItemName", "", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(110, 60).Size(250, 40));
            string[] values = ["InitPrice", "MinAuctionPrice", "ExpireTime"];
            string[] captions = ["Giá khởi điểm", "Bước giá", "Thời gian"];
            for (int i = 0; i < values.Length; i++)
            {
                // The rows start at 140 and stand 44 apart, at 140, 184 and 228. The index ties
                // name to caption, so both arrays must keep the same order.
                float y = 140 + i * 44;
                f.Label("Caption_" + values[i], captions[i], 15, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).At(20, y).Size(120, 36));
                f.Label("UIText_" + values[i], "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(140, y).Size(120, 36));
                f.Button("UIButton_" + values[i], "Nhập", 80, 34, b => b.Anchor(0, 0).At(276, y));
            }
            f.Button("UIButton_Accept", "Đấu giá", 140, 40, b => b.Anchor(0.5f, 1).At(0, -12));
        });
}
