using Karsu.Engine.Core;

namespace Karsu.Client.UI.Toolkit;

/// <summary>The stack of short fading notifications near the middle of the screen.</summary>
public sealed partial class UINotificationTip : Behaviour
{
    private readonly List<string> _pending = new();
    private int _maxCapacity = 4;

    /// <summary>Lines waiting to be shown, oldest first.</summary>
    public IReadOnlyList<string> Pending => _pending;

    /// <summary>Most lines kept at once; a new line beyond it drops the oldest.</summary>
    public int MaxCapacity
    {
        get => _maxCapacity;
        set
        {
            _maxCapacity = value;
            while (_pending.Count > 0 && _pending.Count >= value) _pending.RemoveAt(0);
        }
    }

    public void AddText(string text)
    {
        while (_pending.Count > 0 && _pending.Count >= _maxCapacity) _pending.RemoveAt(0);
        _pending.Add(text);
    }
}
