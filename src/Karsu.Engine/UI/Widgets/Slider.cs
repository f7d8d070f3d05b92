using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>A 0..1 value set by pressing or dragging along its width; the fill and handle follow it.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float _value;

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>Stretched from the left edge to the value (at once, so a bar that stays at 0 shows empty).</summary>
    public RectTransform? FillRect { get => _fill; set { _fill = value; Place(); } }

    /// <summary>Anchored at the value along the width.</summary>
    public RectTransform? HandleRect { get => _handle; set { _handle = value; Place(); } }

    private RectTransform? _fill;
    private RectTransform? _handle;

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    protected override void OnPress(PointerEventData e) => SetFromPointer(e.Position);

    void IDragHandler.OnDrag(PointerEventData e)
    {
        if (IsInteractable)
            SetFromPointer(e.Position);
    }

    private void SetFromPointer(Vector2 canvasPoint)
    {
        var rt = GameObject.GetComponent<RectTransform>();
        if (rt is null)
            return;
        var r = rt.WorldRect;
        if (r.Width > 0)
            Value = (canvasPoint.X - r.X) / r.Width;
    }

    private void Set(float v, bool notify)
    {
        v = float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : 0f;
        if (v == _value)
            return;
        _value = v;
        Place();
        if (notify)
            ValueChanged?.Invoke(v);
    }

    private void Place()
    {
        if (_fill is { } fill)
        {
            fill.AnchorMin = fill.AnchorMin with { X = 0 };
            fill.AnchorMax = fill.AnchorMax with { X = _value };
        }
        if (_handle is { } handle)
        {
            handle.AnchorMin = handle.AnchorMin with { X = _value };
            handle.AnchorMax = handle.AnchorMax with { X = _value };
        }
    }
}
