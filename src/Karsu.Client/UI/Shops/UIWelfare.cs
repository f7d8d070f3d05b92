using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

/// <summary>
/// The welfare window: a tab per reward programme, one shown at a time, and a hint over each tab button that its
/// tab (or the server's hint states) lights while something there can be claimed.
/// </summary>
public sealed partial class UIWelfare : Behaviour
{
    public static readonly string[] TabTitles = ["Nạp thẻ", "Online", "Đăng nhập 7 ngày", "Điểm danh", "Thẻ tháng", "Thăng cấp"];

    public Action? Close { get; set; }

    public WelfareTabKind CurrentTab { get; private set; }

    /// <summary>The tabs in the order of <see cref="WelfareTabKind"/>; a tab missing from the template is none.</summary>
    public IReadOnlyList<WelfareTab?> Tabs => [UIWelfare_Recharge, UIWelfare_EverydayOnline, UIWelfare_SevenDayLogin, UIWelfare_SeriesLogin, UIWelfare_MonthCard, UIWelfare_LevelUp];

    private IReadOnlyList<Image?> Hints => [UIRecharge_Hint, UIOnline_Hint, UILogin_Hint, UISeriesLogin_Hint, UIMonthCard_Hint, UILevelUp_Hint];

    private IReadOnlyList<Button?> TabButtons => [UIButton_Recharge, UIButton_Online, UIButton_Login, UIButton_SeriesLogin, UIButton_MonthCard, UIButton_LevelUp];

    protected override void Awake()
    {
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        var buttons = TabButtons;
        for (int i = 0; i < buttons.Count; i++)
        {
            var kind = (WelfareTabKind)i;
            if (buttons[i] is { } button) button.Clicked += () => ShowTab(kind, query: true);
            if (Tabs[i] is { } tab) tab.HintChanged = on => SetHint(kind, on);
        }
        foreach (var hint in Hints) HudParts.Show(hint, false);
    }

    public T? Tab<T>() where T : WelfareTab => Tabs.OfType<T>().FirstOrDefault();

    public WelfareTab? TabOf(WelfareTabKind kind) => (int)kind >= 0 && (int)kind < Tabs.Count ? Tabs[(int)kind] : null;

    /// <summary>Shows that tab alone; with <paramref name="query"/> the tab asks for its record.</summary>
    public void ShowTab(WelfareTabKind kind, bool query)
    {
        CurrentTab = kind;
        foreach (var tab in Tabs)
            if (tab is not null && tab.Kind != kind) tab.GameObject.SetActive(false);
        TabOf(kind)?.Open(query);
    }

    public void SetHint(WelfareTabKind kind, bool on)
    {
        if ((int)kind >= 0 && (int)kind < Hints.Count) HudParts.Show(Hints[(int)kind], on);
    }

    public bool IsHintOn(WelfareTabKind kind) => (int)kind >= 0 && (int)kind < Hints.Count && HudParts.IsShown(Hints[(int)kind]);
}
