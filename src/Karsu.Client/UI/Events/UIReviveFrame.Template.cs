using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

public sealed partial class UIReviveFrame
{
    public Label? UIText_Message { get; set; }
    public Button? UIButton_BackToCity { get; set; }
    public Label? UIText_CountDown { get; set; }

    /// <summary>A low frame clear of the dead role and of a centred window: the message, the countdown and the way back.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        LeastWindow.Frame(root, 460, 140, closeButton: false);
        root.Anchor(0.5f, 1).Pivot(0.5f, 1).At(0, -6);
        var content = root.GameObject.Transform.Find("Content") is { } area ? new UiNode(area.GameObject) : root;
        content.Label("UIText_Message", "", 17, TextAnchor.UpperLeft, build: t => t.Stretch(0, 0, 160, 0));
        content.Label("UIText_CountDown", "", 18, TextAnchor.MiddleLeft, UiBlocks.AccentColor, t => t.Anchor(1, 0).Pivot(1, 0).Size(150, 30));
        content.Button("UIButton_BackToCity", "Về thành", 150, 40, b => b.Anchor(1, 1).Pivot(1, 1));
    }
}
