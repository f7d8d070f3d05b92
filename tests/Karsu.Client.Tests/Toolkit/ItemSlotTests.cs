/*
 * Checks which marks an item slot shows for the goods put in it, and the item information that a
 * tap opens. The constructor fixes the surroundings the marks depend on: the clock, the leader's
 * level and five item kinds in Loader.Items. Tests then set Data on a new slot and read its parts
 * through Shown, or go through ZyGlobal's item information and its tooltip.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Tests.Net;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.Tests.Toolkit;

/// <summary>The item slot's marks, worked out by hand for a leader of level 10 at 2024-05-01 10:00:00.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class ItemSlotTests : IDisposable
{
    private const int Potion = 100;
    /// <summary>
    /// Asks for level 50 while the leader has level 10, so it is the kind that gets the lock.
    /// </summary>
    private const int TooHighSword = 200;
    private const int PlainArmour = 201;
    private const int GoldRing = 300;
    /// <summary>
    /// Registered with the same genre as the gold ring, so the ID alone makes its glow 3 and not 1.
    /// </summary>
    private const int PlatinumWeapon = 12500;

    private readonly ToolkitCanvas _canvas;
    private readonly WindowTemplates _tooltip;

    public ItemSlotTests(StaticRootsFixture roots)
    {
        // Has to come first: it puts the system clock back and resets Global, which would undo the
        // set-up below.
        roots.Reset();
        _canvas = new ToolkitCanvas();
        // Ties the tooltip's template name to a way of building it, so that the item information
        // has a window to open.
        _tooltip = new WindowTemplates((UISuperToolTip.TemplateName, g => g.AddComponent<UISuperToolTip>()));
        DeviceClock.Current = new ManualDeviceClock(new DateTime(2024, 5, 1, 10, 0, 0));
        Global.Data = new GData { RoleData = new RoleData { RoleID = 7, Level = 10 } };
        Loader.Items[Potion] = new ItemData { ItemID = Potion, Genre = 1 };
        Loader.Items[TooHighSword] = new ItemData
        {
            ItemID = TooHighSword, Genre = 0,
            ListReqProp = [new ReqProp { ReqPropType = (int)Karsu.Client.Config.Enum.KE_ITEM_REQUIREMENT.emEQUIP_REQ_LEVEL, ReqPropValue = 50 }],
        };
        Loader.Items[PlainArmour] = new ItemData { ItemID = PlainArmour, Genre = 0 };
        Loader.Items[GoldRing] = new ItemData { ItemID = GoldRing, Genre = (int)Karsu.Client.Config.Enum.KE_ITEM_GENRE.item_equip_gold };
        Loader.Items[PlatinumWeapon] = new ItemData { ItemID = PlatinumWeapon, Genre = (int)Karsu.Client.Config.Enum.KE_ITEM_GENRE.item_equip_gold };
    }

    public void Dispose()
    {
        _tooltip.Dispose();
        _canvas.Dispose();
    }

    private static UIItemBox NewSlot() => UIItemBox.Slot(UiNode.Create("Window"), "UIItemBox_Item");

    /// <summary>
    /// A missing part counts as not shown. Only the part's own flag is read, so a hidden parent
    /// does not matter.
    /// </summary>
    private static bool Shown(Karsu.Engine.Core.Component? part) => part is { } p && p.GameObject.ActiveSelf;

    /// <summary>
    /// The leader's clock stands at 10:00:00. Up to 3600 seconds reads "&lt; 1h", and 3601 is the
    /// first "1h". Whole units are cut, not rounded: 86,399 seconds is 23h and 86,400 is 1d. The
    /// end of 2099 lies more seconds ahead than an int can hold, so it stops at int.MaxValue, which
    /// gives 2147483647 / 86400 = 24855 days. An end time that is now, past, missing or written in
    /// another format gives -1 and no text.
    /// </summary>
    [Theory]
    [InlineData("2024-05-01 11:00:00", "< 1h", 3600)]
    [InlineData("2024-05-01 10:00:01", "< 1h", 1)]
    [InlineData("2024-05-01 11:00:01", "1h", 3601)]
    [InlineData("2024-05-02 09:59:59", "23h", 86_399)]
    [InlineData("2024-05-02 10:00:00", "1d", 86_400)]
    [InlineData("2099-12-31 23:59:59", "24855d", int.MaxValue)]
    [InlineData("2024-05-01 10:00:00", "", -1)]
    [InlineData("1900-01-01 12:00:00", "", -1)]
    [InlineData("", "", -1)]
    [InlineData(null, "", -1)]
    [InlineData("31/12/2099", "", -1)]
    [InlineData("2024-05-01T11:00:00", "", -1)]
    public void Expiry_text_counts_from_now_to_the_end_time(string? endtime, string text, int duration)
    {
        var slot = NewSlot();
        slot.Data = new GoodsData { GoodsID = Potion, GCount = 1, Endtime = endtime };
        Assert.Equal(duration, slot.Duration);
        Assert.Equal(text, slot.UIText_Duration!.Text);
        // The label must be hidden whenever there is no text, not left on and empty.
        Assert.Equal(text.Length > 0, Shown(slot.UIText_Duration));
    }

    public sealed record MarksCase(string Name, int GoodsID, int Count, bool CountShown, bool Locked, int Glow, int Kind = 0)
    {
        /// <summary>
        /// Gives each case a readable name in the test results.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Each case changes what one rule looks at. Kind 2 gives plain equipment glow 2 but a potion
    /// none, so the genre is weighed as well; a count appears for a stack of 2 potions but not for
    /// 5 pieces of equipment.
    /// </summary>
    public static TheoryData<MarksCase> Marks() =>
    [
        new("a stack of 1: no count", Potion, 1, CountShown: false, Locked: false, Glow: 0),
        new("a stack of 2: its count", Potion, 2, CountShown: true, Locked: false, Glow: 0),
        new("equipment of 5: no count", PlainArmour, 5, CountShown: false, Locked: false, Glow: 0),
        new("equipment above the leader: locked", TooHighSword, 1, CountShown: false, Locked: true, Glow: 0),
        new("purple equipment: glow 2", PlainArmour, 1, CountShown: false, Locked: false, Glow: 2, Kind: 2),
        new("gold equipment: glow 1", GoldRing, 1, CountShown: false, Locked: false, Glow: 1),
        new("a platinum id before gold: glow 3", PlatinumWeapon, 1, CountShown: false, Locked: false, Glow: 3),
        new("a potion of kind 2 has no glow", Potion, 1, CountShown: false, Locked: false, Glow: 0, Kind: 2),
    ];

    [Theory]
    [MemberData(nameof(Marks))]
    public void Count_lock_and_glow_follow_the_item(MarksCase c)
    {
        var slot = NewSlot();
        // Strong is set to 80 in all cases so that the durability checks at the end mean
        // something: the label must stay empty and hidden even with a value present.
        slot.Data = new GoodsData { GoodsID = c.GoodsID, GCount = c.Count, Kind = c.Kind, Strong = 80 };
        Assert.Equal(c.CountShown, Shown(slot.UIText_Quantity));
        if (c.CountShown) Assert.Equal(c.Count.ToString(), slot.UIText_Quantity!.Text);
        Assert.Equal(c.Locked, Shown(slot.UIImage_LockIcon));
        Assert.Equal(c.Glow, slot.EnhanceType);
        // At most one effect may be on, the one whose number equals the glow. Glow 3 expects
        // false, false, true; glow 0 expects three times false.
        Assert.Equal(
            [c.Glow == 1, c.Glow == 2, c.Glow == 3],
            new[] { slot.UIAnimatedImage_EnhanceEffect_1, slot.UIAnimatedImage_EnhanceEffect_2, slot.UIAnimatedImage_EnhanceEffect_3 }.Select(g => Shown(g)));
        Assert.True(Shown(slot.UIImage_ItemIcon));
        Assert.False(Shown(slot.UIText_ItemType));
        Assert.False(Shown(slot.UIText_Durability));
        Assert.Equal("", slot.UIText_Durability!.Text);
    }

    /// <summary>
    /// Puts two marked items in the slot before clearing it, so a mark left over from either would
    /// be seen. The null case has no goods at all; 999 is an ID with no entry in Loader.Items, and
    /// even its count of 3 must not show.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(999)]
    public void No_item_or_an_unknown_kind_clears_every_mark_and_shows_the_label(int? goodsID)
    {
        var slot = NewSlot();
        slot.TypeText = "Vũ khí";
        slot.Data = new GoodsData { GoodsID = PlatinumWeapon, GCount = 1, Endtime = "2024-05-01 11:00:00" };
        Global.Data!.RoleData!.Level = 1;
        slot.Data = new GoodsData { GoodsID = TooHighSword, GCount = 3, Endtime = "2024-05-01 11:00:00" };
        // Makes sure the lock really was on; without this the check that it is cleared could pass
        // for nothing.
        Assert.True(Shown(slot.UIImage_LockIcon));

        slot.Data = goodsID is { } id ? new GoodsData { GoodsID = id, GCount = 3 } : null;

        Assert.True(Shown(slot.UIText_ItemType));
        Assert.Equal("Vũ khí", slot.UIText_ItemType!.Text);
        Assert.All(new Karsu.Engine.Core.Component?[]
        {
            slot.UIImage_LockIcon, slot.UIImage_ItemIcon, slot.UIText_Quantity, slot.UIText_Duration, slot.UIText_Durability,
            slot.UIAnimatedImage_EnhanceEffect_1, slot.UIAnimatedImage_EnhanceEffect_2, slot.UIAnimatedImage_EnhanceEffect_3,
        }, part => Assert.False(Shown(part)));
        Assert.Equal(0, slot.EnhanceType);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_tap_opens_the_item_information_unless_the_slot_only_shows(bool isItemCollect, bool opens)
    {
        var slot = NewSlot();
        slot.IsItemCollect = isItemCollect;
        var item = new GoodsData { GoodsID = Potion, GCount = 2, Using = -1 };
        slot.Data = item;
        _canvas.Host.Step();
        slot.UIButton!.Click();
        var info = ZyGlobal.ItemInfo;
        Assert.Equal(opens, info is not null);
        // The display-only case ends here, its missing information already confirmed by the line
        // above.
        if (info is null) return;
        Assert.Same(item, info.Data);
        Assert.Empty(info.Buttons);
        Assert.Null(info.ShopItem);
        Assert.Single(_canvas.Open<UISuperToolTip>());
    }

    /// <summary>
    /// Follows the item information through a bagged piece, the worn piece and closing. Both goods
    /// share one GoodsID, so the comparison is found by where a piece is worn, and Same proves that
    /// it is the worn object itself.
    /// </summary>
    [Fact]
    public void Item_information_compares_unworn_equipment_with_the_piece_worn_at_its_place_and_closes()
    {
        // Uses the client's own lookup for the wearing place, so the test does not depend on the
        // number of that position.
        var worn = new GoodsData { Id = 1, GoodsID = PlainArmour, Using = ZyGlobal.GetEquipPositionByEquipType(0) };
        var bagged = new GoodsData { Id = 2, GoodsID = PlainArmour, Using = -1 };
        Global.Data!.RoleData!.GoodsDataList = [worn, bagged];
        bool placed = false;
        ZyGlobal.ShowItemInfo(bagged, [("Đặt lên", () => placed = true)], null);
        var info = ZyGlobal.ItemInfo!;
        Assert.Same(worn, info.CompareData);
        Assert.Equal("Đặt lên", Assert.Single(info.Buttons).Label);
        info.Buttons[0].Action();
        Assert.True(placed);

        ZyGlobal.ShowItemInfo(worn);
        // A worn piece has nothing to be compared with. The next line also shows that a second
        // call leaves one tooltip open and not two.
        Assert.Null(ZyGlobal.ItemInfo!.CompareData);
        Assert.Single(_canvas.Open<UISuperToolTip>());
        ZyGlobal.CloseItemInfo();
        Assert.Null(ZyGlobal.ItemInfo);
        Assert.Empty(_canvas.Open<UISuperToolTip>());

        // Neither no goods nor an unknown ID may open anything; the information was closed just
        // above, so null here means that it stayed closed.
        ZyGlobal.ShowItemInfo(null);
        ZyGlobal.ShowItemInfo(new GoodsData { GoodsID = 999 });
        Assert.Null(ZyGlobal.ItemInfo);
    }
}
