/*
 * Sends guild membership requests and applies the replies to three shared places: the player's own
 * RoleData, the open guild windows and the waiting lists in Global.Data. Requests that need the
 * player's own ids take them from OwnRole and are dropped when there is no role. Creating a guild
 * stores its id and rank, then asks for the guild information, whose reply can open the main
 * window. Rank and kick replies update the own role if it is the one named and then reload an open
 * member list. Join requests and invitations pass through AddWaitingRequest, which keeps one entry
 * per role.
 */
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.PlayZones;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>Guild membership: creating and showing the guild, members and ranks, join requests and invitations.</summary>
public static partial class Zy_TCPHandler
{
    public const string GuildInfoFailedText = "Có lỗi khi truy vấn thông tin bang hội, hãy thử lại!";
    public const string GuildMembersFailedText = "Có lỗi khi truy vấn danh sách thành viên bang hội, hãy thử lại!";
    public const string AskToJoinGuildText = "<color=#66daf4>[{0}]</color> muốn xin vào bang hội của bạn.";
    /// <summary>
    /// {0} takes the inviter's name and {1} the guild's name, in the order ReceiveInviteToGuild
    /// passes them.
    /// </summary>
    public const string InvitedToGuildText = "<color=#66daf4>[{0}]</color> muốn mời bạn vào bang hội <color=yellow>[{1}]</color>.";

    /// <summary>
    /// The name is typed by the player and shares a ':'-joined text with phePhai, so it passes
    /// through RequestText.Typed first.
    /// </summary>
    public static void SendCreateGuild(string guildName, int phePhai) =>
        SendText(CMD_GUILD_CREATE, RequestOptions.None, RequestText.Typed(guildName), phePhai);

    public static void SendGetGuildInfo()
    {
        if (OwnRole() is { } own) SendText(CMD_GUILD_GETINFO, RequestOptions.Ascii, own.RoleID, own.GuildID);
    }

    /// <summary>
    /// Pages count from 1 for the first page, as ReloadOpenMemberList asks for it.
    /// </summary>
    public static void SendGetGuildMembers(int pageID)
    {
        if (OwnRole() is { } own) SendText(CMD_GUILD_GETMEMBERLIST, RequestOptions.Ascii, own.RoleID, own.GuildID, pageID);
    }

    public static void SendUpdateTitleMember(int memberID, string title)
    {
        // Here the guild id leads and the own role id is not sent; memberID is the role whose
        // title changes.
        if (OwnRole() is { } own) SendText(CMD_GUILD_UPDATE_TITLE_MEMBER, RequestOptions.None, own.GuildID, memberID, RequestText.Typed(title));
    }

    public static void SendChangeGuildMemberRank(int roleID, int rank) => SendText(CMD_GUILD_CHANGERANK, RequestOptions.Ascii, roleID, rank);

    public static void SendGuildKickoutMember(int roleID)
    {
        if (OwnRole() is { } own) SendText(CMD_GUILD_KICK_ROLE, RequestOptions.Ascii, own.GuildID, roleID);
    }

    public static void SendQuitGuild()
    {
        if (OwnRole() is { } own) SendText(CMD_GUILD_QUIT, RequestOptions.Ascii, own.GuildID);
    }

    /// <summary>The slogan travels in a record, where the send path cannot see it: the ':' guard is applied here.</summary>
    public static void SendChangeGuildNotification(string slogan)
    {
        // A refused slogan ends here silently, before the role lookup, so neither a request nor a
        // log line follows.
        if (!RequestText.IsFreeText(slogan)) return;
        if (OwnRole() is { } own)
            SendRecord(CMD_GUILD_CHANGE_NOTIFY, RequestOptions.None, new GuildChangeSlogan { Slogan = slogan, GuildID = own.GuildID });
    }

    /// <summary>
    /// The command has no payload and needs no current role, so it also works for a player without
    /// a guild.
    /// </summary>
    public static void SendGetGuildList() => SendBytes(CMD_GUILD_OTHER_LIST, RequestOptions.None, []);

    public static void SendRequestJoinGuild(int guildID)
    {
        if (OwnRole() is { } own) SendText(CMD_GUILD_REQUEST_JOIN, RequestOptions.Ascii, own.RoleID, guildID);
    }

    public static void SendGetAskToJoinList(int pageID)
    {
        if (OwnRole() is { } own) SendText(CMD_GUILD_REQUEST_JOIN_LIST, RequestOptions.Ascii, own.RoleID, own.GuildID, pageID);
    }

    public static void SendResponseAskToJoinGuildRequest(int response, int partnerRoleID)
    {
        if (OwnRole() is { } own) SendText(CMD_GUILD_RESPONSEASK, RequestOptions.Ascii, response, partnerRoleID, own.GuildID);
    }

    /// <summary>The rule text is built by the join-request window from numbers and ':' separators.</summary>
    public static void SendSaveAutoAcceptJoinGuildSetting(string paramString) =>
        SendText(CMD_GUILD_AUTO_ACCPECT_SETTING, RequestOptions.Ascii, paramString);

