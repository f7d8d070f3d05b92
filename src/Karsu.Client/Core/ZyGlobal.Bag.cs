namespace Karsu.Client.Core;

public static partial class ZyGlobal
{
    /// <summary>Whether the player's goods hold one of that kind; the server removes expired goods by itself.</summary>
    public static bool HaveItem(int itemID) =>
        Global.Data?.RoleData?.GoodsDataList?.Exists(g => g is not null && g.GoodsID == itemID) == true;
}
