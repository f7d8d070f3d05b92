/*
 * Shows one line's present value beside the signed difference to its upgraded value, colored by
 * direction; the window computes both numbers and passes them to Show.
 */
using System.Globalization;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Forging;

/// <summary>One attribute line of a platinum item: its current value and the change the next level brings.</summary>
public sealed class UIUpgradePlatinaEquip_Row : Behaviour
{
    public static readonly Color RiseColor = Color.FromRgba(0x28, 0xA7, 0x45);
    public static readonly Color FallColor = Color.FromRgba(0xDC, 0x35, 0x45);
    public static readonly Color SameColor = Color.White;

    public Label? UIText_Name { get; set; }

    public Label? UIText_CurValue { get; set; }

    public Label? UIText_UpValue { get; set; }

    public int Index { get; set; }

    public int CurValue { get; private set; }

    public int UpValue { get; private set; }

    internal void Show(AttributeLine line, int current, int up)
    {
        (Index, CurValue, UpValue) = (line.Index, current, up);
        if (UIText_Name is { } name) name.Text = line.Name;
        if (UIText_CurValue is { } cur) cur.Text = current.ToString(CultureInfo.InvariantCulture);
        // Index, CurValue and UpValue are already set by now, so they hold even when the row has
        // no label for the change.
        if (UIText_UpValue is not { } change) return;
        // The label shows the difference, not the new value: 40 to 46 reads "+6" in green, 40 to
        // 37 "-3" in red, and an equal value a bare "-" in white.
        int d = up - current;
        (change.Text, change.Color) = d > 0 ? ("+" + d.ToString(CultureInfo.InvariantCulture), RiseColor)
            : d < 0 ? ("-" + (-d).ToString(CultureInfo.InvariantCulture), FallColor)
            : ("-", SameColor);
    }
}
