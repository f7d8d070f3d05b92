namespace Karsu.Client.UI.Toolkit;

public sealed partial class UIHintItemManager
{
    /// <summary>Drops the hints waiting to be shown; the scene is being cleared.</summary>
    public void Clear() => _hints.Clear();
}
