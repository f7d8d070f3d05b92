namespace Karsu.Client.Handlers;

/// <summary>Commands the play zone applies itself: entering the game, changing map, the liveness check, and the end or redirection of the session.</summary>
public static partial class PlayZoneCommands
{
    public static void ReceiveInitGame(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceivePlayGame(string[] fields)
    {
    }

    public static void ReceiveMapChange(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveNotifyChangeMap(string[] fields)
    {
    }

    public static void ReceiveCheck(string[] fields)
    {
    }

    public static void ReceivePushVersion(string[] fields)
    {
    }

    public static void ReceiveSwitchServer(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveUpdateProgressBar(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveBonusDownload(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveOfflineLive()
    {
    }

    public static void ReceiveKickOut()
    {
    }
}
