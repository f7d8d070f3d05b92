/*
 * Opens a player's stall and then the welfare window on one PlayZone, and checks each both as
 * state and as drawn pixels. Work on game objects goes through shared.Run. Between those calls
 * WaitFrames lets the host draw, then a captured frame is compared with texts and screen
 * rectangles read from the live controls. The two halves run in order: the stall must be closed
 * before the welfare window is shown and captured. Loader.Items and Global.Data are process-wide,
 * so the test saves them first and puts them back in its finally block.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Shops;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.UI;
using Server.Data;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>Lan's stall in the buy window drawn by the real host, then the welfare window on its online tab.</summary>
public sealed class StallAndWelfareWindowTests(ITestOutputHelper output)
{
    private const int Sword = 3001, Bow = 3002;

    [WindowFact]
    public void Lans_stall_shows_its_title_two_rows_and_prices_and_the_welfare_window_its_online_steps()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        CanvasOnWindow? screen = null;
        PlayZone? zone = null;
        // The item table is copied because the test changes that same dictionary in place, while
        // Global.Data is replaced as a whole, so keeping its reference is enough.
        var (items, data) = (new Dictionary<int, ItemData>(Loader.Items), Global.Data);
        try
        {
            shared.Run(() =>
            {
                screen = new CanvasOnWindow(game, 1280, 720);
                screen.Manager.OnTopUIRoot = UiNode.Create("OnTopUIRoot", screen.Canvas.Transform).Stretch().GameObject.Transform;
                Global.Data = new GData { RoleData = new RoleData { RoleID = 7, Level = 10 } };
                // The title asserted below, "Sạp hàng của Lan", carries this role's name, found
                // through the stall's RoleID 44, and not the StallName "Sạp Lan".
                Global.Data.OtherRoles[44] = new RoleData { RoleID = 44, RoleName = "Lan" };
                Loader.Items[Sword] = new ItemData { ItemID = Sword, Name = "Kiếm gỗ", Genre = 1, Price = 10 };
                Loader.Items[Bow] = new ItemData { ItemID = Bow, Name = "Cung tre", Genre = 1, Price = 10 };
                zone = new GameObject("PlayZone").AddComponent<PlayZone>();
                // Not entering play: the HUD it would build stands over the window this picture is of.
                zone.Enabled = false;
                // Prices are keyed by the goods' own Id (1 and 2), not by GoodsID, so the sword
                // costs 1000 and the bow 25000.
                zone.ShowUIPlayerShop_Buy(new StallData
                {
                    RoleID = 44, StallName = "Sạp Lan",
                    GoodsList = [new GoodsData { Id = 1, GoodsID = Sword, GCount = 1 }, new GoodsData { Id = 2, GoodsID = Bow, GCount = 3 }],
                    GoodsPriceDict = new() { [1] = 1000, [2] = 25000 },
                });
            });
            shared.WaitFrames(3);
            var stall = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(stall, "stall-buy-lan"));
            // Texts and rectangles are read in one step and copied out as plain values, so the
            // assertions don't touch live controls.
            var rows = shared.Run(() =>
            {
                var buy = zone!.UIPlayerShop_Buy!;
                return new
                {
                    Title = (buy.UIText_Title!.Text, screen!.Screen(buy.UIText_Title)),
                    Prices = buy.Rows.Select(r => (r.UIText_ItemPrice!.Text, screen.Screen(r.UIText_ItemPrice))).ToArray(),
                    Names = buy.Rows.Select(r => screen.Screen(r.UIText_ItemName!)).ToArray(),
                };
            });
            Assert.Equal("Sạp hàng của Lan", rows.Title.Text);
            Assert.True(InkIn(stall, rows.Title.Item2) > 20, "no ink for the stall's title");
            // Amounts from ten thousand up are split by "Vạn" (10000): 25000 gives 2 Vạn and 5000
            // left over, while 1000 stays a plain number.
            Assert.Equal(["1000", "2 Vạn 5000"], rows.Prices.Select(p => p.Text));
            foreach (var (_, at) in rows.Prices) Assert.True(InkIn(stall, at, 120) > 10, $"no ink for the price at {at}");
            foreach (var at in rows.Names) Assert.True(InkIn(stall, at, 120) > 10, $"no ink for the item name at {at}");
            Assert.True(rows.Names[1].Y > rows.Names[0].Y + 30, "the second row does not stand under the first");

            shared.Run(() =>
            {
                zone!.CloseUIPlayerShop_Buy();
                // With 700 seconds online, the 600-second step has been reached and the 1800 and
                // 3600 ones have not, which gives one CanGet slot followed by two WillGet slots.
                zone.ShowWelfareRecord(WelfareTabKind.Online, w => w.UIWelfare_EverydayOnline!.Data = new EveryDayOnLineEvent
                {
                    IsOpen = true, DayOnlineSecond = 700,
                    Item = [new EveryDayOnLine { StepID = 1, TimeSecs = 600 }, new EveryDayOnLine { StepID = 2, TimeSecs = 1800 }, new EveryDayOnLine { StepID = 3, TimeSecs = 3600 }],
                });
            });
            shared.WaitFrames(4);
            var welfare = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(welfare, "welfare-online"));
            var tab = shared.Run(() =>
            {
                var online = zone!.UIWelfare!.UIWelfare_EverydayOnline!;
                return new
                {
                    Detail = (online.UIText_Detail!.Text, screen!.Screen(online.UIText_Detail)),
                    Slots = online.Slots.Select(s => (s.State, screen.Screen(s.UIText_Title!))).ToArray(),
                    Claim = online.UIButton_Get!.Interactable,
                    Hint = zone.UIWelfare.IsHintOn(WelfareTabKind.Online),
                };
            });
            // 700 seconds are 11 whole minutes and 40 seconds. Only the start is compared, so the
            // rest of the sentence is free to change.
            Assert.StartsWith("Bạn đã Online tổng cộng <color=green>11 phút", tab.Detail.Text);
            Assert.True(InkIn(welfare, tab.Detail.Item2, 120) > 20, "no ink for the online detail");
            Assert.Equal([WelfareSlotState.CanGet, WelfareSlotState.WillGet, WelfareSlotState.WillGet], tab.Slots.Select(s => s.State));
            foreach (var (_, at) in tab.Slots) Assert.True(InkIn(welfare, at, 120) > 10, $"no ink for the step time at {at}");
            Assert.True(tab.Claim && tab.Hint, "the claim button or the online hint is off");
        }
        finally
        {
            // Runs after a failed assertion too, and zone or screen may still be null if the setup
            // threw. The item dictionary is emptied and refilled rather than swapped, so its other
            // holders see the old rows again.
            shared.Run(() =>
            {
                if (zone is not null) GameObject.Destroy(zone.GameObject);
                screen?.Dispose();
                Loader.Items.Clear();
                foreach (var (id, item) in items) Loader.Items[id] = item;
                Global.Data = data;
            });
        }
    }

    private static int InkIn(FrameImage frame, Rect r, int threshold = 170) =>
        Ink.Find(frame, (int)r.X, (int)r.Y, (int)r.Width, (int)r.Height, threshold).Pixels;
}
