using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using static Karsu.Client.UI.Hud.HudTemplates;

namespace Karsu.Client.UI.Hud;

public sealed partial class UIPetPart
{
    internal static void BuildTemplate(UiNode root)
    {
        // Under the target faces: the left column below the role panel belongs to the task frame.
        root.Anchor(0, 0).At(440, 112).Size(240, 56);
        root.Panel("UIRect_Content", UiBlocks.FrameColor, c =>
        {
            c.Stretch();
            c.Label("UIText_PetLevel", "", 15, TextAnchor.MiddleCenter, UiBlocks.TitleColor, l => l.Anchor(0, 0).At(4, 4).Size(36, 22));
            c.Label("UIText_PetName", "", 16, build: l => l.Anchor(0, 0).At(44, 4).Size(190, 22));
            Bar(c, "UISlider_PetHPBar", "UIText_PetHP", HPColor, 44, 30, 190, 18);
            c.Hidden();
        });
    }
}
