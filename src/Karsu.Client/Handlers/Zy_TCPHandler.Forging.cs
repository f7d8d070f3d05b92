namespace Karsu.Client.Handlers;

/// <summary>Forging replies and the item windows that the server opens.</summary>
public static partial class Zy_TCPHandler
{
    public static void ReceiveOpenUI(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveCloseUI(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveEquipEnhance(string[] fields)
    {
    }

    public static void ReceiveComposeCrystalStones(string[] fields)
    {
    }

    public static void ReceiveSplitCrystalStones(string[] fields)
    {
    }

    public static void ReceiveShowInputItems(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveShowInputEquipAndMaterials(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveEquipRefine()
    {
    }

    public static void ReceiveEquipRefineIntoFS()
    {
    }

    public static void ReceiveShowReforgeGoldFactionEquip(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveShowCraftPurpleEquip()
    {
    }

    public static void ReceiveShowCraftPurpleEquipPreview(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveShowSignetEnhance()
    {
    }

    public static void ReceiveSignetEnhance(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveShowUpgradePlatinaEquip(int cmdID, byte[] bytes, int length)
    {
    }
}
