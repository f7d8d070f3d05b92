using System.Collections;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Factory;

/// <summary>Pulses the outline glow of the sprite on its object by fading the glow's alpha.</summary>
public sealed class GlowPulseAnimation : PlayableAnimation
{
    private SpriteRenderer? _renderer;

    public GlowPulseAnimation()
    {
        AutoPlay = true;
        Reverse = true;
        Loop = true;
    }

    public float MinAlpha { get; set; }

    public float MaxAlpha { get; set; } = 1f;

    /// <summary>Seconds of one fade.</summary>
    public float AnimationSpeed { get; set; } = 1f;

    protected override void Awake()
    {
        _renderer = GetComponent<SpriteRenderer>();
        // The component stands for the glow effect of its sprite: with it on the object the glow shows.
        if (_renderer is not null) _renderer.Glow = true;
    }

    protected override IEnumerator Animate(bool backwards)
    {
        var (from, to) = backwards ? (MaxAlpha, MinAlpha) : (MinAlpha, MaxAlpha);
        return ViewTween.Sweep(AnimationSpeed, t =>
        {
            // Only the alpha moves: the glow keeps its own red, green and blue.
            if (_renderer is not null) _renderer.GlowColor = _renderer.GlowColor with { A = from + (to - from) * t };
        });
    }
}
