/*
 * Replaces the static EngineLog.Sink until disposal, so only the capture created last receives
 * lines.
 */
using Karsu.Engine.Core;

namespace Karsu.Engine.Tests;

/// <summary>Collects engine log lines for the life of a test.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly List<string> _lines = [];

    public LogCapture()
    {
        EngineLog.Sink = (level, message) => { lock (_lines) _lines.Add($"{level}: {message}"); };
    }

    public IReadOnlyList<string> Lines
    {
        // Returns a copy made under the lock, so a reader can enumerate it while lines still
        // arrive.
        get { lock (_lines) return _lines.ToArray(); }
    }

    public bool Contains(string text) => Lines.Any(l => l.Contains(text, StringComparison.OrdinalIgnoreCase));

    public void Dispose() => EngineLog.Sink = null;
}
