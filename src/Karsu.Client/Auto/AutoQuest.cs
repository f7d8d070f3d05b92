using Server.Data;

namespace Karsu.Client.Auto;

/// <summary>
/// Finishes the current quest goal by itself (fighting its monsters or collecting its grow points).
/// Only the members the quest links use are here so far. Members are virtual so tests can record them.
/// </summary>
public class AutoQuest
{
    public static AutoQuest? Instance { get; set; }

    public TaskData? Task { get; set; }

    /// <summary>Run when the quest goal is reached.</summary>
    public Action? Done { get; set; }

    public bool IsRunning { get; protected set; }

    public virtual void StartAutoQuest() => IsRunning = true;

    public virtual void StopAutoQuest() => IsRunning = false;
}
