/*
 * Builds the sample item tables as XML, one named root per item file, with the ring suite's table
 * last. ItemTables yields them lazily, so each enumeration creates fresh elements. Rows come from
 * small builders that write the shared attributes and append the extra attributes or child
 * elements a caller hands over. ItemIDs walks the same sequence, leaving out the suite table
 * because its row has no ItemID and the cast to int would throw. BagSet selects item rows by icon
 * bundle and reads their Genre, so those two attributes decide what fills the sample bag and how
 * it stacks.
 */
using System.Xml.Linq;
using Karsu.Client.Core;

namespace Karsu.SampleData;

public static partial class ConfigSet
{
    /// <summary>The suite both rings belong to.</summary>
    public const int RingSuiteID = 1;

    /// <summary>Every item id the item files hold.</summary>
    public static IEnumerable<int> ItemIDs() => ItemTables()
        .Where(t => t.Name != Consts.SuiteActiveProp)
        .SelectMany(t => t.Root.Elements())
        .Select(e => (int)e.Attribute("ItemID")!);

    /// <summary>The twenty item files in loading order, then the suite file; ids are unique across the files.</summary>
    private static IEnumerable<(string Name, XElement Root)> ItemTables()
    {
        // The first row carries a rolled property and the second none, so both shapes of an amulet
        // are present.
        yield return Items(Consts.BasicItem_amulet,
            Equip(1001, "Ngọc Bội Kim", 4, 3, Green(85, "lifemax_v", 10, 20)),
            Equip(1002, "Ngọc Bội Mộc", 4, 5));
        yield return Items(Consts.BasicItem_armor,
            Equip(1101, "Áo Giáp Da", 2, 2, A("ResManID", 21), A("ResWomanID", 22), Req(36, 10)),
            Equip(1102, "Áo Giáp Sắt", 2, 6, A("ResManID", 23), A("ResWomanID", 24)));
        yield return Items(Consts.BasicItem_belt,
            Equip(1201, "Đai Lưng", 6, 2),
            Equip(1202, "Đai Ngọc", 6, 5));
        yield return Items(Consts.BasicItem_boots,
            Equip(1301, "Giày Cỏ", 5, 1),
            Equip(1302, "Giày Da", 5, 4));
        // Genre 3 is passed as an extra because Equip writes none; BagSet counts it as equipment,
        // as it does a missing Genre. At level 8 each row costs 800 and has a FightPower of 80.
        yield return Items(Consts.BasicItem_goldequip,
            Equip(3101, "Hoàng Kim Kiếm", 0, 8, A("Genre", 3), A("Category", 12), A("ResManID", 41), A("ResManIDUp", 42)),
            Equip(3102, "Hoàng Kim Đao", 0, 8, A("Genre", 3), A("Category", 13), A("ResManID", 43), A("ResManIDUp", 44)));
        // Only the first row has a PlatinaProp. The last takes its id from PlatinaRingID, outside
        // the 15xx run of the other two, so a change to that constant must still avoid every other
        // item id.
        yield return Items(Consts.BasicItem_platinaequip,
            Equip(1501, "Bạch Kim Giáp", 2, 9, A("Genre", 3), A("ResManID", 25),
                E("PlatinaProp", A("MAGIC_ID", 89), A("MagicName", "manamax_v"), A("Value1", 30), A("Value2", 0), A("Value3", 0), A("LevelActive", 1), A("Index", 0))),
            Equip(1502, "Bạch Kim Nhẫn", 3, 9, A("Genre", 3)),
            Equip(PlatinaRingID, "Bạch Kim Chỉ Hoàn", 3, 9, A("Genre", 3)));
        yield return Items(Consts.BasicItem_cuff,
            Equip(1601, "Hộ Uyển", 8, 2),
            Equip(1602, "Hộ Uyển Bạc", 8, 5));
        yield return Items(Consts.BasicItem_helm,
            Equip(1701, "Nón Lá", 7, 1, A("ResManID", 31), A("ResWomanID", 32)),
            Equip(1702, "Mũ Sắt", 7, 5, A("ResManID", 33), A("ResWomanID", 34)));
        // Minimum and maximum are both 10, so the first horse's speed bonus is a fixed value
        // rather than a range; the second horse has no RiderProp.
        yield return Items(Consts.BasicItem_horse,
            Equip(1801, "Ngựa Ô", 10, 3, A("ResManID", 51),
                E("RiderProp", A("RidePropType", "runspeed_v"), A("RidePropPA1Min", 10), A("RidePropPA1Max", 10), A("RidePropPA2Min", 0), A("RidePropPA2Max", 0), A("RidePropPA3Min", 0), A("RidePropPA3Max", 0))),
            Equip(1802, "Ngựa Trắng", 10, 6, A("ResManID", 52)));
        // The last three rows are built by TownSet and ShopSet, so their ids have to stay distinct
        // from the literal ones in these tables.
        yield return Items(Consts.BasicItem_magicscript,
            Plain(1901, "Lệnh Bài Thần Hành", 6, A("ScriptID", 5)),
            Plain(1902, "Thư Tín", 6),
            TownSet.TownPortalRow(),
            TownSet.GiftBagRow(),
            ShopSet.CouponRow());
        // The guild ids 345 to 348 lie between the ores (309-314) and the property stones
        // (360-365) of the last item file; widening either run must not reach them.
        yield return Items(Consts.BasicItem_questkey,
        [
            Plain(2001, "Chìa Khóa Cổ", 20),
            Plain(2002, "Bản Đồ Cổ", 20),
            // The guild's: the founding token, the skill book and the two dedication gifts of the guild rules.
            Plain(345, "Lệnh Bài Kiến Bang", 20),
            Plain(346, "Bang Hội Bảo Điển", 20),
            Plain(347, "Tín Vật Bang Hội", 20),
            Plain(348, "Bảo Vật Bang Hội", 20),
            TradeSet.StackRow(),
            TradeSet.BoundRow(),
            .. PetItems(),
        ]);
        yield return Items(Consts.BasicItem_mask,
            Equip(2101, "Mặt Nạ Hổ", 11, 1, A("MaskResID", "mask_tiger")),
            Equip(2102, "Mặt Nạ Rồng", 11, 5, A("MaskResID", "mask_dragon")));
        // The first sword alone has a basic property (attack 10 to 20) and an enhancement; the
        // other two leave those lists out.
        yield return Items(Consts.BasicItem_meleeweapon,
            Equip(3001, "Kiếm Thép", 0, 3, A("Category", 12), A("ResManID", 2), A("ResWomanID", 3), A("ResManIDUp", 4), A("ResWomanIDUp", 5),
                E("ListBasicProp", A("Index", 0), A("BasicPropType", "attack_v"), A("BasicPropPA1Min", 10), A("BasicPropPA1Max", 20), A("BasicPropPA2Min", 0), A("BasicPropPA2Max", 0), A("BasicPropPA3Min", 0), A("BasicPropPA3Max", 0)),
                E("ListEnhance", A("EnhMAName", "attack_p"), A("EnhTimes", 1), A("EnhMAPA1Min", 5), A("EnhMAPA1Max", 5), A("EnhMAPA2Min", 0), A("EnhMAPA2Max", 0), A("EnhMAPA3Min", 0), A("EnhMAPA3Max", 0))),
            Equip(3002, "Đao Thép", 0, 3, A("Category", 13), A("ResManID", 6), A("ResWomanID", 7)),
            Equip(2201, "Thần Kiếm", 0, 10, A("Category", 12), A("IsArtifact", "true"), A("ResManID", 8), A("ResManIDUp", 9)));
        yield return Items(Consts.BasicItem_mantle,
            Equip(2301, "Phi Phong Lam", 12, 3, A("ResManID", 61), A("ResWomanID", 62)),
            Equip(2302, "Phi Phong Đỏ", 12, 6, A("ResManID", 63), A("ResWomanID", 64)));
        yield return Items(Consts.BasicItem_signet,
            Equip(2401, "Ấn Kim", 15, 1,
                E("SignetProp", A("SignetPropType", "magic_85"), A("SignetPropPA1Min", 5), A("SignetPropPA1Max", 10), A("SignetPropPA2Min", 0), A("SignetPropPA2Max", 0), A("SignetPropPA3Min", 0), A("SignetPropPA3Max", 0))),
            Equip(2402, "Ấn Mộc", 15, 2));
        yield return Items(Consts.BasicItem_potion,
            Medicine(2501, "Kim Sang Dược", "lifepotion_v", 300),
            Medicine(2502, "Ngọc Linh Tán", "manapotion_v", 200));
        yield return Items(Consts.BasicItem_rangeweapon,
            Equip(2601, "Phi Tiêu", 1, 3, A("Category", 21), A("ResManID", 10), A("ResWomanID", 11)),
            Equip(2602, "Cung Gỗ", 1, 5, A("Category", 23), A("ResManID", 12), A("ResWomanID", 13)));
        // Both rows need the same SuiteID as the suite row at the end, which also repeats their
        // names as Ring1 and Ring2; change them together.
        yield return Items(Consts.BasicItem_ring,
            Equip(2701, "Nhẫn Kim Ấn", 3, 4, A("SuiteID", RingSuiteID)),
            Equip(2702, "Nhẫn Ngọc Ấn", 3, 4, A("SuiteID", RingSuiteID)));
        yield return Items(Consts.BasicItem_pendant,
            Equip(2801, "Ngọc Bội Hồng", 9, 2),
            Equip(2802, "Ngọc Bội Lam", 9, 6));
        // Two of the three arguments are sequences; LINQ to XML flattens nested sequences, so
        // their rows become direct children of the root. ForgingMaterials adds 20 of them: 6 ores,
        // 6 stones, 7 purple materials and the FS kind.
        yield return Items(Consts.BasicItem_YinJian,
            ForgingSet.CrystalStones().Select(s => CrystalStone(s.GoodsID, s.Name, s.Level, s.Value)),
            ForgingSet.RecipeRow(),
            ForgingMaterials());
        // Both bonuses have a RequestNum of 2, the number of rings in the suite.
        yield return (Consts.SuiteActiveProp, E("SuiteActiveProps",
            E("SuiteActiveProp", A("SuiteID", RingSuiteID), A("Name", "Bộ Ấn"), A("Ring1", "Nhẫn Kim Ấn"), A("Ring2", "Nhẫn Ngọc Ấn"),
                E("ListActive", A("Index", 0), A("RequestNum", 2), A("SuiteName", "active_suit"), A("SuiteMAPA1", 10), A("SuiteMAPA2", 0), A("SuiteMAPA3", 0)),
                E("PlatinaActive", A("Index", 0), A("RequestNum", 2), A("MagicID", 85), A("MagicName", "lifemax_v"), A("Value1", 50), A("Value2", -1), A("Value3", -1)))));
    }

