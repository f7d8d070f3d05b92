using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

public sealed partial class UIRoleRemainPoint
{
    public const float WindowWidth = 460;
    public const float WindowHeight = 400;

    /// <summary>Four rows of caption, minus, value and plus; the free points; reset and confirm at the foot.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Điểm tiềm năng", WindowWidth, WindowHeight);
        BuildRows(content, WindowWidth - 24);
        content.Button("UIButton_Cancel", "Làm mới", 140, 44, b => b.Anchor(0, 1).Pivot(0, 1));
        content.Button("UIButton_Accept", "Xác nhận", 140, 44, b => b.Anchor(1, 1).Pivot(1, 1));
    }
}
