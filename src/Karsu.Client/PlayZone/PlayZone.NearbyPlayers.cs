using System.Globalization;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Hud;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>
/// The nearby-player list and the other-player panel: made once at entry, shown on demand, and what their buttons
/// ask of the server. The event buttons' scoreboards are bound here as well.
/// </summary>
public sealed partial class PlayZone
{
    public const string PlayerNotAroundText = "Không tìm thấy người chơi tương ứng xung quanh!";
    public const string FightTitle = "Tuyên chiến";
    public const string FightText = "Xác nhận tuyên chiến với <color=#0acaff>{0}</color>? Giết đối phương <color=green>{1}</color> làm tăng sát khí bản thân.";

    /// <summary>The rock-paper-scissors and exchange step that invites.</summary>
    public const int InviteAction = 1;

    public UIBrowseOtherRoleInfo? UIBrowseOtherRoleInfo => Windows.UIBrowseOtherRoleInfo.Current;

    private void InitUINearbyPlayer() =>
        Windows.UINearbyPlayer.Open(bind: list =>
        {
            list.PlayerSelected = SelectNearbyPlayer;
            // The list's invite goes out only from a player who has a team to invite into.
            list.InviteToTeam = static role =>
            {
                if (Global.Data?.RoleData is { TeamID: not Zy_TCPHandler.NoTeam }) Zy_TCPHandler.SendInviteToTeam(role.RoleID);
            };
            list.AskToJoinTeam = static role => Zy_TCPHandler.SendAskToJoinTeam(role.RoleID);
        });

    /// <summary>Shows the players nearby and starts their scan; the list lives as long as the play screen.</summary>
    public void ShowUINearbyPlayers() => Windows.UINearbyPlayer.Open()?.Show();

    public void HideUINearbyPlayers() => UINearbyPlayer?.Hide();

    /// <summary>
    /// The bottom bar's nearby button: the list takes the place of the mini task frame (or of the event board while an
    /// event runs), and a second press gives the place back.
    /// </summary>
    public void ToggleNearbyPlayers()
    {
        bool eventRuns = Global.Data?.ShowUIMiniEventBroadboard == true;
        if (UINearbyPlayer is { Visible: true })
        {
            HideUINearbyPlayers();
            if (eventRuns && UIEventBroadboardMini is { } board) board.Visible = true;
            else if (!eventRuns && UIMiniTaskAndTeamFrame is { } frame) frame.Visible = true;
            return;
        }
        ShowUINearbyPlayers();
        if (UIMiniTaskAndTeamFrame is { } task) task.Visible = false;
        if (UIEventBroadboardMini is { } events) events.Visible = false;
    }

    private static void SelectNearbyPlayer(RoleData role)
    {
        if (ZyGlobal.FindSpriteByID(role.RoleID) is not { } sprite) return;
        AutoFightManager.Instance?.ChangeAutoFightTarget(sprite);
        Global.Data?.GameScene?.OtherRoleClick(sprite);
    }

    private void InitializeUIBrowseOtherRoleInfo() =>
        Windows.UIBrowseOtherRoleInfo.Open(bind: panel =>
        {
            panel.InviteToTeam = () => OnShown(role => Zy_TCPHandler.SendInviteToTeam(role.RoleID));
            panel.AskToJoinTeam = () => OnShown(role => Zy_TCPHandler.SendAskToJoinTeam(role.RoleID));
            panel.OpenEquipInfo = () => OnShown(role => Zy_TCPHandler.RequestGetOtherPlayerEquipInfo(role.RoleID));
            panel.InviteOTT = () => OnNearby(role => GameInstance.Game.SpriteRockPaperScissors(role.RoleID, InviteAction));
            panel.AddFriend = () => OnShown(role => GameInstance.Game.SpriteAskFriend(role.RoleID));
            panel.Exchange = () => OnNearby(role => GameInstance.Game.SpriteGoodsExchange(role.RoleID, InviteAction, -1));
            panel.Fight = () => OnNearby(AskFight);
            panel.Challenge = () => OnNearby(role => Zy_TCPHandler.SendAskChallenge(role.RoleID));
            panel.PrivateChat = () => OnShown(role => ZyGlobal.OpenPrivateChatBoxWith(role.RoleName ?? ""));
            panel.InviteToGuild = () => OnShown(role => Zy_TCPHandler.SendInviteToGuild(role.RoleID));
            panel.AskToJoinGuild = () => OnShown(role => Zy_TCPHandler.SendAskToJoinGuild(role.GuildID, role.RoleID));
        });

    /// <summary>Shows the panel for a player in sight; one out of sight gives the notice instead.</summary>
    public void ShowBrowseOtherRoleInfo(int roleID)
    {
        if (Global.Data?.OtherRoles.GetValueOrDefault(roleID) is { } role) ShowBrowseOtherRoleInfo(role);
        else ZyGlobal.AddNotification(PlayerNotAroundText);
    }

    public void ShowBrowseOtherRoleInfo(RoleData role)
    {
        if (Windows.UIBrowseOtherRoleInfo.Open() is not { } panel) return;
        panel.RoleData = role;
        panel.Visible = true;
    }

    public void HideBrowseOtherRoleInfo()
    {
        if (UIBrowseOtherRoleInfo is { IsAlive: true } panel) panel.Visible = false;
    }

    private void OnShown(Action<RoleData> act)
    {
        if (UIBrowseOtherRoleInfo?.RoleData is { } role) act(role);
    }

    // The actions that need the other player close by ask only when it is still among the players in sight.
    private void OnNearby(Action<RoleData> act)
    {
        if (UIBrowseOtherRoleInfo?.RoleData is not { } role) return;
        if (Global.Data?.OtherRoles.ContainsKey(role.RoleID) != true)
        {
            ZyGlobal.AddNotification(PlayerNotAroundText);
            return;
        }
        act(role);
    }

    private static void AskFight(RoleData role)
    {
        // Killing a player without PK value, or being a killer already, adds to the own PK value.
        int ownPK = Global.Data?.RoleData?.PKValue ?? 0;
        string raises = role.PKValue < 1 || ownPK > 0 ? "sẽ" : "không";
        ZyGlobal.ShowMessageBox(FightTitle, string.Format(CultureInfo.InvariantCulture, FightText, role.RoleName, raises),
            () => Zy_TCPHandler.SendActiveFight(role.RoleID), null);
    }

    private void InitUISpecialEventButtons() =>
        Windows.UISpecialEventButtons.Open(bind: static buttons =>
        {
            buttons.OpenSongJinRankingBoard = Zy_TCPHandler.SendOpenSongJinRankingBoard;
            buttons.OpenFactionBattleBoard = Zy_TCPHandler.SendGetFactionBattleData;
            buttons.OpenChaosBattleBoard = Zy_TCPHandler.SendGetChaosBattleData;
            buttons.OpenFengHuoLianChengScoreBoard = Zy_TCPHandler.SendGetFHLCScoreboard;
            buttons.OpenFortressAttackBoard = Zy_TCPHandler.SendGetFortressAttackScoreboard;
        });
}
