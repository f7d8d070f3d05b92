using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>Commands the play zone applies itself: friends and chat.</summary>
public static partial class PlayZoneCommands
{
    public static void ReceiveGetFriends(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_GETFRIENDS);

    public static void ReceiveAddFriend(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_ADDFRIEND);

    public static void ReceiveRemoveFriend(string[] fields) => NetCommandLog.NotHandled(CMD_SPR_REMOVEFRIEND);

    public static void ReceiveRejectFriend(string[] fields) => NetCommandLog.NotHandled(CMD_SPR_REJECTFRIEND);

    public static void ReceiveAskFriend(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_ASKFRIEND);

    public static void ReceiveChat(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_CHAT);
}
