using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Settings;

/// <summary>One row of the hit-by-series list: the series' name and the button that moves it up one place.</summary>
public sealed class UIAutoFight_AutoPKTab_HitBySeries : Behaviour
{
    public Label? UIText_Name { get; set; }
    public Button? UIButton_Up { get; set; }

    public int Series { get; set; }

    /// <summary>0-based place in the list.</summary>
    public int Index { get; set; }

    public Action? Up { get; set; }

    /// <summary>The series' name as the row shows it (the component's own Name is its object's).</summary>
    public string SeriesName
    {
        get => UIText_Name?.Text ?? "";
        set
        {
            if (UIText_Name is not null) UIText_Name.Text = value;
        }
    }

    /// <summary>The five series by number; any other number has no name.</summary>
    public static string SeriesNameOf(int series) => series switch
    {
        1 => "Kim",
        2 => "Mộc",
        3 => "Thủy",
        4 => "Hỏa",
        5 => "Thổ",
        _ => "",
    };

    protected override void Awake()
    {
        if (UIButton_Up is { } up) up.Clicked += () => Up?.Invoke();
    }
}
