using System.Globalization;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Forging;

/// <summary>One attribute line to tick for reforging, with its value range.</summary>
public sealed class UIReforgeGoldFactionEquip_Row : Behaviour
{
    public Toggle? UIToggle { get; set; }

    public Label? UIText_Name { get; set; }

    public Label? UIText_Min { get; set; }

    public Label? UIText_Max { get; set; }

    /// <summary>The line's number in its list, from 1.</summary>
    public int Index { get; set; }

    public string LineName => UIText_Name?.Text ?? "";

    public bool Ticked => UIToggle?.IsOn ?? false;

    internal void Show(AttributeLine line)
    {
        Index = line.Index;
        if (UIText_Name is { } name) name.Text = line.Name;
        if (UIText_Min is { } min) min.Text = (line.Range?.Magic1Min ?? 0).ToString(CultureInfo.InvariantCulture);
        if (UIText_Max is { } max) max.Text = (line.Range?.Magic1Max ?? 0).ToString(CultureInfo.InvariantCulture);
    }
}
