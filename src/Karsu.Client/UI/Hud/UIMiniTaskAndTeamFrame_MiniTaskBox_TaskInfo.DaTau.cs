/*
 * Fills a task line from the wandering-task record. The DaTauTaskData setter calls ShowDaTau,
 * which checks for a missing record, then for a day already completed or canceled, and only then
 * looks at the task's course. Courses that need a talk go through TalkLine, which makes a click
 * walk to the NPC; a running task goes through RunningLine, which looks up its text in the table
 * for its type. The texts end in the shared Write, and _click holds what a press on the line does,
 * null for nothing.
 */
using System.Globalization;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Settings;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>The wandering-task line: where the task stands today and, while one runs, what it asks.</summary>
public sealed partial class UIMiniTaskAndTeamFrame_MiniTaskBox_TaskInfo
{
    /// <summary>
    /// Passed with the map from DaTauNpcMap to the path finder when a talk line is clicked.
    /// </summary>
    public const int DaTauNpcID = 3573;

    /// <summary>The map whose wandering-task NPC is sought when the current map has none of its own.</summary>
    public const int DaTauDefaultMap = 25;

    public static readonly Color DaTauTitleColor = Color.FromRgba(0x4b, 0xa3, 0xff);

    private const string DaTauPrefix = "[Dã Tẩu] ";
    private const string Yellow = "<color=yellow>{0}</color>";

    /// <summary>
    /// Titles by task type, which counts from 1: type 1 reads index 0. Keep the order in step with
    /// the cases of RunningLine.
    /// </summary>
    private static readonly IReadOnlyList<string> s_typeTitles =
        ["Mua vật phẩm", "Tìm vật phẩm", "Xem vật phẩm", "Tiêu diệt quái", "Nâng cấp", "Mảnh Sơn Hà Xã Tắc"];

    /// <summary>
    /// What an upgrade task asks to raise, by NumericType, which also counts from 1.
    /// </summary>
    private static readonly IReadOnlyList<string> s_numericNames =
        ["đẳng cấp", "điểm kinh nghiệm", "Danh vọng", "Phúc duyên", "điểm PK", "điểm tích lũy Chiến Trường"];

    /// <summary>The wandering-task NPC's map: the current map when it has one of its own, else the default map.</summary>
    public static int DaTauNpcMap()
    {
        // Without role data the default map stands in for the current one.
        int map = Global.Data?.RoleData?.MapCode ?? DaTauDefaultMap;
        return ClientSettings.Current.DaTauTaskMaps.Contains(map) ? map : DaTauDefaultMap;
    }

    /// <summary>
    /// The order of the checks matters: a finished or canceled day hides whatever course the record
    /// still carries.
    /// </summary>
    private void ShowDaTau()
    {
        Wire();
        if (UIText_Name is { } name) name.Color = DaTauTitleColor;
        // With no record the line shows the unknown-task text with the ID -1.
        if (_daTau is not { } record)
        {
            Unknown(-1);
            return;
        }
        // The one state of this line that shows the done mark; a click does nothing until a later
        // record sets an action.
        if (record.IsCompletedToday)
        {
            Write(DaTauPrefix + "Hoàn thành đủ nhiệm vụ hôm nay!", "Hôm nay ngươi đã hoàn thành thử thách. Hãy quay lại vào ngày mai!", "", true);
            _click = null;
            return;
        }
        if (record.IsCanceledToday)
        {
            Write(DaTauPrefix + "Hủy quá nhiều nhiệm vụ!", "Hôm nay ngươi đã không vượt qua quá nhiều thử thách. Hãy quay lại vào ngày mai!", "", false);
            _click = null;
            return;
        }
        switch (record.TaskCourse)
        {
            // Zero and negative courses both count as not started yet.
            case <= 0:
                TalkLine("Bắt đầu nhiệm vụ!", "để bắt đầu nhận nhiệm vụ đầu tiên.");
                return;
            case 1:
                RunningLine(record);
                return;
            case 2:
                TalkLine("Nhận thưởng!", "để nhận phần thưởng.");
                return;
            case 3:
                TalkLine("Nhận nhiệm vụ!", "để nhận nhiệm vụ mới.");
                return;
        }
    }

