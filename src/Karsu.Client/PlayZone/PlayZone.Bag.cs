using Karsu.Client.UI.Character;

namespace Karsu.Client.PlayZones;

/// <summary>The bag window, opened from the control buttons.</summary>
public sealed partial class PlayZone
{
    public UIBag? UIBag => Windows.UIBag.Current;

    /// <summary>Opens the bag window; an open one stays as it is.</summary>
    public void ShowUIBag() => Windows.UIBag.Open();

    public void HideUIBag() => Windows.UIBag.Close();
}
