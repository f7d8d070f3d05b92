using Karsu.Client.Core;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>Team invitations while the player has no team, requests to join its team while it has one.</summary>
public sealed class UIInvitedToTeamList_Frame : UIRequestList_Frame<RoleDataMini>
{
    public Action<int>? Agree { get; set; }
    public Action<int>? Refuse { get; set; }

    protected override List<RoleDataMini>? Entries =>
        Global.Data is not { } data ? null : data.RoleData is { TeamID: not -1 } ? data.PlayersAskingToJoinTeam : data.InvitedToTeamPlayers;

    protected override RequesterInfo Describe(RoleDataMini entry) => NoticeRows.Of(entry);

    protected override void Answer(RoleDataMini entry, bool agree) => (agree ? Agree : Refuse)?.Invoke(entry.RoleID);
}

/// <summary>
/// Guild invitations while the player has no guild, requests to join its guild while it has one. The answer carries the
/// whole entry: answering an invitation needs the inviting guild as well.
/// </summary>
public sealed class UIGuildRequestList_Frame : UIRequestList_Frame<RoleDataMini>
{
    public Action<RoleDataMini>? Agree { get; set; }
    public Action<RoleDataMini>? Refuse { get; set; }

    protected override List<RoleDataMini>? Entries =>
        Global.Data is not { } data ? null : data.RoleData is { GuildID: > 0 } ? data.GuildRequestJoinPlayers : data.GuildInvitationPlayers;

    protected override RequesterInfo Describe(RoleDataMini entry) => NoticeRows.Of(entry);

    protected override void Answer(RoleDataMini entry, bool agree) => (agree ? Agree : Refuse)?.Invoke(entry);
}

/// <summary>Friend requests.</summary>
public sealed class UIAskToBeFriend_Frame : UIRequestList_Frame<RoleDataMini>
{
    public Action<int>? AgreeFriend { get; set; }
    public Action<int>? RejectFriend { get; set; }

    protected override List<RoleDataMini>? Entries => Global.Data?.AskToBeFriendList;

    protected override RequesterInfo Describe(RoleDataMini entry) => NoticeRows.Of(entry);

    protected override void Answer(RoleDataMini entry, bool agree) => (agree ? AgreeFriend : RejectFriend)?.Invoke(entry.RoleID);
}

/// <summary>Exchange invitations; the callbacks get the inviter and the answer code (3 agrees, 2 refuses).</summary>
public sealed class UIInvitedExchange_Frame : UIRequestList_Frame<InviteExchange>
{
    public Action<int, int>? Agree { get; set; }
    public Action<int, int>? Refuse { get; set; }

    protected override List<InviteExchange>? Entries => Global.Data?.InvitedExchangeList;

    protected override RequesterInfo Describe(InviteExchange entry) =>
        new(entry.RoleID, entry.RoleName ?? "", entry.Level, entry.Rebirth, entry.FactionID);

    protected override void Answer(InviteExchange entry, bool agree)
    {
        if (agree) Agree?.Invoke(entry.RoleID, NoticeRows.AgreeCode);
        else Refuse?.Invoke(entry.RoleID, NoticeRows.RefuseCode);
    }
}

/// <summary>Rock-paper-scissors challenges; the callbacks get the challenger and the answer code (3 agrees, 2 refuses).</summary>
public sealed class UIInvitedRockPaperScissors_Frame : UIRequestList_Frame<InviteRockPaperScissors>
{
    public Action<int, int>? Agree { get; set; }
    public Action<int, int>? Refuse { get; set; }

    protected override List<InviteRockPaperScissors>? Entries => Global.Data?.InvitedRockPaperScissorsList;

    protected override RequesterInfo Describe(InviteRockPaperScissors entry) =>
        new(entry.RoleID, entry.RoleName ?? "", entry.Level, entry.Rebirth, entry.FactionID);

    protected override void Answer(InviteRockPaperScissors entry, bool agree)
    {
        if (agree) Agree?.Invoke(entry.RoleID, NoticeRows.AgreeCode);
        else Refuse?.Invoke(entry.RoleID, NoticeRows.RefuseCode);
    }
}

internal static class NoticeRows
{
    /// <summary>The answer codes of exchange and rock-paper-scissors invitations.</summary>
    public const int AgreeCode = 3, RefuseCode = 2;

    public static RequesterInfo Of(RoleDataMini role) => new(role.RoleID, role.RoleName ?? "", role.Level, role.Rebirth, role.FactionID);
}
