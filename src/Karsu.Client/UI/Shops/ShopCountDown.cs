using System.Collections;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

/// <summary>The once-a-second countdown of a shop row; each shop says how it reads and when it ends.</summary>
public abstract class ShopCountDown : Behaviour
{
    private TaskHandle? _task;

    public Label? UIText_Timer { get; set; }

    public float timeLeft { get; set; }

    public bool InvisibleWhenTimeout { get; set; } = true;

    public Action? Timeout { get; set; }

    /// <summary>Seconds left, given in milliseconds.</summary>
    public long TickTime
    {
        set => timeLeft = value / 1000f;
    }

    /// <summary>Showing it starts the count afresh.</summary>
    public bool Visible
    {
        set
        {
            GameObject.SetActive(value);
            if (value) Restart();
        }
    }

    /// <summary>Whether the count is over once <paramref name="left"/> is reached.</summary>
    protected abstract bool IsOver(float left);

    protected abstract string Format(float left);

    // A row hidden with its window and shown again counts on from where it stood.
    protected override void OnEnable() => Restart();

    private void Restart()
    {
        if (_task is not null) StopTask(_task);
        _task = null;
        if (UIText_Timer is not null) UIText_Timer.Text = Format(Math.Max(timeLeft, 0));
        if (GameObject.ActiveInHierarchy) _task = StartTask(Count());
    }

    private IEnumerator Count()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (IsOver(timeLeft))
            {
                Timeout?.Invoke();
                if (InvisibleWhenTimeout) GameObject.SetActive(false);
                _task = null;
                yield break;
            }
            timeLeft -= 1;
            if (UIText_Timer is not null) UIText_Timer.Text = Format(Math.Max(timeLeft, 0));
        }
    }
}

/// <summary>An NPC shop row's time left on sale: days, hours, or minutes and seconds; over at 0.</summary>
public sealed class UIShop_BuyTab_Item_CountDown : ShopCountDown
{
    protected override bool IsOver(float left) => left <= 0;

    protected override string Format(float left) => ZyGlobal.DisplayTime(left);
}

/// <summary>A token shop row's time left on sale: as the NPC shop's, going on through 0.</summary>
public sealed class UITokenShop_Item_CountDown : ShopCountDown
{
    protected override bool IsOver(float left) => left < 0;

    protected override string Format(float left) => ZyGlobal.DisplayTime(left);
}

/// <summary>A black-market listing's time left, as two-digit hours, minutes and seconds.</summary>
public sealed class UIBlackMarket_Item_CountDown : ShopCountDown
{
    protected override bool IsOver(float left) => left < 0;

    protected override string Format(float left) => ZyGlobal.DisplayTimeHourMinuteSecondOnly(left, false);
}
