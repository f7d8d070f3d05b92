/*
 * Opens the chat window through the mini chat's button and checks stored lines both as text and as
 * drawn pixels. Setup puts three messages into the static chat store before any window exists,
 * then wires the mini chat to a PlayZone that creates the window. Once the lines appear, a
 * captured frame is searched for each channel's colour. The spot where the sender's name was found
 * is then turned back into a link hit, which must open the player popup.
 */
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Social;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Karsu.Engine.UI;
using Karsu.SampleData;
using Server.Data;
using Xunit.Abstractions;
using Vector2 = System.Numerics.Vector2;

namespace Karsu.Desktop.Tests.Window;

/// <summary>The chat window opened from the mini chat, with a guild, a system and a nearby line, drawn by the real host.</summary>
public sealed class ChatWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void The_chat_window_draws_each_channel_in_its_colour_and_a_tapped_name_opens_its_popup()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        var data = Directory.CreateTempSubdirectory("karsu-chat-").FullName;
        CanvasOnWindow? screen = null;
        PlayZone? zone = null;
        // Kept in a variable because the link click below needs the message again.
        var near = new SpriteChat { FromRoleID = 2, FromRoleName = "Lan", Channel = 5, Content = "Chào cả nhà, hôm nay đi săn không?", TickTime = 3 };
        try
        {
            UIChat? chat = null;
            shared.Run(() =>
            {
                // Points AppPaths at the temporary folder and writes the pictures there before any
                // window is loaded.
                CanvasOnWindow.WriteSamplePictures(data);
                screen = new CanvasOnWindow(game, 1280, 720);
                screen.Manager.MainUIRoot = UiNode.Create("MainUIRoot", screen.Manager.DynamicUIRoot).Stretch().GameObject.Transform;
                screen.Manager.OnTopUIRoot = UiNode.Create("OnTopUIRoot", screen.Canvas.Transform).Stretch().GameObject.Transform;
                screen.Canvas.GameObject.AddComponent<UIResourceManager>();
                var role = new Server.Data.RoleData { RoleID = 1, RoleName = "Hoa", Level = 95 };
                Global.Data = new GData { RoleData = role };
                // The store is static and may still hold lines from elsewhere; the count of three
                // below needs it empty.
                UIChat.ClearStore();
                // The order matters: guild, system and nearby are expected at indexes 0, 1 and 2.
                UIChat.AddMessageWithoutNotify(new SpriteChat { FromRoleID = 4, FromRoleName = "Tuấn", Channel = 2, Content = "Tối nay đánh bang chiến", TickTime = 1 });
                UIChat.AddMessageWithoutNotify(new SpriteChat { Channel = 0, Content = "Bảo trì máy chủ lúc 23 giờ.", TickTime = 2 });
                UIChat.AddMessageWithoutNotify(near);

                zone = new GameObject("PlayZone").AddComponent<PlayZone>();
                zone.Enabled = false;
                UIChatBoxMini.RegisterTemplate();
                var mini = screen.Manager.LoadUITemplate<UIChatBoxMini>(UIChatBoxMini.TemplateName)!;
                screen.Manager.AddMainUI(mini);
                // Connected before the click, which must lead to ShowUIChat for the window to
                // exist on the next statement.
                mini.OpenChatBox = zone.ShowUIChat;
                mini.UIButton_OpenChatBox!.Click();
                chat = zone.UIChat;
            });
            Assert.NotNull(chat);
            // The window fills its lines over later frames, so the test waits for them instead of
            // reading at once.
            shared.Until(() => chat!.Lines.Count == 3, "the three stored lines on the all-channels tab",
                () => chat!.Lines.Count.ToString(System.Globalization.CultureInfo.InvariantCulture) + " lines");
            shared.WaitFrames(4);
            var frame = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(frame, "chat-window"));

            // Rectangles are read on the host's thread and match frame pixels, since the canvas
            // has the frame's size.
            var (window, lines, texts) = shared.Run(() =>
                (screen!.Screen(chat!), chat!.Lines.Select(l => screen.Screen(l)).ToArray(), chat.Lines.Select(l => l.Text).ToArray()));
            Assert.Equal((UIChat.Width, UIChat.Height), (window.Width, window.Height));
            Assert.Contains("[Bang hội]", texts[0]);
            Assert.Contains("[Hệ thống]", texts[1]);
            Assert.Contains("<color=#5dabfd>Lan</color>", texts[2]);

            // Counts matching pixels in the left half of a line and reports the first one,
            // scanning rows from the top, or (-1, -1) if there is none.
            int Count(Rect line, (int R, int G, int B) want, out (int X, int Y) first)
            {
                var n = 0;
                first = (-1, -1);
                for (var y = (int)line.Y; y < line.Y + line.Height; y++)
                    for (var x = (int)line.X; x < line.X + line.Width * 0.5f; x++)
                    {
                        var (r, g, b, _) = frame[x, y];
                        // Each channel may be off by up to 27: a wanted red of 0x5d, or 93,
                        // accepts 66 to 120. This admits some softening at glyph edges.
                        if (Math.Abs(r - want.R) >= 28 || Math.Abs(g - want.G) >= 28 || Math.Abs(b - want.B) >= 28) continue;
                        if (n++ == 0) first = (x, y);
                    }
                return n;
            }
            Assert.True(Count(lines[0], (0xfe, 0xb0, 0x7c), out _) > 15, "no guild colour on the guild line");
            Assert.True(Count(lines[1], (0xfd, 0x58, 0xfd), out _) > 15, "no system colour on the system line");
            Assert.True(Count(lines[2], (0x5d, 0xab, 0xfd), out var name) > 15, "no sender link colour on the nearby line");
            foreach (var line in lines)
                Assert.True(Ink.Find(frame, (int)line.X, (int)line.Y, (int)(line.Width * 0.9f), (int)line.Height, 100).Pixels > 60, $"no text drawn at {line}");

            // The drawn name is the link: the point where its colour shows hits "SelectRole" with the name's text.
            var popup = shared.Run(() =>
            {
                var label = chat!.Lines[2];
                // One pixel in from the first match, converted from frame to canvas coordinates,
                // which the label's hit test expects.
                var hit = label.LinkHitAtCanvas(screen!.Canvas.ScreenToCanvas(new Vector2(name.X + 1, name.Y + 1)));
                Assert.NotNull(hit);
                // Hands the hit straight to the window's handler, so what is tested is the link's
                // id and text and the popup, not pointer input.
                chat.OnClickLineLink(near, hit.Value.Id, hit.Value.Text);
                var p = chat.UI_PlayerInfoPopup!;
                return (hit.Value.Id, p.Visible, p.RoleName, p.UIText_Name!.Text);
            });
            Assert.Equal((UIChat.SelectRoleLink, true, "Lan", "Lan"), popup);
        }
        finally
        {
            // Runs even when setup stopped halfway, hence the null checks. The zone is destroyed
            // before the canvas clears the scene, and the paths are reset before their folder is
            // deleted.
            shared.Run(() =>
            {
                if (zone is not null) GameObject.Destroy(zone.GameObject);
                UIChat.ClearStore();
                Global.Data = null;
                screen?.Dispose();
                AppPaths.Reset();
            });
            Directory.Delete(data, recursive: true);
        }
    }
}
