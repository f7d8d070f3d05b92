/*
 * Checks how three forging windows turn an item's encoded Props and OtherParams into rows, and
 * what their OK button hands on. The constructor registers the property descriptions, item kinds,
 * reforge lists and one signet icon in static tables, and Dispose clears them. Props encodes the
 * attribute lists built by Magics, Item puts the result on an item in the shared ForgingCanvas,
 * and PutOn moves that item into the opened window. The windows' OK callbacks are replaced by
 * lists, so nothing has to be sent.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Data;
using Karsu.Client.UI.Forging;
using Server.Data;
using static Karsu.Client.Config.Enum;
using static Karsu.Client.Tests.Forging.ForgingCanvas;

namespace Karsu.Client.Tests.Forging;

/// <summary>The reforge, platinum and signet windows over items whose props carry attributes of types 4 to 8.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class AttributeRowWindowTests : IDisposable
{
    private const int Gold = 2201, Exquisite = 2202, Platina = 12001, Signet = 2203;
    private static readonly int[] Types = [4, 5, 6, 7, 8];

    private readonly ForgingCanvas _f;

    public AttributeRowWindowTests(StaticRootsFixture roots)
    {
        _f = new ForgingCanvas(roots);
        // The row's name comes from this text with the value put in for {0}, for example "Dòng 4:
        // +1" for type 4 and value 1.
        foreach (int t in Types) PropertyDefine.PropertiesByID[(ushort)t] = new PropertyDefine.Property { ID = (ushort)t, Description = "Dòng " + t + ":{0}" };
        Loader.Items[Gold] = new ItemData { ItemID = Gold, Name = "Hoàng Kim", Genre = (int)KE_ITEM_GENRE.item_equip_gold };
        Loader.Items[Exquisite] = new ItemData { ItemID = Exquisite, Name = "Hoàng Kim tinh xảo", Genre = (int)KE_ITEM_GENRE.item_equip_gold };
        // The first pair is the range of the attribute at the bottom level, the second at level
        // 10. The platinum previews below are worked out between the two.
        Loader.Items[Platina] = new ItemData
        {
            ItemID = Platina, Name = "Bạch Kim", Genre = 0,
            GreenProp = [new PropMagic { Index = 1, Magic1Min = 10, Magic1Max = 20, Magic1Min10 = 100, Magic1Max10 = 200 }],
        };
        Loader.Items[Signet] = new ItemData { ItemID = Signet, Name = "Chiến Ấn", Genre = 0, DetailType = 15 };
        // One item in each list, so that each reforge tag accepts exactly one of the two gold
        // items.
        Loader.Systems = new Systems { ReforgeEquips = [Gold], ReforgeExquisiteGoldEquips = [Exquisite] };
        // Only attribute 5 gets an icon; the signet row of attribute 6 shows what happens without
        // one.
        Loader.SignetAttrs[5] = new SignetAttr { MagicID = 5, Icon = "signet_5" };
    }

    public void Dispose()
    {
        foreach (int t in Types) PropertyDefine.PropertiesByID.Remove((ushort)t);
        foreach (int id in new[] { Gold, Exquisite, Platina, Signet }) Loader.Items.Remove(id);
        Loader.Systems = new Systems();
        Loader.SignetAttrs.Remove(5);
        _f.Dispose();
    }

    /// <summary>
    /// Serializes the record and writes it as Base64, the form the windows decode again. The fill
    /// function returns the record it was given, so it also works when that is a value type and the
    /// caller changed a copy.
    /// </summary>
    private static string Props(Func<ItemDataByteCode, ItemDataByteCode> fill) =>
        Convert.ToBase64String(DataHelper.ObjectToBytes(fill(new ItemDataByteCode())));

    /// <summary>
    /// One entry per type in the order given, all with value 1 and level 3; the signet rows show
    /// that 3 as their current level.
    /// </summary>
    private static List<KMagicInfo> Magics(params int[] types) => [.. types.Select(t => new KMagicInfo { nAttribType = t, Value_1 = 1, nLevel = 3 })];

    /// <summary>
    /// Props is set after Put because the canvas takes only the kind and the forge level.
    /// </summary>
    private GoodsData Item(int kind, string props, int forgeLevel = 0)
    {
        var item = _f.Put(kind, forgeLevel);
        item.Props = props;
        return item;
    }

    [Theory]
    [InlineData(UIReforgeGoldFactionEquip.ReforgeTag, Gold, "45 bộ")]
    [InlineData(UIReforgeGoldFactionEquip.ExquisiteTag, Exquisite, "21 bộ")]
    public void Five_lines_lie_down_two_columns_and_three_ticked_cost_their_sets(string tag, int kind, string cost)
    {
        var item = Item(kind, Props(c => { c.GreenProp = Magics(4, 5, 6, 7, 8); return c; }));
        var w = _f.Open<UIReforgeGoldFactionEquip>(UIReforgeGoldFactionEquip.TemplateName);
        // Set before the item is put on, because the tag decides which list the item has to be in
        // and what the lines cost.
        w.Tag = tag;
        var sent = new List<(int, int[])>();
        // Copies the lines at the moment of the call, so later changes to the window's list can't
        // alter what was recorded.
        w.OK = (i, lines) => sent.Add((i.Id, [.. lines]));
        PutOn(w.UIBag_Grid!, item);

        // Lines 1 to 5 in row order 1, 4, 2, 5, 3; the rows ticked are lines 4, 2 and 3.
        Assert.Equal(["Dòng 4: +1", "Dòng 7: +1", "Dòng 5: +1", "Dòng 8: +1", "Dòng 6: +1"], w.Rows.Select(r => r.LineName));
        Assert.Equal("0 bộ", w.UIText_Cost!.Text);
        foreach (int at in new[] { 1, 2, 4 }) w.Rows[at].UIToggle!.IsOn = true;
        w.UIButton_OK!.Click();

        Assert.Equal(cost, w.UIText_Cost.Text);
        // The lines go out by their own numbers in row order, so 4 comes before 2 and 3.
        Assert.Equal([(item.Id, "4,2,3")], sent.Select(s => (s.Item1, string.Join(",", s.Item2))));
    }

    [Fact]
    public void Gold_equipment_outside_the_tag_list_is_offered_no_place()
    {
        // This kind stands only in the exquisite list, and the window is left on the tag it opens
        // with, so its menu offers nothing and OK finds no item.
        var item = Item(Exquisite, "");
        var w = _f.Open<UIReforgeGoldFactionEquip>(UIReforgeGoldFactionEquip.TemplateName);
        w.UIBag_Grid!.BagItemClicked!(item);
        Assert.Empty(Menu());
        w.UIButton_OK!.Click();
        Assert.Equal([UIReforgeGoldFactionEquip.NoItemText], _f.Notices);
    }

    /// <summary>
    /// The first two are not valid Base64: five letters are no multiple of four, and the percent
    /// sign is outside the alphabet. The third is well formed, so it fails only when it is read as
    /// a record.
    /// </summary>
    [Theory]
    [InlineData("ERORR")]
    [InlineData("%%%")]
    [InlineData("AAEC")]
    public void Props_that_do_not_decode_give_no_rows(string props)
    {
        var item = Item(Gold, props);
        var w = _f.Open<UIReforgeGoldFactionEquip>(UIReforgeGoldFactionEquip.TemplateName);
        PutOn(w.UIBag_Grid!, item);
        // The item still goes into the box; undecodable props cost it only its rows.
        Assert.Equal(item.Id, w.UI_EquipBox!.Data!.Id);
        Assert.Empty(w.Rows);
    }

    /// <summary>
    /// The value 15 lies halfway between 10 and 20, and halfway between 100 and 200 is 150, a rise
    /// of 135 over ten levels. The next level takes its tenths of that, cut down: 4 to 5 gives
    /// 67.5, shown as 67, 6 to 7 gives 94.5, shown as 94, and 9 to 10 gives the full 135.
    /// </summary>
    [Theory]
    [InlineData(4, "+67", "Tỉ lệ thành công: 35%")]
    [InlineData(9, "+135", "Tỉ lệ thành công: 10%")]
    [InlineData(6, "+94", "Tỉ lệ thành công: 20%")]
    public void A_platinum_line_previews_its_next_level(int forgeLevel, string change, string rate)
    {
        var item = Item(Platina, Props(c => { c.GreenProp = Magics(4); return c; }), forgeLevel);
        // Only the middle entry counts: attribute 4 with the value 15. The broken ones around it
        // must not stop it from being read.
        item.OtherParams = new Dictionary<ItemPramenter, string> { [ItemPramenter.Pram_1] = "bad|4_15_0_0|5_1" };
        var w = _f.Open<UIUpgradePlatinaEquip>(UIUpgradePlatinaEquip.TemplateName);
        var sent = new List<int>();
        // Adds the number of lines to the ID, so the sum equals the plain ID only if the line list
        // is empty.
        w.OK = (i, lines) => sent.Add(i.Id + lines.Count);
        Assert.Equal((UIUpgradePlatinaEquip.EmptyTipsText, UIUpgradePlatinaEquip.UnknownRateText), (w.UIText_Tips!.Text, w.UIText_Rate!.Text));
        PutOn(w.UIBag_Grid!, item);
        w.UIButton_OK!.Click();

        var row = Assert.Single(w.Rows);
        Assert.Equal((15, change, UIUpgradePlatinaEquip_Row.RiseColor), (row.CurValue, row.UIText_UpValue!.Text, row.UIText_UpValue.Color));
        Assert.Equal(($"Tiến cấp Bạch Kim +{forgeLevel + 1}", rate), (w.UIText_Tips.Text, w.UIText_Rate.Text));
        Assert.Equal([item.Id], sent);
    }

    [Fact]
    public void Signet_rows_show_level_out_of_the_maximum_and_the_raised_one_in_green()
    {
        var signet = Item(Signet, Props(c => { c.SignetProbs = Magics(5, 6); return c; }));
        // "3|10" gives the total shown as 3/10, and "8" is the maximum level in each row, hence
        // 3/8.
        signet.OtherParams = new Dictionary<ItemPramenter, string> { [ItemPramenter.Pram_1] = "3|10", [ItemPramenter.Pram_2] = "8" };
        var w = _f.Open<UISignetEnhance>(UISignetEnhance.TemplateName);
        var sent = new List<int>();
        w.OK = sent.Add;
        // Before a signet is put on, the total reads zero out of the same maximum.
        Assert.Equal("0/10", w.UIText_Total!.Text);
        PutOn(w.UIBag_Grid!, signet);
        w.UIButton_OK!.Click();
        Assert.Equal([signet.Id], sent);

        // Setting the signet binds its rows again, and MagicID names the attribute that was
        // raised. Only the row of attribute 5 is then marked and coloured.
        w.Signet = signet;
        w.MagicID = 5;

        Assert.Equal("3/10", w.UIText_Total.Text);
        Assert.Equal([("3/8", true, "signet_5"), ("3/8", false, "")], w.Rows.Select(r => (r.UIText_MagicLevel!.Text, r.IsUp, r.Icon)));
        Assert.Equal(UISignetEnhance_Row.UpColor, w.Rows[0].UIText_MagicLevel!.Color);
    }
}
