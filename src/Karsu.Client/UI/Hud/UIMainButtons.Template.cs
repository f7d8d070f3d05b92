/*
 * Lays out the two bot switches side by side, under the names of the matching button and sprite
 * properties of the class. Starting at 0 and 62, the 56-wide buttons end at 118 of 120.
 */
using Karsu.Engine.UI;
using static Karsu.Client.UI.Hud.HudTemplates;

namespace Karsu.Client.UI.Hud;

public sealed partial class UIMainButtons
{
    internal static void BuildTemplate(UiNode root)
    {
        // Under the top row, left of the radar.
        root.Anchor(1, 0).At(-240, 206).Size(120, 60);
        root.Button("UIToggle_Auto", "", 56, 56, b =>
        {
            b.Anchor(0, 0).At(0, 2);
            Sprite(b, "UIToggle_Auto_Sprite", 4, 4, 48, 48);
        });
        root.Button("UIToggle_Auto_PK", "", 56, 56, b =>
        {
            b.Anchor(0, 0).At(62, 2);
            Sprite(b, "UIToggle_Auto_PK_Sprite", 4, 4, 48, 48);
        });
    }
}
