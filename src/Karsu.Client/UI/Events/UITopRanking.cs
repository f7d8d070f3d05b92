/*
 * Shows one ranking race at a time and lets the player claim an award once it ends. Setting Data
 * notes the time and builds the tabs; turning on the first tab calls Show, which rebuilds the
 * player rows and award boxes and restarts the countdown. The countdown lowers SecondsLeft each
 * second and refreshes the claim buttons. A claim goes out through GetAward, and UpdateState then
 * records it as taken.
 */
using System.Collections;
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>
/// The top-ranking race: one tab per ranking kind, its players, its awards and the time left; when the race ends
/// the award the player's place earns may be claimed.
/// </summary>
public sealed partial class UITopRanking : Behaviour
{
    public const string UnrankedText = "Không xếp hạng";
    public const string TakenText = "(Đã nhận)";
    public const string EndedText = "Đã kết thúc";
    /// <summary>
    /// The value of a config's State that marks its award as taken; UpdateState writes it and the
    /// buttons and rank text test it.
    /// </summary>
    public const int TakenState = 2;

    /// <summary>
    /// Holds both numbers because an award index alone does not tell which ranking it belongs to.
    /// Setting Data again does not clear it.
    /// </summary>
    private readonly HashSet<(int RankType, int AwardIndex)> _takenAwards = [];
    private readonly List<Toggle> _tabs = [];
    private readonly List<UITopRanking_PlayerInfo> _rows = [];
    private readonly List<UITopRanking_AwardBox> _awards = [];
    private List<TopRankingConfig>? _data;
    private TopRankingConfig? _shown;
    /// <summary>
    /// Time in milliseconds at which Data was set. Each config's TimeLess is counted from this
    /// moment.
    /// </summary>
    private long _initTicks;
    private TaskHandle? _countdown;

    public Action? Close { get; set; }

    /// <summary>Claims an award: (ranking kind, award index).</summary>
    public Action<int, int>? GetAward { get; set; }

    public List<TopRankingConfig>? Data
    {
        get => _data;
        set
        {
            _data = value;
            // Must be set before BuildTabs, which leads to Show, where the time left is worked out
            // from it.
            _initTicks = ZyGlobal.GetCurrentTimeMilis();
            BuildTabs();
        }
    }

    /// <summary>The awards marked taken since the window opened.</summary>
    public IReadOnlyCollection<(int RankType, int AwardIndex)> TakenAwards => _takenAwards;

    public TopRankingConfig? Shown => _shown;

    public IReadOnlyList<UITopRanking_PlayerInfo> Rows => _rows;

    public IReadOnlyList<UITopRanking_AwardBox> Awards => _awards;

    /// <summary>Seconds left in the shown race as last counted.</summary>
    public int SecondsLeft { get; private set; }

    /// <summary>Marks that award of that ranking kind as taken.</summary>
    public void UpdateState(int rankType, int awardIndex)
    {
        _takenAwards.Add((rankType, awardIndex));
        // State belongs to the whole ranking, so this disables the buttons of all its awards, not
        // just the one claimed.
        if (_data?.Find(c => c.RankType == rankType) is { } config) config.State = TakenState;
        // Another race needs no redraw now; Show reads the new State when its tab is picked.
        if (_shown is { } shown && shown.RankType == rankType)
        {
            ShowSelfRank(shown);
            RefreshAwardButtons();
        }
    }

