using System.Numerics;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Forging;

/// <summary>The names of the parts of a window that takes stones: its two toggles, rate label, stone grid and button.</summary>
internal sealed record StoneWindowParts(
    (string Name, string Caption) FirstToggle, (string Name, string Caption) SecondToggle,
    string? RateText, string StoneList, string StoneTemplate, (string Name, string Caption) Button);

/// <summary>The drawn parts the forging windows share: a captioned figure, a grid of input slots and a success flash.</summary>
internal static class ForgingTemplates
{
    public const float Width = 900;
    public const float Height = 600;

    /// <summary>
    /// A window of stones beside the bag grid: on the left the slots <paramref name="slots"/> draws at the top, two
    /// exclusive toggles (the first on), the money and rate figures, the fifteen stone slots and the button.
    /// </summary>
    public static void StoneWindow(UiNode root, string title, StoneWindowParts parts, Action<UiNode> slots)
    {
        var content = UiBlocks.StandardFrame(root, title, Width, Height);
        content.Child("UI_Left", left =>
        {
            left.Anchor(0, 0).Pivot(0, 0).Size(PanelWidth, Height - 64);
            slots(left);
            var group = left.GameObject.AddComponent<ToggleGroup>();
            left.Toggle(parts.FirstToggle.Name, parts.FirstToggle.Caption, group, t => t.Anchor(0, 0).Pivot(0, 0).At(20, 82).Get<Toggle>().IsOn = true);
            left.Toggle(parts.SecondToggle.Name, parts.SecondToggle.Caption, group, t => t.Anchor(0, 0).Pivot(0, 0).At(220, 82));
            Figure(left, "Bạc cần:", "UIText_MoneyNeed", 124);
            if (parts.RateText is { } rate) Figure(left, "Tỷ lệ thành công:", rate, 158);
            SlotGrid(left, parts.StoneList, parts.StoneTemplate, 196);
            left.Button(parts.Button.Name, parts.Button.Caption, 160, 44, b => b.Anchor(0.5f, 1).Pivot(0.5f, 1).At(0, -4));
        });
        BagGridTemplate.BagGrid(content, place: g => g.Anchor(1, 0).Pivot(1, 0));
    }

    /// <summary>A product slot at <paramref name="left"/> on the panel's top row with its rate label beside it.</summary>
    public static void ProductWithRate(UiNode panel, string slot, string rate, float left)
    {
        UIItemBox.Slot(panel, slot, UIItemBox.SlotSize, s => s.Anchor(0, 0).Pivot(0, 0).At(left, 4));
        panel.Label(rate, "", 20, TextAnchor.MiddleLeft, UiBlocks.TitleColor,
            l => l.Anchor(0, 0).Pivot(0, 0).At(left + UIItemBox.SlotSize + 8, 20).Size(100, 30));
    }

    /// <summary>
    /// A window that splits one item beside the bag grid: the source slot <paramref name="source"/> at the top, the
    /// fifteen product slots and the split button.
    /// </summary>
    public static void SplitWindow(UiNode root, string title, string source)
    {
        var content = UiBlocks.StandardFrame(root, title, Width, Height);
        content.Child("UI_Left", left =>
        {
            left.Anchor(0, 0).Pivot(0, 0).Size(PanelWidth, Height - 64);
            UIItemBox.Slot(left, source, UIItemBox.SlotSize, s => s.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 4));
            left.Label("UIText_ProductsCaption", "Huyền Tinh nhận được:", 18, TextAnchor.MiddleLeft, UiBlocks.HintColor,
                l => l.Anchor(0, 0).Pivot(0, 0).At(20, 100).Size(300, 30));
            SlotGrid(left, "UITransform_Products", "UIItem_CrystalStoneTemplate", 140);
            left.Button("UIButton_Split", "Tách", 160, 44, b => b.Anchor(0.5f, 1).Pivot(0.5f, 1).At(0, -4));
        });
        BagGridTemplate.BagGrid(content, place: g => g.Anchor(1, 0).Pivot(1, 0));
    }

    /// <summary>The width of the left panel, beside a bag grid on the right.</summary>
    public const float PanelWidth = 440;

    private const int EffectFrames = 8;
    private const float EffectFrameTime = 0.08f;
    private const float EffectSize = 160;

    /// <summary>A caption and the label named <paramref name="name"/> beside it, <paramref name="top"/> below the panel's top.</summary>
    public static void Figure(UiNode panel, string caption, string name, float top)
    {
        panel.Label(name + "_Caption", caption, 18, TextAnchor.MiddleLeft, UiBlocks.HintColor,
            l => l.Anchor(0, 0).Pivot(0, 0).At(20, top).Size(200, 30));
        panel.Label(name, "", 20, TextAnchor.MiddleLeft, UiBlocks.TitleColor, l => l.Anchor(0, 0).Pivot(0, 0).At(220, top).Size(200, 30));
    }

    /// <summary>A grid of fifteen input slots, <paramref name="top"/> below the panel's top, its template named <paramref name="template"/>.</summary>
    public static UiNode SlotGrid(UiNode panel, string name, string template, float top) =>
        InputSlotList.Grid(panel, name, template, g => g.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, top));

    /// <summary>A hidden flash over the window that plays once and hides again.</summary>
    public static void SuccessEffect(UiNode root, string name) =>
        root.Child(name, e =>
        {
            e.Anchor(0.5f, 0.5f).Size(EffectSize, EffectSize);
            e.With<Image>(i => (i.Color, i.RaycastTarget) = (Color.White, false));
            e.With<FrameAnimation>(a =>
            {
                (a.PlayOnEnable, a.Loop, a.HideWhenDone, a.FrameTime) = (false, false, true, EffectFrameTime);
                a.Frames = FlashFrames();
            });
        }).Hidden();

    // A golden burst that widens frame by frame.
    private static Sprite[] FlashFrames()
    {
        const int size = 32;
        var frames = new Sprite[EffectFrames];
        for (int f = 0; f < EffectFrames; f++)
        {
            var texture = new Texture("EnhanceSuccess" + f, size, size);
            byte[] rgba = new byte[size * size * 4];
            float radius = (f + 1) * (size / 2f) / EffectFrames;
            for (int y = 0; y < size; y++)
            {
                for (int x = 0; x < size; x++)
                {
                    float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f, size / 2f));
                    int at = (y * size + x) * 4;
                    byte alpha = d <= radius ? (byte)(255 * (1 - d / (size / 2f))) : (byte)0;
                    (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]) = (255, 210, 60, alpha);
                }
            }
            texture.SetPixels32(rgba);
            frames[f] = Sprite.Create(texture);
        }
        return frames;
    }
}
