using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>How a bullet moves.</summary>
public enum BulletFlight
{
    /// <summary>Stands where it was placed.</summary>
    Static,

    /// <summary>Thrown in place: rises and falls on its point.</summary>
    Throwing,

    /// <summary>Flies straight from its start to its end point.</summary>
    Linear,

    /// <summary>Flies straight, then turns to its end point.</summary>
    LinearThenGoToPos,

    /// <summary>Circles round its caster or its start point.</summary>
    Circle,

    /// <summary>Follows its target.</summary>
    ChaseTarget,
}

/// <summary>Where a placed bullet goes.</summary>
public sealed partial class Bullet
{
    public BulletFlight Flight { get; set; }

    /// <summary>End point in world units; the start point for a bullet that stays in place.</summary>
    public Vector2 ToPos { get; set; }

    /// <summary>World units a second.</summary>
    public float Velocity { get; set; }

    /// <summary>The view it chases, for a chasing bullet.</summary>
    public GameObject? Target { get; set; }

    /// <summary>Whether it flies back to its start after reaching the end.</summary>
    public bool Comeback { get; set; }

    /// <summary>Circle radius, and the direction the circle starts in.</summary>
    public float CircleRadius { get; set; }

    public Vector2 CircleDirection { get; set; }

    /// <summary>Whether a circling bullet moves with its caster.</summary>
    public bool FollowCaster { get; set; }

    /// <summary>Set when it was removed as a hit on its target.</summary>
    public bool TouchedTarget { get; set; }
}
