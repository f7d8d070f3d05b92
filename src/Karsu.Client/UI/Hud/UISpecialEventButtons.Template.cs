using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UISpecialEventButtons
{
    /// <summary>
    /// The stand-in view until the part is drawn: its place on the play screen, with no picture, so it neither covers
    /// the faces and the top row nor takes the taps meant for the field.
    /// </summary>
    internal static void BuildTemplate(UiNode root) => root.Anchor(0.5f, 0).Pivot(0.5f, 0).Size(420, 70);
}