    private void TalkLine(string title, string ending)
    {
        Write(DaTauPrefix + title, "Tìm gặp <color=#f2e33a>[Dã Tẩu]</color> " + ending, "", false);
        // The NPC's map is worked out at the click, not when the line is drawn, so a player who
        // has changed maps since then is led by the current one.
        _click = () => ZyGlobal.QuestAutoFindPathToNPCAndClick(DaTauNpcMap(), DaTauNpcID);
    }

    /// <summary>
    /// Each case needs both its type and a table row with the task's ID. When the row is missing no
    /// case matches, and the title is written with an empty detail and progress.
    /// </summary>
    private void RunningLine(DaTauTaskData record)
    {
        // Cleared first because only type 4 sets an action; otherwise the click of the previous
        // state would remain.
        _click = null;
        string detail = "", progress = "";
        int id = record.TaskID;
        switch (record.TaskType)
        {
            case 1 when Loader.TotalBuyGoods.Find(t => t.TaskID == id) is { } buy:
                detail = Fmt("Hãy đi <color=yellow>{0}</color> Mua giúp ta <color=yellow>{1}</color> ở đây!", buy.TaskInfo, buy.TaskInfo1);
                break;
            case 2 when Loader.TotalFindGoods.Find(t => t.TaskID == id) is { } find:
                string item = Fmt("1 cái " + Yellow, find.TaskInfo);
                // An item without a named attribute gets the short sentence, since there is no
                // minimum or maximum to tell.
                detail = string.IsNullOrEmpty(find.MagicCnName)
                    ? Fmt("Hãy tìm cho ta: <color=yellow>{0}</color>.", item)
                    : Fmt("Hãy tìm cho ta: <color=yellow>{0}</color> thuộc tính <color=yellow>{1}</color>, nhỏ nhất: <color=yellow>{2}</color>, lớn nhất: <color=yellow>{3}</color>.",
                        item, find.MagicCnName, find.MinValue, find.MaxValue);
                break;
            case 3 when Loader.TotalShowGoods.Find(t => t.TaskID == id) is { } show:
                detail = Fmt("Hãy tìm cho ta: <color=yellow>{0}</color>, nhỏ nhất: <color=yellow>{1}</color>, lớn nhất: <color=yellow>{2}</color>! Xem xong ta sẽ trả lại cho ngươi.",
                    show.MagicCnName, show.MinValue, show.MaxValue);
                break;
            case 4 when Loader.TotalFindMaps.Find(t => t.TaskID == id) is { } maps:
                detail = Fmt("Ngươi hãy đến <color=yellow>{0}</color>\nTìm giúp ta <color=yellow>{1}</color> quyển <color=yellow>{2}</color>",
                    maps.TaskInfo1, maps.Num, maps.MapType == 1 ? "Địa đồ chí" : "Mật chí");
                // The only type with a progress text: a TaskMapValue of 2 with a Num of 5 shows
                // 2/5.
                progress = Fmt(ProgressText, record.TaskMapValue, maps.Num);
                int mapID = maps.MapID;
                // The callback handed over with the map stops both the auto-quest and the
                // auto-path; either manager may be absent.
                _click = () => ZyGlobal.QuestAutoFindPathToMap(mapID, () =>
                {
                    AutoQuest.Instance?.StopAutoQuest();
                    AutoPathManager.Instance?.StopAutoPath();
                });
                break;
            case 5 when Loader.TotalUpGround.Find(t => t.TaskID == id) is { } up:
                // Type 3 reads index 2, "Danh vọng"; 0 or 7 lies outside the list and gives an
                // empty name instead of an exception.
                string kind = up.NumericType >= 1 && up.NumericType <= s_numericNames.Count ? s_numericNames[up.NumericType - 1] : "";
                detail = Fmt("Hãy đi nâng cấp <color=yellow>{0} {1}</color>", up.NumericValue, kind);
                break;
            case 6 when Loader.TotalWorldMaps.Find(t => t.TaskID == id) is { } world:
                detail = Fmt("Hãy đi tìm giúp ta <color=yellow>{0}</color> mảnh bản đồ Sơn Hà Xã Tắc", world.Num);
                break;
        }
        // The same shift by one as for the names above; a type outside 1 to 6 leaves the title
        // empty, without the prefix.
        string title = record.TaskType >= 1 && record.TaskType <= s_typeTitles.Count ? DaTauPrefix + s_typeTitles[record.TaskType - 1] : "";
        Write(title, detail, progress, false);
    }

    /// <summary>
    /// The invariant culture keeps numbers written alike whatever the device's language.
    /// </summary>
    private static string Fmt(string format, params object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
