/*
 * Runs alpha fades as tasks on the object. Enabling it starts the fade chosen by Type, and the
 * public fade methods start one directly; both go through Begin, so a new fade replaces the
 * running one. The sweep steps end in SetAlpha, which writes to the component found in Awake.
 */
using System.Collections;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;

namespace Karsu.Client.Factory;

public enum FadeType
{
    FadeIn = 0,
    FadeOut = 1,
    FadeInAndFadeOut = 2,
}

/// <summary>
/// Fades the sprite on its object (or, without one, its window image) in, out, or in and out, each time it
/// is enabled.
/// </summary>
public sealed class FadeAnimation : Behaviour
{
    private SpriteRenderer? _renderer;
    private Image? _image;

    /// <summary>Seconds of one fade.</summary>
    public float Duration { get; set; } = 1f;

    public bool Repeat { get; set; }

    public FadeType Type { get; set; }

    protected override void Awake()
    {
        _renderer = GetComponent<SpriteRenderer>();
        _image = GetComponent<Image>();
    }

    protected override void OnEnable()
    {
        switch (Type)
        {
            case FadeType.FadeIn: FadeIn(); break;
            case FadeType.FadeOut: FadeOut(); break;
            case FadeType.FadeInAndFadeOut: FadeInAndFadeOut(); break;
        }
    }

    protected override void OnDisable() => StopAllTasks();

    public void FadeIn() => Begin(Fade(0f, 1f, Repeat));

    public void FadeOut() => Begin(Fade(1f, 0f, Repeat));

    public void FadeInAndFadeOut() => Begin(InAndOut());

    private void Begin(IEnumerator fade)
    {
        StopAllTasks();
        // On an inactive object the old fade is still stopped, but no new one starts.
        if (IsActiveAndEnabled) StartTask(fade);
    }

    private IEnumerator InAndOut()
    {
        // Repeat is read again after both fades, so clearing it ends the loop there; Fade keeps
        // the value it was started with.
        do
        {
            yield return Fade(0f, 1f, false);
            yield return Fade(1f, 0f, false);
        }
        while (Repeat);
    }

    private IEnumerator Fade(float from, float to, bool repeat)
    {
        do
        {
            // Fading out, t = 0.25 gives 1 + (0 - 1) * 0.25 = 0.75.
            yield return ViewTween.Sweep(Duration, t => SetAlpha(from + (to - from) * t));
        }
        while (repeat);
    }

    private void SetAlpha(float alpha)
    {
        if (_renderer is not null) _renderer.Color = _renderer.Color with { A = alpha };
        else if (_image is not null) _image.Alpha = alpha;
    }
}
