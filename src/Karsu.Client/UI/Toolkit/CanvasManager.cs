namespace Karsu.Client.UI.Toolkit;

/// <summary>The manager of the main window canvas. Only the notification tip is here so far.</summary>
public class CanvasManager
{
    public static CanvasManager? Instance { get; set; }

    public UINotificationTip? UINotificationTip { get; set; }
}
