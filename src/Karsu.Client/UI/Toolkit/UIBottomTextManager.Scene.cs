namespace Karsu.Client.UI.Toolkit;

public sealed partial class UIBottomTextManager
{
    /// <summary>Drops the texts waiting to be shown; the scene is being cleared.</summary>
    public void Clear() => _texts.Clear();
}