    private static (string, XElement) Items(string entry, params object[] items) => (entry, E("Items", items));

    /// <summary>
    /// Price and FightPower follow from the level: level 3 gives 300 and 30. No Genre is written,
    /// which BagSet reads as 0, equipment, one to a place. Extras must not repeat an attribute set
    /// here, since an XML element cannot hold the same attribute twice.
    /// </summary>
    private static XElement Equip(int id, string name, int detailType, int level, params object[] more) =>
        E("Item", A("ItemID", id), A("Name", name), A("DetailType", detailType), A("ParticularType", 1), A("Level", level),
            A("Price", 100 * level), A("Image", "item_" + N(id)), A("IconBundleDir", WindowIcons.ItemBundleDir), A("IconAtlasName", WindowIcons.ItemAtlas),
            A("MapSpriteBundleDir", "Item/Drop.bundle"), A("MapSpriteAtlasName", "drop"), A("FightPower", 10 * level), more);

    /// <summary>
    /// Genre is required here and decides stacking in BagSet: 1, 6 and 20 are not equipment there,
    /// so such goods lie three to a stack. No Level or DetailType is written; a caller that needs
    /// them passes them as extras.
    /// </summary>
    private static XElement Plain(int id, string name, int genre, params object[] more) =>
        E("Item", A("ItemID", id), A("Name", name), A("Genre", genre), A("Price", 10), A("Image", "item_" + N(id)),
            A("IconBundleDir", WindowIcons.ItemBundleDir), A("IconAtlasName", WindowIcons.ItemAtlas), more);

