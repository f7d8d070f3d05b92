/*
 * Checks the parsers for signets, refining, magic attributes, system lists and crafting, and how
 * they treat bad input. A faulty row or list piece is left out with one log line and the rest of
 * the table still loads. The log reaches the tests through ZyDebug's static sink, so the class
 * joins the static roots collection and resets the shared state before and after each test.
 */
using System.Xml.Linq;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;

namespace Karsu.Client.Tests.Config;

[Collection(StaticRootsCollection.Name)]
public sealed class ItemConfigRecordTests : IDisposable
{
    private readonly StaticRootsFixture _roots;
    /// <summary>
    /// Filled by the sink set in the constructor. xUnit builds a new instance for each test case,
    /// so the counts asserted below belong to one case only.
    /// </summary>
    private readonly List<string> _log = [];

    public ItemConfigRecordTests(StaticRootsFixture roots)
    {
        _roots = roots;
        roots.Reset();
        ZyDebug.EnableDebug = true;
        ZyDebug.Sink = (_, line) => _log.Add(line);
    }

    public void Dispose() => _roots.Reset();

    private static XElement X(string xml) => XElement.Parse(xml);

    [Fact]
    public void Rows_read_their_attributes_by_name()
    {
        var signet = SignetAttr.Parse(X("""<SignetAttr MagicID="301" Icon="an_kim"/>"""))!;
        Assert.Equal((301, "an_kim"), (signet.MagicID, signet.Icon));

        var exp = SingNetExp.Parse(X("""<SingNetExp Level="12" UpgardeExp="5000" Value="-7"/>"""))!;
        Assert.Equal(((short)12, 5000, -7), (exp.Level, exp.UpgardeExp, exp.Value));

        // The record's names differ from the file's: RefineId lands in RecipeItemID, SourceItem in
        // SourceEquipID and ProduceItem in ProductEquipID.
        var refine = EquipRefineXML.Parse(X("""<Refine RefineId="900" SourceItem="2001" ProduceItem="2002" Fee="15000"/>"""))!;
        Assert.Equal((900, 2001, 2002, 15000), (refine.RecipeItemID, refine.SourceEquipID, refine.ProductEquipID, refine.Fee));

        // The empty FitEquip is present, so it is kept as "" and nothing is logged; only an absent
        // attribute counts as missing.
        var level = MagicAttribLevelIndexXML.Parse(X("""<MagicAttribLevelIndex MAGIC_ID="85" MagicName="lifemax_v" Desc="Sinh lực +{0}" FitEquip=""/>"""))!;
        Assert.Equal((85, "lifemax_v", "Sinh lực +{0}", ""), (level.MAGIC_ID, level.MagicName, level.Desc, level.FitEquip));
        Assert.Empty(_log);
    }

    /// <summary>
    /// Each row holds a parser, an element with one fault, and the attribute the log line must
    /// name. 40000 is past the short limit of 32767 and 256 past the byte limit of 255; the other
    /// faults are absent attributes and a word in place of a number.
    /// </summary>
    public static TheoryData<Func<XElement, object?>, string, string> BadRows => new()
    {
        { e => SignetAttr.Parse(e), """<SignetAttr Icon="a"/>""", "MagicID" },
        { e => SignetAttr.Parse(e), """<SignetAttr MagicID="1"/>""", "Icon" },
        { e => SingNetExp.Parse(e), """<SingNetExp Level="40000" UpgardeExp="1" Value="1"/>""", "Level" },
        { e => EquipRefineXML.Parse(e), """<Refine RefineId="1" SourceItem="2" ProduceItem="3" Fee="many"/>""", "Fee" },
        { e => MagicAttribLevelIndexXML.Parse(e), """<MagicAttribLevelIndex MAGIC_ID="1" MagicName="m" FitEquip="f"/>""", "Desc" },
        { e => AutoMagicAttribXML.MagicAttrib.Parse(e), """<MagicAttrib Name="n" MAGIC_ID="1" MagicName="m" MA1Min="1"/>""", "MA1Max" },
        { e => Recipe.Parse(e), """<TotalRecipe ID="1" Category="-1" Kind="2" Belong="3" SkillLevel="256" Cost="1" ExpGain="1" MakeTime="1"/>""", "SkillLevel" },
    };

    [Theory]
    [MemberData(nameof(BadRows))]
    public void A_row_with_a_missing_or_bad_attribute_is_skipped_with_a_log_line(Func<XElement, object?> parse, string xml, string attribute)
    {
        var element = X(xml);
        Assert.Null(parse(element));
        // Exactly one line is expected, carrying both the element's name and the attribute's, so
        // that the faulty row can be found in its file.
        var line = Assert.Single(_log);
        Assert.Contains(element.Name.LocalName, line);
        Assert.Contains(attribute, line);
    }

    [Fact]
    public void Magic_attributes_are_keyed_by_id_and_the_later_row_stays()
    {
        var table = AutoMagicAttribXML.Parse(X("""
            <AutoMagicAttrib>
              <MagicAttrib Name="a" MAGIC_ID="85" MagicName="lifemax_v" MA1Min="1" MA1Max="10"/>
              <MagicAttrib Name="b" MAGIC_ID="86" MagicName="manamax_v" MA1Min="2" MA1Max="20"/>
              <MagicAttrib Name="c" MAGIC_ID="85" MagicName="lifemax_v" MA1Min="5" MA1Max="50"/>
              <MagicAttrib Name="d" MAGIC_ID="x" MagicName="bad" MA1Min="0" MA1Max="0"/>
              <Other MAGIC_ID="87"/>
            </AutoMagicAttrib>
            """));

        // Row c replaces row a under id 85. Row d has an unreadable id and accounts for the single
        // log line, while the Other element is passed over silently. The keys are sorted because
        // the table promises no order.
        Assert.Equal(new[] { 85, 86 }, table.Keys.Order());
        var kept = table[85];
        Assert.Equal(("c", "lifemax_v", 5, 50), (kept.Name, kept.MagicName, kept.MA1Min, kept.MA1Max));
        Assert.Single(_log);
    }

