using Server.Data;

namespace Karsu.SampleData;

/// <summary>The sample world's stalls: Lan's, left as a stall bot near the city's middle, with two priced items.</summary>
public static class StallSet
{
    public const int LanRoleID = 880001;
    public const int LanBotID = 880002;
    public const string LanName = "Lan";
    public const int LanX = 2400, LanY = 2000;

    public static StallData LanStall() => new()
    {
        StallID = 1, RoleID = LanRoleID, StallName = "Sạp Lan", IsBot = true, Start = 1, PosX = LanX, PosY = LanY,
        GoodsList =
        [
            new GoodsData { Id = 90001, GoodsID = TownSet.HPMedicineGoodsID, GCount = 5, Endtime = "1900-01-01 12:00:00" },
            new GoodsData { Id = 90002, GoodsID = TownSet.GiftGoodsID, GCount = 1, Endtime = "1900-01-01 12:00:00" },
        ],
        GoodsPriceDict = new() { [90001] = 1000, [90002] = 25000 },
    };

    /// <summary>The stall bot that keeps Lan's stall.</summary>
    public static StallBotData LanBot() => new()
    {
        RoleID = LanBotID, OwnerRoleID = LanRoleID, RoleName = LanName, Level = 20, CurrentHP = 100, MaxHP = 100, PosX = LanX, PosY = LanY,
    };
}
