/*
 * Builds the movement stick's elements with the shared stick builder, passing left as true.
 */
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UIJoyStick
{
    internal static void BuildTemplate(UiNode root) => HudTemplates.BuildStick(root, left: true);
}
