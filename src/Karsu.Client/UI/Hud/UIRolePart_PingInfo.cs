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
}
