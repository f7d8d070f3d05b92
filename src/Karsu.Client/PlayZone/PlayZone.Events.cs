using Karsu.Client.Core;
using Karsu.Client.UI.Events;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The challenge, cargo task and captcha windows, and the ranking boards and scoreboards of events.</summary>
public sealed partial class PlayZone
{
    public UIChallenge? UIChallenge { get; private set; }

    public UICargoCarriageTaskInfo? UICargoCarriageTaskInfo { get; private set; }

    public UICaptcha? UICaptcha { get; private set; }

    public UISongJinRankingBoard? UISongJinRankingBoard { get; private set; }

    public UIFactionBattle_Ranking? UIFactionBattleRanking { get; private set; }

    public UIFactionBattle_Round? UIFactionBattleRoundInfo { get; private set; }

    public UIChaosBattle_Ranking? UIChaosBattleRanking { get; private set; }

    public UIChaosBattle_Round? UIChaosBattleRoundInfo { get; private set; }

    public UITeamBattle_RankingBoard? UITeamBattleRankingBoard { get; private set; }

    public UIFortressAttackScoreboard? UIFortressAttackScoreboard { get; private set; }

    public UIFHLCScoreboard? UIFHLCScoreboard { get; private set; }

    public void OpenUIChallenge(RoleChallengeData data) => UIChallenge ??= new UIChallenge { Data = data };

    public void CloseUIChallenge() => UIChallenge = null;

    /// <summary>The cargo task panel on the dynamic root; an open panel stays as it is.</summary>
    public void OpenUICargoCarriageTaskInfo(G2C_CargoCarriageTaskData data)
    {
        if (UICargoCarriageTaskInfo is not null) return;
        UICargoCarriageTaskInfo.RegisterTemplate();
        if (Global.MainCanvas?.LoadUITemplate<UICargoCarriageTaskInfo>(UICargoCarriageTaskInfo.TemplateName) is not { } panel) return;
        Global.MainCanvas.AddUI(panel);
        panel.Completed = false;
        panel.Data = data;
        UICargoCarriageTaskInfo = panel;
    }

    public void CloseUICargoCarriageTaskInfo()
    {
        if (UICargoCarriageTaskInfo is { } panel && panel.IsAlive) Karsu.Engine.Core.GameObject.Destroy(panel.GameObject);
        UICargoCarriageTaskInfo = null;
    }

    /// <summary>A new question replaces the one shown.</summary>
    public void ShowUICaptcha(G2C_Captcha data)
    {
        UICaptcha ??= new UICaptcha();
        UICaptcha.Data = data;
    }

    public void CloseUICaptcha() => UICaptcha = null;

    public void ShowUISongJinRankingBoard() => UISongJinRankingBoard ??= new UISongJinRankingBoard();

    /// <summary>The ranking list shows the latest list, also when it was open already.</summary>
    public void OpenUIFactionBattleRanking(List<FACTION_PVP_RANKING> data)
    {
        UIFactionBattleRanking ??= new UIFactionBattle_Ranking();
        UIFactionBattleRanking.Data = data;
    }

    public void OpenUIFactionBattleRoundInfo(FACTION_PVP_RANKING_INFO data)
    {
        UIFactionBattleRoundInfo ??= new UIFactionBattle_Round();
        UIFactionBattleRoundInfo.Data = data;
    }

    public void OpenUIChaosBattleRanking(List<ChaosPVPRanking> data)
    {
        UIChaosBattleRanking ??= new UIChaosBattle_Ranking();
        UIChaosBattleRanking.Data = data;
    }

    public void OpenUIChaosBattleRoundInfo(ChaosPVPRankingInfo data)
    {
        UIChaosBattleRoundInfo ??= new UIChaosBattle_Round();
        UIChaosBattleRoundInfo.Data = data;
    }

    public void OpenUITeamBattleRankingBoard(List<TeamBattleInfo> data)
    {
        UITeamBattleRankingBoard ??= new UITeamBattle_RankingBoard();
        UITeamBattleRankingBoard.Data = data;
    }

    public void ShowUIFortressAttackScoreboard(FortressAttackScoreboardData data) =>
        UIFortressAttackScoreboard ??= new UIFortressAttackScoreboard { Data = data };

    public void ShowUIFHLCScoreboard(FHLCScoreboardData data) => UIFHLCScoreboard ??= new UIFHLCScoreboard { Data = data };
}