    public static void SendAskToJoinGuild(int guildID, int roleID) => SendText(CMD_GUILD_ASKJOIN, RequestOptions.Ascii, guildID, roleID);

    public static void SendInviteToGuild(int partnerRoleID) => SendText(CMD_GUILD_INVITE, RequestOptions.Ascii, partnerRoleID);

    /// <summary>
    /// The answer goes first on the wire though it is the last parameter: inviter 12, guild 7 and
    /// response 1 are sent as 1, 12, 7.
    /// </summary>
    public static void SendResponseInviteToGuild(int inviterRoleID, int inviterGuildID, int response) =>
        SendText(CMD_GUILD_RESPONSEINVITE, RequestOptions.Ascii, response, inviterRoleID, inviterGuildID);

    public static void ReceiveCreateGuild(string[] fields)
    {
        int result = ReplyFields.Int(fields, 0);
        // Only 0 means success. The guild id is read after this test, so a failure reply need not
        // carry one.
        if (result != 0) return;
        int guildID = ReplyFields.Int(fields, 1);
        if (OwnRole() is not { } own) return;
        // The id must be stored before SendGetGuildInfo below, because that request reads it from
        // the role; otherwise it would ask about the previous guild id.
        own.GuildID = guildID;
        // The founder gets rank 1, one of the two ranks that ReceiveAskToJoinGuild lets see join
        // requests.
        own.GuildRank = 1;
        SendGetGuildInfo();
    }

    public static void ReceiveGetGuildInfo(int cmdID, byte[] bytes, int length)
    {
        var info = DataHelper.BytesToObject<GuildInfo>(bytes, 0, length);
        if (info is null)
        {
            ZyGlobal.AddNotification(GuildInfoFailedText);
            return;
        }
        if (PlayZone.Instance is not { } zone) return;
        // The main window opens only if neither window is there. With just the dedication window
        // open, the reply refreshes it and does not bring up the main one.
        if (zone.UIGuild is null && zone.UIGuildDedication is null)
        {
            zone.OpenUIGuild(info);
            return;
        }
        if (zone.UIGuild is { } main) main.Data = info;
        if (zone.UIGuildDedication is { } dedication) dedication.Data = info;
    }

    public static void ReceiveGetGuildMembers(int cmdID, byte[] bytes, int length)
    {
        var members = DataHelper.BytesToObject<GuildMemberData>(bytes, 0, length);
        if (members is null)
        {
            ZyGlobal.AddNotification(GuildMembersFailedText);
            return;
        }
        if (PlayZone.Instance is { } zone)
            OpenOrRefresh(zone.UIGuildMemberList, members, zone.OpenUIGuildMemberList, static (w, d) => w.Data = d);
    }

    public static void ReceiveChangeGuildMemberRank(string[] fields)
    {
        int roleID = ReplyFields.Int(fields, 0);
        int rank = ReplyFields.Int(fields, 1);
        // Only the player's own record is changed here; the ranks of other members reach the
        // screen through the reloaded list.
        if (OwnRole() is { } own && own.RoleID == roleID) own.GuildRank = rank;
        ReloadOpenMemberList();
    }

    public static void ReceiveKickoutMember(string[] fields)
    {
        int roleID = ReplyFields.Int(fields, 0);
        if (OwnRole() is { } own && own.RoleID == roleID)
        {
            // A guild id of 0 means no guild, which lets ReceiveInviteToGuild accept invitations
            // again.
            own.GuildID = 0;
            own.GuildRank = 0;
        }
        ReloadOpenMemberList();
    }

    /// <summary>Leaving clears the role's guild through the rank broadcast, not here.</summary>
    public static void ReceiveQuitGuild(string[] fields) => PlayZone.Instance?.CloseUIGuild();

    public static void ReceiveChangeGuildNotification(int cmdID, byte[] bytes, int length)
    {
        var slogan = DataHelper.BytesToObject<GuildChangeSlogan>(bytes, 0, length);
        if (slogan is null || PlayZone.Instance?.UIGuild is not { } main) return;
        // The cached guild record is changed before the window is told to update, so the window
        // and its data agree on the slogan.
        if (main.Data?.Data is { } guild) guild.Notification = slogan.Slogan;
        main.UpdateNotification();
    }

    public static void ReceiveGetGuildList(int cmdID, byte[] bytes, int length)
    {
        // A null result becomes an empty list, so the window still opens with nothing in it,
        // unlike the member list, which reports a failure.
        var guilds = DataHelper.BytesToObject<List<MiniGuildInfo>>(bytes, 0, length) ?? [];
        if (PlayZone.Instance is { } zone)
            OpenOrRefresh(zone.UIGuildList, guilds, zone.OpenUIGuildList, static (w, d) => w.Data = d);
    }

    public static void ReceiveGetAskToJoinList(int cmdID, byte[] bytes, int length)
    {
        // As with the guild list, a null result stands for no requests and not for an error.
        var requests = DataHelper.BytesToObject<RequestJoinInfo>(bytes, 0, length) ?? new RequestJoinInfo();
        if (PlayZone.Instance is { } zone)
            OpenOrRefresh(zone.UIGuildAskToJoinList, requests, zone.OpenUIGuildAskToJoinList, static (w, d) => w.Data = d);
    }

