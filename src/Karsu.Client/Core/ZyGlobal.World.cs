using static Karsu.Client.Config.Enum;
using Karsu.Client.Settings;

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
    public static long NowTicks { get; set; }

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

    /// <summary>Key of the map data cipher (UTF-8 bytes of the configured key text); a fresh copy each read.</summary>
    public static byte[] MapKey => System.Text.Encoding.UTF8.GetBytes(ClientSettings.Current.MapKey);

    /// <summary>Initialisation vector of the map data cipher; a fresh copy each read.</summary>
    public static byte[] MapIV => Convert.FromHexString(ClientSettings.Current.MapIV);

    /// <summary>The skill the main skill slot holds, as "slot_skillID"; the newbie hand attack at start.</summary>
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
}
