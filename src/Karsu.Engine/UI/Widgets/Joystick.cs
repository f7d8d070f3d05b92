using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>
/// An on-screen stick. <see cref="Direction"/> has x to the right and y up (the world's way), length 0..1,
/// and is zero inside the dead zone and when released. The thumb follows the finger up to <see cref="Radius"/>.
/// </summary>
public sealed class Joystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public float Radius { get; set; } = 80;
    /// <summary>Fraction of the radius that reads as no direction.</summary>
    public float DeadZone { get; set; } = 0.15f;
    public RectTransform? Thumb { get; set; }

    public bool IsPressed { get; private set; }
    public Vector2 Direction { get; private set; }

    public event Action? Pressed;
    public event Action? Released;

    void IPointerDownHandler.OnPointerDown(PointerEventData e)
    {
        IsPressed = true;
        Follow(e.Position);
        Pressed?.Invoke();
    }

    void IDragHandler.OnDrag(PointerEventData e) => Follow(e.Position);

    void IPointerUpHandler.OnPointerUp(PointerEventData e) => Release();

    protected override void OnDisable()
    {
        if (IsPressed)
            Release();
    }

    private void Release()
    {
        IsPressed = false;
        Direction = Vector2.Zero;
        if (Thumb is not null)
            Thumb.AnchoredPosition = Vector2.Zero;
        Released?.Invoke();
    }

    private void Follow(Vector2 canvasPoint)
    {
        if (GameObject.GetComponent<RectTransform>() is not { } rt || Radius <= 0)
            return;
        var offset = canvasPoint - rt.WorldRect.Center;
        var len = offset.Length();
        if (len > Radius)
            offset *= Radius / len;
        if (Thumb is not null)
            Thumb.AnchoredPosition = offset;
        var k = offset.Length() / Radius;
        Direction = k < DeadZone ? Vector2.Zero : new Vector2(offset.X, -offset.Y) / Radius;
    }
}
