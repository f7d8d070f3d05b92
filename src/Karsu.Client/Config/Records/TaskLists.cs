/*
 * Turns task XML elements into records: one system task, or one of six kinds of repeatable task.
 * TaskDataXML.Parse drives an AttributeReader by hand because it mixes required and optional
 * texts, while the repeatable kinds pass a reading lambda to AttributeReader.Build. Either way the
 * reader gathers failures during the reads and the outcome is a whole record or null, so callers
 * must be ready to drop an element. The parsers share no state and can run in any order.
 */
using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

public sealed partial class TaskDataXML
{
    /// <summary>One "Task" element; a missing or unreadable number or a missing title gives no record (logged).</summary>
    public static TaskDataXML? Parse(XElement element)
    {
        // One reader serves the whole element, so a failure in any read below is still known when
        // Failed is checked at the end.
        var r = new AttributeReader(element);
        // Texts read through this may be absent without costing the task its record; a new text
        // attribute that older entries lack belongs here, not under r.Text.
        string Optional(string name) => r.OptionalText(name);
        // Title is the only text read as required. The numbers all go through r.Int, so even a
        // reward or condition that does not apply has to be written in the element, for example as
        // 0.
        var task = new TaskDataXML
        {
            ID = r.Int("ID"),
            TaskClass = r.Int("TaskClass"),
            Title = r.Text("Title"),
            PrevTask = r.Int("PrevTask"),
            NextTask = r.Int("NextTask"),
            MinLevel = r.Int("MinLevel"),
            MaxLevel = r.Int("MaxLevel"),
            SexCondition = r.Int("SexCondition"),
            OccupCondition = r.Int("OccupCondition"),
            AcceptTalk = Optional("AcceptTalk"),
            DoingTalk = Optional("DoingTalk"),
            QuestionTable = Optional("QuestionTable"),
            CompleteTalk = Optional("CompleteTalk"),
            TargetPos = Optional("TargetPos"),
            SourceNPC = r.Int("SourceNPC"),
            SourceMapCode = r.Int("SourceMapCode"),
            DestMapCode = r.Int("DestMapCode"),
            DestNPC = r.Int("DestNPC"),
            TargetType = r.Int("TargetType"),
            TargetNPC = r.Int("TargetNPC"),
            PropsName = Optional("PropsName"),
            FallPercent = r.Int("FallPercent"),
            TargetNum = r.Int("TargetNum"),
            TargetMapCode = r.Int("TargetMapCode"),
            Taskaward = Optional("Taskaward"),
            OtherTaskaward = Optional("OtherTaskaward"),
            RandomTaskaward = Optional("RandomTaskaward"),
            BacKhoa = r.Int("BacKhoa"),
            Bac = r.Int("Bac"),
            DongKhoa = r.Int("DongKhoa"),
            Experienceaward = r.Int("Experienceaward"),
            Point1 = r.Int("Point1"),
            Point2 = r.Int("Point2"),
            Point3 = r.Int("Point3"),
            Point4 = r.Int("Point4"),
            Point5 = r.Int("Point5"),
            GoodsEndTime = r.Int("GoodsEndTime"),
            BuffID = r.Int("BuffID"),
            Teleports = Optional("Teleports"),
        };
        // Checked only after the initializer has run, since it is the reads that set Failed. A
        // partly filled task is thrown away here and never reaches the caller.
        return r.Failed ? null : task;
    }
}

/// <summary>A repeatable task: buy goods.</summary>
public sealed class TaskBuyGoods
{
    /// <summary>
    /// Read as a required number, like the other integers of this record; nothing here checks that
    /// it is unique among the tasks.
    /// </summary>
    public int TaskID { get; set; }
    public int Genre { get; set; }
    public int Detail { get; set; }
    public int Particular { get; set; }
    public int Level { get; set; }
    public int GoodsFive { get; set; }
    public int TaskValue1 { get; set; }
    public int TaskValue2 { get; set; }
    /// <summary>
    /// The empty default only keeps an instance made without Parse from holding null; Parse sets it
    /// from a required attribute.
    /// </summary>
    public string TaskInfo { get; set; } = "";
    /// <summary>
    /// A second text with its own attribute, required in the same way as TaskInfo.
    /// </summary>
    public string TaskInfo1 { get; set; } = "";

    /// <summary>
    /// The lambda only reads; Build owns the reader and decides between record and null. Attribute
    /// names are given as strings, so renaming a property does not change the file format, but
    /// changing a string does.
    /// </summary>
    public static TaskBuyGoods? Parse(XElement element) => AttributeReader.Build(element, r => new TaskBuyGoods
    {
        TaskID = r.Int("TaskID"), Genre = r.Int("Genre"), Detail = r.Int("Detail"), Particular = r.Int("Particular"),
        Level = r.Int("Level"), GoodsFive = r.Int("GoodsFive"), TaskValue1 = r.Int("TaskValue1"), TaskValue2 = r.Int("TaskValue2"),
        TaskInfo = r.Text("TaskInfo"), TaskInfo1 = r.Text("TaskInfo1"),
    });
}

/// <summary>A repeatable task: find goods bearing a magic attribute within a range.</summary>
public sealed class TaskFindGoods
{
    /// <summary>
    /// The fields from here to GoodsFive carry the same names and attributes as in TaskBuyGoods,
    /// but the two records have no common base, so a format change must be made in both.
    /// </summary>
    public int TaskID { get; set; }
    public int Genre { get; set; }
    public int Detail { get; set; }
    public int Particular { get; set; }
    public int Level { get; set; }
    public int GoodsFive { get; set; }

