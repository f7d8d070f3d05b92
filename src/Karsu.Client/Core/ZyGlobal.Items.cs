using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Data;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Core;

/// <summary>Item classification, item names and item colours.</summary>
public static partial class ZyGlobal
{
    private static readonly Color PurpleItemColor = Color.FromHex("#BC40FF");
    private static readonly Color GoldItemColor = Color.FromHex("#fffb29");
    private static readonly Color GreenItemColor = Color.FromHex("#14a9ff");

    private static ItemData? FindItemKind(int itemID) =>
        Loader.Items.TryGetValue(itemID, out var item) ? item : null;

    // ZyGlobal's notion of equipment leaves pet equipment (genre 7) out; ItemData.IsEquip counts it.
    private static bool IsEquipGenre(int genre) => genre is 0 or 2 or 3;

    public static bool IsEquip(int itemID) => FindItemKind(itemID) is { } item && IsEquipGenre(item.Genre);

    public static bool IsItemEquip(int itemGeneral) => IsEquipGenre(itemGeneral);

    public static bool IsPetEquip(int itemGeneral) => itemGeneral == (int)KE_ITEM_GENRE.item_pet_equip;

    public static bool IsPlatinaEquip(int itemID) => itemID >= 12000 && itemID <= 12999;

    public static bool IsPurpleEquip(int nKind) => nKind == (int)ITEM_KIND.purple_item;

    public static bool IsGoldEquip(int itemID) =>
        FindItemKind(itemID) is { } item && item.Genre == (int)KE_ITEM_GENRE.item_equip_gold;

    public static bool IsNormalEquip(int itemID, int nKind) =>
        FindItemKind(itemID) is { } item && nKind == 0 && item.Genre == (int)KE_ITEM_GENRE.item_equip_general;

    public static bool CanEquipBeEnhance(ItemData itemData) => itemData.DetailType < 14;

    public static bool IsJewelry(int itemID) => FindItemKind(itemID) is { DetailType: 3 or 4 or 9 };

    public static bool IsRing(int itemID) => FindItemKind(itemID) is { DetailType: 3 };

    public static bool IsAmulet(int itemID) => FindItemKind(itemID) is { DetailType: 4 };

    public static bool IsPendant(int itemID) => FindItemKind(itemID) is { DetailType: 9 };

    public static bool IsSignet(int itemID) => FindItemKind(itemID) is { DetailType: 15 };

    public static bool IsHorse(int itemID) => FindItemKind(itemID) is { Genre: 0, DetailType: 10 };

    /// <summary>Weapons, armour, boots, belt, helm and cuff.</summary>
    public static bool KD_ISNONNAMENT(int detailType) => detailType is 0 or 1 or 2 or 5 or 6 or 7 or 8;

    /// <summary>Ring, amulet, pendant and ornament.</summary>
    public static bool KD_ISORNAMENT(int detailType) => detailType is 3 or 4 or 9 or 14;

    public static int GetEquipType(int detailType) => detailType;

    public static int GetItemDetailTypeByID(int id) => FindItemKind(id)?.DetailType ?? -1;

    public static bool IsStone(int itemID) => itemID >= 309 && itemID <= 314;

    public static bool IsStoneHidden(int itemID) => itemID is 310 or 312 or 314;

    public static bool IsStoneProperty(int itemID) => itemID >= 360 && itemID <= 365;

    public static bool IsStoneHiddenProperty(int itemID) => itemID is 361 or 363 or 365;

    public static bool IsCrystalStone(int itemID) => itemID >= 5259 && itemID <= 5268;

    public static bool IsPurpleEquipMaterials(int itemID) => itemID is 282 or 283 or 284 or 558 or 6025 or 6026 or 6027;

    public static bool IsDiscountCoupon(int itemID) => FindItemKind(itemID) is { ParticularType: >= 1550 and <= 1554 };

    public static bool IsItemCanUse(int itemID) =>
        FindItemKind(itemID) is { } item && (item.IsMedicine || item.IsScriptItem || item.BuffID > 0);

    public static bool IsItemMedicine(int itemID) => FindItemKind(itemID) is { IsMedicine: true };

    public static bool IsItemNoCScript(int itemID) => FindItemKind(itemID) is { IsItemNoCScript: true };

    public static bool IsItemCanBeSold(int bindType) => bindType < 3;

    public static bool IsCanBeSold(GoodsData goods)
    {
        if (FindItemKind(goods.GoodsID) is not { } item) return false;
        if (IsEquipGenre(item.Genre) && goods.Forge_level > 0) return false;
        return item.BindType < 3;
    }

