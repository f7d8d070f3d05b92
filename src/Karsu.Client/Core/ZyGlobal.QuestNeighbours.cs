using System.Numerics;
using Karsu.Client.World;

namespace Karsu.Client.Core;

// Stand-ins for the general rule functions until they land; removed when they do.
public static partial class ZyGlobal
{
    public static Vector2 WorldPositionToGridPosition(float x, float y)
    {
        var map = Global.CurrentMapData;
        return map is null || map.GridSizeX == 0 || map.GridSizeY == 0
            ? new Vector2(x, y)
            : new Vector2(x / map.GridSizeX, y / map.GridSizeY);
    }

    public static Vector2 GridPositionToWorldPosition(float x, float y)
    {
        var map = Global.CurrentMapData;
        return map is null ? new Vector2(x, y) : new Vector2(x * map.GridSizeX, y * map.GridSizeY);
    }

    public static void AddNotificationChatBoxMini(string message)
    {
    }

    public static GSprite? FindNearestNPCByResID(int npcResID) => null;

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
