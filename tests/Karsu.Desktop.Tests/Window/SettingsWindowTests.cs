/*
 * Opens the auto-play window and then the system window on a 1280 by 720 canvas and checks what is
 * really drawn. One test sets up static client state, opens each window through a PlayZone, waits
 * a few frames and captures the picture. It then reads rectangles and texts from the live objects
 * and passes the rectangles to AssertInk and AssertColour, which look at the captured pixels. The
 * statics are shared by the whole process, so the finally block resets them.
 */
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Settings;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.UI;
using Server.Data;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>The auto-play window on its support and PK tabs, and the system window, drawn by the real host.</summary>
public sealed class SettingsWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// Takes three pictures in turn: support tab, PK tab, system window. Every change is followed
    /// by a frame wait before its capture, as the picture would otherwise still show the state
    /// before it.
    /// </summary>
    [WindowFact]
    public void The_auto_play_and_system_windows_draw_at_their_sizes_with_their_values_switches_and_series_names()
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
                // Two of these values come back as texts below: 53 as the volume "53%" and 450 as
                // the field of view.
                Global.Data = new GData { RoleData = new RoleData { RoleID = 7, RoleName = "Hoa", SystemSettings = "53|100|450|0|1|0|0|0|0|0|0|0|0|0|0|0|0|0" } };
                // The potion switch and the heal percentage checked below show these defaults, so
                // they are set before the window opens.
                ZyAutoAttackSetting.Config = ZyAutoAttackSetting.Defaults();
                zone = new GameObject("PlayZone").AddComponent<PlayZone>();
                // Not entering play: the HUD it would build stands over the windows these pictures are of.
                zone.Enabled = false;
                zone.OpenUIAutoFight();
                zone.UIAutoFight!.UIToggle_TabSupport!.IsOn = true;
            });
            shared.WaitFrames(3);
            var support = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(support, "auto-play-support-tab"));
            var (window, hpCheck, healValue) = shared.Run(() =>
            {
                var w = zone!.UIAutoFight!;
                var check = w.AutoSupport!.UIToggle_AutoHP!.Checkmark!.GetComponent<Image>()!;
                return (screen!.Screen(w), screen.Screen(check), screen.Screen(w.AutoSupport.UI_EM_AutoHealHPPercent!.UIText_Value!));
            });
            // Exact equality also demands that one canvas unit covers one screen pixel at this
            // canvas size.
            Assert.Equal((UIAutoFight.Width, UIAutoFight.Height), (window.Width, window.Height));
            AssertColour(support, hpCheck, UiBlocks.AccentColor, "the on switch of the potion bot");
            AssertInk(support, healValue, "the team-heal percentage \"20%\"");

            shared.Run(() => zone!.UIAutoFight!.UIToggle_TabPK!.IsOn = true);
            shared.WaitFrames(3);
            var pk = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(pk, "auto-play-pk-tab"));
            // Names and boxes are read in one run, so each name stays paired with the rectangle
            // where its ink is looked for.
            var rows = shared.Run(() => zone!.UIAutoFight!.AutoPK!.SeriesRows.Select(r => (r.SeriesName, Box: screen!.Screen(r.UIText_Name!))).ToArray());
            Assert.Equal(["Kim", "Mộc", "Thủy", "Hỏa", "Thổ"], rows.Select(r => r.SeriesName));
            foreach (var (name, box) in rows) AssertInk(pk, box, name);
            // Compares the second and third rows: the third must begin at or below the second's
            // lower edge.
            Assert.True(rows[2].Box.YMin >= rows[1].Box.YMax, $"the series rows overlap: {rows[1].Box} {rows[2].Box}");

            shared.Run(() =>
            {
                // The auto-play window is closed first, so it cannot cover the system window in
                // the next picture.
                zone!.CloseUIAutoFight();
                zone.ShowSystemSetting();
            });
            shared.WaitFrames(3);
            var system = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(system, "system-settings"));
            var (frame, music, hpBar, texts) = shared.Run(() =>
            {
                var w = zone!.UISystemSetting!;
                return (screen!.Screen(w), screen.Screen(w.UIText_MusicVolume!), screen.Screen(w.UIToggle_HideOtherHPBar!.Checkmark!.GetComponent<Image>()!),
                    (w.UIText_MusicVolume!.Text, w.UIText_FieldOfView!.Text));
            });
            Assert.Equal((UISystemSetting.Width, UISystemSetting.Height), (frame.Width, frame.Height));
            Assert.Equal(("53%", "450"), texts);
            AssertInk(system, music, "the music volume");
            AssertColour(system, hpBar, UiBlocks.AccentColor, "the hide-HP-bars switch");
        }
        finally
        {
            // Runs after a failure too, when the zone or canvas may not exist yet, hence the null
            // checks. The zone is destroyed before the canvas is disposed.
            shared.Run(() =>
            {
                if (zone is not null) GameObject.Destroy(zone.GameObject);
                ZyAutoAttackSetting.Config = ZyAutoAttackSetting.Empty();
                ZySystemSetting.ResetState();
                Global.Data = null;
                screen?.Dispose();
            });
        }
    }

    /// <summary>
    /// Passes when more than 12 pixels inside the box count as ink at threshold 150. This shows
    /// that something is written there; what it says has to be checked through the label's Text.
    /// </summary>
    private static void AssertInk(FrameImage frame, Rect box, string what)
    {
        var ink = Ink.Find(frame, (int)box.XMin, (int)box.YMin, (int)box.Width, (int)box.Height, threshold: 150);
        Assert.True(ink.Pixels > 12, $"{what} draws no text in {box}");
    }

    /// <summary>
    /// Samples the single pixel at the box's centre, so it suits marks that are filled there. Each
    /// channel must differ by less than 20: an expected 100 accepts 81 to 119.
    /// </summary>
    private static void AssertColour(FrameImage frame, Rect box, Color expected, string what)
    {
        var (r, g, b, _) = frame[(int)box.Center.X, (int)box.Center.Y];
        var e = expected.ToRgba();
        Assert.True(Math.Abs(r - e.R) < 20 && Math.Abs(g - e.G) < 20 && Math.Abs(b - e.B) < 20, $"{what} at {box} is ({r}, {g}, {b}), not the on colour");
    }
}
