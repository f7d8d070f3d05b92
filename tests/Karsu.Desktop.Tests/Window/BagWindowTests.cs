/*
 * Draws a full bag and a storehouse side by side on the shared host and checks the pixels against
 * the layout. Setup fills the static item table and role data, then loads both windows on the
 * host's thread. After some frames the test captures a picture, Read collects the positions in
 * view, and AssertDrawn looks for each icon and count at those places. The same round is repeated
 * with the bag grids scrolled to their end. The finally block restores the static state that other
 * window tests share.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.UI;
using Karsu.SampleData;
using Server.Data;
using Xunit.Abstractions;
using Vector2 = System.Numerics.Vector2;

namespace Karsu.Desktop.Tests.Window;

/// <summary>
/// A full bag of the sample items in the bag window beside the storehouse on chest 1: both at their template
/// sizes, every position's icon, the stacks' counts, the bag count and no lock left, the lower rows scrolled in.
/// </summary>
public sealed class BagWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// The canvas takes this as both its size and its reference resolution, so one canvas unit is
    /// one pixel of the frame.
    /// </summary>
    private const int Width = 1360, Height = 720;

    [WindowFact]
    public void A_full_bag_beside_the_storehouse_draws_every_icon_and_count_and_no_lock()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        CanvasOnWindow? screen = null;
        UIBag? bag = null;
        UIPortableBag? store = null;
        // The item table is changed in place below, so its entries are copied; for the role data,
        // keeping the old reference is enough.
        var (items, data) = (new Dictionary<int, ItemData>(Loader.Items), Global.Data);
        // Declared outside the try, so the folder is disposed only after the finally block has
        // cleared the paths that point to it.
        using var folder = new WindowIconFolder("karsu-bag-");
        var root = folder.Root;
        try
        {
            shared.Run(() =>
            {
                Global.PersistentDataPath = root;
                Global.PackagedDataPath = root;
                // Comes before the other objects are made, because its constructor gives the host
                // a fresh scene.
                screen = new CanvasOnWindow(game, Width, Height);
                game.ClearColor = Color.FromRgba(90, 90, 90);
                new GameObject(nameof(UIResourceManager)).AddComponent<UIResourceManager>();
                // Adds the sample items to the shared table, replacing entries with the same id,
                // so that icons resolve to the sample atlas.
                foreach (var (id, genre, image) in BagSet.IconItems())
                    Loader.Items[id] = new ItemData { ItemID = id, Genre = genre, Image = image, IconBundleDir = WindowIcons.ItemBundleDir, IconAtlasName = WindowIcons.ItemAtlas };
                // Position and Id both follow the index: the first item has BagIndex 0 and Id 1.
                // With 60 items, the Ids end at 60.
                var goods = BagSet.FullBag().Select((g, i) => new GoodsData { Id = i + 1, GoodsID = g.GoodsID, GCount = g.Count, Using = -1, BagIndex = i }).ToList();
                // Only chest 1 is kept. Ids start at 100, clear of the bag's, while BagIndex
                // starts again at 0 because the chest has its own grid.
                var chest = BagSet.Chests().Where(c => c.Site == 1)
                    .Select((c, i) => new GoodsData { Id = 100 + i, GoodsID = c.GoodsID, GCount = c.Count, Using = -1, Site = 1, BagIndex = i }).ToList();
                Global.Data = new GData
                {
                    RoleData = new RoleData { RoleID = 7, Level = 99, BagNum = BagSet.Capacity, GoodsDataList = goods, PortableGoodsDataList = chest, PortablePages = 3, StoreMoney = 25_000, Money = 1200 },
                };
                UIBagManager.NewInstance();
                UIBag.RegisterTemplate();
                UIPortableBag.RegisterTemplate();
                bag = screen.Manager.LoadUITemplate<UIBag>(UIBag.TemplateName)!;
                screen.Manager.AddUI(bag);
                // Offsets count from the canvas centre. The left edge of the canvas is at -680, so
                // adding half the window's width and 10 leaves a gap of 10 units there.
                bag.MoveFrame(-Width / 2f + UIBag.Width / 2 + 10, 0);
                store = screen.Manager.LoadUITemplate<UIPortableBag>(UIPortableBag.TemplateName)!;
                screen.Manager.AddUI(store);
                (store.Site, store.PortablePages) = (1, 3);
                // The mirror image of the bag's place: 10 units in from the right edge.
                store.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(Width / 2f - UIPortableBag.Width / 2 - 10, 0);
            });
            // The host needs some frames to lay out and draw the windows before the picture is
            // worth taking.
            shared.WaitFrames(5);
            var top = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(top, "bag-and-storehouse"));
            // Read after the capture with nothing moved in between, so the rectangles describe the
            // picture just taken.
            var first = shared.Run(() => Read(screen!, bag!, store!));

            Assert.Equal(new Vector2(UIBag.Width, UIBag.Height), first.BagSize);
            Assert.Equal(new Vector2(UIPortableBag.Width, UIPortableBag.Height), first.StoreSize);
            Assert.True(first.BagFrame.X + first.BagFrame.Width <= first.StoreFrame.X, "the two windows overlap");
            Assert.Equal(("Số lượng: 60/60", "Số lượng: 60/60"), first.Counts);
            Assert.Equal(0, first.Locks);
            // 30 positions in view in each of the two bag grids, plus the 4 chest items, make 64.
            Assert.Equal(2 * 30 + 4, first.Shown.Count);
            AssertDrawn(top, first.Shown);

            // Scrolls the bag grid in each window to its end; the chest's grid stays where it is.
            shared.Run(() =>
            {
                foreach (var list in new[] { bag!.UIBag_Grid!, store!.UIBag_Grid! }.Select(g => g.GameObject.GetComponentInChildren<ScrollList>()!))
                    list.ScrollOffset = list.MaxOffset;
            });
            shared.WaitFrames(3);
            var bottom = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(bottom, "bag-and-storehouse-scrolled"));
            var second = shared.Run(() => Read(screen!, bag!, store!));
            Assert.Equal(2 * 30 + 4, second.Shown.Count);
            AssertDrawn(bottom, second.Shown);
            // Between the two pictures every bag position was seen, in both bag grids.
            Assert.Equal(2 * BagSet.Capacity + 4, first.Shown.Concat(second.Shown).Select(s => s.Key).Distinct().Count());
        }
        finally
        {
            // Restores on the host's thread, where the state was set. The screen may still be null
            // if setup failed early.
            shared.Run(() =>
            {
                screen?.Dispose();
                UIBagManager.NewInstance();
                Global.PersistentDataPath = null!;
                Global.PackagedDataPath = null!;
                // Refills the same dictionary instead of replacing it, so code holding a reference
                // to it sees the old entries again.
                Loader.Items.Clear();
                foreach (var (id, item) in items) Loader.Items[id] = item;
                Global.Data = data;
            });
        }
    }

    /// <summary>
    /// One filled slot in view. Key is the grid's name and slot position, such as "bag 0"; both
    /// rectangles are in frame pixels.
    /// </summary>
    private sealed record Shown(string Key, Rect Icon, Rect Count, int GCount);

    private sealed record Parts(Vector2 BagSize, Vector2 StoreSize, Rect BagFrame, Rect StoreFrame, (string, string) Counts, int Locks, List<Shown> Shown);

    /// <summary>
    /// Must run on the host's thread, like the other access to the canvas. It only reads the layout
    /// and takes no picture.
    /// </summary>
    private static Parts Read(CanvasOnWindow screen, UIBag bag, UIPortableBag store)
    {
        var shown = new List<Shown>();
        // Adds the slots that hold an item and whose centre lies strictly inside the scroll view.
        // A row cut by the edge thus counts only if its middle shows.
        void Visible(string grid, IEnumerable<BagSlot> slots, Component viewport)
        {
            var view = screen.Screen(viewport);
            int i = 0;
            foreach (var slot in slots)
            {
                var at = screen.Screen(slot);
                float cx = at.X + at.Width / 2, cy = at.Y + at.Height / 2;
                if (slot.Data is { } item && cx > view.X && cx < view.X + view.Width && cy > view.Y && cy < view.Y + view.Height)
                    shown.Add(new Shown($"{grid} {i}", screen.Screen(slot.UIItemBox!.UIImage_ItemIcon!), screen.Screen(slot.UIItemBox.UIText_Quantity!), item.GCount));
                // Empty and hidden slots advance the number too, so the key stays the slot's
                // position in the grid and matches between the two pictures.
                i++;
            }
        }
        Visible("bag", bag.UIBag_Grid!.Slots, bag.UIBag_Grid.GameObject.GetComponentInChildren<ScrollList>()!);
        Visible("store bag", store.UIBag_Grid!.Slots, store.UIBag_Grid.GameObject.GetComponentInChildren<ScrollList>()!);
        Visible("chest", store.BagGrid!.Slots, store.BagGrid.GameObject.GetComponentInChildren<ScrollList>()!);
        // Counts over all slots of the three grids, including those scrolled out of view.
        var locks = new BagSlot[][] { [.. bag.UIBag_Grid.Slots], [.. store.UIBag_Grid.Slots], [.. store.BagGrid.Slots] }.SelectMany(s => s).Count(s => s.Locked);
        return new Parts(
            screen.Screen(bag.RectTransform_Frame!).Size, screen.Screen(store).Size, screen.Screen(bag.RectTransform_Frame!), screen.Screen(store),
            (bag.UIBag_Grid.UIText_BagCount!.Text, store.UIBag_Grid.UIText_BagCount!.Text), locks, shown);
    }

    private static void AssertDrawn(FrameImage frame, IEnumerable<Shown> shown)
    {
        foreach (var s in shown)
        {
            // The middle of the icon, clear of the marks and texts over its edges, in the sample icons' colour.
            var mid = new Rect(s.Icon.X + s.Icon.Width / 2 - 4, s.Icon.Y + s.Icon.Height / 2 - 4, 8, 8);
            Assert.True(WindowIconFolder.Count(frame, mid, WindowIconFolder.IsItemIcon) == 64, $"no item icon at the middle of {s.Key}");
            // Single items are left out, as only a stack larger than one is expected to show a
            // number.
            if (s.GCount > 1) Assert.True(Ink.Find(frame, (int)s.Count.X, (int)s.Count.Y, (int)s.Count.Width, (int)s.Count.Height, 170).Pixels > 5, $"no count drawn in {s.Key}");
        }
    }

}
