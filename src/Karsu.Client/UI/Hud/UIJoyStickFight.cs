using System.Numerics;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>
/// The HUD's skill stick: aims the main skill while pushed and, once held long enough, casts it; every frame it
/// tells the scene whether it is held.
/// </summary>
public sealed class UIJoyStickFight : Behaviour
{
    /// <summary>Seconds the stick must be held before the aimed skill is cast.</summary>
    public const float HoldTime = 0.25f;

    private float _heldFor;

    public Joystick? Stick { get; set; }

    public Vector2 Direction => Stick is { IsAlive: true } stick ? stick.Direction : Vector2.Zero;

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    protected override void Update()
    {
        _heldFor = Stick is { IsAlive: true, IsPressed: true } ? _heldFor + Time.DeltaTime : 0f;
        if (Global.Data?.GameScene is { } scene) scene.IsHoldJoystickFight = _heldFor >= HoldTime;
    }
}