    /// <summary>
    /// Genre 1 goods with the effect in a child element, such as lifepotion_v with 300.
    /// </summary>
    private static XElement Medicine(int id, string name, string magic, int value) =>
        Plain(id, name, 1, E("MedicineProp", A("MagicName", magic), A("Value", value)));

    /// <summary>
    /// Unlike the other builders, it takes the icon location from ForgingSet and FightPower
    /// straight from the given value, not from the level. It writes no Price.
    /// </summary>
    private static XElement CrystalStone(int id, string name, int level, int value) =>
        E("Item", A("ItemID", id), A("Name", name), A("Genre", 18), A("DetailType", 1), A("ParticularType", 1), A("Level", level),
            A("FightPower", value), A("Image", "item_" + N(id)), A("IconBundleDir", ForgingSet.IconBundleDir), A("IconAtlasName", ForgingSet.IconAtlas));

    /// <summary>
    /// Index is fixed at 0, so a second one on the same item would carry the same index.
    /// </summary>
    private static XElement Green(int magicID, string magicName, int min, int max) =>
        E("GreenProp", A("MAGIC_ID", magicID), A("MagicName", magicName), A("Magic1Min", min), A("Magic1Max", max), A("IsActive", "true"), A("Index", 0));

    private static XElement Req(int type, int value) => E("ListReqProp", A("ReqPropType", type), A("ReqPropValue", value));
}
