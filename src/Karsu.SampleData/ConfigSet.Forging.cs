using System.Xml.Linq;

namespace Karsu.SampleData;

public static partial class ConfigSet
{
    /// <summary>The FS kind the refine-into-FS window counts.</summary>
    public const int FSItemID = 506;

    /// <summary>A platinum piece in the platinum id range, beside the older platinum rows.</summary>
    public const int PlatinaRingID = 12001;

    /// <summary>The enhancement ores 309-314: plain at odd ids, hidden at even ones, three grades each.</summary>
    public static IReadOnlyList<(int ItemID, string Name)> Ores { get; } =
    [
        (309, "Khoáng Thạch Sơ"), (310, "Khoáng Thạch Ẩn Sơ"),
        (311, "Khoáng Thạch Trung"), (312, "Khoáng Thạch Ẩn Trung"),
        (313, "Khoáng Thạch Cao"), (314, "Khoáng Thạch Ẩn Cao"),
    ];

    /// <summary>The property stones 360-365, laid out as the ores.</summary>
    public static IReadOnlyList<(int ItemID, string Name)> PropertyStones { get; } =
    [
        (360, "Thuộc Tính Thạch Sơ"), (361, "Thuộc Tính Thạch Ẩn Sơ"),
        (362, "Thuộc Tính Thạch Trung"), (363, "Thuộc Tính Thạch Ẩn Trung"),
        (364, "Thuộc Tính Thạch Cao"), (365, "Thuộc Tính Thạch Ẩn Cao"),
    ];

    /// <summary>The seven materials purple equipment is crafted from.</summary>
    public static IReadOnlyList<(int ItemID, string Name)> PurpleMaterials { get; } =
    [
        (282, "Tử Tinh Sa"), (283, "Tử Tinh Thạch"), (284, "Tử Tinh Ngọc"), (558, "Tử Kim Phấn"),
        (6025, "Tử Linh Châu"), (6026, "Tử Linh Phù"), (6027, "Tử Linh Hồn"),
    ];

    // The ores, property stones, purple materials and FS, all plain goods.
    private static IEnumerable<XElement> ForgingMaterials() =>
        Ores.Concat(PropertyStones).Concat(PurpleMaterials).Append((ItemID: FSItemID, Name: "Ngũ Hành Sa"))
            .Select(m => Plain(m.ItemID, m.Name, 6));
}
