using System.Numerics;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.Factory;

/// <summary>Holds its object at a fixed rotation whatever its parent does (names and bars over a turning body).</summary>
public sealed class LockRotation : GuardedBehaviour
{
    /// <summary>Three angles in degrees; the flat world turns only about z.</summary>
    public Vector3 Degree { get; set; }

    protected override void Update() => Transform.LocalRotation = Degree.Z;
}

/// <summary>Holds its object at a fixed depth, so it keeps its place in the draw order.</summary>
public sealed class LockZ : GuardedBehaviour
{
    public float FixedZ { get; set; }

    protected override void Update()
    {
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, p.Y, FixedZ);
    }
}

/// <summary>Keeps its object over a target, at its own depth.</summary>
public sealed class FollowTarget : GuardedBehaviour
{
    public Transform? Target { get; set; }

    protected override void Update()
    {
        if (Target is not { IsAlive: true } target) return;
        var own = Transform.LocalPosition;
        var to = target.LocalPosition;
        Transform.LocalPosition = new Vector3(to.X, to.Y, own.Z);
    }
}
