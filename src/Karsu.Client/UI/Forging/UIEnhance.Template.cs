using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Forging;

public sealed partial class UIEnhance
{
    public Button? UIButton_Close { get; set; }

    /// <summary>The stand-in view until the window is drawn: the standard frame and its close button.</summary>
    internal static void BuildTemplate(UiNode root) => LeastWindow.Frame(root, 640, 420);

    protected override void Awake() => LeastWindow.HookClose(UIButton_Close, () => Close);
}
