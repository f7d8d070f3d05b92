/*
 * Redirects ZyDebug's static sink into a private list until disposal, so two instances cannot
 * collect side by side.
 */
using Karsu.Client.Core;

namespace Karsu.Client.Tests.Config;

/// <summary>Collects the client's log lines for one test.</summary>
internal sealed class ConfigTestLog : IDisposable
{
    private readonly List<string> _lines = [];

    public ConfigTestLog()
    {
        ZyDebug.EnableDebug = true;
        ZyDebug.Sink = (_, line) => { lock (_lines) _lines.Add(line); };
    }

    public IReadOnlyList<string> Lines
    {
        get
        {
            // Returns a copy, so a caller can enumerate it while lines are still being added.
            lock (_lines) return _lines.ToArray();
        }
    }

    public void Dispose()
    {
        ZyDebug.Sink = null;
        ZyDebug.EnableDebug = false;
    }
}
