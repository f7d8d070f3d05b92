/*
 * Tests the activity calendar against a server clock that the tests set through At. The
 * constructor loads three activities for different days and gives the scene a leader; a test then
 * sets the time, opens the list through the play zone and finds a row by its name with Row. Marks
 * packs a row's join button and three state marks into one tuple, so a single comparison shows
 * which of them are on. The time has to be set before the list opens, because the list picks its
 * day from the clock.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.UI.Events;
using Karsu.Client.World;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Events;

/// <summary>The activity calendar: the server's day picked, the marks of a row by the time, and what joining does.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class ActivityListTests : GameReplyTest
{
    private const string Tip = "Hoạt động diễn ra trong bang hội.";

    public ActivityListTests()
    {
        Step();
        // The play zone stays enabled here and sends these two requests on its first frame. They
        // are read off now, so that a later check for silence sees what the calendar does.
        Assert.Equal((CMD_PLAY_GAME, CMD_SPR_PUSH_VERSION), (NextRequest().Cmd, NextRequest().Cmd));
        // A leader that cannot move: a walk that is tried says so.
        Global.Data!.GameScene = new GScene { Leader = new GSprite { RoleData = Role } };
        // Runs on days 6 and 8 at 20:00, so it shows on a Sunday and its mark depends on the
        // clock.
        Loader.Activities[1] = new ActivityXML
        {
            ID = 1, ActivityName = "Tống Kim", DayOfWeek = [6, 8], MapCode = 1, NPCID = 5, State = ActivityState.CANJOIN,
            Time = [new ActivityTime { Hour = 20, Minute = 0 }],
        };
        Loader.Activities[2] = new ActivityXML { ID = 2, ActivityName = "Bang hội", DayOfWeek = [8], MsgTips = Tip, State = ActivityState.CANJOIN };
        Loader.Activities[3] = new ActivityXML { ID = 3, ActivityName = "Thứ hai", DayOfWeek = [2], State = ActivityState.CANJOIN };
    }

    public override void Dispose()
    {
        foreach (int id in new[] { 1, 2, 3 }) Loader.Activities.Remove(id);
        // The clock is static and would carry over into other tests.
        ZyGlobal.NowTicks = 0;
        Global.Data!.GameScene = null;
        base.Dispose();
    }

    // Sunday, 3 January 2027, as the server counts: calendar ticks over ten thousand.
    private static void At(int hour, int minute) => ZyGlobal.NowTicks = new DateTime(2027, 1, 3, hour, minute, 0).Ticks / 10_000;

    private static (bool Join, bool Unopened, bool Opening, bool Ended) Marks(UIActivityList_ActivityInfo row) =>
        (row.UIButton_Join!.GameObject.ActiveSelf, row.UIMark_Unopened!.GameObject.ActiveSelf, row.UIMark_Opening!.GameObject.ActiveSelf, row.UIMark_Ended!.GameObject.ActiveSelf);

    /// <summary>
    /// Fails when the name is missing and also when it is listed twice.
    /// </summary>
    private static UIActivityList_ActivityInfo Row(UIActivityList list, string name) =>
        Assert.Single(list.Rows, r => r.UIText_ActivityName!.Text == name);

    [Fact]
    public void A_sunday_turns_on_the_sunday_toggle_and_its_activities_show_their_marks_by_the_time()
    {
        At(20, 7);
        Zone.OpenActivityList();
        var list = Zone.UIActivityList!;

        Assert.Equal(UIActivityList.Sunday, list.SelectedDay);
        // Toggle 0 is Monday, day 2, so day 8 is the toggle at index 6.
        Assert.Equal([false, false, false, false, false, false, true], list.UI_DayOfWeek.Select(d => d.UIToggle!.IsOn));
        // The names are sorted before comparing, so the test does not fix the order of rows.
        Assert.Equal(["Bang hội", "Tống Kim"], list.Rows.Select(r => r.UIText_ActivityName!.Text).Order());
        Assert.Equal((false, false, true, false), Marks(Row(list, "Tống Kim")));
        // Making a row active copies its name and time into the list's detail labels.
        Row(list, "Tống Kim").Active = true;
        Assert.Equal(("Tống Kim", "20:00"), (list.UIText_ActivityName!.Text, list.UIText_ActivityTime!.Text));

        At(20, 12);
        // The clock was moved by hand, so the day is selected again to redraw the marks. Seven
        // minutes after the start the activity is opening, twelve minutes after it has ended.
        list.SelectDay(UIActivityList.Sunday);
        Assert.Equal((false, false, false, true), Marks(Row(list, "Tống Kim")));
        Assert.Equal("", Row(list, "Tống Kim").UIText_ActivityTime!.Text);

        list.UI_DayOfWeek[0].UIToggle!.IsOn = true;
        // Turning Monday on must turn Sunday off, as one day at a time is selected.
        Assert.Equal((UIActivityList.Monday, false), (list.SelectedDay, list.UI_DayOfWeek[^1].UIToggle!.IsOn));
        Assert.Equal(["Thứ hai"], list.Rows.Select(r => r.UIText_ActivityName!.Text));
    }

    [Fact]
    public void An_activity_with_a_tip_only_shows_it_and_any_other_walks_to_its_npc()
    {
        At(19, 0);
        Zone.OpenActivityList();
        var list = Zone.UIActivityList!;
        Assert.Equal((true, false, false, false), Marks(Row(list, "Tống Kim")));

        Row(list, "Bang hội").UIButton_Join!.Click();
        Assert.Equal([Tip], Notices);
        Row(list, "Tống Kim").UIButton_Join!.Click();
        // The notice shows that a walk was tried; the tip from the first click is still in the
        // list before it.
        Assert.Equal([Tip, "Bạn đang bị trạng thái khống chế, không thể di chuyển!"], Notices);
        AssertNothingSentBefore();
    }

    /// <summary>
    /// .NET counts Sunday as 0 and Saturday as 6, so adding one suits Monday (2) to Saturday (7),
    /// but Sunday needs 8 instead of 1.
    /// </summary>
    [Theory]
    [InlineData(2027, 1, 3, UIActivityList.Sunday)]
    [InlineData(2027, 1, 4, UIActivityList.Monday)]
    [InlineData(2027, 1, 9, 7)]
    public void Days_are_numbered_from_monday_two_to_sunday_eight(int year, int month, int day, int expected) =>
        Assert.Equal(expected, UIActivityList.DayNumber(new DateTime(year, month, day, 12, 0, 0).Ticks / 10_000));
}
