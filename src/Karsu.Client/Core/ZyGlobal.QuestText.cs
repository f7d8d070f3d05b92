/*
 * Builds the quest line from the target type of the task's config row and the task's progress,
 * together with the action that a click on the line runs. The public overload taking only a task
 * finds the row and the completion state, then the other overload resolves the names and chooses
 * the wording. The actions are closures, so the leader is not set walking until the player clicks.
 * A typical chain walks to the monsters, starts AutoQuest, and on its completion walks to the
 * reporting NPC and talks to it. AutoQuest and AutoPathManager are shared instances, and
 * StopQuestWalk stops both.
 */
using System.Globalization;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Server.Data;

namespace Karsu.Client.Core;

/// <summary>The one clickable line of rich text that tells the player what a quest needs next.</summary>
public static partial class ZyGlobal
{
    /// <summary>Map name of a quest's map code: a negative code names a map group; unknown codes give "".</summary>
    private static string QuestMapName(int mapCode)
    {
        // Code 0 is not a group and is looked up in the map table like the positive codes.
        if (mapCode < 0)
            return Loader.AutoPaths.MapGroups.TryGetValue(mapCode, out var group) ? group.Name ?? "" : "";
        return Loader.Maps.TryGetValue(mapCode, out var map) ? map.Name ?? "" : "";
    }

    /// <summary>
    /// Null means that the id has no row, "" that the row has no name. Callers rely on the
    /// difference: for many quest types null drops the whole line. NPC names are read from this
    /// table too.
    /// </summary>
    private static string? MonsterName(int id) =>
        Loader.ListMonsters.TryGetValue(id, out var row) ? row.Name ?? "" : null;

