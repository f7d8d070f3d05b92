using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>Remembers how a template object was built, so copies of it re-run the builder.</summary>
public sealed class TemplateSource : Component
{
    internal Func<GameObject>? Builder { get; set; }
}

/// <summary>
/// Window templates made in code and kept in the engine's template registry under
/// "Karsu/Prefabs/UINew/" + name. Building happens with the window root inactive, so the window's
/// Awake sees its parts already bound.
/// </summary>
public static class UiTemplates
{
    public const string Prefix = "Karsu/Prefabs/UINew/";

    public static void RegisterWindow<T>(string name, Action<UiNode> build) where T : Component, new()
    {
        ArgumentNullException.ThrowIfNull(build);
        Templates.Register(Prefix + name, () => BuildWindow<T>(LastSegment(name), build));
    }

    /// <summary>A new instance of the window template, or null (logged) when there is none.</summary>
    public static T? Load<T>(string name) where T : class
    {
        var go = Templates.Instantiate(Prefix + name);
        if (go is null)
            return null;
        var c = go.GetComponent<T>();
        if (c is null)
            EngineLog.Error($"Template '{name}' has no {typeof(T).Name}.");
        return c;
    }

    /// <summary>Builds a window tree: parts first, then the window component, then binding, then activation.</summary>
    public static GameObject BuildWindow<T>(string objectName, Action<UiNode> build) where T : Component, new()
    {
        var node = UiNode.Create(objectName);
        node.GameObject.SetActive(false);
        build(node);
        var window = node.GameObject.AddComponent<T>();
        WidgetBinder.Bind(window, node.GameObject);
        node.GameObject.SetActive(true);
        return node.GameObject;
    }

    /// <summary>
    /// A copy of a template object (a hidden row, a slot) made by re-running its builder, placed under
    /// <paramref name="parent"/> (by default the template's own parent) and left as hidden as the template.
    /// Null, with a log line, for an object that was not built by a builder.
    /// </summary>
    public static GameObject? Instantiate(GameObject template, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (template.GetComponent<TemplateSource>()?.Builder is not { } builder)
        {
            EngineLog.Error($"'{template.Name}' is not a template; live objects are not copied.");
            return null;
        }
        var copy = builder();
        copy.SetActive(template.ActiveSelf);
        copy.Transform.SetParent(parent ?? template.Transform.Parent, worldPositionStays: false);
        return copy;
    }

    private static string LastSegment(string name)
    {
        var i = name.LastIndexOf('/');
        return i >= 0 ? name[(i + 1)..] : name;
    }
}
