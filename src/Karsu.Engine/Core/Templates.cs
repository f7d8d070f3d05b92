using System.Collections.Concurrent;

namespace Karsu.Engine.Core;

/// <summary>
/// Named object templates ("Karsu/Prefabs/UINew/MainGame/UIBag"): each copy re-runs the builder,
/// so live objects are never cloned.
/// </summary>
public static class Templates
{
    private static readonly ConcurrentDictionary<string, Func<GameObject>> Builders = new(StringComparer.Ordinal);

    /// <summary>Registers or replaces the builder of a template.</summary>
    public static void Register(string name, Func<GameObject> builder)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(builder);
        Builders[name] = builder;
    }

    public static bool Unregister(string name) => Builders.TryRemove(name, out _);

    public static bool IsRegistered(string name) => Builders.ContainsKey(name);

    /// <summary>A new object tree from the template; null (and a log line) if the name is unknown or the builder fails.</summary>
    public static GameObject? Instantiate(string name)
    {
        if (name is null || !Builders.TryGetValue(name, out var builder))
        {
            EngineLog.Warning($"No template named '{name}'.");
            return null;
        }
        try
        {
            var made = builder();
            if (made is null) EngineLog.Warning($"Template '{name}' built nothing.");
            return made;
        }
        catch (Exception e)
        {
            EngineLog.Exception(e, $"Template '{name}'");
            return null;
        }
    }
}
