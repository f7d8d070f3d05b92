using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

/// <summary>What the small modal boxes share: an answer runs its action, then the box goes.</summary>
internal static class ModalBox
{
    /// <summary>The box goes even when the action throws, so a broken action cannot leave it stuck on screen.</summary>
    public static void CloseAfter(Component box, Action? action)
    {
        try
        {
            action?.Invoke();
        }
        finally
        {
            GameObject.Destroy(box.GameObject);
        }
    }

    /// <summary>A box of that size in the middle of its root, opaque so the screen beneath does not show through its text.</summary>
    public static void Frame(UiNode root, float width, float height)
    {
        root.Anchor(0.5f, 0.5f).Size(width, height);
        root.With<Image>(i => i.Color = UiBlocks.FrameColor with { A = 1f });
    }

    /// <summary>Places an OK button and a Cancel button side by side at the foot of a box.</summary>
    public static void AnswerButtons(UiNode root)
    {
        root.Button("UIButton_OK", "Đồng ý", 150, 44, b => b.Anchor(0.3f, 1).Pivot(0.5f, 1).At(0, -14));
        root.Button("UIButton_Cancel", "Hủy", 150, 44, b => b.Anchor(0.7f, 1).Pivot(0.5f, 1).At(0, -14));
    }
}
