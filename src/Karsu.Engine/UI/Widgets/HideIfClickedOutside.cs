/*
 * Enabled components register with a per-thread hub, which passes each reported press to them; a
 * component whose object does not contain the hit raises ClickedOutside and then may deactivate
 * itself.
 */
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>Hides its object (and tells listeners) when a press lands anywhere outside it, empty screen included.</summary>
public sealed class HideIfClickedOutside : Behaviour
{
    public bool HideOnClick { get; set; } = true;

    public event Action? ClickedOutside;

    protected override void OnEnable() => ClickOutsideHub.Add(this);

    protected override void OnDisable() => ClickOutsideHub.Remove(this);

    internal void PointerDownAt(GameObject? hit)
    {
        if (hit is not null && hit.Transform.IsChildOf(Transform))
            return;
        ClickedOutside?.Invoke();
        // A listener may have destroyed the object during the event, hence the IsAlive check.
        if (HideOnClick && IsAlive)
            GameObject.SetActive(false);
    }
}

internal static class ClickOutsideHub
{
    [ThreadStatic]
    private static List<HideIfClickedOutside>? t_listeners;
    /// <summary>
    /// Created on first use per thread, because a ThreadStatic field initializer would run on one
    /// thread only.
    /// </summary>
    private static List<HideIfClickedOutside> s_listeners => t_listeners ??= [];

    public static void Add(HideIfClickedOutside h)
    {
        if (!s_listeners.Contains(h))
            s_listeners.Add(h);
    }

    public static void Remove(HideIfClickedOutside h) => s_listeners.Remove(h);

    public static void Notify(GameObject? hit)
    {
        // Iterates over a copy, since handlers can disable components and so change the list; the
        // check below skips those disabled or destroyed meanwhile.
        foreach (var h in s_listeners.ToArray())
        {
            if (!h.IsAlive || !h.IsActiveAndEnabled)
                continue;
            try
            {
                h.PointerDownAt(hit);
            }
            catch (Exception e)
            {
                EngineLog.Exception(e, $"Click-outside handler {h}");
            }
        }
    }
}