    /// <summary>The magic attribute's id; <see cref="MagicCnName"/> is its display text.</summary>
    public int MagicEnName { get; set; }
    public string MagicCnName { get; set; } = "";
    /// <summary>
    /// Lower end of the range for the magic attribute, stored just as written and read
    /// independently of MaxValue.
    /// </summary>
    public int MinValue { get; set; }
    public int MaxValue { get; set; }
    public int TaskValue1 { get; set; }
    public int TaskValue2 { get; set; }
    public string TaskInfo { get; set; } = "";

    /// <summary>
    /// Both the attribute id and its display text are required: an element with MagicEnName but no
    /// MagicCnName gives no record.
    /// </summary>
    public static TaskFindGoods? Parse(XElement element) => AttributeReader.Build(element, r => new TaskFindGoods
    {
        TaskID = r.Int("TaskID"), Genre = r.Int("Genre"), Detail = r.Int("Detail"), Particular = r.Int("Particular"),
        Level = r.Int("Level"), GoodsFive = r.Int("GoodsFive"), MagicEnName = r.Int("MagicEnName"), MagicCnName = r.Text("MagicCnName"),
        MinValue = r.Int("MinValue"), MaxValue = r.Int("MaxValue"), TaskValue1 = r.Int("TaskValue1"), TaskValue2 = r.Int("TaskValue2"),
        TaskInfo = r.Text("TaskInfo"),
    });
}

/// <summary>A repeatable task: find maps.</summary>
public sealed class TaskFindMaps
{
    /// <summary>
    /// Identifies the task, not the map; the map's own id is MapID.
    /// </summary>
    public int TaskID { get; set; }
    public int MapID { get; set; }
    /// <summary>
    /// This record has no TaskInfo, only TaskInfo1, and the attribute in the file must bear that
    /// exact name.
    /// </summary>
    public string TaskInfo1 { get; set; } = "";
    public int Num { get; set; }
    /// <summary>
    /// Kept as a plain number; no enum or range is applied when it is read.
    /// </summary>
    public int MapType { get; set; }
    public int TaskValue1 { get; set; }
    public int TaskValue2 { get; set; }

    /// <summary>
    /// All seven attributes are required, including Num and MapType, so a task that leaves one out
    /// is not loaded.
    /// </summary>
    public static TaskFindMaps? Parse(XElement element) => AttributeReader.Build(element, r => new TaskFindMaps
    {
        TaskID = r.Int("TaskID"), MapID = r.Int("MapID"), TaskInfo1 = r.Text("TaskInfo1"), Num = r.Int("Num"),
        MapType = r.Int("MapType"), TaskValue1 = r.Int("TaskValue1"), TaskValue2 = r.Int("TaskValue2"),
    });
}

/// <summary>A repeatable task: show goods bearing a magic attribute within a range.</summary>
public sealed class TaskShowGoods
{
    /// <summary>
    /// Unlike TaskFindGoods, this record has no Genre, Detail, Particular or Level: it describes
    /// the goods by magic attribute and value range alone.
    /// </summary>
    public int TaskID { get; set; }

    /// <summary>The magic attribute's id; <see cref="MagicCnName"/> is its display text.</summary>
    public int MagicEnName { get; set; }
    public string MagicCnName { get; set; } = "";
    public int MinValue { get; set; }
    public int MaxValue { get; set; }
    public int TaskValue1 { get; set; }
    public int TaskValue2 { get; set; }

    /// <summary>
    /// Reads the range and attribute under the same names as TaskFindGoods, so the two kinds of
    /// element stay alike in that part.
    /// </summary>
    public static TaskShowGoods? Parse(XElement element) => AttributeReader.Build(element, r => new TaskShowGoods
    {
        TaskID = r.Int("TaskID"), MagicEnName = r.Int("MagicEnName"), MagicCnName = r.Text("MagicCnName"),
        MinValue = r.Int("MinValue"), MaxValue = r.Int("MaxValue"), TaskValue1 = r.Int("TaskValue1"), TaskValue2 = r.Int("TaskValue2"),
    });
}

/// <summary>A repeatable task: raise a value.</summary>
public sealed class TaskUpGround
{
    public int TaskID { get; set; }
    /// <summary>
    /// Says which value is meant, as a raw number that is not checked here; NumericValue is the
    /// amount that goes with it.
    /// </summary>
    public int NumericType { get; set; }
    public int NumericValue { get; set; }
    public int TaskValue1 { get; set; }
    public int TaskValue2 { get; set; }

    /// <summary>
    /// Has no text attribute at all, so only a missing or unreadable number can cost the record.
    /// </summary>
    public static TaskUpGround? Parse(XElement element) => AttributeReader.Build(element, r => new TaskUpGround
    {
        TaskID = r.Int("TaskID"), NumericType = r.Int("NumericType"), NumericValue = r.Int("NumericValue"),
        TaskValue1 = r.Int("TaskValue1"), TaskValue2 = r.Int("TaskValue2"),
    });
}

/// <summary>A repeatable task: visit world maps.</summary>
public sealed class TaskWorldMaps
{
    public int TaskID { get; set; }
    /// <summary>
    /// A count with no map ids beside it, whereas TaskFindMaps names a MapID as well.
    /// </summary>
    public int Num { get; set; }
    public int TaskValue1 { get; set; }
    public int TaskValue2 { get; set; }

    /// <summary>
    /// The shortest of the repeatable formats; its four numbers are all required.
    /// </summary>
    public static TaskWorldMaps? Parse(XElement element) => AttributeReader.Build(element, r => new TaskWorldMaps
    {
        TaskID = r.Int("TaskID"), Num = r.Int("Num"), TaskValue1 = r.Int("TaskValue1"), TaskValue2 = r.Int("TaskValue2"),
    });
}
