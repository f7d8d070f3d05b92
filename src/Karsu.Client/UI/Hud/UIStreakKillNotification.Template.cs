using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UIStreakKillNotification
{
    /// <summary>The stand-in view until the part is drawn: a plain panel in its place on the play screen.</summary>
    internal static void BuildTemplate(UiNode root) => LeastWindow.Panel(root, 0.5f, 0.3f, 300, 60);
}
