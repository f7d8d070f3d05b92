/*
 * Builds the play canvas by hand on a 1280×720 screen and checks its drawing order from one
 * captured frame. Setup creates the UI roots, puts a text on the under layer, opens the radar map
 * on the main root and then shows a message box. After a few frames the test captures the picture,
 * reads the controls' screen rectangles and looks for ink or colour inside them. The map table and
 * Global.Data are static state, so the final block clears what the test put there.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>The play canvas: a decoration beneath, the radar map on the main root, the shared message box above all.</summary>
public sealed class PlayCanvasWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void The_radar_map_stands_over_the_under_layer_text_and_the_message_box_over_both()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        CanvasOnWindow? screen = null;
        PlayZone? zone = null;
        Label? decoration = null;
        try
        {
            shared.Run(() =>
            {
                screen = new CanvasOnWindow(game, 1280, 720);
                var canvas = screen.Manager;
                // Made first, so that it draws beneath the roots that follow.
                canvas.UnderLayUIRoot = UiNode.Create("UnderLayUIRoot", screen.Canvas.Transform).Stretch().GameObject.Transform;
                // In the start-up scene's order: the roots draw in the order they were made.
                canvas.DynamicUIRoot = UiNode.Create("PlayDynamicUIRoot", screen.Canvas.Transform).Stretch().GameObject.Transform;
                // A child of the dynamic root, not of the canvas, so it draws at that root's place
                // in the order. The radar map is later expected to have this very transform as its
                // parent.
                canvas.MainUIRoot = UiNode.Create("MainUIRoot", canvas.DynamicUIRoot).Stretch().GameObject.Transform;
                canvas.OnTopUIRoot = UiNode.Create("OnTopUIRoot", screen.Canvas.Transform).Stretch().GameObject.Transform;
                canvas.StaticUIRoot = UiNode.Create("StaticUIRoot", screen.Canvas.Transform).Stretch().GameObject.Transform;
                UIMessageBox.RegisterTemplate();
                var text = UiNode.Create("Decoration", null)
                    .Label("UIText_Decoration", "Trang trí phía dưới", 28, TextAnchor.MiddleCenter, UiBlocks.TitleColor, l => l.Anchor(1, 0).Pivot(1, 0).At(-12, 60).Size(220, 40));
                canvas.AddUnderLayerUI(text.GameObject.GetComponentInChildren<Label>()!);
                // Looked up again beneath the under-layer root, so the rectangle measured later
                // belongs to the label that stands there.
                decoration = canvas.UnderLayUIRoot.GameObject.GetComponentInChildren<Label>();
                // A new scene stands on map 0 until a map is loaded.
                Loader.Maps[0] = new Map { ID = 0, Name = "Tương Dương" };
                Global.Data = new GData();
                zone = new GameObject("PlayZone").AddComponent<PlayZone>();
                zone.scene = new GScene();
                zone.InitRadarMap();
                Super.ShowMessageBox("Đang kết nối lại với máy chủ...", false);
            });
            shared.WaitFrames(3);
            var frame = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(frame, "play-canvas"));

            var (radar, box, under, name, parent) = shared.Run(() =>
                (screen!.Screen(zone!.UIRadarMap!), screen.Screen(screen.Manager.UIMessageBox!), screen.Screen(decoration!),
                    zone.UIRadarMap!.MapName, zone.UIRadarMap.Transform.Parent));

            Assert.Same(shared.Run(() => screen!.Manager.MainUIRoot), parent);
            Assert.Equal("Tương Dương", name);
            // Only the first 40 rows of the radar are searched, which keeps ink elsewhere on the
            // map from passing for its name.
            Assert.True(Ink.Find(frame, (int)radar.X, (int)radar.Y, (int)radar.Width, 40, 170).Pixels > 60, "no ink of the map name");
            Assert.Equal((220f, 250f), (radar.Width, radar.Height));
            Assert.Equal((520f, 260f), (box.Width, box.Height));
            // The radar's opaque frame hides the decoration text beneath it.
            Assert.True(radar.Contains(under.Center), "the decoration is not under the radar map");
            // This check means something only after the one before it: a text lying elsewhere
            // would also leave no ink over the radar. Up to 19 pixels are tolerated.
            Assert.True(Ink.Find(frame, (int)under.X, (int)under.Y, (int)under.Width, (int)under.Height, 200).Pixels < 20, "the under-layer text shows through the radar map");
            // The message box is drawn last: its own frame colour fills its middle.
            var (r, g, b, _) = frame[(int)box.Center.X, (int)(box.Y + 8)];
            // Each channel may differ by at most 11. Red 0x1d is 29, so 18 to 40 passes.
            Assert.True(Math.Abs(r - 0x1d) < 12 && Math.Abs(g - 0x22) < 12 && Math.Abs(b - 0x2e) < 12, $"the message box is not on top: {(r, g, b)}");
        }
        finally
        {
            shared.Run(() =>
            {
                // Setup may have failed part way, so the zone and the screen are each released
                // only if they were made.
                if (zone is not null) GameObject.Destroy(zone.GameObject);
                Loader.Maps.Remove(0);
                Global.Data = null;
                screen?.Dispose();
            });
        }
    }
}
