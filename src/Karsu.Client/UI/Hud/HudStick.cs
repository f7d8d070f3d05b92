using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>What the two HUD sticks share: the kit's stick they read (y up) and its two pictures, told of each press and release.</summary>
public abstract class HudStick : Behaviour
{
    private Joystick? _stick;

    /// <summary>The stick widget this reads; none reads as a stick at rest.</summary>
    public Joystick? Stick
    {
        get => _stick;
        set
        {
            if (ReferenceEquals(_stick, value)) return;
            if (_stick is { } old)
            {
                old.Pressed -= OnPress;
                old.Released -= OnRelease;
            }
            _stick = value;
            if (value is null) return;
            value.Pressed += OnPress;
            value.Released += OnRelease;
        }
    }

    public Image? UIImage_JoyStickBackground { get; set; }

    public Image? UIImage_ThumbBackground { get; set; }

    public Vector2 Direction => Stick is { IsAlive: true } stick ? stick.Direction : Vector2.Zero;

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    protected override void Awake() => Stick ??= GameObject.GetComponentInChildren<Joystick>(includeInactive: true);

    protected abstract void OnPress();

    protected abstract void OnRelease();

    /// <summary>Both pictures take the alpha together, so a stick at rest shows neither more nor less than its ring.</summary>
    protected void SetAlpha(float alpha)
    {
        if (UIImage_JoyStickBackground is { } back) back.Alpha = alpha;
        if (UIImage_ThumbBackground is { } thumb) thumb.Alpha = alpha;
    }
}
