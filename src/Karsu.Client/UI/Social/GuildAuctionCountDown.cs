using System.Collections;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

/// <summary>
/// The time left on a guild auction listing, counted down once a second as hours, minutes and seconds. Once it
/// falls below 0 it reads "Hết hạn", raises <see cref="Timeout"/> and, when asked, hides its row.
/// </summary>
public abstract class GuildAuctionCountDown : Behaviour
{
    public const string ExpiredText = "Hết hạn";

    private TaskHandle? _task;

    public Label? UIText_Timer { get; set; }

    /// <summary>Seconds left; a double, as a float no longer counts single seconds once days are left.</summary>
    public double TimeLeft { get; private set; } = -1;

    public bool InvisibleWhenTimeout { get; set; }

    public Action? Timeout { get; set; }

    /// <summary>The object hidden on time-out; the countdown's parent row unless set.</summary>
    public GameObject? Row { get; set; }

    /// <summary>Counts to <paramref name="expiry"/>; "-1" keeps the count running as it is, a text that is no date has run out.</summary>
    public void Begin(string? expiry)
    {
        if (expiry == GuildAuction.UnchangedTime) return;
        Stop();
        if (GuildAuction.SecondsLeft(expiry, Time.Now) is not { } left)
        {
            TimeLeft = -1;
            Show(ExpiredText);
            return;
        }
        TimeLeft = left;
        if (TimeLeft < 0)
        {
            Show(ExpiredText);
            return;
        }
        Show(Format(TimeLeft));
        if (GameObject.ActiveInHierarchy) _task = StartTask(Count());
    }

    // A row shown again goes on counting from where it stood.
    protected override void OnEnable()
    {
        if (_task is null && TimeLeft >= 0) _task = StartTask(Count());
    }

    protected override void OnDisable() => Stop();

    private void Stop()
    {
        if (_task is not null) StopTask(_task);
        _task = null;
    }

    private IEnumerator Count()
    {
        while (TimeLeft >= 0)
        {
            yield return Wait.Seconds(1);
            TimeLeft -= 1;
            if (TimeLeft >= 0)
            {
                Show(Format(TimeLeft));
                continue;
            }
            _task = null;
            Show(ExpiredText);
            Timeout?.Invoke();
            if (InvisibleWhenTimeout) (Row ?? Transform.Parent?.GameObject)?.SetActive(false);
        }
    }

    private static string Format(double left) => ZyGlobal.DisplayTimeHourMinuteSecondOnly((float)Math.Floor(left), false);

    private void Show(string text)
    {
        if (UIText_Timer is not null) UIText_Timer.Text = text;
    }

    internal static void Build<T>(UiNode parent, string name, float x, float y, float width, float height) where T : GuildAuctionCountDown, new()
    {
        var node = parent.Child(name, c => c.Anchor(0, 0).At(x, y).Size(width, height).With<T>());
        node.Label("UIText_Timer", "", 14, TextAnchor.MiddleRight, UiBlocks.HintColor, t => t.Stretch());
        WidgetBinder.Bind(node.Get<T>(), node.GameObject);
    }
}

/// <summary>The time left on one of the player's own listings.</summary>
public sealed class UIGuildExShop_Auction_Item_CountDown : GuildAuctionCountDown;

/// <summary>The time left on a listing the player may bid on.</summary>
public sealed class UIGuildExShop_Auction_Buy_Item_CountDown : GuildAuctionCountDown;
