using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The task window.</summary>
public sealed partial class UITaskBox : Behaviour
{
    public Action? Close { get; set; }

    private readonly List<(string Change, TaskData Task)> _changes = [];

    /// <summary>Task rows waiting to be redrawn and how, oldest first.</summary>
    public IReadOnlyList<(string Change, TaskData Task)> Changes => _changes;

    public void AddTask(TaskData task) => _changes.Add(("add", task));

    public void UpdateTask(TaskData task) => _changes.Add(("update", task));

    public void CompleteTask(TaskData task) => _changes.Add(("complete", task));

    public void DoAbandonTask(TaskData task) => _changes.Add(("abandon", task));
}
