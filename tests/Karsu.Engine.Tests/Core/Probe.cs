using System.Collections;
using Karsu.Engine.Core;

namespace Karsu.Engine.Tests.Core;

/// <summary>Writes every lifecycle call as "object.Callback" into the journal of the test's thread.</summary>
public class Probe : Behaviour
{
    [ThreadStatic]
    private static List<string>? _journal;

    public static List<string> Journal => _journal ??= new List<string>();

    public static void ResetJournal() => _journal = new List<string>();

    /// <summary>Entries since the last call, then cleared, so each step can be asserted on its own.</summary>
    public static string[] Take()
    {
        var entries = Journal.ToArray();
        Journal.Clear();
        return entries;
    }

    public Action? OnUpdate { get; set; }

    public TaskHandle? LastHandle { get; set; }

    protected void Note(string what) => Journal.Add($"{GameObject.Name}.{what}");

    protected override void Awake() => Note(nameof(Awake));
    protected override void OnEnable() => Note(nameof(OnEnable));
    protected override void OnDisable() => Note(nameof(OnDisable));
    protected override void Start() => Note(nameof(Start));

    protected override void Update()
    {
        Note(nameof(Update));
        OnUpdate?.Invoke();
    }

    protected override void LateUpdate() => Note(nameof(LateUpdate));
    protected override void OnDestroy() => Note(nameof(OnDestroy));
    protected override void OnApplicationQuit() => Note(nameof(OnApplicationQuit));

    /// <summary>A task that notes each step it runs.</summary>
    public IEnumerator Steps(string name, params object?[] yields)
    {
        Journal.Add($"{name}.begin");
        foreach (var y in yields)
        {
            yield return y;
            Journal.Add($"{name}.after {Describe(y)}");
        }
        Journal.Add($"{name}.end");
    }

    private static string Describe(object? y) => y switch
    {
        null => "null",
        WaitSeconds s => $"{s.Seconds}s",
        WaitForEndOfFrame => "eof",
        _ => y.GetType().Name,
    };
}

/// <summary>Collection for tests that swap the engine log's sink.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EngineLogCollection
{
    public const string Name = "EngineLog";
}

/// <summary>Captures engine log lines for one test and restores the previous sink.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly Action<EngineLogLevel, string>? _previous = EngineLog.Sink;
    private readonly List<(EngineLogLevel Level, string Text)> _lines = new();

    public LogCapture()
    {
        EngineLog.Sink = (level, text) =>
        {
            lock (_lines) _lines.Add((level, text));
        };
    }

    public IReadOnlyList<(EngineLogLevel Level, string Text)> Lines
    {
        get
        {
            lock (_lines) return _lines.ToArray();
        }
    }

    public void Dispose() => EngineLog.Sink = _previous;
}
