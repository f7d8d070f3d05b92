/*
 * Gathers the relative paths under which configuration files, bundles and resource folders are
 * found, so that loaders need not spell them out. Most are built from a few private folder
 * prefixes and are fixed at compile time; another assembly that uses one holds its own copy and
 * must be rebuilt after a change. The HTTP key is the exception: it is a property that asks the
 * current client settings on each access, so it follows the settings and cannot be used where a
 * constant is required.
 */
using Karsu.Client.Settings;

namespace Karsu.Client.Core;

/// <summary>Locations of the configuration files and resource folders.</summary>
public static class Consts
{
    /// <summary>
    /// The prefixes end in "/" because file names are appended directly; dropping the slash would
    /// give paths such as "Assets/ConfigNpc.xml".
    /// </summary>
    private const string ConfigDir = "Assets/Config/";
    /// <summary>
    /// Repeats "Items/" instead of building on ItemsDir, so moving the items folder means changing
    /// both.
    /// </summary>
    private const string TotalItemDir = ConfigDir + "Items/TotalItem/";
    private const string ItemsDir = ConfigDir + "Items/";
    /// <summary>
    /// Folder of the repeatable task lists, one file for each kind.
    /// </summary>
    private const string DaTauDir = ConfigDir + "Task/DaTau/";

    /// <summary>
    /// The bundle's file name with its extension; GAME_CONFIG_NAME is the same name without it, and
    /// the two should change together.
    /// </summary>
    public const string GAME_CONFIG_FILE = "Config.bundle";
    public const string GAME_CONFIG_NAME = "Config";
    /// <summary>
    /// Has no trailing slash, unlike the private prefixes, so code that appends a name must add the
    /// separator.
    /// </summary>
    public const string RESOURCES_DIR = "Resources";
    /// <summary>
    /// Written out in full and not built from RESOURCES_DIR; a move of that folder has to be
    /// repeated here and in the two sound paths.
    /// </summary>
    public const string UI_DIR = "Resources/UI";
    public const string SOUND_DIR = "Resources/Sound";
    public const string SKILLCASTSOUND_FILE = "Resources/Sound/SkillCastSound.bundle";
    /// <summary>
    /// Lies under "Assets/Extension/", outside the configuration folder, so it does not follow
    /// ConfigDir.
    /// </summary>
    public const string XML_SCRIPTINDEX_FILE = "Assets/Extension/ScriptIndex.xml";

    /// <summary>
    /// A file beside the folder of the same name; Npc.xml and MonsterActionSetSound.xml are inside
    /// that folder.
    /// </summary>
    public const string XML_MONSTERACTIONSET_FILE = ConfigDir + "MonsterActionSet.xml";
    public const string XML_ROLEAVARTA_FILE = ConfigDir + "RoleAvarta.xml";
    public const string XML_GUILDCONFIG_FILE = ConfigDir + "GuildConfig.xml";
    public const string XML_WEAPON_ACTION_TAB_CONFIG = ConfigDir + "WeaponActionTab.xml";
    public const string XML_EFFECT_FILE = ConfigDir + "StateEffect.xml";
    public const string XML_PROPERTYDICTIONARY_FILE = ConfigDir + "PropertyDictionary.xml";
    public const string XML_SKILLDATA_FILE = ConfigDir + "SkillData.xml";
    /// <summary>
    /// An XML file like its neighbours, in spite of the "Lua" in its name.
    /// </summary>
    public const string XML_SKILLATTRIBUTE_FILE = ConfigDir + "SkillPropertiesLua.xml";
    public const string XML_ENCHANTSKILL_FILE = ConfigDir + "EnchantSkill.xml";
    public const string XML_AUTOSKILL_FILE = ConfigDir + "AutoSkill.xml";
    public const string XML_ELEMENT_FILE = ConfigDir + "Element.xml";
    public const string XML_FACTION_FILE = ConfigDir + "Faction.xml";
    public const string XML_FACTIONINTRO_FILE = ConfigDir + "FactionIntro.xml";
    public const string XML_WEAPONENHANCEEFFECT_FILE = ConfigDir + "WeaponEnhanceConfig.xml";
    /// <summary>
    /// The effect action set; the state effects are in a different file, XML_EFFECT_FILE.
    /// </summary>
    public const string XML_ACTIONSET_EFFECT = ConfigDir + "EffectActionSet/Effect.xml";
    public const string XML_ACTIONSET_LAYERSORT = ConfigDir + "CharacterActionSet/CharacterActionSetLayerSort.xml";
    public const string XML_SYSTEMS = ConfigDir + "Systems.xml";
    /// <summary>
    /// Action sets for NPCs, kept in the monster folder; not to be confused with XML_NPC_FILE,
    /// which is "Npc.xml" directly under the configuration folder.
    /// </summary>
    public const string XML_ACTIONSET_NPC = ConfigDir + "MonsterActionSet/Npc.xml";
    public const string XML_CHARACTERACTIONSETSOUND = ConfigDir + "CharacterActionSet/CharacterActionSetSound.xml";
    public const string XML_MONSTERACTIONSETSOUND = ConfigDir + "MonsterActionSet/MonsterActionSetSound.xml";
    public const string XML_BULLETCONFIG = ConfigDir + "BulletConfig.xml";
    /// <summary>
    /// Two files are called BulletActionSet.xml. This one is directly under the configuration
    /// folder and XML_BULLETACTIONSET is under "SkillActionSet/"; mixing up the constants still
    /// compiles but opens the other file.
    /// </summary>
    public const string XML_BULLETACTIONSET_CONFIG = ConfigDir + "BulletActionSet.xml";
    public const string XML_BULLETACTIONSET = ConfigDir + "SkillActionSet/BulletActionSet.xml";
    public const string XML_BULLETACTIONSETSOUND = ConfigDir + "SkillActionSet/BulletActionSetSound.xml";

