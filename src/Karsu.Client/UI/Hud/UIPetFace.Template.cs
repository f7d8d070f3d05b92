/*
 * Builds the pet's face from the shared FaceFrame alone.
 */
using Karsu.Engine.UI;
using static Karsu.Client.UI.Hud.HudTemplates;

namespace Karsu.Client.UI.Hud;

public sealed partial class UIPetFace
{
    internal static void BuildTemplate(UiNode root) => FaceFrame(root, 440);
}
