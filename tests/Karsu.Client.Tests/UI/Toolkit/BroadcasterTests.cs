/*
 * Checks the three static managers that pass changes on to bag grids, money boxes and avatar
 * pictures. Widgets made by the helpers join their manager by themselves; a test then calls the
 * manager and reads what each widget holds. The managers are shared through static instances, so
 * the constructor and Dispose both replace them, which keeps one test's widgets out of the next.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Toolkit;

/// <summary>Bag grids, money boxes and avatar pictures in several windows at once, told through their broadcasters.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class BroadcasterTests : IDisposable
{
    private readonly StaticRootsFixture _roots = new();
    private readonly HeadlessHost _host = new();

    public BroadcasterTests()
    {
        UIBagManager.NewInstance();
        UIMoneyManager.NewInstance();
        UIRoleAvartaManager.NewInstance();
        Global.Data = new GData();
        Global.Data.RoleData = new RoleData { RoleID = 7, Money = 1200, Token = 35, BagNum = 4, GoodsDataList = [new GoodsData { Id = 1, GCount = 1, Using = -1 }] };
    }

    public void Dispose()
    {
        UIBagManager.NewInstance();
        UIMoneyManager.NewInstance();
        UIRoleAvartaManager.NewInstance();
        _host.Dispose();
        _roots.Dispose();
    }

    private static T Widget<T>(string name) where T : Behaviour, new() => new GameObject(name).AddComponent<T>();

    private static UIBag_Grid Grid(string name) => BagGridTemplate.BagGrid(UiNode.Create(name)).Get<UIBag_Grid>();

    /// <summary>
    /// Null stands both for a position without a slot and for an empty slot, so a null result does
    /// not tell the two apart.
    /// </summary>
    private static GoodsData? At(UIBag_Grid grid, int position) => grid.GetItemSlot(position)?.Data;

    [Fact]
    public void An_item_reaches_every_open_grid_in_the_order_they_opened_and_a_closed_grid_gets_no_reload()
    {
        var bag = Grid("bag window grid");
        var forging = Grid("forging window grid");
        // A grid that joins twice is still told once.
        UIBagManager.Instance.AddElement(bag);
        _host.Step();
        var item = new GoodsData { Id = 9, GCount = 2, Using = -1, BagIndex = 2 };

        UIBagManager.Instance.AddItem(item);

        Assert.Equal([bag, forging], UIBagManager.Instance.Elements);
        Assert.Same(item, At(bag, 2));
        Assert.Same(item, At(forging, 2));

        // The item goes only into the player's data, not through the manager, so the grid can
        // learn of it only by Reload.
        Global.Data!.RoleData!.GoodsDataList!.Add(new GoodsData { Id = 10, GCount = 1, Using = -1, BagIndex = 3 });
        // The destroyed grid needs the following step to leave the manager's list before Reload
        // runs.
        GameObject.Destroy(forging.GameObject);
        _host.Step();
        UIBagManager.Instance.Reload();

        Assert.Equal([bag], UIBagManager.Instance.Elements);
        // Reload fills the slots afresh from the player's data. Item 9 was handed only to the
        // grids and is gone, leaving items 1 and 10.
        Assert.Equal([1, 10], bag.Slots.Select(s => s.Data?.Id).OfType<int>());
    }

    [Fact]
    public void A_money_update_of_one_currency_leaves_the_boxes_of_the_others_and_an_avatar_change_only_that_roles_pictures()
    {
        var silver = Widget<UIMoneyBox>("silver");
        silver.Type = MoneyType.Bac;
        var token = Widget<UIMoneyBox>("token");
        token.Type = MoneyType.Dong;

        UIMoneyManager.Instance.UpdateValue(MoneyType.Bac);

        // The silver box takes 1200 from the player's Money, while the token box still shows its
        // starting 0 because the update named only Bac.
        Assert.Equal((1200L, 0L), (silver.Value, token.Value));

        var own = Widget<UIRoleAvarta>("own face");
        own.RoleID = 7;
        var other = Widget<UIRoleAvarta>("other face");
        (other.RoleID, other.AvartaID) = (8, 3);
        // The change names role 7, so its picture goes to 12 and the picture of role 8 keeps the 3
        // it was given.
        UIRoleAvartaManager.Instance.UpdateAvarta(7, 12);
        Assert.Equal((12, 3), (own.AvartaID, other.AvartaID));
    }

    [Fact]
    public void A_new_entry_into_play_starts_empty_broadcasters_that_no_earlier_widget_reaches()
    {
        var old = Grid("old grid");
        _host.Step();
        var before = UIBagManager.Instance;

        // The old grid joined the earlier manager and is not carried over to the new one. The item
        // for position 1 therefore reaches no grid, and the old grid's slot stays empty.
        UIBagManager.NewInstance();
        UIBagManager.Instance.AddItem(new GoodsData { Id = 4, GCount = 1, Using = -1, BagIndex = 1 });

        Assert.NotSame(before, UIBagManager.Instance);
        Assert.Empty(UIBagManager.Instance.Elements);
        Assert.Null(At(old, 1));
    }
}