    /// <summary>How many pieces of that item kind the role carries, all stacks together; 0 without a bag.</summary>
    public static long GetItemCountInBag(int itemID)
    {
        if (Global.Data?.RoleData?.GoodsDataList is not { } bag) return 0;
        long count = 0;
        foreach (var goods in bag)
            if (goods is not null && goods.GoodsID == itemID && goods.GCount > 0) count += goods.GCount;
        return count;
    }

    /// <summary>3 platinum, 1 gold, 2 purple, 0 any other weapon: picks the glow of an enhanced weapon.</summary>
    public static int GetWeaponEnhanceType(GoodsData goods)
    {
        if (IsPlatinaEquip(goods.GoodsID)) return 3;
        if (IsGoldEquip(goods.GoodsID)) return 1;
        if (goods.Kind == (int)ITEM_KIND.purple_item) return 2;
        return 0;
    }

    public static string GetItemName(int itemID) => FindItemKind(itemID)?.Name ?? "";

    public static string GetItemName(GoodsData goods, bool includeEnhanceName, bool isShowLevel)
    {
        if (FindItemKind(goods.GoodsID) is not { } item) return "";
        var name = item.Name;
        bool platina = IsPlatinaEquip(goods.GoodsID);
        if (IsEquipGenre(item.Genre) && !platina && includeEnhanceName
            && item.DetailType <= 13 && item.DetailType != (int)KE_ITEM_EQUIP_DETAILTYPE.equip_mask
            && item.Level > 0 && isShowLevel)
        {
            name += string.Format(CultureInfo.InvariantCulture, " [Cấp {0}]", item.Level);
        }
        if (platina)
        {
            name += string.Format(CultureInfo.InvariantCulture, " +{0}", goods.Forge_level);
        }
        return name;
    }

    /// <summary>The name of a weapon category, or null for a category that has none.</summary>
    public static string? GetWeaponKind(int weaponKind) => weaponKind switch
    {
        11 => "Triền thủ",
        12 => "Kiếm",
        13 => "Đao",
        14 => "Côn",
        15 => "Thương",
        16 => "Chùy",
        21 => "Phi tiêu",
        22 => "Phi đao",
        23 => "Tụ tiễn",
        24 => "Song đao",
        25 => "Trường đao",
        _ => null,
    };

    private const string EquipNotOpenText = "Chưa mở";

    private static readonly string[] EquipTypeNames =
    {
        "Vũ Khí", "Vũ Khí", "Áo", "Nhẫn", "Phù", "Giày", "Lưng", "Mũ", "Tay", "Bội", "Ngựa", "Mặt Nạ",
        "Phi Phong", "Mật Tịch", "Trang sức", "Ấn", "Quan Ấn",
    };

    private static readonly string[] EquipPositionNames =
    {
        "Mũ", "Áo", "Lưng", "Vũ Khí", "Giày", "Tay", "Dây chuyền", "Nhẫn Dưới", "Nhẫn Trên", "Bội", "Ngựa",
        "Mặt Nạ", "Phi Phong", "Mật Tịch", "Trang sức", "Ấn", "Quan Ấn",
    };

    private static readonly string[] PositionItemNames =
    {
        "Mũ", "Áo", "Lưng", "Vũ Khí", "Giày", "Bao Tay", "Liên - Phù", "Nhẫn Dưới", "Nhẫn Trên", "Bội",
    };

    private static readonly string[] PetEquipTypeNames =
    {
        "Nón", "Giáp", "Lưng", "Vũ khí", "Giày", "Vòng", "Liên", "Nhẫn",
    };

    private static readonly int[] EquipPositionByType = { 3, 3, 1, 7, 6, 4, 2, 0, 5, 9, 10, 11, 12, 13, 14, 15, 16 };

    private static string PickEquipText(string[] names, int index, string fallback) =>
        (uint)index < (uint)names.Length ? names[index] : fallback;

    public static string GetEquipTypeString(int detailType) => PickEquipText(EquipTypeNames, detailType, EquipNotOpenText);

    public static string GetEquipPositionString(int position) => PickEquipText(EquipPositionNames, position, EquipNotOpenText);

    public static string GetItemNameByPosition(int position) => PickEquipText(PositionItemNames, position, EquipNotOpenText);

    public static string GetPetEquipTypeString(int slot) => PickEquipText(PetEquipTypeNames, slot, "Chưa rõ");

    /// <summary>The position a detail type is worn in: both weapon kinds in the weapon slot, rings in the first ring slot.</summary>
    public static int GetEquipPositionByEquipType(int detailType) =>
        (uint)detailType < (uint)EquipPositionByType.Length ? EquipPositionByType[detailType] : 3;

    // Element colours of the element texts (GetElementString) and of the series texts (GetSeriesText).
    private static readonly string[] ElementTextColors = { "", "#ffff1a", "#00ff00", "#8abdff", "#ffac47", "#c8bcbc" };
    private static readonly string[] SeriesTextColors = { "", "#ffe552", "#77ff33", "#61d7ff", "#ff4242", "#debba0" };