    /// <summary>
    /// From here to BasicItem_YinJian, one file for each kind of item, all in the TotalItem folder.
    /// </summary>
    public const string BasicItem_amulet = TotalItemDir + "amulet.xml";
    public const string BasicItem_armor = TotalItemDir + "armor.xml";
    public const string BasicItem_belt = TotalItemDir + "belt.xml";
    /// <summary>
    /// The file name is singular although the constant is plural.
    /// </summary>
    public const string BasicItem_boots = TotalItemDir + "boot.xml";
    public const string BasicItem_cuff = TotalItemDir + "cuff.xml";
    public const string BasicItem_helm = TotalItemDir + "helm.xml";
    public const string BasicItem_horse = TotalItemDir + "horse.xml";
    public const string BasicItem_goldequip = TotalItemDir + "goldequip.xml";
    public const string BasicItem_platinaequip = TotalItemDir + "platinaequip.xml";
    public const string BasicItem_meleeweapon = TotalItemDir + "meleeweapon.xml";
    public const string BasicItem_magicscript = TotalItemDir + "magicscript.xml";
    public const string BasicItem_questkey = TotalItemDir + "questkey.xml";
    public const string BasicItem_mask = TotalItemDir + "mask.xml";
    public const string BasicItem_mantle = TotalItemDir + "mantle.xml";
    public const string BasicItem_signet = TotalItemDir + "signet.xml";
    public const string BasicItem_potion = TotalItemDir + "potion.xml";
    public const string BasicItem_rangeweapon = TotalItemDir + "rangeweapon.xml";
    public const string BasicItem_ring = TotalItemDir + "ring.xml";
    public const string BasicItem_pendant = TotalItemDir + "pendant.xml";
    /// <summary>
    /// Keeps its capitals, which matter on file systems that tell upper from lower case.
    /// </summary>
    public const string BasicItem_YinJian = TotalItemDir + "YinJian.xml";

    public const string MagicAttribLevel = ItemsDir + "MagicAttribLevel.xml";
    /// <summary>
    /// Shares its name with the record class SuiteActiveProp; inside this class the bare name means
    /// this path.
    /// </summary>
    public const string SuiteActiveProp = ItemsDir + "SuiteActiveProp.xml";
    /// <summary>
    /// The file name is spelled differently from the constant. The string has to match the file on
    /// disk, so change it only together with the file; the same goes for SignetExp below.
    /// </summary>
    public const string ItemValueCalculation = ItemsDir + "ItemValueCaculation.xml";
    public const string SignetExp = ItemsDir + "SignnetExp.xml";
    public const string SignetAttrs = ItemsDir + "SignetAttrs.xml";
    public const string EquipRefineRecipe = ItemsDir + "Refine.xml";
    /// <summary>
    /// A separate index file in lower case, not another spelling of MagicAttribLevel.xml.
    /// </summary>
    public const string MagicAttribLevelIndex = ItemsDir + "magicattriblevel_index.xml";
    public const string XML_LIFESKILL = ItemsDir + "LifeSkill.xml";
    /// <summary>
    /// Lies in the items folder, although its prefix resembles that of the files directly under
    /// ConfigDir.
    /// </summary>
    public const string XML_AUTOMAGICATTRIB_FILE = ItemsDir + "AutoMagicAttrib.xml";

