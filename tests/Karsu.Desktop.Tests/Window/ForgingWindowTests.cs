/*
 * Builds a small item table, bag and role on the game thread, opens the enhancement window through
 * a PlayZone, and clicks the bag items in as a player would. A frame is then captured and compared
 * with both the window's texts and the pixels inside its controls' rectangles. The same screen
 * next shows the item input dialog, checked the same way. Scene work goes through the shared
 * host's Run, with WaitFrames between changing the scene and capturing it, while asserts work on
 * the returned values. The statics in Loader and Global are replaced for the run and put back at
 * the end.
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
/// The enhancement window drawn by the real host with a sword and three stones worth 1036 put in (115%, 360 silver),
/// then the item input dialog with its three texts.
/// </summary>
public sealed class ForgingWindowTests(ITestOutputHelper output)
{
    private const int Sword = 3001;
    private static readonly int[] StoneValues = [300, 300, 436];

    /// <summary>
    /// The steps depend on each other: the window must be filled before the first capture, and
    /// closed before the dialog is opened for the second. Texts are compared exactly, whereas
    /// drawing is checked by counting pixels, so small changes in glyph edges do not break the
    /// test.
    /// </summary>
    [WindowFact]
    public void The_enhancement_window_shows_its_rate_money_and_filled_stone_slots_and_the_item_dialog_its_texts()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        CanvasOnWindow? screen = null;
        PlayZone? zone = null;
        // Loader.Items is edited in place below, so its entries are copied here. Global.Data and
        // Loader.ItemValues are only reassigned, so keeping the old references is enough to
        // restore them.
        var (items, data, values) = (new Dictionary<int, ItemData>(Loader.Items), Global.Data, Loader.ItemValues);
        // Declared outside the try, so the folder is disposed only after the finally block has
        // cleared the two paths that point into it.
        using var icons = new WindowIconFolder("karsu-forging-");
        try
        {
            shared.Run(() =>
            {
                Global.PersistentDataPath = icons.Root;
                Global.PackagedDataPath = icons.Root;
                screen = new CanvasOnWindow(game, 1280, 720);
                screen.Manager.OnTopUIRoot = UiNode.Create("OnTopUIRoot", screen.Canvas.Transform).Stretch().GameObject.Transform;
                new GameObject(nameof(UIResourceManager)).AddComponent<UIResourceManager>();
                // The item pop-up has no drawn view yet: its component carries the buttons pressed here.
                Templates.Register(CanvasManager.TemplateRoot + UISuperToolTip.TemplateName, () =>
                {
                    var g = new GameObject(UISuperToolTip.TemplateName);
                    g.AddComponent<UISuperToolTip>();
                    return g;
                });
                Loader.Items[Sword] = new ItemData
                {
                    ItemID = Sword, Name = "Kiếm Thép", Genre = 0, DetailType = 0, Level = 5, Image = "item_3001",
                    IconBundleDir = WindowIcons.ItemBundleDir, IconAtlasName = WindowIcons.ItemAtlas,
                };
                // The sword is the first entry, and the click loop further down follows list
                // order, so it goes into the window before the stones.
                var bag = new List<GoodsData> { new() { Id = 1, GoodsID = Sword, GCount = 1, Using = -1, BagIndex = 0 } };
                // The index ties each stone's item to its bag entry. For the third value, 436, i
                // is 2: the item id is FirstStoneGoodsID + 2, its level 3, its FightPower 436, and
                // its bag entry has Id 12 and BagIndex 3, after the sword at 0.
                foreach (var (value, i) in StoneValues.Select((v, i) => (v, i)))
                {
                    int id = ForgingSet.FirstStoneGoodsID + i;
                    Loader.Items[id] = new ItemData
                    {
                        ItemID = id, Name = "Huyền Tinh", Genre = 18, DetailType = 1, ParticularType = 1, Level = i + 1, FightPower = value,
                        Image = "item_" + id, IconBundleDir = ForgingSet.IconBundleDir, IconAtlasName = ForgingSet.IconAtlas,
                    };
                    bag.Add(new GoodsData { Id = 10 + i, GoodsID = id, GCount = 1, Using = -1, BagIndex = 1 + i });
                }
                // Runs once the stone items are in Loader.Items, and again in the cleanup once the
                // old items are back. Keep it after any change to that table.
                ZyGlobal.ResetCrystalStones();
                Loader.ItemValues = new ItemValueCaculation { List_Enhance_Value = [new Enhance_Value { EnhanceTimes = 1, Value = 1000 }] };
                // Money of 1000 covers the 360 that the window is expected to ask for.
                Global.Data = new GData { RoleData = new RoleData { RoleID = 7, Level = 10, Money = 1000, BagNum = 60, GoodsDataList = bag } };
                zone = new GameObject("PlayZone").AddComponent<PlayZone>();
                // Not entering play: the HUD it would build stands over the window this picture is of.
                zone.Enabled = false;
                zone.OpenUIEnhance();
            });
            shared.WaitFrames(3);
            shared.Run(() =>
            {
                var w = zone!.UIEnhance!;
                // Each pass clicks one bag item and presses the only button of the pop-up this
                // opens; Single throws if there is no button or more than one. The loop walks the
                // live bag list, so a press that added or removed entries would make the next pass
                // throw.
                foreach (var item in Global.Data!.RoleData!.GoodsDataList!)
                {
                    w.UIBag_Grid!.BagItemClicked!(item);
                    ZyGlobal.ItemInfo!.Buttons.Single().Action();
                }
            });
            shared.WaitFrames(3);
            var frame = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(frame, "enhance-sword-three-stones"));
            // Texts and rectangles are read together on the game thread and returned as plain
            // values, so the asserts need not touch live controls. The rectangles are applied to
            // the frame already captured, so the window must not move in between.
            var parts = shared.Run(() =>
            {
                var w = zone!.UIEnhance!;
                return new
                {
                    Window = screen!.Screen(w),
                    Rate = (w.UIText_SuccessPercent!.Text, screen.Screen(w.UIText_SuccessPercent)),
                    Money = (w.UIText_MoneyNeed!.Text, screen.Screen(w.UIText_MoneyNeed)),
                    Equip = screen.Screen(w.UIItemBox_Equip!.UIImage_ItemIcon!),
                    Stones = w.StoneSlots.Select(s => (s.Data is not null, screen.Screen(s.UIImage_ItemIcon!))).ToArray(),
                };
            });
            Assert.Equal((ForgingTemplates.Width, ForgingTemplates.Height), (parts.Window.Width, parts.Window.Height));
            Assert.Equal("115%", parts.Rate.Text);
            Assert.True(InkIn(frame, parts.Rate.Item2) > 20, "no ink for the rate");
            Assert.Equal("360", parts.Money.Text);
            Assert.True(InkIn(frame, parts.Money.Item2) > 10, "no ink for the money");
            Assert.True(WindowIconFolder.Count(frame, parts.Equip, WindowIconFolder.IsItemIcon) > 100, "no sword icon in the equipment slot");
            // Counts slots that hold data; the loop below then checks that the picture agrees,
            // slot by slot.
            Assert.Equal(3, parts.Stones.Count(s => s.Item1));
            foreach (var (filled, icon) in parts.Stones)
            {
                int blue = WindowIconFolder.Count(frame, icon, p => WindowIconFolder.Near(p, ForgingSet.StoneColor));
                // A filled slot needs more than 100 pixels near the stone colour and an empty one
                // must have none, so both a missing icon and a stray one fail.
                Assert.True(filled ? blue > 100 : blue == 0, $"the stone slot at {icon} shows {blue} stone pixels");
            }

            shared.Run(() =>
            {
                zone!.CloseUIEnhance();
                UIInputItems.RegisterTemplate();
                ZyGlobal.ShowInputItems("Nộp vật phẩm", "Đặt vào các vật phẩm cần nộp.", "Tối đa 15 vật phẩm", _ => true, _ => { });
            });
            shared.WaitFrames(3);
            var dialogFrame = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(dialogFrame, "input-items-dialog"));
            var texts = shared.Run(() =>
            {
                // Single also asserts that exactly one input dialog exists under the dynamic root.
                var d = screen!.Manager.DynamicUIRoot!.GameObject.GetComponentsInChildren<UIInputItems>().Single();
                return new[] { d.UIText_Title!, d.UIText_Description!, d.UIText_OtherDetail! }.Select(l => (l.Text, screen.Screen(l))).ToArray();
            });
            Assert.Equal(["Nộp vật phẩm", "Đặt vào các vật phẩm cần nộp.", "Tối đa 15 vật phẩm"], texts.Select(t => t.Text));
            foreach (var (text, rect) in texts) Assert.True(InkIn(dialogFrame, rect) > 20, $"no ink for \"{text}\"");
        }
        finally
        {
            // Runs after a failure at any step too, hence the null checks on zone and screen. The
            // pop-up and the zone go before the canvas they were shown on.
            shared.Run(() =>
            {
                ZyGlobal.CloseItemInfo();
                if (zone is not null) GameObject.Destroy(zone.GameObject);
                screen?.Dispose();
                Templates.Unregister(CanvasManager.TemplateRoot + UISuperToolTip.TemplateName);
                Global.PersistentDataPath = null!;
                Global.PackagedDataPath = null!;
                // Cleared and refilled rather than replaced, so the dictionary object stays the
                // same one.
                Loader.Items.Clear();
                foreach (var (id, item) in items) Loader.Items[id] = item;
                ZyGlobal.ResetCrystalStones();
                Loader.ItemValues = values;
                Global.Data = data;
            });
        }
    }

    /// <summary>
    /// Counts the ink pixels in a control's rectangle. The casts drop fractions, so 10.7 becomes 10
    /// and the scanned area can start up to a pixel early.
    /// </summary>
    private static int InkIn(FrameImage frame, Rect r, int threshold = 170) =>
        Ink.Find(frame, (int)r.X, (int)r.Y, (int)r.Width, (int)r.Height, threshold).Pixels;
}
