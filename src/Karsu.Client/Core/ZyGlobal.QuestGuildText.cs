/*
 * Builds the rich-text line for a guild quest's goal and the hint for the next quest of a class,
 * each with an optional click action handed back through an out parameter. The first switches on
 * the target type of the quest row; the second gets its row from GetNextTask and tests it against
 * the role's level. An empty text comes with a null action, so there is then nothing to show or
 * click.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Server.Data;

namespace Karsu.Client.Core;

/// <summary>Lines of guild quests and the hint for the next quest of a class.</summary>
public static partial class ZyGlobal
{
    public static string GetTaskGuildDetailString(TaskData task, TaskDataXML row, bool isCompleted, out Action? click)
    {
        // Cleared first so that unknown monsters, unhandled types and goals without a click action
        // all leave it null.
        click = null;
        var targetMap = QuestMapName(row.TargetMapCode);
        var reportMap = QuestMapName(row.DestMapCode);
        var n = row.TargetNum;
        switch (row.TargetType)
        {
            case 1:
            {
                if (!Loader.ListMonsters.TryGetValue(row.TargetNPC, out var monster)) return "";
                if (isCompleted)
                {
                    click = Talk(row.DestMapCode, row.DestNPC);
                    return "<color=#f2e33a>NHIỆM VỤ ĐÃ HOÀN THÀNH</color>";
                }
                click = Hunt(task, row.TargetMapCode, row.TargetNPC, Talk(row.DestMapCode, row.DestNPC));
                // The map argument is null only when both names are empty; with just the target
                // name empty, KillText gets the empty string.
                return KillText(monster, n, targetMap == "" && reportMap == "" ? null : targetMap);
            }
            case 7:
                if (!Loader.ListMonsters.ContainsKey(row.TargetNPC)) return "";
                // Completion only drops the click action here; the text stays the same, unlike
                // type 1.
                if (!isCompleted)
                    click = Gather(task, row.TargetMapCode, row.TargetNPC, null);
                return Fmt("Thu thập <color=#2effdc>{0} cái</color> {1} ở <color=#3af23e>{2}</color>",
                    n, QuestFormatItems(row.PropsName), targetMap);
            case 12:
                return Fmt("Cường hóa vật phẩm tổng cộng <color=#f2e33a>[{0}]</color> lần.", n);
            case 15:
                return Fmt("Hạ sát thành viên ở bang hội khác tổng cộng <color=#f2e33a>[{0}]</color> lần.", n);
            case 16:
                return Fmt("Mua vật phẩm <color=#f2e33a>[{0}]</color> với số lượng <color=#3af23e>{1}</color> tại của hang BANG HỘI",
                    QuestFormatItems(row.PropsName), n);
            case 18:
                return Fmt("Hạ sát thành viên ở bang hội khác tổng cộng <color=#f2e33a>[{0}]</color> lần.Tại bản đồ <color=#3af23e>{1}</color>",
                    n, targetMap);
            case 19:
                return Fmt("Tham gia vận tiêu tổng cộng <color=#f2e33a>[{0}]</color> lần.", n);
            default:
                return "";
        }
    }

    public static string GetNextTasDetailString(int taskClass, out Action? click)
    {
        click = null;
        var row = GetNextTask(taskClass);
        if (row is null)
            return "";
        // Without role data the level counts as 0, which still yields a hint.
        var level = Global.Data?.RoleData?.Level ?? 0;
        // A highest level of -1 means the quest has no upper bound (the task box reads it the same way).
        if (row.MaxLevel != -1 && level > row.MaxLevel)
            return "";
        var sourceNpc = MonsterName(row.SourceNPC);
        if (sourceNpc is null)
            return "";

        var sourceMap = QuestMapName(row.SourceMapCode);
        var text = ShortOrLong(sourceMap,
            Fmt("Nhận nhiệm vụ tại <color=#f2e33a>[{0}]</color>", sourceNpc),
            Fmt("Nhận nhiệm vụ tại <color=#f2e33a>[{0}]</color> ở <color=#3af23e>{1}</color>.", sourceNpc, sourceMap));
        click = Talk(row.SourceMapCode, row.SourceNPC);
        // Too low a level adds a line but keeps the hint and its click: for levels 10 to 20, level
        // 8 gets both, level 21 already returned empty.
        if (level < row.MinLevel)
            text += "\n" + Fmt("<color=red>Yêu cầu cấp độ <color=#f2e33a>{0}</color>.</color>", row.MinLevel);
        return text;
    }
}
