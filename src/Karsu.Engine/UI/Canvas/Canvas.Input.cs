using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

// Pointer and text routing. Events go to the top-most hit and bubble up to the first handler that takes
// them, so a window's background stops presses from reaching whatever lies beneath it.
public sealed partial class Canvas
{
    /// <summary>Movement in screen pixels after which a press becomes a drag (and no longer a click).</summary>
    public const float DragThreshold = 6f;

    private bool _down;
    private Vector2 _pressScreen;
    private Vector2 _lastCanvas;
    private GameObject? _pressHit;
    private IPointerClickHandler? _clickCandidate;
    private IDragHandler? _dragCandidate;
    private bool _dragAtOnce;
    private bool _dragging;
    private List<object> _hovered = [];

    /// <summary>The input field that receives typed text, or null.</summary>
    public InputField? Focused { get; private set; }

    public bool IsPointerDown => _down;

    /// <summary>Counts presses; lets a widget tell whether something happened during the current press.</summary>
    public int PressSerial { get; private set; }

    public void PointerDown(Vector2 screen)
    {
        if (!IsActiveAndEnabled)
            return;
        if (_down)
            PointerUp(screen);
        var e = Event(screen);
        PressSerial++;
        _down = true;
        _pressScreen = screen;
        e.PressPosition = e.Position;
        _pressHit = e.Hit;
        e.PressTarget = e.Hit;
        _dragging = false;
        UpdateHover(e);

        ClickOutsideHub.Notify(e.Hit);
        SetFocus(FindHandler<InputField>(e.Hit, e));

        var downHandler = FindHandler<IPointerDownHandler>(e.Hit, e);
        Safe(downHandler, h => h.OnPointerDown(e));
        _clickCandidate = FindHandler<IPointerClickHandler>(e.Hit, e);
        _dragCandidate = FindHandler<IDragHandler>(e.Hit, e);
        // A widget that takes both the press and the drag (joystick, slider) follows the finger from the
        // first pixel; others (lists, movable markers) wait for the threshold so taps stay taps.
        _dragAtOnce = _dragCandidate is not null && ReferenceEquals(_dragCandidate, downHandler);
    }

    public void PointerMove(Vector2 screen)
    {
        var e = Event(screen);
        UpdateHover(e);
        if (!_down)
            return;
        e.PressTarget = _pressHit;
        e.PressPosition = ScreenToCanvas(_pressScreen);
        if (_dragCandidate is not null && !_dragging
            && (_dragAtOnce || Vector2.Distance(screen, _pressScreen) >= DragThreshold))
        {
            _dragging = true;
            e.IsDragging = true;
            Safe(Alive(_dragCandidate as IBeginDragHandler), h => h.OnBeginDrag(e));
        }
        if (_dragging)
        {
            e.IsDragging = true;
            Safe(Alive(_dragCandidate), h => h.OnDrag(e));
        }
    }

    public void PointerUp(Vector2 screen)
    {
        if (!_down)
            return;
        PointerMove(screen);
        var e = Event(screen);
        e.PressTarget = _pressHit;
        e.PressPosition = ScreenToCanvas(_pressScreen);
        e.IsDragging = _dragging;
        _down = false;

        Safe(FindHandler<IPointerUpHandler>(_pressHit, e), h => h.OnPointerUp(e));
        if (_dragging)
            Safe(Alive(_dragCandidate as IEndDragHandler), h => h.OnEndDrag(e));
        else if (_clickCandidate is not null && ReferenceEquals(FindHandler<IPointerClickHandler>(e.Hit, e), _clickCandidate))
            Safe(_clickCandidate, h => h.OnPointerClick(e));

        _clickCandidate = null;
        _dragCandidate = null;
        _dragging = false;
        _pressHit = null;
    }

    public void Scroll(Vector2 screen, float amount)
    {
        if (!IsActiveAndEnabled)
            return;
        var e = Event(screen);
        Safe(FindHandler<IScrollHandler>(e.Hit, e), h => h.OnScroll(e, amount));
    }

    /// <summary>Typed text from the host (finished Unicode characters; U+0008 is backspace, Enter submits, Tab moves on).</summary>
    public void TextInput(string text)
    {
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] != '\t')
                continue;
            Type(text[start..i]);
            FocusNext();
            start = i + 1;
        }
        Type(text[start..]);
    }

    public void TextInput(char c) => TextInput(c.ToString());

    /// <summary>
    /// Tab in the focused field: the focus moves to the next field of its <see cref="Form"/> (the one before with
    /// <paramref name="backwards"/>, as Shift+Tab); a field in no form keeps it.
    /// </summary>
    public void FocusNext(bool backwards = false)
    {
        if (Focused is { IsAlive: true } f && Form.Of(f)?.Next(f, backwards) is { } next)
            SetFocus(next);
    }

    private void Type(string text)
    {
        if (text.Length > 0 && Focused is { } f && f.IsAlive && f.IsActiveAndEnabled)
            Safe(f, h => h.ProcessInput(text));
    }

    public void SetFocus(InputField? field)
    {
        if (ReferenceEquals(Focused, field))
            return;
        var old = Focused;
        Focused = field;
        if (old is not null && old.IsAlive)
            old.OnFocusChanged(false);
        field?.OnFocusChanged(true);
    }

    private PointerEventData Event(Vector2 screen)
    {
        var p = ScreenToCanvas(screen);
        var e = new PointerEventData(this)
        {
            ScreenPosition = screen,
            Position = p,
            Delta = p - _lastCanvas,
            Hit = Raycast(screen),
        };
        _lastCanvas = p;
        return e;
    }

    private void UpdateHover(PointerEventData e)
    {
        var now = new List<object>();
        for (var t = e.Hit?.Transform; t is not null; t = t.Parent)
        {
            foreach (var c in t.GameObject.GetComponents<Component>())
            {
                if (c is IPointerEnterHandler or IPointerExitHandler && Usable(c, e))
                    now.Add(c);
            }
        }
        foreach (var old in _hovered)
        {
            if (!now.Contains(old))
                Safe(Alive(old as IPointerExitHandler), h => h.OnPointerExit(e));
        }
        foreach (var c in now)
        {
            if (!_hovered.Contains(c))
                Safe(c as IPointerEnterHandler, h => h.OnPointerEnter(e));
        }
        _hovered = now;
    }

    private void ResetPointer()
    {
        _down = false;
        _dragging = false;
        _clickCandidate = null;
        _dragCandidate = null;
        _hovered.Clear();
        Focused = null;
    }

    private static T? FindHandler<T>(GameObject? start, PointerEventData e) where T : class
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            foreach (var h in t.GameObject.GetComponents<T>())
            {
                if (Usable(h, e))
                    return h;
            }
        }
        return null;
    }

    private static bool Usable(object handler, PointerEventData e) =>
        (handler is not Component c || (c.IsAlive && (c is not Behaviour b || b.IsActiveAndEnabled)))
        && (handler is not IPointerFilter f || f.WantsPointer(e));

    // Widget handlers are the edge where the host's input enters game code: one that throws is logged
    // and the rest of the event still runs.
    private static void Safe<T>(T? handler, Action<T> call) where T : class
    {
        if (handler is null)
            return;
        try
        {
            call(handler);
        }
        catch (Exception ex)
        {
            EngineLog.Exception(ex, $"UI handler {handler}");
        }
    }

    private static T? Alive<T>(T? handler) where T : class =>
        handler is Component c && !c.IsAlive ? null : handler;
}
