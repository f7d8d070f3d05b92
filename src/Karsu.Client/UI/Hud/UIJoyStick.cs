using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>The HUD's movement stick: the kit's stick read as a direction with its horizontal and vertical parts (y up).</summary>
public sealed class UIJoyStick : Behaviour
{
    /// <summary>The stick widget this reads; none reads as a stick at rest.</summary>
    public Joystick? Stick { get; set; }

    public Vector2 Direction => Stick is { IsAlive: true } stick ? stick.Direction : Vector2.Zero;

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;
}
