using System.Collections;
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Engine.Core;

namespace Karsu.Client.Factory;

/// <summary>Moves its object between two local positions at a speed that may grow or shrink.</summary>
public sealed class SpriteTransition : PlayableAnimation
{
    public Vector2 From { get; set; }

    public Vector2 To { get; set; }

    /// <summary>Units per second squared.</summary>
    public float Acceleration { get; set; }

    /// <summary>Units per second at the start of a move.</summary>
    public float Velocity { get; set; }

    /// <summary>Raised once the last move of a transition that does not loop has ended.</summary>
    public Action? Done { get; set; }

    /// <summary>
    /// Seconds a move of <paramref name="distance"/> takes; NaN or infinite when the speed never gets there
    /// (no speed at all, or a deceleration that stops short).
    /// </summary>
    public static float MoveDuration(float distance, float velocity, float acceleration) =>
        acceleration == 0f
            ? distance / velocity
            : (MathF.Sqrt(velocity * velocity + 2f * acceleration * distance) - velocity) / acceleration;

    protected override void OnFinished() => Done?.Invoke();

    protected override IEnumerator Animate(bool backwards)
    {
        var (from, to) = backwards ? (To, From) : (From, To);
        var duration = MoveDuration(Vector2.Distance(from, to), Velocity, Acceleration);
        // A move that could never arrive is taken as done: the object stands at its end and Done still fires.
        if (!float.IsFinite(duration) || duration < 0f)
        {
            Place(to);
            yield break;
        }
        var direction = to - from;
        var clock = 0f;
        while (true)
        {
            clock += Time.DeltaTime;
            if (clock >= duration)
            {
                Place(to);
                yield break;
            }
            var travelled = Velocity * clock + 0.5f * Acceleration * clock * clock;
            Place(ZyMath.FindPointInVectorWithDistance(from, direction, travelled));
            yield return null;
        }
    }

    private void Place(Vector2 position) => Transform.LocalPosition = new Vector3(position, 0f);
}
