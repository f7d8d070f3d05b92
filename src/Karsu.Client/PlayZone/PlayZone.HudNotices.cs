using Karsu.Client.Core;
using Karsu.Client.Handlers;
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

    public UISpecialChatBox? UISpecialChatBox => Windows.UISpecialChatBox.Current;

    public UIDecorationText? UITextAutoFindPath => Windows.UITextAutoFindPath.Current;

    public UIDecorationText? UITextAutoAttack => Windows.UITextAutoAttack.Current;

    public UINearPlayers? UINearPlayers => Windows.UINearPlayers.Current;

    private void InitMiniTaskAndTeamFrame()
    {
        Windows.UIMiniTaskAndTeamFrame.Open(bind: static frame =>
        {
            if (frame.UITeamFrame is not { } team) return;
            team.CreateTeam = Zy_TCPHandler.SendCreateTeam;
            team.LeaveTeam = Zy_TCPHandler.SendLeaveTeam;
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

    private void InitMiniEventBroadboard() => Windows.UIEventBroadboardMini.Open();

    private void InitUIStreakKillNotification() => Windows.UIStreakKillNotification.Open();

    private void InitNotify() =>
        Windows.UINotify.Open(bind: static notify =>
        {
            if (notify.UI_FrameGuild is not { } guild) return;
            guild.Agree = role => AnswerGuild(role, GuildAgree);
            guild.Refuse = role => AnswerGuild(role, GuildRefuse);
        });

    /// <summary>The strip of nearest enemies, on the main root; it shows buttons only while the PK setting asks it.</summary>
    private void InitUINearPlayers() => Windows.UINearPlayers.Open();

    // A guild member answers a request to join; a player without a guild answers an invitation into one.
    private static void AnswerGuild(RoleDataMini requester, int answer)
    {
        if (Global.Data?.RoleData is { GuildID: > 0 }) Zy_TCPHandler.SendResponseAskToJoinGuildRequest(answer, requester.RoleID);
        else Zy_TCPHandler.SendResponseInviteToGuild(requester.RoleID, requester.GuildID, answer);
    }
}
