using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Core;

[Collection(StaticRootsCollection.Name)]
public sealed class ForgingTests : ItemTablesTestBase
{
    private const int Weapon = 100;

    public ForgingTests(StaticRootsFixture roots) : base(roots)
    {
        AddItem(Weapon, genre: 0, detailType: 0);
        AddItem(101, genre: 1);
        // Crystal stones of levels 1 to 12: 150, 300, then 100 x 3^(level - 1).
        for (int level = 1; level <= 12; level++)
        {
            var stone = AddItem(5258 + level, genre: 18, detailType: 1, level: level);
            stone.ParticularType = level % 2 == 0 ? 114 : 1;
            stone.FightPower = level switch { 1 => 150, 2 => 300, _ => 100 * (int)Math.Pow(3, level - 1) };
        }
        AddItem(5300, genre: 18, detailType: 1, level: 5).ParticularType = 2; // not a crystal stone
    }

    private static int Stone(int level) => 5258 + level;

    private static List<GoodsData> Offer(params int[] ids) => ids.Select(id => new GoodsData { GoodsID = id, GCount = 1 }).ToList();

    private static void EnhanceRows(params int[] valueByLevel)
    {
        for (int i = 0; i < valueByLevel.Length; i++)
        {
            Loader.ItemValues.List_Enhance_Value.Add(new Enhance_Value { EnhanceTimes = i + 1, Value = valueByLevel[i] });
        }
    }

    private static void TypeRate(KE_ITEM_EQUIP_DETAILTYPE type, int percent) =>
        Loader.ItemValues.List_Equip_Type_Rate.Add(new Equip_Type_Rate { EquipType = type, Value = percent });

    [Fact]
    public void Crystal_stone_table_holds_both_particular_types_highest_level_first()
    {
        Assert.Equal(Enumerable.Range(1, 12).Reverse(), ZyGlobal.ListCrystalStones.Select(s => s.Level));
        Assert.DoesNotContain(ZyGlobal.ListCrystalStones, s => s.ItemID == 5300);
    }

    [Theory]
    [InlineData(3, false, false, 4)]
    [InlineData(4, false, false, 8)]
    [InlineData(6, false, false, 8)]
    [InlineData(7, false, false, 12)]
    [InlineData(8, false, false, 12)]
    [InlineData(9, false, false, 14)]
    [InlineData(10, false, false, 14)]
    [InlineData(10, true, false, 16)]
    [InlineData(10, false, true, 16)]
    [InlineData(9, true, true, 14)]
    public void Maximum_enhancement_level(int level, bool refined, bool artifact, int expected)
    {
        var kind = AddItem(700, level: level);
        kind.IsArtifact = artifact;
        if (refined) Loader.EquipRefineRecipes.Add(new EquipRefineXML { RecipeItemID = 1, SourceEquipID = 699, ProductEquipID = 700 });
        Assert.Equal(expected, ZyGlobal.CalculateEquipMaxEnhanceLevel(kind));
        Assert.Equal(refined, ZyGlobal.IsRefinedEquip(kind));
    }

    [Theory]
    // forge level, type rate (0 = no row), offered stone levels, chance shown, true chance, money
    [InlineData(0, 0, new[] { 2, 1 }, 50, 50, 360)] // 450 / (1000 - 100) of a 1000 row
    [InlineData(1, 50, new[] { 2, 1 }, 50, 50, 360)] // the level-2 row of 2000 at half rate
    [InlineData(0, 100, new[] { 4 }, 100, 300, 360)] // the shown chance is capped
    [InlineData(5, 0, new[] { 2 }, 0, 0, 0)] // no row for the next level: 0 instead of a division by zero
    public void Enhancement_figures(int forgeLevel, int rate, int[] stoneLevels, double prob, double trueProb, long money)
    {
        EnhanceRows(1000, 2000);
        if (rate > 0) TypeRate(KE_ITEM_EQUIP_DETAILTYPE.equip_meleeweapon, rate);
        var offered = Offer(stoneLevels.Select(Stone).ToArray());
        offered.Add(new GoodsData { GoodsID = 101 }); // a known item that is no stone adds nothing

        var result = ZyGlobal.GetEquipEnhanceRequirement(offered, new GoodsData { GoodsID = Weapon, Forge_level = forgeLevel });
        Assert.Equal((prob, trueProb, money), (result.nProb, result.nTrueProb, result.nMoney));
    }

    [Fact]
    public void Enhancement_figures_are_zero_for_unknown_stones_or_non_equipment()
    {
        EnhanceRows(1000);
        var unknown = ZyGlobal.GetEquipEnhanceRequirement(Offer(Stone(2), 999), new GoodsData { GoodsID = Weapon });
        var medicine = ZyGlobal.GetEquipEnhanceRequirement(Offer(Stone(2)), new GoodsData { GoodsID = 101 });
        Assert.Equal((0d, 0d, 0L), (unknown.nProb, unknown.nTrueProb, unknown.nMoney));
        Assert.Equal((0d, 0d, 0L), (medicine.nProb, medicine.nTrueProb, medicine.nMoney));
    }

