/*
 * Lists the tables of the sample configuration, each as a file name and the root of its XML, and
 * holds the small helpers that build them. Tables runs as a lazy iterator: a table is made when
 * the caller reaches it, and a second run builds the sequence again. Short tables are written in
 * place, while longer ones come from row methods of this class or from helper sets such as
 * MonsterSets and ForgingSet. The scale s multiplies the generated rows, and fixed rows are added
 * after them. Ids, symbols and entry names link one table to another, so the counts and formulas
 * on both sides have to agree.
 */
using System.Globalization;
using System.Xml.Linq;
using Karsu.Client.Core;

namespace Karsu.SampleData;

public static partial class ConfigSet
{
    // The wanted-properties default of the bot settings: magic id, minimum, maximum.
    private const string WantedMagicAttribs =
        "85,120,200;89,4,6;90,120,200;94,1,4;95,150,200;98,4,9;100,15,20;102,15,20;101,15,20;770,10,25;771,20,25;772,20,25;" +
        "773,20,25;774,25,30;4374,30,40;4394,30,40;104,30,40;4354,30,40;106,20,40;110,10,20;108,10,30;114,25,50;119,50,100;" +
        "118,30,50;116,45,100;115,80,100;117,80,100;143,80,200;147,30,50;144,80,200;145,80,200;146,80,200;123,5,10;141,150,300;" +
        "184,0,1;3,0,1;136,180,250;128,1,2;769,5,20;125,1,10;126,1,10;124,1,10";

    /// <summary>
    /// Indexed by faction id minus 1, like s_factionSeries below: id 3 reads entry 2 of both,
    /// "Đường Môn" and element 2. Both arrays need an entry for each id from 1 to 11, or building
    /// the faction table throws.
    /// </summary>
    private static readonly string[] s_factionNames =
        ["Thiếu Lâm", "Thiên Vương", "Đường Môn", "Ngũ Độc", "Nga My", "Thúy Yên", "Cái Bang", "Thiên Nhẫn", "Võ Đang", "Côn Lôn", "Hoa Sơn"];

    // Element of each faction 1..11 (metal 1, wood 2, water 3, fire 4, earth 5).
    private static readonly int[] s_factionSeries = [1, 1, 2, 2, 3, 3, 4, 4, 5, 5, 1];

    /// <summary>
    /// Formats with the invariant culture, so a fraction is written with a point and the tables
    /// come out the same on a machine whose culture uses a comma. A bool would become "True" or
    /// "False" with a capital.
    /// </summary>
    internal static XAttribute A(string name, object value) => new(name, Convert.ToString(value, CultureInfo.InvariantCulture)!);

    /// <summary>
    /// Relies on how XElement takes content: attributes and elements are added as such, strings
    /// become text, nested sequences are flattened and nulls are skipped. That lets callers pass a
    /// Select directly, or null for a part left out, as SkillPropertiesRow does without a reach.
    /// Lazy sequences are run here, and two attributes of the same name on one element throw.
    /// </summary>
    internal static XElement E(string name, params object?[] content) => new(name, content);

