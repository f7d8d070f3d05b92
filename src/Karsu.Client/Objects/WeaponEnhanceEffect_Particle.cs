using System.Collections;
using Karsu.Client.Auto;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Objects;

/// <summary>The glow round an enhanced weapon layer: it lights once the layer shows a picture and can shift colour.</summary>
public sealed class WeaponEnhanceEffect_Particle : GuardedBehaviour
{
    /// <summary>Seconds between the weapon's picture showing and the glow lighting, and between colour steps.</summary>
    public const float GlowStepSeconds = 0.2f;

    private bool _isPlaying;
    private bool _isWaitingToPlay;
    private bool _isEffectDisabled;

    /// <summary>The weapon layer whose outline glows.</summary>
    public SpriteRenderer? Weapon { get; set; }

    /// <summary>The glow's colours; it lights in the second.</summary>
    public (Color From, Color To) GlowColorRange { get; set; } = (Color.White, Color.White);

    public float GlowAlpha { get; set; } = 1f;

    public bool IsPlaying => _isPlaying;

    /// <summary>Set while the glow waits for its weapon to be shown before it plays.</summary>
    public bool IsWaitingToPlay => _isWaitingToPlay;

    public void PlayLater(bool waiting) => _isWaitingToPlay = waiting;

    /// <summary>Lights the glow once the weapon layer has a picture.</summary>
    public void Play()
    {
        StopAllTasks();
        _isPlaying = true;
        Apply();
        StartTask(LightWhenShown());
    }

    public void Pause()
    {
        StopAllTasks();
        _isPlaying = false;
        Apply();
    }

    /// <summary>Stops the glow and forgets its colours.</summary>
    public void Clear()
    {
        Pause();
        GlowColorRange = (Color.White, Color.White);
        if (Weapon is not null) Weapon.GlowColor = Color.White with { A = 0f };
    }

    /// <summary>Sets <paramref name="from"/>, then moves the glow toward <paramref name="to"/> every 0.2 s, ending on it.</summary>
    public void ChangeColor(Color from, Color to, float duration)
    {
        StopAllTasks();
        SetGlow(from);
        StartTask(Shift(from, to, duration));
    }

    /// <summary>The display setting turns the glow off and, when it is lifted, on again.</summary>
    public void ExecuteSetting()
    {
        bool hide = ZySystemSetting.HideWeaponEnhanceEffect;
        if (hide == _isEffectDisabled) return;
        _isEffectDisabled = hide;
        if (hide) Pause();
        else Play();
    }

    private void Apply()
    {
        if (Weapon is not null) Weapon.Glow = _isPlaying && !_isEffectDisabled;
    }

    private void SetGlow(Color color)
    {
        if (Weapon is not null) Weapon.GlowColor = color;
    }

    private IEnumerator LightWhenShown()
    {
        while (Weapon is not { Sprite: not null }) yield return null;
        yield return Wait.Seconds(GlowStepSeconds);
        SetGlow(GlowColorRange.To with { A = GlowAlpha });
    }

    private IEnumerator Shift(Color from, Color to, float duration)
    {
        float elapsed = 0f;
        while (elapsed < duration)
        {
            yield return Wait.Seconds(GlowStepSeconds);
            elapsed += GlowStepSeconds;
            float t = Math.Min(elapsed / duration, 1f);
            SetGlow(new Color(from.R + (to.R - from.R) * t, from.G + (to.G - from.G) * t, from.B + (to.B - from.B) * t, from.A + (to.A - from.A) * t));
        }
        SetGlow(to);
    }
}