    public static void ReceiveSaveAutoAcceptJoinGuildSetting(string[] fields)
    {
        if (PlayZone.Instance?.UIGuildAskToJoinList is not { } window) return;
        int autoAccept = ReplyFields.Int(fields, 3);
        // The first three fields are the rule and the fourth is the switch: fields 5, 20, 3, 1
        // give the rule "5|20|3" and an AutoAccept of 1. The stored rule uses '|' between its
        // parts.
        string rule = string.Join('|', ReplyFields.Text(fields, 0), ReplyFields.Text(fields, 1), ReplyFields.Text(fields, 2));
        // A window without data gets a fresh record first, so the saved setting has somewhere to
        // go before the refresh.
        RequestJoinInfo data = window.Data ??= new RequestJoinInfo();
        data.AutoAccept = autoAccept;
        data.AutoAcceptRule = rule;
        window.RefreshAutoAcceptRules();
    }

    /// <summary>Another player asks to join the guild; only its master and vice master see the request.</summary>
    public static void ReceiveAskToJoinGuild(string[] fields)
    {
        // A missing role fails this pattern as well. Past this line Global.Data is known to exist,
        // since OwnRole read the role from it, which is what the '!' below relies on.
        if (OwnRole() is not { GuildID: > 0, GuildRank: 1 or 2 }) return;
        var player = RequesterOf(fields);
        AddWaitingRequest(Global.Data!.GuildRequestJoinPlayers, player, static r => r.RoleID, string.Format(CultureInfo.InvariantCulture, AskToJoinGuildText, player.RoleName));
    }

    /// <summary>A player invites the player, who has no guild, into a guild.</summary>
    public static void ReceiveInviteToGuild(string[] fields)
    {
        // Only a loaded role with no guild passes, so an invitation arriving after the player has
        // joined one is dropped.
        if (OwnRole() is not { GuildID: <= 0 }) return;
        var inviter = new RoleDataMini
        {
            RoleID = ReplyFields.Int(fields, 0),
            RoleName = ReplyFields.Text(fields, 1),
            GuildID = ReplyFields.Int(fields, 2),
            GuildName = ReplyFields.Text(fields, 3),
            AvartaID = ReplyFields.Int(fields, 4),
            Level = ReplyFields.Int(fields, 5),
            Rebirth = ReplyFields.Int(fields, 6),
            FactionID = ReplyFields.Int(fields, 7),
        };
        // Entries are keyed by the inviter's role id and not by guild, so two members of one guild
        // who both invite the player have separate entries.
        AddWaitingRequest(Global.Data!.GuildInvitationPlayers, inviter, static r => r.RoleID,
            string.Format(CultureInfo.InvariantCulture, InvitedToGuildText, inviter.RoleName, inviter.GuildName));
    }

    /// <summary>The server tells everyone nearby a role's guild and rank.</summary>
    public static void ReceiveRoleGuildRankChanged(string[] fields)
    {
        int roleID = ReplyFields.Int(fields, 0);
        int guildID = ReplyFields.Int(fields, 1);
        int rank = ReplyFields.Int(fields, 2);
        // The player's own record is tried first; only for another role id is OtherRoles searched.
        RoleData? role = OwnRole() is { } own && own.RoleID == roleID ? own : null;
        if (role is null) Global.Data?.OtherRoles.TryGetValue(roleID, out role);
        // A role unknown to this client, or a missing Global.Data, leaves role null and the
        // broadcast is ignored.
        if (role is null) return;
        role.GuildID = guildID;
        role.GuildRank = rank;
    }

    /// <summary>The current role's record, or none (logged) before a role entered the game.</summary>
    internal static RoleData? OwnRole([System.Runtime.CompilerServices.CallerMemberName] string caller = "")
    {
        // Callers pass no argument: the compiler fills in the calling method's name, so the
        // warning shows which request or handler ran too early.
        RoleData? role = Global.Data?.RoleData;
        if (role is null) ZyDebug.LogWarning("{0}: no role in play", caller);
        return role;
    }

    /// <summary>One entry per player in the list, the notice shown (when there is one), and the notice bar redrawn.</summary>
    internal static void AddWaitingRequest<T>(List<T> list, T player, Func<T, int> roleID, string? notice = null)
    {
        // The list must be settled before RefreshData runs below, so that the redrawn bar counts
        // the new entry.
        KeepOnePerRole(list, player, roleID);
        if (notice is not null) ZyGlobal.AddNotification(notice);
        PlayZone.Instance?.UINotify?.RefreshData();
    }

    /// <summary>A member's rank or membership changed: an open member list is closed and its first page asked for again.</summary>
    private static void ReloadOpenMemberList()
    {
        // With the list closed nothing is requested, so a rank change or a kick does not open a
        // window by itself.
        if (PlayZone.Instance is not { UIGuildMemberList: not null } zone) return;
        // Closing comes before the request, so the reply finds no member list window and
        // ReceiveGetGuildMembers opens a new one on page 1, whatever page was shown before.
        zone.CloseUIGuildMemberList();
        SendGetGuildMembers(1);
    }
}
