/*
 * Holds the loading order as data: which bundle entry goes to which Loader method, what extra work
 * follows and which percent is then shown. LoadingTask walks the list from top to bottom, and
 * TableReaders exposes the same entries to other callers. The order matters, because the last two
 * steps use values left in Loader by earlier ones: LoadSoundBundles needs the sound folder names,
 * and LoadInitResource needs the element table and the title bundle names. Move a reader below the
 * step that uses its result and that step sees only the initial empty values.
 */
using System.Collections;
using System.Xml.Linq;
using Karsu.Client.Core;

namespace Karsu.Client.Config;

public sealed partial class LoadConfig
{
    /// <summary>
    /// The steps after the bundle is open, one per frame: the tables read, then any further work (a task is
    /// waited for), then the percent reported at the end of the step, if any.
    /// </summary>
    private static readonly LoadingStep[] LoadingSteps =
    [
        Step(3, X(Consts.XML_COLONYMAP_FILE, Loader.LoadColonyMaps)),
        Step(4, X(Consts.XML_CROSSSERVERMAP_FILE, Loader.LoadCrossServerMap), X(Consts.XML_BLACKMARKETCONFIG_FILE, Loader.LoadBlackMarketTabs)),
        Step(5, X(Consts.XML_WORLDMAP_FILE, Loader.LoadWorldMap)),
        Step(6, X(Consts.XML_MAP_FILE, Loader.LoadMapConfig)),
        Step(7, X(Consts.XML_AUTOPATH_FILE, Loader.LoadAutoPaths)),
        Step(10, X(Consts.XML_AUTOMAGICATTRIB_FILE, Loader.LoadAutoMagicAttrib)),
        Step(12, X(Consts.XML_MONSTERACTIONSET_FILE, Loader.LoadMonsterActionSetXML)),
        Step(15, X(Consts.XML_MONSTER_FILE, Loader.LoadMonsters)),
        Step(16, X(Consts.XML_PETCONFIG_FILE, Loader.LoadPetConfig), X(Consts.XML_PET_FILE, Loader.LoadPets)),
        Step(18, X(Consts.XML_NPC_FILE, Loader.LoadNPCs)),
        Step(19, X(Consts.XML_ROLEAVARTA_FILE, Loader.LoadRoleAvarta)),
        Step(20, X(Consts.XML_GUILDCONFIG_FILE, Loader.LoadGuildConfig)),
        Step(23, X(Consts.XML_EFFECT_FILE, Loader.LoadEffects)),
        Step(24, X(Consts.XML_FACTION_FILE, Loader.LoadFaction), X(Consts.XML_FACTIONINTRO_FILE, Loader.LoadFactionIntro)),
        Step(25, X(Consts.XML_WEAPONENHANCEEFFECT_FILE, Loader.LoadWeaponEnhanceEffectConfig)),
        Step(30, X(Consts.XML_PROPERTYDICTIONARY_FILE, Loader.LoadPropertyDictionary)),
        Step(31, X(Consts.XML_SKILLATTRIBUTE_FILE, Loader.LoadSkillAttribute)),
        Step(32, X(Consts.XML_ENCHANTSKILL_FILE, Loader.LoadEnchantSkill)),
        Step(33, X(Consts.XML_AUTOSKILL_FILE, Loader.LoadAutoSkill)),
        Step(35, X(Consts.XML_SKILLDATA_FILE, Loader.LoadSkillData)),
        Step(36, X(Consts.XML_ELEMENT_FILE, Loader.LoadElement)),
        Step(37, X(Consts.XML_ACTIIVTY_LIST, Loader.LoadActivities)),
        Step(39, B(Consts.XML_BULLETACTIONSETSOUND, Loader.LoadBulletActionSetSound)),
        Step(40, X(Consts.XML_MANTLE_TITLE, Loader.LoadMantleTitles), X(Consts.XML_STAR_ANIM, Loader.LoadStarAnim),
            X(Consts.XML_OFFICE_TITLE, Loader.LoadOfficeTitles), X(Consts.XML_ROLE_TITLE, Loader.LoadRoleTitles),
            X(Consts.XML_SPECIAL_TITLE, Loader.LoadSpecialTitles)),
        Step(41, X(Consts.XML_ACTIIVTY_SEASHELLCIRCLE, Loader.LoadSeashellCircle)),
        Step(42, X(Consts.XML_BULLETCONFIG, Loader.LoadBulletConfig)),
        Step(null, X(Consts.XML_BULLETACTIONSET_CONFIG, Loader.LoadBulletActionSetXML)),
        new(null, [], static loader => loader.LoadSkillActionSetSound()),
        Step(45),
        Step(46, X(Consts.XML_ACTIONSET_LAYERSORT, Loader.LoadCharacterActionSetLayerSort)),
        Step(50, X(Consts.XML_SYSTEMS, Loader.LoadSystems)),
        // The item task reports its own progress and runs to its end within this step.
        new(null, [], static loader => Loader.LoadItems(loader.GameConfigAssetBundle!, loader)),
        Step(90),
        Step(91, X(Consts.ItemValueCalculation, Loader.LoadItemValue), X(Consts.SignetExp, Loader.LoadSignetExp),
            X(Consts.SignetAttrs, Loader.LoadSignetAttrs), X(Consts.EquipRefineRecipe, Loader.LoadEquipRefine)),
        Step(92, X(Consts.MagicAttribLevelIndex, Loader.LoadMagicAttribLevelIndex)),
        Step(93, X(Consts.XML_SYSTEMTASK, Loader.LoadTasks), X(Consts.XML_DATAU_BUYGOODS, Loader.LoadDatauBuyGoodsTasks),
            X(Consts.XML_DATAU_FINDGOODS, Loader.LoadDatauFindGoodsTasks), X(Consts.XML_DATAU_FINDMAPS, Loader.LoadDatauFindMapsTasks),
            X(Consts.XML_DATAU_SHOWGOODS, Loader.LoadDatauShowGoodsTasks), X(Consts.XML_DATAU_UPGROUND, Loader.LoadDatauUpGroundTasks),
            X(Consts.XML_DATAU_WORLDMAPS, Loader.LoadDatauWorldMapsTasks)),
        Step(94, X(Consts.XML_WEAPON_ACTION_TAB_CONFIG, Loader.LoadWeaponActionXML)),
        Step(95, B(Consts.XML_CHARACTERACTIONSETSOUND, Loader.LoadCharacterActionSetSound)),
        Step(96, B(Consts.XML_MONSTERACTIONSETSOUND, Loader.LoadMonsterActionSetSound)),
        Step(97, X(Consts.XML_LIFESKILL, Loader.LoadLifeSkills)),
        new(98, [X(Consts.XML_REPUTE, Loader.LoadReputes)], static loader => Run(loader.LoadSoundBundles)),
        new(100, [], static loader => Run(loader.LoadInitResource)),
    ];

