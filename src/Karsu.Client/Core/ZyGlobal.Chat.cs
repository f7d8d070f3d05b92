using Karsu.Client.World;
using Server.Data;
using Karsu.Client.PlayZones;

namespace Karsu.Client.Core;

/// <summary>Chat lines as the chat windows show them, and the shortcuts that open chat and mail.</summary>
public static partial class ZyGlobal
{
    private const string RoleLink = "<link=\"SelectRole\"><color=#5dabfd>{0}</color></link>";

    /// <summary>The chat line as shown in the chat windows, by channel; a channel without a form shows the content.</summary>
    public static string DisplayChat(SpriteChat chatLine)
    {
        string content = chatLine.Content ?? "";
        string from = chatLine.FromRoleName ?? "";
        string Named(string prefix) => prefix + " " + string.Format(RoleLink, from) + ": " + content;
        switch (chatLine.Channel)
        {
            case 0:
            case 1:
                return "<color=#fd58fd>[Hệ thống]</color>: " + content;
            case 2:
                if (chatLine.IsMasterGuild) content = "<color=yellow>" + content + "</color>";
                return Named("<color=#feb07c>[Bang hội]</color>");
            case 3:
                return Named("<color=#b67cfe>[Liên minh]</color>");
            case 4:
                return Named("<color=#a072fe>[Đội ngũ]</color>");
            case 5:
                return Named("<color=#bdfffe>[Lân cận]</color>");
            case 6:
                return Named("<color=#fef472>[Môn phái]</color>");
            case 7:
                string me = LeaderRoleData?.RoleName ?? "";
                if (me.Length > 0 && from == me)
                {
                    return "<color=#fe9a9a>[Mật]</color> Bạn nói với "
                        + string.Format(RoleLink, chatLine.ToRoleName ?? "") + ": " + content;
                }
                if (me.Length > 0 && chatLine.ToRoleName == me)
                {
                    return "<color=#fe9a9a>[Mật]</color> " + string.Format(RoleLink, from) + " nói với bạn: " + content;
                }
                // A private line between two other roles is not ours to show.
                return "";
            case 8:
                return Named("<color=#5dfd6b>[Thế giới]</color>");
            case 9:
                return Named("<color=#f561e1>[Đặc biệt]</color>");
            case 10:
                return Named("<color=#9cff38>[Liên máy chủ]</color>");
            case 11:
                return "<color=#5dfd6b>[Chợ trời]</color>: " + content;
            default:
                return content;
        }
    }

    /// <summary>The line shown over a player's head: team lines marked, nearby lines bare, others as they are.</summary>
    public static string DisplayPlayerHeaderChat(SpriteChat chatLine)
    {
        string content = chatLine.Content ?? "";
        return chatLine.Channel == 4 ? "<color=#a072fe>[Đội ngũ]</color>: " + content : content;
    }

    /// <summary>Puts a red notice line into the mini chat box when the play screen has one.</summary>
    public static void AddNotificationChatBoxMini(string message)
    {
        var box = PlayZone.Instance?.UIChatBoxMini_;
        box?.AddMessage(new SpriteChat { Channel = -1, Content = "<color=red>" + message + "</color>" });
    }

    public static void OpenPrivateChatBoxWith(string playerName)
    {
        LastPrivateToRoleName = playerName;
        PlayZone.Instance?.ShowUIChat();
    }

    public static void OpenNewMailBox(int receiverID, string receiverName)
    {
        PlayZone.Instance?.ShowUINewMailBox(receiverID, receiverName);
    }

    /// <summary>Shows the mark of a special monster type (buffs 72, 73, 74) without end; other types have none.</summary>
    public static void PlayMonsterSpecialEffect(GSprite sprite, int monsterType)
    {
        int effect = monsterType switch
        {
            1 => 72,
            2 or 4 => 73,
            3 or 7 => 74,
            _ => -1,
        };
        if (effect != -1) sprite.AddBuff(effect, -1, "");
    }
}
