using static Karsu.Client.Config.Enum.KE_EQUIP_POSITION;

namespace Karsu.Client.Config;

public static partial class Loader
{
    /// <summary>For each of the ten suite positions, the two positions whose pieces it activates.</summary>
    public static Dictionary<Enum.KE_EQUIP_POSITION, ActiveByItem> g_anEquipActive { get; } = new();

    /// <summary>Equipment position by detail type.</summary>
    public static readonly int[] g_anEquipPos = { 3, 3, 1, 7, 6, 4, 2, 0, 5, 9, 10, 11, 12, 13, 14, 15, 16, 8 };

    /// <summary>Pet equipment position by pet slot; the seventh slot is the ornament position.</summary>
    public static readonly int[] g_anEquipPetPos = { 200, 201, 202, 203, 204, 205, 214, 207, 208, 209 };

    /// <summary>Fills <see cref="g_anEquipActive"/> with the fixed activation ring of the game's rules.</summary>
    public static void ActivateItemConfig()
    {
        g_anEquipActive.Clear();
        Activate(emEQUIPPOS_HEAD, emEQUIPPOS_BODY, emEQUIPPOS_AMULET);
        Activate(emEQUIPPOS_FOOT, emEQUIPPOS_HEAD, emEQUIPPOS_WEAPON);
        Activate(emEQUIPPOS_RING_2, emEQUIPPOS_HEAD, emEQUIPPOS_WEAPON);
        Activate(emEQUIPPOS_CUFF, emEQUIPPOS_FOOT, emEQUIPPOS_RING_2);
        Activate(emEQUIPPOS_PENDANT, emEQUIPPOS_FOOT, emEQUIPPOS_RING_2);
        Activate(emEQUIPPOS_RING, emEQUIPPOS_PENDANT, emEQUIPPOS_CUFF);
        Activate(emEQUIPPOS_BELT, emEQUIPPOS_PENDANT, emEQUIPPOS_CUFF);
        Activate(emEQUIPPOS_AMULET, emEQUIPPOS_BELT, emEQUIPPOS_RING);
        Activate(emEQUIPPOS_BODY, emEQUIPPOS_BELT, emEQUIPPOS_RING);
        Activate(emEQUIPPOS_WEAPON, emEQUIPPOS_AMULET, emEQUIPPOS_BODY);
    }

    private static void Activate(Enum.KE_EQUIP_POSITION position, Enum.KE_EQUIP_POSITION pos1, Enum.KE_EQUIP_POSITION pos2) =>
        g_anEquipActive[position] = new ActiveByItem { Pos1 = (byte)pos1, Pos2 = (byte)pos2 };
}
