using System.Net;
using System.Net.Sockets;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Platform;
using Karsu.Engine.UI;
using Microsoft.Xna.Framework.Graphics;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

public sealed class StartupSceneWindowTests(ITestOutputHelper output)
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>Runs the start-up scene for a few frames on the shared window and hands back the frame and the box's screen rectangles.</summary>
    private (FrameImage Frame, Rect[] Box) Render(NetworkReachability network, string png)
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        var data = Path.Combine(Path.GetTempPath(), "karsu-window-" + Guid.NewGuid().ToString("N"));
        // The version check reads a local version file and then waits on an update server that never
        // answers, so the first screen stays up for the frames this test looks at.
        var silentServer = new TcpListener(IPAddress.Loopback, 0);
        silentServer.Start();
        Directory.CreateDirectory(data);
        var local = new GameInfo { URL = $"http://127.0.0.1:{((IPEndPoint)silentServer.LocalEndpoint).Port}/", Version = "1", ResourceVersion = "1" };
        File.WriteAllBytes(Path.Combine(data, MainGame.VersionFileName), UpdateXml.ToBytes(local.ToXML()));
        RenderTarget2D? target = null;
        DesktopStartup? startup = null;
        try
        {
            shared.Run(() =>
            {
                // The device id is written to the data folder: never the player's own here.
                AppPaths.Configure(data);
                DeviceId.Reset();
                Reachability.Probe = () => network;
                target = new RenderTarget2D(game.GraphicsDevice, Width, Height);
                game.FrameTarget = target;
                game.ClearColor = Color.Black;
                game.SetScene(new Scene());
                startup = DesktopStartup.Run(game);
            });
            shared.WaitFrames(4);
            var frame = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(frame, png));
            var box = shared.Run(() =>
            {
                var found = CanvasManager.Instance!.OnTopUIRoot!.GameObject.GetComponentsInChildren<UIMessageBox>();
                if (found.Length != 1) return [];
                Rect Screen(Component part) => startup!.Canvas.CanvasToScreenRect(part.GetComponent<RectTransform>()!.WorldRect);
                return new[] { Screen(found[0]), Screen(found[0].UIText_Title!), Screen(found[0].UIText_Content!), Screen(found[0].UIButton_OK!) };
            });
            return (frame, box);
        }
        finally
        {
            shared.Run(() =>
            {
                startup?.Dispose();
                game.Scene.Clear();
                game.RemoveAllDrawers();
                game.FrameTarget = null;
                target?.Dispose();
                game.SetScene(new Scene());
                Reachability.Probe = null;
                AppPaths.Reset();
                DeviceId.Reset();
                Application.ResetQuit();
            });
            silentServer.Stop();
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }

    [WindowFact]
    public void The_first_screen_shows_the_loading_text_in_the_middle()
    {
        var (frame, box) = Render(NetworkReachability.ReachableViaLocalAreaNetwork, "start-screen");

        Assert.Empty(box);
        var ink = Ink.Find(frame, 0, 0, Width, Height);
        Assert.True(ink.Pixels > 200, $"only {ink.Pixels} light pixels");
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
