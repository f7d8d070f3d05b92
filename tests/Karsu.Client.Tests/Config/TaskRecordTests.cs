using System.Xml.Linq;
using Karsu.Client.Config;

namespace Karsu.Client.Tests.Config;

[Collection(StaticRootsCollection.Name)]
public sealed class TaskRecordTests : IDisposable
{
    private const string FullTask = """
        <Task ID="7" TaskClass="1" Title="Diệt sói" PrevTask="6" NextTask="8" MinLevel="10" MaxLevel="90" SexCondition="-1" OccupCondition="2"
              AcceptTalk="Giúp ta" QuestionTable="q1" CompleteTalk="Đa tạ" TargetPos="400|300" SourceNPC="501" SourceMapCode="1"
              DestMapCode="2" DestNPC="502" TargetType="1" TargetNPC="601" PropsName="12" FallPercent="30" TargetNum="5" TargetMapCode="2"
              Taskaward="1,2" OtherTaskaward="3" RandomTaskaward="4" BacKhoa="100" Bac="200" DongKhoa="300" Experienceaward="4000"
              Point1="1" Point2="2" Point3="3" Point4="4" Point5="5" GoodsEndTime="60" BuffID="9" Teleports="1;2" />
        """;

    private readonly StaticRootsFixture _roots = new();
    private readonly ConfigTestLog _log = new();

    public void Dispose()
    {
        ConfigTables.Clear();
        _log.Dispose();
        _roots.Dispose();
    }

    private static XElement Root(string entry, string xml) => AttributeReader.Tag(XElement.Parse(xml), entry)!;

    [Fact]
    public void A_system_task_reads_every_attribute_and_an_absent_optional_text_is_empty()
    {
        Loader.LoadTasks(Root("SystemTasks.xml", $"<SystemTasks><Tasks>{FullTask}</Tasks></SystemTasks>"));

        var t = Loader.Tasks[7];
        Assert.Equal((1, "Diệt sói", 6, 8, 10, 90, -1, 2), (t.TaskClass, t.Title, t.PrevTask, t.NextTask, t.MinLevel, t.MaxLevel, t.SexCondition, t.OccupCondition));
        Assert.Equal(("Giúp ta", "", "q1", "Đa tạ", "400|300"), (t.AcceptTalk, t.DoingTalk, t.QuestionTable, t.CompleteTalk, t.TargetPos));
        Assert.Equal((501, 1, 2, 502, 1, 601, "12"), (t.SourceNPC, t.SourceMapCode, t.DestMapCode, t.DestNPC, t.TargetType, t.TargetNPC, t.PropsName));
        Assert.Equal((30, 5, 2, "1,2", "3", "4"), (t.FallPercent, t.TargetNum, t.TargetMapCode, t.Taskaward, t.OtherTaskaward, t.RandomTaskaward));
        Assert.Equal((100, 200, 300, 4000), (t.BacKhoa, t.Bac, t.DongKhoa, t.Experienceaward));
        Assert.Equal((1, 2, 3, 4, 5, 60, 9, "1;2"), (t.Point1, t.Point2, t.Point3, t.Point4, t.Point5, t.GoodsEndTime, t.BuffID, t.Teleports));
    }

