/*
 * Checks the quest lines that ZyGlobal builds and the click actions it hands back with them. A
 * test adds a task row through QuestFixture, compares the exact marked-up text, and may then
 * invoke the click. The fixture's walkers record requests instead of moving anyone, so a test
 * plays the arrival itself by calling the stored callback, and then looks at what happened next.
 * Several tests also set static state such as Global.CurrentMapData or the ZyDebug sink, which
 * outlives the test instance and so has to be put back.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Server.Data;

namespace Karsu.Client.Tests.Core;

[Collection(StaticRootsCollection.Name)]
public sealed class QuestTextTests : IDisposable
{
    private readonly QuestFixture _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Builds row 10 and returns its line. The defaults describe a job on the leader's own map 1
    /// with monster 601, a count of 3 and item 12, so a test names just the values it varies.
    /// </summary>
    private string Line(int targetType, bool completed, out Action? click, int targetMap = 1, int destMap = 1,
        int targetNpc = 601, int targetNum = 3, string props = "12")
    {
        var row = _world.AddTask(10, targetType: targetType, targetNum: targetNum, targetMap: targetMap,
            destMap: destMap, targetNpc: targetNpc, props: props);
        return ZyGlobal.GetTaskDetailString(new TaskData { DoingTaskID = 10 }, row, completed, out click);
    }

    [Fact]
    public void Items_that_do_not_parse_or_are_unknown_are_skipped()
    {
        // Here "abc" is no number and 13 has no item row yet, so one name remains, without a stray
        // separator. Once row 13 exists, the same id appears after ", ".
        Assert.Equal("<color=#fffc2e>[Da Sói]</color>", ZyGlobal.QuestFormatItems("12,abc,13"));
        Loader.Items[13] = new Karsu.Client.Config.ItemData { ItemID = 13, Name = "Nanh Sói" };
        Assert.Equal("<color=#fffc2e>[Da Sói]</color>, <color=#fffc2e>[Nanh Sói]</color>", ZyGlobal.QuestFormatItems("12,13"));
        Assert.Equal("", ZyGlobal.QuestFormatItems(""));
    }

    /// <summary>
    /// The two monsters differ in the counting word: 601 is counted with "con" and 602 with "tên".
    /// </summary>
    [Theory]
    [InlineData(601, "Tiêu diệt <color=#3af2ec>3</color> con <color=#f2e33a>[Sói Xám]</color> ở <color=#3af23e>Tương Dương</color>")]
    [InlineData(602, "Tiêu diệt <color=#3af2ec>3</color> tên <color=#f2e33a>[Sơn Tặc]</color> ở <color=#3af23e>Tương Dương</color>")]
    public void Kill_text_counts_animals_and_persons_apart(int monster, string expected)
    {
        Assert.Equal(expected, Line(1, false, out var click, targetNpc: monster));
        Assert.NotNull(click);
    }

    [Fact]
    public void Kill_text_takes_the_short_form_only_when_both_maps_are_unnamed()
    {
        Assert.Equal("Tiêu diệt <color=#3af2ec>3</color> con <color=#f2e33a>[Sói Xám]</color>",
            Line(1, false, out _, targetMap: 99, destMap: 98));
        // Map 2 has a name and 99 has none, so the long form is used. The place stays empty
        // because it is taken from the target map, not from the report map.
        Assert.Equal("Tiêu diệt <color=#3af2ec>3</color> con <color=#f2e33a>[Sói Xám]</color> ở <color=#3af23e></color>",
            Line(1, false, out _, targetMap: 99, destMap: 2));
    }

    [Fact]
    public void A_quest_whose_monster_row_is_missing_shows_nothing()
    {
        Assert.Equal("", Line(1, false, out var click, targetNpc: 999));
        Assert.Null(click);
    }

    /// <summary>
    /// The rows keep targetNpc at 601, yet the talking and reporting lines name Lão Bộc, so that
    /// name does not come from targetNpc. The number 3 is read by type: a count of pieces for type
    /// 10, a level to reach for type 11.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Tìm gặp <color=#f2e33a>[Lão Bộc]</color> ở <color=#3af23e>Tương Dương</color>.")]
    [InlineData(1, true, "Báo cáo với <color=#f2e33a>[Lão Bộc]</color> ở <color=#3af23e>Tương Dương</color>")]
    [InlineData(2, true, "Đem giao cho <color=#f2e33a>[Lão Bộc]</color> ở <color=#3af23e>Tương Dương</color>")]
    [InlineData(3, true, "Báo cáo với <color=#f2e33a>[Lão Bộc]</color> ở <color=#3af23e>Tương Dương</color>.")]
    [InlineData(5, false, "Đem <color=#fffc2e>[Da Sói]</color> tới cho <color=#f2e33a>[Lão Bộc]</color> ở <color=#3af23e>Tương Dương</color>.")]
    [InlineData(9, false, "Gia nhập <color=#f2e33a>một môn phái bất kỳ</color>")]
    [InlineData(10, false, "Chế tạo <color=#2effdc>3 cái</color> <color=#fffc2e>[Da Sói]</color>.")]
    [InlineData(11, false, "Cường hóa <color=#fffc2e>[Da Sói]</color> lên cấp <color=#2effdc>3</color>.")]
    [InlineData(13, false, "")]
    [InlineData(14, false, "")]
    public void Lines_by_target_type(int targetType, bool completed, string expected) =>
        Assert.Equal(expected, Line(targetType, completed, out _));

    [Fact]
    public void Talking_lines_walk_to_the_report_NPC_and_click_it()
    {
        Line(0, false, out var click);
        click!();
        // Map 1 is the leader's map: the walk goes to the NPC position nearest to (100, 100).
        Assert.Equal([new Karsu.Drawing.Point(300, 100)], _world.Mover.Walks);
        // Running the stored callback stands in for reaching the point. The NPC is searched for at
        // this moment, not when the line is clicked.
        _world.Mover.Arrivals[0]!();
        Assert.Empty(_world.Scene.Clicked); // no NPC sprite of that kind is registered near the leader
        Assert.Equal(["Không tìm thấy NPC tương ứng!"], _world.Tip.Pending);
    }

    // Each click asks either the map-to-map walker for a route or the in-map walker for a point.
    [Theory]
    [InlineData(7, false, 701, 1, 1, "100,1100", null)]     // gather: the nearest grow point of the kind
    [InlineData(3, false, 501, 99, 1, "300,100", null)]     // buy from a seller: talk to the seller on the report map
    [InlineData(3, false, 1, 2, 1, null, "1 -> 2")]         // buy at a place: go to the target map
    [InlineData(2, true, 601, 1, 2, null, "1 -> 2")]        // hand in on another map
    [InlineData(9, true, 601, 1, 1, "300,100", null)]       // report to the NPC here
    public void Clicks_ask_for_the_walk_of_their_target(int targetType, bool completed, int targetNpc, int targetMap,
        int destMap, string? walk, string? route)
    {
        // The route is set for every row, but a row whose goal is on map 1 must not ask for it.
        // For the hand-in row the target map is 1 and the report map 2, so "1 -> 2" proves that a
        // completed task heads for the report map.
        _world.Paths.Route = [2];
        Line(targetType, completed, out var click, targetMap: targetMap, destMap: destMap, targetNpc: targetNpc);
        click!();
        // Points are compared as "x,y" text because attribute arguments must be constants. Both
        // lists are compared whole, so a case that expects a walk also proves that no route was
        // requested, and the other way round.
        Assert.Equal(walk is null ? [] : [walk], _world.Mover.Walks.Select(p => $"{p.X},{p.Y}"));
        Assert.Equal(route is null ? [] : [route], _world.Paths.Calls);
    }

    [Fact]
    public void Gathering_hands_the_task_and_the_report_walk_to_the_auto_quest()
    {
        var task = new TaskData { DoingTaskID = 10 };
        var row = _world.AddTask(10, targetType: 7, targetNpc: 701);
        ZyGlobal.GetTaskDetailString(task, row, false, out var click);
        click!();
        // Arriving at the grow point starts the auto quest with this very task object. Its Done
        // callback then adds a second walk, which is why the last entry is checked below.
        _world.Mover.Arrivals[0]!();
        Assert.Same(task, _world.AutoQuest.Task);
        _world.AutoQuest.Done!();
        Assert.Equal(new Karsu.Drawing.Point(300, 100), _world.Mover.Walks[^1]); // on to the report NPC
    }

    [Fact]
    public void A_use_line_elsewhere_goes_to_the_map_then_walks_to_the_report_NPC_when_the_place_is_unset()
    {
        _world.Scene.CurrentMapData!.GridSizeX = 20;
        _world.Scene.CurrentMapData.GridSizeY = 10;
        Global.CurrentMapData = _world.Scene.CurrentMapData;
        try
        {
            _world.Paths.Route = [2];
            var row = _world.AddTask(10, targetType: 4, targetMap: 2, destMap: 2);
            // The pair -1|-1 marks the place as unset, so the walk after the map change falls back
            // to the report NPC at (300, 100).
            row.TargetPos = "-1|-1";
            ZyGlobal.GetTaskDetailString(new TaskData { DoingTaskID = 10 }, row, false, out var click);
            click!();
            Assert.Empty(_world.Mover.Walks);

            // The map code has to change before the callback runs, because the callback stands for
            // having arrived on map 2. Until then no walk inside a map may have been recorded.
            _world.Role.MapCode = 2;
            _world.Paths.FinishMoveByPaths!();
            Assert.Equal(["1 -> 2", "stop"], _world.Paths.Calls);
            Assert.Equal([new Karsu.Drawing.Point(300, 100)], _world.Mover.Walks);
        }
        finally
        {
            // The field is static, so a map left here would leak into later tests; finally clears
            // it even when an assertion fails.
            Global.CurrentMapData = null;
        }
    }

    /// <summary>
    /// Seller 1 has no monster row and place 99 has no name, so each drops its part of the
    /// sentence. With both unknown there is nowhere to go, and the click is null.
    /// </summary>
    [Theory]
    [InlineData(1, 99, "Mua <color=#fffc2e>[Da Sói]</color>.", false)]
    [InlineData(601, 99, "Mua <color=#fffc2e>[Da Sói]</color> từ <color=#f2e33a>[Sói Xám]</color>.", true)]
    [InlineData(1, 2, "Mua <color=#fffc2e>[Da Sói]</color> ở <color=#3af23e>Biện Kinh</color>.", true)]
    [InlineData(601, 2, "Mua <color=#fffc2e>[Da Sói]</color> từ <color=#f2e33a>[Sói Xám]</color> ở <color=#3af23e>Biện Kinh</color>.", true)]
    public void Buy_lines_name_the_seller_and_the_place_when_known(int seller, int place, string expected, bool hasClick)
    {
        Assert.Equal(expected, Line(3, false, out var click, targetNpc: seller, targetMap: place));
        Assert.Equal(hasClick, click is not null);
    }

    /// <summary>
    /// With first number 1 the name follows the weapon kind in the second number, 11. With 5 the
    /// same 11 is ignored and the type itself gives the name.
    /// </summary>
    [Theory]
    [InlineData("1|11|0|0|0", "Thu thập 1 cái <color=#2effdc>Triền thủ</color> và có dòng ")]
    [InlineData("5|11|0|0|0", "Thu thập 1 cái <color=#2effdc>Giày</color> và có dòng ")]
    [InlineData("-1|12|0|0|0", "Thu thập 1 cái <color=#2effdc>Chưa mở</color> và có dòng ")] // -1 read as unsigned is above 1
    public void Equipment_line_names_the_weapon_kind_only_for_types_0_and_1(string props, string expected) =>
        Assert.Equal(expected, Line(17, false, out _, props: props));

    [Theory]
    [InlineData(4, "abc")]          // a use quest without a usable place
    [InlineData(17, "5|x")]         // an equipment quest with too few numbers
    public void Malformed_quest_rows_are_logged_and_still_give_a_line(int targetType, string bad)
    {
        var warnings = new List<string>();
        Karsu.Client.Core.ZyDebug.EnableDebug = true;
        // The sink collects warnings only, so other log levels cannot satisfy the assertion below.
        // Sink and switch are both static and are reset in finally.
        Karsu.Client.Core.ZyDebug.Sink = (level, text) =>
        {
            if (level == Karsu.Client.Core.ZyLogLevel.Warning) warnings.Add(text);
        };
        try
        {
            // The bad text goes where the type reads its numbers: the props for type 17, TargetPos
            // for type 4. Map 99 has no name, so the use quest cannot fall back on a place name.
            var row = _world.AddTask(10, targetType: targetType, targetMap: 99, props: targetType == 17 ? bad : "12");
            if (targetType == 4) row.TargetPos = bad;
            Assert.NotEqual("", ZyGlobal.GetTaskDetailString(new TaskData { DoingTaskID = 10 }, row, false, out _));
            // The warning must carry both the task id and the raw bad text, so that the faulty row
            // can be found from the log.
            Assert.Contains(warnings, w => w.StartsWith("Task 10: ", StringComparison.Ordinal) && w.Contains(bad, StringComparison.Ordinal));
        }
        finally
        {
            Karsu.Client.Core.ZyDebug.Sink = null;
            Karsu.Client.Core.ZyDebug.EnableDebug = false;
        }
    }

    [Fact]
    public void Next_quest_hint_has_a_level_line_below_the_minimum_and_nothing_above_the_maximum()
    {
        var current = _world.AddTask(20);
        current.NextTask = 21;
        var next = _world.AddTask(21);
        // The hint names where the next quest is given, so NPC and map come from the source fields
        // of row 21, not from the current row 20.
        next.SourceNPC = 501;
        next.SourceMapCode = 1;
        next.MinLevel = 30;
        next.MaxLevel = 60;
        _world.Role.QuestInfo = [new QuestInfo { TaskClass = 0, CurTaskIndex = 20 }];

        var text = ZyGlobal.GetNextTasDetailString(0, out var click);
        Assert.Equal("Nhận nhiệm vụ tại <color=#f2e33a>[Lão Bộc]</color> ở <color=#3af23e>Tương Dương</color>.\n"
            + "<color=red>Yêu cầu cấp độ <color=#f2e33a>30</color>.</color>", text);
        Assert.NotNull(click);

        // Level 61 is just past the maximum of 60, which removes both text and click. With the
        // maximum at -1 the same level gets the hint again, without the level line, since 61 is
        // above 30.
        _world.Role.Level = 61;
        Assert.Equal("", ZyGlobal.GetNextTasDetailString(0, out click));
        Assert.Null(click);

        next.MaxLevel = -1; // no upper bound
        Assert.Equal("Nhận nhiệm vụ tại <color=#f2e33a>[Lão Bộc]</color> ở <color=#3af23e>Tương Dương</color>.",
            ZyGlobal.GetNextTasDetailString(0, out click));
        Assert.NotNull(click);
    }

    [Theory]
    [InlineData(12, "Cường hóa vật phẩm tổng cộng <color=#f2e33a>[3]</color> lần.")]
    [InlineData(18, "Hạ sát thành viên ở bang hội khác tổng cộng <color=#f2e33a>[3]</color> lần.Tại bản đồ <color=#3af23e>Tương Dương</color>")]
    [InlineData(19, "Tham gia vận tiêu tổng cộng <color=#f2e33a>[3]</color> lần.")]
    public void Guild_lines(int targetType, string expected)
    {
        // TaskData stays empty, so these lines are built from the row alone. Of the three types
        // here, only 18 adds the map.
        var row = _world.AddTask(10, targetType: targetType, targetNum: 3);
        Assert.Equal(expected, ZyGlobal.GetTaskGuildDetailString(new TaskData(), row, false, out _));
    }

    [Fact]
    public void A_use_line_resolves_a_report_map_group_without_setting_off_a_walk()
    {
        // Group -6 holds only map 3; the route there ends on map 3, so the leader (on map 1) is elsewhere.
        _world.Paths.Route = [2, 3];
        var text = Line(4, false, out var click, targetMap: 2, destMap: -6, props: "12");
        Assert.Equal("Sử dụng <color=#f2e33a><color=#fffc2e>[Da Sói]</color></color> ở <color=#3af23e>Biện Kinh</color>.", text);
        // Building the text already asks for a route, as that is how the group is narrowed to map
        // 3. CurrentPaths staying null shows that the question started no movement.
        Assert.Equal(["1 -> 3"], _world.Paths.Calls);
        Assert.Null(_world.Paths.CurrentPaths);
        Assert.NotNull(click);
    }

    [Fact]
    public void A_use_line_on_the_report_map_shows_the_grid_point()
    {
        _world.Scene.CurrentMapData!.GridSizeX = 20;
        _world.Scene.CurrentMapData.GridSizeY = 10;
        Karsu.Client.Core.Global.CurrentMapData = _world.Scene.CurrentMapData;
        var row = _world.AddTask(10, targetType: 4, targetMap: 99, destMap: 1);
        // The row stores a world point, while the text shows grid cells: with cells of 20 by 10,
        // 400 / 20 = 20 and 300 / 10 = 30. The click must still walk to (400, 300).
        row.TargetPos = "400|300";
        var text = ZyGlobal.GetTaskDetailString(new TaskData { DoingTaskID = 10 }, row, false, out var click);
        Assert.Equal("Sử dụng <color=#f2e33a><color=#fffc2e>[Da Sói]</color></color> tại <color=#3af23e>[(20, 30)]</color>.", text);
        click!();
        Assert.Equal([new Karsu.Drawing.Point(400, 300)], _world.Mover.Walks);
        Karsu.Client.Core.Global.CurrentMapData = null;
    }
    [Fact]
    public void A_use_line_seen_from_another_map_walks_to_the_same_world_point_once_there()
    {
        _world.Scene.CurrentMapData!.GridSizeX = 20;
        _world.Scene.CurrentMapData.GridSizeY = 10;
        Karsu.Client.Core.Global.CurrentMapData = _world.Scene.CurrentMapData;
        try
        {
            // The click is made on map 1 and the walk happens on map 2, so the target must survive
            // the change as the world point (400, 300), not as the cell (20, 30).
            _world.Paths.Route = [1, 2];
            var row = _world.AddTask(10, targetType: 4, targetMap: 2, destMap: 2);
            row.TargetPos = "400|300";
            ZyGlobal.GetTaskDetailString(new TaskData { DoingTaskID = 10 }, row, false, out var click);
            click!();

            _world.Role.MapCode = 2;
            _world.Paths.FinishMoveByPaths!();

            Assert.Equal([new Karsu.Drawing.Point(400, 300)], _world.Mover.Walks);
        }
        finally
        {
            Karsu.Client.Core.Global.CurrentMapData = null;
        }
    }
}
