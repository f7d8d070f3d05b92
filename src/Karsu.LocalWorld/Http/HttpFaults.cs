using System.Collections.Concurrent;

namespace Karsu.LocalWorld.Http;

/// <summary>What goes wrong, on purpose, for one request path.</summary>
public abstract record HttpFault
{
    /// <summary>Answers with this status and a short body, <paramref name="Times"/> times; then the path works again.</summary>
    public sealed record Status(int Code, int Times) : HttpFault;

    /// <summary>Announces the whole length but closes the connection after this many body bytes.</summary>
    public sealed record CutBody(int AfterBytes) : HttpFault;

    /// <summary>Sends this many body bytes, then nothing more until the connection is dropped or the server stops.</summary>
    public sealed record Stall(int AfterBytes) : HttpFault;
}

/// <summary>Faults by request path ("/androidsub/Version.xml"), set by tests while the server runs.</summary>
public sealed class HttpFaults
{
    private readonly ConcurrentDictionary<string, HttpFault> _faults = new(StringComparer.Ordinal);
    private readonly object _gate = new();

    public void Set(string path, HttpFault fault) => _faults[path] = fault;

    public void Clear(string path) => _faults.TryRemove(path, out _);

    public void ClearAll() => _faults.Clear();

    /// <summary>The fault this request meets; a status or corruption fault counts down and is gone when spent.</summary>
    internal HttpFault? Take(string path)
    {
        lock (_gate)
        {
            if (!_faults.TryGetValue(path, out var fault)) return null;
            HttpFault? left = fault switch
            {
                HttpFault.Status { Times: > 1 } status => status with { Times = status.Times - 1 },
                CorruptBody { Times: > 1 } corrupt => corrupt with { Times = corrupt.Times - 1 },
                HttpFault.Status or CorruptBody => null,
                _ => fault,
            };
            if (left is null) _faults.TryRemove(path, out _);
            else _faults[path] = left;
            return fault;
        }
    }
}
