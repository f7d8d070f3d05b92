using System.Collections;
using System.Numerics;

namespace Karsu.Client.Factory;

/// <summary>Grows and shrinks its object between two scales (the skill bar buttons).</summary>
public sealed class SpriteZoom : PlayableAnimation
{
    public SpriteZoom()
    {
        AutoPlay = true;
        Reverse = true;
        Loop = true;
    }

    public Vector2 From { get; set; } = Vector2.One;

    public Vector2 To { get; set; } = new(2f, 2f);

    /// <summary>Seconds of one way.</summary>
    public float Duration { get; set; } = 1f;

    protected override IEnumerator Animate(bool backwards)
    {
        var (from, to) = backwards ? (To, From) : (From, To);
        // The depth scale stays 1: a flat zero would make the transform singular and lose the clicks
        // and the depth order of everything under it.
        return ViewTween.Sweep(Duration, t => Transform.LocalScale = new Vector3(Vector2.Lerp(from, to, t), 1f));
    }
}
