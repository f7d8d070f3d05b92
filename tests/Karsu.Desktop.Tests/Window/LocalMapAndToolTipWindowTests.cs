/*
 * Two scenes, each with its own canvas and static game data: the map window opened through a play
 * zone, and the item pop-up opened through ZyGlobal. Both build their scene in shared.Run, wait
 * three frames, capture, then compare screen rectangles with the window's constants and sample the
 * frame's pixels for expected colours. Since the scenes work through statics such as Global.Data
 * and Loader.Items, each finally block has to undo what its test set.
 */
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Settings;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Drawing;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;
using Server.Data;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>The map window on a 400 × 200 picture and the item pop-up with its two panels, drawn by the real host.</summary>
public sealed class LocalMapAndToolTipWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// Used as the key in Loader.Items and as the GoodsID of both pieces, so the shown and the worn
    /// sword share one table entry.
    /// </summary>
    private const int GoldSword = 3101;
    private static readonly Color GoldTitle = Color.FromHex("#fffb29");

    [WindowFact]
    public void The_map_window_draws_its_picture_and_the_NPC_mark_at_its_point()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        CanvasOnWindow? screen = null;
        PlayZone? zone = null;
        Karsu.Client.Objects.Map? map = null;
        try
        {
            shared.Run(() =>
            {
                screen = new CanvasOnWindow(game, 1280, 720);
                Global.Data = new GData { RoleData = new RoleData { RoleID = 7, MapCode = 4 } };
                Global.CurrentMapData = new GMapData
                {
                    RealMapSize = new Vector2(4000, 2000),
                    NpcList = [new("Lão Bộc", new Point(1000, 500))],
                };
                var texture = new Texture("minimap", 400, 200);
                var pixels = new byte[400 * 200 * 4];
                // Four bytes for each pixel in the order red, green, blue, alpha. One flat opaque
                // colour means that any point off the marks can be checked against it.
                for (int i = 0; i < pixels.Length; i += 4) (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (40, 90, 50, 255);
                texture.SetPixels32(pixels);
                map = new GameObject("Map").AddComponent<Karsu.Client.Objects.Map>();
                map.LocalMapSprite = Sprite.Create(texture, "minimap");
                map.LocalMapSpriteSize = new Vector2(4000, 2000);
                // Both the map and its data are in place before the zone is asked to open the
                // window.
                Global.CurrentMap = map;
                zone = new GameObject("PlayZone").AddComponent<PlayZone>();
                // The zone is here only to open the window, so it is switched off before that
                // call.
                zone.Enabled = false;
                zone.ShowWorldNavigationWindow();
            });
            shared.WaitFrames(3);
            var frame = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(frame, "local-map-window"));
            var (window, picture, mark, title) = shared.Run(() =>
            {
                var w = zone!.UILocalMap!;
                // Marks are found by object name, the prefix Mark_NPC_ followed by the NPC's own
                // name; Single throws if there is none or more than one.
                var npc = w.Marks.Single(m => m.Name == "Mark_NPC_Lão Bộc").GetComponent<Image>()!;
                var caption = WidgetBinder.FindDescendant(w.GameObject.Transform, "UIText_Title")!.GetComponent<Label>()!;
                return (screen!.Screen(w), screen.Screen(w.UIImage_LocalMap!), screen.Screen(npc), caption.Text);
            });
            Assert.Equal((UILocalMap.WindowWidth, UILocalMap.WindowHeight), (window.Width, window.Height));
            Assert.Equal((400f, 200f), (picture.Width, picture.Height));
            Assert.Equal("Bản đồ", title);
            // Exact equality holds because 1000 / 10 and 500 / 10 are whole pixels. The offset is
            // taken from the picture's minimum corner on both axes, so a flipped y axis would fail
            // here.
            Assert.Equal(new Vector2(picture.XMin + 100, picture.YMin + 50), mark.Center);
            AssertColour(frame, mark.Center, UILocalMap.NPCColor, "the NPC mark");
            // The point (300, 150) lies well away from the mark at (100, 50), so it shows the bare
            // picture.
            AssertColour(frame, new Vector2(picture.XMin + 300, picture.YMin + 150), Color.FromRgba(40, 90, 50), "the map picture");
        }
        finally
        {
            shared.Run(() =>
            {
                // The zone and the map were made as objects of their own, so they are destroyed
                // one by one, before the statics that refer to the map and its data are cleared.
                if (zone is not null) GameObject.Destroy(zone.GameObject);
                if (map is not null) GameObject.Destroy(map.GameObject);
                Global.CurrentMap = null;
                Global.CurrentMapData = null;
                Global.Data = null;
                screen?.Dispose();
            });
        }
    }

    [WindowFact]
    public void The_item_pop_up_draws_two_panels_and_the_title_in_the_item_colour()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        CanvasOnWindow? screen = null;
        try
        {
            shared.Run(() =>
            {
                screen = new CanvasOnWindow(game, 1280, 720);
                UISuperToolTip.RegisterTemplate();
                Loader.Items[GoldSword] = new ItemData { ItemID = GoldSword, Name = "Kim Kiếm", Genre = 3, Level = 5, Descript = "Thanh kiếm vàng." };
                // Called after the item table changes, here and again in the finally block, so
                // that the kind lists do not outlast the entries they were made from.
                ZyGlobal.ResetItemKindLists();
                // This piece occupies the equip position for type 0, while the one shown below has
                // Using = -1. Having a worn piece of the same item is what brings up the
                // comparison panel.
                var worn = new GoodsData { Id = 2, GoodsID = GoldSword, GCount = 1, Using = ZyGlobal.GetEquipPositionByEquipType(0) };
                // The worn piece must be in the role's goods before ShowItemInfo is called, as the
                // pop-up is given only the other one.
                Global.Data = new GData { RoleData = new RoleData { RoleID = 7, GoodsDataList = [worn] } };
                ZyGlobal.ShowItemInfo(new GoodsData { Id = 1, GoodsID = GoldSword, GCount = 1, Using = -1 }, [("Trang bị", static () => { }), ("Ném", static () => { })]);
            });
            shared.WaitFrames(3);
            var frame = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(frame, "item-pop-up"));
            var (window, main, worn, title, text) = shared.Run(() =>
            {
                var tip = ZyGlobal.ItemInfo!;
                var label = tip.UISuperToolTip_MainPanel!.UIText_Title!;
                return (screen!.Screen(tip), screen.Screen(tip.UISuperToolTip_MainPanel), screen.Screen(tip.UISuperToolTip_ComparePanel!), screen.Screen(label), label.Text);
            });
            // With a worn piece to compare, the window is two panels and one gap wide.
            Assert.Equal((UISuperToolTip.PanelWidth * 2 + UISuperToolTip.PanelGap, UISuperToolTip.PanelHeight), (window.Width, window.Height));
            Assert.Equal((UISuperToolTip.PanelWidth, UISuperToolTip.PanelHeight), (main.Width, main.Height));
            Assert.True(worn.XMax <= main.XMin, $"the worn piece's panel {worn} does not stand left of the item's {main}");
            // The title joins the table's name with its Level of 5 in brackets.
            Assert.Equal("Kim Kiếm [Cấp 5]", text);
            int gold = CountNear(frame, title, GoldTitle);
            Assert.True(gold > 20, $"the title at {title} has {gold} pixels in the item's gold");
        }
        finally
        {
            shared.Run(() =>
            {
                // The pop-up is closed while its item entry and the role data still exist; both
                // are removed after it.
                ZyGlobal.CloseItemInfo();
                Loader.Items.Remove(GoldSword);
                ZyGlobal.ResetItemKindLists();
                Global.Data = null;
                screen?.Dispose();
            });
        }
    }

    /// <summary>
    /// Counts the pixels in the box near a colour, with a wider tolerance for blue than for red and
    /// green. For the gold (255, 251, 41) a pixel needs red of at least 226, green of at least 222
    /// and blue from 2 to 80.
    /// </summary>
    private static int CountNear(FrameImage frame, Rect box, Color colour)
    {
        var e = colour.ToRgba();
        int count = 0;
        for (int y = (int)box.YMin; y < (int)box.YMax; y++)
            for (int x = (int)box.XMin; x < (int)box.XMax; x++)
            {
                var (r, g, b, _) = frame[x, y];
                if (Math.Abs(r - e.R) < 30 && Math.Abs(g - e.G) < 30 && Math.Abs(b - e.B) < 40) count++;
            }
        return count;
    }

    /// <summary>
    /// Looks at a single pixel, cutting the point's fractions off, and lets each channel differ by
    /// less than 20. The message gives both colours, so a failure can be read without the saved
    /// picture.
    /// </summary>
    private static void AssertColour(FrameImage frame, Vector2 at, Color expected, string what)
    {
        var (r, g, b, _) = frame[(int)at.X, (int)at.Y];
        var e = expected.ToRgba();
        Assert.True(Math.Abs(r - e.R) < 20 && Math.Abs(g - e.G) < 20 && Math.Abs(b - e.B) < 20, $"{what} at {at} is ({r}, {g}, {b}), not ({e.R}, {e.G}, {e.B})");
    }
}
