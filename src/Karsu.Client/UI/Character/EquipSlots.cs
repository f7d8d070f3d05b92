using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>
/// Where a worn piece is shown in the windows of a role: the slot of each equipment position (the item's
/// <c>Using</c>), and the layout of those slots round the role's figure.
/// </summary>
internal static class EquipSlots
{
    /// <summary>The ornament's equipment position, shown by the other-role window only.</summary>
    public const int OrnamentPosition = 14;

    public const float Cell = UIItemBox.SlotSize + 8;
    public const float FigureWidth = 200;
    public const float Width = 4 * Cell + FigureWidth;
    public const float Height = 4 * Cell;

    /// <summary>The positions the role window shows; 13 and 14 it has no slot for.</summary>
    public static readonly IReadOnlyDictionary<int, string> RoleWindow = new Dictionary<int, string>
    {
        [0] = "UIItemBox_Hat", [1] = "UIItemBox_Armor", [2] = "UIItemBox_Belt", [3] = "UIItemBox_Weapon",
        [4] = "UIItemBox_Shoe", [5] = "UIItemBox_Wristband", [6] = "UIItemBox_Amulet", [7] = "UIItemBox_Ring",
        [8] = "UIItemBox_Ring2", [9] = "UIItemBox_Pendant", [10] = "UIItemBox_Horse", [11] = "UIItemBox_Mask",
        [12] = "UIItemBox_Coat", [15] = "UIItemBox_FiveElementSeal",
    };

    public static readonly IReadOnlyDictionary<int, string> OtherRoleWindow =
        RoleWindow.Append(new KeyValuePair<int, string>(OrnamentPosition, "UIItemBox_Ornament")).ToDictionary();

    // Two columns of four on each side of the figure: worn on the body left, jewellery and the rest right.
    private static readonly int[] s_order = [0, 1, 2, 3, 4, 5, 10, 11, 6, 7, 8, 9, 12, 15, OrnamentPosition];

    /// <summary>The slots of <paramref name="table"/> under <paramref name="root"/>, by position.</summary>
    public static Dictionary<int, UIItemBox?> Find(GameObject root, IReadOnlyDictionary<int, string> table) =>
        table.ToDictionary(p => p.Key, p => WidgetBinder.FindDescendant(root.Transform, p.Value)?.GetComponent<UIItemBox>());

    /// <summary>Empties every slot, then puts each worn piece of <paramref name="goods"/> into the slot of its position; others are skipped.</summary>
    public static void Fill(IReadOnlyDictionary<int, UIItemBox?> slots, IEnumerable<GoodsData?>? goods)
    {
        foreach (var slot in slots.Values)
            if (slot is not null) slot.Data = null;
        foreach (var item in goods ?? [])
            if (item is not null && slots.GetValueOrDefault(item.Using) is { } slot) slot.Data = item;
    }

    /// <summary>The slots of <paramref name="table"/> round a figure picture named <paramref name="figure"/>, in an area of <see cref="Width"/> × <see cref="Height"/>.</summary>
    public static void Build(UiNode area, IReadOnlyDictionary<int, string> table, string figure)
    {
        area.Child(figure, f =>
        {
            f.Anchor(0, 0).Pivot(0, 0).At(2 * Cell, 0).Size(FigureWidth, Height);
            f.With<Image>(i => (i.Color, i.RaycastTarget) = (Color.White, false));
            f.With<Karsu.Client.Factory.SpriteFromAssetBundle>(p => (p.PixelPerfect, p.Decoration) = (false, true));
        });
        for (int i = 0; i < s_order.Length; i++)
        {
            if (!table.TryGetValue(s_order[i], out var name)) continue;
            int side = i / 8, column = i % 8 / 4, row = i % 4;
            float x = side * (2 * Cell + FigureWidth) + column * Cell;
            UIItemBox.Slot(area, name, UIItemBox.SlotSize, s => s.Anchor(0, 0).Pivot(0, 0).At(x + 4, row * Cell + 4));
        }
    }
}
