using System.Collections;
using System.Globalization;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

/// <summary>
/// The prayer wheel: five series round a pointer. A roll turns the pointer for 3 s in all, lighting the sector under
/// it, and rests on the server's series.
/// </summary>
public sealed partial class UIPlayerPray : Behaviour
{
    public static readonly string[] Series =
    [
        "<color=#ffea29>Kim</color>", "<color=#5eff29>Mộc</color>", "<color=#29b4ff>Thủy</color>", "<color=#ff2929>Hỏa</color>", "<color=#d3d1cf>Thổ</color>",
    ];

    public const string NotPrayed = "Chưa Chúc phúc";
    public const float RollSeconds = 3f;
    private const int RollRounds = 3;

    private TaskHandle? _roll;

    public Action? Close { get; set; }

    public Action? StartPray { get; set; }

    public Action? GetAward { get; set; }

    /// <summary>The sector the pointer stands over.</summary>
    public int CurrentPos { get; private set; }

    public bool IsRolling => _roll is not null;

    private IReadOnlyList<Image?> Sectors => [UIImage_Kim, UIImage_Moc, UIImage_Thuy, UIImage_Hoa, UIImage_Tho];

    protected override void Awake()
    {
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        if (UIButton_Pray is { } pray) pray.Clicked += () => { if (!IsRolling) StartPray?.Invoke(); };
        if (UIButton_Get is { } get) get.Clicked += () => GetAward?.Invoke();
        ClearData();
    }

    /// <summary>The turns left and the current blessing: a series (0 to 4) at a level, or none before the first prayer.</summary>
    public void RefreshData(int turnsLeft, int series, int level)
    {
        HudParts.SetText(UIText_Turns, string.Format(CultureInfo.InvariantCulture, "Số lượt còn lại: <color=green>{0}</color>", turnsLeft));
        HudParts.SetText(UIText_State, series >= 0 && series < Series.Length
            ? string.Format(CultureInfo.InvariantCulture, "{0} (Cấp {1})", Series[series], level) : NotPrayed);
        Light(series);
    }

    public void ClearData()
    {
        HudParts.SetText(UIText_State, NotPrayed);
        Light(-1);
    }

    /// <summary>Turns to the server's series, then applies the roll through <paramref name="done"/>.</summary>
    public void Roll(int series, Action? done)
    {
        if (series < 0 || series >= Series.Length)
        {
            Core.ZyDebug.LogWarning("A prayer roll to series {0} was dropped", series);
            return;
        }
        StopTask(_roll);
        int steps = RollRounds * Series.Length + (series - CurrentPos + Series.Length) % Series.Length;
        _roll = StartTask(Turn(steps, done));
    }

    private IEnumerator Turn(int steps, Action? done)
    {
        const float sector = 360f / 5;
        float start = CurrentPos * sector;
        for (int i = 0; i < steps; i++)
        {
            // The angle runs on evenly; the sector under it is lit.
            float angle = (start + sector * (i + 1)) % 360f;
            CurrentPos = (int)MathF.Round(angle / sector) % Series.Length;
            Light(CurrentPos);
            yield return Wait.Seconds(RollSeconds / steps);
        }
        _roll = null;
        done?.Invoke();
    }

    private void Light(int series)
    {
        var sectors = Sectors;
        for (int i = 0; i < sectors.Count; i++) HudParts.Show(sectors[i], i == series);
    }
}
