/*
 * Checks the shop, its purchase dialog and the black market by comparing captured frames with the
 * state of the live windows. The single test writes icon bundles to a temporary folder, points the
 * client's data paths there and gives every item of the shop a record with the same icon. It then
 * goes through four pictures in order: the list, the dialog at quantity two, the dialog for an
 * item beyond the purse, and the market's own tab. Rectangles come from the windows, and the
 * helpers at the end count matching pixels inside them. The item table, data paths and Global.Data
 * are static, so they are put back or cleared when the test ends.
 */
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Shops;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.UI;
using Karsu.SampleData;
using Server.Data;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>
/// The local world's Bạc shop drawn by the real host, with its purchase dialog at two and then for an item beyond
/// the purse; then the black market on the player's own tab.
/// </summary>
public sealed class ShopsWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// The same colour as the #ffdf3d tag in the total's text, so the pixel counts show that the
    /// tag was rendered as colour.
    /// </summary>
    private static readonly (byte R, byte G, byte B) PriceGold = (0xff, 0xdf, 0x3d);
    private static readonly (byte R, byte G, byte B) NotEnoughRed = (0xff, 0x0f, 0x0f);

    /// <summary>
    /// The steps build on each other: the dialog needs the open shop, and the market reuses an item
    /// record made for the shop.
    /// </summary>
    [WindowFact]
    public void The_silver_shop_draws_its_rows_gold_prices_and_dialog_and_the_market_its_own_listing()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        CanvasOnWindow? screen = null;
        PlayZone? zone = null;
        // The item table is copied because the test changes and clears the live one; for
        // Global.Data the old reference is enough, since the test puts a new object in its place.
        var (items, data) = (new Dictionary<int, ItemData>(Loader.Items), Global.Data);
        // The GUID gives each run its own folder, so deleting it at the end cannot touch another
        // run's files.
        var root = Path.Combine(Path.GetTempPath(), "karsu-shops-" + Guid.NewGuid().ToString("N"));
        foreach (var (name, bytes) in WindowIcons.Bundles())
        {
            var path = Path.Combine(root, "Data", name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
        // This one tab supplies the item records, the shop that is opened and the expected title,
        // row count and prices.
        var tab = ShopSet.MerchantTabs()[0];
        try
        {
            shared.Run(() =>
            {
                // Both data paths lead to the temporary folder, so the icon bundles are found
                // there whichever of the two is read.
                Global.PersistentDataPath = root;
                Global.PackagedDataPath = root;
                screen = new CanvasOnWindow(game, 1280, 720);
                screen.Manager.OnTopUIRoot = UiNode.Create("OnTopUIRoot", screen.Canvas.Transform).Stretch().GameObject.Transform;
                new GameObject(nameof(UIResourceManager)).AddComponent<UIResourceManager>();
                // A purse of 1000 has to serve both dialogs: two of the first item are expected to
                // fit in it, the item with DearGoodsID is not. RoleID 7 returns below as the
                // seller of the market listing.
                Global.Data = new GData { RoleData = new RoleData { RoleID = 7, Level = 10, Money = 1000 } };
                string sprite = WindowIcons.ItemSprites().First();
                // One sprite for every item means that each row's icon can be tested against the
                // single colour ItemColor.
                foreach (var item in tab.Items!)
                {
                    Loader.Items[item.ItemID] = new ItemData
                    {
                        ItemID = item.ItemID, Name = "Vật phẩm " + item.ItemID, Genre = 1, Price = 10, Image = sprite,
                        IconBundleDir = WindowIcons.ItemBundleDir, IconAtlasName = WindowIcons.ItemAtlas,
                    };
                }
                zone = new GameObject("PlayZone").AddComponent<PlayZone>();
                // Not entering play: the HUD it would build stands over the window this picture is of.
                zone.Enabled = false;
                zone.OpenUIShop(tab);
            });
            shared.WaitFrames(3);
            var list = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(list, "shop-silver"));
            var rows = shared.Run(() =>
            {
                var s = zone!.UIShop!;
                var page = s.UI_BuyTab!;
                return new
                {
                    Title = (s.UIText_Title!.Text, screen!.Screen(s.UIText_Title)),
                    Count = page.Rows.Count,
                    Icons = page.Rows.Select(r => screen.Screen(r.UIItemBox_Item!.UIImage_ItemIcon!)).ToArray(),
                    Prices = page.Rows.Select(r => screen.Screen(r.UIText_Price!)).ToArray(),
                };
            });
            Assert.Equal(tab.ShopName, rows.Title.Text);
            Assert.True(InkIn(list, rows.Title.Item2) > 20, "no ink for the shop's title");
            Assert.Equal(tab.Items!.Count, rows.Count);
            // Looks only at the middle of each icon and wants more than three quarters of it in
            // the icon colour. A 40 by 40 icon has an inner area of 20 by 20, or 400 pixels, of
            // which more than 300 must match.
            foreach (var icon in rows.Icons) Assert.True(Count(list, Inner(icon), WindowIcons.ItemColor, 6) > Area(Inner(icon)) * 3 / 4, $"no item icon at {icon}");
            // Text has blended edges, so the price gets a wide tolerance and a small pixel count
            // where the flat icon gets a tight one.
            foreach (var price in rows.Prices) Assert.True(Count(list, price, PriceGold, 40) > 15, $"no gold price at {price}");

            shared.Run(() =>
            {
                var page = zone!.UIShop!.UI_BuyTab!;
                // One press of the add button is expected to bring the quantity to 2, so the
                // dialog has to open at one.
                page.OpenConfirmBuyFrame(page.Rows[0].Data!);
                page.UIConfirmBuyFrame!.PressAdd();
            });
            shared.WaitFrames(3);
            var shop = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(shop, "shop-silver-dialog-at-two"));
            var parts = shared.Run(() =>
            {
                var dialog = zone!.UIShop!.UI_BuyTab!.UIConfirmBuyFrame!;
                return new
                {
                    Quantity = (dialog.UIText_Quantity!.Text, screen!.Screen(dialog.UIText_Quantity)),
                    Total = (dialog.UIText_TotalPrice!.Text, screen.Screen(dialog.UIText_TotalPrice)),
                };
            });
            Assert.Equal("2", parts.Quantity.Text);
            Assert.True(InkIn(shop, parts.Quantity.Item2) > 10, "no ink for the quantity");
            // The text is compared with its colour tag, and the amount is twice the unit price of
            // the first item; the gold count below then checks the drawing.
            Assert.Equal($"<color=#ffdf3d>{2 * tab.Items[0].Money}</color>", parts.Total.Text);
            Assert.True(Count(shop, parts.Total.Item2, PriceGold, 40) > 10, "no gold total");

            shared.Run(() =>
            {
                var page = zone!.UIShop!.UI_BuyTab!;
                // Opens the dialog again for another row while the shop stays open. Single throws
                // unless exactly one row sells this item.
                page.OpenConfirmBuyFrame(page.Rows.Single(r => r.Data!.ItemID == ShopSet.DearGoodsID).Data!);
            });
            shared.WaitFrames(3);
            var dear = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(dear, "shop-silver-not-enough"));
            var total = shared.Run(() =>
            {
                var dialog = zone!.UIShop!.UI_BuyTab!.UIConfirmBuyFrame!;
                return (dialog.UIText_TotalPrice!.Text, screen!.Screen(dialog.UIText_TotalPrice), dialog.UIButton_Buy!.Interactable);
            });
            // The replaced total and the disabled buy button are checked together, as a red text
            // alone would still leave the purchase possible.
            Assert.Equal((ShopPricing.NotEnoughTotal, false), (total.Text, total.Interactable));
            Assert.True(Count(dear, total.Item2, NotEnoughRed, 40) > 10, "no red 'Không đủ' total");

            shared.Run(() =>
            {
                zone!.CloseUIShop();
                // The tab's record is put into the table before the market opens, and its id is
                // the one expected from currentShop below.
                Loader.BlackMarketTabs[ShopSet.OwnTabID] = new BlackMarketTabXML { ID = ShopSet.OwnTabID, Name = "Của tôi" };
                zone.OpenBlackMarket();
            });
            shared.WaitFrames(2);
            shared.Run(() => zone!.UIBlackMarket!.UIToggle_MeBlackMarket!.IsOn = true);
            shared.WaitFrames(8);
            shared.Run(() =>
            {
                var listing = ShopSet.BlackMarketListings(DateTime.Now)[ShopSet.OwnTabID][0];
                // The seller's id is made equal to the player's own RoleID, so the row counts as
                // the player's listing and its button reads "Gỡ".
                listing.RoleID = 7;
                // The listed goods borrow the record of the shop's first item, which gives the row
                // a name and an icon that can be loaded.
                Loader.Items[listing.GoodsID] = Loader.Items[tab.Items[0].ItemID];
                // The page is handed straight to the zone, with no server answer involved; page 1
                // of 1 is what the label shows as "1/1".
                zone!.RefreshBlackMarketPage(new BlackMarketGoodsDataPagination { CurrentPage = 1, TotalPage = 1, Items = [listing] });
            });
            shared.WaitFrames(3);
            var market = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(market, "black-market-own-tab"));
            var row = shared.Run(() =>
            {
                var m = zone!.UIBlackMarket!;
                var r = m.Rows[0];
                return (m.currentShop?.ShopID, r.UIButton_BuyText!.Text, screen!.Screen(r.UIButton_Buy!), r.UIButton_Chat!.GameObject.ActiveInHierarchy,
                    screen.Screen(r.UIText_Price!), m.UIText_CurrentPageNumber!.Text);
            });
            // The cast to int? gives both tuples the same type, since currentShop?.ShopID is
            // nullable.
            Assert.Equal(((int?)ShopSet.OwnTabID, "Gỡ", true, "1/1"), (row.Item1, row.Item2, row.Item4, row.Item6));
            Assert.True(InkIn(market, row.Item3) > 10, "no ink for the take-down button");
            Assert.True(Count(market, row.Item5, PriceGold, 40) > 10, "no gold price on the own listing");
        }
        finally
        {
            // Windows go first, then the tables they read. The item table is emptied and refilled
            // from the copy, which also removes the records added for the shop.
            shared.Run(() =>
            {
                if (zone is not null) GameObject.Destroy(zone.GameObject);
                screen?.Dispose();
                Global.PersistentDataPath = null!;
                Global.PackagedDataPath = null!;
                Loader.BlackMarketTabs.Clear();
                Loader.Items.Clear();
                foreach (var (id, item) in items) Loader.Items[id] = item;
                Global.Data = data;
            });
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// The middle half in each direction, which leaves out frames and rounded corners: X 100 and
    /// width 40 become X 110 and width 20.
    /// </summary>
    private static Rect Inner(Rect r) => new(r.X + r.Width / 4, r.Y + r.Height / 4, r.Width / 2, r.Height / 2);

    /// <summary>
    /// Each side is cut to a whole number before multiplying, so 20.5 by 20.5 gives 400.
    /// </summary>
    private static int Area(Rect r) => (int)r.Width * (int)r.Height;

    private static int InkIn(FrameImage frame, Rect r, int threshold = 170) =>
        Ink.Find(frame, (int)r.X, (int)r.Y, (int)r.Width, (int)r.Height, threshold).Pixels;

    /// <summary>
    /// Counts pixels whose three channels each differ from the colour by less than the tolerance;
    /// alpha is ignored. The loops are clipped to the frame, so a rectangle partly outside counts
    /// just its visible part and one wholly outside gives 0.
    /// </summary>
    private static int Count(FrameImage frame, Rect r, (byte R, byte G, byte B) c, int tolerance)
    {
        int n = 0;
        for (int y = Math.Max(0, (int)r.Y); y < Math.Min(frame.Height, (int)(r.Y + r.Height)); y++)
            for (int x = Math.Max(0, (int)r.X); x < Math.Min(frame.Width, (int)(r.X + r.Width)); x++)
            {
                var p = frame[x, y];
                if (Math.Abs(p.R - c.R) < tolerance && Math.Abs(p.G - c.G) < tolerance && Math.Abs(p.B - c.B) < tolerance) n++;
            }
        return n;
    }
}
