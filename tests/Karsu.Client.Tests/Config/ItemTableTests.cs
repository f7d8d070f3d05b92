/*
 * Drives the item loading step by step over in-memory XML and checks the tables it fills, the
 * percentages it reports and how it stops on a bad item. File stores a parsed document under the
 * path the task asks for, Run steps a LoadItemsTask to its end, and the assertions then read
 * Loader, ZyGlobal, the captured log and the message box canvas. Those tables are static, so they
 * are emptied both before and after each test. The remaining tests skip the task and call the
 * bundle reader or the equipment activation directly.
 */
using System.Xml.Linq;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Engine.Assets;
using static Karsu.Client.Config.Enum;
using static Karsu.Client.Config.Enum.KE_EQUIP_POSITION;

namespace Karsu.Client.Tests.Config;

/// <summary>
/// Classes of one xUnit collection do not run in parallel with each other; these tests write static
/// tables and a static log sink, so they depend on that.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class ItemTableTests : IDisposable
{
    private const string TotalItem = "Assets/Config/Items/TotalItem/";

    private readonly StaticRootsFixture _roots;
    private readonly MessageBoxCanvas _canvas = new();
    /// <summary>
    /// Keyed by the full entry path. Storing the same name again replaces the document, which the
    /// test of a second run relies on.
    /// </summary>
    private readonly Dictionary<string, XElement> _entries = new();
    private readonly List<int> _progress = [];
    private readonly List<string> _log = [];

    public ItemTableTests(StaticRootsFixture roots)
    {
        _roots = roots;
        roots.Reset();
        ZyDebug.EnableDebug = true;
        // The sink is static, so each new test instance replaces it with one that writes to its
        // own list; the first argument is dropped and only the text kept.
        ZyDebug.Sink = (_, line) => _log.Add(line);
        ClearTables();
    }

    public void Dispose()
    {
        ClearTables();
        _canvas.Dispose();
        _roots.Reset();
    }

    private static void ClearTables()
    {
        Loader.Items.Clear();
        Loader.SuiteActiveProps.Clear();
        Loader.g_anEquipActive.Clear();
        ZyGlobal.ResetItemKindLists();
    }

    /// <summary>
    /// Adds the TotalItem prefix, so a document from another directory, such as
    /// SuiteActiveProp.xml, has to be put into _entries directly.
    /// </summary>
    private void File(string name, string xml) => _entries[TotalItem + name] = XElement.Parse(xml);

    /// <summary>Runs the item task to its end, one step a frame; the entries absent from the fixture read as missing.</summary>
    private LoadItemsTask Run()
    {
        // GetValueOrDefault returns null for an absent entry. The task takes that as a missing
        // file and goes on, so a test only supplies the files it cares about.
        var task = new LoadItemsTask(entry => _entries.GetValueOrDefault(entry), _progress.Add);
        // The bound turns a task that never ends into a failed test instead of a hang: 100 steps
        // pass, and one more fails.
        for (int frames = 0; task.MoveNext(); frames++) Assert.True(frames < 100, "the item task does not end");
        return task;
    }

    [Fact]
    public void The_item_files_fill_one_table_and_report_their_percent()
    {
        File("amulet.xml", """<Items><Item ItemID="1" Name="Ngọc bội"/><Item ItemID="2"/></Items>""");
        File("potion.xml", """<Items><Medicine ItemID="30" Genre="1"/></Items>""");
        File("YinJian.xml", """<Items><Item ItemID="40" Genre="18"/></Items>""");
        // Three suites for three outcomes: 3 is read in full, "x" is not a number and is skipped
        // with one log line, and 4 is kept although it has nothing but its id.
        _entries["Assets/Config/Items/SuiteActiveProp.xml"] = XElement.Parse("""
            <Suites>
              <Suite SuiteID="3" Name="Bộ Kim" Ring1="Nhẫn A" Ring2="Nhẫn B">
                <ListActive Index="1" RequestNum="2" SuiteName="active_suit" SuiteMAPA1="5" SuiteMAPA2="6" SuiteMAPA3="7"/>
                <PlatinaActive Index="1" RequestNum="3" MagicID="85" MagicName="lifemax_v" Value1="-1" Value2="2" Value3="3"/>
              </Suite>
              <Suite SuiteID="x"/>
              <Suite SuiteID="4"/>
            </Suites>
            """);

        var task = Run();

        Assert.False(task.Failed);
        // Only four item files and the suite file exist, yet the whole sequence is reported, so a
        // missing file still counts as a step. 60 comes twice, so the percentages never fall but
        // do not rise at each step.
        Assert.Equal(new[] { 52, 54, 56, 58, 60, 60, 62, 64, 66, 67, 68, 70, 73, 74, 75, 76, 78, 80, 84, 86, 89 }, _progress);
        // Id 30 comes from a Medicine element, so the element name does not decide whether an item
        // is read.
        Assert.Equal(new[] { 1, 2, 30, 40 }, Loader.Items.Keys.Order());
        Assert.Equal("Ngọc bội", Loader.Items[1].Name);
        Assert.Equal(new sbyte[] { 3, 4 }, Loader.SuiteActiveProps.Select(s => s.SuiteID));
        var suite = Loader.SuiteActiveProps[0];
        // Head is not in the XML and reads as an empty string, not null.
        Assert.Equal(("Bộ Kim", "Nhẫn A", "Nhẫn B", ""), (suite.Name, suite.Ring1, suite.Ring2, suite.Head));
        var step = Assert.Single(suite.ListActive);
        Assert.Equal(((short)1, (short)2, "active_suit", (short)5, (short)6, (short)7),
            (step.Index, step.RequestNum, step.SuiteName, step.SuiteMAPA1, step.SuiteMAPA2, step.SuiteMAPA3));
        var platina = Assert.Single(suite.PlatinaActive);
        Assert.Equal(((short)1, (short)3, 85, "lifemax_v", -1, 2, 3),
            (platina.Index, platina.RequestNum, platina.MagicID, platina.MagicName, platina.Value1, platina.Value2, platina.Value3));
        Assert.Single(_log, l => l.Contains("SuiteID"));
        // The activation table is filled by the task itself; after a failed run it stays empty, as
        // the next test checks.
        Assert.Equal(10, Loader.g_anEquipActive.Count);
        Assert.Empty(_canvas.Boxes);
    }

    [Fact]
    public void An_id_already_read_from_an_earlier_file_stops_the_loading_with_the_box()
    {
        // Id 100 is in both amulet.xml and armor.xml. Item 101 follows the duplicate in the same
        // file and 102 is in a later file, so together they show that neither the rest of the file
        // nor the next one is read.
        File("amulet.xml", """<Items><Item ItemID="100" Name="Ngọc bội"/></Items>""");
        File("armor.xml", """<Items><Item ItemID="100" Name="Áo giáp"/><Item ItemID="101"/></Items>""");
        File("belt.xml", """<Items><Item ItemID="102"/></Items>""");

        var task = Run();

        Assert.True(task.Failed);
        // A file's percent is reported only once it has been read without error: 52 belongs to
        // amulet.xml, and armor.xml would have given 54.
        Assert.Equal(new[] { 52 }, _progress);
        // The first item with the id stays in the table; the duplicate does not overwrite it.
        Assert.Equal("Ngọc bội", Loader.Items[100].Name);
        Assert.False(Loader.Items.ContainsKey(101));
        Assert.False(Loader.Items.ContainsKey(102));
        Assert.Empty(Loader.g_anEquipActive);
        var box = Assert.Single(_canvas.Boxes);
        Assert.Equal(("Toác VKL", "Toác ITEM VKL: 100 - Áo giáp"), (box.Title, box.Content));
        Assert.False(box.ShowButtonOK);
        Assert.False(box.ShowButtonCancel);
        Assert.Contains(_log, l => l.Contains("armor.xml") && l.Contains("100"));
    }

    /// <summary>
    /// Price="12a" is not a number, while Genre="200" is one and is still rejected. Without an
    /// ItemID the box shows id 0 and an empty name, even though the element has a Name.
    /// </summary>
    [Theory]
    [InlineData("""<Item ItemID="7" Name="Kiếm" Price="12a"/>""", "Toác ITEM VKL: 7 - Kiếm", "Price")]
    [InlineData("""<Item ItemID="7" Name="Kiếm" Genre="200"/>""", "Toác ITEM VKL: 7 - Kiếm", "Genre")]
    [InlineData("""<Item Name="Kiếm"/>""", "Toác ITEM VKL: 0 - ", "ItemID")]
    public void A_bad_item_shows_the_box_and_logs_file_and_attribute(string item, string text, string attribute)
    {
        // The bad item stands between two good ones: item 1, read before it, stays in the table,
        // and item 2 is never reached.
        File("meleeweapon.xml", $"<Items><Item ItemID=\"1\"/>{item}<Item ItemID=\"2\"/></Items>");

        var task = Run();

        Assert.True(task.Failed);
        Assert.Equal(70, _progress[^1]); // the mask file, read just before
        Assert.Equal(new[] { 1 }, Loader.Items.Keys);
        Assert.Equal(text, Assert.Single(_canvas.Boxes).Content);
        Assert.Contains(_log, l => l.Contains("meleeweapon.xml") && l.Contains(attribute));
    }

    [Fact]
    public void One_item_file_of_a_bundle_is_read_by_its_path()
    {
        var bundle = Bundle.LoadFromMemory(new BundleWriter()
            .AddText(TotalItem + "ring.xml", """<Items><Item ItemID="8" Name="Nhẫn"/></Items>""")
            .AddText(TotalItem + "cuff.xml", """<Items><Item ItemID="9" Name="Hộ Uyển" Level="x"/></Items>""")
            .ToArray())!;
        try
        {
            Assert.True(Loader.LoadItemFromPath(bundle, TotalItem + "ring.xml"));
            Assert.False(Loader.LoadItemFromPath(bundle, TotalItem + "cuff.xml"));
            // helm.xml is not in the bundle. That gives true, the same as a file read well, and
            // only leaves a log line; false is kept for a bad item.
            Assert.True(Loader.LoadItemFromPath(bundle, TotalItem + "helm.xml"));

            Assert.Equal(new[] { 8 }, Loader.Items.Keys);
            Assert.Equal("Toác ITEM VKL: 9 - Hộ Uyển", Assert.Single(_canvas.Boxes).Content);
            Assert.Contains(_log, l => l.StartsWith(TotalItem + "cuff.xml: item 9", StringComparison.Ordinal) && l.Contains("Level"));
            Assert.Contains(_log, l => l.EndsWith(TotalItem + "helm.xml", StringComparison.Ordinal));
        }
        finally
        {
            // Runs even when an assertion throws, so the bundle does not stay loaded for the tests
            // that follow.
            bundle.Unload(true);
        }
    }

    [Fact]
    public void A_new_run_starts_from_empty_tables()
    {
        File("ring.xml", """<Items><Item ItemID="5" Genre="1"/></Items>""");
        Run();
        // Reading the list here makes the second run prove more: a list kept from the first run
        // would still hold item 5 alone.
        Assert.Single(ZyGlobal.ListHPMedicines);

        // Item 5 appears again on purpose. If the first run's table were not emptied, it would
        // count as a duplicate id and fail the task.
        File("ring.xml", """<Items><Item ItemID="5" Genre="1"/><Item ItemID="3" Genre="1"/></Items>""");
        var task = Run();

        Assert.False(task.Failed);
        Assert.Equal(new[] { 3, 5 }, ZyGlobal.ListHPMedicines.Select(m => m.ItemID));
    }

    [Fact]
    public void Medicine_lists_hold_every_medicine_by_ascending_id_once_items_exist()
    {
        Assert.Empty(ZyGlobal.ListHPMedicines); // asked before loading: not kept
        // The ids are out of order in the file, so 12 before 31 in the result comes from sorting.
        // Item 20 has Genre 2 and appears in neither list.
        File("potion.xml", """<Items><Item ItemID="31" Genre="1"/><Item ItemID="12" Genre="1"/><Item ItemID="20" Genre="2"/></Items>""");
        Run();

        Assert.Equal(new[] { 12, 31 }, ZyGlobal.ListHPMedicines.Select(m => m.ItemID));
        Assert.Equal(new[] { 12, 31 }, ZyGlobal.ListMPMedicines.Select(m => m.ItemID));
    }

    /// <summary>
    /// The ten positions form five pairs, each activating another pair: head and weapon give body
    /// and amulet, these give belt and ring, then pendant and cuff, then foot and second ring,
    /// which lead back to head and weapon. Each position is therefore activated by exactly two
    /// others. Head and weapon name their two targets in opposite order, so Pos1 and Pos2 cannot be
    /// swapped freely.
    /// </summary>
    [Theory]
    [InlineData(emEQUIPPOS_HEAD, emEQUIPPOS_BODY, emEQUIPPOS_AMULET)]
    [InlineData(emEQUIPPOS_FOOT, emEQUIPPOS_HEAD, emEQUIPPOS_WEAPON)]
    [InlineData(emEQUIPPOS_RING_2, emEQUIPPOS_HEAD, emEQUIPPOS_WEAPON)]
    [InlineData(emEQUIPPOS_CUFF, emEQUIPPOS_FOOT, emEQUIPPOS_RING_2)]
    [InlineData(emEQUIPPOS_PENDANT, emEQUIPPOS_FOOT, emEQUIPPOS_RING_2)]
    [InlineData(emEQUIPPOS_RING, emEQUIPPOS_PENDANT, emEQUIPPOS_CUFF)]
    [InlineData(emEQUIPPOS_BELT, emEQUIPPOS_PENDANT, emEQUIPPOS_CUFF)]
    [InlineData(emEQUIPPOS_AMULET, emEQUIPPOS_BELT, emEQUIPPOS_RING)]
    [InlineData(emEQUIPPOS_BODY, emEQUIPPOS_BELT, emEQUIPPOS_RING)]
    [InlineData(emEQUIPPOS_WEAPON, emEQUIPPOS_AMULET, emEQUIPPOS_BODY)]
    public void Each_suite_position_activates_two_others(KE_EQUIP_POSITION position, KE_EQUIP_POSITION pos1, KE_EQUIP_POSITION pos2)
    {
        Loader.ActivateItemConfig();
        var active = Loader.g_anEquipActive[position];
        Assert.Equal(((byte)pos1, (byte)pos2), (active.Pos1, active.Pos2));
    }

    [Fact]
    public void Only_the_ten_suite_positions_activate()
    {
        Loader.ActivateItemConfig();
        // The second call shows that activating again neither throws on the keys already present
        // nor adds entries.
        Loader.ActivateItemConfig();

        Assert.Equal(10, Loader.g_anEquipActive.Count);
        // Fixes the numeric values behind the names: body is 1 and amulet is 6.
        Assert.Equal((1, 6), (Loader.g_anEquipActive[emEQUIPPOS_HEAD].Pos1, Loader.g_anEquipActive[emEQUIPPOS_HEAD].Pos2));
        Assert.False(Loader.g_anEquipActive.ContainsKey(emEQUIPPOS_HORSE));
        Assert.False(Loader.g_anEquipActive.ContainsKey(emEQUIPPOS_MASK));
        Assert.Equal(18, Loader.g_anEquipPos.Length);
        Assert.Equal(8, Loader.g_anEquipPos[17]);
        Assert.Equal(10, Loader.g_anEquipPetPos.Length);
        Assert.Equal(214, Loader.g_anEquipPetPos[6]);
    }
}