    /// <summary>
    /// For numbers joined into a longer text, where A would only see the finished string and could
    /// no longer choose the culture.
    /// </summary>
    internal static string N(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The second argument is a count, not the last number: Ids(0, 4) gives 0 to 3. A count of 0
    /// gives nothing and a negative one throws.
    /// </summary>
    private static IEnumerable<int> Ids(int first, int count) => Enumerable.Range(first, count);

    /// <summary>
    /// s is the scale and has to be at least 1. Calling the method checks nothing: a bad scale
    /// shows up only when the enumeration gets to the map table.
    /// </summary>
    private static IEnumerable<(string Name, XElement Root)> Tables(int s)
    {
        yield return (Consts.XML_COLONYMAP_FILE, E("ColonyMaps", Ids(1, 3 * s).Select(i =>
            E("Node", A("MapID", 100 + i), A("Type", "Colony"), A("MapFightID", 200 + i), A("PosX", 10 * i), A("PosY", 20 * i), A("Star", i % 3 + 1)))));
        // NPC 10 is the first generated row of the NPC table, whose ids are multiples of ten.
        yield return (Consts.XML_CROSSSERVERMAP_FILE, E("CrossServerMap",
            E("Map", A("MapName", "Chiến trường liên server"), A("IconName", "icon_cross"), A("IconPosX", 120), A("IconPosY", 80), A("Type", 3), A("NPCMapCode", SpawnMapCode), A("NPCID", 10))));
        // The last three ids are read from ShopSet, so the shops here follow a change made there.
        yield return (Consts.XML_BLACKMARKETCONFIG_FILE, E("BlackMarketConfig",
            new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 20, ShopSet.OthersTabID, ShopSet.MoneysTabID, ShopSet.OwnTabID }.Select(id => E("Shop", A("ID", id), A("Name", "Chợ đen " + N(id))))));
        // Area has two roles: inside World it marks a spot on the world picture, and beside World
        // it describes the area's own picture and places. The two are joined by ID, so a new area
        // needs both. The field appears under World and under area 2 with different positions, one
        // for each picture. MapCode holds the map's number here, while the map table writes the
        // text code under that name.
        yield return (Consts.XML_WORLDMAP_FILE, E("WorldMap",
            E("World", A("ImageFileName", "world"),
                E("Area", A("ID", 1), A("Name", "Trung Nguyên"), A("PosX", 300), A("PosY", 200)),
                E("Area", A("ID", 2), A("Name", "Tây Bắc"), A("PosX", 120), A("PosY", 90)),
                E("Place", A("MapCode", SpawnMapCode), A("IconName", "city"), A("IconPosX", 310), A("IconPosY", 210), A("Type", 1)),
                // The map window's world tab lists these places, each a walk away.
                E("Place", A("MapCode", MapSet.Field.ID), A("IconName", "field"), A("IconPosX", 130), A("IconPosY", 100), A("Type", 0)),
                E("Place", A("MapCode", MapSet.Village.ID), A("IconName", "village"), A("IconPosX", 150), A("IconPosY", 120), A("Type", 0))),
            E("Area", A("ID", 1), A("ImageFileName", "area1"),
                E("WayPort", A("MapCode", 3), A("IconPosX", 40), A("IconPosY", 60)),
                E("Place", A("MapCode", 3), A("IconName", "village"), A("IconPosX", 50), A("IconPosY", 70), A("Type", 0))),
            E("Area", A("ID", 2), A("ImageFileName", "area2"),
                E("Place", A("MapCode", MapSet.Field.ID), A("IconName", "field"), A("IconPosX", 60), A("IconPosY", 40), A("Type", 0)))));
        yield return (Consts.XML_MAP_FILE, E("MapConfig", Maps(s)));
        // Together the transfer NPC and the gates form a one-way ring: city to field, field to
        // village, village to city. Walking back from the field therefore leads through the
        // village. The group's ID -1 is the number items 301 and 302 give as FromMapCode.
        yield return (Consts.XML_AUTOPATH_FILE, E("AutoPath",
            E("MapGroup", E("Group", A("ID", -1), A("Name", "Thành thị"), A("MapList", N(SpawnMapCode) + ";3"))),
            // The route city → field → village: a transfer NPC in the city, a gate on the field; item 303 jumps from anywhere.
            E("TeleportItem",
                E("Item", A("IDList", "301;302"),
                    E("Node", A("FromMapCode", -1), A("ToMapCode", SpawnMapCode), A("PosX", 0), A("PosY", 0), A("ToX", 2000), A("ToY", 1500))),
                E("Item", A("IDList", "303"),
                    E("Node", A("FromMapCode", 0), A("ToMapCode", MapSet.Village.ID), A("PosX", -1), A("PosY", -1), A("ToX", 600), A("ToY", 600)))),
            E("TransferNPC", E("Node", A("FromMapCode", SpawnMapCode), A("ToMapCode", MapSet.Field.ID), A("PosX", 1800), A("PosY", 1800), A("ToX", 400), A("ToY", 400))),
            E("Teleport",
                E("Node", A("FromMapCode", MapSet.Field.ID), A("ToMapCode", MapSet.Village.ID), A("PosX", 2000), A("PosY", 1000), A("ToX", 600), A("ToY", 600)),
                E("Node", A("FromMapCode", MapSet.Village.ID), A("ToMapCode", SpawnMapCode), A("PosX", 700), A("PosY", 800), A("ToX", 2100), A("ToY", 1600)))));
        yield return (Consts.XML_AUTOMAGICATTRIB_FILE, E("AutoMagicAttrib", WantedMagicAttribs.Split(';').Select(entry =>
        {
            // "85,120,200" becomes magic_85 with minimum 120 and maximum 200. An entry needs all
            // three parts, and the list must not end in a semicolon, since the empty last entry
            // would have no parts[1]. PropertyIds reads the same list, so an added entry also gets
            // a row in the property dictionary.
            var parts = entry.Split(',');
            return E("MagicAttrib", A("Name", "magic_" + parts[0]), A("MAGIC_ID", parts[0]), A("MagicName", "Thuộc tính " + parts[0]), A("MA1Min", parts[1]), A("MA1Max", parts[2]));
        })));
        yield return (Consts.XML_MONSTERACTIONSET_FILE, E("MonsterActionSet", Ids(1, 3 * s).Select(i =>
            E("Set", A("ID", "monster" + N(i)), A("Use8Dir", "True"), A("BundleDir", "Resources/Monster/monster" + N(i)), A("PosX", 0), A("PosY", 10), A("Height", 80), A("AutoFlip", "True"), A("isAfterFix", "False"), A("isOstra", "False"))), MonsterSets.ActionSetRows(), WorldMarkSets.TeleportActionSetRow()));
        // The 5 * s monsters share the 3 * s figures of the action set table: at s = 1, monsters
        // 1001 to 1005 use figures 1, 2, 3, 1, 2. The divisor has to match the count used there,
        // or a monster would name a generated figure that has no row. The kill tasks aim at 1001,
        // the first row.
        yield return (Consts.XML_MONSTER_FILE, E("Monsters", Ids(1, 5 * s).Select(i =>
            E("Monster", A("ID", 1000 + i), A("ResName", "monster" + N((i - 1) % (3 * s) + 1)), A("Name", "Quái " + N(i)))), MonsterSets.MonsterRows()));
        yield return (Consts.XML_PETCONFIG_FILE, PetConfig());
        yield return (Consts.XML_PET_FILE, E("Pets", Ids(1, 3 * s).Select(Pet), SamplePet(), SecondPet()));
        // The ids are 10, 20, 30 and on. The tasks use 10 and 20 as givers and targets, so the
        // first two rows have to stay.
        yield return (Consts.XML_NPC_FILE, E("NPCs", Ids(1, 5 * s).Select(i => E("NPC", A("ID", 10 * i), A("ResName", "npc" + N(i)), A("Name", "NPC " + N(i)))), TownSet.NpcRows()));
        // Sex alternates 0, 1, 0, 1, so the first two rows, the default ones, give one default
        // portrait for each sex.
        yield return (Consts.XML_ROLEAVARTA_FILE, E("RoleAvartas", Ids(1, 4).Select(i =>
            E("Avarta", A("ID", i), A("Name", "Chân dung " + N(i)), A("Sex", (i - 1) % 2), A("IsDefaultTake", i <= 2 ? "True" : "False"), A("BundleDir", WindowIcons.AvartaBundleDir), A("AtlasName", WindowIcons.AvartaAtlas), A("Sprite", "avarta_" + N(i))))));
        yield return (Consts.XML_GUILDCONFIG_FILE, GuildConfig());
        // Effect 1 is the one the role titles and the skill rows without a target name as
        // StateEffectID. The key is spelled Id here, not ID as in most tables, and XML names are
        // case-sensitive.
        yield return (Consts.XML_EFFECT_FILE, E("StateEffects", Ids(1, 4 * s).Select(i =>
            E("StateEffect", A("Id", i), A("PosType", "Body"), A("PosX", 0), A("PosY", 0), A("Scale", 10), A("Duration", 15), A("Layer", 1), A("EffectBundle", EffectSets.BundleName(i)), A("IconBundle", "Resources/UI/Buff"), A("IconName", "buff" + N(i)), A("Loop", 1), A("Buff", 1), A("Tip", "Hiệu ứng " + N(i)))), WorldMarkSets.StateEffectRows(), GroundMarkSets.StateEffectRow()));
        // A skill id is built from faction, branch and place: faction 3, branch 2 gives 321 and
        // 322, and faction 11, branch 1 gives 1111 and 1112. Factions 5 and 6 have gender 1, the
        // others -1.
        yield return (Consts.XML_FACTION_FILE, E("Factions", Ids(1, 11).Select(i =>
            E("Faction", A("ID", i), A("Name", s_factionNames[i - 1]), A("Series", s_factionSeries[i - 1]), A("Gender", i is 5 or 6 ? 1 : -1),
                Ids(1, 2).Select(sub => E("Sub", A("ID", sub), A("Name", "Hệ " + N(sub)), E("Skill", A("ID", i * 100 + sub * 10 + 1)), E("Skill", A("ID", i * 100 + sub * 10 + 2))))))));
        // DiffRate stays within 1 to 5 and wraps at multiples of five: faction 4 gets 5, faction 5
        // gets 1.
        yield return (Consts.XML_FACTIONINTRO_FILE, E("FactionIntros", Ids(1, 11).Select(i =>
            E("Faction", A("ID", i), A("Description", "Giới thiệu " + s_factionNames[i - 1]), A("TypeDesc", "Cận chiến"), A("DiffRate", i % 5 + 1), A("Icon", "faction" + N(i)), A("ActiveIcon", "faction" + N(i) + "_on"), A("Logo", "logo" + N(i)), A("VideoBundle", "Resources/Video"), A("Video", "faction" + N(i))))));
        yield return (Consts.XML_WEAPONENHANCEEFFECT_FILE, WeaponEnhance());
        // SymbolName is what other tables use to point here, for example magic_85 in the guild
        // skills and titles. The {0} is written out as it stands, since the string is not
        // interpolated. Even ids are marked as percent, so 770 is and 85 is not.
        yield return (Consts.XML_PROPERTYDICTIONARY_FILE, E("PropertyDictionary", PropertyIds().Select(id =>
            E("Property", A("ID", id), A("Name", "Thuộc tính " + N(id)), A("SymbolName", "magic_" + N(id)), A("Description", "Thuộc tính " + N(id) + ": {0}"), A("Type", 1), A("IsPercent", id % 2 == 0 ? "true" : "false"))), SkillPropertyDefinitions()));
        // Each Properties value in the skill table has to match a Name here: skill_props_ for the
        // generated skills, leader_skill_ for the leader and bar skills, pet_skill_ for the pet's.
        // The generated entries give values for levels 1 and 10 only.
        yield return (Consts.XML_SKILLATTRIBUTE_FILE, E("SkillPropertiesLua", Ids(1, 3 * s).Select(i =>
            E("Skill", A("Name", "skill_props_" + N(i)),
                E("Symbol", A("Name", "magic_85"), E("Value", A("ID", 1), E("SkillLevelValue", A("Level", 1), A("Value", 10)), E("SkillLevelValue", A("Level", 10), A("Value", 100)))))), LeaderSkillProperties(), PetSkillProperties()));
        // Skill 100 + i is in the skill table at any valid scale, because that table generates 4 *
        // s rows and this one needs only the first 2 * s. The auto skills below depend on the same
        // margin.
        yield return (Consts.XML_ENCHANTSKILL_FILE, E("EnchantSkills", Ids(1, 2 * s).Select(i =>
            E("Skill", A("ID", i), A("Name", "Cường hóa " + N(i)),
                E("RelatedSkill", A("ID", 100 + i), E("Symbol", A("Name", "magic_85"), E("Value", A("ID", 1), A("Type", 0), E("SkillLevelValue", A("Level", 1), A("Value", 5)))))))));
        yield return (Consts.XML_AUTOSKILL_FILE, E("AutoSkills", Ids(1, 2 * s).Select(i =>
            E("AutoSkill", A("ID", i), A("Type", 1), A("Name", "Tự động " + N(i)), A("CastPercent", "{1,10}{5,50}"), A("CastSkillID", 100 + i), A("CastSkillLevel", "1"), A("ParentSkillID", 100 + i), A("DelayPerCast", "18"), A("MaxCastCount", "1"),
                A("ActivateIfLostBuff", 0), A("ActivateIfHitTarget", "False"), A("ActivateWhenHPPercentDropBelow", 0), A("ActivateWhenBeHit", "False"), A("ActivateWhenDoCritHit", "False"), A("ActivateWhenBeCritHit", "False"), A("ActivateAfterDie", "False"),
                A("ActivateAfterDoTotalCritHit", 0), A("ActivateIfNoUseSkillForFrame", 0), A("ActivateIfNoUseSkillCauseLostInvisibilityForFrame", 0), A("ActivateEachFrame", 0), A("ActivateWhenBeHitBySkills", ""), A("ActivateWhenHitWithSkills", "")))));
        yield return (Consts.XML_SKILLDATA_FILE, E("SkillData", A("SkillCastSoundBundleDir", SkillCastSoundBundle), Skills(s), LeaderSkills(), BarSkills(), PetSkills()));
        // The rows are not in id order, so the id is taken from the tuple and not from the
        // position. The ids are the element numbers in s_factionSeries, and one stem gives three
        // picture names: metal_small, metal, metal_big.
        yield return (Consts.XML_ELEMENT_FILE, E("Elements", A("BundleDir", "Resources/UI/Element.bundle"), A("AtlasName", "element"),
            new[] { (1, "Kim", "metal"), (2, "Mộc", "wood"), (5, "Thổ", "earth"), (3, "Thủy", "water"), (4, "Hỏa", "fire") }.Select(e =>
                E("Element", A("ID", e.Item1), A("Name", e.Item2), A("SmallImage", e.Item3 + "_small"), A("NormalImage", e.Item3), A("BigImage", e.Item3 + "_big")))));
        // The reward 301 is the text of its element, not an attribute. The two fixed activities
        // follow the generated ones.
        yield return (Consts.XML_ACTIIVTY_LIST, E("ActivityList", Ids(1, 3 * s).Select(i =>
            E("Activity", A("ID", i), A("ActivityName", "Hoạt động " + N(i)), A("MapCode", SpawnMapCode), A("NPCID", 10), A("LevelJoin", 10 * i), A("OtherRequiration", ""), A("OtherRewards", "Kinh nghiệm"), A("Description", "Mô tả " + N(i)), A("TypeDesc", "Hằng ngày"), A("State", "CANJOIN"), A("DayOfWeek", "2;4;6"),
                E("ItemReward", "301"), E("Time", A("Hours", 20), A("Minute", 0)))), SundayActivities()));
        // BundleDir is a bare file name here and for the office titles, but a path from Resources
        // for the stars and special titles.
        yield return (Consts.XML_MANTLE_TITLE, E("MantleTitles", E("Config", A("BundleDir", "MantleTitle.bundle"), A("AtlasName", "mantletitle")),
            Ids(1, 2).Select(i => E("Title", A("ResID", i), A("AnimationSpeed", "0.1"), E("Sprite", A("Name", "mantle" + N(i) + "_0")), E("Sprite", A("Name", "mantle" + N(i) + "_1"))))));
        yield return (Consts.XML_STAR_ANIM, E("StarAnims", E("Config", A("BundleDir", "Resources/UI/StarAnim.bundle"), A("AtlasName", "staranim")),
            Ids(1, 2).Select(i => E("Star", A("ResID", i), A("AnimationSpeed", "0.1"), E("Sprite", A("Name", "star" + N(i) + "_0"))))));
        yield return (Consts.XML_OFFICE_TITLE, E("OfficeTitles", E("Config", A("BundleDir", "OfficeTitle.bundle"), A("AtlasName", "officetitle")),
            Ids(1, 3).Select(i => E("Rank", A("ID", i), A("AnimationSpeed", "0.1"), A("EffectID", i), E("Sprite", A("Name", "office" + N(i) + "_0"))))));
        // PropID and PropType name the same property twice, as number and as symbol, so both have
        // to change together.
        yield return (Consts.XML_ROLE_TITLE, E("Titles", Ids(1, 3 * s).Select(i =>
            E("Title", A("ID", i), A("StateEffectID", 1), A("Text", "Danh hiệu " + N(i)), A("Description", "Mô tả danh hiệu " + N(i)), A("Duration", 0), E("Props", A("PropID", 85), A("PropType", "magic_85"), A("PropValue", 10 * i))))));
        yield return (Consts.XML_SPECIAL_TITLE, E("SpecialTitles", Ids(1, 2).Select(i =>
            E("Title", A("ID", i), A("Duration", 0), A("EffectID", i), A("BundleDir", "Resources/UI/SpecialTitle.bundle"), A("AtlasName", "specialtitle"), A("AnimationSpeed", 6), E("Sprite", A("Name", "special" + N(i) + "_0"))))));
        yield return (Consts.XML_ACTIIVTY_SEASHELLCIRCLE, Seashell());
        // Even at s = 1 this gives bullets 1 to 3, which cover the generated skills' bullets and
        // LeaderBulletResID.
        yield return (Consts.XML_BULLETCONFIG, E("BulletConfigs", Ids(1, 3 * s).Select(i =>
            E("Bullet", A("ID", i), A("Name", "Đạn " + N(i)), A("MoveKind", 1), A("IsFollowTarget", 1), A("StartHeight", 40), A("ExplodeRadius", 50), A("DamageInterval", 9), A("LifeTime", 36), A("MoveSpeed", 30), A("LoopAnimation", 1), A("ExplodeRadiusAddTimes", 0), A("IsTouchDestroyBullet", 1), A("PieceThroughTargetsPercent", 0)))));
        yield return (Consts.XML_BULLETACTIONSET_CONFIG, E("BulletActionSet", E("Sound", A("BundleDir", BulletSoundBundle)), SkillEffectSets.BulletActionSetRows(s)));
        yield return (Consts.XML_ACTIONSET_LAYERSORT, CharacterSets.LayerSort());
        // These id lists are parted by commas, unlike the semicolon lists of the auto path table.
        yield return (Consts.XML_SYSTEMS, E("Systems", E("IgnoredItems", A("Items", "")), E("ReforgeEquips", A("Items", "3001,3002")), E("ReforgeExquisiteGoldEquips", A("Items", "3101"))));
        // ItemTables gives finished pairs of name and root, so they are passed on unchanged.
        foreach (var table in ItemTables()) yield return table;
        yield return (Consts.ItemValueCalculation, ItemValues());
        // The element and attribute names are data: a corrected letter in UpgardeExp or SingNetExp
        // would make a different name in the table.
        yield return (Consts.SignetExp, E("SignnetExp", Ids(1, 10).Select(i => E("SingNetExp", A("Level", i), A("UpgardeExp", 100 * i), A("Value", 5 * i)))));
        yield return (Consts.SignetAttrs, E("SignetAttrs", new[] { 85, 89, 90 }.Select(id => E("SignetAttr", A("MagicID", id), A("Icon", "signet_" + N(id))))));
        yield return (Consts.EquipRefineRecipe, E("Refines", ForgingSet.RefineRows().Select(r =>
            E("Refine", A("RefineId", r.Recipe), A("SourceItem", r.Source), A("ProduceItem", r.Product), A("Fee", r.Fee)))));
        // Takes the first ten distinct ids in the order of WantedMagicAttribs, from 85 to 770, so
        // reordering that list changes which rows appear here.
        yield return (Consts.MagicAttribLevelIndex, E("MagicAttribLevelIndexes", PropertyIds().Take(10).Select(id =>
            E("MagicAttribLevelIndex", A("MAGIC_ID", id), A("MagicName", "magic_" + N(id)), A("Desc", "Thuộc tính " + N(id)), A("FitEquip", "0;1;2")))));
        // The three groups share one Tasks element and so one range of ids: 1 to 4 * s, then 100,
        // then 200 and 201.
        yield return (Consts.XML_SYSTEMTASK, E("SystemTasks", E("Tasks", Tasks(s), SideTask(), GuildTasks())));
        // This table and the five after it each number their tasks from 1 to 2 * s, so a TaskID is
        // unique only within its own table. TaskValue1 and TaskValue2 are 10 and 20 in all six.
        yield return (Consts.XML_DATAU_BUYGOODS, E("BuyGoods", Ids(1, 2 * s).Select(i =>
            E("TaskBuyGoods", A("TaskID", i), A("Genre", 1), A("Detail", 1), A("Particular", 1), A("Level", 1), A("GoodsFive", 0), A("TaskValue1", 10), A("TaskValue2", 20), A("TaskInfo", "Mua vật phẩm"), A("TaskInfo1", "Mua ở tiệm")))));
        yield return (Consts.XML_DATAU_FINDGOODS, E("FindGoods", Ids(1, 2 * s).Select(i =>
            E("TaskFindGoods", A("TaskID", i), A("Genre", 0), A("Detail", 1), A("Particular", 1), A("Level", 2), A("GoodsFive", 0), A("MagicEnName", 85), A("MagicCnName", "Sinh lực"), A("MinValue", 10), A("MaxValue", 20), A("TaskValue1", 10), A("TaskValue2", 20), A("TaskInfo", "Tìm vật phẩm")))));
        yield return (Consts.XML_DATAU_FINDMAPS, E("FindMaps", Ids(1, 2 * s).Select(i =>
            E("TaskFindMaps", A("TaskID", i), A("MapID", SpawnMapCode), A("TaskInfo1", "Đến bản đồ"), A("Num", 1), A("MapType", 0), A("TaskValue1", 10), A("TaskValue2", 20)))));
        yield return (Consts.XML_DATAU_SHOWGOODS, E("ShowGoods", Ids(1, 2 * s).Select(i =>
            E("TaskShowGoods", A("TaskID", i), A("MagicEnName", 85), A("MagicCnName", "Sinh lực"), A("MinValue", 10), A("MaxValue", 20), A("TaskValue1", 10), A("TaskValue2", 20)))));
        yield return (Consts.XML_DATAU_UPGROUND, E("UpGround", Ids(1, 2 * s).Select(i =>
            E("TaskUpGround", A("TaskID", i), A("NumericType", 1), A("NumericValue", 100), A("TaskValue1", 10), A("TaskValue2", 20)))));
        yield return (Consts.XML_DATAU_WORLDMAPS, E("WorldMaps", Ids(1, 2 * s).Select(i =>
            E("TaskWorldMaps", A("TaskID", i), A("Num", 3), A("TaskValue1", 10), A("TaskValue2", 20)))));
        yield return (Consts.XML_WEAPON_ACTION_TAB_CONFIG, CharacterSets.WeaponActionTab());
        yield return (Consts.XML_LIFESKILL, LifeSkill());
        // Names are lower case in this table, unlike the others. Levels 1 to 3 have level_up 100,
        // 200, 300 and require_level 10, 20, 30.
        yield return (Consts.XML_REPUTE, E("repute",
            E("camp", A("id", 1), A("name", "Võ lâm"),
                E("class", A("id", 1), A("name", "Nghĩa quân"), A("default_level", 1), A("daily_limit", 1000), A("tips", "Danh vọng nghĩa quân"),
                    Ids(1, 3).Select(l => E("level", A("id", l), A("name", "Cấp " + N(l)), A("level_up", 100 * l), A("require_level", 10 * l)))))));
    }

