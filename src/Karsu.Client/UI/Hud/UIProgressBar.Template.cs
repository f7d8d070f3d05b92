using Karsu.Engine.Core;
using Karsu.Engine.UI;
using static Karsu.Client.UI.Hud.HudTemplates;

namespace Karsu.Client.UI.Hud;

public sealed partial class UIProgressBar
{
    public const float Width = 220;

    internal static void BuildTemplate(UiNode root)
    {
        // Left of the skill bar's column of buttons, between the task frame and the skill toggles.
        root.Anchor(0.5f, 0).At(-110, 260).Size(Width, 64);
        root.Label("UIText_Desc", "", 18, TextAnchor.MiddleCenter, build: l => l.Anchor(0, 0).Size(Width, 26));
        Bar(root, "UISlider", "UIText_Unit", AccentOf(), 0, 30, Width, 26);
        root.Hidden();
    }
}
