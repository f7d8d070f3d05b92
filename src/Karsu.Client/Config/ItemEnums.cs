/*
 * Gives names to the numbers used for item genres, equipment kinds, worn positions, weapon
 * categories, requirements and elements. There is no logic here, but the values also serve as
 * indexes: Loader.g_anEquipPos turns an equipment detail type into a position, and the element
 * relation tables are indexed by Elemental. Renumbering a member would therefore break those
 * lookups as well as stored and sent data.
 */
namespace Karsu.Client.Config;

// The numeric values travel in configuration files and server messages, so each one is fixed.

public enum KE_ITEM_GENRE
{
    item_equip_general = 0,
    item_medicine = 1,
    item_equip_purple = 2,
    item_equip_gold = 3,
    item_equip_green = 4,
    /// <summary>
    /// No member has 5 or 8 to 18. A C# cast from such a number succeeds and gives an unnamed
    /// value, so a switch over genres needs a default.
    /// </summary>
    item_script = 6,
    item_pet_equip = 7,
    item_skill = 19,
    item_quest = 20,
    item_extbag = 21,
    item_stuff = 22,
    item_plan = 23,
}

/// <summary>
/// Differs in order from KE_EQUIP_POSITION, so never cast one to the other. Through g_anEquipPos,
/// equip_helm (7) becomes position 0 and equip_ring (3) becomes 7.
/// </summary>
public enum KE_ITEM_EQUIP_DETAILTYPE
{
    equip_meleeweapon = 0,
    equip_rangeweapon = 1,
    equip_armor = 2,
    equip_ring = 3,
    equip_amulet = 4,
    equip_boots = 5,
    equip_belt = 6,
    equip_helm = 7,
    equip_cuff = 8,
    equip_pendant = 9,
    equip_horse = 10,
    equip_mask = 11,
    equip_mantle = 12,
    equip_book = 13,
    equip_ornament = 14,
    equip_signet = 15,
    equip_chop = 16,
    equip_detailnum = 17,
}

public enum KE_EQUIP_POSITION
{
    emEQUIPPOS_HEAD = 0,
    emEQUIPPOS_BODY = 1,
    emEQUIPPOS_BELT = 2,
    emEQUIPPOS_WEAPON = 3,
    emEQUIPPOS_FOOT = 4,
    emEQUIPPOS_CUFF = 5,
    emEQUIPPOS_AMULET = 6,
    emEQUIPPOS_RING = 7,
    emEQUIPPOS_RING_2 = 8,
    emEQUIPPOS_PENDANT = 9,
    emEQUIPPOS_HORSE = 10,
    emEQUIPPOS_MASK = 11,
    emEQUIPPOS_MANTLE = 12,
    emEQUIPPOS_BOOK = 13,
    emEQUIPPOS_ORNAMENT = 14,
    emEQUIPPOS_SIGNET = 15,
    emEQUIPPOS_CHOP = 16,
    /// <summary>
    /// One past the last position, so valid positions run from 0 to 16.
    /// </summary>
    emEQUIPPOS_NUM = 17,
}

/// <summary>Pet equipment slots: the same members as <see cref="KE_EQUIP_POSITION"/>, from 200.</summary>
public enum KE_EQUIP_PET_POSTION
{
    emEQUIPPOS_HEAD = 200,
    emEQUIPPOS_BODY = 201,
    emEQUIPPOS_BELT = 202,
    emEQUIPPOS_WEAPON = 203,
    emEQUIPPOS_FOOT = 204,
    emEQUIPPOS_CUFF = 205,
    emEQUIPPOS_AMULET = 206,
    emEQUIPPOS_RING = 207,
    emEQUIPPOS_RING_2 = 208,
    emEQUIPPOS_PENDANT = 209,
    emEQUIPPOS_HORSE = 210,
    emEQUIPPOS_MASK = 211,
    emEQUIPPOS_MANTLE = 212,
    emEQUIPPOS_BOOK = 213,
    emEQUIPPOS_ORNAMENT = 214,
    emEQUIPPOS_SIGNET = 215,
    emEQUIPPOS_CHOP = 216,
    /// <summary>
    /// An upper bound, not a count: the slots are 200 to 216, 17 in all.
    /// </summary>
    emEQUIPPOS_NUM = 217,
}

public enum KE_EQUIP_WEAPON_CATEGORY
{
    emKEQUIP_WEAPON_CATEGORY_ALL = 0,
    /// <summary>
    /// Shares 0 with the member above, so the two compare equal and cannot both be cases of one
    /// switch.
    /// </summary>
    emKEQUIP_WEAPON_CATEGORY_UNLIMITED = 0,
    emKEQUIP_WEAPON_CATEGORY_MELEE = 10,
    emKEQUIP_WEAPON_CATEGORY_HAND = 11,
    emKEQUIP_WEAPON_CATEGORY_SWORD = 12,
    emKEQUIP_WEAPON_CATEGORY_KNIFE = 13,
    emKEQUIP_WEAPON_CATEGORY_STICK = 14,
    emKEQUIP_WEAPON_CATEGORY_SPEAR = 15,
    emKEQUIP_WEAPON_CATEGORY_HAMMER = 16,
    emKEQUIP_WEAPON_CATEGORY_RANGE = 20,
    emKEQUIP_WEAPON_CATEGORY_DART = 21,
    emKEQUIP_WEAPON_CATEGORY_FLYBAR = 22,
    emKEQUIP_WEAPON_CATEGORY_ARROW = 23,
    emKEQUIP_WEAPON_CATEGORY_DOUBLESWORDS = 24,
    emKEQUIP_WEAPON_CATEGORY_RANGER_KNIFE = 25,
    emKEQUIP_WEAPON_CATEGORY_NUM = 30,
}

public enum KE_ITEM_REQUIREMENT
{
    emEQUIP_REQ_NONE = 0,
    emEQUIP_REQ_STR = 32,
    emEQUIP_REQ_DEX = 33,
    emEQUIP_REQ_VIT = 34,
    emEQUIP_REQ_ENG = 35,
    emEQUIP_REQ_LEVEL = 36,
    emEQUIP_REQ_SERIES = 37,
    emEQUIP_REQ_SEX = 38,
    emEQUIP_REQ_FACTION = 39,
}

public enum ITEM_KIND
{
    purple_item = 2,
    platina_item = 3,
}

/// <summary>The five series (elements) of characters, items and factions.</summary>
public enum Elemental
{
    NONE = 0,
    METAL = 1,
    WOOD = 2,
    WATER = 3,
    FIRE = 4,
    EARTH = 5,
    /// <summary>
    /// Counts NONE too, which matches the six entries of each relation table.
    /// </summary>
    COUNT = 6,
}
