namespace Karsu.Client.Core;

public static partial class ZyGlobal
{
    /// <summary>Whether the player's goods hold one of that kind; the server removes expired goods by itself.</summary>
    public static bool HaveItem(int itemID) =>
        Global.Data?.RoleData?.GoodsDataList?.Exists(g => g is not null && g.GoodsID == itemID) == true;

    /// <summary>How many of that kind the player's goods hold in all their stacks; 0 without goods.</summary>
    public static int GetItemCountInBag(int itemID) =>
        Global.Data?.RoleData?.GoodsDataList?.Where(g => g is not null && g.GoodsID == itemID).Sum(static g => (long)g.GCount) is { } total
            ? (int)Math.Clamp(total, 0, int.MaxValue)
            : 0;
}
