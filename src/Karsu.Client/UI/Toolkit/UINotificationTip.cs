using Karsu.Engine.Core;

namespace Karsu.Client.UI.Toolkit;

/// <summary>The stack of short fading notifications near the middle of the screen.</summary>
public sealed partial class UINotificationTip : Behaviour
{
    private readonly List<string> _pending = new();

    /// <summary>Lines waiting to be shown, oldest first.</summary>
    public IReadOnlyList<string> Pending => _pending;

    public void AddText(string text) => _pending.Add(text);
}
