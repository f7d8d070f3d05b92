using System.Globalization;
using Karsu.Client.Config;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Core;

/// <summary>
/// The figures the forging windows show before the player confirms: costs, chances and yields.
/// The server decides the real outcome. A divisor that the tables make zero (no value row, a missing
/// crystal-stone level) shows 0 instead of an infinite or undefined figure.
/// </summary>
public static partial class ZyGlobal
{
    // Single-precision rates of the static configuration; they widen to double in the figures.
    public const float ENHANCE_COST_RATE = 0.1f;
    public const float PEEL_RESTORE_RATE_12 = 0.03f;
    public const float PEEL_RESTORE_RATE_14 = 0.05f;

    private const int CrystalStoneGenre = 18;
    private const int FsSecondsPerDay = 86400;
    private const int HighestComposeLevel = 11;
    private const int MaxSplitPasses = 9;

    private static List<ItemData>? _listCrystalStones;

    /// <summary>The crystal-stone kinds, highest level first; built on first use from the item table.</summary>
    public static IReadOnlyList<ItemData> ListCrystalStones => ItemKindList(ref _listCrystalStones, items => items
        .Where(i => i.Genre == CrystalStoneGenre && i.DetailType == 1 && i.ParticularType is 1 or 114)
        .OrderByDescending(i => i.Level));

    /// <summary>Forgets the crystal-stone table so that the next use builds it from the item table again.</summary>
    internal static void ResetCrystalStones() => _listCrystalStones = null;

    private static bool IsInCrystalStoneTable(int itemID) => ListCrystalStones.Any(s => s.ItemID == itemID);

    private static ItemData? FirstCrystalStoneOfLevel(int level) => ListCrystalStones.FirstOrDefault(s => s.Level == level);

    /// <summary>The type rate of the kind, or null when the value tables have none for its detail type.</summary>
    private static int? EquipTypeRate(ItemData item) =>
        Loader.ItemValues.List_Equip_Type_Rate.FirstOrDefault(r => (int)r.EquipType == item.DetailType)?.Value;

    /// <summary>The sum of the enhancement value rows up to <paramref name="forgeLevel"/>.</summary>
    private static long EnhanceValueSum(int forgeLevel)
    {
        long sum = 0;
        foreach (var row in Loader.ItemValues.List_Enhance_Value)
        {
            if (row.EnhanceTimes <= forgeLevel) sum += row.Value;
        }
        return sum;
    }

    /// <summary>The accumulated enhancement value of the item at its enhancement level.</summary>
    public static double CalcEnhanceValue(GoodsData goods)
    {
        if (FindItemKind(goods.GoodsID) is not { } item) return 0;
        // A piece never enhanced carries no enhancement value, whatever rows the table starts with.
        double v = goods.Forge_level <= 0 ? 0 : EnhanceValueSum(goods.Forge_level);
        return EquipTypeRate(item) is { } rate ? v * (rate / 100.0) : v;
    }

    public static int CalculateEquipMaxEnhanceLevel(ItemData itemData) => itemData.Level switch
    {
        < 4 => 4,
        <= 6 => 8,
        <= 8 => 12,
        9 => 14,
        _ => IsRefinedEquip(itemData) || itemData.IsArtifact ? 16 : 14,
    };

    /// <summary>Whether some refine recipe produces this kind.</summary>
    public static bool IsRefinedEquip(ItemData? itemData) =>
        itemData is not null && Loader.EquipRefineRecipes.Any(r => r.ProductEquipID == itemData.ItemID);

    public static bool CanEquipEnhance(ItemData itemData) => itemData.DetailType >= 0 && itemData.DetailType <= 13;

    /// <summary>The chance and the money of enhancing <paramref name="equip"/> one level with the offered stones.</summary>
    public static Equip_Level.CalcProb GetEquipEnhanceRequirement(IEnumerable<GoodsData>? crystalStones, GoodsData equip)
    {
        var result = new Equip_Level.CalcProb();
        long s = 0;
        foreach (var stone in crystalStones ?? Enumerable.Empty<GoodsData>())
        {
            if (FindItemKind(stone.GoodsID) is not { } kind) return result;
            if (IsInCrystalStoneTable(stone.GoodsID)) s += kind.ItemValue;
        }
        if (FindItemKind(equip.GoodsID) is not { } item || !IsEquipGenre(item.Genre)) return result;

        var row = Loader.ItemValues.List_Enhance_Value.FirstOrDefault(r => r.EnhanceTimes == equip.Forge_level + 1);
        double v = (row?.Value ?? 0) * ((EquipTypeRate(item) ?? 100) / 100.0);
        long f = (long)(v * 0.1);
        double divisor = v - f;
        if (divisor == 0) return result;
        double p = Math.Floor(s / divisor * 100);
        result.nProb = Math.Min(p, 100);
        result.nTrueProb = p;
        result.nMoney = (long)(f * 3.6);
        return result;
    }

