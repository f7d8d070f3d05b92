namespace Karsu.Client.Config;

public static partial class Enum
{
    /// <summary>
    /// Magic attribute kinds: the property ids of skill and item properties. Only the kinds the client's own
    /// rules read are named; every other id still travels through the property bags as a number.
    /// </summary>
    public enum MAGIC_ATTRIB
    {
        magic_addenchant = 221,
        magic_skill_cost_v = 1281,
        magic_skill_mintimepercast_v = 1283,
        magic_skill_attackradius = 1301,
        magic_skilladdition_adddamagepercent = 1793,
        magic_skilladdition_adddamagepercent2 = 1794,
        magic_skilladdition_adddamagepercent3 = 1795,
        magic_skilladdition_adddamagepercent4 = 1796,
        magic_skilladdition_adddamagepercent5 = 1797,
        magic_skilladdition_adddamagepercent6 = 1798,
    }
}
