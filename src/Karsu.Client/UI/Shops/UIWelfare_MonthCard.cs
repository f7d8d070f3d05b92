/*
 * Shows the month card's remaining days, its bound money and a row per card day. Setting Data
 * stores the record and calls DataArrived, while Refresh fills the labels and adds the rows
 * through AddDay. PressBuyNow hands the purchase to the base class unless the record shows a
 * running card.
 */
using Karsu.Client.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

/// <summary>The month card: while a card runs, the day's bound money and items; without one, the buy button.</summary>
public sealed class UIWelfare_MonthCard : WelfareDayTab
{
    public const string HasCard = "Đã có thẻ tháng, không cần mua thêm!";

    private Server.Data.YueKaData? _data;

    public Label? UIText_RemainDay { get; set; }
    public Label? UIText_BoundMoney { get; set; }

    public override WelfareTabKind Kind => WelfareTabKind.MonthCard;

    public Server.Data.YueKaData? Data
    {
        get => _data;
        set
        {
            _data = value;
            DataArrived();
        }
    }

    protected override bool HasData => _data is not null;

    protected override string NoData => "Không có dữ liệu thẻ tháng!";

    public override void PressBuyNow()
    {
        if (_data is { HasYueKa: true }) ZyGlobal.AddNotification(HasCard);
        else base.PressBuyNow();
    }

    protected override void Refresh()
    {
        base.Refresh();
        if (_data is null) return;
        Hud.HudParts.SetText(UIText_RemainDay, _data.RemainDay.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Hud.HudParts.SetText(UIText_BoundMoney, ZyGlobal.GetDisplayNumber(_data.BoundToken));
        var cards = _data.Config?.Card ?? [];
        for (int i = 0; i < cards.Count; i++)
        {
            if (cards[i] is not { } card) continue;
            // The claimed mark is read by the card's place in the list, but the claimable day is
            // matched by its number. With a running card and CurrDay 2, day 2 is Claimable until
            // marked, and days 1 and 3 are NotReached unless marked Claimed.
            var state = (WelfareRowState)StateAt(_data.AwardInfo, i) == WelfareRowState.Claimed ? WelfareRowState.Claimed
                : _data.HasYueKa && card.Day == _data.CurrDay ? WelfareRowState.Claimable
                : WelfareRowState.NotReached;
            AddDay(card.Day, ItemsText(card.ItemCard), state);
        }
    }
}