    /// <summary>The money a refining of the item costs; 100 for an item that is not equipment.</summary>
    public static int CalcRefineMoney(GoodsData goods)
    {
        if (FindItemKind(goods.GoodsID) is not { } item || !IsEquipGenre(item.Genre)) return 100;
        double v = CalcEnhanceValue(goods);
        double money = v * ENHANCE_COST_RATE;
        if (goods.Forge_level is 12 or 13) money -= v * PEEL_RESTORE_RATE_12;
        else if (goods.Forge_level is >= 14 and <= 16) money -= v * PEEL_RESTORE_RATE_14;
        return (int)money;
    }

    /// <summary>The chance in percent that a refining succeeds with the offered stones.</summary>
    public static int CalculateRefineRate(GoodsData goods, IEnumerable<GoodsData>? crystalStones)
    {
        long a = 0;
        foreach (var stone in crystalStones ?? Enumerable.Empty<GoodsData>())
        {
            a += FindItemKind(stone.GoodsID)?.ItemValue ?? 0;
        }
        if (goods.Forge_level <= 0) return 100;
        double v = CalcEnhanceValue(goods);
        double divisor = v * 9;
        if (divisor == 0) return 0;
        return (int)Math.Floor((v * 8 + a * 10) / divisor * 100);
    }

    /// <summary>Whether the item may be refined into FS.</summary>
    public static bool IsEquipAbleToRefineIntoFS(GoodsData equip) => IsEquipAbleToRefineIntoFS(equip, DateTime.Now);

    internal static bool IsEquipAbleToRefineIntoFS(GoodsData equip, DateTime now)
    {
        if (FindItemKind(equip.GoodsID) is not { } item || !IsEquipGenre(item.Genre) || equip.Forge_level > 0) return false;
        if (item.DetailType == (int)KE_ITEM_EQUIP_DETAILTYPE.equip_mantle)
        {
            return RemainingSeconds(equip, now) is not { } left || left > FsSecondsPerDay - 1;
        }
        return !string.IsNullOrEmpty(GoodsCreator(equip)) && equip.Binding != 1 && item.Level > 6 && item.Price >= 1000;
    }

    /// <summary>The FS that refining the item yields; 0 when it cannot be refined.</summary>
    public static int CalculateTotalFSByRefiningEquip(GoodsData equip) => CalculateTotalFSByRefiningEquip(equip, DateTime.Now);

    internal static int CalculateTotalFSByRefiningEquip(GoodsData equip, DateTime now)
    {
        if (!IsEquipAbleToRefineIntoFS(equip, now) || FindItemKind(equip.GoodsID) is not { } item) return 0;
        if (item.DetailType == (int)KE_ITEM_EQUIP_DETAILTYPE.equip_mantle && RemainingSeconds(equip, now) is { } left)
        {
            long days = left / FsSecondsPerDay;
            return (int)(item.Price * days / 30000);
        }
        return item.Price / 1000;
    }

    /// <summary>
    /// Whole seconds until the item expires, or null when it never does. A never-expiring item carries
    /// either no end time or the fixed "never" end time, which lies in the past.
    /// </summary>
    private static long? RemainingSeconds(GoodsData goods, DateTime now)
    {
        var endTime = goods.Endtime;
        if (string.IsNullOrEmpty(endTime) || endTime == NeverExpiringEndTime) return null;
        if (!DateTime.TryParse(endTime, CultureInfo.InvariantCulture, DateTimeStyles.None, out var end))
        {
            ZyDebug.LogWarning("Item {0} has an unreadable end time '{1}'", goods.Id, endTime);
            return 0;
        }
        return (long)Math.Floor((end - now).TotalSeconds);
    }

