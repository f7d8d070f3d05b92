using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

public sealed partial class UIRoleRemainPoint
{
    public const float WindowWidth = 460;
    public const float WindowHeight = 400;
    public const float RowHeight = 48;

    public Button? UIButton_Close { get; set; }

    /// <summary>Four rows of caption, minus, value and plus; the free points; reset and confirm at the foot.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Điểm tiềm năng", WindowWidth, WindowHeight);
        AttributeRow(content, 0, "Sức mạnh", "Str");
        AttributeRow(content, 1, "Thân pháp", "Dex");
        AttributeRow(content, 2, "Sinh khí", "Sta");
        AttributeRow(content, 3, "Nội công", "Int");
        content.Child("UI_RemainPoint", row =>
        {
            row.Anchor(0, 0).Pivot(0, 0).At(0, 4 * RowHeight + 8).Size(WindowWidth - 24, RowHeight);
            row.Label("UIText_RemainPointCaption", "Điểm còn lại", 18, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).Size(160, RowHeight));
            row.Label("UIText_RemainPoint", "0", 20, TextAnchor.MiddleCenter, UiBlocks.TitleColor, t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).At(220, 0).Size(120, RowHeight));
        });
        content.Button("UIButton_Cancel", "Làm mới", 140, 44, b => b.Anchor(0, 1).Pivot(0, 1));
        content.Button("UIButton_Accept", "Xác nhận", 140, 44, b => b.Anchor(1, 1).Pivot(1, 1));
    }

    private static void AttributeRow(UiNode content, int index, string caption, string name) =>
        content.Child("UI_" + name, row =>
        {
            row.Anchor(0, 0).Pivot(0, 0).At(0, index * RowHeight).Size(WindowWidth - 24, RowHeight - 6);
            row.With<Image>(i => i.Color = UiBlocks.RowColor);
            row.Label("UIText_" + name + "Caption", caption, 18, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(150, RowHeight - 6));
            row.Button("UIButton_Sub" + name, "-", 40, 36, b => b.Anchor(0, 0.5f).Pivot(0, 0.5f).At(170, 0));
            row.Label("UIText_" + name, "0", 20, TextAnchor.MiddleCenter, build: t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).At(220, 0).Size(120, RowHeight - 6));
            row.Button("UIButton_Add" + name, "+", 40, 36, b => b.Anchor(0, 0.5f).Pivot(0, 0.5f).At(350, 0));
        });
}