    /// <summary>
    /// Empty pieces are skipped silently, spaces around a number are allowed and duplicates
    /// collapse. A piece that is no int costs one log line: "1,,x,3" yields 1 and 3 with one line
    /// for x, and 99999999999 is refused for its size.
    /// </summary>
    [Theory]
    [InlineData("", new int[0], 0)]
    [InlineData("1,,x,3", new[] { 1, 3 }, 1)]
    [InlineData("5, 6,", new[] { 5, 6 }, 0)]
    [InlineData("9,9", new[] { 9 }, 0)]
    [InlineData("99999999999", new int[0], 1)]
    public void System_lists_read_ids_and_leave_out_bad_pieces(string items, int[] expected, int logLines)
    {
        // The other two lists are well formed, so any log line comes from IgnoredItems.
        var systems = Systems.Parse(X($"""
            <Systems><IgnoredItems Items="{items}"/><ReforgeEquips Items="7"/><ReforgeExquisiteGoldEquips Items="8,9"/></Systems>
            """));

        Assert.Equal(expected, systems.IgnoredItems.Order());
        Assert.Equal(new[] { 7 }, systems.ReforgeEquips);
        Assert.Equal(new[] { 8, 9 }, systems.ReforgeExquisiteGoldEquips.Order());
        Assert.Equal(logLines, _log.Count);
    }

    [Fact]
    public void A_missing_system_list_is_empty_and_logged()
    {
        var systems = Systems.Parse(X("""<Systems><IgnoredItems Items="4"/><ReforgeEquips/></Systems>"""));

        Assert.Equal(new[] { 4 }, systems.IgnoredItems);
        Assert.Empty(systems.ReforgeEquips);
        Assert.Empty(systems.ReforgeExquisiteGoldEquips);
        // One line is for ReforgeEquips without its Items attribute, the other for the element
        // that is absent altogether. Both lists come out empty, not null.
        Assert.Equal(2, _log.Count);
    }

    [Fact]
    public void Crafting_lists_keep_document_order_and_a_recipe_with_a_bad_material_is_left_out()
    {
        // Skills and experience rows are interleaved on purpose of the check: each kind is
        // gathered into its own list in document order. Recipe 11 asks for 300 of a material, more
        // than a byte holds, and that drops the whole recipe, not just the material.
        var skills = LifeSkill.Parse(X("""
            <LifeSkill>
              <TotalSkill Name="Luyện đan" Gene="1" Belong="2"/>
              <TotalExp Level="1" Exp="100"/>
              <TotalSkill Name="Rèn" Gene="2" Belong="1"/>
              <TotalExp Level="2" Exp="250"/>
              <TotalRecipe ID="10" Category="-1" Kind="3" Belong="1" SkillLevel="5" Cost="1000" ExpGain="20" MakeTime="30">
                <ListProduceOut Rate="70" ItemTemplateID="5001"/>
                <ListProduceOut Rate="30" ItemTemplateID="5002"/>
                <ListStuffRequest Number="4" ItemTemplateID="6001"/>
              </TotalRecipe>
              <TotalRecipe ID="11" Category="1" Kind="3" Belong="1" SkillLevel="5" Cost="1" ExpGain="1" MakeTime="1">
                <ListStuffRequest Number="300" ItemTemplateID="6002"/>
              </TotalRecipe>
              <TotalRecipeDesc KindId="3" Name="Thuốc"/>
            </LifeSkill>
            """));

        Assert.Equal(new[] { "Luyện đan", "Rèn" }, skills.TotalSkill.Select(s => s.Name));
        Assert.Equal(((byte)2, (byte)1), (skills.TotalSkill[1].Gene, skills.TotalSkill[1].Belong));
        Assert.Equal(new[] { 100, 250 }, skills.TotalExp.Select(x => x.Exp));
        var recipe = Assert.Single(skills.TotalRecipe);
        Assert.Equal(((short)10, (sbyte)-1, (short)3, (byte)1, (byte)5, 1000, 20, 30),
            (recipe.ID, recipe.Category, recipe.Kind, recipe.Belong, recipe.SkillLevel, recipe.Cost, recipe.ExpGain, recipe.MakeTime));
        Assert.Equal(new[] { (70, 5001), (30, 5002) }, recipe.ListProduceOut.Select(p => ((int)p.Rate, p.ItemTemplateID)));
        Assert.Equal(((byte)4, 6001), (recipe.ListStuffRequest[0].Number, recipe.ListStuffRequest[0].ItemTemplateID));
        Assert.Equal(((short)3, "Thuốc"), (skills.TotalRecipeDesc[0].KindId, skills.TotalRecipeDesc[0].Name));
        // The rejected recipe leaves a single line, which names the material's attribute; no
        // second line follows for the recipe itself.
        Assert.Contains("Number", Assert.Single(_log));
    }
}
