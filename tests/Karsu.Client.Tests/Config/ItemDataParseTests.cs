/*
 * Checks how ItemData.Parse turns one XML element into an item record. An absent attribute keeps
 * the record's default, while one that is present but unreadable or out of range fails the whole
 * item with an ItemFormatException. Child elements are gathered by name into lists, in document
 * order. This is stricter than a parser that logs and skips, so the exception has to carry enough
 * to identify the item: the id and name read so far, and the attribute at fault.
 */
using System.Xml.Linq;
using Karsu.Client.Config;

namespace Karsu.Client.Tests.Config;

public sealed class ItemDataParseTests
{
    private static ItemData Parse(string xml) => ItemData.Parse(XElement.Parse(xml));

    [Fact]
    public void An_item_with_only_its_id_keeps_the_record_defaults()
    {
        var item = Parse("""<Item ItemID="5"/>""");

        Assert.Equal(5, item.ItemID);
        Assert.Equal("", item.Name);
        Assert.Equal(0, item.Genre);
        // Genre is 0 by default, and an item of that genre counts as equipment.
        Assert.True(item.IsEquip);
        Assert.Equal(0, item.Price);
        Assert.Equal(0, item.Level);
        Assert.Equal(0, item.SuiteID);
        // The "none" of resources, scripts, buffs and categories, which the appearance rules fall back on.
        Assert.Equal(-1, item.ResManID);
        Assert.Equal(-1, item.ResWomanIDUp);
        Assert.Equal(-1, item.ScriptID);
        Assert.Equal(-1, item.BuffID);
        Assert.Equal(-1, item.Category);
        Assert.Equal(-1, item.BindType);
        Assert.Equal(-1, item.FightPower);
        Assert.Equal(-1, item.Ring);
        Assert.False(item.IsArtifact);
        Assert.Equal("", item.MapSpriteBundleDir);
        // Without child elements of its kind a list stays null, not empty, so code that walks
        // these lists has to allow for null.
        Assert.Null(item.GreenProp);
        Assert.Null(item.HiddenProp);
        Assert.Null(item.PlatinaProp);
        Assert.Null(item.RiderProp);
        Assert.Null(item.SignetProp);
        Assert.Null(item.ListReqProp);
        Assert.Null(item.ListBasicProp);
        Assert.Null(item.ListEnhance);
        Assert.Null(item.MedicineProp);
    }

    /// <summary>
    /// A script item needs both genre 6 and a script id: the first row has no ScriptID and keeps
    /// -1, the third has the script but genre 4. Genre 1 fails both tests.
    /// </summary>
    [Theory]
    [InlineData("""<Item ItemID="6" Genre="6"/>""", true, false)]
    [InlineData("""<Item ItemID="6" Genre="6" ScriptID="3"/>""", true, true)]
    [InlineData("""<Item ItemID="6" Genre="4" ScriptID="3"/>""", true, false)]
    [InlineData("""<Item ItemID="6" Genre="1" ScriptID="3"/>""", false, false)]
    public void Script_items(string xml, bool noCScript, bool scriptItem)
    {
        var item = Parse(xml);
        Assert.Equal(noCScript, item.IsItemNoCScript);
        Assert.Equal(scriptItem, item.IsScriptItem);
    }

    [Fact]
    public void Every_attribute_lands_in_its_own_field()
    {
        // The root is called Weapon here and Item elsewhere, and both are read alike. The unknown
        // attribute and the Decoration child are ignored. Neighbouring fields of the same kind get
        // different numbers, such as 11 to 14 for the four resource ids, so a mix-up would show.
        // Level 255 is the highest value its range allows.
        var item = Parse("""
            <Weapon ItemID="2001" Name="Kiếm Gỗ" Genre="0" DetailType="-2" ParticularType="300" Level="255" SuiteID="70000"
                    IconBundleDir="Icon/Weapon" IconAtlasName="weapon" Image="kiem_go" Descript="Một thanh kiếm" MaskResID="m1"
                    BindType="1" Series="-3" Price="2000000000" Ring="4" ResManID="11" ResWomanID="12" ResManIDUp="13"
                    ResWomanIDUp="14" BuffID="15" ScriptID="16" Category="1" FightPower="17"
                    IsArtifact="TRUE" MapSpriteBundleDir="Drop/Weapon" MapSpriteAtlasName="drop_weapon" Stack="9" Unknown="x">
              <Decoration/>
            </Weapon>
            """);

        Assert.Equal((2001, "Kiếm Gỗ", 0, -2, 300, 255, 70000), (item.ItemID, item.Name, item.Genre, item.DetailType, item.ParticularType, item.Level, item.SuiteID));
        // The name kiem_go is expected twice because Icon returns the same text as Image.
        Assert.Equal(("Icon/Weapon", "weapon", "kiem_go", "kiem_go", "Một thanh kiếm", "m1"),
            (item.IconBundleDir, item.IconAtlasName, item.Image, item.Icon, item.Descript, item.MaskResID));
        Assert.Equal((1, -3, 2000000000, 4), (item.BindType, item.Series, item.Price, item.Ring));
        Assert.Equal((11, 12, 13, 14), (item.ResManID, item.ResWomanID, item.ResManIDUp, item.ResWomanIDUp));
        // 17 is expected twice because ItemValue gives the same number as FightPower.
        Assert.Equal((15, 16, 1, 17, 17), (item.BuffID, item.ScriptID, item.Category, item.FightPower, item.ItemValue));
        Assert.True(item.IsArtifact);
        Assert.Equal(("Drop/Weapon", "drop_weapon"), (item.MapSpriteBundleDir, item.MapSpriteAtlasName));
        Assert.Equal(0, item.Stack); // not part of the item files
    }

