namespace Karsu.Client.Handlers;

/// <summary>Ranking and scoreboard replies of events.</summary>
public static partial class Zy_TCPHandler
{
    public static void ReceiveTeamBattleRanking(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveSongJinRankingInfo(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceivePlayerRanking(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveFactionBattleData(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveChaosBattleData(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveFHLCScoreboard(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveFortressAttackScoreboard(int cmdID, byte[] bytes, int length)
    {
    }
}