    /// <summary>
    /// The chained system tasks, in one file directly under the configuration folder; the
    /// repeatable ones that follow have a folder of their own.
    /// </summary>
    public const string XML_SYSTEMTASK = ConfigDir + "SystemTasks.xml";
    public const string XML_DATAU_BUYGOODS = DaTauDir + "BuyGoods.xml";
    public const string XML_DATAU_FINDGOODS = DaTauDir + "FindGoods.xml";
    public const string XML_DATAU_FINDMAPS = DaTauDir + "FindMaps.xml";
    public const string XML_DATAU_SHOWGOODS = DaTauDir + "ShowGoods.xml";
    public const string XML_DATAU_UPGROUND = DaTauDir + "UpGround.xml";
    public const string XML_DATAU_WORLDMAPS = DaTauDir + "WorldMaps.xml";

    public const string XML_REPUTE = ConfigDir + "repute.xml";
    /// <summary>
    /// Mantle and office titles are in the "AnimatedTitle/" folder, while the role and special
    /// titles lie directly under ConfigDir.
    /// </summary>
    public const string XML_MANTLE_TITLE = ConfigDir + "AnimatedTitle/MantleTitle.xml";
    public const string XML_STAR_ANIM = ConfigDir + "StarAnim.xml";
    public const string XML_OFFICE_TITLE = ConfigDir + "AnimatedTitle/OfficeTitle.xml";
    public const string XML_ROLE_TITLE = ConfigDir + "Title.xml";
    public const string XML_SPECIAL_TITLE = ConfigDir + "SpecialTitle.xml";
    /// <summary>
    /// The file name begins with "Wq", which the constant does not show. Callers refer to the
    /// constant by its present spelling, so renaming it touches each of them.
    /// </summary>
    public const string XML_ACTIIVTY_SEASHELLCIRCLE = ConfigDir + "Activity/WqSeashellCircle.xml";
    public const string XML_ACTIIVTY_PLAYERPRAY = ConfigDir + "Activity/PlayerPray.xml";
    public const string XML_ACTIIVTY_LIST = ConfigDir + "Activity/ActivityList.xml";

    public const string XML_MODELFILTER_FILE = ConfigDir + "ModelFilter.xml";
    public const string XML_MONSTER_FILE = ConfigDir + "Monster.xml";
    /// <summary>
    /// Two pet files stand side by side: this one and Pet.xml under XML_PET_FILE, and the constants
    /// differ by one word.
    /// </summary>
    public const string XML_PETCONFIG_FILE = ConfigDir + "PetConfig.xml";
    public const string XML_PET_FILE = ConfigDir + "Pet.xml";
    public const string XML_NPC_FILE = ConfigDir + "Npc.xml";
    /// <summary>
    /// The first of the map files; world, cross-server and colony maps each have a separate one.
    /// </summary>
    public const string XML_MAP_FILE = ConfigDir + "MapConfig.xml";
    public const string XML_WORLDMAP_FILE = ConfigDir + "WorldMap.xml";
    public const string XML_CROSSSERVERMAP_FILE = ConfigDir + "CrossServerMap.xml";
    public const string XML_COLONYMAP_FILE = ConfigDir + "ColonyMap.xml";
    public const string XML_AUTOPATH_FILE = ConfigDir + "AutoPath.xml";
    public const string XML_BLACKMARKETCONFIG_FILE = ConfigDir + "BlackMarketConfig.xml";

    /// <summary>Signing key of HTTP requests; kept in the settings because the web services must agree on it.</summary>
    public static string HTTP_MD5_KEY => ClientSettings.Current.HttpMd5Key;
}
