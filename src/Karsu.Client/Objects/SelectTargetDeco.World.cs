using System.Numerics;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>The ring follows its target's view, raised over its head; other players stand taller, riding ones more.</summary>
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
        }
    }

    protected override void Update()
    {
        if (_target?.Role2D is not { IsAlive: true } view) return;
        var p = view.Transform.Position;
        Transform.Position = new Vector3(p.X, p.Y + Raise(_target), p.Z);
    }

    public static float Raise(GSprite target) =>
        target.SpriteType != GSpriteTypes.Other ? RaiseOverTarget
        : target.IsRiding ? RaiseOverOtherRiding
        : RaiseOverOtherOnFoot;
}
