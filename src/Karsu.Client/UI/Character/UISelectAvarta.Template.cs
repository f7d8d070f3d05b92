/*
 * Builds the avatar chooser's node tree: a framed window with a stretched grid that holds one cell
 * template, which UISelectAvarta.Refresh clones for each avatar.
 */
using System.Numerics;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

public sealed partial class UISelectAvarta
{
    public const float WindowWidth = 560;
    public const float WindowHeight = 360;
    public const float CellSize = 110;

    public Button? UIButton_Close { get; set; }

    /// <summary>A grid of avatar cells under the title bar.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Chọn chân dung", WindowWidth, WindowHeight);
        content.Child("UIList_Avartas", list =>
        {
            list.Stretch();
            // Four cells and their gaps take 4 × 110 + 3 × 12 = 476 of the window's 560; five
            // would need 598.
            list.With<GridLayout>(g => (g.CellSize, g.Spacing) = (new Vector2(CellSize, CellSize), new Vector2(12, 12)));
            // The UiPart attribute on AvartaTemplate carries the same name, so change both
            // together.
            list.RowTemplate<UIRoleAvarta>("UISelectAvarta_Avarta", cell =>
            {
                cell.Size(CellSize, CellSize);
                UIRoleAvarta.BuildParts(cell);
            });
        });
    }
}