    /// <summary>
    /// The invariant culture keeps numbers the same under every system language. A null argument
    /// prints as nothing.
    /// </summary>
    private static string Fmt(string format, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>
    /// Both texts are already built when this is called, so the long one must format without error
    /// even when the map name is empty.
    /// </summary>
    private static string ShortOrLong(string mapName, string shortText, string longText) =>
        mapName == "" ? shortText : longText;

    /// <summary>
    /// Turns a comma-separated list of item ids into coloured names. If 12 and 15 are known items,
    /// "12,x,15" gives both names joined by ", "; pieces that are not numbers and ids without an
    /// item row are left out, so the result can be "".
    /// </summary>
    public static string QuestFormatItems(string? itemsString)
    {
        if (string.IsNullOrEmpty(itemsString))
            return "";
        var names = new List<string>();
        foreach (var piece in itemsString.Split(','))
        {
            if (!int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
                continue;
            if (Loader.Items.TryGetValue(id, out var item))
                names.Add(Fmt("<color=#fffc2e>[{0}]</color>", item.Name));
        }
        return string.Join(", ", names);
    }

    /// <summary>
    /// Entry point for callers that hold just the task. A null task or one without a config row
    /// gives "" and a null click.
    /// </summary>
    public static string GetTaskDetailString(TaskData? task, out Action? click)
    {
        click = null;
        if (task is null || !Loader.Tasks.TryGetValue(task.DoingTaskID, out var row))
            return "";
        return GetTaskDetailString(task, row, IsQuestCompleted(task), out click);
    }

    // Click actions shared by the quest lines.
    private static Action Talk(int mapCode, int npcID) =>
        () => QuestAutoFindPathToNPC(mapCode, npcID, () => ArriveAndTalk(npcID));

    /// <summary>
    /// The walk ends by starting AutoQuest on the task, and then is kept as its Done callback; here
    /// that is the walk back to the reporting NPC.
    /// </summary>
    private static Action Hunt(TaskData task, int mapCode, int monsterID, Action? then) =>
        () => QuestAutoFindPathToMonster(mapCode, monsterID, () => StartAutoQuest(task, then));

    /// <summary>
    /// Same chain as Hunt, but the id is looked up among the grow points of the map.
    /// </summary>
    private static Action Gather(TaskData task, int mapCode, int growPointID, Action? then) =>
        () => QuestAutoFindPathToGrowPoint(mapCode, growPointID, () => StartAutoQuest(task, then));

    /// <summary>
    /// Stops at the map itself and picks no point on it; then decides what happens on arrival.
    /// </summary>
    private static Action GoTo(int mapCode, Action? then) => () => QuestAutoFindPathToMap(mapCode, then);

    /// <summary>
    /// Both must be stopped: AutoQuest drives the hunting or gathering, AutoPathManager the walk
    /// from map to map.
    /// </summary>
    private static void StopQuestWalk()
    {
        AutoQuest.Instance?.StopAutoQuest();
        AutoPathManager.Instance?.StopAutoPath();
    }

    private static void StartAutoQuest(TaskData task, Action? then)
    {
        var autoQuest = AutoQuest.Instance;
        if (autoQuest is null)
            return;
        // Task and Done are set before the start, so that the run begins with this quest and not
        // with values left from an earlier one.
        autoQuest.Task = task;
        autoQuest.Done = then;
        autoQuest.StartAutoQuest();
    }

    /// <summary>
    /// The suffix is added to the form with a map name alone; without a map the line ends after the
    /// NPC name.
    /// </summary>
    private static string ReportText(string verb, string npc, string reportMap, string longSuffix = "") =>
        reportMap == ""
            ? Fmt("{0} <color=#f2e33a>[{1}]</color>", verb, npc)
            : Fmt("{0} <color=#f2e33a>[{1}]</color> ở <color=#3af23e>{2}</color>{3}", verb, npc, reportMap, longSuffix);

    /// <summary>
    /// A null targetMap leaves the place out, while "" still prints the place part with an empty
    /// name.
    /// </summary>
    private static string KillText(MonsterDataXML monster, int count, string? targetMap)
    {
        // The counting word depends on the resource id: one containing "ani", as in "ani012",
        // gives "con", others give "tên". The match is case-sensitive, and a null id counts as
        // empty.
        var word = (monster.ResID ?? "").Contains("ani", StringComparison.Ordinal) ? "con" : "tên";
        var text = Fmt("Tiêu diệt <color=#3af2ec>{0}</color> {1} <color=#f2e33a>[{2}]</color>", count, word, monster.Name);
        return targetMap is null ? text : text + Fmt(" ở <color=#3af23e>{0}</color>", targetMap);
    }

    /// <summary>
    /// Callers must accept a null click along with a text: types 9, 10, 11 and 17 have no action
    /// until they are completed, nor does a purchase with neither a seller nor a place. An empty
    /// text means that the line cannot be built or that the type has none.
    /// </summary>
    public static string GetTaskDetailString(TaskData task, TaskDataXML row, bool isCompleted, out Action? click)
    {
        click = null;
        var targetMap = QuestMapName(row.TargetMapCode);
        var reportMap = QuestMapName(row.DestMapCode);
        var reportNpc = MonsterName(row.DestNPC);
        var items = QuestFormatItems(row.PropsName);
        var n = row.TargetNum;
        // Created once for all the cases below; it does nothing until it is clicked or called as
        // the follow-up of a hunt.
        var talkReport = Talk(row.DestMapCode, row.DestNPC);

        switch (row.TargetType)
        {
            case 0:
                // A missing NPC row drops the line, and click stays null with it.
                if (reportNpc is null) return "";
                click = talkReport;
                return ShortOrLong(reportMap,
                    Fmt("Tìm gặp <color=#f2e33a>[{0}]</color>.", reportNpc),
                    Fmt("Tìm gặp <color=#f2e33a>[{0}]</color> ở <color=#3af23e>{1}</color>.", reportNpc, reportMap));

            case 1:
            {
                if (!Loader.ListMonsters.TryGetValue(row.TargetNPC, out var monster) || reportNpc is null) return "";
                if (isCompleted)
                {
                    click = talkReport;
                    return ReportText("Báo cáo với", reportNpc, reportMap);
                }
                // One click covers the whole quest: walk to the monsters, fight, then report
                // through talkReport.
                click = Hunt(task, row.TargetMapCode, row.TargetNPC, talkReport);
                // The short form only when neither map has a name; otherwise the long form, even with an empty target map.
                return KillText(monster, n, targetMap == "" && reportMap == "" ? null : targetMap);
            }

            case 2:
            {
                if (!Loader.ListMonsters.TryGetValue(row.TargetNPC, out var monster) || reportNpc is null) return "";
                if (isCompleted)
                {
                    click = talkReport;
                    return ReportText("Đem giao cho", reportNpc, reportMap);
                }
                click = Hunt(task, row.TargetMapCode, row.TargetNPC, talkReport);
                return ShortOrLong(targetMap,
                    Fmt("Tiêu diệt <color=#f2e33a>[{0}]</color>, đoạt lấy <color=#2effdc>{1} cái</color> {2}", monster.Name, n, items),
                    Fmt("Tiêu diệt <color=#f2e33a>[{0}]</color> ở <color=#3af23e>{1}</color>, đoạt lấy <color=#2effdc>{2} cái</color> {3}", monster.Name, targetMap, n, items));
            }

            // Types 3 and 4 keep their line when the reporting NPC has no row; its name is then
            // left empty.
            case 3:
                if (isCompleted)
                {
                    click = talkReport;
                    return ReportText("Báo cáo với", reportNpc ?? "", reportMap, ".");
                }
                return BuyText(row, items, targetMap, out click);

            case 4:
                if (isCompleted)
                {
                    click = talkReport;
                    return ReportText("Báo cáo với", reportNpc ?? "", reportMap, ".");
                }
                return UseText(row, items, targetMap, reportNpc, out click);

            case 5:
                if (reportNpc is null) return "";
                click = talkReport;
                return ShortOrLong(reportMap,
                    Fmt("Đem {0} tới cho <color=#f2e33a>[{1}]</color>.", items, reportNpc),
                    Fmt("Đem {0} tới cho <color=#f2e33a>[{1}]</color> ở <color=#3af23e>{2}</color>.", items, reportNpc, reportMap));

            case 6:
                if (reportNpc is null) return "";
                click = talkReport;
                return ShortOrLong(reportMap,
                    Fmt("Nhận {0} từ <color=#f2e33a>[{1}]</color>.", items, reportNpc),
                    Fmt("Nhận {0} từ <color=#f2e33a>[{1}]</color> ở <color=#3af23e>{2}</color>.", items, reportNpc, reportMap));

            case 7:
                // Here TargetNPC must have a row in the monster table, yet its name is not shown;
                // the same id is then used to find the grow point.
                if (!Loader.ListMonsters.ContainsKey(row.TargetNPC) || reportNpc is null) return "";
                if (isCompleted)
                {
                    click = talkReport;
                    return ReportText("Đem giao cho", reportNpc, reportMap);
                }
                click = Gather(task, row.TargetMapCode, row.TargetNPC, talkReport);
                return ShortOrLong(targetMap,
                    Fmt("Thu thập <color=#2effdc>{0} cái</color> {1}", n, items),
                    Fmt("Thu thập <color=#2effdc>{0} cái</color> {1} ở <color=#3af23e>{2}</color>", n, items, targetMap));

            case 8:
                if (reportNpc is null) return "";
                click = talkReport;
                return ShortOrLong(reportMap,
                    Fmt("Trả lời câu hỏi của <color=#f2e33a>[{0}]</color>.", reportNpc),
                    Fmt("Trả lời câu hỏi của <color=#f2e33a>[{0}]</color> ở <color=#3af23e>{1}</color>.", reportNpc, reportMap));

            case 9:
                if (reportNpc is null) return "";
                // Any faction will do, so there is no single place to walk to and click stays
                // null.
                if (!isCompleted)
                    return "Gia nhập <color=#f2e33a>một môn phái bất kỳ</color>";
                click = talkReport;
                return ReportText("Báo cáo kết quả với", reportNpc, reportMap);

            case 10:
            case 11:
                if (reportNpc is null) return "";
                if (isCompleted)
                {
                    click = talkReport;
                    return ReportText("Báo cáo với", reportNpc, reportMap);
                }
                // TargetNum has two meanings here: for type 10 the number of pieces to craft, for
                // type 11 the level to reach.
                return row.TargetType == 10
                    ? Fmt("Chế tạo <color=#2effdc>{0} cái</color> {1}.", n, items)
                    : Fmt("Cường hóa {0} lên cấp <color=#2effdc>{1}</color>.", items, n);

            case 17:
                if (reportNpc is null) return "";
                if (isCompleted)
                {
                    click = talkReport;
                    return ReportText("Giao cho", reportNpc, reportMap);
                }
                return EquipmentQuestText(row.ID, row.PropsName);

            default:
                // 13 resolves nothing worth showing; 12, 14 to 16 and 18 and above have no line of their own.
                return "";
        }
    }

    /// <summary>
    /// Four forms, by whether the place and the seller have names. A named seller makes the click
    /// walk to him and talk; a place without a seller makes it end on arrival at the map; with
    /// neither there is no click.
    /// </summary>
    private static string BuyText(TaskDataXML row, string items, string place, out Action? click)
    {
        click = null;
        var seller = MonsterName(row.TargetNPC) ?? "";
        if (place == "" && seller == "")
            return Fmt("Mua {0}.", items);
        if (place == "")
        {
            click = Talk(row.DestMapCode, row.TargetNPC);
            return Fmt("Mua {0} từ <color=#f2e33a>[{1}]</color>.", items, seller);
        }
        if (seller == "")
        {
            click = GoTo(row.TargetMapCode, StopQuestWalk);
            return Fmt("Mua {0} ở <color=#3af23e>{1}</color>.", items, place);
        }
        click = Talk(row.DestMapCode, row.TargetNPC);
        return Fmt("Mua {0} từ <color=#f2e33a>[{1}]</color> ở <color=#3af23e>{2}</color>.", items, seller, place);
    }

    /// <summary>
    /// Reads PropsName as integers split by '|'. For "0|12|0|5|30", type 0 leads to weapon kind 12,
    /// shown as "Kiếm", and property 5 must be at least 30.
    /// </summary>
    private static string EquipmentQuestText(int taskID, string propsName)
    {
        var parts = (propsName ?? "").Split('|');
        var values = new int[5];
        var good = parts.Length >= values.Length;
        // The loop goes on after a bad number, so the later values are still read. A bad or
        // missing one stays 0, and the line is built after the warning.
        for (var i = 0; i < values.Length && i < parts.Length; i++)
            good &= int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i]);
        if (!good)
            ZyDebug.LogWarning("Task {0}: PropsName \"{1}\" is not five integers split by '|'", taskID, propsName);
        var (equipType, weaponKind, attributeID, minimum) = (values[0], values[1], values[3], values[4]);

        // Types 0 and 1 are weapons and take the name of the weapon kind. The cast turns a
        // negative type into a large number, which GetEquipTypeString answers with its fallback
        // text.
        var kindName = (uint)equipType > 1 ? GetEquipTypeString(equipType) : GetWeaponKind(weaponKind);
        var attribute = "";
        var colon = -1;
        // The range test comes before the cast because 65536 would otherwise wrap to property 0.
        // The part of the description before the colon is the label; without a colon the attribute
        // stays empty.
        if ((uint)attributeID <= ushort.MaxValue
            && Karsu.Client.Data.PropertyDefine.PropertiesByID.TryGetValue((ushort)attributeID, out var property)
            && property.Description is { } description
            && (colon = description.IndexOf(':')) >= 0)
        {
            attribute = "<color=green>" + description[..colon] + "</color> tối thiểu <color=red>"
                + minimum.ToString(CultureInfo.InvariantCulture) + "</color>";
        }
        return "Thu thập 1 cái <color=#2effdc>" + kindName + "</color> và có dòng " + attribute;
    }
}