    /// <summary>Shows one race: its players, its awards and its countdown.</summary>
    public void Show(TopRankingConfig config)
    {
        _shown = config;
        foreach (var row in _rows) GameObject.Destroy(row.GameObject);
        _rows.Clear();
        int place = 1;
        foreach (var player in config.ListPlayer ?? [])
        {
            if (player is null || HudParts.NewRow(UI_PlayerInfoTemplate) is not { } row) continue;
            // The place goes up only when a row is made, so a null player leaves no gap: null, A,
            // B are shown as 1 and 2.
            row.Show(place++, player);
            _rows.Add(row);
        }
        foreach (var box in _awards) GameObject.Destroy(box.GameObject);
        _awards.Clear();
        foreach (var award in config.AwardConfig ?? [])
        {
            if (award is null || HudParts.NewRow(UI_AwardBoxTemplate) is not { } box) continue;
            box.Data = award;
            // Captures this config and award, so the button claims the right pair even after
            // another race's boxes have been built.
            box.Get = () => GetAward?.Invoke(config.RankType, award.Index);
            _awards.Add(box);
        }
        ShowSelfRank(config);
        HudParts.MarkLayout(UI_PlayerInfoTemplate);
        HudParts.MarkLayout(UI_AwardBoxTemplate);
        // The old countdown must stop first, or both would lower SecondsLeft.
        if (_countdown is { } running) StopTask(running);
        // With TimeLess 100 and 30,500 ms gone, whole division gives 30 and 70 seconds are left. A
        // race already over gives 0, not a negative number.
        SecondsLeft = (int)Math.Max(0, config.TimeLess - (ZyGlobal.GetCurrentTimeMilis() - _initTicks) / 1000);
        // Also refreshes the claim buttons, so it must come after the award boxes and SecondsLeft
        // are set.
        ShowCountdown();
        _countdown = GameObject.ActiveInHierarchy && SecondsLeft > 0 ? StartTask(CountDown()) : null;
    }

    private void BuildTabs()
    {
        foreach (var tab in _tabs) GameObject.Destroy(tab.GameObject);
        _tabs.Clear();
        foreach (var config in _data ?? [])
        {
            if (config is null || HudParts.NewRow(UIToggle_RankingTabTemplate) is not { } tab) continue;
            if (tab.Transform.Find("Label")?.GetComponent<Label>() is { } caption) caption.Text = config.RankName ?? "";
            tab.ValueChanged += on =>
            {
                if (on) Show(config);
            };
            _tabs.Add(tab);
        }
        HudParts.MarkLayout(UIToggle_RankingTabTemplate);
        // Runs the handler attached above and so calls Show. If no tab could be made, the first
        // config is shown directly.
        if (_tabs.Count > 0) _tabs[0].IsOn = true;
        else if (_data is { Count: > 0 } && _data[0] is { } first) Show(first);
    }

    private IEnumerator CountDown()
    {
        while (SecondsLeft > 0)
        {
            yield return Wait.Seconds(1);
            // Lowered only after the wait, so the starting value stays on screen for a second.
            SecondsLeft = Math.Max(0, SecondsLeft - 1);
            ShowCountdown();
        }
        // Tells Show that no countdown is left to stop.
        _countdown = null;
    }

    private void ShowCountdown()
    {
        HudParts.SetText(UIText_CountDown, SecondsLeft >= 1 ? ZyGlobal.DisplayFullDateAndTime(SecondsLeft, true) : EndedText);
        RefreshAwardButtons();
    }

    // Only once the race is over, and only the award whose places hold the player's, while it is not taken.
    private void RefreshAwardButtons()
    {
        foreach (var box in _awards)
        {
            if (box.UIButton_Get is not { } get || box.Data is not { } award || _shown is not { } config) continue;
            // For places 4 to 10, a SelfIndex of 7 can claim once SecondsLeft is 0; 3 or 11 can't.
            // Both ends of the range count.
            get.Interactable = SecondsLeft <= 0 && config.State != TakenState && award.RankStart <= config.SelfIndex && config.SelfIndex <= award.RankEnd
                && !_takenAwards.Contains((config.RankType, award.Index));
        }
    }

    private void ShowSelfRank(TopRankingConfig config) =>
        HudParts.SetText(UIText_SelfRank, string.Format(CultureInfo.InvariantCulture, "{0} {1}",
            config.SelfIndex >= 0 ? config.SelfIndex.ToString(CultureInfo.InvariantCulture) : UnrankedText,
            config.State == TakenState ? TakenText : ""));
}
