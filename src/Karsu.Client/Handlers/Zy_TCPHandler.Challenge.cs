namespace Karsu.Client.Handlers;

/// <summary>Challenge and active fight replies.</summary>
public static partial class Zy_TCPHandler
{
    public static void ReceiveAskChallenge(string[] fields)
    {
    }

    public static void ReceiveDoChallengeCommand(string[] fields)
    {
    }

    public static void ReceiveNewChallengeInfo(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveBeginActiveFight(string[] fields)
    {
    }

    public static void RecieveStopActiveFight(string[] fields)
    {
    }
}
