using System.Globalization;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Settings;

/// <summary>
/// One wanted property of the pick-up filter: its name and bounds. A bound entered goes into the filter at once,
/// and reaches the server with the next save.
/// </summary>
public sealed class UIAutoFight_AutoPickItemTab_PickUpMagicAttr_MagicAttr : Behaviour
{
    public const int HighestMax = 301;

    private AutoMagicAttribXML.MagicAttrib? _data;

    public Label? UIText_Name { get; set; }
    public Label? UIText_Min { get; set; }
    public Label? UIText_Max { get; set; }
    public Button? UIButton_MinInput { get; set; }
    public Button? UIButton_MaxInput { get; set; }

    /// <summary>The filter's own entry, edited in place.</summary>
    public AutoMagicAttribXML.MagicAttrib? Data
    {
        get => _data;
        set
        {
            _data = value;
            Redraw();
        }
    }

    /// <summary>The minimum may not pass the row's current maximum.</summary>
    public void OpenMinInput()
    {
        if (_data is not { } entry) return;
        ZyGlobal.ShowInputNumber("Nhập giá trị thuộc tính nhỏ nhất.", 0, Math.Max(0, entry.MA1Max), v =>
        {
            entry.MA1Min = v;
            Redraw();
        });
    }

    public void OpenMaxInput()
    {
        if (_data is not { } entry) return;
        ZyGlobal.ShowInputNumber("Nhập giá trị thuộc tính lớn nhất.", 0, HighestMax, v =>
        {
            entry.MA1Max = v;
            Redraw();
        });
    }

    protected override void Awake()
    {
        if (UIButton_MinInput is { } min) min.Clicked += OpenMinInput;
        if (UIButton_MaxInput is { } max) max.Clicked += OpenMaxInput;
    }

    private void Redraw()
    {
        if (UIText_Name is { } name) name.Text = _data?.Name ?? "";
        if (UIText_Min is { } min) min.Text = _data?.MA1Min.ToString(CultureInfo.InvariantCulture) ?? "";
        if (UIText_Max is { } max) max.Text = _data?.MA1Max.ToString(CultureInfo.InvariantCulture) ?? "";
    }
}
