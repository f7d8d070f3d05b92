namespace Karsu.Client.UI.Hud;

/// <summary>The bar of buttons of the running battle events, one per event.</summary>
public sealed partial class UISpecialEventButtons
{
    private readonly HashSet<int> _on = [];

    /// <summary>Whether the button of that event is shown.</summary>
    public bool IsOn(int eventID) => _on.Contains(eventID);

    public void SetButtonState(int eventID, bool on)
    {
        if (on) _on.Add(eventID);
        else _on.Remove(eventID);
    }
}
