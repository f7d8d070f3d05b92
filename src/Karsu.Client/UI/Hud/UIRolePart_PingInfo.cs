using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>The connection line of the play screen: version, ping, frame rate, clock and the battery.</summary>
public sealed class UIRolePart_PingInfo : Behaviour
{
    /// <summary>Seconds without a reply after which the line shows <see cref="NoReplyPing"/>.</summary>
    public const float ReplyWaitSeconds = 10f;

    public const long NoReplyPing = 9999;

    /// <summary>Shown when the reply's stamp is not after the send's.</summary>
    public const long LeastPing = 20;

    public const string Format = "Ver: {3} | Ping: {0}ms | FPS: {1} | {2}";

    public static readonly Color GoodColor = Color.FromHex("#17e43e");
    public static readonly Color SlowColor = Color.FromHex("#fac60d");
    public static readonly Color BadColor = Color.FromHex("#ff0000");

    // Written on the socket thread when a check reply arrives, read on the main thread.
    private static long _lastReceivePingTick;

    /// <summary>When the last liveness check reply arrived, in milliseconds of the client clock.</summary>
    public static long LastReceivePingTick
    {
        get => Volatile.Read(ref _lastReceivePingTick);
        set => Volatile.Write(ref _lastReceivePingTick, value);
    }

    public Label? UIText_PingInfo { get; set; }

    public Slider? UISlider_BaterryLevel { get; set; }

    /// <summary>Waiting for the reply to a check.</summary>
    public bool state { get; private set; }

    /// <summary>Seconds waited for the reply so far.</summary>
    public float onceTicks { get; private set; }

    public long sendTick { get; private set; }

    public long serviceRespondTick { get; private set; }

    /// <summary>The round trip shown, in milliseconds.</summary>
    public long Ping { get; private set; }

    /// <summary>A liveness check went out now: its reply is measured from here.</summary>
    public void SendPing()
    {
        sendTick = ZyGlobal.GetCurrentTimeMilis();
        onceTicks = 0;
        state = true;
    }

    /// <summary>Shows the time from the check sent to its reply.</summary>
    public void ReceivePing()
    {
        state = false;
        long ping = LastReceivePingTick - sendTick;
        serviceRespondTick = ping <= 0 ? LeastPing : ping;
        ShowPing(serviceRespondTick);
    }

    protected override void Update()
    {
        if (!state) return;
        onceTicks += Time.DeltaTime;
        if (onceTicks >= ReplyWaitSeconds) ShowPing(NoReplyPing);
    }

    public static Color PingColor(long ping) => ping <= 300 ? GoodColor : ping <= 800 ? SlowColor : BadColor;

    public void ShowPing(long ping)
    {
        Ping = ping;
        if (UIText_PingInfo is { } text)
        {
            var game = MainGame.Instance;
            text.Color = PingColor(ping);
            text.Text = string.Format(CultureInfo.InvariantCulture, Format, ping,
                (game?.FPS ?? 0f).ToString("0.0", CultureInfo.InvariantCulture),
                DeviceClock.Current.LocalNow.ToString("HH:mm", CultureInfo.InvariantCulture), game?._Version ?? "");
        }
        UISlider_BaterryLevel?.SetValueWithoutNotify(Application.BatteryLevel);
        if (UISlider_BaterryLevel?.GameObject.GetComponentInChildren<Label>() is { } level)
            level.Text = ((int)Math.Round(Application.BatteryLevel * 100)).ToString(CultureInfo.InvariantCulture);
    }
}
