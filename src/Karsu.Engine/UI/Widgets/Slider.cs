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

    /// <summary>Stretched from the left edge to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Anchored at the value along the width.</summary>
    public RectTransform? HandleRect { get; set; }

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
        if (FillRect is { } fill)
        {
            fill.AnchorMin = fill.AnchorMin with { X = 0 };
            fill.AnchorMax = fill.AnchorMax with { X = v };
        }
        if (HandleRect is { } handle)
        {
            handle.AnchorMin = handle.AnchorMin with { X = v };
            handle.AnchorMax = handle.AnchorMax with { X = v };
        }
        if (notify)
            ValueChanged?.Invoke(v);
    }
}
