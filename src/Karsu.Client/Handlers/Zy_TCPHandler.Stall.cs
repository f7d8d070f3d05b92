using Server.Data;

namespace Karsu.Client.Handlers;

/// <summary>Player stall replies.</summary>
public static partial class Zy_TCPHandler
{
    public static void ReceiveStartStall(string[] fields)
    {
    }

    public static void ReceiveStopStall()
    {
    }

    public static void ReceiveAddItemToStall(GoodsData? goods, string[] fields)
    {
    }

    public static void ReceiveRemoveItemFromStall(string[] fields)
    {
    }

    public static void ReceiveStallData(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveRoleNewStall(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveRoleStopStall(string[] fields)
    {
    }
}
