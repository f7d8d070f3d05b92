/*
 * Requests ranking data and routes the replies to their windows. The requests here carry no body,
 * and the handlers do not match a reply to a request, so a board opens whenever its data arrives.
 * Most boards answer a missing result with the same short notice. Faction and chaos battles choose
 * between two windows by the record's State, while the fortress and FHLC boards reuse a window
 * through OpenOrRefresh. The player ranking differs in that it only fills a window already open.
 */
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.PlayZones;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>The ranking boards of battles and events, the player ranking pages and the token shop.</summary>
public static partial class Zy_TCPHandler
{
    public const string RankingNotUpdatedText = "Bảng xếp hạng chưa cập nhật!";

    // The State of a battle ranking record: the elimination rounds, or the ranking list.
    private const int BattleStateRanking = 0;
    /// <summary>
    /// Both battle handlers switch on this pair; a record with another State opens nothing.
    /// </summary>
    private const int BattleStateRounds = 1;

    public static void SendOpenTokenShop() => SendBytes(CMD_OPEN_TOKENSHOP, RequestOptions.InPlay, []);

    public static void SendOpenSongJinRankingBoard() => SendBytes(CMD_SONGJINBATTLE_RANKING, RequestOptions.None, []);

    public static void SendGetFactionBattleData() => SendBytes(CMD_FACTION_PVP_RANKING_INFO, RequestOptions.None, []);

    public static void SendGetChaosBattleData() => SendBytes(CMD_CHAOS_PVP_RANKING_INFO, RequestOptions.None, []);

    public static void SendGetFortressAttackScoreboard() => SendBytes(CMD_FORTRESS_ATTACK_SCOREBOARD, RequestOptions.None, []);

    public static void SendGetFHLCScoreboard() => SendBytes(CMD_FHLC_SCOREBOARD, RequestOptions.None, []);

    /// <summary>A page reaches only an open ranking window, which showed the loading frame when it asked.</summary>
    public static void ReceivePlayerRanking(int cmdID, byte[] bytes, int length)
    {
        var ranking = DataHelper.BytesToObject<Ranking>(bytes, 0, length);
        if (ranking is null || PlayZone.Instance?.UIRanking is not { } window) return;
        ZyGlobal.HideLoadingFrame();
        // The page is assigned before RefreshData, which is passed no data of its own.
        window.Data = ranking;
        window.RefreshData();
    }

    public static void ReceiveSongJinRankingInfo(int cmdID, byte[] bytes, int length) => NetCommandLog.Guarded(() =>
    {
        var info = DataHelper.BytesToObject<SongJinBattleRankingInfo>(bytes, 0, length);
        if (info is null || PlayZone.Instance is not { } zone) return;
        // The show call takes no data, so the board is read from the zone afterwards and filled
        // then. A missing record is dropped here without the notice the other boards give.
        zone.ShowUISongJinRankingBoard();
        if (zone.UISongJinRankingBoard is { } board) board.Data = info;
    });

    public static void ReceiveFactionBattleData(int cmdID, byte[] bytes, int length)
    {
        var info = DataHelper.BytesToObject<FACTION_PVP_RANKING_INFO>(bytes, 0, length);
        // Tested before the zone is looked at, so the notice does not depend on a zone being
        // present.
        if (info is null)
        {
            ZyGlobal.AddNotification(RankingNotUpdatedText);
            return;
        }
        PlayZone? zone = PlayZone.Instance;
        switch (info.State)
        {
            // The rounds window takes the whole record, the ranking window only its player list,
            // with an empty list for an absent one.
            case BattleStateRounds: zone?.OpenUIFactionBattleRoundInfo(info); break;
            case BattleStateRanking: zone?.OpenUIFactionBattleRanking(info.PlayerRanks ?? []); break;
        }
    }

    public static void ReceiveChaosBattleData(int cmdID, byte[] bytes, int length)
    {
        var info = DataHelper.BytesToObject<ChaosPVPRankingInfo>(bytes, 0, length);
        if (info is null)
        {
            ZyGlobal.AddNotification(RankingNotUpdatedText);
            return;
        }
        PlayZone? zone = PlayZone.Instance;
        switch (info.State)
        {
            case BattleStateRounds: zone?.OpenUIChaosBattleRoundInfo(info); break;
            case BattleStateRanking: zone?.OpenUIChaosBattleRanking(info.PlayerRanks ?? []); break;
        }
    }

    public static void ReceiveTeamBattleRanking(int cmdID, byte[] bytes, int length)
    {
        var teams = DataHelper.BytesToObject<List<TeamBattleInfo>>(bytes, 0, length);
        // The negated pattern is true for null as well as for an empty list, so past this point
        // there is at least one team.
        if (teams is not { Count: > 0 })
        {
            ZyGlobal.AddNotification(RankingNotUpdatedText);
            return;
        }
        PlayZone.Instance?.OpenUITeamBattleRankingBoard(teams);
    }

    public static void ReceiveFortressAttackScoreboard(int cmdID, byte[] bytes, int length)
    {
        var board = DataHelper.BytesToObject<FortressAttackScoreboardData>(bytes, 0, length);
        // The nested pattern fails on a null board, null Records or zero records, and all three
        // lead to the notice.
        if (board is not { Records.Count: > 0 })
        {
            ZyGlobal.AddNotification(RankingNotUpdatedText);
            return;
        }
        // OpenOrRefresh is handed the current window, the board, the method that opens a window
        // and the setter that fills one. The setter is static, so it captures nothing and gets
        // both through its parameters.
        if (PlayZone.Instance is { } zone)
            OpenOrRefresh(zone.UIFortressAttackScoreboard, board, zone.ShowUIFortressAttackScoreboard, static (w, d) => w.Data = d);
    }

    public static void ReceiveFHLCScoreboard(int cmdID, byte[] bytes, int length)
    {
        var board = DataHelper.BytesToObject<FHLCScoreboardData>(bytes, 0, length);
        if (board is not { Records.Count: > 0 })
        {
            ZyGlobal.AddNotification(RankingNotUpdatedText);
            return;
        }
        // Both the current window and the method that opens it come from the zone, so without a
        // zone the board is dropped.
        if (PlayZone.Instance is { } zone)
            OpenOrRefresh(zone.UIFHLCScoreboard, board, zone.ShowUIFHLCScoreboard, static (w, d) => w.Data = d);
    }
}
