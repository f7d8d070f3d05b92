namespace Karsu.Engine.Rendering;

/// <summary>
/// The camera's soft glow: a down-sampled copy of the bright parts of its image added back over it. Put it on the camera's
/// object; switching <see cref="Core.Behaviour.Enabled"/> off draws the plain image.
/// </summary>
public sealed class PostProcessGlow : Core.Behaviour
{
    private int _downsample = 4;

    /// <summary>How much of the blurred copy is added, 0 to 1.</summary>
    public float Intensity { get; set; } = 0.5f;

    /// <summary>The copy is this many times smaller on each side (2 to 16); larger is softer.</summary>
    public int Downsample
    {
        get => _downsample;
        set => _downsample = Math.Clamp(value, 2, 16);
    }

    internal GlowSettings? Settings => IsActiveAndEnabled && Intensity > 0f ? new GlowSettings(Math.Min(Intensity, 1f), _downsample) : null;
}
