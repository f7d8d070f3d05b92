/*
 * Drives a mini chat, a radar and a bottom bar inside the shared game host, then checks one
 * captured picture of them. Setup fills static tables and globals (Loader, Global) with a leader,
 * a potion and a one-colour minimap before the widgets are loaded, since they are refreshed from
 * that state. The test then waits for the radar, lets a few frames pass and captures the frame.
 * Widget rectangles and texts are read after the capture, and the assertions compare them with the
 * pixels. The cleanup resets the shared state and deletes the temporary folder whether or not the
 * checks pass.
 */
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Platform;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;
using Karsu.SampleData;
using Server.Data;
using Xunit.Abstractions;
using Map = Karsu.Client.Objects.Map;

namespace Karsu.Desktop.Tests.Window;

/// <summary>The mini chat with three lines, the radar over the field's minimap and the quick slots, drawn by the real host.</summary>
public sealed class MiniChatAndRadarWindowTests(ITestOutputHelper output)
{
    // The field's minimap in one colour, so the radar's middle shows it wherever the camera stands on it.
    private static readonly (byte R, byte G, byte B) FieldColour = (40, 170, 70);

    /// <summary>
    /// Setup, capture and measuring go through shared.Run, while the assertions work on the results
    /// it returned. The screen, zone and world are declared outside the try so that the cleanup can
    /// reach whatever was created before a failure.
    /// </summary>
    [WindowFact]
    public void The_mini_chat_draws_its_lines_with_the_sender_linked_the_radar_the_field_under_the_leader_and_slot_0_its_count()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        var data = Directory.CreateTempSubdirectory("karsu-minichat-").FullName;
        CanvasOnWindow? screen = null;
        PlayZone? zone = null;
        WorldRenderer? world = null;
        try
        {
            UIChatBoxMini? chat = null;
            UIRadarMap? radar = null;
            shared.Run(() =>
            {
                CanvasOnWindow.WriteSamplePictures(data);
                screen = new CanvasOnWindow(game, 1280, 720);
                // The root is stretched over the dynamic root and set here, ahead of the AddMainUI
                // calls that place the chat and the radar.
                screen.Manager.MainUIRoot = UiNode.Create("MainUIRoot", screen.Manager.DynamicUIRoot).Stretch().GameObject.Transform;
                screen.Canvas.GameObject.AddComponent<UIResourceManager>();
                world = WorldRenderer.Attach(game);

                // The quick slot and the bag refer to the potion by its id alone, so its name,
                // genre and icon have to be in the item table before the bottom bar is built.
                Loader.Items[TownSet.HPMedicineGoodsID] = new ItemData
                {
                    ItemID = TownSet.HPMedicineGoodsID, Name = "Kim Sang Dược", Genre = (int)Karsu.Client.Config.Enum.KE_ITEM_GENRE.item_medicine,
                    IconBundleDir = WindowIcons.ItemBundleDir, IconAtlasName = WindowIcons.ItemAtlas, Image = "item_" + TownSet.HPMedicineGoodsID,
                };
                // QuickItems holds five fields parted by bars: the potion's id in the first and -1
                // in the other four. The bag holds the same potion as two separate stacks of 3 and
                // 2, so a count that stopped at the first stack would show 3 instead of 5.
                var role = new RoleData
                {
                    RoleID = 1, RoleName = "Hoa", GMAuth = UIRadarMap.DebugGMAuth,
                    QuickItems = TownSet.HPMedicineGoodsID + "|-1|-1|-1|-1",
                    GoodsDataList =
                    [
                        new GoodsData { Id = 11, GoodsID = TownSet.HPMedicineGoodsID, GCount = 3 },
                        new GoodsData { Id = 12, GoodsID = TownSet.HPMedicineGoodsID, GCount = 2 },
                    ],
                };
                // The two coordinates are chosen so that the cell and the world position read
                // differently. Neither divides evenly by ten, which lets the check on the radar's
                // text tell cutting off from rounding.
                var leader = new GSprite { PosX = 1234, PosY = 567, RoleData = role };
                var scene = new GScene { Leader = leader };
                Global.Data = new GData { RoleData = role, GameScene = scene };
                // The record is stored under the scene's own map code and carries the same ID,
                // with ShowMiniMap on; the test later expects the radar's mask to be inactive.
                Loader.Maps[scene.MapCode] = new Karsu.Client.Config.Records.Map { ID = scene.MapCode, Name = MapSet.Field.Name, ShowMiniMap = true };
                Global.CurrentMapData = new GMapData { RealMapSize = new Vector2(MapSet.Field.Width, MapSet.Field.Height) };

                // The minimap on the radar's layer, and the radar camera over it.
                var map = new GameObject("Map").AddComponent<Map>();
                // The pivot is zero, so the picture extends from the map's origin towards positive
                // x and y, and its middle lies at (32, 24), where the radar camera is put.
                map.LocalMapSprite = Sprite.Create(new Texture("minimap", 64, 48).Fill(FieldColour.R, FieldColour.G, FieldColour.B), new Rect(0, 0, 64, 48), Vector2.Zero);
                map.LocalMapSpriteSize = new Vector2(64f, 48f);
                Global.CurrentMap = map;
                var minimap = new GameObject("RadarMap") { Layer = Map.RadarMapLayer };
                minimap.Transform.SetParent(map.Transform);
                minimap.AddComponent<SpriteRenderer>().Sprite = map.LocalMapSprite;
                var camera = new GameObject("RadarCamera").AddComponent<Camera>();
                // Centred on the 64 by 48 picture. The orthographic size is half the height seen,
                // so 12 shows y from 12 to 36, and the square target gives x from 20 to 44. Both
                // ranges lie inside the picture. The background is black, so a camera that missed
                // the minimap would fail the colour check.
                camera.Transform.LocalPosition = new Vector3(32, 24, RadarMapCamera.CameraZ);
                camera.BackgroundColor = Color.Black;
                camera.OrthographicSize = 12;
                // The mask holds the single bit of the layer the minimap object was given above;
                // if the two differed, the camera would draw just its background.
                camera.CullingMask = 1 << Map.RadarMapLayer;
                camera.TargetTexture = new RenderTexture(64, 64);
                Global.RadarMapCamera = camera;

                // The template is registered before it is loaded by the same name, and the radar
                // below follows the same order.
                UIChatBoxMini.RegisterTemplate();
                chat = screen.Manager.LoadUITemplate<UIChatBoxMini>(UIChatBoxMini.TemplateName)!;
                screen.Manager.AddMainUI(chat);
                chat.AddMessage(new SpriteChat { FromRoleID = 2, FromRoleName = "Lan", Channel = 5, Content = "Chào cả nhà, hôm nay đi săn không?" });
                chat.AddMessage(new SpriteChat { FromRoleID = 3, FromRoleName = "Tuấn", Channel = 8, Content = "Bán Kim Sang Dược giá rẻ" });
                // No sender is given here, unlike the two messages before it, so the check on this
                // line looks for its content and not for a name.
                chat.AddMessage(new SpriteChat { Channel = 1, Content = "Bảo trì máy chủ lúc 23 giờ." });

                UIRadarMap.RegisterTemplate();
                radar = screen.Manager.LoadUITemplate<UIRadarMap>(UIRadarMap.TemplateName)!;
                screen.Manager.AddMainUI(radar);
                radar.MapName = MapSet.Field.Name;
                radar.Refresh();

                zone = new GameObject("PlayZone").AddComponent<PlayZone>();
                // Switched off before a frame passes, so that the bottom bar is built by the
                // direct call below and not by the zone entering play.
                zone.Enabled = false;
                zone.InitBottomBar();
                zone.UIBottomBar!.UIQuickItemsBox!.RefreshCounts();
            });
            // The cell text and the minimap picture arrive some frames after Refresh, so a capture
            // taken at once could show an empty radar. The last argument supplies the current text
            // for the report if the wait fails.
            shared.Until(() => radar!.PositionText != "" && radar.UIImage_Minimap!.Sprite is not null, "the radar's cell and picture", () => radar!.PositionText);
            shared.WaitFrames(4);
            var frame = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(frame, "mini-chat-and-radar"));

