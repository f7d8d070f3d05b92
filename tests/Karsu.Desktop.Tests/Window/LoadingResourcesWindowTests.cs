using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.UI;
using Microsoft.Xna.Framework.Graphics;
using Xunit.Abstractions;
using Vector2 = System.Numerics.Vector2;

namespace Karsu.Desktop.Tests.Window;

public sealed class LoadingResourcesWindowTests(ITestOutputHelper output)
{
    private const int Width = 1280;
    private const int Height = 720;

    [WindowFact]
    public void Half_way_through_the_first_of_two_files_the_bar_is_half_filled_and_the_texts_are_drawn()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        RenderTarget2D? target = null;
        UiRenderer? renderer = null;
        Canvas? canvas = null;
        UILoadingResources? screen = null;
        try
        {
            shared.Run(() =>
            {
                target = new RenderTarget2D(game.GraphicsDevice, Width, Height);
                game.FrameTarget = target;
                game.ClearColor = Color.Black;
                game.SetScene(new Scene());
                UILoadingResources.RegisterTemplate();
                canvas = Canvas.Create("MainCanvas", new Vector2(Width, Height));
                canvas.ReferenceResolution = new Vector2(Width, Height);
                var manager = canvas.GameObject.AddComponent<CanvasManager>();
                manager.DynamicUIRoot = UiNode.Create("DynamicUIRoot", canvas.Transform).Stretch().GameObject.Transform;
                renderer = UiRenderer.Attach(game, canvas);
                ZyGlobal.NowTicks = 1_000_000;
                screen = manager.LoadUITemplate<UILoadingResources>(UILoadingResources.TemplateName)!;
                manager.AddUI(screen);
                // No download manager in this scene: the screen shows its first item and stops there.
                screen.ToDownloadFiles = new UpdateFiles
                {
                    Files =
                    [
                        new UpdateFile { ID = 1, FileName = "Data/Config.bundle", FileSize = 20480 },
                        new UpdateFile { ID = 2, FileName = "Data/Other.bundle", FileSize = 20480 },
                    ],
                };
            });
            shared.WaitFrames(2);
            shared.Run(() =>
            {
                var report = screen!.ProgressReporter(20480, 0);
                ZyGlobal.NowTicks += 1000;
                report(50f);
            });
            shared.WaitFrames(3);
            var frame = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(frame, "loading-resources"));

            var (bar, progress, hint, counter, texts) = shared.Run(() =>
            {
                Rect Screen(Component part) => canvas!.CanvasToScreenRect(part.GetComponent<RectTransform>()!.WorldRect);
                return (Screen(screen!.UISlider_CurrentProgress!), Screen(screen.UIText_DownloadProgress!), Screen(screen.UIText_Hint!),
                    Screen(screen.UIText_TotalDownloadedProgress!),
                    (screen.UIText_DownloadProgress!.Text, screen.UIText_Hint!.Text, screen.UIText_TotalDownloadedProgress!.Text));
            });

            Assert.Equal(("Tiến độ: 50% | Tốc độ: 10KB/s", "Tổng số đã tải: 10KB/40KB", "Tổng số đã tải: 0/2"), texts);
            // The fill reaches half way: accent colour over the first 40 %, the empty bar over the last 40 %.
            var y = (int)bar.Center.Y;
            var filled = Enumerable.Range((int)(bar.X + bar.Width * 0.05f), (int)(bar.Width * 0.35f)).Count(x => IsFill(frame[x, y]));
            var empty = Enumerable.Range((int)(bar.X + bar.Width * 0.6f), (int)(bar.Width * 0.35f)).Count(x => IsFill(frame[x, y]));
            Assert.True(filled > bar.Width * 0.34f, $"only {filled} filled pixels in the first part of the bar");
            Assert.Equal(0, empty);
            foreach (var (name, rect) in new[] { ("progress", progress), ("hint", hint), ("counter", counter) })
                Assert.True(Ink.Find(frame, (int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height, 170).Pixels > 150, $"no {name} text ink");
        }
        finally
        {
            shared.Run(() =>
            {
                renderer?.Dispose();
                game.Scene.Clear();
                game.RemoveAllDrawers();
                game.FrameTarget = null;
                target?.Dispose();
                game.SetScene(new Scene());
            });
        }
    }

    // The bar's fill is the accent colour: strong red and green, little blue.
    private static bool IsFill((byte R, byte G, byte B, byte A) p) => p.R > 180 && p.G > 120 && p.B < 100;
}
