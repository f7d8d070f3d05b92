using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>Keeps at most one of its toggles on (tabs, exclusive options).</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether tapping the on toggle may leave none on.</summary>
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    public Toggle? ActiveToggle => _toggles.FirstOrDefault(t => t.IsAlive && t.IsOn);

    public void SetAllTogglesOff()
    {
        foreach (var t in _toggles.ToArray())
            t.Set(false, notify: true);
    }

    internal void Register(Toggle t)
    {
        if (_toggles.Contains(t))
            return;
        _toggles.Add(t);
        // A second toggle joining while on gives up its state: the group had its pick first.
        if (t.IsOn && _toggles.Any(o => !ReferenceEquals(o, t) && o.IsOn))
            t.Set(false, notify: false);
    }

    internal void Unregister(Toggle t) => _toggles.Remove(t);

    internal void TurnOthersOff(Toggle on, bool notify)
    {
        foreach (var t in _toggles.ToArray())
        {
            if (!ReferenceEquals(t, on) && t.IsAlive)
                t.Set(false, notify);
        }
    }
}
