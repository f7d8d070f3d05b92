/*
 * Displays the prizes and the pending award, and turns button presses into callbacks for the
 * owner. Awake wires the buttons and draws once; after that, setting Items, CurrentAward or
 * ExchangeCoinAmount repaints nothing until Refresh is called. A pending award blocks TryAgain and
 * NextRound. The press methods do not clear it, so the owner has to set CurrentAward to null once
 * it is claimed or exchanged.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>The dragon-boat game: a list of prizes, the current award to claim or exchange for coins, and the moves on.</summary>
public sealed partial class UIYouLong : Behaviour
{
    public const string ClaimOrExchangeFirst = "Hãy nhận phần thưởng hoặc đổi tiền trước!";
    public const string NoAward = "Không có phần thưởng có thể nhận!";
    public const string CannotExchange = "Không thể đổi Tiền Du Long với phần thưởng này!";

    public Action? Close { get; set; }

    /// <summary>The index of the award in <see cref="Items"/>.</summary>
    public Action<int>? GetAward { get; set; }

    public Action? ExchangeCoin { get; set; }

    public Action? Exit { get; set; }

    public Action? TryAgain { get; set; }

    public Action? NextRound { get; set; }

    public List<GoodsData> Items { get; set; } = [];

    public GoodsData? CurrentAward { get; set; }

    public int ExchangeCoinAmount { get; set; }

    protected override void Awake()
    {
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        if (UIButton_Get is { } get) get.Clicked += PressGet;
        if (UIButton_Exchange is { } exchange) exchange.Clicked += PressExchange;
        if (UIButton_Exit is { } exit) exit.Clicked += PressExit;
        // The lambda reads TryAgain at the click, so the owner may assign the callback after
        // Awake.
        if (UIButton_TryAgain is { } again) again.Clicked += () => MoveOn(TryAgain);
        if (UIButton_NextRound is { } next) next.Clicked += () => MoveOn(NextRound);
        Refresh();
    }

    public void Refresh()
    {
        HudParts.SetText(UIText_Items, string.Join(", ", Items.Select(i => WelfareTab.ItemText(i.GoodsID, i.GCount))));
        HudParts.SetText(UIText_Award, CurrentAward is { } award ? WelfareTab.ItemText(award.GoodsID, award.GCount) : "");
        // The amount is blank at zero or below, the same range in which PressExchange refuses.
        HudParts.SetText(UIText_Coin, ExchangeCoinAmount > 0 ? ZyGlobal.GetDisplayNumber(ExchangeCoinAmount) : "");
    }

    public void PressGet()
    {
        if (CurrentAward is not { } award)
        {
            ZyGlobal.AddNotification(NoAward);
            return;
        }
        // The award is matched by Id, and the first match wins, so the index is zero-based and
        // follows the current order of Items.
        GetAward?.Invoke(Items.FindIndex(i => i.Id == award.Id));
    }

    public void PressExchange()
    {
        if (CurrentAward is null || ExchangeCoinAmount <= 0)
        {
            ZyGlobal.AddNotification(CannotExchange);
            return;
        }
        ExchangeCoin?.Invoke();
    }

    /// <summary>
    /// Leaving is not blocked by a pending award; Exit is invoked only from the message box's
    /// callback.
    /// </summary>
    public void PressExit() => ZyGlobal.ShowMessageBox("Thông báo", "Xác nhận thoát khỏi Du Long Các?", () => Exit?.Invoke(), true);

    private void MoveOn(Action? move)
    {
        // Stops the player from moving on while an award is still waiting to be claimed or
        // exchanged.
        if (CurrentAward is not null)
        {
            ZyGlobal.AddNotification(ClaimOrExchangeFirst);
            return;
        }
        move?.Invoke();
    }
}
