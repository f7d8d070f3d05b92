namespace Karsu.Client.UI.Toolkit;

public sealed partial class CanvasManager
{
    /// <summary>The short floating notification of the canvas.</summary>
    public UINotificationTip? UINotificationTip { get; set; }
}
