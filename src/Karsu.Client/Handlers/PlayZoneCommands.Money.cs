namespace Karsu.Client.Handlers;

/// <summary>Commands the play zone applies itself: money, experience, PK and death.</summary>
public static partial class PlayZoneCommands
{
    public static void ReceiveMoneyChange(string[] fields)
    {
    }

    public static void ReceiveExpChange(string[] fields)
    {
    }

    public static void ReceivePKModeChange(string[] fields)
    {
    }

    public static void ReceivePKValueChange(string[] fields)
    {
    }

    public static void ReceiveTokenChange(string[] fields)
    {
    }

    public static void ReceiveDead(string[] fields)
    {
    }

    public static void ReceiveRecommendPropAddPoint(string[] fields)
    {
    }

    public static void ReceiveTakeDamage(string[] fields)
    {
    }
}
