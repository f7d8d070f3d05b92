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

    /// <summary>Ordinary windows; the canvas itself when the template sets none.</summary>
    public Transform? DynamicUIRoot { get; set; }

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

    /// <summary>Takes a window off the canvas: back to its element pool, or destroyed when it came from none.</summary>
    public void RemoveUI(Component ui)
    {
        if (!ui.IsAlive) return;
        var element = ui.GetComponent<RectTransform>();
        if (element is not null && UIElementPoolManager.Instance is { } pools) pools.ReturnToPool(element);
        else GameObject.Destroy(ui.GameObject);
    }
}
