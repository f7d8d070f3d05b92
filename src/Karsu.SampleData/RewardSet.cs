using Server.Data;

namespace Karsu.SampleData;

/// <summary>The sample world's rewards: the gift code, the welfare programmes' steps and the lucky circle's cells.</summary>
public static class RewardSet
{
    /// <summary>The one gift code the world knows, and what it gives.</summary>
    public const string GiftCode = "ABC";
    public const int GiftCodeGoodsID = TownSet.GiftGoodsID;

    /// <summary>The seconds a role has been online today when it enters the world.</summary>
    public const int OnlineSecondsOnEntry = 590;

    /// <summary>The online steps: ten minutes gives a potion, thirty a gift.</summary>
    public static List<EveryDayOnLine> OnlineSteps() =>
    [
        new() { StepID = 1, TimeSecs = 600, RollAwardItem = [new AwardItem { ItemID = TownSet.HPMedicineGoodsID, Number = 2, Rate = 100 }] },
        new() { StepID = 2, TimeSecs = 1800, RollAwardItem = [new AwardItem { ItemID = TownSet.GiftGoodsID, Number = 1, Rate = 100 }] },
    ];

    /// <summary>The goods each reward of the other programmes gives, as "{goodsID}_{count}".</summary>
    public static string ProgrammeGoods => TownSet.MPMedicineGoodsID + "_1";

    /// <summary>The ten cells of the lucky circle.</summary>
    public static List<G2C_LuckyCircle_ItemInfo> LuckyCircleCells() =>
    [
        .. Enumerable.Range(0, 10).Select(i => new G2C_LuckyCircle_ItemInfo
        {
            ItemID = (i % 3) switch { 0 => TownSet.HPMedicineGoodsID, 1 => TownSet.MPMedicineGoodsID, _ => TownSet.GiftGoodsID },
            Quantity = i + 1,
        }),
    ];

    /// <summary>The cell the world's lucky circle stops on.</summary>
    public const int LuckyCircleStop = 7;
}
