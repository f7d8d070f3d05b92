using static Karsu.Client.Config.Enum;
using System.Numerics;
using Karsu.Client.Settings;
using Karsu.Drawing;
using Karsu.Engine.Core;

namespace Karsu.Client.Core;

/// <summary>Shared static values, direction conversions and queries over the world around the leader.</summary>
public static partial class ZyGlobal
{
    /// <summary>Role the private chat window opens on.</summary>
    public static string LastPrivateToRoleName { get; set; } = "";

    /// <summary>Client time in milliseconds of the last successful map change; -1 before the first.</summary>
    public static long LastChangeMapSuccessfulTicks { get; set; } = -1;

    public static string DeviceInfo { get; set; } = "";

    /// <summary>Current client time in milliseconds, kept up to date by the time base.</summary>
    public static long NowTicks
    {
        get => ClientClock.Now;
        set => ClientClock.Now = value;
    }

    /// <summary>The client time as a clock tasks can sleep on until a moment of it (see <see cref="WaitForTicks"/>).</summary>
    public static TickClock ClientClock { get; } = new();

    /// <summary>Server time minus client time in milliseconds, from the last synchronisation.</summary>
    public static long LastDiffTimeToServer { get; set; }

    /// <summary>Icon sprite per money type; types without an entry have no icon.</summary>
    public static Dictionary<MoneyType, string> MoneySpriteName { get; } = new()
    {
        [MoneyType.Bac] = "Icon_Bac",
        [MoneyType.BacKhoa] = "Icon_Bac_Khoa",
        [MoneyType.Dong] = "Icon_Vang",
        [MoneyType.DongKhoa] = "Icon_Vang_Khoa",
        [MoneyType.GuildMoney] = "Icon_Bac",
        [MoneyType.StoreMoney] = "Icon_Bac",
    };

    /// <summary>
    /// Key of the map data cipher (UTF-8 bytes of the configured key text); a fresh copy each read. A setting
    /// that does not make 16 bytes is logged (without its value) and the publishing tool's key is used.
    /// </summary>
    public static byte[] MapKey => MapKeyOf(ClientSettings.Current);

