using System.Collections;
using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>
/// A press area: <see cref="Pressed"/> on pointer down, <see cref="Held"/> every <see cref="HoldTime"/> while
/// the press lasts, <see cref="Released"/> on pointer up and <see cref="Clicked"/> when the press ends over the
/// button without turning into a drag. <see cref="WasHeld"/> tells a click handler whether a hold fired.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    private float _holdTimer;
    private TaskHandle? _zoom;

    public event Action? Clicked;
    public event Action? Pressed;
    public event Action? Released;
    public event Action? Held;

    /// <summary>Seconds of pressing before <see cref="Held"/> fires (and between repeats); 0 turns holding off.</summary>
    public float HoldTime { get; set; }

    public bool WasHeld { get; private set; }

    /// <summary>Shrink to <see cref="PressedScale"/> while pressed.</summary>
    public bool ZoomOnPress { get; set; }
    public float PressedScale { get; set; } = 0.9f;

    /// <summary>Raises <see cref="Clicked"/> as a tap would (for code and tests).</summary>
    public void Click()
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }

    /// <summary>A short shrink-and-back pulse, the feedback of a used skill or a hold.</summary>
    public void PlayZoom(float duration = 0.15f)
    {
        if (_zoom is not null)
            StopTask(_zoom);
        if (IsActiveAndEnabled)
            _zoom = StartTask(Pulse(duration));
    }

    protected override void OnPress(PointerEventData e)
    {
        _holdTimer = 0;
        WasHeld = false;
        if (ZoomOnPress)
            SetScale(PressedScale);
        Pressed?.Invoke();
    }

    protected override void OnRelease(PointerEventData? e)
    {
        _holdTimer = 0;
        if (ZoomOnPress)
            SetScale(1f);
        Released?.Invoke();
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData e)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }

    protected override void Update()
    {
        if (!IsPressed || HoldTime <= 0)
        {
            _holdTimer = 0;
            return;
        }
        _holdTimer += Time.DeltaTime;
        if (_holdTimer >= HoldTime)
        {
            // The timer restarts from zero, so a long press repeats every HoldTime.
            _holdTimer = 0;
            WasHeld = true;
            Held?.Invoke();
        }
    }

    private void SetScale(float s) => Transform.LocalScale = new Vector3(s, s, 1);

    private IEnumerator Pulse(float duration)
    {
        var half = Math.Max(duration / 2, 0.0001f);
        for (var t = 0f; t < duration; t += Time.DeltaTime)
        {
            var k = t < half ? t / half : 1 - (t - half) / half;
            SetScale(1 - (1 - PressedScale) * Math.Clamp(k, 0, 1));
            yield return null;
        }
        SetScale(IsPressed && ZoomOnPress ? PressedScale : 1f);
        _zoom = null;
    }
}