    [Fact]
    public void Property_lists_hold_their_children_in_document_order()
    {
        // The two GreenProp elements have a HiddenProp between them, which shows that children are
        // sorted by name and need not be adjacent. Some values sit at the edge of their type or
        // below zero, such as Index 255, Index -1 and a minimum of -5.
        var item = Parse("""
            <Item ItemID="9">
              <GreenProp MAGIC_ID="85" MagicName="lifemax_v" Magic1Min="-5" Magic1Max="10" Magic1Min10="11" Magic1Max10="12"
                         Magic2Min="13" Magic2Max="14" Magic3Min="15" Magic3Max="16" IsActive="true" Index="2"/>
              <HiddenProp MAGIC_ID="7"/>
              <GreenProp MAGIC_ID="86" MagicName="manamax_v" IsActive="0" Index="255"/>
              <ListBasicProp Index="-1" BasicPropType="attack" BasicPropPA1Min="1" BasicPropPA1Max="2" BasicPropPA2Min="3"
                             BasicPropPA2Max="4" BasicPropPA3Min="5" BasicPropPA3Max="100000"/>
              <ListReqProp ReqPropType="3" ReqPropValue="40"/>
              <ListEnhance EnhMAName="dmg" EnhTimes="3" EnhMAPA1Min="1" EnhMAPA1Max="2" EnhMAPA2Min="3" EnhMAPA2Max="4"
                           EnhMAPA3Min="5" EnhMAPA3Max="-6"/>
              <MedicineProp MagicName="lifepotion_v" Value="300"/>
              <PlatinaProp MAGIC_ID="90" MagicName="p" Value1="1" Value2="2" Value3="3" LevelActive="4" Index="5"/>
              <RiderProp RidePropType="speed" RidePropPA1Min="1" RidePropPA1Max="2" RidePropPA2Min="3" RidePropPA2Max="4"
                         RidePropPA3Min="5" RidePropPA3Max="6"/>
              <SignetProp SignetPropType="s" SignetPropPA1Min="6" SignetPropPA1Max="5" SignetPropPA2Min="4" SignetPropPA2Max="3"
                          SignetPropPA3Min="2" SignetPropPA3Max="1"/>
            </Item>
            """);

        // Assert.Collection demands exactly as many elements as there are inspectors, in this
        // order, so a lost or swapped GreenProp fails. The second one also shows that IsActive
        // reads "0" as false.
        Assert.Collection(item.GreenProp!,
            g =>
            {
                Assert.Equal((85, "lifemax_v", -5, 10, 11, 12), (g.MAGIC_ID, g.MagicName, g.Magic1Min, g.Magic1Max, g.Magic1Min10, g.Magic1Max10));
                Assert.Equal((13, 14, 15, 16, true, 2), (g.Magic2Min, g.Magic2Max, g.Magic3Min, g.Magic3Max, g.IsActive, g.Index));
            },
            g => Assert.Equal((86, "manamax_v", false, 255), (g.MAGIC_ID, g.MagicName, g.IsActive, g.Index)));
        Assert.Equal(7, Assert.Single(item.HiddenProp!).MAGIC_ID);
        var basic = Assert.Single(item.ListBasicProp!);
        Assert.Equal(((sbyte)-1, "attack", 1, 2, 3, 4, 5, 100000),
            (basic.Index, basic.BasicPropType, basic.BasicPropPA1Min, basic.BasicPropPA1Max, basic.BasicPropPA2Min,
             basic.BasicPropPA2Max, basic.BasicPropPA3Min, basic.BasicPropPA3Max));
        var req = Assert.Single(item.ListReqProp!);
        Assert.Equal(((short)3, 40), (req.ReqPropType, req.ReqPropValue));
        var enh = Assert.Single(item.ListEnhance!);
        Assert.Equal(("dmg", (byte)3, (short)1, (short)2, (short)3, (short)4, (short)5, (short)-6),
            (enh.EnhMAName, enh.EnhTimes, enh.EnhMAPA1Min, enh.EnhMAPA1Max, enh.EnhMAPA2Min, enh.EnhMAPA2Max, enh.EnhMAPA3Min, enh.EnhMAPA3Max));
        var medicine = Assert.Single(item.MedicineProp!);
        Assert.Equal(("lifepotion_v", 300), (medicine.MagicName, medicine.Value));
        var platina = Assert.Single(item.PlatinaProp!);
        Assert.Equal((90, "p", 1, 2, 3, 4, 5),
            (platina.MAGIC_ID, platina.MagicName, platina.Value1, platina.Value2, platina.Value3, platina.LevelActive, platina.Index));
        var rider = Assert.Single(item.RiderProp!);
        Assert.Equal(("speed", (short)1, (short)2, (short)3, (short)4, (short)5, (short)6),
            (rider.RidePropType, rider.RidePropPA1Min, rider.RidePropPA1Max, rider.RidePropPA2Min, rider.RidePropPA2Max, rider.RidePropPA3Min, rider.RidePropPA3Max));
        var signet = Assert.Single(item.SignetProp!);
        // The signet's minimums are larger than its maximums, 6 over 5, and are expected back
        // unchanged: the parser neither reorders nor rejects such a range.
        Assert.Equal(("s", (short)6, (short)5, (short)4, (short)3, (short)2, (short)1),
            (signet.SignetPropType, signet.SignetPropPA1Min, signet.SignetPropPA1Max, signet.SignetPropPA2Min, signet.SignetPropPA2Max, signet.SignetPropPA3Min, signet.SignetPropPA3Max));
    }

