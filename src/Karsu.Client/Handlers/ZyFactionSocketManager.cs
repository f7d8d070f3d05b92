namespace Karsu.Client.Handlers;

/// <summary>Replies about the faction route and leaving the faction.</summary>
public static partial class ZyFactionSocketManager
{
    public static void ReceiveFactionRouteChanged(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveLeaveFaction(int cmdID, byte[] bytes, int length)
    {
    }
}
