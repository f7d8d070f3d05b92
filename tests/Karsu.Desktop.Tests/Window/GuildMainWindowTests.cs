/*
 * Draws the guild main window for a made-up guild, using the guild rules from the sample
 * configuration, and checks one captured frame. The rules and the role go into the Loader and
 * Global statics before the window is created, and its data is assigned once it is on the canvas.
 * Sizes, texts and row count are read from the live window, while the guild name and the side text
 * are also looked for as pixels in their rectangles.
 */
using System.Text;
using System.Xml.Linq;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.UI.Social;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.MonoGame;
using Karsu.SampleData;
using Server.Data;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>The guild main window on the sample guild rules, drawn by the real host.</summary>
public sealed class GuildMainWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// Used both to register the template and to load it, so the two calls must keep sharing this
    /// key.
    /// </summary>
    private const string TemplateName = "MainGame/Guild/UIGuildEx_Main";

    [WindowFact]
    public void The_main_window_draws_the_guild_its_side_in_its_colour_and_the_member_count()
    {
        var shared = WindowHost.Shared;
        CanvasOnWindow? screen = null;
        var rules = Loader.GuildConfig;
        try
        {
            UIGuildEx_Main? main = null;
            shared.Run(() =>
            {
                screen = new CanvasOnWindow(shared.Game, 1280, 720);
                // Matches on the end of the entry's name, so a leading folder does not matter;
                // First throws if the sample set has no such entry.
                var entry = ConfigSet.Entries().First(e => e.Name.EndsWith(Consts.XML_GUILDCONFIG_FILE, StringComparison.Ordinal));
                Loader.GuildConfig = GuildInfoXML.Parse(XElement.Parse(Encoding.UTF8.GetString(entry.Data)))!;
                Global.Data = new GData { RoleData = new RoleData { RoleID = 1, GuildID = 5, GuildRank = 1 } };
                // Register hands back a delegate, and the trailing parentheses invoke it at once,
                // so the template is there for the load on the next line.
                LeastWindow.Register<UIGuildEx_Main>(TemplateName, UIGuildEx_Main.BuildTemplate)();
                main = screen.Manager.LoadUITemplate<UIGuildEx_Main>(TemplateName)!;
                screen.Manager.AddUI(main);
                main.Data = new GuildInfo
                {
                    TotalDedications = 30, WeekDedications = 3,
                    Data = new MiniGuildInfo { GuildName = "HoaSen", MasterName = "Lan Hương", GuilLevel = 1, GuildExp = 500, TotalMember = 1, PhePhai = 2,
                        Money = 1_200_000, Notification = "Họp lúc 8 giờ", ItemStore = "347_3" },
                };
            });
            shared.WaitFrames(4);
            var image = shared.Run(shared.Game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(image, "guild-main"));

            var (size, name, side, members, exp, rows) = shared.Run(() =>
            {
                var (s, w) = (screen!, main!);
                return (s.Screen(w), s.Screen(w.UIText_GuildName!), s.Screen(w.UIText_GuildPhePhai!), w.UIText_MemberCount!.Text, w.UIText_GuildExp!.Text,
                    w.ItemRows.Count());
            });
            Assert.Equal((UIGuildEx_Main.Width, UIGuildEx_Main.Height), (size.Width, size.Height));
            Assert.True(Ink.Find(image, (int)name.X, (int)name.Y, (int)name.Width, (int)name.Height, 170).Pixels > 30, $"no guild name drawn at {name}");
            // The colour is red 82, green 255, blue 148, expected for the guild's PhePhai of 2.
            Assert.True(CountNear(image, side, 0x52, 0xff, 0x94) > 30, $"no green side text at {side}");
            // The guild data supplies only the left-hand numbers, TotalMember 1 and GuildExp 500;
            // the limits 25 and 2000 are not set in this test.
            Assert.Equal(("1/25", "500/2000", 2), (members, exp, rows));
        }
        finally
        {
            // The screen may still be null if setup failed early, so its disposal is conditional.
            shared.Run(() =>
            {
                Loader.GuildConfig = rules;
                Global.Data = null;
                screen?.Dispose();
            });
        }
    }

    // Text edges blend into the frame, so a pixel counts when it is close to the colour.
    private static int CountNear(FrameImage image, Karsu.Engine.Core.Rect area, int r, int g, int b)
    {
        int count = 0;
        // Both loops are clamped to the image, so a rectangle partly outside is counted only where
        // it overlaps, and one wholly outside gives zero.
        for (int y = Math.Max(0, (int)area.Y); y < Math.Min(image.Height, (int)(area.Y + area.Height)); y++)
            for (int x = Math.Max(0, (int)area.X); x < Math.Min(image.Width, (int)(area.X + area.Width)); x++)
            {
                // Pixels lie row by row at four bytes each: in an image 1280 wide, x 10 and y 2
                // give (2 * 1280 + 10) * 4 = 10280.
                int i = (y * image.Width + x) * 4;
                // The limit is strict and applies to each channel separately: for a red of 82,
                // values from 43 to 121 pass. The fourth byte is ignored.
                if (Math.Abs(image.Rgba[i] - r) < 40 && Math.Abs(image.Rgba[i + 1] - g) < 40 && Math.Abs(image.Rgba[i + 2] - b) < 40) count++;
            }
        return count;
    }
}
