using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>
/// The HUD's movement stick: the kit's stick read as a direction with its horizontal and vertical parts (y up);
/// it lights up while pressed.
/// </summary>
public sealed class UIJoyStick : Behaviour
{
    public const float DefaultMinAlpha = 0.3f, DefaultMaxAlpha = 1.0f;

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

    private Joystick? _stick;

    public Image? UIImage_JoyStickBackground { get; set; }

    public Image? UIImage_ThumbBackground { get; set; }

    public float _MinAlpha { get; set; } = DefaultMinAlpha;

    public float _MaxAlpha { get; set; } = DefaultMaxAlpha;

    public bool mouseDown { get; private set; }

    public Vector2 Direction => Stick is { IsAlive: true } stick ? stick.Direction : Vector2.Zero;

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    protected override void Awake()
    {
        Stick ??= GameObject.GetComponentInChildren<Joystick>(includeInactive: true);
    }

    protected override void Start()
    {
        mouseDown = false;
        SetAlpha(_MinAlpha);
    }

    private void OnPress()
    {
        mouseDown = true;
        SetAlpha(_MaxAlpha);
    }

    private void OnRelease()
    {
        if (!mouseDown) return;
        mouseDown = false;
        SetAlpha(_MinAlpha);
    }

    private void SetAlpha(float alpha)
    {
        if (UIImage_JoyStickBackground is { } back) back.Alpha = alpha;
        if (UIImage_ThumbBackground is { } thumb) thumb.Alpha = alpha;
    }
}
