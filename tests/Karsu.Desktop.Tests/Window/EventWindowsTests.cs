/*
 * Opens the task box and then the captcha on one PlayZone, captures a frame of each and compares
 * the windows' own rectangles and texts with the pixels drawn there. The role, its tasks and the
 * reward item are put into Global.Data and the Loader tables before the box is shown, because the
 * box is filled from them. Measurements are taken on the game thread through shared.Run and
 * asserted on the test's thread. The cleanup removes the rows that were added and destroys the
 * zone before the screen is disposed.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Events;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.UI;
using Karsu.SampleData;
using Server.Data;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>The task box and the captcha drawn by the real host: their texts in their boxes, the reward cell and the picture.</summary>
public sealed class EventWindowsTests(ITestOutputHelper output)
{
    /// <summary>
    /// Keys for the rows added to Loader.Tasks and Loader.Items; the cleanup removes exactly these
    /// three.
    /// </summary>
    private const int MainTask = 1, SideTask = 1200, Reward = 3001;

    [WindowFact]
    public void The_task_box_shows_both_categories_the_picked_task_and_its_reward_and_the_captcha_its_picture_and_answers()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        CanvasOnWindow? screen = null;
        PlayZone? zone = null;
        try
        {
            shared.Run(() =>
            {
                screen = new CanvasOnWindow(game, 1280, 720);
                // Both tasks are already under way, so both must get a row, although the role's
                // level 25 is above the side task's MaxLevel of 20. DoingTaskVal1 = 3 against the
                // task's TargetNum of 10 gives the "3/10" checked below.
                var role = new RoleData { RoleID = 7, Level = 25, TaskDataList = [new() { DbID = 1, DoingTaskID = MainTask }, new() { DbID = 2, DoingTaskID = SideTask, DoingTaskVal1 = 3 }] };
                Global.Data = new GData { GameScene = new GScene(), RoleData = role };
                Loader.Items[Reward] = new ItemData { ItemID = Reward, Name = "Thưởng", Genre = 1 };
                Loader.Tasks[MainTask] = new TaskDataXML { ID = MainTask, TaskClass = 0, Title = "Đường chính", MinLevel = 1, MaxLevel = 150, Experienceaward = 100 };
                // Taskaward becomes "3001,2", which starts with the id of the item row added
                // above; one reward cell is expected from it.
                Loader.Tasks[SideTask] = new TaskDataXML
                {
                    ID = SideTask, TaskClass = 1, Title = "Săn sói", MinLevel = 10, MaxLevel = 20, TargetNum = 10, Experienceaward = 500, BacKhoa = 12345, Taskaward = Reward + ",2",
                };
                zone = new GameObject("PlayZone").AddComponent<PlayZone>();
                // Not entering play: the HUD it would build stands over the windows pictured.
                zone.Enabled = false;
                zone.ShowUITaskBox();
            });
            shared.WaitFrames(2);
            // Switching the toggle on picks the side task as a player's click would. It waits for
            // the frames above so that the rows stand, and the frames below let the details be
            // redrawn before the capture.
            shared.Run(() => zone!.UITaskBox!.Categories[UITaskBox.SideCategoryID].Tasks[SideTask].UIToggle!.IsOn = true);
            shared.WaitFrames(3);
            var tasks = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(tasks, "task-box"));

            // Nothing changes in the box between the capture and this reading, so the rectangles
            // fit the captured frame.
            var (window, headers, rows, texts, cells) = shared.Run(() =>
            {
                var box = zone!.UITaskBox!;
                return (screen!.Screen(box),
                    box.Categories.Values.Select(c => screen.Screen(c.UIText_Name!)).ToArray(),
                    box.Categories.Values.SelectMany(c => c.Tasks.Values).Select(t => screen.Screen(t.UIText_Title!)).ToArray(),
                    new[] { box.UIText_TaskName!, box.UIText_Requiration!, box.UIText_AwardMoneyAndExp!, box.UIText_TaskProgress! }.Select(l => (l.Text, screen.Screen(l))).ToArray(),
                    box.AwardCells.Select(c => screen.Screen(c)).ToArray());
            });
            Assert.Equal((UITaskBox.WindowWidth, UITaskBox.WindowHeight), (window.Width, window.Height));
            Assert.Equal(2, headers.Length);
            foreach (var header in headers) AssertInk(tasks, header, "a category header");
            Assert.Equal(2, rows.Length);
            foreach (var row in rows) AssertInk(tasks, row, "a task row");
            // The indexes follow the array built above: 0 is the task's name, 1 the requirement, 2
            // the money and experience, 3 the progress.
            Assert.Equal("Săn sói", texts[0].Text);
            // Text holds the raw string with its colour tags, so the markup belongs to the
            // expected value.
            Assert.Equal("<color=#fdc091>Tiến độ:</color> 3/10", texts[3].Text);
            foreach (var (text, box) in texts) AssertInk(tasks, box, $"\"{text}\"");
            // Single fails on no cell as well as on more than one.
            var cell = Assert.Single(cells);
            Assert.True(window.Contains(cell.Center), $"the reward cell {cell} is outside the box {window}");

            shared.Run(() =>
            {
                // The task box goes first so that it cannot stand in the captcha's picture.
                zone!.CloseUITaskBox();
                zone.ShowUICaptcha(new G2C_Captcha { Answers = [.. CaptchaPicture.Answers], Data = CaptchaPicture.Png(), Width = CaptchaPicture.Width, Height = CaptchaPicture.Height });
            });
            shared.WaitFrames(3);
            var captcha = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(captcha, "captcha"));

            var (frame, picture, answers) = shared.Run(() =>
            {
                var c = zone!.UICaptcha!;
                return (screen!.Screen(c), screen.Screen(c.UIImage_Captcha!), c.Answers.Select(a => (a.Text, screen.Screen(a.UIText_Answer!))).ToArray());
            });
            Assert.Equal((UICaptcha.WindowWidth, UICaptcha.WindowHeight), (frame.Width, frame.Height));
            // Rect holds floats, hence the casts. Equal sizes mean the picture is drawn unscaled,
            // one picture pixel to one window pixel.
            Assert.Equal(((float)CaptchaPicture.Width, (float)CaptchaPicture.Height), (picture.Width, picture.Height));
            // The picture's pale ground and its dark strokes both show where it is drawn.
            var colours = Enumerable.Range(0, 40).Select(i => captcha[(int)picture.XMin + 5 + i, (int)picture.Center.Y]).ToList();
            // The samples are 40 neighbouring pixels on the picture's middle row, starting 5 in
            // from its left edge. That stretch has to cross both ground and stroke, so another
            // picture may need another row or start.
            Assert.Contains(colours, c => c.R > 200 && c.G > 200 && c.B > 180);
            Assert.Contains(colours, c => c.R < 80 && c.G < 80 && c.B < 120);
            // Compares the sequences in order, so the answers must also be shown in the order they
            // were sent.
            Assert.Equal(CaptchaPicture.Answers, answers.Select(a => a.Text));
            foreach (var (text, box) in answers) AssertInk(captcha, box, $"the answer \"{text}\"");
        }
        finally
        {
            shared.Run(() =>
            {
                // The zone is null if the setup failed before creating it. Removing a key that was
                // never added does nothing, so the lines below hold after a partial setup too.
                if (zone is not null) GameObject.Destroy(zone.GameObject);
                Loader.Items.Remove(Reward);
                Loader.Tasks.Remove(MainTask);
                Loader.Tasks.Remove(SideTask);
                Global.Data = null;
                screen?.Dispose();
            });
        }
    }

    /// <summary>
    /// Passes when more than 20 pixels in the box count as ink by Ink.Find's default threshold. It
    /// proves that something is drawn there, while the wording is checked through the Text values.
    /// </summary>
    private static void AssertInk(FrameImage frame, Rect box, string what)
    {
        var ink = Ink.Find(frame, (int)box.XMin, (int)box.YMin, (int)box.Width, (int)box.Height);
        Assert.True(ink.Pixels > 20, $"{what} draws no text in {box}");
    }
}
