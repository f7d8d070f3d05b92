/*
 * Renders the start-up scene under a chosen network state and checks what stands on the first
 * screen: only the centred loading text when there is a network, or the connection box when there
 * is none. Both tests go through Render, which builds a StartupOnWindow, lets four frames pass,
 * captures the picture and measures the message box. The assertions then work on returned values
 * alone, since the scene is already disposed by that time.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Platform;
using Karsu.Engine.UI;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

public sealed class StartupSceneWindowTests(ITestOutputHelper output)
{
    private const int Width = StartupOnWindow.Width;
    private const int Height = StartupOnWindow.Height;

    /// <summary>Runs the start-up scene for a few frames on the shared window and hands back the frame and the box's screen rectangles.</summary>
    private (FrameImage Frame, Rect[] Box) Render(NetworkReachability network, string png)
    {
        using var window = new StartupOnWindow(network);
        window.Shared.WaitFrames(4);
        var frame = window.Capture();
        output.WriteLine(WindowHost.SavePng(frame, png));
        var box = window.Shared.Run(() =>
        {
            var found = CanvasManager.Instance!.StaticUIRoot!.GameObject.GetComponentsInChildren<UIMessageBox>();
            // Anything but exactly one message box gives an empty array; otherwise the order is
            // box, title, content, OK button, and the tests rely on it.
            if (found.Length != 1) return [];
            return new[] { window.Screen(found[0]), window.Screen(found[0].UIText_Title!), window.Screen(found[0].UIText_Content!), window.Screen(found[0].UIButton_OK!) };
        });
        return (frame, box);
    }

    [WindowFact]
    public void The_first_screen_shows_the_loading_text_in_the_middle()
    {
        var (frame, box) = Render(NetworkReachability.ReachableViaLocalAreaNetwork, "start-screen");

        Assert.Empty(box);
        var ink = Ink.Find(frame, 0, 0, Width, Height);
        Assert.True(ink.Pixels > 200, $"only {ink.Pixels} light pixels");
        // For the 1280 by 720 target the ink's centre must lie within 636 to 644 across, and 352
        // to 368 down.
        Assert.InRange(ink.CenterX, Width / 2f - 4, Width / 2f + 4);
        Assert.InRange(ink.CenterY, Height / 2f - 8, Height / 2f + 8);
        // "Đang tải..." at 32 px: roughly 150 px wide, one line high.
        Assert.InRange(ink.Width, 120, 220);
        Assert.InRange(ink.Height, 18, 45);
    }

    [WindowFact]
    public void Without_network_the_connection_box_stands_on_the_first_screen_with_its_texts()
    {
        var (frame, rects) = Render(NetworkReachability.NotReachable, "startup-no-network");

        // Checked before indexing, so a missing box fails here with a clear count instead of an
        // index error.
        Assert.Equal(4, rects.Length);
        var (box, title, content, ok) = (rects[0], rects[1], rects[2], rects[3]);
        Assert.InRange(box.Center.X, Width / 2f - 2, Width / 2f + 2);
        Assert.True(Light(frame, title) > 60, "no title ink");
        Assert.True(Light(frame, content) > 300, "no message ink");
        Assert.True(Light(frame, ok) > 40, "no button caption ink");
        // All of the box's text lies inside the box.
        var inside = Ink.Find(frame, (int)box.X, (int)box.Y, (int)box.Width, (int)box.Height, 170).Pixels;
        var all = Ink.Find(frame, 0, 0, Width, Height, 170).Pixels;
        Assert.Equal(all, inside);
    }

    private static int Light(FrameImage image, Rect r) =>
        Ink.Find(image, (int)r.X, (int)r.Y, (int)r.Width, (int)r.Height, threshold: 170).Pixels;
}