    /// <summary>
    /// Digits and any of the shown casings are accepted; a word such as "yes" is not, and fails the
    /// item in the test below.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("False", false)]
    [InlineData("TRUE", true)]
    [InlineData("1", true)]
    [InlineData("0", false)]
    public void Flags_take_either_case_and_digits(string text, bool expected) =>
        Assert.Equal(expected, Parse($"""<Item ItemID="1" IsArtifact="{text}"/>""").IsArtifact);

    /// <summary>
    /// The values lie just outside or well past their range: Genre ends at 127, Level starts at 0,
    /// DetailType ends at 32767 and Price at 2147483647. An empty Price fails too, unlike an absent
    /// one, which keeps its default. A fault in a child element fails the whole item. The last two
    /// rows expect id 0 and an empty name although Name is present, since the id is read first and
    /// its failure ends the parse.
    /// </summary>
    [Theory]
    [InlineData("""<Item ItemID="7" Name="Kiếm" Price="12a"/>""", 7, "Kiếm", "Price")]
    [InlineData("""<Item ItemID="7" Name="Kiếm" Genre="200"/>""", 7, "Kiếm", "Genre")] // int8
    [InlineData("""<Item ItemID="7" Name="Kiếm" Level="-1"/>""", 7, "Kiếm", "Level")] // uint8
    [InlineData("""<Item ItemID="7" Name="Kiếm" DetailType="40000"/>""", 7, "Kiếm", "DetailType")] // int16
    [InlineData("""<Item ItemID="7" Name="Kiếm" Price="3000000000"/>""", 7, "Kiếm", "Price")] // int32
    [InlineData("""<Item ItemID="7" Name="Kiếm" Price=""/>""", 7, "Kiếm", "Price")]
    [InlineData("""<Item ItemID="7" Name="Kiếm" Price="1.5"/>""", 7, "Kiếm", "Price")]
    [InlineData("""<Item ItemID="7" Name="Kiếm" IsArtifact="yes"/>""", 7, "Kiếm", "IsArtifact")]
    [InlineData("""<Item ItemID="7" Name="Kiếm"><GreenProp MAGIC_ID="40000"/></Item>""", 7, "Kiếm", "MAGIC_ID")]
    [InlineData("""<Item ItemID="7" Name="Kiếm"><ListEnhance EnhTimes="256"/></Item>""", 7, "Kiếm", "EnhTimes")]
    [InlineData("""<Item Name="Kiếm"/>""", 0, "", "ItemID")]
    [InlineData("""<Item ItemID="x7" Name="Kiếm"/>""", 0, "", "ItemID")]
    public void A_bad_attribute_fails_the_item_with_what_was_read_so_far(string xml, int id, string name, string attribute)
    {
        var e = Assert.Throws<ItemFormatException>(() => Parse(xml));
        // For the rows with a good id this also fixes the reading order: ItemID and Name must be
        // read before the other attributes and the children, or the exception could not report
        // them.
        Assert.Equal((id, name), (e.ItemID, e.ItemName));
        // The inner exception names the attribute as data, and the outer message must repeat it,
        // so a log of the message alone still points to the fault.
        Assert.Equal(attribute, Assert.IsType<ConfigAttributeException>(e.InnerException).Attribute);
        Assert.Contains(attribute, e.Message);
    }
}
