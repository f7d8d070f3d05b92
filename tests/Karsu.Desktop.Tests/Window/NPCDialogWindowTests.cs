/*
 * Opens an NPC dialog twice through PlayZone and checks a captured picture each time. The first
 * call offers two text choices, and the test checks that the title and rows stay within their
 * boxes. The second offers two items, picks the second and looks for the marker colour on its rim.
 * An NPC and two items are registered beforehand, because the dialog calls pass just their ids.
 * The helpers at the end read the captured pixels, using rectangles measured from the live
 * widgets.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Events;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.UI;
using Server.Data;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>The NPC dialog drawn by the real host: the chief's two choices, then his gifts with the second one picked.</summary>
public sealed class NPCDialogWindowTests(ITestOutputHelper output)
{
    private const int ChiefID = 40, Jade = 1001, Pendant = 1002;

    [WindowFact]
    public void The_dialog_draws_its_title_and_rows_in_their_boxes_then_the_marker_on_the_picked_cell()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        CanvasOnWindow? screen = null;
        PlayZone? zone = null;
        ZyObjectsManager? registry = null;
        try
        {
            shared.Run(() =>
            {
                screen = new CanvasOnWindow(game, 1280, 720);
                Global.Data = new GData { GameScene = new GScene() };
                registry = new GameObject(nameof(ZyObjectsManager)).AddComponent<ZyObjectsManager>();
                // The dialog calls below name the speaker by id 40 alone; his name is held by this
                // sprite, so it is registered before the first call.
                registry.AddObject(new GSprite { SpriteType = GSpriteTypes.NPC, RoleID = ChiefID, BaseID = ChiefID, NPCData = new NPCRole { NPCID = ChiefID, Name = "Trưởng thôn" } });
                Loader.Items[Jade] = new ItemData { ItemID = Jade, Name = "Ngọc Bội Kim", Genre = 1 };
                Loader.Items[Pendant] = new ItemData { ItemID = Pendant, Name = "Ngọc Bội Mộc", Genre = 1 };
                zone = new GameObject("PlayZone").AddComponent<PlayZone>();
                // Not entering play: the HUD it would build stands over the window this picture is of.
                zone.Enabled = false;
                // Two choices and an empty item list, which is why two selection rows are expected
                // below.
                zone.ShowNPCLuaDialog(ChiefID, 5, "Ngươi cần ta giúp gì?", new() { [1] = "Nhận quà", [2] = "Tạm biệt" }, [], false, "", new() { [7] = "a" });
            });
            shared.WaitFrames(3);
            var choices = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(choices, "npc-dialog-choices"));

            var (window, title, rows) = shared.Run(() =>
            {
                var d = zone!.UINPCDialog!;
                return (screen!.Screen(d), screen.Screen(d.UIText_Title!), d.SelectionRows.Select(r => screen.Screen(r.UIText_Text!)).ToArray());
            });
            Assert.Equal((UINPCDialog.WindowWidth, UINPCDialog.WindowHeight), (window.Width, window.Height));
            AssertInkInside(choices, title, "the title");
            Assert.Equal(2, rows.Length);
            foreach (var row in rows) AssertInkInside(choices, row, "a choice row");
            // Screen y grows downwards, so the first row's bottom edge must be at or above the
            // second row's top edge.
            Assert.True(rows[0].YMax <= rows[1].YMin, $"the rows are not one under the other: {rows[0]} {rows[1]}");

            shared.Run(() =>
            {
                zone!.ShowNPCLuaDialog(ChiefID, 6, "Chọn một món quà.", new() { [2] = "Tạm biệt" },
                    [new() { ItemID = Jade, Quantity = 3, Binding = 1 }, new() { ItemID = Pendant, Quantity = 1 }], true, "Quà của thôn", []);
                // The dialog is read from the zone again after the second call, so the test does
                // not depend on the earlier instance being reused. Index 1 is the pendant, and its
                // Select delegate is invoked directly in place of a click.
                zone.UINPCDialog!.ItemCells[1].Select!();
            });
            shared.WaitFrames(3);
            var gifts = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(gifts, "npc-dialog-gift-picked"));

            var cells = shared.Run(() => zone!.UINPCDialog!.ItemCells.Select(c => screen!.Screen(c)).ToArray());
            Assert.Equal(2, cells.Length);
            // Both cells are checked, since a marker drawn round every cell would satisfy the
            // first assertion alone.
            Assert.True(IsMarker(gifts, cells[1]), $"no marker round the picked cell at {cells[1]}: {gifts[(int)cells[1].XMin + 2, (int)cells[1].Center.Y]}");
            Assert.False(IsMarker(gifts, cells[0]), $"a marker round the cell not picked at {cells[0]}");
        }
        finally
        {
            // The registry, the item table and the global data are static, so they are cleared for
            // later tests. The null checks cover a setup that stopped early.
            shared.Run(() =>
            {
                if (zone is not null) GameObject.Destroy(zone.GameObject);
                if (registry is not null) GameObject.Destroy(registry.GameObject);
                ZyObjectsManager.Instance = null;
                Loader.Items.Remove(Jade);
                Loader.Items.Remove(Pendant);
                Global.Data = null;
                screen?.Dispose();
            });
        }
    }

    private static void AssertInkInside(FrameImage frame, Rect box, string what)
    {
        // Looked for a little beyond the box, so that text spilling out of it is seen.
        const int Margin = 3;
        // Moving the start back by 3 and adding 6 to the size widens the search by 3 pixels on
        // each side.
        var ink = Ink.Find(frame, (int)box.XMin - Margin, (int)box.YMin - Margin, (int)box.Width + 2 * Margin, (int)box.Height + 2 * Margin);
        Assert.True(ink.Pixels > 20, $"{what} draws no text in {box}");
        // Right and Bottom are held strictly below the box's far edges: in a box from 10 to 50,
        // ink may reach from 10 to 49.
        Assert.True(ink.Left >= box.XMin && ink.Right < box.XMax && ink.Top >= box.YMin && ink.Bottom < box.YMax, $"{what}'s text {ink} leaves {box}");
    }

    // The marker fills the cell's rim round the item slot.
    private static bool IsMarker(FrameImage frame, Rect cell)
    {
        // Samples one pixel, 2 in from the left edge at half height, where the rim shows and the
        // item slot does not cover it. A channel may differ from the marker colour by up to 15.
        var (r, g, b, _) = frame[(int)cell.XMin + 2, (int)cell.Center.Y];
        var m = UINPCDialog.MarkerColor.ToRgba();
        return Math.Abs(r - m.R) < 16 && Math.Abs(g - m.G) < 16 && Math.Abs(b - m.B) < 16;
    }
}
