/*
 * Checks the side panel's task box and team page against hand-made role data and task records. The
 * constructor fills Global.Data and Loader.Tasks first, because the lines look their titles and
 * goals up there. Task tests go through Box, which gives the role its tasks and refreshes the
 * list, then change a record and read the lines back; the tests of a single wandering-task line
 * use a copy of the line template. Team tests add, promote and remove members and read the order
 * of Rows.
 */
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Server.Data;

namespace Karsu.Client.Tests.Hud;

/// <summary>The side panel's task lines, the wandering-task line and the team page.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class MiniTaskAndTeamFrameTests : IDisposable
{
    private readonly HudClock _clock = new();
    private readonly RoleData _role = new() { RoleID = 1, RoleName = "Hoa", Level = 20, TeamID = -1, MapCode = 7, CurrentHP = 50, MaxHP = 100 };

    /// <summary>
    /// Task 10 counts to a goal of 10, and task 11 has target type 0 and counts nothing. Tasks 20
    /// and 21 form the main chain: the role's quest index stands at 20, so 21 is next, and its
    /// MaxLevel of -1 does not keep the level 20 role out.
    /// </summary>
    public MiniTaskAndTeamFrameTests()
    {
        Global.Data = new GData { RoleData = _role };
        Loader.Tasks[10] = new TaskDataXML { ID = 10, TaskClass = 1, Title = "Săn sói", TargetType = 1, TargetNum = 10 };
        Loader.Tasks[11] = new TaskDataXML { ID = 11, TaskClass = 1, Title = "Đưa thư", TargetType = 0, TargetNum = 1 };
        Loader.Tasks[20] = new TaskDataXML { ID = 20, TaskClass = 0, Title = "Khởi đầu", NextTask = 21 };
        Loader.Tasks[21] = new TaskDataXML { ID = 21, TaskClass = 0, Title = "Bước tiếp", PrevTask = 20, MaxLevel = -1 };
        _role.QuestInfo = [new QuestInfo { TaskClass = 0, CurTaskIndex = 20 }];
    }

    /// <summary>
    /// TotalUpGround is added to by a test and would grow from case to case, and the static auto
    /// fight manager would go on receiving stops.
    /// </summary>
    public void Dispose()
    {
        Loader.TotalUpGround.Clear();
        AutoFightManager.Instance = null;
        _clock.Dispose();
    }

    /// <summary>
    /// The role gets its task list before RefreshTasks reads it. The TaskData objects themselves
    /// are shared with the caller, so a test can change one and hand it to UpdateTask.
    /// </summary>
    private UIMiniTaskAndTeamFrame_MiniTaskBox Box(params TaskData[] tasks)
    {
        _role.TaskDataList = [.. tasks];
        var box = HudNoticeTemplates.TaskFrame().UIMiniTaskBox!;
        box.RefreshTasks();
        return box;
    }

    /// <summary>
    /// Single fails the test when a task has no line or two lines. Lines without Data are passed
    /// over, since null never equals an id.
    /// </summary>
    private static UIMiniTaskAndTeamFrame_MiniTaskBox_TaskInfo LineOf(UIMiniTaskAndTeamFrame_MiniTaskBox box, int dbID) =>
        box.Lines.Single(l => l.Data?.DbID == dbID);

    /// <summary>
    /// The line is fetched once and read again after the update, so UpdateTask has to change that
    /// same line and not put a new one in its place. The mark appears when the count reaches 10 of
    /// 10.
    /// </summary>
    [Fact]
    public void A_counted_task_shows_its_progress_and_is_marked_once_the_goal_is_met()
    {
        var task = new TaskData { DbID = 5, DoingTaskID = 10, DoingTaskVal1 = 3 };
        var box = Box(task);
        var line = LineOf(box, 5);
        Assert.Equal(("[Khác] Săn sói", "<color=#fdc091>Tiến độ:</color> 3/10", false), (line.Title, line.Progress, line.IsMarkedDone));

        task.DoingTaskVal1 = 10;
        box.UpdateTask(task);
        Assert.Equal(("<color=#fdc091>Tiến độ:</color> 10/10", true), (line.Progress, line.IsMarkedDone));
    }

    /// <summary>
    /// Task 11 reads 1/1 and done although its count was never set. Id 77 has no record, so its
    /// line names the missing id, shows no progress and cannot be clicked.
    /// </summary>
    [Fact]
    public void An_uncounted_task_reads_one_of_one_and_an_unknown_one_says_so()
    {
        var box = Box(new TaskData { DbID = 6, DoingTaskID = 11 }, new TaskData { DbID = 7, DoingTaskID = 77 });
        Assert.Equal(("<color=#fdc091>Tiến độ:</color> 1/1", true), (LineOf(box, 6).Progress, LineOf(box, 6).IsMarkedDone));
        var unknown = LineOf(box, 7);
        Assert.Equal(("Unknow Task", "Task data not found ID = 77", "", false, false),
            (unknown.Title, unknown.Detail, unknown.Progress, unknown.IsMarkedDone, unknown.HasClick));
    }

    /// <summary>
    /// Hiding and showing the box repeatedly must not add the next-quest line again. That line
    /// stands first in Lines but is not a task the role holds, so Tasks still lists only 5.
    /// </summary>
    [Fact]
    public void Without_a_main_quest_the_next_one_heads_the_list_once_however_often_the_box_is_shown()
    {
        var box = Box(new TaskData { DbID = 5, DoingTaskID = 10 });
        for (int i = 0; i < 3; i++)
        {
            box.GameObject.SetActive(false);
            box.GameObject.SetActive(true);
        }

        var next = Assert.Single(box.Lines, l => l.IsNextTask);
        Assert.Same(next, box.Lines.First());
        Assert.Equal("<color=#ed61ff>Tiếp theo:</color> [Chính] Bước tiếp", next.Title);
        Assert.Equal([5], box.Tasks.Select(t => t.DbID));
    }

    /// <summary>
    /// Task 21 is itself of the main class, so holding it leaves no room for a "next" line.
    /// </summary>
    [Fact]
    public void A_main_quest_among_the_tasks_leaves_out_the_next_quest_line()
    {
        var box = Box(new TaskData { DbID = 5, DoingTaskID = 21 });
        Assert.DoesNotContain(box.Lines, l => l.IsNextTask);
    }

    [Fact]
    public void Adding_removing_and_the_wandering_line_follow_the_records()
    {
        _role.DaTauTaskList = new DaTauTaskData { TaskCourse = 2 };
        var box = Box();
        Assert.DoesNotContain(box.Lines, l => l.IsDaTauLine);

        // The same record gave no line at level 20 and gives one at level 30. TaskCourse 2 makes
        // its title ask the player to collect the reward.
        _role.Level = 30;
        box.RefreshTasks();
        var daTau = Assert.Single(box.Lines, l => l.IsDaTauLine);
        Assert.Equal("[Dã Tẩu] Nhận thưởng!", daTau.Title);
        Assert.Equal(UIMiniTaskAndTeamFrame_MiniTaskBox_TaskInfo.DaTauTitleColor, daTau.UIText_Name!.Color);

        var task = new TaskData { DbID = 9, DoingTaskID = 10 };
        box.AddNewTask(task);
        // A separate object with the same DbID is not added again: tasks are told apart by DbID,
        // not by reference.
        box.AddNewTask(new TaskData { DbID = 9, DoingTaskID = 10 });
        Assert.Equal([9], box.Tasks.Select(t => t.DbID));
        box.RemoveTask(task);
        // The wandering line is kept apart from Tasks, so it needs its own removal call.
        box.RemoveDatauTaskNode();
        Assert.Empty(box.Tasks);
        Assert.DoesNotContain(box.Lines, l => l.IsDaTauLine);
    }

    /// <summary>
    /// The recording manager takes the static Instance before the click, so the stop is counted
    /// there. One click on a line at course 2 must stop auto fight exactly once.
    /// </summary>
    [Fact]
    public void A_wandering_line_asking_for_the_reward_stops_auto_fight_and_walks_to_the_npc_of_map_25()
    {
        var fight = new RecordingAutoFight();
        AutoFightManager.Instance = fight;
        var line = HudNoticeTemplates.TaskFrame().UIMiniTaskBox!.UI_TaskInfoTemplate!;
        var copy = HudParts_NewLine(line);
        copy.DaTauTaskData = new DaTauTaskData { TaskCourse = 2 };
        Assert.Equal(25, UIMiniTaskAndTeamFrame_MiniTaskBox_TaskInfo.DaTauNpcMap());
        Assert.True(copy.HasClick);

        copy.Click();

        Assert.Equal(1, fight.Stops);
    }

    /// <summary>
    /// The record is found by TaskID 4 and supplies amount and kind. Kinds 3 and 1 have names; 9
    /// has none, so the amount is followed by its space and nothing else, and no error is raised.
    /// At course 1 the line cannot be clicked.
    /// </summary>
    [Theory]
    [InlineData(3, 10, "Hãy đi nâng cấp <color=yellow>10 Danh vọng</color>")]
    [InlineData(1, 2, "Hãy đi nâng cấp <color=yellow>2 đẳng cấp</color>")]
    [InlineData(9, 2, "Hãy đi nâng cấp <color=yellow>2 </color>")]
    public void A_running_upgrade_task_names_the_amount_and_the_kind(int kind, int amount, string detail)
    {
        Loader.TotalUpGround.Add(new TaskUpGround { TaskID = 4, NumericType = kind, NumericValue = amount });
        var line = HudParts_NewLine(HudNoticeTemplates.TaskFrame().UIMiniTaskBox!.UI_TaskInfoTemplate!);
        line.DaTauTaskData = new DaTauTaskData { TaskCourse = 1, TaskType = 5, TaskID = 4 };
        Assert.Equal(("[Dã Tẩu] Nâng cấp", detail, false), (line.Title, line.Detail, line.HasClick));
    }

    /// <summary>
    /// Works on a copy so that the template stays unchanged. The copy is switched on explicitly,
    /// because a copy of an inactive object starts inactive too.
    /// </summary>
    private static UIMiniTaskAndTeamFrame_MiniTaskBox_TaskInfo HudParts_NewLine(UIMiniTaskAndTeamFrame_MiniTaskBox_TaskInfo template)
    {
        var copy = Karsu.Engine.UI.UiTemplates.Instantiate(template.GameObject)!;
        copy.SetActive(true);
        return copy.GetComponent<UIMiniTaskAndTeamFrame_MiniTaskBox_TaskInfo>()!;
    }

    /// <summary>
    /// A member whose own id is passed as leader leads the team. Life is half full, 10 of 20.
    /// </summary>
    private static RoleDataMini Member(int id, int leader) => new() { RoleID = id, RoleName = "Người " + id, TeamLeaderID = leader, HP = 10, MaxHP = 20 };

    /// <summary>
    /// The role starts with TeamID -1, where creating is the one button shown. Clicks are tried on
    /// both sides of the change: a hidden button must not call its action, so the counts go from
    /// (1, 0) to (1, 1) and not to (2, 2).
    /// </summary>
    [Fact]
    public void A_new_team_puts_the_own_row_first_and_offers_leave_and_open()
    {
        var frame = HudNoticeTemplates.TaskFrame();
        frame.UIButton_TabTeam!.Click();
        var team = frame.UITeamFrame!;
        Assert.Equal((true, false, false), (team.UIButton_CreateTeam!.GameObject.ActiveSelf, team.UIButton_LeaveTeam!.GameObject.ActiveSelf, team.UIButton_OpenTeamBox!.GameObject.ActiveSelf));
        int creates = 0, leaves = 0;
        (team.CreateTeam, team.LeaveTeam) = (() => creates++, () => leaves++);
        team.UIButton_CreateTeam.Click();
        team.UIButton_LeaveTeam.Click();
        Assert.Equal((1, 0), (creates, leaves));

        // Another member is in the list before the team is made, which shows that the own row is
        // put on top and not merely added first.
        team.AddTeamMember(Member(8, 8));
        (_role.TeamID, _role.TeamLeaderRoleID) = (4, 1);
        // The role's team and leader ids are set before this call. The own row is filled from the
        // role data, hence 50 of 100 as 0.5.
        team.ServerCreateTeam();

        var own = team.Rows.First();
        Assert.Equal((1, "Hoa", 0.5f), (own.Data!.RoleID, own.UIText_Name!.Text, own.UISlider_HPBar!.Value));
        Assert.Equal((false, true, true), (team.UIButton_CreateTeam.GameObject.ActiveSelf, team.UIButton_LeaveTeam.GameObject.ActiveSelf, team.UIButton_OpenTeamBox.GameObject.ActiveSelf));
        team.UIButton_CreateTeam.Click();
        team.UIButton_LeaveTeam.Click();
        Assert.Equal((1, 1), (creates, leaves));
    }

    [Fact]
    public void The_leader_mark_moves_the_leader_goes_on_top_and_a_removed_member_leaves_the_order()
    {
        _role.TeamID = 4;
        var team = HudNoticeTemplates.TaskFrame().UITeamFrame!;
        team.AddTeamMembers([Member(1, 1), Member(2, 1), Member(3, 1)]);
        Assert.Equal([true, false, false], team.Rows.Select(r => r.UIImage_TeamLeader_Icon!.ActiveSelf));

        // Promoting 3 moves its row to the top and leaves 1 and 2 in their order, giving 3, 1, 2.
        // The mark moves from row 1 to row 3, so it is still the top row that shows it.
        team.ServerChangeTeamLeader(3);
        Assert.Equal([3, 1, 2], team.Rows.Select(r => r.Data!.RoleID));
        Assert.Equal([true, false, false], team.Rows.Select(r => r.UIImage_TeamLeader_Icon!.ActiveSelf));

        team.RemoveTeamMember(2);
        // An id that is not in the team is ignored, and the rows stay as they are.
        team.RemoveTeamMember(99);
        Assert.Equal([3, 1], team.Rows.Select(r => r.Data!.RoleID));
        team.RemoveAllTeamMembers();
        Assert.Empty(team.Rows);
    }

    /// <summary>
    /// The bar starts at 5 / 20 = 0.25. An update of 30 / 60 gives 0.5, and -1 for both values
    /// means unknown and keeps 0.25. A maximum of 0 or below gives an empty bar, not a division.
    /// The level is taken over in all four cases.
    /// </summary>
    [Theory]
    [InlineData(30, 60, 0.5f)]
    [InlineData(-1, -1, 0.25f)]
    [InlineData(30, 0, 0f)]
    [InlineData(30, -5, 0f)]
    public void Teammate_life_is_a_share_of_the_maximum_kept_when_unknown_and_empty_without_a_maximum(int hp, int maxHP, float bar)
    {
        var team = HudNoticeTemplates.TaskFrame().UITeamFrame!;
        team.AddTeamMember(new RoleDataMini { RoleID = 2, HP = 5, MaxHP = 20 });
        team.UpdateTeammateAttributes(new TeamMemberAttributes { RoleID = 2, HP = hp, MaxHP = maxHP, Level = 9 });
        var row = Assert.Single(team.Rows);
        Assert.Equal((bar, "9"), (row.UISlider_HPBar!.Value, row.UIText_Level!.Text));
    }

    /// <summary>
    /// Stands in for the manager in its static Instance and counts stops instead of carrying them
    /// out.
    /// </summary>
    private sealed class RecordingAutoFight : AutoFightManager
    {
        public int Stops { get; private set; }

        public override void StopAutoFight() => Stops++;
    }
}
