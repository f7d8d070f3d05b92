/*
 * Checks the storehouse window: switching between chests, moving silver, and passing items between
 * the bag and the chest shown. Open builds the window on a BagCanvas and replaces its callbacks
 * with lambdas that write to _raised, so no reply ever changes the data and a test sets the new
 * state itself. Refusals are read from the canvas's tip, and amounts from the number box that a
 * money button opens. Goods for the grids are placed in the bag or a chest before the window
 * opens.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Server.Data;
using static Karsu.Client.Tests.Bag.BagCanvas;

namespace Karsu.Client.Tests.Bag;

/// <summary>The storehouse: its chest buttons, its money buttons and its two grids, callbacks recorded.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class PortableBagTests : IDisposable
{
    private const string Chest2Closed = "Chưa mở rương đồ 2. Hãy đến gặp NPC Thẩm Cửu tại Ba Lăng Huyện để mở.";
    private const string Chest3Closed = "Chưa mở rương đồ 3. Hãy đến gặp NPC Thẩm Cửu tại Ba Lăng Huyện để mở.";

    private readonly BagCanvas _bag;
    private readonly List<string> _raised = [];

    public PortableBagTests(StaticRootsFixture roots) => _bag = new BagCanvas(roots);

    public void Dispose() => _bag.Dispose();

    /// <summary>
    /// site is the chest shown at first and pages is how many chests the player has. The defaults
    /// give a player with the first chest only.
    /// </summary>
    private UIPortableBag Open(int site = 1, int pages = 1)
    {
        var store = _bag.OpenStore(site, pages);
        store.OpenPortable = s => _raised.Add("OpenPortable " + s);
        store.AddItemToPortableBag = (g, s) => _raised.Add($"Store {g.Id} {s}");
        store.TakeoutItemFromPortableBag = g => _raised.Add("Takeout " + g.Id);
        store.Advertise = g => _raised.Add("Advertise " + g.Id);
        store.AddStoreMoney = n => _raised.Add("Deposit " + n);
        store.WithdrawStoreMoney = n => _raised.Add("Withdraw " + n);
        store.Sort = s => _raised.Add("Sort " + s);
        return store;
    }

    /// <summary>
    /// Presses all three in order, including the one for the chest already shown, so the recorded
    /// lines also prove that this one asks for nothing.
    /// </summary>
    private static void PressChests(UIPortableBag store)
    {
        store.UIButton_Portable1!.Click();
        store.UIButton_Portable2!.Click();
        store.UIButton_Portable3!.Click();
    }

    [Fact]
    public void With_one_chest_the_other_two_say_where_to_open_them_and_ask_for_nothing()
    {
        var store = Open(site: 1, pages: 1);

        PressChests(store);

        Assert.Equal([Chest2Closed, Chest3Closed], _bag.Canvas.Tip.Pending);
        Assert.Empty(_raised);
        Assert.True(store.UIImage_LockPortable2!.ActiveSelf);
    }

    /// <summary>
    /// Button and site numbers differ: the third button asks for site 4, not 3. With site 1 shown,
    /// the three presses give just "OpenPortable 2" and "OpenPortable 4".
    /// </summary>
    [Fact]
    public void With_three_chests_each_button_asks_for_its_site_and_the_chest_shown_cannot_be_pressed()
    {
        var store = Open(site: 4, pages: 3);
        store.Site = 1;
        PressChests(store);
        // Assigning Site is what a change of chest amounts to here: it moves the lock on pressing
        // to the second button, passes the site on to the grid, and makes Sort name chest 2.
        store.Site = 2;
        store.UIButton_SortBag!.Click();

        Assert.Equal(["OpenPortable 2", "OpenPortable 4", "Sort 2"], _raised);
        Assert.Equal((true, false, true), (store.UIButton_Portable1!.Interactable, store.UIButton_Portable2!.Interactable, store.UIButton_Portable3!.Interactable));
        Assert.Equal((false, false), (store.UIImage_LockPortable2!.ActiveSelf, store.UIImage_LockPortable3!.ActiveSelf));
        Assert.Equal((UIPortableBag.OwnedChestSprite, UIPortableBag.OwnedChestSprite), (store.UIImage_BtnPortable2!.SpriteName, store.UIImage_BtnPortable3!.SpriteName));
        Assert.Equal(2, store.BagGrid!.Site);
    }

    [Fact]
    public void A_deposit_without_silver_is_refused_and_with_silver_asks_for_at_most_what_is_carried()
    {
        var store = Open();

        store.UIButton_AddMoney!.Click();
        Assert.Equal(["Không có bạc, không thể gửi vào thương khố!"], _bag.Canvas.Tip.Pending);
        // The refusal has to come before the number box, which could offer no valid range from 1
        // to 0.
        Assert.Empty(_bag.Canvas.Open<UIInputNumber>());

        // The money changes while the window is open and nothing is refreshed, so the limit of 500
        // must be read from Role at the click.
        _bag.Role.Money = 500;
        store.UIButton_AddMoney.Click();
        Assert.Equal(("Nhập số tiền cần gửi vào thương khố.", 1, 500, 1), _bag.AskedNumber(out var input));
        Enter(input, 120);
        Assert.Equal(["Deposit 120"], _raised);
    }

    [Fact]
    public void A_withdrawal_without_stored_silver_is_refused_and_the_stored_amount_is_written_in_groups()
    {
        var store = Open();

        store.UIButton_WithdrawMoney!.Click();
        Assert.Equal(["Không có bạc, không thể rút ra khỏi thương khố!"], _bag.Canvas.Tip.Pending);
        Assert.Empty(_bag.Canvas.Open<UIInputNumber>());

        _bag.Role.StoreMoney = 123456789;
        // The written amount follows Role.StoreMoney once it is refreshed.
        store.RefreshStoreMoney();
        store.UIButton_WithdrawMoney.Click();
        // Groups of four digits: 123456789 is 1 × 100,000,000 + 2345 × 10,000 + 6789. The number
        // box below still gets the plain value as its limit.
        Assert.Equal("1 Ức 2345 Vạn 6789", store.UIText_StoreMoney!.Text);
        Assert.Equal(("Nhập số tiền muốn rút ra khỏi thương khố.", 1, 123456789, 1), _bag.AskedNumber(out _));
    }

    [Fact]
    public void On_chest_two_a_bag_item_goes_into_it_and_a_chest_item_comes_out()
    {
        // Item 1 lies in bag slot 0 and item 2 in slot 3 of chest 2, so a recorded Id tells which
        // grid it came from.
        var carried = _bag.InBag(1, 0);
        var stored = _bag.InChest(2, 3, site: 2);
        var store = Open(site: 2, pages: 2);

        store.UIBag_Grid!.GetItemSlot(0)!.Click!();
        Assert.Equal(["Cất vào", "Quảng bá"], Menu());
        Choose("Cất vào");
        Choose("Quảng bá");
        store.BagGrid!.GetItemSlot(3)!.Click!();
        Assert.Equal(["Lấy ra", "Quảng bá"], Menu());
        Choose("Lấy ra");

        // "Store 1 2" is item 1 going to site 2; the site comes from the chest shown.
        Assert.Equal(["Store 1 2", "Advertise 1", "Takeout 2"], _raised);
        // Both items are still in their slots, because the window only raises the request and does
        // not move anything before the data changes.
        Assert.Same(stored, store.BagGrid.GetItemSlot(3)!.Data);
        Assert.Same(carried, store.UIBag_Grid.GetItemSlot(0)!.Data);
    }

    [Fact]
    public void A_count_change_in_chest_two_keeps_its_place_and_an_item_gone_from_it_empties_it()
    {
        var stored = _bag.InChest(2, 3, site: 2, count: 5);
        var gone = _bag.InChest(3, 4, site: 2);
        var chest = Open(site: 2, pages: 2).BagGrid!;

        stored.GCount = 4;
        chest.RefreshItem(stored);
        // Site 0 no longer matches the grid's site 2, so the refresh must empty slot 4. The item
        // in slot 3 keeps its site and changes in count alone, so it must stay.
        gone.Site = 0;
        chest.RefreshItem(gone);

        Assert.Same(stored, chest.GetItemSlot(3)!.Data);
        Assert.Null(chest.GetItemSlot(4)!.Data);
        // The emptied slot still counts as unlocked, so the number of usable slots remains the
        // full chest.
        Assert.Equal(UIPortableBag_Grid.ChestCapacity, chest.Slots.Count(s => !s.Locked));
    }

    [Fact]
    public void Goods_the_item_table_lacks_open_nothing_from_either_grid()
    {
        var store = Open();
        var unknown = new GoodsData { Id = 1, GoodsID = 9999, GCount = 1 };

        // Both click handlers are called directly, since goods 9999 lie in neither grid, and each
        // must stop before it opens the item panel.
        store.BagItem_Clicked(unknown);
        store.PortableItem_Clicked(unknown);

        Assert.Null(ZyGlobal.ItemInfo);
    }
}