    /// <summary>The camp battle at 20:00 on Sundays, and a guild activity that only tells where it happens.</summary>
    public const int SundayActivityID = 90, TipActivityID = 91;

    /// <summary>
    /// Written as MsgTips on activity 91 only; the other activity rows have no such attribute.
    /// </summary>
    public const string TipActivityText = "Hoạt động diễn ra tại lãnh địa bang hội.";

    /// <summary>
    /// Both rows are there at any scale and are built at once when the method is called, not
    /// lazily. DayOfWeek "8" is their Sunday. The second row has no Time element, so a reader of
    /// the table must cope with an activity without an hour.
    /// </summary>
    private static IEnumerable<XElement> SundayActivities() =>
    [
        E("Activity", A("ID", SundayActivityID), A("ActivityName", "Tống Kim"), A("MapCode", SpawnMapCode), A("NPCID", 10), A("LevelJoin", 10), A("OtherRequiration", ""), A("OtherRewards", "Kinh nghiệm"),
            A("Description", "Chiến trường Tống Kim."), A("TypeDesc", "Hằng tuần"), A("State", "CANJOIN"), A("DayOfWeek", "8"), E("Time", A("Hours", 20), A("Minute", 0))),
        E("Activity", A("ID", TipActivityID), A("ActivityName", "Lãnh địa bang hội"), A("MapCode", SpawnMapCode), A("NPCID", 10), A("LevelJoin", 10), A("OtherRequiration", "Có bang hội"), A("OtherRewards", ""),
            A("Description", "Bang hội tranh đoạt lãnh địa."), A("TypeDesc", "Hằng tuần"), A("State", "CANJOIN"), A("DayOfWeek", "8"), A("MsgTips", TipActivityText)),
    ];
}