            // Measured after the capture in a separate call, so the comparison relies on the
            // layout having settled by then. The values come back in one tuple, whose order must
            // match the names on the left.
            var (lines, lineRects, box, minimap, position, debug, slot, count, countRect, mask, sides, send) = shared.Run(() =>
            {
                Button[] side = [chat!.UIButton_OpenChatBox!, chat.UIButton_VoiceChat!, chat.UIButton_SendCurrentLocation!, chat.UIButton_SelectSticker!];
                // Chat lines are recognised by a colon in their text. Another label with a colon
                // inside the chat box would be counted too and break the expected three.
                var shown = chat!.GameObject.GetComponentsInChildren<Label>().Where(l => l.Text.Contains(':')).ToList();
                var s = zone!.UIBottomBar!.UIQuickItemsBox!.UIItemBox_Items[0];
                return (shown.Select(l => l.Text).ToArray(), shown.Select(l => screen!.Screen(l)).ToArray(), screen!.Screen(chat),
                    screen.Screen(radar!.UIImage_Minimap!), radar.PositionText, radar.DebugWorldPosText, screen.Screen(s),
                    s.UIText_Quantity!.Text, screen.Screen(s.UIText_Quantity), radar.UIImage_MaskInvisibleMinimap!.GameObject.ActiveSelf,
                    side.Select(b => screen.Screen(b)).ToArray(), screen.Screen(chat.UIButton_SendChat!));
            });