    public static string GetElementString(int elemental, out Color color)
    {
        color = Color.White;
        if (!Loader.Elements.TryGetValue((Elemental)elemental, out var element)) return "Vô";
        color = GetElementColor(elemental);
        return element.Name;
    }

    /// <summary>The colour element texts are drawn in; white for no element.</summary>
    private static Color GetElementColor(int elemental) =>
        elemental >= 1 && elemental <= 5 ? Color.FromHex(ElementTextColors[elemental]) : Color.White;

    public static string GetSeriesText(int seriesID)
    {
        string color = "#cccccc";
        string name = "Vô";
        if (seriesID >= 1 && seriesID <= 5)
        {
            color = SeriesTextColors[seriesID];
            // The element table is expected to hold all five; a missing one keeps the neutral name.
            if (Loader.Elements.TryGetValue((Elemental)seriesID, out var element)) name = element.Name;
        }
        return string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", color, name);
    }

    public static string GetResValue(int series) => series switch
    {
        1 => "Kháng độc",
        2 => "Kháng lôi",
        3 => "Kháng hỏa",
        4 => "Phòng thủ vật lý",
        5 => "Kháng băng",
        _ => "Kháng ngũ hành tương ứng",
    };

    // The three texts below name the series that the element-relation tables pair with s.
    public static string GetAccrueByName(int s) =>
        s >= 1 && s <= 5 ? "(" + GetSeriesText(Loader.g_nAccruedSeries[s]) + ")" : "";

    public static string GetSeriesEnhanceByName(int s, out Color color) => SeriesCycleText(Loader.g_nConquerSeries, s, out color);

    public static string GetSeriesConqueByName(int s, out Color color) => SeriesCycleText(Loader.g_nConqueredSeries, s, out color);

    private static string SeriesCycleText(int[] cycle, int s, out Color color)
    {
        color = default;
        if (s < 1 || s > 5) return "";
        int other = cycle[s];
        GetElementString(other, out color);
        return GetSeriesText(other);
    }

    /// <summary>The colour of an item in slots and tooltips: purple first, then gold (platinum counts as gold), then green.</summary>
    public static Color GetItemColor(GoodsData goods)
    {
        if (goods.Kind == (int)ITEM_KIND.purple_item) return PurpleItemColor;
        if (IsPlatinaEquip(goods.GoodsID) || IsGoldEquip(goods.GoodsID)) return GoldItemColor;
        if (IsNormalEquip(goods.GoodsID, goods.Kind) && HasGreenProps(goods)) return GreenItemColor;
        return Color.White;
    }

    /// <summary>The colour text of an item in rich text: gold first and no platinum range, unlike <see cref="GetItemColor"/>.</summary>
    public static string GetLineColor(GoodsData goods)
    {
        if (IsGoldEquip(goods.GoodsID)) return "#fffb29";
        if (!IsNormalEquip(goods.GoodsID, goods.Kind))
        {
            return goods.Kind == (int)ITEM_KIND.purple_item ? "#BC40FF" : "#fff";
        }
        return HasGreenProps(goods) ? "#14a9ff" : "#fff";
    }

    private static bool HasGreenProps(GoodsData goods) => DecodeItemProps(goods) is { GreenPropCount: > 0 };

    /// <summary>The item's own attributes, or null when it has none or they cannot be read.</summary>
    internal static ItemDataByteCode? DecodeItemProps(GoodsData goods) => DecodeItemProps(goods.Props, goods.Id, goods.GoodsID);

    /// <summary>A property text read as the item's attributes, or null when it holds none or cannot be read.</summary>
    internal static ItemDataByteCode? DecodeItemProps(string? props, int id, int goodsID)
    {
        // The server writes "ERORR" into the props of items it failed to encode.
        if (string.IsNullOrEmpty(props) || props.Contains("ERORR", StringComparison.Ordinal)) return null;
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(props);
        }
        catch (FormatException)
        {
            ZyDebug.LogWarning("Item {0} (kind {1}) has props that are not Base64", id, goodsID);
            return null;
        }
        return DataHelper.BytesToObject<ItemDataByteCode>(bytes, 0, bytes.Length);
    }

    /// <summary>The chat link of an item: its coloured name that opens the item when clicked.</summary>
    public static string GetItemDescInfoStringForChat(GoodsData? goods)
    {
        if (goods is null) return "";
        var (r, g, b, _) = GetItemColor(goods).ToRgba();
        return string.Format(CultureInfo.InvariantCulture, "<color=#{0:X2}{1:X2}{2:X2}><link=\"ITEM_{3}\">[{4}]</link></color>",
            r, g, b, goods.Id, GetItemName(goods, true, false));
    }
}
