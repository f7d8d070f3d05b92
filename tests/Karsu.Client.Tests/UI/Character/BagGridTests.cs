/*
 * Opens the bag window, and in some tests the storehouse window that has a bag grid of its own,
 * over a role whose goods list the test controls, then checks which item sits in which position.
 * Changes reach a grid in three ways: by its own AddItem, RefreshItem and RemoveItem, by
 * UIBagManager, which passes them to the open grids, or by a server message through
 * PlayZoneCommands. The grid reads the role's list when it opens or reloads, so items put there
 * later need a Reload or one of those calls.
 */
using Karsu.Client.Handlers;
using Karsu.Client.UI.Character;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Tests.Bag.BagCanvas;

namespace Karsu.Client.Tests.Bag;

/// <summary>The bag grid: its positions, its count label, and how it follows the bag's changes.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class BagGridTests : IDisposable
{
    private readonly StaticRootsFixture _roots;
    /// <summary>
    /// Not readonly: tests that need another bag size dispose this canvas and build their own, and
    /// Dispose then takes down whichever is current.
    /// </summary>
    private BagCanvas _bag;

    public BagGridTests(StaticRootsFixture roots)
    {
        _roots = roots;
        _bag = new BagCanvas(roots);
    }

    public void Dispose() => _bag.Dispose();

    private UIBag_Grid OpenGrid() => _bag.OpenBag().UIBag_Grid!;

    private static bool EffectPlayed(UIBag_Item slot) => slot.UIItemBox!.UIAnimatedImage_UseItemSuccessfully!.GameObject.ActiveSelf;

    [Fact]
    public void Sixty_places_make_sixty_open_positions_beside_the_untouched_template()
    {
        var last = _bag.InBag(1, 59);
        // Positions run from 0 to 59, so 60 and -1 are the nearest indexes outside the grid on
        // either side.
        var past = _bag.InBag(2, 60);
        var below = _bag.InBag(3, -1);

        var grid = OpenGrid();

        var slots = grid.Slots.ToArray();
        Assert.Equal(60, slots.Length);
        Assert.All(slots, s => Assert.False(s.Locked));
        var template = grid.UIBag_Item!;
        // The template stays as the first child, switched off and without data; Slots leaves it
        // out, which is why 60 positions are counted and not 61.
        Assert.Same(template.Transform, grid.UITransform_SlotList!.GetChild(0));
        Assert.False(template.GameObject.ActiveSelf);
        Assert.Null(template.Data);
        Assert.Same(last, grid.GetItemSlot(59)!.Data);
        Assert.Null(grid.GetItemSlot(60));
        Assert.Null(grid.GetItemSlot(-1));
        Assert.Null(grid.FindItemByDbID(past.Id));
        Assert.Null(grid.FindItemByDbID(below.Id));
        // The label counts from the role's list, so the two items that have no position are
        // included.
        Assert.Equal("Số lượng: 3/60", grid.UIText_BagCount!.Text);
        Assert.Same(slots[0], grid.GetEmptySlot());
    }

    [Fact]
    public void No_places_make_no_positions_and_the_label_counts_every_item_not_worn()
    {
        // The old canvas must go first, because the new one resets and refills the same static
        // roots.
        _bag.Dispose();
        _bag = new BagCanvas(_roots, bagNum: 0);
        _bag.InBag(1, 0);
        _bag.InBag(2, 1);
        // Worn, so left out of the count. The item at Site 1 below is counted: items 1, 2 and 4
        // make 3.
        _bag.InBag(3, 2).Using = 4;
        _bag.InBag(4, 3).Site = 1;

        var grid = OpenGrid();
        // This item is given to the grid alone and never joins the role's list, so the label stays
        // at 3; with no positions to hold it, the call must also do nothing harmful.
        grid.AddItem(new GoodsData { Id = 5, GCount = 1, Using = -1, BagIndex = 0 });

        Assert.Empty(grid.Slots);
        Assert.Equal("Số lượng: 3/60", grid.UIText_BagCount!.Text);
    }

    [Fact]
    public void A_role_record_claiming_a_huge_bag_gets_a_bounded_grid()
    {
        _bag.Dispose();
        // The size comes from the role record; the grid must cut it to MaxSlots rather than try to
        // make int.MaxValue positions.
        _bag = new BagCanvas(_roots, bagNum: int.MaxValue);

        var grid = OpenGrid();

        Assert.Equal(UIBag_Grid.MaxSlots, grid.Slots.Count());
        Assert.Null(grid.GetItemSlot(UIBag_Grid.MaxSlots));
    }

    public sealed record EffectCase(string Name, int GoodsID, int From, int To, int NewGoodsID, bool Played)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// The use effect needs three things together: a medicine or script item, the same goods as
    /// before, and a smaller count. The last three rows each break one of them.
    /// </summary>
    public static TheoryData<EffectCase> Effects() =>
    [
        new("a medicine used from 5 to 4", Medicine, 5, 4, Medicine, true),
        new("a script item used from 2 to 1", Script, 2, 1, Script, true),
        new("a medicine growing from 4 to 5", Medicine, 4, 5, Medicine, false),
        new("another medicine arriving with fewer", Medicine, 5, 4, OtherMedicine, false),
        new("a plain item from 5 to 4", Plain, 5, 4, Plain, false),
    ];

    [Theory]
    [MemberData(nameof(Effects))]
    public void Only_a_used_medicine_or_script_item_flashes_its_use(EffectCase c)
    {
        // The slot holds this very object, and the test changes it in place. The old kind and
        // count can therefore not be read from the item any more; the slot has to have kept them
        // from its last drawing.
        var item = _bag.InBag(1, 0, c.GoodsID, c.From);
        var grid = OpenGrid();
        var slot = grid.GetItemSlot(0)!;
        Assert.False(EffectPlayed(slot));

        (item.GoodsID, item.GCount) = (c.NewGoodsID, c.To);
        grid.RefreshItem(item);

        Assert.Same(item, slot.Data);
        Assert.Equal(c.Played, EffectPlayed(slot));
    }

    [Fact]
    public void An_item_used_up_empties_its_position_and_an_emptied_position_forgets_its_last_item()
    {
        var potion = _bag.InBag(1, 0, Medicine, 1);
        var grid = OpenGrid();
        var slot = grid.GetItemSlot(0)!;

        // The item reaches zero and leaves the role's list before the grid is told, so the refresh
        // finds nothing for that place.
        potion.GCount = 0;
        _bag.Role.GoodsDataList!.Remove(potion);
        grid.RefreshItem(potion);

        Assert.Null(slot.Data);
        Assert.Null(slot.Click);
        Assert.Equal("Số lượng: 0/60", grid.UIText_BagCount!.Text);
        // A fresh stack of the same kind arriving there is no use.
        grid.AddItem(new GoodsData { Id = 2, GoodsID = Medicine, GCount = 1, Using = -1, BagIndex = 0 });
        Assert.False(EffectPlayed(slot));
    }

    [Fact]
    public void A_piece_put_on_shows_the_piece_that_came_back_to_its_place_or_leaves_it_empty()
    {
        var worn = _bag.InBag(1, 3, Sword);
        worn.Using = 2;
        var newPiece = _bag.InBag(2, 3, Sword);
        var lone = _bag.InBag(3, 4, Sword);
        var grid = OpenGrid();
        // Two items claim place 3, but the first is worn, and a worn piece takes no position in
        // the bag.
        Assert.Same(newPiece, grid.GetItemSlot(3)!.Data);

        // The old piece is back in the bag at the place of the new one, which is now worn.
        (worn.Using, newPiece.Using) = (-1, 2);
        // The grid is told only about the new piece. As that is now worn, the grid has to look in
        // the role's list for another unworn item with the same BagIndex, and finds the old one.
        grid.RefreshItem(newPiece);
        lone.Using = 5;
        // Nobody else has place 4, so the same search leaves the position empty.
        grid.RefreshItem(lone);

        Assert.Same(worn, grid.GetItemSlot(3)!.Data);
        Assert.Null(grid.GetItemSlot(4)!.Data);
    }

    [Fact]
    public void An_item_taken_out_by_its_window_comes_back_by_add_with_a_working_tap_and_not_by_a_change()
    {
        var item = _bag.InBag(1, 2);
        var grid = OpenGrid();
        var tapped = new List<GoodsData>();
        grid.BagItemClicked = tapped.Add;

        grid.RemoveItem(item);
        // The item is still in the role's list, yet a refresh must not bring back what a window
        // took out; only AddItem does.
        grid.RefreshItem(item);
        Assert.Null(grid.FindItemByDbID(1));

        grid.AddItem(item);
        grid.GetItemSlot(2)!.UIItemBox!.UIButton!.Click();

        Assert.Same(item, grid.GetItemSlot(2)!.Data);
        Assert.Equal([item], tapped);
    }

    [Fact]
    public void A_tap_on_goods_the_item_table_lacks_raises_nothing()
    {
        _bag.InBag(1, 0, goodsID: 9999);
        var grid = OpenGrid();
        var tapped = new List<GoodsData>();
        grid.BagItemClicked = tapped.Add;

        // The position has a click action even for goods 9999, which the item table lacks; the
        // action itself must hold back BagItemClicked.
        grid.GetItemSlot(0)!.Click!();

        Assert.Empty(tapped);
    }

    [Fact]
    public void A_chest_item_moved_to_the_bag_reaches_both_open_bag_grids_but_not_one_whose_window_took_it_out()
    {
        var stored = _bag.InChest(8, 0);
        var bagGrid = OpenGrid();
        var storeGrid = _bag.OpenStore().UIBag_Grid!;
        var taken = _bag.InBag(9, 6);
        // Item 9 joined the role's list after both grids had opened, so they are reloaded to show
        // it before one of them removes it.
        bagGrid.Reload();
        storeGrid.Reload();
        storeGrid.RemoveItem(taken);

        // Item 8 moves from the chest to bag place 5. The same object must appear in both grids,
        // not a copy made from the message.
        Mod(new SCModGoods { ModType = 3, ID = 8, Count = 1, IsUsing = -1, Site = 0, BagIndex = 5 });
        // Item 9 is already in the bag, so this is only a change: the bag's grid keeps it, and the
        // store's grid, which removed it, stays empty at place 6.
        Mod(new SCModGoods { ModType = 0, ID = 9, Count = 1, IsUsing = -1, Site = 0, BagIndex = 6 });

        Assert.Same(stored, bagGrid.GetItemSlot(5)!.Data);
        Assert.Same(stored, storeGrid.GetItemSlot(5)!.Data);
        Assert.Same(taken, bagGrid.GetItemSlot(6)!.Data);
        Assert.Null(storeGrid.GetItemSlot(6)!.Data);
    }

    [Fact]
    public void Two_open_grids_follow_one_added_item_and_a_closed_windows_grid_gets_nothing()
    {
        var first = OpenGrid();
        var closedWindow = _bag.OpenBag();
        var closed = closedWindow.UIBag_Grid!;
        var second = _bag.OpenStore().UIBag_Grid!;
        // No frame is stepped after this, so the destroyed window's grid must leave the manager's
        // list at once.
        GameObject.Destroy(closedWindow.GameObject);
        var item = _bag.InBag(4, 10);

        UIBagManager.Instance.AddItem(item);

        Assert.Same(item, first.GetItemSlot(10)!.Data);
        Assert.Same(item, second.GetItemSlot(10)!.Data);
        // Elements keeps the order in which the windows opened, without the closed one.
        Assert.Equal([first, second], UIBagManager.Instance.Elements);
        Assert.Null(closed.GetItemSlot(10)?.Data);
    }

    private static void Mod(SCModGoods mod)
    {
        // The message is turned into bytes so that the handler parses it as it would one from the
        // server.
        byte[] bytes = mod.toBytes();
        PlayZoneCommands.ReceiveModGoods(131, bytes, bytes.Length);
    }
}
