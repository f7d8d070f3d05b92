using System.Collections;
using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>
/// The slide of the side panels (task frame, event board): both buttons hidden while it runs, a straight move over the
/// duration that ends exactly at the target, then the button that leads back.
/// </summary>
internal static class HudSlide
{
    /// <summary>Squared distance under which the target counts as the visible position.</summary>
    public const float SameSpot = 1e-10f;

    /// <summary>Stops the running slide and starts one from <paramref name="from"/> to <paramref name="to"/>; none while the host is hidden.</summary>
    public static TaskHandle? Restart(Behaviour host, TaskHandle? running, Vector2 from, Vector2 to, float duration, Vector2 visible, Button? show, Button? hide)
    {
        host.StopTask(running);
        if (!host.IsActiveAndEnabled || host.GetComponent<RectTransform>() is not { } rect) return null;
        return host.StartTask(Run(rect, from, to, duration, visible, show, hide));
    }

    public static IEnumerator Run(RectTransform rect, Vector2 from, Vector2 to, float duration, Vector2 visible, Button? show, Button? hide)
    {
        HudParts.Show(show, false);
        HudParts.Show(hide, false);
        rect.AnchoredPosition = from;
        float elapsed = 0;
        while (duration > 0 && elapsed < duration)
        {
            yield return null;
            elapsed += Time.DeltaTime;
            rect.AnchoredPosition = Vector2.Lerp(from, to, Math.Min(1f, elapsed / duration));
        }
        rect.AnchoredPosition = to;
        bool atVisible = Vector2.DistanceSquared(to, visible) < SameSpot;
        HudParts.Show(atVisible ? hide : show, true);
    }
}
