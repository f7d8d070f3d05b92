using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

public sealed partial class UICargoCarriageTaskInfo
{
    /// <summary>The stand-in view until the window is drawn: the standard frame.</summary>
    internal static void BuildTemplate(UiNode root) => LeastWindow.Frame(root, 600, 420, closeButton: false);
}
