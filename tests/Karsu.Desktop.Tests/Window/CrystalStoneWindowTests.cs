/*
 * Drives the stone synthesis window and then the purple craft window through the shared host, and
 * checks both their texts and the pixels they paint. Steps that touch client objects go through
 * shared.Run, and WaitFrames lets the windows update before a frame is captured. The setup fills
 * the Loader, Global and ZyGlobal statics, so the finally block has to put them back for later
 * tests. The two windows are opened one after the other on one PlayZone, the first being closed
 * before the second opens.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Forging;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.UI;
using Karsu.SampleData;
using Server.Data;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>
/// The synthesis window drawn by the real host with three level-3 stones and a level-2 one (stone values
/// 10 × 4^(level − 1): 25% and 75%, a fee of 52), then the purple window's preview panel with a failure row.
/// </summary>
public sealed class CrystalStoneWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// By the FightPower values below, these stones weigh 160 + 160 + 40 + 160 = 520, between one
    /// level-3 stone (160) and one level-4 stone (640). (520 − 160) / (640 − 160) is 75%, which
    /// leaves the 25% asserted below, and a tenth of 520 is the fee of 52. Changing a level here
    /// changes the expected texts.
    /// </summary>
    private static readonly int[] BagStoneLevels = [3, 3, 2, 3];

    [WindowFact]
    public void The_synthesis_window_shows_its_products_and_fee_and_the_preview_panel_paints_only_the_failure_red()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        CanvasOnWindow? screen = null;
        PlayZone? zone = null;
        // Loader.Items is copied entry by entry because the cleanup empties and refills that same
        // table; for Global.Data the reference is enough, since the test assigns a new object.
        var (items, data) = (new Dictionary<int, ItemData>(Loader.Items), Global.Data);
        using var icons = new WindowIconFolder("karsu-synthesis-");
        try
        {
            shared.Run(() =>
            {
                Global.PersistentDataPath = icons.Root;
                Global.PackagedDataPath = icons.Root;
                screen = new CanvasOnWindow(game, 1280, 720);
                screen.Manager.OnTopUIRoot = UiNode.Create("OnTopUIRoot", screen.Canvas.Transform).Stretch().GameObject.Transform;
                new GameObject(nameof(UIResourceManager)).AddComponent<UIResourceManager>();
                // The cleanup unregisters this under the same key, so both places must build the
                // name alike.
                Templates.Register(CanvasManager.TemplateRoot + UISuperToolTip.TemplateName, () =>
                {
                    var g = new GameObject(UISuperToolTip.TemplateName);
                    g.AddComponent<UISuperToolTip>();
                    return g;
                });
                for (int level = 1; level <= 4; level++)
                {
                    // Ids run on from FirstStoneGoodsID, so level 3 is that id plus 2, and the bag
                    // below relies on the same sum. The shift multiplies by 4 per level: level 3
                    // gives 10 << 4 = 160. Level 4 is in no bag slot, but the 25% and 75% split is
                    // measured up to its 640.
                    int id = ForgingSet.FirstStoneGoodsID + level - 1;
                    Loader.Items[id] = new ItemData
                    {
                        ItemID = id, Name = "Huyền Tinh " + level, Genre = 18, DetailType = 1, ParticularType = 1, Level = level,
                        FightPower = 10 << (2 * (level - 1)), Image = "item_" + id, IconBundleDir = ForgingSet.IconBundleDir, IconAtlasName = ForgingSet.IconAtlas,
                    };
                }
                var bag = BagStoneLevels.Select((level, i) => new GoodsData
                {
                    Id = 10 + i, GoodsID = ForgingSet.FirstStoneGoodsID + level - 1, GCount = 1, Using = -1, BagIndex = i,
                }).ToList();
                // Comes after the stone rows are written, and again in the cleanup after the old
                // rows return; keep it behind any change to Loader.Items.
                ZyGlobal.ResetCrystalStones();
                Global.Data = new GData { RoleData = new RoleData { RoleID = 7, Level = 10, Money = 1000, BagNum = 60, GoodsDataList = bag } };
                zone = new GameObject("PlayZone").AddComponent<PlayZone>();
                // Disabled so that the zone does not enter play and build its HUD over the windows
                // pictured.
                zone.Enabled = false;
                zone.OpenUICrystalStoneSynthesis();
            });
            shared.WaitFrames(3);
            shared.Run(() =>
            {
                var w = zone!.UICrystalStoneSynthesis!;
                // ToList walks a copy, so a button's action may change the role's goods list
                // without breaking the loop.
                foreach (var item in Global.Data!.RoleData!.GoodsDataList!.ToList())
                {
                    w.UIBag_Grid!.BagItemClicked!(item);
                    // The click must leave an item info panel with exactly one button, as Single
                    // throws on none or several; its action puts the stone into a slot.
                    ZyGlobal.ItemInfo!.Buttons.Single().Action();
                }
            });
            shared.WaitFrames(3);
            var frame = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(frame, "synthesis-four-stones"));
            var parts = shared.Run(() =>
            {
                var w = zone!.UICrystalStoneSynthesis!;
                // The texts and rectangles are read in one run so that they belong to the same
                // state. The rectangle in each pair comes from a method call and gets no inferred
                // name, hence Item2 in the asserts.
                return new
                {
                    Window = screen!.Screen(w),
                    Rate = (w.UIText_SuccessPercent1!.Text, screen.Screen(w.UIText_SuccessPercent1)),
                    Money = (w.UIText_MoneyNeed!.Text, screen.Screen(w.UIText_MoneyNeed)),
                    Filled = w.StoneSlots.Count(s => s.Data is not null),
                };
            });
            Assert.Equal((ForgingTemplates.Width, ForgingTemplates.Height), (parts.Window.Width, parts.Window.Height));
            Assert.Equal(("25%", "52", 4), (parts.Rate.Text, parts.Money.Text, parts.Filled));
            Assert.True(InkIn(frame, parts.Rate.Item2) > 20, "no ink for the rate");
            Assert.True(InkIn(frame, parts.Money.Item2) > 10, "no ink for the fee");

            shared.Run(() =>
            {
                zone!.CloseUICrystalStoneSynthesis();
                zone.OpenUICraftPurpleEquip();
            });
            shared.WaitFrames(3);
            // The second entry, with Level 0 and no MagicName, is the failure row; the first is an
            // ordinary attribute and serves as the control that must hold no red.
            shared.Run(() => zone!.UICraftPurpleEquip!.ShowPreview([
                new CraftPurpleMagicAttrb { Level = 3, MagicName = "Sinh lực", Rate = 40.125f, MA1Min = 10, MA1Max = 20 },
                new CraftPurpleMagicAttrb { Level = 0, Rate = 35.5f },
            ]));
            shared.WaitFrames(3);
            var previewFrame = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(previewFrame, "purple-preview-panel"));
            var rows = shared.Run(() => zone!.UICraftPurpleEquip!.UICraftPurpleEquip_PreviewRate!.Rows.Select(r => screen!.Screen(r)).ToArray());
            Assert.Equal(2, rows.Length);
            // Taken from the panel's own constant, so a new failure colour needs no change here.
            var red = UICraftPurpleEquip_PreviewRate.FailureColor.ToRgba();
            int RedIn(Rect r) => WindowIconFolder.Count(previewFrame, r, p => WindowIconFolder.Near(p, (red.R, red.G, red.B)));
            Assert.True(RedIn(rows[1]) > 30, $"the failure row shows {RedIn(rows[1])} red pixels");
            Assert.Equal(0, RedIn(rows[0]));
        }
        finally
        {
            shared.Run(() =>
            {
                ZyGlobal.CloseItemInfo();
                // The zone and the screen are still null if the setup threw early, so both are
                // checked before use.
                if (zone is not null) GameObject.Destroy(zone.GameObject);
                screen?.Dispose();
                Templates.Unregister(CanvasManager.TemplateRoot + UISuperToolTip.TemplateName);
                Global.PersistentDataPath = null!;
                Global.PackagedDataPath = null!;
                Loader.Items.Clear();
                foreach (var (id, item) in items) Loader.Items[id] = item;
                ZyGlobal.ResetCrystalStones();
                Global.Data = data;
            });
        }
    }

    /// <summary>
    /// The rectangle is cut down to whole pixels, and the count covers what Ink.Find accepts at the
    /// threshold.
    /// </summary>
    private static int InkIn(FrameImage frame, Rect r, int threshold = 170) =>
        Ink.Find(frame, (int)r.X, (int)r.Y, (int)r.Width, (int)r.Height, threshold).Pixels;
}
