using System.Collections;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Hud;

/// <summary>
/// The notice bar of requests from other players that wait for an answer: a button per kind of request while its
/// list in the game data holds any, each opening its frame, and the mail button.
/// </summary>
public sealed partial class UINotify : Behaviour
{
    /// <summary>Seconds between two looks at the request lists.</summary>
    public const float ScanSeconds = 0.5f;

    /// <summary>Guild ranks that answer requests to join (master and vice master).</summary>
    private static readonly int[] s_answeringRanks = [1, 2];

    private bool _wired;

    public Button? UIButton_Team { get; set; }
    public Button? UIButton_AskTeam { get; set; }
    public Button? UIButton_Guild { get; set; }
    public Button? UIButton_Mail { get; set; }
    public Button? UIButton_Friend { get; set; }
    public Button? UIButton_RockPaperScissors { get; set; }
    public Button? UIButton_Exchange { get; set; }

    public UIInvitedToTeamList_Frame? UI_FrameTeam { get; set; }
    public UIGuildRequestList_Frame? UI_FrameGuild { get; set; }
    public UIAskToBeFriend_Frame? UI_FrameFriend { get; set; }
    public UIInvitedRockPaperScissors_Frame? UI_FrameRockPaperScissors { get; set; }
    public UIInvitedExchange_Frame? UI_FrameExchange { get; set; }

    /// <summary>The player asks for the mail box.</summary>
    public Action? OpenMailBox { get; set; }

    /// <summary>Rebuilds every open frame; the command handlers call it when a list changes.</summary>
    public void RefreshData()
    {
        Wire();
        foreach (var frame in Frames())
        {
            if (frame.IsAlive && frame.GameObject.ActiveSelf) Rebuild(frame);
        }
    }

    /// <summary>The server shows or hides a function button; of this bar only the mail button answers.</summary>
    public void ChangeButtonState(FunctionButtonType type, FunctionButtonAction action)
    {
        if (type != FunctionButtonType.OpenMailBox) return;
        if (action == FunctionButtonAction.Show) HudParts.Show(UIButton_Mail, true);
        else if (action == FunctionButtonAction.Hide) HudParts.Show(UIButton_Mail, false);
    }

    protected override void Awake() => Wire();

    protected override void OnEnable() => StartTask(Scan());

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        foreach (var button in new[] { UIButton_Team, UIButton_AskTeam, UIButton_Guild, UIButton_Mail, UIButton_Friend, UIButton_RockPaperScissors, UIButton_Exchange })
            HudParts.Show(button, false);
        foreach (var frame in Frames()) frame.GameObject.SetActive(false);
        Bind(UIButton_Team, UI_FrameTeam);
        Bind(UIButton_AskTeam, UI_FrameTeam);
        Bind(UIButton_Guild, UI_FrameGuild);
        Bind(UIButton_Friend, UI_FrameFriend);
        Bind(UIButton_RockPaperScissors, UI_FrameRockPaperScissors);
        Bind(UIButton_Exchange, UI_FrameExchange);
        if (UIButton_Mail is { } mail)
            mail.Clicked += () =>
            {
                HideFrames(null);
                OpenMailBox?.Invoke();
            };
    }

    private void Bind(Button? button, Behaviour? frame)
    {
        if (button is null || frame is null) return;
        button.Clicked += () =>
        {
            HideFrames(frame);
            bool was = frame.GameObject.ActiveSelf;
            frame.GameObject.SetActive(true);
            if (!was) Rebuild(frame);
        };
    }

    private void HideFrames(Behaviour? keep)
    {
        foreach (var frame in Frames())
        {
            if (!ReferenceEquals(frame, keep)) frame.GameObject.SetActive(false);
        }
    }

    private IEnumerable<Behaviour> Frames() =>
        new Behaviour?[] { UI_FrameTeam, UI_FrameGuild, UI_FrameFriend, UI_FrameRockPaperScissors, UI_FrameExchange }.OfType<Behaviour>();

    private static void Rebuild(Behaviour frame)
    {
        switch (frame)
        {
            case UIRequestList_Frame<Server.Data.RoleDataMini> roles: roles.RefreshData(); break;
            case UIInvitedExchange_Frame exchange: exchange.RefreshData(); break;
            case UIInvitedRockPaperScissors_Frame rps: rps.RefreshData(); break;
        }
    }

    private IEnumerator Scan()
    {
        while (true)
        {
            ScanOnce();
            yield return Wait.Seconds(ScanSeconds);
        }
    }

    /// <summary>Each button follows the list it answers now, by the player's team and guild.</summary>
    public void ScanOnce()
    {
        Wire();
        if (Global.Data is not { } data) return;
        var role = data.RoleData;
        bool inTeam = role is { TeamID: not -1 };
        Follow(inTeam ? UIButton_AskTeam : UIButton_Team, inTeam ? data.PlayersAskingToJoinTeam.Count : data.InvitedToTeamPlayers.Count, UI_FrameTeam);
        HudParts.Show(inTeam ? UIButton_Team : UIButton_AskTeam, false);

        if (role is { GuildID: > 0 } && !s_answeringRanks.Contains(role.GuildRank))
        {
            HudParts.Show(UIButton_Guild, false);
            UI_FrameGuild?.GameObject.SetActive(false);
        }
        else
        {
            Follow(UIButton_Guild, role is { GuildID: > 0 } ? data.GuildRequestJoinPlayers.Count : data.GuildInvitationPlayers.Count, UI_FrameGuild);
        }
        Follow(UIButton_Friend, data.AskToBeFriendList?.Count ?? 0, UI_FrameFriend);
        Follow(UIButton_Exchange, data.InvitedExchangeList.Count, UI_FrameExchange);
        Follow(UIButton_RockPaperScissors, data.InvitedRockPaperScissorsList.Count, UI_FrameRockPaperScissors);
    }

    // An empty list hides the button and its frame; a waiting request shows a hidden button with its appearing effect.
    private static void Follow(Button? button, int waiting, Behaviour? frame)
    {
        if (button is null) return;
        if (waiting == 0)
        {
            button.GameObject.SetActive(false);
            frame?.GameObject.SetActive(false);
            return;
        }
        if (button.GameObject.ActiveSelf) return;
        button.GameObject.SetActive(true);
        button.PlayZoom();
    }
}
