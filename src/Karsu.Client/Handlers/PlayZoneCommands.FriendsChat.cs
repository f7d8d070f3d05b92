using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Social;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>Commands the play zone applies itself: friends and chat.</summary>
public static partial class PlayZoneCommands
{
    /// <summary>The role's friends, enemies and black list: the friends box opens on them, or an open one shows them afresh.</summary>
    public static void ReceiveGetFriends(int cmdID, byte[] bytes, int length)
    {
        if (Waiting<List<FriendData>>(bytes, length) is not { } friends || Global.Data?.RoleData is not { } own) return;
        var list = new List<FriendData>();
        foreach (var friend in friends)
            if (friend is not null) Zy_TCPHandler.KeepOnePerRole(list, friend, static f => f.OtherRoleID);
        own.FriendDataList = list;
        if (PlayZone.Instance is not { } zone) return;
        if (zone.UIFriendBox is { } box) box.Refresh();
        else zone.ShowUIFriendBox();
    }

    /// <summary>A player put on one of the role's lists; an older entry of that player gives way.</summary>
    public static void ReceiveAddFriend(int cmdID, byte[] bytes, int length)
    {
        if (Waiting<FriendData>(bytes, length) is not { } friend || Global.Data is not { RoleData: { } own } data) return;
        own.FriendDataList ??= [];
        Zy_TCPHandler.KeepOnePerRole(own.FriendDataList, friend, static f => f?.OtherRoleID ?? -1);
        data.AskToBeFriendList?.RemoveAll(r => r.RoleID == friend.OtherRoleID);
        PlayZone.Instance?.UIFriendBox?.Refresh();
    }

    /// <summary>"{OtherRoleID}": that player is off the role's lists.</summary>
    public static void ReceiveRemoveFriend(string[] fields)
    {
        int roleID = CommandFields.Int(fields, 0);
        if (Global.Data?.RoleData?.FriendDataList is not { } list) return;
        list.RemoveAll(f => f is null || f.OtherRoleID == roleID);
        PlayZone.Instance?.UIFriendBox?.Refresh();
    }

    /// <summary>"{RoleID}": the friend request of that player was turned down and leaves the notice bar.</summary>
    public static void ReceiveRejectFriend(string[] fields)
    {
        int roleID = CommandFields.Int(fields, 0);
        Global.Data?.AskToBeFriendList?.RemoveAll(r => r.RoleID == roleID);
    }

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
