using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

public sealed partial class UIReviveFrame
{
    public Label? UIText_Message { get; set; }
    public Button? UIButton_BackToCity { get; set; }
    public Label? UIText_CountDown { get; set; }

    /// <summary>A low frame clear of the dead role: the message, the countdown and the way back.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        LeastWindow.Frame(root, 460, 170, closeButton: false);
        root.Anchor(0.5f, 1).Pivot(0.5f, 1).At(0, -6);
        var content = root.GameObject.Transform.Find("Content") is { } area ? new UiNode(area.GameObject) : root;
        content.Label("UIText_Message", "", 18, TextAnchor.UpperLeft, build: t => t.Stretch(0, 0, 0, 48));
        content.Label("UIText_CountDown", "", 18, TextAnchor.MiddleLeft, UiBlocks.AccentColor, t => t.Anchor(0, 1).Pivot(0, 1).Size(120, 42));
        content.Button("UIButton_BackToCity", "Về thành", 150, 42, b => b.Anchor(1, 1).Pivot(1, 1));
    }
}