            // Icons of the play screen's atlas, each in its own colour in its middle: the send button's arrow, the
            // radar's map icon over the minimap and the open quick slots' fold arrow over the toggle's check mark.
            var icons = shared.Run(() =>
            {
                Image[] pictures = [chat!.UIButton_SendChat!.Transform.Find("Icon")!.GameObject.GetComponent<Image>()!,
                    radar!.UIButton_ToLocalMap!.Transform.Find("UIImage_MapIcon")!.GameObject.GetComponent<Image>()!,
                    zone!.UIBottomBar!.UIQuickItemsBox!.UIToggle_ExpandItems!.Checkmark!.Transform.Find(UIBottomBar.CollapseArrowName)!.GameObject.GetComponent<Image>()!];
                return pictures.Select(p => (p.Sprite?.Name, screen!.Screen(p))).ToArray();
            });
            // Paired by position with the pictures gathered above. Zip stops at the shorter list,
            // so a new icon has to be added to both or it goes unchecked.
            string[] iconNames = [UIChatBoxMini.SendSprite, UIRadarMap.MapButtonSprite, BottomBar_QuickItemsBox.CollapseSprite];
            foreach (var ((name, rect), expected) in icons.Zip(iconNames))
            {
                Assert.Equal(expected, name);
                // Single throws if the bundle has no sprite of that name or has two. The drawn
                // pixel may differ from the sprite's colour by up to 11 in a channel.
                var want = MainUIBundle.Sprites.Single(s => s.Name == expected).Colour;
                var (ir, ig, ib, _) = frame[(int)rect.Center.X, (int)rect.Center.Y];
                Assert.True(Math.Abs(ir - want.R) < 12 && Math.Abs(ig - want.G) < 12 && Math.Abs(ib - want.B) < 12,
                    $"{expected} at {rect} drew {(ir, ig, ib)}, not {want}");
            }

