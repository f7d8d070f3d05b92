using Karsu.Client.Config.Records;

namespace Karsu.Client.Config;

public static partial class Loader
{
    /// <summary>System tasks of "SystemTasks.xml" by task id.</summary>
    public static Dictionary<int, TaskDataXML> Tasks { get; set; } = [];
}
