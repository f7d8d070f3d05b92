/*
 * Adds the portrait button, rebirth, element and faction widgets to the shared FaceFrame, under
 * the names of UIOtherRoleFace's properties.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using static Karsu.Client.UI.Hud.HudTemplates;

namespace Karsu.Client.UI.Hud;

public sealed partial class UIOtherRoleFace
{
    internal static void BuildTemplate(UiNode root)
    {
        FaceFrame(root, 440);
        // The portrait fills the button's 80 by 80, so the whole picture is the click area.
        root.Button("UIButton", "", 80, 80, b =>
        {
            b.Anchor(0, 0).At(4, 4);
            Sprite(b, "UIImage_Avarta", 0, 0, 80, 80);
        });
        root.Label("UIText_Rebirth", "", 16, TextAnchor.MiddleCenter, UiBlocks.AccentColor, l => l.Anchor(0, 0).At(44, 70).Size(40, 22));
        root.Picture("UIImage_Elemental", null, p => p.Anchor(0, 0).At(238, 4).Size(24, 24));
        root.Label("UIText_FactionName", "", 15, build: l => l.Anchor(0, 0).At(88, 58).Size(172, 22));
    }
}
