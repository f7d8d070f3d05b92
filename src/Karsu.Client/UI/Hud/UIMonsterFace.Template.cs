/*
 * Builds the nodes of the monster face: the frame from FaceFrame, then the 80 by 80 portrait.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using static Karsu.Client.UI.Hud.HudTemplates;

namespace Karsu.Client.UI.Hud;

public sealed partial class UIMonsterFace
{
    internal static void BuildTemplate(UiNode root)
    {
        FaceFrame(root, 440);
        root.Picture("UIImage_Avarta", null, p => p.Anchor(0, 0).At(4, 4).Size(80, 80));
    }
}
