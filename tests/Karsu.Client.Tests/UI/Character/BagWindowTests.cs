/*
 * Drives the bag window through clicks on a BagCanvas and checks which callbacks come out. Open
 * replaces the window's callbacks with lambdas that append a line to _raised, so comparing the
 * whole list proves which callback ran, with which item, in which order, and that no other
 * recorded one did. xUnit builds a new instance for each test, so _raised starts empty, and
 * Dispose gives the canvas back. The class shares a collection with the other users of the static
 * roots, which xUnit therefore runs one after another.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Character;
using Server.Data;
using static Karsu.Client.Tests.Bag.BagCanvas;

namespace Karsu.Client.Tests.Bag;

/// <summary>The bag window's item menu and buttons, its callbacks recorded.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class BagWindowTests : IDisposable
{
    private readonly BagCanvas _bag;
    private readonly List<string> _raised = [];

    public BagWindowTests(StaticRootsFixture roots) => _bag = new BagCanvas(roots);

    public void Dispose() => _bag.Dispose();

    private UIBag Open()
    {
        var window = _bag.OpenBag();
        window.Equip = g => _raised.Add("Equip " + g.Id);
        window.Use = g => _raised.Add("Use " + g.Id);
        window.Advertise = g => _raised.Add("Advertise " + g.Id);
        window.ThrowAway = g => _raised.Add("ThrowAway " + g.Id);
        window.Split = (g, n) => _raised.Add($"Split {g.Id} {n}");
        window.Sort = () => _raised.Add("Sort");
        window.OpenMyselfShop = () => _raised.Add("OpenMyselfShop");
        window.OpenSecondPasswordManager = () => _raised.Add("OpenSecondPasswordManager");
        window.Close = () => _raised.Add("Close");
        return window;
    }

    /// <summary>
    /// One row of the menu theory: Labels is the whole expected menu in order, and First is the
    /// line _raised must hold after a choice. ToString returns Name so that a test report shows the
    /// sentence instead of the record's fields.
    /// </summary>
    public sealed record MenuCase(string Name, int GoodsID, int Count, int Binding, string[] Labels, string First)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<MenuCase> Menus() =>
    [
        new("unbound equipment of one", Sword, 1, 0, ["Trang bị", "Đấu giá", "Quảng bá", "Ném"], "Equip 1"),
        new("a bound usable stack of five", Medicine, 5, 1, ["Sử dụng", "Tách", "Quảng bá"], "Use 1"),
        new("a bound plain item of one", Plain, 1, 1, ["Quảng bá"], "Advertise 1"),
        new("an unbound plain stack of two", Plain, 2, 0, ["Đấu giá", "Tách", "Quảng bá", "Ném"], "Advertise 1"),
    ];

    [Theory]
    [MemberData(nameof(Menus))]
    public void A_tapped_item_offers_what_fits_it_in_order(MenuCase c)
    {
        var item = _bag.InBag(1, 0, c.GoodsID, c.Count, c.Binding);
        var window = Open();

        window.UIBag_Grid!.GetItemSlot(0)!.UIItemBox!.UIButton!.Click();

        Assert.Equal(c.Labels, Menu());
        Assert.Same(item, ZyGlobal.ItemInfo!.Data);
        // Open records nothing for "Đấu giá", so a menu starting with it is checked through "Quảng
        // bá" instead; the unbound stack of two therefore expects "Advertise 1".
        Choose(c.Labels[0] == "Đấu giá" ? "Quảng bá" : c.Labels[0]);
        Assert.Equal([c.First], _raised);
    }

    [Fact]
    public void A_split_asks_for_one_to_one_less_than_the_stack_and_raises_the_number_confirmed()
    {
        var item = _bag.InBag(1, 0, Medicine, 5);
        var window = Open();
        window.BagItem_Clicked(item);

        Choose("Tách");

        // The upper limit is the stack less one, here 5 - 1 = 4, so at least one piece stays
        // behind. Entering 3 raises the item's Id and the number, "Split 1 3".
        Assert.Equal(("Nhập số lượng muốn tách", 1, 4, 1), _bag.AskedNumber(out var input));
        Enter(input, 3);
        Assert.Equal(["Split 1 3"], _raised);
    }

    [Fact]
    public void Goods_the_item_table_lacks_open_nothing()
    {
        var window = Open();

        // The handler is called directly because these goods are in no slot. With no table row for
        // 9999 the item panel must stay unset.
        window.BagItem_Clicked(new GoodsData { Id = 1, GoodsID = 9999, GCount = 1 });

        Assert.Null(ZyGlobal.ItemInfo);
    }

    [Fact]
    public void The_buttons_raise_their_callbacks_and_move_frame_places_the_frame()
    {
        var window = Open();

        foreach (var button in new[] { window.UIButton_SortBag, window.UIButton_StartMyselfShop, window.UIButton_OpenSecondPasswordManager, window.UIButton_Close })
            button!.Click();
        window.MoveFrame(450, 0);

        Assert.Equal(["Sort", "OpenMyselfShop", "OpenSecondPasswordManager", "Close"], _raised);
        Assert.Equal(new System.Numerics.Vector2(450, 0), window.RectTransform_Frame!.AnchoredPosition);
    }
}
