using Karsu.Engine.Core;
using Karsu.Engine.UI;
using static Karsu.Client.UI.Hud.HudTemplates;

namespace Karsu.Client.UI.Hud;

public sealed partial class UIProgressBar
{
    internal static void BuildTemplate(UiNode root)
    {
        root.Anchor(0.5f, 1).At(0, -260).Size(420, 64);
        root.Label("UIText_Desc", "", 18, TextAnchor.MiddleCenter, build: l => l.Anchor(0, 0).Size(420, 26));
        Bar(root, "UISlider", "UIText_Unit", AccentOf(), 0, 30, 420, 26);
        root.Hidden();
    }
}
