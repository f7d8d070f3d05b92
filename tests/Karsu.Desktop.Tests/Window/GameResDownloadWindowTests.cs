/*
 * Shows the resource download panel on a 1280 by 720 canvas with two packs to fetch, and feeds it
 * progress by hand instead of running a download. One captured frame is then checked against the
 * count text and against the colour of the slider along its middle row. Scene access goes through
 * the shared host's Run, and the canvas is disposed there whether or not the checks pass.
 */
using Karsu.Client.Update;
using Server.Data;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

public sealed class GameResDownloadWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void At_one_pack_of_two_the_panel_shows_its_counts_and_a_half_filled_slider()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        CanvasOnWindow? screen = null;
        UIGameResDownload? window = null;
        try
        {
            shared.Run(() =>
            {
                screen = new CanvasOnWindow(game, 1280, 720);
                UIGameResDownload.RegisterTemplate();
                window = screen.Manager.LoadUITemplate<UIGameResDownload>(UIGameResDownload.TemplateName)!;
                screen.Manager.AddUI(window);
                window.Data = new BonusDownload { CanRevice = true };
                window.NeedDownloadFiles =
                [
                    new UpdateZipFile { ID = 1, FileName = "Data/Resources/Map/a.zip", FileSize = 1 << 20, Flag = 1, IsMap = true },
                    new UpdateZipFile { ID = 2, FileName = "Data/Resources/Map/b.zip", FileSize = 2 << 20, Flag = 2, IsMap = true },
                ];
                // Refresh follows the data and the file list, and the click comes before the
                // download box is given any progress.
                window.Refresh();
                window.UIButton!.Click();
                // One pack of 1 << 20 bytes is 1024KB; the two listed sizes, 1 << 20 and 2 << 20,
                // add up to the 3MB in the expected text.
                window.UI_DownloadBox!.UpdateTotalDownloadedFiles(1, 1 << 20);
                window.UI_DownloadBox.UpdateDownloadProgress(50);
            });
            shared.WaitFrames(3);
            var frame = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(frame, "game-res-download"));

            var (bar, files, text) = shared.Run(() =>
            {
                var box = window!.UI_DownloadBox!;
                return (screen!.Screen(box.UISlider_DownloadProgress!), screen.Screen(box.UIText_DownloadedFiles!), box.UIText_DownloadedFiles!.Text);
            });

            Assert.Equal("Tổng số đã tải: 1/2 (1024KB/3MB)", text);
            // The accent fill over the first 40 % of the slider, none over the last 40 %.
            var y = (int)bar.Center.Y;
            var filled = Enumerable.Range((int)(bar.X + bar.Width * 0.05f), (int)(bar.Width * 0.35f)).Count(x => IsFill(frame[x, y]));
            var empty = Enumerable.Range((int)(bar.X + bar.Width * 0.6f), (int)(bar.Width * 0.35f)).Count(x => IsFill(frame[x, y]));
            // Each scan covers 35% of the width, from 5% or from 60%, keeping clear of the
            // slider's ends and of the fill's edge near the middle. On a bar 400 pixels wide that
            // is 140 columns, of which more than 136 must be filled.
            Assert.True(filled > bar.Width * 0.34f, $"only {filled} filled pixels in the first half of the slider");
            Assert.Equal(0, empty);
            Assert.True(Ink.Find(frame, (int)files.X, (int)files.Y, (int)files.Width, (int)files.Height, 170).Pixels > 150, "no text ink for the counts");
        }
        finally
        {
            shared.Run(() => screen?.Dispose());
        }
    }

    /// <summary>
    /// Accepts strong red and green with little blue; white fails on its blue, and alpha is not
    /// looked at.
    /// </summary>
    private static bool IsFill((byte R, byte G, byte B, byte A) p) => p.R > 180 && p.G > 120 && p.B < 100;
}