    [Theory]
    [InlineData(2, 0, 3000)]
    [InlineData(2, 50, 1500)]
    [InlineData(0, 0, 0)]
    [InlineData(-1, 0, 0)]
    public void Enhancement_value_accumulates_the_rows_up_to_the_level(int forgeLevel, int rate, double expected)
    {
        EnhanceRows(1000, 2000, 3000);
        if (rate > 0) TypeRate(KE_ITEM_EQUIP_DETAILTYPE.equip_meleeweapon, rate);
        Assert.Equal(expected, ZyGlobal.CalcEnhanceValue(new GoodsData { GoodsID = Weapon, Forge_level = forgeLevel }));
        Assert.Equal(0, ZyGlobal.CalcEnhanceValue(new GoodsData { GoodsID = 999, Forge_level = forgeLevel }));
    }

    [Theory]
    [InlineData(Weapon, 0, 0)] // not enhanced: no value, no cost
    [InlineData(Weapon, 2, 200)]
    [InlineData(Weapon, 12, 840)] // 12000 x (0.1 - 0.03)
    [InlineData(Weapon, 14, 700)] // 14000 x (0.1 - 0.05)
    [InlineData(Weapon, 17, 1600)] // beyond the rows: 16000 x 0.1
    [InlineData(101, 5, 100)] // not equipment
    [InlineData(999, 5, 100)]
    public void Refining_money(int id, int forgeLevel, int expected)
    {
        EnhanceRows(Enumerable.Repeat(1000, 16).ToArray());
        Assert.Equal(expected, ZyGlobal.CalcRefineMoney(new GoodsData { GoodsID = id, Forge_level = forgeLevel }));
    }

    [Fact]
    public void Refining_chance()
    {
        EnhanceRows(1000, 1000, 1000);
        var offered = Offer(Stone(3), 999); // 900, and 0 for the unknown kind
        offered[0].GCount = 5; // one value per offered item, whatever its count

        Assert.Equal(100, ZyGlobal.CalculateRefineRate(new GoodsData { GoodsID = Weapon, Forge_level = 0 }, offered));
        Assert.Equal(100, ZyGlobal.CalculateRefineRate(new GoodsData { GoodsID = 999, Forge_level = 0 }, null));
        // (3000 x 8 + 900 x 10) / (3000 x 9) = 1.2222...
        Assert.Equal(122, ZyGlobal.CalculateRefineRate(new GoodsData { GoodsID = Weapon, Forge_level = 3 }, offered));
    }

    [Fact]
    public void Refining_chance_without_an_enhancement_value_shows_zero()
    {
        Assert.Equal(0, ZyGlobal.CalculateRefineRate(new GoodsData { GoodsID = Weapon, Forge_level = 3 }, Offer(Stone(3))));
    }

    private static readonly DateTime Now = new(2026, 12, 31, 6, 0, 0);

