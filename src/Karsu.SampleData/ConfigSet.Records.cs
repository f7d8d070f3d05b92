/*
 * Builds the larger rows and whole tables of the sample configuration as XML: maps, pets, guild,
 * weapon glow, skills, tasks, item values and crafting. Tables calls these methods, adds a root
 * element where they give only rows, and pairs the result with its file name. The methods that
 * take s grow their generated rows with that scale, while the hand-made rows keep fixed ids. The
 * tables are tied together by bare numbers and symbols, such as a task naming monster 1001, so a
 * changed id has to be carried to the rows that name it.
 */
using System.Xml.Linq;

namespace Karsu.SampleData;

public static partial class ConfigSet
{
    /// <summary>The property ids of the dictionary: the wanted attributes and the enchantment property.</summary>
    private static IEnumerable<int> PropertyIds() =>
        WantedMagicAttribs.Split(';').Select(entry => int.Parse(entry.Split(',')[0], System.Globalization.CultureInfo.InvariantCulture))
            .Append(221).Distinct();

    /// <summary>
    /// Lazy: the rows are made only when E adds them to the map table. s has to be 1 or more, since
    /// at 0 the last loop asks Ids for -3 numbers and Enumerable.Range throws.
    /// </summary>
    private static IEnumerable<XElement> Maps(int s)
    {
        // The part counts round up, so a last strip narrower than 512 still gets a part: 4096
        // gives (4096 + 511) / 512 = 8, and 4097 gives 9. The minimap name, music bundle and image
        // folder are worked out from the text code, not from ID.
        XElement Map(int id, string code, string name, string type, string ostra, int width = 4096, int height = 4096) => E("Map", A("ID", id),
            A("MapCode", code), A("Name", name), A("MinimapScale", 10), A("MinimapName", "minimap_" + code), A("Width", width), A("Height", height),
            A("MusicBundle", MapPacks.MusicBundleOf(code)), A("ImageFolder", MapPacks.ImageFolderOf(code)), A("PartWidth", 512), A("PartHeight", 512),
            A("HorizontalCount", (width + 511) / 512), A("VerticalCount", (height + 511) / 512), A("MapLevel", 1),
            A("MapType", type), A("ShowMiniMap", "True"), A("IsOstra", ostra));
        // The city the local world spawns roles on, the field and the village: each has a bundle of its own (MapSet).
        var city = MapSet.City;
        var field = MapSet.Field;
        yield return Map(city.ID, city.Code, city.Name, city.MapType, city.IsOstra ? "True" : "False", city.Width, city.Height);
        var village = MapSet.Village;
        yield return Map(village.ID, village.Code, village.Name, village.MapType, village.IsOstra ? "True" : "False", village.Width, village.Height);
        yield return Map(field.ID, field.Code, field.Name, field.MapType, field.IsOstra ? "True" : "False", field.Width, field.Height);
        // No size is passed, so each of these rows states 4096 by 4096 and 8 by 8 parts.
        foreach (var later in LaterMapPacks.Maps) yield return Map(later.ID, later.Code, later.Name, "fight", "False");
        // s = 1 adds no filler map; s = 2 adds 1001 to 1003, with the number itself as the text
        // code.
        foreach (var i in Ids(1, 3 * (s - 1))) yield return Map(1000 + i, N(1000 + i), "Bản đồ " + N(1000 + i), "fight", "False");
    }

