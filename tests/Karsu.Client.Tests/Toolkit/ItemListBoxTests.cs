/*
 * Opens the item list pop-up through its two ZyGlobal shortcuts on a test canvas and uses it as a
 * player would, by clicking slots and the close button. The constructor resets the static roots
 * and registers the three item kinds that the goods refer to.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Server.Data;

namespace Karsu.Client.Tests.Toolkit;

/// <summary>The item list pop-up: one slot per goods in order, taps reported, close reported before it goes.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class ItemListBoxTests : IDisposable
{
    private readonly ToolkitCanvas _canvas;

    public ItemListBoxTests(StaticRootsFixture roots)
    {
        roots.Reset();
        _canvas = new ToolkitCanvas();
        foreach (int id in new[] { 100, 101, 102 }) Loader.Items[id] = new ItemData { ItemID = id, Genre = 1 };
    }

    public void Dispose() => _canvas.Dispose();

    [Fact]
    public void Three_goods_make_three_slots_in_order_and_a_tap_reports_its_goods()
    {
        List<GoodsData> goods = [new() { GoodsID = 100, GCount = 1 }, new() { GoodsID = 101, GCount = 4 }, new() { GoodsID = 102, GCount = 1 }];
        var tapped = new List<GoodsData>();
        var closes = new List<bool>();
        var box = ZyGlobal.ShowItemListBox("Phần thưởng", goods, tapped.Add, null)!;
        // Records whether the box is still alive at the moment of the call. The expected [true]
        // therefore proves both that close is reported once and that it comes before the box is
        // destroyed.
        box.Close = () => closes.Add(box.IsAlive);
        _canvas.Host.Step(3);

        Assert.Same(box, _canvas.Single<UIListItemBox>());
        Assert.Equal("Phần thưởng", box.UIText_Description!.Text);
        var slots = box.Slots.ToArray();
        Assert.Equal(goods, slots.Select(s => s.Data));
        Assert.All(slots, s => Assert.True(s.GameObject.ActiveInHierarchy));
        // The slot that the others are modelled on stays hidden and is not one of the listed
        // slots, all of which are active.
        Assert.False(box.UIItemBox!.GameObject.ActiveSelf);
        Assert.Equal("4", slots[1].UIText_Quantity!.Text);

        slots[1].UIButton!.Click();
        Assert.Equal([goods[1]], tapped);

        // Refreshing must not add to the old slots: three goods still give three, not six.
        box.Refresh();
        Assert.Equal(3, box.Slots.Count());

        box.UIButton_Close!.Click();
        Assert.Equal([true], closes);
        Assert.False(box.IsAlive);
    }

    [Fact]
    public void The_short_form_lists_under_the_default_description_and_a_tap_does_nothing()
    {
        var box = ZyGlobal.ShowItemListBox([new GoodsData { GoodsID = 100, GCount = 1 }])!;
        _canvas.Host.Step(2);
        Assert.Equal("Danh sách vật phẩm", box.UIText_Description!.Text);
        // No tap handler was given, so the click must neither open the item information nor close
        // the box.
        box.Slots.Single().UIButton!.Click();
        Assert.Null(ZyGlobal.ItemInfo);
        Assert.True(box.IsAlive);
    }
}
