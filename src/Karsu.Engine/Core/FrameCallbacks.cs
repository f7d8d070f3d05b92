using System.Collections.Concurrent;
using System.Reflection;

namespace Karsu.Engine.Core;

/// <summary>
/// Which per-frame callbacks a behaviour type overrides, found once per type. Most components of a figure
/// (renderers, colliders, players driven by tasks) have no Update or LateUpdate, and the frame loop only
/// visits the ones that do.
/// </summary>
internal static class FrameCallbacks
{
    // Scenes step on their own threads, so the cache is shared safely.
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> _byType = new();

    public static (bool Update, bool LateUpdate) Of(Type type) => _byType.GetOrAdd(type, Find);

    private static (bool, bool) Find(Type type) => (Overrides(type, "Update"), Overrides(type, "LateUpdate"));

    private static bool Overrides(Type type, string name)
    {
        // Walked by declaring type: a method that only hides the base one with "new" is never called by the loop.
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            var method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly,
                null, Type.EmptyTypes, null);
            if (method is { IsVirtual: true } && method.GetBaseDefinition().DeclaringType == typeof(Behaviour)) return true;
        }
        return false;
    }
}
