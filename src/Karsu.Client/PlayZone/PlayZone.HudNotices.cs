using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Events;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>
/// The HUD notices made once at entry: the mini task and team frame, the decoration texts, the special chat box, the
/// event board, the streak counter, the notice bar and the enemy strip, each on its root with its callbacks bound.
/// </summary>
public sealed partial class PlayZone
{
    /// <summary>The answers of guild requests and invitations (no other code is given for them).</summary>
    public const int GuildAgree = 1, GuildRefuse = 0;

    /// <summary>The list a friend request puts the asker on (1 would be the enemies, 2 the black list).</summary>
    public const int FriendListType = 0;

    public UISpecialChatBox? UISpecialChatBox => Windows.UISpecialChatBox.Current;

    public UIDecorationText? UITextAutoFindPath => Windows.UITextAutoFindPath.Current;

    public UIDecorationText? UITextAutoAttack => Windows.UITextAutoAttack.Current;

    public UINearPlayers? UINearPlayers => Windows.UINearPlayers.Current;

    private void InitMiniTaskAndTeamFrame()
    {
        Windows.UIMiniTaskAndTeamFrame.Open(bind: frame =>
        {
            if (frame.UITeamFrame is not { } team) return;
            team.OpenTeamBox = Zy_TCPHandler.SendGetTeamInfo;
            team.CreateTeam = static () =>
            {
                if (Global.Data?.RoleData is { TeamID: Zy_TCPHandler.NoTeam }) Zy_TCPHandler.SendCreateTeam();
            };
            team.LeaveTeam = static () =>
            {
                if (Global.Data?.RoleData is { TeamID: not Zy_TCPHandler.NoTeam }) Zy_TCPHandler.SendLeaveTeam();
            };
            team.ShowTeammateDetails = mate => ShowBrowseOtherRoleInfo(mate.RoleID);
        });
    }

    private void InitDecorationText()
    {
        Windows.UITextAutoFindPath.Open()?.Hide();
        Windows.UITextAutoAttack.Open()?.Hide();
    }

    private void InitSpecialChatBox()
    {
        if (Windows.UISpecialChatBox.Open() is { } box) box.Visible = false;
    }

    private void InitMiniEventBroadboard() =>
        Windows.UIEventBroadboardMini.Open(bind: static board => board.OpenTeamFrame = Zy_TCPHandler.SendGetTeamInfo);

    private void InitUIStreakKillNotification() => Windows.UIStreakKillNotification.Open();

    private void InitNotify() =>
        Windows.UINotify.Open(bind: static notify =>
        {
            notify.OpenMailBox = static () => GameInstance.Game.SpriteGetUserMailList();
            if (notify.UI_FrameTeam is { } team)
            {
                team.Agree = Zy_TCPHandler.SendAgreeToJoinTeam;
                team.Refuse = Zy_TCPHandler.SendRefuseToJoinTeam;
            }
            if (notify.UI_FrameGuild is { } guild)
            {
                guild.Agree = role => AnswerGuild(role, GuildAgree);
                guild.Refuse = role => AnswerGuild(role, GuildRefuse);
            }
            if (notify.UI_FrameFriend is { } friend)
            {
                friend.AgreeFriend = static id => GameInstance.Game.SpriteAddFriend(id, FriendListType);
                friend.RejectFriend = static id => GameInstance.Game.SpriteRejectFriend(id);
            }
            if (notify.UI_FrameExchange is { } exchange)
            {
                exchange.Agree = AnswerExchange;
                exchange.Refuse = AnswerExchange;
            }
            if (notify.UI_FrameRockPaperScissors is { } rps)
            {
                rps.Agree = AnswerRockPaperScissors;
                rps.Refuse = AnswerRockPaperScissors;
            }
        });

    // An answer to an invitation carries no item, amount or value.
    private static void AnswerExchange(int inviterID, int answer) => GameInstance.Game.SpriteGoodsExchange(inviterID, answer, -1);

    private static void AnswerRockPaperScissors(int challengerID, int answer) => GameInstance.Game.SpriteRockPaperScissors(challengerID, answer);

    /// <summary>The strip of nearest enemies, on the main root; it shows buttons only while the PK setting asks it.</summary>
    private void InitUINearPlayers() => Windows.UINearPlayers.Open();

    // A guild member answers a request to join; a player without a guild answers an invitation into one.
    private static void AnswerGuild(RoleDataMini requester, int answer)
    {
        if (Global.Data?.RoleData is { GuildID: > 0 }) Zy_TCPHandler.SendResponseAskToJoinGuildRequest(answer, requester.RoleID);
        else Zy_TCPHandler.SendResponseInviteToGuild(requester.RoleID, requester.GuildID, answer);
    }
}
