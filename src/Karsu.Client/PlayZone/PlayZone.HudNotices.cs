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

    public UISpecialChatBox? UISpecialChatBox { get; private set; }

    public UIDecorationText? UITextAutoFindPath { get; private set; }

    public UIDecorationText? UITextAutoAttack { get; private set; }

    public UINearPlayers? UINearPlayers { get; private set; }

    private void InitMiniTaskAndTeamFrame()
    {
        UIMiniTaskAndTeamFrame.RegisterTemplate();
        if (Load<UIMiniTaskAndTeamFrame>(UIMiniTaskAndTeamFrame.TemplateName, main: true) is not { } frame) return;
        UIMiniTaskAndTeamFrame = frame;
        if (frame.UITeamFrame is not { } team) return;
        team.CreateTeam = Zy_TCPHandler.SendCreateTeam;
        team.LeaveTeam = Zy_TCPHandler.SendLeaveTeam;
    }

    private void InitDecorationText()
    {
        UIDecorationText.RegisterTemplates();
        if (Global.MainCanvas is not { } canvas) return;
        UITextAutoFindPath = UnderLayer(canvas, UIDecorationText.AutoFindPathTemplateName);
        UITextAutoAttack = UnderLayer(canvas, UIDecorationText.AutoAttackTemplateName);
    }

    private void InitSpecialChatBox()
    {
        UISpecialChatBox.RegisterTemplate();
        if (Load<UISpecialChatBox>(UISpecialChatBox.TemplateName, main: true) is not { } box) return;
        box.Visible = false;
        UISpecialChatBox = box;
    }

    private void InitMiniEventBroadboard()
    {
        UIEventBroadboardMini.RegisterTemplate();
        UIEventBroadboardMini = Load<UIEventBroadboardMini>(UIEventBroadboardMini.TemplateName, main: true) ?? UIEventBroadboardMini;
    }

    private void InitUIStreakKillNotification()
    {
        UIStreakKillNotification.RegisterTemplate();
        UIStreakKillNotification = Load<UIStreakKillNotification>(UIStreakKillNotification.TemplateName, main: true) ?? UIStreakKillNotification;
    }

    private void InitNotify()
    {
        UINotify.RegisterTemplate();
        if (Load<UINotify>(UINotify.TemplateName, main: true) is not { } notify) return;
        UINotify = notify;
        if (notify.UI_FrameGuild is { } guild)
        {
            guild.Agree = role => AnswerGuild(role, GuildAgree);
            guild.Refuse = role => AnswerGuild(role, GuildRefuse);
        }
    }

    /// <summary>The strip of nearest enemies, on the main root; it shows buttons only while the PK setting asks it.</summary>
    private void InitUINearPlayers()
    {
        UINearPlayers.RegisterTemplate();
        UINearPlayers = Load<UINearPlayers>(UINearPlayers.TemplateName, main: true);
    }

    // A guild member answers a request to join; a player without a guild answers an invitation into one.
    private static void AnswerGuild(RoleDataMini requester, int answer)
    {
        if (Global.Data?.RoleData is { GuildID: > 0 }) Zy_TCPHandler.SendResponseAskToJoinGuildRequest(answer, requester.RoleID);
        else Zy_TCPHandler.SendResponseInviteToGuild(requester.RoleID, requester.GuildID, answer);
    }

    private static T? Load<T>(string template, bool main) where T : Component
    {
        if (Global.MainCanvas is not { } canvas || canvas.LoadUITemplate<T>(template) is not { } window) return null;
        if (main) canvas.AddMainUI(window);
        else canvas.AddUI(window);
        return window;
    }

    private static UIDecorationText? UnderLayer(CanvasManager canvas, string template)
    {
        if (canvas.LoadUITemplate<UIDecorationText>(template) is not { } text) return null;
        canvas.AddUnderLayerUI(text);
        text.Hide();
        return text;
    }
}
