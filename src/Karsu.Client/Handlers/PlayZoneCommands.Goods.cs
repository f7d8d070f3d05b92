namespace Karsu.Client.Handlers;

/// <summary>Commands the play zone applies itself: goods, bag, portable bag and store money.</summary>
public static partial class PlayZoneCommands
{
    public static void ReceiveAddGoods(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveModGoods(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveForge(string[] fields)
    {
    }

    public static void ReceiveMoveGoodsData(string[] fields)
    {
    }

    public static void ReceiveGoodsListBySite(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveCreateNewPortable(string[] fields)
    {
    }

    public static void ReceiveResetBag(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveResetPortableBag(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveNotifyGoodsInfo(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveGetStoreMoney(string[] fields)
    {
    }

    public static void ReceiveStoreMoneyChange(string[] fields)
    {
    }
}
