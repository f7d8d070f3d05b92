namespace Karsu.Client.UI.Hud;

/// <summary>The ping indicator of the role face.</summary>
public sealed class UIRolePart_PingInfo
{
    // Written on the socket thread when a check reply arrives, read on the main thread.
    private static long _lastReceivePingTick;

    /// <summary>When the last liveness check reply arrived, in milliseconds of the client clock.</summary>
    public static long LastReceivePingTick
    {
        get => Volatile.Read(ref _lastReceivePingTick);
        set => Volatile.Write(ref _lastReceivePingTick, value);
    }

    /// <summary>When the last liveness check was sent, in milliseconds of the client clock; 0 before the first.</summary>
    public static long LastSendPingTick { get; set; }

    /// <summary>The round trip shown, in milliseconds.</summary>
    public long Ping { get; private set; }

    /// <summary>A liveness check went out now: its reply is measured from here.</summary>
    public void SendPing() => LastSendPingTick = Karsu.Client.Core.ZyGlobal.GetCurrentTimeMilis();

    /// <summary>Shows the time from the last check sent to its reply.</summary>
    public void ReceivePing() => Ping = LastSendPingTick > 0 ? Math.Max(0, LastReceivePingTick - LastSendPingTick) : 0;
}
