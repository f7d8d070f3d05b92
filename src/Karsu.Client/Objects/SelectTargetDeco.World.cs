using System.Numerics;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>
/// The marker follows its target's view, raised over it; other players stand taller, riding ones more. Its ring
/// picture is lowered by the same height, so it lies round the target's feet.
/// </summary>
public sealed partial class SelectTargetDeco
{
    public const float RaiseOverTarget = 150f;
    public const float RaiseOverOtherOnFoot = 170f;
    public const float RaiseOverOtherRiding = 210f;

    private GSprite? _target;

    /// <summary>The sprite the ring follows, or none; none puts the ring back at (0, 0).</summary>
    public GSprite? TargetSprite
    {
        get => _target;
        set
        {
            _target = value;
            if (value is null) Transform.LocalPosition = Vector3.Zero;
            else LoadRing();
        }
    }

    protected override void Update()
    {
        if (_target?.Role2D is not { IsAlive: true } view) return;
        var p = view.Transform.Position;
        var raise = Raise(_target);
        Transform.Position = new Vector3(p.X, p.Y + raise, p.Z);
        if (Ring is { IsAlive: true } ring) ring.Transform.LocalPosition = new Vector3(0f, -raise, 0f);
    }

    public static float Raise(GSprite target) =>
        target.SpriteType != GSpriteTypes.Other ? RaiseOverTarget
        : target.IsRiding ? RaiseOverOtherRiding
        : RaiseOverOtherOnFoot;
}
