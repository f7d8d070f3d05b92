using System.Collections;
using Karsu.Engine.Core;

namespace Karsu.Client.Factory;

/// <summary>The timed sweep the small animations share.</summary>
internal static class ViewTween
{
    /// <summary>
    /// Calls <paramref name="apply"/> with the progress 0 at once, then once a frame with the clock over
    /// <paramref name="duration"/> seconds, and with 1 when the clock gets there; ends a frame later. Every
    /// sweep takes at least two frames, so a looping animation with a zero duration cannot spin in one frame.
    /// </summary>
    public static IEnumerator Sweep(float duration, Action<float> apply)
    {
        apply(0f);
        yield return null;
        var clock = 0f;
        while (true)
        {
            clock += Time.DeltaTime;
            // Not "clock < duration" alone: a NaN duration would never end.
            if (duration > 0f && clock < duration)
            {
                apply(clock / duration);
                yield return null;
                continue;
            }
            apply(1f);
            yield return null;
            yield break;
        }
    }
}
