using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.UI;
using Microsoft.Xna.Framework.Graphics;
using Server.Data;
using Xunit.Abstractions;
using Vector2 = System.Numerics.Vector2;

namespace Karsu.Desktop.Tests.Window;

public sealed class GameResDownloadWindowTests(ITestOutputHelper output)
{
    private const int Width = 1280;
    private const int Height = 720;

    [WindowFact]
    public void At_one_pack_of_two_the_panel_shows_its_counts_and_a_half_filled_slider()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        RenderTarget2D? target = null;
        UiRenderer? renderer = null;
        Canvas? canvas = null;
        UIGameResDownload? window = null;
        try
        {
            shared.Run(() =>
            {
                target = new RenderTarget2D(game.GraphicsDevice, Width, Height);
                game.FrameTarget = target;
                game.ClearColor = Color.Black;
                game.SetScene(new Scene());
                UIGameResDownload.RegisterTemplate();
                canvas = Canvas.Create("MainCanvas", new Vector2(Width, Height));
                canvas.ReferenceResolution = new Vector2(Width, Height);
                var manager = canvas.GameObject.AddComponent<CanvasManager>();
                manager.DynamicUIRoot = UiNode.Create("DynamicUIRoot", canvas.Transform).Stretch().GameObject.Transform;
                renderer = UiRenderer.Attach(game, canvas);
                window = manager.LoadUITemplate<UIGameResDownload>(UIGameResDownload.TemplateName)!;
                manager.AddUI(window);
                window.Data = new BonusDownload { CanRevice = true };
                window.NeedDownloadFiles =
                [
                    new UpdateZipFile { ID = 1, FileName = "Data/Resources/Map/a.zip", FileSize = 1 << 20, Flag = 1, IsMap = true },
                    new UpdateZipFile { ID = 2, FileName = "Data/Resources/Map/b.zip", FileSize = 2 << 20, Flag = 2, IsMap = true },
                ];
                window.Refresh();
                window.UIButton!.Click();
                window.UI_DownloadBox!.UpdateTotalDownloadedFiles(1, 1 << 20);
                window.UI_DownloadBox.UpdateDownloadProgress(50);
            });
            shared.WaitFrames(3);
            var frame = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(frame, "game-res-download"));

            var (bar, files, text) = shared.Run(() =>
            {
                Rect Screen(Component part) => canvas!.CanvasToScreenRect(part.GetComponent<RectTransform>()!.WorldRect);
                var box = window!.UI_DownloadBox!;
                return (Screen(box.UISlider_DownloadProgress!), Screen(box.UIText_DownloadedFiles!), box.UIText_DownloadedFiles!.Text);
            });

            Assert.Equal("Tổng số đã tải: 1/2 (1024KB/3MB)", text);
            var y = (int)bar.Center.Y;
            var filled = Enumerable.Range((int)(bar.X + bar.Width * 0.05f), (int)(bar.Width * 0.35f)).Count(x => IsFill(frame[x, y]));
            var empty = Enumerable.Range((int)(bar.X + bar.Width * 0.6f), (int)(bar.Width * 0.35f)).Count(x => IsFill(frame[x, y]));
            Assert.True(filled > bar.Width * 0.34f, $"only {filled} filled pixels in the first half of the slider");
            Assert.Equal(0, empty);
            Assert.True(Ink.Find(frame, (int)files.X, (int)files.Y, (int)files.Width, (int)files.Height, 170).Pixels > 150, "no text ink for the counts");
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

    // The slider's fill is the accent colour: strong red and green, little blue.
    private static bool IsFill((byte R, byte G, byte B, byte A) p) => p.R > 180 && p.G > 120 && p.B < 100;
}
