using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>
/// The few building blocks every window shares, so about a hundred windows look and bind alike: the
/// standard frame (background, title <c>UIText_Title</c>, close button <c>UIButton_Close</c>), a list row
/// and a number field (<c>UIButton_Sub</c>, <c>UIInput_Number</c>, <c>UIButton_Add</c>).
/// </summary>
public static class UiBlocks
{
    public static readonly Color FrameColor = Color.FromRgba(0x1d, 0x22, 0x2e, 0xf2);
    public static readonly Color TitleBarColor = Color.FromRgba(0x3a, 0x2a, 0x18);
    public static readonly Color TitleColor = Color.FromRgba(0xff, 0xe0, 0x8a);
    public static readonly Color ButtonColor = Color.FromRgba(0x8a, 0x5a, 0x22);
    public static readonly Color InputColor = Color.FromRgba(0x0c, 0x0e, 0x14);
    public static readonly Color HintColor = Color.FromRgba(0x80, 0x80, 0x80);
    public static readonly Color AccentColor = Color.FromRgba(0xe0, 0xa8, 0x38);
    public static readonly Color RowColor = Color.FromRgba(0x2a, 0x30, 0x40);

    public const float TitleHeight = 44;

    /// <summary>
    /// Turns <paramref name="root"/> into a centred window of the given size and returns its content area
    /// (below the title bar, with a margin). The background takes every press inside the window, so what
    /// lies beneath never sees them.
    /// </summary>
    public static UiNode StandardFrame(UiNode root, string title, float width, float height)
    {
        root.Anchor(0.5f, 0.5f).Size(width, height);
        root.With<Image>(i => i.Color = FrameColor);
        root.Panel("UIImage_TitleBar", TitleBarColor, bar =>
        {
            bar.Rect.AnchorMin = Vector2.Zero;
            bar.Rect.AnchorMax = new Vector2(1, 0);
            bar.Rect.Pivot = new Vector2(0.5f, 0);
            bar.Rect.SizeDelta = new Vector2(0, TitleHeight);
            bar.Rect.AnchoredPosition = Vector2.Zero;
            bar.Get<Image>().RaycastTarget = false;
            bar.Label("UIText_Title", title, 22, TextAnchor.MiddleCenter, TitleColor, t => t.Get<Label>().Bold = true);
        });
        root.Button("UIButton_Close", "X", 36, 36, b => b.Anchor(1, 0).At(-4, 4));
        return root.Child("Content", c => c.Stretch(12, TitleHeight + 8, 12, 12));
    }

    /// <summary>A full-width row of a list (a vertical stack), with a background that takes presses.</summary>
    public static UiNode Row(UiNode parent, string name, float height, Action<UiNode>? build = null) =>
        parent.Panel(name, RowColor, r =>
        {
            r.Rect.AnchorMin = Vector2.Zero;
            r.Rect.AnchorMax = new Vector2(1, 0);
            r.Rect.Pivot = new Vector2(0.5f, 0);
            r.Rect.SizeDelta = new Vector2(0, height);
            build?.Invoke(r);
        });

    /// <summary>Minus button, whole-number input and plus button side by side.</summary>
    public static UiNode NumberField(UiNode parent, string name, float width = 220, float height = 40) =>
        parent.Child(name, n =>
        {
            n.Size(width, height);
            n.Button("UIButton_Sub", "-", height, height, b => b.Anchor(0, 0.5f));
            n.Input("UIInput_Number", "0", width - 2 * (height + 6), height, i =>
            {
                i.Anchor(0.5f, 0.5f);
                i.Get<InputField>().ContentType = InputContentType.IntegerNumber;
            });
            n.Button("UIButton_Add", "+", height, height, b => b.Anchor(1, 0.5f));
        });
}
