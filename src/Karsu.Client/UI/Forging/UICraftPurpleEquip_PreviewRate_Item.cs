/*
 * Fills the labels of one preview row from a server record, taking the rate format, failure word
 * and failure colour from the panel that adds the rows.
 */
using System.Globalization;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>One result of the preview: quality, attribute, chance and value range; any level outside 1 to 10 is the failure.</summary>
public sealed class UICraftPurpleEquip_PreviewRate_Item : Behaviour
{
    public Label? UIText_Level { get; set; }

    public Label? UIText_Name { get; set; }

    public Label? UIText_Rate { get; set; }

    public Label? UIText_Min { get; set; }

    public Label? UIText_Max { get; set; }

    public IEnumerable<Label> Texts => new[] { UIText_Level, UIText_Name, UIText_Rate, UIText_Min, UIText_Max }.OfType<Label>();

    public void Show(CraftPurpleMagicAttrb a)
    {
        // Levels 1 and 10 are still results, while 0 or 11 is a failure. A failure shows -1 for
        // level, minimum and maximum, but keeps its real rate.
        bool failure = a.Level is < 1 or > 10;
        string Number(int value) => (failure ? -1 : value).ToString(CultureInfo.InvariantCulture);
        if (UIText_Level is { } level) level.Text = Number(a.Level);
        if (UIText_Name is { } name) name.Text = failure ? UICraftPurpleEquip_PreviewRate.FailureText : a.MagicName ?? "";
        if (UIText_Rate is { } rate) rate.Text = UICraftPurpleEquip_PreviewRate.RateText(a.Rate);
        if (UIText_Min is { } min) min.Text = Number(a.MA1Min);
        if (UIText_Max is { } max) max.Text = Number(a.MA1Max);
        // Only a failure recolours its labels; other rows keep the colours they already have.
        if (!failure) return;
        foreach (var text in Texts) text.Color = UICraftPurpleEquip_PreviewRate.FailureColor;
    }
}
