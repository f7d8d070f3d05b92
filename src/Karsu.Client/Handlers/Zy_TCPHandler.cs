using Karsu.Client.Core;

namespace Karsu.Client.Handlers;

/// <summary>Request senders of the game connection. Only the mount toggle is here so far.</summary>
public static partial class Zy_TCPHandler
{
    /// <summary>The server ignores mount toggles that come faster than this.</summary>
    public const long ToggleHorseIntervalMs = 5000;

    /// <summary>Asks the server to mount or dismount (command 50046), at most once per interval.</summary>
    public static void SendChangeToggleHorseState()
    {
        var leader = Global.Data?.Leader;
        if (leader is null)
            return;
        var now = Environment.TickCount64;
        if (now - leader.LastTickToggleHorseState < ToggleHorseIntervalMs)
            return;
        SendText(TCPGameServerCmdsToggleHorseState, "");
    }

    private const int TCPGameServerCmdsToggleHorseState = 50046;

    static partial void SendText(int cmd, string text);
}