    private static string In(int seconds) => Now.AddSeconds(seconds).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(null, 0, 60)]
    [InlineData("never", 0, 60)] // the fixed "never expires" end time
    [InlineData("86399", 0, 0)] // less than a whole day left
    [InlineData("86400", 0, 2)] // one day: price x 1 / 30000
    [InlineData("864005", 0, 20)]
    [InlineData(null, 1, 0)] // enhanced
    public void FS_of_a_mantle(string? secondsLeft, int forgeLevel, int expectedFS)
    {
        var mantle = AddItem(140, detailType: 12);
        mantle.Price = 60000;
        string? endTime = secondsLeft switch
        {
            null => null,
            "never" => Global.ConstGoodsEndTime,
            _ => In(int.Parse(secondsLeft, CultureInfo.InvariantCulture)),
        };
        var goods = new GoodsData { GoodsID = 140, Endtime = endTime, Forge_level = forgeLevel };
        Assert.Equal(expectedFS > 0, ZyGlobal.IsEquipAbleToRefineIntoFS(goods, Now));
        Assert.Equal(expectedFS, ZyGlobal.CalculateTotalFSByRefiningEquip(goods, Now));
    }

    [Theory]
    [InlineData("Lão Trương", 0, 7, 5000, 5)]
    [InlineData(null, 0, 7, 5000, 0)] // nobody made it
    [InlineData("Lão Trương", 1, 7, 5000, 0)] // bound
    [InlineData("Lão Trương", 0, 6, 5000, 0)]
    [InlineData("Lão Trương", 0, 7, 999, 0)]
    public void FS_of_a_made_equipment(string? creator, int binding, int level, int price, int expectedFS)
    {
        var kind = AddItem(150, detailType: 2, level: level);
        kind.Price = price;
        var goods = new GoodsData { GoodsID = 150, Binding = binding };
        if (creator is not null) goods.OtherParams = new Dictionary<ItemPramenter, string> { [ItemPramenter.Creator] = creator };
        Assert.Equal(expectedFS, ZyGlobal.CalculateTotalFSByRefiningEquip(goods, Now));
        Assert.False(ZyGlobal.IsEquipAbleToRefineIntoFS(new GoodsData { GoodsID = 101 }, Now));
    }

    [Theory]
    // offered stone levels, product levels (0 = none), chances, fee
    [InlineData(new[] { 2, 1 }, 2, 3, 75, 25, 45)]
    [InlineData(new[] { 3, 1 }, 3, 4, 92, 8, 105)] // 91.67 rounds up, 8.33 down
    [InlineData(new[] { 12 }, 12, 0, 0, 1, 1771470)] // past level 11: fixed chances
    [InlineData(new int[0], 0, 1, 0, 0, 0)] // below every stone: no lower product, chances 0
    public void Crystal_stone_composition(int[] stoneLevels, int minLevel, int maxLevel, int minRate, int maxRate, int fee)
    {
        var offered = Offer(stoneLevels.Select(Stone).ToArray());
        offered.Add(new GoodsData { GoodsID = 999 }); // unknown kinds are left out
        var result = ZyGlobal.GetComposeCrystalStonesProduct(offered, isBound: true);
        Assert.Equal(minLevel, result.nItemMinLevel?.Level ?? 0);
        Assert.Equal(maxLevel, result.nItemMaxLevel?.Level ?? 0);
        Assert.Equal((minRate, maxRate, fee), (result.nMinLevelRate, result.nMaxLevelRate, result.nFee));
    }

    [Fact]
    public void Composition_with_a_missing_level_shows_zero_chances()
    {
        Loader.Items.Remove(Stone(4));
        var result = ZyGlobal.GetComposeCrystalStonesProduct(Offer(Stone(3), Stone(1)), isBound: false);
        Assert.Equal(3, result.nItemMinLevel?.Level);
        Assert.Null(result.nItemMaxLevel);
        Assert.Equal((0, 0, 105), (result.nMinLevelRate, result.nMaxLevelRate, result.nFee));
    }

    [Fact]
    public void Composition_between_two_kinds_of_equal_worth_shows_zero_chances()
    {
        // The first kind of level 3 is now worth as much as level 4; the old one still decides the level.
        var old = Loader.Items[Stone(3)];
        Loader.Items.Remove(Stone(3));
        var equal = AddItem(5290, genre: 18, detailType: 1, level: 3);
        (equal.ParticularType, equal.FightPower) = (1, 2700);
        Loader.Items[old.ItemID] = old;

        var result = ZyGlobal.GetComposeCrystalStonesProduct(Offer(Stone(3), Stone(1)), isBound: false);
        Assert.Equal((5290, Stone(4)), (result.nItemMinLevel?.ItemID, result.nItemMaxLevel?.ItemID));
        Assert.Equal((0, 0, 105), (result.nMinLevelRate, result.nMaxLevelRate, result.nFee));
    }

    [Fact]
    public void Composition_refuses_anything_but_crystal_stones()
    {
        var result = ZyGlobal.GetComposeCrystalStonesProduct(Offer(Stone(3), 101), isBound: false);
        Assert.Null(result.nItemMinLevel);
        Assert.Null(result.nItemMaxLevel);
        Assert.Equal((0, 0, 0), (result.nMinLevelRate, result.nMaxLevelRate, result.nFee));
    }

    [Fact]
    public void Splitting_gives_stones_of_level_four_and_up()
    {
        EnhanceRows(Enumerable.Repeat(1000, 16).ToArray());
        // 32000: three of level 5 (8100), then two of level 4 (2700); the rest goes into lower levels.
        var stones = ZyGlobal.GetCrystalStonesBySplitingEquip(new GoodsData { GoodsID = Weapon, Forge_level = 16 }, 2f);
        Assert.Equal(new[] { 5, 5, 5, 4, 4 }, stones.Select(s => s.Level));

        // 3000 only ever reaches levels 3 and 1, which give nothing back.
        Assert.Empty(ZyGlobal.GetCrystalStonesBySplitingEquip(new GoodsData { GoodsID = Weapon, Forge_level = 3 }, 1f));
        Assert.Empty(ZyGlobal.GetCrystalStonesBySplitingEquip(new GoodsData { GoodsID = 999, Forge_level = 16 }, 2f));
    }

    [Fact]
    public void Splitting_widens_the_rate_before_multiplying()
    {
        EnhanceRows(Enumerable.Repeat(1000, 16).ToArray());
        // 0.9f lies just below 0.9: 9000 x 0.9f in double falls short of 8100, so two level-4 stones, not three
        // (a single-precision product would round up to exactly 8100).
        var stones = ZyGlobal.GetCrystalStonesBySplitingEquip(new GoodsData { GoodsID = Weapon, Forge_level = 9 }, 0.9f);
        Assert.Equal(new[] { 4, 4 }, stones.Select(s => s.Level));
    }
}
