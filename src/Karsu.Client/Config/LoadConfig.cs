using System.Collections;
using System.Xml.Linq;
using Karsu.Client.Core;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;

namespace Karsu.Client.Config;

/// <summary>
/// Fills the configuration store from "Config.bundle", one step per frame, reporting percent progress;
/// at the end it tells the loading screen, removes its own object and closes the bundle.
/// </summary>
public sealed partial class LoadConfig : GuardedBehaviour
{
    public const string ObjectName = "LoadConfig";

    private const string OpenFailedTitle = "Lỗi tải dữ liệu";
    private const string OpenFailedText = "Không thể tải dữ liệu từ file Config.bundle. Hãy kiểm tra!";

    /// <summary>The configuration bundle while the task runs.</summary>
    public Bundle? GameConfigAssetBundle { get; private set; }

    public Action<int>? OnProgressBarReport { get; set; }

    public Action? OnLoadFinish { get; set; }

    // The task yields no bool, so it runs to its end; a failure is logged by the guard and handed to the handler.
    protected override void Start() => StartGuardedTask<bool>(LoadingTask(), OnLoadingFailed);

    // Step by step as the table of the loading order says; the percent is reported at the end of a step.
    private IEnumerator LoadingTask()
    {
        Report(0);
        yield return null;

        GameConfigAssetBundle = ResourceLoader.LoadAssetBundle(Global.WebPath("Data/" + Consts.GAME_CONFIG_FILE), true);
        if (GameConfigAssetBundle is null)
        {
            // The loading cannot go on without its tables; the box stays up with no button to dismiss it.
            ZyGlobal.ShowMessageBox(OpenFailedTitle, OpenFailedText, null, null);
            yield break;
        }
        Report(1);
        yield return null;

        Loader.LoadColonyMaps(Xml(Consts.XML_COLONYMAP_FILE));
        Report(3);
        yield return null;
        Loader.LoadCrossServerMap(Xml(Consts.XML_CROSSSERVERMAP_FILE));
        Loader.LoadBlackMarketTabs(Xml(Consts.XML_BLACKMARKETCONFIG_FILE));
        Report(4);
        yield return null;
        Loader.LoadWorldMap(Xml(Consts.XML_WORLDMAP_FILE));
        Report(5);
        yield return null;
        Loader.LoadMapConfig(Xml(Consts.XML_MAP_FILE));
        Report(6);
        yield return null;
        Loader.LoadAutoPaths(Xml(Consts.XML_AUTOPATH_FILE));
        Report(7);
        yield return null;
        Loader.LoadAutoMagicAttrib(Xml(Consts.XML_AUTOMAGICATTRIB_FILE));
        Report(10);
        yield return null;
        Loader.LoadMonsterActionSetXML(Xml(Consts.XML_MONSTERACTIONSET_FILE));
        Report(12);
        yield return null;
        Loader.LoadMonsters(Xml(Consts.XML_MONSTER_FILE));
        Report(15);
        yield return null;
        Loader.LoadPetConfig(Xml(Consts.XML_PETCONFIG_FILE));
        Loader.LoadPets(Xml(Consts.XML_PET_FILE));
        Report(16);
        yield return null;
        Loader.LoadNPCs(Xml(Consts.XML_NPC_FILE));
        Report(18);
        yield return null;
        Loader.LoadRoleAvarta(Xml(Consts.XML_ROLEAVARTA_FILE));
        Report(19);
        yield return null;
        Loader.LoadGuildConfig(Xml(Consts.XML_GUILDCONFIG_FILE));
        Report(20);
        yield return null;
        Loader.LoadEffects(Xml(Consts.XML_EFFECT_FILE));
        Report(23);
        yield return null;
        Loader.LoadFaction(Xml(Consts.XML_FACTION_FILE));
        Loader.LoadFactionIntro(Xml(Consts.XML_FACTIONINTRO_FILE));
        Report(24);
        yield return null;
        Loader.LoadWeaponEnhanceEffectConfig(Xml(Consts.XML_WEAPONENHANCEEFFECT_FILE));
        Report(25);
        yield return null;
        Loader.LoadPropertyDictionary(Xml(Consts.XML_PROPERTYDICTIONARY_FILE));
        Report(30);
        yield return null;
        Loader.LoadSkillAttribute(Xml(Consts.XML_SKILLATTRIBUTE_FILE));
        Report(31);
        yield return null;
        Loader.LoadEnchantSkill(Xml(Consts.XML_ENCHANTSKILL_FILE));
        Report(32);
        yield return null;
        Loader.LoadAutoSkill(Xml(Consts.XML_AUTOSKILL_FILE));
        Report(33);
        yield return null;
        Loader.LoadSkillData(Xml(Consts.XML_SKILLDATA_FILE));
        Report(35);
        yield return null;
        Loader.LoadElement(Xml(Consts.XML_ELEMENT_FILE));
        Report(36);
        yield return null;
        Loader.LoadActivities(Xml(Consts.XML_ACTIIVTY_LIST));
        Report(37);
        yield return null;
        Loader.LoadBulletActionSetSound(Bytes(Consts.XML_BULLETACTIONSETSOUND));
        Report(39);
        yield return null;
        Loader.LoadMantleTitles(Xml(Consts.XML_MANTLE_TITLE));
        Loader.LoadStarAnim(Xml(Consts.XML_STAR_ANIM));
        Loader.LoadOfficeTitles(Xml(Consts.XML_OFFICE_TITLE));
        Loader.LoadRoleTitles(Xml(Consts.XML_ROLE_TITLE));
        Loader.LoadSpecialTitles(Xml(Consts.XML_SPECIAL_TITLE));
        Report(40);
        yield return null;
        Loader.LoadSeashellCircle(Xml(Consts.XML_ACTIIVTY_SEASHELLCIRCLE));
        Report(41);
        yield return null;
        Loader.LoadBulletConfig(Xml(Consts.XML_BULLETCONFIG));
        Report(42);
        yield return null;
        Loader.LoadBulletActionSetXML(Xml(Consts.XML_BULLETACTIONSET_CONFIG));
        yield return null;
        yield return LoadSkillActionSetSound();
        yield return null;
        Report(45);
        yield return null;
        Loader.LoadCharacterActionSetLayerSort(Xml(Consts.XML_ACTIONSET_LAYERSORT));
        Report(46);
        yield return null;
        Loader.LoadSystems(Xml(Consts.XML_SYSTEMS));
        Report(50);
        yield return null;
        yield return Loader.LoadItems(GameConfigAssetBundle, this);
        yield return null;
        Report(90);
        yield return null;
        Loader.LoadItemValue(Xml(Consts.ItemValueCalculation));
        Loader.LoadSignetExp(Xml(Consts.SignetExp));
        Loader.LoadSignetAttrs(Xml(Consts.SignetAttrs));
        Loader.LoadEquipRefine(Xml(Consts.EquipRefineRecipe));
        Report(91);
        yield return null;
        Loader.LoadMagicAttribLevelIndex(Xml(Consts.MagicAttribLevelIndex));
        Report(92);
        yield return null;
        Loader.LoadTasks(Xml(Consts.XML_SYSTEMTASK));
        Loader.LoadDatauBuyGoodsTasks(Xml(Consts.XML_DATAU_BUYGOODS));
        Loader.LoadDatauFindGoodsTasks(Xml(Consts.XML_DATAU_FINDGOODS));
        Loader.LoadDatauFindMapsTasks(Xml(Consts.XML_DATAU_FINDMAPS));
        Loader.LoadDatauShowGoodsTasks(Xml(Consts.XML_DATAU_SHOWGOODS));
        Loader.LoadDatauUpGroundTasks(Xml(Consts.XML_DATAU_UPGROUND));
        Loader.LoadDatauWorldMapsTasks(Xml(Consts.XML_DATAU_WORLDMAPS));
        Report(93);
        yield return null;
        Loader.LoadWeaponActionXML(Xml(Consts.XML_WEAPON_ACTION_TAB_CONFIG));
        Report(94);
        yield return null;
        Loader.LoadCharacterActionSetSound(Bytes(Consts.XML_CHARACTERACTIONSETSOUND));
        Report(95);
        yield return null;
        Loader.LoadMonsterActionSetSound(Bytes(Consts.XML_MONSTERACTIONSETSOUND));
        Report(96);
        yield return null;
        Loader.LoadLifeSkills(Xml(Consts.XML_LIFESKILL));
        Report(97);
        yield return null;
        Loader.LoadReputes(Xml(Consts.XML_REPUTE));
        LoadSoundBundles();
        Report(98);
        yield return null;
        LoadInitResource();
        Report(100);
        yield return null;

        OnLoadFinish?.Invoke();
        GameObject.Destroy(GameObject);
        GameConfigAssetBundle.Unload(true);
        GameConfigAssetBundle = null;
        GC.Collect();
    }

    /// <summary>Reports a step's percent to the loading screen.</summary>
    public void Report(int percent) => OnProgressBarReport?.Invoke(percent);

    private XElement? Xml(string entry) => ConfigXml.Tag(ResourceLoader.LoadXMLFromBundle(GameConfigAssetBundle!, entry), entry);

    private byte[]? Bytes(string entry) => ResourceLoader.LoadBytesFromBundle(GameConfigAssetBundle!, entry);
}
