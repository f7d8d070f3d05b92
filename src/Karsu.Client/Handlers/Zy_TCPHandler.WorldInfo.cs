namespace Karsu.Client.Handlers;

/// <summary>Replies of player lookup, cargo tasks, top rankings, the captcha and world information.</summary>
public static partial class Zy_TCPHandler
{
    public static void ReceiveTakeNewCargoCarriageTask(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveUpdateCargoCarriageTaskState(string[] fields)
    {
    }

    public static void ReceiveGetOtherPlayerEquipInfo(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveBrowsePlayer(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveCheckPlayerLocation(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveCheckPlayerInfo(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveUpdateLocalMapSpecialMonster(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveCaptcha(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveTopRankingInfo(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveGetTopRankingAward(string[] fields)
    {
    }
}