    /// <summary>
    /// The Exp rows carry no level, so only their order tells them apart: 100, 400, 900, 1600,
    /// 2500. The skill level-up rates fall 80, 60, 40 and the study rates 40, 30, 20. The two
    /// scrolls repeat the pairs of PetBookSkills, and items 402, 413, 421 and 422 are rows of
    /// PetItems, so change them together. The letter ị in two attribute names is part of the name:
    /// XML names match by exact character, and a plain i would make another attribute.
    /// </summary>
    private static XElement PetConfig() => E("PetConfig",
        E("Limitation", A("MaxCanTake", 3), A("MaxLevel", 100), A("MaxSkill", 6), A("MaxJoy", 100), A("MaxLife", 1000)),
        E("Base", A("BaseAttackSkillID", 100), A("LevelUpRemainPoints", 5), A("DieLoseLife", 50), A("CallFightRequịreJoyOver", 60),
            A("CallFightRequịreLifeOver", 100), A("CallFightCostJoy", 10), A("SubJoyInterval", 600), A("OwnerExpP", 10)),
        E("Items", A("ResetAttributesItemID", 401), A("SkillStudyMedicineItemID", 402)),
        E("Feed",
            E("Joyful", E("Item", A("ItemID", 411), A("Point", 10))),
            E("Life", E("Item", A("ItemID", 412), A("Point", 100))),
            E("Enlightenment", E("Item", A("ItemID", 413), A("Point", 1)))),
        E("ExpList", Ids(1, 5).Select(l => E("Exp", A("Value", 100 * l * l)))),
        E("Scrolls", E("Scroll", A("ItemID", 421), A("SkillID", 501)), E("Scroll", A("ItemID", 422), A("SkillID", 502))),
        E("SkillLevelUp", Ids(1, 3).Select(l => E("LevelUpData", A("Rate", 100 - 20 * l), A("RequireEnlightenment", l)))),
        E("SkillStudyRates", Ids(1, 3).Select(l => E("Data", A("StudyNewRate", 50 - 10 * l)))));

    /// <summary>
    /// The first skill takes its number of levels from GuildSkillTopLevels: 3 gives values 10, 20,
    /// 30 for 50000, 100000, 150000 money. The second writes its one level by hand, so raising its
    /// entry in that dictionary needs a new Level element here too.
    /// </summary>
    private static XElement GuildConfig() => E("GuildConfig",
        A("ChangeQuestCost", 5000), A("MaxQuestPerDay", 10), A("RequireItem", 345), A("RequireMoney", 1000000), A("RequireAdditionString", "Cần đạt cấp 50"),
        Ids(1, 10).Select(l => E("LevelUp", A("Level", l), A("RequireExp", 1000 * l), A("RequireMoney", 100000 * l), E("Item", A("ItemID", 345), A("Quantity", l)))),
        E("Skill", A("ID", 1), A("Name", "Bang hội tăng sinh lực"), A("Icon", "guild_skill_1"), A("Desc", "Tăng sinh lực của thành viên"),
            Ids(1, GuildSkillTopLevels[1]).Select(l => E("Level", A("Level", l), A("RequireMoney", 50000 * l),
                E("Property", A("Type", "magic_85"), A("Value1", 10 * l), A("Value2", 0), A("Value3", 0)), E("Item", A("ItemID", 346), A("Quantity", l))))),
        E("Skill", A("ID", 2), A("Name", "Bang hội cổ pháp"), A("Icon", "guild_skill_2"), A("Desc", "Bí pháp chưa rõ tác dụng"),
            E("Level", A("Level", 1), A("RequireMoney", 80000), E("Property", A("Type", UnknownGuildSkillSymbol), A("Value1", 5), A("Value2", 0), A("Value3", 0)))),
        E("Dedication", A("PointPerGold", "0.5"), E("Item", A("ItemID", 347), A("Point", 3)), E("Item", A("ItemID", 348), A("Point", 5))));

    /// <summary>The template (category -1) for every element and levels 1 to 16, a melee category of its own and one derived category.</summary>
    private static XElement WeaponEnhance()
    {
        // Gives 5 series of 16 levels, 80 Detail rows for each weapon entry. With base 39 the body
        // alpha runs from 40 to 55, with base 45 from 46 to 61. The cap of 100 comes into play
        // only for a base above 84.
        IEnumerable<XElement> Effects(int baseAlpha) => Ids(1, 5).Select(series => E("Effect", A("Series", series), Ids(1, 16).Select(level =>
            E("Detail", A("Level", level), A("BodyGlowColorFrom", "#FF000080"), A("BodyGlowColorTo", "#FFFF00FF"), A("BodyGlowThreshold", level),
                A("BodyAlpha", Math.Min(100, baseAlpha + level)), A("StarColor", "#FFFFFFFF"), A("StarAlpha", 40)))));
        // Category 21 has no Weapon entry of its own, only the three additions in WeaponDiv, while
        // category 12 carries a full set of rows beside the template.
        return E("WeaponEnhanceConfig",
            E("ConfigDiv", E("WeaponDiv", A("Category", 21), A("BodyGlowThresholdAdd", 2), A("BodyAlphaAdd", 25), A("StarAlphaAdd", 10))),
            E("Weapon", A("Category", -1), Effects(39)),
            E("Weapon", A("Category", 12), Effects(45)));
    }

