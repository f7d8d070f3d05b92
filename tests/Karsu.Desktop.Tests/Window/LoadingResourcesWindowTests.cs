/*
 * Checks the download screen at a known point: half of the first of two equal files fetched. The
 * test sets ZyGlobal.NowTicks itself, so the speed shown follows from fixed numbers and not from
 * how fast the machine runs. After the progress report is given and some frames have passed, it
 * compares the three texts, samples one pixel row across the bar and looks for text ink in the
 * captured frame.
 */
using Karsu.Client.Core;
using Karsu.Client.Update;
using Karsu.Engine.Core;
using Xunit.Abstractions;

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
        CanvasOnWindow? canvasOnWindow = null;
        UILoadingResources? screen = null;
        try
        {
            shared.Run(() =>
            {
                canvasOnWindow = new CanvasOnWindow(game, Width, Height);
                UILoadingResources.RegisterTemplate();
                var manager = canvasOnWindow.Manager;
                // The clock is set before the screen is loaded, so later times are measured from a
                // known value.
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
                // The reporter is made before the clock moves and called after, so exactly 1000
                // ticks lie between the two.
                var report = screen!.ProgressReporter(20480, 0);
                ZyGlobal.NowTicks += 1000;
                report(50f);
            });
            shared.WaitFrames(3);
            var frame = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(frame, "loading-resources"));

            var (bar, progress, hint, counter, texts) = shared.Run(() =>
            {
                Rect Screen(Component part) => canvasOnWindow!.Screen(part);
                return (Screen(screen!.UISlider_CurrentProgress!), Screen(screen.UIText_DownloadProgress!), Screen(screen.UIText_Hint!),
                    Screen(screen.UIText_TotalDownloadedProgress!),
                    (screen.UIText_DownloadProgress!.Text, screen.UIText_Hint!.Text, screen.UIText_TotalDownloadedProgress!.Text));
            });

            // 50% of 20480 bytes is 10240, or 10KB. Reached over 1000 ticks, which count as one
            // second, that reads 10KB/s. Two files of 20KB give the 40KB total, and the counter
            // stays at 0/2 because neither file is finished.
            Assert.Equal(("Tiến độ: 50% | Tốc độ: 10KB/s", "Tổng số đã tải: 10KB/40KB", "Tổng số đã tải: 0/2"), texts);
            // The fill reaches half way: accent colour over the first 40 %, the empty bar over the last 40 %.
            var y = (int)bar.Center.Y;
            // Samples run from 5% to 40% of the width, keeping clear of the bar's left end and of
            // the fill's edge at 50%. On a bar 400 wide, 140 columns are tested and more than 136
            // must be filled.
            var filled = Enumerable.Range((int)(bar.X + bar.Width * 0.05f), (int)(bar.Width * 0.35f)).Count(x => IsFill(frame[x, y]));
            // Covers 60% to 95%, past the fill's edge and short of the right end, where no column
            // may have the fill colour.
            var empty = Enumerable.Range((int)(bar.X + bar.Width * 0.6f), (int)(bar.Width * 0.35f)).Count(x => IsFill(frame[x, y]));
            Assert.True(filled > bar.Width * 0.34f, $"only {filled} filled pixels in the first part of the bar");
            Assert.Equal(0, empty);
            foreach (var (name, rect) in new[] { ("progress", progress), ("hint", hint), ("counter", counter) })
                Assert.True(Ink.Find(frame, (int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height, 170).Pixels > 150, $"no {name} text ink");
        }
        finally
        {
            shared.Run(() => canvasOnWindow?.Dispose());
        }
    }

    // The bar's fill is the accent colour: strong red and green, little blue.
    private static bool IsFill((byte R, byte G, byte B, byte A) p) => p.R > 180 && p.G > 120 && p.B < 100;
}
