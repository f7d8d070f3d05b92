using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Social;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>Commands the play zone applies itself: friends and chat.</summary>
public static partial class PlayZoneCommands
{
    public static void ReceiveGetFriends(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_GETFRIENDS);

    public static void ReceiveAddFriend(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_ADDFRIEND);

    public static void ReceiveRemoveFriend(string[] fields) => NetCommandLog.NotHandled(CMD_SPR_REMOVEFRIEND);

    public static void ReceiveRejectFriend(string[] fields) => NetCommandLog.NotHandled(CMD_SPR_REJECTFRIEND);

    /// <summary>A player asks to be friends; the request waits on the notice bar.</summary>
    public static void ReceiveAskFriend(int cmdID, byte[] bytes, int length)
    {
        if (Waiting<RoleDataMini>(bytes, length) is not { } asker) return;
        var data = Global.Data!;
        data.AskToBeFriendList ??= [];
        Zy_TCPHandler.AddWaitingRequest(data.AskToBeFriendList, asker, static r => r.RoleID);
    }

    /// <summary>A chat line: stamped with its arrival, added to the mini chat and kept in the chat window's history.</summary>
    public static void ReceiveChat(int cmdID, byte[] bytes, int length)
    {
        if (Waiting<SpriteChat>(bytes, length) is not { } chat) return;
        chat.TickTime = ZyGlobal.GetCurrentTimeMilis();
        PlayZone.Instance?.UIChatBoxMini_?.AddMessage(chat);
        if (PlayZone.Instance?.UIChat is { } window) window.AddMessage(chat);
        else UIChat.AddMessageWithoutNotify(chat);
    }
}
