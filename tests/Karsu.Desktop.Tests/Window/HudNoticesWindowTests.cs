/*
 * Draws the friend-request frame and the task panel together on one canvas and checks both from a
 * single captured frame. Static player and task data are filled before the two templates are
 * loaded, then a scan and a click on the friend button open the list. Label texts and rectangles
 * are read through shared.Run, after which the frame's pixels are searched for light names and for
 * the tint of the progress label. The finally block undoes the static entries and disposes the
 * canvas.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>The notice bar's friend frame with five requests, and the side panel's task lines, drawn by the real host.</summary>
public sealed class HudNoticesWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void The_friend_frame_draws_a_name_in_each_of_its_five_rows_and_the_task_line_its_progress_label_in_its_colour()
    {
        var shared = WindowHost.Shared;
        CanvasOnWindow? screen = null;
        try
        {
            UINotify? bar = null;
            UIMiniTaskAndTeamFrame? frame = null;
            shared.Run(() =>
            {
                screen = new CanvasOnWindow(shared.Game, 1280, 720);
                // The task's ID matches DoingTaskID in the role data below, which ties the table
                // entry to the role's running task at 3 of 10.
                Loader.Tasks[10] = new TaskDataXML { ID = 10, TaskClass = 1, Title = "Săn sói", TargetType = 1, TargetNum = 10 };
                var role = new RoleData { RoleID = 1, TeamID = -1, TaskDataList = [new TaskData { DbID = 5, DoingTaskID = 10, DoingTaskVal1 = 3 }] };
                Global.Data = new GData { RoleData = role };
                // Seven requests are queued, two more than the frame has rows, so the test also
                // covers which ones are left out.
                Global.Data.AskToBeFriendList.AddRange(Enumerable.Range(1, 7).Select(i => new RoleDataMini { RoleID = i, RoleName = "Bằng Hữu " + i, Level = 20 + i }));
                UINotify.RegisterTemplate();
                UIMiniTaskAndTeamFrame.RegisterTemplate();
                frame = screen.Manager.LoadUITemplate<UIMiniTaskAndTeamFrame>(UIMiniTaskAndTeamFrame.TemplateName)!;
                screen.Manager.AddMainUI(frame);
                bar = screen.Manager.LoadUITemplate<UINotify>(UINotify.TemplateName)!;
                screen.Manager.AddMainUI(bar);
            });
            shared.WaitFrames(2);
            shared.Run(() =>
            {
                // The scan runs before the click, and it is called by hand so that the test does
                // not depend on when the bar would scan by itself.
                bar!.ScanOnce();
                bar.UIButton_Friend!.Click();
            });
            shared.WaitFrames(4);
            var image = shared.Run(shared.Game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(image, "hud-notices"));

            var (names, rows, progress) = shared.Run(() =>
            {
                var friend = bar!.UI_FrameFriend!;
                // Single throws unless exactly one line carries DbID 5, the running task set up
                // above.
                var line = frame!.UIMiniTaskBox!.Lines.Single(l => l.Data?.DbID == 5);
                return (friend.Rows.Select(r => r.UIText_Name!.Text).ToArray(), friend.Rows.Select(r => screen!.Screen(r.UIText_Name!)).ToArray(),
                    screen!.Screen(line.UIText_Progress!));
            });
            // Requests were added as 1 to 7, so the last five appear with the latest first: 7 down
            // to 3, while 1 and 2 are not shown.
            Assert.Equal(["Bằng Hữu 7", "Bằng Hữu 6", "Bằng Hữu 5", "Bằng Hữu 4", "Bằng Hữu 3"], names);
            foreach (var row in rows)
                Assert.True(Ink.Find(image, (int)row.X, (int)row.Y, (int)row.Width, (int)row.Height, 170).Pixels > 40, $"no name drawn at {row}");
            // Rows lie one under another, not on top of each other.
            Assert.True(rows.Zip(rows.Skip(1)).All(p => p.Second.Y >= p.First.Y + 30), string.Join(" ", rows.Select(r => r.Y)));

            // "Tiến độ:" in #fdc091 at the start of the progress label.
            int tinted = 0;
            // Only the first 90 pixels of the label's width are searched. A pixel counts when each
            // channel is less than 24 from the wanted one, so red must be 230 or more and blue
            // between 122 and 168.
            for (int y = (int)progress.Y; y < progress.Y + progress.Height; y++)
                for (int x = (int)progress.X; x < progress.X + 90; x++)
                {
                    var (r, g, b, _) = image[x, y];
                    if (Math.Abs(r - 0xfd) < 24 && Math.Abs(g - 0xc0) < 24 && Math.Abs(b - 0x91) < 24) tinted++;
                }
            Assert.True(tinted > 20, $"only {tinted} pixels of the progress label's colour");
        }
        finally
        {
            shared.Run(() =>
            {
                // Loader.Tasks is static, so the entry is taken out again before other tests read
                // it.
                Loader.Tasks.Remove(10);
                Global.Data = null;
                screen?.Dispose();
            });
        }
    }
}