            // The box's size, low in the left corner, and its three lines one under another inside it.
            Assert.Equal((UIChatBoxMini.Width, UIChatBoxMini.Height), (box.Width, box.Height));
            Assert.Equal(3, lines.Length);
            Assert.Contains("<color=#5dabfd>Lan</color>", lines[0]);
            Assert.Contains("Bảo trì máy chủ lúc 23 giờ.", lines[2]);
            Assert.True(lineRects.Zip(lineRects.Skip(1)).All(p => p.Second.Y >= p.First.Y + UIChatBoxMini.LineFontSize), string.Join(" ", lineRects.Select(r => r.Y)));
            foreach (var line in lineRects)
            {
                Assert.True(line.Y >= box.Y && line.Y + line.Height <= box.Y + box.Height, $"line {line} outside the box {box}");
                Assert.True(Ink.Find(frame, (int)line.X, (int)line.Y, (int)(line.Width * 0.8f), (int)line.Height, 100).Pixels > 60, $"no text drawn at {line}");
            }
            // The side buttons stand inside the box, clear of one another and of the send button.
            Rect[] buttons = [.. sides, send];
            foreach (var (a, i) in buttons.Select((r, i) => (r, i)))
            {
                Assert.True(a.X >= box.X && a.Y >= box.Y && a.X + a.Width <= box.X + box.Width && a.Y + a.Height <= box.Y + box.Height, $"button {a} outside the box {box}");
                // Starting at i + 1 compares a pair once and keeps a button from being tested
                // against itself; five buttons make ten pairs. The comparisons are strict, so
                // buttons that merely touch pass: one ending at x 40 and another starting there do
                // not overlap.
                foreach (var b in buttons.Skip(i + 1))
                    Assert.False(a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height, $"buttons {a} and {b} overlap");
            }
            // The sender's name in #5dabfd on the first line.
            var first = lineRects[0];
            int linked = 0;
            for (int y = (int)first.Y; y < first.Y + first.Height; y++)
                for (int x = (int)first.X; x < first.X + first.Width * 0.6f; x++)
                {
                    var (r, g, b, _) = frame[x, y];
                    // The link colour is (93, 171, 253), and a channel may be off by up to 27, so
                    // red passes from 66 to 120. White text has red 255 and is not counted.
                    if (Math.Abs(r - 0x5d) < 28 && Math.Abs(g - 0xab) < 28 && Math.Abs(b - 0xfd) < 28) linked++;
                }
            Assert.True(linked > 15, $"only {linked} pixels of the sender link's colour");

            // The radar: the minimap's colour in its middle, unmasked, the leader's cell and world position beneath.
            Assert.Equal((UIRadarMap.MinimapSize, UIRadarMap.MinimapSize), (minimap.Width, minimap.Height));
            Assert.False(mask);
            var (mr, mg, mb, _) = frame[(int)minimap.Center.X, (int)minimap.Center.Y];
            Assert.True(Math.Abs(mr - FieldColour.R) < 12 && Math.Abs(mg - FieldColour.G) < 12 && Math.Abs(mb - FieldColour.B) < 12,
                $"no field colour in the radar's middle: {(mr, mg, mb)}");
            // The cell is the world position divided by ten with the remainder dropped: 1234 gives
            // 123, and 567 gives 56, not 57.
            Assert.Equal(("123,56", "1234,567"), (position, debug));

            // Slot 0 counts the bag's two stacks of the potion: "5" drawn over the slot.
            Assert.Equal("5", count);
            // The count's rectangle may stick out of the slot by one pixel at the left, top and
            // right, which leaves room for fractional layout positions.
            Assert.True(countRect.X >= slot.X - 1 && countRect.Y >= slot.Y - 1 && countRect.X + countRect.Width <= slot.X + slot.Width + 1, $"{countRect} off the slot {slot}");
            Assert.True(Ink.Find(frame, (int)countRect.X, (int)countRect.Y, (int)countRect.Width, (int)countRect.Height, 200).Pixels > 8, $"no digit drawn at {countRect}");
        }
        finally
        {
            // Loader and Global are static and the host is shared, so entries left behind would
            // reach later tests. The null checks cover a setup that failed partway. The folder is
            // deleted after the world and the screen are disposed and the paths reset.
            shared.Run(() =>
            {
                if (zone is not null) GameObject.Destroy(zone.GameObject);
                Loader.Items.Remove(TownSet.HPMedicineGoodsID);
                Loader.Maps.Clear();
                Global.Data = null;
                Global.RadarMapCamera = null;
                Global.CurrentMap = null;
                Global.CurrentMapData = null;
                world?.Dispose();
                screen?.Dispose();
                AppPaths.Reset();
            });
            Directory.Delete(data, recursive: true);
        }
    }
}
