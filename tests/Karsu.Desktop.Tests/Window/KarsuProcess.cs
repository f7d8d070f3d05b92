using System.Diagnostics;

namespace Karsu.Desktop.Tests.Window;

/// <summary>
/// The built client as a process of its own, as the player starts it, with its console lines collected. The
/// local world it runs by default takes any free ports here, so parallel runs never meet on the fixed ones.
/// </summary>
internal sealed class KarsuProcess : IDisposable
{
    private readonly Process _process;
    private readonly List<string> _lines = [];
    private readonly object _gate = new();

    public KarsuProcess(params string[] args)
    {
        var exe = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Karsu.exe" : "Karsu");
        var info = new ProcessStartInfo(exe)
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add("--LocalWorld:HttpPort=0");
        info.ArgumentList.Add("--LocalWorld:GamePort=0");
        foreach (var arg in args) info.ArgumentList.Add(arg);
        _process = new Process { StartInfo = info };
        _process.OutputDataReceived += (_, e) => Add(e.Data);
        _process.ErrorDataReceived += (_, e) => Add(e.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_gate) return [.. _lines];
        }
    }

    /// <summary>
    /// The first line that passes <paramref name="test"/>, waiting at most <paramref name="limit"/> (by default the
    /// window tests' bound for one state); null if none came.
    /// </summary>
    public string? WaitFor(Func<string, bool> test, TimeSpan? limit = null)
    {
        var clock = Stopwatch.StartNew();
        var bound = limit ?? WindowHost.WaitBound;
        lock (_gate)
        {
            while (true)
            {
                var found = _lines.FirstOrDefault(test);
                var left = bound - clock.Elapsed;
                if (found is not null || left <= TimeSpan.Zero) return found;
                Monitor.Wait(_gate, left);
            }
        }
    }

    /// <summary>The last lines, for a failure message.</summary>
    public string Tail(int count = 30) => string.Join("\n", Lines.TakeLast(count));

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: false);
        _process.WaitForExit(5000);
        _process.Dispose();
    }

    private void Add(string? line)
    {
        if (line is null) return;
        lock (_gate)
        {
            _lines.Add(line);
            Monitor.PulseAll(_gate);
        }
    }
}
