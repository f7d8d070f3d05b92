namespace Karsu.Client.UI.Toolkit;

/// <summary>The stack of short fading notifications near the middle of the screen.</summary>
public class UINotificationTip
{
    private readonly List<string> _pending = new();

    /// <summary>Lines waiting to be shown, oldest first.</summary>
    public IReadOnlyList<string> Pending => _pending;

    public virtual void AddText(string text) => _pending.Add(text);
}