    /// <summary>
    /// Fits plain synchronous work to the shape of LoadingStep.Then, which expects an enumerator to
    /// wait for.
    /// </summary>
    private static IEnumerator? Run(Action work)
    {
        // Runs to its end within the current frame, before the step's percent is reported, so 100
        // appears only after LoadInitResource has returned.
        work();
        // Null tells LoadingTask that there is nothing to wait for; its pattern test fails and it
        // goes straight on to the stop check.
        return null;
    }

    /// <summary>
    /// Builds a step with no further work. Without tables it only reports and takes a frame:
    /// Step(45) shows 45 once the skill cast sound bundle has been waited for. A null report leaves
    /// the progress bar where it was.
    /// </summary>
    private static LoadingStep Step(int? report, params TableReader[] tables) => new(report, tables, null);

    /// <summary>
    /// Pairs an entry with a reader of its XML root. The root may be null, so the reader has to
    /// accept that.
    /// </summary>
    private static TableReader X(string entry, Action<XElement?> reader) => new(entry, reader);

    /// <summary>
    /// Leaves Xml null, which is what sends LoadingTask to the Bytes branch. That branch calls
    /// Bytes without a null check, so a TableReader needs one of the two readers set.
    /// </summary>
    private static TableReader B(string entry, Action<byte[]?> reader) => new(entry, null, reader);

    /// <summary>
    /// Then runs after the step's tables, so it can use what they have just stored. LoadingTask
    /// checks for a stop between Then and Report, so a step that stops the loading never shows its
    /// percent.
    /// </summary>
    private sealed record LoadingStep(int? Report, TableReader[] Tables, Func<LoadConfig, IEnumerator?>? Then);
}
