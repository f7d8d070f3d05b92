using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

public sealed partial class UIReviveFrame
{
    /// <summary>The stand-in view until the frame is drawn: the standard frame low on the screen, clear of the dead role.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        LeastWindow.Frame(root, 460, 140, closeButton: false);
        root.Anchor(0.5f, 1).Pivot(0.5f, 1).At(0, -6);
    }
}
