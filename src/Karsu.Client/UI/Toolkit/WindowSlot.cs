using System.Reflection;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

/// <summary>The canvas root a window stands under.</summary>
public enum WindowLayer
{
    /// <summary>Ordinary windows (<see cref="CanvasManager.AddUI(Component)"/>).</summary>
    Dynamic,

    /// <summary>The always-visible parts of the play screen (<see cref="CanvasManager.AddMainUI"/>).</summary>
    Main,

    /// <summary>Decorations beneath the play screen (<see cref="CanvasManager.AddUnderLayerUI"/>).</summary>
    UnderLayer,
}

/// <summary>What opening a window that is open already does.</summary>
public enum WhenOpen
{
    /// <summary>Nothing: the open window stays as it is.</summary>
    Nothing,

    /// <summary>The open window is closed and a new one made in its initial state.</summary>
    Remake,

    /// <summary>The open window takes the new data and its callbacks are bound again.</summary>
    Rebind,

    /// <summary>The open window is hidden when shown, shown when hidden.</summary>
    Toggle,

    /// <summary>The kept window, shown or hidden, is filled again and shown.</summary>
    Refill,

    /// <summary>A part of the play screen, made once: it is filled and shown.</summary>
    HudShow,
}

/// <summary>What every slot tells of itself, whatever its window's type.</summary>
public abstract class WindowSlot
{
    private protected WindowSlot(string templateName, WindowLayer layer, WhenOpen whenOpen, Action? close)
    {
        TemplateName = templateName;
        Layer = layer;
        WhenOpen = whenOpen;
        CloseOperation = close;
    }

    /// <summary>The window template's name under the canvas's template root.</summary>
    public string TemplateName { get; }

    public WindowLayer Layer { get; }

    public WhenOpen WhenOpen { get; }

    /// <summary>What the window's <c>Close</c> callback is bound to; none leaves it unbound.</summary>
    public Action? CloseOperation { get; }

    public abstract Type WindowType { get; }

    /// <summary>The open window, or none.</summary>
    public abstract Behaviour? Window { get; }

    /// <summary>Opens the window without data or bindings of its own.</summary>
    public abstract Behaviour? OpenBare();

    /// <summary>Destroys the open window; a closed slot stays closed.</summary>
    public abstract void Close();
}

/// <summary>
/// The one record of whether a window is open: the window while it lives, none once it is destroyed by any road
/// (its own button, <see cref="CanvasManager.RemoveUI"/>, a root emptied at teardown).
/// </summary>
public sealed class WindowSlot<T> : WindowSlot where T : Behaviour, new()
{
    // Windows without a Close callback (the cargo panel) get none.
    private static readonly PropertyInfo? CloseCallback = typeof(T).GetProperty("Close", typeof(Action)) is { CanWrite: true } p ? p : null;

    private readonly Action? _register;
    private T? _window;

    /// <param name="register">Registers the window's template when it is not yet; none for a template registered elsewhere.</param>
    public WindowSlot(string templateName, WindowLayer layer, WhenOpen whenOpen, Action? close, Action? register)
        : base(templateName, layer, whenOpen, close) => _register = register;

    public override Type WindowType => typeof(T);

    public T? Current
    {
        get
        {
            if (_window is { IsAlive: false }) _window = null;
            return _window;
        }
    }

    public override Behaviour? Window => Current;

    public override Behaviour? OpenBare() => Open();

    /// <summary>
    /// The open window as <see cref="WhenOpen"/> says; else a new one from the template, placed on its layer,
    /// stored, filled by <paramref name="setData"/> and bound by <paramref name="bind"/>, then its <c>Close</c> bound
    /// to the closing operation. None, logged, when there is no canvas or no template.
    /// </summary>
    public T? Open(Action<T>? setData = null, Action<T>? bind = null)
    {
        if (Current is { } open)
        {
            switch (WhenOpen)
            {
                case WhenOpen.Nothing:
                    return open;
                case WhenOpen.Toggle:
                    open.GameObject.SetActive(!open.GameObject.ActiveSelf);
                    return open;
                case WhenOpen.Rebind:
                    Fill(open, setData, bind);
                    return open;
                case WhenOpen.Refill:
                case WhenOpen.HudShow:
                    open.GameObject.SetActive(true);
                    setData?.Invoke(open);
                    return open;
                case WhenOpen.Remake:
                    Close();
                    break;
            }
        }
        if (CanvasManager.Instance is not { } canvas)
        {
            ZyDebug.LogError("{0} asked for while there is no window canvas", typeof(T).Name);
            return null;
        }
        _register?.Invoke();
        if (canvas.LoadUITemplate<T>(TemplateName) is not { } window) return null;
        Place(canvas, window);
        _window = window;
        Fill(window, setData, bind);
        return window;
    }

    public override void Close()
    {
        if (Current is { } window) GameObject.Destroy(window.GameObject);
        _window = null;
    }

    /// <summary>Takes a part made elsewhere (the play screen's set-up builds some of its own), or empties the slot.</summary>
    public void Set(T? window) => _window = window;

    /// <summary>Hides the window and keeps it, for the windows that are shown again as they were.</summary>
    public void Hide() => Current?.GameObject.SetActive(false);

    /// <summary>Whether the window is open and shown.</summary>
    public bool IsShown => Current is { GameObject.ActiveSelf: true };

    private void Place(CanvasManager canvas, T window)
    {
        switch (Layer)
        {
            case WindowLayer.Main:
                canvas.AddMainUI(window);
                break;
            case WindowLayer.UnderLayer:
                canvas.AddUnderLayerUI(window);
                break;
            default:
                canvas.AddUI(window);
                break;
        }
    }

    // The row's own bindings first; Close last, so no row replaces the closing operation.
    private void Fill(T window, Action<T>? setData, Action<T>? bind)
    {
        setData?.Invoke(window);
        bind?.Invoke(window);
        if (CloseOperation is { } close) CloseCallback?.SetValue(window, close);
    }
}

/// <summary>The stand-in view of a window whose drawn template is still to come: a frame, and its close button.</summary>
public static class LeastWindow
{
    /// <summary>A register step for <see cref="WindowSlot{T}"/>: the template under that name, unless one stands.</summary>
    public static Action Register<T>(string templateName, Action<UiNode> build) where T : Component, new() => () =>
    {
        if (!Templates.IsRegistered(UiTemplates.Prefix + templateName)) UiTemplates.RegisterWindow<T>(templateName, build);
    };

    /// <summary>
    /// A centred window of that size with the standard title bar and its <c>UIButton_Close</c>; a window without a
    /// <c>Close</c> callback shows no close button, which would do nothing.
    /// </summary>
    public static void Frame(UiNode root, float width, float height, bool closeButton = true)
    {
        UiBlocks.StandardFrame(root, "", width, height);
        if (!closeButton) WidgetBinder.FindDescendant(root.GameObject.Transform, "UIButton_Close")?.SetActive(false);
    }

    /// <summary>A plain panel of the play screen of that size, at that anchor.</summary>
    public static void Panel(UiNode root, float anchorX, float anchorY, float width, float height) =>
        root.Anchor(anchorX, anchorY).Pivot(anchorX, anchorY).Size(width, height).With<Image>(i => i.Color = UiBlocks.FrameColor);

    /// <summary>The close button raises the window's current <c>Close</c> callback.</summary>
    public static void HookClose(Button? button, Func<Action?> close)
    {
        if (button is not null) button.Clicked += () => close()?.Invoke();
    }
}
