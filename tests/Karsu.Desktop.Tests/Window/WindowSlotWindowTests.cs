/*
 * Opens two play zone windows on the shared window host and checks them both by layout and by
 * drawn pixels. The test builds its own canvas and a disabled PlayZone on the game thread, lets
 * frames pass, captures the frame target and samples the centre of each window's rectangle. It
 * then closes the enhancement window and samples the same places again. Since it does not go
 * through RenderScene, it has to take down the zone, the static Global.Data and the canvas itself.
 */
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.UI;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>Windows opened by the play zone's open operations stand on the dynamic root, drawn at their template sizes.</summary>
public sealed class WindowSlotWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void The_revive_frame_and_the_enhancement_window_stand_side_by_side_and_closing_one_leaves_the_other()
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
                var canvas = screen.Manager;
                // Made before the main root, which is hung under this transform on the next line.
                canvas.DynamicUIRoot = UiNode.Create("PlayDynamicUIRoot", screen.Canvas.Transform).Stretch().GameObject.Transform;
                canvas.MainUIRoot = UiNode.Create("MainUIRoot", canvas.DynamicUIRoot).Stretch().GameObject.Transform;
                Global.Data = new GData();
                zone = new GameObject("PlayZone").AddComponent<PlayZone>();
                // Not entering play: the HUD it would build stands over the windows this picture is of.
                zone.Enabled = false;
                zone.scene = new GScene();
                zone.ShowReviveFrame("Bạn đã trọng thương", true);
                zone.OpenUIEnhance();
            });
            shared.WaitFrames(3);
            var both = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(both, "windows-revive-and-enhance"));

            // Both rectangles and all parents come from one call on the game thread, so they
            // describe one state of the layout. The rectangles are used again after the close,
            // when zone.UIEnhance is null and can no longer be measured.
            var (revive, enhance, parents) = shared.Run(() => (screen!.Screen(zone!.UIReviveFrame!), screen.Screen(zone.UIEnhance!),
                (zone.UIReviveFrame!.Transform.Parent, zone.UIEnhance!.Transform.Parent, screen.Manager.DynamicUIRoot)));
            Assert.Same(parents.Item3, parents.Item1);
            Assert.Same(parents.Item3, parents.Item2);
            Assert.Equal((460f, 140f), (revive.Width, revive.Height));
            // The drawn enhancement window is tall enough that the revive frame at the screen's foot laps over its bottom edge.
            Assert.Equal((Karsu.Client.UI.Forging.ForgingTemplates.Width, Karsu.Client.UI.Forging.ForgingTemplates.Height), (enhance.Width, enhance.Height));
            Assert.True(revive.YMax > enhance.YMax, $"the revive frame is not below the enhancement window: {revive} {enhance}");
            AssertFrameAt(both, enhance, "the enhancement window");
            AssertFrameAt(both, revive, "the revive frame");

            shared.Run(() => zone!.UIEnhance!.UIButton_Close!.Click());
            shared.WaitFrames(3);
            var one = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(one, "windows-revive-alone"));

            Assert.Null(shared.Run(() => zone!.UIEnhance));
            AssertFrameAt(one, revive, "the revive frame");
            var (r, g, b, _) = one[(int)enhance.Center.X, (int)enhance.Center.Y];
            // The frame colour sums to 29 + 34 + 46 = 109 and stays above 70 even at the edge of
            // AssertFrameAt's tolerance, so a sum under 30 cannot be the window.
            Assert.True(r + g + b < 30, $"the closed enhancement window is still drawn: {(r, g, b)}");
        }
        finally
        {
            shared.Run(() =>
            {
                // Runs after a failed assertion too, possibly before zone or screen was assigned,
                // hence the null checks.
                if (zone is not null) GameObject.Destroy(zone.GameObject);
                Global.Data = null;
                screen?.Dispose();
            });
        }
    }

    // A window's own frame colour fills the middle of its body.
    private static void AssertFrameAt(FrameImage frame, Rect window, string what)
    {
        var (r, g, b, _) = frame[(int)window.Center.X, (int)window.Center.Y];
        // The expected colour is (29, 34, 46); each channel may be off by at most 11.
        Assert.True(Math.Abs(r - 0x1d) < 12 && Math.Abs(g - 0x22) < 12 && Math.Abs(b - 0x2e) < 12, $"{what} is not drawn at its place: {(r, g, b)}");
    }
}