    /// <summary>
    /// Ids start at 101. Odd rows fire a bullet and even rows have BulletID 0: i = 1, 3, 5, 7 give
    /// bullets 1, 3, 2, 1, all within the 3 * s rows of the bullet table. Factions wrap after 11,
    /// so i = 12 is faction 1 again. The property entries wrap after 3 * s, the number the skill
    /// attribute table generates: at s = 1 skill 104 shares skill_props_1 with skill 101.
    /// </summary>
    private static IEnumerable<XElement> Skills(int s) => Ids(1, 4 * s).Select(i => E("Skill",
        A("ID", 100 + i), A("Name", "Võ công " + N(i)), A("ShortDesc", "Đánh một mục tiêu"), A("FullDesc", "Gây sát thương cho một mục tiêu."),
        A("Form", 0), A("Type", 2), A("SkillStyle", "melee"), A("MslsGenerate", 0), A("MslsGenerateData", 0), A("FactionID", (i - 1) % 11 + 1), A("SubID", 0),
        A("IconBundleDir", SkillIconBundle), A("IconAtlasName", SkillIconAtlas), A("Icon", "skill_" + N(100 + i)), A("CastEffectID", 1),
        A("MaleCastSound", "skill_cast_male"), A("FemaleCastSound", "skill_cast_female"), A("StateEffectID", 0), A("IsArua", "False"), A("AttackRadius", 200),
        A("IsBullet", i % 2), A("BulletID", i % 2 == 1 ? (i - 1) % 3 + 1 : 0), A("CastActionID", 0), A("IsPhysical", "True"), A("IsCanAddPoint", "True"),
        A("TargetType", "enemy"), A("WaitTime", 18), A("StartSkillID", 0), A("FinishSkillID", 0), A("VanishSkillID", 0), A("RequireLevel", 1), A("MaxSkillLevel", 20),
        A("IsUpLevelRebirth", "False"), A("WeaponLimit", "0"), A("HorseLimit", "False"), A("Properties", "skill_props_" + N((i - 1) % (3 * s) + 1)),
        A("FixedAttackActionCount", 1), A("IsSkillNoTarget", "False"), A("SkillCostType", 0), A("IsSkillNoAddAttackSpeedCooldown", "False")));

    /// <summary>
    /// The cell types run from 0 to 3, the stages from 1 to 3. The four rates of each TurnRate
    /// stage add up to 100 (50 + 30 + 15 + 5), so a change to one has to be balanced by another to
    /// keep that sum.
    /// </summary>
    private static XElement Seashell() => E("WqSeashellCircle",
        A("MinTimeTick", 2000), A("MaxTimeTick", 5000), A("MinRound", 2), A("MaxRound", 4), A("RateToTreasure", 10), A("TreasurePosition", "0;6;12"),
        E("BetRate", A("Bet_2", 2), A("Bet_10", 10), A("Bet_50", 50)),
        E("Cells", Ids(0, 4).Select(i => E("Cell", A("Type", i), A("Name", "Ô " + N(i)), A("StageValues", "1;2;3"), A("Position_1", "0;1"), A("Position_2", "2;3"), A("Position_3", "4;5")))),
        E("ExchangeSeashell", Ids(1, 3).Select(i => E("Stage", A("ID", i), A("Value", 10 * i)))),
        E("TurnRate", Ids(1, 3).Select(i => E("Stage", A("ID", i), A("RateToSameType", 50), A("RateToPosition_1", 30), A("RateToPosition_2", 15), A("RateToPosition_3", 5)))));

    /// <summary>
    /// Also the starting row of SamplePet and SecondPet, which then overwrite the name, figure and
    /// skills but keep the rest, so pet 20 has 100 * 20 = 2000 HP. Odd ids know skills 501 and 502;
    /// even ids have an empty list.
    /// </summary>
    private static XElement Pet(int i) => E("Pet", A("ID", i), A("ResID", "pet" + N(i)), A("Name", "Thú cưng " + N(i)), A("TypeDesc", "Cận chiến"),
        A("HP", 100 * i), A("Str", 10), A("Dex", 10), A("Sta", 10), A("Int", 10), A("StrToPAtk", 2), A("DexToHit", 3), A("DexToDodge", 1),
        A("StaToHP", 10), A("IntToMAtk", 2), A("StrPerLevel", 1), A("DexPerLevel", 1), A("StaPerLevel", 1), A("IntPerLevel", 1),
        A("Skills", i % 2 == 0 ? "" : "501;502"));

