/*
 * Opens the item pop-up through ZyGlobal.ShowItemInfo with two kinds of item in the loader's
 * table, a sword that can be worn and a letter that cannot, and reads the result from
 * ZyGlobal.ItemInfo. What the role wears comes from its goods list, which a test fills before it
 * opens the pop-up. The table and the template registry are static, so Dispose takes out what the
 * constructor put in.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.Tests.Toolkit;

/// <summary>The item pop-up drawn from its template: one panel, or two with the worn piece beside unworn equipment.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class SuperToolTipTests : GameReplyTest
{
    private const int Sword = 3001, Letter = 3003;

    public SuperToolTipTests()
    {
        // The name is freed first, so that the pop-up is drawn from the template registered on the
        // next line and not from one already standing under it.
        Templates.Unregister(CanvasManager.TemplateRoot + UISuperToolTip.TemplateName);
        UISuperToolTip.RegisterTemplate();
        Loader.Items[Sword] = new ItemData { ItemID = Sword, Name = "Kiếm", Genre = 0, Level = 3, Price = 1200, Descript = "Một thanh kiếm sắc." };
        Loader.Items[Letter] = new ItemData { ItemID = Letter, Name = "Thư", Genre = 20 };
        ZyGlobal.ResetItemKindLists();
    }

    public override void Dispose()
    {
        // The pop-up is closed while its template and items still exist; the base class tears down
        // last.
        ZyGlobal.CloseItemInfo();
        Templates.Unregister(CanvasManager.TemplateRoot + UISuperToolTip.TemplateName);
        Loader.Items.Remove(Sword);
        Loader.Items.Remove(Letter);
        ZyGlobal.ResetItemKindLists();
        base.Dispose();
    }

    /// <summary>
    /// A Using of -1 marks a piece as not worn; a place number marks it as worn there.
    /// </summary>
    private static GoodsData Goods(int id, int goodsID, int usingAt = -1) => new() { Id = id, GoodsID = goodsID, GCount = 1, Using = usingAt };

    [Fact]
    public void Unworn_equipment_shows_beside_the_piece_worn_at_its_place_and_the_buttons_keep_their_order()
    {
        // The place is worked out from equipment type 0, so the worn sword sits where the shown
        // one would go and becomes the piece compared.
        var worn = Goods(2, Sword, ZyGlobal.GetEquipPositionByEquipType(0));
        Role.GoodsDataList = [worn];
        var pressed = new List<string>();
        ZyGlobal.ShowItemInfo(Goods(1, Sword), [("Trang bị", () => pressed.Add("equip")), ("Ném", () => pressed.Add("throw"))]);
        Step();

        var tip = ZyGlobal.ItemInfo!;
        Assert.True(tip.ComparePanelShown);
        Assert.Same(worn, tip.CompareData);
        var main = tip.UISuperToolTip_MainPanel!;
        Assert.Equal("Kiếm [Cấp 3]", main.UIText_Title!.Text);
        Assert.Equal(ZyGlobal.GetItemColor(tip.Data!), main.UIText_Title.Color);
        Assert.Equal("Một thanh kiếm sắc.", main.UIText_Content!.Text);
        // Level 3 lights three stars; children that are switched off are not counted.
        Assert.Equal(3, main.UITransform_Stars!.Transform.Children.Count(s => s.GameObject.ActiveSelf));
        Assert.Equal(["Trang bị", "Ném"], main.FunctionButtons.Select(b => b.GetComponentInChildren<Label>(true)!.Text));
        main.FunctionButtons[1].GetComponent<Button>()!.Click();
        Assert.Equal(["throw"], pressed);
        Assert.Empty(tip.UISuperToolTip_ComparePanel!.FunctionButtons);
    }

    [Fact]
    public void Other_items_show_one_panel()
    {
        // A sword is worn here too, so it is the letter's kind, not an empty place, that keeps the
        // second panel away.
        Role.GoodsDataList = [Goods(2, Sword, ZyGlobal.GetEquipPositionByEquipType(0))];
        ZyGlobal.ShowItemInfo(Goods(1, Letter));
        Step();
        Assert.False(ZyGlobal.ItemInfo!.ComparePanelShown);
        Assert.Equal("Thư", ZyGlobal.ItemInfo.UISuperToolTip_MainPanel!.UIText_Title!.Text);
    }

    [Fact]
    public void No_item_or_an_unknown_kind_opens_nothing()
    {
        ZyGlobal.ShowItemInfo(null);
        // 9999 has no entry in the item table, which must be treated like no item at all.
        ZyGlobal.ShowItemInfo(Goods(1, 9999));
        Step();
        Assert.Null(ZyGlobal.ItemInfo);
        Assert.Empty(Boxes<UISuperToolTip>());
    }

    [Fact]
    public void The_close_button_closes_the_pop_up()
    {
        ZyGlobal.ShowItemInfo(Goods(1, Letter));
        Step();
        ZyGlobal.ItemInfo!.UIButton_Close!.Click();
        Step();
        Assert.Null(ZyGlobal.ItemInfo);
    }
}
