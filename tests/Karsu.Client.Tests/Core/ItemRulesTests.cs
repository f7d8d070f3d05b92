/*
 * Checks the item rules of ZyGlobal: classifying items, selling, enhancement type, display names,
 * colours, and the names and relations of the five elements. The constructor fills the item table
 * through AddItem, and the theories refer to those rows by id; 999 is left out of the table and
 * stands for an unknown item. Some rules look the row up, while others decide from the id, genre
 * or detail type passed in. Element tests call AddElements first, except the one that checks the
 * fallback for a missing row.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.Tests.Core;

[Collection(StaticRootsCollection.Name)]
public sealed class ItemRulesTests : ItemTablesTestBase
{
    /// <summary>
    /// The rows are set up again for each test case, so a test may change one freely. Changing a
    /// row here affects each theory that names its id, so check those expectations as well.
    /// </summary>
    public ItemRulesTests(StaticRootsFixture roots) : base(roots)
    {
        // AddItem returns the new row, which lets fields that are not among its parameters be set
        // afterwards.
        AddItem(100, genre: 0, detailType: 0, name: "Kiếm Thép", level: 5).BindType = 0;
        AddItem(101, genre: 3, detailType: 2, name: "Hoàng Kim Giáp");
        AddItem(102, genre: 2, detailType: 7);
        AddItem(103, genre: 7, detailType: 0, name: "Vuốt Thú", level: 4);
        AddItem(104, genre: 1).BindType = 3;
        // This row and the next share genre 6 and differ in the script: with ScriptID 9 the item
        // is usable, without one it is not.
        AddItem(105, genre: 6).ScriptID = 9;
        AddItem(106, genre: 6);
        AddItem(107, genre: 4);
        AddItem(108, genre: 20).BuffID = 12;
        // Level 3 is set so that the name test can show that a mask leaves its level out.
        AddItem(109, genre: 0, detailType: 11, name: "Mặt Nạ Sắt", level: 3);
        AddItem(110, detailType: 3);
        AddItem(111, detailType: 4);
        AddItem(112, detailType: 9);
        AddItem(113, detailType: 15);
        // This row and the next share detail type 10. Genre 0 makes it a horse and genre 7 does
        // not, so the detail type alone is not enough.
        AddItem(114, genre: 0, detailType: 10);
        AddItem(115, genre: 7, detailType: 10);
        AddItem(116, detailType: 14);
        // This row and the next differ only in ParticularType: 1552 counts as a discount coupon,
        // 1555 does not.
        AddItem(117, genre: 20).ParticularType = 1552;
        AddItem(118, genre: 20).ParticularType = 1555;
        // Genre 0 would make this an ordinary item; its id, between 12000 and 12999, is what makes
        // it platinum.
        AddItem(12003, genre: 0, detailType: 3, name: "Nhẫn Bạch Kim", level: 8);
    }

    /// <summary>
    /// The platinum, stone, crystal and purple-material rows use ids that have no row in the
    /// constructor, so the number itself decides. Their pairs sit on the edges of a range, such as
    /// 12999 true and 13000 false, or 314 true and 315 false. The other predicates need the item
    /// row and give false for 999.
    /// </summary>
    [Theory]
    [InlineData("IsEquip", 100, true)]
    [InlineData("IsEquip", 101, true)]
    [InlineData("IsEquip", 102, true)]
    [InlineData("IsEquip", 103, false)] // pet equipment is not the leader's equipment
    [InlineData("IsEquip", 999, false)]
    [InlineData("IsGoldEquip", 101, true)]
    [InlineData("IsGoldEquip", 100, false)]
    [InlineData("IsGoldEquip", 999, false)]
    [InlineData("IsJewelry", 110, true)]
    [InlineData("IsJewelry", 111, true)]
    [InlineData("IsJewelry", 112, true)]
    [InlineData("IsJewelry", 116, false)]
    [InlineData("IsRing", 110, true)]
    [InlineData("IsRing", 111, false)]
    [InlineData("IsAmulet", 111, true)]
    [InlineData("IsPendant", 112, true)]
    [InlineData("IsSignet", 113, true)]
    [InlineData("IsSignet", 999, false)]
    [InlineData("IsHorse", 114, true)]
    [InlineData("IsHorse", 115, false)]
    [InlineData("IsDiscountCoupon", 117, true)]
    [InlineData("IsDiscountCoupon", 118, false)]
    [InlineData("IsItemCanUse", 104, true)]
    [InlineData("IsItemCanUse", 105, true)]
    [InlineData("IsItemCanUse", 106, false)] // a script item without a script
    [InlineData("IsItemCanUse", 108, true)]
    [InlineData("IsItemCanUse", 100, false)]
    [InlineData("IsItemCanUse", 999, false)]
    [InlineData("IsItemMedicine", 104, true)]
    [InlineData("IsItemMedicine", 105, false)]
    [InlineData("IsItemNoCScript", 106, true)]
    [InlineData("IsItemNoCScript", 107, true)]
    [InlineData("IsItemNoCScript", 104, false)]
    [InlineData("IsPlatinaEquip", 12000, true)]
    [InlineData("IsPlatinaEquip", 12999, true)]
    [InlineData("IsPlatinaEquip", 11999, false)]
    [InlineData("IsPlatinaEquip", 13000, false)]
    [InlineData("IsStone", 309, true)]
    [InlineData("IsStone", 314, true)]
    [InlineData("IsStone", 315, false)]
    [InlineData("IsStoneHidden", 310, true)]
    [InlineData("IsStoneHidden", 311, false)]
    [InlineData("IsStoneProperty", 365, true)]
    [InlineData("IsStoneProperty", 366, false)]
    [InlineData("IsStoneHiddenProperty", 363, true)]
    [InlineData("IsStoneHiddenProperty", 362, false)]
    [InlineData("IsCrystalStone", 5259, true)]
    [InlineData("IsCrystalStone", 5268, true)]
    [InlineData("IsCrystalStone", 5269, false)]
    [InlineData("IsPurpleEquipMaterials", 558, true)]
    [InlineData("IsPurpleEquipMaterials", 6027, true)]
    [InlineData("IsPurpleEquipMaterials", 285, false)]
    public void Item_id_predicates(string predicate, int id, bool expected)
    {
        // Attribute arguments cannot hold delegates, so the rows carry a name that is mapped to
        // the method here. A name without an arm throws, so a mistyped row fails instead of
        // passing unnoticed. A new predicate needs an arm as well as rows.
        Func<int, bool> test = predicate switch
        {
            "IsEquip" => ZyGlobal.IsEquip,
            "IsGoldEquip" => ZyGlobal.IsGoldEquip,
            "IsJewelry" => ZyGlobal.IsJewelry,
            "IsRing" => ZyGlobal.IsRing,
            "IsAmulet" => ZyGlobal.IsAmulet,
            "IsPendant" => ZyGlobal.IsPendant,
            "IsSignet" => ZyGlobal.IsSignet,
            "IsHorse" => ZyGlobal.IsHorse,
            "IsDiscountCoupon" => ZyGlobal.IsDiscountCoupon,
            "IsItemCanUse" => ZyGlobal.IsItemCanUse,
            "IsItemMedicine" => ZyGlobal.IsItemMedicine,
            "IsItemNoCScript" => ZyGlobal.IsItemNoCScript,
            "IsPlatinaEquip" => ZyGlobal.IsPlatinaEquip,
            "IsStone" => ZyGlobal.IsStone,
            "IsStoneHidden" => ZyGlobal.IsStoneHidden,
            "IsStoneProperty" => ZyGlobal.IsStoneProperty,
            "IsStoneHiddenProperty" => ZyGlobal.IsStoneHiddenProperty,
            "IsCrystalStone" => ZyGlobal.IsCrystalStone,
            "IsPurpleEquipMaterials" => ZyGlobal.IsPurpleEquipMaterials,
            _ => throw new ArgumentOutOfRangeException(nameof(predicate)),
        };
        Assert.Equal(expected, test(id));
    }

    [Fact]
    public void Configuration_record_counts_pet_equipment_as_equipment_but_the_rules_do_not()
    {
        Assert.True(Loader.Items[103].IsEquip);
        Assert.False(ZyGlobal.IsEquip(103));
        // The 7 passed here and below is a genre, the one given to row 103, and not an item id.
        Assert.True(ZyGlobal.IsPetEquip(7));
        Assert.False(ZyGlobal.IsItemEquip(7));
    }

    /// <summary>
    /// Kind 2 is the purple mark. Item 101 fails even with kind 0 because its genre 3 makes it
    /// gold, and 999 fails because it has no row.
    /// </summary>
    [Theory]
    [InlineData(100, 0, true)]
    [InlineData(100, 2, false)]
    [InlineData(101, 0, false)]
    [InlineData(999, 0, false)]
    public void Normal_equipment_is_a_general_kind_without_the_purple_mark(int id, int kind, bool expected) =>
        Assert.Equal(expected, ZyGlobal.IsNormalEquip(id, kind));

    [Theory]
    [InlineData(100, 0, true)]
    [InlineData(100, 1, false)] // enhanced equipment cannot be sold
    [InlineData(104, 0, false)] // bind type 3
    [InlineData(999, 0, false)]
    public void Selling_depends_on_enhancement_and_bind_type(int id, int forgeLevel, bool expected) =>
        Assert.Equal(expected, ZyGlobal.IsCanBeSold(new GoodsData { GoodsID = id, Forge_level = forgeLevel }));

    [Fact]
    public void Selling_ignores_the_forge_level_of_items_that_are_not_equipment()
    {
        // Row 104 starts with bind type 3, which blocks selling by itself. Lowering it to 2 leaves
        // the forge level as the sole possible obstacle, and for an item of genre 1 that does not
        // count.
        Loader.Items[104].BindType = 2;
        Assert.True(ZyGlobal.IsCanBeSold(new GoodsData { GoodsID = 104, Forge_level = 5 }));
    }

    /// <summary>
    /// The results are 3 for platinum, 1 for gold, 2 for the purple mark and 0 for the rest. Item
    /// 101 with kind 2 meets two conditions and gives 1, so gold has to be tested before the mark.
    /// </summary>
    [Theory]
    [InlineData(12003, 0, 3)]
    [InlineData(101, 2, 1)] // gold wins over the purple mark
    [InlineData(100, 2, 2)]
    [InlineData(100, 0, 0)]
    public void Weapon_enhance_type(int id, int kind, int expected) =>
        Assert.Equal(expected, ZyGlobal.GetWeaponEnhanceType(new GoodsData { GoodsID = id, Kind = kind }));

    /// <summary>
    /// The "[Cấp n]" suffix needs both flags, as the first three rows show. Platinum ignores both:
    /// its "+3" comes from the forge level and appears even when they are false, and its own level
    /// 8 is not shown. An unknown id gives an empty name.
    /// </summary>
    [Theory]
    [InlineData(100, 0, true, true, "Kiếm Thép [Cấp 5]")]
    [InlineData(100, 0, true, false, "Kiếm Thép")]
    [InlineData(100, 0, false, true, "Kiếm Thép")]
    [InlineData(109, 0, true, true, "Mặt Nạ Sắt")] // masks never show their level
    [InlineData(103, 0, true, true, "Vuốt Thú")] // nor does pet equipment
    [InlineData(12003, 3, true, true, "Nhẫn Bạch Kim +3")]
    [InlineData(12003, 3, false, false, "Nhẫn Bạch Kim +3")]
    [InlineData(100, 3, true, false, "Kiếm Thép")] // only platinum shows its level as "+n"
    [InlineData(999, 0, true, true, "")]
    public void Goods_names(int id, int forgeLevel, bool includeEnhanceName, bool isShowLevel, string expected)
    {
        var goods = new GoodsData { GoodsID = id, Forge_level = forgeLevel };
        Assert.Equal(expected, ZyGlobal.GetItemName(goods, includeEnhanceName, isShowLevel));
    }

    [Fact]
    public void Item_name_by_id_falls_back_to_empty()
    {
        // Looking up by id gives the bare name, without the level 5 that the goods overload can
        // append.
        Assert.Equal("Kiếm Thép", ZyGlobal.GetItemName(100));
        Assert.Equal("", ZyGlobal.GetItemName(999));
    }

    /// <summary>
    /// Types and positions are numbered differently, so an index must not be passed from one table
    /// to another: 16 is the same in both, but 6 in "position" and 6 in "byPosition" give different
    /// texts. The fallback also differs: "Chưa mở" for the first three tables, "Chưa rõ" for pets,
    /// and null for weapon kinds, which callers have to handle.
    /// </summary>
    [Theory]
    [InlineData("type", 0, "Vũ Khí")]
    [InlineData("type", 11, "Mặt Nạ")]
    [InlineData("type", 16, "Quan Ấn")]
    [InlineData("type", 17, "Chưa mở")]
    [InlineData("type", -1, "Chưa mở")]
    [InlineData("position", 6, "Dây chuyền")]
    [InlineData("position", 8, "Nhẫn Trên")]
    [InlineData("position", 16, "Quan Ấn")]
    [InlineData("position", -1, "Chưa mở")]
    [InlineData("position", 17, "Chưa mở")]
    [InlineData("byPosition", 5, "Bao Tay")]
    [InlineData("byPosition", 6, "Liên - Phù")]
    [InlineData("byPosition", 10, "Chưa mở")]
    [InlineData("pet", 7, "Nhẫn")]
    [InlineData("pet", 8, "Chưa rõ")]
    [InlineData("pet", -1, "Chưa rõ")]
    [InlineData("weapon", 25, "Trường đao")]
    [InlineData("weapon", 11, "Triền thủ")]
    [InlineData("weapon", 20, null)]
    public void Equipment_texts(string table, int index, string? expected)
    {
        string? text = table switch
        {
            "type" => ZyGlobal.GetEquipTypeString(index),
            "position" => ZyGlobal.GetEquipPositionString(index),
            "byPosition" => ZyGlobal.GetItemNameByPosition(index),
            "pet" => ZyGlobal.GetPetEquipTypeString(index),
            "weapon" => ZyGlobal.GetWeaponKind(index),
            _ => throw new ArgumentOutOfRangeException(nameof(table)),
        };
        Assert.Equal(expected, text);
    }

    /// <summary>
    /// Detail types 0 and 1 share position 3, and so do the out-of-range values 17 and -1. A result
    /// of 3 therefore does not prove that the detail type was valid.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 3)]
    [InlineData(2, 1)]
    [InlineData(3, 7)]
    [InlineData(7, 0)]
    [InlineData(9, 9)]
    [InlineData(16, 16)]
    [InlineData(17, 3)]
    [InlineData(-1, 3)]
    public void Position_of_a_detail_type(int detailType, int position) =>
        Assert.Equal(position, ZyGlobal.GetEquipPositionByEquipType(detailType));

    /// <summary>
    /// Builds the encoded form that GoodsData.Props carries: the serialized record as Base64. The
    /// basic count stays at 1, so the green count is the one thing that varies between results.
    /// </summary>
    private static string Props(int greenCount) =>
        Convert.ToBase64String(DataHelper.ObjectToBytes(new ItemDataByteCode { GreenPropCount = greenCount, BasicPropCount = 1 }));

    /// <summary>
    /// The words "green", "plain" and "ERORR" in the props column are keys that the test below
    /// replaces with encoded data; the other values are passed on as they are. Both colours are
    /// listed because slots and text follow different rules.
    /// </summary>
    public static TheoryData<int, int, string?, string, string> ColourCases() => new()
    {
        // goods id, kind, props, item colour, line colour
        { 101, 2, null, "BC40FF", "#fffb29" }, // purple mark on a gold kind: purple in slots, gold in text
        { 12003, 0, null, "FFFB29", "#fff" }, // platinum counts as gold only in slots
        { 101, 0, null, "FFFB29", "#fffb29" },
        { 100, 2, null, "BC40FF", "#BC40FF" },
        { 100, 0, "green", "14A9FF", "#14a9ff" },
        { 100, 0, "plain", "FFFFFF", "#fff" },
        { 100, 0, "ERORR", "FFFFFF", "#fff" },
        { 100, 0, "@@not base64@@", "FFFFFF", "#fff" },
        { 100, 0, "", "FFFFFF", "#fff" },
        { 999, 0, null, "FFFFFF", "#fff" },
    };

    [Theory]
    [MemberData(nameof(ColourCases))]
    public void Item_colours(int id, int kind, string? props, string itemColor, string lineColor)
    {
        // The "ERORR" case appends that text to data with two green props. The expected colour is
        // still white, so such a string must not be coloured by its green count, and malformed
        // Base64 must not throw.
        string? encoded = props switch
        {
            "green" => Props(2),
            "plain" => Props(0),
            "ERORR" => Props(2) + "ERORR",
            _ => props,
        };
        var goods = new GoodsData { GoodsID = id, Kind = kind, Props = encoded };
        var (r, g, b, a) = ZyGlobal.GetItemColor(goods).ToRgba();
        Assert.Equal(itemColor, $"{r:X2}{g:X2}{b:X2}");
        Assert.Equal(255, a);
        // Compared as exact text, so the case of the hex digits matters: the purple line colour is
        // in capitals, the others are in lower case.
        Assert.Equal(lineColor, ZyGlobal.GetLineColor(goods));
    }

    [Fact]
    public void Chat_link_names_the_item_in_its_colour()
    {
        // Id 77 identifies this one piece and goes into the link, while GoodsID 100 selects the
        // name. A single green property is enough for the blue colour, and the level is not part
        // of the link text.
        var goods = new GoodsData { Id = 77, GoodsID = 100, Props = Props(1) };
        Assert.Equal("<color=#14A9FF><link=\"ITEM_77\">[Kiếm Thép]</link></color>", ZyGlobal.GetItemDescInfoStringForChat(goods));
        Assert.Equal("", ZyGlobal.GetItemDescInfoStringForChat(null));
    }

    [Theory]
    [InlineData(1, "Kim", "FFFF1A")]
    [InlineData(5, "Thổ", "C8BCBC")]
    [InlineData(0, "Vô", "FFFFFF")]
    [InlineData(6, "Vô", "FFFFFF")]
    public void Element_names_and_colours(int elemental, string name, string color)
    {
        // Has to come before the lookup. Without the table even 1 to 5 would read as "Vô", which
        // is also the answer for 0 and 6.
        AddElements();
        Assert.Equal(name, ZyGlobal.GetElementString(elemental, out var c));
        var (r, g, b, _) = c.ToRgba();
        Assert.Equal(color, $"{r:X2}{g:X2}{b:X2}");
    }

    [Fact]
    public void Element_missing_from_the_table_reads_as_none_in_white()
    {
        // 3 is a valid element, but AddElements was not called, so its row is missing and both
        // name and colour fall back.
        Assert.Equal("Vô", ZyGlobal.GetElementString(3, out var color));
        Assert.Equal(Color.White, color);
        // Just the name falls back here. The tag keeps the colour of element 3, so that colour
        // does not depend on the table.
        Assert.Equal("<color=#61d7ff>Vô</color>", ZyGlobal.GetSeriesText(3));
    }

    [Fact]
    public void Series_texts_and_cycles()
    {
        AddElements();
        Assert.Equal("<color=#ff4242>Hỏa</color>", ZyGlobal.GetSeriesText(4));
        Assert.Equal("<color=#cccccc>Vô</color>", ZyGlobal.GetSeriesText(0));
        // Names the element that generates the given one: 1 is Kim, and earth (Thổ) brings forth
        // metal. An index outside the five gives an empty text without brackets.
        Assert.Equal("(<color=#debba0>Thổ</color>)", ZyGlobal.GetAccrueByName(1));
        Assert.Equal("", ZyGlobal.GetAccrueByName(6));

        // For Kim this names wood, the element that metal overcomes. GetSeriesConqueByName looks
        // the other way and names the element that overcomes the one passed in: Thủy for 4, Hỏa.
        Assert.Equal("<color=#77ff33>Mộc</color>", ZyGlobal.GetSeriesEnhanceByName(1, out var enhanceColor));
        Assert.Equal(Color.FromHex("#00ff00"), enhanceColor);
        Assert.Equal("<color=#ffe552>Kim</color>", ZyGlobal.GetSeriesConqueByName(2, out var conquerColor));
        // The out colour is the table colour that GetElementString also gives for Kim; the tag
        // inside the text uses a different shade, #ffe552.
        Assert.Equal(Color.FromHex("#ffff1a"), conquerColor);
        Assert.Equal("<color=#61d7ff>Thủy</color>", ZyGlobal.GetSeriesConqueByName(4, out _));

        Assert.Equal("", ZyGlobal.GetSeriesConqueByName(0, out var none));
        // With no matching element the out colour is the default value and not the white that
        // GetElementString falls back to.
        Assert.Equal(default, none);
        Assert.Equal("Phòng thủ vật lý", ZyGlobal.GetResValue(4));
        Assert.Equal("Kháng ngũ hành tương ứng", ZyGlobal.GetResValue(0));
    }

    [Fact]
    public void Detail_type_lookup_and_ornament_groups()
    {
        Assert.Equal(3, ZyGlobal.GetItemDetailTypeByID(110));
        // Unknown ids give -1 because 0 is a real detail type, the one for weapons.
        Assert.Equal(-1, ZyGlobal.GetItemDetailTypeByID(999));
        // These group checks take a detail type and not an item id, so they need no item row.
        Assert.True(ZyGlobal.KD_ISORNAMENT(14));
        Assert.False(ZyGlobal.KD_ISORNAMENT(5));
        Assert.True(ZyGlobal.KD_ISNONNAMENT(8));
        Assert.False(ZyGlobal.KD_ISNONNAMENT(3));
        // A bare ItemData with only DetailType set is enough here, which shows that the answer
        // does not need a row in the item table. Types 13 and 14 mark a border between allowed and
        // refused.
        Assert.True(ZyGlobal.CanEquipBeEnhance(new ItemData { DetailType = 13 }));
        Assert.False(ZyGlobal.CanEquipBeEnhance(new ItemData { DetailType = 14 }));
    }
}
