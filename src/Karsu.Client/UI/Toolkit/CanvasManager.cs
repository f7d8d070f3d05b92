using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

/// <summary>The window canvas: loads window templates and places windows under its roots.</summary>
public sealed partial class CanvasManager : Behaviour
{
    /// <summary>Windows are built from templates stored under this path.</summary>
    public const string TemplateRoot = "Karsu/Prefabs/UINew/";

    /// <summary>The canvas of the running application, or none.</summary>
    public static CanvasManager? Instance { get; private set; }

    /// <summary>Ordinary windows; the canvas itself when the template sets none. Also the parent of <see cref="MainUIRoot"/>.</summary>
    public Transform? DynamicUIRoot { get; set; }

    /// <summary>The always-visible parts of the play screen; the first child of <see cref="DynamicUIRoot"/>, so windows draw above it.</summary>
    public Transform? MainUIRoot { get; set; }

    /// <summary>Decorations drawn beneath the play screen's parts (decoration texts).</summary>
    public Transform? UnderLayUIRoot { get; set; }

    /// <summary>Windows that stay above all others (input boxes, confirmations).</summary>
    public Transform? OnTopUIRoot { get; set; }

    /// <summary>Windows that stay across screens and above all others (the shared message box).</summary>
    public Transform? StaticUIRoot { get; set; }

    /// <summary>The shared message box while it exists; a box closed by its button reads as none.</summary>
    public UIMessageBox? UIMessageBox { get; set; }

    public UISystemNotification? UISystemNotification { get; set; }

    public UILoadingProgress? UILoadingProgress { get; set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>A new, not yet placed instance of the window template; none (logged) when it is missing.</summary>
    public T? LoadUITemplate<T>(string name) where T : class
    {
        var instance = Templates.Instantiate(TemplateRoot + name);
        if (instance is null)
        {
            ZyDebug.LogError("LoadUITemplate: no window template {0}", name);
            return null;
        }
        var window = instance.GetComponent<T>();
        if (window is null)
        {
            ZyDebug.LogError("LoadUITemplate: template {0} has no {1}", name, typeof(T).Name);
            GameObject.Destroy(instance);
        }
        return window;
    }

    public void AddUI(Component ui) => AddUI(ui, false);

    /// <summary>Places the window under the on-top root when <paramref name="onTop"/> is set, else under the dynamic root.</summary>
    public void AddUI(Component ui, bool onTop)
    {
        var root = (onTop ? OnTopUIRoot : DynamicUIRoot) ?? Transform;
        ui.Transform.SetParent(root, worldPositionStays: false);
    }

    /// <summary>Places a window that outlives screen changes under the static root.</summary>
    public void AddStaticUI(Component ui) => ui.Transform.SetParent(StaticUIRoot ?? Transform, worldPositionStays: false);

    /// <summary>Places a part of the play screen under the main root.</summary>
    public void AddMainUI(Component ui) => ui.Transform.SetParent(MainUIRoot ?? DynamicUIRoot ?? Transform, worldPositionStays: false);

    /// <summary>Places a decoration under the under-layer root.</summary>
    public void AddUnderLayerUI(Component ui) => ui.Transform.SetParent(UnderLayUIRoot ?? Transform, worldPositionStays: false);

    /// <summary>Takes every part of the play screen off the main root; the root stays.</summary>
    public void DestroyMainUI() => ReturnChildren(MainUIRoot, keep: null);

    /// <summary>Takes every ordinary window off and empties the main root, which stays in place.</summary>
    public void DestroyDynamicUI()
    {
        DestroyMainUI();
        ReturnChildren(DynamicUIRoot, keep: MainUIRoot);
    }

    public void DestroyOnTopUI() => ReturnChildren(OnTopUIRoot, keep: null);

    public void DestroyUnderLayerUI() => ReturnChildren(UnderLayUIRoot, keep: null);

    /// <summary>Takes a window off the canvas: back to its element pool, or destroyed when it came from none.</summary>
    public void RemoveUI(Component? ui)
    {
        if (ui is null || !ui.IsAlive) return;
        ReturnToPool(ui.GameObject);
    }

    private static void ReturnToPool(GameObject window)
    {
        var element = window.GetComponent<RectTransform>();
        if (element is not null && UIElementPoolManager.Instance is { } pools) pools.ReturnToPool(element);
        else GameObject.Destroy(window);
    }

    // A root's children in their order; a root that is not set has none. The shared message box lives under
    // the static root, which no teardown touches.
    private static void ReturnChildren(Transform? root, Transform? keep)
    {
        if (root is null || !root.IsAlive) return;
        foreach (var child in root.Children.ToArray())
        {
            if (ReferenceEquals(child, keep) || !child.IsAlive) continue;
            ReturnToPool(child.GameObject);
        }
    }
}
