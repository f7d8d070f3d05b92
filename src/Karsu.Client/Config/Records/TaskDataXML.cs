namespace Karsu.Client.Config.Records;

/// <summary>One system task of "Assets/Config/SystemTasks.xml".</summary>
public sealed partial class TaskDataXML
{
    public int ID { get; set; }

    public int TaskClass { get; set; }

    /// <summary>The task before this one in its chain; an id that is no task ends the chain.</summary>
    public int PrevTask { get; set; }
}