    [Theory]
    [InlineData("Title=\"Diệt sói\" ", "", "without attribute Title")]
    [InlineData("TargetNum=\"5\"", "TargetNum=\"năm\"", "TargetNum=\"năm\"")]
    [InlineData("BuffID=\"9\" ", "", "without attribute BuffID")]
    public void A_system_task_without_a_required_attribute_is_logged_and_not_stored(string from, string to, string logged)
    {
        var broken = FullTask.Replace("ID=\"7\"", "ID=\"8\"").Replace(from, to);
        Loader.LoadTasks(Root("SystemTasks.xml", $"<SystemTasks><Tasks>{FullTask}{broken}</Tasks></SystemTasks>"));

        Assert.Equal([7], Loader.Tasks.Keys);
        Assert.Contains(_log.Lines, l => l.StartsWith("SystemTasks.xml: <Task>", StringComparison.Ordinal) && l.Contains(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void Each_repeatable_task_list_reads_one_full_row()
    {
        Loader.LoadDatauBuyGoodsTasks(Root("BuyGoods.xml", """
            <BuyGoods><TaskBuyGoods TaskID="1" Genre="2" Detail="3" Particular="4" Level="5" GoodsFive="6" TaskValue1="7" TaskValue2="8" TaskInfo="Mua" TaskInfo1="Ở tiệm" /></BuyGoods>
            """));
        Loader.LoadDatauFindGoodsTasks(Root("FindGoods.xml", """
            <FindGoods><TaskFindGoods TaskID="2" Genre="1" Detail="2" Particular="3" Level="4" GoodsFive="5" MagicEnName="85" MagicCnName="Sinh lực" MinValue="10" MaxValue="20" TaskValue1="30" TaskValue2="40" TaskInfo="Tìm" /></FindGoods>
            """));
        Loader.LoadDatauFindMapsTasks(Root("FindMaps.xml", """
            <FindMaps><TaskFindMaps TaskID="3" MapID="2" TaskInfo1="Đến" Num="4" MapType="5" TaskValue1="6" TaskValue2="7" /></FindMaps>
            """));
        Loader.LoadDatauShowGoodsTasks(Root("ShowGoods.xml", """
            <ShowGoods><TaskShowGoods TaskID="4" MagicEnName="89" MagicCnName="Nội lực" MinValue="1" MaxValue="2" TaskValue1="3" TaskValue2="4" /></ShowGoods>
            """));
        Loader.LoadDatauUpGroundTasks(Root("UpGround.xml", """
            <UpGround><TaskUpGround TaskID="5" NumericType="1" NumericValue="100" TaskValue1="2" TaskValue2="3" /><TaskUpGround TaskID="6" /></UpGround>
            """));
        Loader.LoadDatauWorldMapsTasks(Root("WorldMaps.xml", """
            <WorldMaps><TaskWorldMaps TaskID="6" Num="3" TaskValue1="10" TaskValue2="20" /></WorldMaps>
            """));

        var buy = Assert.Single(Loader.TotalBuyGoods);
        Assert.Equal((1, 2, 3, 4, 5, 6, 7, 8, "Mua", "Ở tiệm"),
            (buy.TaskID, buy.Genre, buy.Detail, buy.Particular, buy.Level, buy.GoodsFive, buy.TaskValue1, buy.TaskValue2, buy.TaskInfo, buy.TaskInfo1));
        var find = Assert.Single(Loader.TotalFindGoods);
        Assert.Equal((2, 1, 2, 3, 4, 5), (find.TaskID, find.Genre, find.Detail, find.Particular, find.Level, find.GoodsFive));
        Assert.Equal((85, "Sinh lực", 10, 20, 30, 40, "Tìm"),
            (find.MagicEnName, find.MagicCnName, find.MinValue, find.MaxValue, find.TaskValue1, find.TaskValue2, find.TaskInfo));
        var maps = Assert.Single(Loader.TotalFindMaps);
        Assert.Equal((3, 2, "Đến", 4, 5, 6, 7), (maps.TaskID, maps.MapID, maps.TaskInfo1, maps.Num, maps.MapType, maps.TaskValue1, maps.TaskValue2));
        var show = Assert.Single(Loader.TotalShowGoods);
        Assert.Equal((4, 89, "Nội lực", 1, 2, 3, 4), (show.TaskID, show.MagicEnName, show.MagicCnName, show.MinValue, show.MaxValue, show.TaskValue1, show.TaskValue2));
        // The second row lacks its values: logged and left out.
        var up = Assert.Single(Loader.TotalUpGround);
        Assert.Equal((5, 1, 100, 2, 3), (up.TaskID, up.NumericType, up.NumericValue, up.TaskValue1, up.TaskValue2));
        var world = Assert.Single(Loader.TotalWorldMaps);
        Assert.Equal((6, 3, 10, 20), (world.TaskID, world.Num, world.TaskValue1, world.TaskValue2));
        Assert.Contains("UpGround.xml: <TaskUpGround> without attribute NumericType skipped", _log.Lines);
    }

    [Fact]
    public void A_magic_attribute_name_that_is_no_number_fails_the_row()
    {
        Loader.LoadDatauShowGoodsTasks(Root("ShowGoods.xml", """
            <ShowGoods><TaskShowGoods TaskID="4" MagicEnName="magic_life" MagicCnName="Sinh lực" MinValue="1" MaxValue="2" TaskValue1="3" TaskValue2="4" /></ShowGoods>
            """));

        Assert.Empty(Loader.TotalShowGoods);
    }
}
