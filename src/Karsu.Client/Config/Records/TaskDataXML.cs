namespace Karsu.Client.Config.Records;

/// <summary>One system task (quest) of the task table; optional texts are empty when absent.</summary>
public sealed partial class TaskDataXML
{
    public int ID { get; set; }
    public int TaskClass { get; set; }
    public string Title { get; set; } = "";
    /// <summary>The task before this one in its chain; an id that is no task ends the chain.</summary>
    public int PrevTask { get; set; }
    public int NextTask { get; set; }
    public int MinLevel { get; set; }
    public int MaxLevel { get; set; }
    public int SexCondition { get; set; }
    public int OccupCondition { get; set; }
    public string AcceptTalk { get; set; } = "";
    public string DoingTalk { get; set; } = "";
    public string QuestionTable { get; set; } = "";
    public string CompleteTalk { get; set; } = "";
    public string TargetPos { get; set; } = "";
    public int SourceNPC { get; set; }
    public int SourceMapCode { get; set; }
    public int DestMapCode { get; set; }
    public int DestNPC { get; set; }
    public int TargetType { get; set; }
    public int TargetNPC { get; set; }
    public string PropsName { get; set; } = "";
    public int FallPercent { get; set; }
    public int TargetNum { get; set; }
    public int TargetMapCode { get; set; }
    public string Taskaward { get; set; } = "";
    public string OtherTaskaward { get; set; } = "";
    public string RandomTaskaward { get; set; } = "";
    public int BacKhoa { get; set; }
    public int Bac { get; set; }
    public int DongKhoa { get; set; }
    public int Experienceaward { get; set; }
    public int Point1 { get; set; }
    public int Point2 { get; set; }
    public int Point3 { get; set; }
    public int Point4 { get; set; }
    public int Point5 { get; set; }
    public int GoodsEndTime { get; set; }
    public int BuffID { get; set; }
    public string Teleports { get; set; } = "";
}
