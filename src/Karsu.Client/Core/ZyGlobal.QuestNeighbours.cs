using System.Numerics;
using Karsu.Client.World;

namespace Karsu.Client.Core;

// Stand-ins for the general rule functions until they land; removed when they do.
public static partial class ZyGlobal
{
    public static string GetEquipTypeString(int detailType) =>
        (uint)detailType < 17
            ? new[] { "Vũ Khí", "Vũ Khí", "Áo", "Nhẫn", "Phù", "Giày", "Lưng", "Mũ", "Tay", "Bội", "Ngựa", "Mặt Nạ", "Phi Phong", "Mật Tịch", "Trang sức", "Ấn", "Quan Ấn" }[detailType]
            : "Chưa mở";

    public static string? GetWeaponKind(int weaponKind) => weaponKind switch
    {
        11 => "Triền thủ",
        12 => "Kiếm",
        _ => null,
    };
}