    /// <summary>
    /// The lists have no wrapper: each entry is a sibling under the root, told apart by its element
    /// name. The star level row takes ten generated attributes, EQUIP_LEVEL_1 = 100 to
    /// EQUIP_LEVEL_10 = 1000, which works because XElement accepts a sequence of attributes as
    /// content. The enhance values come from ForgingSet, so they are changed there.
    /// </summary>
    private static XElement ItemValues() => E("ItemValueCaculation",
        E("Magic_Combine_Def",
            E("MagicSourceDef", A("MagicName", "magic_85"), A("Index", 0)),
            E("MagicDescDef", A("MagicName", "magic_85"), A("ListValue", "1 2 3"))),
        E("List_Equip_Type_Rate", A("EquipType", "equip_meleeweapon"), A("Value", 100)),
        E("List_Equip_Type_Rate", A("EquipType", "equip_armor"), A("Value", 80)),
        ForgingSet.EnhanceValues().Select(r => E("List_Enhance_Value", A("EnhanceTimes", r.Times), A("Value", r.Value))),
        Ids(1, 3).Select(i => E("List_Strengthen_Value", A("StrengthenTimes", i), A("Value", 5 * i))),
        E("List_Equip_StarLevel", A("EQUIP_DETAIL_TYPE", 0), A("STAR_LEVEL", 1), Ids(1, 10).Select(l => A("EQUIP_LEVEL_" + N(l), 100 * l))),
        E("List_Equip_Random_Pos", A("MAGIC_POS", 1), A("Value", 10)),
        E("List_Equip_Level", A("Level", 1), A("Value", 10)),
        E("List_StarLevelStruct", A("Value", 1000), A("StarLevel", 1), A("EmptyStar", 1), A("FillStar", 0), A("NameColor", "#FFFFFF")));

    /// <summary>Task 1 kills three monsters 1001 on the field, task 2 gathers grow point 5001 in the village, the rest talk.</summary>
    private static IEnumerable<XElement> Tasks(int s) => Ids(1, 4 * s).Select(i => E("Task",
        A("ID", i), A("TaskClass", 0), A("Title", "Nhiệm vụ " + N(i)), A("PrevTask", i - 1), A("NextTask", i + 1), A("MinLevel", 1), A("MaxLevel", 150),
        A("SexCondition", -1), A("OccupCondition", -1), A("AcceptTalk", "Hãy giúp ta."), A("DoingTalk", "Còn chưa xong sao?"), A("CompleteTalk", "Đa tạ."),
        A("TargetPos", ""), A("SourceNPC", 10), A("SourceMapCode", SpawnMapCode), A("DestMapCode", SpawnMapCode), A("DestNPC", 20),
        A("TargetType", i switch { 1 => 1, 2 => 7, _ => 0 }), A("TargetNPC", i switch { 1 => 1001, 2 => 5001, _ => 20 }), A("PropsName", ""),
        A("FallPercent", 0), A("TargetNum", i == 1 ? 3 : 1),
        A("TargetMapCode", i switch { 1 => MapSet.Field.ID, 2 => MapSet.Village.ID, _ => SpawnMapCode }), A("Taskaward", ""),
        A("BacKhoa", 100), A("Bac", 0), A("DongKhoa", 0), A("Experienceaward", 1000 * i), A("Point1", 0), A("Point2", 0), A("Point3", 0), A("Point4", 0),
        A("Point5", 0), A("GoodsEndTime", 0), A("BuffID", 0)));

    /// <summary>A task of another class than the main chain: the task frame shows it with its own prefix.</summary>
    public const int SideTaskID = 100;

    /// <summary>The guild quests the local world hands out, the first with two rewards of which one is no item kind.</summary>
    public const int GuildTaskID = 200, NextGuildTaskID = 201;

    /// <summary>Guild skill id to its highest level: the first raises life, the second holds a symbol no property table has.</summary>
    public static readonly IReadOnlyDictionary<int, int> GuildSkillTopLevels = new Dictionary<int, int> { [1] = 3, [2] = 1 };

