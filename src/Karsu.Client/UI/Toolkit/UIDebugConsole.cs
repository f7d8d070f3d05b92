/*
 * Keeps the debug lines in memory as pairs of kind and text, one per write call, and publishes the
 * console through a static reference from its awakening until its destruction.
 */
using Karsu.Client.Core;
using Karsu.Engine.Core;

namespace Karsu.Client.UI.Toolkit;

/// <summary>The in-game debug console: one line per call, of the kind the writer names.</summary>
public sealed partial class UIDebugConsole : Behaviour
{
    /// <summary>The open console, or null.</summary>
    public static UIDebugConsole? Instance { get; private set; }

    /// <summary>
    /// Oldest first, since each write method appends at the end.
    /// </summary>
    public List<(ZyGlobal.DebugConsoleLogType Type, string Text)> Lines { get; } = [];

    public void WriteLog(string text) => Lines.Add((ZyGlobal.DebugConsoleLogType.Log, text));

    public void WriteLogSuccess(string text) => Lines.Add((ZyGlobal.DebugConsoleLogType.Success, text));

    public void WriteLogInfo(string text) => Lines.Add((ZyGlobal.DebugConsoleLogType.Info, text));

    public void WriteLogWarning(string text) => Lines.Add((ZyGlobal.DebugConsoleLogType.Warning, text));

    public void WriteLogError(string text) => Lines.Add((ZyGlobal.DebugConsoleLogType.Error, text));

    public void WriteLogException(string text) => Lines.Add((ZyGlobal.DebugConsoleLogType.Exception, text));

    protected override void Awake()
    {
        Instance = this;
    }

    protected override void OnDestroy()
    {
        // When a second console has awakened since, the reference is already its own, so
        // destroying this one must leave it set.
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