    /// <summary>The map data cipher's key as <paramref name="settings"/> give it (the publishing side passes its own).</summary>
    public static byte[] MapKeyOf(ClientSettings settings)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(settings.MapKey ?? "");
        if (bytes.Length == MapCipherBlock) return bytes;
        ZyDebug.LogError("MapKey: the setting is not 16 bytes long; the built-in map key is used");
        return System.Text.Encoding.UTF8.GetBytes(ClientSettings.DefaultMapKey);
    }

    /// <summary>
    /// Initialisation vector of the map data cipher; a fresh copy each read. A setting that is not 32
    /// hexadecimal digits is logged (without its value) and the publishing tool's vector is used.
    /// </summary>
    public static byte[] MapIV => MapIVOf(ClientSettings.Current);

    /// <summary>The map data cipher's initialisation vector as <paramref name="settings"/> give it.</summary>
    public static byte[] MapIVOf(ClientSettings settings)
    {
        var text = settings.MapIV ?? "";
        if (text.Length == 2 * MapCipherBlock && text.All(char.IsAsciiHexDigit)) return Convert.FromHexString(text);
        ZyDebug.LogError("MapIV: the setting is not 32 hexadecimal digits; the built-in vector is used");
        return Convert.FromHexString(ClientSettings.DefaultMapIV);
    }

    /// <summary>Block and key size of the map data cipher in bytes.</summary>
    private const int MapCipherBlock = 16;

    /// <summary>The main skill text: "0_" and the newbie hand attack skill at start.</summary>
    public static string MainSkill { get; set; } = "0_14000";

    public static int AttackSkill { get; set; } = -1;

    public static int BtnUsedSkill { get; set; } = -1;

    public static int BtnUsedSkillFlag { get; set; } = -1;

    /// <summary>Whether the player's last click chose a target.</summary>
    public static bool IsClickOnTarget { get; set; }

    private static readonly int[] Dir16To8 = [0, 1, 1, 1, 2, 3, 3, 3, 4, 5, 5, 5];
    private static readonly int[] FlipDirections = [0, 1, 2, 3, 4, 3, 2, 1];

    public static int Dir16ToDir8(int dir16)
    {
        if (dir16 >= 0 && dir16 < Dir16To8.Length) return Dir16To8[dir16];
        return dir16 == 12 ? 6 : 7;
    }

    public static int Dir8ToDir16(int dir8)
    {
        if (dir8 >= 0 && dir8 <= 5) return dir8 * 2;
        return dir8 == 6 ? 12 : 14;
    }

    /// <summary>The direction folded onto the drawn half (the other half is mirrored); -1 outside 0..7.</summary>
    public static int GetAutoFlipDirection(int direction)
    {
        return direction >= 0 && direction < FlipDirections.Length ? FlipDirections[direction] : -1;
    }

    /// <summary>The grid position of a world position, as reals; callers that need a cell truncate.</summary>
    public static Vector2 WorldPositionToGridPosition(float x, float y)
    {
        var map = Global.CurrentMapData;
        // Without a map (or with an unset cell size) there is no grid to land on.
        if (map is null || map.GridSizeX == 0 || map.GridSizeY == 0) return Vector2.Zero;
        return new Vector2(x / map.GridSizeX, y / map.GridSizeY);
    }

    public static Vector2 GridPositionToWorldPosition(float x, float y)
    {
        var map = Global.CurrentMapData;
        if (map is null) return Vector2.Zero;
        return new Vector2(x * map.GridSizeX, y * map.GridSizeY);
    }

    /// <summary>Position on the small map picture of a world position; zero while no small picture is loaded.</summary>
    public static Vector2 WorldPositionToWorldNavigationMapPosition(Vector2 position)
    {
        var view = Global.CurrentMap;
        var map = Global.CurrentMapData;
        if (view?.LocalMapSprite is null || map is null || HasZero(map.RealMapSize)) return Vector2.Zero;
        return position * view.LocalMapSpriteSize / map.RealMapSize;
    }

    /// <summary>World position of a position on the small map picture; zero while no small picture is loaded.</summary>
    public static Vector2 WorldNavigationMapPositionToWorldPosition(Vector2 position)
    {
        var view = Global.CurrentMap;
        var map = Global.CurrentMapData;
        if (view?.LocalMapSprite is null || map is null || HasZero(view.LocalMapSpriteSize)) return Vector2.Zero;
        return position * map.RealMapSize / view.LocalMapSpriteSize;
    }

    private static bool HasZero(Vector2 size) => size.X == 0 || size.Y == 0;

    /// <summary>
    /// The open cell nearest to <paramref name="cell"/> by rings of growing distance; the cell itself when it is
    /// open, lies off the grid or no open cell is found before the rings leave the map.
    /// </summary>
    public static Point GetRandomNoObsPointAroundPos(Point cell)
    {
        var map = Global.CurrentMapData;
        var grid = map?.Obstructions;
        if (map is null || grid is null) return cell;
        int x = cell.X, y = cell.Y;
        if (x < 0 || y < 0 || x >= grid.GetLength(0) - 1 || y >= grid.GetLength(1) - 1 || grid[x, y] == 1) return cell;

        int width = (map.GridSizeX == 0 ? 0 : (map.MapWidth - 1) / map.GridSizeX) + 1;
        int height = (map.GridSizeY == 0 ? 0 : (map.MapHeight - 1) / map.GridSizeY) + 1;
        // The map size and the grid can disagree; a candidate must lie inside both.
        width = Math.Min(width, grid.GetLength(0));
        height = Math.Min(height, grid.GetLength(1));
        Span<(int X, int Y)> ring = stackalloc (int, int)[8];
        for (int d = 1; ; d++)
        {
            ring[0] = (x + d, y + d);
            ring[1] = (x + d, y - d);
            ring[2] = (x - d, y + d);
            ring[3] = (x - d, y - d);
            ring[4] = (x + d, y);
            ring[5] = (x, y + d);
            ring[6] = (x - d, y);
            ring[7] = (x, y - d);
            bool anyInside = false;
            foreach (var (cx, cy) in ring)
            {
                if (cx < 0 || cy < 0 || cx >= width || cy >= height) continue;
                anyInside = true;
                if (grid[cx, cy] == 1) return new Point(cx, cy);
            }
            if (!anyInside) return cell;
        }
    }
}