    /// <summary>A property symbol no property table holds, on the second guild skill.</summary>
    public const string UnknownGuildSkillSymbol = "magic_guild_unknown";

    /// <summary>
    /// The ids come from the range 200, 201, not from NextGuildTaskID, so that constant has to stay
    /// one above GuildTaskID. Only the first row has target type 1 and a reward list, whose entries
    /// are parted by # and hold two numbers parted by a comma. PrevTask and NextTask are -1, which
    /// leaves both rows out of the i - 1, i + 1 links of Tasks.
    /// </summary>
    private static IEnumerable<XElement> GuildTasks() => Ids(GuildTaskID, 2).Select(id => E("Task",
        A("ID", id), A("TaskClass", 2), A("Title", id == GuildTaskID ? "Diệt sói bang hội" : "Cường hóa bang hội"), A("PrevTask", -1), A("NextTask", -1),
        A("MinLevel", 1), A("MaxLevel", 150), A("SexCondition", -1), A("OccupCondition", -1), A("AcceptTalk", "Vì bang hội."),
        A("DoingTalk", "Hạ sói quanh làng cho bang hội."), A("CompleteTalk", "Đa tạ."), A("TargetPos", ""), A("SourceNPC", 10), A("SourceMapCode", SpawnMapCode),
        A("DestMapCode", SpawnMapCode), A("DestNPC", 10), A("TargetType", id == GuildTaskID ? 1 : 12), A("TargetNPC", 1001), A("PropsName", ""),
        A("FallPercent", 0), A("TargetNum", 20), A("TargetMapCode", MapSet.Field.ID), A("Taskaward", id == GuildTaskID ? "347,2#99999,1" : ""),
        A("BacKhoa", 5000), A("Bac", 0), A("DongKhoa", 0), A("Experienceaward", 12345), A("Point1", 0), A("Point2", 0), A("Point3", 0),
        A("Point4", 0), A("Point5", 0), A("GoodsEndTime", 0), A("BuffID", 0)));

    /// <summary>
    /// Aims at the same monster on the same map as main task 1 and the first guild quest, with its
    /// own count: 10 here, 3 and 20 there.
    /// </summary>
    private static XElement SideTask() => E("Task",
        A("ID", SideTaskID), A("TaskClass", 1), A("Title", "Săn sói"), A("PrevTask", -1), A("NextTask", -1), A("MinLevel", 1), A("MaxLevel", 150),
        A("SexCondition", -1), A("OccupCondition", -1), A("AcceptTalk", "Hãy giúp ta."), A("DoingTalk", "Còn chưa xong sao?"), A("CompleteTalk", "Đa tạ."),
        A("TargetPos", ""), A("SourceNPC", 10), A("SourceMapCode", SpawnMapCode), A("DestMapCode", SpawnMapCode), A("DestNPC", 10),
        A("TargetType", 1), A("TargetNPC", 1001), A("PropsName", ""), A("FallPercent", 0), A("TargetNum", 10), A("TargetMapCode", MapSet.Field.ID),
        A("Taskaward", ""), A("BacKhoa", 100), A("Bac", 0), A("DongKhoa", 0), A("Experienceaward", 500), A("Point1", 0), A("Point2", 0), A("Point3", 0),
        A("Point4", 0), A("Point5", 0), A("GoodsEndTime", 0), A("BuffID", 0));

    /// <summary>Weapon resource 2 (the default melee weapon) on foot and riding.</summary>
    private static XElement LifeSkill() => E("LifeSkill",
        E("TotalSkill", A("Name", "Rèn đúc"), A("Gene", 1), A("Belong", 1)),
        E("TotalSkill", A("Name", "Luyện đan"), A("Gene", 2), A("Belong", 2)),
        Ids(1, 5).Select(l => E("TotalExp", A("Level", l), A("Exp", 100 * l))),
        E("TotalRecipe", A("ID", 1), A("Category", 1), A("Kind", 1), A("Belong", 1), A("SkillLevel", 1), A("Cost", 10), A("ExpGain", 5), A("MakeTime", 3),
            E("ListProduceOut", A("Rate", 100), A("ItemTemplateID", 3001)), E("ListStuffRequest", A("Number", 2), A("ItemTemplateID", 501))),
        E("TotalRecipeDesc", A("KindId", 1), A("Name", "Vũ khí")));
}
