/*
 * Feeds goods commands straight to PlayZoneCommands, with no connection, and then checks the
 * role's two item lists and what the views recorded: bag changes, hints, tips and equipment
 * refreshes. InBag and InStore seed those lists, Mod serialises a change and hands it over with
 * its length, and OpenStore brings up the chest window. Each test has its own world and scene. A
 * test that looks into the chest has to step the host after the window opens, because the grid
 * takes frames to build.
 */
using Karsu.Client.Handlers;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Tests.Handlers.CommandWorld;

namespace Karsu.Client.Tests.Handlers;

/// <summary>The bag and the portable store follow the server's goods commands, and their views redraw.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class GoodsCommandsTests : IDisposable
{
    // First, so the world's windows live in the scene it steps.
    private readonly HeadlessHost _host = new();
    private readonly CommandWorld _world = new();

    public void Dispose()
    {
        // The world goes before the host, the reverse of their creation, because its windows live
        // in the host's scene.
        _world.Dispose();
        _host.Dispose();
    }

    // The store window opened on chest 1, its chest grid built.
    private UIPortableBag_Grid OpenStore()
    {
        _world.Zone.OpenUIPortableBag(1);
        _host.Step(2);
        return _world.Zone.UIPortableBag!.BagGrid!;
    }

    /// <summary>
    /// Adds the item to the role's bag, creating the list if there is none yet, since the role
    /// starts with null lists. The returned object is the one in the list, so a test can follow
    /// what the handler does to it by reference.
    /// </summary>
    private GoodsData InBag(int id, int count, int goodsID = 100)
    {
        var item = new GoodsData { Id = id, GoodsID = goodsID, GCount = count, Using = -1 };
        (_world.Role.GoodsDataList ??= []).Add(item);
        return item;
    }

    /// <summary>
    /// As InBag, but for the store list; Site 1 matches the chest that OpenStore opens.
    /// </summary>
    private GoodsData InStore(int id, int count)
    {
        var item = new GoodsData { Id = id, GoodsID = 100, GCount = count, Site = 1, Using = -1 };
        (_world.Role.PortableGoodsDataList ??= []).Add(item);
        return item;
    }

    private static void Mod(SCModGoods mod)
    {
        byte[] bytes = mod.toBytes();
        PlayZoneCommands.ReceiveModGoods(131, bytes, bytes.Length);
    }

    [Theory]
    [InlineData(-3, "Túi đã đầy!")]
    [InlineData(-1000, "Túi đã đầy, không thể tháo trang bị!")]
    [InlineData(-7, null)]
    public void A_refusal_shows_only_its_text_and_changes_no_item(int state, string? text)
    {
        var item = InBag(5, 3);

        // Count 9 and NewHint 1 would change the item and raise a hint if the handler went on
        // after a negative State. Of the three states, -7 has no text, so even the tip stays
        // empty.
        Mod(new SCModGoods { State = state, ID = 5, Count = 9, NewHint = 1 });

        Assert.Equal(text is null ? [] : [text], _world.Tip.Pending);
        Assert.Equal(3, item.GCount);
        Assert.Empty(_world.Bag.Changes);
        Assert.Empty(_world.Hints.Hints);
    }

    /// <summary>
    /// The hint carries the growth, not the new count: 3 to 5 hints 2. A shrinking stack, or
    /// NewHint 0, hints nothing, yet in all three rows the item takes its new count and bag index
    /// and is redrawn once.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 1, 2)]
    [InlineData(5, 3, 1, 0)]
    [InlineData(3, 5, 0, 0)]
    public void A_stack_that_grows_hints_the_new_items_and_redraws(int oldCount, int newCount, int newHint, int hinted)
    {
        var item = InBag(5, oldCount);

        Mod(new SCModGoods { ModType = 0, ID = 5, Count = newCount, NewHint = newHint, BagIndex = 4 });

        Assert.Equal((newCount, 4), (item.GCount, item.BagIndex));
        Assert.Equal(hinted == 0 ? [] : [(item, hinted)], _world.Hints.Hints);
        Assert.Equal([(BagItemChange.Refreshed, item)], _world.Bag.Changes);
    }

    [Fact]
    public void A_count_of_zero_removes_the_item_and_still_redraws_it()
    {
        var item = InBag(5, 3);

        Mod(new SCModGoods { ModType = 4, ID = 5, Count = 0 });

        Assert.Empty(_world.Role.GoodsDataList!);
        Assert.Equal(0, item.GCount);
        // The change carries the removed object itself, now with count 0, although it has left the
        // list; the view needs it to know which slot to redraw.
        Assert.Equal([(BagItemChange.Refreshed, item)], _world.Bag.Changes);
    }

    [Fact]
    public void Equipping_redraws_the_equipment_and_the_figure()
    {
        var item = InBag(5, 1);
        // The window must be open before the command, as the equipment refresh is counted on it.
        _world.Zone.ShowUIRoleInfo();

        Mod(new SCModGoods { ModType = 1, ID = 5, Count = 1, IsUsing = 3 });

        Assert.Equal(3, item.Using);
        Assert.Equal(1, _world.Zone.UIRoleInfo!.EquipRefreshes);
        Assert.Equal(["Trang bị thành công!"], _world.Tip.Pending);
        Assert.Equal(1, _world.Leader.ComponentCharacter!.EquipReloads);
    }

    [Fact]
    public void An_item_moved_from_the_store_to_the_bag_leaves_the_store()
    {
        var item = InStore(8, 2);
        var chest = OpenStore();
        // Shows that the chest had drawn the item, so that not finding it after the move means
        // something.
        Assert.Same(item, chest.GetItemSlot(0)!.Data);

        // The item was stored with Site 1, and Site 0 sends it to the bag. The same object changes
        // lists, with no copy made, which is why the checks compare references.
        Mod(new SCModGoods { ModType = 3, ID = 8, Count = 2, Site = 0 });

        Assert.Same(item, Assert.Single(_world.Role.GoodsDataList!));
        Assert.Empty(_world.Role.PortableGoodsDataList!);
        Assert.Null(chest.FindItemByDbID(8));
        Assert.Equal([(BagItemChange.Refreshed, item)], _world.Bag.Changes);
    }

    [Fact]
    public void A_medicine_that_changes_is_recounted_in_the_quick_slots()
    {
        // The handler tells a medicine by its item configuration, so goods 300 needs an entry here
        // before the change arrives.
        Karsu.Client.Config.Loader.Items[300] = new Karsu.Client.Config.ItemData { ItemID = 300, Genre = 1 };
        InBag(5, 4, goodsID: 300);
        _world.Zone.UIBottomBar = Hud.HudBars.New();

        try
        {
            Mod(new SCModGoods { ModType = 0, ID = 5, Count = 3 });
        }
        finally
        {
            // Loader.Items is static, so the entry has to go even when the handler throws, or
            // later tests would find it.
            Karsu.Client.Config.Loader.Items.Remove(300);
        }

        Assert.Equal([300], _world.Zone.UIBottomBar.UIQuickItemsBox!.Recounts);
    }

    /// <summary>
    /// Each row spoils one condition and keeps the rest acceptable: the player is role 1, ids are
    /// not negative, and site 2 is no place for an added item. The first value is just a label for
    /// the test output.
    /// </summary>
    public static TheoryData<string, AddGoodsData> IgnoredAdds => new()
    {
        { "another role", new AddGoodsData { RoleID = 2, ID = 7, GoodsNum = 1 } },
        { "a negative id", new AddGoodsData { RoleID = 1, ID = -1, GoodsNum = 1 } },
        { "site 2", new AddGoodsData { RoleID = 1, ID = 7, GoodsNum = 1, Site = 2 } },
    };

    [Theory]
    [MemberData(nameof(IgnoredAdds))]
    public void An_added_item_the_player_cannot_hold_changes_nothing(string _, AddGoodsData added)
    {
        added.NewHint = 1;
        byte[] bytes = Bytes(added);

        PlayZoneCommands.ReceiveAddGoods(130, bytes, bytes.Length);

        // Null, not empty: the handler must turn the item away before it creates a list.
        Assert.Null(_world.Role.GoodsDataList);
        Assert.Null(_world.Role.PortableGoodsDataList);
        Assert.Empty(_world.Bag.Changes);
        Assert.Empty(_world.Hints.Hints);
    }

    [Fact]
    public void An_added_item_joins_the_bag_with_its_end_time_restored_and_a_hint()
    {
        // The end time travels with dollar signs in place of colons, so 10$20$30 has to come back
        // as 10:20:30. No start time is sent, and the item gets 1900-01-01 12:00:00.
        byte[] bytes = Bytes(new AddGoodsData
        {
            RoleID = 1, ID = 7, GoodsID = 100, GoodsNum = 3, NewHint = 1, NewEndTime = "2027-01-02 10$20$30", ForgeLevel = 2,
        });

        PlayZoneCommands.ReceiveAddGoods(130, bytes, bytes.Length);

        var item = Assert.Single(_world.Role.GoodsDataList!);
        Assert.Equal((7, 3, 2, "2027-01-02 10:20:30", "1900-01-01 12:00:00"), (item.Id, item.GCount, item.Forge_level, item.Endtime, item.Starttime));
        Assert.Equal([(item, 3)], _world.Hints.Hints);
        Assert.Equal([(BagItemChange.Added, item)], _world.Bag.Changes);
    }

    [Fact]
    public void A_store_page_opens_the_store_window_and_then_reloads_it()
    {
        _world.Role.PortablePages = 3;
        byte[] first = Bytes(new PortableData { Site = 1, GoodsDataList = [new GoodsData { Id = 1, GCount = 1, Site = 1, Using = -1 }] });
        byte[] second = Bytes(new PortableData { Site = 2, GoodsDataList = [new GoodsData { Id = 2, GCount = 1, Site = 2, Using = -1 }] });

        PlayZoneCommands.ReceiveGoodsListBySite(206, first, first.Length);
        var window = _world.Zone.UIPortableBag!;
        // The first page is checked after these frames because its window was only just created;
        // the second page goes into a grid that already exists.
        _host.Step(2);
        Assert.NotNull(window.BagGrid!.FindItemByDbID(1));
        PlayZoneCommands.ReceiveGoodsListBySite(206, second, second.Length);

        Assert.Same(window, _world.Zone.UIPortableBag);
        Assert.Equal((2, 3), (window.Site, window.PortablePages));
        Assert.Null(window.BagGrid.FindItemByDbID(1));
        Assert.NotNull(window.BagGrid.FindItemByDbID(2));
        // A page replaces the store list instead of adding to it, so item 1 is gone from the role
        // as well as from the grid.
        Assert.Equal(2, Assert.Single(_world.Role.PortableGoodsDataList!).Id);
    }

    /// <summary>
    /// The second field picks the text. 7 has no text of its own and falls through to the general
    /// failure message, which quotes the code.
    /// </summary>
    [Theory]
    [InlineData("-3", "Số bạc mang theo đã vượt quá giới hạn!")]
    [InlineData("-2", "Số bạc trong thương khố không đủ!")]
    [InlineData("-1", "Số bạc trong túi không đủ!")]
    [InlineData("0", "Rút bạc thành công!")]
    [InlineData("1", "Gửi bạc thành công!")]
    [InlineData("7", "Thao tác thất bại, mã lỗi: 7!")]
    public void A_store_money_result_is_told_to_the_player(string result, string text)
    {
        PlayZoneCommands.ReceiveGetStoreMoney(["1", result]);

        Assert.Equal([text], _world.Tip.Pending);
    }

    [Fact]
    public void A_forge_result_for_an_equipped_item_redraws_it_and_the_equipment()
    {
        var item = InBag(5, 1);
        item.Using = 2;
        _world.Zone.ShowUIRoleInfo();

        PlayZoneCommands.ReceiveForge(["1", "1", "5", "6", "1"]);
        // The leading 2 makes this a result that is not applied: level 9 and binding 0 never reach
        // the item, and neither a second redraw nor a second equipment refresh is recorded.
        PlayZoneCommands.ReceiveForge(["2", "1", "5", "9", "0"]);

        Assert.Equal((6, 1), (item.Forge_level, item.Binding));
        Assert.Equal([(BagItemChange.Refreshed, item)], _world.Bag.Changes);
        Assert.Equal(1, _world.Zone.UIRoleInfo!.EquipRefreshes);
    }

    [Fact]
    public void A_moved_item_leaves_its_list_and_is_drawn_gone()
    {
        var bagItem = InBag(5, 2);
        var stored = InStore(8, 1);
        var chest = OpenStore();
        Assert.NotNull(chest.FindItemByDbID(8));

        PlayZoneCommands.ReceiveMoveGoodsData(["0", "5"]);
        PlayZoneCommands.ReceiveMoveGoodsData(["0", "8"]);
        // Id 9 is in neither list, and the handler must pass over it without throwing. Ids 5 and 8
        // show that both the bag and the store are searched.
        PlayZoneCommands.ReceiveMoveGoodsData(["0", "9"]);

        Assert.Empty(_world.Role.GoodsDataList!);
        Assert.Empty(_world.Role.PortableGoodsDataList!);
        Assert.Equal((0, 0), (bagItem.GCount, stored.GCount));
        // The bag view hears of the bag item alone; the stored one is cleared from the chest grid
        // instead.
        Assert.Equal([(BagItemChange.Refreshed, bagItem)], _world.Bag.Changes);
        Assert.Null(chest.FindItemByDbID(8));
    }

    [Fact]
    public void Reset_lists_pages_and_store_money_replace_what_was_held()
    {
        InBag(5, 2);
        var chest = OpenStore();
        byte[] bag = Bytes(new List<GoodsData> { new() { Id = 6, GCount = 1 } });
        byte[] store = Bytes(new List<GoodsData> { new() { Id = 7, GCount = 1, Site = 1, Using = -1 } });

        PlayZoneCommands.ReceiveResetBag(237, bag, bag.Length);
        // An empty payload decodes to no list and must leave the bag as it was: item 6 stays and
        // the reload count remains 1.
        PlayZoneCommands.ReceiveResetBag(237, [], 0);
        PlayZoneCommands.ReceiveResetPortableBag(244, store, store.Length);
        PlayZoneCommands.ReceiveCreateNewPortable(["2", "9"]);
        PlayZoneCommands.ReceiveCreateNewPortable(["1", "4"]);
        PlayZoneCommands.ReceiveStoreMoneyChange(["1", "3500"]);

        Assert.Equal(6, Assert.Single(_world.Role.GoodsDataList!).Id);
        Assert.Equal(1, _world.Bag.Reloads);
        Assert.Equal(7, Assert.Single(_world.Role.PortableGoodsDataList!).Id);
        Assert.Equal((4, 3500), (_world.Role.PortablePages, _world.Role.StoreMoney));
        // The chest was opened before the reset, so this shows that the open grid was reloaded and
        // not just the role's list.
        Assert.NotNull(chest.FindItemByDbID(7));
        Assert.Equal("3500", _world.Zone.UIPortableBag!.UIText_StoreMoney!.Text);
    }
}
