using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

public sealed partial class UINotificationTip
{
    /// <summary>Width of the stack, in canvas units; lines wrap inside it.</summary>
    public const float LinesWidth = 640;

    public const float LineHeight = 32;

    /// <summary>The tip of the canvas: a stack of lines a little above the middle of the screen, under <paramref name="parent"/>.</summary>
    public static UINotificationTip Create(Transform parent)
    {
        var node = UiNode.Create(nameof(UINotificationTip), parent).Stretch();
        var tip = node.GameObject.AddComponent<UINotificationTip>();
        return tip;
    }

    private static void BuildLines(UiNode root, UINotificationTip tip)
    {
        var lines = root.VerticalStack("Contents", spacing: 4);
        lines.Anchor(0.5f, 0.35f).Size(LinesWidth, LineHeight);
        lines.With<ContentFitter>();
        var template = lines.RowTemplate<UIFadeOutText>("UIText_ContentTemplate", line =>
        {
            line.Rect.AnchorMin = Vector2.Zero;
            line.Rect.AnchorMax = new Vector2(1, 0);
            line.Rect.Pivot = new Vector2(0.5f, 0);
            line.Rect.SizeDelta = new Vector2(0, LineHeight);
            line.Label("UIText", "", 22, TextAnchor.MiddleCenter, UiBlocks.TitleColor, t => t.Get<Label>().Bold = true);
        });
        tip.UIText_ContentTemplate = template.GameObject.GetComponent<UIFadeOutText>();
    }
}
