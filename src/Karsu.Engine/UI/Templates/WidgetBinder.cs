using System.Reflection;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>
/// Fills a window's part fields from its object tree by name: a field or property named
/// <c>UIButton_Close</c> of type <see cref="Button"/> gets the button on the object named "UIButton_Close".
/// Members named "UI…" (or marked <see cref="UiPartAttribute"/>) of a component, <see cref="GameObject"/>,
/// <see cref="Transform"/> or <see cref="RectTransform"/> type take part; members already set are left alone.
/// </summary>
public static class WidgetBinder
{
    public static int Bind(object target, GameObject root)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(root);
        var bound = 0;
        for (var type = target.GetType(); type is not null && type != typeof(Behaviour) && type != typeof(object); type = type.BaseType)
        {
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var f in type.GetFields(flags))
            {
                if (f.IsInitOnly || f.Name.Contains('<'))
                    continue;
                if (TryResolve(f, f.FieldType, root, target.GetType(), out var value) && f.GetValue(target) is null)
                {
                    f.SetValue(target, value);
                    bound++;
                }
            }
            foreach (var p in type.GetProperties(flags))
            {
                if (p.GetIndexParameters().Length > 0 || p.SetMethod is null || p.GetMethod is null)
                    continue;
                if (TryResolve(p, p.PropertyType, root, target.GetType(), out var value) && p.GetValue(target) is null)
                {
                    p.SetValue(target, value);
                    bound++;
                }
            }
        }
        return bound;
    }

    private static bool TryResolve(MemberInfo member, Type type, GameObject root, Type owner, out object? value)
    {
        value = null;
        var attr = member.GetCustomAttribute<UiPartAttribute>();
        var name = attr?.ObjectName ?? member.Name;
        if (attr is null && !name.StartsWith("UI", StringComparison.Ordinal))
            return false;
        if (type != typeof(GameObject) && !typeof(Component).IsAssignableFrom(type))
            return false;
        var go = FindDescendant(root.Transform, name);
        if (go is null)
        {
            EngineLog.Warning($"{owner.Name}: no part named '{name}' in '{root.Name}'.");
            return false;
        }
        value = type == typeof(GameObject)
            ? go
            : go.GetComponents<Component>().FirstOrDefault(type.IsInstanceOfType);
        if (value is null)
            EngineLog.Warning($"{owner.Name}: part '{name}' has no {type.Name}.");
        return value is not null;
    }

    /// <summary>
    /// The nearest descendant of that name (level by level, in child order), hidden objects included, the
    /// root itself excluded. Nearest first, because sub-frames inside a window carry parts of the same
    /// names (a close button each) and the window's own must win wherever it sits among its children.
    /// </summary>
    public static GameObject? FindDescendant(Transform root, string name)
    {
        var level = new List<Transform> { root };
        while (level.Count > 0)
        {
            var next = new List<Transform>();
            foreach (var t in level)
            {
                for (var i = 0; i < t.ChildCount; i++)
                {
                    var c = t.GetChild(i);
                    if (c.GameObject.Name == name)
                        return c.GameObject;
                    next.Add(c);
                }
            }
            level = next;
        }
        return null;
    }
}
