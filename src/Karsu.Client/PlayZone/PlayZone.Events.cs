/*
 * Opens and closes the windows for challenges, cargo tasks, captchas and event boards, each held
 * in a slot of Windows that the properties read through Current. An open call gives the slot a
 * step that puts the data into the window and, where the player can answer, a second step that
 * ties the window's callbacks to Zy_TCPHandler. The challenge alone has two ways out:
 * CloseUIChallenge only closes, while CancelUIChallenge also sends the cancellation.
 */
using Karsu.Client.Handlers;
using Karsu.Client.UI.Events;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The challenge, cargo task and captcha windows, and the ranking boards and scoreboards of events.</summary>
public sealed partial class PlayZone
{
    /// <summary>
    /// Null while the slot is empty, so a caller has to test it before writing to the window.
    /// </summary>
    public UIChallenge? UIChallenge => Windows.UIChallenge.Current;

    public UICargoCarriageTaskInfo? UICargoCarriageTaskInfo => Windows.UICargoCarriageTaskInfo.Current;

    public UICaptcha? UICaptcha => Windows.UICaptcha.Current;

    public UISongJinRankingBoard? UISongJinRankingBoard => Windows.UISongJinRankingBoard.Current;

    public UIFactionBattle_Ranking? UIFactionBattleRanking => Windows.UIFactionBattleRanking.Current;

    public UIFactionBattle_Round? UIFactionBattleRoundInfo => Windows.UIFactionBattleRoundInfo.Current;

    public UIChaosBattle_Ranking? UIChaosBattleRanking => Windows.UIChaosBattleRanking.Current;

    public UIChaosBattle_Round? UIChaosBattleRoundInfo => Windows.UIChaosBattleRoundInfo.Current;

    public UITeamBattle_RankingBoard? UITeamBattleRankingBoard => Windows.UITeamBattleRankingBoard.Current;

    public UIFortressAttackScoreboard? UIFortressAttackScoreboard => Windows.UIFortressAttackScoreboard.Current;

    public UIFHLCScoreboard? UIFHLCScoreboard => Windows.UIFHLCScoreboard.Current;

    /// <summary>
    /// The callbacks capture nothing from this call: they reach the play zone through Instance at
    /// the moment the player presses, and do nothing to the window if there is none by then.
    /// </summary>
    public void OpenUIChallenge(RoleChallengeData data) => Windows.UIChallenge.Open(w => w.Data = data, static w =>
    {
        w.SetMoney = Zy_TCPHandler.SendSetChallengeMoney;
        w.Confirm = Zy_TCPHandler.SendChallengeReadyState;
        w.Fight = static () =>
        {
            // Closes through CloseUIChallenge, which sends nothing. CancelUIChallenge here would
            // call the challenge off just before the request to begin it.
            Instance?.CloseUIChallenge();
            Zy_TCPHandler.SendBeginChallenge();
        };
    });

    public void CloseUIChallenge() => Windows.UIChallenge.Close();

    // The player's own close tells the other side the challenge is off.
    internal void CancelUIChallenge()
    {
        // The cancellation has to be sent from here, because CloseUIChallenge tells the server
        // nothing by itself.
        Zy_TCPHandler.SendCancelChallenge();
        CloseUIChallenge();
    }

    /// <summary>
    /// Completed is set back to false together with the new data, so a task opened after a finished
    /// one does not start out marked as done.
    /// </summary>
    public void OpenUICargoCarriageTaskInfo(G2C_CargoCarriageTaskData data) =>
        Windows.UICargoCarriageTaskInfo.Open(w => (w.Completed, w.Data) = (false, data));

    public void CloseUICargoCarriageTaskInfo() => Windows.UICargoCarriageTaskInfo.Close();

    /// <summary>A new question comes in a new window, in its initial state.</summary>
    public void ShowUICaptcha(G2C_Captcha data) =>
        Windows.UICaptcha.Open(w => w.Data = data, static w => w.Submit = Zy_TCPHandler.SendAnswerCaptcha);

    public void CloseUICaptcha() => Windows.UICaptcha.Close();

    /// <summary>
    /// Unlike the other boards, this one is given no data by the call that opens it.
    /// </summary>
    public void ShowUISongJinRankingBoard() => Windows.UISongJinRankingBoard.Open();

    public void CloseUISongJinRankingBoard() => Windows.UISongJinRankingBoard.Close();

    /// <summary>The ranking list shows the latest list, also when it was open already.</summary>
    public void OpenUIFactionBattleRanking(List<FACTION_PVP_RANKING> data) => Windows.UIFactionBattleRanking.Open(w => w.Data = data);

    public void OpenUIFactionBattleRoundInfo(FACTION_PVP_RANKING_INFO data) => Windows.UIFactionBattleRoundInfo.Open(w => w.Data = data);

    public void CloseUIFactionBattleRoundInfo() => Windows.UIFactionBattleRoundInfo.Close();

    public void OpenUIChaosBattleRanking(List<ChaosPVPRanking> data) => Windows.UIChaosBattleRanking.Open(w => w.Data = data);

    public void OpenUIChaosBattleRoundInfo(ChaosPVPRankingInfo data) => Windows.UIChaosBattleRoundInfo.Open(w => w.Data = data);

    public void CloseUIChaosBattleRoundInfo() => Windows.UIChaosBattleRoundInfo.Close();

    public void OpenUITeamBattleRankingBoard(List<TeamBattleInfo> data) => Windows.UITeamBattleRankingBoard.Open(w => w.Data = data);

    public void CloseUITeamBattleRankingBoard() => Windows.UITeamBattleRankingBoard.Close();

    public void ShowUIFortressAttackScoreboard(FortressAttackScoreboardData data) => Windows.UIFortressAttackScoreboard.Open(w => w.Data = data);

    public void CloseUIFortressAttackScoreboard() => Windows.UIFortressAttackScoreboard.Close();

    public void ShowUIFHLCScoreboard(FHLCScoreboardData data) => Windows.UIFHLCScoreboard.Open(w => w.Data = data);

    public void CloseUIFHLCScoreboard() => Windows.UIFHLCScoreboard.Close();
}