    private const string NeverExpiringEndTime = Global.ConstGoodsEndTime;

    /// <summary>The name of the character who made the item, or null when nobody did.</summary>
    private static string? GoodsCreator(GoodsData goods) =>
        goods.OtherParams is { } parameters && parameters.TryGetValue(ItemPramenter.Creator, out var creator) ? creator : null;

    /// <summary>The two possible products of composing the offered stones, their chances and the fee.</summary>
    public static Equip_Level.ComposeItem GetComposeCrystalStonesProduct(IEnumerable<GoodsData>? crystalStones, bool isBound)
    {
        int sum = 0;
        foreach (var stone in crystalStones ?? Enumerable.Empty<GoodsData>())
        {
            if (FindItemKind(stone.GoodsID) is not { } kind) continue;
            if (!IsInCrystalStoneTable(kind.ItemID)) return new Equip_Level.ComposeItem();
            sum += kind.ItemValue;
        }

        int lmin = ListCrystalStones.FirstOrDefault(s => s.ItemValue <= sum)?.Level ?? 0;
        int lmax = lmin + 1;
        var result = new Equip_Level.ComposeItem
        {
            nItemMinLevel = FirstCrystalStoneOfLevel(lmin),
            nItemMaxLevel = FirstCrystalStoneOfLevel(lmax),
            nFee = sum / 10,
        };
        if (lmin > HighestComposeLevel)
        {
            result.nMinLevelRate = 0;
            result.nMaxLevelRate = 1;
            return result;
        }
        // A missing level in the table, or two levels of equal worth, leaves both chances at 0.
        if (result.nItemMinLevel is not { } min || result.nItemMaxLevel is not { } max) return result;
        float vmin = min.ItemValue;
        float vmax = max.ItemValue;
        float span = vmax - vmin;
        if (span == 0) return result;
        result.nMinLevelRate = RoundComposeRate((vmax - sum) * 100 / span);
        result.nMaxLevelRate = RoundComposeRate((sum - vmin) * 100 / span);
        return result;
    }

    private static int RoundComposeRate(float value)
    {
        float fraction = value - MathF.Truncate(value);
        return (int)(fraction >= 0.5f ? value + 1 : value);
    }

    /// <summary>The crystal stones that splitting the item gives back, one entry per stone.</summary>
    public static List<ItemData> GetCrystalStonesBySplitingEquip(GoodsData equip, float nRate)
    {
        if (FindItemKind(equip.GoodsID) is not { } item) return [];
        // Left to right in double: the caller's single-precision rate widens instead of rounding the product.
        double a = (EquipTypeRate(item) ?? 100) / 100.0 * EnhanceValueSum(equip.Forge_level) * nRate;
        return SplitWorthIntoCrystalStones(a, int.MaxValue);
    }

    /// <summary>The lower crystal stones that splitting a high-level stone gives back, one entry per stone.</summary>
    public static List<ItemData> GetCrystalStonesBySplitingHighLevelCrystalStone(GoodsData stone, float nRate)
    {
        if (FindItemKind(stone.GoodsID) is not { } kind) return [];
        return SplitWorthIntoCrystalStones((double)kind.ItemValue * nRate, kind.Level);
    }

    // Hands out the worth a in the highest stones that fit more than once, below the level limit, pass after pass.
    private static List<ItemData> SplitWorthIntoCrystalStones(double a, int belowLevel)
    {
        var stones = new List<ItemData>();
        var smallest = FirstCrystalStoneOfLevel(1);
        if (smallest is null || smallest.ItemValue <= 0) return stones;

        for (int pass = 0; pass < MaxSplitPasses; pass++)
        {
            foreach (var kind in ListCrystalStones)
            {
                if (kind.Level >= belowLevel) continue;
                // A stone without worth would divide by zero; it can never be handed out.
                if (kind.ItemValue <= 0) continue;
                double value = kind.ItemValue;
                if (a / value <= 1) continue;
                int n = (int)Math.Floor(a / value);
                if (n <= 1) continue;
                if (kind.Level >= 4)
                {
                    for (int i = 0; i < n; i++) stones.Add(kind);
                }
                a %= value;
                break;
            }
            if (a / smallest.ItemValue < 1 || a == 0) break;
        }
        return stones;
    }
}
