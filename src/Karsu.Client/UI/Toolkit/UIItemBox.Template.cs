/*
 * Builds the nodes of an item slot and binds them to a UIItemBox. Slot makes the sized node, lets
 * BuildParts fill it, then adds the component and binds it. Parts are added from back to front, so
 * their order decides what covers what. Those that depend on the item's state start hidden, and
 * UIItemBox shows them as its data requires.
 */
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

public sealed partial class UIItemBox
{
    public const float SlotSize = 64;

    public static readonly Color GlowGold = Color.FromRgba(0xff, 0xc8, 0x28);
    public static readonly Color GlowPurple = Color.FromRgba(0xbc, 0x40, 0xff);
    public static readonly Color GlowPlatinum = Color.FromRgba(0x78, 0xe6, 0xff);
    public static readonly Color LockColor = Color.FromRgba(0xd0, 0x20, 0x20);

    private const float GlowWidth = 4;

    /// <summary>A slot named <paramref name="name"/> under <paramref name="parent"/>, its parts bound.</summary>
    public static UIItemBox Slot(UiNode parent, string name, float size = SlotSize, Action<UiNode>? build = null)
    {
        var node = parent.Child(name, n =>
        {
            n.Size(size, size);
            // Runs after the default size is set, so it can override it, and before the parts are
            // added.
            build?.Invoke(n);
        });
        BuildParts(node);
        var box = node.GameObject.AddComponent<UIItemBox>();
        // Binding needs the parts in place, so it comes after BuildParts.
        WidgetBinder.Bind(box, node.GameObject);
        return box;
    }

    /// <summary>
    /// The parts of a slot on <paramref name="slot"/>, which gives the size: a glow round the edge beneath, the
    /// tap area, the icon, the placeholder label, then the marks and texts above the icon.
    /// </summary>
    public static void BuildParts(UiNode slot)
    {
        // The number in each name is the EnhanceType that shows it: 1 gold, 2 purple, 3 platinum.
        Glow(slot, "UIAnimatedImage_EnhanceEffect_1", GlowGold);
        Glow(slot, "UIAnimatedImage_EnhanceEffect_2", GlowPurple);
        Glow(slot, "UIAnimatedImage_EnhanceEffect_3", GlowPlatinum);
        slot.Child("UIButton", b =>
        {
            b.Stretch();
            b.With<Image>(i => i.Color = UiBlocks.RowColor);
            b.With<Button>();
        });
        // The name must equal the one in the UiPart attribute on UIImage_ItemIcon, or the icon is
        // not bound.
        slot.Picture(IconObjectName, null, i => i.Stretch(6, 6, 6, 6).With<SpriteFromAssetBundle>(s => s.PixelPerfect = false)).Hidden();
        slot.Label("UIText_ItemType", "", 14, TextAnchor.MiddleCenter, UiBlocks.HintColor, l => l.Stretch(2, 2, 2, 2));
        // Images above the button take no raycasts, so a tap on them still reaches it.
        slot.Panel("UIImage_LockIcon", LockColor, l => l.Anchor(1, 0).At(-3, 3).Size(16, 16).Get<Image>().RaycastTarget = false).Hidden();
        slot.Label("UIText_Quantity", "", 14, TextAnchor.LowerRight, Color.White, l => l.Stretch(2, 2, 4, 2)).Hidden();
        slot.Label("UIText_Duration", "", 13, TextAnchor.UpperLeft, UiBlocks.AccentColor, l => l.Stretch(4, 2, 2, 2)).Hidden();
        slot.Label("UIText_Durability", "", 13, TextAnchor.LowerLeft, build: l => l.Stretch(4, 2, 2, 2)).Hidden();
        slot.Panel("UIImage_UnopenedIcon", UiBlocks.InputColor, c => c.Stretch().Get<Image>().RaycastTarget = false).Hidden();
        slot.Panel("UIAnimatedImage_UseItemSuccessfully", Color.White with { A = 0.5f }, u =>
        {
            u.Stretch();
            u.Get<Image>().RaycastTarget = false;
            // Showing the node does not start the animation; PlayUseItemSuccessfullyEffect plays
            // it once, and it hides itself at the end.
            u.With<FrameAnimation>(a => (a.PlayOnEnable, a.HideWhenDone) = (false, true));
        }).Hidden();
    }

    private static void Glow(UiNode slot, string name, Color color) =>
        slot.Panel(name, color, g =>
        {
            // Negative insets push each edge out by 4, so a slot of 64 gets a glow of 72 whose rim
            // shows round the button covering its middle.
            g.Stretch(-GlowWidth, -GlowWidth, -GlowWidth, -GlowWidth);
            g.Get<Image>().RaycastTarget = false;
            g.With<FrameAnimation>();
        }).Hidden();
}
