using System.Xml.Linq;
using Karsu.Client.Core;
using Karsu.Client.Data;

namespace Karsu.Client.Tests.Data;

[Collection(StaticRootsCollection.Name)]
public sealed class PropertyDictionaryTests : IDisposable
{
    private readonly List<string> _log = [];

    public PropertyDictionaryTests()
    {
        ZyDebug.EnableDebug = true;
        ZyDebug.Sink = (_, line) => _log.Add(line);
        PropertyDefine.Parse(XElement.Parse("""
            <PropertyDictionary>
              <Property ID="85" Name="Sinh lực" SymbolName="lifemax_v" Description="Sinh lực tối đa: {0}" Type="1" IsPercent="false" />
              <Property ID="1793" SymbolName="magic_skilladdition_adddamagepercent" IsPercent="True" />
              <Property ID="70000" SymbolName="too_big" />
              <Property SymbolName="no_id" />
              <Property ID="86" SymbolName="lifemax_v" Name="Sinh lực (mới)" />
            </PropertyDictionary>
            """));
    }

    public void Dispose()
    {
        PropertyDefine.Parse(new XElement("PropertyDictionary"));
        ZyDebug.Sink = null;
        ZyDebug.EnableDebug = false;
    }

    private readonly record struct Magic(int A, int B)
    {
        public static Magic operator +(Magic left, Magic right) => new(left.A + right.A, left.B + right.B);
    }

    [Fact]
    public void The_definition_file_fills_both_tables_and_skips_bad_rows_with_a_log_line()
    {
        Assert.Equal([85, 86, 1793], PropertyDefine.PropertiesByID.Keys.Order().Select(k => (int)k));
        PropertyDefine.Property life = PropertyDefine.PropertiesByID[85];
        Assert.Equal(("Sinh lực", "lifemax_v", "Sinh lực tối đa: {0}", "1", false), (life.Name, life.SymbolName, life.Description, life.Type, life.IsPercent));
        Assert.True(PropertyDefine.PropertiesByID[1793].IsPercent);
        Assert.Equal("", PropertyDefine.PropertiesByID[1793].Description);
        // The later row of a symbol wins.
        Assert.Equal(86, PropertyDefine.PropertiesBySymbolName["lifemax_v"].ID);
        Assert.Equal(2, _log.Count);
    }

    [Fact]
    public void A_bag_is_read_by_symbol_or_id_and_bad_children_are_skipped()
    {
        _log.Clear();
        PropertyDictionary bag = PropertyDictionary.Parse(XElement.Parse("""
            <Property Type="1" TargetType="0">
              <Attrib Symbol="lifemax_v" Value1="100" Value3="-2" />
              <Attrib ID="1793" Value1="5" Value2="7" Value3="9" />
              <Attrib Symbol="unknown_symbol" Value1="1" />
              <Attrib ID="x" Value1="1" />
              <Attrib ID="12" Value1="ten" />
            </Property>
            """));

        Assert.Equal(2, bag.Count);
        Assert.Equal([100, 0, -2], bag.Get<int[]>(86)!);
        Assert.Equal([5, 7, 9], bag.Get<int[]>(1793)!);
        Assert.Equal(3, _log.Count);
    }

    [Fact]
    public void A_bag_builds_its_values_through_the_given_maker()
    {
        PropertyDictionary bag = PropertyDictionary.Parse(
            XElement.Parse("""<Property><Attrib ID="7" Value1="3" Value2="4" /></Property>"""),
            (id, values) => new Magic(id + values[0], values[1]));

        Assert.Equal(new Magic(10, 4), bag.Get<Magic>(7));
    }

    [Fact]
    public void Set_replaces_and_Get_answers_the_default_for_a_missing_id_or_another_type()
    {
        var bag = new PropertyDictionary();
        Assert.Equal(0, bag.Count);

        bag.Set(3, 10);
        bag.Set(3, 11);

        Assert.Equal(11, bag.Get<int>(3));
        Assert.True(bag.ContainsKey(3));
        Assert.Null(bag.Get<string>(3));
        Assert.Null(bag.Get<int[]>(4));
        Assert.False(bag.TryGetValue(4, out int _));
    }

    [Fact]
    public void AddProperties_stacks_values_of_the_same_id_and_copies_the_others()
    {
        var bag = new PropertyDictionary();
        bag.Set(1, new Magic(1, 2));
        bag.Set(2, new[] { 1, 1, 1 });
        bag.Set(3, "old");
        bag.Set(4, 5);

        var more = new PropertyDictionary();
        more.Set(1, new Magic(10, 20));
        more.Set(2, new[] { 1, 2, 3 });
        more.Set(3, "new");
        more.Set(4, 6);
        more.Set(5, new Magic(7, 7));

        bag.AddProperties(more);
        bag.AddProperties(null);

        Assert.Equal(new Magic(11, 22), bag.Get<Magic>(1));
        Assert.Equal([2, 3, 4], bag.Get<int[]>(2)!);
        Assert.Equal("new", bag.Get<string>(3));
        Assert.Equal(11, bag.Get<int>(4));
        Assert.Equal(new Magic(7, 7), bag.Get<Magic>(5));
        Assert.Equal([1, 2, 3], more.Get<int[]>(2)!);
    }
}
